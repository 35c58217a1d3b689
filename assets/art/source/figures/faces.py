"""Eyes, brows and mouths in every mood, from a few measurements. Faces are drawn turned a little to the right."""
from dataclasses import dataclass
from typing import Callable, NamedTuple

from .shapes import CREAM, GLOW, INK, WHITE, Tones, at, clipped, fill, line, oval, part, sliver, slivers

THROAT = "#471522"
TONGUE = "#dd6a5c"


class Lids(NamedTuple):
    """The heights of the upper lid's outer and inner handles and of the lower lid; where the iris sits; its size."""
    outer: float
    inner: float
    lower: float
    gaze: tuple = (0, 0)
    iris: float = 1


# A number is a shut eye, and says how far its lash line sags; a pair is (near eye, far eye).
EYES = {
    "idle": Lids(-14, -16, 17),
    "smile": Lids(-17, -19, 8, (0, -1)),
    "angry": Lids(-13, -3, 14, (0, 1), 0.9),
    "sad": Lids(-1, -15, 17, (-2, 5), 1.04),
    "worried": Lids(-11, -25, 17, (0, 0), 0.94),
    "surprised": Lids(-28, -30, 21, (0, -1), 0.84),
    "half": Lids(-5, -6, 15, (0, 2)),
    "sly": Lids(-7, -7, 11, (-7, 1)),
    "up": Lids(-19, -21, 14, (7, -6)),
    "down": Lids(2, 1, 20, (-2, 13), 0.95),
    "drowsy": Lids(4, 3, 17, (0, 7)),
    "squint": (Lids(-5, -4, 9, (0, 1), 0.92), Lids(-22, -24, 17, (0, 0), 0.92)),
    "wink": (Lids(-17, -19, 10, (0, -1)), -13),
    "laugh": -15,
    "shut": 14,
    "wince": -2,
}
SIDE_GAZE = 9


@dataclass
class Eyes:
    """`near` and `far` are each (x, y, width scale, height scale). `droop` lowers the upper lids."""
    skin: Tones
    iris: str
    near: tuple = (-27, -1, 1.02, 1)
    far: tuple = (56, -1, 0.84, 0.98)
    flick: bool = False
    droop: float = 0
    radius: float = 13.5
    pupil: float = 0.68
    slit: float = 1
    white: str = WHITE

    def _shut(self, sag):
        lash = f"M-26,3C-16,{sag + 3} 12,{sag + 3} 23,7C12,{sag - 7} -16,{sag - 8} -26,-2"
        lid = fill("M-27,1C-23,-24 15,-27 24,7C12,12 -16,12 -27,1Z", self.skin.shade, 0.75) if sag > 0 else ""
        cheek = slivers(self.skin.shade, 3, "-20,18 -2,10 18,18") if sag < 0 else ""
        return lid + cheek + fill(lash + ("Q-31,0 -35,-4Q-33,5 -26,3Z" if self.flick else "L-29,3Z"), INK)

    def _open(self, lids, side, glance):
        outer, inner = (height + self.droop * (height < -6) for height in lids[:2])
        upper = f"M-25,0C-19,{outer:g} 13,{inner:g} 23,6"
        x, y = (glance or lids.gaze[0]) * side, lids.gaze[1]
        radius, crease = self.radius * lids.iris, min(-30, outer - 10)
        corner = "Q-29,-6 -35,-10Q-32,-1 -25,2Z" if self.flick else "L-29,3Z"
        return (fill(f"M-27,0C-23,{crease:g} 15,{crease - 3:g} 24,6Z", self.skin.shade)
                + part(f"{upper}C12,{lids.lower} -17,{lids.lower + 2} -25,0Z", self.white,
                       fill(oval(x, y, radius, radius * 1.11), self.iris),
                       fill(oval(x, y - 1.5, radius * self.pupil * self.slit, radius * self.pupil * 1.09), INK),
                       line(upper, INK, 11, 0.2),
                       fill(oval(x + 5 * side, max(y - 3, (outer + inner) * 0.375 + 7), 3.1), "#fff"),
                       fill(oval(x - 5 * side, y + 7, 1.7), GLOW, 0.9))
                + fill(f"{upper}C18,{inner - 4:g} -12,{outer - 9:g} -24,-7{corner}", INK)
                + slivers(self.skin.shade, 2.6, f"-24,5 -15,{lids.lower + 4} 6,{lids.lower + 3} 17,{lids.lower / 2 + 5}"))

    def _pair(self, mood, glance=0):
        moods = mood if type(mood) is tuple else (mood, mood)
        return "".join(at(x, y, self._open(lids, side, glance) if isinstance(lids, Lids) else self._shut(lids),
                          scale=(across * side, down))
                       for lids, side, (x, y, across, down) in zip(moods, (1, -1), (self.near, self.far)))

    def attachments(self):
        ahead = {f"eyes-{name}": self._pair(mood) for name, mood in EYES.items()}
        return ahead | {f"eyes-{name}-side": self._pair(mood, SIDE_GAZE) for name, mood in EYES.items()
                        if not isinstance(mood, int) and name not in ("up", "down")}


