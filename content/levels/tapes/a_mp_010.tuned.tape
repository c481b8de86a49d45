# 30.07 s, 0 coins
0 throttle
309 throttle back
414 throttle
690 throttle back
816 throttle
912 throttle back
1011 throttle
1527 throttle back
1695 throttle forward
1719 throttle
