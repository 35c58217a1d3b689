"""Selka: out past the barges, or on the quay beside a bridge that no longer moves."""
import harbour
import street
from buildings import LAMPLIT, STONE, FerryHouse, masonry
from figures.acting import CHEEK
from legs import SEALSKIN, dapples
from moons import moon
from paper import *
from players import Player, Reach, lit
from scenery import *

from .frame import FRAME

SURFACE = 392
BELLY = "#d3c6bd"


def mackerel():
    return [fill("M-30,0L-52,-14L-46,0L-52,14Z", MIST),
            part("M-36,0Q6,-24 44,0Q6,20 -36,0Z", "#e4f0e4", fill(rect(-40, -16, 90, 15), "#4fb0a8"),
                 line(joined(f"M{x},-12l-4,5l3,5" for x in range(-14, 26, 8)), INDIGO, 2)), fill(disc(32, -1, 2.2), INK)]


def hood():
    """The coat's own face, which she wears up for swimming; in the head's space."""
    crown = "M-136,-30C-150,-150 -70,-206 8,-206S160,-150 136,-30C120,-84 76,-108 20,-104C-50,-112 -112,-90 -136,-30Z"
    return [solid(crown, SEALSKIN, dapples(-140, -200, -50, -60), depth=14),
            fill(oval(2, -122, 28, 20) + oval(46, -122, 26, 19), BELLY),
            fill("M8,-144H42Q38,-126 25,-123Q12,-126 8,-144Z" + oval(-34, -156, 13, 14) + oval(78, -154, 11, 13), INK),
            fill(disc(-30, -161, 4) + disc(81, -159, 3.4), WHITE),
            line("M-8,-124L-62,-128M-8,-117L-56,-108M56,-124L106,-128M56,-117L100,-108", CREAM, 2.4)]


def seal_body():
    """From the shoulders to the flippers, in the figure's space."""
    outline = ("M-40,-280C-120,-270 -160,-220 -156,-130C-154,-40 -200,20 -300,30C-380,36 -440,10 -490,-24L-520,30"
               "C-440,150 -300,220 -150,206C40,186 160,60 152,-140C150,-220 120,-270 44,-280Z")
    flipper = solid("M10,-26C-40,-70 -100,-70 -150,-50L-126,-28L-156,-8L-124,6L-144,34C-90,50 -30,40 10,26Z", SEALSKIN,
                    line("M-20,-8L-120,-28M-20,6L-118,6", SEALSKIN.shadow, 4), depth=10)
    return [at(-492, 8, flipper, turn=-8), at(-492, 8, flipper, turn=62),
            solid(outline, SEALSKIN, dapples(-520, -260, 160, 220),
                  fill("M0,-250C-70,-200 -40,-60 -80,40C-110,110 -200,160 -300,170"
                       "C-100,230 110,100 104,-120C100,-200 60,-250 0,-250Z",
                       BELLY), depth=20)]


def buoy():
    """With a work vest hung on it."""
    return [line("M0,20Q-20,180 10,340", INK, 4, .6), line("M-30,-10L-10,-130H10L30,-10M-22,-60H22", INK, 6), glow(0, -144, 60),
            fill(disc(0, -142, 10), GLOW), solid("M-52,-18H52Q50,36 0,38Q-50,36 -52,-18Z", LACQUER),
            at(6, -116, part("M-14,0H-28L-36,76H36L28,0H14L0,30Z", ORANGE, line("M-20,0V50M20,0V50M-40,52H40", CREAM, 7)),
               turn=-8)]


