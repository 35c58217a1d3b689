"""Tamber, who drives the last tram: a small round person between two ears and a tail."""
from ..acting import CHEEK, CLENCH, FOLD, HUSH, OFFER, POINT, TEMPLE, ears
from ..faces import Brows, Eyes, Mouths
from ..motions import beat, wave
from ..props import Cup, phone
from ..rig import Build, Figure
from ..shapes import BRASS, CREAM, GLOW, INK, WHITE, Tones, at, box, dots, fill, glow, line, oval, part, slivers

SKIN = Tones("#f0b888", "#cf8768", "#ffe2ae", "#96503f")
FUR = Tones("#c9572b", "#8c3429", "#ffab5c", "#47202a")
SERGE = Tones("#3d7d58", "#26544c", "#a5c474", "#1b3a3e")
LEATHER = Tones("#7a4028", "#4d2626", "#c98548")
DOWN, RED = "#dcc2a6", "#c23b32"
FANGED = {"grin": 0, "laugh": -4, "chuckle": -3}  # How far down each open mouth the fang starts.


def ear():
    return part("M-33,8C-48,-34 -32,-84 2,-122C32,-84 46,-36 33,8Q0,20 -33,8Z", FUR.base,
                fill("M-50,20V-70H-26C-32,-40 -30,-10 -20,20Z", FUR.shade),
                fill("M-40,-130H40V-58L24,-72L20,-62L4,-84L-10,-64L-16,-74L-40,-52Z", FUR.deep),
                fill("M-16,14C-24,-18 -12,-50 4,-68C20,-46 28,-18 20,14Z", FUR.shade),
                fill("M-16,16L-20,-12L-9,-4L-10,-34L1,-16L8,-44L13,-14L22,-24L21,16Z", CREAM), edge=(FUR.rim, -4, 1))


def tail():
    return part("M-20,30C-60,-10 -104,-60 -104,-140L-114,-130C-122,-170 -108,-206 -92,-228L-104,-226C-92,-262 -96,-290 -116,-318"
                "C-60,-312 -16,-276 4,-226L10,-240C30,-200 32,-160 26,-126L36,-134C36,-80 30,-30 40,30Z", FUR.base,
                fill("M-130,-200C-80,-150 -70,-60 10,0L0,40H-130Z", FUR.shade),
                fill("M-130,-330H30V-214L4,-196L-8,-222L-28,-186L-44,-216L-68,-184L-76,-210L-130,-170Z", CREAM),
                fill("M-130,-330L-112,-316C-76,-286 -72,-250 -76,-210L-130,-170Z", DOWN),
                slivers(FUR.shade, 6, "-40,-170 -44,-130 -28,-92", "-8,-160 -4,-120 -6,-84"),
                slivers(FUR.rim, 5, "-62,-164 -64,-130 -50,-104"))


def back_hair():
    return part("M-96,-90C-118,-60 -118,-20 -138,2L-120,4C-124,24 -132,36 -146,44C-134,52 -124,52 -114,50"
                "C-114,66 -118,76 -124,84"
                "C-100,92 -70,92 -40,84H70C90,88 110,84 126,74C120,66 118,58 118,50C128,50 136,46 142,38"
                "C130,30 124,18 122,4L136,0"
                "C120,-24 120,-60 100,-94Z", FUR.base, fill(oval(4, 30, 108, 90), FUR.shade),
                slivers(FUR.shade, 5, "-112,-30 -114,10 -130,42"),
                slivers(FUR.rim, 8, "104,-90 120,-56 120,-24 136,0", "122,4 126,26 142,38"))


def head():
    return part("M-92,-30C-94,-86 -48,-108 6,-108C62,-108 96,-80 96,-30C96,-16 95,-6 99,8C108,44 92,74 62,90C46,99 30,103 16,103"
                "C-30,103 -80,82 -90,40C-94,20 -92,0 -92,-30Z", SKIN.base,
                glow(-42, 40, 38, 25, "#e0583c", 0.5), glow(78, 38, 28, 24, "#e0583c", 0.5),
                fill("M110,-120V-34C60,-52 -20,-52 -70,-26C-78,10 -76,40 -58,62C-42,84 -14,98 20,106H-110V-120Z", SKIN.shade),
                edge=(SKIN.rim, -4, -1))


