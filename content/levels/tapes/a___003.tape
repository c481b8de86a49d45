# 26.75 s, 177 coins
star1 80.5 17
star2 40.5 88
star3 31 141
0 throttle
