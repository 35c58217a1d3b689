"""Six sheets from the drawing board, for the gallery."""
from pathlib import Path

import drinks
import figures
import glassware
import harbour
import props
from buildings import FerryHouse
from figures.acting import CHEST, CROSS_OVER, CROSS_UNDER, HOLD_CUP, ears
from legs import WARDROBE, standing
from lettering import words
from moons import PHASES, moon
from paper import *
from players import Player, Reach
from scenery import DUSK, PEACH, ROSE, wash

SHEET = (0, 0, 1600, 900)
DAYS = Path(__file__).resolve().parents[2] / "data/days.json"
CARTRIDGE, PENCIL, BLUEPRINT, CHALK = "#f3e6c8", "#6b5a70", "#1d4570", "#cfeae4"


def board(title, paper=CARTRIDGE, ink=PENCIL):
    grid = joined(f"M{x},0V900" for x in range(0, 1600, 40)) + joined(f"M0,{y}H1600" for y in range(10, 900, 40))
    return [fill(rect(*SHEET), paper), line(grid, ink, 1, .09), line(rect(22, 22, 1556, 856, 6), ink, 2, .6),
            words(title, 800, 68, 28, ink, 1.5, 5)]


def traced(marks, paper, ink, width):
    """The same shapes as a line drawing, each hiding those behind it. Glows and shadows are left out."""
    drawing = re.sub(r'<path d="[^"]*" fill="(url[^>]*|[^>]*fill-opacity[^>]*)/>', "", flatten(marks))
    drawing = re.sub(r'stroke="#\w+" stroke-width="([\d.]+)"',
                     lambda found: f'stroke="{ink}" stroke-width="{number(min(float(found[1]), width * 1.6))}"', drawing)
    return re.sub(r'fill="#\w+"', f'fill="{paper}" stroke="{ink}" stroke-width="{width}"', drawing)


def silhouette(marks, colour):
    return re.sub(r'(fill|stroke)="#\w+"', rf'\1="{colour}"', re.sub(r'fill="url[^"]*"', 'fill="none"', flatten(marks)))


def note(text, x, y, target, ink=PENCIL):
    """A label with a leader to what it names."""
    start = (x, y + (18 if target[1] > y else -18))
    return [words(text, x, y, 15, ink, 1.6), line(through(start, target), ORANGE, 2), fill(disc(*target, 5), ORANGE)]


def swatches(x, y, *colours):
    return [fill(rect(x + n * 50, y, 44, 44, 8), colour) for n, colour in enumerate(colours)]


def line_up():
    floor = 790

    def regular(key, animation, x, near=None, far=None, scale=.44, **acting):
        """Hands are given from the waist, in the sheet's pixels."""
        y, side = floor - WARDROBE[key].floor * scale, -1 if acting.get("flip") else 1
        for name, arm in (("near", near), ("far", far)):
            if arm:
                acting[name] = arm._replace(x=x + arm.x * side, y=y + arm.y) if isinstance(arm, Reach) else arm
        player = Player(key, animation, x, y, scale, **acting)
        return [standing(player), player.behind(), words(key.upper(), x, 836, 16, PENCIL)]

    heights = joined(f"M40,{y}H1560" for y in range(floor, 160, -100))
    return [board("THE REGULARS"), line(heights, PENCIL, 1.5, .3), fill(rect(23, floor - 14, 1554, 30), PARCHMENT, .6),
            silhouette(Player("ombrith", "right_idle", 384, 560, .62).behind(), PARCHMENT),
            silhouette(Player("nekodastin", "front_idle", 1440, 440, .6, hide=("coat",)).body(), PARCHMENT),
            at(880, 790, harbour.lift(380, colour="#e4d0ac", reach=0, lit=False), scale=1.1),
            regular("corvel", "right_think", 254), regular("wenna", "right_idle", 134, CROSS_OVER, CROSS_UNDER),
            regular("oduna", "right_smile", 384, CHEST, Reach(20, 0, "rest")), regular("vosk", "front_idle", 506),
            regular("quorin", "front_smile", 668, Reach(-84, 76, "rest")),
            regular("pellow", "right_grin", 1066, scale=.54), regular("tamber", "right_smile", 930, CROSS_OVER, CROSS_UNDER),
            regular("selka", "front_smile", 796, CROSS_OVER, CROSS_UNDER),
            regular("merrin", "right_worried", 1206, flip=True, tilt=-13, bones=ears(10, -30)),
            regular("dastin", "right_smile", 1476, CHEST, Reach(74, 66, "rest"), flip=True),
            regular("nadja", "front_laughwink", 1336, Reach(-66, 70, "rest"))]


