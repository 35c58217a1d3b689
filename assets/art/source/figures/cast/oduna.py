"""Oduna, the choir mistress: a spire in a mustard shawl."""
import math

from ..acting import CHEST, CLASP, CLENCH, FOLD, HUSH, LOOSE, OFFER, POINT, REST, TUCK, WRING
from ..faces import Brows, Eyes, Mouths
from ..motions import wave
from ..props import Cup, phone
from ..rig import Build, Figure
from ..shapes import BRASS, CREAM, GLOW, Tones, at, dots, fill, glow, line, oval, part, polar, slivers

SKIN = Tones("#7a4834", "#552e30", "#dc985c", "#381c28")
CURLS = Tones("#ece4dc", "#aaa2b8", "#fff3cf", "#7f7892")
SHAWL = Tones("#d9a22e", "#a06a26", "#ffe08a", "#6e4024")
DRESS = Tones("#553a78", "#352658", "#d0949c")
STEEL = Tones("#d6d3dc", "#8f8ca6", "#ffffff")
HAIRLINE = ((-70, -14), (-66, -36), (-58, -58), (-44, -76), (-24, -88), (-2, -94), (20, -96), (42, -92), (60, -82), (72, -66))


def crown_of_curls():
    return [(x, y - 66) for x, y in ((polar(angle, 88)[0] - 4, polar(angle, 84)[1]) for angle in range(140, 372, 14))]


def curl(x, y, turn):
    return at(x, y, slivers(CURLS.shade, 3.4, "-7,-3 -8,8 7,9 8,0"), turn=turn)


