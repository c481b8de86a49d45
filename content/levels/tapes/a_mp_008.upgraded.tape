# 26.15 s, 0 coins
0 throttle
903 throttle back
1095 throttle
