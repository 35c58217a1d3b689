"""A figure: the skeleton that everyone shares, fitted to one body and dressed in its drawings."""
from dataclasses import dataclass

from . import acting, staging
from .hands import hands
from .motions import MOTIONS
from .props import marks
from .shapes import CONTACT, at, fill, oval

FACINGS = ("front", "left", "right")
LOOP_SECONDS = 4
HIP_DEPTH = 60
CUP_FOOT = 72


@dataclass
class Build:
    """A body's measurements. The torso is drawn about the pit of the neck and the head about the point between the eyes."""
    neck: float = 258               # from the counter up to the pit of the neck
    head: tuple = (0, -148)         # the head's origin, from the pit of the neck
    head_scale: float = 1
    shoulder: tuple = (122, 56)     # from the pit of the neck
    elbow: tuple = (186, -10)       # where an elbow rests on the counter
    upper_arm: float = 200          # the lengths at which the limbs are drawn
    forearm: float = 165
    girth: float = 46               # the forearm's radius at the elbow
    hand: float = 0.98
    mouth: tuple = (19, 70)         # these four are in the head's space
    chin: tuple = (20, 117)
    cheeks: tuple = (-80, 90)
    parting: tuple = (40, -130)     # what the front hair swings from
    turn: float = 7                 # how far the features slide in a look to the side
    cup_x: float = 104


