# 33.98 s, 0 coins
star1 60 0
star2 51 0
star3 39.5 0
0 throttle
162 throttle back
207 throttle
