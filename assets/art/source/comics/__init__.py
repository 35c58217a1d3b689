"""Three wordless comics. Each module has `pages()`, two lists of rows, and `preview()`."""
from paper import Picture, at, inside, rect

from . import chess, moth, spoon
from .layout import PAGE, ROW, sheet

PREVIEW = (0, 0, 800, 600)


def pictures():
    for index, comic in enumerate((spoon, moth, chess), 1):
        for leaf, rows in enumerate(comic.pages(), 1):
            yield Picture(f"comics/{index}-{leaf}", PAGE, sheet(rows))
        panel, middle = comic.preview()
        scale = PREVIEW[3] / ROW
        yield Picture(f"comics/{index}-preview", PREVIEW,
                      inside(rect(*PREVIEW), at(PREVIEW[2] / 2 - middle * scale, 0, panel, scale=scale)))
