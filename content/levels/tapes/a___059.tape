# 27.48 s, 310 coins
star1 60 21
star2 41.5 105
star3 32 248
0 throttle
957 brake
981 coast
1023 brake
1038 coast
1095 throttle
