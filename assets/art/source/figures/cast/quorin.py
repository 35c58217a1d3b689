"""Quorin, keeper of the Outer Light: a lantern on a boiler. Its pilot flame does the work of a face."""
from typing import NamedTuple

from .. import limbs
from ..acting import CHEST, CLENCH, POINT, REST
from ..faces import BROWS, OPEN_MOUTHS, SHUT_MOUTHS
from ..motions import beat
from ..props import Cup, phone
from ..rig import Build, Figure
from ..shapes import CREAM, GLOW, INK, WHITE, Tones, at, box, clipped, dots, fill, glow, line, oval, part, polar, slivers

METAL = Tones("#d09a42", "#96582a", "#ffe6a0", "#5c3424")
POLISHED = Tones("#f3cf7c", "#a8682e", "#fff6d0", "#5c3424")  # The hands, worn bright.
VERDIGRIS = Tones("#4f9a8a", "#2c6568", "#a4dcc0", "#1d4450")
SCARF = Tones("#c23b32", "#7a2030", "#ff9a5c")
LENS_X, LENS = 12, 66
AMBER, GOLD, BLUE, RED = ("#c9702a", "#ffc860"), ("#e8982e", "#fff0a8"), ("#27508c", "#8cc4ec"), ("#a8242c", "#ff8a54")
GREEN, BRIGHT, ROSE = ("#2c8078", "#b4f0cc"), ("#9cc8d4", "#ffffff"), ("#84488c", "#f0b8dc")


class Light(NamedTuple):
    """The lens's (edge, heart) colours; the flame's size, lean and place; how far each shutter has closed,
    and the top one's slant."""
    colours: tuple
    size: float = 1
    lean: float = 0
    place: tuple = (0, 0)
    top: float = 10
    bottom: float = 0
    slant: float = 0


LIGHTS = {
    "idle": Light(AMBER), "smile": Light(GOLD, 1.1, 0, (0, -6), 0, 34), "laugh": Light(GOLD, 1.2, 10, (0, -14), 0, 54),
    "angry": Light(RED, 1.15, 0, (0, 10), 42, 12, 16), "sad": Light(BLUE, 0.62, -16, (-4, 22), 42, 0, -12),
    "worried": Light(ROSE, 0.72, 14, (0, 4), 16, 14, -14), "surprised": Light(BRIGHT, 1.4, 0, (0, 0), 0),
    "half": Light(AMBER, 0.9, 0, (0, 12), 48), "sly": Light(GOLD, 0.85, 18, (-12, 6), 48, 26, 6),
    "up": Light(GREEN, 0.9, 14, (16, -16), 0, 14), "down": Light(AMBER, 0.8, 0, (-4, 26), 52),
    "shut": Light(AMBER, 0.6, 0, (0, 26), 84, 34),
}


def lens(light, glance=0):
    (edge, heart), (x, y) = light.colours, light.place
    x += glance
    flame = at(x, y, fill("M0,-40C8,-22 22,-10 22,8C22,34 -22,34 -22,8C-22,-8 -6,-18 0,-40Z", WHITE),
               fill("M0,-6C5,4 10,8 10,15C10,27 -10,27 -10,15C-10,8 -4,4 0,-6Z", edge), turn=light.lean, scale=light.size)
    rings = line("".join(oval(x * 0.3, y * 0.3, radius) for radius in (34, 46, 57)), heart, 2.6, 0.55)
    top = at(0, light.top - LENS, fill("M-90,-90H90V6Q0,-8 -90,6Z", VERDIGRIS.shade), line("M-90,6Q0,-8 90,6", METAL.base, 5),
             line("M-90,-16Q0,-30 90,-16M-90,-38Q0,-52 90,-38", VERDIGRIS.deep, 2.4), turn=light.slant) if light.top else ""
    bottom = at(0, LENS - light.bottom, fill("M-90,90H90V26Q0,-26 -90,26Z", VERDIGRIS.shade),
                line("M-90,26Q0,-26 90,26", METAL.base, 5)) if light.bottom else ""
    return at(LENS_X, 0, fill(oval(0, 0, LENS + 11), METAL.deep),
              part(oval(0, -1, LENS + 9), METAL.base, edge=(METAL.rim, -3, 3)),
              dots(METAL.shade, 2.2, (polar(angle, LENS + 4.5) for angle in range(15, 360, 30))),
              part(oval(0, 0, LENS), edge, glow(x, y, 70, 70, heart, 1), rings, flame, top, bottom),
              slivers(WHITE, 6, "22,-54 46,-44 56,-20", opacity=0.6))


def visor(near, far):
    """One hood stands in for two brows: it rides up and down with them, and tips when they disagree."""
    lift, tip = (near[1] + far[1]) * 0.3, (far[1] - near[1]) * 0.4 + (near[0] - near[2]) * 0.45
    return at(LENS_X, lift, part("M-84,-36C-66,-98 66,-98 84,-36C56,-78 -56,-78 -84,-36Z", METAL.shade,
                                 edge=(METAL.rim, -1, 4)), turn=tip)


