"""The customers: what they carry, and the noises that some of them make."""

import numpy as np

from interface import chime
from materials import BRASS, CHINA, GLASS, IRON, breath, bubble, hit, knock, puff, scatter, thud
from signals import between, clock, curve, glide, hertz, mix, noise, reverb, sweep, voice, wander


def door_bell():
    swings = [(0, 1), (0.11, 0.7), (0.25, 0.75), (0.41, 0.4), (0.6, 0.2)]
    rings = [(0.06 + start, level, hit(BRASS, (1397, 1760)[index % 2], 0.24)) for index, (start, level) in enumerate(swings)]
    return mix((0, 0.6, knock(330, 0.012)), *rings)


def drink():
    sip = sweep(0.36, [1100, 1700, 2300], 0.3) * curve(0.36, 0, 1, 0.8, 0) * (1 + 0.5 * wander(0.36, 70))
    return mix((0, 0.6, sip), (0.52, 0.6, bubble(190)), (0.6, 0.35, bubble(260)))


def ringtone():
    phrase = chime([81, 76, 78, 85, 83], 0.11, 0.09)
    return mix((0, 1, phrase), (0.95, 1, phrase))


def poof():
    sparks = scatter(0.55, 12, lambda along: hit(GLASS, hertz(84 + 2 * round(along * 7)), 0.07))
    return mix((0, 0.7, thud(130, 0.04)), (0, 1, puff(200, 2200, 0.09, 0.012)), (0.1, 0.25, sparks))


def slam():
    crockery = scatter(0.35, 12, lambda _: hit(CHINA, between(1200, 2300), 0.035))
    return mix((0, 1, thud(62, 0.09)), (0, 1, knock(125, 0.06)), (0, 0.5, puff(100, 1800, 0.04)), (0.04, 0.28, crockery))


def growl(seconds, pitches, mouth, rattle):
    throat = curve(seconds, *pitches) * (1 + 0.06 * wander(seconds, 45))
    jaw = curve(seconds, *mouth)
    tone = voice(throat, [(150, 0.7, 0.7), (jaw, 0.35, 1), (jaw * 2.4, 0.3, 0.5)])
    flutter = 0.6 + 0.4 * glide(rattle * (1 + 0.15 * wander(seconds, 8)))
    return (tone + 0.45 * noise(seconds, 200, 1800)) * flutter * curve(seconds, 0, 1, 0.9, 1, 0.6, 0)


def wolf_calm():
    return mix((0, 0.5, growl(1.2, [105, 88, 62], [380, 300, 220], 17)), (0.35, 0.6, breath(1.3, 1000, 600, 350)))


def wolf_idle():
    sniffs = [(index * 0.17, 0.45, breath(0.12, 1400, 2300)) for index in range(2)]
    return mix(*sniffs, (0.45, 0.5, breath(0.9, 700, 400)), (0.45, 0.4, growl(1, [56, 52], [230, 200], 15)))


def howl():
    seconds = 3
    pitches = curve(seconds, 220, 370, 392, 392, 440, 415, 349, 247) * (1 + 0.006 * np.sin(32 * clock(seconds)))
    tone = voice(pitches * (1 + 0.004 * wander(seconds, 20)), [(420, 0.6, 1), (curve(seconds, 700, 1000, 650), 0.3, 0.3)], 8)
    return reverb((tone + 0.06 * noise(seconds, 400, 1500)) * curve(seconds, 0, 0.9, 1, 1, 0.7, 0), 2.2, 0.6)


def meow():
    seconds = 0.75
    jaw = curve(seconds, 600, 1300, 1500, 1000, 650)
    tongue = curve(seconds, 3000, 2800, 2200, 1600, 1300)
    pitches = curve(seconds, 470, 640, 660, 560, 420) * (1 + 0.008 * wander(seconds, 40))
    return voice(pitches, [(jaw, 0.45, 1), (tongue, 0.25, 0.6)], 12) * curve(seconds, 0, 0.7, 1, 0.9, 0.5, 0)


def tuning_fork():
    return mix((0, 0.3, knock(500, 0.006)), (0, 1, hit([(1, 1, 1), (6.26, 0.25, 0.08)], 440, 0.6)))


def ticket_punch():
    return mix((0, 0.5, hit(IRON, 1500, 0.008)), (0.05, 1, knock(850, 0.007)), (0.16, 0.4, hit(IRON, 1900, 0.02)))


# Name: (recipe, peak in dB).
RECIPES = {
    "door-bell": (door_bell, -14),
    "drink": (drink, -19),
    "ringtone": (ringtone, -16),
    "poof": (poof, -10),
    "slam": (slam, -4),
    "growl-1": (lambda: growl(1.3, [62, 84, 78, 58], [300, 520, 340], 27), -8),
    "growl-2": (lambda: growl(0.85, [80, 122, 96, 70], [420, 760, 400], 34), -8),
    "growl-3": (lambda: growl(1.7, [58, 76, 60, 98, 55], [280, 480, 320, 650, 280], 23), -8),
    "wolf-calm": (wolf_calm, -14),
    "wolf-idle": (wolf_idle, -18),
    "howl": (howl, -12),
    "meow": (meow, -15),
    "tuning-fork": (tuning_fork, -16),
    "ticket-punch": (ticket_punch, -13),
}
