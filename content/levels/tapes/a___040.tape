# 35.48 s, 303 coins
star1 60 30
star2 53.5 151
star3 41 242
0 throttle
924 brake
990 throttle
1713 throttle forward
1725 throttle
1881 throttle forward
1893 throttle
