"""What an expression is made of, and the repertoire that every figure starts from.

Acts are written for a figure turned to the right: its near arm is on the screen's left. Looking left mirrors them.
An arm is always described as the near one would be: 0 degrees points inwards along the counter, -90 straight up.
"""
from dataclasses import dataclass, field, replace


@dataclass(frozen=True)
class Arm:
    """With `touch`, the hand goes to that landmark (plus `offset`) and the elbow follows. Without, the elbow stands on
    the counter (plus `offset`) and the forearm leaves it at `angle`. `reach` foreshortens or stretches the forearm;
    `out` is how far outside the shoulder a following elbow hangs."""
    hand: str
    turn: float
    angle: float = 0
    reach: float = 1
    touch: str = None
    offset: tuple = (0, 0)
    out: float = 26

    but = replace


REST = Arm("rest", 2, angle=16, reach=0.72, offset=(-8, 0))
LOOSE = Arm("fist", 2, angle=7, reach=0.72, offset=(6, -2))
FOLD = Arm("rest", -4, angle=9, reach=0.76, offset=(14, 2))
TUCK = Arm("fist", 12, angle=12, reach=0.7, offset=(12, 0))
CLENCH = Arm("fist", 8, angle=24, reach=0.55, offset=(-14, -4))
OFFER = Arm("open", -126, angle=-100, reach=0.82, offset=(22, 0))
HALT = Arm("open", -98, angle=-74, reach=0.92, offset=(4, -6))
BRANDISH = Arm("fist", -82, angle=-74, reach=0.92, offset=(0, 0))
POINT = Arm("point", -100, angle=-84, reach=0.88, offset=(10, 0))
PINCH = Arm("pinch", -86, angle=-70, reach=0.9, offset=(4, 0))
WRING = Arm("grip", -38, angle=-40, reach=0.9, offset=(18, 0))
CLASP = Arm("fist", -48, angle=-40, reach=0.9, offset=(18, 0))
CROSS_OVER = Arm("rest", -26, angle=-8, reach=1.12, offset=(34, -58))
CROSS_UNDER = Arm("fist", -10, angle=-6, reach=1.05, offset=(34, -66))
CHIN = Arm("fist", -62, touch="chin", offset=(-14, 0), reach=1.15, out=16)
CHEEK = Arm("fist", -66, touch="jaw", reach=1.2, out=20)
TEMPLE = Arm("flat", -58, touch="temple", reach=1.1, out=64)
CHEST = Arm("flat", -32, touch="chest", offset=(14, 0), out=50)
HUSH = Arm("flat", -52, touch="mouth", offset=(-6, 12), reach=1.15)
TAKE_CUP = Arm("grip", 2, touch="cup", out=24, reach=0.8)
HOLD_CUP = Arm("grip", -6, touch="chest", offset=(26, 20), out=56)
SIP = Arm("grip", -24, touch="lips", reach=1.02, out=60)
TAKE_PHONE = Arm("rest", 16, touch="phone", out=76, reach=0.6)
READ_PHONE = Arm("grip", -22, touch="chest", offset=(6, 4), out=52)
AT_EAR = Arm("grip", -56, touch="ear", offset=(-10, 6), reach=1.05, out=60)


@dataclass(frozen=True)
class Act:
    """A held pose. `tilt` turns the head and `lean` the body; `sink` lowers the body, `duck` the head and `nod` the features.
    `holds` is the near hand's attachment of the cup, the phone or a pipe, turned by `tip`. `moves` are pieces laid over
    the pose; `bones` and `slots` set anything else, such as a figure's own ears."""
    eyes: str = "idle"
    brows: str = "idle"
    mouth: str = "idle"
    near: Arm = REST
    far: Arm = LOOSE
    tilt: float = 0
    lean: float = 0
    sink: float = 0
    duck: float = 0
    nod: float = 0
    holds: str = None
    tip: float = 0
    mark: str = None
    moves: tuple = ("sway",)
    bones: dict = field(default_factory=dict)
    slots: dict = field(default_factory=dict)
    events: tuple = ()

    but = replace


@dataclass(frozen=True)
class Scene:
    """Beats of (time, Act) or (time, Act, ease), and events of (time, name). Played once, it holds the last beat."""
    beats: tuple
    events: tuple = ()
    moves: tuple = ()


