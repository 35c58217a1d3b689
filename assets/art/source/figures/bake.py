"""Writes a figure's sheet of attachments and its rig."""
import json
import math
from pathlib import Path

from .geometry import bounds
from .motions import MOTIONS
from .shapes import document

ART = Path(__file__).resolve().parents[2]
SHEET_WIDTH = 1600
MARGIN = 3
GAP = 6


def _shown(figure, animations, pieces):
    """The names of the attachments that some slot shows at some time."""
    names = {slot.get("attachment") for slot in figure.slots}
    for name in {name for animation in animations.values() for name in animation["pieces"]}:
        for keys in (MOTIONS | pieces)[name].get("slots", {}).values():
            names |= {key[1] for key in keys if len(key) > 1} if isinstance(keys, list) else {keys}
    return sorted(names - {None})


def _shelved(drawings):
    """Lays drawings out in rows, tallest first: the box and pivot of each, and the sheet's height."""
    extents = {}
    for name, drawing in drawings.items():
        left, top, right, bottom = bounds(drawing)
        left, top = math.floor(left) - MARGIN, math.floor(top) - MARGIN
        extents[name] = left, top, math.ceil(right) + MARGIN - left, math.ceil(bottom) + MARGIN - top
    places, x, y, foot = {}, GAP, GAP, 0
    for name, (left, top, width, height) in sorted(extents.items(), key=lambda item: -item[1][3]):
        if x + width > SHEET_WIDTH:
            x, y = GAP, foot
        places[name] = [x, y, width, height, x - left, y - top]
        x, foot = x + width + GAP, max(foot, y + height + GAP)
    return places, foot


def _write_json(path, sections):
    """One entry a line, so that a change to a pose is a change to a line."""
    def compact(value):
        return json.dumps(value, separators=(",", ":"))

    def section(entries):
        if isinstance(entries, list):
            return "[\n" + ",\n".join(f"    {compact(entry)}" for entry in entries) + "\n  ]"
        return "{\n" + ",\n".join(f'    "{name}": {compact(entry)}' for name, entry in entries.items()) + "\n  }"

    path.write_text("{\n" + ",\n".join(f'  "{name}": {section(entries)}' for name, entries in sections.items()) + "\n}\n")


def write_picture(name, text):
    path = ART / f"{name}.svg"
    path.parent.mkdir(exist_ok=True)
    path.write_text(text)


def bake(figure):
    animations, pieces = figure.animations()
    drawings = {name: figure.attachments[name] for name in _shown(figure, animations, pieces)}
    places, height = _shelved(drawings)
    groups = (f'<g id="{name}" transform="translate({place[4]} {place[5]})">{drawings[name]}</g>' for name,
              place in places.items())
    write_picture(f"figures/{figure.key}", document(SHEET_WIDTH, height, *groups))
    _write_json(ART / "figures" / f"{figure.key}.json", {
        "attachments": places, "bones": figure.bones, "slots": figure.slots, "pieces": pieces, "animations": animations})
    _write_json(ART / "figures" / "motions.json", {"pieces": MOTIONS})
