# 155.35 s, 842 coins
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
5319 brake
5337 brake back
5391 throttle back
5427 throttle
5445 brake
5454 throttle
5517 throttle forward
5535 brake
5553 throttle
5643 coast
5652 brake
5661 back
5715 throttle
5733 throttle back
5742 brake back
5751 throttle forward
5823 brake
5841 throttle
5877 brake
5886 throttle
5895 throttle back
5949 throttle forward
5958 throttle
7581 throttle forward
7605 throttle
8112 throttle back
8136 throttle
