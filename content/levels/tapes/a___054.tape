# 27.93 s, 240 coins
star1 60 14
star2 42 70
star3 32.5 192
0 throttle
327 throttle back
366 throttle
804 throttle back
846 throttle
