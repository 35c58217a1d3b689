"""The latte-art screen, seen from above: the counter, the cup, and the tools. The cup's pictures are centred on the cup."""
import random

from paper import (AMBER, BRASS, CHINA, CREAM, DARKEST, ENAMEL, GLOW, INK, LACQUER, LEAF, OAK, PARCHMENT, STEEL, TEAL, TIMBER,
                   WHITE, Material, Picture, at, disc, fill, haze, inside, joined, line, material, outwards, oval, part,
                   point, polar, rect, sliver, solid)

CUP_X, CUP_Y = 960, 500
DRINK, RIM, SAUCER = 340, 384, 482
PLANK = 216
COFFEE = "#9c5c2e"
BEAN = Material("#4e2620", DARKEST, "#b5683a")


def shadow(outline, height, opacity=.4):
    """The lamp hangs to the upper right, so whatever stands on the counter throws its shadow down and left."""
    return at(-height, height * .9, fill(outline, TIMBER.shadow, opacity))


def arc(radius, start, end, width):
    """A glint that follows a circle clockwise and is pointed at both ends."""
    half_chord, height = polar(radius, (end - start) / 2)
    bulge = radius + height - width
    inner = (half_chord ** 2 + bulge ** 2) / (2 * bulge)
    first, last = point(*polar(radius, start)), point(*polar(radius, end))
    return f"M{first}A{radius},{radius} 0 0 1 {last}A{inner:.0f},{inner:.0f} 0 0 0 {first}Z"


def plank(row, chance):
    top = row * PLANK - 40
    spots = [(chance.uniform(-300, 1900), top + chance.uniform(12, PLANK - 12)) for _ in range(46)]
    streaks = [sliver(x, y, x + chance.uniform(220, 640), y + chance.uniform(-5, 5), chance.uniform(2, 6), chance.uniform(-7, 7))
               for x, y in spots]
    knot = [line(oval(0, 0, 16 + 26 * ring, 7 + 9 * ring), TIMBER.base, 3.4 - ring * .7, .4) for ring in range(4)]
    return part(rect(0, top, 1920, PLANK), ("#ad5f31", "#a2552d", "#b36635")[row % 3],
                fill(joined(streaks[:32]), TIMBER.base, .3), fill(joined(streaks[32:]), OAK.rim, .45),
                at((470, 1500, 90, 1800, 560, 1300)[row], top + 110, knot, fill(oval(0, 0, 12, 5), TIMBER.base, .7)),
                fill(rect(0, top, 1920, 5), TIMBER.shadow, .75), fill(rect(0, top + 5, 1920, 3), OAK.rim, .7))


def towel():
    cloth = "M-250,-150C-120,-166 110,-140 250,-154C262,-40 240,80 256,190L-246,190C-262,60 -238,-50 -250,-150Z"
    stripes = [line(f"M{x},-170C{x + 12},-40 {x - 10},80 {x + 6},200", TEAL, width)
               for x, width in ((-200, 18), (-172, 6), (172, 6), (200, 18))]
    folds = sliver(-70, -160, -40, 150, 26, 12) + sliver(60, -110, 96, 200, 18, -10) + sliver(-130, -20, -116, 190, 10, 6)
    return [shadow(cloth, 9), solid(cloth, material(PARCHMENT), stripes, fill(folds, TIMBER.base, .2), depth=9)]


def bean(x, y, turn):
    shape = oval(0, 0, 21, 15)
    return [at(x - 5, y + 5, fill(shape, TIMBER.shadow, .4), turn=turn),
            at(x, y, solid(shape, BEAN, line("M-20,2C-8,-7 6,7 20,-2", DARKEST, 3.4), depth=5), turn=turn)]


def leaf(x, y, turn, size):
    blade = "M0,0C-46,-22 -52,-86 0,-132C52,-86 46,-22 0,0Z"
    veins = joined(sliver(0, -20 - 26 * i, side * (30 - 6 * i), -52 - 22 * i, 2.6) for i in range(3) for side in (-1, 1))
    face = part(blade, LEAF.base, fill(rect(-60, -140, 60, 140), LEAF.shadow), fill(sliver(0, 0, 0, -126, 5) + veins, LEAF.rim))
    return [at(x - 16, y + 16, fill(blade, TIMBER.shadow, .35), turn=turn, scale=size), at(x, y, face, turn=turn, scale=size)]


