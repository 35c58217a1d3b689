"""Ansel Quay out of doors: sky, roofs, water, boats and the Ninth Lift."""
import random

from paper import *

NIGHT_SKY = ((0, "#141f4a"), (.3, "#193c6a"), (.66, "#25688a"), (.92, "#58a6a6"))
TOWER_HEIGHT = 540


# Flat-bottomed banks, 480 wide: one heaped in the middle, a long low one of three humps, and a tall one with a tail.
CLOUDS = ("M-240,20C-180,-20 -120,-4 -80,-22C-30,-60 50,-54 90,-26C140,-40 200,-18 240,8C120,26 -80,8 -240,20Z",
          "M-240,14C-204,-4 -166,-12 -132,-8C-104,-38 -48,-42 -16,-18C14,-48 84,-54 118,-22C158,-32 208,-16 240,10"
          "C100,22 -90,8 -240,14Z",
          "M-240,18C-176,12 -116,4 -70,-8C-58,-66 40,-84 82,-34C118,-52 172,-38 184,-10C206,-6 228,2 240,12"
          "C110,26 -60,14 -240,18Z")


def cloud(x, y, width, colour, opacity, shape=0):
    """A bank of cloud; a sky of several takes more than one shape, or it looks stamped."""
    return at(x, y, fill(CLOUDS[shape % len(CLOUDS)], colour, opacity), scale=width / 480, flip=int(x) % 3 == 0)


