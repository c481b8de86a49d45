# 29.28 s, 246 coins
star1 60 14
star2 44 73
star3 34 196
0 throttle
639 brake
651 throttle
1530 throttle forward
1542 throttle
