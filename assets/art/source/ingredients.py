"""The ten ingredients: their icons, the close-ups shown while a drink brews, and how each looks as a garnish."""
import drinks
import glassware
from drinks import scatter, sunk
from pantry import *
from props import gauge, kettle, steam, teapot

ICON_BOX, PANEL = (-80, -80, 160, 160), (-240, -240, 480, 480)
SACK = Material("#c9a06a", "#94683f", "#f3d49a")


class Ingredient(NamedTuple):
    """A garnish tops the drink; what is `steeped` shows only through a clear one."""
    icon: object
    morsel: object
    liquor: str
    backdrop: str
    garnish: object = None
    steeped: object = None


def coffee_sack():
    heap = ((-30, -34, 60), (26, -36, -50), (-2, -48, 80), (-10, -28, -20), (14, -26, 30))
    return [solid("M-44,-24C-66,20 -62,62 -40,66H40C62,62 66,20 44,-24Z", SACK, depth=12),
            [at(x, y, bean(), turn=turn, scale=.85) for x, y, turn in heap], solid(rect(-54, -26, 108, 22, 11), SACK, depth=6),
            at(0, 30, bean(), turn=30, scale=1.1), at(58, 58, bean(), turn=70, scale=.7)]


def tea_caddy():
    return [solid(rect(-46, -44, 92, 110, 10), LACQUER, line("M-50,52H50", BRASS.base, 5), depth=13),
            solid(rect(-9, -72, 18, 16, 5), BRASS, depth=4), solid(rect(-50, -60, 100, 24, 7), BRASS, depth=6),
            fill(disc(2, 6, 31), CREAM), at(2, 6, leaf(TEA_LEAF), turn=35, scale=.8),
            at(56, 52, leaf(TEA_LEAF), turn=60, scale=.6)]


def milk_bottle(cap=ENAMEL):
    return [solid("M-19,-62H19V-44C19,-28 40,-24 40,0V58Q40,70 28,70H-28Q-40,70 -40,58V0C-40,-24 -19,-28 -19,-44Z",
                  Material(WHITE, "#c4c4d8", WHITE), fill(rect(-44, 8, 88, 38), TEAL), line(wave(-44, 27, 6, 15, 3), CREAM, 3.5),
                  depth=11),
            solid(rect(-24, -73, 48, 15, 5), cap, depth=5)]


def matcha_bowl():
    return [at(38, -38, leaf(LEAF), turn=30, scale=1.1), fill(oval(0, 2, 66, 13), CHINA.shadow),
            solid("M-54,8C-36,-10 -20,-48 -4,-48S34,-10 54,8Q0,30 -54,8Z", MATCHA, depth=12),
            fill(rect(-26, 56, 52, 11, 3), CHINA.shadow),
            solid("M-67,2Q0,22 67,2C66,40 44,60 24,60H-24C-44,60 -66,40 -67,2Z", CHINA,
                  line(wave(-70, 34, 10, 14, 3), LEAF.base, 4), depth=12)]


def chocolate_bar():
    return at(0, 0, [at(x, y, chocolate_square()) for x in (-20, 20) for y in (-46, -6)],
              solid("M-44,4L-26,-4L-10,8L10,-4L28,6L44,-6V30H-44Z", BRASS, depth=4),
              solid(rect(-44, 18, 88, 48, 3), VELVET, fill(oval(0, 42, 22, 12), GLOW), depth=9), turn=18)


def cinnamon_bundle():
    return at(0, 0, [at(x, y, cinnamon_stick(132), turn=turn) for x, y, turn in ((-20, 2, -7), (20, 4, 8), (0, -4, 0))],
              line("M-33,8Q0,16 33,8M-33,16Q0,24 33,16M4,16c20,-26 36,0 0,0l14,24", CREAM, 3.5), turn=34)


def honey_pot():
    return [at(26, -8, honey_dipper(), turn=24, scale=.72),
            solid("M-36,-26H36C70,0 66,56 36,68H-36C-66,56 -70,0 -36,-26Z", HONEY, fill(sliver(38, -4, 44, 44, 7, 6), WHITE, .6),
                  depth=13),
            solid(rect(-42, -38, 84, 16, 8), CHINA, depth=5),
            fill(polygon(*(polar(27, a, -2, 24) for a in range(0, 360, 60))), CREAM),
            at(-2, 28, bee(), scale=.72)]


