# 28.20 s, 322 coins
star1 60 22
star2 42.5 111
star3 32.5 257
0 throttle
828 coast
864 brake
888 coast
900 throttle
1026 coast
1074 throttle
