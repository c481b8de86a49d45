# 31.13 s, 0 coins
star1 60 0
star2 47 0
star3 36 0
0 throttle
756 coast
780 throttle
