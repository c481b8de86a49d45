# 32.42 s, 547 coins
star1 60 44
star2 49 223
star3 37.5 437
0 throttle
789 brake
840 throttle
1032 brake
1053 throttle back
1071 throttle
