# 29.07 s, 298 coins
star1 60 19
star2 44 99
star3 33.5 238
0 throttle
933 brake
963 coast
1002 throttle
1530 throttle back
1560 throttle
1584 throttle forward
1599 throttle
1611 throttle forward
1638 throttle
