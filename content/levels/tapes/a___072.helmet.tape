# 37.18 s, 281 coins
0 throttle
438 throttle back
465 throttle
576 throttle back
657 throttle
765 coast
792 throttle
807 brake
822 throttle
904 throttle forward
985 throttle
1021 throttle back
1048 coast
1066 brake forward
1075 throttle
1084 throttle forward
1102 brake
1120 throttle forward
1129 coast
1147 brake
1165 throttle
1201 throttle back
1246 throttle forward
1255 throttle back
1291 throttle
1444 brake
1453 throttle
1471 throttle back
1480 throttle
1756 brake
1786 coast
1804 throttle
