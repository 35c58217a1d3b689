"""The café's movable things. Unless it says otherwise, each stands on its origin."""
import math
import random

from lettering import words
from paper import *

IVY_LEAF = "M0,0C-16,-2 -20,18 0,38C20,18 16,-2 0,0Z"


def pendant(cord):
    """A brass lamp whose origin is its bulb."""
    shade = "M-14,-58C-16,-46 -26,-44 -40,-36C-62,-24 -74,-8 -80,6H80C74,-8 62,-24 40,-36C26,-44 16,-46 14,-58Z"
    return [glow(0, 16, 170), line(f"M0,-60V{-cord}", DARKEST, 5), fill(rect(-11, -80, 22, 26, 5), BRASS.shadow),
            part(shade, BRASS.base, fill("M-90,-60H-4C-10,-36 -40,-26 -46,10H-90Z", BRASS.shadow),
                 fill(sliver(14, -44, 58, -2, 7, 5), GLOW)),
            fill(oval(0, 6, 81, 13), BRASS.shadow), fill(oval(0, 7, 75, 10), GLOW), fill("M-22,0C-26,38 26,38 22,0Z", WHITE)]


def lantern():
    """A ship's lantern, hanging from its origin."""
    globe = "M-20,40C-38,60 -38,88 -20,106H20C38,88 38,60 20,40Z"
    return [glow(0, 74, 150), line(disc(0, 10, 10), BRASS.shadow, 4), fill(globe, AMBER), fill(oval(0, 74, 22, 28), GLOW),
            fill("M0,54C14,72 12,90 0,90S-14,72 0,54Z", WHITE), line(globe + "M-33,73H33", BRASS.shadow, 3),
            solid("M-10,18H10L26,42H-26Z", BRASS, depth=6), solid(rect(-27, 104, 54, 16, 4), BRASS, depth=6)]


def tide_clock():
    """Centred on its origin."""
    ticks = joined(through(polar(56, hour * 30), polar(63, hour * 30)) for hour in range(12))
    return [fill(disc(-5, 9, 88), DARKEST, .5), solid(disc(0, 0, 86), BRASS), fill(disc(0, 0, 73), BRASS.shadow),
            part(disc(0, 0, 68), "#efdcb4", fill(wave(-72, 10, 12, 12, 3) + "V70H-72Z", TEAL),
                 fill(wave(-84, 24, 14, 12, 3) + "V70H-84Z", HARBOUR)),
            line(ticks, TIMBER.shadow, 2.5), words("HIGH", 0, -38, 11, TIMBER.base), words("LOW", 0, 42, 11, CREAM),
            fill("M-12,12L-5,-3L46,-30L4,5Z", RED), fill(disc(0, 0, 6), BRASS.shadow)]


def ferry(hull=HARBOUR, trim=PARCHMENT):
    """The old ferry as a printed emblem, on its waterline."""
    return [fill("M-42,-16H44L32,0H-34ZM-26,-30H22V-16H-26ZM-6,-46H5L6,-30H-7Z", hull),
            fill(joined(disc(x, -23, 2.6) for x in (-17, -7, 3, 13)), trim), line(wave(-42, 7, 7, 12, 2), TEAL, 3)]


def sheet(width, height, *children, colour=PARCHMENT):
    """A pinned paper, hanging from its origin."""
    half = width / 2
    return [fill(rect(-half - 3, 2, width + 4, height + 2), DARKEST, .4),
            fill(f"M{-half},-6H{half}V{height - 20}l-14,14H{-half}Z", colour),
            fill(f"M{half},{height - 20}h-14v14Z", mix(colour, TIMBER.base, .35)), children, fill(disc(0, 1, 4), RED)]


def ruled(x, y, width, rows, gap=12):
    lengths = (1, .84, .95, .6)
    return line(joined(through((x, y + i * gap), (x + width * lengths[i % 4], y + i * gap)) for i in range(rows)),
                TIMBER.base, 3, .55)


def ferry_poster():
    return sheet(112, 160, words("FERRY", 0, 24, 16, TIMBER.base), at(0, 88, ferry()), ruled(-40, 114, 78, 3))


