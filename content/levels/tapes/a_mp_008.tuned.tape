# 30.20 s, 0 coins
0 throttle
150 throttle back
189 throttle
903 throttle back
963 throttle
