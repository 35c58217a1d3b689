"""Merrin, who reads the forecast: two plumes and a ruff, with very little underneath."""
from .. import limbs
from ..acting import CHEEK, CHEST, CLASP, FOLD, HUSH, OFFER, TEMPLE, TUCK, WRING, ears
from ..faces import Brows, Eyes, Mouths
from ..motions import beat, wave
from ..props import Cup, phone
from ..rig import Build, Figure
from ..shapes import BRASS, CREAM, GLOW, INK, Tones, at, box, dots, fill, glow, line, mirrored, oval, part, polar, slivers, tufts

SKIN = Tones("#e4c0a0", "#b88e8c", "#fff0cc", "#75586c")
DOWN = Tones("#7d5a4c", "#4e3644", "#f3d29c")
RUFF = Tones("#f6e8cc", "#d0b8b0", "#fffaf0")
KNIT = Tones("#a98cc4", "#75609c", "#f3cfd0", "#544478")
WING = Tones("#b89470", "#86645c", "#f3d29c", "#54404c")


def antenna():
    """A comb of barbs on a curving shaft, rising from its origin and bending to the left."""
    shaft = [(-62 * u * u, -176 * u + 26 * u * u) for u in (n / 21 for n in range(22))]
    barbs = []
    for n, (x, y) in enumerate(shaft[4:]):
        length, heading = 42 * (1 - (n / 10 - 0.72) ** 2) + 3, -100 - n * 2.3
        for side in (-1, 1):
            (mx, my), (dx, dy) = polar(heading + side * 80, length * 0.6), polar(heading + side * 60, length)
            barbs.append(f"{x:.0f},{y:.0f} {x + mx:.0f},{y + my:.0f} {x + dx:.0f},{y + dy:.0f}")
    return (slivers(WING.shade, 58, "-2,-26 -8,-114 -70,-162") + slivers(DOWN.rim, 4.2, *barbs[1::2])
            + slivers("#d9b084", 4.2, *barbs[::2])
            + slivers(DOWN.shade, 7, "0,14 0,-88 -62,-152"))


def wing():
    return part("M0,0C-50,10 -110,90 -136,190C-146,230 -140,262 -120,290H20Z", WING.base,
                fill("M-150,196C-110,220 -70,214 -30,190V300H-150Z", WING.shade),
                line("M-146,190C-110,212 -70,206 -30,182", CREAM, 6),
                slivers(WING.shade, 4, "-10,10 -80,90 -120,200", "-6,20 -44,100 -70,210"),
                at(-94, 138, fill(oval(0, 0, 19, 25), WING.deep), fill(oval(0, 0, 13, 18), "#f5a83c"),
                   fill(oval(1, 0, 7, 10), INK), turn=22),
                slivers(WING.rim, 7, "0,0 -50,10 -110,90 -136,190"))


def head():
    return part("M-76,-40C-78,-96 -38,-118 6,-118C54,-118 82,-90 82,-38C82,-22 81,-10 83,4C86,28 74,54 60,74C48,94 34,110 18,110"
                "C-4,110 -42,86 -60,56C-72,34 -76,4 -76,-40Z", SKIN.base,
                glow(-32, 42, 30, 18, "#d9707c", 0.35), glow(64, 42, 20, 18, "#d9707c", 0.35),
                fill("M100,-130V-46C70,-66 50,-74 30,-76C0,-66 -36,-60 -58,-36C-64,0 -62,26 -48,46"
                     "C-36,74 -12,98 18,113H-100V-130Z",
                     SKIN.shade), slivers(SKIN.shade, 2.6, "-8,-58 16,-64 42,-59"), edge=(SKIN.rim, -4, -1))


