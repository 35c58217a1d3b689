"""The Garrows: under sail on a Sunday, or at two desks in midwinter."""
import harbour
import props
from lettering import words
from paper import *
from players import Player, Reach, lit
from scenery import *

from .frame import FRAME

TANBARK = Material("#d9743c", "#a8482e", PEACH)
PAINT = Material("#f3e6c8", "#bfa8a0", WHITE)


def yard():
    return [fill("M-130,0V-86L-10,-140L110,-86V0Z", "#5c7f92"), line("M-140,-82L-10,-142L120,-82", "#3d5c7a", 10),
            fill(arch(-50, -62, 80, 62), "#3d5c7a"), fill(rect(-112, -98, 204, 26, 3), CREAM),
            words("GARROW AND GARROW", -10, -85, 11.5, HARBOUR, 1.9, 2.6), fill(rect(-150, -4, 290, 12), "#3d5c7a")]


def sails():
    seams = joined(f"M{60 + n * 86},{352 - n * 4}Q{130 + n * 80},160 {300 + n * 56},-80" for n in range(7))
    return [solid("M690,-120Q900,120 922,452Q800,380 706,396Q760,160 690,-120Z", PAINT, depth=22),
            line("M680,-120L930,470", TIMBER.base, 3),
            solid("M664,-120H330Q170,110 130,330Q400,300 664,352Z", TANBARK, line(seams, TANBARK.shadow, 2.5, .6),
                  haze(420, 150, 260, 200, GLOW, .7), depth=16),
            line("M112,334L670,358", OAK.shadow, 15), solid(rect(660, -140, 26, 700), OAK)]


def hull():
    strakes = joined(f"M60,{y}Q520,{y + 70} 950,{y - 56}" for y in (586, 622, 658, 694))
    sheer = "M70,500Q520,570 936,452"
    return [solid(sheer + "C920,600 860,700 780,760H150Q86,640 70,500Z", PAINT, line(strakes, PAINT.shadow, 3),
                  at(0, 30, line(sheer, TEAL, 62)), at(0, 64, line(sheer, AMBER, 4)), depth=16),
            line(sheer, OAK.shadow, 20), at(0, -4, line(sheer, OAK.rim, 12)), line("M930,470L944,424", OAK.base, 18),
            at(660, 545, words("TOOK YOUR TIME", 0, 0, 23, CREAM), turn=-7.5)]


def good():
    wenna = Player("wenna", "right_laugh", 300, 548, .68, turn=3, eyes="smile", tilt=-7,
                   near=Reach(112, 474, bend=10, elbow=(200, 506)), far=Reach(492, 318, "point", -10))
    corvel = Player("corvel", "right_laugh", 768, 520, .66, turn=5, flip=True, eyes="surprised", brows="worried", tilt=-12,
                    near=Reach(676, 440, elbow=(796, 470)), far=Reach(672, 336, elbow=(716, 446)))
    boat = [sails(), wenna.body(), corvel.body(), corvel.only("upperArmL"), hull(),
            line("M56,680L40,500L150,466", OAK.shadow, 17), wenna.arms(),
            corvel.arms()]
    return [wash(FRAME, "#3f93ac", "#bfe4d8", CREAM, CREAM), harbour.cloud(90, 120, 380, WHITE, .8),
            harbour.cloud(900, 210, 320, WHITE, .7), harbour.town(-20, 980, 470, (30, 80), 5, "#9cc0c4", .6, 0),
            wash((0, 466, 960, 260), "#58a6a6", HARBOUR), at(108, 468, yard(), scale=.74),
            at(500, 600, at(-480, -590, boat), turn=-4),
            [at(x, y, page(44, 56, 4), turn=turn) for x, y, turn in ((908, 96, 30), (850, 40, -24), (930, 190, 70))],
            [at(x, y, harbour.gull(WHITE), scale=size) for x, y, size in ((70, 210, 1.2), (140, 50, .8))],
            swell(640, 210, 24, TEAL, 40),
            pieces(joined(sliver(800, 690, *tip, 22, -14) for tip in ((880, 570), (930, 566), (966, 600), (980, 646))), WHITE),
            specks((840, 520, 120, 110), 26, 2, WHITE), swell(684, 260, 22, HARBOUR, 150, MIST)]


