# 30.03 s, 271 coins
0 throttle
432 coast
456 brake
468 throttle
741 brake
816 throttle
828 brake
864 throttle
1167 throttle forward
1299 brake
1311 throttle
1428 throttle back
1473 throttle
1605 throttle back
1668 throttle
