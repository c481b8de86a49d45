# 36.30 s, 0 coins
0 throttle
180 coast
258 throttle forward
291 coast
351 throttle
423 brake
438 coast
516 throttle forward
615 throttle
684 brake
699 coast
729 throttle forward
774 coast
879 throttle back
909 coast
972 throttle
1005 coast
1098 throttle forward
1146 coast
1191 throttle
1209 coast
1254 throttle back
1284 coast
1344 throttle
1461 coast
1554 throttle
1572 coast
1632 throttle
1650 coast
1695 throttle
1908 coast
2097 throttle forward
