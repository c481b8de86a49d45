# 37.42 s, 325 coins
star1 60 22
star2 56.5 112
star3 43.5 260
0 throttle
1566 throttle forward
1578 throttle
2166 throttle forward
2178 throttle
