"""The hand that offers the finished drink, reaching in from the lower right corner of its box."""
from paper import *

BOX = (0, 0, 720, 620)
SKIN = Material("#c47c50", "#8c4a3c", "#f8b878")
PALM = "#e0a074"
WOOL = Material("#2f7484", "#1f4560", "#6fb8b0")
VERDIGRIS = Material("#4f9a8a", "#2c6568", "#a4dcc0")


def reaching(*marks):
    """The marks are drawn with the wrist on the origin and the fingers pointing up."""
    return at(490, 500, marks, turn=-60, scale=1.16)


def finger(x, y, turn, length, width, curl):
    """Rooted at (x, y); its tip leans `curl` towards the thumb, as a relaxed finger's does."""
    root, tip, knee = width / 2, width * .41, -length * .55
    outline = (f"M{point(-root, 24)}Q{point(-root - 3, knee)} {point(curl - tip, -length)}"
               f"C{point(curl * 1.4 - tip, -length - width * .6)} {point(curl * 1.4 + tip, -length - width * .5)} "
               f"{point(curl + tip, -length + 6)}Q{point(root - 1, knee)} {point(root, 24)}Z")
    joints = [(curl * along ** 2, -length * along) for along in (.36, .7)]
    creases = joined(sliver(jx - tip * .6, jy, jx + tip * .7, jy + 3, 2.4, -2) for jx, jy in joints)
    pad = haze(curl, -length, tip, 20, PALM, .9)
    return at(x, y, solid(outline, SKIN, pad, fill(creases, SKIN.shadow, .7), depth=7), turn=turn)


def barista():
    fingers = ((-53, -122, -13, 82, 31, 18), (-24, -138, -8, 108, 35, 24), (8, -144, -5, 116, 36, 26), (40, -138, 0, 100, 36, 26))
    palm = ("M-44,30C-46,-10 -72,-50 -70,-124Q-10,-162 58,-140C60,-116 60,-104 70,-100C84,-104 92,-122 98,-142"
            "C104,-164 134,-160 132,-136C130,-108 122,-76 100,-50C82,-26 52,-8 48,30Z")
    creases = sliver(52, -98, 10, -6, 5, -20) + sliver(-60, -104, 24, -126, 3.5, -8) + sliver(94, -106, 118, -98, 2.6, -2)
    twists = joined(sliver(x - 3, y + 7, x + 5, y - 7, 2.6) for x, y in ((-40 + i * 14, -54 - i * 8.2) for i in range(6)))
    scar = [fill(sliver(-60, -42, 50, -108, 13, 0), "#efbc9c"), fill(twists, "#b9705c")]
    hand = [[finger(*each) for each in fingers],
            solid(palm, SKIN, haze(-36, -56, 30, 56, PALM, .9), haze(58, -50, 38, 44, PALM, .9), haze(116, -140, 16, 22, PALM),
                  haze(0, -80, 34, 40, SKIN.shadow, .35), fill(creases, SKIN.shadow), scar, depth=9)]
    roll = sliver(-70, 124, 56, 102, 7, 12) + sliver(-20, 128, 78, 134, 5, 6)
    return reaching(
        at(-16, 2, repaint(hand, lambda _: "#24141f"), turn=-18, opacity=.45),
        solid("M-45,6Q0,-14 48,6L56,130H-52Z", SKIN, fill("M-60,62Q0,40 60,66V130H-60Z", SKIN.shadow), depth=9),
        at(0, 4, hand, turn=-16),
        solid("M-70,140H76C100,220 104,400 112,560H-104C-98,400 -96,220 -70,140Z", WOOL,
              fill(sliver(-50, 170, -20, 290, 9, 6) + sliver(30, 170, 56, 270, 7, -5), WOOL.shadow), depth=22),
        solid("M-60,78Q0,56 64,80Q80,120 76,160Q0,138 -72,160Q-76,118 -60,78Z", WOOL, fill(roll, WOOL.shadow), depth=12))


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
