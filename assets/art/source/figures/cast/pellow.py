"""Pellow, the tug's skipper: a yellow buoy with a jaw."""
from .. import limbs
from ..acting import BRANDISH, CLENCH, CROSS_OVER, CROSS_UNDER, FOLD, HOLD_CUP, LOOSE, SIP, TEMPLE, TUCK, Scene, ears
from ..faces import Brows, Eyes, Mouths, tusks
from ..motions import beat
from ..props import Cup, phone
from ..rig import Build, Figure
from ..shapes import BRASS, CREAM, INK, Tones, at, box, dots, fill, glow, line, mirrored, oval, part, slivers

SKIN = Tones("#83a45c", "#54784e", "#e4e08c", "#35523f")
WEED = Tones("#2a4a3c", "#172e30", "#86ac62")
OILSKIN = Tones("#f2c02e", "#c4832a", "#fff2b0", "#8c5426")
SLEEVE = Tones("#ffd650", "#b87426", "#fff2b0")  # Brighter, to stand out from the coat.
WOOL = Tones("#c9483a", "#8a2a34", "#ff9a6c")
BRIAR = Tones("#8a4a2c", "#552a24", "#d9904e")
NAVY = "#21386a"
PIPE_AWAY = ((0, "cigarOff"), (0, "smokeOff"))
PIPE_LIT = ((0, "cigarPos1"), (2, "cigarPos2"), (2.4, "smokePos1"), (4, "cigarPos3"), (4.4, "smokeOff"))


def pipe():
    """Drawn about its bowl."""
    return (line("M10,16C40,22 44,-26 82,-34", INK, 9) + line("M8,17Q24,19 33,8", BRIAR.base, 13)
            + line("M31,11l5,-6", BRASS.base, 13)
            + part("M-22,-26H22C26,6 18,28 0,28S-26,6 -22,-26Z", BRIAR.base,
                   fill("M-30,-30H-10C-12,0 -6,20 14,30H-30Z", BRIAR.shade),
                   edge=(BRIAR.rim, -3, 0)) + fill(oval(0, -26, 22, 7), BRIAR.rim) + fill(oval(0, -26, 16, 4), INK))


def back_hair():
    def bunch(x, flip):
        return at(x, 20, part("M0,-70C-34,-50 -34,0 -44,40C-50,66 -44,90 -58,108C-40,108 -32,98 -28,88C-26,104 -20,114 -8,120"
                              "C-10,104 -4,96 2,88C8,98 16,102 26,102L30,-60Z", WEED.base,
                              slivers(WEED.shade, 7, "-10,-20 -14,40 -28,88", "10,0 8,50 2,88"),
                              slivers(WEED.rim, 4, "-26,10 -32,50 -42,80", "-8,40 -12,70 -14,96")), scale=(flip, 1))
    return bunch(-92, 1) + bunch(98, -0.85)


def ear():
    return part("M8,-22C-20,-30 -58,-16 -80,18C-50,36 -16,36 8,24Z", SKIN.base, slivers(SKIN.shade, 20, "-64,16 -30,0 0,4"),
                slivers(SKIN.rim, 5, "4,-23 -44,-24 -80,18")) + line(oval(-44, 38, 11), BRASS.base, 4.4)


def head():
    return part("M-84,-40C-84,-90 -42,-112 8,-112C60,-112 92,-88 93,-40C93,-24 94,-14 100,-2C120,24 124,64 108,92"
                "C92,120 54,130 18,130"
                "C-28,130 -84,116 -100,78C-112,48 -100,14 -88,-6Z", SKIN.base,
                glow(-46, 42, 42, 28, "#e8783c", 0.5), glow(92, 40, 28, 26, "#e8783c", 0.5),
                fill("M110,-120V-48C60,-62 -20,-62 -62,-40C-66,-10 -84,20 -80,54C-72,96 -30,120 40,124L90,112V140H-120V-120Z",
                     SKIN.shade),
                slivers(SKIN.shade, 5, "-4,112 24,106 50,111"),
                dots(SKIN.shade, 3, ((-52, 30), (-40, 38), (-58, 44), (88, 30), (98, 40), (84, 44))), edge=(SKIN.rim, -4, -1))


def nose():
    return (slivers(SKIN.shade, 3, "-56,4 -64,6 -70,13", "-44,19 -28,25 -10,18", "54,18 68,24 82,17")
            + part("M14,-10H30C32,4 42,10 52,20C66,36 56,56 30,57C4,58 -10,42 0,24C8,14 13,4 14,-10Z", SKIN.base,
                   glow(32, 34, 30, 22, "#e8783c", 0.55),
                   fill("M-20,-14H17C16,10 6,22 8,34C16,50 44,50 64,36V64H-20Z", SKIN.shade),
                   slivers(SKIN.deep, 5, "6,46 14,46 20,53", "38,53 44,47 52,46"), slivers(SKIN.rim, 7, "32,14 48,18 52,34")))


