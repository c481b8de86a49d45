# 33.10 s, 0 coins
star1 99.5 0
star2 50 0
star3 38.5 0
0 throttle
1749 throttle back
