# 34.50 s, 209 coins
0 throttle
618 brake
651 throttle
1026 coast
1053 throttle
1273 coast
1297 throttle back
1309 throttle
1558 brake
1594 throttle
1645 throttle forward
1669 throttle
