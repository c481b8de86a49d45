# 34.72 s, 0 coins
star1 60 0
star2 52.5 0
star3 40 0
0 throttle
1128 throttle back
1167 throttle
1887 throttle forward
1899 throttle
