# 28.13 s, 0 coins
0 throttle
282 throttle back
381 throttle
825 throttle back
945 throttle
