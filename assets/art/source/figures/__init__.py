"""Slackwater's cast, and the kit that draws it. See README.md."""
import functools
import importlib
import pkgutil

from . import cast, playback

STILL = 1  # A moment at which nobody is blinking.


def keys():
    """The figures that have been drawn."""
    return [module.name for module in pkgutil.iter_modules(cast.__path__)]


@functools.cache
def figure(key):
    return importlib.import_module(f"{cast.__name__}.{key}").make()


def _sampled(key, animation, time, changes):
    subject = figure(key)
    facing, name = animation.split("_", 1)
    performance = subject.performances()[name]
    bones, shown = playback.sample(subject.layers(performance.but(**changes) if changes else performance, facing), time)
    return subject, playback.matrices(subject.bones, bones), shown


def pose(key, animation="front_idle", time=STILL, cup=False, counter=True, hide=(), **changes):
    """A figure as an SVG fragment, its origin at the counter's far edge. `changes` are fields of `acting.Act`.
    Without `counter` it casts no contact shadows and its torso runs on to about y 60. `hide` names slots to leave out."""
    subject, world, shown = _sampled(key, animation, time, changes)
    hidden = {*hide, *(() if cup else ("Cup",)), *(() if counter else ("shadowL", "shadowR", "saucer"))}
    return playback.draw(subject, world, shown, hidden, counter)


def bone(key, name, animation="front_idle", time=STILL, **changes):
    """A bone's matrix in that same pose: `.x` and `.y` place it, and as text it is an SVG transform."""
    return _sampled(key, animation, time, changes)[1][name]
