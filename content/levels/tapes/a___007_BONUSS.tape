# 22.25 s, 514 coins
star1 67 41
star2 33.5 207
star3 26 411
0 throttle
162 throttle forward
519 throttle back
735 throttle forward
831 throttle
1062 throttle forward
1170 throttle
