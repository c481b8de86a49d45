# 34.60 s, 231 coins
star1 60 23
star2 52 115
star3 40 184
0 throttle
618 brake
651 throttle
1026 coast
1053 throttle
1296 throttle back
1308 throttle
1578 coast
1593 throttle
1824 throttle forward
1836 throttle
