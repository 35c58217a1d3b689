"""The achievements' medals: a porthole with an emblem, and the same gone cold for one not yet earned."""
import harbour
import pantry
import props
from emblems import *
from lettering import words
from moons import moon

BOX = (-80, -80, 160, 160)
SEA, WINE, MOSS, DUSK = "#2a6a86", "#7d3450", "#2c6558", "#453c80"
BRONZE = Material("#b8703c", "#7d4129", "#f0b078")


def cup(y=26, scale=1.15, stuff=CHINA, band=TEAL):
    return at(-5, y, props.cup(stuff, band), scale=scale)


def ribbon(text):
    return [solid("M-38,24H38L32,37L38,50H-38L-32,37Z", LACQUER, depth=3), words(text, 0, 37, 16, CREAM, weight=2.2)]


def trophy(stuff, count):
    return [line("M-24,-38C-52,-42 -46,-8 -18,-8M24,-38C52,-42 46,-8 18,-8", stuff.shadow, 6),
            solid("M-29,-46H29C29,-12 18,0 6,4V14L20,26H-20L-6,14V4C-18,0 -29,-12 -29,-46Z", stuff),
            fill(star(1, -24, 12), stuff.rim), ribbon(count)]


def company():
    return [at(-32, 8, bust(AMBER, "M-16,-20L-19,-42L-3,-29H3L19,-42L16,-20Z"), scale=.85),
            at(32, 8, bust(MIST, "M-24,-24H24L14,-29L15,-52H-15L-14,-29Z"), scale=.85), at(0, 24, bust(CREAM))]


