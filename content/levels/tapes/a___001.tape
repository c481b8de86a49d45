# 17.27 s, 133 coins
star1 52 13
star2 26 66
star3 20 106
0 throttle