def lot_212():
    cover = "M-130,-50L-10,-112L140,-72L120,-26Q0,-8 -116,-22Z"
    return [line("M-70,0L-90,44M70,0L90,44", TIMBER.shadow, 9),
            fill("M-128,-50H136Q110,16 70,22H-90Q-120,0 -128,-50Z", OAK.shadow),
            solid(cover, ENAMEL, line("M-70,-90V0M10,-110V0M80,-90V0", PARCHMENT, 2)),
            fill("M-136,-48Q-80,-96 -10,-120Q80,-106 146,-72Q100,-62 70,-76Q20,-66 -16,-84Q-70,-52 -136,-48Z", SNOW),
            at(6, -34, fill("M0,0L36,12V52H-36V12Z", CREAM), words("212", 0, 32, 21, RED, 2), turn=6)]


def snowy_window():
    opening = arch(340, 50, 280, 410)
    return [inside(opening, wash((340, 50, 280, 410), INDIGO, TEAL, MIST),
                   harbour.town(330, 630, 370, (60, 130), 3, HARBOUR, .7),
                   fill("M330,380Q480,350 630,376V470H330Z", SNOW), at(460, 370, lot_212(), scale=.76),
                   specks((340, 50, 280, 380), 70, 5, WHITE, (1.5, 4))),
            line(opening + "M340,190H620M480,50V190", TIMBER.shadow, 18), line(opening, OAK.base, 8)]


def normal():
    """Two rooms far apart, and one window that might belong to either."""
    corvel = Player("corvel", "right_idle", 176, 560, .74, eyes="down", brows="raised", mouth="smile", tilt=9, nod=5,
                    near=Reach(216, 596, bend=10), far=Reach(330, 612, "rest", elbow=(288, 540)))
    wenna = Player("wenna", "right_idle", 790, 560, .74, flip=True, eyes="down", brows="raised", mouth="smirk", tilt=7, nod=5,
                   far=Reach(622, 420, elbow=(664, 548)))
    pleats = [at(586 - n * 4, 396 + n * 50, page(104, 54, 3, (CREAM, "#e6d4b4")[n % 2]), turn=(-7, 8)[n % 2]) for n in range(6)]
    stripes = line(joined(f"M{x},0V560" for x in range(14, 480, 44)), LEAF.base, 13, .3)
    envelope = [fill("M-46,-20L0,-54L46,-20Z", "#bf9c74"), fill(rect(-46, -20, 92, 50), PARCHMENT),
                line("M-46,-20L0,10L46,-20", OAK.base, 2)]
    return [wash((0, 0, 480, 560), "#1d3c44", "#2c6558"), stripes, planks((480, 0, 480, 560), TIMBER),
            haze(170, 300, 260, 280, GLOW, .35), haze(800, 290, 280, 300, AMBER, .5),
            line("M480,0V560", CREAM, 10), snowy_window(), at(900, -6, props.lantern(), scale=.9),
            lit([corvel.body(), wenna.body()], LAMPLIGHT), lit(tabletop(0, 560, 480, 160), "#b890a8"),
            tabletop(480, 560, 480, 160),
            [at(x, y, at(0, 0, page(120, 130, 7), turn=turn), squash=.5)
             for x, y, turn in ((70, 680, 20), (170, 690, -14), (380, 672, 24), (270, 626, -8))],
            at(420, 610, solid("M-22,0V-26L-10,-34V-44H10V-34L22,-26V0Z", EBONY, depth=6)),
            line("M248,628L206,570", BRASS.base, 4), fill(sliver(214, 584, 150, 470, 30, -8), "#3c529c"),
            [at(x, y, at(0, 0, envelope, turn=turn), squash=.66) for x, y, turn in ((880, 676, 14), (800, 684, -10))], pleats,
            lit([corvel.arms(), wenna.arms()], LAMPLIGHT), fill(rect(470, 468, 20, 260), CREAM),
            [fill(polygon((470, y), (490, y - 12), (490, y + 6), (470, y + 18)), (RED, TEAL)[y // 34 % 2])
             for y in range(484, 730, 34)]]
