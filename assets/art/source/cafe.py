"""The room and the counter. Seats are at x 120, 680, 1240 and 1800, each with a light of the great window behind it."""
import random

from props import *

LEFT, RIGHT, TOP, BOTTOM = -750, 3560, -190, 1270
WIDTH = RIGHT - LEFT
SILL, FAR_EDGE, NEAR_EDGE = 732, 806, 934
CUPBOARD = "#24141f"

WINDOWS = ("M486,740V230C486,90 620,26 820,22H1100C1300,26 1434,90 1434,230V740Z"
           "M-96,740V270C-96,150 -10,96 96,96S288,150 288,270V740Z"
           "M1632,740V270C1632,150 1718,96 1824,96S2016,150 2016,270V740Z")
DOOR_GLASS = arch(-602, 200, 204, 400)
OPENINGS = WINDOWS + DOOR_GLASS
LAMPS = ((590, 104), (1330, 92), (-24, 96), (1950, 104), (2900, 30))
PIERS = (387, 1533)


def wall():
    chance, whole = random.Random(2), rect(LEFT, TOP, WIDTH, 830 - TOP)
    planks = range(LEFT + 20, RIGHT, 56)
    grain = joined(sliver(x + 28, y, x + 28, y + chance.randint(90, 220), 3, chance.uniform(-4, 4))
                   for x in planks for y in (chance.randint(-100, 250), chance.randint(300, 600)))
    return [fill(whole, TIMBER.base),
            fill(joined(rect(x, TOP, 56, 1020) for x in planks if chance.random() < .3), OAK.shadow, .3),
            line(joined(f"M{x},{TOP}V830" for x in planks), TIMBER.shadow, 3, .35), fill(grain, TIMBER.shadow, .2),
            fill(whole, downwards((0, TIMBER.shadow, .95), (.5, TIMBER.shadow, 0), (1, TIMBER.shadow, .3))),
            [haze(x, 400, 330, 430, "#e8843a", .5) for x in (-230, *PIERS, 2200, 2800, 3330)]]


def roof_timbers():
    """The ferry house was roofed by a boatbuilder, with knees under the beam."""
    knee = [fill("M-150,-92H150V-70C70,-64 26,-30 18,44L0,58L-18,44C-26,-30 -70,-64 -150,-70Z", TIMBER.shadow),
            fill(sliver(140, -69, 19, 40, 5, -30) + sliver(-140, -69, -19, 40, 5, 30), TIMBER.rim),
            fill(disc(0, -50, 6) + disc(0, 4, 5) + disc(-58, -72, 4) + disc(58, -72, 4), BRASS.shadow)]
    return [fill(rect(LEFT, TOP, WIDTH, 104), DARKEST), fill(rect(LEFT, -128, WIDTH, 44), TIMBER.shadow),
            line(f"M{LEFT},-84H{RIGHT}", TIMBER.rim, 3, .6),
            fill(joined(rect(x, -176, 44, 48) for x in range(LEFT, RIGHT, 190)), TIMBER.shadow),
            [at(x, 0, knee) for x in (-230, *PIERS, 2150, 2560, 3260)]]


def bunting(left, right, y, sag):
    """Signal flags on a slack line."""
    designs = ((RED, fill(rect(-7, 0, 14, 60), CREAM)), (AMBER, fill(disc(0, 16, 8), INDIGO)),
               (TEAL, fill(rect(-20, 14, 40, 10), CREAM)),
               (PARCHMENT, fill(rect(0, 0, 20, 60), RED)), (HARBOUR, fill(rect(-20, 0, 40, 16), AMBER)))
    count = (right - left) // 58
    flags = []
    for i in range(1, count):
        t = i / count
        flags.append(at(left + (right - left) * t, y + 4 * sag * t * (1 - t), part("M-19,0H19L0,50Z", *designs[i % 5]),
                        turn=sag * 230 / (right - left) * (1 - 2 * t)))
    return [line(f"M{left},{y}Q{(left + right) / 2},{y + 2 * sag} {right},{y}", "#c99a62", 2.5), dimmed(flags, .2)]


