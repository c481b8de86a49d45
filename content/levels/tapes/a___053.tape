# 26.17 s, 246 coins
star1 60 14
star2 39.5 73
star3 30.5 196
0 throttle
147 throttle back
219 throttle
327 throttle forward
498 throttle
1341 throttle forward
1356 throttle