def hair():
    outer = crown_of_curls()
    mass = "M" + "L".join(f"{x:.0f},{y:.0f}" for x, y in outer + list(HAIRLINE[::-1])) + "Z"
    shaded = [point for point in outer if point[0] < -56]
    inner = [(x - 8, y - 66) for radius, step in ((78, 19), (56, 27)) for angle in range(176 + step // 2, 336, step)
             for x, y in (polar(angle, radius),)]
    return (dots(CURLS.rim, 16, ((x + 3, y - 2) for x, y in outer if x > -30)) + dots(CURLS.shade, 16, shaded)
            + fill(mass, CURLS.base) + dots(CURLS.base, 15, (point for point in outer if point not in shaded))
            + dots(CURLS.shade, 11, ((x - 2, y + 3) for x, y in HAIRLINE))
            + dots(CURLS.shade, 15, ((-82, -30), (-84, -54), (-76, -12)))
            + dots(CURLS.base, 11, HAIRLINE[1:]) + dots(CURLS.base, 13, ((x + 9, y) for x, y in shaded[3:]))
            + dots(CURLS.shade, 14, ((-78, -70), (-68, -90), (-70, -50), (-52, -104), (-56, -80)), 0.45)
            + "".join(curl(x, y, 50 * math.sin(x)) for x, y in inner))


def head():
    return part("M-70,-50C-72,-106 -34,-128 10,-128C56,-128 80,-98 80,-48C80,-32 77,-20 80,-6C88,12 87,30 79,48"
                "C73,70 64,96 50,113"
                "C41,125 18,126 5,120C-26,104 -56,80 -64,48C-70,22 -70,-10 -70,-50Z", SKIN.base,
                glow(-22, 34, 32, 20, "#d9603c", 0.36), glow(70, 32, 20, 20, "#d9603c", 0.36),
                glow(34, -62, 40, 20, SKIN.rim, 0.3),
                fill("M90,-130V-56C70,-78 40,-84 16,-82C-16,-78 -42,-60 -48,-30C-54,0 -54,22 -46,38C-38,50 -28,56 -24,70"
                     "C-18,94 2,112 24,128H-90V-130Z", SKIN.shade),
                slivers(SKIN.shade, 2.8, "-12,-62 22,-70 56,-62"), slivers(SKIN.shade, 5, "82,40 70,52 66,74"),
                edge=(SKIN.rim, -4, -1))


def ear():
    return part("M-62,-2C-68,-18 -82,-26 -92,-26C-92,4 -84,36 -62,40Z", SKIN.base,
                slivers(SKIN.shade, 10, "-85,-15 -80,16 -66,28"))


def earring():
    return (line("M0,0V12", BRASS.base, 3) + dots(BRASS.base, 4.5, ((0, 0),))
            + part(oval(0, 28, 16), BRASS.shade, fill(oval(6, 25, 15), BRASS.base), edge=(GLOW, -3, 2)))


def nose():
    return (slivers(SKIN.shade, 2.8, "-40,22 -24,30 -6,23", "44,23 57,29 70,21", "-46,6 -53,9 -57,16")
            + slivers(SKIN.shade, 4, "0,50 -14,62 -14,80", "50,50 60,60 60,74")
            + slivers(SKIN.shade, 6, "14,-12 19,6 16,24 8,38")
            + fill("M2,44C1,35 9,35 14,39C22,44 32,43 39,37C46,34 50,42 45,48C38,52 32,56 25,56C17,56 8,52 2,44Z", SKIN.shade)
            + slivers(SKIN.deep, 4.4, "7,45 14,44 20,50", "32,50 37,44 43,45")
            + slivers(SKIN.rim, 5, "25,2 27,18 37,28 34,38", opacity=0.8))


def neck():
    return part("M-26,-130C-22,-70 -22,-40 -40,-10L8,50L52,-10C34,-40 34,-70 36,-130Z", SKIN.base,
                fill("M-50,-140H50V-44C30,-30 10,-30 -4,-36C-6,-16 -10,0 -16,30H-50Z", SKIN.shade),
                fill("M-50,-140H50V-52C30,-34 0,-40 -50,-76Z", SKIN.deep, 0.7), edge=(SKIN.rim, -3, 0))


def fringe(start, end, count):
    (x0, y0), (x1, y1) = start, end
    knots = [(x0 + (x1 - x0) * n / count, y0 + (y1 - y0) * n / count) for n in range(count + 1)]
    threads = (f"{x:.0f},{y - 8:.0f} {x - 2:.0f},{y + 10:.0f} {x + n % 3 - 1:.0f},{y + 27 + n % 2 * 5:.0f}"
               for n, (x, y) in enumerate(knots))
    return slivers(SHAWL.base, 5.5, *threads)


def border(start, end, count):
    """The woven band along a hem."""
    (x0, y0), (x1, y1) = start, end
    diamonds = "".join(f"M{x0 + (x1 - x0) * n / count - 6:.0f},{y0 + (y1 - y0) * n / count:.0f}l6,-7l6,7l-6,7Z"
                       for n in range(count + 1))
    return line(f"M{x0},{y0}L{x1},{y1}", "#8c3a2a", 21) + fill(diamonds, CREAM)


def torso():
    dress = part("M-40,-18C-20,6 30,6 50,-18L112,30C104,120 96,220 108,370H-100C-90,220 -98,120 -106,30Z", DRESS.base,
                 fill("M-110,30L-40,40C-40,150 -50,260 -56,370H-110Z", DRESS.shade),
                 slivers(DRESS.shade, 6, "40,230 50,290 46,360", "0,250 -6,300 -2,360"),
                 line("M-40,-14C-20,10 30,10 50,-14", CREAM, 5))
    far = fringe((160, 150), (10, 236), 15) + part(
        "M46,-30C70,-14 110,-6 130,22C148,54 158,104 166,150L6,240L-10,200C40,150 56,60 46,-30Z", SHAWL.base,
        border((170, 128), (10, 218), 10), fill("M40,-30H52C72,60 60,160 10,240H-20Z", SHAWL.shade),
        slivers(SHAWL.shade, 7, "76,4 98,50 92,110 70,156", "112,30 128,70 124,120"),
        slivers(SHAWL.rim, 10, "46,-30 110,-12 146,6 166,150"))
    near = fringe((-156, 152), (40, 252), 19) + part(
        "M-36,-32C-62,-14 -104,-6 -124,22C-142,54 -154,104 -162,152L44,258C52,236 44,206 26,186C-24,140 -44,60 -36,-32Z",
        SHAWL.base,
        fill("M-170,0H-112C-124,50 -120,100 -96,136L-60,170L-92,160L-40,230H-170Z", SHAWL.shade),
        border((-164, 130), (50, 240), 13),
        slivers(SHAWL.shade, 8, "-60,-8 -68,60 -44,130 6,184", "-90,14 -96,70 -74,124"),
        slivers(SHAWL.rim, 7, "-36,-32 -44,60 -24,140 26,186"))
    return dress + far + near + line("M-28,-8C-20,30 -4,52 8,62C20,52 34,30 40,-8", STEEL.shade, 2.4)


def tuning_fork():
    shape = "M0,6V26M-8,76V36C-8,23 8,23 8,36V76"
    return line(oval(0, 2, 4), STEEL.base, 2.6) + line(shape, STEEL.shade, 6.5) + at(1, -0.5, line(shape, STEEL.base, 4))


def upper_arm(lit):
    return part("M0,-26C20,-26 30,-10 31,12C36,80 38,160 35,232C32,274 -32,274 -35,232C-38,160 -36,80 -31,12"
                "C-30,-10 -20,-26 0,-26Z",
                DRESS.base, fill("M-50,-30H50V124C20,130 -4,150 -14,170C-16,210 0,226 50,220V280H-50Z", DRESS.shade),
                slivers(DRESS.rim, 7, "35,100 39,170 36,230") if lit else "")


def forearm():
    sleeve = part("M0,-35C-22,-35 -35,-18 -35,4C-36,60 -28,116 -21,160H21C28,116 36,60 35,2C34,-18 20,-35 0,-35Z", DRESS.base,
                  fill("M-50,-40H0C-18,-22 -20,4 -17,44L-4,56L-16,58C-14,100 -10,130 -8,170H-50Z", DRESS.shade),
                  slivers(DRESS.rim, 7, "35,16 35,66 28,116 21,160"), dots(CREAM, 2.6, ((4, 116), (4, 129), (4, 142))))
    lace = dots(CREAM, 6.5, ((x, 168) for x in range(-20, 21, 10))) + fill("M-22,154H22L26,168H-26Z", CREAM)
    return sleeve + lace + slivers("#dcc2a6", 2.6, "-22,160 0,164 22,160")


def teacup():
    return Cup(radius=38, height=50, band=DRESS.base, lip=GLOW,
               emblem=dots(DRESS.base, 2.6, ((-18, 4), (-4, 8), (10, 8), (23, 3))))


def make():
    build = Build(neck=296, head=(2, -152), head_scale=0.98, shoulder=(100, 52), elbow=(164, -6), upper_arm=236, forearm=172,
                  girth=35,
                  mouth=(24, 80), chin=(26, 123), cheeks=(-68, 82), parting=(0, -40), turn=5, cup_x=108)
    oduna = Figure("oduna", build, SKIN, teacup(), phone("#8c3a2a", "#5c2428"), breath="breathe-deep", blink="blink-slow")
    oduna.bone("earring", "bonecameraFace", -70, 36, hanging=True)
    oduna.bone("pendant", "chest", 8, 62)
    oduna.slot("pendant", "pendant", tuning_fork(), after="torso")
    oduna.slot("ear", "bonecameraFace", ear(), after="hair")
    oduna.slot("earring", "earring", earring(), after="ear")
    oduna.dress(neck=neck(), torso=torso(), head=head(), nose=nose(), hair=hair(), upperArmL=upper_arm(False),
                upperArmR=upper_arm(True), forearm=forearm())
    oduna.face(Eyes(SKIN, "#c98a2a", (-20, 0, 0.96, 0.92), (54, 0, 0.76, 0.9), flick=True, droop=3, radius=12.5, pupil=0.56),
               Brows(CURLS.base, (2, -48), (38, 76), y=-31, width=5.5),
               Mouths(SKIN, "#8f2f44", build.mouth, (0.96, 0.92), 1.15, "#2f1020"))
    oduna.tic("swing", {"period": 2.55, "bones": {"pendant": {"rotate": wave(2.55, -2, 2)},
                                                  "earring": {"rotate": wave(2.55, 3, -3)}}})

    steepled = {"near": WRING.but(hand="flat", angle=-54, turn=-60, offset=(18, 0)),
                "far": WRING.but(hand="flat", angle=-54, turn=-60, offset=(18, 0))}
    oduna.act("idle", brows="raised", near=REST.but(reach=0.62), far=LOOSE.but(hand="rest", reach=0.62), tilt=-3, lean=0, nod=-2)
    oduna.act("smile", mouth="smile", near=REST.but(reach=0.62), far=OFFER, tilt=-6, moves=("sway", "wave-far"))
    oduna.act("laugh", mouth="chuckle", near=CHEST, tilt=-10, lean=-2)
    oduna.act("angry", mouth="frown", near=CLENCH.but(hand="rest"), far=POINT.but(angle=-92), tilt=2, lean=1, sink=-8, duck=4,
              moves=("seethe",))
    oduna.act("surprised", near=HUSH.but(touch="chest", offset=(14, -64)), far=CLENCH.but(hand="rest"))
    oduna.act("sad", near=FOLD.but(reach=0.62), far=TUCK.but(reach=0.6), sink=10)
    oduna.act("worried", near=CLASP.but(touch="chest", offset=(4, -14), out=56, reach=1), far=FOLD.but(reach=0.62), mark=None,
              mouth="sad", moves=("ponder",))
    oduna.act("sly", **steepled, tilt=-5, lean=0, sink=4)
    oduna.act("frown", eyes="half", brows="quirk", mouth="frown", near=FOLD.but(reach=0.62), far=TUCK.but(reach=0.6), tilt=-7,
              lean=-2, sink=-12, nod=-6, moves=("drum-near",))
    return oduna
