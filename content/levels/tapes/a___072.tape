# 32.60 s, 296 coins
star1 60 19
star2 49 98
star3 37.5 236
0 throttle
438 throttle back
465 throttle
576 throttle back
657 throttle
765 coast
792 throttle
807 brake
822 throttle
1461 brake
1506 throttle
1524 coast
1542 throttle