def window_frames():
    panels = range(-310, RIGHT, 48)
    return [line(WINDOWS, TIMBER.shadow, 48), line(WINDOWS, OAK.shadow, 28), line(WINDOWS, OAK.base, 9),
            line(WINDOWS, AMBER, 2.5, .8), fill(rect(LEFT, 752, WIDTH, 80), TIMBER.shadow),
            line(joined(f"M{x},770V830" for x in panels), TIMBER.base, 3), fill(rect(LEFT, SILL, WIDTH, 22), OAK.shadow),
            fill(rect(LEFT, SILL, WIDTH, 5), OAK.rim)]


def door():
    leaf, casing = arch(-650, 150, 300, 682), arch(-668, 132, 336, 700)
    bell = [line("M70,-30C40,-64 0,-56 0,-14", BRASS.shadow, 5), fill(disc(0, 40, 7), BRASS.shadow),
            solid("M-28,36C-14,22 -24,-14 0,-14S14,22 28,36Z", BRASS, depth=7)]
    sign = [line("M-40,40L0,0L40,40", "#c99a62", 2.5), solid(rect(-60, 38, 120, 48, 8), material(PARCHMENT), depth=4),
            line(wave(-42, 62, 6, 14, 4), TEAL, 5), fill(disc(0, 0, 4), BRASS.base)]
    return [inside(rect(LEFT, 0, 500, 832) + DOOR_GLASS, line(casing, TIMBER.shadow, 40), line(casing, OAK.shadow, 22),
                   line(casing, OAK.base, 5), solid(leaf, Material("#27596b", "#1c3a52", "#5c9a94"), depth=14), holes=True),
            line(DOOR_GLASS, "#1c3a52", 16), line("M-500,200V600M-602,330H-398", "#1c3a52", 9), line(DOOR_GLASS, MIST, 2, .6),
            line(rect(-600, 670, 200, 170, 6), "#1c3a52", 7), solid(rect(-560, 622, 120, 26, 5), BRASS, depth=4),
            solid(rect(-386, 560, 22, 96, 10), BRASS, depth=5), solid(disc(-375, 590, 17), BRASS, depth=6),
            at(-500, 380, sign, turn=-4), at(-392, 150, bell)]


def coat_pegs():
    umbrella = [line("M0,40V8C0,-12 24,-12 24,6", OAK.rim, 6), line("M0,220V246", BRASS.base, 4),
                solid("M-24,52L-8,60L0,40L9,60L24,52L3,226H-3Z", LACQUER, fill(sliver(0, 56, 0, 220, 4), LACQUER.shadow))]
    scarf = solid("M-12,-6Q0,-16 12,-6L24,190H-2L-1,60L-8,150H-32Z", BRASS,
                  line("M-40,112H40M-40,128H40M0,168H40", TEAL, 7), depth=6)
    return [solid(rect(-292, 440, 150, 22, 5), OAK, depth=5), at(-268, 456, umbrella), at(-180, 456, scarf),
            fill(disc(-256, 452, 7) + disc(-180, 450, 7), BRASS.base)]


def notice_board():
    chess = fill(joined(rect(-24 + 12 * i, 16 + 12 * j, 12, 12) for i in range(4) for j in range(4) if (i + j) % 2), TIMBER.base)
    moons = [fill(disc(x, 26, 9), INDIGO) + inside(disc(x, 26, 9), fill(disc(x + shift, 26, 9), AMBER))
             for x, shift in ((-33, 13), (-11, 7), (11, 0), (33, -9))]
    hat = fill("M-18,26H18L15,62H30V69H-30V62H-15Z", DARKEST) + fill(star(24, 24, 10) + star(-28, 44, 6), GLOW)
    return [fill(rect(-176, -122, 340, 270, 8), DARKEST, .45), solid(rect(-170, -134, 340, 270, 8), OAK, depth=6),
            fill(rect(-154, -118, 308, 238), "#8a5638"),
            at(-92, -102, sheet(100, 132, words("TIDES", 0, 20, 13, HARBOUR), line(wave(-36, 52, 4, 18, 7), TEAL, 3),
                                ruled(-36, 78, 72, 4, 10), colour="#efdcb4"), turn=-4),
            at(12, -106, sheet(78, 104, chess, ruled(-26, 76, 46, 2, 9)), turn=3),
            at(102, -92, sheet(82, 118, hat, ruled(-26, 84, 48, 2, 9), colour="#d9807a"), turn=7),
            at(10, 22, sheet(108, 84, moons, ruled(-40, 50, 76, 2), colour="#b9cfc0"), turn=-5),
            at(-104, 46, sheet(64, 62, ruled(-20, 18, 40, 3, 9), colour=GLOW), turn=8)]


