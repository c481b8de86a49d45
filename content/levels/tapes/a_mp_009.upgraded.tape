# 32.65 s, 0 coins
0 throttle
1023 throttle back
1035 throttle
1833 throttle forward
1875 coast
