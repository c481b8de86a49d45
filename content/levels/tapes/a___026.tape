# 26.03 s, 194 coins
star1 60 19
star2 39.5 97
star3 30 155
0 throttle
414 brake
462 throttle
786 throttle back
801 throttle
1002 coast
1014 brake
1077 throttle