def construction():
    def selka(x, y=480, **acting):
        return Player("selka", "front_smile", x, y, .58, **acting)

    rigged = selka(590)
    chains = [("body", "chest", "head", "bonecameraFace"), *(("chest", f"upperArm{side}", f"elbow{side}", f"wrist{side}")
                                                             for side in "LR")]
    joints = [[(rigged.bone(name).x, rigged.bone(name).y) for name in chain] for chain in chains]
    skeleton = rigged.placed(line(joined(through(*chain) for chain in joints), ORANGE, 7),
                             fill(joined(disc(*joint, 13) for joint in {joint for chain in joints for joint in chain}), RED))
    apart = ((("backHair",), -70, -30), (("upperArmL",), -40, 0), (("upperArmR",), 40, 0), (("neck", "torso"), 0, 24),
             (("head", "mouth", "eyes", "nose", "brows"), 10, -14), (("hair",), 116, -36), (("forearmL", "handL"), -60, 46),
             (("forearmR", "handR"), 64, 40))
    features = ("backHair", "head", "mouth", "eyes", "nose", "hair", "brows", "mark")
    moods = [Player("selka", f"front_{mood}", 140 + n * 176, 960, .52, sink=0, lean=0).only(*features)
             for n, mood in enumerate(("laugh", "sly", "angry", "surprised", "sad", "sleepy"))]
    hands = [at(x, 770, figures.figure("selka").attachments[f"hand-{name}"], turn=-90, scale=.7)
             for x, name in ((1220, "open"), (1320, "point"), (1410, "fist"), (1490, "pinch"))]
    return [board("HOW TO MAKE A SELKA"), silhouette(selka(220).behind(), INDIGO),
            traced(rigged.behind(), CARTRIDGE, PENCIL, 2.4), skeleton,
            [selka(980 + dx, 480 + dy).only(*slots) for slots, dx, dy in apart],
            selka(1380, near=HOLD_CUP, holds="cup").behind(),
            [words(text, x, 590, 16, PENCIL) for text, x in (("A BELL", 220), ("BONES", 590), ("CUT PAPER", 980),
                                                             ("AND COFFEE", 1380))],
            moods, hands, swatches(1190, 796, "#b4703f", "#221f38", "#928f9c", "#d3c6bd", ORANGE, TEAL, CREAM)]


def ferry_house():
    """Pencil on the left, paint on the right."""
    house = at(760, 800, FerryHouse().at_night(), scale=.8)
    painted = "M740,110H1560V860H640L690,740L660,690L724,560L690,500L750,380L716,310L770,210Z"
    night = [wash(SHEET, INK, HARBOUR, TEAL, MIST), harbour.stars((700, 110, 860, 260), 50, 3),
             at(1400, 220, moon(.32), scale=.8),
             harbour.town(640, 1580, 740, (60, 150), 4, "#276083"), harbour.water((600, 736, 980, 70), 3, 30),
             at(1400, 770, harbour.lift(200, reach=150), scale=.7), fill(rect(600, 798, 980, 70), IRON),
             [harbour.reflection(x, 808, 56, 90, AMBER) for x in (720, 908, 1066)], house, harbour.rain(SHEET, 200, 4)]
    return [board("THE OLD FERRY HOUSE"), line("M60,800H700", PENCIL, 2),
            at(760, 800, traced(FerryHouse().at_night(), CARTRIDGE, PENCIL, 1.8), scale=.8), inside(painted, night),
            note("THE FERRY BELL", 470, 150, (676, 200)), note("NOT OUR CAT", 330, 250, (680, 356)),
            note("LEAKS HERE", 220, 350, (440, 440)), note("SEATS FOUR", 200, 560, (460, 660)),
            swatches(60, 816, INK, HARBOUR, TEAL, MIST, TIMBER.base, OAK.base, AMBER, GLOW)]


def gear(x, y, radius, stuff):
    teeth = round(radius / 5)
    rim = polygon(*(polar(radius + (8 if corner in (1, 2) else -8), (n + corner / 4) * 360 / teeth)
                    for n in range(teeth) for corner in range(4)))
    holes = joined(disc(*polar(radius * .52, turn), radius * .22) for turn in range(0, 360, 60))
    return at(x, y, solid(rim, stuff, depth=6), fill(holes, BLUEPRINT), solid(disc(0, 0, radius * .17), STEEL, depth=4))


