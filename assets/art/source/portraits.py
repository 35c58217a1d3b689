"""The cast's save icons and profile pictures, composed from the posed figures."""
from typing import Callable, NamedTuple

import backdrops as places
import figures
import keepsakes as things
import props
from figures.acting import BRANDISH, CHEST, HOLD_CUP, LOOSE, OFFER, PINCH
from paper import BRASS, CREAM, HARBOUR, INDIGO, MIST, OAK, PLUM, TEAL, Picture, at, disc, fill, haze, inside, line, mix

ICON = 256
RAISED = BRANDISH.but(angle=-84, turn=-88, offset=(10, -30))
FAR_OUT = RAISED.but(angle=-100, turn=-100, offset=(0, -20))


class Snapshot(NamedTuple):
    """`face` is where the face goes. `held` is (thing, turn), in the far hand; `worn` is drawn in the head's space;
    `front` lies over everything. `acting` changes the animation's pose."""
    backdrop: Callable
    animation: str
    face: tuple
    scale: float
    acting: dict = {}
    held: tuple = None
    worn: object = ""
    front: object = ""


def floating_spoons():
    return [at(x, y, things.spoon(), turn=turn, scale=.8) for x, y, turn in ((84, 130, -24), (430, 110, 30), (446, 250, 110))]


SNAPSHOTS = {
    "selka": (Snapshot(places.winch_room, "front_sly", (262, 204), .9,
                       dict(near=HOLD_CUP.but(offset=(0, -10)), far=LOOSE, holds="cup", sink=0, tilt=-5)),
              Snapshot(places.lift_at_dawn, "front_smile", (206, 226), .8, dict(far=RAISED, eyes="wink"),
                       (things.placard(), 8))),
    "wenna": (Snapshot(places.boat_shed, "front_sly", (250, 170), .88, dict(eyes="idle", brows="level", mouth="flat")),
              Snapshot(places.slipway, "front_smile", (214, 226), .8, dict(far=RAISED, mouth="grin"), (things.mallet(), 10))),
    "corvel": (Snapshot(places.saleroom, "right_smile", (220, 210), .86,
                        dict(eyes="squint", brows="quirk", mouth="pursed", tilt=6,
                             far=PINCH.but(angle=-92, turn=-100, offset=(-50, -70))),
                        (things.gem(), 0)),
               Snapshot(places.painted_planks, "front_laugh", (236, 214), .84, dict(far=RAISED), (things.paintbrush(), 12),
                        line("M62,34L84,46M-30,48l22,-6", TEAL, 9))),
    "tamber": (Snapshot(places.tram_front, "front_smile", (236, 268), .82, dict(far=OFFER.but(turn=-108, offset=(10, -30)))),
               Snapshot(places.kitchen, "front_laugh", (226, 268), .82, dict(far=RAISED, mouth="grin"),
                        (things.love_note(), 10))),
    "oduna": (Snapshot(places.chapel, "front_frown", (246, 190), .88, dict(far=RAISED.but(offset=(0, -50)), mouth="idle"),
                       (things.baton(), 0)),
              Snapshot(places.moonlit_roofs, "front_smile", (210, 196), .9, dict(far=RAISED, eyes="sly", brows="quirk"),
                       (things.chess_queen(), 6))),
    "vosk": (Snapshot(places.height_chart, "front_idle", (256, 246), 1, dict(tilt=0, eyes="half")),
             Snapshot(places.customs_roof, "front_smile", (226, 270), .8, dict(far=RAISED.but(offset=(10, 20)), eyes="up"),
                      (things.daisy(), 8), at(6, -114, things.perched_gull(), scale=1.2))),
    "nadja": (Snapshot(places.backstage, "front_surprised", (256, 270), .8, front=floating_spoons()),
              Snapshot(places.footlights, "front_laughwink", (256, 270), .8)),
    "dastin": (Snapshot(places.playbill, "front_sly", (204, 200), .86, dict(far=FAR_OUT, near=CHEST, sink=0),
                        (things.playing_cards(), 8)),
               Snapshot(places.dressing_room, "front_smile", (236, 214), .84, dict(far=RAISED), (things.rose(), 8))),
    "pellow": (Snapshot(places.open_water, "front_grin", (250, 196), .78, dict(far=LOOSE),
                        front=at(256, 590, places.wheel(160, OAK, 10, 56))),
               Snapshot(places.sunset_at_sea, "right_smile", (220, 214), .8, dict(eyes="shut", mouth="smile", far=LOOSE),
                        front=at(426, 524, props.wireless(), scale=1.25))),
    "merrin": (Snapshot(places.studio, "right_recite", (230, 246), .84, dict(far=LOOSE),
                        front=at(404, 366, things.microphone(), turn=-10)),
               Snapshot(places.porch_light, "right_smile", (200, 262), .84, dict(eyes="up", near=CHEST, far=LOOSE))),
    "quorin": (Snapshot(places.outer_light, "front_idle", (220, 220), .84),
               Snapshot(places.above_the_city, "front_smile", (246, 226), .8)),
}

