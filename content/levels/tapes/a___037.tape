# 29.65 s, 196 coins
star1 60 19
star2 44.5 98
star3 34.5 156
0 throttle
579 coast
591 brake
636 throttle
1212 brake
1278 throttle
1431 coast
1473 throttle
