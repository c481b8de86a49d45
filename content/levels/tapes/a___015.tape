# 21.45 s, 159 coins
star1 60 15
star2 32.5 79
star3 25 127
0 throttle
570 coast
594 brake
606 throttle
