"""Bakes the effects, footsteps and ambiences. Give names (sfx/click) to bake only those."""

import sys

import numpy as np

import cast
import counter
import interface
import quay
import steps
from signals import fold, gain, reverb, samples, seed, stereo, unit, write_ogg

QUALITY = 4
SILENCE = gain(-58)


def trimmed(sound):
    """Drops the inaudible end, since scripts can wait for a clip to finish, and closes both ends on zero."""
    sound = unit(stereo(sound))
    sound = sound[: np.flatnonzero(np.abs(sound).max(axis=1) > SILENCE)[-1]]
    index = np.arange(len(sound))
    edges = np.minimum(index / samples(0.0004), index[::-1] / samples(0.01))
    return sound * np.minimum(1, edges)[:, None]


def clips():
    """Yields each clip's name, recipe, peak and finishing step."""
    for name, (recipe, peak) in interface.RECIPES.items():
        yield f"sfx/{name}", recipe, peak, trimmed
    for name, (recipe, peak) in (counter.RECIPES | cast.RECIPES).items():
        yield f"sfx/{name}", recipe, peak, lambda sound: trimmed(reverb(sound, wet=0.3))
    for name, (recipe, peak) in (quay.RECIPES | steps.RECIPES).items():
        yield name, recipe, peak, trimmed
    for name, (recipe, peak) in quay.LOOPS.items():
        yield name, recipe, peak, stereo
    yield "sfx/milk-pour", counter.milk_pour, -17, lambda sound: stereo(fold(sound, counter.MILK_LOOP_SECONDS))


def main(wanted):
    for name, recipe, peak, finish in clips():
        if not wanted or name in wanted:
            seed(name)
            write_ogg(name, unit(finish(recipe())) * gain(peak), QUALITY)


if __name__ == "__main__":
    main(sys.argv[1:])
