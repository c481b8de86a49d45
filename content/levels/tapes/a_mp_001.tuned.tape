# 28.75 s, 0 coins
0 throttle
681 throttle forward
693 throttle
