# 31.00 s, 0 coins
star1 93.5 0
star2 47 0
star3 36 0
0 throttle
