"""Footsteps across the café's boards, between the door and the counter."""

from functools import partial

import numpy as np

from materials import IRON, breath, hit, knock, puff, scatter, thud
from signals import band, between, mix, pan, reverb

WALK_SECONDS = 2.1
RUN_SECONDS = 1.3
RUNNING_STRIDE = 0.52


def light(tone):
    return mix((0, 1, knock(270 * tone, 0.014)), (0, 0.4, thud(120 * tone, 0.02)), (0.06, 0.25, puff(600, 3000, 0.014, 0.004)))


def boots(tone):
    return mix((0, 1, knock(165 * tone)), (0, 0.8, thud(88 * tone, 0.03)), (0.085, 0.45, knock(230 * tone, 0.016)))


def heavy(tone):
    return mix((0, 1, thud(62 * tone, 0.06)), (0, 0.8, knock(115 * tone, 0.04)), (0.1, 0.25, puff(200, 1100, 0.04, 0.015)))


def stone(tone):
    grit = scatter(0.16, 16, lambda _: puff(900, 3800, 0.003))
    return mix((0, 1, thud(72 * tone, 0.045)), (0, 0.7, knock(430 * tone, 0.012)), (0.02, 0.22, grit))


def metal(tone):
    return mix((0, 0.12, breath(0.14, 1500, 2600)), (0.1, 0.8, thud(95 * tone, 0.03)), (0.1, 0.55, hit(IRON, 370 * tone, 0.05)))


def paws(tone):
    return mix((0, 1, puff(110 * tone, 520 * tone, 0.018, 0.005)), (0.02, 0.12, puff(2200, 5000, 0.002)))


def cross_room(footfall, stride, arriving, running):
    stride *= RUNNING_STRIDE if running else 1
    count = round((RUN_SECONDS if running else WALK_SECONDS) / stride) + 1
    nearness = np.linspace(0, 1, count) if arriving else np.linspace(1, 0, count)
    layers = []
    for index, near in enumerate(nearness):
        tone = (1.05 if index % 2 else 0.96) * between(0.97, 1.03)
        step = band(footfall(tone), 40, 1800 + 4500 * near)
        layers.append((index * stride + between(0, 0.02), (0.3 + 0.7 * near) * between(0.85, 1), pan(step, 0.55 * (near - 1))))
    return reverb(mix(*layers), 0.5, 0.35)


# Footfall, seconds between steps, peak in dB.
WALKERS = [(light, 0.42, -16), (boots, 0.5, -13), (heavy, 0.62, -10), (stone, 0.58, -11), (metal, 0.55, -13), (paws, 0.24, -19)]
# Suffix, arriving, running.
CROSSINGS = [("in", True, False), ("out", False, False), ("run-in", True, True), ("run-out", False, True)]

RECIPES = {
    f"steps/{footfall.__name__}-{suffix}": (partial(cross_room, footfall, stride, arriving, running), peak)
    for footfall, stride, peak in WALKERS
    for suffix, arriving, running in CROSSINGS
}
