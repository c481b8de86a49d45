# 28.35 s, 281 coins
star1 60 18
star2 43 90
star3 33 224
0 throttle
657 brake
672 throttle
711 brake
747 throttle
