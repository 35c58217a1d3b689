"""Nadja sneezes a spoon away, and asks for it back."""
import random

import menu
from buildings import FerryHouse, paving, terrace
from figures.acting import CHEEK, FOLD, HALT, HOLD_CUP
from lettering import words
from paper import *
from players import Player, Reach
from scenery import *

from .layout import *

SPOON = "M-4,2C-20,-6 -16,-44 0,-44S20,-6 4,2L6,58Q0,66 -6,58Z"
CUP = "M-38,-58H38Q38,-4 14,0H-14Q-38,-4 -38,-58ZM38,-48C66,-52 62,-14 30,-16"
SMOKE = "#f6c4e0"


def spoon(colour=STEEL.rim):
    return [fill(SPOON, colour), line(SPOON, STEEL.shadow, 2), fill(oval(-1, -22, 7, 13), STEEL.base)]


def cup(x):
    return at(x, 492, contact(0, 0, 46), line(CUP, CHINA.shadow, 7),
              solid(CUP.split("Z")[0] + "Z", CHINA, line("M-40,-42H40", TEAL, 6)),
              fill(oval(0, -58, 38, 8), WHITE), fill(oval(0, -57, 32, 5), TIMBER.base))


def missing(outline):
    """Where something was a moment ago."""
    return line(outline, WHITE, 4).replace("/>", ' stroke-dasharray="5 9"/>')


def poof(x, y, size):
    puffs = joined(disc(*polar(50, turn), 26 + turn % 13) for turn in range(0, 360, 45)) + disc(0, 0, 50)
    return at(x, y, at(-4, 6, pieces(puffs, "#d070b0")), pieces(puffs, SMOKE), fill(star(0, 0, 44, 8), WHITE),
              startle(0, 0, 96, range(10, 360, 40), GLOW), scale=size)


def nadja(animation, x, scale=.66, **acting):
    return Player("nadja", animation, x, COUNTER + 2, scale, **acting)


def umbrella():
    canopy = "M-190,0C-170,-130 170,-130 190,0Q142,-26 95,0Q48,-26 0,0Q-48,-26 -95,0Q-142,-26 -190,0Z"
    return [line("M0,-116V270q0,22 -22,20", DARKEST, 7),
            solid(canopy, LACQUER, line("M0,-98Q-80,-70 -95,0M0,-98V0M0,-98Q80,-70 95,0", LACQUER.shadow, 3))]


def stirring():
    girl = nadja("right_smile", 320, eyes="shut", mouth="smile", near=CHEEK, far=Reach(512, 368, bend=30, elbow=(440, 428)))
    vosk = Player("vosk", "right_idle", 820, COUNTER, .66, flip=True, eyes="down", near=Reach(906, 420, elbow=(984, 436)),
                  far=Reach(734, 426, elbow=(656, 436)))
    paper = at(820, 410, page(190, 130, 7), fill(rect(-86, -58, 172, 34), CREAM), words("EVENING TIDE", 0, -40, 16, INK),
               turn=-3)
    return [cafe_wall(WIDE), vosk.body(), girl.behind(counter(WIDE), at(526, 404, spoon(), turn=170, scale=1.1), cup(534)),
            paper, vosk.arms(), at(560, 280, quaver(GLOW), turn=12), at(500, 220, quaver(GLOW), scale=.7)]


def tickle():
    girl = Player("nadja", "right_surprised", 220, 590, .92, eyes="wince", brows="worried", tilt=-15, near=HALT,
                  far=Reach(430, 430))
    return [burst(240, 260, TEAL), girl.behind(at(432, 364, spoon(), scale=1.5)),
            twinkles(GLOW, (330, 230, 16), (370, 190, 10), (372, 256, 8))]


def sneeze():
    girl = Player("nadja", "right_angry", 170, 600, .92, turn=7, eyes="wince", mouth="shout", tilt=12, far=Reach(420, 450),
                  bones={"hat": {"y": -50, "rotate": -14}})
    return [burst(420, 340, PLUM), girl.behind(), poof(446, 370, 1)]


def gone():
    girl = nadja("right_worried", 210, eyes="surprised", mouth="eek", far=Reach(390, 320))
    return [cafe_wall(HALF), girl.behind(counter(HALF), cup(420), at(392, 240, missing(SPOON), scale=1.6)),
            startle(392, 190, 50, (-30, 10, 50), GLOW)]


def summons():
    girl = nadja("front_angry", 190, eyes="wince", mouth="pursed", near=Reach(50, 250, "open"), far=Reach(340, 290, "open"))
    return [burst(190, 260, DUSK), girl.behind(counter(HALF)),
            thought(430, 110, 84, 236, at(0, -10, spoon(), turn=24, scale=1.1)),
            twinkles(SMOKE, (40, 170, 22), (84, 130, 11), (392, 260, 20), (420, 330, 12), (24, 330, 10))]


