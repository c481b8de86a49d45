# 29.97 s, 0 coins
0 throttle
441 throttle back
477 throttle
