"""Turns an act into bone offsets and attachments for one figure and one facing."""
import math

from .acting import Scene
from .geometry import Matrix
from .hands import TOUCH
from .playback import REST_VALUE, matrices
from .shapes import polar

SHADOW_RADIUS = 100
PLANTING = 32  # An elbow this near the counter is put down on it.
SLANT = 0.36  # A raised forearm leans in by this much of its length, or it would hide the upper arm.
SEAT_HALF_WIDTH = 290
TURNED_LEAN = 1.5
HANGING = 0.85  # How much of the head's tilt a plait or an earring takes back.
HELD_IN = {"cup": "Cup", "phone": "Smartphone"}
SHUT_EYES = ("shut", "laugh", "wince")


def _body(figure, act, facing):
    sign, turn = -1 if facing == "left" else 1, 0 if facing == "front" else figure.build.turn
    lean = act.lean + (TURNED_LEAN if turn else 0)
    bones = {
        "body": {"rotate": sign * lean, "y": act.sink},
        "head": {"x": sign * turn, "rotate": sign * act.tilt, "y": act.duck, "scaleX": sign},
        "face": {"x": turn or -figure.build.turn / 2, "y": act.nod, "scaleX": 0.96 if turn else 1},
        "hair": {"x": turn / 3, "y": act.nod / 3},
    }
    bones |= {name: {"rotate": -(act.tilt + lean) * HANGING} for name in figure.hanging}
    return bones


def _landmark(figure, world, name, near):
    build = figure.build
    side = build.cheeks[0 if near else 1]
    on_face = {"mouth": build.mouth, "lips": build.mouth, "chin": build.chin}
    on_skull = {"jaw": (side * 0.8, build.chin[1] * 0.68), "temple": (side * 0.78, -42), "ear": (side * 1.04, 34)}
    if name in on_skull:
        return world["bonecameraFace"].point(*on_skull[name])
    if name in on_face:
        x, y = world["face"].point(*on_face[name])
        return x, y + (figure.cup.height / 2 + 6 if name == "lips" else 0)
    if name == "chest":
        return world["chest"].point(0, build.neck * 0.42)
    return figure.setup(name)


def _arm(figure, world, arm, side, near):
    """The arm's elbow, wrist and touching point, worked out as though it were on the screen's left."""
    build, inwards = figure.build, 1 if side == "L" else -1
    length = build.forearm * arm.reach
    touch = Matrix.placing(rotate=arm.turn, scaleX=build.hand, scaleY=build.hand).point(*TOUCH[arm.hand])
    if arm.touch:
        x, y = _landmark(figure, world, arm.touch, near)
        wrist = x * inwards + arm.offset[0] - touch[0], y + arm.offset[1] - touch[1]
        elbow_x = min(world[f"upperArm{side}"].x * inwards - arm.out, wrist[0] - length * SLANT)
        elbow_x = max(elbow_x, build.girth - SEAT_HALF_WIDTH)
        drop = math.sqrt(max(length ** 2 - (wrist[0] - elbow_x) ** 2, 0))
        elbow = elbow_x, wrist[1] + drop if wrist[1] + drop < build.elbow[1] - PLANTING else build.elbow[1]
    else:
        elbow = arm.offset[0] - build.elbow[0], arm.offset[1] + build.elbow[1]
        wrist = tuple(a + b for a, b in zip(elbow, polar(arm.angle, length)))
    return elbow, wrist, (wrist[0] + touch[0], wrist[1] + touch[1])


def _shadow(build, elbow, wrist, tip):
    """The contact shadow under as much of an arm as is on the counter: its middle, and its scale."""
    left = elbow[0] - build.girth - 12
    if wrist[1] > -10:
        return ((left + tip[0]) / 2, max(wrist[1], elbow[1]) + build.girth * 0.62), (tip[0] + 16 - left) / 2 / SHADOW_RADIUS, 1
    down = elbow[1] > build.elbow[1] - 14
    return (elbow[0] + 4, build.elbow[1] + build.girth * 0.88), (build.girth + 20) / SHADOW_RADIUS * down, 0.75 * down


def _moved(figure, bone, point, inwards=1):
    x, y = figure.setup(bone)
    return {"x": point[0] * inwards - x, "y": point[1] - y}


