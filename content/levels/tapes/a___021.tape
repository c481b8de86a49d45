# 30.40 s, 293 coins
star1 60 19
star2 46 96
star3 35 234
0 throttle
849 brake
897 throttle
