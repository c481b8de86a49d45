# 32.87 s, 277 coins
star1 60 17
star2 49.5 88
star3 38 221
0 throttle
276 throttle back
303 throttle
783 throttle back
843 throttle
1347 throttle back
1377 throttle
