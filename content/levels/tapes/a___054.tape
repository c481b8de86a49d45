# 30.87 s, 270 coins
star1 60 17
star2 46.5 85
star3 35.5 216
0 throttle
330 throttle back
378 throttle
957 throttle back
999 throttle
1158 throttle back
1206 throttle
1224 throttle forward
1242 throttle