def every_spoon_in_town():
    chance, flight = random.Random(3), []
    for start, top in ((20, 20), (120, 90), (230, 170)):
        flight.append(line(f"M{start},400Q{start + 60},{top * 2 - 330} 590,330", SMOKE, 26, .16))
        for u in (step / 13 for step in range(1, 13)):
            x = (1 - u) ** 2 * start + 2 * u * (1 - u) * (start + 60) + u * u * 590
            y = (1 - u) ** 2 * 400 + 2 * u * (1 - u) * (top * 2 - 330) + u * u * 330
            flight.append(at(x + chance.uniform(-14, 14), y + chance.uniform(-14, 14), spoon(), scale=.5, turn=u * 160))
    return [menu.night(TWO_THIRDS, 470, 7), at(-10, 470, terrace(800, 3), scale=.42), paving(0, 466, TWO_THIRDS, 60),
            at(540, 486, FerryHouse().at_night(), scale=.32), flight]


def precaution():
    vosk = Player("vosk", "front_idle", 176, 490, .64, eyes="half", far=Reach(270, 420))
    return [cafe_wall(THIRD), vosk.behind(at(0, 56, counter(THIRD)), at(226, 170, umbrella(), turn=-10)),
            at(70, 60, spoon(), turn=-50, scale=.7), startle(106, 100, 14, (-70, 20, 60))]


def deluge():
    chance = random.Random(5)
    girl = nadja("front_surprised", 360, mouth="eek")
    vosk = Player("vosk", "front_idle", 780, COUNTER + 10, .6, eyes="shut", near=HOLD_CUP, holds="cup", far=Reach(900, 360))

    def crest(x):
        return 446 - 170 * math.exp(-((x - 350) / 250) ** 2) + 14 * math.sin(x / 40)

    heap = polygon((-10, ROW), *((x, crest(x) + 26) for x in range(-10, WIDE + 30, 20)), (WIDE, ROW))
    lying = [(x + chance.uniform(-9, 9), y + chance.uniform(-9, 9))
             for x in range(0, WIDE, 26) for y in range(round(crest(x)) + 40, ROW + 20, 34)]
    falling = [(x, chance.uniform(0, 260)) for x in (*range(20, 230, 30), *range(490, 620, 26), 1010, 1050, 1084)]
    return [cafe_wall(WIDE), girl.behind(), vosk.behind(at(830, 116, umbrella(), turn=-15)),
            fill(heap, STEEL.shadow), line(joined(f"M{x},{y - 40:.0f}v-60" for x, y in falling), WHITE, 2, .5),
            [at(x, y, spoon(chance.choice((STEEL.rim, STEEL.rim, GLOW, MIST))), scale=.8, turn=chance.uniform(0, 360))
             for x, y in lying + falling]]


def content():
    girl = nadja("right_smile", 140, .6, eyes="laugh", near=FOLD, far=Reach(276, 310))
    return [cafe_wall(THIRD), girl.behind(counter(THIRD), cup(260), at(278, 256, spoon(), scale=1.1)),
            twinkles(WHITE, (304, 204, 20))]


def second_sneeze():
    girl = nadja("right_angry", 120, .6, turn=6, eyes="wince", mouth="shout", tilt=12, far=Reach(276, 300),
                 bones={"hat": {"y": -50, "rotate": -14}})
    return [burst(260, 440, PLUM), girl.behind(counter(THIRD), at(280, 246, spoon(), scale=1.1)), poof(260, 450, .85)]


def no_cup():
    girl = nadja("right_idle", 140, .6, eyes="down", brows="level", mouth="flat", near=CHEEK, far=Reach(276, 310), sink=20)
    tea = "M-32,-56H32Q32,-10 12,-6H-12Q-32,-10 -32,-56Z"
    return [cafe_wall(THIRD), girl.behind(counter(THIRD), at(278, 256, spoon(), scale=1.1)),
            at(260, 492, fill(oval(0, 4, 62, 9) + tea, "#4a241c"), fill(oval(0, -56, 32, 5), OAK.base), missing(CUP), scale=1.1)]


def pages():
    return ([[(WIDE, stirring())], [(HALF, tickle()), (HALF, sneeze())], [(HALF, gone()), (HALF, summons())]],
            [[(TWO_THIRDS, every_spoon_in_town()), (THIRD, precaution())], [(WIDE, deluge())],
             [(THIRD, content()), (THIRD, second_sneeze()), (THIRD, no_cup())]])


def preview():
    return tickle(), 345
