"""Turns a coloured drawing into a newspaper engraving: one ink, with ruled lines for the tones between."""
import re

from paper import *

NEWSPRINT, PRINT = "#f3e6c8", "#2a2233"
PITCH = 5
# Up to what lightness each ruling is used: the share of it that is ink, and its slant.
RULINGS = ((.24, .68, 90), (.36, .5, 45), (.52, .34, -35), (.72, .17, 0))
SOLID_BELOW = .16


def _ruling(colour, scale):
    shade, pitch = lightness(colour), round(PITCH / scale, 2)
    if shade < SOLID_BELOW:
        return PRINT
    for limit, share, slant in RULINGS:
        if shade < limit:
            return pattern(pitch, slant, fill(rect(-1, -1, pitch + 2, pitch + 2), NEWSPRINT),
                           fill(rect(-1, pitch * (1 - share) / 2, pitch + 2, pitch * share), PRINT))
    return NEWSPRINT


def _cut(mark, scale, edge_width):
    """One path as the engraver would cut it. Glows and faint washes are left out."""
    colour = re.search(r'(fill|stroke)="(#\w{6})"', mark)
    opacity = re.search(r' \w+-opacity="([\d.]+)"', mark)
    if not colour or opacity and float(opacity[1]) < .5:
        return ""
    mark = mark.replace(opacity[0], "") if opacity else mark
    if colour[2] in (PRINT, NEWSPRINT):
        return mark
    if colour[1] == "stroke":
        return mark.replace(colour[2], PRINT if lightness(colour[2]) < .66 else NEWSPRINT)
    edge = "" if "evenodd" in mark else f' stroke="{PRINT}" stroke-width="{number(edge_width / scale)}"'
    return mark.replace(colour[0], f'fill="{_ruling(colour[2], scale)}"{edge}')


def engraved(*marks):
    """Follows the nesting of groups, so that the ruling keeps one pitch however a thing has been scaled."""
    scales, result, source = [1], [], flatten(marks).splitlines(keepends=True)
    for mark, following in zip(source, source[1:] + [""]):
        if mark.startswith("<g"):
            scaling = re.search(r"scale\(-?([\d.]+)", mark)
            scales.append(scales[-1] * (float(scaling[1]) if scaling else 1))
        elif mark.startswith("</g"):
            scales.pop()
        # A part's details cover the inner half of its edge.
        edge_width = 4.4 if following.startswith("<g clip-path") else 1.7
        result.append(_cut(mark, scales[-1], edge_width) if mark.startswith("<path") else mark)
    return result
