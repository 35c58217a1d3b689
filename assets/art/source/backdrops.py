"""The places where the customers have had their pictures taken, each 512 square."""
import harbour
import props
from buildings import masonry
from lettering import words
from moons import moon
from paper import (AMBER, BRASS, CREAM, DARKEST, ENAMEL, GLOW, HARBOUR, INDIGO, INK, LACQUER, LEAF, MIST, OAK, PARCHMENT, PLUM,
                   RED, STEEL, TEAL, TIMBER, VELVET, WHITE, arch, at, disc, downwards, fill, glow, haze, joined, line, material,
                   mix, part, polar, polygon, rect, sliver, solid, sparkle, star, through)

SIZE = 512
ALL = rect(0, 0, SIZE, SIZE)
ROSE, PEACH = "#e0786a", "#ffc48a"


def sky(*colours):
    return fill(ALL, downwards(*((index / (len(colours) - 1), colour) for index, colour in enumerate(colours))))


def boards(stuff):
    return [sky(stuff.shadow, stuff.base), line(joined(f"M{x},0V{SIZE}" for x in range(20, SIZE, 58)), stuff.shadow, 3, .7)]


def rays(x, y, count, colour, opacity=1):
    step = 360 / count
    return fill(joined(polygon((x, y), polar(800, n * step, x, y), polar(800, (n + .5) * step, x, y)) for n in range(count)),
                colour, opacity)


def wheel(radius, stuff, spokes, handles=0):
    arms = joined(through((0, 0), polar(radius + handles, 360 * n / spokes + 12)) for n in range(spokes))
    return [line(arms, stuff.shadow, 17), line(arms, stuff.base, 10), line(disc(0, 0, radius), stuff.shadow, 30),
            line(disc(1, -2, radius), stuff.base, 21), line(disc(2, -3, radius + 7), stuff.rim, 3), solid(disc(0, 0, 24), BRASS)]


def bunting(y, sag):
    flags = [(x, y + sag * (1 - (x / 256 - 1) ** 2)) for x in range(16, SIZE, 48)]
    return [line(f"M0,{y}Q256,{y + 2 * sag} 512,{y}", DARKEST, 2.5),
            [at(x, drop, fill("M-18,0H18L0,42Z", (RED, CREAM, AMBER, TEAL)[n % 4]), turn=(256 - x) * sag / 580)
             for n, (x, drop) in enumerate(flags)]]


def sea(horizon, near, far):
    box = (0, horizon, SIZE, SIZE - horizon)
    return [fill(rect(*box), downwards((0, far), (1, near))), harbour.ripples(box, 26, 4, CREAM, .45, .7)]


def gulls(colour, *places):
    return [at(x, y, harbour.gull(colour), scale=size) for x, y, size in places]


def winch_room():
    window = arch(300, 40, 250, 330)
    return [boards(ENAMEL), part(window, INDIGO, sky(HARBOUR, MIST), at(400, 360, harbour.lift(), scale=.34),
                                 harbour.rain((300, 0, 220, 380), 30, 2)),
            line(window, TIMBER.base, 14), at(30, 210, fill(star(0, 0, 196, 26, .84), BRASS.shadow),
                                              fill(disc(0, 0, 140), HARBOUR),
                                              wheel(150, BRASS, 6)), at(170, -24, props.lantern(), scale=.8)]


def lift_at_dawn():
    return [sky(TEAL, PEACH, ROSE), glow(90, 330, 220), harbour.cloud(130, 70, 300, CREAM, .5), sea(370, HARBOUR, ROSE),
            at(220, 380, harbour.lift(560, colour="#5b4a70", lit=False), scale=.56), gulls(CREAM, (60, 50, .8), (120, 28, .5))]


def boat_shed():
    ribs = [f"M{x},-20C{x - 70},120 {x - 50},330 {x + 110},470" for x in range(30, 620, 92)]
    return [boards(TIMBER), glow(430, 70, 320, .8),
            [[line(rib, OAK.shadow, 30), at(4, -2, line(rib, OAK.rim, 19))] for rib in ribs],
            [[line(f"M-10,{y}Q256,{y + 50} 530,{y - 10}", OAK.shadow, 44),
              line(f"M-10,{y - 4}Q256,{y + 46} 530,{y - 14}", OAK.base, 36)]
             for y in (420, 380, 340)]]


def slipway():
    hull = "M-20,170C140,190 360,170 496,110C490,260 440,380 360,440H-20Z"
    planks = joined(f"M-20,{y}C140,{y + 20} 360,{y} 500,{y - 60}" for y in range(230, 460, 40))
    return [sky("#4f9fb0", "#cfe8d8"), harbour.cloud(400, 90, 300, WHITE, .7), sea(350, HARBOUR, TEAL),
            line("M70,180V-10", OAK.base, 18),
            solid(hull, material("#e8dcc0"), line(planks, "#b9a08c", 4), line("M-20,186C140,206 360,186 500,124", TEAL, 30),
                  fill("M-20,390C140,410 360,390 500,330V460H-20Z", RED)), bunting(14, 46)]


