"""Nadja, the conjurer's assistant: a cloud of pink, held down by somebody else's hat."""
from .. import limbs
from ..acting import CHEEK, CLASP, CLENCH, HALT, HUSH, OFFER, POINT, Scene
from ..faces import Brows, Eyes, Mouths
from ..motions import beat, wave
from ..props import Cup, phone
from ..rig import Build, Figure
from ..shapes import CREAM, GLOW, INK, WHITE, Tones, at, box, dots, fill, glow, line, mirrored, oval, part, slivers, star

SKIN = Tones("#f2c6a8", "#d4948a", "#fff0d0", "#a05c60")
CURLS = Tones("#ee7f9f", "#b84c80", "#ffc8b8", "#7d3468")
JACKET = Tones("#2f9a9a", "#216578", "#b4e6c4", "#1b4560")
SILK = Tones("#352a4c", "#201a36", "#d8956c")
SMOKE = Tones("#f9d4e0", "#d79ac4", WHITE)
AMBER = "#f5a83c"


def ringlet(x, y, radius, turn=0, back=False):
    base, shade = (CURLS.shade, CURLS.deep) if back else (CURLS.base, CURLS.shade)
    return at(x, y, fill(oval(0, 0, 20), shade), fill(oval(2, -2, 18), base),
              at(0, 0, slivers(shade, 3.6, "-11,-2 -8,14 12,11 8,-3"), turn=turn),
              "" if back else slivers(CURLS.rim, 3.6, "0,-17 15,-15 18,-1"), scale=radius / 20)


def back_hair():
    behind = ((-66, 108, 26), (-96, 88, 28), (72, 104, 26), (100, 84, 26), (-124, 56, 26), (126, 50, 24))
    before = ((-104, -44, 30), (-130, -12, 27), (-142, 28, 22), (-104, 16, 30), (-112, 62, 24), (-132, 92, 15), (-86, 118, 15),
              (106, -46, 28), (130, -14, 25), (142, 24, 20), (106, 14, 28), (110, 60, 23), (128, 88, 14))
    return (fill(oval(0, 24, 118, 96), CURLS.deep) + "".join(ringlet(*curl, back=True) for curl in behind)
            + "".join(ringlet(*curl, turn=n * 47 % 120 - 60) for n, curl in enumerate(before)))


def head():
    return part("M-80,-36C-82,-92 -40,-114 6,-114C56,-114 86,-86 85,-34C85,-18 84,-8 87,6C92,30 82,52 68,70C54,90 36,108 18,108"
                "C-6,108 -46,86 -64,60C-76,40 -80,8 -80,-36Z", SKIN.base,
                glow(-36, 40, 34, 22, "#ee5f78", 0.45), glow(68, 40, 24, 22, "#ee5f78", 0.45),
                fill("M100,-130V-52C50,-64 -20,-60 -60,-36C-68,0 -66,28 -52,48C-40,74 -14,98 18,111H-100V-130Z", SKIN.shade),
                edge=(SKIN.rim, -4, -1))


def nose():
    return (slivers(SKIN.shade, 3.6, "12,4 15,18 10,32", opacity=0.6) + slivers(SKIN.shade, 7, "7,36 20,47 33,35")
            + slivers(SKIN.deep, 2.6, "10,38 14,38 17,41", "24,41 27,38 31,37") + dots(SKIN.rim, 3.4, ((24, 30),))
            + fill(star(-46, 34, 8), AMBER))


def fringe():
    crown = "".join(ringlet(x, y, 24) for x, y in ((-66, -88), (66, -90), (-34, -106), (36, -108), (0, -112), (-16, -90),
                                                   (26, -88)))
    curls = ((-84, -22, 19), (-88, 14, 14), (-72, -54, 21), (88, -26, 16), (78, -58, 18), (-40, -72, 19), (48, -76, 16),
             (8, -70, 18))
    return crown + "".join(ringlet(*curl, turn=n * 53 % 120 - 60) for n, curl in enumerate(curls))


