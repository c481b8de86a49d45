# 18.23 s, 152 coins
0 throttle back
60 throttle
144 coast
156 throttle forward
168 throttle
324 throttle back
348 throttle
564 throttle forward
612 throttle
696 throttle forward
720 throttle
828 throttle back
912 throttle
1008 throttle back
1032 throttle
