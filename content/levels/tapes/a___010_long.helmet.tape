# 142.37 s, 918 coins
0 throttle
963 throttle forward
1068 throttle back
1137 throttle forward
1167 throttle
1290 brake
1302 throttle back
1395 throttle
3123 throttle forward
3402 throttle
3851 throttle back
3963 throttle
4003 throttle forward
4083 throttle
4115 throttle back
4131 back
4139 throttle back
4203 brake forward
4219 brake back
4251 throttle back
4259 coast
4275 brake forward
4283 throttle forward
4291 brake
4299 brake back
4307 brake forward
4323 back
4331 coast
4339 throttle forward
4363 throttle back
4387 throttle forward
4395 throttle back
4443 throttle forward
4483 brake back
4491 throttle back
4539 throttle forward
4848 throttle
5184 throttle back
5304 throttle
5745 throttle back
5835 throttle
6381 brake
6420 throttle forward
6501 throttle
7836 brake
7848 throttle
8289 throttle back
8427 throttle
