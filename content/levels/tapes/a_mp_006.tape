# 32.18 s, 0 coins
star1 60 0
star2 48.5 0
star3 37.5 0
0 throttle
435 throttle back
510 throttle
