# 32.88 s, 254 coins
0 throttle
207 brake
240 throttle
447 coast
462 brake
504 coast
528 throttle
1140 brake
1206 throttle
1557 brake
1572 throttle
