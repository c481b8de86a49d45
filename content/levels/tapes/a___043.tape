# 26.25 s, 165 coins
star1 60 16
star2 39.5 82
star3 30.5 132
0 throttle
717 coast
729 brake
774 throttle
