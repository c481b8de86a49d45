# 31.45 s, 0 coins
0 throttle
1083 coast
1116 throttle
1716 coast
1791 throttle