def pantry():
    lemons = [at(24, -46, leaf(LEAF), turn=50, scale=.8), at(-8, -10, lemon(), turn=-24), at(32, 32, lemon_wheel(), scale=.85)]
    tea, green = at(0, 0, leaf(TEA_LEAF), scale=.75), at(0, 0, leaf(MATCHA), scale=.75)
    return {
        "coffee": Ingredient(coffee_sack(), bean(), "#5e3220", "#d9993d"),
        "tea": Ingredient(tea_caddy(), tea, "#c2582a", TEAL),
        "milk": Ingredient(milk_bottle(), droplet(CHINA), "#fff4de", "#3f6fa0"),
        "greentea": Ingredient(matcha_bowl(), green, "#9cbc4e", PLUM),
        "chocolate": Ingredient(chocolate_bar(), chocolate_square(), "#70392c", "#d9807a"),
        "ginger": Ingredient([at(-2, -8, ginger_root(), turn=-12, scale=1.05), at(42, 46, ginger_coin(), scale=.85)],
                             ginger_coin(),
                             "#e8c270", "#a8443a", drinks.ginger_pick(),
                             [sunk(ginger_coin(), -40, 70, 30), sunk(ginger_coin(), 34, 100)]),
        "cinnamon": Ingredient(cinnamon_bundle(), at(0, 0, cinnamon_stick(70), scale=.7), "#b8683a", "#2c6558",
                               [drinks.dust(BARK.base), drinks.quill()], drinks.quill(clear=True)),
        "lemon": Ingredient(lemons, droplet(LEMON), "#f7e070", "#3f8fa0", drinks.wheel_on_rim(), sunk(lemon_wheel(), 24, 10)),
        "mint": Ingredient(at(0, 2, mint_sprig(), scale=1.08, turn=8), at(0, 22, mint_leaf(), scale=.7), "#9cdcb0", "#4a3f7a",
                           drinks.sprig(), scatter(at(0, 20, mint_leaf(), opacity=.75, scale=.8), 4, 6, (-70, -50, 140, 160))),
        "honey": Ingredient(honey_pot(), droplet(HONEY), HONEY.base, "#2f5f8a", drinks.dipper(),
                            [inside(glassware.INSIDE, fill(glassware.below(96), HONEY.base, .8)), drinks.dipper(clear=True)]),
    }


def panel(colour, *children):
    rays = joined(polygon((0, 30), polar(480, bearing, 0, 30), polar(480, bearing + 11, 0, 30)) for bearing in range(0, 360, 24))
    return part(rect(*PANEL), mix(colour, INK, .35), haze(0, 0, 360, 360, mix(colour, GLOW, .25)), fill(rays, CREAM, .06),
                children)


def glass_below(contents, *falling):
    """The glass at the foot of a panel, with something on its way in."""
    return [at(-30, 232, glassware.back(), contents, scale=.9), falling,
            at(-30, 232, line("M-137,-170A137,25 0 0 0 137,-170", WHITE, 6, .85),
               line(glassware.OUTSIDE.partition("A")[0], WHITE, 3, .6),
               fill(sliver(108, -128, 88, 104, 15, 7), WHITE, .42), scale=.9)]


def jet(colour, x, y, width=20):
    """Liquid falling from (x, y) into the glass, and its splash."""
    stuff = material(colour)
    flow = (f"M{x},{y - width / 2}C{x - 60},{y} {-44 - width / 2},{y + 60} -44,166H{width - 44}"
            f"C{width - 44},{y + 80} {x - 40},{y + 24} {x + 8},{y + 10}Z")
    splash = ((-92, 124, -40, .5), (22, 118, 36, .6), (-70, 98, -20, .35), (50, 140, 60, .35))
    return [line(oval(-34, 166, 48, 8), stuff.rim, 4), solid(flow, stuff, depth=5),
            [at(u, v, droplet(stuff), turn=180 + turn, scale=size) for u, v, turn, size in splash]]


def filling(colour):
    return glassware.liquid(colour, mix(colour, CREAM, .22), level=-74)


def spoonful(morsel):
    heap = ((-34, -18, 50), (30, -18, -40), (0, -22, 100), (-16, -42, -20), (16, -42, 60))
    return at(56, -110, spoon(), [at(x, y, morsel, turn=turn) for x, y, turn in heap], turn=-24)


