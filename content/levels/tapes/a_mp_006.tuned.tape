# 29.02 s, 0 coins
0 throttle