def spoon():
    shape = ("M0,-150C34,-150 40,-88 9,-58C4,-20 6,60 15,128C17,152 -17,152 -15,128C-6,60 -4,-20 -9,-58C-40,-88 -34,-150 0,-150Z")
    return [shadow(shape, 6, .3), solid(shape, BRASS, fill(oval(1, -108, 19, 32), BRASS.shadow, .55),
                                        fill(sliver(-6, -132, -6, -84, 7, -7), GLOW), depth=5)]


def saucer():
    ripple = line("M-17,2q8.5,-11 17,0t17,0", ENAMEL.rim, 4)
    ripples = [at(*polar(444, bearing), ripple, turn=bearing) for bearing in range(0, 360, 6)]
    return [shadow(disc(0, 0, SAUCER), 20),
            solid(disc(0, 0, SAUCER), ENAMEL, line(disc(0, 0, 465), CREAM, 5), ripples,
                  at(-40, 36, fill(disc(0, 0, RIM + 6), INK, .42)), depth=12)]


def counter():
    chance = random.Random(11)
    dusk = outwards((.45, TIMBER.shadow, 0), (1, TIMBER.shadow, .8))
    beans = [(452, 120, 20), (500, 74, 110), (408, 62, -40), (1452, 950, 60), (1400, 1004, -15), (1338, 1030, 80), (520, 960, 30)]
    leaves = [(1930, 10, -100, 1.5), (1900, -30, -140, 1.35), (1790, -40, -118, 1.1), (1950, 60, -152, 1.1),
              (1680, -50, -150, .9)]
    return [fill(rect(0, 0, 1920, 1080), DARKEST), [plank(row, chance) for row in range(6)], haze(1120, 380, 900, 700, AMBER, .5),
            at(190, 1040, towel(), turn=14), [bean(*each) for each in beans], [leaf(*each) for each in leaves],
            fill(oval(CUP_X + 40, CUP_Y, 1400, 1000), dusk), at(CUP_X, CUP_Y, saucer(), at(352, 256, spoon(), turn=40))]


def cup():
    """Lies over the drink: the rim, the wall's shadow on the surface, and the lamp's glint."""
    wall, drink = disc(0, 0, RIM) + disc(0, 0, DRINK), disc(0, 0, DRINK + 1)
    return [inside(drink, at(-13, 12, fill(disc(0, 0, 500) + drink, TIMBER.shadow, .26, holes=True)),
                   fill(arc(304, 212, 252, 7), WHITE, .2)),
            inside(wall, fill(disc(0, 0, RIM), CHINA.base), fill(disc(0, 0, 366), CHINA.shadow),
                   fill(disc(-11, 10, 356), "#f0ddc2"), line(disc(0, 0, 367), CHINA.base, 5), line(disc(0, 0, 374), TEAL, 6),
                   at(4, -4, fill(disc(0, 0, 500) + disc(0, 0, RIM), CHINA.shadow, holes=True)),
                   fill(arc(381, 15, 75, 7) + arc(360, 200, 250, 9), WHITE), holes=True)]


def handle(stuff):
    shape = "M-56,366C-38,392 -36,420 -38,490C-39,548 39,548 38,490C36,420 38,392 56,366Z"
    return [fill(oval(0, 462, 50, 84), TIMBER.shadow, .25),
            solid(shape, stuff, fill(oval(0, 384, 70, 22), stuff.shadow), fill(sliver(0, 412, 0, 520, 15), ENAMEL.base),
                  fill(sliver(22, 430, 20, 508, 6, 2), stuff.rim), depth=9)]


def foam():
    """Greys, to be multiplied by the drink's colour: the darker ring where the drink climbs the wall."""
    return fill(disc(0, 0, DRINK + 2), outwards((.93, "#b0a09a", 0), (.985, "#b0a09a", .75), (1, "#8a7a78")))


def bubbles():
    chance = random.Random(3)
    for cluster in (20, 75, 140, 165, 230, 290, 335):
        for _ in range(13):
            size = 1.6 + 5.5 * chance.random() ** 3
            x, y = polar(DRINK - size - 16 * chance.random() ** 2, cluster + chance.gauss(0, 7))
            yield fill(disc(x, y, size), CREAM, .22), line(disc(x, y, size), CREAM, 1.2, .6)


