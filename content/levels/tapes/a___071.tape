# 31.57 s, 308 coins
star1 60 20
star2 47.5 104
star3 36.5 246
0 throttle
783 brake
825 throttle
1116 coast
1134 throttle
