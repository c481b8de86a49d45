# 138.78 s, 923 coins
star1 416.5 92
star2 222.5 415
star3 173.5 646
0 throttle
963 throttle forward
1068 throttle back
1137 throttle forward
1167 throttle
1290 brake
1302 throttle back
1395 throttle
3123 throttle forward
3402 throttle
3846 throttle forward
4014 throttle
4308 throttle forward
4344 throttle
4995 throttle back
5103 throttle
5562 throttle back
5577 throttle
6084 throttle forward
6180 brake
6216 throttle forward
6297 throttle
7677 throttle back
7791 throttle
7827 throttle forward
8070 throttle back
8223 throttle forward
