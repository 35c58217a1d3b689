#!/usr/bin/env python3
"""Bakes the samples' covers, flag and voice clips. Needs rsvg-convert and ffmpeg."""
import math
import struct
import subprocess
from pathlib import Path

HERE = Path(__file__).resolve().parent
COVERS = HERE.parents[2] / "assets/art/covers"
RATE = 16000
SYLLABLE = 0.16
FLAG = b'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 3 2"><path d="M0,0H3V2H0Z" fill="#fff"/>' \
       b'<circle cx="1.5" cy="1" r=".6" fill="#c23b32"/></svg>'


def convert(data, reading, path):
    command = ["ffmpeg", "-v", "error", "-y", *reading, "-i", "-", "-q", "3", "-bitexact", HERE / path]
    subprocess.run(command, input=data, check=True)


def picture(svg, width, path):
    png = subprocess.run(["rsvg-convert", "-w", str(width)], input=svg, capture_output=True, check=True).stdout
    convert(png, [], path)


def murmur(pitches, path):
    """One hummed syllable for each pitch, in hertz."""
    samples = []
    for pitch in pitches:
        for step in range(int(RATE * SYLLABLE)):
            time = step / RATE
            tone = sum(math.sin(2 * math.pi * pitch * partial * time) / partial ** 2 for partial in range(1, 6))
            samples.append(int(7000 * tone * math.sin(math.pi * time / SYLLABLE)))
    convert(struct.pack(f"<{len(samples)}h", *samples), ["-f", "s16le", "-ar", str(RATE), "-ac", "1"], path)


picture((COVERS / "moon-calendar.svg").read_bytes(), 136, "Mods/japanese/modcover.jpg")
picture((COVERS / "ninth-lift.svg").read_bytes(), 136, "Packs/selka-hums/modcover.jpg")
picture(FLAG, 168, "Mods/japanese/Localization/FlagImage/flag_JPN.png")
murmur([220, 247, 247, 220, 196, 220, 262, 247, 196, 175], "Mods/japanese/VO/Day1/2.ogg")
murmur([196, 220, 196, 175, 165], "Packs/selka-hums/night-01/2.wav")
murmur([220, 196, 175], "Packs/selka-hums/night-01/4.wav")
