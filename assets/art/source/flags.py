"""The language picker's flags. They are PNG files because translators add their own beside them."""
import struct
import zlib

from paper import CREAM, RED, channels

WIDTH, HEIGHT, SAMPLES = 120, 80, 4
NAVY, YELLOW = "#1f3a78", "#f5c23c"


def british(x, y):
    """The colour at a point measured from the flag's centre."""
    if min(abs(x), abs(y)) < 13.5:
        return RED if min(abs(x), abs(y)) < 8 else CREAM
    off_diagonal = (abs(y) * 3 - abs(x) * 2) / 13 ** .5
    if abs(off_diagonal) > 8:
        return NAVY
    return RED if 0 < (off_diagonal if (x > 0) != (y > 0) else -off_diagonal) < 5.3 else CREAM


def spanish(_, y):
    return YELLOW if abs(y) < HEIGHT / 4 else RED


def _pixel(design, column, row):
    offsets = [(i + .5) / SAMPLES for i in range(SAMPLES)]
    samples = [channels(design(column + u - WIDTH / 2, row + v - HEIGHT / 2)) for u in offsets for v in offsets]
    return bytes(sum(channel) // len(samples) for channel in zip(*samples))


def _chunk(kind, data):
    return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data))


def png(design):
    rows = b"".join(b"\0" + b"".join(_pixel(design, column, row) for column in range(WIDTH)) for row in range(HEIGHT))
    header = struct.pack(">IIBBBBB", WIDTH, HEIGHT, 8, 2, 0, 0, 0)
    return b"\x89PNG\r\n\x1a\n" + _chunk(b"IHDR", header) + _chunk(b"IDAT", zlib.compress(rows)) + _chunk(b"IEND", b"")


def bake(folder):
    folder.mkdir(parents=True, exist_ok=True)
    for name, design in (("flag_ENG.png", british), ("flag_ESP.png", spanish)):
        (folder / name).write_bytes(png(design))
