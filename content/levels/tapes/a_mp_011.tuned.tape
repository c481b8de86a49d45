# 31.58 s, 0 coins
0 throttle
1710 throttle forward
1728 throttle
