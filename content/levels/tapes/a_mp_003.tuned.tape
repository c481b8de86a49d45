# 29.97 s, 0 coins
0 throttle
