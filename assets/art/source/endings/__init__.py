"""The photographs beside the credits: one module an arc."""
import harbour
from paper import HARBOUR, INDIGO, INK, MIST, Picture, haze, inside, rect
from scenery import wash

from . import merrin_pellow, nadja_dastin, quorin, selka, vosk_oduna, wenna_corvel
from .frame import FRAME

ARCS = {"WennaCorvel": wenna_corvel, "VoskOduna": vosk_oduna, "NadjaDastin": nadja_dastin, "MerrinPellow": merrin_pellow,
        "Selka": selka}


def backdrop():
    """Seen only round Quorin's turning picture, so it has no stars to add to the eleven."""
    return [wash(FRAME, INK, INDIGO, HARBOUR), haze(480, 360, 560, 520, MIST, .35),
            [harbour.cloud(x, y, width, MIST, .14) for x, y, width in ((70, 110, 420), (880, 190, 380), (110, 470, 340))],
            harbour.town(-20, 980, 720, (70, 170), 6, INDIGO, .8, .5), harbour.town(-10, 980, 724, (20, 70), 2, INK)]


def pictures():
    photographs = {"backdrop": backdrop, "QuorinArcEnding": quorin.good, "QuorinArcNormalEnding": quorin.normal}
    for name, arc in ARCS.items():
        photographs |= {f"{name}ArcGoodEnding": arc.good, f"{name}ArcNormalEnding": arc.normal}
    for name, draw in photographs.items():
        yield Picture(f"endings/{name}", FRAME, inside(rect(*FRAME), draw()))