def good():
    selka = Player("selka", "front_laugh", 600, 500, .7, turn=6, tilt=-10,
                   near=Reach(366, 282, "open", 6, (446, 386)), far=Reach(842, 262, "open", -6, (780, 384)))
    swimmer = [selka.on_head(solid(oval(0, -24, 158, 172), SEALSKIN, dapples(-160, -120, 160, 140), depth=16)),
               selka.only("upperArmL", "upperArmR"), selka.placed(seal_body()),
               selka.on("chest", solid("M-104,-80H104Q130,10 4,36Q-130,10 -104,-80Z", material(BELLY))),
               selka.only("backHair", "head", "mouth", "eyes", "nose", "hair", "brows"), selka.on_head(at(0, -8, hood())),
               selka.arms()]
    shafts = joined(polygon((x, SURFACE), (x + 50, SURFACE), (x - 20, 720), (x - 130, 720)) for x in (180, 420, 800, 960))
    shoal = ((800, 500, 1, -20), (880, 540, .8, -26), (770, 580, 1.15, -24), (860, 620, .9, -30), (690, 660, 1, -14),
             (790, 680, .7, -24), (560, 690, .75, -6), (910, 464, .6, -20), (150, 640, .7, 14), (240, 680, .8, 8))
    return [wash((0, 0, 960, SURFACE), INK, "#193c6a", TEAL, MIST), harbour.stars((0, 0, 960, 220), 70, 2),
            haze(590, 220, 320, 260, MIST, .7), at(860, 86, moon(), scale=.8),
            harbour.town(-20, 980, 350, (20, 70), 4, "#276083", .6),
            at(220, 356, harbour.lift(300, reach=450), scale=.44), wash((0, 346, 960, 380), "#3f93a0", HARBOUR, INK),
            at(230, 364, harbour.barge(), scale=.45), at(890, 360, harbour.barge(cargo=False), scale=.4, flip=True),
            at(76, 396, buoy(), scale=.9), swimmer,
            swell(SURFACE, 160, 12, downwards((0, "#4fc0b8", .55), (.5, TEAL, .3), (1, INDIGO, .4)), 20),
            fill(shafts, downwards((0, "#cfeae4", .22), (1, "#cfeae4", 0))),
            [at(x, y, mackerel(), scale=size, turn=turn) for x, y, size, turn in shoal],
            specks((170, 420, 200, 130), 22, 4, "#cfeae4", (2, 7), .5), 
            [at(x, SURFACE, pieces(joined(sliver(0, 0, *polar(50 + turn % 17, turn), 8) for turn in (24, 48, 70)), WHITE),
                flip=x < 600)
             for x in (400, 826)]]


def briefcase():
    return [contact(0, 0, 110, 10), line("M-26,-104v-18h52v18", TIMBER.shadow, 9),
            solid(rect(-92, -108, 184, 108, 10), TIMBER, line("M-92,-64H92M-54,-108V-40M54,-108V-40", TIMBER.shadow, 6)),
            solid(rect(-13, -74, 26, 24, 4), BRASS, depth=4)]


def empty_window():
    """Goes over the ferry house's last window, and the customer in it."""
    pane = arch(120, -290, 130, 210)
    return [fill(pane, downwards(*LAMPLIT)), line(pane + "M185,-290V-80M120,-215H250", TIMBER.base, 6)]


def normal():
    selka = Player("selka", "right_sad", 400, 590, .86, eyes="half", mouth="flat", tilt=-6, lean=-2, sink=24, near=CHEEK,
                   far=Reach(440, 606, "rest", elbow=(566, 584)))
    tie = selka.on("chest", fill("M-50,0L-30,-14L4,16L40,-14L70,10V330H-56Z", "#5c6484"),
                   fill("M-40,-26L4,14L46,-26L50,10L10,110L-40,10Z", "#d8d8e0"),
                   fill("M-6,14H16L12,34L24,100L10,120L-6,100L0,34Z", INDIGO),
                   line("M10,120V330", INDIGO, 3), fill(rect(26, 130, 38, 26, 3), CREAM), line("M32,139h26M32,147h16", RED, 3))
    traffic = [at(742, 392, street.tram(), scale=.3), at(900, 392, street.van(), scale=.26),
               at(610, 392, street.saloon(RED), scale=.26)]
    return [wash(FRAME, "#27385c", "#56708c", "#94a4ac", "#5c7488"), harbour.cloud(700, 90, 620, INDIGO, .25),
            harbour.town(300, 980, 430, (50, 130), 6, "#3a5070", .8, .3), wash((0, 426, 960, 180), "#3a5870", INDIGO),
            harbour.ripples((400, 440, 560, 140), 30, 3), at(750, 436, harbour.lift(330, 0, "#1c2844", 450, False), scale=.64),
            traffic,
            twinkles(GLOW, (640, 398, 7), (860, 398, 7)), at(-100, 590, FerryHouse().at_night(), empty_window(), scale=.72),
            lit([selka.body(), tie], "#d8d0e8"), masonry(0, 650, 960, 80, STONE, 44),
            wash((0, 586, 960, 56), "#56668c", "#3d4a6c"),
            fill(rect(0, 640, 960, 14), STONE.shadow), line("M0,587H960", STONE.rim, 3), glow(90, 606, 240, .6, .12),
            at(790, 622, briefcase()), lit(selka.arms(), "#d8d0e8"), harbour.rain(FRAME, 220, 5)]
