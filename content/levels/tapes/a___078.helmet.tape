# 36.82 s, 319 coins
0 throttle
608 brake
620 coast
638 throttle
1403 throttle forward
1415 throttle
2129 throttle forward
2141 throttle
