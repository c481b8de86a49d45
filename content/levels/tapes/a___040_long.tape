# 148.65 s, 849 coins
star1 360 84
star2 238 382
star3 186 594
0 throttle
1053 throttle forward
1095 throttle
2436 throttle back
2466 throttle forward
2499 throttle
3360 throttle forward
3372 throttle
3564 brake
3612 throttle
5922 coast
5946 brake
5979 throttle
