# 39.17 s, 346 coins
star1 60 24
star2 59 123
star3 45.5 276
0 throttle
618 coast
630 brake
672 throttle back
687 throttle
1773 brake
1803 throttle
