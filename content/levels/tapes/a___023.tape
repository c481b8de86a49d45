# 34.42 s, 195 coins
star1 60 19
star2 52 97
star3 39.2 156
0 throttle
423 throttle back
453 throttle
516 throttle back
582 throttle
1068 throttle back
1125 throttle
1164 throttle back
1212 throttle
1326 brake
1347 throttle back
1371 coast
1383 throttle
1671 coast
1686 throttle
