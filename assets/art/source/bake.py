#!/usr/bin/env python3
"""Bakes the sets and things into assets/art: `bake.py` for all of them, or `bake.py cafe street` for some subjects."""
import importlib
import sys
from pathlib import Path

import flags
from paper import document

ART = Path(__file__).resolve().parent.parent
SUBJECTS = ["cafe", "view", "street", "icons", "logo", "glyphs", "ingredients", "drinks", "station", "endless", "hands",
            "latte", "city", "moons", "menu", "furniture", "portholes",
            "opening", "news", "newspaper", "phone", "covers", "achievements", "portraits",
            "endings", "concepts", "comics", "extras"]


def bake(subject):
    pictures = list(importlib.import_module(subject).pictures())
    for picture in pictures:
        path = ART / f"{picture.name}.svg"
        path.parent.mkdir(parents=True, exist_ok=True)
        path.write_text(document(picture), encoding="utf-8", newline="\n")
    print(f"{subject}: {len(pictures)} pictures")


if __name__ == "__main__":
    for name in sys.argv[1:] or SUBJECTS:
        bake(name)
    flags.bake(ART.parent / "packaged/Localization/FlagImage")
