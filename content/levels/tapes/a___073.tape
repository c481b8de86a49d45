# 29.97 s, 331 coins
star1 60 23
star2 45 115
star3 34.5 264
0 throttle
498 brake
543 throttle
651 coast
687 throttle
894 brake
939 throttle
