# 29.47 s, 201 coins
star1 60 20
star2 44.5 100
star3 34 160
0 throttle
522 throttle back
540 throttle
951 brake
996 throttle
1506 throttle forward
1524 throttle
