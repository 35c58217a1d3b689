"""The cards of the endless mode's two games, and the emblem over its tally."""
import props
from paper import *
from pantry import cinnamon_stick, heart, lemon, mint_sprig
from station import planks

CARD = (0, 0, 540, 360)


def table():
    return [fill(rect(0, 262, 540, 98), downwards((0, OAK.shadow), (.4, OAK.base))), fill(rect(0, 260, 540, 4), OAK.rim)]


def free_brew():
    return [planks(0, 0, 540, 270), haze(270, 170, 280, 190, "#f0903c", .6), at(270, 62, props.pendant(80), scale=.7), table(),
            contact(104, 300, 84), at(100, 300, props.teapot(ENAMEL), scale=1.15), contact(470, 296, 56),
            at(452, 292, props.jar(LACQUER, 110, 66)), at(500, 304, props.jar(LEAF, 70, 52)),
            contact(280, 330, 120), fill(oval(276, 322, 112, 17), CHINA.shadow), fill(oval(276, 317, 112, 16), CREAM),
            at(276, 320, props.cup(), scale=2.4), fill(oval(276, 224, 82, 21), WHITE), fill(oval(276, 225, 73, 16), OAK.base),
            at(276, 225, heart(CREAM), scale=1.1, squash=.36), at(276, 200, props.steam(96)),
            at(420, 328, lemon(), scale=.42), at(120, 336, cinnamon_stick(), scale=.6, turn=82),
            at(190, 330, mint_sprig(), scale=.36, turn=-40)]


def stopwatch():
    """Centred on its origin."""
    ticks = joined(through(polar(68, bearing), polar(80, bearing)) for bearing in range(0, 360, 30))
    left = f"M0,0L{point(*polar(86, 270))}A86,86 0 0 1 0,-86Z"
    return [line(disc(0, -128, 18), BRASS.base, 7), solid(rect(-14, -118, 28, 24, 5), BRASS, depth=4),
            solid(disc(0, 0, 102), BRASS),
            fill(disc(0, 0, 90), BRASS.shadow), fill(disc(0, 0, 86), CREAM), fill(left, ORANGE, .85),
            line(ticks, TIMBER.shadow, 4),
            fill("M18,-6L-78,0L18,6Z", INDIGO), fill(disc(0, 0, 9), BRASS.shadow)]


def challenge():
    rays = joined(polygon((270, 150), polar(420, bearing, 270, 150), polar(420, bearing + 10, 270, 150))
                  for bearing in range(0, 360, 20))
    queue = [[contact(x, 326, 44), at(x, 324, props.cup(stuff, band), scale=1.1), at(x, 274, props.steam(56))]
             for x, stuff, band in ((62, CHINA, TEAL), (164, ENAMEL, CREAM), (372, LACQUER, CREAM), (474, CHINA, RED))]
    return [fill(rect(*CARD), HARBOUR), fill(rays, TEAL, .45), haze(270, 150, 220, 170, MIST, .5), table(),
            at(270, 160, stopwatch(), turn=10), queue, at(270, 336, props.counter_bell())]


def pictures():
    yield Picture("endless/free-brew", CARD, free_brew())
    yield Picture("endless/challenge", CARD, challenge())
    yield Picture("endless/closing", (-100, -116, 200, 200), at(0, 0, stopwatch(), scale=.74, turn=-8))
