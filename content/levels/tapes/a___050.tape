# 37.58 s, 322 coins
star1 60 22
star2 56.5 111
star3 43.5 257
0 throttle
1113 coast
1155 brake
1173 throttle
1800 throttle forward
1812 throttle
