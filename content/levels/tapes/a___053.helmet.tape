# 27.20 s, 244 coins
0 throttle
147 throttle back
219 throttle
265 throttle forward
277 throttle
445 brake
460 throttle
475 coast
490 throttle
1402 throttle forward
1417 throttle
