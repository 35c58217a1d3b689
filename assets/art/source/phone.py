"""The barista's phone: its case and wallpaper, and an emblem, an icon and a splash for each of its apps."""
from emblems import *
from harbour import *
from icons import ICON_BOX, stroke
from lettering import words

SCREEN = (0, 0, 488, 964)
PAGE = (0, 0, 488, 852)
EMBLEM_BOX = (-64, -64, 128, 128)
NOTICE_BOX = (-130, -130, 260, 260)
HEART = "M0,12C-20,-1 -12,-16 0,-6C12,-16 20,-1 0,12Z"


def frame():
    """A brass case round a hole for the screen. The body is 524 x 1000, with 20 all round for its keys and shadow."""
    body, rim, hole = rect(0, 0, 524, 1000, 62), rect(11, 11, 502, 978, 52), rect(20, 20, 484, 960, 44)
    keys = rect(-5, 190, 10, 70, 4) + rect(-5, 280, 10, 70, 4) + rect(519, 230, 10, 110, 4)
    return inside(rect(-20, -20, 564, 1040) + hole,
                  fill(rect(-9, 8, 530, 1002, 66), INK, .45), fill(keys, BRASS.shadow), solid(body, BRASS, depth=6),
                  fill(rim, DARKEST), holes=True), [
        fill("M180,19H344C334,19 336,50 316,50H208C188,50 190,19 180,19Z", DARKEST), fill(rect(218, 30, 64, 7, 3.5), "#4a3a52"),
        fill(disc(302, 33.5, 6), HARBOUR), fill(disc(304, 31.5, 1.8), MIST)]


def wallpaper():
    """The Lift by night, low down, so that the icons stand on plain sky."""
    return part(rect(*SCREEN), downwards((0, "#141f4a"), (.4, "#193c6a"), (.7, "#25688a"), (.85, "#58a6a6")),
                stars((0, 124, 34, 470), 7, 4), stars((456, 124, 32, 470), 7, 6), stars((226, 130, 36, 460), 6, 8),
                stars((0, 590, 488, 60), 10, 3), cloud(60, 668, 190, MIST, .16), cloud(400, 700, 220, MIST, .2),
                town(-10, 498, 818, (40, 100), 3, HARBOUR, size=.5),
                water((0, 816, 488, 150), 2, count=26, size=.6),
                [reflection(x, 824, 64, 26, opacity=.55) for x in (172, 244, 316)],
                at(244, 824, lift(440, reach=700), scale=.32), at(410, 862, tug(), scale=.42))


def status():
    bars = joined(rect(3 + 8 * i, 16 - 4 * i, 5, 5 + 4 * i, 1.5) for i in range(3))
    return [fill(bars, CREAM), fill(rect(27, 4, 5, 17, 1.5), CREAM, .35), line(rect(46, 5, 31, 15, 4), CREAM, 1.8),
            fill(rect(49, 8, 17, 9, 2), AMBER), fill(rect(79, 10, 3, 5, 1.5), CREAM)]


def social_emblem():
    """Two speech balloons, the nearer a lifebuoy."""
    ring = disc(-8, 2, 42) + disc(-8, 2, 20)
    bands = joined(polygon((-8, 2), polar(60, bearing - 20, -8, 2), polar(60, bearing + 20, -8, 2))
                   for bearing in (45, 135, 225, 315))
    return [pieces(rect(8, -50, 48, 38, 14) + "M38,-14L56,-2L52,-24Z", GLOW), fill("M-42,24L-52,52L-20,40Z", ORANGE),
            inside(ring, fill(disc(-8, 2, 44), CREAM), fill(bands, ORANGE), line(disc(-4, -2, 45), DARKEST, 9, .16), holes=True),
            at(-8, 3, fill(HEART, CREAM), scale=.9)]


def music_emblem():
    """A concertina, drawn open."""
    folds = [fill(polygon((x, -24 - rise), (x + 7, -33 - rise), (x + 7, 33 - rise), (x, 24 - rise)), CREAM)
             + fill(polygon((x + 7, -33 - rise), (x + 14, -24 - rise), (x + 14, 24 - rise), (x + 7, 33 - rise)), "#e08a80")
             for x, rise in ((-28, 0), (-14, 3), (0, 3), (14, 0))]
    end = [solid(polygon((27, -28), (38, -36), (49, -20), (49, 20), (38, 36), (27, 28)), BRASS, depth=4),
           fill(joined(disc(39, y, 3) for y in (-13, 0, 13)), DARKEST)]
    return at(0, 4, folds, end, at(0, 0, end, flip=True), turn=-12)


def recipes_emblem():
    """A cup with a tea bag's tag over its rim."""
    return [line("M34,0C60,-4 58,32 26,30", CREAM, 8), fill(rect(-46, 42, 84, 8, 4), CHINA.shadow),
            solid("M-44,-10H36C36,24 22,40 8,43H-16C-30,40 -44,24 -44,-10Z", CHINA, depth=8),
            line("M-14,-10V8", TIMBER.base, 2), fill("M-14,6L-5,13V28H-23V13Z", ORANGE),
            fill(sliver(-18, -18, -14, -52, 7, 7) + sliver(6, -18, 8, -56, 8, -7), GLOW)]


