"""A sign-writer's single-stroke capitals, ten units tall, for the words that are part of a picture."""
from paper import at, line

# Each letter's width and strokes.
LETTERS = {
    "A": (8, "M0,10L4,0L8,10M1.4,7H6.6"),
    "B": (6.5, "M0,0H3C6.8,0 6.8,4.7 3,4.7H0M3,4.7C7.6,4.7 7.6,10 3,10H0V0"),
    "C": (7.5, "M7.5,1.2C4,-1.6 0,.8 0,5S4,11.6 7.5,8.8"),
    "D": (7.5, "M0,0H2.6C9,0 9,10 2.6,10H0Z"),
    "E": (5.6, "M5.6,0H0V10H5.6M0,4.9H4.8"),
    "F": (5.4, "M5.4,0H0V10M0,5H4.6"),
    "G": (8, "M7.4,1C4,-1.4 0,.8 0,5C0,10 5,11 8,9V5.4H4.8"),
    "H": (7, "M0,0V10M7,0V10M0,5H7"),
    "I": (0, "M0,0V10"),
    "J": (4.4, "M4.4,0V7C4.4,10.6 1,10.6 0,9"),
    "K": (6.6, "M0,0V10M6.2,0L0,6M2.2,4L6.6,10"),
    "L": (5.4, "M0,0V10H5.4"),
    "M": (9, "M0,10V0L4.5,7.5L9,0V10"),
    "N": (7, "M0,10V0L7,10V0"),
    "O": (9, "M4.5,0C10.5,0 10.5,10 4.5,10S-1.5,0 4.5,0Z"),
    "P": (6.2, "M0,10V0H2.8C7.4,0 7.4,5.8 2.8,5.8H0"),
    "Q": (9, "M4.5,0C10.5,0 10.5,10 4.5,10S-1.5,0 4.5,0ZM5.4,7.2L9,11"),
    "R": (6.5, "M0,10V0H2.8C7.2,0 7.2,5.4 2.8,5.4H0M3.2,5.4L6.5,10"),
    "S": (6.2, "M5.8,.8C1,-1.8 -2,3 3,4.8S5.4,12 0,9"),
    "T": (7, "M0,0H7M3.5,0V10"),
    "U": (7, "M0,0V6.4C0,11.3 7,11.3 7,6.4V0"),
    "V": (8, "M0,0L4,10L8,0"),
    "W": (12, "M0,0L2.8,10L6,1L9.2,10L12,0"),
    "X": (7, "M0,0L7,10M7,0L0,10"),
    "Y": (7.4, "M0,0L3.7,5.6L7.4,0M3.7,5.6V10"),
    "Z": (6.6, "M0,0H6.6L0,10H6.6"),
    "0": (6.4, "M3.2,0C7.5,0 7.5,10 3.2,10S-1.1,0 3.2,0Z"),
    "1": (3, "M0,2L3,0V10"),
    "2": (6, "M.2,1.6C3,-2 9,1.4 3.6,6.2L0,10H6"),
    "5": (6, "M5.4,0H1L.5,4.4C8,2.4 7.6,12.4 0,9.2"),
    "9": (6, "M6,3.4C6,7.6 0,7.6 0,3.3S6,-1.4 6,3.4C6,8 4.6,10.4 1,10"),
    "?": (5.4, "M0,1.4C3,-2 8.6,1.6 3.6,4.8Q2.6,5.6 2.6,6.8M2.6,9.9V10"),
    " ": (2.5, ""),
}


def words(text, x, y, height, colour, weight=1.7, spacing=3.4):
    """A line of capitals centred on (x, y)."""
    strokes, cursor = [], 0
    for character in text:
        width, outline = LETTERS[character]
        strokes.append(at(cursor, -5, line(outline, colour, weight)))
        cursor += width + spacing
    return at(x - (cursor - spacing) * height / 20, y, strokes, scale=height / 10)
