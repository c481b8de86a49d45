# 24.80 s, 149 coins
star1 60 14
star2 37.5 74
star3 29 119
0 throttle
1197 throttle back
1212 throttle
