#!/usr/bin/env python3
"""Bakes the kiosk's attract video: the quay, two rounds of talk, the drinks between them, and the logo.

Every frame is a whole JPEG, so it is cut like paper animation: held poses, joined by short dissolves.
"""
from film import FRAMES_A_SECOND, bake

import cafe
import drinks
import glassware
import logo
import menu
import view
from figures import pose
from paper import *

FRAME = (0, 0, 1920, 1080)
VIEW_SCALE = .8
SEATS = (380, 960, 1540)
COUNTER = 806
DISSOLVE_FRAMES = 8


def quay():
    return at(0, 0, menu.quay(), scale=VIEW_SCALE)


def talk(cast, *beats):
    """A beat is the seconds that it lasts and a pose for each of the cast."""
    room = [view.layers(), cafe.glass(), cafe.room(), cafe.counter()]
    return [([room, [at(x, COUNTER, pose(key, acted, cup=True)) for x, key, acted in zip(SEATS, cast, poses.split())]], seconds)
            for seconds, poses in beats]


def serving():
    """Four drinks are put on the counter, one after another."""
    recipes = drinks.recipes()
    chosen = [recipes[name] for name in ("CaffLatte", "MidsummerNightsDream", "SpicedLady")] + [list(recipes.values())[-1]]
    wall = at(0, 0, menu.panelling(900), haze(1200, 560, 1300, 760, "#e8843a", .7), menu.table(880), scale=VIEW_SCALE)
    glasses = [at(290 + 440 * place, 620, glassware.served(drink), scale=.92) for place, drink in enumerate(chosen)]
    return [([wall, glasses[:count]], .36 if count < len(glasses) else 1.2) for count in range(1, len(glasses) + 1)]


def title():
    wordmark = next(iter(logo.pictures()))
    left, top, width, height = wordmark.box
    centred = at(-left - width / 2, -top - height / 2, wordmark.marks)
    return [at(0, 0, menu.under_the_lift(), scale=VIEW_SCALE), at(440, 330, centred, scale=.76)]


def shots():
    """Each shot is a list of stills with their seconds."""
    return [[(quay(), 2.4)],
            talk(("wenna", "selka", "corvel"),
                 (.8, "right_idle front_smile left_idle"), (.8, "right_angry right_surprised left_sly"),
                 (.72, "right_pissed left_worried left_think"), (.88, "right_smile front_laugh left_laugh")),
            serving(),
            talk(("vosk", "nadja", "pellow"),
                 (.8, "right_think left_sly left_idle"), (.8, "right_surprised front_laughwink left_surprised"),
                 (1, "right_smile right_laugh left_grin")),
            [(title(), 3.2)]]


def frames():
    before = None
    for shot in shots():
        for step in range(1, DISSOLVE_FRAMES + 1) if before else ():
            blend = [before, at(0, 0, shot[0][0], opacity=step / (DISSOLVE_FRAMES + 1))]
            yield Picture("attract", FRAME, blend), 1 / FRAMES_A_SECOND
        for still, seconds in shot:
            yield Picture("attract", FRAME, still), seconds
        before = shot[-1][0]


if __name__ == "__main__":
    film = list(frames())
    length = sum(seconds for _, seconds in film)
    bake("Attract", film, "music/slack-water", f"atrim=0:{length},afade=in:d=0.4,afade=out:st={length - 1.5}:d=1.5", quality=4)
