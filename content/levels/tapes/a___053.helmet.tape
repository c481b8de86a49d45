# 28.47 s, 128 coins
0 throttle
147 throttle back
219 throttle
326 throttle forward
344 throttle
431 coast
458 brake
494 throttle
563 throttle forward
587 throttle
1484 throttle forward
1496 throttle
