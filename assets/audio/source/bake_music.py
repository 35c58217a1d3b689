"""Bakes the scores. Give names (last-tram) to bake only those."""

import os
import re
import subprocess
import sys
import tempfile
from pathlib import Path

import numpy as np

from band import INSTRUMENTS, Musician
from midi import write_midi
from score import Score
from signals import RATE, fold, gain, mix, reverb, samples, seed, write_ogg

SCORES = Path(__file__).resolve().parent / "scores"
SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
LOUDNESS = -21
QUALITY = 3
ROOM_SECONDS = 1.9
ROOM_LEVEL = 0.55
RAW = ["-f", "f32le", "-ar", str(RATE), "-ac", "2"]


def through_ffmpeg(sound, filters):
    """Returns the filtered sound and its loudness in LUFS."""
    command = ["ffmpeg", "-nostats", *RAW, "-i", "-", "-af", f"{filters},ebur128=framelog=verbose", *RAW, "-"]
    result = subprocess.run(command, input=sound.astype("<f4").tobytes(), capture_output=True, check=True)
    loudness = float(re.findall(rb"I: +(\S+) LUFS", result.stderr)[-1])
    return np.frombuffer(result.stdout, "<f4").reshape(-1, 2), loudness


def synthesise(instrument, notes):
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "part.mid"), Path(folder, "part.raw")
        write_midi(midi, instrument, notes)
        dry = ["-R", "0", "-C", "0", "-g", "1", "-o", "synth.dynamic-sample-loading=1"]
        output = ["-r", str(RATE), "-T", "raw", "-O", "float", "-F", raw]
        subprocess.run(["fluidsynth", "-niq", *dry, *output, SOUND_FONT, midi], capture_output=True, check=True)
        return np.fromfile(raw, "<f4").reshape(-1, 2)


def record(score, name):
    """One player's track. It is set by measured loudness, since the font's instruments differ widely."""
    player = score.players[name]
    lowest = 38 if player.instrument.endswith("-bass") or player.instrument == "brushes" else 90
    tone = f"highpass=f={lowest},lowpass=f={INSTRUMENTS[player.instrument][2]}"
    sound, loudness = through_ffmpeg(synthesise(player.instrument, Musician(score, name).perform()), tone)
    # Some of the font's instruments lean to one side, so centre them before they are placed.
    power = np.sqrt((sound**2).mean(axis=0))
    balance = np.sqrt([1 - player.pan, 1 + player.pan]) * power.mean() / power
    return sound * balance * gain(LOUDNESS + player.level - loudness)


def bake(path):
    seed(path.stem)
    score = Score.read(path)
    in_room = mix(*[(0, 1, record(score, name)) for name in score.players if name != "bass"])
    whole = mix((0, 1, reverb(in_room, ROOM_SECONDS, ROOM_LEVEL)), (0, 1, record(score, "bass")))
    loop, loudness = through_ffmpeg(fold(whole, score.seconds(score.length)), "anull")
    # The folded tail is already sounding at the first sample; without this the first play would start with a tick.
    index = np.arange(len(loop))
    edges = np.minimum(1, np.minimum(index, index[::-1]) / samples(0.003))
    write_ogg(f"music/{path.stem}", loop * edges[:, None] * gain(LOUDNESS - loudness), QUALITY)


if __name__ == "__main__":
    for score_path in [SCORES / f"{name}.txt" for name in sys.argv[1:]] or sorted(SCORES.glob("*.txt")):
        bake(score_path)
