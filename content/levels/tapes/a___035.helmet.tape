# 24.37 s, 145 coins
0 throttle
549 throttle back
561 throttle
875 coast
887 brake
950 throttle
974 throttle back
998 throttle forward
1022 throttle
