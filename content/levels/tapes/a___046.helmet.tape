# 31.73 s, 125 coins
0 throttle
590 brake
668 coast
692 throttle
707 throttle forward
731 throttle
1343 brake
1355 throttle
1628 throttle forward
1640 throttle
