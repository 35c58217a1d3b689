"""Vosk and Oduna at the full moon: on the quay, or on either side of a door."""
import emblems
import harbour
import props
from buildings import STONE, masonry, paving
from legs import GRANITE, GREATCOAT, skirt
from lettering import words
from moons import moon
from paper import *
from players import Player, Reach, lit
from scenery import *

from .frame import FRAME

COPING = Material("#6f7f9c", "#465478", "#cfe0e4")
BRICK = Material("#4a3a58", "#2c2444", "#8c6a78")


def eel():
    """Up out of the water, singing."""
    skin = Material("#4f9a7a", "#2c6558", "#cfe486")
    return [solid("M-14,0C-30,-30 4,-44 -8,-74C-16,-100 10,-116 32,-110L16,-96L38,-92C30,-80 18,-82 18,-70C26,-40 0,-28 14,0Z",
                  skin, depth=6), fill(disc(4, -96, 5), CREAM), fill(disc(5, -97, 2.6), INK),
            line("M-34,0Q0,12 34,0", MIST, 3, .8)]


def good():
    wolf = Player("ombrith", "right_laugh", 268, 528, .68, tilt=-17, mouth="gasp", far=Reach(470, 300, "open", -10))
    vosk = Player("vosk", "right_smile", 740, 528, .66, flip=True, eyes="sly", brows="quirk", mouth="smirk", tilt=6,
                  far=Reach(580, 420))
    wall = [masonry(0, 580, 960, 90, STONE, 40), wash((0, 524, 960, 46), COPING.base, "#8c9cb4"),
            fill(rect(0, 570, 960, 18), COPING.shadow), line("M0,525H960", COPING.rim, 3),
            line("M130,526l-10,44v16M420,526l-2,44v16M700,526l8,44v16", STONE.shadow, 3)]
    return [wash(FRAME, INK, "#193c6a", TEAL, MIST), harbour.stars((0, 0, 960, 300), 70, 3), haze(480, 200, 440, 360, MIST, .6),
            at(500, 186, moon(), scale=2.2), harbour.town(-20, 980, 500, (50, 130), 8, "#276083", .8, .6),
            at(850, 500, harbour.lift(300, colour="#1b3f6b", reach=300), scale=.66), harbour.water((0, 490, 960, 50), 2, 20),
            lit([wolf.body(), vosk.body()], "#e4e4fc"), wall, at(512, 566, chessboard(fallen=True), scale=.92),
            at(576, 384, emblems.chess_queen(EBONY), scale=.7, turn=-12), lit([wolf.arms(), vosk.arms()], "#e4e4fc"),
            at(904, 562, flask(), scale=.9), at(66, 564, props.cup(), scale=.9), at(66, 512, props.steam(70), opacity=.6),
            [at(x, y, quaver(colour), scale=size, turn=turn) for x, y, size, turn, colour in (
                (430, 190, .9, -14, HARBOUR), (488, 146, 1.2, 8, HARBOUR), (560, 122, 1.6, -8, RED))],
            harbour.water((0, 660, 960, 60), 4, 26), harbour.reflection(500, 668, 60, 120, CREAM),
            at(250, 706, eel(), scale=.9), at(330, 712, eel(), scale=.62), at(690, 708, eel(), scale=.8, flip=True),
            at(300, 612, quaver(GLOW), scale=.55), at(636, 630, quaver(GLOW), scale=.55)]


def store_door():
    door, hatch = arch(110, 70, 380, 520), arch(186, 130, 228, 240)
    wolf = Player("ombrith", "right_sad", 288, 462, .54, tilt=8)
    straps = [[fill(rect(110, y, 380, 24), INK), fill(joined(disc(x, y + 12, 4) for x in range(130, 490, 42)), STEEL.shadow)]
              for y in (400, 520)]
    return [line(door, STONE.base, 56), line(door, STONE.shadow, 14),
            inside(door, planks((110, 70, 380, 520), Material("#5a3440", "#2c1c30", OAK.base), 48), straps),
            part(hatch, INK, lit(wolf.body(), "#a8b4e4")), line(hatch, INK, 16),
            line("M226,160V370M374,160V370M190,340H410", INK, 9), line("M229,164V364M377,164V364", STEEL.shadow, 2),
            line("M428,466v-16a16,16 0 0 1 32,0v16", STEEL.base, 8), solid(rect(416, 462, 56, 48, 8), BRASS),
            fill(disc(444, 480, 6) + rect(441, 482, 6, 16), DARKEST)]


def lap():
    """Vosk sitting, knees to the front."""
    foot = solid("M-44,-110H44L50,-40Q74,-24 70,0H-70Q-74,-24 -50,-40Z", GRANITE, line("M-24,0v-26M24,0v-26", GRANITE.shadow, 6),
                 depth=12)
    return [at(-92, 270, foot), at(92, 270, foot), skirt(172, 196, 160, GREATCOAT),
            [solid(rect(x, 36, 170, 160, 66), GREATCOAT, depth=16) for x in (-180, 10)]]


def normal():
    vosk = Player("vosk", "right_idle", 690, 520, .66, flip=True, eyes="up", brows="sad", mouth="idle", tilt=7,
                  near=Reach(752, 566, "rest", elbow=(824, 506)), far=Reach(626, 556, elbow=(556, 506)))
    cushion = [solid(rect(508, 544, 364, 80, 38), material("#d9a02e"), line("M508,586H872", OAK.shadow, 12),
                     fill(joined(star(x, 586, 5, 4, .7) for x in range(516, 872, 13)), CREAM), depth=10),
               fill("M510,584l-16,34h20ZM870,584l-4,34h20Z", RED)]
    return [masonry(0, 0, 960, 670, BRICK, 30), haze(720, 330, 380, 360, AMBER, .4),
            fill("M0,0H330L40,600H0Z", MIST, .1), store_door(),
            at(730, 96, solid(rect(-170, -30, 340, 60, 6), ENAMEL), words("BONDED STORE", 0, 0, 24, CREAM)),
            paving(0, 660, 960, 60), solid("M40,590H520Q690,626 860,590H940V672H40Z", STONE, depth=12),
            line("M42,592H520", COPING.base, 5), cushion, at(270, 606, chessboard(), scale=.9),
            lit([vosk.body(), vosk.placed(lap()), at(622, 590, emblems.key(), scale=.8, turn=8), vosk.arms()], "#f0e4ec"),
            line("M960,190H896v14", INK, 7), at(896, 196, props.lantern()), at(450, 612, flask(), scale=.72),
            harbour.rain(FRAME, 70, 4)]
