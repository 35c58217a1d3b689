"""The walls of the gallery, the comics and the achievements. Each has a blank signboard; the game letters it."""
import drinks
import glassware
import menu
import props
from achievements import cold, medal
from harbour import lift
from lettering import words
from paper import *

SCREEN = (0, 0, 1920, 1080)
VIEW_SCALE = .8  # The panelling is drawn in the menu views' pixels.
COUNTER, COUNTER_EDGE = 742, 948


def panelling():
    return [at(0, 0, menu.panelling(1350), scale=VIEW_SCALE), haze(960, 420, 1080, 640, "#e8843a", .66)]


def counter(top):
    depth = COUNTER_EDGE - top
    return [fill(rect(0, top, 1920, depth), downwards((0, "#c9793a"), (1, "#8a4429"))),
            menu.ripples((-160, top + 14, 1920, depth - 30), depth // 6, 4, TIMBER.base, .25, 2.4),
            fill(rect(0, top, 1920, 5), GLOW, .6), glow(960, top + depth / 2, 900, .45, squash=depth / 1800),
            fill(rect(0, COUNTER_EDGE, 1920, 140), "#24141f"), fill(rect(0, COUNTER_EDGE, 1920, 16), TIMBER.base),
            fill(rect(0, COUNTER_EDGE - 2, 1920, 4), BRASS.base)]


def signboard():
    board = rect(56, 56, 308, 100, 20)
    return [line("M100,0V60M320,0V60", DARKEST, 4), at(0, 8, fill(board, INK, .45)), fill(board, INDIGO),
            line(board, BRASS.base, 5), fill(disc(100, 58, 8) + disc(320, 58, 8), GLOW)]


def shelf(x, y, width, *things):
    brackets = joined(polygon((left, 12), (left + 12, 12), (left + 12, 52), (left, 44)) for left in (28, width - 40))
    return at(x, y, fill(rect(6, 14, width - 12, 14), DARKEST, .3), fill(brackets, BRASS.shadow), things,
              solid(rect(0, 0, width, 16, 3), OAK, depth=5))


def cat(x, y, scale):
    return at(x, y, contact(6, 0, 44), at(1.2, -.6, menu.cat(AMBER)), menu.cat("#221f38"), scale=scale)


def gallery():
    return [panelling(), at(210, 340, props.tide_clock(), scale=1.05), counter(COUNTER), signboard(),
            at(1720, 200, props.pendant(200), scale=1.15), shelf(1580, 470, 280, at(134, 0, props.ship_in_bottle(), scale=1.15)),
            at(130, 826, contact(0, 0, 50), props.sword_plant(), scale=1.15), cat(1770, 840, 2.6)]


def window(x, y):
    opening = arch(x, y, 380, 540)
    outside = at(x - 10, y, menu.night(400, 400, 22), menu.river(400, 400, 540, 9), at(200, 470, lift(300, reach=200), scale=.46),
                 menu.rain((0, 0, 400, 540), 50, 5, 1))
    return [inside(opening, outside), line(opening, TIMBER.shadow, 44), line(opening, OAK.shadow, 28),
            line(opening, OAK.base, 10), line(opening, AMBER, 3, .8)]


def comics():
    cocoa = glassware.served(drinks.recipes()["CaffLatte"])
    return [panelling(), window(1430, 130), counter(COUNTER), signboard(),
            shelf(70, 380, 450, at(24, 0, props.books(4, 8), scale=1.3), at(380, 0, props.jar(ENAMEL, 84), scale=1.1)),
            shelf(70, 600, 450, at(90, 0, props.wireless(), scale=1.15), at(196, 0, props.books(9, 7), scale=1.3)),
            at(1790, 790, cocoa, scale=.44), at(1786, 700, props.steam(110), opacity=.7),
            at(150, 880, contact(0, 0, 60), props.teapot(ENAMEL), scale=1.15)]


def medal_case():
    case, lining = rect(60, 196, 1140, 716, 26), rect(82, 218, 1096, 672, 12)
    rails = joined(f"M82,{314 + 160 * row}H1178" for row in range(4))
    return [at(0, 14, fill(case, INK, .45)), solid(case, OAK, depth=7),
            part(lining, INDIGO, haze(700, 440, 760, 520, TEAL, .5), line(rails, HARBOUR, 30), line(rails, BRASS.base, 3, .7),
                 line(lining, INK, 22, .5)),
            line(lining, BRASS.base, 4)]


def achievements():
    return [panelling(), counter(850), signboard(), medal_case(), at(1554, 84, props.pendant(100))]


def dark():
    return [fill(rect(*SCREEN), INK), haze(960, 540, 1300, 800, HARBOUR, .6)]


def padlock():
    keyhole = pieces(disc(0, 16, 10) + polygon((-4, 18), (4, 18), (7, 42), (-7, 42)), DARKEST)
    return at(0, 0, line("M-26,-6V-30A26,26 0 0 1 26,-30V-6", BRASS.shadow, 13),
              line("M-23,-12V-30A23,23 0 0 1 10,-51", GLOW, 3, .7),
              solid(rect(-44, -10, 88, 70, 14), BRASS, depth=7), keyhole, scale=.27)


def rule():
    return [fill(sliver(0, 12, 500, 10, 7, -2), AMBER), fill(sliver(70, 28, 400, 27, 5), MIST)]


def pictures():
    for draw in (gallery, comics, achievements, dark):
        yield Picture(f"extras/{draw.__name__}", SCREEN, draw())
    yield Picture("extras/padlock", (-24, -24, 48, 48), padlock())
    yield Picture("extras/rule", (0, 0, 500, 44), rule())
    unknown = medal(INDIGO, words("?", 0, 0, 62, CREAM, weight=2))
    yield Picture("achievements/hidden", (-80, -80, 160, 160), repaint(unknown, cold))
