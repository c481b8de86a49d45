# 32.05 s, 311 coins
star1 60 21
star2 48.5 105
star3 37 248
0 throttle
609 coast
621 brake
663 throttle forward
747 throttle
813 coast
834 throttle
990 coast
1035 throttle
1464 brake
1476 throttle
