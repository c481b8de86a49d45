# 29.70 s, 208 coins
star1 60 20
star2 45 104
star3 34.5 166
0 throttle
894 brake
939 throttle
1461 coast
1485 throttle