def designs():
    sea = fill(wave(-72, 40, 10, 15, 3) + "V80H-72Z", TEAL)
    sign = [line("M-30,-12L0,-44L30,-12", PARCHMENT, 3), fill(disc(0, -44, 5), BRASS.base),
            solid(rect(-50, -14, 100, 48, 8), CHINA, depth=5), words("OPEN", 1, 10, 19, RED, weight=2)]
    latte = [line("M36,0H54", CREAM, 13), solid(disc(-3, 0, 44), CHINA, depth=5), fill(disc(-3, 0, 35), "#b9783f"),
             at(-3, -1, pantry.heart(CREAM), scale=.78)]
    landscape = props.framed(76, 56, fill(rect(-40, -30, 80, 60), HARBOUR), fill(disc(18, -10, 9), GLOW),
                             fill("M-40,30V10L-18,-10L4,14L16,6L40,24V30Z", MIST))
    return {
        "NEW_GAME_FIRST_TIME": (SEA, at(0, 0, sign, turn=-7)),
        "TRASH_FIRST_TIME": (MOSS, [at(0, 22, pail(), scale=.72), line("M6,-26Q-6,-22 -6,4", "#b9783f", 7),
                                    at(38, -42, props.cup(), turn=-104, scale=.7)]),
        "BREW_FIRST_TIME": (WINE, [at(-8, -8, props.steam(52)), fill(oval(-3, 40, 46, 7), CHINA.shadow), cup(38)]),
        "BREW_LATTEART_FIRST_TIME": (SEA, at(0, 0, latte, turn=20)),
        "NADJA_UNLOCKED": (MOSS, [at(0, 20, top_hat(), turn=170, scale=.8),
                                  pieces(disc(-16, -26, 14) + disc(4, -34, 17) + disc(20, -22, 12),
                                                                                  "#f2a0b4"),
                                  fill(sparkle(-38, -32, 10) + sparkle(38, -34, 9), GLOW)]),
        "WRONG_BREW_FIRST_TIME": (DUSK, [cup(46, 1.05, band=RED), line("M-2,5l-7,12l9,8l-5,12", DARKEST, 2.5),
                                         words("?", -4, -30, 36, GLOW, weight=2)]),
        "UNLOCK_ALL_CHARACTER": (SEA, company()),
        "TRASH_25_DRINKS": (MOSS, [at(-14, -18, props.cup(), turn=-30, scale=.6),
                                   at(16, -20, props.cup(ENAMEL, CREAM), turn=24, scale=.6),
                                   at(0, 4, pail(), scale=.85), ribbon("25")]),
        "LISTEN_ALL_SONG": (SEA, [at(0, 0, record(AMBER), scale=.96), line("M46,-38L38,8L22,24", CREAM, 5),
                                  fill(disc(46, -38, 7), BRASS.base)]),
        "FINISH_ONCE": ("#58a6a6", [at(0, 56, harbour.lift(300, reach=0), scale=.17), sea]),
        "TIME_SPENT_LATTEART": (WINE, at(0, 0, hourglass(), turn=12, scale=.95)),
        "10_DRINK_CHALLENGEMODE": (DUSK, trophy(BRONZE, "10")),
        "QUORIN_BARISTA": (INDIGO, lantern_lens()),
        "25_DRINK_CHALLENGEMODE": (DUSK, trophy(STEEL, "25")),
        "FINISH_ODUNA_VOSK_ARC": (WINE, [at(-22, 2, chess_queen(BRASS), scale=.9, turn=5),
                                         at(22, 4, chess_king(STEEL), scale=.85, turn=-7)]),
        "FINISH_WENNA_CORVEL_ARC": (HARBOUR, [at(0, 2, sailing_boat(), scale=.88), sea]),
        "FINISH_NADJA_DASTIN_ARC": ("#b8505e", [at(16, -2, wand(), turn=38), at(-6, 6, top_hat(), turn=-12, scale=.8),
                                                fill(star(20, -44, 10) + star(46, 8, 8), GLOW)]),
        "SERVE_ODUNAHAD_WEREWOLF": (INDIGO, [at(4, -6, moon(), scale=.7),
                                             at(-4, 20, howling_wolf(material("#5f5a78")), scale=.9)]),
        "SECRET_STORY": ("#a98a68", [at(0, 4, props.ferry(TIMBER.shadow), scale=1.05), at(0, 34, key(), turn=-90, scale=.66)]),
        "UNLOCK_ALL_DRINK": (MOSS, at(0, 0, open_book(at(25, 12, props.cup(ENAMEL, CREAM), scale=.46),
                                                      fill(star(26, -21, 8), AMBER)), scale=.9)),
        "UNLOCK_ALL_CHARCTER_MAX": (WINE, [at(0, 14, company()), at(0, -40, pantry.heart("#ff7a6a"), scale=.62)]),
        "50_DRINK_CHALLENGEMODE": (DUSK, trophy(pantry.HONEY, "50")),
        "UNLOCK_GALLERY": (WINE, at(2, 0, landscape, turn=-6, scale=.92)),
        "UNLOCK_ALL": (INDIGO, [glow(0, 0, 90), fill(star(0, 0, 64, 12, .62), AMBER, .6),
                                solid(star(0, 2, 52, 5, .52), pantry.HONEY, depth=6),
                                cup(18, .55)]),
    }


def medal(backdrop, emblem):
    bolts = joined(disc(*polar(71, bearing), 2.6) for bearing in range(15, 360, 30))
    return [solid(disc(0, 0, 78), BRASS, depth=5), fill(bolts + disc(0, 0, 66), BRASS.shadow),
            part(disc(0, 0, 63), backdrop, fill(disc(8, -8, 56), mix(backdrop, CREAM, .1)), emblem)]


def cold(paint):
    return mix("#121828", "#8490a8", lightness(paint)) if paint[0] == "#" else "none"


def pictures():
    for name, (backdrop, emblem) in designs().items():
        earned = medal(backdrop, emblem)
        yield Picture(f"achievements/ACH_{name}", BOX, earned)
        yield Picture(f"achievements/ACH_{name}-locked", BOX, repaint(earned, cold))
