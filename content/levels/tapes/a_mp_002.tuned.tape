# 25.95 s, 0 coins
0 throttle