def ears(near, far, tail=0):
    """`bones` for an act: how far each ear or antenna droops, and where a tail swings."""
    return {"earNear": {"rotate": -near}, "earFar": {"rotate": far}} | ({"tail": {"rotate": tail}} if tail else {})


READING = Act("down", "idle", "flat", READ_PHONE, tilt=-4, lean=-1, duck=6, nod=6, holds="phone-lit", tip=8, moves=("scroll",))

REPERTOIRE = {
    "idle": Act(tilt=-2, lean=-1.2, moves=("sway", "drum-far")),
    "smile": Act("smile", "raised", "grin", far=OFFER, tilt=-6, lean=-1.5, moves=("sway", "wave-far")),
    "laugh": Act("laugh", "raised", "laugh", CHEST, tilt=-12, lean=-3, nod=-5, moves=("chuckle",)),
    "sad": Act("sad", "sad", "sad", FOLD, TUCK, tilt=10, lean=1.5, sink=16, duck=10, nod=6),
    "angry": Act("angry", "angry", "snarl", CLENCH, BRANDISH, tilt=5, lean=2.5, sink=6, duck=12, nod=4,
                 moves=("seethe", "shake-far")),
    "surprised": Act("surprised", "high", "gasp", HALT, HALT, tilt=-3, lean=-2, sink=-10, duck=-4, nod=-3, moves=("start",)),
    "think": Act("up", "quirk", "pursed", CHIN, FOLD, tilt=-7, lean=-1, sink=18, duck=4, nod=-3, moves=("ponder",)),
    "sigh": Act("shut", "sad", "sigh", TEMPLE, tilt=-9, lean=-3, sink=22, duck=10, nod=5, moves=("exhale",)),
    "worried": Act("worried", "worried", "wobble", WRING, CLASP, tilt=4, sink=4, duck=10, mark="sweat", moves=("fret",)),
    "sly": Act("sly", "quirk", "smirk", FOLD, CHEEK, tilt=8, lean=3, sink=22, duck=4, nod=2, moves=("ponder",)),
    "HP": READING,
    "HP_smile": READING.but(brows="raised", mouth="smile", tilt=-8),
    "call": Act("up", "raised", "idle", AT_EAR, tilt=-7, lean=-2, sink=10, holds="phone", tip=-12, moves=("natter",)),
}


def drink(idle):
    ready = idle.but(eyes="down", near=TAKE_CUP, far=LOOSE, nod=4, duck=3, holds="cup")
    raised = ready.but(eyes="half", mouth="pursed", near=SIP.but(offset=(0, 22), turn=-14), tilt=0, lean=0, duck=6)
    sipping = raised.but(eyes="shut", brows="raised", near=SIP, tilt=-5, nod=-3, duck=2, holds="cup-tipped", tip=-13)
    savouring = ready.but(eyes="shut", brows="raised", mouth="smile", near=HOLD_CUP, tilt=-4, nod=0)
    beats = ((0, idle), (0.35, ready), (0.45, ready), (1.05, raised), (1.35, sipping), (1.95, sipping.but(tilt=-7, tip=-18)),
             (2.45, savouring), (2.95, ready.but(mouth="smile")), (3.05, ready.but(mouth="smile")), (3.45, idle))
    return Scene(beats, (*idle.events, (1.25, "audioDrink")))


def ring(idle, reading):
    waiting = idle.but(near=CLENCH, slots=idle.slots | {"Smartphone": "phone-buzzing"})
    startled = waiting.but(eyes="surprised", brows="high", mouth="pursed", sink=-6, tilt=3)
    looking = waiting.but(eyes="down", brows="raised", mouth="flat", tilt=-5, nod=6, duck=5)
    beats = ((0, waiting), (0.2, startled, "out"), (0.55, startled), (0.9, looking), (1.3, looking.but(near=TAKE_PHONE)),
             (1.45, reading.but(near=TAKE_PHONE.but(hand="grip", turn=0, offset=(0, -26)), tip=20)), (2, reading))
    return Scene(beats, (*idle.events, (0.05, "audioRingtone")), ("buzz",))
