# 24.10 s, 271 coins
star1 60 17
star2 36.5 85
star3 28 216
0 throttle
987 brake
1032 throttle
