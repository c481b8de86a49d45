# 29.92 s, 306 coins
star1 60 20
star2 45 103
star3 34.5 244
0 throttle
678 coast
717 throttle
732 brake
765 throttle
