# 31.40 s, 182 coins
0 throttle
441 brake
486 coast
534 throttle forward
558 throttle
702 coast
747 throttle
1404 brake
1419 throttle