def nose():
    return (slivers(SKIN.shade, 4, "6,36 20,44 34,35", "-4,36 -22,44 -26,64", "46,35 62,42 66,58")
            + slivers(SKIN.shade, 2.8, "-56,8 -63,10 -69,16", "-46,23 -30,29 -12,24", "48,24 62,28 76,22", "14,-6 18,8 13,22")
            + fill("M9,27C14,22 29,22 33,27C32,34 26,38 21,38C16,38 10,34 9,27Z", SKIN.deep)
            + slivers(SKIN.rim, 3, "17,27 23,24 29,27")
            + slivers(FUR.base, 3, "-40,38 -56,34 -72,36", "-40,46 -54,46 -68,52", "70,36 80,32 90,33", "72,44 80,44 88,48",
                      opacity=0.75))


def fringe():
    return part("M-98,-76C-108,-40 -104,4 -84,36C-86,10 -80,-12 -70,-30L-68,-16C-58,-28 -50,-42 -46,-54L-40,-42"
                "C-26,-48 -14,-56 -8,-64"
                "C-6,-50 4,-38 20,-32C16,-42 18,-52 24,-60C44,-58 66,-54 78,-42L78,-52C90,-36 96,-12 94,14"
                "C110,-14 110,-50 102,-80Z",
                FUR.base, fill("M-110,-90H110V-58C50,-72 -40,-70 -110,-44Z", FUR.shade),
                slivers(FUR.rim, 3.4, "0,-58 4,-46 12,-39"),
                slivers(CREAM, 7, "-84,-50 -100,-16 -88,24", "94,-56 105,-28 97,4"))


def cap():
    crown = part("M-100,-80C-130,-102 -112,-138 -54,-154C10,-172 92,-172 120,-144C132,-128 118,-102 102,-84Z", SERGE.base,
                 fill("M-140,-130C-80,-104 40,-146 130,-130V-60H-140Z", SERGE.shade),
                 line("M-118,-114C-70,-108 40,-148 126,-132", RED, 3), edge=(SERGE.rim, -3, 4))
    band = part("M-101,-94C-40,-116 50,-120 105,-100L103,-72C50,-90 -40,-86 -99,-62Z", SERGE.deep,
                line("M-100,-74C-40,-96 50,-100 104,-82", BRASS.base, 4))
    peak = part("M-62,-74C-4,-92 66,-92 104,-76C120,-70 132,-60 128,-54C110,-48 84,-62 40,-64C0,-66 -36,-62 -62,-74Z", INK,
                slivers("#6d5a78", 5, "10,-80 60,-84 108,-66"))
    badge = at(30, -120, fill("M-34,-6Q-20,8 0,6Q20,8 34,-6Q16,-8 0,-3Q-16,-8 -34,-6Z", BRASS.base),
               dots(BRASS.base, 14, ((0, 0),)),
               dots(BRASS.shade, 9, ((0, 0),)), line("M0,-8V8M-8,0H8M-6,-6L6,6M6,-6L-6,6", GLOW, 2), turn=-3)
    holes = at(-62, -140, fill(oval(0, 0, 38, 11), SERGE.deep), turn=-18) + at(80, -156, fill(oval(0, 0, 32, 8), SERGE.deep),
                                                                               turn=14)
    return crown + holes + band + peak + badge


