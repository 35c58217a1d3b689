"""Merrin has a rose for Pellow, and a weakness for lamps."""
import harbour
import keepsakes
import menu
import props
from buildings import FerryHouse, paving
from figures.acting import CHEST, CROSS_OVER, CROSS_UNDER, FOLD, ears
from legs import standing
from paper import *
from players import Player, Reach, lit
from scenery import *

from .layout import *


def quay(width):
    return [menu.night(width, 420, 5), paving(0, 416, width, 110), harbour.railing(0, width + 40, 420, 40)]


def lamp(x, y, scale):
    return at(x, y, glow(0, -270, 130, .7), harbour.street_lamp(), scale=scale)


def rose(x, y, turn=0, scale=.8):
    return at(x, y, keepsakes.rose(), turn=turn, scale=scale)


def dark_glasses():
    return [line("M-80,-12H92", INK, 7), fill(rect(-64, -26, 72, 54, 20) + rect(24, -26, 66, 54, 20), INK),
            line("M-46,10L-24,-14M42,10L62,-14", MIST, 5)]


def setting_out():
    merrin = Player("merrin", "right_smile", 230, 480, .68, near=CHEST, far=Reach(380, 400))
    pellow = Player("pellow", "front_smile", 0, 160, .38)
    return [quay(WIDE), at(950, 430, FerryHouse().at_night(), scale=.3), lamp(760, 460, .9), lamp(660, 500, 1.2),
            merrin.behind(rose(380, 396, 10)), thought(490, 124, 98, 252, pellow.body()), hearts((578, 60, 1.3), (404, 60, .9))]


def temptation():
    merrin = Player("merrin", "right_worried", 190, 520, .74, eyes="up", far=Reach(340, 440, elbow=(300, 520)), near=CHEST,
                    bones=ears(-26, 30))
    return [quay(HALF), lamp(440, 640, 1.9), merrin.behind(rose(340, 436, 10))]


def smitten():
    merrin = Player("merrin", "right_smile", 236, 470, .62, turn=9, eyes="laugh", tilt=6,
                    near=Reach(372, 420, "rest", elbow=(230, 450)),
                    far=Reach(376, 350, "rest", elbow=(346, 440)))
    return [quay(HALF), lamp(380, 600, 1.9), standing(merrin), merrin.behind(merrin.only("upperArmL")),
            hearts((450, 70, 1.5), (480, 170, 1), (110, 130, 1.2), (60, 220, .8)), rose(440, 494, 84, .6)]


def remorse():
    merrin = Player("merrin", "front_sigh", 176, 530, .74)
    return [burst(176, 240, HARBOUR), merrin.behind(),
            at(286, 70, clock(11, 50), scale=.8), line("M226,70A60,60 0 0 1 316,18M340,44A60,60 0 0 1 300,128", WHITE, 4, .8)]


def resolve():
    merrin = Player("merrin", "right_idle", 350, 510, .72, turn=7, brows="angry", mouth="frown",
                    near=Reach(300, 480, elbow=(226, 450)),
                    far=Reach(540, 380))
    return [quay(TWO_THIRDS), lamp(90, 560, 1.6), lamp(660, 560, 1.6), merrin.behind(rose(540, 376, 24)),
            merrin.on("face", dark_glasses()), fill(joined(sliver(130, y, 250, y, 6) for y in (250, 290, 330)), WHITE, .7)]


def suitor(flip):
    side = -1 if flip else 1
    merrin = Player("merrin", "right_smile", 560, COUNTER, .64, flip=flip, turn=4 * side, near=CHEST,
                    far=Reach(560 + 160 * side, 340), eyes="laugh" if flip else "smile")
    return merrin, rose(560 + 160 * side, 336, 22 * side)


def offering():
    merrin, flower = suitor(False)
    quorin = Player("quorin", "right_idle", 200, COUNTER, .6, eyes="shut")
    pellow = Player("pellow", "right_surprised", 920, COUNTER, .62, flip=True, mouth="grin", near=CHEST, far=FOLD)
    return [cafe_wall(WIDE), lit(quorin.body(), "#b0a8c8"), merrin.body(), pellow.body(), counter(WIDE),
            lit(quorin.arms(), "#b0a8c8"), flower, merrin.arms(), pellow.arms(),
            at(560, 480, dark_glasses(), scale=.55, turn=-6)]


def rival():
    merrin, flower = suitor(True)
    quorin = Player("quorin", "right_surprised", 200, COUNTER, .6)
    pellow = Player("pellow", "right_idle", 920, COUNTER, .62, flip=True, eyes="half", brows="level", mouth="flat",
                    near=CROSS_OVER, far=CROSS_UNDER, bones=ears(24, 24))
    return [burst(216, 190, PLUM), glow(216, 190, 420), quorin.body(), glow(216, 190, 130), twinkles(WHITE, (216, 190, 70)),
            merrin.body(),
            pellow.body(), counter(WIDE), quorin.arms(), flower, merrin.arms(), pellow.arms(),
            hearts((420, 170, 1.5), (380, 80, 1), (670, 150, 1))]


def idea():
    pellow = Player("pellow", "right_sly", 130, 540, .68, eyes="up", near=FOLD, far=Reach(286, 206, "open", elbow=(300, 370)))
    return [planks(PANEL, TIMBER), line("M270,0V30", DARKEST, 4), at(270, 26, props.lantern()), pellow.behind()]


def outshone():
    pellow = Player("pellow", "right_smile", 480, COUNTER + 50, .62, flip=True, eyes="wink", mouth="grin", tilt=-2,
                    near=Reach(640, 370, elbow=(620, 470)))
    merrin = Player("merrin", "right_smile", 200, COUNTER + 60, .62, turn=11, eyes="laugh", tilt=12,
                    near=Reach(350, 440, "rest"), far=Reach(390, 400, "rest"))
    return [cafe_wall(TWO_THIRDS, lamps=False), glow(480, 90, 330, .8), pellow.body(), merrin.body(),
            at(0, 46, counter(TWO_THIRDS)),
            pellow.on_head(at(6, -366, props.lantern(), scale=1.6)), rose(640, 366, 8), pellow.arms(), merrin.arms(),
            hearts((150, 150, 1.5), (96, 240, 1), (620, 150, 1.2))]


def pages():
    return ([[(WIDE, setting_out())], [(HALF, temptation()), (HALF, smitten())], [(THIRD, remorse()), (TWO_THIRDS, resolve())]],
            [[(WIDE, offering())], [(WIDE, rival())], [(THIRD, idea()), (TWO_THIRDS, outshone())]])


def preview():
    return setting_out(), 390
