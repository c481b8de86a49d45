# 27.23 s, 199 coins
star1 82 19
star2 41 99
star3 31.5 159
0 throttle
1434 throttle forward
