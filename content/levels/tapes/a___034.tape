# 34.35 s, 248 coins
star1 60 24
star2 52 124
star3 40 198
0 throttle
1896 throttle forward
1908 throttle
