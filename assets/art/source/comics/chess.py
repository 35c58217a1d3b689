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
    boughs = f"M-10,150Q60,90 150,40M50,104Q50,50 30,0M{width + 10},130Q{width - 60},90 {width - 130},20"
    crowns = joined(disc(x + chance.uniform(-110, 110), chance.uniform(-20, 70), chance.uniform(24, 44))
                    for x in (10, width - 10) for _ in range(16))
    foliage = [at(-5, 10, pieces(crowns, mix(season.leaves, DUSK, .3))), pieces(crowns, season.leaves)] if season.leaves else ""
    return [wash(PANEL, *season.sky), harbour.town(-20, width, 440, (50, 130), 3, mix(season.sky[-1], HARBOUR, .25), .8, 0),
            harbour.railing(0, width + 60, 440, 56, mix(season.sky[-1], HARBOUR, .6)), line(boughs, TIMBER.base, 13), foliage,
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
    return [line(outline, LACQUER.shadow, width + 5), line(outline, RED, width),
            line(outline, GLOW, width).replace("/>", ' stroke-dasharray="14 26" stroke-linecap="butt"/>')]


def needles(x, y):
    return line(f"M{x - 60},{y + 20}L{x + 44},{y - 50}M{x + 60},{y + 20}L{x - 44},{y - 50}", STEEL.rim, 5)


def pondering(x, scale=.74, **acting):
    return Player("vosk", "right_think", x, COUNTER + 4, scale, flip=True,
                  **dict(eyes="down", brows="stern", mouth="frown", near=FOLD, far=CHIN, tilt=2) | acting)


def knitter(x, **acting):
    return Player("oduna", "right_idle", x, COUNTER + 4, .62,
                  **dict(eyes="down", near=Reach(x - 36, 380), far=Reach(x + 50, 380)) | acting)


def her_move():
    oduna = knitter(270, eyes="sly", mouth="smile", far=Reach(462, 384, bend=20))
    vosk = Player("vosk", "right_idle", 840, COUNTER + 4, .7, flip=True, eyes="down")
    return [park(WIDE, SPRING), oduna.body(), vosk.body(), table(WIDE), at(560, 496, chessboard(), scale=1.15),
            at(478, 420, emblems.chess_queen(CHINA), scale=.7), solid(disc(120, 462, 32), LACQUER), needles(236, 386),
            wool("M236,386v20", 36), line("M140,480Q220,500 236,420", RED, 3), oduna.arms(), vosk.arms()]


def waiting(width, season, *on_head, snowed=False):
    """The same view every time: only the year moves."""
    vosk = pondering(width / 2 + 6)
    return [park(width, season), vosk.behind(table(width, SNOW) if snowed else table(width)), vosk.on_head(on_head),
            at(width / 2 - 110, 530, chessboard())]


def snowcap():
    return [fill("M-104,-70C-110,-150 -50,-200 6,-204S116,-150 112,-70Q90,-96 64,-82Q30,-104 0,-86Q-40,-104 -66,-80Q-86,-92 -104,-70Z",
                 WHITE), fill("M8,52L18,112L28,54ZM-140,0l8,56l10,-50ZM124,4l8,46l8,-52Z", SNOW)]


def his_move():
    oduna = knitter(250)
    vosk = Player("vosk", "right_laugh", 850, COUNTER + 4, .7, flip=True, eyes="surprised", near=Reach(1010, 220),
                  far=Reach(650, 390, bend=20))
    scarf = "M256,390V470C200,510 20,500 30,460S150,440 110,410S10,400 30,360S130,340 96,312S10,300 40,264M256,470C300,520 400,500 380,470"
    return [park(WIDE, SPRING), oduna.body(), vosk.body(), table(WIDE), at(560, 496, chessboard(), scale=1.15), wool(scarf, 36),
            needles(256, 386), at(636, 430, pawn(EBONY), scale=.8), oduna.arms(), vosk.arms(), startle(620, 440, 56, (-80, -50, -20)),
            at(690, 130, nest(), scale=.6, turn=-40),
            [at(x, y, harbour.gull(WHITE), scale=size, turn=-14) for x, y, size in ((600, 130, 2), (520, 190, 1.4), (700, 60, 1.5))]]


def her_reply():
    oduna = knitter(170, eyes="shut", brows="raised", mouth="smile", far=Reach(366, 390, bend=20))
    return [park(HALF, SPRING), oduna.behind(table(HALF), at(440, 500, chessboard(), scale=1.15), wool("M136,390V540", 36),
                                             needles(136, 386), at(384, 426, emblems.chess_queen(CHINA), scale=.7)),
            startle(390, 410, 50, (30, 60))]


def mate():
    vosk = Player("vosk", "right_surprised", 320, COUNTER + 10, .8, flip=True)
    return [burst(300, 240, RED), vosk.behind(table(HALF)), at(110, 470, emblems.chess_king(EBONY), scale=1.5, turn=-74),
            line("M150,380Q90,370 56,416M130,356Q80,350 46,384", WHITE, 4)]


def another_game():
    oduna = Player("oduna", "right_sly", 330, COUNTER + 4, .62, eyes="smile", mouth="smile")
    vosk = pondering(780, .7, eyes="sly", brows="raised", mouth="smile")
    scarf = [wool("M110,540C120,400 220,300 296,258Q340,284 372,254M372,262C460,400 620,400 700,330", 32),
             wool("M690,326Q780,400 872,326C930,360 1000,440 990,540", 32)]
    return [park(WIDE, EVENING), glow(560, 380, 260), oduna.body(), vosk.body(), table(WIDE, "#c8a0a4"), scarf,
            at(556, 500, chessboard(), scale=1.15), oduna.arms(), vosk.arms(), vosk.on_head(at(6, -114, builder(), scale=1.3))]


def pages():
    eggs = [solid(oval(x, -22, 15, 20), material("#bfe4e0")) for x in (-26, 2, 28)]
    chicks = [at(x, -4, chick(), flip=x < 0) for x in (-34, 36, 2)]
    return ([[(WIDE, her_move())], [(HALF, waiting(HALF, SPRING)), (HALF, waiting(HALF, SPRING, at(6, -114, builder(), scale=1.3)))],
             [(THIRD, waiting(THIRD, SUMMER, nest(eggs))), (THIRD, waiting(THIRD, AUTUMN, nest(chicks))),
              (THIRD, waiting(THIRD, WINTER, snowcap(), snowed=True))]],
            [[(WIDE, his_move())], [(HALF, her_reply()), (HALF, mate())], [(WIDE, another_game())]])


def preview():
    return waiting(WIDE, SPRING, at(6, -114, builder(), scale=1.3)), WIDE / 2 - 20