def hair():
    return part("M-72,22C-92,6 -98,-16 -94,-36L-108,-34C-100,-48 -98,-60 -98,-72L-110,-78C-96,-84 -90,-98 -82,-110"
                "C-60,-140 -20,-146 4,-142"
                "L0,-158C14,-154 22,-148 28,-140L42,-152L44,-136C76,-126 96,-98 94,-66L106,-58L94,-50C96,-30 92,-10 83,6"
                "C82,-24 76,-48 62,-66L60,-54C48,-62 40,-74 36,-86C24,-70 6,-62 -12,-60L-6,-74C-22,-60 -42,-52 -60,-50"
                "C-66,-28 -68,-4 -72,22Z", DOWN.base,
                fill("M-120,-110C-80,-100 -74,-70 -60,-50V30H-120Z", DOWN.shade),
                slivers(DOWN.shade, 5, "34,-96 0,-104 -48,-72", "40,-100 62,-98 78,-66", "24,-120 -20,-130 -62,-100"),
                slivers(RUFF.base, 5, "26,-108 -14,-118 -52,-88", "-76,-44 -84,-20 -76,4", "86,-52 90,-30 85,-10"),
                edge=(DOWN.rim, -3, 3))


def nose():
    return (slivers(SKIN.shade, 3, "-42,27 -28,33 -10,27", "44,27 56,32 68,25", "13,4 17,22 11,38")
            + slivers(SKIN.shade, 7, "8,42 20,52 32,41") + slivers(SKIN.rim, 4, "22,14 27,28 27,39")
            + slivers(SKIN.shade, 2.6, "0,50 -10,58 -11,70"))


def torso():
    shirt = fill("M-40,0H50V200H-40Z", "#5f8a90") + line("M8,40V200", "#3f6470", 3)
    ribs = "".join(f"M{x},20V320" for x in range(-72, 90, 15))
    cardigan = part("M-34,-6C-58,2 -80,12 -90,34C-82,90 -80,150 -84,210C-88,250 -88,290 -86,320H94"
                    "C96,290 96,250 92,210C88,150 90,90 98,34"
                    "C88,12 66,2 44,-6C42,60 28,110 8,150C-14,110 -30,60 -34,-6Z", KNIT.base, line(ribs, KNIT.shade, 2, 0.45),
                    fill("M-100,20H-78C-58,90 -66,170 -56,320H-100ZM96,40C74,100 78,220 80,320H110V40Z", KNIT.shade),
                    line("M-36,0C-32,60 -14,112 8,152V320M46,0C44,60 30,112 8,152", KNIT.deep, 13),
                    fill(box(34, 188, 42, 40, 6), KNIT.shade), dots(KNIT.deep, 4, ((-40, 176), (-32, 186), (62, 130))))
    return shirt + cardigan + dots(CREAM, 5.5, ((8, 164), (9, 198), (7, 226)))


def ruff():
    outer = ((-50, -52), (0, -44), (58, -52), (92, -34), (110, -6), (106, 24), (84, 50), (50, 70), (8, 84), (-36, 70), (-72, 50),
             (-96, 24), (-100, -6), (-84, -34))
    fluff = part(tufts(outer, 13), RUFF.base,
                 fill("M-120,-60H120V-30C70,0 30,14 -10,6C-40,0 -60,-6 -66,0C-64,30 -40,60 0,100H-120Z", RUFF.shade),
                 slivers(RUFF.shade, 4.4, "-20,30 -20,48 -10,64", "22,34 26,50 20,68", "58,22 66,36 62,52", "82,0 92,10 92,24"))
    can = (fill(oval(0, 0, 24, 29), INK) + part(oval(-4, 2, 19, 24), "#54404c", edge=("#a88a70", -2, 2))
           + fill(oval(-5, 3, 10, 13), BRASS.base)
           + fill(oval(-3, 0, 4, 5), GLOW))
    return (fluff + line("M-64,-40Q-76,-10 -52,16M72,-40Q84,-10 62,16", BRASS.shade, 8)
            + line("M-42,60C-60,100 -20,110 -40,140S-30,190 -52,230V300", INK, 3)
            + at(-42, 34, can, turn=-26) + at(54, 34, mirrored(can), turn=26, scale=0.92))


