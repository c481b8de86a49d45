# 29.15 s, 180 coins
star1 60 18
star2 44 90
star3 34 144
0 throttle
99 coast
111 throttle back
132 throttle
249 throttle back
288 throttle
603 throttle back
654 throttle forward
735 throttle
948 throttle back
963 throttle
1044 throttle forward
1149 throttle
1368 coast
1395 throttle forward
1425 throttle
