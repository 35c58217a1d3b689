"""Matrices, and the extent of a drawing."""
import math
import re
from typing import NamedTuple
from xml.etree import ElementTree

from .shapes import NUMBER, number

ARGUMENTS = {"M": 2, "L": 2, "H": 1, "V": 1, "C": 6, "S": 4, "Q": 4, "T": 2, "A": 7}
CURVE_STEPS = 8


class Matrix(NamedTuple):
    """An affine transform, in SVG's order."""
    a: float = 1
    b: float = 0
    c: float = 0
    d: float = 1
    x: float = 0
    y: float = 0

    @staticmethod
    def placing(x=0, y=0, rotate=0, scaleX=1, scaleY=1):
        cos, sin = math.cos(math.radians(rotate)), math.sin(math.radians(rotate))
        return Matrix(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, x, y)

    def __matmul__(self, inner):
        return Matrix(self.a * inner.a + self.c * inner.b, self.b * inner.a + self.d * inner.b,
                      self.a * inner.c + self.c * inner.d, self.b * inner.c + self.d * inner.d, *self.point(inner.x, inner.y))

    def point(self, x, y):
        return self.a * x + self.c * y + self.x, self.b * x + self.d * y + self.y

    def __str__(self):
        return f'matrix({" ".join(number(value, 3) for value in self)})'


def _transform(text):
    matrix = Matrix()
    for kind, arguments in re.findall(r"(\w+)\(([^)]*)\)", text):
        values = [float(value) for value in NUMBER.findall(arguments)]
        matrix @= {"translate": lambda: Matrix.placing(*values),
                   "rotate": lambda: Matrix.placing(rotate=values[0]),
                   "scale": lambda: Matrix.placing(scaleX=values[0], scaleY=values[-1]),
                   "matrix": lambda: Matrix(*values)}[kind]()
    return matrix


def _along(points, u):
    while len(points) > 1:
        points = [a + (b - a) * u for a, b in zip(points, points[1:])]
    return points[0]


def _outline(path):
    """Points on or a little outside a path, as complex numbers."""
    here = start = 0j
    for letter, arguments in re.findall(r"([A-Za-z])([^A-Za-z]*)", path):
        command, values = letter.upper(), [float(value) for value in NUMBER.findall(arguments)]
        if command == "Z":
            here = start
            continue
        for index in range(0, len(values), ARGUMENTS[command]):
            step, origin = values[index:index + ARGUMENTS[command]], here if letter.islower() else 0j
            if command == "H":
                here = complex(origin.real + step[0], here.imag)
            elif command == "V":
                here = complex(here.real, origin.imag + step[0])
            elif command == "A":
                end = origin + complex(*step[5:])
                yield from ((here + end) / 2 + complex(step[0] * x, step[1] * y) for x in (-1, 1) for y in (-1, 1))
                here = end
            else:
                points = [origin + complex(x, y) for x, y in zip(step[::2], step[1::2])]
                if len(points) > 1:
                    yield from (_along([here] + points, n / CURVE_STEPS) for n in range(CURVE_STEPS))
                here = points[-1]
            if command == "M" and index == 0:
                start = here
            yield here


def _union(boxes):
    boxes = [box for box in boxes if box]
    return tuple(pick(box[side] for box in boxes) for side, pick in enumerate((min, min, max, max))) if boxes else None


def _extent(element, matrix, clips):
    matrix @= _transform(element.get("transform", ""))
    if element.tag == "path":
        margin = float(element.get("stroke-width", 0)) / 2 * math.hypot(matrix.a, matrix.b)
        points = (matrix.point(point.real, point.imag) for point in _outline(element.get("d")))
        return _union((x - margin, y - margin, x + margin, y + margin) for x, y in points)
    extent = _union(_extent(child, matrix, clips) for child in element if child.tag in ("g", "path"))
    if extent and element.get("clip-path"):
        clip = _extent(clips[element.get("clip-path")[5:-1]], matrix, clips)
        extent = tuple(pick(extent[side], clip[side]) for side, pick in enumerate((max, max, min, min)))
    return extent


def bounds(drawing):
    """The (left, top, right, bottom) of a drawing made with `shapes`."""
    root = ElementTree.fromstring(f"<g>{drawing}</g>")
    return _extent(root, Matrix(), {clip.get("id"): clip for clip in root.iter("clipPath")}) or (0, 0, 1, 1)