def torso():
    neck = part("M-28,-80V0L8,30L38,0V-80Z", SKIN.shade, fill("M-40,-90H50V-18Q10,-4 -40,-26Z", SKIN.deep, 0.6))
    shirt = (fill("M-36,-12L8,10L46,-12L50,110H-36Z", DOWN) + fill("M-32,-22L8,8L-14,32L-42,-4ZM42,-22L8,8L32,30L52,-4Z", WHITE)
             + part("M-1,6H19L16,22L26,80L10,100L-6,80L3,22Z", RED, slivers("#7a2030", 4, "0,22 10,26 20,21")))
    jacket = part("M-40,-12C-70,-4 -98,4 -112,26C-104,70 -112,120 -118,170C-122,210 -120,250 -116,280H122"
                  "C126,250 128,210 124,170"
                  "C118,120 108,70 116,26C102,4 78,-4 50,-12C44,30 30,66 10,96C-14,66 -32,30 -40,-12Z", SERGE.base,
                  fill("M-130,10H-104C-80,70 -92,130 -84,160L-56,178L-84,180C-84,220 -76,260 -70,290H-130Z"
                       "M118,30C96,80 104,180 108,290H140V30Z", SERGE.shade),
                  fill("M-40,-14L-66,-2L-62,30L-46,34L-54,48L10,104L68,46L60,34L74,28L74,-2L50,-14L10,80Z", SERGE.shade),
                  line("M-66,-2L-62,30L-46,34L-54,48L10,104L68,46L60,34L74,28L74,-2M10,104Q18,190 12,290", SERGE.deep, 2.6),
                  slivers(SERGE.rim, 8, "50,-12 80,-4 102,4 116,26"))
    strap = line("M-86,4C-50,90 30,160 116,196", LEATHER.shade, 22) + line("M-84,2C-48,88 32,158 117,193", LEATHER.base, 16)
    tickets = at(68, 96, at(-10, 0, fill(box(-9, -28, 18, 34, 2), "#f5a83c"), turn=-12),
                 at(8, 0, fill(box(-9, -24, 18, 30, 2), CREAM), dots(SERGE.shade, 2.6, ((0, -15),)), turn=9),
                 fill("M-25,-4H25V8L0,16L-25,8Z", SERGE.deep), dots(BRASS.base, 3.4, ((0, 7),)))
    return (neck + shirt + jacket + tickets + dots(BRASS.base, 7, ((26, 120), (28, 196), (27, 236)))
            + dots(GLOW, 2.6, ((28, 118), (30, 194))) + strap
            + at(-58, 56, line(box(-11, -9, 22, 18, 3), BRASS.base, 4), turn=-32))


def punch():
    steel, dull = "#d6d3dc", "#7f7892"
    handles = line("M-4,72C-16,86 -18,104 -13,122M4,72C16,86 18,104 13,122", INK, 10, 0.4) + line(
        "M-4,70C-16,84 -18,102 -13,120M4,70C16,84 18,102 13,120", RED, 8)
    jaws = part("M-13,44Q-13,36 -5,36H-2V56H3V36H6Q13,36 13,44V66Q13,80 0,80Q-13,80 -13,66Z", steel,
                fill(box(-14, 30, 7, 52), dull))
    return dots(BRASS.rim, 2.6, ((-n, n * 6) for n in range(7))) + handles + jaws + dots(BRASS.shade, 4.4, ((0, 68),))


def upper_arm(lit):
    return part("M0,-32C24,-32 37,-14 38,10C42,60 42,110 38,160C36,186 20,196 0,196C-22,196 -38,184 -39,158"
                "C-43,110 -41,60 -37,10"
                "C-35,-14 -22,-32 0,-32Z", SERGE.base,
                fill("M-50,-20H-26C-26,30 -22,70 -16,96L4,110L-12,112C-4,130 20,134 50,124V200H-50Z", SERGE.shade),
                slivers(SERGE.rim, 9, "22,-28 44,6 44,80 40,140") if lit else "")


def forearm():
    return part("M0,-38C-24,-38 -38,-20 -39,4C-40,44 -34,90 -29,142Q0,150 29,142C34,90 40,44 38,2C37,-20 22,-38 0,-38Z",
                SERGE.base,
                fill("M-50,-44H0C-20,-24 -22,0 -19,34L-4,46L-19,48C-18,80 -14,110 -12,150H-50Z", SERGE.shade),
                fill("M-40,104Q0,112 40,104V152H-40Z", SERGE.deep),
                line("M-40,112Q0,120 40,112M-40,124Q0,132 40,124", BRASS.base, 4),
                slivers(SERGE.shade, 5, "38,28 20,14 15,-10"), slivers(SERGE.rim, 7, "39,24 39,56 36,80 33,106"))


