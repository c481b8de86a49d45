# 27.85 s, 146 coins
0 throttle
669 coast
681 brake
741 coast
777 brake
795 coast
819 brake
843 throttle
