"""Vosk, the retired inspector: a bollard in a greatcoat, wings folded as per regulations."""
from ..acting import CHIN, CLASP, CLENCH, CROSS_OVER, CROSS_UNDER, FOLD, LOOSE, POINT, TUCK, WRING
from ..faces import Brows, Eyes, Mouths, tusks
from ..motions import beat
from ..props import Cup, phone
from ..rig import Build, Figure
from ..shapes import BRASS, CREAM, GLOW, Tones, at, box, dots, fill, line, mirrored, oval, part, slivers

STONE = Tones("#8b909f", "#5f617c", "#f0cf9e", "#3b3a56")
HORN = Tones("#c2b9b0", "#877f90", "#ffe6b4")
MOSS = Tones("#6b9a4e", "#3c6b4c", "#b4cc70")
COAT = Tones("#27386a", "#19224a", "#c9906a", "#10142f")
FACET, WING_BONE, FACING, LICHEN = "#a5a8b2", "#70738c", "#354c88", "#c9b458"


def wing():
    membrane = part("M0,20L-44,-186C-92,-150 -128,-80 -132,20C-120,4 -108,4 -98,26C-86,8 -70,12 -62,44C-50,28 -30,34 -20,70Z",
                    "#4c4a6a",
                    fill("M-44,-186C-60,-110 -64,-30 -62,44L0,80Z", "#33304e", 0.7),
                    slivers(WING_BONE, 8, "-44,-184 -80,-120 -96,-50 -98,30", "-44,-184 -58,-110 -62,-30 -62,48"),
                    slivers(WING_BONE, 17, "-40,-190 -92,-150 -128,-80 -132,26"))
    arm = part("M22,0C8,-60 -12,-130 -30,-184C-28,-198 -22,-208 -10,-218C-36,-218 -56,-204 -58,-180C-40,-130 -26,-60 -14,10Z",
               WING_BONE,
               fill("M-60,-190H-48C-30,-130 -10,-60 2,10H-60Z", STONE.shade), edge=(STONE.rim, -3, 2))
    return membrane + arm


def horns():
    whole = part("M-76,-78C-104,-100 -114,-146 -84,-196C-80,-156 -62,-132 -30,-112C-38,-92 -56,-80 -76,-78Z", HORN.base,
                 fill("M-84,-196C-98,-150 -88,-112 -60,-78H-120V-196Z", HORN.shade),
                 slivers(HORN.shade, 3.6, "-94,-102 -70,-102 -50,-126", "-102,-126 -84,-124 -68,-146",
                         "-100,-152 -90,-150 -80,-166"),
                 edge=(HORN.rim, -3, 1))
    chipped = part("M50,-110C66,-120 76,-132 82,-150L92,-140L99,-152L104,-136L116,-138C116,-112 106,-92 90,-80"
                   "C72,-84 58,-94 50,-110Z",
                   HORN.base, fill("M82,-152L92,-140L99,-154L104,-136L118,-140L114,-128L94,-126L78,-138Z", CREAM),
                   slivers(HORN.shade, 3.6, "62,-118 80,-100 104,-98", "98,-128 92,-118 96,-108"),
                   fill("M40,-112L60,-118L92,-78H40Z", HORN.shade, 0.6), edge=(HORN.rim, -3, 0))
    return whole + chipped


def ear():
    return part("M10,-22C-14,-34 -44,-42 -66,-58C-64,-18 -42,26 8,34Z", STONE.base,
                fill("M0,-10C-18,-20 -38,-28 -54,-42C-46,-12 -28,14 0,20Z", STONE.shade),
                slivers(STONE.deep, 5, "-36,-20 -14,-6 -4,12"), slivers(STONE.rim, 5, "10,-22 -30,-36 -66,-58"))


def head():
    skull = part(
        "M-96,-40C-98,-92 -52,-116 8,-116C66,-116 102,-90 104,-42L102,-14C114,4 119,26 115,48C124,76 112,104 82,114"
        "C44,126 -16,126 -56,114C-96,104 -114,76 -107,46C-110,20 -102,0 -96,-14Z", STONE.base,
        fill("M-20,-104L44,-108L78,-78L60,-56L-4,-60L-36,-78ZM-48,28L-14,26L-24,48L-58,52ZM78,26L106,20L108,44L88,44Z"
             "M-10,100L62,98L52,114L4,116Z", FACET),
        fill("M-40,-120L-70,-76L-72,-30L-64,-8L-82,22L-74,52L-80,74L-48,104L20,120L90,108V130H-130V-120Z", STONE.shade),
        fill("M-66,-26H100V-8C80,-14 56,-12 34,-6H8C-16,-14 -44,-14 -66,-6Z", STONE.shade),
        slivers(STONE.shade, 4, "-24,-72 18,-80 62,-70", "-10,-86 18,-91 46,-85"),
        line("M72,-104L62,-88L70,-78L64,-66M62,-88L52,-86M-92,56L-76,66L-78,80L-66,92", STONE.deep, 2.2),
        dots(LICHEN, 5, ((-58, -84), (-48, -92), (96, 84)), 0.85),
        dots(LICHEN, 2.8, ((-66, -74), (-46, -80), (-38, -98), (88, 94)), 0.85),
        dots(STONE.shade, 2, ((-40, 44), (-52, 36), (96, 36), (40, 108), (86, -60), (-30, 100))), edge=(STONE.rim, -4, 1))
    return at(100, 4, ear(), scale=(-0.72, 0.92)) + skull + at(-96, 4, ear())


