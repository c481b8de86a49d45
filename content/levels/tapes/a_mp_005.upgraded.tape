# 26.08 s, 0 coins
0 throttle
1128 coast
1200 throttle forward
1407 throttle
