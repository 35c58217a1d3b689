"""Selka, who works the Lift: a bell of spotted sealskin over an orange vest."""
import random

from ..acting import CHEEK, FOLD, OFFER, TUCK
from ..faces import Brows, Eyes, Mouths
from ..props import Cup, phone
from ..rig import Build, Figure
from ..shapes import CREAM, Tones, box, dots, fill, glow, line, oval, part, slivers

SKIN = Tones("#b4703f", "#8a4a34", "#f3b36b", "#66302a")
HAIR = Tones("#221f38", "#15132a", "#e09a5c")
COAT = Tones("#928f9c", "#5f5a78", "#f7cf98", "#3f3b5a")
FUR = Tones("#d3c6bd", "#a094a2", "#fbe6c2")
SHEEN, SILVER, VEST = "#403d62", "#d6d3dc", "#f47a28"


def spots(left, top, right, bottom, seed):
    chance, shapes = random.Random(seed), []
    for row, y in enumerate(range(top, bottom, 30)):
        for x in range(left + row % 2 * 20, right, 40):
            size = chance.choice((3, 4, 5.5, 7))
            shapes.append(oval(x + chance.uniform(-7, 7), y + chance.uniform(-7, 7), size, size * 1.45))
    return fill("".join(shapes), COAT.deep, 0.62)


def back_hair():
    return part(
        "M10,-152C-60,-162 -120,-114 -126,-44C-128,-16 -134,6 -152,22C-146,25 -140,24 -135,21C-142,46 -140,74 -120,96"
        "C-120,88 -119,82 -117,78C-110,104 -88,120 -60,124L50,128C80,124 102,110 112,86C115,90 116,96 116,102"
        "C136,80 136,50 128,24C132,27 138,28 144,26C128,8 124,-20 120,-52C112,-116 70,-152 10,-152Z", HAIR.base,
        fill("M-90,-40C-104,30 -100,84 -62,130H66C104,80 104,20 90,-40C70,-120 -70,-120 -90,-40Z", HAIR.shade),
        slivers(SHEEN, 7, "-116,-50 -118,-20 -124,4 -140,20", "-114,4 -126,30 -130,56 -122,78", "114,10 122,36 124,60 118,80"),
        slivers(HAIR.rim, 9, "0,-152 70,-156 114,-116 121,-46", "117,-70 124,-20 128,8 146,27", "127,26 136,50 136,76 119,99"))


def head():
    return part(
        "M-84,-40C-86,-100 -40,-122 8,-122C60,-122 92,-90 90,-36C89,-20 88,-10 91,6C95,26 90,48 78,70C66,94 46,117 22,117"
        "C-4,117 -48,96 -66,68C-78,46 -84,10 -84,-40Z", SKIN.base,
        glow(-38, 38, 34, 23, "#e0583c", 0.4), glow(68, 40, 26, 23, "#e0583c", 0.4),
        fill("M100,-130V-30C80,-50 62,-70 48,-92C20,-62 -30,-44 -62,-30C-70,0 -68,30 -52,52C-42,80 -16,106 20,119H-100V-130Z",
             SKIN.shade),
        edge=(SKIN.rim, -4, -1))


def nose():
    return (slivers(SKIN.shade, 5, "10,-6 15,8 14,24 8,38", opacity=0.55)
            + fill("M3,41C4,35 9,37 13,39C20,42 28,40 34,36C39,35 40,41 36,44C30,47 26,51 20,51C14,51 10,46 3,41Z", SKIN.shade)
            + slivers(SKIN.deep, 3.4, "6,41 11,40 16,45", "27,45 31,40 36,40")
            + slivers(SKIN.rim, 4.4, "21,6 23,18 31,26 29,35", opacity=0.75)
            + dots(SKIN.deep, 1.7, ((-48, 32), (-29, 31), (-24, 41), (-15, 33), (63, 39), (74, 42), (6, 22), (26, 23)), 0.7)
            + dots(SKIN.deep, 2.2, ((-38, 38), (-52, 42), (-40, 47), (54, 33), (72, 31), (50, 41), (17, 18)), 0.7))


