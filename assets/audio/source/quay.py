"""Outside, as heard through the café's window: bells, horns and weather."""

import numpy as np

from materials import BRASS, BRONZE, breath, bubble, hit, knock, liquid, puff, scatter
from signals import band, between, curve, fold, mix, noise, pan, resonance, reverb, shape, sweep, unit, voice, wander

LOOP_SECONDS = 30


def far_off(sound, seconds=2.4):
    return reverb(band(sound, 50, 2600), seconds, 1.1)


def horn(seconds, pitches, mouth):
    swell = curve(seconds, 0, 1, 1, 1, 1, 1, 0.9, 0)
    return voice(curve(seconds, *pitches), [(mouth, 0.9, 1)], 24) * swell


def bridge_bell():
    return far_off(mix(*[(index * 0.95, 1, hit(BRONZE, 523, 0.55)) for index in range(3)]))


def foghorn():
    return far_off(horn(2.8, [92, 98, 98, 98, 98, 74, 72], 230), 3.5)


def barge_horn():
    def blast(seconds):
        return horn(seconds, [143, 147, 147, 145], 420) + 0.7 * horn(seconds, [181, 185, 185, 183], 480)

    return far_off(mix((0, 1, blast(0.55)), (0.8, 1, blast(1.5))))


def tram_bell():
    return far_off(mix((0, 1, hit(BRASS, 1047, 0.22)), (0.2, 0.9, hit(BRASS, 1047, 0.35))), 1.4)


def car_passing():
    seconds = 5
    nearness = curve(seconds, 0, 0.12, 0.5, 1, 0.45, 0.1, 0)
    tyres = sweep(seconds, [600, 900, 1600, 800, 500], 0.9)
    engine = voice(curve(seconds, 68, 68, 67, 57, 56, 56), [(130, 0.8, 1)], 12)
    return pan((tyres + 0.22 * engine + 0.3 * noise(seconds, 60, 260)) * nearness, curve(seconds, -0.8, 0.8))


def each_ear(make):
    """Two unrelated takes of one loop, side by side, which is what makes weather sound wide."""
    return np.stack([fold(make(), LOOP_SECONDS) for _ in range(2)], axis=1)


def rain():
    def take():
        wash = noise(LOOP_SECONDS, 260, 3400) * (1 + 0.08 * wander(LOOP_SECONDS, 0.25))
        patter = scatter(LOOP_SECONDS, 5000, lambda _: puff(between(700, 2000), 5000, between(0.001, 0.003), 0.0003))
        sill = scatter(LOOP_SECONDS, 110, lambda _: knock(between(380, 900), 0.006))
        gutter = scatter(LOOP_SECONDS, 70, lambda _: bubble(between(700, 1700)))
        return mix((0, 0.5, wash), (0, 0.12, noise(LOOP_SECONDS, 70, 260)), (0, 0.9, patter), (0, 0.3, sill), (0, 0.15, gutter))

    return each_ear(take)


def wind():
    gusts = wander(LOOP_SECONDS, 0.22)

    def take():
        sound = noise(LOOP_SECONDS, 70, 420) * np.exp(0.3 * gusts)
        for pitch in np.geomspace(280, 900, 9):
            whistle = unit(shape(noise(LOOP_SECONDS, 100, 2000), lambda f: resonance(f, pitch, 0.05)))
            sound += 0.5 * whistle * resonance(470 * 2 ** (0.3 * gusts), pitch, 0.13) * np.exp(0.35 * gusts)
        return sound

    return each_ear(take)


def harbour():
    def lap():
        seconds = between(1.3, 2.2)
        return mix((0, 1, breath(seconds, 280, between(550, 900), 340)), (seconds / 4, 0.4, liquid(seconds / 2, 330, 22)))

    def take():
        waves = [(start + between(0, 1.1), between(0.35, 1), lap()) for start in range(0, LOOP_SECONDS, 2)]
        buoy = scatter(LOOP_SECONDS, 3, lambda _: hit(BRONZE, 392, 0.7, 0.01))
        hulls = scatter(LOOP_SECONDS, 7, lambda _: knock(between(95, 150), 0.05))
        return mix((0, 0.25, noise(LOOP_SECONDS, 60, 380)), (0, 0.06, buoy), (0, 0.2, hulls), *waves)

    return each_ear(take)


# Name: (recipe, peak in dB).
RECIPES = {
    "sfx/bridge-bell": (bridge_bell, -13),
    "sfx/foghorn": (foghorn, -12),
    "sfx/barge-horn": (barge_horn, -13),
    "sfx/tram-bell": (tram_bell, -16),
    "ambience/car-passing": (car_passing, -19),
}
LOOPS = {
    "ambience/rain": (rain, -19),
    "ambience/wind": (wind, -19),
    "ambience/harbour": (harbour, -16),
}
