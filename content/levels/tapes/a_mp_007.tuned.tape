# 26.17 s, 0 coins
0 throttle
