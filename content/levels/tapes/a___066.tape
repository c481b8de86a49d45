# 27.22 s, 184 coins
star1 60 18
star2 41 92
star3 31.5 147
0 throttle
588 brake
636 throttle
1158 throttle back
1266 throttle forward
1287 throttle