def workings():
    selka = Player("selka", "right_angry", 1400, 610, .42, flip=True, lean=9, eyes="wince", mouth="eek",
                   near=Reach(1296, 596, elbow=(1400, 610)), far=Reach(1276, 590))
    bridge = [harbour.lift(360, 1, CHALK, 150, False), at(-180, -66, harbour.span(360, CHALK, False), opacity=.3),
              line("M0,-150V-400M-16,-376L0,-404L16,-376", ORANGE, 5), at(0, 30, harbour.barge(MIST), scale=.8)]
    return [board("THE NINTH LIFT", BLUEPRINT, CHALK), inside(rect(40, 100, 780, 760), at(430, 780, bridge, scale=1.06)),
            line(wave(40, 790, 26, 30, 4), MIST, 2), line(disc(660, 212, 60) + "M718,226L884,290", ORANGE, 2),
            line("M896,330V720", CHALK, 5), solid(rect(856, 690, 80, 110, 6), STEEL), words("90", 896, 732, 22, INK),
            words("TONS", 896, 768, 13, INK), gear(1060, 330, 164, BRASS), gear(1090, 586, 88, COPPER),
            gear(1222, 640, 50, BRASS),
            gear(1280, 230, 72, COPPER), standing(selka, 50, 30), selka.behind(line("M1222,640L1262,590H1310", STEEL.rim, 13)),
            line(f"M960,{610 + 560 * .42}H1560", CHALK, 2), note("412 TURNS", 1130, 770, (1244, 614), CHALK),
            note("ENGINE", 1490, 300, (1384, 410), CHALK), note("DO NOT OIL", 1420, 130, (1320, 190), CHALK),
            note("UP AT TEN", 430, 150, (430, 240), CHALK), words("DOWN AT SLACK WATER", 430, 846, 15, CHALK, 1.6)]


def tasting():
    recipes = drinks.recipes()
    chosen = ("Espresso", "GreenTeaLatte", "MidsummerNightsDream", "SpicedLady", "MilkyWay", "Marrakech", "GingerbreadCoffee",
              "BlackMagic", "LemonySnippet", "RussianTea", "ChocobeeMiruku", "SpanishSahara", "LeMenthol", "TehTarik")
    shelves = [[haze(800, y - 120, 800, 190, AMBER, .3), solid(rect(50, y, 1500, 20, 4), OAK)] for y in (410, 780)]
    glasses = [[at(166 + n % 7 * 211, 320 + n // 7 * 370, glassware.served(recipes[name]), scale=.44),
                words(re.sub(r"(?<=.)([A-Z])", r" \1", name).upper().removesuffix(" NIGHTS DREAM"), 166 + n % 7 * 211,
                      460 + n // 7 * 370, 13, CREAM)] for n, name in enumerate(chosen)]
    return [board("FOURTEEN CUPS", TIMBER.shadow, PARCHMENT), shelves, glasses,
            [at(166 + n * 211, y, props.steam(90), opacity=.5) for n in range(7) for y in (226, 596) if n % 2 == y // 500]]


# Each night's sky, from the top down, and who it belongs to.
NIGHTS = (((INK, HARBOUR, TEAL), "wenna"), ((INDIGO, TEAL, MIST), "tamber"), ((INK, "#2c6558", "#86ac62"), "pellow"),
          ((DARKEST, PLUM, RED), "vosk"), ((INK, INDIGO, "#4f9a8a"), "quorin"), ((DUSK, PLUM, ROSE), "dastin"),
          ((INDIGO, "#56708c", PARCHMENT), "corvel"), ((INK, DUSK, "#6f7cc0"), "oduna"),
          (("#56708c", "#94a4ac", CHALK), "merrin"),
          ((INK, "#27385c", "#56708c"), "quorin"), ((DARKEST, "#7a2030", ORANGE), "ombrith"),
          ((DUSK, "#b8709c", PEACH), "nekodastin"),
          ((INDIGO, PLUM, "#f0607c"), "nadja"), ((TEAL, PEACH, AMBER), "selka"))


def colour_script():
    phases = re.findall(r'"moon": "(\w+)"', DAYS.read_text(encoding="utf-8"))

    def night(index, sky, key):
        frame, shade = (0, 0, 200, 280), mix(sky[0], INK, .6)
        shape = silhouette(Player(key, "right_idle", 74, 262, .28).behind(), shade)
        return at(58 + index % 7 * 214, 120 + index // 7 * 378,
                  inside(rect(*frame, 10), wash(frame, *sky, sky[-1]), at(160, 40, moon(PHASES[phases[index]]), scale=.26),
                         at(150, 250, harbour.lift(150, 1, mix(sky[1], shade, .5), 0, False), scale=.24), shape,
                         fill(rect(0, 256, 200, 30), mix(OAK.base, sky[1], .35))),
                  words(str(index + 1), 22, 310, 18, PENCIL), swatches(56, 288, *sky))

    return [board("FOURTEEN NIGHTS"), [night(index, *entry) for index, entry in enumerate(NIGHTS)]]


def pictures():
    for index, draw in enumerate((line_up, construction, ferry_house, workings, tasting, colour_script), 1):
        yield Picture(f"concepts/{index}", SHEET, draw())
