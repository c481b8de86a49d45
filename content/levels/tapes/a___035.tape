# 23.05 s, 168 coins
star1 60 16
star2 35 84
star3 27 134
0 throttle
549 throttle back
561 throttle
