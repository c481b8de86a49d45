# 25.33 s, 0 coins
0 throttle
