"""Wenna, the shipwright: a block of red flannel, with forearms."""
from ..acting import CHIN, CLENCH, CROSS_OVER, CROSS_UNDER, FOLD, LOOSE, REST, TUCK
from ..faces import Brows, Eyes, Mouths
from ..props import Cup, phone
from ..rig import Build, Figure
from ..shapes import BRASS, CREAM, GLOW, INK, Tones, at, box, dots, fill, glow, line, oval, part, slivers

SKIN = Tones("#dd9c74", "#b56c56", "#ffd8a0", "#86443c")
HAIR = Tones("#bdb4b8", "#7f7892", GLOW, "#625d74")
FLANNEL = Tones("#c23b32", "#7a2030", "#ff9a5c")
CANVAS = Tones("#33667a", "#274a5e", "#7dbab6")
SILVER, AMBER, NAVY = "#f3e8da", "#f5a83c", "#192b50"


def check(down, across):
    return (line(down, FLANNEL.shade, 20, 0.42) + line(across, FLANNEL.shade, 20, 0.42)
            + at(22, 22, line(down + across, AMBER, 2, 0.45)))


def plait():
    link = (fill("M19,-14C32,2 20,24 -2,33C-6,30 -7,26 -6,22C2,16 8,0 19,-14Z", HAIR.base)
            + slivers(SILVER, 4, "21,-6 19,14 5,25")
            + fill("M-19,-30C-32,-14 -22,8 0,16C4,13 6,9 6,5C-2,-2 -8,-16 -19,-30Z", "#a3a2b2")
            + slivers(HAIR.shade, 3.4, "-21,-20 -18,0 -2,9"))
    links = ((-79, 115, -4, 0.72), (-82, 90, -6, 0.84), (-85, 62, -6, 0.93), (-88, 31, -3, 1), (-88, -2, 1, 1.05),
             (-86, -36, 5, 1.08), (-82, -70, 6, 1.08))
    return at(82, 88,
              fill("M-86,138C-100,156 -94,176 -84,190L-81,178L-74,194C-70,184 -68,178 -68,172L-60,180C-58,162 -62,148 -70,138Z",
                   HAIR.base), slivers(HAIR.shade, 4, "-78,144 -83,160 -81,178"),
              fill("M-104,-90H-62C-62,-20 -66,60 -68,140H-90C-104,70 -112,-20 -104,-90Z", HAIR.deep),
              *(at(x, y, link, turn=turn, scale=scale) for x, y, turn, scale in links), fill(box(-91, 134, 26, 11, 4), AMBER))


def head():
    return fill("M0,-146C-70,-150 -118,-100 -116,-30C-116,10 -110,40 -92,56L60,0L98,-46C108,-104 66,-144 0,-146Z",
                HAIR.shade) + part(
        "M-84,-50C-84,-104 -36,-122 10,-122C62,-122 90,-92 92,-42C92,-28 89,-16 92,-2C100,20 99,46 94,66C90,86 78,100 66,108"
        "C56,120 20,122 2,116C-34,108 -66,92 -78,60C-84,36 -84,0 -84,-50Z", SKIN.base,
        glow(-22, 40, 38, 27, "#e0583c", 0.32), glow(82, 38, 24, 24, "#e0583c", 0.32),
        fill("M100,-130V-56C80,-78 60,-88 36,-88C0,-80 -36,-62 -52,-30C-58,0 -60,20 -52,46C-44,80 -14,104 30,124H-100V-130Z",
             SKIN.shade),
        slivers(SKIN.shade, 3, "-14,-58 26,-68 66,-58", "0,-70 26,-76 52,-71"), edge=(SKIN.rim, -4, 0))


def nose():
    return (slivers(SKIN.shade, 3, "-44,6 -53,9 -58,17", "-34,24 -17,31 0,23", "54,24 67,30 80,22", "24,-36 25,-28 23,-20")
            + slivers(SKIN.shade, 4.4, "10,44 -10,56 -10,80", "62,46 73,58 73,74", "22,106 35,101 50,105")
            + fill("M22,-8C24,12 20,24 13,32C8,40 12,48 21,48C28,54 40,55 48,49C58,47 60,38 56,32C54,42 42,44 34,42"
                   "C22,38 24,30 27,22C29,12 27,2 22,-8Z", SKIN.shade)
            + slivers(SKIN.deep, 4, "17,44 24,42 30,48", "44,48 48,43 54,44") + slivers(SKIN.rim, 5, "37,-4 39,12 49,22 48,34"))


