# 31.17 s, 0 coins
0 throttle
612 throttle forward
828 throttle
1647 throttle back
1791 throttle
