# 37.07 s, 316 coins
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
2140 throttle
2236 brake
2248 throttle
2308 coast
