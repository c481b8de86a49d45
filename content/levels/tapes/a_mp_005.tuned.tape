# 30.40 s, 0 coins
0 throttle
657 throttle back
669 throttle
804 throttle back
828 throttle
1098 throttle back
1137 throttle