def framed(width, height, *children):
    """A brass frame centred on its origin."""
    x, y = -width / 2, -height / 2
    return [fill(rect(x - 16, y - 4, width + 24, height + 24, 4), DARKEST, .45),
            solid(rect(x - 12, y - 12, width + 24, height + 24, 4), BRASS, depth=5),
            part(rect(x, y, width, height), PARCHMENT, children), line(rect(x, y, width, height), BRASS.shadow, 3)]


def life_ring():
    """Centred on its origin."""
    bands = [at(0, 0, fill("M0,0L-26,-90H26Z", RED), turn=45 + quarter * 90) for quarter in range(4)]
    ring = disc(0, 0, 74) + disc(0, 0, 42)
    return [line(disc(-5, 8, 58), DARKEST, 34, .45), line(rect(-70, -70, 140, 140, 44), "#c99a62", 4),
            fill(ring, CREAM, holes=True),
            inside(ring, bands, line(disc(12, -9, 82), TIMBER.shadow, 20, .3), fill(sliver(10, -64, 62, -18, 6, 10), WHITE, .7),
                   holes=True)]


def hanging_ivy(cord, seed):
    """The origin is the middle of the pot's rim."""
    chance = random.Random(seed)
    marks = [line(f"M0,{-cord}L-44,4M0,{-cord}L44,4M0,{-cord}V4", "#c99a62", 2.5),
             solid("M-52,0H52C50,46 30,66 0,66S-50,46 -52,0Z", COPPER, line("M-54,20Q0,32 54,20", CREAM, 4, .8), depth=14)]
    for start, leaves in ((-54, chance.randint(4, 6)), (46, chance.randint(7, 9)), (68, 4), (-30, 3)):
        stem = [(start + 8 * math.sin(i * .9 + start), i * 27 - 4) for i in range(leaves)]
        marks.append(line(through(*stem), LEAF.shadow, 2.5))
        marks += [at(x, y, fill(IVY_LEAF, chance.choice(LEAF)), turn=chance.uniform(30, 60) * (-1) ** i, scale=1 - i * .05)
                  for i, (x, y) in enumerate(stem)]
    return marks + [at(i * 14 - 42, 4, fill(IVY_LEAF, LEAF[(i + 1) % 3]), turn=120 + i * 20, scale=1.2) for i in range(7)]


def sword_plant(pot=ENAMEL):
    blades = ((62, -226, -8, LEAF.shadow), (-86, -176, 12, LEAF.shadow), (-8, -266, 4, LEAF.base), (84, -126, -12, LEAF.base),
              (-82, -104, 14, LEAF.rim))
    return [[[fill(sliver(0, -36, x, y, 34, -bend), colour), fill(sliver(0, -36, x, y, 3, -bend), mix(colour, GLOW, .3))]
             for x, y, bend, colour in blades],
            solid("M-41,-56H41L31,0H-31Z", pot, depth=14), fill(rect(-46, -62, 92, 13, 4), pot.rim)]


def jar(stuff, height=74, width=52):
    half = width / 2
    return [solid(rect(-half, -height, width, height, 9), stuff, depth=10),
            solid(rect(4 - half, -height - 10, width - 8, 12, 3), BRASS, depth=4),
            fill(rect(13 - half, -height * .72, width - 21, height * .36, 4), PARCHMENT),
            line(f"M{19 - half},{number(-height * .54)}h{width - 33}", TIMBER.base, 2.5, .7)]


def bottle(stuff):
    return [fill(rect(-6, -128, 12, 14, 2), PARCHMENT),
            solid("M-8,-118H8V-92C8,-80 22,-80 22,-62V-5Q22,0 17,0H-17Q-22,0 -22,-5V-62C-22,-80 -8,-80 -8,-92Z", stuff,
                  fill(rect(-24, -52, 48, 30), PARCHMENT), fill(disc(2, -37, 7), stuff.shadow))]


