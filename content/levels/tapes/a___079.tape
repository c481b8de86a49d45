# 37.57 s, 349 coins
star1 60 24
star2 56.5 124
star3 43.5 279
0 throttle
945 throttle forward
960 throttle
1110 brake
1161 throttle
