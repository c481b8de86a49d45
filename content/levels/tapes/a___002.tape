# 22.72 s, 166 coins
star1 68.5 16
star2 34.5 83
star3 26.5 132
0 throttle
558 throttle forward
747 throttle
1059 throttle back
1182 throttle forward
