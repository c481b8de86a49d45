# 25.63 s, 178 coins
0 throttle
641 brake
743 throttle
878 coast
902 throttle
