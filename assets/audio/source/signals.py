"""Sample arrays: making, filtering, mixing and encoding them. Mono is shaped (n,), stereo (n, 2)."""

import subprocess
import zlib
from pathlib import Path

import numpy as np

RATE = 44100
AUDIO_FOLDER = Path(__file__).resolve().parent.parent

_random = np.random.default_rng(0)


def seed(name):
    """Ties every random choice to the clip's name, so that a rebake gives the same sound."""
    global _random
    _random = np.random.default_rng(zlib.crc32(name.encode()))


def between(low, high):
    return _random.uniform(low, high)


def samples(seconds):
    return int(round(seconds * RATE))


def clock(seconds):
    return np.arange(samples(seconds)) / RATE


def gain(decibels):
    return 10 ** (decibels / 20)


def hertz(midi_note):
    return 440 * 2 ** ((midi_note - 69) / 12)


def unit(sound):
    return sound / np.abs(sound).max()


def curve(seconds, *values):
    """A line through evenly spaced values, eased at each of them."""
    position = np.linspace(0, len(values) - 1, samples(seconds))
    eased = np.floor(position) + (1 - np.cos(np.pi * (position % 1))) / 2
    return np.interp(eased, range(len(values)), values)


def strike(seconds, decay, attack=0.002):
    time = clock(seconds)
    return (1 - np.exp(-time / attack)) * np.exp(-time / decay) * np.minimum(1, (seconds - time) / (0.2 * seconds))


def shape(sound, response):
    """Filters by a function of frequency. The filter is circular, so a loop stays seamless."""
    weights = response(np.fft.rfftfreq(len(sound), 1 / RATE) + 1e-6)
    return np.fft.irfft((np.fft.rfft(sound, axis=0).T * weights).T, len(sound), axis=0)


def band(sound, low, high):
    return shape(sound, lambda f: 1 / np.sqrt((1 + (low / f) ** 4) * (1 + (f / high) ** 4)))


def resonance(frequency, centre, octaves):
    return np.exp(-0.5 * (np.log2(frequency / centre) / octaves) ** 2)


def noise(seconds, low, high):
    """Pink noise within a band, peaking at about one."""
    white = _random.standard_normal(samples(seconds))
    pink = band(shape(white, lambda f: np.maximum(f, low) ** -0.5), low, high)
    return pink / (3.5 * pink.std())


def wander(seconds, rate):
    """A slow random motion with a standard deviation of one, which ends where it began."""
    motion = shape(_random.standard_normal(samples(seconds)), lambda f: np.exp(-((f / rate) ** 2)) * (f > 1e-3))
    return motion / motion.std()


def sweep(seconds, centres, octaves=0.5):
    """Noise through a resonance that moves along the given frequencies."""
    path = curve(seconds, *centres)
    sound = np.zeros(len(path))
    for centre in np.geomspace(min(centres) / 2, max(centres) * 2, 24):
        strip = shape(_random.standard_normal(len(path)), lambda f: resonance(f, centre, 0.1))
        sound += strip / strip.std() * resonance(path, centre, octaves)
    return unit(sound)


def glide(pitches):
    """A sine that follows one frequency a sample."""
    return np.sin(2 * np.pi * np.cumsum(pitches) / RATE)


def voice(pitches, formants, harmonics=40):
    """A throat or a horn: harmonics of a moving pitch through (centre, octaves, level) resonances."""
    sound = np.zeros(len(pitches))
    for number in range(1, harmonics + 1):
        partial = pitches * number
        level = sum(height * resonance(partial, centre, width) for centre, width, height in formants)
        sound += glide(partial) * level / number**0.7
    return unit(sound)


def mix(*layers):
    """Sums (start in seconds, level, sound) layers."""
    length = max(samples(start) + len(sound) for start, _, sound in layers)
    total = np.zeros((length, *layers[0][2].shape[1:]))
    for start, level, sound in layers:
        total[samples(start) : samples(start) + len(sound)] += level * sound
    return total


def pan(sound, position):
    """Places a mono sound from -1 (left) to 1 (right); the position may move."""
    angle = (position + 1) * np.pi / 4
    return np.stack([sound * np.cos(angle), sound * np.sin(angle)], axis=1)


def stereo(sound):
    return sound if sound.ndim == 2 else pan(sound, 0)


def reverb(sound, seconds=0.45, wet=0.16):
    """Puts a sound in a wooden room whose echo dies by 60 dB in the given time, the treble sooner."""
    sound = stereo(sound)
    time = clock(seconds)[:, None]
    body = band(_random.standard_normal((len(time), 2)), 180, 1800) * gain(-60 * time / seconds)
    air = band(_random.standard_normal((len(time), 2)), 1800, 6000) * gain(-110 * time / seconds)
    echo = (body + 0.6 * air) * np.clip((time - 0.008) / 0.015, 0, 1)
    echo /= np.sqrt((echo**2).sum(axis=0)) * 2.5
    length = len(sound) + len(echo)
    size = 1 << length.bit_length()
    tail = np.fft.irfft(np.fft.rfft(sound, size, axis=0) * np.fft.rfft(echo, size, axis=0), size, axis=0)
    return mix((0, 1, sound), (0, wet, tail[:length]))


def fold(sound, seconds):
    """Makes a loop: whatever rings on past its end is laid over its start."""
    length = samples(seconds)
    loop = np.zeros((length, *sound.shape[1:]))
    for start in range(0, len(sound), length):
        piece = sound[start : start + length]
        loop[: len(piece)] += piece
    return loop


def write_ogg(name, sound, quality):
    path = AUDIO_FOLDER / f"{name}.ogg"
    path.parent.mkdir(exist_ok=True)
    if np.abs(sound).max() > gain(-1):
        raise ValueError(f"{name} is too near clipping")
    pcm = np.round(stereo(sound) * 32767).astype("<i2").tobytes()
    command = ["oggenc", "--quiet", "--raw", "--serial", "1", "--quality", str(quality), "--output", str(path), "-"]
    subprocess.run(command, input=pcm, check=True)
