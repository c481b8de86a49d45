# 34.20 s, 211 coins
0 throttle
619 coast
655 brake
724 coast
748 throttle forward
760 throttle
1552 throttle forward
1573 throttle
