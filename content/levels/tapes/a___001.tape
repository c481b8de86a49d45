# 18.67 s, 153 coins
star1 56.5 15
star2 28.5 76
star3 21.5 122
0 throttle