def front_hair():
    far = part("M38,-138C80,-130 108,-96 100,-44C98,-34 96,-26 92,-20C90,-56 70,-88 36,-98Z", HAIR.base,
               slivers(HAIR.shade, 5, "42,-106 70,-98 90,-72 94,-40"), edge=(HAIR.rim, -4, 3))
    near = part("M42,-138C-10,-162 -96,-138 -114,-60C-118,-30 -112,-6 -100,10L-74,-6L-66,12C-62,-10 -58,-30 -50,-46"
                "C-24,-58 14,-72 38,-98Z", HAIR.base,
                fill("M-130,-90C-100,-80 -100,-50 -104,-40C-80,-44 -60,-56 -40,-60L-50,20H-130Z", HAIR.shade),
                slivers(HAIR.shade, 6, "38,-106 0,-92 -50,-84 -98,-44", "36,-122 -10,-126 -70,-110 -104,-66"),
                slivers(SILVER, 8, "36,-114 -6,-112 -46,-100 -80,-74", "26,-136 -10,-144 -50,-132 -78,-112"),
                slivers(SILVER, 4, "20,-92 -12,-74 -50,-60"), slivers(HAIR.base, 4, "-54,-46 -80,-29 -108,-24"),
                slivers(HAIR.rim, 7, "-70,-126 -30,-152 10,-150 44,-137"))
    return (far + near + slivers(HAIR.shade, 4, "38,-96 38,-118 42,-136") + slivers(SILVER, 5, "38,-100 66,-92 62,-62 78,-48"))


def ear():
    pencil = (fill(box(-50, -6, 84, 12), AMBER) + fill(box(-50, 2, 84, 4), "#c9772a") + fill("M34,-6L54,0L34,6Z", CREAM)
              + fill("M47,-2.2L55,0L47,2.2Z", INK) + fill(box(-60, -6, 12, 12, 3), FLANNEL.base))
    return (at(-100, -18, pencil, turn=48, scale=0.8)
            + part("M-72,0C-78,-18 -102,-18 -102,6C-102,26 -92,44 -74,44Z", SKIN.base,
                   fill("M-78,6C-84,-8 -95,-6 -94,8C-93,18 -88,28 -78,30C-84,22 -84,12 -78,6Z", SKIN.shade))
            + line(oval(-84, 48, 7), BRASS.base, 3.4))


def torso():
    shirt = part("M-56,-34C-94,-18 -134,-12 -164,12C-146,50 -136,100 -138,140C-144,200 -150,250 -152,330H160"
                 "C158,250 152,200 146,140C144,100 152,50 168,14C140,-10 104,-16 66,-34Z", FLANNEL.base,
                 check("M-130,-10Q-140,140 -120,330M-60,-20Q-70,140 -60,330M90,-20Q104,140 96,330M150,0Q162,140 146,330",
                       "M-200,50Q0,14 200,50M-200,116Q0,90 200,116M-200,184Q0,164 200,184"),
                 fill("M-200,0H-166C-120,70 -116,160 -104,330H-200ZM168,12C130,90 126,220 136,330H200V12Z", FLANNEL.shade, 0.7),
                 slivers(FLANNEL.rim, 8, "70,-34 104,-16 140,-10 172,16"))
    neck = part("M-48,-90L-50,-14L18,66L70,-14L62,-90Z", SKIN.base,
                fill("M-60,-99H80V-14C50,16 10,16 -16,4L0,60H-60Z", SKIN.shade),
                fill("M-60,-99H80V-22C50,10 -10,4 -60,-36Z", SKIN.deep, 0.55))
    collar = (fill("M-18,22Q16,40 48,20L18,70Z", CREAM) + line("M18,66V124", FLANNEL.shade, 4) + dots(CREAM, 4, ((26, 92),))
              + fill("M-54,-30L-70,10L-24,64L-6,46L18,70L42,44L62,62L92,8L72,-30L18,60Z", FLANNEL.shade, 0.7)
              + part("M-50,-44L-72,-10C-60,16 -44,38 -26,52L-8,34L18,62C-8,26 -36,-6 -50,-44Z", FLANNEL.base,
                     edge=(FLANNEL.rim, -2, 3))
              + part("M68,-44L92,-12C86,14 74,36 62,50L44,32L18,62C42,26 60,-6 68,-44Z", FLANNEL.base,
                     edge=(FLANNEL.rim, -3, 2)))
    rule = at(40, 150, fill(box(-6, -26, 13, 50), AMBER), line("M-6,-18h6M-6,-10h4M-6,-2h6", INK, 1.5), turn=10)
    apron = (fill("M-122,-13L-96,-22C-78,24 -62,74 -54,124H-82C-90,76 -104,30 -124,-10Z"
                  "M106,-20L131,-10C122,30 116,76 114,122H88C90,74 96,24 108,-18Z", CANVAS.shade)
             + part("M-84,116Q16,128 116,114C120,170 134,230 156,330H-128C-104,230 -90,170 -84,116Z", CANVAS.base,
                    fill("M-130,110H-58C-62,180 -70,240 -70,330H-130Z", CANVAS.shade),
                    line("M-76,128Q16,140 110,126", CANVAS.rim, 2, 0.6), at(0, 14, rule),
                    fill("M-24,164H66V204Q20,222 -24,204Z", CANVAS.shade))
             + dots(BRASS.base, 9, ((101, 124), (-66, 126))) + dots(GLOW, 4, ((103, 122), (-64, 124))))
    return shirt + neck + collar + apron


