"""Hands. Each starts at the wrist and points along +x, as the screen-left hand does when it lies on the counter."""
from .shapes import CONTACT, CREAM, at, box, clipped, fill, line, oval, part, slivers

# Where each hand meets what it touches or holds.
TOUCH = {"rest": (90, 10), "flat": (100, -6), "fist": (84, -4), "point": (124, 34), "grip": (116, -8),
         "open": (70, 0), "pinch": (42, 62)}


def _nails(*points):
    return fill("".join(oval(x, y, 5, 3.7) for x, y in points), CREAM, 0.35)


def _mass(outline, *shading, **more):
    """A part with a thin shadow under it, which tells skin from the counter and from the face."""
    return at(1, 3, line(outline, CONTACT, 3, 0.35)) + part(outline, *shading, **more)


def _rest(skin):
    thumb = part("M20,-20C36,-33 58,-36 78,-31C88,-28 87,-18 78,-17L50,-14Z", skin.shade, edge=(skin.base, 0, 4))
    return thumb + _mass(
        "M-14,-19C4,-19 20,-26 40,-28C52,-29 60,-27 68,-23C82,-17 98,-8 110,4C116,11 109,18 101,13C108,22 100,29 91,24"
        "C92,32 82,35 75,29L66,22C68,31 59,35 52,29C47,25 42,22 36,21C22,23 8,20 -14,20Z", skin.base,
        fill("M-20,6C0,6 8,10 20,12C36,12 46,18 56,34H-20Z", skin.shade),
        slivers(skin.deep, 3, "103,15 86,-4 62,-10", "92,25 76,5 54,0", "68,24 58,13 44,10"),
        slivers(skin.shade, 2.4, "50,-21 45,-18 47,-12", "43,-9 38,-6 40,0"),
        slivers(skin.rim, 6, "6,-22 44,-34 70,-26 110,3"))


def _grip(skin):
    return _mass(
        "M-14,-18C6,-18 18,-29 34,-37C46,-43 56,-44 66,-43C78,-43 90,-40 100,-35C108,-31 106,-22 99,-22C112,-18 113,-6 103,-5"
        "C110,1 107,11 97,10C100,17 96,24 87,24C72,26 60,28 48,27C30,27 14,21 2,19L-14,20Z", skin.base,
        fill("M-20,8C0,6 10,10 24,14C44,20 70,20 100,17V40H-20Z", skin.shade),
        slivers(skin.deep, 3, "101,-22 80,-28 58,-24", "105,-5 82,-11 60,-7", "99,10 80,5 60,10"),
        slivers(skin.shade, 2.4, "44,-30 40,-25 43,-20", "45,-14 41,-9 44,-4"),
        _nails((97, -29), (101, -13), (98, 2)), slivers(skin.rim, 7, "8,-22 40,-44 62,-50 104,-33"))


def _thumb(skin):
    return part("M14,-20C24,-42 42,-58 66,-63C79,-65 83,-53 72,-49C62,-45 58,-40 56,-30Z", skin.base,
                fill("M20,-26L84,-56V-20Z", skin.shade), edge=(skin.rim, 2, 3))


def _fist(skin):
    outline = ("M-14,-19C2,-19 10,-25 22,-33C32,-42 48,-45 60,-40C66,-38 69,-34 68,-31C80,-33 88,-26 85,-15C92,-11 91,-2 86,1"
               "C91,6 89,15 83,17C85,25 79,32 70,31C50,34 24,28 4,19L-14,19Z")
    return _mass(outline, skin.base,
                 fill("M-20,7C0,6 14,12 28,17C46,23 66,24 90,20V40H-20Z", skin.shade),
                 fill("M72,-14C76,0 74,18 64,34H100V-14Z", skin.shade, 0.55),
                 slivers(skin.deep, 3, "87,1 74,-2 58,1", "84,17 72,14 57,16", "86,-15 74,-17 58,-14"),
                 slivers(skin.shade, 3, "68,-31 52,-31 34,-22", "48,-14 44,-9 47,-4", "47,2 43,7 46,12"),
                 edge=(skin.rim, 0, 3.5))


def _point(skin):
    """Seen from the palm's side: from the back, one raised finger says something else."""
    palm = part("M-19,14C-19,0 -32,-12 -34,-32L-32,-56L12,-74C17,-90 21,-106 26,-120C31,-131 44,-127 42,-115"
                "C39,-98 34,-82 32,-66"
                "C42,-56 44,-42 36,-28C30,-16 21,-8 20,14Z", skin.base,
                fill("M-40,-60L14,-76L22,-40C6,-26 -8,-22 -14,-20C-8,-6 0,4 4,16H-40Z", skin.shade),
                slivers(skin.shade, 2.4, "22,-98 28,-98 35,-94"), edge=(skin.rim, -3, 1))
    curled = "".join(line(path, skin.deep, width + 3) + line(path, skin.base, width)
                     for path, width in (("M-30,-57L-22,-36", 13), ("M-15,-67L-8,-38", 15), ("M2,-73L7,-42", 15)))
    thumb = slivers(skin.deep, 4, "24,-30 14,-44 -2,-46") + part(
        "M38,-34C44,-52 34,-66 20,-67L0,-65C-9,-62 -8,-50 1,-49C12,-48 20,-42 24,-28Z", skin.base, edge=(skin.rim, -2, 3))
    return at(0, 0, palm, curled, slivers(skin.deep, 3.4, "32,-66 14,-70 -3,-65"), thumb, turn=90)