def make():
    build = Build(neck=236, head=(2, -132), shoulder=(78, 50), elbow=(140, -4), upper_arm=185, forearm=154, girth=32, hand=0.88,
                  mouth=(19, 73), chin=(18, 110), cheeks=(-74, 82), parting=(30, -100), turn=6, cup_x=96)
    merrin = Figure("merrin", build, SKIN, Cup(radius=34, height=56, glaze="#cfe4d4", shade="#94b4b0", band=KNIT.shade),
                    phone(KNIT.deep, "#3a2c5c", dots(GLOW, 6, ((-8, -46),))), breath="breathe-quick", blink="blink-quick")
    merrin.bone("earNear", "bonecameraFace", -24, -118, rotate=-4)
    merrin.bone("earFar", "bonecameraFace", 46, -118, rotate=6, scaleX=-0.9, scaleY=0.96)
    for side, out in (("L", -1), ("R", 1)):
        merrin.bone(f"wing{side}", "chest", 4 + out * 66, 0, scaleX=-out)
        merrin.slot(f"wing{side}", f"wing{side}", wing(), after="shadowR", behindCounter=True)
    merrin.slot("ruff", "chest", ruff(), after="torso", behindCounter=True)
    merrin.slot("earNear", "earNear", antenna(), after="hair")
    merrin.slot("earFar", "earFar", antenna(), after="hair")
    ribbing = line("".join(f"M{x},120v50" for x in range(-18, 24, 9)), KNIT.deep, 2, 0.6)
    merrin.dress(torso=torso(), head=head(), nose=nose(), hair=hair(), upperArmL=limbs.upper_arm(KNIT, 185, 30, False),
                 upperArmR=limbs.upper_arm(KNIT, 185, 30, True), forearm=limbs.forearm(KNIT, 136, 33, 27)
                 + limbs.cuff(KNIT, 130, 164, 24, ribbing))
    merrin.face(Eyes(SKIN, "#9a5c34", (-26, 2, 1.02, 1.1), (53, 2, 0.84, 1.07), radius=15, pupil=0.72),
                Brows(DOWN.shade, (-4, -48), (36, 72), y=-36, width=8), Mouths(SKIN, "#b0808a", build.mouth, (0.8, 0.85), 0.45))
    merrin.tic("quiver", {"period": 4.9, "bones": {"earNear": {"rotate": beat(0, 1.225, 0, -3, 1, -2, 0)},
                                                   "earFar": {"rotate": beat(2.6, 0.08, 0, 5, -1, 4, 0)}}})
    merrin.pieces["flutter"] = {"period": 0.24, "bones": {
        "wingL": {"rotate": wave(0.24, 0, 5)}, "wingR": {"rotate": wave(0.24, 0, -5)}, "earNear": {"rotate": wave(0.24, -2, 2)},
        "earFar": {"rotate": wave(0.24, 2, -2)}, "head": {"x": wave(0.24, -0.8, 0.8)}}}

    spread = {"wingL": {"rotate": 17}, "wingR": {"rotate": -17}}
    merrin.act("idle", brows="sad", mouth="idle", near=FOLD, far=TUCK, tilt=5, lean=1, duck=6)
    merrin.act("smile", brows="worried", mouth="smile", near=FOLD, far=CHEEK.but(hand="flat"), tilt=9, lean=2, sink=10,
               bones=ears(-6, -6), moves=("sway",))
    merrin.act("laugh", brows="worried", mouth="chuckle", near=HUSH.but(touch="chin", offset=(-12, 4)), tilt=-8,
               bones=ears(8, 8))
    merrin.act("angry", mouth="frown", far=TUCK, bones=ears(-16, -16) | spread, moves=("seethe",))
    merrin.act("surprised", bones=ears(-14, -14) | spread)
    merrin.act("sad", bones=ears(52, 46))
    merrin.act("sigh", bones=ears(40, 44))
    merrin.act("think", bones=ears(-10, 34))
    merrin.act("worried", near=WRING.but(angle=-46, offset=(2, 0)), far=CLASP.but(angle=-46, offset=(2, 0)), bones=ears(24, 26))
    clutch = TEMPLE.but(touch="ear", offset=(-4, -40), turn=-80)
    merrin.act("panic", eyes="surprised", brows="worried", mouth="eek", near=clutch, far=clutch, duck=12, mark="sweat",
               bones=ears(14, -12) | spread, moves=("flutter",))
    merrin.act("recite", eyes="shut", brows="raised", mouth="idle", near=CHEST.but(offset=(14, 26)), far=OFFER, tilt=-6,
               lean=-1, sink=-12,
               nod=-3, bones=ears(-8, -8), moves=("natter", "wave-far"))
    return merrin