def upper_arm(lit):
    elbow = part("M-46,140H46L44,202C42,228 22,242 0,242C-24,242 -42,228 -44,202Z", SKIN.base,
                 fill("M-60,140H60V176C30,168 0,168 -22,176C-24,210 0,226 50,222V250H-60Z", SKIN.shade))
    sleeve = part("M0,-50C34,-50 54,-24 56,10C60,60 58,100 54,140H-54C-60,100 -60,60 -54,8C-50,-26 -32,-50 0,-50Z", FLANNEL.base,
                  check("M-26,-60Q-36,60 -28,170M30,-60Q40,60 32,170", "M-60,-6Q0,-22 60,-6M-60,56Q0,42 60,56"),
                  fill("M-70,-20H-40C-40,30 -34,60 -24,76L4,88L-20,92L-10,104H70V170H-70Z", FLANNEL.shade, 0.6),
                  edge=(FLANNEL.rim, -5, 2) if lit else None)
    roll = part("M-58,116C-20,106 22,106 58,116C66,126 64,134 60,138C64,146 62,156 54,162C20,152 -20,154 -54,164"
                "C-64,154 -64,146 -60,140C-66,132 -64,122 -58,116Z", "#dc5f48",
                slivers(FLANNEL.shade, 5, "-60,140 0,122 60,138", opacity=0.8),
                fill("M-70,100H-34Q-44,138 -30,170H-70Z", FLANNEL.shade, 0.4), edge=(FLANNEL.rim, -4, 2) if lit else None)
    return elbow + sleeve + roll


def forearm(tattooed):
    anchor = line("M4,54V90M-5,62H13M-10,80Q4,100 18,80" + oval(4, 50, 4), CANVAS.shade, 3, 0.6)
    return part("M0,-42C-28,-42 -44,-22 -45,6C-46,60 -30,116 -21,164C-18,182 18,182 20,164C26,116 45,66 44,10"
                "C43,-22 26,-42 0,-42Z",
                SKIN.base, fill("M-60,-50H-10C-30,-26 -28,20 -22,60C-16,100 -9,140 -8,190H-60Z", SKIN.shade),
                anchor if tattooed else "",
                slivers(SKIN.shade, 4, "44,26 28,16 22,-6"), slivers(SKIN.rim, 8, "45,26 42,74 26,118 20,166"))


def make():
    build = Build(neck=250, head=(10, -128), shoulder=(144, 52), elbow=(208, -4), forearm=170, girth=44, hand=1.08,
                  mouth=(33, 74), chin=(36, 119), cheeks=(-82, 96), parting=(0, -20), turn=4, cup_x=112)
    mug = Cup(radius=42, height=88, taper=0.95, band=CREAM, lip=NAVY, saucer=False,
              emblem=line("M-44,39Q0,53 44,39", NAVY, 7) + fill("M20,-24l12,-3l2,9l-9,4Z", NAVY))
    wenna = Figure("wenna", build, SKIN, mug, phone(AMBER, "#c9772a", line("M-32,-22L32,-12", "#a3a2b2", 14)),
                   breath="breathe-deep", blink="blink-slow")
    wenna.bone("plait", "bonecameraFace", -94, 36, hanging=True)
    wenna.slot("plait", "plait", plait(), after="torso")
    wenna.slot("ear", "bonecameraFace", ear(), after="hair")
    wenna.dress(torso=torso(), head=head(), nose=nose(), hair=front_hair(), upperArmL=upper_arm(False),
                upperArmR=upper_arm(True), forearmL=forearm(True), forearmR=forearm(False))
    wenna.face(Eyes(SKIN, "#3f6c78", (-16, 0, 0.92, 0.9), (65, 0, 0.74, 0.88), droop=4, radius=12),
               Brows(HAIR.deep, (12, -48), (44, 88), y=-26, width=11),
               Mouths(SKIN, "#c06a5c", build.mouth, (1.1, 1), 0.7, "#6b2a30"))

    crossed = {"near": CROSS_OVER, "far": CROSS_UNDER}
    wenna.act("idle", brows="level", mouth="flat", near=REST, tilt=2, lean=0)
    wenna.act("smile", brows="raised", mouth="smile", near=FOLD, far=TUCK, tilt=-4, moves=("sway",))
    wenna.act("laugh", near=CLENCH.but(hand="rest"), far=LOOSE, tilt=-9, lean=-2)
    wenna.act("angry", near=CLENCH, far=CLENCH, lean=1, sink=12, duck=14, moves=("seethe",))
    wenna.act("surprised", near=CLENCH.but(hand="rest"), far=CLENCH.but(hand="rest"), mouth="sigh")
    wenna.act("worried", near=CHIN.but(hand="flat", turn=-48, offset=(4, -14)), far=FOLD, mouth="frown", sink=16, tilt=-3,
              mark=None, moves=("ponder",))
    wenna.act("sly", **crossed, tilt=-5, lean=-2, sink=0)
    wenna.act("pissed", eyes="half", brows="angry", mouth="frown", **crossed, tilt=-4, lean=-2.5, duck=8, moves=("seethe",))
    return wenna
