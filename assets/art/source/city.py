"""The city at dusk, for the camera that sinks from the sky to the café before each night.

Night falls by turning every hue down by 128 degrees, so all the hues here lie between rose and peach.
"""
import colorsys

from buildings import *
from harbour import *

WIDTH, HEIGHT = 1920, 2040
FAR_GROUND, SHORE, QUAY = 1250, 1500, 1800
HOUSE = (1290, QUAY + 20, .78)
GROUPS = 6


def rosy(colour):
    """A night colour as it looks at dusk."""
    red, green, blue = (channel / 255 for channel in channels(colour))
    hue = 346 + 34 * max(-.25, min(1, (red - blue) * 3 + (green - .3)))
    value = min(1, .1 + 1.5 * (.3 * red + .5 * green + .2 * blue))
    return "#" + "".join(f"{round(channel * 255):02x}"
                         for channel in colorsys.hsv_to_rgb(hue % 360 / 360, .66 - .16 * value, value))


def sky():
    clouds = ((260, 250, 760), (1240, 130, 620), (1690, 520, 700), (620, 620, 640), (130, 800, 520), (1250, 800, 560))
    return [fill(rect(0, 0, WIDTH, FAR_GROUND), downwards((0, "#8f2f52"), (.35, "#d4506a"), (.62, "#f58468"), (.85, "#ffb088"))),
            stars((0, 0, WIDTH, 560), 90, 2),
            [[cloud(x, y + 9, width, "#f58f7c", 1, shape), cloud(x, y, width, "#c04c64", 1, shape)]
             for shape, (x, y, width) in enumerate(clouds)],
            [at(x, y, gull("#7a2846"), scale=size, turn=x % 20 - 10)
             for x, y, size in ((820, 420, 1), (900, 380, .7), (750, 470, .6))]]


def high_town():
    return [skyline(-20, WIDTH, FAR_GROUND + 120, (300, 520), 12, 1.5, .26), skyline(-40, WIDTH, SHORE, (260, 430), 5, 1.9, .26)]


def far():
    (back, _), (middle, _) = high_town()
    return [fill(skyline(-10, WIDTH, FAR_GROUND, (260, 420), 3, 1.1)[0], "#e0746c"),
            at(1010, FAR_GROUND - 60,
               recolour(clock_tower("#b8505e"), lambda colour: "#ffb89c" if colour in (GLOW, TEAL) else colour), scale=2.1),
            fill(back, "#b8505e"), fill(rect(0, 1000, WIDTH, 400), downwards((0, "#f58468", 0), (1, "#f58468", .6))),
            fill(middle, "#8f3a54")]


def waterfront():
    return terrace(2700, 21, (1, 3))


def on_far_bank(marks):
    return at(-20, SHORE, marks, scale=.74)


def near():
    river = (0, SHORE, WIDTH, QUAY - SHORE + 10)
    return [on_far_bank(recolour(waterfront()[0], rosy)), fill(rect(*river), downwards((0, "#e0746c"), (1, "#7a2c4a"))),
            ripples(river, 90, 3, "#ffb89c", .5), fill(rect(0, SHORE - 2, WIDTH, 14), "#54203a"),
            at(470, 1730, lift(340, 0, "#471a30", 0, lit=False),
               [at(side * 256, 0, fill(rect(0, -66, 400, 16) + rect(120, -60, 36, 60), "#471a30"),
                                                                    flip=side < 0) for side in (-1, 1)], scale=1.2)]


def at_the_house(marks):
    x, y, scale = HOUSE
    return at(x, y, marks, scale=scale)


def quay():
    return [fill(rect(0, QUAY, WIDTH, HEIGHT - QUAY), downwards((0, "#5e2440"), (1, "#2c1220"))),
            ripples((-40, QUAY + 20, WIDTH, 220), 120, 8, "#b8505e", .25), railing(0, WIDTH, QUAY + 4, 56, "#381628"),
            [at(x, QUAY + 30, street_lamp("#381628", lit=False), scale=1.1) for x in (110, 800, 1810)],
            at_the_house(recolour(FerryHouse().walls(), rosy))]


def high_lights():
    """Only windows that nothing stands in front of, a strip of the town at a time."""
    (_, back), (_, middle) = high_town()

    def corner(outline):
        return [float(value) for value in outline[1:].partition("h")[0].split(",")]

    def is_clear(outline, lowest):
        x, y = corner(outline)
        return y < lowest and not (y > 990 and (140 < x < 290 or 640 < x < 790)) and not (y > 1130 and 1160 < x < 1280)

    windows = [each for each in back if is_clear(each, 1030)] + [each for each in middle if is_clear(each, 1210)]
    yield (910, 657, 200, 200), at(1010, 757, glow(0, 0, 100, .6), fill(disc(0, 0, 32), GLOW),
                                   line("M0,-23V0L-17,-10", INDIGO, 5))
    strip = WIDTH // GROUPS
    for i in range(GROUPS):
        yield (i * strip, 840, strip + 16, 400), fill(joined(each for each in windows if corner(each)[0] // strip == i), GLOW,
                                                      .85)


def low_lights():
    bulbs = range(300, 660, 48)
    towers = [[glow(x, 1132, 70, .6), fill(joined(rect(x + u, 1121, 17, 22) for u in (-36, -8, 19)), AMBER), glow(x, 1032, 34),
               fill(disc(x, 1032, 6), "#ff7a54")] for x in (223, 717)]
    bank = on_far_bank(waterfront()[1])
    for left, right in ((0, 150), (296, 644), (790, 880), (1720, 1920)):
        yield (left, 1220, right - left, 400), inside(rect(left, 1220, right - left, 400), bank,
                                                      reflection((left + right) / 2, SHORE + 20, 90, 50))
    yield (140, 990, 660,
           790), [towers, [[glow(x, 1657, 34), fill(disc(x, 1657, 5), CREAM), reflection(x, 1716, 36, 26)] for x in bulbs]]
    for x in (110, 800, 1810):
        yield (x - 100, 1430, 200, 560), [at(x, QUAY + 30, street_lamp("#181430"), scale=1.1),
                                          reflection(x, QUAY + 44, 130, 50, AMBER, .5)]


def pictures():
    yield Picture("city/sky", (0, 0, WIDTH, FAR_GROUND), sky())
    yield Picture("city/far", (0, 490, WIDTH, SHORE - 490), far())
    yield Picture("city/near", (0, 1020, WIDTH, QUAY - 1010), near())
    yield Picture("city/quay", (0, 1130, WIDTH, HEIGHT - 1130), quay())
    for family, lights in (("high", high_lights()), ("low", low_lights())):
        for index, (box, marks) in enumerate(lights, 1):
            yield Picture(f"city/{family}-{index}", box, marks)
    house = FerryHouse()
    pools = ((-365, 130), (-90, 320), (185, 130), (383, 100), None)
    boxes = ((860, 1530, 290, 480), (980, 1440, 480, 570), (1290, 1530, 290, 480), (1450, 1550, 290, 460),
             (1135, 1300, 170, 170))
    for index, (marks, pool, box) in enumerate(zip(house.lights(), pools, boxes), 1):
        yield Picture(f"city/cafe-{index}", box, at_the_house([marks, spill(pool[0], 6, pool[1], 220, .4) if pool else ""]))
    yield Picture("city/sign", (960, 1405, 520, 215), at_the_house(house.sign()))
