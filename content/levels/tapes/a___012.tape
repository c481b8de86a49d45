# 28.48 s, 173 coins
star1 60 17
star2 43 86
star3 33 138
0 throttle
219 coast
249 brake
261 throttle
783 brake
810 coast
846 throttle
