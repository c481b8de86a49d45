# 24.15 s, 0 coins
0 throttle
