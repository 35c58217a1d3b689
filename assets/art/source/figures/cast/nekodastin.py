"""Dastin as a cat, sitting in what is left of his tailcoat."""
from .. import limbs
from ..acting import CHEST, CLENCH, FOLD, HALT, OFFER, REST, TUCK, ears
from ..faces import Brows, Eyes, Mouths
from ..hands import TOUCH
from ..motions import beat, wave
from ..rig import Build, Figure
from ..shapes import WHITE, Tones, at, box, clipped, dots, fill, line, mirrored, oval, part, slivers, star, tufts
from .dastin import COAT, CRIMSON, HAIR, SATIN, STARCH, belongings, bow_tie, moustache

FUR = Tones("#322a44", "#1f1a30", "#e0a070", "#171222")
PINK = "#e8909a"


def paws():
    outline = "M-16,-36C20,-38 40,-48 72,-48C104,-48 122,-28 122,0C122,28 104,46 72,46C40,46 20,38 -16,36Z"
    back = part(outline, STARCH.base, fill("M-20,14C30,14 70,34 124,16V50H-20Z", STARCH.shade),
                slivers(STARCH.deep, 5, "122,-16 104,-20 84,-15", "122,14 104,11 84,15"))
    pads = part(outline, STARCH.base, fill(oval(58, 0, 20, 24), PINK),
                dots(PINK, 10, ((82, -30), (101, -11), (101, 13), (82, 31))))
    return ({f"hand-{name}": pads if name in ("open", "point") else back for name in TOUCH}
            | {"fingers": clipped(box(50, -60, 90, 120), back)})


def ear():
    return part("M-44,18C-44,-30 -28,-70 -6,-96C22,-72 42,-34 46,14Z", FUR.base,
                fill("M-26,16C-26,-20 -18,-48 -6,-68C12,-48 26,-20 28,16Z", "#b8647c"),
                slivers(STARCH.base, 4, "-14,10 -10,-12 0,-32", "0,12 6,-6 16,-18"), edge=(FUR.rim, -4, 2))


def head():
    outline = ("M-98,-20C-96,-72 -52,-96 4,-96C62,-96 102,-70 104,-20C110,-4 120,8 134,14L118,22L132,40L112,42L118,60"
               "C92,66 70,92 14,92C-46,92 -76,68 -112,62L-104,44L-128,40L-112,22L-130,12C-114,6 -102,-6 -98,-20Z")
    # The black comes down to the same widow's peak.
    mask = ("M16,-26C4,-52 -20,-66 -44,-58C-70,-48 -74,-10 -66,16C-76,30 -84,46 -80,70L0,110L96,70C100,44 94,28 88,16"
            "C96,-14 90,-50 68,-58C46,-64 26,-50 16,-26Z")
    return part(outline, FUR.base, slivers(SATIN, 7, "12,-52 0,-80 -34,-84", "22,-54 34,-78 58,-78"),
                part(mask, STARCH.base, fill("M-90,-70H-48C-64,-30 -56,0 -54,20C-62,56 -30,84 20,94H-90Z", STARCH.shade)),
                edge=(FUR.rim, -4, 2))


def nose():
    whiskers = slivers(WHITE, 2.2, "-50,44 -100,38 -150,52", "-48,52 -94,54 -136,76", "78,44 116,38 156,50",
                       "76,52 110,54 144,74")
    return whiskers + part("M4,22Q17,16 30,22Q26,34 17,37Q8,34 4,22Z", PINK, slivers(WHITE, 3, "12,23 19,20 26,23"))


def torso():
    body = part("M-54,-30C-84,10 -98,80 -104,220H110C104,80 90,10 62,-30Z", FUR.base,
                fill("M-110,-30H-56C-72,40 -76,120 -70,220H-110Z", FUR.shade), edge=(FUR.rim, -4, 0))
    bib = part(tufts(((-40, -10), (52, -10), (58, 40), (48, 84), (30, 120), (8, 150), (-16, 120), (-36, 84), (-46, 40)), 8),
               STARCH.shade,
               fill("M-60,-20H70V14Q10,40 -24,24C-26,70 -14,120 8,160H-60Z", STARCH.deep),
               slivers(STARCH.base, 7, "30,56 34,80 22,108", "8,70 12,100 6,130"))
    return body + bib + fill("M-62,-10L6,24L-36,42L-74,16ZM72,-10L6,24L48,40L84,14Z", WHITE) + at(7, 34, bow_tie(), turn=-8,
                                                                                                  scale=0.9)


