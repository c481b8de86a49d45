# 34.63 s, 0 coins
star1 60 0
star2 52 0
star3 40 0
0 throttle
411 throttle back
453 throttle