def hat():
    """Drawn about the middle of its brim."""
    crown = part("M-92,-8C-88,-60 -92,-120 -112,-166C-60,-190 60,-192 114,-168C96,-120 90,-60 94,-8Z", SILK.base,
                 fill("M-120,-190H-62C-50,-120 -50,-60 -54,0H-120Z", SILK.shade),
                 slivers("#5c4a74", 22, "62,-176 50,-110 52,-50"),
                 fill("M-100,-58Q0,-74 100,-58V0H-100Z", "#c23b52"), fill("M-100,-58Q-76,-62 -52,-64L-54,0H-100Z", "#7a2040"),
                 slivers(SILK.shade, 6, "-112,-164 0,-150 114,-166"),
                 at(-14, -112, fill(box(-17, -15, 34, 30, 3), "#5c4a74"), line("M-21,-7h8M-21,5h8M13,-7h8M13,5h8", CREAM, 1.8),
                    turn=-10),
                 edge=(SILK.rim, -4, 3))
    card = at(62, -62, fill(box(-15, -30, 30, 44, 4), WHITE), fill(star(0, -12, 9), "#c23b52"), turn=14)
    band = fill("M36,-64Q66,-62 92,-58V-20H36Z", "#c23b52")
    brim = part("M-158,-14C-150,-30 -128,-20 -96,-22C-40,-34 44,-34 98,-22C130,-20 152,-32 160,-16C156,14 110,10 80,6"
                "C30,-2 -30,-2 -80,8C-112,14 -154,14 -158,-14Z", SILK.shade, edge=(SILK.rim, -2, 4))
    return crown + card + band + brim


def torso():
    neck = part("M-22,-100L-24,-6L6,20L32,-6V-100Z", SKIN.shade, fill("M-40,-110H50V-30Q10,-16 -40,-42Z", SKIN.deep, 0.5))
    shirt = part("M-34,-12Q6,8 42,-12L56,300H-46Z", WHITE, fill("M-50,-20H-20L-14,300H-50Z", "#d8c4c4"),
                 slivers("#d8c4c4", 4, "-4,40 -12,70 -2,100", "22,40 30,70 20,100"),
                 fill("M-50,150L10,176L60,150V300H-50Z", CURLS.deep),
                 dots(AMBER, 4.4, ((10, 194), (10, 222))), dots(JACKET.shade, 3, ((9, 62), (9, 96), (9, 130))))
    half = ("M-30,-14C-58,-6 -88,0 -104,20C-94,70 -84,110 -82,150C-84,200 -92,250 -96,300H-30C-26,240 -22,190 -18,150"
            "C-30,100 -36,40 -30,-14Z")
    lapel = part("M-30,-16L-58,-6L-62,34L-48,40L-58,54C-44,90 -30,120 -18,152C-28,100 -34,40 -30,-16Z", JACKET.deep,
                 line("M-58,-6L-62,34L-48,40L-58,54C-44,90 -30,120 -18,152", AMBER, 5))
    near = part(half, JACKET.base, fill("M-110,10H-92C-70,80 -66,160 -70,300H-110Z", JACKET.shade),
                patch(-54, 178, 20, AMBER, -12))
    far = part(half, JACKET.base, fill("M-104,30C-76,90 -74,180 -82,300H-110Z", JACKET.shade),
               patch(-68, 92, 15, CURLS.base, 14),
               slivers(JACKET.rim, 8, "-30,-14 -58,-6 -88,0 -104,20"))
    bow = at(7, 12, fill("M0,0L-30,-16Q-38,0 -30,18ZM0,0L30,-16Q38,0 30,18Z", "#c23b52"), fill(oval(0, 0, 8, 9), "#7a2040"),
             turn=-9)
    return neck + shirt + near + lapel + at(12, 0, mirrored(far, lapel)) + bow


def patch(x, y, size, colour, turn):
    return fill(star(x, y, size + 3, turn=turn), JACKET.deep) + fill(star(x, y, size, turn=turn), colour)


def smoke():
    puffs = ((-58, 10, 36), (-34, -34, 42), (16, -52, 40), (56, -18, 40), (52, 30, 34), (4, 44, 38), (-36, 42, 28), (0, 0, 50))
    cloud = "".join(fill(oval(x, y, r), SMOKE.shade) + fill(oval(x + 4, y - 5, r - 5), SMOKE.base) for x, y, r in puffs)
    sparks = fill("".join(star(x, y, r, 4, 0.28) for x, y, r in ((-84, -60, 20), (86, -70, 16), (-6, -8, 24), (92, 52, 13),
                                                                 (-76, 70, 12), (20, -104, 11))), GLOW)
    return {"poof-cloud": cloud + sparks, "poof-sparks": sparks}


