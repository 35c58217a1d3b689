"""What is in the glass: the thirty recipes, and the plain liquids that stand for every other drink."""
import random

import glassware
from glassware import LEVEL, below, liquid, surface
from pantry import *

FOAM, MILK = "#fff4de", "#f6ead2"
# A drink without a recipe is shown ten pixels lower than a full one.
SHORT_MEASURE = 10


def blend(*colours):
    return downwards(*((i / (len(colours) - 1), colour) for i, colour in enumerate(colours)))


def layers(*bands):
    """Level bands of (top, colour), from the highest down."""
    return [fill(below(level), colour) for level, colour in bands]


def scatter(thing, count, seed, box=(-96, -90, 192, 210), sizes=(.7, 1.1)):
    chance, (x, y, width, height) = random.Random(seed), box
    return [at(x + width * ((i * .618 + chance.random() * .15) % 1), y + height * (i + .5) / count, thing,
               turn=chance.uniform(-70, 70), scale=chance.uniform(*sizes)) for i in range(count)]


def bubbles(colour, count=16, box=(-100, -100, 200, 230)):
    return scatter(line(disc(0, 0, 5), colour, 2, .7), count, count, box, (.5, 1.3))


def dust(colour, y=LEVEL, spread=86):
    chance = random.Random(spread)
    spots = (polar(chance.random() ** .7 * spread, chance.uniform(0, 360)) for _ in range(70))
    return fill(joined(disc(u, y + v * .18, chance.uniform(1.2, 2.8)) for u, v in spots), colour, .85)


def afloat(thing, x=0, scale=1, y=LEVEL):
    return at(x, y, thing, scale=scale, squash=.36)


def sunk(thing, x, y, turn=0, scale=1.2):
    return at(x, y, thing, turn=turn, scale=scale, opacity=.72)


def swirl(colour, opacity=.7):
    return fill(sliver(-130, -50, 120, -84, 20, -24) + sliver(-110, 30, 130, -14, 24, 22) + sliver(-110, 96, 110, 70, 16, -20),
                colour, opacity)


def drizzle(colour, y=-104):
    """Syrup run down the inside of the glass."""
    drips = joined(f"M{x - 20},{y - 16}q14,22 15,{length * .7:.0f}c-12,44 22,44 10,0"
                   f"q1,{22 - length * .7:.0f} 15,{-length * .7:.0f}Z"
                   for x, length in ((-100, 80), (-60, 170), (-20, 76), (22, 220), (62, 104), (102, 150)))
    return [fill(drips, colour), line(f"M-140,{y - 28}Q0,{y + 20} 140,{y - 28}", colour, 30)]


def standing(thing, x, turn, clear):
    """A long thing leaning in the drink; under the surface it shows only if the drink is clear."""
    placed = at(x, LEVEL - 10, thing, turn=turn)
    return [at(0, 0, inside(below(LEVEL), placed), opacity=.5) if clear else "",
            inside(rect(-260, -340, 520, 340 + LEVEL) + oval(x, LEVEL, 40, 7), placed)]


def quill(x=-66, turn=-17, clear=False):
    return standing(at(0, 44, cinnamon_stick(270), scale=1.15), x, turn, clear)


def dipper(clear=False):
    return standing(at(0, 20, honey_dipper(), scale=1.7), 58, 20, clear)


def wheel_on_rim(x=-122):
    return at(x, -178, lemon_wheel(), scale=1.4, turn=12)


def sprig(x=52, scale=1.15):
    return at(x, LEVEL - 44, mint_sprig(), scale=scale, turn=x / 4)


def ginger_pick():
    return at(10, -186, line("M-168,0H150", WOOD.base, 5), fill(disc(-168, 0, 9), RED),
              [at(x, 0, ginger_coin(), turn=70, scale=1.15) for x in (-52, -8, 36)], turn=7)


def on_saucer(thing, scale=1, turn=0, x=-168):
    return at(x, 152, thing, scale=scale, turn=turn)


def whipped(stuff=CHINA):
    tiers = ("M-122,-140C-146,-190 -70,-204 0,-204S146,-190 122,-140C80,-112 -80,-112 -122,-140Z",
             "M-92,-186C-104,-232 -40,-240 10,-242S104,-222 90,-190C50,-166 -50,-164 -92,-186Z",
             "M-54,-226C-60,-262 0,-256 8,-296C44,-276 68,-250 54,-228C30,-210 -26,-208 -54,-226Z")
    return [solid(tier, stuff, depth=13) for tier in tiers]