def _sides(act, facing):
    """The sides of the near arm and the far one. Gestures follow the look; arms that only rest, or that deal with
    what stands on the counter, stay as they are."""
    gestures = any(arm.touch or arm.angle < 0 for arm in (act.near, act.far))
    busy = act.holds not in (None, "phone") or "Smartphone" in act.slots
    return ("R", "L") if facing == "left" and gestures and not busy else ("L", "R")


def _pose(figure, act, facing):
    bones = _body(figure, act, facing)
    world = matrices(figure.bones, bones)
    glance = f"eyes-{act.eyes}-side"
    slots = {"eyes": glance if facing != "front" and glance in figure.attachments else f"eyes-{act.eyes}",
             "brows": f"brows-{act.brows}", "mouth": f"mouth-{act.mouth}", "mark": act.mark and f"mark-{act.mark}"}
    for side, arm, near in zip(_sides(act, facing), (act.near, act.far), (True, False)):
        inwards = 1 if side == "L" else -1
        elbow, wrist, tip = _arm(figure, world, arm, side, (side == "L") == (facing != "left"))
        middle, across, down = _shadow(figure.build, elbow, wrist, tip)
        bones[f"elbow{side}"] = _moved(figure, f"elbow{side}", elbow, inwards)
        bones[f"wrist{side}"] = _moved(figure, f"wrist{side}", wrist, inwards) | {"rotate": arm.turn * inwards}
        bones[f"shadow{side}"] = _moved(figure, f"shadow{side}", middle, inwards) | {"scaleX": across, "scaleY": down}
        slots[f"hand{side}"] = f"hand-{arm.hand}"
        if near and act.holds:
            bone = act.holds.split("-")[0]
            mirror = -1 if facing == "left" and act.holds != "phone-lit" else 1
            bones[bone] = _moved(figure, bone, tip, inwards) | {"rotate": act.tip * mirror}
            slots |= {HELD_IN.get(bone, bone): act.holds, f"fingers{side}": "fingers" if arm.hand == "grip" else None}
    for name, channels in act.bones.items():
        bones[name] = bones.get(name, {}) | channels
    return bones, slots | act.slots


def _rounded(channel, value):
    value = round(value, 2 if channel.startswith("scale") else 1 if channel == "rotate" else 0)
    return int(value) if value == int(value) else value


def _channel(channel, beats, values):
    values = [_rounded(channel, value) for value in values]
    if len(set(values)) == 1:
        return values[0]
    padded = [values[0], *values, values[-1]]
    return [[beat[0], value, *beat[2:]] for beat, before, value, after in zip(beats, padded, values, padded[2:])
            if not before == value == after]


def _switches(slot, beats, names):
    """Attachments change between beats, except that fingers close only once the hand has arrived."""
    if len(set(names)) == 1:
        return names[0]
    keys = [[0, names[0]]]
    for earlier, later, before, name in zip(beats, beats[1:], names, names[1:]):
        share = (0.9 if name else 0.1) if slot.startswith("fingers") else 0.5
        if name != before:
            keys.append([round(earlier[0] + (later[0] - earlier[0]) * share, 2), name])
    return keys


def piece(figure, performance, facing):
    """The piece that holds an act, or plays a scene."""
    beats = performance.beats if isinstance(performance, Scene) else ((0, performance),)
    poses = [_pose(figure, beat[1], facing) for beat in beats]
    bones, slots = {}, {}
    for name, channel in dict.fromkeys((name, channel) for pose, _ in poses for name in pose for channel in pose[name]):
        keys = _channel(channel, beats, [pose.get(name, {}).get(channel, REST_VALUE[channel]) for pose, _ in poses])
        if keys != REST_VALUE[channel]:
            bones.setdefault(name, {})[channel] = keys
    for slot in figure.slots:
        name, usual = slot["name"], slot.get("attachment")
        keys = _switches(name, beats, [shown.get(name, usual) for _, shown in poses])
        if keys != usual:
            slots[name] = keys
    events = {"events": [list(event) for event in performance.events]} if performance.events else {}
    return {"bones": bones, "slots": slots} | events


def overlays(figure, performance, facing):
    """The names of the pieces that keep a pose alive: breath, tics, its own moves and, unless the eyes are shut, blinks."""
    held = performance.beats[-1][1] if isinstance(performance, Scene) else performance
    near, far = _sides(held, facing)
    moves = [move.replace("-near", near).replace("-far", far) for move in performance.moves]
    return [figure.breath, *figure.tics, *moves] + ([] if held.eyes in SHUT_EYES else [figure.blink])
