"""The evening paper's blank sheet and crest, and the counter and cup that it is read with, seen from above."""
import random

import latte
from engraving import NEWSPRINT, PRINT
from paper import (AMBER, CHINA, CREAM, GLOW, TIMBER, Material, Picture, WHITE, across, at, disc, downwards, fill, haze, inside,
                   joined, line, outwards, oval, part, polygon, rect, sliver, through, wave)

WIDTH, HEIGHT = 1320, 1000
AGED = "#c9a874"


def counter():
    chance = random.Random(5)
    beans = [(1560, 330, 20), (1618, 372, 110), (1842, 402, -40), (52, 640, 60), (78, 700, -15)]
    leaves = [(1940, 40, -96, 1.9), (1910, -20, -136, 1.8), (1770, -50, -112, 1.4), (1970, 120, -140, 1.4),
              (1660, -60, -160, 1.1)]
    return [[latte.plank(row, chance) for row in range(6)], haze(1250, 380, 1000, 760, AMBER, .45),
            at(40, 60, latte.towel(), turn=-20), [latte.bean(*each) for each in beans], [latte.leaf(*each) for each in leaves],
            fill(oval(1000, 520, 1400, 1000), outwards((.45, TIMBER.shadow, 0), (1, TIMBER.shadow, .8)))]


def pinked():
    """A page whose top and bottom edges carry the teeth of the press's knife."""
    teeth = range(0, WIDTH + 1, 8)
    return polygon(*((x, 4 * (x // 8 % 2)) for x in teeth), *((x, HEIGHT - 4 * (x // 8 % 2)) for x in reversed(teeth)))


def sheet():
    page, chance = pinked(), random.Random(2)
    flecks = joined(oval(chance.uniform(0, WIDTH), chance.uniform(0, HEIGHT), chance.uniform(1, 3), .8) for _ in range(260))
    ring = [line(disc(1236, 96, 92), latte.COFFEE, 5, .12), at(1236, 96, fill(latte.arc(96, 170, 290, 9), latte.COFFEE, .16))]
    under = [at(0, 0, latte.shadow(page, 12, .3), fill(page, colour), turn=turn)
             for colour, turn in (("#d3bd94", .9), ("#e4d2ac", .4))]
    return [under, part(page, NEWSPRINT, fill(flecks, AGED, .45), ring,
                        fill(rect(0, 0, 46, HEIGHT), across((0, AGED, .5), (1, AGED, 0))),
                        fill(rect(0, 500, WIDTH, 60), downwards((0, AGED, .2), (1, AGED, 0))),
                        fill(sliver(-40, 499, WIDTH + 40, 499, 2.4), WHITE, .6))]


def crest():
    """The Lift, raised, with a barge going under."""
    def tower(x):
        bracing = through(*((x + (9 if step % 2 else -9), 34 - step * 12) for step in range(6)))
        return [line(f"M{x - 10},36L{x - 8},-28M{x + 10},36L{x + 8},-28", PRINT, 3), line(bracing, PRINT, 2),
                fill(rect(x - 12, -36, 24, 10), PRINT), line(disc(x, -43, 7), PRINT, 2.6)]

    truss = through(*((-30 + step * 10, -24 if step % 2 else -12) for step in range(7)))
    return [tower(-40), tower(40), line("M-30,-20Q0,-31 30,-20" + truss, PRINT, 2), fill(rect(-32, -13, 64, 5), PRINT),
            fill("M-22,24H22L16,34H-18Z" + rect(4, 15, 10, 10), PRINT),
            line(wave(-66, 40, 11, 12, 2) + wave(-42, 50, 7, 12, 2), PRINT, 2.6)]


def cup(lit):
    heart = "M0,190C-38,96 -190,48 -180,-66C-170,-180 -28,-180 0,-58C28,-180 170,-180 180,-66C190,48 38,96 0,190Z"
    drink = disc(0, 0, latte.DRINK + 2)
    coffee = inside(drink, fill(drink, outwards((0, "#b9773e"), (.75, latte.COFFEE), (1, "#633229"))),
                    at(0, 0, at(0, 0, line(heart, CREAM, 14, .55), scale=1.28), fill(heart, CREAM), turn=18))
    halo = line(disc(0, 0, latte.SAUCER + 8), GLOW, 20) if lit else ""
    return at(0, 0, latte.saucer(), halo, at(0, 0, latte.handle(Material(GLOW, AMBER, WHITE) if lit else CHINA), turn=-58),
              coffee, list(latte.bubbles()), latte.cup(), at(-330, 290, latte.spoon(), turn=-42), scale=.4)


def pictures():
    yield Picture("newspaper/counter", (0, 0, 1920, 1080), counter())
    yield Picture("newspaper/sheet", (-40, -40, WIDTH + 80, HEIGHT + 80), sheet())
    yield Picture("newspaper/crest", (-70, -55, 140, 110), crest())
    yield Picture("newspaper/cup", latte.around(220), cup(lit=False))
    yield Picture("newspaper/cup-lit", latte.around(220), cup(lit=True))
