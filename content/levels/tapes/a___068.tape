# 39.15 s, 384 coins
star1 60 28
star2 59 142
star3 45.5 307
0 throttle
1239 throttle forward
1251 throttle
1509 coast
1536 throttle
