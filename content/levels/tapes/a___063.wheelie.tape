# 18.62 s, 362 coins
0 throttle back
60 throttle
168 throttle forward
192 throttle
384 throttle back
420 throttle forward
432 throttle
468 throttle back
504 throttle
552 throttle back
564 throttle
660 throttle back
684 throttle
696 throttle forward
708 throttle
864 throttle back
900 throttle
996 throttle back
1032 throttle
