# 39.47 s, 347 coins
star1 60 24
star2 59.5 123
star3 45.5 277
0 throttle
618 coast
630 brake
672 throttle back
687 throttle
873 brake
900 throttle
1923 throttle back
1935 throttle