def dresser():
    """Three long shelves; the origin is the left end of the top one."""
    def shelf(y, *things):
        brackets = joined(f"M{x},{y + 14}h16v14q-4,26 -16,34Z" for x in (40, 530))
        return [fill(rect(-6, y + 14, 596, 16), DARKEST, .3), fill(brackets, TIMBER.shadow),
                [at(x, y, thing) for x, thing in things], solid(rect(0, y, 590, 16, 3), OAK, depth=6)]

    mugs = [at(x, 386, line("M0,0v14", BRASS.base, 3), at(4, 58, cup(stuff, band), turn=-62, scale=.85))
            for x, stuff, band in ((110, CHINA, TEAL), (190, ENAMEL, CREAM), (270, CHINA, RED), (350, BRASS, CREAM))]
    return [shelf(0, (24, books(3, 6)), (280, ship_in_bottle()), (440, bottle(LEAF)), (492, bottle(LACQUER)),
                  (548, jar(ENAMEL, 60))),
            shelf(185, (52, jar(LACQUER, 92, 58)), (118, jar(LEAF)), (180, jar(BRASS, 60)), (310, teapot(ENAMEL)),
                  (490, wireless())),
            mugs, shelf(370, (100, teapot(CHINA)), (236, cup()), (238, at(0, -24, cup(band=RED), turn=-6)),
                        (330, jar(VELVET, 84)),
                        (392, jar(COPPER, 66)), (446, books(8, 5)))]


def ferry_photograph():
    return framed(190, 130, fill(rect(-95, 26, 190, 50), "#a98a68"), fill(disc(56, -32, 16), CREAM),
                  at(-6, 34, recolour(ferry(TIMBER.base), lambda colour: CREAM if colour == TEAL else colour), scale=1.5),
                  fill(sliver(-10, -38, -84, -56, 12, 6), "#a98a68"))


def room():
    furniture = [
        at(PIERS[0], 218, tide_clock(), scale=.94), at(PIERS[0], 356, ferry_poster(), turn=-3, scale=.92),
        at(PIERS[1], 190, hanging_ivy(160, 1)), at(-214, 170, line("M0,0V-120", DARKEST, 4), lantern()), coat_pegs(),
        at(2128, 250, life_ring(), scale=.92), at(2120, SILL + 3, sword_plant()), at(2390, 470, notice_board()),
        at(2400, 180, ferry_photograph(), turn=1.5), at(2620, 230, dresser()), at(3420, 130, hanging_ivy(240, 4)),
        at(3320, 490, fill(disc(-5, 8, 64), DARKEST, .4), at(0, 0, gauge(), scale=.72)),
        at(3470, SILL + 3, sword_plant(COPPER), scale=.8, flip=True), at(PIERS[1], 470, lantern(), scale=.8),
        line(f"M{PIERS[1]},440v32", BRASS.shadow, 5), fill(disc(PIERS[1], 440, 9), BRASS.base)]
    return [inside(rect(LEFT, TOP, WIDTH, 1022) + OPENINGS, wall(), holes=True), roof_timbers(), window_frames(), door(),
            bunting(-190, 350, -50, 56), bunting(1570, 2120, -50, 56), bunting(2190, 2540, -40, 46), furniture,
            [at(x, y, pendant(y - TOP)) for x, y in LAMPS]]


