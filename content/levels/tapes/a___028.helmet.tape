# 31.08 s, 149 coins
0 throttle
577 brake
610 throttle
628 brake
649 coast
673 throttle forward
685 throttle
1156 coast
1204 brake
1228 throttle forward
1240 throttle
