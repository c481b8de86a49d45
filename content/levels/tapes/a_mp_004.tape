# 29.78 s, 0 coins
star1 60 0
star2 45 0
star3 34.5 0
0 throttle
849 coast
873 throttle
