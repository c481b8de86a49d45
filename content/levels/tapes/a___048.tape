# 34.05 s, 297 coins
star1 60 19
star2 51.5 98
star3 39.5 237
0 throttle
792 throttle back
813 throttle
846 throttle forward
876 throttle
1374 throttle forward
1386 throttle
1869 throttle forward
1896 throttle back
1923 throttle
