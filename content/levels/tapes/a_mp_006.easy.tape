# 35.98 s, 0 coins
0 throttle
288 throttle back
381 coast
444 throttle
738 coast
918 throttle forward
1047 coast
1092 throttle
1311 coast
1482 throttle forward
1500 coast
1545 throttle
1824 coast
1947 throttle forward
1962 coast
2010 throttle
2070 coast
