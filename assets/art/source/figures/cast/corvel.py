"""Corvel, the valuer: a quill, from his crest to his waistcoat's point."""
from ..acting import CHEST, CLASP, CROSS_OVER, CROSS_UNDER, HALT, HUSH, PINCH, POINT, REST, WRING
from ..faces import Brows, Eyes, Mouths
from ..motions import beat
from ..props import Cup, phone
from ..rig import Build, Figure
from ..shapes import BRASS, CREAM, GLOW, WHITE, Tones, at, box, dots, fill, glow, line, oval, part, slivers

SKIN = Tones("#ecc5a4", "#c4917f", "#fff0cc", "#8d5558")
FEATHER = Tones("#1b1d42", "#11122c", "#e0a070")
PLUM = Tones("#7d3468", "#4e2050", "#e08a80")
LINEN = Tones("#ead8bf", "#a8929f", "#fff6dc")
WIRE, TEAL = "#b8772a", "#2f7689"
DULL, SHEEN, BRIGHT = "#232a5c", "#2d3c7c", "#3c529c"


def feather(x, y, turn, size, sheen, colour=FEATHER.base, lit=False):
    return at(x, y,
              fill("M0,0C14,-22 50,-36 86,-34L80,-27L98,-33C120,-29 140,-16 152,4C134,12 118,14 104,13L88,3L92,14"
                   "C80,15 72,15 64,14"
                   "L54,7L55,14C30,14 12,12 0,0Z", colour),
              fill("M14,-8C30,-24 56,-31 76,-30L68,-21L97,-28C116,-24 132,-14 144,0C106,-18 56,-20 14,-8Z", sheen),
              slivers(FEATHER.rim, 4.4, "10,-13 30,-29 56,-36 86,-34", "96,-33 120,-29 140,-16 152,4") if lit else "",
              turn=turn, scale=(-size, size))


def nape():
    places = ((-22, 30, -52, 0.5), (-28, 14, -36, 0.68), (-34, -6, -30, 0.74), (-30, -40, -12, 0.84), (-10, -74, 6, 0.98))
    return (fill("M56,-104C10,-150 -80,-120 -84,-40C-84,10 -66,56 -24,84L40,0Z", FEATHER.shade)
            + "".join(feather(*place, DULL, FEATHER.shade) for place in places))


def head():
    face = part("M-62,-50C-62,-100 -26,-118 10,-118C50,-118 70,-90 70,-46C70,-30 66,-20 68,-6C72,14 68,34 62,54"
                "C56,78 48,104 34,118"
                "C26,125 12,124 4,118C-22,100 -48,76 -56,44C-62,20 -62,-10 -62,-50Z", SKIN.base,
                glow(-18, 44, 28, 22, "#e0583c", 0.22),
                fill("M80,-130V-70C50,-72 44,-62 36,-60C10,-56 -16,-54 -34,-42C-42,-10 -44,16 -36,36C-30,46 -22,52 -18,66"
                     "C-12,90 4,110 22,126H-80V-130Z", SKIN.shade), edge=(SKIN.rim, -3.5, 0))
    ear = part("M-54,0C-62,-14 -76,-22 -86,-24C-86,4 -76,36 -54,38Z", SKIN.base, slivers(SKIN.shade, 9, "-79,-12 -74,18 -58,28"))
    return (face + ear + fill("M66,-76C70,-130 -70,-150 -70,-50L-62,-6C-50,-30 -40,-56 -20,-66Z", FEATHER.base)
            + slivers(FEATHER.base, 13, "-40,-60 -52,-34 -52,-6 -46,24"))


def crest():
    return (feather(70, -84, 62, 0.8, BRIGHT, lit=True) + feather(60, -88, 38, 1.06, BRIGHT, lit=True)
            + feather(44, -80, 20, 1.18, SHEEN) + feather(40, -72, 4, 0.96, BRIGHT) + feather(-8, -68, -8, 0.76, SHEEN)
            + feather(-30, -56, -26, 0.56, SHEEN) + at(40, -104, feather(0, 0, 0, 0.42, BRIGHT), turn=26, scale=(-1, 1)))


