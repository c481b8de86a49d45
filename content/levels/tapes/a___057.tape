# 29.92 s, 294 coins
star1 60 19
star2 45 97
star3 34.5 235
0 throttle
516 brake
561 throttle forward
582 throttle
951 brake
996 throttle
1146 coast
1200 throttle
