# 27.50 s, 0 coins
0 throttle
477 throttle back
504 throttle
