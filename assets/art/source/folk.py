"""Passers-by of every kind, walking to the right with their feet on the origin."""
import math
from typing import NamedTuple

from paper import *


class Build(NamedTuple):
    """What sets one walker apart. The outlines are drawn with the hip at the origin."""
    leg: float
    limb: float
    coat: str
    head: str
    carried: object


def umbrella(colour, shaft):
    canopy = "M-58,0C-52,-48 52,-48 58,0q-14,-10 -29,0q-14,-10 -29,0q-15,-10 -29,0q-15,-10 -29,0Z"
    return [line("M0,-44V62", shaft, 3), solid(canopy, material(colour), depth=7)]


def _clerk(ink):
    return [at(14, -112, umbrella("#b8574a", ink), turn=8), line("M0,-62L10,-42L6,-52", ink, 10)]


def _docker(ink):
    return [solid(rect(-66, -122, 58, 46, 3), material("#8a6a58"), line("M-66,-122L-8,-76M-8,-122L-66,-76", ink, 2, .5),
                  depth=5),
            line("M4,-62L-24,-48L-40,-76", ink, 16)]


def _fox(ink):
    return [fill("M-10,-6C-34,10 -66,-2 -70,-40C-50,-24 -30,-32 -10,-20Z", ink),
            fill("M-70,-40Q-68,-20 -56,-10L-52,-29Z", PARCHMENT),
            line("M-6,-58H10M-4,-58Q-20,-56 -32,-64", AMBER, 7)]


def _stag(ink):
    return [line("M2,-104Q-8,-124 -4,-144M-4,-120L-20,-130M-5,-132L6,-142M8,-104Q18,-120 20,-140M16,-120L30,-126", ink, 3.5),
            line("M0,-66L12,-36L34,-30", ink, 10), glow(36, -12, 40), fill(rect(29, -22, 14, 20, 4), GLOW),
            line("M36,-30V-22M30,-22H42M30,-2H42", ink, 3)]


def _moth(ink):
    wings = "M-4,-58C-40,-70 -66,-20 -52,26C-30,22 -10,-10 -4,-58Z"
    return [solid(wings, material("#8d84b4"), fill(disc(-39, -6, 7), PARCHMENT), depth=5),
            fill(sliver(4, -88, -12, -122, 8, 5) + sliver(8, -88, 30, -118, 8, -5), ink), fill(oval(3, -63, 16, 7), PARCHMENT)]


def _granny(ink):
    return [at(24, -88, umbrella("#d9a54a", ink), turn=14, scale=.85), line("M4,-44L14,-30", ink, 10),
            solid("M-40,-14H-10L-14,10H-36Z", material("#8a6a58"), depth=4), line("M-36,-14Q-24,-44 -14,-14", ink, 3)]


BUILDS = (
    Build(76, 11, "M-12,-72Q2,-80 14,-70L24,30H-26Z", disc(4, -88, 13) + "M-16,-94H26L16,-99L14,-110H-6L-8,-99Z", _clerk),
    Build(62, 21, "M-30,-60C-20,-98 36,-96 40,-54C44,-24 36,0 28,12H-28Z",
          disc(22, -92, 17) + "M30,-96L48,-86L34,-78ZM8,-104Q20,-124 36,-104Z", _docker),
    Build(58, 9, "M-9,-58H11L20,14H-18Z", disc(3, -72, 13) + "M8,-80L30,-69L8,-61ZM-9,-76L-10,-100L3,-83L11,-100L15,-76Z", _fox),
    Build(86, 10, "M-13,-76Q0,-84 13,-74L18,40L-30,46Z", oval(5, -94, 11, 14) + "M8,-102L28,-88L8,-82ZM0,-100L-18,-106L-4,-92Z",
          _stag),
    Build(66, 8, "M-9,-62H12L16,12H-14Z", disc(5, -78, 12), _moth),
    Build(42, 10, "M-20,-36C-16,-66 18,-64 20,-40L28,22H-26Z", disc(14, -64, 12) + disc(0, -72, 7) + "M22,-68L32,-60L22,-57Z",
          _granny),
)


def _leg(length, phase):
    """Hip, knee, heel and toe: the knee bends only while the leg swings forward."""
    thigh = 25 * math.sin(phase)
    shin = thigh - 42 * max(0, math.cos(phase + .5)) - 3
    knee = polar(length / 2, 180 - thigh)
    heel = polar(length / 2, 180 - shin, *knee)
    return (0, 0), knee, heel, polar(length / 7, 90 - shin * .7, *heel)


def walker(kind, stride, ink=INK, coat=None):
    """`stride` runs from 0 to 1 over two steps."""
    build = BUILDS[kind]
    legs = [_leg(build.leg, 2 * math.pi * (stride + half)) for half in (0, .5)]
    hip = max(y for leg in legs for _, y in leg) + build.limb / 2
    cloth = Material(coat or ink, mix(coat or ink, ink, .55), mix(coat or ink, AMBER, .55))
    return at(0, -hip, [line(through(*leg), ink, build.limb) for leg in legs], pieces(build.head, ink),
              solid(build.coat, cloth, depth=6), build.carried(ink))
