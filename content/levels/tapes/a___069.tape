# 30.70 s, 317 coins
star1 60 21
star2 46.5 108
star3 35.5 253
0 throttle
546 brake
591 throttle
1218 brake
1263 coast
1284 throttle
1569 brake
1581 throttle
