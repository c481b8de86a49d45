# 27.12 s, 0 coins
0 throttle
