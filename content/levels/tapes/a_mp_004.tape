# 27.97 s, 0 coins
star1 84 0
star2 42 0
star3 32.5 0
0 throttle
