# 34.13 s, 0 coins
0 throttle
180 coast
255 throttle
339 coast
453 throttle back
501 coast
546 throttle
561 coast
639 throttle
837 coast
1002 throttle forward
1092 coast
1224 throttle
1302 throttle back
1425 throttle
1455 coast
1503 throttle
1563 brake
1578 throttle
1776 coast
1887 throttle back
1902 throttle
1947 coast