# The ground behind each icon, how large the head is drawn, and how far below the middle the face sits.
ICONS = {
    "selka": ("#4f9fb0", .62, -4), "wenna": (TEAL, .64, -2), "corvel": (MIST, .54, 16), "tamber": ("#e8c47c", .5, 36),
    "oduna": ("#4f8a8c", .62, 6), "ombrith": (HARBOUR, .46, 0), "vosk": ("#d0843e", .56, 14), "nadja": (PLUM, .5, 30),
    "dastin": ("#c9524a", .6, 0), "nekodastin": ("#c9524a", .6, 6), "pellow": ("#4f9fb0", .52, 8), "merrin": (HARBOUR, .54, 22),
    "quorin": (INDIGO, .54, 6),
}


def placed(key, animation, face, scale, acting, *layers):
    head = figures.bone(key, "bonecameraFace", animation, **acting)
    return at(face[0] - head.x * scale, face[1] - head.y * scale, layers, scale=scale)


def snapshot(key, shot):
    pose = dict(key=key, animation=shot.animation, **shot.acting)
    layers = [figures.pose(**pose, cup="holds" in shot.acting, counter=False)]
    if shot.held:
        thing, turn = shot.held
        hand = figures.figure(key).performances()[shot.animation.split("_", 1)[1]].but(**shot.acting).far.hand
        grasp = figures.bone(name="wristR", **pose).point(*((46, 66) if hand == "pinch" else (62, 0)))
        others = [slot["name"] for slot in figures.figure(key).slots if slot["name"] not in ("handR", "forearmR")]
        layers += [at(*grasp, thing, turn=turn), figures.pose(**pose, hide=others)]
    if shot.worn:
        layers.append(f'<g transform="{figures.bone(name="bonecameraFace", **pose)}">{shot.worn}</g>')
    return inside(places.ALL, shot.backdrop(), placed(key, shot.animation, shot.face, shot.scale, shot.acting, layers),
                  shot.front)


def medallion(ground, *marks):
    middle = ICON / 2
    return [inside(disc(middle, middle, middle - 6), fill(disc(middle, middle, middle), ground),
                   haze(middle, middle - 10, 130, 130, mix(ground, CREAM, .6), .8), marks),
            line(disc(middle, middle, middle - 6), BRASS.base, 9)]


def icon(key):
    ground, scale, drop = ICONS[key]
    return medallion(ground, placed(key, "front_idle", (ICON / 2 - 2, ICON / 2 + drop), scale, {},
                                    figures.pose(key, counter=False)))


def nobody():
    """A night on which nobody is at the counter: a cup, waiting."""
    return medallion(TEAL, fill("M0,186H256V256H0Z", OAK.base), fill("M0,186H256V191H0Z", OAK.rim),
                     at(122, 208, props.cup(), scale=1.5), at(122, 122, props.steam(84)))


def pictures():
    yield Picture("icons/nobody", (0, 0, ICON, ICON), nobody())
    for key in figures.keys():
        yield Picture(f"icons/{key}", (0, 0, ICON, ICON), icon(key))
        for index, shot in enumerate(SNAPSHOTS.get(key, ())):
            yield Picture(f"profiles/{key}-{index}", (0, 0, places.SIZE, places.SIZE), snapshot(key, shot))
