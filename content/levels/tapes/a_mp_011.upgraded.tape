# 29.87 s, 0 coins
0 throttle
1230 brake
1254 throttle forward
