"""Merrin and Pellow: on one deck, or at the two ends of the forecast."""
import emblems
import harbour
import keepsakes
import props
from legs import OILSKIN
from lettering import words
from paper import *
from players import Player, Reach, lit
from scenery import *

from .frame import FRAME

SEASICK = "#dcf8d4"
HULL = Material("#27386a", "#19224a", MIST)


def sisters(colour):
    """Three stacks, standing on the horizon."""
    return fill("M-110,0L-96,-70L-78,-96L-62,-60L-50,0ZM-36,0L-26,-104L-4,-136L14,-96L28,0ZM44,0L56,-54L74,-70L90,-40L104,0Z",
                colour)


def deckhouse():
    return [pieces(disc(104, 44, 26) + disc(64, 26, 34) + disc(10, 14, 44), "#cfeae4"),
            solid("M60,60H170L180,300H50Z", LACQUER, fill(rect(40, 60, 150, 34), INK), fill(rect(40, 130, 150, 26), CREAM),
                  depth=16),
            solid(rect(-40, 250, 300, 340, 20), CHINA, depth=16), solid(rect(-50, 232, 326, 28, 10), OAK),
            solid(disc(70, 350, 50), BRASS), part(disc(70, 350, 38), TEAL, line("M30,370L90,310", WHITE, 12, .4))]


def bulwark():
    rail = "M-40,560Q500,590 1000,500"
    tyre = [line("M0,-90V-30", PARCHMENT, 6), line(disc(0, 0, 38), INK, 30), line("M12,-46A48,48 0 0 1 47,-8", MIST, 3, .7)]
    return [solid(rail + "V760H-40Z", HULL, at(0, 44, line(rail, RED, 16))), line(rail, OAK.shadow, 30),
            at(0, -6, line(rail, OAK.rim, 18)), at(110, 660, tyre), at(860, 620, tyre),
            at(480, 654, words("SECOND OPINION", 0, 0, 28, CREAM), turn=-3)]


def good():
    pellow = Player("pellow", "right_laugh", 350, 566, .8, turn=0, eyes="smile", mouth="grin", tilt=2, hide=("sparePipe",),
                    near=Reach(300, 560, "rest", elbow=(180, 540)), far=Reach(790, 410, elbow=(620, 440)))
    merrin = Player("merrin", "right_smile", 660, 560, .76, turn=-2, flip=True, eyes="half", brows="worried", mouth="smile",
                    tilt=6, near=Reach(700, 516, "rest", elbow=(776, 540)), far=Reach(606, 520, "rest", elbow=(548, 548)))
    bow = [line(disc(620, 560, 520 - n * 14), colour, 15)
           for n, colour in enumerate(("#f0907c", "#ffbe6a", "#ffe8a0", "#a4dcb0", "#6fb4d0"))]
    cuff = at(752, 404, solid(rect(-36, -30, 72, 56, 24), OILSKIN), turn=38)
    pipe = at(150, 120, pellow.figure.attachments["pipe"], glow(0, -48, 32), scale=.8, flip=True, turn=-8)
    return [wash(FRAME, HARBOUR, "#4f9fb0", PEACH, PEACH), bow, harbour.cloud(250, 140, 420, WHITE, .9), glow(880, 400, 300),
            fill(disc(880, 404, 50), WHITE), wash((0, 420, 960, 200), "#7dbab6", TEAL),
            harbour.reflection(880, 426, 110, 110, CREAM),
            [at(x, y, harbour.gull(WHITE), scale=size) for x, y, size in ((850, 220, 1.3), (900, 280, .8))], deckhouse(),
            pellow.only("upperArmR", "forearmR"), pellow.body(), cuff, lit(merrin.body(), SEASICK), 
            at(752, 404, pellow.figure.attachments["hand-rest"], scale=.8, turn=-66, flip=True),
            pellow.on("face", pipe), at(486, 310, props.steam(120), opacity=.7), bulwark(),
            at(654, 508, emblems.pail(), fill(oval(0, -23, 35, 6.5), STEEL.shadow), scale=1.15, turn=-5),
            lit(merrin.arms(), SEASICK), pellow.only("handL", "forearmL"),
            swell(694, 200, 18, TEAL, 60), specks((760, 640, 200, 60), 18, 2, WHITE)]


def on_the_air():
    """The studio, as the wireless gives it out."""
    merrin = Player("merrin", "right_recite", 750, 452, .6, flip=True, mouth="smile")
    voice = "M700,470C690,420 640,400 600,340A184,184 0 1 1 800,398C750,410 716,430 700,470Z"
    return [part(voice, PLUM, haze(740, 260, 240, 220, AMBER), merrin.behind(),
                                          at(630, 300, keepsakes.microphone(), scale=.62, turn=12),
                                          at(866, 226, fill(rect(-44, -17, 88, 34, 7), RED),
                                             words("ON AIR", 0, 0, 13, CREAM, 2))),
            line(voice, CREAM, 7)]


def normal():
    pellow = Player("pellow", "right_smile", 320, 590, .8, mouth="smile", eyes="shut", brows="sad", tilt=9, lean=3,
                    far=Reach(628, 622, bend=-10, elbow=(504, 584)))
    panes = joined(rect(x, 60, 270, 380, 34) for x in (30, 345, 660))
    night = [wash(FRAME, INK, HARBOUR, TEAL, TEAL), harbour.stars((0, 60, 960, 200), 40, 6),
             at(110, 356, sisters(INK), scale=.8),
             harbour.water((0, 350, 960, 100), 3, 40), harbour.rain((0, 40, 960, 400), 110, 2)]
    return [lit(planks(FRAME, TIMBER), "#a898c0"), inside(panes, night), line(panes, TIMBER.shadow, 16),
            line(panes, BRASS.shadow, 5),
            at(92, 92, clock(0, 40), scale=1.1), lit(pellow.body(), "#e0d4dc"), lit(tabletop(0, 586, 960, 140), "#b8a0b8"),
            glow(700, 640, 300, .8, .3), at(700, 664, contact(0, 0, 70), props.wireless(), scale=1.7), on_the_air(),
            at(880, 668, props.cup(material("#27386a"), CREAM), scale=1.1), lit(pellow.arms(), "#f0e0dc")]
