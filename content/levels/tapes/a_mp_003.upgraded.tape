# 27.07 s, 0 coins
0 throttle
597 throttle back
633 throttle
