# 29.28 s, 254 coins
star1 60 15
star2 44 77
star3 34 203
0 throttle
639 brake
651 throttle
1530 throttle forward
1542 throttle