def froth(colour=FOAM):
    return solid("M-131,-140C-140,-216 140,-216 131,-140C100,-108 -100,-108 -131,-140Z", material(colour)._replace(
        shadow=mix(colour, "#a87860", .35)), depth=12)


def fern(colour):
    return at(0, LEVEL, [fill(sliver(x, -50 + x * .28, x, 50 - x * .28, 17, -15), colour) for x in range(-56, 70, 25)],
              fill(sliver(-100, 0, 100, 0, 7), colour), squash=.28)


def marshmallows():
    return [at(x, LEVEL + y, solid(rect(-21, -19, 42, 38, 10), material(colour), depth=6), turn=turn)
            for x, y, turn, colour in ((-10, -20, 8, "#f7c4c0"), (40, -12, 28, CREAM), (84, -8, -12, "#f7c4c0"),
                                       (10, 0, -18, CREAM))]


def tea_tag():
    return [line("M-50,-140Q-64,-168 -72,-140T-74,-30", CREAM, 2.5),
            at(-74, -30, solid("M-12,0H12L26,16V66H-26V16Z", material(PARCHMENT), depth=4),
               at(0, 38, crescent(INDIGO), scale=.5), turn=5)]


def twinkles(colour, count, box=(-96, -90, 192, 210)):
    return scatter(fill(sparkle(0, 0, 13), colour), count, count + 1, box, (.5, 1.4))