def front_hair():
    far = part("M42,-138C84,-134 114,-92 112,-30C112,10 116,56 80,86C94,56 94,24 88,-6C84,-30 80,-44 72,-58L72,-46"
               "C58,-62 50,-82 46,-106Z", HAIR.base,
               slivers(SHEEN, 7, "56,-120 86,-100 100,-60 100,-16"),
               slivers(SILVER, 3, "66,-104 84,-84 92,-60 94,-36", "100,10 102,26 101,40 96,56"))
    near = part("M44,-136C-20,-160 -104,-122 -112,-36C-114,10 -112,62 -66,90C-80,62 -82,30 -76,-2"
                "C-74,-14 -72,-24 -68,-34L-80,-24"
                "C-60,-40 -56,-48 -50,-58L-58,-44C-30,-50 -4,-64 10,-80L2,-62C24,-72 40,-86 48,-104Z", HAIR.base,
                slivers(SHEEN, 13, "36,-128 -20,-142 -80,-110 -96,-48", "30,-110 10,-86 -20,-72 -50,-62"),
                slivers(SHEEN, 6, "-94,-30 -100,4 -96,40 -82,66"),
                slivers(SILVER, 10, "43,-122 6,-118 -48,-100 -78,-38"),
                slivers(SILVER, 3, "-40,-84 -56,-76 -64,-60", "-66,-100 -84,-86 -92,-64", "36,-108 24,-88 0,-76",
                        "0,-134 -34,-132 -62,-116 -80,-94", "-100,-20 -104,6 -98,30", "-88,-10 -91,18 -84,40"))
    return far + near


def neck():
    return part("M-30,-110C-28,-50 -28,-34 -40,-12C-20,24 24,24 42,-12C32,-34 34,-50 36,-110Z", SKIN.shade,
                fill("M-50,-120H50V-34C30,-18 -6,-22 -50,-48Z", SKIN.deep))


def torso():
    coat = part("M-44,-10C-90,-8 -126,6 -146,36C-132,70 -120,110 -122,150C-126,210 -134,260 -138,330H140C136,260 128,210 124,150"
                "C122,110 134,70 148,36C128,6 92,-8 46,-10Z", COAT.base, spots(-150, 56, 160, 330, 3),
                fill("M-180,20H-110L-90,70V100C-90,160 -104,200 -90,330H-180Z"
                     "M148,30C136,70 110,90 104,110C96,180 100,240 104,330H180V30Z", COAT.shade))
    jumper = fill("M-46,-28C-20,6 26,6 50,-28L70,110H-60Z", "#21496b") + part(
        "M-38,-30C-18,-12 22,-12 42,-30L48,-2C26,20 -20,20 -44,-2Z", "#2f7689",
        line("M-30,-24l-3,30M-16,-18l-2,30M0,-16v30M16,-17l2,30M31,-23l3,30", "#21496b", 2.5))
    vest = part("M-44,-6C-34,30 -10,62 12,84C30,60 44,26 48,-6L76,20V330H-62V20Z", VEST,
                fill("M-90,150Q10,166 100,148V174Q10,192 -90,176ZM-46,20L-28,30L-22,160H-40ZM42,30L58,20L60,160H44Z", CREAM),
                fill("M-90,0H-44C-36,80 -30,200 -36,330H-90Z", "#9c3424", 0.45),
                line("M12,84C14,160 13,240 12,330", "#b5452a", 4),
                slivers("#c9522a", 6, "20,214 44,226 70,214", "-30,222 -16,236 6,234"), fill(box(8, 92, 9, 18, 4), CREAM))
    near = part("M-36,-34C-66,-46 -112,-20 -146,22C-146,50 -120,70 -94,76L-108,96C-84,130 -72,190 -70,330H-52"
                "C-48,200 -56,120 -52,66C-50,30 -46,0 -36,-34Z", FUR.base,
                fill("M-150,10C-130,46 -104,52 -72,58L-96,96C-76,130 -64,200 -62,330H-150Z", FUR.shade),
                slivers(FUR.shade, 4, "-72,-14 -104,-2 -118,26", "-66,14 -82,22 -90,38"),
                slivers(FUR.rim, 8, "-36,-34 -66,-46 -112,-20 -146,22"))
    far = part("M40,-34C70,-46 114,-20 148,22C148,48 126,68 102,74L116,94C96,130 88,190 88,330H72C68,200 72,120 66,66"
               "C62,30 52,0 40,-34Z", FUR.base, fill("M30,-50H56C70,0 80,60 78,330H30Z", FUR.shade),
               slivers(FUR.shade, 4, "102,74 92,62 76,60", "80,-16 108,0 124,30"),
               slivers(FUR.rim, 10, "40,-34 70,-46 114,-20 150,24"))
    return coat + jumper + vest + near + far


