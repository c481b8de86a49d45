# 28.63 s, 155 coins
0 throttle
529 brake
589 throttle forward
601 throttle
1345 throttle forward
1465 throttle
1540 throttle forward
1594 throttle
