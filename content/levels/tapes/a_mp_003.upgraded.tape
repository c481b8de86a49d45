# 26.25 s, 0 coins
0 throttle
1329 throttle back
1452 throttle forward
1476 throttle
