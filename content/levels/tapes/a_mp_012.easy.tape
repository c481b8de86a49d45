# 40.78 s, 0 coins
0 throttle
771 coast
819 throttle
864 coast
939 throttle
1131 coast
1305 throttle
1470 coast
1587 throttle
1800 coast
1971 throttle
2004 coast
2067 throttle
2217 brake
2256 throttle
2322 coast
