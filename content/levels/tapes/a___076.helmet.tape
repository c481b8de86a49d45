# 33.83 s, 287 coins
0 throttle
609 coast
621 brake
663 throttle forward
747 throttle
813 coast
834 throttle
990 coast
1018 throttle
1042 brake
1054 throttle
1210 coast
1222 throttle
1342 throttle back
1390 throttle
1786 throttle back
1852 throttle
