"""Note names, chord symbols, and the choice of a voicing."""

import re
from dataclasses import dataclass
from itertools import product

LETTERS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
ACCIDENTALS = {"": 0, "#": 1, "b": -1}

# Quality: its own tones (root, third, fifth, seventh), then the four-note voicings that stand for it, richest first.
QUALITIES = {
    "": [(0, 4, 7), (0, 2, 4, 7), (0, 4, 7, 0), (0, 4, 7, 7)],
    "m": [(0, 3, 7), (0, 3, 7, 0), (0, 3, 7, 7)],
    "6": [(0, 4, 7, 9), (4, 7, 9, 2), (0, 4, 7, 9)],
    "m6": [(0, 3, 7, 9), (0, 3, 7, 9), (3, 7, 9, 2)],
    "maj7": [(0, 4, 7, 11), (4, 7, 11, 2), (0, 4, 7, 11), (4, 7, 9, 2)],
    "m7": [(0, 3, 7, 10), (0, 3, 7, 10), (3, 7, 10, 5)],
    "m7b5": [(0, 3, 6, 10), (0, 3, 6, 10)],
    "7": [(0, 4, 7, 10), (4, 7, 10, 2), (0, 4, 7, 10)],
    "7sus": [(0, 5, 7, 10), (5, 7, 10, 2), (0, 5, 10, 2)],
    "7b9": [(0, 4, 7, 10), (4, 7, 10, 1), (0, 4, 7, 10)],
    "7b13": [(0, 4, 8, 10), (0, 4, 8, 10)],
}
VOICING_RANGE = range(50, 73)
VOICING_CENTRE = 60
MUDDY_BELOW = 57


def pitch_class(name):
    return LETTERS[name[0]] + ACCIDENTALS[name[1:]]


def pitch(name):
    return pitch_class(name[:-1]) + 12 * (int(name[-1]) + 1)


def nearest(pitch_classes, target):
    notes = (note for note in range(target - 6, target + 7) if note % 12 in pitch_classes)
    return min(notes, key=lambda note: abs(note - target))


@dataclass(frozen=True)
class Chord:
    root: int
    bass: int
    quality: str

    @staticmethod
    def parse(symbol):
        root, quality, bass = re.fullmatch(r"([A-G][#b]?)([^/]*)/?(.*)", symbol).groups()
        return Chord(pitch_class(root) % 12, pitch_class(bass or root) % 12, quality)

    @property
    def tones(self):
        return [(self.root + step) % 12 for step in QUALITIES[self.quality][0]]

    def voiced(self, previous, melody):
        """The voicing that moves least from the one before while keeping clear of the melody's (pitch, length) notes."""
        choices = []
        for plainness, steps in enumerate(QUALITIES[self.quality][1:]):
            places = [[note for note in VOICING_RANGE if (note - self.root - step) % 12 == 0] for step in steps]
            for notes in map(sorted, product(*places)):
                choices.append((2 * plainness + awkwardness(notes, previous, melody), notes))
        return min(choices)[1]


def awkwardness(notes, previous, melody):
    cost = sum(abs(new - old) for new, old in zip(notes, previous)) + abs(sum(notes) / 4 - VOICING_CENTRE)
    for low, high in zip(notes, notes[1:]):
        gap = high - low
        cost += 99 * (gap == 0) + 9 * (gap == 1) + 12 * (gap < 3 and low < MUDDY_BELOW) + 6 * (gap > 7)
    for sung, length in melody:
        cost += 5 * length * sum(abs(sung - note) in (1, 13) for note in notes)
        cost += length * (VOICING_CENTRE <= sung <= notes[-1])
    return cost
