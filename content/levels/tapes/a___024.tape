# 32.42 s, 210 coins
star1 60 21
star2 49 105
star3 37.5 168
0 throttle
537 brake
582 throttle
1167 throttle forward
1404 brake
1449 throttle
