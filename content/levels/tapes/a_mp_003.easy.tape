# 38.87 s, 0 coins
0 throttle
180 coast
255 throttle
270 coast
351 throttle forward
408 coast
513 throttle
573 coast
603 throttle
666 coast
774 throttle forward
834 coast
936 throttle
954 coast
1017 throttle
1089 coast
1176 throttle
1236 coast
1323 throttle
1353 coast
1398 throttle
1428 coast
1476 throttle
1629 coast
1785 throttle forward
1815 coast
1863 throttle
2112 brake
2139 throttle
2199 coast
2286 throttle
