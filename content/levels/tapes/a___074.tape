# 37.75 s, 346 coins
star1 60 24
star2 57 123
star3 43.5 276
0 throttle
1581 coast
1638 throttle
1677 throttle back
1725 throttle forward
1899 throttle
2115 brake
2127 throttle forward
2139 throttle
