# 26.80 s, 0 coins
0 throttle
651 throttle back
699 throttle
