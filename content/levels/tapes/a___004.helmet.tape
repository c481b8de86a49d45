# 27.48 s, 201 coins
0 throttle
626 brake
710 throttle back
746 throttle forward
992 throttle
1232 throttle forward
1292 throttle back
1364 throttle
1412 brake
1424 throttle forward
