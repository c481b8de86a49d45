# 36.92 s, 315 coins
0 throttle
664 brake
694 coast
736 throttle back
805 throttle
1402 throttle forward
1414 throttle
1795 throttle forward
2008 throttle
2080 throttle forward
2128 throttle
