"""Vosk takes a year over a move. Oduna has brought her knitting."""
import random
from typing import NamedTuple

import emblems
import harbour
import keepsakes
from figures.acting import CHIN, FOLD
from paper import *
from players import Player, Reach
from scenery import *

from .layout import *

TWIGS = Material("#a87848", "#6b4230", "#e0b878")


class Season(NamedTuple):
    sky: tuple
    leaves: str
    falling: str = None


SPRING = Season(("#6fb4c4", "#e4f0d8"), "#f6b8c4", "#fbd8e0")
SUMMER = Season(("#3f93c4", "#bfe4e4"), LEAF.base)
AUTUMN = Season(("#56708c", "#c8b8a4"), "#d9702e", AMBER)
WINTER = Season((INDIGO, "#6f8fb4"), None, WHITE)
EVENING = Season((DUSK, ROSE, PEACH), "#b8709c", "#fbd8e0")


def park(width, season):
    chance = random.Random(width)
    bough = pieces(sliver(-160, 230, 140, 30, 26, -8) + sliver(40, 120, 30, -10, 10, -8) + sliver(60, 96, 150, 84, 6, 5),
                   TIMBER.base)
    crowns = joined(disc(x + reach * spread, chance.uniform(-20, 110 - 80 * spread), chance.uniform(14, 28))
                    for x, reach in ((0, width / 4), (width, -width / 4)) for spread in (n / 44 for n in range(44)))
    foliage = [at(-5, 10, pieces(crowns, mix(season.leaves, DUSK, .3))), pieces(crowns, season.leaves)] if season.leaves else ""
    return [wash(PANEL, *season.sky), harbour.town(-20, width, 440, (50, 130), 3, mix(season.sky[-1], season.sky[0], .6), .8, 0),
            harbour.railing(0, width + 60, 440, 56, mix(season.sky[-1], HARBOUR, .6)), 
            bough, at(width, -14, bough, flip=True), foliage,
            specks((0, 0, width, ROW), width // 14, 2, season.falling, (2, 6)) if season.falling else ""]


def table(width, colour="#b8b0b4"):
    return [wash((0, COUNTER, width, 90), colour, mix(colour, DUSK, .4)), line(f"M0,{COUNTER}H{width}", CREAM, 3)]


def nest(*brood):
    """In the head's space, between the horns."""
    twigs = joined(f"M{x},{x * 7 % 22 - 14}l{44},{x * 3 % 18 - 6}" for x in range(-76, 40, 7))
    return at(6, -128, brood, fill("M-64,-14H64Q56,26 0,26T-64,-14Z", TWIGS.shadow), line(twigs, TWIGS.base, 5))


def chick():
    return [fill("M14,-46L40,-62L24,-42L44,-38L14,-30Z", AMBER), solid(oval(0, -30, 22, 30), material("#d8d4d0")),
            fill(disc(6, -44, 3.4), INK)]


def builder():
    return [keepsakes.perched_gull(), line("M50,-96L62,-44M56,-70L76,-56", TWIGS.shadow, 4)]


def wool(outline, width):
    """A length of the scarf."""
    return [line(outline, INDIGO, width + 5), line(outline, TEAL, width),
            line(outline, CREAM, width).replace("/>", ' stroke-dasharray="7 9 7 44" stroke-linecap="butt"/>')]


def needles(x, y):
    return line(f"M{x - 60},{y + 20}L{x + 44},{y - 50}M{x + 60},{y + 20}L{x - 44},{y - 50}", STEEL.rim, 5)


def pondering(x, scale=.74, **acting):
    return Player("vosk", "right_think", x, COUNTER + 4, scale, flip=True,
                  **dict(eyes="down", brows="stern", mouth="frown", near=FOLD, far=CHIN, tilt=2) | acting)


def knitter(x, **acting):
    return Player("oduna", "right_idle", x, COUNTER + 4, .62,
                  **dict(eyes="down", near=Reach(x - 30, 386, elbow=(x - 106, 428)),
                         far=Reach(x + 44, 386, elbow=(x + 116, 428))) | acting)


def her_move():
    oduna = knitter(270, eyes="sly", mouth="smile", far=Reach(466, 380, bend=40, elbow=(386, 428)))
    vosk = Player("vosk", "right_idle", 840, COUNTER + 4, .7, flip=True, eyes="down")
    return [park(WIDE, SPRING), oduna.body(), vosk.body(), table(WIDE), at(560, 496, chessboard(), scale=1.15),
            at(478, 420, emblems.chess_queen(CHINA), scale=.7), solid(disc(120, 462, 32), ENAMEL), needles(236, 386),
            wool("M236,386v20", 36), line("M140,480Q220,500 236,420", TEAL, 3), oduna.arms(), vosk.arms()]


def waiting(width, season, *on_head, snowed=False):
    """The same view every time: only the year moves."""
    vosk = pondering(width / 2 + 6)
    return [park(width, season), vosk.behind(table(width, SNOW) if snowed else table(width)), vosk.on_head(on_head),
            at(width / 2 - 110, 530, chessboard())]


def snowcap():
    return [fill("M-104,-70C-110,-150 -50,-200 6,-204S116,-150 112,-70"
                 "Q90,-96 64,-82Q30,-104 0,-86Q-40,-104 -66,-80Q-86,-92 -104,-70Z",
                 WHITE), fill("M-140,0l8,56l10,-50ZM124,4l8,46l8,-52Z", SNOW)]


def his_move():
    oduna = knitter(250)
    vosk = Player("vosk", "right_laugh", 850, COUNTER + 4, .7, flip=True, eyes="surprised", near=Reach(1010, 220),
                  far=Reach(640, 396, bend=30, elbow=(716, 420)))
    scarf = "M256,390V440C250,520 20,500 30,460S150,440 110,410S10,400 30,360S130,340 96,312S10,300 40,264"
    return [park(WIDE, SPRING), oduna.body(), vosk.body(), table(WIDE), at(560, 496, chessboard(), scale=1.15), wool(scarf, 36),
            needles(256, 386), at(636, 430, pawn(EBONY), scale=.8), oduna.arms(), vosk.arms(),
            startle(620, 440, 56, (-80, -50, -20)),
            at(690, 130, nest(), scale=.6, turn=-40),
            [at(x, y, harbour.gull(WHITE), scale=size, turn=-14)
             for x, y, size in ((600, 130, 2), (520, 190, 1.4), (700, 60, 1.5))]]


def her_reply():
    oduna = knitter(170, eyes="shut", brows="raised", mouth="smile", far=Reach(372, 384, bend=40, elbow=(290, 428)))
    return [park(HALF, SPRING), oduna.behind(table(HALF), at(440, 500, chessboard(), scale=1.15), wool("M136,390V540", 36),
                                             needles(136, 386), at(384, 426, emblems.chess_queen(CHINA), scale=.7)),
            startle(390, 410, 50, (30, 60))]


def mate():
    vosk = Player("vosk", "right_surprised", 340, COUNTER + 10, .8, flip=True)
    return [burst(300, 240, RED), vosk.behind(table(HALF)), at(100, 440, emblems.chess_king(EBONY), scale=1.6, turn=-62),
            line("M140,340Q90,330 56,366M130,316Q80,306 46,334", WHITE, 4)]


def another_game():
    oduna = Player("oduna", "right_idle", 330, COUNTER + 4, .62, eyes="smile", mouth="smile", tilt=7)
    vosk = pondering(780, .7, eyes="sly", brows="raised", mouth="smile")
    scarf = [wool("M364,266C440,390 620,400 700,330M310,270C280,330 290,400 280,440C260,490 120,470 60,540", 38),
             wool("M304,252Q340,290 378,252M690,326Q780,400 868,326M850,350C880,420 850,460 920,480T1060,540", 42)]
    return [park(WIDE, EVENING), glow(560, 380, 260), oduna.body(), vosk.body(), table(WIDE, "#c8a0a4"), scarf,
            at(556, 500, chessboard(), scale=1.15), oduna.arms(), vosk.arms(), vosk.on_head(at(6, -114, builder(), scale=1.3))]


def pages():
    eggs = [solid(oval(x, -22, 15, 20), material("#bfe4e0")) for x in (-26, 2, 28)]
    chicks = [at(x, -4, chick(), flip=x < 0) for x in (-34, 36, 2)]
    return ([[(WIDE, her_move())], [(HALF, waiting(HALF, SPRING)),
                                    (HALF, waiting(HALF, SPRING, at(6, -114, builder(), scale=1.3)))],
             [(THIRD, waiting(THIRD, SUMMER, nest(eggs))), (THIRD, waiting(THIRD, AUTUMN, nest(chicks))),
              (THIRD, waiting(THIRD, WINTER, snowcap(), snowed=True))]],
            [[(WIDE, his_move())], [(HALF, her_reply()), (HALF, mate())], [(WIDE, another_game())]])


def preview():
    return waiting(WIDE, SPRING, at(6, -114, builder(), scale=1.3)), WIDE / 2 - 20
