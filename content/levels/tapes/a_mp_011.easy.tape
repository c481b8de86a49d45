# 39.82 s, 0 coins
0 throttle
381 coast
441 throttle
672 coast
750 throttle
765 coast
813 throttle
861 coast
981 throttle forward
1041 coast
1143 throttle
1389 coast
1485 throttle forward
1557 brake
1569 coast
1632 throttle
1806 throttle forward
1929 coast
2025 brake
2049 coast
2244 throttle
2259 coast
2307 throttle forward
2340 coast
