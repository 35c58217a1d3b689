"""Ombrith, who is Oduna under the full moon: a crag of a wolf, in the same shawl."""
from .. import limbs
from ..acting import BRANDISH, CHIN, CLENCH, FOLD, HALT, LOOSE, REST, TUCK, Scene, ears
from ..faces import THROAT, TONGUE, Brows, Eyes
from ..motions import beat, wave
from ..props import phone
from ..rig import Build, Figure
from ..shapes import CREAM, INK, WHITE, Tones, at, clipped, dots, fill, line, oval, part, rim, slivers, tufts
from .oduna import CURLS, SHAWL, STEEL, border, curl, earring, fringe, teacup, tuning_fork

FUR = Tones("#5e5670", "#3c3654", "#e0aa7c", "#262240")
FORELEG = Tones("#7c7492", "#4e4868", "#e0aa7c", "#262240")  # Paler, to stand out from her chest.
PALE = CURLS
ASH = "#8a82a0"
# Each hand's fingertips, as (x, y, heading).
CLAWS = {"rest": ((108, 9, 42), (98, 22, 48), (84, 30, 58), (61, 29, 60)),
         "flat": ((120, -24, 0), (130, -7, 0), (121, 8, 4), (104, 30, 24)),
         "open": ((124, 19, 6), (130, -10, -8), (121, -26, -12), (95, -46, -36), (68, 58, 50)),
         "grip": ((102, -28, 16), (107, -12, 10), (103, 3, 10), (94, 18, 10))}
# For each mouth: how far the jaw drops, how far its corner rises, and whether the teeth show.
JAWS = {"idle": (0, 2, False), "flat": (0, -2, False), "smile": (0, 18, False), "smirk": (2, 22, True), "sad": (0, -18, False),
        "frown": (0, -12, True), "pursed": (0, -4, False), "wobble": (3, -14, False), "grin": (14, 22, True),
        "laugh": (40, 22, True),
        "chuckle": (26, 20, True), "talk": (16, 4, True), "gasp": (30, -6, False), "sigh": (10, -10, False),
        "snarl": (18, -8, True),
        "shout": (58, -6, True)}


def jaw(drop, corner, bared):
    chin = part(f"M-46,60C-44,{92 + drop * 0.6:g} -8,{122 + drop} 36,{124 + drop}"
                f"C66,{124 + drop} 84,{108 + drop} 86,{84 + drop * 0.7:g}L80,60Z",
                PALE.base, fill(f"M-50,60H-30C-24,{100 + drop} 20,{116 + drop} 84,{106 + drop}V200H-50Z", PALE.shade))
    gape = f"M-42,60C-30,{84 + drop * 0.7:g} 0,{102 + drop} 38,{102 + drop}C62,{102 + drop} 78,{96 + drop} 82,70Z"
    lower = "".join(f"M{x - 6},{y + drop}l6,{-height}l6,{height}Z" for x, y,
                    height in ((4, 100, 22), (24, 104, 11), (38, 104, 11),
                                                                                        (52, 104, 11), (68, 100, 21)))
    inside = (fill(oval(32, 100 + drop, 34, 6 + drop * 0.4), TONGUE) if drop > 20 else "") + (fill(lower,
                                                                                                   WHITE) if bared else "")
    fangs = fill("M-8,84L1,118L10,88ZM68,86L76,114L83,80ZM-28,72L-21,92L-14,80Z", WHITE) if bared else ""
    return (chin + part(gape, THROAT if drop > 4 else INK, inside if drop > 4 else "") + fangs
            + slivers(INK, 7, f"-8,92 -50,{72 - corner * 0.2:g} -66,{70 - corner * 1.4:g}"))


def muzzle():
    snout = part("M8,-26C18,-32 32,-30 38,-20C50,6 84,24 98,48C106,70 92,92 68,94C60,94 54,91 52,87C40,100 10,100 -10,90"
                 "C-26,82 -38,72 -46,60C-20,50 4,22 8,-26Z", PALE.base,
                 fill("M-50,40L6,-30H14C14,24 -4,54 -20,62C-4,84 30,92 54,82L100,76V110H-50Z", PALE.shade),
                 slivers(PALE.shade, 3.6, "20,6 34,2 46,8", "20,20 40,14 58,22"),
                 dots(PALE.deep, 2, ((8, 66), (20, 72), (18, 60), (88, 70))),
                 slivers(PALE.rim, 7, "38,-20 52,8 86,24 99,52"))
    return (snout + slivers(INK, 4, "58,62 56,76 52,89")
            + part("M32,38C44,28 76,28 86,38C88,52 72,66 58,67C44,66 30,52 32,38Z", INK,
                   slivers("#8a7c9c", 6, "50,37 66,32 79,39")))


