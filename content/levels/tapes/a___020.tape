# 29.33 s, 184 coins
star1 60 18
star2 44 92
star3 34 147
0 throttle
63 throttle back
129 coast
150 throttle
339 brake
369 throttle
1269 throttle forward
1281 throttle back
1305 throttle
1407 throttle forward
1431 throttle
