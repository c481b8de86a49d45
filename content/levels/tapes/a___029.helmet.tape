# 31.28 s, 197 coins
0 throttle
357 coast
387 throttle
822 brake
873 throttle
909 throttle forward
945 throttle
1389 brake
1437 throttle
