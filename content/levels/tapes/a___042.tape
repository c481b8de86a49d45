# 32.92 s, 261 coins
star1 60 16
star2 49.5 80
star3 38 208
0 throttle
1656 throttle forward
1704 throttle
