# 27.98 s, 0 coins
0 throttle
96 throttle back
174 throttle
819 throttle back
867 throttle
