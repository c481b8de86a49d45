# 31.17 s, 265 coins
star1 60 16
star2 47 82
star3 36 212
0 throttle
339 throttle back
360 throttle
399 throttle forward
459 throttle
693 brake
720 throttle
