# 30.48 s, 135 coins
star1 60 13
star2 46 67
star3 35.5 108
0 throttle
690 brake
702 throttle
1278 coast
1296 throttle
1458 throttle forward
1470 throttle
