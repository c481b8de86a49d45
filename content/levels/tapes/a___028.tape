# 28.93 s, 195 coins
star1 60 19
star2 43.5 97
star3 33.5 156
0 throttle
1074 coast
1086 brake
1128 throttle