def grille(sags, height):
    bars = "".join(f"M{x},{sag - height / 2:.1f}v{height:.1f}" for x, sag in zip(range(-27, 28, 9), sags))
    return at(LENS_X + 2, 101, fill(box(-38, -15, 76, 30, 9), METAL.deep), line(bars, GLOW, 5))


def face():
    drawings = {f"eyes-{name}": lens(light) for name, light in LIGHTS.items()}
    drawings |= {f"eyes-{name}-side": lens(light, 20) for name,
                 light in LIGHTS.items() if name not in ("up", "down", "shut", "laugh")}
    drawings |= {f"brows-{name}": visor(*heights) for name, heights in BROWS.items()}
    for name, (_, near, first, second, far) in SHUT_MOUTHS.items():
        sags = [(1 - u) ** 3 * near + 3 * u * (1 - u) * ((1 - u) * first + u * second) + u ** 3 * far
                for u in (n / 6 for n in range(7))]
        drawings[f"mouth-{name}"] = grille([0.8 * (sag - sum(sags) / 7) for sag in sags], 2)
    for name, (_, _, tongue) in OPEN_MOUTHS.items():
        curve = 0.9 if name in ("grin", "laugh", "chuckle") else -0.7 if name in ("snarl", "shout", "eek") else 0
        drawings[f"mouth-{name}"] = grille([curve * (4 - n * n) for n in range(-3, 4)], tongue / 2.4 if tongue else 5)
    return drawings


def head():
    glass = part("M-92,-84H100L92,84H-84Z", "#1d3450", glow(LENS_X, 0, 130, 120, "#f5a83c", 0.55),
                 line("M-92,-84L-52,0L-84,84M-52,-84L-92,0L-52,84M100,-84L76,0L92,84", METAL.shade, 4),
                 line("M-90,-84L-82,84M98,-84L90,84", METAL.base, 13))
    roof = part("M-108,-86C-84,-108 -70,-150 -12,-164V-178H20V-164C78,-150 92,-108 116,-86Z", VERDIGRIS.base,
                fill("M-120,-80C-80,-120 -70,-150 -4,-180C-36,-140 -48,-110 -52,-80Z", VERDIGRIS.shade),
                slivers(VERDIGRIS.shade, 4, "8,-164 14,-120 12,-86", "16,-164 56,-130 68,-86"),
                slivers(METAL.base, 12, "40,-148 62,-140 74,-116"), edge=(VERDIGRIS.rim, -4, 3))
    finial = line("M4,-196V-232", METAL.base, 5) + part(oval(4, -190, 17), METAL.shade, fill(oval(8, -194, 15), METAL.base),
                                                        edge=(METAL.rim, -2, 2))
    eave = part(box(-114, -96, 236, 18, 8), METAL.base, fill(box(-114, -96, 54, 18), METAL.shade), edge=(METAL.rim, 0, 3))
    foot = part("M-98,76H106V90C100,112 80,124 56,126H-46C-72,124 -92,112 -98,90Z", METAL.base,
                fill("M-100,70H-56C-56,100 -44,118 0,128H-100Z", METAL.shade),
                fill("M-100,88C-84,96 -80,112 -62,108L-52,128H-100Z", VERDIGRIS.base),
                dots(METAL.deep, 2.6, ((-74, 86), (-48, 88), (72, 88), (92, 86))), edge=(METAL.rim, -4, 0))
    return glass + finial + roof + eave + foot


def vane():
    return fill("M-30,-3H14V-9L32,0L14,9V3H-22L-36,10V-10Z", METAL.rim)


def torso():
    seams = "M-130,44Q4,78 136,44M-130,204Q4,236 136,204"
    rivets = [(x, y + 17 * (1 - (x / 133) ** 2)) for y in (44, 204) for x in range(-104, 120, 27)]
    boiler = part("M-50,-10C-96,-4 -120,14 -124,50C-128,130 -112,220 -96,330H104C120,220 136,130 132,50C128,14 104,-4 58,-10Z",
                  METAL.base,
                  fill("M-140,0H-92C-88,110 -76,220 -60,330H-140Z", METAL.shade), slivers(METAL.rim, 16, "92,70 98,130 84,200"),
                  fill("M-130,60C-100,70 -96,100 -84,96C-70,96 -78,140 -64,150C-54,164 -76,180 -60,214L-130,220Z"
                       "M140,170C116,166 112,196 96,190C80,192 84,214 66,222L140,230Z", VERDIGRIS.base),
                  line(seams, VERDIGRIS.shade, 15), dots(METAL.rim, 3.2, rivets), edge=(METAL.rim, -4, 2))
    ticks = "".join("M{:.0f},{:.0f}L{:.0f},{:.0f}".format(*polar(angle, 20), *polar(angle, 26)) for angle in range(150, 391, 40))
    dial = at(30, 142, fill(oval(-2, 3, 40), METAL.deep), fill(oval(0, 0, 38), METAL.rim), fill(oval(0, 0, 31), CREAM),
              line(ticks, INK, 2.4))
    return fill(box(-26, -70, 60, 70), METAL.deep) + boiler + dial


