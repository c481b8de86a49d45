# 34.23 s, 0 coins
0 throttle
180 coast
225 throttle
423 coast
486 throttle forward
504 coast
564 throttle
684 coast
759 throttle
789 coast
867 throttle forward
885 coast
963 throttle forward
1023 coast
1125 throttle
1353 coast
1398 throttle
1458 coast
1545 throttle
1575 brake
1590 throttle forward
1623 coast
1695 throttle forward
1803 coast
1881 throttle back
1914 coast
1959 throttle forward
