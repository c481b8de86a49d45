# 24.65 s, 0 coins
0 throttle
