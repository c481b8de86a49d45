# 32.13 s, 229 coins
star1 60 22
star2 48.5 114
star3 37 183
0 throttle
357 coast
387 throttle
861 coast
876 throttle back
891 throttle
990 throttle forward
1014 throttle
1434 brake
1482 throttle
