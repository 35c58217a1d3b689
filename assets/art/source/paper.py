"""The palette, and the few functions that every cut-paper picture is assembled from.

Outlines (`rect`, `disc`, `sliver` ...) are SVG path data and can be joined with `+`. Marks (`fill`, `line`, `part` ...) are SVG
elements. Wherever children are taken, lists and generators of marks may be nested freely.
"""
import hashlib
import math
import re
from typing import NamedTuple

INK, INDIGO, HARBOUR, TEAL, MIST = "#111a33", "#192b50", "#21496b", "#2f7689", "#7dbab6"
AMBER, GLOW, CREAM, ORANGE, WHITE = "#f5a83c", "#ffd98c", "#fbeed3", "#f47a28", "#fffaf0"
DARKEST, IRON, PARCHMENT, RED, PLUM = "#2a1522", "#14244a", "#d9be92", "#c23b32", "#7d3468"


class Material(NamedTuple):
    """A base colour with its shadow and its lamp-lit rim."""
    base: str
    shadow: str
    rim: str


TIMBER = Material("#633229", "#351c26", "#a85a30")
OAK = Material("#a85a30", "#7d4129", "#d0843e")
BRASS = Material("#d9993d", "#96582a", GLOW)
COPPER = Material("#c4633a", "#8c3c2e", "#f5a86a")
LEAF = Material("#478a62", "#2c6558", "#86ac62")
CHINA = Material(CREAM, "#cfae9c", WHITE)
ENAMEL = Material(TEAL, HARBOUR, MIST)
LACQUER = Material(RED, "#7a2030", "#ff9a5c")
STEEL = Material("#a9aebb", "#6a6a88", "#eef0ea")
VELVET = Material(PLUM, "#4e2050", "#e08a80")


class Picture(NamedTuple):
    """One baked file: its art name, its viewBox and its marks."""
    name: str
    box: tuple
    marks: object


def number(value):
    return f"{value:.2f}".rstrip("0").rstrip(".") if abs(value) < 10 else f"{value:.1f}".removesuffix(".0")


def point(x, y):
    return f"{number(x)},{number(y)}"


def polar(radius, degrees, x=0, y=0):
    """The point at a bearing from (x, y): 0 is up, 90 is right."""
    return x + radius * math.sin(math.radians(degrees)), y - radius * math.cos(math.radians(degrees))


def channels(colour):
    return [int(colour[i:i + 2], 16) for i in (1, 3, 5)]


def lightness(colour):
    red, green, blue = channels(colour)
    return (.3 * red + .55 * green + .15 * blue) / 255


def mix(first, second, amount):
    return "#" + "".join(f"{round(a + (b - a) * amount):02x}" for a, b in zip(channels(first), channels(second)))


def material(base):
    """A material for any colour: shadows lean violet, rims amber."""
    return Material(base, mix(base, "#351c3a", .38), mix(base, "#ffe6b0", .5))


# Outlines

def rect(x, y, width, height, radius=0):
    if not radius:
        return f"M{point(x, y)}h{number(width)}v{number(height)}h{number(-width)}Z"
    arc = f"a{point(radius, radius)} 0 0 1 "
    across, down = width - 2 * radius, height - 2 * radius
    return (f"M{point(x + radius, y)}h{number(across)}{arc}{point(radius, radius)}v{number(down)}{arc}{point(-radius, radius)}"
            f"h{number(-across)}{arc}{point(-radius, -radius)}v{number(-down)}{arc}{point(radius, -radius)}Z")


def oval(x, y, rx, ry):
    arc = f"a{point(rx, ry)} 0 1 1 "
    return f"M{point(x - rx, y)}{arc}{point(2 * rx, 0)}{arc}{point(-2 * rx, 0)}Z"


def disc(x, y, radius):
    return oval(x, y, radius, radius)


def through(*points):
    return "M" + "L".join(point(*each) for each in points)


def polygon(*points):
    return through(*points) + "Z"


def arch(x, y, width, height):
    """An upright rectangle with a half-round top."""
    radius = width / 2
    return f"M{point(x, y + height)}V{number(y + radius)}a{point(radius, radius)} 0 0 1 {point(width, 0)}V{number(y + height)}Z"


def sliver(x0, y0, x1, y1, width, bend=0):
    """A stroke pointed at both ends, bowed `bend` to one side."""
    length = math.hypot(x1 - x0, y1 - y0)
    nx, ny = (y1 - y0) / length, (x0 - x1) / length

    def control(offset):
        return point((x0 + x1) / 2 + nx * offset, (y0 + y1) / 2 + ny * offset)

    return f"M{point(x0, y0)}Q{control(2 * bend + width)} {point(x1, y1)}Q{control(2 * bend - width)} {point(x0, y0)}Z"


def star(x, y, radius, points=5, waist=.45):
    return polygon(*(polar(radius * (waist if i % 2 else 1), i * 180 / points, x, y) for i in range(2 * points)))


def sparkle(x, y, radius):
    tips = (polar(radius, bearing, x, y) for bearing in (90, 180, 270, 0))
    return f"M{point(x, y - radius)}" + "".join(f"Q{point(x, y)} {point(*tip)}" for tip in tips) + "Z"


def wave(x, y, count, length, height):
    """An open line of `count` half waves; close it yourself to make water."""
    return f"M{point(x, y)}q{point(length / 2, -2 * height)} {point(length, 0)}" + f"t{point(length, 0)}" * (count - 1)


def joined(outlines):
    return "".join(outlines)


