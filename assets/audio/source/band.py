"""Turns a score into the notes that each player plays, with a human's timing and touch."""

import math
from dataclasses import dataclass

import patterns
from harmony import nearest
from score import Event, read_events
from signals import between

# Name: General MIDI programme, whether a note is blown or bowed (and so can swell), treble limit in Hz.
INSTRUMENTS = {
    "piano": (0, False, 5000),
    "electric-piano": (4, False, 5000),
    "celesta": (8, False, 5000),
    "vibraphone": (11, False, 6000),
    "marimba": (12, False, 5000),
    "accordion": (21, True, 2600),
    "nylon-guitar": (24, False, 5000),
    "steel-guitar": (25, False, 3200),
    "jazz-guitar": (26, False, 4500),
    "upright-bass": (32, False, 2200),
    "electric-bass": (33, False, 1400),
    "fretless-bass": (35, False, 1200),
    "violin": (40, True, 3000),
    "cello": (42, True, 3000),
    "pizzicato": (45, False, 4000),
    "harp": (46, False, 5000),
    "strings": (49, False, 3000),
    "choir": (52, False, 2600),
    "muted-trumpet": (59, True, 2600),
    "tenor-sax": (66, True, 2600),
    "english-horn": (69, True, 3000),
    "bassoon": (70, True, 3500),
    "clarinet": (71, True, 3400),
    "flute": (73, True, 4200),
    "warm-pad": (89, False, 3000),
    "brushes": (40, False, 7500),
}
TUNE_VELOCITY = 76
CHORD_VELOCITY = 56
BASS_VELOCITY = 80
BASS_CENTRE = 39
LOWEST_BASS = 31
LEGATO_SECONDS = 0.015
# Where each instrument's counter-line lies, if not around the D above middle C.
GUIDE_REGISTERS = {"flute": 71, "vibraphone": 69, "cello": 55, "bassoon": 53, "tenor-sax": 56}
# Keeps a note that is played early on the first beat inside the file.
COUNT_IN = 0.03


@dataclass
class Note:
    start: float
    end: float
    pitch: int
    velocity: int


