#!/usr/bin/env python3
"""Bakes the splash video: the Lift goes up in a porthole and the wordmark surfaces.

Every frame is a whole JPEG, so the ground is flat and the closing still is one long frame.
"""
from film import FRAMES_A_SECOND, bake
from harbour import approach, reflection, ripples, span, stars, tower, town
from logo import wordmark
from paper import *

FRAME = (-960, -540, 1920, 1080)
GROUND = "#070b18"
SKY = ((0, "#1b4472"), (.4, "#276f8f"), (.9, "#62b0ac"))
RADIUS = 430
MOVING_SECONDS = 2.4
SECONDS = 4


def progress(time, start, end):
    share = min(max((time - start) / (end - start), 0), 1)
    return share * share * (3 - 2 * share)


def harbour(time):
    """The view through the porthole, with the origin on the waterline."""
    deck = -72 - 372 * progress(time, .3, 2.1)
    return [fill(rect(-440, -660, 880, 660), downwards(*SKY)), stars((-380, -640, 760, 260), 24, seed=9),
            town(-450, 450, -20, (40, 120), 3, "#235a80", size=1.5, light=.6),
            fill(rect(-440, -22, 880, 260), downwards((0, TEAL), (1, INDIGO))),
            at(time * 9, 0, ripples((-400, 20, 760, 170), 14, seed=4, size=1.3)),
            reflection(0, 14, 170, 130, opacity=.85),
            at(-150, deck, span(300)),
            [at(side * 190, 0, tower(), at(50, 0, approach(300)), flip=side < 0) for side in (-1, 1)]]


def porthole(time):
    opening = disc(0, 0, RADIUS)
    return [inside(opening, at(0, 240, harbour(time))), line(opening, BRASS.base, 16)]


def title(time):
    """The wordmark rises out of a line of still water, which is at the origin."""
    spread, risen = progress(time, 1.2, 1.9), progress(time, 1.5, MOVING_SECONDS)
    water = [fill(sliver(-480 * spread, 2, 480 * spread, -2, 9, -3), AMBER),
             fill(sliver(-330 * risen, 24, 380 * risen, 22, 6), MIST, risen)]
    return [inside(rect(-500, -260, 1000, 260), at(0, 190 - 228 * risen, wordmark(CREAM))), water if spread else ""]


def frame(time):
    ground = rect(*FRAME)
    return Picture("splash", FRAME, [fill(ground, GROUND), at(0, -120, porthole(time), scale=.6),
                                     at(0, 350, title(time), scale=.68),
                                     fill(ground, GROUND, 1 - progress(time, 0, .5))])


def frames():
    for number in range(round(MOVING_SECONDS * FRAMES_A_SECOND)):
        yield frame(number / FRAMES_A_SECOND), 1 / FRAMES_A_SECOND
    yield frame(MOVING_SECONDS), SECONDS - MOVING_SECONDS


if __name__ == "__main__":
    bake("MarrowlightIntro", frames(), "sfx/bridge-bell",
         f"adelay=300:all=1,atrim=0:{SECONDS},afade=out:st={SECONDS - 1}:d=1", quality=3)
