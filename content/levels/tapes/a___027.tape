# 38.95 s, 219 coins
star1 60 21
star2 58.5 109
star3 45 175
0 throttle
936 coast
969 throttle
1347 coast
1362 throttle
1599 throttle forward
1617 throttle
2130 throttle forward
2163 throttle
