# 33.28 s, 0 coins
star1 60 0
star2 50 0
star3 38.5 0
0 throttle
1254 throttle back
1296 coast
1308 throttle
