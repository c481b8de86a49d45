# 31.62 s, 0 coins
0 throttle
