# 31.30 s, 195 coins
star1 60 19
star2 47 97
star3 36 156
0 throttle
963 throttle forward
978 throttle
1446 throttle forward
1458 throttle
