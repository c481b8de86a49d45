# 32.10 s, 658 coins
star1 60 65
star2 48.5 329
star3 37 526
0 throttle
927 throttle forward
972 throttle
1032 throttle back
1056 throttle forward
1071 throttle
1698 throttle forward
1725 throttle