def saleroom():
    view = [fill(rect(-60, -50, 120, 100), TEAL), at(0, 14, props.ferry(), scale=.8)]
    stripes = line(joined(f"M{x},0V512" for x in range(10, SIZE, 44)), LEAF.base, 12, .35)
    return [sky("#2c6558", "#4d8a68"), stripes, haze(270, 230, 260, 260, GLOW, .35), at(432, 96, props.framed(110, 90, view)),
            at(58, 300, props.tide_clock(), scale=.7), fill(rect(0, 446, 140, 14), TIMBER.base),
            at(60, 446, props.teapot(BRASS), scale=.7),
            at(450, 186, props.sheet(70, 52, words("LOT 9", 0, 22, 13, DARKEST)), turn=6)]


def painted_planks():
    planks = line(joined(f"M0,{y}Q256,{y + 24} 512,{y - 16}" for y in range(30, 560, 62)), DARKEST, 4, .3)
    painted = "M0,0H380L430,40L392,70L446,120L400,150L420,230L370,260L410,330L360,512H0Z"
    return [sky(OAK.rim, OAK.base), fill(painted, "#7dbab6"), line("M426,130v70M402,330v60M380,20v70", "#7dbab6", 9), planks,
            haze(240, 200, 260, 260, CREAM, .4)]


def tram_front():
    green = material("#2f6f58")
    return [sky(INK, HARBOUR), solid(rect(18, 8, 476, 560, 70), material("#e0cfa0"), fill(rect(0, 380, 512, 140), green.shadow),
                                     line("M0,380H512", BRASS.base, 8), depth=14),
            [part(rect(x, 110, 130, 240, 18), AMBER, haze(x + 65, 150, 120, 140, GLOW),
                  line(f"M{x + 40},110v40m0,0m-10,10a10,10 0 1 0 20,0a10,10 0 1 0 -20,0", TIMBER.base, 4))
             for x in (48, 191, 334)],
            fill(rect(290, 36, 160, 52, 10), INK), words("LAST", 370, 62, 26, GLOW), fill(disc(96, 62, 34), RED),
            words("9", 96, 62, 38, CREAM)]


def kitchen():
    tiles = fill(joined(rect(x, y, 60, 60, 5) for x in range(-8, SIZE, 64) for y in range(-20, SIZE, 64)), "#bfdcd0")
    notes = ((52, 40, -8, GLOW), (440, 30, 7, WHITE), (464, 150, -5, "#f6b8a8"), (40, 170, 6, WHITE))
    return [sky(MIST, TEAL), tiles, haze(256, 220, 300, 300, GLOW, .5),
            [at(x, y, props.sheet(74, 80, props.ruled(-26, 18, 52, 3), words("X", 16, 60, 12, RED), colour=colour), turn=turn)
             for x, y, turn, colour in notes]]


def chapel():
    window, colours = "M126,512V190C126,90 190,30 256,-6C322,30 386,90 386,190V512Z", (TEAL, AMBER, MIST, ROSE, "#3c529c")
    panes = [fill(polygon((256, 200), polar(420, n * 20, 256, 200), polar(420, n * 20 + 20, 256, 200)), colours[n % 5])
             for n in range(18)]
    leads = joined(through((256, 200), polar(420, n * 20, 256, 200)) for n in range(18)) + disc(256, 200, 118) + disc(256, 200,
                                                                                                                      170)
    pipes = [[solid(rect(x, top, 30, 520, 12), STEEL, depth=9), fill(arch(x + 8, top + 200, 14, 22), INK)]
             for edge, step in ((-6, 34), (488, -34)) for x, top in ((edge + n * step, 30 + n * 56) for n in range(3))]
    return [sky("#2c2448", "#4a3a5c"), part(window, TEAL, panes, line(leads, INK, 5), haze(256, 200, 190, 220, CREAM, .9)),
            line(window, "#7f7892", 14), pipes]


def moonlit_roofs():
    return [sky(INK, HARBOUR, TEAL), harbour.stars((0, 0, SIZE, 300), 40, 5), at(404, 104, moon(.32), scale=1.1),
            harbour.town(-20, 540, 520, (130, 230), 7, INDIGO, .8)]


def height_chart():
    marks = joined(f"M0,{y}H{512 if y % 80 == 40 else 40}" for y in range(0, SIZE, 20))
    return [sky("#e8dcc0", PARCHMENT), line(marks, TIMBER.base, 2.5, .5),
            at(424, 62, line(rect(-68, -24, 136, 48, 6), RED, 4), words("PASSED", 0, 0, 18, RED, 2), turn=12, opacity=.85)]