def recipes():
    rice, grounds = fill(oval(0, 0, 8, 4), "#e8c484"), fill(disc(0, 0, 3), DARKEST)
    return {
        "Bedchamber": [liquid(blend(FOAM, "#f0d6a8", "#e8a84a"), FOAM, twinkles(WHITE, 6)), dust(BARK.base), quill(),
                       at(104, -190, crescent(HONEY.base), scale=1.5, turn=-10)],
        "BitterHeart": [liquid(blend("#5e2a2c", "#34161e"), "#47222a", swirl("#8c3c2e", .6)), afloat(heart("#e0684c"), 0, 1.7),
                        at(108, -186, heart(COCOA.shadow), at(2, -2, heart(RED), scale=.7), scale=1.5, turn=16), quill(-80),
                        on_saucer(ginger_coin())],
        "BlackLemon": [liquid(blend("#4a2820", "#24121a"), "#6b3a26", bubbles(LEMON.shadow, 8)),
                       line(surface(LEVEL), "#b8723e", 4),
                       wheel_on_rim()],
        "BlackMagic": [liquid(blend("#1c1630", "#2c2048", "#1f5a58", HONEY.shadow), "#2c2048", twinkles("#b4f0d0", 11)), sprig(),
                       fill(sparkle(-70, -210, 18) + sparkle(-106, -250, 10), GLOW)],
        "CaffLatte": [liquid(FOAM, "#c98a4e", layers((-98, "#b9783f"), (-50, "#d3a06a"), (10, "#e8c99c"), (66, MILK))),
                      fern(FOAM)],
        "Cappuccino": [liquid(FOAM, FOAM, layers((-50, "#c98f58"), (-22, "#8f542e"), (70, "#63351f"))), froth(),
                       dust(COCOA.base, -168, 70),
                       on_saucer(bean(), 1, 70), on_saucer(bean(), 1, 20, -136)],
        "ChocobeeMiruku": [liquid("#a56a48", "#c99468",
                                  layers((-84, HONEY.base), (-44, COCOA.base), (-4, HONEY.base), (36, COCOA.base),
                                                                (76, HONEY.base))), afloat(line(disc(0, 0, 50), FOAM, 16)),
                           dipper(),
                           at(-110, -214, bee(), scale=1.5, turn=-14)],
        "CoughSyrup": [liquid(blend("#b9c84e", "#d9c23e", HONEY.base), "#d5dc78", sunk(lemon_wheel(), -26, 30, scale=1.5)),
                       dipper(True)],
        "DarkChocolate": [liquid(blend(COCOA.base, "#34161e"), "#5a2c28", drizzle("#2c1219")),
                          standing([at(x, y, chocolate_square(), scale=1.25) for x in (-25, 25) for y in (-60, -10, 40)], 44, 20,
                                   False),
                          on_saucer(chocolate_square(), 1, -12)],
        "Espresso": [liquid("#d9994e", "#d9994e", layers((2, "#8a4a26"), (16, "#2e1719")), level=-20),
                     afloat(line("M-70,0C-60,-50 70,-50 60,0S-40,40 -26,0S24,-10 16,4", "#f5cc8a", 9), y=-20),
                     [on_saucer(bean(), 1, turn, x) for x, turn in ((-184, 60), (-148, -20), (164, 80))]],
        "OdunaHad": [liquid(blend("#ecd0a4", "#d49a5c", "#b9702f"), "#f3dfb8", swirl(FOAM, .5)),
                     afloat(fill(disc(0, 0, 50), WHITE)),
                     at(112, -184, ginger_coin(), scale=1.7, turn=60), tea_tag()],
        "GingerbreadCoffee": [liquid(blend("#9a5428", "#4a241c"), "#c98548", layers((96, BARK.shadow))), dust(BARK.shadow),
                              at(-64, -196, gingerbread_sailor(), scale=1.5, turn=-16), quill(76, 15)],
        "GingerLatte": [liquid(FOAM, FOAM, fill(below(-96), blend("#a86a38", "#e0b070", "#f7dc8c"))), dust(GINGER.shadow),
                        ginger_pick()],
        "GreenTeaLatte": [liquid(blend("#7fa846", "#a9c66e", MILK, MILK), MATCHA.base, drizzle("#7fa846", -90)),
                          afloat(heart(FOAM), 0, 1.8)],
        "JaheTubruk": [liquid(blend("#5a3020", "#2e1719"), "#3a1e1c", sunk(ginger_coin(), -40, 0, 30),
                              sunk(ginger_coin(), 36, 56, -20),
                              layers((98, "#1f1016"))), scatter(grounds, 30, 2, (-100, -148, 200, 26)),
                       afloat(ginger_coin(), 30, 1.5), on_saucer(ginger_root(), .8, -10)],
        "LeMenthol": [liquid(blend("#f2f8e4", "#bfe8cf", "#7fd0b8"), "#f2f8e4", bubbles(WHITE)), sprig(40), wheel_on_rim()],
        "LemonySnippet": [liquid(blend(FOAM, "#fbe9a0", "#f7d23e"), "#fff6cc", layers((88, HONEY.base))),
                          afloat(lemon_wheel(), -20, 1.3),
                          line("M96,-150C110,-220 170,-190 146,-160S130,-118 160,-122S172,-80 150,-76S150,-40 172,-44",
                               LEMON.base, 11)],
        "Marrakech": [liquid(blend("#b9c050", "#6f9a3c"), "#cdd474",
                             scatter(at(0, 30, mint_leaf(), opacity=.85), 7, 4, (-80, -70, 160, 180)),
                             line(wave(-140, -88, 14, 20, 5) + wave(-140, -74, 14, 20, -5), GLOW, 3)), sprig(-46, 1),
                      sprig(44, 1.3)],
        "MasalaChai": [liquid(blend("#c9763a", "#8c3c22"), "#dc9a5a", scatter(grounds, 22, 5, sizes=(.5, .9))), quill(-70),
                       quill(-40, -4),
                       at(70, -150, solid(star(0, 0, 40, 8, .42), BEAN, depth=3), fill(disc(0, 0, 6), BARK.rim), squash=.8),
                       on_saucer(ginger_coin())],
        "MidsummerNightsDream": [liquid(blend("#7d3468", "#d0583c", "#f7b83e"), "#a04a70",
                                        twinkles(GLOW, 8, (-96, -96, 192, 120))),
                                 wheel_on_rim(116), [at(x, LEVEL - 6, flower(colour), squash=.7, scale=1.2)
                                                     for x, colour in ((-76, CREAM), (-18, "#d9b4e8"), (34, CREAM))]],
        "MilkyWay": [liquid(blend("#e8ecf4", "#a9c4e4", "#6f7cc0"), "#eef2f6", swirl(WHITE, .6), twinkles(GLOW, 12)),
                     afloat(line("M-90,0C-80,-56 80,-56 70,0S-46,44 -32,0S26,-12 18,4", HONEY.base, 8)),
                     at(-96, -160, mint_leaf(), turn=-36), at(110, -190, solid(star(0, 0, 42), HONEY, depth=5), turn=14)],
        "RussianTea": [liquid(blend("#c2482a", "#7a2024"), "#d9683a", sunk(lemon_wheel(), 26, -20, scale=1.35)),
                       quill(clear=True),
                       inside(glassware.OUTSIDE, fill(below(66), BRASS.base), line(wave(-130, 116, 13, 20, 8), BRASS.shadow, 5),
                              line("M-120,68A120,23 0 0 0 120,68", GLOW, 5))],
        "ShaiAdeni": [liquid(blend("#d9a070", "#b8683e"), "#e6b88a", layers((40, "#a45632"), (84, "#843e28"))),
                      dust(BARK.shadow, spread=60),
                      at(0, -186, cinnamon_stick(310), turn=84),
                      on_saucer(fill(sliver(-22, 0, 22, 0, 22), MATCHA.base), 1, -20)],
        "ShinGenmaicha": [liquid(blend("#c9c866", "#8a9a3c"), "#d9d888",
                                 scatter(at(0, 0, leaf(MATCHA), scale=.7), 6, 3, (-76, 70, 152, 56)),
                                 scatter(rice, 9, 7, (-96, -100, 192, 120))), scatter(rice, 20, 1, (-100, -150, 200, 26)),
                          quill(70, 16, True)],
        "SpanishSahara": [liquid("#f0cf9c", "#f0cf9c", fill(disc(40, -50, 30), WHITE),
                                 fill("M-140,0Q-70,-70 10,-16T140,-30V170H-140Z", "#cf8f56"),
                                 fill("M-140,30Q-40,60 30,16T140,40V170H-140Z", "#9a5638"),
                                 fill("M-140,90Q-60,40 20,84T140,80V170H-140Z", COCOA.shadow)), dust(COCOA.base),
                          at(-112, -182, ginger_coin(), scale=1.6, turn=-50)],
        "SpicedLady": [liquid(blend("#b0704e", "#7a3c30"), "#b0704e", drizzle(COCOA.shadow)), quill(84, 24), whipped(),
                       dust(BARK.base, -214, 64), solid(disc(12, -296, 15), LACQUER, depth=5)],
        "STMJ": [liquid(blend("#fdeebc", "#f7d680"), "#fdeebc", layers((60, "#f2bc54"), (92, HONEY.shadow))),
                 afloat(fill(disc(0, 0, 40), HONEY.base), -34), dipper(), on_saucer(ginger_root(), .75, 8)],
        "SugarandSpice": [liquid(blend("#7a4226", "#4a241c"), "#a8642e", drizzle(HONEY.base)), quill(),
                          line("M-137,-170A137,25 0 0 0 137,-170", HONEY.rim, 16), marshmallows()],
        "TehTarik": [liquid("#f7dfb4", "#f7dfb4", fill(below(-72), blend("#e09a52", "#c9702e")),
                            bubbles("#c98a4e", 18, (-110, -116, 220, 50))),
                     froth("#f7dfb4"), bubbles("#c98a4e", 14, (-84, -184, 168, 52))],
        "TheGrinch": [liquid(blend("#6f9a34", "#2f5a30"), "#86ac42", bubbles(MATCHA.rim, 10), sunk(ginger_coin(), 10, 84)),
                      quill(-88, -22),
                      whipped(MATCHA), dust(BARK.shadow, -196, 80)],
    }


def pictures():
    box = glassware.BOX
    yield Picture("station/cup-back", box, glassware.back())
    yield Picture("station/cup-front", box, glassware.front())
    plain = liquid("#f0f0f0", "#ffffff", level=LEVEL + SHORT_MEASURE, shade="#303030")
    milky = liquid(blend(FOAM, "#e3c096", "#c99a68"), FOAM, swirl(FOAM, .55), level=LEVEL + SHORT_MEASURE)
    yield Picture("station/cup-liquid", box, at(0, -SHORT_MEASURE, plain))
    yield Picture("drinks/milk-base", box, at(0, -SHORT_MEASURE, milky))
    for name, marks in recipes().items():
        yield Picture(f"drinks/{name}", box, marks)