def cup(stuff=CHINA, band=TEAL):
    return [line("M30,-32c24,-6 22,22 -4,22", stuff.base, 6),
            solid("M-34,-40H34C34,-16 26,-4 14,0H-14C-26,-4 -34,-16 -34,-40Z", stuff, line("M-36,-29H36", band, 4), depth=9)]


def teapot(stuff):
    return [line("M-42,-62C-84,-72 -82,-18 -44,-22", stuff.shadow, 9),
            solid("M40,-18C70,-22 66,-56 84,-70L72,-74C56,-66 58,-48 40,-50Z", stuff, depth=5),
            fill(disc(0, -92, 7), BRASS.base), fill(oval(0, -78, 26, 10), stuff.rim),
            solid("M-28,-78H28C62,-62 60,-12 30,0H-30C-60,-12 -62,-62 -28,-78Z", stuff,
                  line(wave(-60, -40, 8, 15, 3), stuff.rim, 3.5), depth=13)]


def kettle(stuff=COPPER):
    return [line("M-36,-72C-44,-138 44,-138 36,-72", BRASS.shadow, 6), line("M-16,-119Q0,-124 16,-119", DARKEST, 12),
            solid("M46,-16C78,-24 70,-62 94,-80L82,-86C60,-74 66,-50 44,-46Z", stuff, depth=5), fill(disc(0, -90, 7), DARKEST),
            solid("M-58,0C-66,-50 -40,-84 0,-84S66,-50 58,0Z", stuff, line("M-40,-68Q0,-58 40,-68", stuff.shadow, 3),
                  fill(sliver(30, -56, 44, -12, 7, 4), stuff.rim), depth=16)]


def books(seed, count):
    chance, marks, x = random.Random(seed), [], 0
    for _ in range(count):
        width, height = chance.randint(16, 28), chance.randint(78, 112)
        stuff = chance.choice((ENAMEL, LACQUER, LEAF, VELVET, BRASS))
        marks += [solid(rect(x, -height, width, height, 2), stuff, depth=5),
                  line(f"M{x + 4},{14 - height}h{width - 8}M{x + 4},-14h{width - 8}", GLOW, 2.5, .7)]
        x += width + 1
    return marks


def wireless():
    grille = "M-40,-50V-78C-40,-122 40,-122 40,-78V-50Z"
    return [solid(arch(-58, -130, 116, 130), OAK, depth=10),
            part(grille, PARCHMENT, line("M0,-46V-120M0,-40L-30,-110M0,-40L30,-110M0,-40L-46,-78M0,-40L46,-78", OAK.shadow, 6)),
            glow(0, -28, 44), fill(rect(-18, -36, 36, 17, 6), GLOW), line("M4,-34V-21", RED, 2),
            fill(disc(-36, -26, 8) + disc(36, -26, 8), TIMBER.shadow)]


def ship_in_bottle():
    glass = "M-70,-72H34C52,-72 54,-54 66,-52H90V-30H66C54,-28 52,-10 34,-10H-70C-88,-10 -88,-72 -70,-72Z"
    return [fill("M-56,0l6,-14h16l6,14ZM10,0l6,-14h16l6,14Z", OAK.rim), fill(glass, MIST, .35),
            inside(glass, fill(wave(-90, -22, 12, 12, 2) + "V0H-90Z", TEAL)), fill("M-52,-32H16L6,-21H-44Z", RED),
            fill("M-20,-35V-68Q0,-52 8,-35ZM-25,-35V-62L-48,-35Z", CREAM), fill(rect(88, -49, 13, 16, 3), PARCHMENT),
            fill(sliver(-68, -65, 30, -65, 3), WHITE, .6)]


