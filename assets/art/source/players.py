"""Stands the cast in a picture: anywhere, at any size, with their hands on whatever the scene gives them."""
import itertools
import math
from typing import NamedTuple

import figures
from figures.acting import Arm
from paper import at, channels, flatten, polar, recolour

PALM = 62  # From the wrist to the middle of a hand.
FOREARMS = ("handL", "handR", "forearmL", "forearmR", "fingersL", "fingersR", "Cup", "pipe", "spell")


class Reach(NamedTuple):
    """Puts the middle of a hand at a point of the picture. `bend` turns the wrist; an elbow not given finds its own place."""
    x: float
    y: float
    hand: str = "fist"
    bend: float = 0
    elbow: tuple = None


def _easiest_elbow(build, shoulder, hand):
    """An elbow would rather hang than lift, and a forearm can be foreshortened further than it can be stretched."""
    def elbow(lift, length):
        return shoulder + complex(*polar(build.upper_arm * length, 180 + lift))

    def strain(lift, length):
        stretch = (abs(hand - elbow(lift, length)) - PALM * build.hand) / build.forearm - .85
        return (lift / 45) ** 2 + (stretch / (.1 if stretch > 0 else .4)) ** 2 + ((length - .92) / .2) ** 2

    return elbow(*min(itertools.product(range(14, 130, 4), (.7, .8, .9, 1)), key=lambda way: strain(*way)))


class Player:
    """A posed figure with its waist at (x, y). It looks to the right unless flipped; `acting` changes the animation's act,
    and its `near` and `far` arms may be a `Reach`."""

    def __init__(self, key, animation, x, y, scale, turn=0, flip=False, hide=(), **acting):
        self.key, self.animation, self.hide = key, animation, hide
        self.x, self.y, self.scale, self.turn, self.flip = x, y, scale, turn, flip
        self.figure = figures.figure(key)
        self.acting = {name: value for name, value in acting.items() if not isinstance(value, Reach)}
        for name, side in (("near", "L"), ("far", "R")):
            if isinstance(acting.get(name), Reach):
                self.acting[name] = self._arm(acting[name], side)

    def bone(self, name):
        return figures.bone(self.key, name, self.animation, **self.acting)

    def _own_space(self, x, y):
        x, y, angle = (x - self.x) / self.scale, (y - self.y) / self.scale, math.radians(self.turn)
        return (x * math.cos(angle) + y * math.sin(angle)) * (-1 if self.flip else 1), y * math.cos(angle) - x * math.sin(angle)

    def _arm(self, reach, side):
        """Worked out as though the arm were on the left, as an `Arm` always is."""
        build, inwards, shoulder = self.figure.build, 1 if side == "L" else -1, self.bone(f"upperArm{side}")

        def mirrored(x, y):
            return complex(x * inwards, y)

        end = mirrored(*self._own_space(reach.x, reach.y))
        elbow = (mirrored(*self._own_space(*reach.elbow)) if reach.elbow
                 else _easiest_elbow(build, mirrored(shoulder.x, shoulder.y), end))
        forearm = end - elbow
        angle = math.degrees(math.atan2(forearm.imag, forearm.real))
        return Arm(reach.hand, angle + reach.bend, angle, (abs(forearm) - PALM * build.hand) / build.forearm,
                   offset=(elbow.real + build.elbow[0], elbow.imag - build.elbow[1]))

    def placed(self, *marks):
        """Marks drawn in the figure's own space."""
        return at(self.x, self.y, marks, scale=self.scale, turn=self.turn, flip=self.flip)

    def on(self, bone, *marks):
        return self.placed(f'<g transform="{self.bone(bone)}">{flatten(marks)}</g>')

    def on_head(self, *marks):
        return self.on("bonecameraFace", marks)

    def only(self, *slots):
        hidden = [slot["name"] for slot in self.figure.slots if slot["name"] not in slots or slot["name"] in self.hide]
        return self.placed(figures.pose(self.key, self.animation, cup="holds" in self.acting, counter=False, hide=hidden,
                                        **self.acting))

    def body(self):
        return self.only(*(slot["name"] for slot in self.figure.slots if slot["name"] not in FOREARMS))

    def arms(self):
        return self.only(*FOREARMS)

    def behind(self, *things):
        """The whole figure, with furniture and whatever it holds between its body and its hands."""
        return [self.body(), things, self.arms()]


def lit(marks, light):
    """The same marks under a coloured light."""
    def multiplied(colour):
        return "#" + "".join(f"{own * lamp // 255:02x}" for own, lamp in zip(channels(colour), channels(light)))

    return recolour(marks, multiplied)
