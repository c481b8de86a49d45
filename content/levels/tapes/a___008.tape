# 29.20 s, 259 coins
# Written by hand: the search finds the brake not worth its time here, and would give the third star away.
star1 90 15
star2 44 80
star3 35 220
0 throttle
190 brake
243 throttle
516 brake
576 throttle
894 brake
960 throttle
