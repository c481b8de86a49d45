# 30.18 s, 130 coins
0 throttle
653 brake
704 coast
728 brake
764 throttle back
779 throttle forward
803 throttle
1292 coast
1304 brake
1328 throttle