def empty_coat():
    half = part("M-70,-120C-110,-116 -150,-84 -176,-70C-186,-40 -204,-24 -212,10V60H-40Z", COAT.base,
                fill("M-70,-122L-104,-112L-108,-80L-134,-84C-128,-40 -110,0 -90,40H-40Z", SATIN),
                slivers(COAT.shade, 9, "-166,-66 -156,-30 -170,6"), slivers(COAT.rim, 7, "-70,-120 -120,-112 -176,-70"))
    return half + at(6, 0, mirrored(half)) + fill(star(132, -62, 17, 11, 0.72), CRIMSON) + fill(star(132, -62, 9, 7, 0.6),
                                                                                                "#ff9a7c")


def tail():
    curve = "M0,30C50,0 70,-50 50,-110C34,-160 50,-196 84,-196"
    return at(3, -2, line(curve, FUR.rim, 32)) + line(curve, FUR.base, 32) + line("M62,-188Q72,-196 86,-196", STARCH.base, 33)


def fangs(name):
    return fill("M-20,-4l9,0l-4,13ZM11,-5l9,-1l-4,14Z", WHITE) if name in ("laugh", "chuckle", "shout", "grin") else ""


def make():
    build = Build(neck=176, head=(0, -84), shoulder=(62, 50), elbow=(104, -4), upper_arm=125, forearm=96, girth=27, hand=0.52,
                  mouth=(17, 62), chin=(16, 92), cheeks=(-92, 98), cup_x=110)
    cat = Figure("nekodastin", build, STARCH, *belongings(),
                 breath="breathe-quick", blink="blink-slow")
    cat.attachments |= paws()
    cat.bone("earNear", "bonecameraFace", -60, -72, rotate=-20)
    cat.bone("earFar", "bonecameraFace", 68, -72, rotate=22, scaleX=-0.88)
    cat.bone("tail", "body", 130, -100)
    cat.bone("moustache", "face", 17, 43, scaleX=0.82, scaleY=0.78)
    cat.slot("coat", "root", empty_coat(), after="shadowR", behindCounter=True)
    cat.slot("tail", "tail", tail(), after="shadowR", behindCounter=True)
    cat.slot("earNear", "earNear", ear(), after="torso")
    cat.slot("earFar", "earFar", ear(), after="torso")
    cat.slot("moustache", "moustache", moustache(HAIR.base, SATIN), after="eyes")
    sock = fill("M-30,84l10,-12l8,10l10,-14l10,14l8,-10l14,12V110H-30Z", STARCH.base)
    cat.dress(torso=torso(), head=head(), nose=nose(), upperArmL=limbs.upper_arm(FUR, 125, 27, False),
              upperArmR=limbs.upper_arm(FUR, 125, 27, True), forearm=limbs.forearm(FUR, 96, 27, 20)
              + clipped(box(-21, 60, 42, 42, 8), sock))
    cat.face(Eyes(STARCH, "#d9b02e", (-26, -4, 1.04, 1.1), (56, -4, 0.88, 1.08), flick=True, droop=1, radius=17, slit=0.34,
                  white="#f3e08a"),
             Brows(HAIR.base, (-6, -46), (38, 72), y=-35, width=6, travel=0.8),
             Mouths(STARCH, STARCH.shade, build.mouth, (0.66, 0.7), 0.2, extra=fangs))
    cat.tic("flick", {"period": 4.6, "bones": {"tail": {"rotate": wave(4.6, -5, 7)},
                                               "earFar": {"rotate": beat(3, 0.08, 0, 12, 0)}}})
    cat.pieces["lash"] = {"period": 0.7, "bones": {"tail": {"rotate": wave(0.7, -6, 6)}}}

    wilted, paw = {"moustache": {"scaleY": -0.9, "y": 6}}, REST.but(angle=42, turn=46, reach=0.42, offset=(14, 0))
    for name in ("HP", "HP_smile", "call", "laugh"):
        cat.act(name, far=paw)
    cat.act("idle", eyes="half", brows="quirk", mouth="flat", near=paw, far=paw, tilt=-4, nod=-2, moves=("sway",))
    cat.act("smile", eyes="laugh", mouth="smile", near=paw, far=OFFER.but(offset=(0, -20)))
    cat.act("angry", mouth="shout", near=CLENCH, far=HALT.but(angle=-96, offset=(-10, -30)), bones=ears(42, 42),
            moves=("seethe", "shake-far", "lash"))
    cat.act("surprised", bones=ears(-12, -12, -10))
    cat.act("sad", near=FOLD, far=TUCK, bones=ears(40, 40, 16) | wilted)
    cat.act("sigh", far=paw, sink=12, bones=ears(28, 30, 12) | wilted)
    cat.act("worried", bones=ears(26, 26, 10))
    cat.act("think", sink=4, bones=ears(-6, 20))
    cat.act("sly", near=CHEST, far=paw, sink=0, tilt=-8, lean=-2)
    return cat
