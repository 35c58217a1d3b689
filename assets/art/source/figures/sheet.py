"""Contact sheets, for looking at the work. Needs `rsvg-convert`."""
import subprocess

from . import STILL, figure, pose
from .acting import Scene
from .shapes import CREAM, at, box, clipped, document, fill, wash

CELL = (620, 800)
ORIGIN = (310, 670)
SHEET_PIXELS = 2000


def _cell(key, shot):
    animation, _, time = shot.partition("@")
    (width, height), (x, y) = CELL, ORIGIN
    return clipped(box(0, 0, width - 6, height - 6),
                   wash(box(0, 0, width, y), "#1d4570", "#2f7689"), fill(box(0, y - 70, width, 70), "#351c26"),
                   fill(box(0, y, width, height - y), "#b06230"),
                   at(x, y, pose(key, animation, float(time or STILL), cup=True)),
                   f'<text x="14" y="34" font-family="sans-serif" font-size="26" fill="{CREAM}">{shot}</text>')


def _everything(key):
    shots = []
    for name, performance in figure(key).performances().items():
        times = [f"@{performance.beats[-1][0] * share:.2f}" for share in (0.13, 0.5)] if isinstance(performance, Scene) else [""]
        shots += [f"front_{name}{time}" for time in times]
    return shots + ["left_idle", "right_idle", "left_smile", "left_drink@1.7"]


def contact_sheet(subjects, shots, path):
    """`shots` are like "left_smile" or "front_drink@1.5"; with none, every expression is shown."""
    cells = [_cell(key, shot) for key in subjects for shot in shots or _everything(key)]
    columns = min(len(cells), 3 if len(cells) <= 6 else 4 if len(cells) <= 12 else 6)
    placed = (at(index % columns * CELL[0], index // columns * CELL[1], cell) for index, cell in enumerate(cells))
    text = document(columns * CELL[0], -(-len(cells) // columns) * CELL[1], *placed)
    subprocess.run(["rsvg-convert", "-w", str(SHEET_PIXELS), "-o", path], input=text.encode(), check=True)
