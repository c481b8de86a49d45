# 26.70 s, 184 coins
0 throttle
1032 brake
1044 throttle
1145 throttle back
1169 throttle forward
1181 throttle
