# 41.22 s, 0 coins
0 throttle
162 coast
243 throttle
258 coast
321 throttle
381 throttle back
510 brake
522 coast
600 throttle
681 coast
777 throttle back
792 throttle
837 coast
909 throttle back
1011 brake
1032 throttle back
1047 coast
1095 throttle
1323 coast
1452 throttle
1470 coast
1515 throttle
1701 brake
1716 throttle
1731 coast
1872 throttle back
1887 throttle
1932 coast
2052 throttle back
2178 brake
2211 throttle back
2244 coast
2349 throttle
2382 coast
