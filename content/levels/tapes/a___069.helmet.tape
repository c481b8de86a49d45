# 31.80 s, 306 coins
0 throttle
546 brake
591 throttle
836 brake
863 coast
881 throttle forward
1040 throttle
1286 brake
1316 coast
1331 brake
1352 throttle
1706 throttle back
1772 throttle