class Musician:
    """One player's way through a score."""

    def __init__(self, score, name):
        self.score = score
        self.name = name
        self.instrument = score.players[name].instrument
        self.notes = []
        self.guide_tone = GUIDE_REGISTERS.get(self.instrument, 62)

    def perform(self):
        for number, bar in enumerate(self.score.bars):
            role = bar.roles.get(self.name)
            if role is None:
                continue
            if self.instrument == "brushes":
                self.play_drums(bar, number, role)
            elif role in ("melody", "octave", "duet", "second"):
                self.play_tune(bar, role)
            elif role == "guide":
                self.play_guide(bar)
            elif self.instrument.endswith("-bass"):
                self.play_bass(bar, number, role)
            else:
                self.play_chords(bar, number, role)
        return self.separated()

    def sound(self, bar, event, pitch, velocity, late=0.0, overlap=-0.015):
        start = COUNT_IN + self.score.seconds(event.start) + late + between(-0.008, 0.008)
        end = COUNT_IN + self.score.seconds(event.end) + overlap
        self.notes.append(Note(start, max(end, start + 0.05), pitch, round(velocity * bar.dynamic + between(-4, 4))))

    def separated(self):
        """Lets go of a key before it is struck again, or its release would cut the new note short."""
        next_start = {}
        self.notes.sort(key=lambda note: note.start)
        for note in reversed(self.notes):
            note.end = min(note.end, next_start.get(note.pitch, math.inf) - 0.004)
            next_start[note.pitch] = note.start
        return [note for note in self.notes if note.end > note.start]

    def within(self, bar, items):
        return [item for item in items if bar.start <= item.start < bar.start + self.score.bar_length]

    def pattern(self, bar, number, styles, style):
        """A bar of a style, with anything held across a change of chord struck again there."""
        bars = styles[style]
        for event in read_events(bars[number % len(bars)].format(bar=self.score.bar_length), bar.start)[0]:
            change = self.score.change_at(event.start)
            yield Event(event.start, min(event.end, change.end) - event.start, event.word), change
            if event.end > change.end:
                yield Event(change.end, event.end - change.end, event.word), self.score.change_at(change.end)

    def play_tune(self, bar, role):
        for event in self.within(bar, self.score.melody):
            phrase = math.sin(math.pi * (event.start / (4 * self.score.bar_length) % 1))
            velocity = TUNE_VELOCITY + 7 * phrase + 0.4 * (event.pitch - 72) + 3 * (min(event.length, 3) - 2)
            pitch = event.pitch + 12 * (role == "octave")
            late = between(0.004, 0.022)
            if role != "second":
                if event.word.startswith("^"):
                    self.sound(bar, Event(event.start, 0), pitch - 1, velocity - 16, late - 0.05)
                self.sound(bar, event, pitch, velocity, late, LEGATO_SECONDS)
            if role == "second" or (role == "duet" and event.length >= 2):
                self.play_second(bar, event, velocity - 14, late)

    def play_second(self, bar, event, velocity, late):
        """A chord tone under the tune, a third or a sixth below where there is one."""
        change = self.score.change_at(event.start)
        gap = next(gap for gap in (3, 4, 8, 9, 5, 7, 6) if (event.pitch - gap) % 12 in change.chord.tones)
        self.sound(bar, Event(event.start, min(event.end, change.end) - event.start), event.pitch - gap, velocity, late)

    def play_guide(self, bar):
        """A slow counter-line through the nearest inner voices of the chords."""
        for change in self.within(bar, self.score.changes):
            tune = [note.pitch for note in self.score.melody if note.start < change.end and note.end > change.start]
            inner = [tone for tone in change.chord.tones[1:] if all((note - tone) % 12 != 1 for note in tune)]
            pitch = nearest(inner or change.chord.tones, self.guide_tone)
            self.sound(bar, Event(change.start, change.end - change.start - 0.25), pitch, CHORD_VELOCITY - 6, 0.02)

    def play_chords(self, bar, number, style):
        spread = 0.014 if "guitar" in self.instrument or self.instrument == "harp" else 0.007
        for event, change in self.pattern(bar, number, patterns.CHORDS, style):
            velocity = CHORD_VELOCITY + 5 * (event.start == bar.start)
            if event.word == "x":
                for index, pitch in enumerate(change.voicing):
                    self.sound(bar, event, pitch, velocity - 3, index * spread)
            else:
                ringing = Event(event.start, change.end - event.start)
                self.sound(bar, ringing, change.voicing[int(event.word) - 1], velocity + 3)

    def play_bass(self, bar, number, style):
        for event, change in self.pattern(bar, number, patterns.BASS, style):
            chord = change.chord
            root = nearest([chord.bass], BASS_CENTRE)
            if event.start == change.start or event.word == "R" or chord.bass != chord.root:
                pitch = root
            elif event.word == "A":
                target = nearest([self.score.change_at(change.end).chord.bass], BASS_CENTRE)
                # A passing quaver may be chromatic; anything longer has to belong to the chord.
                steps = [tone for tone in chord.tones if tone != target % 12]
                pitch = target - 1 if event.length <= 1 else nearest(steps, target)
            else:
                pitch = nearest([chord.tones[1 if event.word == "T" else 2]], root)
            pitch += 12 * (pitch < LOWEST_BASS)
            self.sound(bar, event, pitch, BASS_VELOCITY - 12 * (event.length <= 1) - 5 * (event.start != change.start))

    def play_drums(self, bar, number, style):
        *grooves, fill = patterns.DRUMS[style]
        for event in read_events(fill if bar.ends_section else grooves[number % len(grooves)], bar.start)[0]:
            for letter in event.word:
                key, velocity = patterns.KIT[letter]
                self.sound(bar, event, key, velocity - 6 * (event.start % 2 != 0))