def fang(name):
    return fill(f"M14,{FANGED[name]}l11,-2l-4,13Z", WHITE) if name in FANGED else ""


def make():
    build = Build(neck=206, head=(0, -116), shoulder=(98, 44), elbow=(160, -8), upper_arm=160, forearm=142, girth=38, hand=0.86,
                  mouth=(20, 62), chin=(18, 103), cheeks=(-90, 98), parting=(0, -70), cup_x=100)
    cup = Cup(radius=35, height=66, taper=0.8, glaze=RED, shade="#7a2030", band=CREAM, lip=CREAM, saucer=False,
              emblem=dots(CREAM, 4, ((-14, 6), (4, 14), (20, 2), (-4, 28), (20, 24))))
    tamber = Figure("tamber", build, SKIN, cup, phone("#f5a83c", "#c9772a", dots(RED, 7, ((-8, -46),))), breath="breathe-quick")
    tamber.bone("earNear", "bonecameraFace", -62, -146, rotate=-20)
    tamber.bone("earFar", "bonecameraFace", 80, -162, rotate=16, scaleX=0.84, scaleY=0.94)
    tamber.bone("tail", "body", -130, -50, rotate=-4, scaleX=0.95, scaleY=0.95)
    tamber.bone("punch", "chest", -58, 62)
    tamber.slot("tail", "tail", tail(), after="shadowR", behindCounter=True)
    tamber.slot("punch", "punch", punch(), after="torso")
    tamber.slot("cap", "bonecameraFace", cap(), after="brows")
    tamber.slot("earFar", "earFar", ear(), after="cap")
    tamber.slot("earNear", "earNear", ear(), after="cap")
    tamber.dress(backHair=back_hair(), torso=torso(), head=head(), nose=nose(), hair=fringe(), upperArmL=upper_arm(False),
                 upperArmR=upper_arm(True), forearm=forearm())
    tamber.face(Eyes(SKIN, "#5f7a2c", (-26, 2, 0.96, 0.94), (59, 2, 0.8, 0.92), flick=True, radius=13, slit=0.7),
                Brows(FUR.deep, (-6, -48), (42, 78), y=-25, width=7),
                Mouths(SKIN, "#c9685a", build.mouth, (1.05, 0.95), 0.4, extra=fang))
    tamber.tic("twitch", {"period": 5.7, "bones": {
        "earNear": {"rotate": beat(2.2, 0.08, 0, -11, 2, -7, 0)}, "earFar": {"rotate": beat(4.6, 0.1, 0, 9, 0)},
        "tail": {"rotate": beat(0, 1.425, 0, 4, -1, 3, 0)}, "punch": {"rotate": wave(5.7, -3, 3)}}})
    tamber.pieces["swish"] = {"period": 0.9, "bones": {"tail": {"rotate": wave(0.9, -2, 5)}}}

    tamber.act("idle", brows="raised", mouth="smile", tilt=-4)
    tamber.act("smile", tilt=-8, moves=("sway", "wave-far", "swish"))
    tamber.act("laugh", bones=ears(10, 10), moves=("chuckle", "swish"))
    tamber.act("sad", bones=ears(40, 40, -8))
    tamber.act("sigh", near=CHEEK, far=FOLD, bones=ears(38, 44, -8))
    tamber.act("worried", bones=ears(30, 32, 8))
    tamber.act("angry", near=CLENCH, far=POINT, bones=ears(36, 34, 6), moves=("seethe", "wag-far"))
    tamber.act("surprised", bones=ears(-12, -10, 8))
    tamber.act("think", bones=ears(-6, 24))
    tamber.act("sly", eyes="wink", mouth="grin", far=HUSH.but(hand="open", touch="jaw", offset=(-44, 0), turn=-88, out=60),
               bones=ears(-8, 14), moves=("ponder", "swish"))
    tamber.act("huh", eyes="squint", brows="quirk", mouth="sigh", near=TEMPLE.but(hand="fist", offset=(-26, 14)), far=OFFER,
               tilt=12, lean=-1, bones=ears(44, -8))
    return tamber