def nose():
    snout = part("M10,-14H32C34,4 42,14 52,22C64,30 60,48 46,48C38,56 10,56 0,48C-16,48 -20,30 -6,22C4,14 9,4 10,-14Z",
                 STONE.base,
                 fill("M-30,-20H15C15,8 8,20 2,30C8,44 40,46 64,34V60H-30Z", STONE.shade),
                 fill("M22,-4L30,-4L42,26L22,32Z", FACET),
                 slivers(STONE.deep, 7, "-4,41 5,38 13,47", "34,47 42,38 51,40"), slivers(STONE.rim, 5, "34,0 42,16 58,28"))
    return (slivers(STONE.shade, 4, "-54,22 -34,32 -12,22", "52,21 70,30 88,20")
            + slivers(STONE.shade, 7, "-14,40 -44,54 -46,94", "60,42 86,54 88,88") + snout)


def moss_brow(inner, arch, outer):
    bend = [2 * middle - (start + end) / 2 for start, middle, end in zip(inner, arch, outer)]
    tufts = [tuple((1 - u) ** 2 * a + 2 * u * (1 - u) * b + u * u * c for a, b, c in zip(inner, bend, outer))
             for u in (n / 6 for n in range(7))]
    sizes, out = (10, 12, 11, 13, 11, 10, 7), 1 if outer[0] > inner[0] else -1

    def clump(colour, dx, dy, shrink):
        return fill("".join(oval(x + dx, y + dy - n % 2 * 2, size - shrink) for n,
                            ((x, y), size) in enumerate(zip(tufts, sizes))), colour)

    sprigs = (f"{x:.0f},{y:.0f} {x + out * 8:.0f},{y - 6:.0f} {x + out * 14:.0f},{y - 19:.0f}" for x, y in tufts[3:])
    return (slivers(MOSS.base, 6, *sprigs) + clump(MOSS.shade, 0, 0, 0) + clump(MOSS.base, 1, -3, 2)
            + dots(MOSS.rim, 2.6, ((x + 3, y - 6 + n % 2 * 3) for n, (x, y) in enumerate(tufts[:-1]))))


def torso():
    coat = part("M-70,-30C-110,-20 -150,-6 -166,24C-156,80 -164,150 -170,270H176C170,150 162,80 172,24C156,-6 116,-20 78,-30Z",
                COAT.base,
                fill("M-180,10H-150C-120,70 -128,160 -116,270H-180ZM172,30C140,80 146,180 150,270H190V30Z", COAT.shade),
                slivers(COAT.deep, 6, "10,100 70,110 76,190 74,280"), slivers(COAT.shade, 7, "-110,150 -80,166 -56,164"),
                slivers(COAT.rim, 8, "78,-30 116,-20 156,-6 172,24"))
    collar = fill("M-112,-74C-60,-96 70,-96 122,-74L100,20H-90Z", COAT.deep) + fill("M-50,0H66L10,96Z", "#7a2030")
    lapel = part("M-108,-78C-126,-60 -134,-24 -128,6L-92,28L-112,46C-80,80 -30,104 18,112C-20,76 -70,30 -86,-20Z", FACING,
                 fill("M-140,-80H-116C-118,-30 -112,0 -92,28L-140,30Z", COAT.base),
                 line("M-108,-78C-126,-60 -134,-24 -128,6L-92,28L-112,46C-80,80 -30,104 18,112", BRASS.base, 6))
    buttons = [(x, y) for x in (-36, 54) for y in (132, 178, 224)]
    board = fill(box(-30, -9, 62, 18, 7), BRASS.base) + line("M-22,0H24", BRASS.shade, 3)
    medal = (fill(box(98, 84, 26, 22), "#c23b32") + fill(box(107, 84, 8, 22), CREAM) + dots(BRASS.base, 11, ((111, 116),))
             + dots(GLOW, 5, ((113, 114),)))
    return (coat + at(-142, 2, board, turn=-28) + at(148, 2, board, turn=28) + collar + at(10, 0, mirrored(lapel)) + lapel
            + medal
            + dots(BRASS.shade, 10, buttons) + dots(BRASS.base, 8.5, ((x + 1, y - 1) for x, y in buttons))
            + dots(GLOW, 3, ((x + 3, y - 3) for x, y in buttons)))


