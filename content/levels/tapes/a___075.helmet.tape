# 34.13 s, 312 coins
0 throttle
753 brake
804 coast
846 brake
870 coast
894 throttle
1011 coast
1032 throttle
