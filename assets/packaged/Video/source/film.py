"""What the videos' scripts share. Importing it puts the art's source within reach. Needs rsvg-convert and ffmpeg."""
import subprocess
import sys
import tempfile
from pathlib import Path

ASSETS = Path(__file__).resolve().parents[3]
sys.path.insert(0, str(ASSETS / "art/source"))

from paper import document

FRAMES_A_SECOND = 25


def bake(name, frames, sound, sound_filter, quality):
    """`frames` are pairs of a picture and the seconds for which it stands. Each costs a whole JPEG, however long it lasts."""
    with tempfile.TemporaryDirectory() as scratch:
        listing = []
        for number, (picture, seconds) in enumerate(frames):
            still = Path(scratch) / f"{number}.png"
            subprocess.run(["rsvg-convert", "-w", "1280", "-o", still], input=document(picture).encode(), check=True)
            listing += [f"file {still.name}", f"duration {seconds}"]
        # The last picture goes in twice: a frame lasts until the next one is due.
        script = Path(scratch) / "frames.txt"
        script.write_text("\n".join([*listing, listing[-2]]), encoding="utf-8")
        subprocess.run(["ffmpeg", "-y", "-v", "error", "-f", "concat", "-i", script, "-i", ASSETS / f"audio/{sound}.ogg",
                        "-fps_mode", "passthrough", "-c:v", "mjpeg", "-q:v", str(quality), "-pix_fmt", "yuvj420p",
                        "-af", sound_filter, "-c:a", "pcm_s16le", "-ac", "1", "-ar", "22050", "-fflags", "+bitexact",
                        "-f", "mov", ASSETS / f"packaged/Video/{name}.mp4"], check=True)
