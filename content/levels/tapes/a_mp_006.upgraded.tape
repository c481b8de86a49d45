# 28.42 s, 0 coins
0 throttle
414 throttle back
450 throttle
