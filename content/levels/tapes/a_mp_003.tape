# 31.32 s, 0 coins
star1 94 0
star2 47 0
star3 36.5 0
0 throttle
1587 throttle back
1725 throttle