def upper_arm(lit):
    return part("M0,-40C26,-40 44,-18 46,14C50,70 52,130 46,196C42,226 22,238 0,238C-26,238 -46,222 -48,192"
                "C-52,130 -48,70 -44,12C-42,-18 -26,-40 0,-40Z", COAT.base, spots(-40, -24, 50, 230, 5 + lit),
                fill("M-60,-20H-34C-34,40 -26,100 -20,130L-2,150L-18,152C-8,180 20,190 50,186V240H-60Z", COAT.shade),
                slivers(COAT.shade, 6, "40,110 22,130 -4,134"),
                slivers(COAT.rim, 10, "30,-30 52,10 54,100 48,170") if lit else "")


def forearm():
    sleeve = part("M0,-46C-28,-46 -47,-24 -48,4C-49,50 -45,100 -39,140H39C45,100 50,50 47,2C45,-26 26,-46 0,-46Z", COAT.base,
                  spots(-36, -24, 50, 130, 8),
                  fill("M-60,-50H0C-26,-30 -28,0 -24,40L-6,56L-24,58C-22,84 -18,104 -12,116L50,118V150H-60Z", COAT.shade),
                  slivers(COAT.shade, 5, "46,34 24,18 18,-12"), slivers(COAT.rim, 8, "47,30 49,70 45,110 39,140"))
    cuff = part("M-42,128C-16,120 18,120 42,128C47,140 46,156 41,168C16,175 -18,175 -41,168C-46,156 -46,140 -42,128Z", FUR.base,
                fill("M-22,116C-26,136 -26,156 -20,180H-60V116Z", FUR.shade), slivers(FUR.shade, 3, "38,147 10,140 -20,145"),
                edge=(FUR.rim, -4, 0))
    return sleeve + cuff


def make():
    selka = Figure("selka", Build(head_scale=0.97), SKIN, Cup(), phone("#21496b", "#192b50", fill(oval(-8, -44, 7), VEST)))
    selka.dress(backHair=back_hair(), neck=neck(), torso=torso(), head=head(), nose=nose(), hair=front_hair(),
                upperArmL=upper_arm(False), upperArmR=upper_arm(True), forearm=forearm())
    selka.face(Eyes(SKIN, "#542a1c", flick=True), Brows(HAIR.shade), Mouths(SKIN, "#8f3a34"))

    selka.act("smile", brows="quirk")
    selka.act("chill", eyes="shut", brows="raised", mouth="smile", near=FOLD, far=TUCK, tilt=-10, lean=-3, sink=8, nod=-3)
    selka.act("dude", eyes="half", brows="quirk", mouth="eek", near=OFFER, far=OFFER, tilt=7, lean=-1, duck=12,
              moves=("sway", "wave-near", "wave-far"))
    selka.pieces["doze"] = {"period": 6.4, "bones": {"head": {"rotate": [[0, 0], [4.2, -4], [4.5, 2, "out"], [6.4, 0]],
                                                              "y": [[0, 0], [4.2, 6], [4.5, -4, "out"], [6.4, 0]]}},
                            "slots": {"eyes": [[2.4, "eyes-shut"], [4.25, "eyes-idle"], [5]]}}
    selka.act("sleepy", eyes="drowsy", brows="sad", mouth="sigh", near=CHEEK, far=FOLD, tilt=-13, lean=-4, sink=34, duck=8,
              nod=4, moves=("doze",))
    return selka
