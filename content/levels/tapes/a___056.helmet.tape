# 32.43 s, 128 coins
0 throttle
630 brake
681 throttle
1126 throttle back
1171 brake back
1180 throttle forward
1198 throttle back
1207 coast
1216 brake
1234 throttle
1324 throttle back
1342 throttle
1387 coast
1405 throttle forward
1513 coast
1522 throttle
1531 throttle forward
1540 throttle
1558 coast
1585 brake
1603 throttle
1630 brake
1639 throttle
1648 coast
1684 throttle
