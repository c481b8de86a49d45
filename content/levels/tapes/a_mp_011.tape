# 33.53 s, 0 coins
star1 101 0
star2 50.5 0
star3 39 0
0 throttle
1449 brake
1473 throttle forward
1572 throttle