def news_emblem():
    """A boat folded from a newspaper."""
    return [part("M0,-50L34,8H-34Z", CREAM, fill("M0,-50V8H-34Z", CHINA.shadow), line("M5,-22H12M5,-13H17M5,-4H22", INDIGO, 3)),
            part("M-56,-4L0,10L56,-4L34,36H-34Z", WHITE, fill("M-56,-4L0,10L-34,36Z", PARCHMENT),
                 line("M6,19H34M-6,27H28", INDIGO, 3)),
            line(wave(-48, 46, 6, 16, 3.5), GLOW, 5)]


APPS = {
    "social": ("GANGWAY", ENAMEL, social_emblem),
    "music": ("SHANTY", VELVET, music_emblem),
    "recipes": ("STEEP", LEAF, recipes_emblem),
    "news": ("TIDINGS", LACQUER, news_emblem),
}


def swell(y, width, colour, opacity, length=61, height=9):
    return fill(wave(-length, y, width // length + 3, length, height) + "v400H-100Z", colour, opacity)


def icon(stuff, emblem):
    tile = rect(-66, -68, 132, 132, 34)
    return [at(0, 6, fill(tile, INK, .45)),
            solid(tile, stuff, at(-70, 0, swell(34, 140, stuff.shadow, .55, 35, 5)), at(0, -3, emblem, scale=.88), depth=5)]


def splash(name, stuff, emblem):
    """Lies over the app's flat colour."""
    return inside(rect(*PAGE), fill(disc(244, 320, 170), stuff.rim, .14), fill(disc(244, 320, 136), stuff.shadow, .55),
                  at(244, 320, emblem, scale=1.7), words(name, 244, 560, 44, CREAM, weight=2, spacing=4.4),
                  swell(700, 488, stuff.shadow, .35), at(-40, 0, swell(750, 560, stuff.shadow, .55)),
                  swell(800, 488, stuff.shadow, 1))


def social_banner():
    flags = [fill(polygon((x, y), (x + 30, y + dip), (x + 13, y + 38)), colour)
             for x, y, dip, colour in ((8, 20, 9, ORANGE), (48, 32, 7, CREAM), (88, 41, 5, AMBER),
                                       (370, 46, -5, CREAM), (410, 39, -7, ORANGE), (450, 29, -9, GLOW))]
    return part(rect(0, 0, 488, 190), downwards((0, HARBOUR), (1, MIST)), line("M0,17Q244,92 488,17", CREAM, 2), flags,
                swell(150, 488, TEAL, .7), at(-30, 0, swell(176, 560, CREAM, 1)))


def music_backdrop():
    return inside(rect(0, 0, 488, 776), haze(244, 230, 380, 380, PLUM, .9), fill(rect(52, 44, 384, 384, 22), INK, .5),
                  swell(716, 488, VELVET.shadow, .5))


def backing(colour, *children):
    return part(disc(0, 0, 124), colour, children)


def pictures():
    yield Picture("phone/frame", (-20, -20, 564, 1040), frame())
    yield Picture("phone/wallpaper", SCREEN, wallpaper())
    yield Picture("phone/status", (0, 0, 84, 24), status())
    for key, (name, stuff, emblem) in APPS.items():
        yield Picture(f"phone/{key}-emblem", EMBLEM_BOX, emblem())
        yield Picture(f"phone/{key}-icon", (-72, -72, 144, 144), icon(stuff, emblem()))
        yield Picture(f"phone/{key}-splash", PAGE, splash(name, stuff, emblem()))
    yield Picture("phone/social-banner", (0, 0, 488, 190), social_banner())
    yield Picture("phone/music-backdrop", (0, 0, 488, 776), music_backdrop())
    yield Picture("phone/no-cover", (-128, -128, 256, 256),
                  [fill(rect(-128, -128, 256, 256), VELVET.shadow), at(0, 0, record(AMBER), scale=2)])
    yield Picture("phone/maintenance", NOTICE_BOX,
                  backing(VELVET.shadow, fill(rect(-130, 70, 260, 60), PLUM), at(0, 36, boat_in_frame(), scale=.6)))
    yield Picture("phone/blocked", NOTICE_BOX, backing(HARBOUR, [
        at(x, 4, part("M-44,0Q0,-40 44,0Q0,34 -44,0Z", CREAM, fill(disc(6, 0, 17), AMBER), fill(disc(6, 0, 9), DARKEST),
                      fill("M-50,-30H50V-12L-50,-2Z", TEAL)),
           fill(sliver(-46, -26, 40, -44, 11, -5), INK), flip=x < 0) for x in (-54, 54)]))
    yield Picture("phone/badge", (-16, -16, 32, 32), [fill(disc(0, 0, 15), CREAM), fill(disc(0, 0, 12), ORANGE)])
    yield Picture("phone/heart", (-15, -14, 30, 30), fill(HEART, "#ffffff"))
    yield Picture("phone/home", ICON_BOX, stroke("M-14,-1L0,-14L14,-1M-10,-3V13H10V-3", 3.4))
    yield Picture("phone/speaker", ICON_BOX,
                  [fill("M-16,-6H-9L1,-14V14L-9,6H-16Z", AMBER), line("M7,-6Q11,0 7,6M12,-12Q20,0 12,12", AMBER, 3)])
    yield Picture("phone/tab", (0, 0, 64, 64), fill(rect(0, 0, 64, 64, 16), "#8db895"))
    yield Picture("phone/tab-selected", (0, 0, 64, 64),
                  [fill(rect(0, 0, 64, 64, 16), AMBER), fill(rect(3, 3, 58, 58, 13), CREAM)])
