# 37.28 s, 0 coins
0 throttle
162 coast
195 throttle
381 coast
492 throttle back
552 throttle forward
564 throttle
882 coast
1053 throttle
1452 coast
1623 throttle
1653 coast
1716 throttle
1953 coast
2178 throttle
