# 29.75 s, 0 coins
0 throttle
1575 throttle back
