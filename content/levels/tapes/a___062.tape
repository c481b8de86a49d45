# 34.53 s, 318 coins
star1 60 21
star2 52 109
star3 40 254
0 throttle
504 brake
516 throttle
903 coast
927 brake
972 throttle
1530 coast
1569 throttle
1629 throttle back
1671 throttle
1791 throttle forward
1812 throttle
