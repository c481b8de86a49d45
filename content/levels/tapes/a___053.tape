# 26.38 s, 238 coins
star1 60 13
star2 40 69
star3 30.5 190
0 throttle
147 throttle back
219 throttle
327 throttle forward
471 throttle
1329 throttle back
1344 throttle forward
1371 throttle
