# 30.03 s, 277 coins
star1 60 17
star2 45.5 88
star3 35 221
0 throttle
678 coast
690 brake
735 coast
756 throttle
