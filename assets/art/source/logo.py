"""The wordmark, written with a broad pen and standing in still water."""
import math

from harbour import reflection
from paper import *

# Each letter's advance and its pen strokes, as chains of cubic curves on a baseline at y 0.
LETTERS = {
    "S": (122, [[(100, -132), (112, -176), (22, -182), (20, -128), (18, -84), (106, -92), (104, -40), (102, 14), (4, 16),
                 (2, -34)]]),
    "l": (50, [[(20, -178), (16, -120), (12, -70), (13, -26), (14, 2), (32, 2), (46, -16)]]),
    "a": (104, [[(72, -88), (30, -116), (4, -70), (8, -34), (12, 10), (58, 4), (70, -52)],
                [(74, -98), (72, -70), (68, -46), (69, -24), (70, 4), (88, 2), (100, -16)]]),
    "c": (84, [[(70, -78), (66, -112), (8, -100), (8, -44), (8, 4), (54, 8), (78, -22)]]),
    "k": (104, [[(20, -178), (17, -120), (13, -60), (11, -2)],
                [(14, -50), (36, -112), (84, -104), (74, -74), (68, -56), (44, -50), (26, -50)],
                [(36, -50), (62, -44), (62, 22), (102, -16)]]),
    "w": (142, [[(12, -98), (8, -60), (4, -4), (32, -4), (54, -4), (64, -50), (68, -92)],
                [(68, -92), (62, -50), (62, -4), (88, -4), (118, -4), (134, -70), (118, -100)]]),
    "t": (70, [[(28, -146), (24, -100), (19, -60), (20, -28), (21, 4), (48, 2), (64, -18)],
               [(-2, -94), (20, -98), (44, -96), (66, -100)]]),
    "e": (88, [[(10, -46), (70, -44), (86, -96), (50, -96), (20, -96), (6, -66), (8, -40), (12, 6), (58, 6), (82, -22)]]),
    "r": (84, [[(16, -98), (15, -66), (13, -34), (11, -2)], [(14, -48), (26, -100), (62, -108), (80, -84)]]),
}
STEPS = 24
NIB = (11.5, 5.5)


def _along(chain):
    for start in range(0, len(chain) - 1, 3):
        for step in range(start > 0, STEPS + 1):
            t = step / STEPS
            weights = ((1 - t) ** 3, 3 * t * (1 - t) ** 2, 3 * t * t * (1 - t), t ** 3)
            yield [sum(weight * control[axis] for weight, control in zip(weights, chain[start:])) for axis in (0, 1)]


def _pen_stroke(chain):
    """Thick where the pen is pulled down, thin where it crosses."""
    path, left, right = list(_along(chain)), [], []
    for i, (x, y) in enumerate(path):
        (x0, y0), (x1, y1) = path[max(i - 1, 0)], path[min(i + 1, len(path) - 1)]
        heading = math.atan2(y1 - y0, x1 - x0)
        across_x, across_y = NIB[0] * math.sin(heading), -NIB[1] * math.cos(heading)
        reach = math.hypot(across_x, across_y)
        dx, dy = NIB[0] * across_x / reach, NIB[1] * across_y / reach
        left.append((x + dx, y + dy))
        right.append((x - dx, y - dy))
    return polygon(*left, *reversed(right)) + oval(*path[0], *NIB) + oval(*path[-1], *NIB)


def wordmark(colour):
    """950 wide, centred on the origin, which is on its baseline."""
    marks, cursor = [], -475
    for letter in "Slackwater":
        advance, strokes = LETTERS[letter]
        marks.append(at(cursor, 0, [pieces(_pen_stroke(chain), colour) for chain in strokes]))
        cursor += advance
    return marks


def pictures():
    water = [fill(sliver(-480, 40, 480, 36, 9, -3), AMBER),
             fill(sliver(-330, 62, 120, 61, 7) + sliver(170, 60, 380, 59, 5), MIST),
             fill(sliver(-150, 82, 230, 81, 5), MIST, .6), reflection(0, 98, 20, 120, MIST, .5)]
    moon = at(176, -176, glow(0, 0, 60, .6), fill("M8,-30A31,31 0 1 0 30,12A26,26 0 0 1 8,-30Z", GLOW))
    yield Picture("ui/logo", (-500, -240, 1000, 360),
                  [at(-40, 6, moon), at(3, 7, wordmark(INK), opacity=.55), wordmark(CREAM), water])
