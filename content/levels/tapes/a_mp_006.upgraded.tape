# 27.42 s, 0 coins
0 throttle
