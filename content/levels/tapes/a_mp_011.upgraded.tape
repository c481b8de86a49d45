# 29.82 s, 0 coins
0 throttle
1218 coast
1254 throttle forward
1278 throttle
