# 29.05 s, 0 coins
star1 60 0
star2 44 0
star3 33.5 0
0 throttle
1440 throttle back
1476 throttle