# (inner end, arch, outer end) of the near brow and of the far one, as heights below the resting line.
BROWS = {
    "idle": ((0, -9, 1), (0, -9, 1)),
    "raised": ((-6, -15, 0), (-7, -17, -1)),
    "high": ((-14, -24, -4), (-15, -26, -6)),
    "angry": ((16, 1, -5), (16, 0, -6)),
    "stern": ((9, 0, -1), (9, -1, -2)),
    "sad": ((-12, 2, 10), (-12, 2, 10)),
    "worried": ((-17, -3, 3), (-19, -6, 1)),
    "quirk": ((7, 0, 3), (-6, -26, -8)),
    "level": ((3, -2, 4), (3, -2, 4)),
}


@dataclass
class Brows:
    """`near` and `far` are each (inner x, outer x). `draw` makes one brow from its three points, inner end first.
    Heavy brows need more `travel` to show a mood."""
    colour: str
    near: tuple = (-2, -56)
    far: tuple = (35, 79)
    y: float = -30
    width: float = 8
    draw: Callable = None
    travel: float = 1

    def _tapered(self, inner, arch, outer):
        (x0, y0), (x1, y1), (x2, y2), half = inner, arch, outer, self.width / 2
        lift = y1 * 1.5 - (y0 + y2) / 4
        return fill(f"M{x0},{y0 + half:g}Q{x1:g},{lift + half:g} {x2},{y2}Q{x1:g},{lift - half * 2.4:g} {x0},{y0 - half:g}"
                    f"Q{x0 + (3 if x0 > x2 else -3)},{y0} {x0},{y0 + half:g}Z", self.colour)

    def _brow(self, span, heights):
        xs = (span[0], span[0] + (span[1] - span[0]) * 0.6, span[1])
        return (self.draw or self._tapered)(*((x, self.y + round(height * self.travel)) for x, height in zip(xs, heights)))

    def attachments(self):
        return {f"brows-{name}": self._brow(self.near, near) + self._brow(self.far, far) for name, (near, far) in BROWS.items()}


# Shut mouths: half their width, then the heights of the near corner, the two handles and the far corner.
SHUT_MOUTHS = {
    "idle": (27, -2, 5, 4, -5),
    "smile": (32, -7, 10, 9, -11),
    "smirk": (28, 2, 7, 6, -13),
    "flat": (25, 2, 1, 1, 0),
    "sad": (22, 9, -2, -2, 8),
    "frown": (26, 9, -4, -3, 5),
    "pursed": (15, 3, 0, 1, -2),
    "wobble": (25, 6, -8, 11, 1),
}
# Open mouths: the outline, how far down the upper teeth come, and the tongue's height.
OPEN_MOUTHS = {
    "grin": ("M-33,-8C-13,-2 13,-3 33,-11C25,8 13,14 1,14C-13,14 -25,7 -33,-8Z", 8, None),
    "laugh": ("M-34,-11C-13,-7 13,-8 34,-14C31,10 19,27 0,27C-17,27 -30,10 -34,-11Z", 1, 27),
    "chuckle": ("M-33,-10C-13,-5 13,-6 33,-13C29,7 17,19 0,19C-16,19 -28,7 -33,-10Z", 2, 23),
    "talk": ("M-24,-3C-10,-3 10,-4 25,-7C21,7 12,14 0,14C-11,14 -19,8 -24,-3Z", 2, 20),
    "gasp": ("M0,-8C10,-8 14,0 13,8C12,17 7,22 0,22C-8,22 -13,16 -13,7C-13,-2 -9,-8 0,-8Z", -3, 26),
    "sigh": ("M-13,6C-9,-3 9,-3 13,5C9,12 -8,12 -13,6Z", None, None),
    "snarl": ("M-28,8C-24,-6 -8,-4 2,-5C14,-7 24,-9 28,4C28,13 16,10 2,11C-12,11 -26,17 -28,8Z", 20, None),
    "shout": ("M-27,16C-26,-4 -12,-9 1,-9C16,-9 27,-4 28,14C26,24 14,22 0,22C-14,22 -25,26 -27,16Z", -1, 28),
    "eek": ("M-27,9C-22,-3 -10,0 0,0C10,0 20,-4 25,6C23,13 12,9 0,10C-12,10 -24,16 -27,9Z", 6, None),
}


