"""The interface's icons, the pointer and the window icon."""
from paper import *

ICON_BOX = (-28, -28, 56, 56)


def stroke(outline, width=3):
    return line(outline, CREAM, width)


def block(outline):
    """A filled shape with softened corners."""
    return fill(outline, CREAM) + line(outline, CREAM, 2)


def chevron(turn):
    return at(0, 0, stroke("M-5,-12L7,0L-5,12", 4.5), turn=turn)


SKIP = block("M-11,-10L5,0L-11,10Z" + rect(8, -10, 2.5, 20))

ICONS = {
    "phone": stroke(rect(-9, -14, 18, 28, 4) + "M-2,8h4", 2.6),
    "history": stroke("M-11,-9H11M-11,0H11M-11,9H3"),
    "pause": fill(rect(-9, -11, 6, 22, 2) + rect(3, -11, 6, 22, 2), CREAM),
    "auto": [stroke("M13,2A13,13 0 1 1 9,-9.5M10,-16V-9H3", 2.6), fill("M-4,-6L6,0L-4,6Z", CREAM)],
    "fast-forward": block("M-12,-9L0,0L-12,9ZM2,-9L14,0L2,9Z"),
    "back": stroke("M13,0H-12M-2,-11L-13,0L-2,11", 3.6),
    "close": stroke("M-10,-10L10,10M10,-10L-10,10", 3.8),
    "arrow-right": chevron(0),
    "arrow-down": chevron(90),
    "arrow-left": chevron(180),
    "check": stroke("M-13,1L-4,10L13,-9", 4.5),
    "trash": stroke("M-13,-9H13M-5,-9V-14H5V-9M-10,-9L-8,14H8L10,-9M-3,-2V8M3,-2V8", 2.6),
    "plus": stroke("M-12,0H12M0,-12V12", 4),
    "minus": stroke("M-12,0H12", 4),
    "lock": [stroke("M-7,-3V-8a7,7 0 0 1 14,0V-3"), fill(rect(-12, -4, 24, 19, 4) + rect(-2, 1, 4, 9, 2), CREAM, holes=True)],
    "play": block("M-7,-12L12,0L-7,12Z"),
    "next": SKIP,
    "previous": at(0, 0, SKIP, flip=True),
    "reset": stroke("M-12,3A12.5,12.5 0 1 0 -9,-8.5M-11,-16V-7H-2", 3.2),
    "warm": fill("M1,-20C3,-9 14,-5 14,6A14,13 0 0 1 -14,6C-14,0 -11,-4 -8,-7L-5,-2C-6,-9 -4,-16 1,-20Z"
                 "M0,3C-7,9 -5,15 0,15S7,9 0,3Z", CREAM, holes=True),
    "cool": [at(0, 0, stroke("M0,0V-18M-5,-15L0,-10L5,-15", 2.6), turn=turn) for turn in range(0, 360, 60)],
    "sweet": at(0, 0, fill(oval(0, 0, 11, 9) + sliver(-4, 7, 4, -7, 3), CREAM, holes=True),
                block("M12,0L20,-7L19,0L20,7ZM-12,0L-20,-7L-19,0L-20,7Z"), turn=-30),
    "bitter": at(0, 0, fill("M-1,-18C-17,-16 -17,16 -2,18C4,6 -8,-4 -1,-18ZM2,-18C17,-16 17,16 1,18C7,6 -5,-4 2,-18Z", CREAM),
                 turn=30),
}


def pointer(colour, scale):
    arrow = "M0,0L1,33L10,25L16,39L23,36L17,23L29,22Z"
    return at(3, 3, line(arrow, INK, 5), part(arrow, colour, fill("M0,0L20,40H0Z", BRASS.base, .45)), scale=scale)


def emblem():
    """The Lift standing in a cup."""
    towers = [at(x, 0, line("M-9,-58L-13,16M9,-58L13,16M-9,-52L11,-26L-12,2M9,-52L-11,-26L12,2", AMBER, 5),
                 fill(rect(-15, -72, 30, 18, 3), AMBER), line(disc(0, -83, 9), AMBER, 5)) for x in (-42, 42)]
    return [towers, line("M-30,-54H30M-30,-60Q0,-82 30,-60", GLOW, 6), line("M70,28C112,16 108,72 56,72", CREAM, 12),
            solid("M-78,10H78C78,62 54,90 28,96H-28C-54,90 -78,62 -78,10Z", CHINA, line(wave(-84, 46, 7, 24, 5), TEAL, 9),
                  depth=16)]


def pictures():
    for name, marks in ICONS.items():
        yield Picture(f"ui/{name}", ICON_BOX, marks)
    yield Picture("ui/cursor", (0, 0, 48, 48), pointer(CREAM, 1))
    yield Picture("ui/cursor-click", (0, 0, 48, 48), pointer(AMBER, .88))
    yield Picture("ui/window-icon", (-128, -128, 256, 256),
                  [fill(rect(-124, -124, 248, 248, 56), downwards((0, INDIGO), (1, HARBOUR))), at(-4, 2, emblem())])
