# 28.92 s, 0 coins
0 throttle
639 throttle back
663 throttle forward
675 throttle
1554 throttle back
1590 throttle
