# 32.48 s, 0 coins
star1 60 0
star2 49 0
star3 37.5 0
0 throttle
693 coast
729 throttle
1731 coast
1743 throttle back
1791 throttle