def head():
    outline = ((-70, -92), (-20, -108), (36, -108), (82, -88), (104, -48), (118, -8), (134, 30), (124, 66), (96, 98), (50, 120),
               (-10, 122),
               (-66, 108), (-108, 78), (-134, 38), (-122, -4), (-102, -48))
    cheeks = tufts(((-70, 30), (-20, 40), (90, 26), (112, 50), (92, 84), (50, 108), (-20, 108), (-70, 88), (-96, 56)), 10)
    return part(tufts(outline, 15), FUR.base,
                fill("M-160,-130H-50C-84,-80 -84,-30 -80,0C-100,40 -80,100 0,140H-160Z", FUR.shade), fill(cheeks, PALE.shade),
                fill("M-66,-14C-44,-36 -8,-30 6,4L-4,24C-30,26 -56,14 -66,-14ZM96,-14C82,-34 52,-30 40,0L60,22"
                     "C80,20 94,8 96,-14Z", ASH),
                slivers(FUR.shade, 6, "20,-34 16,-56 22,-80"), edge=(FUR.rim, -4, 2))


def topknot():
    places = ((-30, -108), (-8, -120), (18, -124), (42, -116), (56, -102), (30, -98), (4, -98), (-16, -96))
    return (dots(PALE.shade, 16, ((x - 2, y + 3) for x, y in places)) + dots(PALE.base, 15, places)
            + "".join(curl(x, y, x) for x, y in places))


def ear():
    return part("M-42,24C-50,-30 -30,-84 0,-118C30,-84 48,-30 42,24Z", FUR.base,
                fill("M-60,30V-70H-28C-34,-30 -32,0 -24,30Z", FUR.shade),
                fill("M-20,24C-26,-20 -14,-56 2,-80C18,-54 28,-18 24,24Z", FUR.deep),
                fill("M-18,26L-20,-8L-9,0L-8,-30L2,-10L10,-36L14,-8L24,-16L22,26Z", PALE.shade), edge=(FUR.rim, -4, 1))


def torso():
    hackles = ((-70, -96), (0, -104), (76, -96), (126, -66), (166, -26), (192, 24), (184, 100), (170, 180), (160, 270),
               (156, 370), (-150, 370),
               (-154, 270), (-164, 180), (-178, 100), (-186, 24), (-160, -26), (-120, -66))
    body = part(tufts(hackles, 16), FUR.base,
                fill("M-220,-100H-110C-140,0 -130,200 -96,380H-220ZM190,60C140,140 130,260 130,380H220Z", FUR.shade),
                slivers(FUR.shade, 7, "-60,230 -56,260 -40,290", "70,230 68,262 54,292"), edge=(FUR.rim, -4, 3))
    bib = part(tufts(((-70, -20), (80, -20), (84, 50), (72, 120), (52, 190), (30, 240), (6, 276), (-20, 240), (-42, 190),
                      (-62, 120), (-74, 50)), 12),
               ASH, fill("M-100,-30H110V80Q20,120 -40,80C-40,130 -24,210 6,290H-100Z", FUR.shade))
    far = fringe((212, 104), (40, 196), 17) + part(
        "M96,-56C140,-44 186,-10 204,30L218,104L34,200L20,170C74,120 104,40 96,-56Z", SHAWL.base,
        border((222, 82), (36, 178), 12),
        slivers(SHAWL.shade, 9, "124,-24 132,50 92,120", "160,4 170,50 152,96"),
        slivers(SHAWL.rim, 10, "96,-56 170,-34 206,10 218,104"))
    near = fringe((-208, 106), (-24, 200), 18) + part(
        "M-90,-56C-134,-44 -180,-10 -198,30L-214,106L-20,204L4,172C-62,120 -96,40 -90,-56Z", SHAWL.base,
        fill("M-220,-20H-164C-176,30 -170,70 -140,130H-220Z", SHAWL.shade), border((-218, 84), (-20, 182), 13),
        slivers(SHAWL.shade, 9, "-116,-24 -122,50 -80,120"), slivers(SHAWL.rim, 7, "-90,-56 -96,40 -62,120 4,172"))
    knot = part("M-22,168C-6,156 26,156 40,170C46,190 36,208 10,210C-16,208 -28,190 -22,168Z", SHAWL.base,
                slivers(SHAWL.shade, 7, "-14,170 0,196 30,200", "6,162 18,180 38,184"))
    ends = fill("M0,200L-30,262L-8,254L10,208L26,258L48,262L22,200Z", SHAWL.shade)
    return body + bib + far + near + ends + knot + line("M-50,20C-36,52 -8,66 8,72C24,66 50,52 62,20", STEEL.shade, 2.6)


def forearm():
    shag = tufts(((0, -58), (44, -40), (58, 10), (54, 60), (44, 110), (33, 160), (0, 180), (-33, 160), (-46, 110), (-58, 60),
                  (-62, 10), (-46, -40)), 10)
    return part(shag, FORELEG.base, fill("M-80,-70H0C-36,-30 -34,20 -28,60L-10,80L-26,78C-22,120 -14,150 -12,190H-80Z",
                                         FUR.shade),
                slivers(FUR.shade, 5, "16,10 22,36 14,62", "8,90 14,112 8,136"),
                clipped("M0,0H90V140H0Z", rim(shag, FUR.rim, -4, 0)))


