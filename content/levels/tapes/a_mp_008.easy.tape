# 39.57 s, 0 coins
0 throttle
162 throttle back
207 throttle
423 coast
483 throttle
627 coast
807 throttle
855 coast
984 throttle
1017 coast
1080 throttle
1161 coast
1209 throttle
1239 throttle back
1281 throttle
1458 coast
1500 throttle
1629 coast
1878 throttle
2001 brake
2037 coast
2202 throttle
2247 coast