def glass():
    sheen = joined(polygon((x, 20), (x + width, 20), (x + width - 360, 740), (x - 360, 740))
                   for x, width in ((-330, 60), (150, 70), (240, 18), (760, 100), (888, 20), (1420, 80), (2020, 70), (2110, 18)))
    chance = random.Random(8)
    beads = joined(oval(chance.uniform(-610, 2020), chance.uniform(30, 730), size, size * 1.3)
                   for size in (chance.uniform(1.2, 3) for _ in range(260)))
    return inside(OPENINGS, fill(sheen, CREAM, .045), fill(beads, "#cfeae4", .28))


def barista_side():
    chance = random.Random(6)
    stacked = [cup(), at(-2, -24, cup(), turn=-7)]
    plates = [fill(rect(-52, -9 - 11 * i, 104, 8, 4), CHINA[i % 2]) for i in range(5)]
    stock = ([jar(ENAMEL), at(64, 0, jar(LACQUER, 58))], stacked, plates, at(0, 0, teapot(LEAF), scale=.85),
             [jar(BRASS, 56), at(60, 0, jar(VELVET, 72))], [cup(ENAMEL, CREAM), at(90, 0, cup())], at(0, 0, kettle(), scale=.7))
    things = [at(x + chance.randint(-30, 30), 1068, stock[i * 3 % 7]) for i, x in enumerate(range(LEFT + 110, RIGHT, 290))]
    drawers = [[solid(rect(x, 1098, 270, 110, 6), TIMBER, depth=6), fill(f"M{x + 105},1156c0,-30 60,-30 60,0Z", BRASS.base)]
               for x in range(LEFT + 10, RIGHT, 290)]
    return [fill(rect(LEFT, NEAR_EDGE, WIDTH, BOTTOM - NEAR_EDGE), CUPBOARD), dimmed(things, .6),
            fill(rect(LEFT, 1068, WIDTH, 14) + joined(rect(x, 960, 18, 110) for x in range(LEFT - 14, RIGHT, 870)),
                 TIMBER.shadow),
            dimmed(drawers, .62)]


def counter_top():
    chance = random.Random(5)
    spots = [(chance.uniform(LEFT, RIGHT), chance.uniform(818, 926)) for _ in range(70)]
    grain = joined(sliver(x, y, x + chance.uniform(160, 420), y, 3, chance.uniform(-2, 2)) for x, y in spots)
    top = rect(LEFT, FAR_EDGE, WIDTH, NEAR_EDGE - FAR_EDGE)
    return [part(top, downwards((0, "#c9793a"), (1, "#94492a")), fill(grain, TIMBER.base, .28),
                 [glow(x, 850, 430, .55, squash=.15) for x, _ in LAMPS], fill(rect(LEFT, FAR_EDGE, WIDTH, 4), GLOW, .7),
                 fill(top, across((0, TIMBER.shadow, .6), (.16, TIMBER.shadow, 0), (.86, TIMBER.shadow, 0),
                                  (1, TIMBER.shadow, .6)))),
            fill(rect(LEFT, NEAR_EDGE, WIDTH, 30), TIMBER.base), fill(rect(LEFT, NEAR_EDGE - 2, WIDTH, 5), BRASS.base)]


def counter():
    return [barista_side(), counter_top(), at(1270, NEAR_EDGE, towel()), at(-190, NEAR_EDGE, towel(), flip=True)]


def counter_things():
    return [at(2170, 914, cake_stand(), scale=.96), at(2350, 900, counter_bell()), at(3190, 900, coffee_machine(), scale=.9),
            at(2600, 896, contact(0, 0, 70), kettle()), at(2860, 900, contact(0, 0, 44), cup(), at(-2, -24, cup(), turn=-6))]


def pictures():
    yield Picture("cafe/glass", (-610, 20, 2630, 720), glass())
    yield Picture("cafe/room", (LEFT, TOP, WIDTH, 832 - TOP), room())
    yield Picture("cafe/counter", (LEFT, FAR_EDGE, WIDTH, BOTTOM - FAR_EDGE), counter())
    yield Picture("cafe/counter-things", (2070, 544, 1320, 386), counter_things())
