"""Button pictures for the keyboard and three families of pad, in the café's own colours."""
from lettering import words
from paper import *

BOX = (-28, -28, 56, 56)
FACE_BUTTONS = ("buttonA", "buttonB", "buttonX", "buttonY")
SHOULDERS = ("buttonLB", "buttonRB", "buttonLT", "buttonRT")
DIRECTIONS = {"buttonUp": 0, "buttonRight": 90, "buttonDown": 180, "buttonLeft": 270}


def cap(outline, *legend):
    return [line(outline, INK, 4), at(0, 2.5, line(outline, INK, 4), fill(outline, BRASS.shadow)), fill(outline, CREAM), legend]


def label(text, height=17):
    return words(text, 0, -1, height, INDIGO, weight=2, spacing=3.6)


def symbol(outline):
    return at(0, -1, line(outline, INDIGO, 3.4))


def round_button(legend):
    return cap(disc(0, -1, 23), legend)


def key(legend):
    return cap(rect(-25, -23, 50, 44, 9), legend)


def stick(side):
    return cap(disc(0, -1, 23), line(disc(0, -1, 17), BRASS.base, 2.4), label(side, 14))


def direction_pad(turn):
    cross = "M-8,-24H8V-9H23V7H8V22H-8V7H-23V-9H-8Z"
    return cap(cross, at(0, -1, fill("M-8,-23H8V-8L0,0L-8,-8Z", ORANGE), fill("M0,-19L5,-11H-5Z", INK), turn=turn))


def pad(faces, shoulders, select, pause):
    bumper, trigger = "M-25,13V-4Q-25,-15 -12,-15H12Q25,-15 25,-4V13Z", "M-22,20V-4C-22,-30 22,-30 22,-4V20Z"
    return {
        "thumbStickL": stick("L"), "thumbStickR": stick("R"),
        **{name: round_button(legend) for name, legend in zip(FACE_BUTTONS, faces)},
        **{name: direction_pad(turn) for name, turn in DIRECTIONS.items()},
        **{name: cap(bumper if name.endswith("B") else trigger, label(text, 14)) for name, text in zip(SHOULDERS, shoulders)},
        "buttonSelect": cap(rect(-25, -16, 50, 30, 15), symbol(select)),
        "buttonPause": cap(rect(-25, -16, 50, 30, 15), symbol(pause)),
    }


def pictures():
    shapes = ("M-9,-9L9,9M9,-9L-9,9", disc(0, 0, 10.5), rect(-9, -9, 18, 18), "M0,-11L11,8H-11Z")
    bars = "M-9,-6H9M-9,0H9M-9,6H9"
    sets = {
        "xboxOne": pad(map(label, "ABXY"), ("LB", "RB", "LT", "RT"), "M-10,-6H3V2H-10ZM9,-2V7H-3", bars),
        "ps4": pad(map(symbol, shapes), ("L1", "R1", "L2", "R2"), rect(-12, -6, 24, 12, 2), bars),
        # Buttons are read by position, and this family prints its letters the other way round.
        "nintendoSwitch": pad(map(label, "BAYX"), ("L", "R", "ZL", "ZR"), "M-8,0H8", "M-8,0H8M0,-8V8"),
        "pc": {"buttonLB": key(label("Q")), "buttonRB": key(label("E"))},
    }
    for family, glyphs in sets.items():
        for name, marks in glyphs.items():
            yield Picture(f"glyphs/{family}/{name}", BOX, marks)
