"""The menus' furniture: the wall with its portholes, the ferry tickets of the profiles, and the cup that serves as a cursor."""
import drinks
import glassware
import menu
import props
from icons import emblem
from paper import *

COUNTER = 1160  # In the menu views' pixels, which the wall shares.
VIEW_SCALE = .8

TICKET = ("M26,0H414Q440,0 440,26V490A22,22 0 0 0 440,534V634Q440,660 414,660H26Q0,660 0,634"
          "V534A22,22 0 0 0 0,490V26Q0,0 26,0Z")
TICKET_BOX = (-20, -20, 480, 700)


def wall():
    return at(0, 0, menu.panelling(COUNTER), haze(1650, 560, 1050, 760, "#e8843a", .62), menu.table(COUNTER), menu.dusky_left(),
              scale=VIEW_SCALE)


def things():
    """What stands on the counter, in front of the portholes."""
    return [at(1760, 996, contact(6, 0, 44), at(1.2, -.6, menu.cat(AMBER)), menu.cat("#221f38"), scale=2.7),
            at(1240, 950, glassware.served(drinks.recipes()["CaffLatte"]), scale=.38),
            at(1500, 1020, contact(0, 0, 60), props.teapot(ENAMEL), scale=1.1)]


def porthole():
    ring = disc(0, 0, 240) + disc(0, 0, 196)
    rivets = [at(*polar(219, turn), fill(disc(1, 2, 8), BRASS.shadow), fill(disc(0, 0, 6.5), GLOW))
              for turn in range(15, 360, 30)]
    return [at(0, 9, fill(ring, DARKEST, .5, holes=True)),
            inside(disc(0, 0, 200), fill("M20,-220H90L-150,220H-220ZM112,-220H130L-110,220H-128Z", CREAM, .06)),
            fill(ring, downwards((0, "#f0b858"), (.5, BRASS.base), (1, "#b06f30")), holes=True),
            line(disc(0, 0, 199), BRASS.shadow, 7), line(disc(0, 0, 238), BRASS.shadow, 3, .7),
            line(through(*(polar(233, turn) for turn in range(200, 295, 3))), GLOW, 3, .8), rivets]


def perforation(colour):
    return fill(joined(disc(x, 512, 3.5) for x in range(44, 400, 16)), colour, .55)


def tide(top):
    return [fill(wave(-20 - shift, top + drop, 12, 44, 7) + "V-10H-60Z", colour)
            for shift, drop, colour in ((0, 36, MIST), (22, 18, TEAL), (0, 0, HARBOUR))]


def ticket(*marks):
    return [at(0, 8, fill(TICKET, INK, .45)), part(TICKET, CREAM, fill(rect(0, 512, 440, 150), "#ecd9b4"), marks),
            perforation(TIMBER.base)]


def stars(*places):
    return fill(joined(sparkle(*place) for place in places), GLOW, .9)


def ticket_front():
    return ticket(tide(160), stars((60, 70, 11), (96, 122, 6), (372, 60, 8), (396, 118, 11), (332, 100, 5)))


def ticket_back():
    return ticket(tide(250), stars((64, 80, 11), (92, 170, 6), (370, 70, 8), (380, 176, 11)), at(220, 136, emblem(), scale=.9))


def ticket_blank():
    dashes = joined(f"M{x},{y}h14" for y in (22, 638) for x in range(45, 395, 28))
    return [fill(TICKET, INK, .9), line(TICKET, MIST, 3, .7), line(dashes, MIST, 3, .35), perforation(MIST),
            line(disc(220, 230, 84), MIST, 4, .7), line("M184,230h72M220,194v72", GLOW, 10)]


def badge():
    return [fill(disc(0, 0, 126), BRASS.base), fill(disc(0, 0, 117), INDIGO), at(-2, -2, emblem(), scale=.82)]


def cup():
    return [line("M-8,-10C-14,-16 -3,-19 -8,-26M4,-10C-2,-16 9,-19 4,-26", AMBER, 2.6),
            line("M14,0C27,-2 25,14 11,14", ORANGE, 4),
            part("M-20,-4H16C16,12 10,19 4,21H-8C-14,19 -20,12 -20,-4Z", ORANGE, line(wave(-22, 6, 5, 9, 2), GLOW, 2.4)),
            line("M-20,24H16", AMBER, 3.4)]


def pictures():
    yield Picture("menu/wall", (0, 0, 1920, 1080), wall())
    yield Picture("menu/wall-things", (1060, 700, 860, 380), things())
    yield Picture("menu/porthole", (-250, -250, 500, 500), porthole())
    yield Picture("menu/ticket", TICKET_BOX, ticket_front())
    yield Picture("menu/ticket-back", TICKET_BOX, ticket_back())
    yield Picture("menu/ticket-blank", TICKET_BOX, ticket_blank())
    yield Picture("menu/ticket-glow", TICKET_BOX, [line(TICKET, AMBER, 34, .22), line(TICKET, ORANGE, 14)])
    yield Picture("menu/ticket-badge", (-128, -128, 256, 256), badge())
    yield Picture("menu/cup", (-28, -28, 56, 56), cup())
