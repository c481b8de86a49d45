# 152.78 s, 792 coins
0 throttle
1053 throttle forward
1095 throttle
2436 throttle back
2466 throttle forward
2499 throttle
2597 throttle back
2633 coast
2660 brake
2687 coast
2696 brake
2723 throttle
2822 throttle back
2885 throttle
2948 brake
2957 throttle
2966 brake back
2975 brake forward
2984 throttle
3011 coast
3020 throttle
3038 brake
3047 throttle
3065 brake
3074 coast
3110 brake
3119 throttle
3146 brake
3164 throttle
3182 brake back
3191 throttle
3815 brake
3863 coast
3881 throttle
4580 throttle forward
4592 throttle
6191 coast
6203 brake
6245 throttle
7097 throttle forward
7121 throttle
8720 throttle forward
8732 throttle