def nose_and_spectacles():
    beak = part("M22,-10C30,-12 36,-4 44,6C68,18 96,40 106,66C84,58 54,58 34,54C22,56 12,50 16,40C22,28 22,8 22,-10Z", SKIN.base,
                fill("M10,40C20,36 26,44 36,46C60,48 86,54 110,62V70H10Z", SKIN.shade),
                slivers(SKIN.deep, 3.6, "24,49 34,47 44,53"),
                slivers(SKIN.rim, 8, "36,-4 70,16 96,38 106,66"))
    return (line(oval(53, 1, 22, 28), WIRE, 4) + fill("M16,50C30,62 46,64 56,63L60,50Z", SKIN.shade) + beak
            + line(oval(-14, 1, 29) + "M15,-3Q23,-12 32,-6M-43,-3L-56,-6", WIRE, 4)
            + line("M-10,-27.5A29,29 0 0 1 13,-9", GLOW, 3)
            + slivers("#fff", 4, "-36,4 -34,21 -18,24", opacity=0.55))


def torso():
    neck = fill("M-36,-18H44L40,140H-20Z", LINEN.shade) + part(
        "M-20,-110L-22,-10L10,20L34,-10L30,-110Z", SKIN.base, fill("M-30,-120H40V-40Q10,-28 -4,-40L-6,20H-30Z", SKIN.shade),
        fill("M-30,-120H40V-24Q10,-14 -30,-48Z", SKIN.deep, 0.5))
    cravat = (part("M-4,10C-18,40 -6,90 16,128C34,90 44,44 24,10Z", TEAL,
                   slivers("#21496b", 7, "6,20 0,50 6,84 16,116", "20,24 30,52 24,80"))
              + fill(box(-4, -8, 30, 26, 9), TEAL) + dots(GLOW, 4.5, ((14, 54),)))
    stripes = "".join(f"M{x},-20Q{x + 4},150 {x * 0.9:g},350" for x in range(-72, 90, 16))
    waistcoat = part(
        "M-36,-18L-82,6C-68,60 -70,100 -84,130C-80,190 -76,250 -84,345H88C82,250 86,190 90,130C78,96 76,56 88,6L44,-18"
        "C44,40 32,90 16,130C-10,90 -30,40 -36,-16Z", PLUM.base, line(stripes, "#c9709a", 1.4, 0.3),
        fill("M-100,0H-60C-48,70 -58,120 -52,170L-24,196L-50,194C-50,240 -44,280 -40,350H-100Z"
             "M-36,-16L-56,-6L-54,40L-40,46L-46,58C-30,90 -6,116 16,132Z", PLUM.shade),
        fill("M44,-16L64,-6L64,40L54,46L60,58C50,88 34,114 16,132Z", PLUM.shade), line("M16,130V350", PLUM.shade, 3),
        line("M40,196L76,192", PLUM.shade, 6), edge=(PLUM.rim, -4, 2))
    collar = (part("M-26,-46C-16,-26 -2,-12 10,-6L-12,20C-26,8 -36,-8 -36,-22Z", CREAM,
                   fill("M-40,-50H-22L-16,22H-40Z", LINEN.shade, 0.6))
              + fill("M36,-46C32,-26 22,-12 12,-6L36,16C44,4 46,-10 44,-22Z", CREAM))
    return (neck + cravat + waistcoat + line("M22,216C34,246 58,236 60,196", BRASS.base, 3)
            + dots("#f5a83c", 5, ((23, y) for y in range(150, 330, 33))) + collar)


def upper_arm(lit):
    return part("M0,-26C20,-26 30,-8 31,16C34,50 30,76 27,96C36,130 36,190 30,232C24,266 -24,266 -30,232C-36,190 -36,130 -27,96"
                "C-32,70 -33,44 -30,14C-28,-10 -18,-26 0,-26Z", LINEN.base,
                fill("M-40,-10H-20C-18,40 -14,70 -10,96C-18,140 -14,170 4,190L40,170V270H-40Z", LINEN.shade),
                slivers(LINEN.shade, 4, "8,92 15,70 12,48", "6,104 14,128 12,152"),
                fill("M-34,88Q0,96 34,88V101Q0,109 -34,101Z", PLUM.shade), edge=(LINEN.rim, -3, 2) if lit else None)


