# 26.32 s, 303 coins
star1 60 20
star2 39.5 101
star3 30.5 242
0 throttle
780 brake
831 throttle
984 brake
999 throttle
