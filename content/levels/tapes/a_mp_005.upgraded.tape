# 29.03 s, 0 coins
0 throttle
738 throttle back
765 throttle
1026 throttle back
1068 throttle
