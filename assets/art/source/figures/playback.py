"""Reads a rig as the game does (see docs/figures.md), to draw a figure at one moment."""
import math

from .geometry import Matrix
from .shapes import box, clipped

REST_VALUE = {"x": 0, "y": 0, "rotate": 0, "scaleX": 1, "scaleY": 1}
EASES = {"smooth": lambda u: u * u * (3 - 2 * u), "linear": lambda u: u, "in": lambda u: u * u,
         "out": lambda u: 1 - (1 - u) ** 2, "step": lambda u: 0}
ABOVE_COUNTER = box(-900, -1200, 1800, 1200)


def _value(keys, time):
    if not isinstance(keys, list):
        return keys
    for (start, old, *_), (end, new, *ease) in zip(keys, keys[1:]):
        if time < end:
            return old + (new - old) * EASES[ease[0] if ease else "smooth"](max(time - start, 0) / (end - start))
    return keys[-1][1]


def _combined(channel, value, offset):
    return value * offset if channel.startswith("scale") else value + offset


def sample(pieces, time):
    """The bone offsets and attachments that pieces give at a time."""
    bones, slots = {}, {}
    for piece in pieces:
        now = time % piece["period"] if "period" in piece else time
        for name, channels in piece.get("bones", {}).items():
            offsets = bones.setdefault(name, dict(REST_VALUE))
            for channel, keys in channels.items():
                offsets[channel] = _combined(channel, offsets[channel], _value(keys, now))
        for name, keys in piece.get("slots", {}).items():
            passed = [key for key in keys if key[0] <= now] if isinstance(keys, list) else [[0, keys]]
            if passed and len(passed[-1]) > 1:
                slots[name] = passed[-1][1]
    return bones, slots


def matrices(bones, offsets):
    """Every bone's matrix in figure space."""
    world = {None: Matrix()}
    for bone in bones:
        moved = offsets.get(bone["name"], {})
        local = {channel: _combined(channel, bone.get(channel, rest), moved.get(channel, rest))
                 for channel, rest in REST_VALUE.items()}
        matrix = world[bone.get("parent")] @ Matrix.placing(**local)
        if "reach" in bone:
            dx, dy = world[bone["reach"]].x - matrix.x, world[bone["reach"]].y - matrix.y
            matrix = Matrix.placing(matrix.x, matrix.y, math.degrees(math.atan2(dy, dx)),
                                    math.hypot(dx, dy) / bone["length"], local["scaleY"])
        world[bone["name"]] = matrix
    return world


def draw(figure, world, shown, hidden, counter):
    layers = []
    for slot in figure.slots:
        name = shown.get(slot["name"], slot.get("attachment"))
        if name and slot["name"] not in hidden and slot.get("colourOf") not in hidden:
            layer = f'<g transform="{world[slot["bone"]]}">{figure.attachments[name]}</g>'
            layers.append(clipped(ABOVE_COUNTER, layer) if counter and slot.get("behindCounter") else layer)
    return "".join(layers)
