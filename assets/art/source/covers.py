"""A record sleeve for each song in the phone's music app."""
import pantry
import props
import street
from harbour import *
from emblems import *
from lettering import words
from moons import moon

BOX = (0, 0, 512, 512)


def sleeve(paint, *children):
    return part(rect(*BOX), paint, children)


def title(text, y, colour, height=30):
    return words(text, 256, y, height, colour, weight=1.6, spacing=4.2)


def slack_water():
    return sleeve(downwards((0, INDIGO), (.62, "#58a6a6")), stars((0, 110, 512, 110), 24, 1), glow(256, 300, 260),
                  fill(disc(256, 300, 124), GLOW),
                  fill(rect(0, 320, 512, 192), HARBOUR), [reflection(x, 334, 170, 90, GLOW, .9) for x in (196, 256, 316)],
                  at(250, 338, props.cup(ENAMEL, CREAM), scale=2.1),
                  line("M250,254V150", INDIGO, 5), fill("M256,152Q306,196 312,244H256ZM244,170L204,244H244Z", RED),
                  title("SLACK WATER", 74, CREAM))


def ninth_lift():
    rays = joined(polygon((256, 420), polar(600, bearing, 256, 420), polar(600, bearing + 7, 256, 420))
                  for bearing in range(-94, 90, 15))
    return sleeve("#e0683a", fill(rays, AMBER, .6), fill(disc(256, 260, 96), CREAM), words("9", 256, 260, 110, RED, weight=2),
                  at(256, 424, lift(400, colour=DARKEST, reach=300, lit=False), scale=.64), fill(rect(0, 420, 512, 92), DARKEST),
                  title("THE NINTH LIFT", 466, GLOW))


def last_tram():
    return sleeve(downwards((0, "#35204c"), (.75, "#c8607a")), at(96, 146, pantry.crescent(), scale=1.2),
                  town(-10, 512, 400, (90, 170), 6, "#5a3060"), line("M0,196L512,170", INK, 2.5),
                  at(240, 404, street.tram(), scale=.82),
                  fill(rect(0, 402, 512, 110), INK), [reflection(x, 416, 90, 36, opacity=.6) for x in range(78, 420, 54)],
                  title("LAST TRAM", 72, CREAM, 38))


def unfinished_boat():
    grid = joined(f"M{u},0V512M0,{u}H512" for u in range(0, 512, 32))
    shavings = joined(f"M{x},384c20,-4 22,-26 8,-24s-4,18 8,14" for x in (70, 330, 420))
    return sleeve("#e8d4a8", line(grid, TEAL, 1.2, .3), fill(disc(256, 230, 170), MIST, .7), at(252, 280, boat_in_frame()),
                  line("M240,226V84L340,206M240,84L130,216", HARBOUR, 2.5, .7), line(shavings, OAK.base, 3),
                  fill(rect(0, 396, 512, 116), HARBOUR),
                  title("THE UNFINISHED", 434, CREAM, 26), title("BOAT", 476, CREAM, 26))


def moon_calendar():
    phases = (.08, .2, .36, .5, .7, .88)
    ring = [at(*polar(168, side * (154 - i * 25), 256, 226), moon(lit), scale=.36, flip=side > 0) for side in (-1, 1)
            for i, lit in enumerate(phases)]
    return sleeve("#221f48", stars((0, 0, 512, 420), 70, 5), line(disc(256, 226, 126), BRASS.base, 2), ring,
                  at(256, 58, moon(), scale=.46),
                  at(216, 230, chess_queen(BRASS), scale=1.5), at(298, 232, chess_king(STEEL), scale=1.45),
                  title("MOON CALENDAR", 462, GLOW))


def sleight_of_hand():
    suits = (at(0, 0, pantry.heart(RED), scale=.55), fill(star(0, 0, 20), INDIGO), fill("M0,-22L16,0L0,22L-16,0Z", RED),
             at(0, 0, pantry.crescent(INDIGO), scale=.6), at(0, 0, pantry.heart(RED), scale=.55))
    cards = [at(*polar(170, bearing, 256, 320), playing_card(suit), turn=bearing, scale=1.15)
             for bearing, suit in zip(range(-48, 49, 24), suits)]
    return sleeve("#8c2434", fill(joined(sliver(x, -300, x, 800, 30) for x in range(10, 512, 62)), "#5e1a2c"),
                  fill(disc(256, 240, 196), AMBER),
                  cards, at(256, 334, top_hat(), turn=180, scale=1.75),
                  fill(sparkle(200, 238, 14) + sparkle(300, 230, 18), WHITE),
                  title("SLEIGHT OF HAND", 472, CREAM, 28))


def fog_signal():
    calls = [line(f"M{point(*polar(radius, 30, 250, 230))}A{radius},{radius} 0 0 1 {point(*polar(radius, 100, 250, 230))}",
                  CREAM, 6, 1 - radius / 260)
             for radius in range(60, 230, 40)]
    banks = [fill(sliver(x, y, x + 520, y, 30), "#dfe8e0", .55) for x, y in ((-160, 210), (180, 300), (-200, 340), (60, 392))]
    return sleeve(downwards((0, "#5f8496"), (.7, "#b4ccc4")), calls, fill(rect(0, 366, 512, 146), "#4f7f8c"),
                  at(220, 376, tug(HARBOUR), scale=1.35),
                  banks, title("FOG SIGNAL", 458, CREAM, 36))


def outer_light():
    return sleeve(downwards((0, INK), (.9, HARBOUR)), stars((0, 0, 512, 420), 110, 9),
                  fill("M140,150L512,40V240Z", across((0, GLOW, .95), (1, AMBER, .25))), water((0, 410, 512, 102), 3, 30),
                  at(140, 414, lighthouse("#2a3560", lit=True), scale=1.5), fill("M20,440L70,400L120,408L190,396L270,440Z", INK),
                  title("OUTER LIGHT", 474, CREAM))


def pictures():
    for cover in (slack_water, ninth_lift, last_tram, unfinished_boat, moon_calendar, sleight_of_hand, fog_signal, outer_light):
        yield Picture("covers/" + cover.__name__.replace("_", "-"), BOX, cover())