def poof(nadja):
    def spell(act, stage, size, rise=0, hat_jump=0):
        return act.but(slots={"spell": stage and f"poof-{stage}"},
                       bones={"spell": {"scaleX": size, "scaleY": size, "y": -rise},
                              "hat": {"y": -hat_jump, "rotate": hat_jump / 5}})

    sorry = nadja.acts["worried"].but(mouth="eek")
    tickle = sorry.but(eyes="wince", brows="worried", mouth="gasp", near=HALT, far=HALT, tilt=-8, sink=-8, nod=-5, mark=None)
    burst = tickle.but(mouth="eek", brows="angry", near=OFFER, far=OFFER, tilt=4, sink=12, duck=14, nod=5)
    stunned = nadja.acts["surprised"]
    beats = ((0, spell(sorry, None, 0.2)), (0.45, spell(tickle, None, 0.2)), (0.55, spell(tickle, "cloud", 0.3)),
             (0.72, spell(burst, "cloud", 1.35, 0, 56), "out"), (1.05, spell(stunned, "cloud", 1.5, 16, 10)),
             (1.25, spell(stunned, "sparks", 1.6, 30)), (1.7, spell(stunned, "sparks", 1.75, 50)),
             (2.1, spell(sorry, None, 1.8, 56)))
    return Scene(beats, ((0.55, "audioPoof"),))


def make():
    build = Build(neck=226, head=(0, -128), head_scale=0.97, shoulder=(86, 40), elbow=(150, -6), upper_arm=180, forearm=152,
                  girth=35,
                  hand=0.86, mouth=(19, 67), chin=(18, 108), cheeks=(-78, 86), parting=(0, -70), cup_x=98)
    cup = Cup(radius=34, height=64, taper=0.7, glaze=JACKET.deep, shade="#14244a", band=AMBER, lip=CREAM,
              emblem=fill(star(10, 8, 12), GLOW), saucer=False)
    nadja = Figure("nadja", build, SKIN, cup,
                   phone(AMBER, "#c9772a", fill(star(-8, -44, 9), GLOW) + line("M30,10L8,22L14,34L-4,52", INK, 1.5)),
                   breath="breathe-quick", blink="blink-quick")
    nadja.bone("hat", "bonecameraFace", 0, -74, rotate=-7)
    nadja.bone("spell", "root", 0, -130)
    nadja.slot("hat", "hat", hat(), after="brows")
    nadja.slot("spell", "spell", None, after="fingersR")
    nadja.attachments |= smoke()
    nadja.dress(backHair=back_hair(), torso=torso(), head=head(), nose=nose(), hair=fringe(),
                upperArmL=limbs.upper_arm(JACKET, 180, 34, False, patch(6, 62, 18, CREAM, 10)),
                upperArmR=limbs.upper_arm(JACKET, 180, 34, True, patch(8, 84, 16, AMBER, -8)),
                forearm=limbs.forearm(JACKET, 140, 35, 30, patch(8, 58, 13, CURLS.base, 20))
                + limbs.cuff(Tones(JACKET.deep, "#14244a", JACKET.rim), 124, 160, 33, line("M-40,132Q0,124 40,132", AMBER, 4)))
    nadja.face(Eyes(SKIN, "#6a4a9c", (-26, 2, 1.04, 1.1), (55, 2, 0.86, 1.08), flick=True, radius=14),
               Brows(CURLS.deep, (-4, -50), (37, 74), y=-29, width=6), Mouths(SKIN, "#d9566c", build.mouth, (0.9, 0.92), 0.85))
    nadja.tic("hat-slips", {"period": 9.4, "bones": {"hat": {"y": [[0, 0], [7.4, 7], [7.6, -4, "out"], [7.9, 0]],
                                                             "rotate": beat(7.4, 0.2, 0, 2, 0)}}})
    nadja.pieces["bounce"] = {"period": 0.8, "bones": {"chest": {"y": wave(0.8, 0, -4)}, "hat": {"y": wave(0.8, 0, -3, 0.7)}}}

    nadja.act("idle", brows="raised", tilt=4, lean=0.5)
    nadja.act("smile", near=CLASP.but(angle=-54, turn=-58, offset=(6, 0)), far=CLASP.but(angle=-54, turn=-58, offset=(6, 0)),
              moves=("sway", "bounce"))
    nadja.act("laugh", near=HUSH.but(touch="chin", offset=(-14, 0)), bones={"hat": {"rotate": -4}})
    nadja.act("laughwink", like="laugh", eyes="wink", near=CLENCH, far=POINT.but(turn=-112, angle=-98), tilt=8, lean=2,
              moves=("chuckle", "wag-far"))
    nadja.act("angry", mouth="frown", far=CLENCH, bones={"hat": {"y": 10, "rotate": 7}}, moves=("seethe",))
    nadja.act("surprised", bones={"hat": {"y": -24, "rotate": -5}})
    nadja.act("sad", bones={"hat": {"y": 8, "rotate": 9}})
    nadja.act("sigh", near=CHEEK, far=CHEEK, tilt=-3, lean=0, sink=30, bones={"hat": {"y": 22, "rotate": 4}})
    nadja.acts["poof"] = poof(nadja)
    return nadja
