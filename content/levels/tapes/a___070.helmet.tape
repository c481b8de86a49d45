# 39.80 s, 317 coins
0 throttle
492 coast
534 throttle
973 brake
1012 throttle
1204 coast
1216 throttle back
1249 throttle
1357 throttle forward
1393 throttle
1534 brake
1552 throttle
