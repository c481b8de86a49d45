# 152.27 s, 864 coins
star1 360 76
star2 244 343
star3 190.5 604
0 throttle
624 throttle back
639 throttle
696 throttle forward
711 throttle
861 brake
873 throttle back
909 throttle
1032 throttle forward
1050 throttle
1791 throttle back
1809 throttle
1839 throttle forward
1872 throttle
2619 coast
2643 brake
2685 throttle
2817 coast
2856 throttle
3636 brake
3687 throttle
4350 throttle back
4365 throttle
4479 throttle forward
4515 throttle
4623 coast
4647 throttle forward
4686 throttle
4767 throttle back
4785 throttle
5529 throttle back
5547 throttle
5592 throttle forward
5682 throttle
6096 brake
6108 coast
6120 throttle
6219 throttle back
6273 throttle
6357 throttle back
6375 throttle
6996 brake
7023 throttle
7326 throttle forward
7341 throttle
7713 throttle forward
7725 throttle
8643 brake
8667 throttle back
8703 throttle
8976 throttle forward
9036 throttle
