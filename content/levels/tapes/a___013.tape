# 22.33 s, 187 coins
star1 60 18
star2 33.5 93
star3 26 149
0 throttle