def cap():
    ribs = "".join(f"M{x},-190Q{x * 1.5:g},-130 {x * 1.45:g},-60" for x in range(-60, 75, 15))
    dome = part("M-88,-84C-92,-146 -44,-178 6,-178C60,-178 100,-142 98,-84Z", WOOL.base, line(ribs, WOOL.shade, 3, 0.6),
                fill("M-100,-180H-30C-60,-150 -62,-120 -58,-80H-100Z", WOOL.shade, 0.7), edge=(WOOL.rim, -3, 4))
    roll = part("M-98,-92C-40,-122 54,-122 106,-94C112,-80 110,-66 104,-54C50,-80 -36,-78 -94,-46C-104,-60 -104,-78 -98,-92Z",
                WOOL.base,
                line("".join(f"M{x},-124v80" for x in range(-90, 110, 13)), WOOL.shade, 4.4),
                slivers(WOOL.rim, 6, "-60,-106 20,-126 106,-94"))
    locks = fill("M-92,-56C-96,-30 -92,-10 -84,4C-78,-16 -70,-30 -66,-44L-58,-34L-44,-70ZM100,-62"
                 "C104,-44 102,-28 96,-14L80,-68Z", WEED.base)
    return locks + dome + slivers(WOOL.shade, 12, "-94,-94 6,-136 102,-96") + roll


def torso():
    jersey = part("M-70,-60H86V120H-70Z", CREAM,
                  line("".join(f"M-70,{y}Q8,{y + 26} 86,{y}" for y in range(-6, 110, 24)), NAVY, 11),
                  fill("M-70,-60H86V14Q8,50 -70,10Z", NAVY, 0.5))
    coat = part("M-62,-34C-110,-22 -160,-6 -180,34C-172,100 -184,200 -186,340H194C192,200 180,100 188,34C168,-6 122,-22 76,-34"
                "C70,30 44,76 10,104C-26,76 -54,30 -62,-34Z", OILSKIN.base,
                fill("M-200,10H-168C-130,90 -146,170 -128,210L-92,230L-128,232L-116,340H-200ZM186,40"
                     "C152,100 160,220 166,340H210V40Z",
                     OILSKIN.shade),
                fill("M10,104C22,180 22,260 18,340H6C8,260 8,180 0,104Z", OILSKIN.shade),
                slivers(OILSKIN.rim, 12, "92,92 124,120 126,170", "-84,110 -70,124 -66,156"),
                slivers(OILSKIN.shade, 7, "50,200 90,216 130,200"), slivers(OILSKIN.rim, 9, "76,-34 124,-22 168,-6 188,34"))
    flap = "M-60,-50C-96,-50 -128,-26 -138,6C-118,40 -92,66 -62,84L-44,62L8,106C-28,66 -54,14 -60,-50Z"
    collar = at(-2, 8, fill(flap, OILSKIN.deep, 0.5)) + part(flap, OILSKIN.base,
                                                             slivers(OILSKIN.shade, 8, "-74,-36 -78,20 -46,62"),
                                                             edge=(OILSKIN.rim, 1, 4))
    toggles = "".join(line(f"M-16,{y}H44", OILSKIN.deep, 3.4) + line(f"M30,{y - 13}l4,26", BRIAR.shade, 10)
                      for y in (142, 196, 250))
    return jersey + coat + at(16, 0, mirrored(collar)) + collar + toggles


def with_pipe(pellow, events):
    """Draws on the pipe, takes it out, and makes a point with it. Its end is its beginning, so that it loops."""
    at_mouth = SIP.but(touch="mouth", offset=(-116, 56), turn=-40)
    drawing = pellow.acts["idle"].but(eyes="half", mouth="pursed", near=at_mouth, far=LOOSE, tilt=-3, holds="pipe",
                                      slots={"sparePipe": None})
    lowered = drawing.but(eyes="up", mouth="sigh", brows="raised", near=HOLD_CUP.but(offset=(-60, -10), turn=-30), tilt=-7,
                          nod=-4)
    raised = lowered.but(eyes="smile", mouth="smirk", near=at_mouth.but(offset=(-150, 70), turn=-60), tilt=2, nod=0)
    beats = ((0, drawing), (1.6, drawing), (2.3, lowered), (3.7, lowered), (4.3, raised), (5.3, raised), (6, drawing))
    return Scene(beats, events)