def _flat(skin):
    return _mass(
        "M-14,-18C2,-18 10,-22 18,-30C28,-42 40,-52 56,-57C66,-60 71,-51 63,-45C56,-41 52,-35 52,-29C72,-31 96,-33 115,-31"
        "C125,-30 125,-19 117,-17L125,-15C135,-13 135,-1 125,0L118,1C128,4 126,15 116,15L86,14C94,17 100,20 105,24"
        "C111,29 106,37 98,34C86,30 74,28 60,27C38,28 18,23 2,18L-14,19Z", skin.base,
        fill("M-20,7C4,6 20,14 40,18C64,20 84,24 108,32V44H-20Z", skin.shade),
        slivers(skin.deep, 3, "121,-16 96,-18 70,-14", "122,1 98,-2 72,0", "90,15 80,12 68,13"),
        slivers(skin.shade, 2.6, "53,-30 44,-27 36,-20", "58,-20 54,-16 57,-11", "59,-5 55,-1 58,4"),
        _nails((115, -24), (125, -7), (116, 8)), edge=(skin.rim, 0, 3))


def _open(skin):
    upright = part(
        "M-19,14C-18,-2 -23,-11 -31,-21C-39,-31 -44,-42 -50,-51C-54,-57 -60,-60 -64,-65C-68,-72 -61,-78 -52,-75"
        "C-41,-71 -34,-61 -26,-55C-24,-63 -25,-72 -25,-82C-26,-96 -28,-110 -27,-124C-26,-135 -14,-135 -12,-125"
        "C-9,-112 -8,-98 -5,-85C-3,-100 -1,-118 4,-132C8,-142 19,-139 19,-129C24,-134 33,-130 31,-120C28,-106 24,-90 23,-76"
        "C30,-83 35,-93 42,-100C48,-106 56,-101 53,-93C48,-81 40,-70 35,-58C34,-36 28,-18 19,-4L20,14Z", skin.base,
        fill("M-14,-12C-28,-28 -36,-42 -40,-54L-22,-48C-20,-76 6,-80 26,-66C30,-50 26,-28 14,-12Z", skin.rim, 0.25),
        fill("M35,-58C26,-40 22,-18 4,-6L-24,0V20H50Z", skin.shade),
        slivers(skin.deep, 2.8, "19,-129 12,-105 9,-80", "-22,-52 0,-42 -2,-16"),
        slivers(skin.shade, 2.6, "-14,-66 8,-61 27,-50"), edge=(skin.rim, 3, 2))
    return at(0, 0, upright, turn=90, scale=(-0.95, 0.95))


def _pinch(skin):
    upright = part(
        "M-16,16C-15,-4 -24,-24 -22,-48C-23,-70 -23,-84 -21,-94C-19,-102 -17,-110 -14,-116C-9,-124 1,-120 -1,-112"
        "C-4,-102 -6,-94 -6,-80C-2,-88 2,-92 8,-98C16,-105 28,-110 38,-111C47,-111 48,-100 40,-97C32,-94 27,-92 24,-88"
        "C38,-92 52,-89 62,-84C70,-79 65,-69 58,-71L44,-73C52,-66 59,-59 65,-51C68,-46 66,-43 63,-42C67,-38 65,-33 60,-30"
        "C52,-26 46,-23 40,-19C32,-12 22,-8 18,0L17,16Z", skin.base,
        fill("M-30,-90H-18C-16,-40 -8,-14 20,-2V20H-30Z", skin.shade),
        fill("M62,-42C52,-46 46,-55 35,-57C24,-56 16,-48 16,-38C24,-32 36,-35 44,-39C50,-42 56,-43 62,-42Z", skin.deep),
        slivers(skin.deep, 2.8, "46,-72 26,-77 6,-63", "25,-88 8,-80 2,-64"),
        slivers(skin.shade, 2.8, "16,-36 4,-28 4,-12", "-6,-84 -7,-72 -6,-60"), edge=(skin.rim, -1, 3))
    return at(0, 0, upright, turn=90)


def hands(skin):
    """Every hand, by attachment name. `fingers` is the part of `hand-grip` that closes over a cup or a phone."""
    return {
        "hand-rest": _rest(skin),
        "hand-grip": _thumb(skin) + _grip(skin),
        "hand-fist": _fist(skin),
        "hand-point": _point(skin),
        "hand-flat": _flat(skin),
        "hand-open": _open(skin),
        "hand-pinch": _pinch(skin),
        "fingers": clipped(box(34, -60, 90, 100), _grip(skin)),
    }
