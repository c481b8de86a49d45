# 38.33 s, 0 coins
0 throttle
180 coast
255 throttle
438 coast
582 throttle
720 coast
795 brake
810 throttle back
846 throttle
957 coast
1080 throttle
1110 coast
1173 throttle
1215 coast
1275 throttle
1506 coast
1611 throttle
1644 coast
1722 throttle
1737 coast
1815 throttle
1938 coast
2052 throttle back
2100 throttle
2247 coast
