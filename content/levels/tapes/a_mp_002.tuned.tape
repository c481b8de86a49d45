# 27.13 s, 0 coins
0 throttle
1329 coast
1353 throttle
