# 31.10 s, 0 coins
0 throttle
366 throttle back
396 throttle
