# 30.07 s, 284 coins
star1 60 18
star2 45.5 92
star3 35 227
0 throttle
717 brake
750 throttle
1320 coast
1356 throttle
