"""Buildings seen from close by. Their lights are kept apart from their walls, so that they can be switched on."""
import random

import props
from harbour import roof
from lettering import words
from logo import wordmark
from paper import *

FACADES = ("#27456e", "#35406e", "#22546c", "#453c68", "#1f3c64", "#2c5a70")
AWNINGS = ("#8c3c48", "#2f7a74", "#a8783c")
DARK_GLASS = "#182a4c"
SLATE = Material("#243458", "#182444", "#4f7f98")
BOARDS = Material("#5a3440", "#3a2236", "#a85a30")
STONE = Material("#3d4a6c", "#283456", "#6f8fa4")
DOOR_PAINT = Material("#27596b", "#1c3a52", "#5c9a94")
LAMPLIT = ((0, "#ffdf9a"), (.55, AMBER), (1, "#d9702e"))


def townhouse(x, width, storeys, seed):
    """A merchant's house standing on y 0, as (walls, a light for each window that will be lit)."""
    chance = random.Random(seed)
    stuff, top = material(FACADES[seed % len(FACADES)]), -storeys * 74 - 96
    trim, columns = mix(stuff.base, MIST, .3), 2 + (width > 135)
    shape = arch if chance.random() < .4 else rect
    spots = [(x + width * (column + .5) / columns - 12, top + 18 + row * 74) for row in range(storeys)
             for column in range(columns)]
    shop = rect(x + 14, -66, width - 66, 48)
    bricks = joined(rect(x + chance.uniform(4, width - 22), chance.uniform(top, -100), 16, 4) for _ in range(storeys * 5))
    stripes = joined(arch(u, 0, 12, 26) for u in range(0, width - 52, 24))
    walls = [fill(roof(chance.choice((0, 1, 1, 2, 5)), x, top, width), mix(stuff.base, INK, chance.choice((0, .35)))),
             fill(rect(x, top, width + 1, -top), stuff.base), fill(rect(x, top, 9, -top) + bricks, INK, .22),
             fill(rect(x - 3, top - 2, width + 6, 7) + rect(x, -96, width, 5)
                  + joined(rect(u - 4, v + 42, 32, 5) for u, v in spots), trim),
             fill(joined(shape(u, v, 24, 42) for u, v in spots) + shop + arch(x + width - 42, -70, 30, 70), DARK_GLASS),
             fill(disc(x + width / 2, top - 18, 8), DARK_GLASS),
             part(polygon((x + 12, -88), (x + width - 50, -88), (x + width - 46, -66), (x + 8, -66)), AWNINGS[seed % 3],
                  at(x + 14, -92, fill(stripes, CREAM, .4)))]
    lights = [[glow(u + 12, v + 21, 46, .4), fill(shape(u, v, 24, 42), chance.choice((GLOW, AMBER, "#f7c060"))),
               line(f"M{point(u + 12, v)}v42m-12,-24h24", stuff.shadow, 2.4)] for u, v in spots if chance.random() < .42]
    if chance.random() < .6:
        lights.append([glow(x + width / 2 - 20, -40, 80, .5), fill(shop, downwards(*LAMPLIT)),
                       line(joined(f"M{u},-66v48" for u in range(x + 38, x + width - 56, 24)), stuff.shadow, 3)])
    return walls, lights


def terrace(length, seed, storeys=(2, 4)):
    """A row of townhouses running right from the origin, as (walls, lights)."""
    chance, walls, lights, x = random.Random(seed), [], [], 0
    while x < length:
        width = chance.randint(116, 168)
        house, lit = townhouse(x, width, chance.randint(*storeys), seed + len(walls))
        walls.append(house)
        lights += lit
        x += width
    return walls, lights


