"""The moon in each of its phases, waxing from the right."""
from paper import *

RADIUS = 70
# How much of the disc is lit.
PHASES = {"no_moon": 0, "crescent_moon": .16, "quarter_moon": .32, "half_moon": .5, "three_quarter_moon": .78, "full_moon": 1}


# What earthshine leaves of a new moon: a hair of light, without which its faint disc reads as a smudge on the sky.
HAIRLINE = .03


def face_of(lit):
    shade = abs(1 - 2 * lit) * RADIUS
    return f"M0,-{RADIUS}A{RADIUS},{RADIUS} 0 0 1 0,{RADIUS}A{number(shade)},{RADIUS} 0 0 {int(lit > .5)} 0,-{RADIUS}Z"


def moon(lit=1):
    face = face_of(lit)
    seas = ("M-44,-30C-30,-54 0,-50 4,-34S-14,-18 -20,-6S-54,-6 -44,-30Z" + oval(28, -16, 17, 14) + oval(-16, 28, 18, 12)
            + disc(48, 14, 8) + disc(22, 42, 6) + disc(34, -46, 4))
    bright = [haze(0, 0, 160, 160, "#cfeae4", .15 + .4 * lit), part(face, "#fdf3d6", fill(seas, "#dcd2b8", .8))]
    return [fill(disc(0, 0, RADIUS), MIST, .1), bright if lit else fill(face_of(HAIRLINE), "#fdf3d6", .45)]


def pictures():
    for name, lit in PHASES.items():
        yield Picture(f"moons/{name}", (-160, -160, 320, 320), moon(lit))