def stars(box, count, seed):
    chance, (x, y, width, height) = random.Random(seed), box
    spots = [(x + chance.random() * width, y + chance.random() ** 1.5 * height) for _ in range(count)]
    return [fill(joined(disc(*spot, chance.uniform(1, 2.2)) for spot in spots[count // 8:]), CREAM, .6),
            fill(joined(sparkle(*spot, chance.uniform(6, 11)) for spot in spots[:count // 8]), CREAM, .85)]


def roof(kind, x, y, width):
    """One of the city's roofs, with its eaves from (x, y) to (x + width, y)."""
    shapes = (
        [(0, 0), (.5, -.55), (1, 0)],
        [(0, 0), (0, -.14), (.16, -.14), (.16, -.3), (.32, -.3), (.32, -.46), (.5, -.62), (.68, -.46), (.68, -.3), (.84, -.3),
         (.84, -.14), (1, -.14), (1, 0)],
        [(0, 0), (.12, -.3), (.24, -.3), (.24, -.52), (.36, -.52), (.36, -.3), (.88, -.3), (1, 0)],
        [(0, 0), (.28, -.08), (.5, -1.15), (.72, -.08), (1, 0)],
        [(0, 0), (0, -.08), (.62, -.08), (.62, -.34), (.76, -.34), (.76, -.08), (1, -.08), (1, 0)],
        [(0, 0), (.14, -.16), (.14, -.5), (.26, -.5), (.26, -.28), (.5, -.52), (1, 0)],
    )
    if kind == len(shapes):
        return arch(x + width * .12, y - width * .5, width * .76, width * .52) + sliver(
            x + width / 2, y - width * .9, x + width / 2, y, width * .07)
    return polygon(*((x + u * width, y + 1 + v * width) for u, v in shapes[kind]))


def skyline(left, right, ground, heights, seed, size=1, lit=.2):
    """A row of houses as (outline, lit windows), the windows a list of outlines from left to right."""
    chance, outline, windows, x = random.Random(seed), "", [], left
    while x < right:
        columns = chance.randint(3, 4)
        width, top = (columns * 15 + 9) * size, ground - chance.uniform(*heights)
        outline += rect(x, top, width + 1, ground - top) + roof(chance.randrange(7), x, top, width)
        windows += [rect(x + (9 + 15 * column) * size, top + (10 + 22 * row) * size, 6 * size, 10 * size)
                    for column in range(columns) for row in range(int((ground - top) / size - 8) // 22) if chance.random() < lit]
        x += width
    return outline, windows


def town(left, right, ground, heights, seed, colour, size=1, light=.8):
    outline, windows = skyline(left, right, ground, heights, seed, size)
    return [fill(outline, colour), fill(joined(windows), GLOW, light)]


def clock_tower(colour):
    return [fill("M-28,0V-228H-34V-236H-26V-262Q-4,-274 0,-328Q4,-274 26,-262V-236H34V-228H28V0Z", colour),
            glow(0, -206, 44, .5), fill(disc(0, -206, 15), GLOW), line("M0,-217V-206L-8,-211", colour, 2.4),
            fill(joined(rect(x, -256, 7, 15, 3) for x in (-16, -3.5, 9)), TEAL)]


def crane(colour):
    return [line("M-26,0L-10,-120H10L26,0M-21,-40L16,-80H-16L21,-40ZM0,-140L120,-250L14,-124M0,-140L-20,-196L120,-250"
                 "M-20,-196L-44,-130", colour, 5), line("M120,-250V-176q-8,10 2,13", colour, 2.4),
            fill(rect(-46, -146, 70, 30, 3), colour), fill(rect(6, -139, 10, 10), GLOW, .8)]


def lighthouse(colour, lit=False):
    return [glow(0, -176, 90) if lit else "", fill("M-28,0L-16,-150H-24V-160H24V-150H16L28,0ZM-18,-190L0,-208L18,-190Z", colour),
            fill(rect(-13, -190, 26, 30), GLOW if lit else mix(colour, MIST, .4)),
            line("M-13,-190v30M0,-190v30M13,-190v30", colour, 2.5),
            fill("M-24,-50L24,-62L22,-84L-22,-72ZM-20,-104L19,-116L17,-136L-18,-124Z", mix(colour, CREAM, .25))]


def ripples(box, count, seed, colour=MIST, opacity=.4, size=1):
    chance, (left, top, width, height) = random.Random(seed), box
    spots = ((left + chance.random() * width, chance.random()) for _ in range(count))
    return fill(joined(sliver(x, top + depth * height, x + chance.uniform(30, 70) * (1 + depth) * size, top + depth * height,
                              (2 + 2 * depth) * size) for x, depth in spots), colour, opacity)


def reflection(x, y, length, width, colour=GLOW, opacity=.7):
    """A light broken up by water or wet stone."""
    chance, outline, step = random.Random(int(x + y)), "", 7 + width / 7
    for i in range(int(length / step)):
        half, drift = width * chance.uniform(.25, .7) * (1 - .6 * i * step / length), chance.uniform(-.25, .25) * width
        outline += sliver(x + drift - half, y + i * step, x + drift + half, y + i * step, step * .38)
    return fill(outline, downwards((0, colour), (1, colour, .15)), opacity)


def water(box, seed, count=90, size=1):
    return [fill(rect(*box), downwards((0, TEAL), (1, INDIGO))), ripples(box, count, seed, size=size)]


def rain(box, count, seed, size=1):
    chance, (left, top, width, height) = random.Random(seed), box

    def streaks(length):
        return joined(f"M{point(left + chance.random() * width, top + chance.random() * height)}l{point(-length / 5, length)}"
                      for _ in range(count // 2))

    return [line(streaks(30 * size), MIST, 1.4 * size, .3), line(streaks(58 * size), "#cfeae4", 1.8 * size, .28)]


def tower(colour=IRON, lit=True):
    """One of the Lift's towers, standing on the waterline."""
    bracing = ""
    for bay in range(7):
        y, top, bottom = -480 + bay * 60, 30 + 2.6 * bay, 32.6 + 2.6 * bay
        bracing += through((top, y), (-top, y), (bottom, y + 60)) + through((top, y), (-bottom, y + 60))
    wheel = disc(0, -542, 31) + joined(through(polar(30, a, 0, -542), polar(-30, a, 0, -542)) for a in range(0, 180, 45))
    lights = [glow(0, -498, 60, .5), fill(joined(rect(x, -507, 14, 18) for x in (-30, -7, 16)), AMBER), glow(0, -582, 30),
              fill(disc(0, -581, 5), "#ff7a54")]
    return [line(bracing, colour, 4), line(wheel, colour, 4), line(disc(0, -542, 31), colour, 8),
            line("M-10,-474V-190M10,-474V-190", colour, 2),
            pieces("M-38,-500H-26L-42,-40H-58ZM38,-500H26L42,-40H58ZM-50,-520H50L42,-510V-482H52V-474H-52V-482H-42V-510Z",
                   colour),
            fill(rect(-22, -190, 44, 52, 3) + "M-68,-60H68V-48H60L64,0H-64L-60,-48H-68Z", colour),
            line("M34,-470L54,-64M-22,-470L-38,-64", mix(colour, MIST, .3), 2), lights if lit else ""]


def span(length, colour=IRON, lit=True):
    """The lifting span; its origin is the left end of the deck."""
    bays = 2 * round(length / 80)
    tops = [(length * i / bays, -34 - 104 * (i / bays) * (1 - i / bays)) for i in range(bays + 1)]
    web = joined(through((x, 0), (x, y), (x + length / bays * (1 if i < bays / 2 else -1), 0)) for i, (x, y) in enumerate(tops))
    bulbs = [length * (i + .5) / (bays - 2) for i in range(bays - 2)]
    lights = [line(f"M0,14H{length}", AMBER, 2, .6), [glow(x, 5, 30) for x in bulbs],
              fill(joined(disc(x, 5, 4.5) for x in bulbs), CREAM)]
    return [line(through(*tops), colour, 6), line(web, colour, 3.4), fill(rect(-6, -3, length + 12, 17), colour),
            lights if lit else ""]


def approach(length, colour=IRON):
    """The viaduct that leads to a tower, running right from the origin on the waterline."""
    piers = range(0, length, 150)
    arches = joined(f"M{x + 22},0C{x + 26},-58 {x + 124},-58 {x + 128},0Z" for x in piers)
    return [fill(rect(0, -66, len(piers) * 150, 66) + arches, colour, holes=True),
            line(f"M0,-82H{len(piers) * 150}" + joined(f"M{x},-82v16" for x in range(0, len(piers) * 150, 15)), colour, 2.6),
            [[line(f"M{x},-66V-112", colour, 3), glow(x, -115, 22), fill(disc(x, -115, 3.5), GLOW)] for x in piers[1:]]]


def lift(length=400, raised=1, colour=IRON, reach=600, lit=True):
    """The whole bridge, its origin on the waterline in mid-channel. `raised` runs from 0 (down) to 1."""
    sides = [at(side * (length / 2 + 36), 0, at(50, 0, approach(reach, colour)) if reach else "", tower(colour, lit),
                flip=side < 0)
             for side in (-1, 1)]
    return [at(-length / 2, -66 - 384 * raised, span(length, colour, lit)), sides]


def street_lamp(colour=INK, lit=True):
    return [glow(0, -270, 84) if lit else "", fill("M-15,-288H15L9,-254H-9Z", GLOW if lit else mix(colour, MIST, .35)),
            fill("M-3,-250H3L5,-80L11,-60V0H-11V-60L-5,-80ZM-21,-288L0,-306L21,-288ZM-11,-254H11V-248H-11Z", colour),
            line("M0,-312V-254M-16,-232H16", colour, 2.4)]


def railing(left, right, ground, height, colour=INK):
    gap = round(height * 1.1)
    posts = range(left, right, gap)
    return [line(f"M{left},{ground - height}H{right}M{left},{ground - height // 2}H{right}"
                 + joined(f"M{x},{ground}v{-height}" for x in posts), colour, height / 11),
            fill(joined(disc(x, ground - height * 1.08, height / 9) for x in posts), colour)]


def barge(colour=INK, cargo=True):
    """Faces right, on its waterline."""
    load = ("M-84,-20V-44H-40V-20ZM-36,-20V-58H10V-20ZM14,-20V-40H62V-20ZM66,-20V-50H100V-20Z" if cargo
            else "M-90,-20Q-56,-66 -22,-34Q10,-72 44,-34Q76,-58 108,-20Z")
    return [fill(load, mix(colour, TEAL, .25)), fill("M-160,-24H130L166,-32L146,0H-148Z", colour),
            fill("M-146,-20V-58H-152V-64H-96V-58H-102V-20ZM-134,-64V-84H-124V-64Z", colour), line("M138,-26V-70", colour, 3),
            fill(rect(-139, -52, 12, 13) + rect(-121, -52, 12, 13), GLOW), glow(138, -72, 22), fill(disc(138, -72, 3), GLOW),
            line("M-150,-16H146", mix(colour, RED, .45), 3), fill(sliver(-190, 2, 180, 1, 5), MIST, .7)]


def tug(colour=INK):
    """Faces right, on its waterline."""
    return [fill("M-30,-40L-34,-112H-8L-6,-40Z", colour), fill("M-33,-102H-8V-90H-33Z", RED),
            line("M34,-88V-138M22,-122H46", colour, 3),
            fill("M-58,-24V-52H4V-84H0V-91H62V-84H57L60,-30Z", mix(colour, CREAM, .22)),
            fill("M-104,-28Q10,-20 108,-50Q104,-16 82,0H-88Q-102,-10 -104,-28Z", colour),
            line("M-100,-27Q10,-19 105,-48", AMBER, 3), line(disc(-52, -12, 7) + disc(-6, -13, 7) + disc(42, -19, 7), TEAL, 4),
            fill(rect(12, -77, 16, 16) + rect(34, -77, 16, 16) + disc(-40, -39, 4) + disc(-20, -39, 4), GLOW),
            glow(34, -140, 24), fill(disc(34, -140, 3.5), GLOW), fill(sliver(-140, 2, 126, 1, 6), MIST, .7)]


def gull(colour):
    return fill("M-30,-4Q-14,-18 0,-2Q12,-22 32,-12Q14,-12 1,5Q-14,-9 -30,-4Z", colour)
