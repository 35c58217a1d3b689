"""Things to eat and drink, each centred on its origin."""
from paper import *

BEAN = Material("#6b3a26", "#40211f", "#b8723e")
COCOA = Material("#70392c", "#47222a", "#ad6a48")
GINGER = Material("#dcae72", "#a8744a", "#ffe2a8")
BARK = Material("#b05e30", "#743626", "#e89a58")
LEMON = Material("#f7d23e", "#d69a2a", "#fff3a8")
MINT = Material("#58b47c", "#2c7a60", "#b4e69a")
HONEY = Material("#f5a428", "#c86e1e", "#ffe08a")
MATCHA = Material("#8fb548", "#587f3c", "#cfe486")
TEA_LEAF = Material("#8a4a2c", "#522828", "#c98548")
WOOD = Material("#dca868", "#a46c3e", "#ffdc9c")


def bean():
    return solid(oval(0, 0, 15, 21), BEAN, line("M1,-21C-7,-6 7,5 -1,21", DARKEST, 3), depth=5)


def leaf(stuff):
    return part("M0,30C-22,12 -16,-14 0,-32C16,-14 22,12 0,30Z", stuff.base, fill(rect(-24, -34, 24, 70), stuff.shadow, .6),
                fill(sliver(0, -28, 0, 30, 3), stuff.rim))


def mint_leaf(stuff=MINT):
    """Its stalk is at the origin."""
    edge = ("M0,0C-16,-2 -26,-12 -25,-24l3,1L-23,-36l4,1L-17,-48l4,2L-8,-58l3,2L0,-68L5,-56l3,-2"
            "L13,-46l4,-2L19,-35l4,-1L22,-23l3,-1")
    return part(edge + "C26,-12 16,-2 0,0Z", stuff.base, fill(rect(-30, -70, 30, 72), stuff.shadow, .45),
                line("M0,0V-56M0,-10L15,-22M0,-10L-15,-22M0,-24L13,-36M0,-24L-13,-36M0,-38L7,-46M0,-38L-7,-46", stuff.rim, 1.8,
                     .8))


def mint_sprig():
    leaves = ((0, 26, -82, .95), (0, 26, 78, 1), (0, 2, -40, .9), (0, 2, 42, .85), (0, -12, 2, .75))
    return [line("M-4,62Q2,30 0,-10", MINT.shadow, 5),
            [at(x, y, mint_leaf(), turn=turn, scale=size) for x, y, turn, size in leaves]]


def lemon_wheel():
    segments = [at(0, 0, fill("M0,-6L-11,-32Q0,-39 11,-32Z", LEMON.base), fill(sliver(2, -16, 4, -31, 3), LEMON.rim), turn=turn)
                for turn in range(0, 360, 45)]
    return [solid(disc(0, 0, 46), LEMON, depth=4), fill(disc(0, 0, 39), "#fff8d8"), segments]


def lemon():
    return solid("M-62,0Q-62,-8 -52,-12C-36,-52 36,-52 52,-12Q64,-8 64,0T52,12C36,52 -36,52 -52,12Q-62,8 -62,0Z", LEMON,
                 fill(sliver(-6, -29, 36, -16, 6, 5), WHITE, .7), depth=10)


def cinnamon_stick(length=150):
    top = -length / 2
    return [solid(rect(-13, top, 26, length, 5), BARK, fill(sliver(1, top - 20, 3, 20 - top, 4), BARK.shadow), depth=6),
            fill(oval(0, top + 2, 13, 7), BARK.rim),
            at(0, top + 2, line("M-2,0c-7,4 -9,-5 0,-4M2,0c7,4 9,-5 0,-3", BARK.shadow, 2))]


def ginger_root():
    root = ("M-62,34C-72,14 -52,2 -36,2C-44,-14 -56,-26 -44,-38S-16,-34 -8,-12C0,-22 -6,-50 12,-54S34,-30 28,-10"
            "C40,-22 58,-28 66,-14S52,14 38,22C24,44 -6,38 -22,44S-54,50 -62,34Z")
    rings = (sliver(-44, 4, -32, 42, 3, 4) + sliver(-42, -14, -16, -24, 3, -3) + sliver(2, -30, 30, -30, 3, -3)
             + sliver(38, -16, 52, 10, 3, 3) + sliver(-6, 4, 2, 36, 3, 4) + sliver(14, 2, 24, 28, 2, 3))
    return solid(root, GINGER, fill(rings, GINGER.shadow), depth=9)


def ginger_coin():
    edge = "M-30,0C-32,-18 -12,-26 4,-23S32,-16 30,2S12,25 -4,23S-29,14 -30,0Z"
    return [at(-1, 5, fill(edge, GINGER.shadow)), fill(edge, GINGER.base), at(0, 0, fill(edge, "#fbe59a"), scale=.84),
            line(oval(0, 0, 15, 11), GINGER.base, 2, .8)]


def chocolate_square():
    return [fill(rect(-20, -20, 40, 40, 2), COCOA.shadow), fill("M-19,-19H19V19Z", COCOA.rim),
            fill(rect(-14, -14, 28, 28, 2), COCOA.base)]


def honey_dipper():
    rings = [solid(rect(-half, y, 2 * half, 11, 5.5), WOOD, depth=4) for y, half in ((34, 17), (45, 23), (56, 23), (67, 17))]
    return [solid(rect(-5, -84, 10, 124, 5), WOOD, depth=3), solid(disc(0, -84, 9), WOOD, depth=3), rings,
            fill("M-24,54Q0,62 24,48C28,74 14,82 0,82S-26,76 -24,54Z", HONEY.base, .9)]


def droplet(stuff):
    return solid("M0,-22C6,-8 14,-2 14,8A14,14 0 0 1 -14,8C-14,-2 -6,-8 0,-22Z", stuff, depth=4)


def flower(petal, heart=AMBER):
    return [[at(0, 0, fill(oval(0, -15, 8, 13), petal), turn=turn) for turn in range(0, 360, 60)], fill(disc(0, 0, 7), heart)]


def crescent(colour=GLOW):
    return fill("M8,-30A31,31 0 1 0 30,12A26,26 0 0 1 8,-30Z", colour)


def heart(colour):
    return fill("M0,30C-52,-4 -24,-44 0,-16C24,-44 52,-4 0,30Z", colour)


def bee():
    return [fill(oval(-7, -20, 8, 13) + oval(8, -19, 7, 11), WHITE, .85),
            part(oval(0, 0, 22, 15), LEMON.base, line("M-10,-16V16M3,-16V16", DARKEST, 6)), fill(disc(14, -3, 2.4), DARKEST)]


def gingerbread_sailor():
    return [line("M-30,-10H30M0,-10V12M0,10L-17,42M0,10L17,42", BARK.base, 21), fill(disc(0, -38, 20), BARK.base),
            line("M-8,-33Q0,-25 8,-33M-30,-16V-4M30,-16V-4M-22,33L-11,39M22,33L11,39", CREAM, 2.6),
            fill(disc(-7, -42, 2.6) + disc(7, -42, 2.6) + "M-20,-52L-16,-64H16L20,-52Z", CREAM),
            fill(disc(0, -6, 3.6) + disc(0, 7, 3.6), RED)]


def spoon(stuff=STEEL):
    """Lies level, with its bowl on the origin and its handle to the right."""
    return [solid("M50,-6L260,-22Q276,-10 260,2L50,8Z", stuff, depth=4), solid("M-72,-8H66C56,44 -56,48 -72,-8Z", stuff),
            fill(oval(-3, -8, 69, 13), stuff.shadow)]
