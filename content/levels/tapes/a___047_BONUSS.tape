# 32.20 s, 626 coins
star1 60 42
star2 48.5 213
star3 37.5 500
0 throttle
765 brake
816 throttle
933 throttle back
954 throttle
996 coast
1050 throttle
1200 throttle forward
1245 throttle
