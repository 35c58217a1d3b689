"""The hand that offers the finished drink, reaching in from the lower right corner of its box."""
from paper import *

BOX = (0, 0, 720, 620)
SKIN = Material("#cf9166", "#a2614c", "#ffd09a")
LINEN = Material("#e8dcc4", "#a898a4", WHITE)
VERDIGRIS = Material("#4f9a8a", "#2c6568", "#a4dcc0")


def reaching(*marks):
    """The marks are drawn with the wrist on the origin and the fingers pointing up."""
    return at(372, 330, marks, turn=-54, scale=1.16)


def barista():
    hand = ("M-62,330C-66,200 -44,90 -42,10C-58,-20 -70,-60 -72,-104C-84,-130 -102,-168 -106,-192C-108,-212 -86,-216 -79,-198"
            "C-72,-176 -60,-154 -48,-138C-54,-176 -60,-222 -58,-250C-56,-272 -31,-271 -29,-250C-27,-220 -20,-184 -15,-156"
            "C-18,-196 -22,-244 -18,-272C-14,-293 10,-291 11,-270C11,-236 15,-192 18,-156"
            "C25,-186 31,-224 39,-248C46,-267 69,-260 67,-240"
            "C63,-200 56,-150 58,-104Q62,-88 76,-98C90,-116 108,-140 130,-146"
            "C150,-150 154,-132 143,-122C126,-104 118,-78 102,-56"
            "C86,-30 60,-14 46,12C50,90 74,200 70,330Z")
    joints = [(-94, -168, -72, -176), (-54, -212, -27, -215), (-50, -172, -22, -176), (-17, -232, 11, -232),
              (-14, -186, 14, -186),
              (33, -212, 61, -206), (25, -172, 55, -166), (98, -118, 118, -98)]
    creases = (joined(sliver(*joint, 2.6, -2) for joint in joints) + sliver(52, -92, 8, -4, 5, -20)
               + sliver(-64, -104, 20, -130, 4, -8)
               + sliver(-30, 14, 34, 14, 3.5, -4) + sliver(-22, 28, 26, 28, 2.5, -3))
    twists = joined(sliver(x - 3, y + 8, x + 5, y - 8, 3) for x, y in ((-46 + i * 14, -50 - i * 8.4) for i in range(7)))
    scar = [fill(sliver(-68, -38, 58, -112, 15, 0), "#efbc9c"), fill(twists, "#b9705c")]
    folds = sliver(-60, 290, -20, 420, 9, 6) + sliver(30, 290, 56, 400, 7, -5)
    return reaching(
        solid(hand, SKIN, haze(-6, -76, 50, 54, SKIN.shadow, .55), haze(62, -48, 36, 44, SKIN.rim, .5),
              fill(creases, SKIN.shadow), scar,
              fill(sliver(8, 50, 18, 170, 5, 3), SKIN.shadow, .5), fill("M-80,170Q0,150 80,180V230H-80Z", SKIN.shadow),
              depth=11),
        solid("M-78,240H86L112,560H-104Z", LINEN,
              line(joined(f"M{x},240L{x * 1.3},560" for x in range(-60, 90, 26)), TEAL, 4, .55),
              fill(folds, LINEN.shadow), depth=22),
        solid("M-76,196Q0,172 82,200Q98,232 90,268Q0,246 -86,270Q-92,230 -76,196Z", LINEN,
              fill(sliver(-84, 236, 70, 218, 7, 12) + sliver(-20, 240, 92, 246, 5, 6), LINEN.shadow), depth=12))


def jointed_finger(x, y, turn, lengths, curl):
    """Each bone carries the rest of the finger on its tip."""
    finger = ""
    for length in reversed(lengths):
        finger = [at(0, -length, finger, turn=curl), solid(rect(-14, -length, 28, length, 12), BRASS, depth=7),
                  fill(disc(0, 0, 11), VERDIGRIS.shadow), fill(disc(1, -1, 4.5), VERDIGRIS.rim)]
    return at(x, y, finger, turn=turn)


def quorin():
    fingers = ((-54, -124, -22, (38, 30, 28), 4), (-22, -142, -8, (48, 38, 34), 3), (12, -146, 2, (52, 42, 36), 2),
               (44, -136, 13, (48, 38, 32), -3), (62, -52, 58, (54, 46), -22))
    rivets = joined(disc(x, y, 4) for x, y in ((-46, -104), (42, -112), (-30, -26), (34, -26)))
    patina = "M-80,-70C-50,-80 -56,-44 -34,-46S-16,-14 4,0H-80Z"
    return reaching(
        line("M-22,20V170M24,20V170", STEEL.shadow, 15), line("M-19,20V170M27,20V170", STEEL.rim, 4),
        line("M1,20" + "l14,7l-28,7l14,0" * 8, COPPER.base, 4), [jointed_finger(*finger) for finger in fingers],
        solid("M-42,0C-62,-30 -72,-80 -68,-116Q0,-152 60,-128C70,-90 72,-34 44,0Z", BRASS, fill(patina, VERDIGRIS.base),
              fill(rivets, BRASS.shadow), depth=13),
        fill(disc(0, -72, 30), BRASS.shadow), fill(disc(0, -72, 24), VERDIGRIS.shadow), fill(star(0, -72, 21, 4, .3), GLOW),
        solid(rect(-50, -6, 102, 34, 14), VERDIGRIS),
        solid("M-54,120Q0,100 58,120L92,560H-88Z", BRASS,
              fill("M-100,230C-40,210 -50,290 -10,300S0,400 -20,560H-100Z", VERDIGRIS.base),
              line("M-70,160Q0,138 70,160M-80,330Q0,304 84,330", BRASS.shadow, 5),
              fill(joined(disc(x, 136 + abs(x) / 7, 4) for x in range(-40, 50, 21)), BRASS.shadow),
              fill(sliver(40, 170, 54, 320, 10), GLOW), depth=20))


def pictures():
    yield Picture("hands/barista", BOX, barista())
    yield Picture("hands/quorin", BOX, quorin())
