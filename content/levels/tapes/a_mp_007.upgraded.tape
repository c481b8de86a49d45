# 27.45 s, 0 coins
0 throttle
564 throttle back
612 coast
660 throttle back
696 throttle
1479 throttle back
1527 throttle
