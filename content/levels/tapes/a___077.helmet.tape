# 34.68 s, 256 coins
0 throttle
329 brake
338 coast
347 brake
356 brake back
365 throttle
374 brake
383 throttle
392 brake
410 throttle
419 brake back
437 throttle back
473 throttle
770 throttle forward
842 brake
851 coast
860 brake
869 brake back
887 throttle forward
896 throttle back
923 throttle
986 coast
1016 throttle
2060 throttle forward
2072 throttle
