"""Quorin: the lamp on top of the Lift, or one more post on the sea wall."""
import harbour
import keepsakes
import props
from buildings import STONE, masonry, townhouse
from legs import standing
from paper import *
from players import Player, Reach, lit
from scenery import *

from .frame import FRAME

RADIUS = 352
STARS = ((-52, 170), (-34, 214), (-20, 168), (4, 216), (24, 178), (44, 212), (56, 160), (-10, 204), (-64, 216), (66, 206),
         (32, 238))


def on_the_rim(bearing, *marks, radius=RADIUS, scale=1):
    """Stands something on the inside of the horizon, its head towards the middle."""
    return at(*polar(radius, bearing), marks, turn=bearing + 180, scale=scale)


def waver(key, bearing):
    player = Player(key, "front_smile", 0, 0, .23, far=Reach(54, -88, "open"))
    return on_the_rim(bearing, player.behind(), radius=RADIUS)


def good():
    """The game turns this one about its middle, so it is round, with the town all the way about and no right way up."""
    quorin = Player("quorin", "front_smile", 0, 218, .56, tilt=0, lean=0, far=Reach(140, 56, "open"),
                    near=Reach(-44, 176, elbow=(-122, 176)))
    houses = [on_the_rim(bearing, at(-60, 0, townhouse(0, 120, 2 + bearing % 3, bearing)), scale=.26, radius=RADIUS + 6)
              for bearing in range(0, 360, 7)]
    beam = fill("M0,-24L360,-104V104L0,24Z", across((0, WHITE), (.35, GLOW, .9), (1, AMBER, .55)))
    gallery = [line("M-70,250L-96,360M70,250L96,360M-70,250L90,330M70,250L-90,330", IRON, 12),
               solid("M-150,216H150V236L110,262H-110L-150,236Z", material(HARBOUR)), harbour.railing(-144, 146, 218, 52, IRON)]
    sky = outwards((0, MIST), (.3, TEAL), (.62, INDIGO), (.8, HARBOUR), (1, "#58a6a6"))
    return at(480, 360, part(disc(0, 0, RADIUS), sky, houses, beam, at(0, 0, beam, flip=True),
                             twinkles(CREAM, *((*polar(far, bearing), 9 + far % 5) for bearing, far in STARS)),
                             [waver(key, bearing) for key, bearing in (("selka", -40), ("tamber", 12), ("pellow", 58),
                                                                       ("nadja", 122), ("wenna", -122))],
                             quorin.body(), gallery, quorin.arms(), glow(6, -4, 110, .8), twinkles(WHITE, (6, -4, 56))),
              line(disc(0, 0, RADIUS), BRASS.shadow, 14), line(disc(0, 0, RADIUS), BRASS.base, 7))


def bicycle():
    return [line(disc(-84, -56, 54) + disc(84, -56, 54), INK, 8),
            line(joined(through(polar(52, turn, x, -56), polar(-52, turn, x, -56)) for x in (-84, 84)
                        for turn in range(0, 180, 30)),
                 STEEL.base, 1.2),
            line("M-84,-56L-36,-132H54L-8,-56ZM-8,-56L-42,-148M84,-56L48,-156", RED, 7),
            line("M-60,-152H-26M48,-156Q40,-172 18,-166", INK, 9)]


def normal():
    quorin = Player("quorin", "right_idle", 400, 392, .49, eyes="down", tilt=6, near=Reach(412, 356, elbow=(322, 368)),
                    far=Reach(470, 350, elbow=(496, 384)))
    logbook = at(462, 326, fill(rect(-42, -30, 84, 60, 4), LACQUER.shadow),
                 fill(rect(-38, -27, 37, 52) + rect(1, -27, 37, 52), CREAM),
                 turn=-12)
    return [wash(FRAME, "#4a5078", "#a890a4", "#f0c4a4", "#f0c4a4"), harbour.cloud(200, 130, 520, CREAM, .25),
            harbour.cloud(760, 220, 460, DUSK, .2), wash((0, 440, 960, 220), "#8c8ca4", HARBOUR),
            harbour.ripples((0, 450, 960, 150), 50, 2, CREAM, .35), fill("M760,446Q800,424 850,426T940,446Z", "#56567c"),
            at(850, 432, harbour.lighthouse("#56567c"), scale=.62), wash((0, 610, 960, 64), "#6f7494", "#56608c"),
            masonry(0, 674, 960, 50, STONE), line("M0,611H960M0,674H960", "#b8a8b4", 3),
            [[glow(x, 646, 150, .6, .16), at(x, 646, harbour.street_lamp(), scale=1.75)] for x in (100, 700)],
            lit([standing(quorin, 10, 10), quorin.behind(logbook, line("M412,356L446,322", AMBER, 5))], "#c8c4dc"),
            quorin.on("face", fill(disc(12, 0, 66), INDIGO, .62)),
            quorin.on_head(at(-50, -170, keepsakes.perched_gull(), scale=1.25, turn=-14)),
            at(376, 470, props.sheet(46, 62, at(0, 30, fill(disc(0, 0, 10) + "M-10,-2V-17L0,-8L10,-17V-2Z", INK)),
                                     props.ruled(-16, 48, 32, 1), colour=CREAM), turn=7),
            at(540, 664, bicycle(), scale=.9), line("M414,594Q420,622 474,612Q470,590 446,590", STEEL.shadow, 6),
            [at(x, y, harbour.gull(CREAM), scale=size) for x, y, size in ((850, 150, .9), (900, 190, .6))]]
