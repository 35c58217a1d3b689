"""The views that drift behind the main menu. Each keeps its left third quiet for the buttons."""
import drinks
import folk
import glassware
import props
from buildings import *
from harbour import *
from moons import moon

WIDTH, HEIGHT = 2400, 1350
BOX = (0, 0, WIDTH, HEIGHT)


def night(width, horizon, seed):
    """Sky and distant town, down to the far bank."""
    chance = random.Random(seed)
    return [fill(rect(0, 0, width, horizon + 4), downwards(*NIGHT_SKY)),
            haze(width * .6, horizon * .8, width * .45, horizon * .6, "#62bcc0", .5),
            stars((0, 0, width, horizon * .4), 60, seed),
            [cloud(chance.randint(0, width), horizon * (.14 + .1 * i), chance.randint(600, 1000), INDIGO if i < 3 else MIST,
                   .3 if i < 3 else .14)
             for i in range(6)],
            town(-20, width, horizon, (90, 210), seed, "#276083", 1.1, .45),
            town(-20, width, horizon, (40, 110), seed + 1, "#1b3f6b", 1.3)]


def river(width, top, bottom, seed):
    return [water((0, top, width, bottom - top), seed, 130, 1.3),
            [reflection(x, top + 10, 130, 36, opacity=.5) for x in range(90, width, 190)]]


def quiet_left():
    return fill(rect(*BOX), across((0, INK, .6), (.42, INK, 0)))


def quay():
    pools = [[spill(1800 + x, 1136, width, 220, .42), reflection(1800 + x, 1146, 190, width * .6, AMBER, .55)]
             for x, width in ((-365, 130), (-90, 300), (185, 130), (383, 100))]
    return [night(WIDTH, 900, 7), at(1330, 230, moon(.3)), river(WIDTH, 900, 1120, 2),
            at(1010, 1010, lift(330, reach=900), scale=1.12),
            at(620, 1060, barge(), scale=.8), paving(0, 1110, WIDTH, 240), railing(0, 1320, 1114, 62), pools,
            at(1800, 1134, FerryHouse().at_night()), at(2118, 400, props.steam(190), opacity=.3),
            at(1010, 1170, street_lamp(), scale=1.45), reflection(1010, 1184, 150, 70, AMBER, .5),
            glow(1100, 1230, 380, .5, squash=.2), at(1200, 1240, folk.walker(0, .28), scale=1.3),
            at(1100, 1246, folk.walker(2, .8), scale=1.2),
            rain(BOX, 420, 3, 1.2), quiet_left()]


def under_the_lift():
    return [night(WIDTH, 1010, 15), at(1560, 560, moon(), scale=1.7), river(WIDTH, 1010, HEIGHT, 6),
            reflection(1560, 1020, 320, 190, CREAM, .6),
            at(1560, 1190, lift(400, reach=750), scale=1.8), [reflection(x, 1200, 150, 200, INK, .6) for x in (1135, 1985)],
            at(1500, 1262, tug(), scale=1.7, flip=True), at(1540, 1070, props.steam(170), opacity=.35),
            [at(x, y, gull(INK), scale=size, turn=-12) for x, y, size in ((1400, 620, 1.3), (1660, 500, .9), (1730, 560, .7))],
            quiet_left()]


def panelling(bottom):
    whole = rect(0, 0, WIDTH, bottom)
    return [fill(whole, TIMBER.base), line(joined(f"M{x},0V{bottom}" for x in range(40, WIDTH, 104)), TIMBER.shadow, 5, .35),
            fill(whole, downwards((0, TIMBER.shadow, .85), (.6, TIMBER.shadow, 0), (1, TIMBER.shadow, .4)))]


def table(top):
    box = (0, top, WIDTH, HEIGHT - top)
    return [fill(rect(*box), downwards((0, "#c9793a"), (1, "#7d3c28"))),
            ripples((-200, top + 20, WIDTH, HEIGHT - top), 40, 4, TIMBER.base, .25, 2.6),
            fill(rect(0, top, WIDTH, 6), GLOW, .6), glow(1600, top + 110, 900, .55, squash=.14)]


def dusky_left():
    return fill(rect(*BOX), across((0, DARKEST, .88), (.25, DARKEST, .6), (.5, DARKEST, 0)))


def counter():
    stock = (props.jar(ENAMEL, 84), props.bottle(LEAF), props.jar(LACQUER), at(30, 0, props.teapot(CHINA), scale=.8), "",
             props.jar(VELVET, 60), at(-20, 0, props.books(4, 4)))
    recipes = drinks.recipes()
    return [panelling(1000), haze(1600, 520, 900, 640, "#e8843a", .6),
            at(960, 470, [at(40 + i * 66, 0, thing) for i, thing in enumerate(stock)],
               solid(rect(0, 0, 520, 14, 3), OAK, depth=5), scale=1.6),
            at(2220, 170, props.hanging_ivy(200, 3), scale=1.7), table(980), dusky_left(),
            at(2010, 1060, props.coffee_machine(), scale=1.6),
            at(1000, 1090, props.cake_stand(), scale=1.8), at(1330, 130, props.pendant(200), scale=1.6),
            at(1290, 1070, glassware.served(recipes["MidsummerNightsDream"]), scale=.72),
            at(1600, 1130, glassware.served(recipes["SpicedLady"]), scale=.82)]


def window():
    opening = arch(1040, 110, 1100, 930)
    chance = random.Random(4)
    drops = joined(f"M{chance.randint(1040, 2140)},{chance.randint(110, 1000)}"
                   f"q3,24 2,{chance.randint(24, 70)}q9,16 -2,18q-11,-2 -2,-18Z"
                   for _ in range(46))
    outside = at(900, 60, night(1400, 760, 22), river(1400, 760, 1000, 9), at(640, 880, lift(300, reach=450)),
                 at(660, 910, barge(), scale=.7),
                 rain((0, 0, 1400, 1000), 220, 5, 1.3))
    return [panelling(1060), haze(900, 600, 600, 600, "#e8843a", .5), haze(2300, 600, 500, 600, "#e8843a", .5),
            inside(opening, outside, fill(drops, "#cfeae4", .35), fill("M1500,100H1640L1160,1040H1020Z", CREAM, .05)),
            line(opening, TIMBER.shadow, 70), line(opening, OAK.shadow, 42), line(opening, OAK.base, 14),
            line(opening, AMBER, 4, .8), table(1040),
            dusky_left(), at(890, 330, line("M0,0V-300", DARKEST, 4), props.lantern(), scale=1.7),
            at(2230, 1120, contact(0, 0, 50), props.sword_plant(), scale=2),
            at(1940, 1110, contact(6, 0, 44), at(1.2, -.6, cat(AMBER)), cat("#221f38"), scale=4),
            at(1230, 1090, glassware.served(drinks.recipes()["CaffLatte"]), scale=.8)]


def pictures():
    for name, view in (("quay", quay), ("lift", under_the_lift), ("counter", counter), ("window", window)):
        yield Picture(f"menu/{name}", BOX, view())
