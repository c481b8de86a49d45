# 28.38 s, 195 coins
star1 60 19
star2 43 97
star3 33 156
0 throttle
510 coast
534 brake
585 throttle
1044 throttle back
1068 brake
1086 throttle forward
1104 throttle
