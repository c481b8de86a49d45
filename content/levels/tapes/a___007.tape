# 26.68 s, 193 coins
star1 60 19
star2 40.5 96
star3 31 154
0 throttle
