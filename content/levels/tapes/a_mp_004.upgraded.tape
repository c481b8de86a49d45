# 25.07 s, 0 coins
0 throttle
705 throttle back
741 throttle
