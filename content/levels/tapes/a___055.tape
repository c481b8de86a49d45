# 28.33 s, 266 coins
star1 60 16
star2 42.5 83
star3 33 212
0 throttle
432 coast
456 brake
468 throttle
768 brake
813 throttle
1215 brake
1239 throttle
1278 throttle forward
1338 throttle
1494 throttle forward
1518 throttle
