# 30.02 s, 150 coins
0 throttle
672 brake
699 throttle
813 throttle back
831 throttle
1213 coast
1249 brake
1267 throttle back
1300 throttle
1321 throttle back
1366 throttle
