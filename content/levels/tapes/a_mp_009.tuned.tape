# 32.92 s, 0 coins
0 throttle
279 throttle back
297 throttle
1029 throttle back
1080 throttle
1518 brake
1530 throttle
1764 throttle forward
1779 throttle