def jug():
    """From above, the spout's lip at the origin and the body behind it."""
    body = "M0,0C-12,-2 -22,-26 -44,-42A76,76 0 1 1 44,-42C22,-26 12,-2 0,0Z"
    milk = "M0,-7C-8,-10 -16,-34 -36,-50A58,54 0 1 1 36,-50C16,-34 8,-10 0,-7Z"
    grip = rect(-15, -250, 30, 84, 14)
    return [shadow(body, 20, .22), solid(grip, STEEL, fill(rect(-15, -236, 30, 44), ENAMEL.base), depth=6),
            solid(body, STEEL, fill(disc(0, -104, 65), STEEL.shadow), at(0, -104, fill(arc(73, 20, 100, 6), WHITE)), depth=6),
            part(milk, WHITE, at(-7, 8, fill(rect(-90, -200, 180, 220) + milk, "#ead7bd", holes=True)),
                 fill(sliver(-34, -104, -2, -40, 7, -8), "#ead7bd"))]


def stream():
    """Runs from the origin up to the jug's lip."""
    shape = "M-5,0C-4,-20 -7,-44 -10,-66L10,-66C7,-44 4,-20 5,0C4,6 -4,6 -5,0Z"
    return part(shape, WHITE, fill(sliver(-7, -70, -3, 4, 6), "#e4cdb0"))


def pin():
    """Its point at the origin, its handle towards the bottom."""
    needle, grip = "M0,0L4,40V128H-4V40Z", "M-9,138C-15,180 -17,240 -12,282C-9,298 9,298 12,282C17,240 15,180 9,138Z"
    return [at(0, 0, fill(needle + grip, TIMBER.shadow, .28), turn=9), solid(needle, STEEL, depth=3),
            solid(grip, LACQUER, fill(rect(-20, 258, 40, 6) + rect(-20, 269, 40, 3), CREAM), depth=7),
            solid(rect(-10, 120, 20, 26, 4), BRASS, depth=5)]


def badge(*art):
    """A little cup of coffee, for a tool's button."""
    return [fill(disc(0, 0, 72), CHINA.shadow), fill(disc(1, -1, 70), WHITE), line(disc(0, 0, 66), TEAL, 3),
            part(disc(0, 0, 59), COFFEE, fill(disc(0, 0, 70) + disc(-4, 4, 59), TIMBER.shadow, .3, holes=True), art)]


def pour_icon():
    return [badge(fill("M-36,2C-44,56 36,56 28,2C20,34 -28,34 -36,2Z", CREAM), fill(disc(-4, 2, 19), CREAM)),
            at(0, -4, stream(), at(0, -40, jug()), turn=42, scale=.4)]


def etch_icon():
    heart = "M0,40C-8,20 -40,10 -38,-14C-36,-38 -6,-38 0,-12C6,-38 36,-38 38,-14C40,10 8,20 0,40Z"
    return [badge(fill(heart, CREAM)), at(0, 34, pin(), turn=-140, scale=.46)]


def flow_icon(turn):
    arrow = line("M0,-14V14M-8,6L0,14L8,6", CREAM, 4) + line("M-12,-14q-4,5 0,11M12,-14q4,5 0,11", CREAM, 3)
    return at(0, 0, arrow, turn=turn)


def cursor():
    return [line(disc(0, 0, 15), DARKEST, 7, .55), line(disc(0, 0, 15), GLOW, 3.5)]


def around(radius):
    return -radius, -radius, 2 * radius, 2 * radius


def pictures():
    yield Picture("latte/counter", (0, 0, 1920, 1080), counter())
    yield Picture("latte/cup", around(RIM + 2), cup())
    yield Picture("latte/handle", (-70, 360, 140, 190), handle(CHINA))
    yield Picture("latte/handle-lit", (-70, 360, 140, 190), handle(Material(GLOW, AMBER, WHITE)))
    yield Picture("latte/foam", around(DRINK + 2), foam())
    yield Picture("latte/bubbles", around(DRINK + 2), list(bubbles()))
    yield Picture("latte/jug", (-110, -260, 220, 290), jug())
    yield Picture("latte/stream", (-12, -66, 24, 74), stream())
    yield Picture("latte/pin", (-70, -4, 140, 304), pin())
    yield Picture("latte/cursor", around(20), cursor())
    yield Picture("latte/tool-pour", around(100), pour_icon())
    yield Picture("latte/tool-etch", around(100), etch_icon())
    yield Picture("latte/flow-down", around(28), flow_icon(0))
    yield Picture("latte/flow-up", around(28), flow_icon(180))
