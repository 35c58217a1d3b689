"""The four panels that open a new game. Their lines are typed along the foot, which is kept dark."""
import crowd
import folk
import props
from buildings import *
from harbour import *
from menu import night, river

WIDTH, HEIGHT = 1920, 1080
BOX = (0, 0, WIDTH, HEIGHT)
# Who, where, how large, and whether facing left; from the back of the crowd to the front.
CROWD = ((crowd.docker, 400, 420, 1, False), (crowd.lamplighter, 820, 330, .95, False), (crowd.heron, 1430, 300, .95, True),
         (crowd.commuter, 1740, 430, .9, True), (crowd.grandmother, 1060, 640, .82, False), (crowd.fox_cub, 640, 720, .8, False))
DOORWAY = (620, 850, 1.72)


def dark_foot():
    return fill(rect(0, 760, WIDTH, 320), downwards((0, INK, 0), (1, INK, .8)))


def city_in_rain():
    hill = [at(x, y, town(0, 1300, 0, (120, 200), x, colour, 1.5))
            for x, y, colour in ((900, 520, "#22537a"), (700, 610, "#1d4470"))]
    return [night(WIDTH, 640, 31), at(1420, 470, clock_tower("#1a3c68"), scale=1.25), hill,
            river(WIDTH, 640, HEIGHT, 4), at(430, 700, lift(300, 0, "#172c55", 450), scale=.72),
            at(860, 790, terrace(1300, 40), scale=.86), masonry(840, 790, 1080, 40, course=20),
            [reflection(x, 838, 200, 64, AMBER, .6) for x in range(920, WIDTH, 130)],
            [at(x, 792, street_lamp(), scale=.5) for x in (880, 1290, 1700)],
            [at(x, 792, folk.walker(kind, .3), scale=.42) for kind, x in ((0, 1040), (5, 1420), (3, 1600))],
            at(420, 880, tug(), scale=1.15), rain(BOX, 700, 1, 1.2), dark_foot()]


def street():
    bulbs = [(x, 120 + 110 * (1 - (x / 960 - 1) ** 2)) for x in range(0, WIDTH + 1, 80)]
    return [fill(rect(*BOX), downwards(*NIGHT_SKY)), at(-60, 900, terrace(1200, 52, (3, 4)), scale=1.8),
            paving(0, 900, WIDTH, 180),
            fill(rect(*BOX), downwards((0, HARBOUR, .45), (.7, TEAL, .5), (1, INDIGO, .4))), line(through(*bulbs), INK, 3),
            [[glow(x, y + 10, 44), fill(disc(x, y + 10, 7), GLOW)] for x, y in bulbs],
            [at(x, 950, folk.walker(i % 6, i * .37, INDIGO), scale=1.9, flip=i % 3 == 0)
             for i, x in enumerate(range(90, WIDTH, 250))],
            rain(BOX, 420, 2, 1.4)]


def lift_going_up():
    barrier = [line("M0,0V-90", INK, 18), line("M0,-80H330", CREAM, 12),
               line("M40,-80h36M120,-80h36M200,-80h36M280,-80h36", RED, 12),
               haze(0, -112, 60, 60, "#ff5a44", .9), fill(disc(0, -112, 11), "#ff7a54")]
    return [night(WIDTH, 720, 12), river(WIDTH, 720, HEIGHT, 7), at(1130, 860, lift(460, .62, reach=750), scale=1.36),
            at(1120, 880, barge(), scale=1.3, flip=True), [reflection(x, 896, 130, 50) for x in range(900, 1400, 110)],
            inside("M0,890H700L860,1080H0Z", paving(0, 890, 900, 190), glow(260, 930, 480, .8, squash=.2)),
            at(400, 904, barrier), at(70, 920, street_lamp(), scale=2),
            [at(x, 950, folk.walker(kind, .44, "#0d142a", coat), scale=1.6)
             for kind, x, coat in ((1, 210, "#6a3c48"), (0, 370, "#8f7440"), (2, 540, "#3f7f90"))],
            rain(BOX, 520, 6, 1.3), dark_foot()]


def lit_door():
    x, y, scale = DOORWAY
    return [night(WIDTH, 700, 3), river(WIDTH, 700, 860, 1), at(1745, 780, lift(260, reach=150), scale=.8),
            railing(1380, WIDTH + 90, 850, 110),
            paving(0, 846, WIDTH, 234), [[spill(u, 856, width, 224), reflection(u, 866, 200, width * .6, AMBER, .6)]
                                         for u, width in ((0, 220), (465, 480), (938, 220), (1279, 200))],
            at(x, y, FerryHouse().at_night(), scale=scale), at(1745, 900, bollard(), at(0, -68, cat("#0d142a")), scale=1.7),
            rain(BOX, 380, 9, 1.5), dark_foot()]


def flicker(name, u, v, radius, strength):
    """A glow over a point of the ferry house."""
    x, y, scale = DOORWAY
    x, y = x + u * scale, y + v * scale
    return Picture(name, (x - radius, y - radius, 2 * radius, 2 * radius), glow(x, y, radius, strength))


def pictures():
    for index, panel in enumerate((city_in_rain, street, lift_going_up, lit_door), 1):
        yield Picture(f"opening/{index}", BOX, panel())
    for index, (draw, x, y, scale, flip) in enumerate(CROWD, 1):
        top = max(0, y - 340)
        yield Picture(f"opening/2-folk-{index}", (x - 350, top, 700, HEIGHT + 20 - top),
                      at(x, y, draw(), scale=scale, flip=flip))
    for index, (u, v) in enumerate(FerryHouse.LANTERNS, 1):
        yield flicker(f"opening/4-lamp-{index}", u, v + 34, 170, .8)
    for index, (u, v) in enumerate(((-50, -244), (160, -244), (383, -226), (200, -150)), 1):
        yield flicker(f"opening/4-light-{index}", u, v, 150, .5)
    shade = downwards((0, INK, 0), (.5, INK, .72), (1, INK, .9))
    yield Picture("opening/shade", (0, 0, 1920, 340), fill(rect(0, 0, 1920, 340), shade))
