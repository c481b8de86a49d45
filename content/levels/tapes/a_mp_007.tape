# 28.52 s, 0 coins
star1 86 0
star2 43 0
star3 33 0
0 throttle
