# 26.78 s, 182 coins
star1 60 18
star2 40.5 91
star3 31 145
0 throttle
1044 brake
1056 throttle back
1068 throttle
