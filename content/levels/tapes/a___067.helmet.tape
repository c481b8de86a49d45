# 32.17 s, 274 coins
0 throttle
287 brake back
305 throttle
323 brake
332 throttle
341 coast
368 brake
377 brake back
395 back
422 brake back
440 coast
467 throttle
674 brake
692 throttle
701 brake
728 brake back
737 back
746 throttle back
773 throttle
818 throttle forward
863 throttle
998 brake
1010 throttle
1262 brake
1304 throttle back
1322 throttle
1766 throttle back
1796 throttle
1826 throttle forward
1856 throttle
