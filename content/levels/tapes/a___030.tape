# 39.38 s, 258 coins
star1 60 25
star2 59.5 129
star3 45.5 206
0 throttle
726 brake
771 throttle
1209 coast
1221 brake
1233 throttle
2124 throttle forward
2136 throttle
