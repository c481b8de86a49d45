# 33.05 s, 0 coins
star1 99.5 0
star2 50 0
star3 38.5 0
0 throttle
342 throttle back
465 throttle forward
489 throttle back
648 throttle forward
672 throttle back
696 throttle forward
732 throttle back
906 throttle
990 throttle back
1119 throttle
1680 throttle back
1839 throttle
