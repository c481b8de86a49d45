# 24.03 s, 186 coins
star1 60 18
star2 36.5 93
star3 28 148
0 throttle
696 brake
720 coast
750 throttle
