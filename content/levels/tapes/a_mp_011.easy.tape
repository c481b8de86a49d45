# 40.65 s, 0 coins
0 throttle
381 coast
474 throttle
687 coast
867 throttle
918 coast
1065 throttle
1113 coast
1176 throttle
1431 coast
1557 throttle
1590 coast
1650 throttle
1986 throttle forward
2034 brake
2100 throttle
2151 brake
2202 throttle
2250 coast
2343 throttle
2376 coast
