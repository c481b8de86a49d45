# 31.30 s, 323 coins
star1 60 22
star2 47 111
star3 36 258
0 throttle
555 coast
567 brake
594 coast
630 throttle
1221 brake
1248 coast
1287 throttle
1623 throttle back
1683 throttle
1740 throttle back
1833 throttle