def upper_arm(lit):
    return part("M0,-42C30,-42 48,-20 50,10C54,50 54,100 50,146C48,176 26,190 0,190C-28,190 -50,174 -51,144"
                "C-55,100 -53,50 -49,10"
                "C-47,-20 -28,-42 0,-42Z", COAT.base,
                fill("M-60,-30H-34C-34,20 -28,56 -20,76L4,90L-14,92C-4,110 24,112 60,100V200H-60Z", COAT.shade),
                slivers(COAT.rim, 10, "28,-36 56,0 57,80 51,146") if lit else slivers(FACING, 9, "-28,-36 -56,0 -57,80 -51,146"))


def forearm():
    sleeve = part("M0,-47C-30,-47 -48,-24 -49,4C-50,44 -46,84 -42,120H42C46,84 50,44 48,2C46,-26 28,-47 0,-47Z", COAT.base,
                  fill("M-60,-50H0C-26,-30 -28,0 -25,34L-6,48L-25,50C-24,74 -20,94 -16,124H-60Z", COAT.shade),
                  slivers(COAT.shade, 6, "48,30 26,16 20,-12"), slivers(COAT.rim, 7, "49,22 50,56 46,90 42,120"))
    return sleeve + part("M-47,100Q0,92 47,100L44,152Q0,162 -44,152Z", FACING, fill("M-60,90H-24V170H-60Z", COAT.base),
                         line("M-50,114Q0,106 50,114M-50,126Q0,118 50,126", BRASS.base, 5), edge=(COAT.rim, -3, 0))


def wings(spread, lift=0):
    return {"wingL": {"rotate": -spread, "y": -lift}, "wingR": {"rotate": spread, "y": -lift}}


def make():
    build = Build(neck=196, head=(2, -88), shoulder=(146, 50), elbow=(204, -8), upper_arm=145, forearm=150, girth=48, hand=1.1,
                  mouth=(21, 76), chin=(20, 122), cheeks=(-104, 112), parting=(0, -60), cup_x=116)
    vosk = Figure("vosk", build, STONE, Cup(radius=31, height=48, band=COAT.base), phone("#633229", "#351c26"),
                  breath="breathe-deep", blink="blink-slow")
    for side, out in (("L", -1), ("R", 1)):
        vosk.bone(f"wing{side}", "chest", out * 128, 40, scaleX=-out)
        vosk.slot(f"wing{side}", f"wing{side}", wing(), after="shadowR", behindCounter=True)
    vosk.slot("horns", "bonecameraFace", horns(), after="head")
    vosk.dress(torso=torso(), head=head(), nose=nose(), upperArmL=upper_arm(False), upperArmR=upper_arm(True), forearm=forearm())
    vosk.face(Eyes(STONE, "#d9822a", (-30, 2, 0.94, 0.9), (68, 2, 0.78, 0.88), droop=3, radius=11, pupil=0.58, white="#f3e8d0"),
              Brows(MOSS.base, (-2, -66), (44, 100), y=-33, draw=moss_brow, travel=1.35),
              Mouths(STONE, STONE.shade, build.mouth, (1.75, 1.1), 0.6, "#2a2238", tusks))
    vosk.tic("settle", {"period": 11.3, "bones": {"wingL": {"rotate": beat(6, 0.2, 0, -3, 1, -2, 0)},
                                                  "wingR": {"rotate": beat(6.1, 0.2, 0, 3, -1, 2, 0)}}})

    crossed = {"near": CROSS_OVER.but(offset=(34, -34)), "far": CROSS_UNDER.but(offset=(34, -40))}
    vosk.act("idle", brows="stern", mouth="frown", tilt=1, lean=0)
    vosk.act("smile", brows="raised", mouth="smile", near=FOLD, far=TUCK, tilt=-5, bones=wings(2, 6), moves=("sway",))
    vosk.act("laugh", near=CLENCH, far=LOOSE, tilt=-8, lean=-2, bones=wings(5, 10))
    vosk.act("angry", mouth="shout", far=POINT.but(angle=-92, offset=(4, 0)), tilt=3, lean=1, duck=4, bones=wings(7, 34),
             moves=("seethe", "wag-far"))
    vosk.act("surprised", bones=wings(8, 44), lean=0)
    vosk.act("sad", tilt=6, sink=10, duck=6, bones=wings(6, -34))
    vosk.act("sigh", tilt=-6, lean=-1.5, sink=10, duck=4, bones=wings(4, -26))
    vosk.act("think", near=CHIN.but(out=50, turn=-40, offset=(-24, -6)), sink=0, duck=0, tilt=-5)
    vosk.act("worried", near=WRING.but(angle=-14, turn=-24), far=CLASP.but(angle=-12, turn=-22), duck=4, bones=wings(-8, 8))
    vosk.act("sly", **crossed, tilt=-5, lean=-1, sink=0, duck=0)
    return vosk