def cake_stand():
    icing = ("M-64,-96C-64,-114 64,-114 64,-96V-84q-6,10 -12,0q-8,20 -18,4q-10,10 -20,2q-10,20 -20,0q-12,8 -22,-2"
             "q-10,14 -18,-3q-10,6 -18,-3Z")
    return [contact(6, 2, 70), solid("M-40,0Q-10,-8 -8,-36H8Q10,-8 40,0Q0,12 -40,0Z", BRASS),
            fill(oval(0, -38, 88, 14), BRASS.shadow), fill(oval(0, -42, 88, 13), BRASS.base),
            part("M-62,-96H62V-46Q0,-26 -62,-46Z", "#7a3c24", line("M-62,-66Q0,-46 62,-66", GLOW, 5),
                 fill(rect(-70, -100, 34, 80), TIMBER.shadow, .35)),
            fill(icing, CREAM), fill(disc(-40, -104, 7) + disc(-14, -99, 7.5) + disc(16, -99, 7.5) + disc(41, -104, 7), RED),
            fill("M-78,-44V-110C-78,-176 78,-176 78,-110V-44Q0,-20 -78,-44Z", "#cfeae4", .12),
            fill(sliver(26, -150, 68, -84, 7, 14), WHITE, .6), fill(sliver(-70, -56, -40, -148, 3, 16), WHITE, .35),
            solid(disc(0, -168, 10), BRASS, depth=4)]


def counter_bell():
    return [contact(0, 0, 40), fill(rect(-34, -10, 68, 10, 4), DARKEST), line("M0,-40V-50M-6,-51H6", BRASS.base, 4),
            solid("M-29,-10C-29,-52 29,-52 29,-10Z", BRASS)]


def coffee_machine():
    """The ferry's old boiler, put to better use."""
    rivets = joined(disc(x, y, 3.5) for x in range(-84, 90, 24) for y in (-258, -92))
    taps = [at(x, 0, solid(rect(-26, -150, 52, 40, 8), STEEL, depth=6), line("M0,-110V-92", STEEL.shadow, 10),
               line(f"M0,-150L{x / 5},-228", STEEL.base, 7), line(f"M{x / 5},-228l{x / 14},-30", DARKEST, 15),
               at(0, -28, cup(), scale=.8)) for x in (-128, 128)]
    return [contact(0, 0, 210, 20), line("M-128,-130H128", BRASS.shadow, 16), solid(disc(0, -372, 16), BRASS, depth=6),
            solid("M-100,-24V-270C-100,-390 100,-390 100,-270V-24Z", COPPER, fill(rect(-110, -270, 220, 24), BRASS.base),
                  fill(rect(-110, -104, 220, 24), BRASS.base), fill(rivets, BRASS.shadow),
                  fill(sliver(58, -240, 58, -110, 12) + sliver(20, -344, 74, -284, 9, 10), COPPER.rim), depth=28),
            at(0, -178, gauge(), scale=.5), taps, solid(rect(-180, -28, 360, 28, 8), BRASS)]


def gauge():
    """Centred on its origin."""
    ticks = joined(through(polar(52, bearing), polar(62, bearing)) for bearing in range(-120, 121, 30))
    return [solid(disc(0, 0, 88), BRASS), fill(disc(0, 0, 74), BRASS.shadow), fill(disc(0, 0, 70), CREAM),
            line("M49,-28A57,57 0 0 1 49,28", RED, 11), line(ticks, TIMBER.shadow, 3.5),
            fill("M-14,14L-5,-5L38,-42L5,5Z", INDIGO), fill(disc(0, 0, 8), BRASS.shadow)]


def towel():
    """Hangs over an edge at its origin's height."""
    return part("M-62,-22L50,-26C60,-16 64,-6 64,6L68,106L-46,118L-50,8C-50,-4 -54,-14 -62,-22Z", PARCHMENT,
                line("M-42,-26Q-30,-10 -30,10L-26,120M32,-28Q46,-10 46,10L50,116", TEAL, 7),
                fill(rect(-70, 4, 150, 130), TIMBER.shadow, .6), fill(sliver(6, 10, 6, 116, 9), TIMBER.shadow, .3))


def steam(height=120):
    paint = downwards((0, CREAM, .1), (.55, CREAM, .85), (1, CREAM, .2))
    return at(0, 0, fill("M-4,0C-44,-36 22,-62 -6,-120C46,-66 -20,-40 -4,0Z", paint),
              fill("M14,-2C6,-26 40,-40 30,-72C54,-38 16,-26 14,-2Z", paint), scale=height / 120)
