# 38.68 s, 0 coins
0 throttle
222 brake
234 throttle forward
327 coast
357 throttle
597 coast
699 throttle
714 coast
792 throttle
810 coast
858 throttle forward
873 coast
918 throttle
966 brake
978 throttle
1083 coast
1170 throttle forward
1263 coast
1293 throttle
1449 coast
1542 throttle back
1557 coast
1680 brake
1707 throttle back
1806 throttle
1860 brake
1887 coast
2079 throttle back
2097 throttle forward
2115 coast
2145 throttle
2205 coast