def slam(ombrith):
    after = ombrith.acts["angry"].but(far=CLENCH, moves=())
    high = BRANDISH.but(angle=-84, offset=(-6, -170))
    reared = after.but(mouth="shout", near=high, far=high, sink=-22, duck=-10, tilt=-7, nod=-6)
    struck = after.but(mouth="shout", sink=30, duck=26, tilt=3)
    jolted = struck.but(sink=22, bones=after.bones | {"cup": {"y": -30, "rotate": 10}})
    beats = ((0, after), (0.45, reared, "out"), (0.6, reared), (0.72, struck, "in"), (0.85, jolted, "out"), (1, struck, "in"),
             (1.7, after))
    return Scene(beats, ((0.15, "audioAngry"), (0.72, "ScreenShake")))


def make():
    build = Build(neck=306, head=(0, -104), head_scale=1.2, shoulder=(160, 56), elbow=(212, -14), upper_arm=235, forearm=172,
                  girth=58,
                  hand=1.3, mouth=(40, 96), chin=(36, 124), cheeks=(-104, 112), parting=(10, -90), turn=5, cup_x=132)
    ombrith = Figure("ombrith", build, FORELEG, teacup(), phone("#8c3a2a", "#5c2428"), breath="breathe-deep", blink="blink-slow")
    for hand, tips in CLAWS.items():
        claws = "".join(at(x, y, fill("M-4,-5Q10,-7 19,3Q8,2 -4,5Z", CREAM), turn=heading) for x, y, heading in tips)
        ombrith.attachments[f"hand-{hand}"] += claws
    ombrith.attachments |= {f"mouth-{name}": jaw(*shape) for name, shape in JAWS.items()}
    ombrith.bone("bonecameraFaceAngry", "bonecameraFace", 20, 40)
    ombrith.bone("earNear", "bonecameraFace", -68, -84, rotate=-18)
    ombrith.bone("earFar", "bonecameraFace", 76, -84, rotate=16, scaleX=0.84)
    ombrith.bone("pendant", "chest", 8, 72)
    ombrith.slot("earNear", "earNear", ear() + at(-38, -22, earring(), turn=18, scale=0.7), after="torso")
    ombrith.slot("earFar", "earFar", ear(), after="torso")
    ombrith.slot("pendant", "pendant", tuning_fork(), after="torso")
    shag = slivers(FUR.shade, 6, "10,90 18,116 10,142", "30,60 38,84 32,110")
    ombrith.dress(torso=torso(), head=head(), nose=muzzle(), hair=topknot(),
                  upperArmL=limbs.upper_arm(FUR, 235, 56, False, shag),
                  upperArmR=limbs.upper_arm(FUR, 235, 56, True, shag), forearm=forearm())
    ombrith.face(Eyes(FUR._replace(shade=FUR.base), "#f5a83c", (-28, -4, 0.98, 0.9), (66, -4, 0.76, 0.88), flick=True, droop=2,
                      pupil=0.42, white="#ffe9a8"), Brows(PALE.base, (-2, -58), (44, 88), y=-36, width=9, travel=1.15))
    ombrith.tic("prick", {"period": 6.3, "bones": {"earFar": {"rotate": beat(4, 0.1, 0, 10, 0)},
                                                   "pendant": {"rotate": wave(6.3, -3, 3)}}})
    for sound, period in (("Idle", 13), ("Angry", 7), ("Calm", 15)):
        ombrith.pieces[f"voice{sound}"] = {"period": period, "events": [[0.1, f"audio{sound}"]]}

    paw = REST.but(reach=0.5, angle=22, offset=(-12, 0), turn=16)
    ombrith.act("idle", brows="stern", mouth="frown", near=paw, far=paw, tilt=2, lean=0, duck=8, moves=("sway", "voiceIdle"))
    ombrith.act("calm", eyes="shut", brows="raised", mouth="smile", near=FOLD, far=TUCK, tilt=-7, sink=22, duck=10,
                bones=ears(16, 16),
                moves=("sway", "voiceCalm"))
    ombrith.act("smile", mouth="smile", near=FOLD, far=TUCK, moves=("sway",))
    ombrith.act("laugh", far=LOOSE, lean=-1.5, bones=ears(12, 12))
    ombrith.act("angry", far=HALT, lean=1, sink=14, duck=20, bones=ears(36, 36), moves=("seethe", "shake-far", "voiceAngry"))
    ombrith.act("surprised", mouth="sigh", near=paw, far=paw, lean=0, bones=ears(-12, -10))
    ombrith.act("sad", bones=ears(54, 54))
    ombrith.act("sigh", lean=-1, bones=ears(36, 40))
    ombrith.act("worried", bones=ears(30, 30))
    ombrith.act("think", near=CHIN.but(out=44), sink=6, bones=ears(-6, 26))
    ombrith.act("sly", near=FOLD, far=TUCK, lean=1, bones=ears(20, -6), moves=("ponder", "drum-near"))
    ombrith.acts["slam"] = slam(ombrith)
    return ombrith
