# 24.78 s, 0 coins
0 throttle
1206 brake
1218 throttle back
1254 throttle
