# 28.90 s, 256 coins
star1 60 15
star2 43.5 78
star3 33.5 204
0 throttle
651 coast
681 brake
711 throttle
1335 throttle back
1350 throttle
1404 throttle forward
1419 throttle
1515 throttle forward
1551 throttle
