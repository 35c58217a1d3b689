"""The furniture of the brewing station. The game lays its jars, lamps and labels over these, so the measures must agree."""
import props
from paper import *
from pantry import heart

WIDTH, HEIGHT = 1180, 1080
WALL = "#4a2628"


def planks(x, y, width, height, colour=TIMBER.base, pitch=74):
    seams = joined(f"M{left},{y}v{height}" for left in range(x + pitch // 2, x + width, pitch))
    grain = joined(sliver(left, top, left + 2, top + 110, 2.5, 2)
                   for i, left in enumerate(range(x + 12, x + width, 53)) for top in [y + i * 173 % max(1, height - 110)])
    return [fill(rect(x, y, width, height), colour), line(seams, TIMBER.shadow, 4, .45), fill(grain, TIMBER.shadow, .25)]


def rivets(places, radius=5):
    return [[fill(disc(x, y, radius), BRASS.shadow), fill(disc(x + 1, y - 1, radius * .55), GLOW)] for x, y in places]


def pipe(outline, width=22):
    return [line(outline, COPPER.shadow, width), at(2, -2, line(outline, COPPER.base, width - 8)),
            at(4, -5, line(outline, COPPER.rim, 3))]


def counter(width, top):
    """The worktop's surface, its brass edge, and the dark front below."""
    edge = 996
    streaks = joined(sliver(x, y, x + 150, y, 2.5) for x in range(30, width, 190) for y in [top + 14 + x * 7 % (edge - top - 24)])
    return [fill(rect(0, top, width, edge - top), downwards((0, OAK.shadow), (.35, OAK.base), (1, "#b8682f"))),
            fill(streaks, OAK.rim, .6), fill(rect(0, edge, width, HEIGHT - edge), "#24141f"),
            fill(rect(0, edge, width, 28), TIMBER.base), fill(rect(0, edge - 3, width, 6), BRASS.base)]


def plank(x, y, width):
    return [fill(rect(x, y + 40, width, 16), DARKEST, .35), fill(rect(x, y - 12, width, 14), OAK.rim),
            fill(rect(x, y, width, 46), OAK.shadow), fill(rect(x, y, width, 4), GLOW, .7),
            fill(rect(x, y + 42, width, 4), BRASS.shadow)]


def shelves():
    frost = joined(sparkle(x, y, radius) for x, y, radius in ((62, 150, 10), (184, 206, 8), (172, 128, 6), (56, 262, 6)))
    ice = [at(x, y, solid(rect(-22, -20, 44, 40, 8), Material("#bfe4e0", MIST, WHITE), depth=6), turn=turn)
           for x, y, turn in ((72, 456, -8), (120, 458, 5), (168, 455, -12), (96, 424, 14), (146, 422, -4))]
    return [planks(0, 0, WIDTH, 502, "#7a4030"), [haze(x, y, 330, 150, "#f0a050", .5) for x in (440, 860) for y in (130, 370)],
            fill(rect(0, 0, WIDTH, 56), DARKEST, .3), plank(220, 226, 960), plank(220, 456, 960),
            contact(1062, 220, 70), dimmed([at(1062, 222 - 24 * i, props.cup(), turn=5 * i) for i in range(3)], .4, TIMBER.base),
            solid(rect(10, 20, 222, 482, 10), TIMBER, depth=6), solid(arch(28, 56, 188, 428), BRASS, depth=5),
            part(arch(36, 64, 172, 412), HARBOUR, haze(122, 250, 130, 200, MIST, .6), fill(frost, WHITE, .8), ice,
                 fill(rect(30, 338, 190, 52), INDIGO), fill(rect(30, 336, 190, 8), MIST)),
            solid(rect(1150, 0, 40, 502), TIMBER, depth=6), solid(rect(-10, -10, 1200, 42), TIMBER, depth=6),
            fill(rect(0, 30, WIDTH, 5), BRASS.base), rivets((x, 15) for x in range(50, WIDTH, 120)), post(502)]


def worktop():
    return [fill(rect(0, 0, WIDTH, 1080), DARKEST),
            planks(0, 0, WIDTH, 940, WALL), haze(230, 760, 330, 300, "#f0903c", .5), fill(rect(0, 500, WIDTH, 26), DARKEST, .4),
            pipe("M420,490V520Q420,548 448,548H470"), pipe("M930,856H1000"), counter(WIDTH, 930),
            contact(696, 974, 280, 14), solid(rect(490, 950, 60, 28, 6), BRASS), solid(rect(842, 950, 60, 28, 6), BRASS),
            solid(rect(440, 552, 512, 416, 30), BRASS, depth=9), fill(rect(453, 565, 486, 390, 20), BRASS.shadow),
            fill(rect(456, 568, 480, 384, 18), INK), rivets((x, y) for x in (452, 940) for y in (564, 956)),
            contact(1064, 974, 110, 12), solid(rect(964, 552, 200, 424, 26), COPPER, depth=10),
            line("M984,744H1144", COPPER.shadow, 4),
            at(90, 1072, props.cup(), scale=.9, opacity=.4), at(170, 1072, props.cup(), scale=.9, opacity=.4),
            at(400, 1000, props.towel(), scale=.6)]


def boiler():
    """Wider than the station, so that no gap opens while it slides aside for the glass."""
    windows = [[solid(rect(x - 181, 89, 362, 362, 20), BRASS, depth=8), fill(rect(x - 168, 102, 336, 336, 4), BRASS.shadow),
                part(rect(x - 165, 105, 330, 330), INK,
                     fill(polygon((x - 60, 100), (x + 10, 100), (x - 130, 440), (x - 200, 440)), INDIGO)),
                rivets((x + dx, y) for dx in (-172, 172) for y in (98, 442))] for x in (214, 590, 966)]
    return [fill(rect(0, 0, 1940, 1080), DARKEST), planks(0, 0, 1940, 940), haze(590, 700, 560, 330, "#f0903c", .55),
            pipe("M214,440V600Q214,640 254,640H500"), pipe("M966,440V600Q966,640 926,640H680"), pipe("M590,440V560"), windows,
            counter(1940, 930), at(590, 968, props.coffee_machine(), scale=1.2), at(436, 900, props.steam(150)),
            at(744, 900, props.steam(150)),
            contact(170, 962, 110), at(130, 962, props.jar(LACQUER, 120, 76)), at(214, 966, props.jar(LEAF, 84, 64)),
            contact(1010, 964, 90), at(1010, 964, props.kettle(ENAMEL), scale=1.1)]


def post(height=HEIGHT):
    return [solid(rect(0, -20, 20, height + 20), TIMBER, depth=6), fill(rect(8, 0, 4, height), BRASS.base)]


def band(top, bottom):
    """The part of the measuring cup between two heights."""
    return rect(0, top, 420, bottom - top)


MEASURE = "M24,30H336L322,380Q320,412 288,412H72Q40,412 38,380Z"


def measure_back():
    handle = "M332,104C416,84 416,290 324,286"
    return [contact(180, 424, 190, 14), line(handle, MIST, 24, .55), line(handle, WHITE, 4, .6),
            solid("M10,404H350Q340,432 300,432H60Q20,432 10,404Z", CHINA, depth=5), fill(MEASURE, MIST, .22)]


def measure_layer(slot):
    top = 286 - 120 * slot
    shading = across((.05, "#b8b0c0"), (.3, "#ffffff"))
    return inside(MEASURE, fill(band(top, top + (130 if slot == 0 else 120)), shading))


def measure_front():
    return [inside(MEASURE, line("M0,166H420M0,286H420", CREAM, 3, .55), fill(sliver(316, 60, 304, 390, 8), WHITE, .45)),
            line(MEASURE, "#d5ece4", 6, .9), solid(rect(14, 18, 332, 18, 9), BRASS, depth=4)]


def niche():
    window = arch(110, 150, 560, 700)
    lights = joined(rect(x, y, 9, 13) for x, y in ((150, 690), (172, 720), (226, 660), (570, 680), (618, 716), (596, 640)))
    roofs = "M100,860V670l45,-34l45,34V630h70V700H540V610l50,-40l50,40V690h40V860Z"
    rain = joined(through((x, y), (x - 7, y + 34)) for x in range(130, 670, 37) for y in [190 + x * 53 % 520])
    return [planks(0, 0, 760, 860), haze(390, 420, 480, 480, "#f0903c", .45), line(window, TIMBER.shadow, 54),
            line(window, OAK.base, 34),
            line(window, AMBER, 3), part(arch(127, 167, 526, 690), downwards((0, INK), (.6, HARBOUR), (1, TEAL)),
                                         fill(roofs, INDIGO), fill(lights, GLOW, .8), line(rain, MIST, 2, .4)),
            counter(760, 770), haze(380, 860, 330, 90, GLOW, .5), at(390, 150, props.pendant(200)), post()]


def sign():
    links = joined(oval(x, y, 7, 15) for x in (130, 690) for y in range(0, 290, 40))
    pins = joined(f"M{x},{y + 10}v20" for x in (130, 690) for y in range(0, 290, 40))
    return [line(links, BRASS.shadow, 5), line(pins, BRASS.base, 6),
            solid(rect(0, 284, 820, 332, 34), TIMBER, line("M0,470H820M0,550H820", TIMBER.shadow, 4, .4), depth=10),
            solid(rect(30, 310, 760, 150, 22), BRASS, depth=5), fill(rect(38, 318, 744, 134, 16), CREAM),
            rivets([(130, 296), (690, 296)], 9), rivets([(24, 592), (796, 592)], 6)]


def knob(stuff):
    return [fill(disc(-2, 5, 90), DARKEST, .35), solid(disc(0, 0, 88), BRASS), fill(disc(0, 0, 77), BRASS.shadow),
            solid(disc(0, 0, 73), stuff, fill(sliver(6, -60, 56, -24, 8, 10), stuff.rim), depth=11)]


def pictures():
    for name, box, marks in (
        ("shelves", (0, 0, WIDTH, 520), shelves()),
        ("light-bases", (0, 0, WIDTH, 520), haze(600, 140, 460, 110, GLOW, .5)),
        ("light-flavours", (0, 0, WIDTH, 520), haze(690, 370, 480, 110, GLOW, .5)),
        ("worktop", (0, 0, WIDTH, HEIGHT), worktop()),
        ("boiler", (0, 0, 1940, HEIGHT), boiler()),
        ("post", (0, 0, 20, HEIGHT), post()),
        ("niche", (0, 0, 760, HEIGHT), niche()),
        ("sign", (0, 0, 820, 620), sign()),
        ("measure-back", (0, 0, 420, 440), measure_back()),
        *((f"measure-layer-{slot}", (0, 0, 420, 440), measure_layer(slot)) for slot in range(3)),
        ("measure-front", (0, 0, 420, 440), measure_front()),
        ("socket", (-52, -52, 104, 104), [solid(disc(0, 0, 50), BRASS, depth=5), fill(disc(0, 0, 44), PARCHMENT)]),
        ("knob", (-96, -96, 192, 192), knob(Material("#5a4a58", "#3a2c40", "#8a7680"))),
        ("knob-lit", (-96, -96, 192, 192), knob(Material("#e0601c", "#a83a20", GLOW))),
        ("halo", (-120, -120, 240, 240), haze(0, 0, 120, 120, GLOW, .95)),
        ("latte-heart", (-28, -28, 56, 56),
         [fill(disc(0, 0, 27), CREAM), fill(disc(0, 0, 22), OAK.base), at(0, 0, heart(CREAM), scale=.5)]),
        ("trash-tipped", (-28, -28, 56, 56), [line("M-11,-6L-9,16H9L11,-6ZM-4,0V10M4,0V10M-15,-10L11,-22", GLOW, 3.5)]),
    ):
        yield Picture(f"station/{name}", box, marks)