@dataclass
class Mouths:
    """`full` is the lips' thickness, 0 to 1.3. `extra(name)` draws over each mouth in its own space: fangs, a moustache."""
    skin: Tones
    lips: str
    place: tuple = (19, 70)
    scale: tuple = (1, 1)
    full: float = 1
    crease: str = THROAT
    extra: Callable = None

    def _shut(self, half, near, first, second, far):
        middle, wide, full = (near + far) / 8 + (first + second) * 3 / 8, half - 4, self.full
        top, foot = middle - 8 * full, middle + 4 + 8 * full
        lips = (f"M{-wide},{near + 1}Q-10,{top - 1:.1f} -5,{top:.1f}L0,{top + 1.5:.1f}L5,{top - 0.5:.1f}"
                f"Q11,{top - 1:.1f} {wide},{far + 1}C{wide - 5},{foot - 3:.1f} 8,{foot:.1f} 0,{foot:.1f}"
                f"C-8,{foot:.1f} {5 - wide},{foot - 3:.1f} {-wide},{near + 1}Z")
        dimples = [f"{side * (half - 2)},{y - 5} {side * (half + 4)},{y - 3} {side * (half + 4)},{y + 4}"
                   for side, y in ((-1, near), (1, far)) if y < -6]
        return (fill(lips, self.lips) + (slivers(self.skin.shade, 2.6, *dimples) if dimples else "")
                + slivers(self.crease, 4.2, f"{-half},{near} {-half / 2.4:.1f},{first} {half / 2.4:.1f},{second} {half},{far}")
                + slivers(self.skin.rim, 2.4, f"-6,{foot - 6:.1f} 1,{foot - 3:.1f} 9,{foot - 7:.1f}",
                          opacity=0.5 * min(full, 1)))

    def _open(self, outline, teeth, tongue):
        inside = fill(oval(0, tongue, 19, 13), TONGUE) if tongue else ""
        if teeth is not None:
            inside += fill(f"M-40,-20H40V{teeth - 7}Q0,{teeth + 7} -40,{teeth - 5}Z", WHITE)
        if teeth and teeth > 12:
            inside += fill(sliver("-28,8 0,0 28,3", 2), self.skin.shade)
        return line(outline, self.lips, 2 + 4 * self.full) + fill(outline, THROAT) + (clipped(outline, inside) if inside else "")

    def attachments(self):
        drawings = ({name: self._shut(*shape) for name, shape in SHUT_MOUTHS.items()}
                    | {name: self._open(*shape) for name, shape in OPEN_MOUTHS.items()})
        return {f"mouth-{name}": at(*self.place, drawing, self.extra(name) if self.extra else "", scale=self.scale)
                for name, drawing in drawings.items()}


def tusks(name):
    """An `extra` for `Mouths`: two lower teeth, standing on the lip wherever it is."""
    if name in SHUT_MOUTHS:
        half, near, first, second, far = SHUT_MOUTHS[name]
        feet = ((-max(half * 0.62, 15), near * 0.42 + first * 0.58 + 1), (max(half * 0.62, 15), far * 0.42 + second * 0.58 + 1))
    else:
        narrow, tongue = name in ("gasp", "sigh"), OPEN_MOUTHS[name][2]
        feet = [(side * (11 if narrow else 16), tongue - 8 if tongue else 11) for side in (-1, 1)]
    return "".join(at(x, y, fill("M-4,0Q-4,-9 -1,-15Q4,-8 4,0Z", CREAM), fill("M-4,0Q-4,-9 -1,-15L-1,0Z", "#c2b9b0"),
                      scale=(1 if x < 0 else -1, 1)) for x, y in feet)
