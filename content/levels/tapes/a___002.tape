# 19.97 s, 232 coins
star1 60 13
star2 30 66
star3 23 185
0 throttle
960 throttle back
1062 throttle forward
1089 throttle back
1125 throttle forward
1149 throttle
