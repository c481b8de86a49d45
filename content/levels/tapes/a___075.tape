# 31.02 s, 305 coins
star1 60 20
star2 47 102
star3 36 244
0 throttle
822 brake
834 throttle back
846 throttle
1011 throttle back
1023 throttle
