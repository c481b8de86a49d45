# 36.38 s, 0 coins
0 throttle
1128 throttle back
1167 throttle
1527 coast
1572 throttle
1887 brake
1914 coast
2022 brake
2067 throttle
2136 coast
