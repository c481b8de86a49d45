# 27.13 s, 171 coins
star1 60 17
star2 41 85
star3 31.5 136
0 throttle
588 brake
636 throttle
