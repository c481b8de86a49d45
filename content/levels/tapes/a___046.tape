# 29.72 s, 334 coins
star1 60 23
star2 45 117
star3 34.5 267
0 throttle
678 brake
702 throttle
1023 coast
1086 throttle
1266 throttle forward
1302 throttle
1497 throttle back
1512 throttle
1608 throttle forward
1647 throttle
