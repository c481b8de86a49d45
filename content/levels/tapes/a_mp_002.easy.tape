# 37.10 s, 0 coins
0 throttle
162 coast
357 throttle
492 brake
507 coast
573 throttle back
588 throttle forward
645 coast
732 throttle back
852 brake
867 coast
960 throttle
975 coast
1023 throttle
1053 coast
1131 throttle
1149 coast
1227 throttle back
1242 coast
1290 throttle
1308 coast
1353 throttle
1530 brake
1545 coast
1809 throttle forward
1824 throttle back
1839 coast
1920 throttle forward
1968 coast
2013 throttle
2073 coast
2205 throttle
