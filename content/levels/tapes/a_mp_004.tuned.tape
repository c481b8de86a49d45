# 25.67 s, 0 coins
0 throttle
