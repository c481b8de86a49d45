# 36.28 s, 312 coins
star1 60 21
star2 54.5 106
star3 42 249
0 throttle
666 coast
678 brake
708 throttle
1113 coast
1143 throttle
1206 throttle forward
1242 throttle
1716 throttle forward
1728 throttle
