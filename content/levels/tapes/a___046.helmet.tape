# 31.77 s, 117 coins
0 throttle
590 brake
668 coast
692 throttle
707 throttle forward
731 throttle
1343 brake
1355 throttle
1664 throttle forward
1712 throttle
