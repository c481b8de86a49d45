# 32.85 s, 0 coins
0 throttle
180 coast
225 throttle forward
270 coast
315 throttle
435 coast
492 throttle
549 coast
633 throttle
690 coast
750 throttle back
765 throttle forward
858 throttle
903 coast
948 throttle
978 coast
1041 throttle forward
1218 coast
1281 throttle forward
1356 brake
1368 coast
1401 throttle
1869 coast
