# 32.12 s, 145 coins
0 throttle
717 brake
750 throttle
1306 brake
1345 coast
1366 throttle
