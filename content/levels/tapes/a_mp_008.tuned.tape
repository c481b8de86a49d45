# 28.57 s, 0 coins
0 throttle
