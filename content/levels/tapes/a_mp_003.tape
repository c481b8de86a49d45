# 33.02 s, 0 coins
star1 60 0
star2 50 0
star3 38 0
0 throttle
714 coast
774 throttle
