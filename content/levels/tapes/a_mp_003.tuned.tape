# 28.42 s, 0 coins
0 throttle
1440 throttle back
1596 throttle
