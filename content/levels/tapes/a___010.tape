# 29.32 s, 210 coins
star1 88 21
star2 44 105
star3 34 168
0 throttle
888 throttle forward
1287 throttle
1347 throttle back
1401 throttle
1518 throttle back
1647 throttle
