# 36.62 s, 182 coins
0 throttle
423 throttle back
453 throttle
516 throttle back
582 throttle
804 coast
819 throttle forward
837 throttle
885 brake
930 throttle
1188 throttle back
1218 throttle
1287 throttle back
1323 throttle
1422 brake
1446 coast
1464 throttle back
1488 coast
1503 throttle
1893 throttle back
1926 throttle
1974 throttle back
2016 throttle
