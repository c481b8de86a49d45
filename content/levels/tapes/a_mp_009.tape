# 30.88 s, 0 coins
star1 93 0
star2 46.5 0
star3 36 0
0 throttle
