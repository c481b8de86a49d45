# 27.47 s, 177 coins
star1 60 17
star2 41.5 88
star3 32 141
0 throttle
876 throttle back
891 throttle
1080 coast
1092 brake
1134 throttle
