"""What only the main menu's portholes show: the regulars along the counter, and a still for each to rest on between views."""
import cafe
import emblems
import view
from buildings import cat
from figures import pose
from harbour import *
from moons import moon

SEATS = (330, 750, 1170, 1590)
COUNTER = 806
ROW_BOX = (0, 130, 1920, 780)
ROWS = ((("wenna", "right_smile"), ("selka", "front_laugh"), ("corvel", "left_sly"), ("tamber", "left_smile")),
        (("vosk", "right_think"), ("nadja", "front_laughwink"), ("merrin", "right_recite"), ("pellow", "left_grin")))

STILL_BOX = (-200, -200, 400, 400)
HORIZON = 70


def row(customers):
    return [view.layers(), cafe.glass(), cafe.room(), cafe.counter(),
            [at(x, COUNTER, pose(key, acted, cup=True)) for x, (key, acted) in zip(SEATS, customers)]]


def sky(seed):
    return [fill(rect(*STILL_BOX), downwards((0, INDIGO), (.45, HARBOUR), (.7, TEAL))), stars((-200, -200, 400, 170), 16, seed)]


def sea(seed):
    return water((-200, HORIZON, 400, 200 - HORIZON), seed, 26, .6)


def cat_on_the_roof():
    chimney = [fill(rect(96, 40, 44, 90), INK), fill(rect(90, 32, 56, 12, 3), INK)]
    return [sky(1), at(0, -26, moon(), scale=1.9), town(-210, 210, 200, (70, 130), 5, "#1b3f6b", .8),
            fill("M-200,200V170L-130,96H150L200,150V200Z", INK), chimney, at(-8, 100, cat(), scale=1.7)]


def tug_in_the_channel():
    return [sky(2), at(-84, -96, moon(.3), scale=.55), town(-210, 210, HORIZON, (40, 100), 8, "#1b3f6b", .7), sea(2),
            reflection(30, 122, 70, 60, AMBER, .6), at(0, 116, tug(), scale=1.3)]


def harbour_light():
    beams = fill("M0,-92L-200,-140V-44ZM0,-92L200,-140V-44Z",
                 across((0, GLOW, 0), (.5, GLOW, .8), (1, GLOW, 0)))
    return [sky(3), sea(3), beams, reflection(0, 120, 80, 70), at(0, 104, lighthouse(INDIGO, lit=True), scale=1.11),
            fill("M-96,118Q-60,84 0,92Q64,84 100,118Z", INK), at(-112, 0, gull(CREAM), scale=.6, turn=-10)]


def boat_under_sail():
    return [sky(4), at(96, -92, moon(), scale=.5), sea(4), reflection(96, 78, 100, 50, CREAM, .5),
            reflection(-14, 150, 44, 150, CREAM, .4), at(-14, 62, emblems.sailing_boat(), scale=1.9)]


def pictures():
    for number, customers in enumerate(ROWS, 1):
        yield Picture(f"menu/regulars-{number}", ROW_BOX, row(customers))
    for number, still in enumerate((cat_on_the_roof, tug_in_the_channel, harbour_light, boat_under_sail), 1):
        yield Picture(f"menu/still-{number}", STILL_BOX, still())
