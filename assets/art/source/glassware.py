"""The glass that every drink is served in. Its pictures share one box, and are stacked back, contents, front."""
from paper import *
from props import steam

BOX = (-260, -340, 520, 560)
RIM, FLOOR, LEVEL = -170, 140, -126
OUTSIDE = "M-140,-170C-140,-40 -132,70 -108,150C-96,182 96,182 108,150C132,70 140,-40 140,-170A140,26 0 0 0 -140,-170Z"
INSIDE = "M-131,-200V-170C-131,-40 -124,56 -102,126C-88,158 88,158 102,126C124,56 131,-40 131,-170V-200Z"
GLASS = "#cfeae4"


def radius_at(level):
    return 131 - 27 * ((level - RIM) / (FLOOR - RIM)) ** 2.4


def below(level):
    """Everything under the near edge of a level surface."""
    radius = radius_at(level)
    return f"M-140,{level}H{number(-radius)}A{number(radius)},23 0 0 0 {number(radius)},{level}H140V170H-140Z"


def surface(level):
    return oval(0, level, radius_at(level), 23)


def liquid(paint, top, *within, level=LEVEL, shade=DARKEST):
    """A rounded body of liquid with `within` seen through the glass."""
    roundness = across((0, shade, .38), (.3, shade, 0), (.86, shade, 0), (1, shade, .16))
    return [inside(INSIDE, fill(rect(-140, level, 280, 160 - level), paint), inside(below(level), within),
                   fill(rect(-132, level, 264, 160 - level), roundness)), fill(surface(level), top)]


def back():
    handle = "M134,-104C238,-128 236,64 122,70"
    return [contact(0, 192, 236, 26), fill(oval(0, 178, 216, 34), CHINA.shadow), fill(oval(0, 170, 220, 33), CREAM),
            line(oval(0, 170, 196, 26), TEAL, 4), fill(oval(-6, 170, 128, 18), CHINA.shadow),
            line(handle, GLASS, 26, .42), line("M150,-112C226,-116 226,30 160,58", WHITE, 4, .7),
            fill(OUTSIDE, GLASS, .22), line(oval(0, RIM, 136, 25), GLASS, 6, .6)]


def front():
    return [line(OUTSIDE.partition("A")[0], GLASS, 3, .7), line("M-137,-170A137,25 0 0 0 137,-170", WHITE, 4, .7),
            fill(sliver(108, -128, 88, 104, 15, 7), WHITE, .42), fill(sliver(84, -116, 80, -20, 6, 1), WHITE, .3),
            fill(sliver(-118, -120, -98, 100, 6, -7), WHITE, .25), fill(sliver(-84, 154, 84, 154, 8, -10), WHITE, .6),
            at(-14, -200, steam(130), opacity=.55)]


def served(contents):
    return [back(), contents, front()]
