# 29.25 s, 0 coins
0 throttle
