# 29.52 s, 0 coins
star1 89 0
star2 44.5 0
star3 34 0
0 throttle
