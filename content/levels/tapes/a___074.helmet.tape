# 38.12 s, 359 coins
0 throttle
697 coast
724 brake
739 coast
757 throttle
1726 throttle forward
1837 throttle back
1861 throttle
