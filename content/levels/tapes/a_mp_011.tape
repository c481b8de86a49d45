# 33.72 s, 0 coins
star1 60 0
star2 51 0
star3 39 0
0 throttle
1782 throttle forward
1818 throttle
