"""From assets/art/source: python3 -m figures bake|sheet ..."""
import argparse

from . import figure, keys
from .bake import bake
from .sheet import contact_sheet

parser = argparse.ArgumentParser(prog="python3 -m figures")
commands = parser.add_subparsers(dest="command", required=True)
commands.add_parser("bake", help="write figures/KEY.svg and .json").add_argument("keys", nargs="*")
sheet = commands.add_parser("sheet", help="render a contact sheet")
sheet.add_argument("keys", help="a figure, or several joined by commas")
sheet.add_argument("png")
sheet.add_argument("shots", nargs="*", help="such as left_smile or front_drink@1.5")
arguments = parser.parse_args()

if arguments.command == "bake":
    for key in arguments.keys or keys():
        bake(figure(key))
else:
    contact_sheet(arguments.keys.split(","), arguments.shots, arguments.png)
