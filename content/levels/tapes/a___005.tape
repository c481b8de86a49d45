# 27.52 s, 176 coins
star1 83 17
star2 41.5 88
star3 32 140
0 throttle
