# 26.77 s, 292 coins
star1 60 19
star2 40.5 96
star3 31 233
0 throttle
462 brake
513 throttle
963 coast
975 brake
1023 throttle
1332 throttle forward
1359 throttle
1383 throttle back
1395 throttle
