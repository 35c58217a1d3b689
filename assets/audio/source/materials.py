"""What things sound like when struck, poured or rubbed. The recipes are built from these."""

import numpy as np

from signals import between, clock, curve, glide, mix, noise, strike, sweep, unit, wander

# A material is its partials: (ratio to the lowest, level, share of the decay time).
WOOD = [(1, 1, 1), (1.58, 0.5, 0.7), (2.71, 0.3, 0.45), (4.2, 0.12, 0.3)]
CHINA = [(1, 1, 1), (1.51, 0.5, 0.8), (2.32, 0.4, 0.5), (3.61, 0.15, 0.35)]
GLASS = [(1, 1, 1), (1.003, 0.4, 1), (2.41, 0.3, 0.5), (4.3, 0.08, 0.25)]
BRASS = [(1, 1, 1), (1.004, 0.5, 1.1), (2.02, 0.3, 0.6), (2.74, 0.3, 0.45), (4.1, 0.1, 0.25), (5.4, 0.05, 0.15)]
BRONZE = [(0.5, 0.5, 1.5), (1, 1, 1), (1.003, 0.4, 1), (1.19, 0.5, 0.7), (1.5, 0.2, 0.5), (2, 0.6, 0.5), (3.01, 0.2, 0.25)]
IRON = [(1, 1, 1), (1.37, 0.7, 0.8), (2.19, 0.5, 0.7), (3.07, 0.3, 0.5), (4.63, 0.2, 0.3)]
TINE = [(1, 1, 1), (2, 0.12, 0.6), (4, 0.1, 0.15)]


def hit(material, pitch, decay, attack=0.0006):
    seconds = decay * 7
    time = clock(seconds)
    partials = (
        level * np.sin(2 * np.pi * pitch * ratio * time) * strike(seconds, decay * share, attack)
        for ratio, level, share in material
    )
    return unit(sum(partials))


def puff(low, high, decay, attack=0.001):
    seconds = (decay + attack) * 7
    return unit(noise(seconds, low, high) * strike(seconds, decay, attack))


def thud(pitch, decay):
    seconds = decay * 7
    return unit(glide(pitch * (1 + 0.6 * np.exp(-clock(seconds) / 0.012))) * strike(seconds, decay))


def knock(pitch, decay=0.025):
    return unit(mix((0, 1, hit(WOOD, pitch, decay)), (0, 0.5, puff(pitch, pitch * 7, decay / 3))))


def bubble(pitch):
    """A bubble rings for about as many cycles whatever its size, and rises as it nears the surface."""
    decay = 9 / pitch
    seconds = decay * 6
    return glide(pitch * (1 + 0.1 * clock(seconds) / decay)) * strike(seconds, decay, 0.0006)


def scatter(seconds, count, make):
    """Many small sounds at random moments, few of them loud. `make` is told how far along it is, from 0 to 1."""
    moments = [between(0, 1) for _ in range(count)]
    return unit(mix(*[(moment * seconds, between(0.3, 1) ** 3, make(moment)) for moment in moments]))


def liquid(seconds, pitch, bubbles_a_second, splash=0.3):
    """A stream into a cup, whose note climbs as it fills. Thick liquids are low and sparse."""
    count = int(seconds * bubbles_a_second)
    bubbles = scatter(seconds, count, lambda fill: bubble(pitch * (1 + 0.7 * fill) * 2 ** between(-0.7, 1.2)))
    flutter = 1 + 0.35 * wander(seconds, 25)
    stream = sweep(seconds, [pitch, pitch * 1.5, pitch * 2.1], 0.22) * flutter + 0.3 * noise(seconds, 1500, 5000) * flutter
    sound = mix((0, 1, bubbles), (0, splash, stream))
    return unit(sound * np.interp(np.linspace(0, 1, len(sound)), [0, 0.06, 0.7, 1], [0, 1, 0.9, 0]))


def rustle(seconds, low, high, crackles):
    body = noise(seconds, low, high) * np.abs(wander(seconds, 14)) * curve(seconds, 0, 1, 0.5, 0.9, 0)
    creases = scatter(seconds * 0.9, crackles, lambda _: puff(low * 1.5, high, between(0.002, 0.006)))
    return unit(mix((0, 1, unit(body)), (0.02, 0.6, creases)))


def breath(seconds, *centres):
    return sweep(seconds, centres, 0.6) * curve(seconds, 0, 1, 0.6, 0)
