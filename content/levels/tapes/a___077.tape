# 31.22 s, 294 coins
star1 60 19
star2 47 97
star3 36 235
0 throttle
645 brake
672 coast
690 throttle
1011 coast
1026 throttle forward
1041 throttle
1572 throttle back
1608 throttle