def make():
    build = Build(neck=268, head=(4, -118), head_scale=1.04, shoulder=(158, 62), elbow=(218, -12), upper_arm=200, forearm=172,
                  girth=56,
                  hand=1.2, mouth=(24, 82), chin=(22, 130), cheeks=(-94, 108), cup_x=124)
    mug = Cup(radius=44, height=84, taper=0.92, glaze=NAVY, shade="#14244a", band=CREAM, lip=CREAM, saucer=False,
              emblem=line("M10,-6V26M2,2H18M-4,16Q10,36 24,16", CREAM, 3.4))
    pellow = Figure("pellow", build, SKIN, mug, phone("#f47a28", "#b5452a", line(box(-28, -62, 56, 114, 9), INK, 5)),
                    breath="breathe-deep")
    pellow.bone("earNear", "bonecameraFace", -90, -8)
    pellow.bone("earFar", "bonecameraFace", 96, -10, scaleX=-0.72, scaleY=0.92)
    pellow.bone("pipe", "root")
    for name in ("cigarPos1", "cigarPos2", "cigarPos3"):
        pellow.bone(name, "pipe", 0, -48)
    pellow.bone("smokePos1", "face", 40, 84)
    pellow.slot("earNear", "earNear", ear(), after="head")
    pellow.slot("earFar", "earFar", ear(), after="torso")
    pellow.slot("hairBehind", "bonecameraFace", back_hair(), after="torso")
    pellow.slot("cap", "bonecameraFace", cap(), after="nose")
    pellow.slot("sparePipe", "bonecameraFace", at(-104, -134, pipe(), turn=42, scale=0.85), after="nose")
    pellow.slot("pipe", "pipe", None, after="Cup")
    pellow.attachments["pipe"] = at(0, -14, pipe(), scale=1.3)
    gloss = slivers(OILSKIN.rim, 10, "18,10 28,50 22,96")
    pellow.dress(torso=torso(), head=head(), nose=nose(), upperArmL=limbs.upper_arm(OILSKIN, 200, 55, False, gloss),
                 upperArmR=limbs.upper_arm(OILSKIN, 200, 55, True, gloss),
                 forearm=limbs.cuff(Tones(NAVY, "#14244a", CREAM), 140, 174, 32)
                 + limbs.forearm(SLEEVE, 150, 56, 44, gloss, line("M-50,126Q0,136 50,126", OILSKIN.deep, 3)))
    pellow.face(Eyes(SKIN, "#7a4a1c", (-26, -2, 0.92, 0.92), (64, -2, 0.78, 0.9), flick=True, radius=12.5),
                Brows(WEED.shade, (-2, -52), (44, 86), y=-30, width=10),
                Mouths(SKIN, "#9a5c50", build.mouth, (1.5, 1.15), 1, extra=tusks))
    pellow.tic("flap", {"period": 8.7, "bones": {"earNear": {"rotate": beat(5, 0.14, 0, 9, -3, 0)}}})

    pellow.act("idle", tilt=-3)
    pellow.act("smile", mouth="grin", near=FOLD, far=TUCK, sink=12, tilt=-9, bones=ears(-8, -8), moves=("sway",))
    pellow.act("grin", eyes="smile", brows="quirk", mouth="grin", near=CLENCH, far=BRANDISH.but(angle=-70), tilt=6, lean=1.5,
               bones=ears(-14, -14), moves=("sway", "wave-far"))
    pellow.act("laugh", tilt=-13, lean=-2, bones=ears(-16, -16))
    pellow.act("angry", mouth="shout", far=CLENCH, sink=10, duck=16, lean=1, bones=ears(-24, -24), moves=("seethe", "shake-far"))
    pellow.act("surprised", bones=ears(-30, -30), lean=0)
    pellow.act("sad", bones=ears(24, 24))
    pellow.act("sigh", near=TEMPLE.but(out=44), lean=-1, bones=ears(20, 20))
    pellow.act("worried", bones=ears(14, 14))
    pellow.act("sly", near=CROSS_OVER, far=CROSS_UNDER, tilt=-6, lean=-1, sink=0)
    for name in list(pellow.acts):
        pellow.act(name, events=PIPE_AWAY)
    # She may not light it indoors, and does so only on the night that the barista is out.
    pellow.acts |= {"pipe": with_pipe(pellow, PIPE_AWAY), "smoke": with_pipe(pellow, PIPE_LIT)}
    return pellow