def grater():
    holes = joined(f"M{x},{y}q6,9 12,0" for x in range(-38, 30, 22) for y in range(-56, 80, 22))
    return [line("M-26,-84C-30,-140 30,-140 26,-84", DARKEST, 12),
            solid("M-46,-86H46L62,96H-62Z", STEEL, line(holes, INDIGO, 3.5), depth=12)]


def pour(name, ingredient):
    falling = scatter(ingredient.morsel, 6, 3, (-84, -60, 96, 230), (.85, 1.1))
    half_lemon = [solid("M-46,0C-46,-50 -12,-56 -8,-64Q0,-72 8,-64C12,-56 46,-50 46,0Z", LEMON),
                  at(0, 0, lemon_wheel(), squash=.45)]
    special = {
        "milk": lambda: glass_below(filling(ingredient.liquor), jet(ingredient.liquor, 10, -76, 24),
                                    at(126, -112, milk_bottle(CHINA), turn=-108, scale=1.8)),
        "honey": lambda: glass_below(filling(ingredient.liquor),
                                     solid("M-66,-70C-40,-20 -40,40 -39,164H-29C-28,40 -26,-20 4,-70Z", HONEY, depth=5),
                                     line(oval(-34, 164, 30, 6) + oval(-34, 156, 16, 4), HONEY.rim, 6),
                                     at(80, -128, honey_dipper(), turn=72, scale=2.1),
                                     at(-160, -130, bee(), scale=1.2, turn=14)),
        "lemon": lambda: glass_below("", falling, at(0, -104, half_lemon, turn=20, scale=1.9), at(150, 0, lemon_wheel())),
        "ginger": lambda: glass_below("", falling, at(-10, -106, grater(), turn=32),
                                      at(116, -92, ginger_root(), turn=-30, scale=1.4)),
        "cinnamon": lambda: glass_below("", scatter(fill(disc(0, 0, 3.4), BARK.rim), 90, 2, (-100, -50, 130, 230), (.5, 1.3)),
                                        falling[1::3],
                                        at(60, -116, cinnamon_bundle(), turn=24, scale=1.8)),
        "mint": lambda: glass_below("", falling, at(84, -116, mint_sprig(), turn=-120, scale=1.8)),
    }
    return panel(ingredient.backdrop,
                 special[name]() if name in special else glass_below("", falling, spoonful(ingredient.morsel)))


def stream(colour, backdrop, vessel):
    return panel(backdrop, at(-140, 70, steam(190), opacity=.6),
                 glass_below(filling(colour), jet(colour, 12, -86), at(170, -62, vessel, flip=True, turn=-36, scale=1.6)))


def pictures():
    pots = {"tea": teapot(CHINA), "greentea": teapot(LEAF), "milk": kettle(STEEL), "chocolate": kettle(COPPER),
            "coffee": kettle(ENAMEL)}
    for name, ingredient in pantry().items():
        yield Picture(f"ingredients/{name}", ICON_BOX, ingredient.icon)
        yield Picture(f"ingredients/{name}-pour", PANEL, pour(name, ingredient))
        yield Picture(f"ingredients/{name}-stream", PANEL,
                      stream(ingredient.liquor, ingredient.backdrop, pots.get(name, teapot(CHINA))))
        if ingredient.garnish:
            yield Picture(f"ingredients/{name}-garnish", glassware.BOX, ingredient.garnish)
            yield Picture(f"ingredients/{name}-garnish-clear", glassware.BOX, [ingredient.steeped, ingredient.garnish])
    sugar = solid(rect(-16, -16, 32, 32, 4), CHINA, depth=5)
    boiler = [line("M-260,130H260M0,130V0M-170,130V-60M170,130V20", COPPER.shadow, 44),
              line("M-260,124H260M6,124V0M-164,124V-60M176,124V20", COPPER.base, 26),
              [solid(rect(x - 32, y, 64, 24, 6), BRASS, depth=5) for x, y in ((-170, -72), (170, 8))],
              at(-170, -76, steam(160)), at(170, 4, steam(200), flip=True), at(0, -24, gauge(), scale=1.45)]
    yield Picture("station/spoon", PANEL,
                  panel(TEAL, glass_below("", scatter(sugar, 4, 3, (-84, -50, 96, 220)), spoonful(sugar))))
    yield Picture("station/gauge", PANEL, panel(HARBOUR, boiler))
    yield Picture("station/water", PANEL, stream("#b4dcdc", HARBOUR, kettle()))
