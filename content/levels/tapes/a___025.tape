# 28.28 s, 163 coins
star1 60 16
star2 42.5 81
star3 33 130
0 throttle
780 brake
822 coast
843 throttle
1077 throttle back
1125 coast
1137 throttle
