# 39.57 s, 337 coins
star1 60 23
star2 59.5 118
star3 46 269
0 throttle
492 coast
534 throttle
957 coast
972 brake
1017 throttle
1761 throttle back
1782 throttle
1863 throttle forward
1887 throttle
