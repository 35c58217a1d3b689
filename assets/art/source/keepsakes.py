"""What the customers hold up for the camera. A thing held has its origin where the hand is."""
from lettering import words
from paper import (AMBER, BRASS, CREAM, DARKEST, GLOW, INK, LEAF, MIST, OAK, RED, STEEL, TEAL, TIMBER, WHITE, at, disc, fill,
                   glow, joined, line, material, oval, polar, rect, sliver, solid, sparkle)

HEART = "M0,16C-30,-4 -16,-26 0,-10C16,-26 30,-4 0,16Z"


def placard():
    return [line("M0,60V-110", OAK.base, 14), solid(rect(-92, -240, 184, 150, 6), material(CREAM), depth=6),
            words("KEEP", 0, -206, 30, INK, 2), words("THE", 0, -167, 20, INK, 2), words("LIFT", 0, -126, 34, RED, 2.2)]


def mallet():
    return [line("M0,50V-100", OAK.rim, 18), solid(rect(-58, -150, 116, 66, 12), OAK,
                                                   line("M-38,-150v66M38,-150v66", STEEL.shadow, 8))]


def gem():
    return [glow(0, -14, 90), fill("M-28,-24L-16,-42H16L28,-24L0,12Z", MIST), fill("M-28,-24H-10L0,12ZM16,-42L10,-24H28Z", TEAL),
            fill("M-10,-24L0,-42L10,-24Z", WHITE), fill(sparkle(28, -48, 20) + sparkle(-34, -52, 10), WHITE)]


def paintbrush():
    return [line("M0,46V-60", RED, 14), solid(rect(-24, -84, 48, 28, 4), STEEL, depth=5),
            solid("M-24,-84C-28,-110 -26,-126 -18,-140H30C24,-122 26,-104 24,-84Z", material(TEAL), depth=6),
            fill(oval(44, -118, 5, 8) + oval(52, -86, 4, 6), TEAL)]


def love_note():
    return [solid(rect(-52, -130, 104, 124, 4), material(WHITE), depth=4), at(0, -92, fill(HEART, RED), scale=1.4),
            words("LEN", 0, -50, 16, INK)]


def baton():
    return [line("M0,0L30,-170", WHITE, 5), line("M-2,12L3,-18", OAK.base, 12)]


def chess_queen():
    return solid("M-26,20Q-24,6 -12,2C-8,-20 -8,-36 -14,-50L-24,-84L-10,-70L0,-90L10,-70L24,-84L14,-50"
                 "C8,-36 8,-20 12,2Q24,6 26,20Z",
                 material(CREAM), line("M-16,-48H16", OAK.rim, 4), depth=7) + fill(disc(0, -94, 6), CREAM)


def daisy():
    petals = joined(sliver(0, -130, *polar(44, turn, 0, -130), 18) for turn in range(0, 360, 36))
    return [line("M0,40Q-8,-50 0,-130", LEAF.base, 6), fill(sliver(-3, -60, 36, -88, 16), LEAF.rim), fill(petals, WHITE),
            fill(disc(0, -130, 12), AMBER)]


def perched_gull():
    """Stands on its origin."""
    return [line("M-6,0V-24M8,0V-24M-6,0h9M8,0h9", AMBER, 4), fill("M38,-78L64,-70L38,-66Z", AMBER),
            solid("M-58,-52L-20,-50C0,-52 8,-58 10,-72C12,-94 42,-94 42,-72C44,-40 30,-20 0,-20C-24,-20 -40,-34 -58,-52Z",
                  material(WHITE)),
            fill("M-66,-46C-36,-58 0,-60 14,-44C0,-26 -36,-30 -66,-46Z", STEEL.base),
            fill("M-66,-46L-44,-53L-42,-36Z" + disc(30, -76, 3), INK)]


def spoon():
    return [line("M0,0V62", STEEL.base, 7), solid(oval(0, -16, 14, 21), STEEL, depth=6),
            fill(sparkle(26, -34, 13) + sparkle(-22, 30, 8), GLOW)]


def playing_cards():
    card = [fill(rect(-32, -132, 62, 100, 7), DARKEST, .3), fill(rect(-29, -132, 60, 98, 7), WHITE)]
    return [at(0, 30, card, at(-12, -112, fill(HEART, RED if turn % 40 else INK), scale=.55), turn=turn)
            for turn in range(-40, 41, 20)]


def rose():
    return [line("M0,40Q6,-40 0,-100", LEAF.base, 6), fill(sliver(3, -50, -34, -76, 16), LEAF.rim),
            solid("M-26,-136Q0,-154 26,-136C32,-108 16,-94 0,-94S-32,-108 -26,-136Z", material(RED),
                  line("M-24,-132Q0,-124 8,-98M24,-132Q8,-128 0,-118M-8,-138h16", "#7a2030", 3))]


def microphone():
    """Its origin is the middle of the head; the stand runs down."""
    return [line("M0,60V260M-46,0C-46,80 46,80 46,0", BRASS.shadow, 10),
            solid(rect(-34, -58, 68, 108, 32), STEEL, line(joined(f"M-40,{y}H40" for y in range(-40, 20, 12)), TIMBER.shadow, 4),
                  fill(rect(-40, 20, 80, 10), BRASS.base))]
