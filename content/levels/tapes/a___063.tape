# 18.90 s, 360 coins
star1 57 16
star2 28.5 80
star3 22 288
0 throttle
99 coast
111 throttle back
168 throttle
261 throttle back
321 throttle
477 throttle back
513 throttle
597 throttle back
621 throttle
681 throttle back
729 throttle forward
741 throttle
801 throttle back
813 throttle
873 throttle back
933 throttle
1029 throttle forward
1041 throttle
