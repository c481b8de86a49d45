# 28.07 s, 611 coins
star1 60 51
star2 42.5 255
star3 32.5 488
0 throttle
807 throttle forward
822 throttle
1527 throttle forward
1554 throttle
1584 throttle back
1611 throttle
