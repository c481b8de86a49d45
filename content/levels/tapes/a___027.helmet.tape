# 40.55 s, 213 coins
0 throttle
441 brake
492 coast
516 throttle forward
528 coast
543 throttle
1116 throttle back
1140 throttle
1230 throttle forward
1254 throttle
1692 throttle forward
1710 throttle
2205 throttle forward
2259 throttle
