# 28.42 s, 0 coins
star1 85.5 0
star2 43 0
star3 33 0
0 throttle
