# 25.13 s, 160 coins
0 throttle
478 brake
505 brake back
523 throttle back
532 throttle forward
541 throttle back
577 coast
604 brake forward
640 throttle back
649 brake back
658 coast
667 back
694 brake forward
703 throttle back
712 throttle
748 throttle forward
766 throttle back
802 throttle
