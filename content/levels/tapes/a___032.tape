# 33.28 s, 244 coins
star1 60 24
star2 50 122
star3 38.5 195
0 throttle
807 throttle back
837 throttle
921 throttle forward
945 throttle
1497 throttle forward
1518 throttle
