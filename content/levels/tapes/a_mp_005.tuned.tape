# 27.58 s, 0 coins
0 throttle