# Marks

_definitions = {}


def _define(tag, body):
    """Names a gradient, clip or pattern after its content, so that baking twice gives the same bytes."""
    name = tag[0] + hashlib.sha1((tag + body).encode()).hexdigest()[:7]
    _definitions[name] = f'<{tag} id="{name}"{body}</{tag}>'
    return f"url(#{name})"


def flatten(marks):
    return marks if isinstance(marks, str) else "".join(flatten(mark) for mark in marks if mark)


def _opacity(attribute, value):
    return "" if value == 1 else f' {attribute}="{number(value)}"'


def fill(outline, colour, opacity=1, holes=False):
    rule = ' fill-rule="evenodd"' if holes else ""
    return f'<path d="{outline}" fill="{colour}"{rule}{_opacity("fill-opacity", opacity)}/>\n' if outline else ""


def pieces(outline, colour):
    """Fills each piece of an outline on its own, for pieces that overlap and would otherwise cut holes in each other."""
    return [fill("M" + piece, colour) for piece in outline.split("M")[1:]]


def line(outline, colour, width, opacity=1):
    paint = f'stroke="{colour}" stroke-width="{number(width)}"{_opacity("stroke-opacity", opacity)}'
    return f'<path d="{outline}" fill="none" {paint}/>\n' if outline else ""


def at(x, y, *children, scale=1, turn=0, flip=False, squash=1, opacity=1):
    steps = [f"translate({point(x, y)})"]
    if turn:
        steps.append(f"rotate({number(turn)})")
    if scale != 1 or flip or squash != 1:
        steps.append(f"scale({-scale if flip else scale:.4g},{scale * squash:.4g})")
    return f'<g transform="{" ".join(steps)}"{_opacity("opacity", opacity)}>\n{flatten(children)}</g>\n'


def inside(outline, *children, holes=False):
    rule = ' clip-rule="evenodd"' if holes else ""
    clip = _define("clipPath", f'><path d="{outline}"{rule}/>')
    return f'<g clip-path="{clip}">\n{flatten(children)}</g>\n'


def part(outline, colour, *children):
    """A base shape with its details drawn loosely and clipped to it."""
    return fill(outline, colour) + inside(outline, *children)


def solid(outline, stuff, *children, depth=8):
    """A part lit from the upper right: a shadow down its left, a rim down its right."""
    shadow = at(depth, -depth * .6, fill(rect(-4000, -4000, 9000, 9000) + outline, stuff.shadow, holes=True))
    rim = at(-depth * .35, depth * .35, fill(rect(-4000, -4000, 9000, 9000) + outline, stuff.rim, holes=True))
    return part(outline, stuff.base, shadow, children, rim)


def _stops(stops):
    return "".join(f'<stop offset="{number(offset)}" stop-color="{colour}"{_opacity("stop-opacity", rest[0] if rest else 1)}/>'
                   for offset, colour, *rest in stops)


def downwards(*stops):
    """A vertical gradient of (offset, colour) or (offset, colour, opacity) stops."""
    return _define("linearGradient", f' x2="0" y2="1">{_stops(stops)}')


def across(*stops):
    return _define("linearGradient", f">{_stops(stops)}")


def outwards(*stops):
    return _define("radialGradient", f">{_stops(stops)}")


def pattern(size, turn, *children):
    tile = f'width="{size}" height="{size}" patternUnits="userSpaceOnUse" patternTransform="rotate({turn})"'
    return _define("pattern", f" {tile}>{flatten(children)}")


def glow(x, y, radius, opacity=1, squash=1):
    """Lamplight: small, hot and orange, so that it never greys the blue behind it."""
    paint = outwards((0, GLOW), (.2, "#ffb04a", .62), (.5, "#ff8a3c", .18), (1, "#ff8a3c", 0))
    return fill(oval(x, y, radius, radius * squash), paint, opacity)


def haze(x, y, rx, ry, colour, opacity=1):
    return fill(oval(x, y, rx, ry), outwards((0, colour), (.5, colour, .45), (1, colour, 0)), opacity)


def contact(x, y, rx, ry=None):
    """The flat shadow of something standing on a surface."""
    return fill(oval(x, y, rx, ry or rx / 6), TIMBER.shadow, .4)


def repaint(marks, choose):
    """The same marks with every flat colour or gradient replaced by `choose(paint)`."""
    return re.sub(r'(fill|stroke)="(#\w{6}|url\(#\w+\))"', lambda found: f'{found[1]}="{choose(found[2])}"', flatten(marks))


def recolour(marks, change):
    """The same marks with `change` applied to each flat colour; gradients are left alone."""
    return repaint(marks, lambda paint: change(paint) if paint[0] == "#" else paint)


def dimmed(marks, amount, shade="#24141f"):
    return recolour(marks, lambda colour: mix(colour, shade, amount))


def _adopt(definition):
    """Posed figures carry their own clips and gradients; these join the picture's."""
    _definitions[definition[2]] = definition[0]
    return ""


def document(picture):
    body = re.sub(r'<(clipPath|\w+Gradient) id="(\w+)".*?</\1>', _adopt, flatten(picture.marks))
    used = "".join(_definitions[name] + "\n" for name in dict.fromkeys(re.findall(r"url\(#(\w+)\)", body)))
    box = " ".join(number(value) for value in picture.box)
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{box}" stroke-linecap="round" stroke-linejoin="round">\n'
            + (f"<defs>\n{used}</defs>\n" if used else "") + f"{body}</svg>\n")
