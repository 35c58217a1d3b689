"""Dastin the Unaccountable: a shirt-front and a moustache, in a tailcoat that has seen better houses."""
from .. import limbs
from ..acting import CHEST, CROSS_OVER, CROSS_UNDER, HALT, OFFER, PINCH, POINT, TEMPLE
from ..faces import Brows, Eyes, Mouths
from ..motions import beat
from ..props import Cup, phone
from ..rig import Build, Figure
from ..shapes import BRASS, CREAM, WHITE, Tones, at, box, dots, fill, glow, line, mirrored, part, slivers, star

SKIN = Tones("#d9a273", "#ad6f56", "#ffdca0", "#7c443c")
HAIR = Tones("#241c30", "#171222", "#d8956c")
COAT = Tones("#38304a", "#231d33", "#dc9c70", "#171222")
STARCH = Tones("#f6ecdc", "#c0aeb4", "#ffffff", "#857488")
KID = Tones("#ecc878", "#b8894e", "#fff0c0", "#7c5438")  # Yellow gloves: white ones are lost against his shirt.
SATIN, GREY, CRIMSON, WINE = "#54466a", "#b8b2c0", "#c23b32", "#7a2030"


def moustache(colour, sheen):
    """Drawn about the foot of the nose."""
    wing = (fill("M0,-6C14,-14 28,-4 42,2C58,8 72,4 76,-10C78,-20 70,-26 63,-22C66,-34 86,-32 86,-12C86,14 58,24 34,19"
                 "C20,16 8,12 0,6Z", colour) + slivers(sheen, 3, "10,-4 30,0 46,14 68,8"))
    return at(0, 0, wing, scale=(0.86, 1)) + mirrored(wing)


def bow_tie():
    wing = part("M0,-6L44,-24Q54,0 44,24L0,8Z", CRIMSON, slivers(WINE, 5, "6,-2 22,-8 38,-10", "6,4 22,8 38,14"))
    return wing + mirrored(wing) + fill(box(-10, -11, 20, 23, 7), WINE)


def head():
    face = part("M-74,-46C-76,-106 -36,-130 8,-130C56,-130 82,-100 82,-46C82,-30 79,-18 82,-4C90,18 92,50 84,76"
                "C76,102 52,124 22,124"
                "C-14,124 -58,104 -70,66C-78,36 -74,0 -74,-46Z", SKIN.base,
                glow(-28, 36, 32, 22, "#e0583c", 0.4), glow(72, 34, 22, 22, "#e0583c", 0.4),
                fill("M-90,-130H-40C-54,-90 -56,-50 -54,-20C-58,10 -58,40 -48,62C-38,94 -10,116 24,127H-90Z", SKIN.shade),
                slivers(SKIN.shade, 3, "-30,-70 -14,-76 2,-72", "36,-72 50,-76 64,-70"), edge=(SKIN.rim, -4, -1))
    hair = part("M20,-72C10,-94 -12,-110 -36,-104C-56,-96 -52,-60 -60,-36L-58,26L-72,18L-80,-6C-96,-14 -104,-28 -108,-46L-96,-44"
                "C-102,-110 -60,-156 8,-156C62,-156 94,-120 92,-62L102,-64C98,-46 92,-34 82,-24C82,-60 78,-98 62,-104"
                "C44,-108 28,-92 20,-72Z", HAIR.base,
                slivers(SATIN, 8, "16,-90 0,-128 -34,-134 -66,-112", "24,-92 32,-126 54,-132 72,-116",
                        "18,-104 16,-134 -6,-148"),
                slivers(GREY, 8, "-62,-28 -78,-40 -86,-74", "-64,-8 -84,-18 -100,-40", "84,-34 90,-52 86,-84"),
                slivers(HAIR.rim, 8, "0,-156 62,-158 96,-120 92,-62"))
    ear = part("M-68,0C-74,-18 -96,-16 -95,6C-94,26 -86,42 -68,42Z", SKIN.base, slivers(SKIN.shade, 10, "-85,-6 -86,18 -72,30"))
    return face + hair + ear


def nose():
    return (slivers(SKIN.shade, 3.4, "-44,22 -26,33 -6,23", "44,23 59,31 73,21")
            + part("M14,-14C24,-14 28,-4 34,8C44,22 52,34 46,44C40,54 24,56 16,50C4,52 -2,42 6,32C12,20 14,4 14,-14Z", SKIN.base,
                   fill("M0,-20H17C18,10 18,24 12,34C20,46 36,46 52,38V60H-10Z", SKIN.shade),
                   slivers(SKIN.rim, 6, "26,-6 36,14 47,30"), slivers(SKIN.deep, 4, "7,43 14,42 20,48"))
            + fill("M10,104Q22,100 34,104C32,120 28,134 22,146C16,134 12,120 10,104Z", HAIR.base))