def scarf():
    stripes = line("M-100,70l80,10M-100,110l80,10M-100,150l80,10", CREAM, 13)
    end = (slivers(SCARF.base, 6, *(f"{x},176 {x - 2},194 {x},212" for x in range(-78, -28, 9)))
           + part("M-70,10L-20,20C-26,80 -26,130 -28,190L-84,184C-80,120 -80,60 -70,10Z", SCARF.base, stripes,
                  fill("M-90,0H-10V44L-62,40L-68,200H-90Z", SCARF.shade, 0.55)))
    wrap = part("M-70,-42C-30,-24 40,-24 80,-42C96,-26 98,0 88,16C40,48 -34,48 -80,16C-90,-2 -86,-28 -70,-42Z", SCARF.base,
                line("M-44,-40l-8,90M4,-40v90M52,-40l8,90", CREAM, 13), slivers(SCARF.shade, 9, "-84,-12 0,30 92,-14"),
                fill("M-90,-50H100V-30Q4,6 -90,-28Z", SCARF.shade, 0.7), edge=(SCARF.rim, -3, 0))
    return end + wrap


def joint(y, radius):
    return (part(oval(0, y, radius), VERDIGRIS.shade, fill(oval(4, y - 4, radius - 3), VERDIGRIS.base),
                 edge=(VERDIGRIS.rim, -2, 2))
            + dots(METAL.base, radius * 0.34, ((0, y),)))


def upper_arm():
    coils = line("".join(f"M-24,{y}Q0,{y + 9} 24,{y}" for y in range(40, 190, 15)), METAL.deep, 3.4)
    return part(box(-22, 0, 44, 200), METAL.base, fill(box(-22, 0, 14, 200), METAL.shade), coils,
                edge=(METAL.rim, -3, 0)) + joint(4, 42)


def make():
    build = Build(neck=252, head=(0, -150), head_scale=0.96, shoulder=(134, 46), elbow=(184, -2), forearm=162, girth=34,
                  mouth=(14, 100), chin=(10, 126), cheeks=(-96, 104), turn=10)
    tin = Cup(radius=35, height=68, taper=0.95, glaze="#b4b8c4", shade="#7f7f9c", band="#7f7f9c", lip="#eef0ea", saucer=False)
    quorin = Figure("quorin", build, POLISHED, tin, phone(VERDIGRIS.shade, VERDIGRIS.deep), breath="breathe-deep",
                    blink="blink-slow")
    quorin.attachments |= face()
    quorin.bone("vane", "bonecameraFace", 4, -222)
    quorin.bone("needle", "chest", 30, 142)
    quorin.slot("needle", "needle", line("M0,5V-23", SCARF.base, 3.4) + dots(INK, 4.4, ((0, 0),)), after="torso")
    quorin.slot("scarf", "chest", scarf(), after="needle")
    quorin.slot("vane", "vane", vane(), after="head")
    gauntlet = clipped(box(-40, 10, 80, 170),
                       limbs.forearm(VERDIGRIS, 146, 30, 25, slivers(METAL.base, 20, "14,30 2,70 16,110")))
    quorin.dress(torso=torso(), head=head(), upperArmL=upper_arm(), upperArmR=upper_arm(),
                 forearm=gauntlet + limbs.cuff(VERDIGRIS, 138, 162, 27, dots(METAL.rim, 2.6, ((-6, 151), (12, 151))))
                 + joint(0, 35))
    quorin.tic("works", {"period": 6, "bones": {"needle": {"rotate": beat(0, 0.75, 0, 7, -4, 5, -6, 3, 8, -3, 0)},
                                                "vane": {"scaleX": beat(1, 1, 1, 0.45, 0.9, 0.7, 1)}}})

    def pressure(degrees):
        return {"needle": {"rotate": degrees}}

    square = REST.but(reach=0.62, angle=12)
    quorin.act("idle", near=square, far=square, tilt=0, lean=0, bones=pressure(-30))
    quorin.act("smile", mouth="smile", bones=pressure(10))
    quorin.act("laugh", near=CHEST.but(offset=(-30, 0)), bones=pressure(50))
    quorin.act("angry", near=CLENCH, far=CLENCH, bones=pressure(112), moves=("seethe", "shake-near", "shake-far"))
    quorin.act("surprised", bones=pressure(90))
    quorin.act("sad", bones=pressure(-105))
    quorin.act("sigh", eyes="half", bones=pressure(-80))
    quorin.act("worried", mark=None, bones=pressure(70))
    quorin.act("sly", far=POINT, sink=0, tilt=6, lean=1)
    return quorin
