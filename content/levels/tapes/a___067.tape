# 27.48 s, 313 coins
star1 60 21
star2 41.5 106
star3 32 250
0 throttle
975 coast
987 brake
1014 throttle
1497 throttle back
1512 throttle
1545 throttle forward
1575 coast
1638 throttle