def torso():
    neck = part("M-36,-100V0L8,24L48,0V-100Z", SKIN.shade, fill("M-40,-110H50V-24Q10,-10 -40,-36Z", SKIN.deep, 0.6))
    shirt = part("M-44,-26Q8,2 56,-26L92,120L80,340H-64L-74,120Z", STARCH.base,
                 fill("M-80,-30H-34C-40,60 -36,130 -10,200H-80Z", STARCH.shade),
                 dots(HAIR.base, 4.6, ((14, 70), (16, 108), (16, 146))),
                 fill("M-80,140C-40,186 -4,186 16,184C40,186 70,176 100,136V340H-80Z", CRIMSON),
                 fill("M-80,140Q-56,166 -34,176L-28,340H-80Z", WINE), line("M16,186V340", WINE, 3),
                 dots(BRASS.base, 5.5, ((25, 206), (25, 238))))
    collar = fill("M-42,-36L8,-2L-26,14L-52,-8ZM54,-36L8,-2L42,12L64,-10Z", WHITE)
    half = ("M-44,-20C-76,-6 -116,-6 -150,4C-146,24 -132,40 -124,60C-126,130 -116,220 -108,340H-48C-42,290 -38,240 -40,200"
            "C-62,130 -62,50 -44,-20Z")
    lapel = part("M-44,-22L-72,-10L-80,34L-108,22C-104,90 -76,160 -40,204C-60,130 -60,50 -44,-22Z", SATIN,
                 slivers("#75628c", 8, "-92,44 -82,110 -54,166"))
    near = part(half, COAT.base, fill("M-150,20L-118,50C-108,140 -96,220 -88,340H-150Z", COAT.shade)) + lapel
    far = part(half, COAT.base, slivers(COAT.rim, 9, "-44,-20 -80,-4 -116,-6 -150,4"),
               line("M-110,190l26,4M-104,184v14M-96,186v14M-88,187v14", GREY, 1.8)) + lapel
    carnation = (line("M84,84Q88,56 102,58", "#478a62", 4) + fill(star(106, 66, 19, 11, 0.72), CRIMSON)
                 + fill(star(106, 66, 10, 7, 0.6), "#ff9a7c"))
    return neck + shirt + near + at(18, 0, mirrored(far)) + collar + at(9, 12, bow_tie(), turn=3) + carnation


def forearm(loaded):
    frayed = fill("M-33,126l6,14l6,-9l7,12l6,-11l8,10l6,-11l8,12l6,-12l6,8l7,-13Z", COAT.base)
    ace = at(20, 150, fill(box(-6, -20, 26, 36, 3), WHITE), fill(star(12, 6, 6, 4, 0.6), CRIMSON), turn=-32)
    return (ace if loaded else "") + limbs.cuff(STARCH, 122, 164, 27) + limbs.forearm(COAT, 128, 40, 33) + frayed


def belongings():
    """His cup and his phone, which stay his when he is a cat."""
    return (Cup(height=54, glaze=CRIMSON, shade=WINE, band=BRASS.base, lip=BRASS.rim),
            phone(CRIMSON, WINE, fill(star(-8, -44, 9), CREAM)))


def make():
    build = Build(neck=266, head=(4, -140), shoulder=(120, 42), elbow=(184, -8), upper_arm=210, forearm=162, girth=40,
                  mouth=(22, 82), chin=(22, 124), cheeks=(-74, 88), turn=6)
    dastin = Figure("dastin", build, KID, *belongings())
    dastin.bone("moustache", "face", 24, 58)
    dastin.slot("moustache", "moustache", moustache(HAIR.base, SATIN), after="nose")
    patch = at(4, 120, fill(box(-16, -20, 34, 40, 6), SATIN), line("M-20,-8h8M-20,8h8M14,-8h8M14,8h8", GREY, 1.8), turn=8)
    dastin.dress(torso=torso(), head=head(), nose=nose(), upperArmL=limbs.upper_arm(COAT, 210, 39, False) + patch,
                 upperArmR=limbs.upper_arm(COAT, 210, 39, True), forearmL=forearm(False), forearmR=forearm(True))
    dastin.face(Eyes(SKIN, "#4a3020", (-22, 0, 0.92, 0.94), (56, 0, 0.76, 0.92), droop=2, radius=11.5),
                Brows(HAIR.base, (0, -52), (38, 80), y=-33, width=10, travel=1.2),
                Mouths(SKIN, "#b05a50", build.mouth, (0.95, 0.85), 0.7))
    dastin.tic("bristle", {"period": 7.3, "bones": {"moustache": {"rotate": beat(4, 0.11, 0, -4, 3, -2, 0)}}})

    wilted, bristling = {"moustache": {"scaleY": -0.9, "y": 8}}, {"moustache": {"scaleY": 1.25, "scaleX": 1.08, "y": -2}}
    flourish = OFFER.but(offset=(18, -40))
    dastin.act("idle", brows="quirk", tilt=-5, lean=-1.5, nod=-3)
    dastin.act("smile", near=CHEST, far=flourish, tilt=-8, sink=-6)
    dastin.act("laugh", near=flourish, far=flourish, tilt=-11, lean=-1, moves=("chuckle", "wave-near", "wave-far"))
    dastin.act("angry", mouth="shout", far=POINT.but(offset=(4, -60)), sink=-6, tilt=-3, bones=bristling,
               moves=("seethe", "wag-far"))
    dastin.act("surprised", near=CHEST, far=HALT.but(angle=-92, turn=-112), bones=bristling)
    dastin.act("sad", bones=wilted)
    dastin.act("sigh", near=TEMPLE.but(hand="open", turn=-40, offset=(0, -30)), tilt=-13, sink=4, duck=0, nod=-4, bones=wilted)
    dastin.act("think", near=CROSS_OVER.but(offset=(30, -10)), far=CROSS_UNDER.but(offset=(30, -16)), sink=4)
    dastin.act("sly", far=PINCH.but(touch="mouth", offset=(-82, -26), turn=-84, out=70), tilt=5, sink=8)
    return dastin
