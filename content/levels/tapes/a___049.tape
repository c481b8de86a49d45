# 28.68 s, 172 coins
star1 60 17
star2 43.5 86
star3 33 137
0 throttle
672 brake
699 throttle
813 throttle back
831 throttle