def forearm():
    sleeve = part("M0,-31C-20,-31 -32,-14 -32,6C-33,56 -29,104 -21,138H21C30,104 34,56 32,4C31,-16 18,-31 0,-31Z", LINEN.base,
                  fill("M-40,-40H0C-18,-20 -18,10 -14,42L0,54L-14,58C-14,94 -10,118 -4,140H-40Z", LINEN.shade),
                  slivers(LINEN.shade, 4, "8,136 9,112 14,90", "32,34 18,18 16,-6"),
                  slivers(LINEN.shade, 6, "33,24 33,70 29,106 21,140"))
    return sleeve + part("M-23,132H23L25,164H-25Z", WHITE, fill("M-10,130H-30V166H-12Z", LINEN.shade),
                         dots(BRASS.base, 4, ((2, 148),)))


def make():
    build = Build(neck=274, head=(6, -156), head_scale=1.04, shoulder=(84, 32), elbow=(150, -4), upper_arm=232, forearm=160,
                  girth=32, hand=0.94, mouth=(23, 82), chin=(20, 122), cheeks=(-58, 66), parting=(20, -76), turn=4, cup_x=96)
    corvel = Figure("corvel", build, SKIN, Cup(height=46, band=BRASS.base),
                    phone(BRASS.base, BRASS.shade, dots(PLUM.base, 5, ((-8, -46),))),
                    breath="breathe-quick", blink="blink-quick")
    corvel.dress(backHair=nape(), torso=torso(), head=head(), nose=nose_and_spectacles(), hair=crest(),
                 upperArmL=upper_arm(False), upperArmR=upper_arm(True), forearm=forearm())
    corvel.face(Eyes(SKIN, "#6e4420", (-14, 0, 0.84, 0.95), (51, 0, 0.64, 0.92), radius=12.5),
                Brows(FEATHER.shade, (10, -44), (36, 68), y=-37, width=6.5),
                Mouths(SKIN, "#c9867a", build.mouth, (0.8, 0.82), 0.55, "#6b2a38"))
    corvel.tic("cock-head", {"period": 9.1, "bones": {"head": {"rotate": [[5, 0], [5.12, -2.5, "out"], [6.3, -2.5], [6.45, 0]]},
                                                      "hair": {"rotate": beat(5, 0.12, 0, 3, -1.5, 0)}}})

    ruffled, flattened = {"hair": {"rotate": 9, "scaleX": 1.06, "scaleY": 1.2}}, {"hair": {"rotate": -8, "scaleY": 0.9}}
    corvel.act("idle", brows="raised", near=REST.but(reach=0.62), far=REST.but(reach=0.6, angle=4), tilt=-5)
    corvel.act("smile", mouth="smile", near=REST.but(reach=0.62), far=PINCH.but(angle=-92, turn=-104), tilt=-8)
    corvel.act("laugh", near=CHEST, mouth="laugh", far=HALT.but(angle=-100, turn=-124))
    corvel.act("angry", far=POINT.but(angle=-98, turn=-112), bones=ruffled, moves=("seethe", "wag-far"))
    corvel.act("surprised", near=CHEST, far=HALT.but(angle=-96, turn=-112), bones=ruffled)
    corvel.act("sad", near=REST.but(reach=0.62), far=REST.but(reach=0.6, angle=4), tilt=13, bones=flattened)
    corvel.act("sigh", bones=flattened)
    corvel.act("worried", near=WRING.but(angle=-58, turn=-48, offset=(0, 0)), far=CLASP.but(angle=-56, turn=-52, offset=(0, 0)))
    corvel.act("sly", near=HUSH.but(touch="chest", offset=(2, -10), turn=-62, out=60), tilt=6, sink=8,
               far=HUSH.but(touch="chest", offset=(-14, -10), turn=-62, out=60), moves=("ponder", "drum-near", "drum-far"))
    corvel.act("bitter", eyes="half", brows="stern", mouth="frown", near=CROSS_OVER.but(reach=0.92), tilt=-15, lean=-3, nod=-4,
               far=CROSS_UNDER.but(reach=0.85))
    return corvel
