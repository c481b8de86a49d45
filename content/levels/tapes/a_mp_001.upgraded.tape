# 26.33 s, 0 coins
0 throttle
597 throttle back
645 throttle
