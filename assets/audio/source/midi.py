"""Writes one player's notes as a MIDI file."""

import struct

from band import INSTRUMENTS

# With the default tempo, this makes a tick a millisecond.
TICKS_A_BEAT = 500
NOTE_OFF, NOTE_ON, CONTROL, PROGRAMME = 0x80, 0x90, 0xB0, 0xC0
EXPRESSION = 11
DRUM_CHANNEL = 9
SWELL = [106, 114, 120, 122, 120, 116, 110, 102, 92]
SHORTEST_SWELL = 0.6
RING_OUT_SECONDS = 3


def variable_length(number):
    data = [number & 0x7F]
    while number := number >> 7:
        data.insert(0, number & 0x7F | 0x80)
    return bytes(data)


def breath(note):
    """Expression over a blown or bowed note: a long one blooms and dies away."""
    levels = SWELL if note.end - note.start > SHORTEST_SWELL else [SWELL[1]] * 2
    steps = 6 * (len(levels) - 1)
    for step in range(steps):
        index, part = divmod(step, 6)
        level = levels[index] + (levels[index + 1] - levels[index]) * part // 6
        yield note.start + (note.end - note.start - 0.04) * step / steps, CONTROL, EXPRESSION, level


def write_midi(path, instrument, notes):
    programme, swells, _ = INSTRUMENTS[instrument]
    channel = DRUM_CHANNEL if instrument == "brushes" else 0
    events = [(0, PROGRAMME, programme), (max(note.end for note in notes) + RING_OUT_SECONDS, CONTROL, EXPRESSION, 0)]
    for note in notes:
        if swells:
            events += breath(note)
        events += [(note.start, NOTE_ON, note.pitch, note.velocity), (note.end, NOTE_OFF, note.pitch, 0)]
    track, now = bytearray(), 0
    for seconds, status, *data in sorted(events, key=lambda event: event[0]):
        tick = round(seconds * 1000)
        track += variable_length(tick - now) + bytes([status | channel, *data])
        now = tick
    track += b"\x00\xff\x2f\x00"
    path.write_bytes(b"MThd" + struct.pack(">IHHH", 6, 0, 1, TICKS_A_BEAT) + b"MTrk" + struct.pack(">I", len(track)) + track)
