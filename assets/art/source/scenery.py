"""Flats and properties that the ending photographs and the comics share."""
import random

import emblems
from paper import *

ROSE, PEACH, DUSK, SNOW = "#e0786a", "#ffc48a", "#3c3a70", "#e4f0f0"
LAMPLIGHT = "#ffecd4"
EBONY = Material("#3a2c48", "#1f1b30", "#b89ab8")


def wash(box, *colours):
    return fill(rect(*box), downwards(*((index / (len(colours) - 1), colour) for index, colour in enumerate(colours))))


def planks(box, stuff, gap=64):
    x, y, width, height = box
    return [wash(box, stuff.shadow, stuff.base, stuff.base),
            line(joined(f"M{u},{y}v{height}" for u in range(x + gap // 2, x + width, gap)), stuff.shadow, 3, .55)]


def tabletop(x, y, width, height):
    grain = joined(sliver(x + n * 173 % width, y + 16 + n * 37 % height, x + n * 173 % width + 150, y + 16 + n * 37 % height, 3)
                   for n in range(width // 70))
    return [wash((x, y, width, height), "#c9793a", "#8c452a"), inside(rect(x, y, width, height), fill(grain, TIMBER.base, .3)),
            fill(rect(x, y, width, 4), GLOW, .7)]


def specks(box, count, seed, colour, sizes=(2, 5), opacity=.85):
    """Snow, spray or bubbles."""
    chance, (x, y, width, height) = random.Random(seed), box
    return fill(joined(disc(x + chance.random() * width, y + chance.random() * height, chance.uniform(*sizes))
                       for _ in range(count)), colour, opacity)


def swell(y, length, height, paint, shift=0, foam=WHITE, opacity=1):
    """A band of water with peaked crests, across a photograph and down to its foot."""
    crests = [(x - length + shift, y + height * .4 * math.sin(x * 1.7 + y)) for x in range(0, 960 + 3 * length, length)]
    edge = f"M{point(*crests[0])}" + "".join(
        f"C{point(x - length * .8, top + height * 1.5)} {point(x - length * .3, top + height)} {point(x, top)}"
        for x, top in crests[1:])
    outline = edge + f"V760H{-length}Z"
    return [fill(outline, paint, opacity), inside(outline, line(edge, foam, 9, .8))]


def twinkles(colour, *places):
    return fill(joined(sparkle(*place) for place in places), colour)


def quaver(colour):
    return [at(0, 0, fill(oval(0, 0, 11, 8), colour), turn=-20), line("M9,-3V-40", colour, 3.5),
            fill("M9,-42C14,-30 30,-30 23,-12C22,-24 14,-24 9,-28Z", colour)]


def page(width, height, rows, colour=CREAM):
    """A written sheet, centred on its origin."""
    writing = joined(wave(-width * .36, height * (.7 * (row + .5) / rows - .35), 9 - row * 5 % 3, width * .08, 1.1)
                     for row in range(rows))
    return [fill(rect(-width / 2 - 2, -height / 2 + 3, width, height), DARKEST, .25),
            fill(rect(-width / 2, -height / 2, width, height), colour), line(writing, HARBOUR, 1.6, .75)]


def clock(hour, minute):
    ticks = joined(through(polar(36, turn), polar(41, turn)) for turn in range(0, 360, 30))
    return [solid(disc(0, 0, 56), BRASS), fill(disc(0, 0, 46), CREAM), line(ticks, TIMBER.base, 2.5),
            line(through(polar(23, hour * 30 + minute / 2), (0, 0), polar(34, minute * 6)), DARKEST, 4.5),
            fill(disc(0, 0, 5), RED)]


def pawn(stuff):
    return solid("M-9,4A14,14 0 1 1 9,4H14V10H7Q8,28 20,36V48H-20V36Q-8,28 -7,10H-14V4Z", stuff, depth=6)


def chessboard(fallen=False):
    """An end game, 260 wide, standing on its origin. The white king may have been knocked over."""
    def corner(file, rank):
        return (file - 4) * (25 + rank * 1.2), rank * 7 - 54

    dark = joined(polygon(corner(f, r), corner(f + 1, r), corner(f + 1, r + 1), corner(f, r + 1))
                  for f in range(8) for r in range(6) if (f + r) % 2)
    men = ((pawn, EBONY, 40, -46), (pawn, CHINA, -52, -44), (emblems.chess_king, EBONY, 86, -34), (pawn, EBONY, 14, -24),
           (pawn, CHINA, -104, -18))
    king = at(-46, -28, emblems.chess_king(CHINA), scale=.62, turn=-76) if fallen else at(
        -64, -48, emblems.chess_king(CHINA), scale=.62)
    return [contact(0, 0, 150, 10), fill("M-106,-58H106L138,-9V0H-138V-9Z", TIMBER.base),
            fill(polygon(corner(0, 0), corner(8, 0), corner(8, 6), corner(0, 6)), PARCHMENT), fill(dark, OAK.shadow),
            [at(x, y - 28, man(stuff), scale=.6) for man, stuff, x, y in men], king]


def flask():
    tartan = line("M-12,-100V0M12,-100V0M-30,-76H30M-30,-48H30M-30,-20H30", DARKEST, 7, .3)
    return [contact(0, 0, 36), solid(rect(-16, -124, 32, 30, 5), STEEL, depth=5),
            solid(rect(-27, -104, 54, 104, 10), LACQUER, tartan),
            line("M-26,-62H26M0,-102V-2", GLOW, 1.6)]


def drape(width, height):
    """A theatre's left-hand curtain, tied back."""
    folds = joined(sliver(width * u, 0, width * u * .22, height * .62, 16, width * u * .2)
                   + sliver(width * u * .2, height * .66, width * u * .42, height, 10) for u in (.25, .52, .8))
    return [solid(f"M0,0H{width}Q{width * .9},{height * .45} {width * .26},{height * .64}"
                  f"Q{width * .46},{height * .8} {width * .46},{height}H0Z", LACQUER, fill(folds, LACQUER.shadow), depth=14),
            line(f"M0,{height * .66}L{width * .27},{height * .635}", BRASS.base, 14)]
