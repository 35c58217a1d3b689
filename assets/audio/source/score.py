"""Reads a score. Lengths and positions are in quavers; the README describes the notation."""

from dataclasses import dataclass, field
from fractions import Fraction

from harmony import Chord, pitch

CLOSING_STRETCH = 0.22


@dataclass
class Event:
    """A word of a melody or a pattern, placed in time."""

    start: float
    length: float
    word: str = ""

    @property
    def end(self):
        return self.start + self.length

    @property
    def pitch(self):
        return pitch(self.word.lstrip("^"))


@dataclass
class Player:
    instrument: str
    level: float
    pan: float


@dataclass
class Change:
    """A chord and the time for which it holds."""

    start: float
    end: float
    chord: Chord
    voicing: list = None


@dataclass
class Bar:
    start: int
    dynamic: float
    roles: dict
    stretch: float
    ends_section: bool


def read_events(text, start=0):
    """Reads words such as `G4:3`, `r` and `x:2/3`, and returns them with their total length."""
    events, position = [], Fraction(0)
    for token in text.split():
        word, _, length = token.partition(":")
        length = Fraction(length or 1)
        if word != "r":
            events.append(Event(float(start + position), float(length), word))
        position += length
    return events, position


@dataclass
class Score:
    tempo: float = 0
    bar_length: int = 8
    swing: float = 0.5
    players: dict = field(default_factory=dict)
    bars: list = field(default_factory=list)
    changes: list = field(default_factory=list)
    melody: list = field(default_factory=list)

    @staticmethod
    def read(path):
        score, strains, strain = Score(), {}, None
        for line in path.read_text(encoding="utf-8").splitlines():
            match line.split():
                case [] | ["#", *_]:
                    pass
                case ["tempo", value]:
                    score.tempo = float(value)
                case ["bar", value]:
                    score.bar_length = int(value)
                case ["swing", value]:
                    score.swing = float(value)
                case ["player", name, instrument, level, pan]:
                    score.players[name] = Player(instrument, float(level), float(pan))
                case ["strain", name]:
                    strain = strains[name] = []
                case ["play" | "slow" as verb, *words]:
                    *names, dynamic = (word for word in words if "=" not in word)
                    roles = dict(word.split("=") for word in words if "=" in word)
                    score.add_section([bar for name in names for bar in strains[name]], float(dynamic), roles, verb == "slow")
                case _:
                    strain.append(line)
        score.voice_chords()
        return score

    @property
    def length(self):
        return len(self.bars) * self.bar_length

    def add_section(self, lines, dynamic, roles, slowing):
        for number, line in enumerate(lines, 1):
            chords, tune = line.split("|")
            events, length = read_events(tune, self.length)
            if length != self.bar_length:
                raise ValueError(f"{length} quavers in a bar of {self.bar_length}: {line}")
            for event in events:
                if event.word == "_":
                    self.melody[-1].length += event.length
                else:
                    self.melody.append(event)
            self.add_changes(chords.split())
            stretch = 1 + slowing * CLOSING_STRETCH * number / len(lines)
            self.bars.append(Bar(self.length, dynamic, roles, stretch, number == len(lines)))

    def add_changes(self, symbols):
        # A second chord comes half way, except that a bar of five divides into three and two.
        middle = 6 if self.bar_length == 10 else self.bar_length // 2
        edges = [0, middle, self.bar_length] if len(symbols) == 2 else [0, self.bar_length]
        for symbol, start, end in zip(symbols, edges, edges[1:]):
            self.changes.append(Change(self.length + start, self.length + end, Chord.parse(symbol)))

    def voice_chords(self):
        voicing = []
        for change in self.changes:
            overlaps = ((note.pitch, min(note.end, change.end) - max(note.start, change.start)) for note in self.melody)
            voicing = change.voicing = change.chord.voiced(voicing, [overlap for overlap in overlaps if overlap[1] > 0])

    def change_at(self, position):
        return next(change for change in self.changes if position % self.length < change.end)

    def seconds(self, position):
        """The time of a position, with swing and slowing."""
        beat, part = divmod(position / 2, 1)
        swung = part * 2 * self.swing if part < 0.5 else self.swing + (part - 0.5) * 2 * (1 - self.swing)
        is_triplet = round(part * 3, 3) in (1, 2)
        position = position if is_triplet else (beat + swung) * 2
        quavers = sum(bar.stretch * min(self.bar_length, max(0, position - bar.start)) for bar in self.bars)
        return quavers * 30 / self.tempo
