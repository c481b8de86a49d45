# 29.85 s, 216 coins
0 throttle
678 brake
702 throttle
1023 coast
1086 throttle
1266 throttle forward
1302 throttle
1374 brake
1398 throttle
1410 throttle forward
1440 throttle back
1455 throttle
