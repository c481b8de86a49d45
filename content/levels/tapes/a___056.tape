# 28.20 s, 265 coins
star1 60 16
star2 42.5 82
star3 32.5 212
0 throttle
630 brake
681 throttle
