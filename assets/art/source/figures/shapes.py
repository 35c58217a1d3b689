"""The cut-paper vocabulary. Every function returns SVG text, or path data where it says so."""
import math
import re
import zlib
from typing import NamedTuple

INK = "#2a1522"
CREAM = "#fbeed3"
WHITE = "#fff6e6"
GLOW = "#ffd98c"
CONTACT = "#351c26"

NUMBER = re.compile(r"-?\d*\.?\d+")
DEFINITION = re.compile(r"<(clipPath|radialGradient|linearGradient) id=.*?</\1>")


class Tones(NamedTuple):
    """A material: its own colour, its shadow, its lit edge and its creases."""
    base: str
    shade: str
    rim: str
    deep: str = INK


BRASS = Tones("#d9993d", "#96582a", GLOW)


def number(value, places=1):
    return f"{round(value, places) + 0:g}"


def _pairs(*points):
    return " ".join(f"{number(x)},{number(y)}" for x, y in points)


def _opacity(opacity):
    return f' opacity="{opacity:g}"' if opacity < 1 else ""


def _name(kind, content):
    """Ids come from the content, so that fragments from anywhere can share a document."""
    return f"{kind}{zlib.crc32(content.encode()):08x}"


def fill(path, colour, opacity=1):
    return f'<path d="{path}" fill="{colour}"{_opacity(opacity)}/>'


def line(path, colour, width, opacity=1):
    """An even stroke: for made things only."""
    return (f'<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width:g}" stroke-linecap="round" '
            f'stroke-linejoin="round"{_opacity(opacity)}/>')


def oval(x, y, rx, ry=None):
    """Path data of an ellipse."""
    radii = f"{number(rx)},{number(ry or rx)}"
    return f"M{number(x - rx)},{number(y)}a{radii} 0 1 0 {number(2 * rx)},0a{radii} 0 1 0 {number(-2 * rx)},0Z"


def box(x, y, width, height, radius=0):
    """Path data of a rectangle."""
    if not radius:
        return f"M{x:g},{y:g}h{width:g}v{height:g}h{-width:g}Z"
    r, across, down = radius, width - 2 * radius, height - 2 * radius
    corner = f"a{r:g},{r:g} 0 0 1 "
    return (f"M{x + r:g},{y:g}h{across:g}{corner}{r:g},{r:g}v{down:g}{corner}{-r:g},{r:g}"
            f"h{-across:g}{corner}{-r:g},{-r:g}v{-down:g}{corner}{r:g},{-r:g}Z")


def dots(colour, radius, points, opacity=1):
    return fill("".join(oval(x, y, radius) for x, y in points), colour, opacity)


def sliver(curve, width):
    """Path data of a shape pointed at both ends, along a Bézier curve of three or four points: "0,0 20,-8 70,0"."""
    values = [float(value) for value in NUMBER.findall(curve)]
    points = [complex(x, y) for x, y in zip(values[::2], values[1::2])]
    if len(points) == 3:
        start, bend, end = points
        points = [start, (start + 2 * bend) / 3, (end + 2 * bend) / 3, end]
    start, first, second, end = points
    out, back = (1j * along / abs(along) * width * 2 / 3 for along in (second - start, end - first))
    one, other = ([(p.real, p.imag) for p in side]
                  for side in ((first + out, second + back, end), (second - back, first - out, start)))
    return f"M{_pairs((start.real, start.imag))}C{_pairs(*one)}C{_pairs(*other)}Z"


def slivers(colour, width, *curves, opacity=1):
    """Folds, locks, wrinkles and finger gaps."""
    return fill("".join(sliver(curve, width) for curve in curves), colour, opacity)


def clipped(path, *children):
    name = _name("clip", path)
    return f'<clipPath id="{name}"><path d="{path}"/></clipPath><g clip-path="url(#{name})">{"".join(children)}</g>'


def rim(path, colour, dx, dy, opacity=1):
    """What is left of a shape when a copy shifted by (dx, dy) is taken from it. Belongs inside that shape's clip."""
    return (f'<path d="M-999,-999H999V999H-999Z{path}" fill="{colour}" fill-rule="evenodd" '
            f'transform="translate({dx:g} {dy:g})"{_opacity(opacity)}/>')


def part(path, colour, *children, edge=None):
    """A base shape with its shading clipped to it; `edge` is a rim's (colour, dx, dy)."""
    inside = "".join(children) + (rim(path, *edge) if edge else "")
    return fill(path, colour) + (clipped(path, inside) if inside else "")


def at(x, y, *children, turn=0, scale=1, opacity=1):
    """Places children; `scale` is one number or (across, down)."""
    across, down = scale if isinstance(scale, tuple) else (scale, scale)
    steps = [f"translate({number(x)} {number(y)})" if x or y else "", f"rotate({number(turn)})" if turn else "",
             f"scale({number(across, 3)} {number(down, 3)})" if (across, down) != (1, 1) else ""]
    transform = " ".join(step for step in steps if step)
    return "<g" + (f' transform="{transform}"' if transform else "") + f'{_opacity(opacity)}>{"".join(children)}</g>'


def mirrored(*children):
    return at(0, 0, *children, scale=(-1, 1))


def glow(x, y, rx, ry, colour, opacity):
    """A soft spot: blush, or a small light."""
    stops = f'<stop stop-color="{colour}" stop-opacity="{opacity:g}"/><stop offset="1" stop-color="{colour}" stop-opacity="0"/>'
    name = _name("glow", stops)
    return f'<radialGradient id="{name}">{stops}</radialGradient>' + fill(oval(x, y, rx, ry), f"url(#{name})")


def wash(path, top, bottom):
    """A shape filled from one colour at its top to another at its foot: sky and water."""
    stops = f'<stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/>'
    name = _name("wash", stops)
    return f'<linearGradient id="{name}" x2="0" y2="1">{stops}</linearGradient>' + fill(path, f"url(#{name})")


def star(x, y, radius, points=5, waist=0.45, turn=0):
    """Path data of a star; with four points and a thin waist, a sparkle."""
    corners = (polar(turn - 90 + 180 * n / points, radius * (waist if n % 2 else 1)) for n in range(2 * points))
    return f"M{_pairs(*((x + dx, y + dy) for dx, dy in corners))}Z"


def tufts(points, depth):
    """Path data of a closed outline through clockwise points, each step ending in a lock of fur that stands out by `depth`."""
    corners, path = [complex(*point) for point in points], f"M{_pairs(points[0])}"
    for start, end in zip(corners, corners[1:] + corners[:1]):
        out = -1j * (end - start) / abs(end - start) * depth
        root, foot = (start, end) if start.imag < end.imag else (end, start)
        tip, swell = root + (foot - root) * 1.12 + out * 1.15, root + (foot - root) * 0.55 + out * 0.9
        swell, tip, end = ((p.real, p.imag) for p in (swell, tip, end))
        path += f"Q{_pairs(swell, tip)}L{_pairs(end)}" if root == start else f"L{_pairs(tip)}Q{_pairs(swell, end)}"
    return path + "Z"


def polar(angle, length):
    return length * math.cos(math.radians(angle)), length * math.sin(math.radians(angle))


def document(width, height, *children):
    """A whole SVG file, with each clip and gradient defined once."""
    body = "".join(children)
    definitions = dict.fromkeys(match.group() for match in DEFINITION.finditer(body))
    text = f'<defs>{"".join(definitions)}</defs>{DEFINITION.sub("", body)}'.replace("><", ">\n<")
    return f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">\n{text}\n</svg>\n'
