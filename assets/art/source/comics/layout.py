"""A page's grid, and the signs that do a wordless comic's talking."""
import harbour
import props
from keepsakes import HEART
from paper import *
from scenery import planks, tabletop, wash

PAGE = (0, 0, 1200, 1700)
MARGIN, GUTTER, ROW = 48, 24, 518
WIDE, TWO_THIRDS, HALF, THIRD = 1104, 728, 540, 352
PANEL = (0, 0, WIDE, ROW)
COUNTER = 430


def sheet(rows):
    """Three rows of (width, marks). Each panel is drawn about its own top left corner."""
    marks = [fill(rect(*PAGE), CREAM)]
    for index, row in enumerate(rows):
        x = MARGIN
        for width, panel in row:
            frame = rect(0, 0, width, ROW, 16)
            marks.append(at(x, MARGIN + index * (ROW + GUTTER), inside(frame, panel), line(frame, DARKEST, 5)))
            x += width + GUTTER
    return marks


def cafe_wall(width, lamps=True):
    window = rect(60, 40, width - 120, 330, 110)
    night = [wash(PANEL, INDIGO, TEAL, MIST), harbour.town(40, width, 380, (40, 110), 4, "#1f5078", .8, .6)]
    return [planks((0, 0, width, ROW), TIMBER), inside(window, night), line(window, TIMBER.shadow, 24),
            line(window, OAK.base, 9),
            [at(x, 44, props.pendant(80), scale=.6) for x in (100, width - 100) if lamps and width > HALF]]


def counter(width):
    return tabletop(0, COUNTER, width, ROW - COUNTER)


def burst(x, y, colour):
    """A ground for a moment of strong feeling."""
    rays = joined(polygon((x, y), polar(1200, turn, x, y), polar(1200, turn + 10, x, y)) for turn in range(0, 360, 20))
    return [fill(rect(*PANEL), colour), fill(rays, CREAM, .16), haze(x, y, 300, 300, mix(colour, CREAM, .7), .8)]


def thought(x, y, radius, towards, *marks):
    """A cloud with `marks` about its middle, and bubbles that lead `towards` the thinker."""
    puffs = joined(disc(*polar(radius * .8, turn), radius * .36) for turn in range(0, 360, 36))
    trail = disc(*polar(radius * 1.34, towards), 13) + disc(*polar(radius * 1.62, towards), 8)
    return at(x, y, pieces(puffs + disc(0, 0, radius * .8) + trail, WHITE), inside(disc(0, 0, radius * .95), marks))


def startle(x, y, radius, bearings, colour=WHITE):
    return fill(joined(sliver(*polar(radius, turn, x, y), *polar(radius + 44, turn, x, y), 8) for turn in bearings), colour)


def hearts(*places):
    return [at(x, y, fill(HEART, "#f0607c"), scale=size, turn=x % 40 - 20) for x, y, size in places]
