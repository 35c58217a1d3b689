"""What the café's windows look out on, in layers that slide against each other."""
import random

from harbour import *

LEFT, RIGHT = -900, 2500
WIDTH = RIGHT - LEFT
SKY_TOP, SHORE, SILL = -60, 612, 740
TOWERS, TOWER_SCALE, WATERLINE = (806, 1126), .94, 668
BRIDGE = "#172c55"


def sky():
    return [fill(rect(LEFT, SKY_TOP, WIDTH, SHORE - SKY_TOP + 8), downwards(*NIGHT_SKY)),
            haze(960, 330, 760, 400, "#62bcc0", .6), haze(90, 380, 420, 300, "#62bcc0", .45),
            haze(1830, 380, 420, 300, "#62bcc0", .45),
            [cloud(x, y, width, INDIGO, .35) for x, y, width in ((-520, 190, 520), (40, 160, 460), (620, 120, 500),
                                                                 (1340, 90, 560), (1900, 190, 480))],
            [cloud(x, y, width, MIST, .16) for x, y, width in ((-140, 310, 440), (560, 300, 430), (1300, 280, 480),
                                                               (2010, 320, 420))]]


def four_stars():
    """All that the street lamps leave of a clear night."""
    return [[haze(x, y, 22, 22, CREAM, .35), fill(sparkle(x, y, size), CREAM)]
            for x, y, size in ((716, 196, 9), (902, 132, 12), (1040, 150, 8), (1222, 204, 10))]


def fog():
    """A wall that hides the far bank, with only a blur where the bridge has its lamps."""
    chance = random.Random(8)
    wall = downwards((0, "#24425f", .93), (.4, "#436b80", .95), (.75, "#5a8490", .98), (1, "#3a6076", .97))
    wreaths = [(x + chance.randint(0, 160), chance.randint(170, 660), chance.randint(420, 700)) for x in range(LEFT, RIGHT, 170)]
    return [fill(rect(LEFT, SKY_TOP, WIDTH, SILL - SKY_TOP), wall),
            [cloud(*wreath, "#a9d4cf", .13) for wreath in wreaths], [haze(x, 186, 80, 64, GLOW, .3) for x in TOWERS]]


def city():
    return [town(LEFT, RIGHT, SHORE, (90, 170), 4, "#276083", light=.45), at(-20, SHORE - 30, crane("#1f5078")),
            at(250, SHORE - 20, crane("#1f5078"), flip=True, scale=.85), at(1372, SHORE + 10, clock_tower("#1d4a74")),
            at(1960, SHORE - 20, lighthouse("#1d4a74"), scale=1.2), town(LEFT, RIGHT, SHORE, (36, 90), 9, "#1b3f6b")]


def channel():
    chance = random.Random(3)
    return [water((LEFT, SHORE - 4, WIDTH, SILL - SHORE + 4), 5, 150),
            [reflection(x + chance.randint(0, 90), SHORE + 6, 80, 30) for x in range(LEFT, RIGHT, 170)],
            [at(x, WATERLINE, at(50, 0, approach(450, BRIDGE)), tower(BRIDGE), scale=TOWER_SCALE, flip=x < 960) for x in TOWERS],
            at(1900, 662, tug(BRIDGE), scale=.55, flip=True), at(-40, 656, barge(BRIDGE, cargo=False), scale=.6)]


def raised_span():
    return at(TOWERS[0] + 34, 240, span((TOWERS[1] - TOWERS[0] - 68) / TOWER_SCALE, BRIDGE), scale=TOWER_SCALE)


def quayside():
    return [fill(rect(LEFT, 716, WIDTH, SILL - 716), INK), railing(LEFT, RIGHT, 720, 38),
            [at(x, 722, street_lamp()) for x in (-560, -20, 560, 1700, 2260)]]


def layers():
    return [sky(), city(), channel(), raised_span(), quayside()]


def pictures():
    yield Picture("cafe/sky", (LEFT, SKY_TOP, WIDTH, SHORE - SKY_TOP + 8), sky())
    yield Picture("cafe/stars", (690, 106, 560, 124), four_stars())
    yield Picture("cafe/fog", (LEFT, SKY_TOP, WIDTH, SILL - SKY_TOP), fog())
    yield Picture("cafe/city", (LEFT, 280, WIDTH, SHORE - 280), city())
    yield Picture("cafe/harbour", (LEFT, 90, WIDTH, SILL - 90), channel())
    yield Picture("cafe/span", (820, 176, 292, 100), raised_span())
    yield Picture("cafe/street", (LEFT, 364, WIDTH, SILL - 364), quayside())
