# 24.42 s, 172 coins
star1 60 17
star2 37 86
star3 28.5 137
0 throttle
285 throttle back
309 throttle
642 brake
684 coast
702 throttle