def customs_roof():
    return [sky("#4f9fb0", "#f3dcb0"), harbour.cloud(100, 120, 320, WHITE, .7), harbour.cloud(440, 60, 240, WHITE, .6),
            harbour.town(-20, 540, 520, (170, 260), 3, "#7d9aa8", .8, 0), gulls(WHITE, (450, 130, .7))]


def backstage():
    ropes = joined(f"M{x},0V{end}" for x, end in ((40, 330), (66, 512), (452, 512), (482, 250)))
    return [masonry(0, 0, SIZE, SIZE, material("#5a3a58"), 30), haze(256, 230, 280, 280, AMBER, .55), line(ropes, PARCHMENT, 5),
            [solid(f"M{x - 8},{y}h16q22,30 16,62h-48q-6,-32 16,-62Z", material(PARCHMENT)) for x, y in ((40, 330), (482, 250))]]


def footlights():
    drape = solid("M0,0H150C140,130 90,250 30,310C60,380 66,450 60,512H0Z", LACQUER,
                  fill(sliver(96, 0, 20, 300, 14, 22) + sliver(44, 0, 8, 280, 12, 8) + sliver(18, 330, 30, 512, 10, 4),
                       LACQUER.shadow),
                  line("M0,318L40,304", BRASS.base, 14))
    return [sky("#2c2448", PLUM), fill(disc(256, 260, 210), GLOW), haze(256, 260, 300, 300, AMBER, .5), drape,
            at(SIZE, 0, drape, flip=True),
            fill(joined(sparkle(*spark) for spark in ((104, 300, 18), (420, 330, 14), (400, 190, 20))), WHITE)]


def playbill():
    corners = joined(star(x, y, 22) for x in (48, 464) for y in (48, 464))
    return [sky(AMBER, "#e0783c"), rays(256, 250, 16, RED, .85), haze(256, 230, 220, 220, GLOW),
            line(rect(14, 14, 484, 484, 8), CREAM, 8),
            fill(corners, CREAM)]


def dressing_room():
    bulbs = [(x, y) for x in (40, 472) for y in range(50, SIZE, 100)] + [(x, 34) for x in (148, 256, 364)]
    return [boards(VELVET), part(rect(76, 70, 360, 480, 26), TEAL, sky(MIST, HARBOUR),
                                 line("M60,300L300,60M90,340L370,60", WHITE, 16, .2)),
            line(rect(76, 70, 360, 480, 26), BRASS.base, 10), [[glow(x, y, 70), fill(disc(x, y, 16), WHITE)] for x, y in bulbs]]


def open_water():
    return [sky("#4f9fb0", "#d8ecdc"), harbour.cloud(120, 80, 320, WHITE, .8), sea(270, INDIGO, TEAL),
            at(452, 276, harbour.barge(HARBOUR), scale=.26), gulls(WHITE, (440, 70, 1), (480, 130, .6), (50, 170, .7))]


def sunset_at_sea():
    return [sky("#3c3a70", ROSE, PEACH, PEACH), harbour.stars((0, 0, SIZE, 110), 16, 2), glow(440, 290, 200),
            fill(disc(440, 290, 46), CREAM),
            sea(300, INDIGO, "#a05a78"), harbour.reflection(440, 306, 150, 80),
            at(50, 304, harbour.lighthouse("#3c3a70", True), scale=.6)]


def studio():
    baffles = fill(joined(rect(x, y, 78, 78, 8) for x in range(4, SIZE, 85) for y in range(4, SIZE, 85)), TEAL, .4)
    return [sky(INDIGO, HARBOUR), baffles, haze(256, 240, 240, 240, MIST, .4), glow(424, 56, 130),
            solid(rect(352, 28, 144, 56, 10), LACQUER),
            words("ON AIR", 424, 56, 22, CREAM, 2), at(66, 90, props.tide_clock(), scale=.66)]


def porch_light():
    return [sky(INK, HARBOUR), harbour.stars((0, 0, SIZE, 400), 40, 9), harbour.town(-20, 540, 520, (90, 170), 2, INDIGO, .7),
            glow(420, 120, 330), line("M520,22H420v14", DARKEST, 8), at(420, 24, props.lantern(), scale=1.3)]


def outer_light():
    return [sky(INK, INDIGO, TEAL), haze(200, 110, 330, 90, MIST, .35), harbour.stars((0, 0, SIZE, 360), 110, 3),
            sea(390, INK, HARBOUR),
            fill("M370,410Q400,370 450,372T530,400V420Z", INK), at(448, 384, harbour.lighthouse(mix(INK, MIST, .12)), scale=1.2)]


def above_the_city():
    return [sky("#3c3a70", ROSE, PEACH), harbour.stars((0, 0, SIZE, 150), 24, 8), harbour.cloud(90, 200, 300, CREAM, .4),
            harbour.town(-20, 540, 520, (110, 190), 11, "#5b4a70", .6), harbour.railing(-10, 530, 530, 110),
            gulls(CREAM, (60, 90, .8))]