class Figure:
    """Slots, back to front: backHair, upperArmL/R, neck, torso, head, mouth, eyes, nose, hair, brows, mark, then for each
    arm hand and forearm, then Smartphone, Cup and the fingers round them."""

    def __init__(self, key, build, skin, cup, phone, breath="breathe", blink="blink"):
        self.key, self.build, self.cup, self.breath, self.blink = key, build, cup, breath, blink
        self.bones, self.slots, self.hanging, self.tics, self.pieces = [], [], [], [], {}
        self.acts = dict(acting.REPERTOIRE)
        self.attachments = (hands(skin) | cup.attachments() | phone | marks((build.cheeks[0] * 0.72, -26), build.mouth)
                            | {"shadow": fill(oval(0, 0, staging.SHADOW_RADIUS, 15), CONTACT, 0.4)})
        self._add_bones()
        self._add_slots()

    def _add_bones(self):
        build = self.build
        nape = build.chin[1] * build.head_scale * 0.7
        self.bone("root", None)
        self.bone("body", "root", 0, HIP_DEPTH)
        self.bone("chest", "body", 0, -build.neck - HIP_DEPTH)
        self.bone("head", "chest", 0, build.head[1] + nape)
        self.bone("bonecameraFace", "head", build.head[0], -nape, scaleX=build.head_scale, scaleY=build.head_scale)
        self.bone("hair", "bonecameraFace", *build.parting)
        self.bone("face", "bonecameraFace")
        self.bone("brows", "face")
        self.bone("mark", "face")
        for side, out in (("L", -1), ("R", 1)):
            x, y = out * build.elbow[0], build.elbow[1]
            self.bone(f"shadow{side}", "root", x, y + build.girth)
            self.bone(f"elbow{side}", "root", x, y)
            self.bone(f"wrist{side}", "root", x - out * build.forearm, y, scaleX=-out * build.hand, scaleY=build.hand)
            self.bone(f"upperArm{side}", "chest", out * build.shoulder[0], build.shoulder[1],
                      reach=f"elbow{side}", length=build.upper_arm)
            self.bone(f"forearm{side}", f"elbow{side}", scaleY=-out, reach=f"wrist{side}", length=build.forearm)
        self.bone("saucer", "root", build.cup_x, CUP_FOOT)
        self.bone("cup", "root", build.cup_x, CUP_FOOT - self.cup.height / 2)
        self.bone("steamPos", "cup", 0, -self.cup.height / 2)
        self.bone("phone", "root", -36, CUP_FOOT)

    def _add_slots(self):
        behind = {"behindCounter": True}
        for name, bone, more in (
                ("shadowL", "shadowL", {"attachment": "shadow"}), ("shadowR", "shadowR", {"attachment": "shadow"}),
                ("backHair", "bonecameraFace", {}), ("upperArmL", "upperArmL", {}), ("upperArmR", "upperArmR", {}),
                ("neck", "chest", {}), ("torso", "chest", behind), ("head", "bonecameraFace", {}), ("mouth", "face", {}),
                ("eyes", "face", {}), ("nose", "face", {}), ("hair", "hair", {}), ("brows", "brows", {}), ("mark", "mark", {}),
                ("handR", "wristR", {}), ("forearmR", "forearmR", {}), ("handL", "wristL", {}), ("forearmL", "forearmL", {}),
                ("saucer", "saucer", {"attachment": "saucer", "colourOf": "Cup"}), ("Smartphone", "phone", {}),
                ("Cup", "cup", {"attachment": "cup"}), ("fingersL", "wristL", {}), ("fingersR", "wristR", {})):
            self.slots.append({"name": name, "bone": bone} | more)

    def bone(self, name, parent, x=0, y=0, hanging=False, **more):
        """Adds a bone. A hanging one stays nearly upright when the head tilts."""
        members = {"name": name, "parent": parent, "x": round(x, 1), "y": round(y, 1)} | more
        self.bones.append({key: value for key, value in members.items() if value and (key[:5], value) != ("scale", 1)})
        if hanging:
            self.hanging.append(name)

    def setup(self, name):
        """A bone's place in its parent."""
        bone = next(bone for bone in self.bones if bone["name"] == name)
        return bone.get("x", 0), bone.get("y", 0)

    def slot(self, name, bone, drawing, after, **more):
        """Adds a slot of the figure's own in front of the slot `after`; `drawing` may be None."""
        index = [slot["name"] for slot in self.slots].index(after) + 1
        self.slots.insert(index, {"name": name, "bone": bone} | more)
        if drawing:
            self.dress(**{name: drawing})

    def dress(self, **drawings):
        """Gives slots their drawings. Limbs are drawn hanging from their pivot; `forearm`, shaded on its left, serves both."""
        if "forearm" in drawings:
            drawings["forearmL"] = drawings["forearmR"] = drawings.pop("forearm")
        for slot in self.slots:
            name = slot["name"]
            if name in drawings:
                drawing = drawings.pop(name)
                if slot["bone"].startswith(("upperArm", "forearm")):
                    drawing = at(0, 0, drawing, turn=-90)
                elif name == "hair":
                    drawing = at(-self.build.parting[0], -self.build.parting[1], drawing)
                slot["attachment"] = next((key for key, known in self.attachments.items() if known == drawing), name)
                self.attachments[slot["attachment"]] = drawing
        if drawings:
            raise KeyError(f"{self.key} has no slot {', '.join(drawings)}")

    def face(self, *features):
        """Takes the attachments of an `Eyes`, a `Brows` and a `Mouths`."""
        for feature in features:
            self.attachments |= feature.attachments()

    def tic(self, name, piece):
        """A small motion of the figure's own, played in every animation."""
        self.pieces[name] = piece
        self.tics.append(name)

    def act(self, name, like=None, **changes):
        """Changes an expression, or adds one that is `like` another."""
        self.acts[name] = self.acts.get(like or name, acting.Act()).but(**changes)

    def performances(self):
        idle = self.acts["idle"]
        return {"drink": acting.drink(idle), "ring": acting.ring(idle, self.acts["HP"])} | self.acts

    def layers(self, performance, facing):
        """The pieces of a performance: its own, then those laid over it."""
        known = MOTIONS | self.pieces
        return [staging.piece(self, performance, facing)] + [known[name] for name in staging.overlays(self, performance, facing)]

    def animations(self):
        """Every animation by its full name, and the figure's own pieces by theirs."""
        animations, pieces = {}, dict(self.pieces)
        for name, performance in self.performances().items():
            seconds = performance.beats[-1][0] if isinstance(performance, acting.Scene) else LOOP_SECONDS
            for facing in FACINGS:
                own = f"{facing}_{name}"
                pieces[own] = staging.piece(self, performance, facing)
                animations[f"{self.key}-look_{own}"] = {
                    "duration": seconds, "pieces": [own, *staging.overlays(self, performance, facing)]}
        return animations, pieces
