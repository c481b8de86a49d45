# 32.87 s, 0 coins
0 throttle
396 throttle back
450 throttle
