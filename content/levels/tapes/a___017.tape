# 25.47 s, 150 coins
star1 60 15
star2 38.5 75
star3 29.5 120
0 throttle
333 throttle back
351 throttle forward
369 throttle
1059 brake
1074 throttle forward
1089 throttle
