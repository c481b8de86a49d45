# 17.12 s, 130 coins
0 throttle back
72 throttle forward
108 throttle back
156 throttle forward
180 throttle
252 throttle back
288 throttle
348 throttle back
408 throttle
564 throttle back
624 throttle
648 brake
660 throttle back
696 brake
708 throttle forward
720 coast
732 throttle
756 throttle back
840 throttle
924 throttle back
984 throttle forward
