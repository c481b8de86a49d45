# 31.23 s, 96 coins
0 throttle back
72 throttle forward
189 coast
207 brake
225 coast
234 brake
243 throttle back
252 brake forward
270 throttle
369 throttle back
405 throttle
594 throttle back
648 throttle forward
657 throttle back
675 throttle
