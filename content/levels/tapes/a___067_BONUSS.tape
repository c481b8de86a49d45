# 34.02 s, 826 coins
star1 60 52
star2 51.5 263
star3 39.5 660
0 throttle
456 throttle back
483 throttle
1482 brake
1533 throttle forward
1554 throttle
1785 throttle forward
1809 throttle
