# 27.47 s, 272 coins
star1 60 17
star2 41.5 86
star3 32 217
0 throttle
450 brake
492 throttle
831 brake
876 coast
894 throttle
1059 brake
1077 throttle
1326 coast
1353 throttle
