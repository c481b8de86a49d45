# 25.47 s, 209 coins
star1 76.5 20
star2 38.5 104
star3 29.5 167
0 throttle
1119 throttle forward
1293 brake
1305 throttle forward
