"""What passes the windows, and the weather. Traffic faces right with its origin on the ground or the waterline."""
import folk
from harbour import barge, tug
from lettering import words
from paper import *
from props import steam

WALK_FRAMES = 8
LIT_GLASS = "#e9b866"


def wheels(*positions, radius=24):
    return [[fill(disc(x, -radius, radius), INK), fill(disc(x, -radius, radius * .48), "#5f7a94"),
             fill(disc(x, -radius, radius * .2), INK)] for x in positions]


def lamps(front, back, y):
    return [fill(f"M{front},{y - 5}l130,-20v62l-130,-32Z", across((0, GLOW, .55), (1, AMBER, 0))), glow(front, y, 44),
            fill(oval(front, y, 5, 8), WHITE), haze(back, y, 20, 20, "#ff5a44", .8), fill(oval(back, y, 3, 6), "#ff7a54")]


def night_paint(colour):
    return Material(colour, mix(colour, INK, .5), mix(colour, MIST, .6))


def saloon(colour, taxi=False):
    body = "M-150,-22C-156,-60 -132,-72 -104,-76C-84,-128 30,-136 62,-80C110,-78 150,-68 152,-22Z"
    sign = [glow(-22, -128, 34), fill(rect(-42, -134, 40, 16, 4), GLOW)]
    chequers = fill(joined(rect(x, -66 + 7 * (x // 7 % 2), 7, 7) for x in range(-98, 70, 7)), INK, .7)
    return [sign if taxi else "", solid(body, night_paint(colour), chequers if taxi else line("M-140,-60H140", MIST, 2, .5)),
            fill("M-86,-78C-74,-102 -50,-109 -28,-109V-78ZM-20,-109C10,-109 32,-98 44,-78H-20Z", "#4f93a0"),
            fill(disc(4, -93, 9) + oval(2, -78, 14, 7), INK), line("M-156,-24H158", "#5f7a94", 6), wheels(-92, 94),
            lamps(148, -149, -50)]


def van():
    body = "M-150,-22V-132Q-150,-150 -130,-150H44Q66,-150 76,-128L94,-86C130,-82 148,-70 148,-22Z"
    fish = fill("M-96,-92C-70,-122 -26,-116 -8,-92C-26,-68 -70,-62 -96,-92L-118,-74V-110Z", PARCHMENT)
    return [solid(body, night_paint("#27596b")), fish, fill(disc(-26, -96, 3.5), INK),
            fill("M22,-134H50Q60,-134 78,-88H22Z", "#4f93a0"), fill(disc(44, -108, 10) + oval(42, -90, 16, 9), INK),
            line("M-154,-24H154", "#5f7a94", 6), wheels(-90, 92), lamps(145, -150, -52)]


def tram():
    panes = range(-226, 200, 66)
    riders = joined(disc(x + 24, -122, 10) + arch(x + 8, -113, 32, 19) for x in panes[::2])
    return [line("M-10,-196L-64,-232L-4,-268M-30,-268H22", INK, 4), fill(rect(-170, -204, 340, 20, 8), INK),
            wheels(-170, -116, 116, 170, radius=20),
            solid("M-240,-186H240L256,-90V-22H-256V-90Z", night_paint("#2f6f58"), fill(rect(-260, -186, 520, 100), "#a9a488"),
                  line("M-260,-76H260M-260,-36H260", BRASS.base, 3)),
            fill(joined(rect(x, -166, 54, 72, 8) for x in panes), LIT_GLASS), fill(riders, TIMBER.base),
            fill(rect(-254, -192, 508, 14, 7), INK), fill(disc(0, -56, 15), CREAM), words("9", 0, -56, 16, INK),
            lamps(254, -255, -56)]


def drop(length, wander):
    """A drop that has run down the glass, with its trail above it."""
    return [fill(sliver(0, -length, 0, 0, 3, wander), "#cfeae4", .35), fill("M0,-12C8,0 6,7 0,7S-8,0 0,-12Z", "#cfeae4", .5),
            fill(disc(1.5, 1, 1.5), WHITE, .8)]


def pictures():
    for index, car in enumerate((saloon("#5e3050"), saloon("#8f7440", taxi=True), van()), 1):
        yield Picture(f"street/car-{index}", (-290, -170, 580, 172), car)
    yield Picture("street/tram", (-390, -274, 780, 276), tram())
    yield Picture("street/barge-1", (-195, -100, 390, 108), barge())
    yield Picture("street/barge-2", (-195, -170, 390, 178), tug())
    for kind in range(len(folk.BUILDS)):
        for frame in range(WALK_FRAMES):
            yield Picture(f"street/walker-{kind + 1}-{frame}", (-90, -246, 180, 248),
                          folk.walker(kind, frame / WALK_FRAMES, "#16213f"))
    for index, (length, wander) in enumerate(((26, 1), (44, -2), (60, 2), (72, -1)), 1):
        yield Picture(f"street/drop-{index}", (-10, -74, 20, 84), drop(length, wander))
    for index, length in enumerate((36, 54, 76), 1):
        yield Picture(f"street/rain-{index}", (-10, -40, 20, 80),
                      fill(sliver(length / 10, -length / 2, -length / 10, length / 2, 2.4), "#cfeae4", .55))
    yield Picture("street/mist", (-300, -100, 600, 200),
                  [haze(0, 14, 300, 80, "#a9d4cf", .5), haze(-80, -14, 170, 76, "#a9d4cf", .35),
                   haze(110, 0, 150, 60, "#a9d4cf", .3)])
    yield Picture("street/steam", (-40, -62, 80, 124), at(-6, 60, steam()))
    yield Picture("street/ember", (-32, -32, 64, 64),
                  [glow(0, 0, 32), fill(disc(0, 0, 4), "#ff7a54"), fill(disc(0, 0, 2), GLOW)])
    yield Picture("street/smoke", (-50, -50, 100, 100),
                  [fill(disc(-18, 8, 24) + disc(8, -12, 28) + disc(24, 12, 21) + disc(0, 20, 22), "#d8d0dc", .7),
                   fill(sliver(-10, -22, 26, -18, 5, 9) + sliver(-32, 14, -6, 28, 4, -6), WHITE, .6)])