def masonry(x, y, width, height, stuff=STONE, course=34):
    chance, blocks = random.Random(width), {True: "", False: ""}
    for row in range(height // course + 1):
        for u in range(x - row % 2 * course, x + width, course * 2):
            blocks[chance.random() < .25] += rect(u + 2, y + row * course + 2, course * 2 - 4, course - 4, 4)
    return part(rect(x, y, width, height), stuff.shadow, fill(blocks[False], mix(stuff.base, stuff.shadow, .45)),
                fill(blocks[True], stuff.base))


def paving(x, y, width, height, seed=1):
    """Wet setts, larger as they come nearer."""
    chance, setts, v, size = random.Random(seed), "", y + 8, 14
    while v < y + height:
        setts += joined(sliver(u, v, u + size * 2.6, v, size * .34, 1.5)
                        for u in range(x - chance.randint(0, 60), x + width, size * 3)
                        if chance.random() < .6)
        v, size = v + size, size + 3
    return part(rect(x, y, width, height), downwards((0, "#22385e"), (1, INK)), fill(setts, TEAL, .2))


def spill(x, y, width, length, opacity=.5):
    """Light from a window lying on wet ground."""
    outline = polygon((x - width / 2, y), (x + width / 2, y), (x + width * .7, y + length), (x - width * .7, y + length))
    return fill(outline, downwards((0, "#ff9a3c", .8), (1, "#ff6a3c", 0)), opacity)


def bollard():
    return [solid("M-22,0L-15,-8V-46C-34,-50 -26,-70 0,-70S34,-50 15,-46V-8L22,0Z", SLATE, depth=6),
            line("M-16,-30Q0,-20 16,-30M-16,-21Q0,-11 16,-21", "#8f7468", 6)]


def cat(colour=INK):
    """Sitting, seen from behind."""
    return [line("M14,-5C50,-2 50,-30 38,-40", colour, 8), fill("M-24,0C-32,-30 -14,-46 -11,-58H11C14,-46 32,-30 24,0Z", colour),
            fill("M-17,-66L-18,-92L-5,-81H5L18,-92L17,-66C17,-46 -17,-46 -17,-66Z", colour)]


class FerryHouse:
    """The café from the quay, 1000 wide and 860 tall, standing on its origin."""
    WINDOWS = (arch(-430, -290, 130, 210), "M-250,-80V-210C-250,-280 -190,-300 -130,-300H-50C10,-300 70,-280 70,-210V-80Z",
               arch(120, -290, 130, 210))
    BARS = "M-365,-290V-80M-430,-215H-300M-170,-296V-80M-10,-296V-80M-250,-215H70M185,-290V-80M120,-215H250"
    DOOR, DOOR_GLASS, ATTIC = arch(318, -280, 130, 268), arch(338, -260, 90, 140), disc(-90, -560, 40)
    LANTERNS = ((284, -286), (482, -286))

    def walls(self):
        slates = joined(f"M{-540 + row % 2 * 15},{-590 + row * 26}" + "q15,16 30,0" * 36 for row in range(8))
        cupola = [line("M-90,-800V-862M-116,-846H-62l-9,-7m9,7l-9,7", SLATE.rim, 4),
                  fill(rect(-124, -750, 68, 90), BOARDS.shadow),
                  fill(arch(-108, -738, 36, 50), DARK_GLASS), fill("M-102,-700Q-98,-726 -90,-726T-78,-700Z", BRASS.shadow),
                  solid("M-140,-746C-110,-760 -104,-790 -90,-808C-76,-790 -70,-760 -40,-746Z", DOOR_PAINT)]
        boards = line(joined(f"M-500,{y}H520" for y in range(-680, -60, 24)), BOARDS.shadow, 3, .6)
        frames = joined(self.WINDOWS) + self.DOOR + self.ATTIC
        return [masonry(290, -690, 64, 120, STONE, 16),
                fill(rect(282, -700, 80, 14) + rect(298, -726, 18, 28) + rect(328, -720, 18, 22), STONE.base),
                cupola, solid("M-450,-610H460L540,-400H-520Z", SLATE, line(slates, SLATE.shadow, 3)),
                part("M-480,0V-404H-330L-90,-680L150,-404H510V0Z", BOARDS.base, boards,
                     fill("M-480,-380H-322L-90,-640L142,-380H510V-700H-480Z", DARKEST, .4)),
                line("M-520,-402H-336L-90,-686L156,-402H540", BOARDS.shadow, 20),
                line("M-520,-410H-340L-90,-697L160,-410H540", SLATE.rim, 4),
                masonry(-488, -64, 1006, 64, STONE, 22), line(frames, DARKEST, 24), line(frames, OAK.shadow, 14),
                fill(frames, DARK_GLASS), line(self.BARS, OAK.shadow, 5), self.door(),
                fill(rect(-446, -80, 162, 12) + rect(-266, -80, 352, 12) + rect(104, -80, 162, 12), OAK.base),
                solid(rect(-330, -456, 480, 124, 26), Material(INDIGO, INK, BRASS.shadow)),
                at(-90, -364, wordmark(HARBOUR), scale=.43),
                [line(f"M{x},{y}v-22", DARKEST, 4) for x, y in self.LANTERNS], self.clutter()]

    def door(self):
        return [solid(self.DOOR, DOOR_PAINT), fill(self.DOOR_GLASS, DARK_GLASS),
                line(rect(340, -84, 86, 56, 3), DOOR_PAINT.shadow, 4),
                fill(rect(362, -108, 44, 10, 2), BRASS.base), solid(disc(331, -122, 7), BRASS, depth=3),
                solid(rect(300, -14, 166, 14, 3), STONE, depth=4)]

    @staticmethod
    def clutter():
        barrel = solid("M-28,0Q-40,-38 -28,-76H28Q40,-38 28,0Z", OAK, line("M-40,-18H40M-40,-58H40", DARKEST, 5))
        bench = line("M-80,-36H80M-76,-60H76M-76,-74H76M-64,0V-78M64,0V-78", TIMBER.shadow, 8)
        return [dimmed([at(-500, 0, barrel), at(270, 0, props.sword_plant(COPPER), scale=.46),
                        at(500, 0, props.sword_plant(), scale=.52),
                        at(-364, -346, props.life_ring(), scale=.4)], .35, INDIGO), at(-120, 4, bench, scale=.8)]

    def lights(self):
        """In the order in which they come on."""
        guests = ((-372, "M-22,-50L-26,-78L-6,-62H6L26,-78L22,-50Z"), (-206, disc(-18, -62, 10)),
                  (-92, "M-30,-56H30L18,-62L20,-96H-20L-18,-62Z"),
                  (28, "M-8,-60Q-34,-76 -30,-98Q-8,-86 -4,-60H4Q8,-86 30,-98Q34,-76 8,-60Z"),
                  (190, "M16,-52L42,-38L16,-32Z"))
        room = [line("M-440,-176H260", "#b8622e", 5),
                [at(x, -178, recolour(thing, lambda _: "#c9702e"), scale=.34) for x, thing in
                                                      zip(range(-420, 260, 37),
                                                          [props.jar(LEAF), props.bottle(LEAF), props.cup()] * 7)],
                [at(x, -246, props.pendant(200), scale=.26) for x in (-340, -130, -50, 160)],
                [at(x, -104, pieces(disc(0, -44, 21) + arch(-34, -24, 68, 60) + extra, TIMBER.base), scale=.86)
                 for x, extra in guests]]
        windows = [[glow(x, -180, reach, .55), part(outline, downwards(*LAMPLIT), room, line(self.BARS, TIMBER.base, 5))]
                   for outline, x, reach in zip(self.WINDOWS, (-365, -90, 185), (170, 300, 170))]
        door = [glow(383, -190, 130, .5),
                part(self.DOOR_GLASS, downwards(*LAMPLIT), line("M383,-260V-120M338,-214H428", DOOR_PAINT.shadow, 4)),
                at(383, -200, line("M-16,16L0,0L16,16", TIMBER.base, 1.4), fill(rect(-27, 15, 54, 23, 4), CREAM),
                   words("OPEN", 0, 26.5, 10, RED), turn=-4)]
        attic = [glow(-90, -560, 100, .5), part(self.ATTIC, downwards(*LAMPLIT), at(-86, -516, cat(TIMBER.base), scale=.62))]
        return [*windows, [door, [at(x, y, props.lantern(), scale=.46) for x, y in self.LANTERNS]], attic]

    @staticmethod
    def sign():
        return [glow(-90, -394, 330, .5, squash=.4), line(rect(-322, -448, 464, 108, 20), AMBER, 3),
                at(-90, -364, wordmark(GLOW), scale=.43)]

    def at_night(self):
        return [self.walls(), self.lights(), self.sign()]
