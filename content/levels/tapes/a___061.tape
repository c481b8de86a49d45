# 28.30 s, 220 coins
star1 60 22
star2 42.5 110
star3 33 176
0 throttle
1593 throttle forward
1608 throttle
