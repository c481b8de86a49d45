# 37.80 s, 0 coins
0 throttle
411 coast
456 throttle back
486 throttle
702 coast
774 throttle forward
990 brake
1035 throttle back
1053 throttle forward
1098 brake
1113 throttle
1272 brake
1287 coast
1350 throttle
1368 coast
1413 throttle
1665 coast
1830 throttle forward
1863 coast
1923 throttle
1956 throttle back
2058 brake
2094 throttle
2172 coast
