"""The Limpet's stage: a double bill, or half of one."""
import emblems
import keepsakes
from legs import standing
from lettering import words
from paper import *
from players import Player, Reach, lit
from scenery import *

from .frame import FRAME

STALLS = "#1f1230"


def curtains(width):
    return [drape(width, 720), at(960, 0, drape(width, 720), flip=True)]


def bill():
    bulbs = [(x, y) for x in range(-180, 181, 36) for y in (-52, 52)] + [(x, y) for x in (-190, 190) for y in (-18, 18)]
    return [line("M-140,-90V0M140,-90V0M-60,60V90M60,60V90", BRASS.shadow, 4), solid(rect(-204, -66, 408, 132, 26), ENAMEL),
            fill(rect(-174, -40, 348, 80, 12), INDIGO), [glow(x, y, 26) for x, y in bulbs],
            fill(joined(disc(x, y, 6) for x, y in bulbs), WHITE), words("NADJA", 0, 0, 54, GLOW, 1.9),
            at(0, 92, fill(rect(-82, -16, 164, 32, 5), CREAM), words("AND DASTIN", 0, 0, 15, RED), turn=3)]


def magic_box():
    return [solid(rect(-66, -44, 132, 92, 6), VELVET, fill(star(0, 4, 28), GLOW),
                  line(rect(-56, -34, 112, 72, 3), BRASS.base, 3)),
            fill("M-66,-44L-104,-78L-60,-84L-30,-44ZM66,-44L104,-78L60,-84L30,-44Z", VELVET.shadow), glow(0, -50, 70)]


def audience():
    crowns = ("M-15,-22L-17,-48L-3,-30ZM15,-22L17,-48L3,-30Z", "", disc(0, -36, 9), rect(-24, -28, 48, 5)
              + rect(-13, -46, 26, 20),
              sliver(-6, -26, -16, -62, 9) + sliver(6, -26, 16, -62, 9))
    return [at(x, 694 + n * 7 % 16, at(.6, -1.2, emblems.bust(AMBER, crowns[n % 5])), emblems.bust(STALLS, crowns[n % 5]),
               scale=1.9, turn=n * 11 % 14 - 7) for n, x in enumerate(range(30, 990, 101))]


def good():
    nadja = Player("nadja", "right_laughwink", 268, 506, .66, turn=-3, near=Reach(214, 506, elbow=(146, 452)),
                   far=Reach(404, 380, "point", 10))
    dastin = Player("dastin", "right_laugh", 716, 530, .66, turn=4, flip=True, eyes="shut", mouth="grin",
                    near=Reach(880, 290, "open", elbow=(866, 420)), far=Reach(540, 462, "open", -20, (640, 486)))
    spoons = [at(x, y, keepsakes.spoon(), scale=.62, turn=turn)
              for x, y, turn in ((470, 236, -22), (520, 214, 8), (570, 236, 40))]
    rays = joined(polygon((490, 340), polar(800, n * 20, 490, 340), polar(800, n * 20 + 10, 490, 340)) for n in range(18))
    return [wash(FRAME, "#3a2050", PLUM), fill(rays, ROSE, .22), haze(490, 330, 420, 320, AMBER, .7), glow(490, 330, 240),
            tabletop(0, 640, 960, 80), glow(480, 690, 600, .9, .2), curtains(190), at(510, 72, bill(), scale=.88),
            standing(nadja, 0, 40), nadja.behind(), standing(dastin, 30, 20), dastin.behind(),
            at(500, 340, magic_box(), turn=10, scale=.9), spoons,
            twinkles(WHITE, (432, 330, 16), (452, 410, 11), (496, 420, 15), (540, 402, 8), (586, 300, 13), (404, 286, 8)),
            audience(),
            [at(x, y, keepsakes.rose(), scale=.55, turn=turn)
             for x, y, turn in ((120, 600, 30), (470, 610, 50), (900, 590, -36))]]


def tour_poster():
    nadja = Player("nadja", "front_smile", 0, 104, .33)
    return part(rect(-96, -136, 192, 272), CREAM, fill(rect(-86, -126, 172, 252), AMBER), haze(0, 0, 110, 110, CREAM),
                nadja.body(),
                fill(rect(-96, 72, 192, 70), CREAM), words("NADJA", 0, 94, 24, RED, 2), words("ON TOUR", 0, 119, 13, INDIGO))


def normal():
    dastin = Player("dastin", "right_sad", 290, 530, .76, mouth="idle", tilt=5, sink=0,
                    near=Reach(250, 470), far=Reach(548, 420, "open", 6))
    notices = [at(x, y, page(44, 58, 4), fill(rect(-16, -25, 32, 7), INDIGO), turn=turn)
               for x, y, turn in ((490, 486, 14), (524, 548, -30), (566, 626, 64))]
    table = [part("M70,566H490Q500,650 484,730H76Q60,650 70,566Z", "#1d4450",
                  fill(joined(sliver(x, 570, x + 6, 760, 16) for x in range(110, 480, 70)), INK, .5)),
             fill(oval(280, 562, 212, 40), BRASS.base), fill(oval(280, 556, 212, 38), LEAF.shadow),
             haze(280, 556, 190, 34, LEAF.rim, .6),
             [at(x, 566, at(0, 0, emblems.playing_card(fill(keepsakes.HEART, RED)), turn=turn), scale=.6, squash=.45)
              for x, turn in ((300, -10), (350, 8), (400, 22))]]
    beam = downwards((0, "#bfe4f0", .34), (1, "#bfe4f0", .1))
    return [planks(FRAME, Material("#352450", "#1a1434", PLUM), 54), lit(tabletop(0, 560, 960, 160), "#70588c"),
            haze(290, 300, 260, 300, ROSE, .5), lit(at(850, 230, tour_poster(), turn=4, scale=.9), "#c8b8d4"),
            lit(drape(150, 720), "#9880a8"), fill("M610,0H670L850,630H550Z", beam), fill(oval(700, 630, 150, 36), "#e4ecdc", .8),
            line("M676,620L724,640M722,620L678,640", RED, 6), specks((610, 200, 150, 380), 24, 3, CREAM, (1, 2.2), .6),
            dastin.body(), table, at(246, 468, keepsakes.playing_cards(), scale=.62, turn=-14), notices, dastin.arms()]
