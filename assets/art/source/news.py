"""The picture on each morning's front page, drawn to its headline."""
import math
import random

import cafe
import folk
import props
import street
from buildings import FerryHouse, bollard, masonry
from engraving import NEWSPRINT, PRINT, engraved
from harbour import *
from emblems import *
from lettering import words
from moons import moon

WIDTH, HEIGHT = 720, 480
BOX = (0, 0, WIDTH, HEIGHT)
DARK, MID, PALE = "#484848", "#707070", "#a0a0a0"


def ruled_sky(top_weight, bottom_weight, bottom=HEIGHT):
    """Level lines that thin or thicken on the way down."""
    weights = ((y, top_weight + (bottom_weight - top_weight) * y / bottom) for y in range(3, bottom, 6))
    return fill(joined(rect(0, y - weight / 2, WIDTH, weight) for y, weight in weights if weight > .3), PRINT)


def sunburst(x, y):
    return fill(joined(polygon(polar(60, a, x, y), polar(800, a, x, y), polar(800, a + .9, x, y)) for a in range(0, 360, 3)),
                PRINT)


def sea(top):
    chance, outline = random.Random(top), ""
    for y in range(top, HEIGHT + 6, 7):
        outline += joined(sliver(x, y, x + chance.randint(60, 110), y, 1.6 + (y - top) / 36, chance.uniform(-2, 2))
                          for x in range(-chance.randint(10, 90), WIDTH, 84))
    return [fill(rect(0, top, WIDTH, HEIGHT - top), NEWSPRINT), fill(outline, PRINT), line(f"M0,{top}H{WIDTH}", PRINT, 2)]


def clouds(*places):
    return [cloud(x, y, width, CREAM, 1) for x, y, width in places]


def rooftops(ground, colour=PALE, size=1, seed=3):
    return fill(skyline(-10, WIDTH, ground, (30 * size, 70 * size), seed, size)[0], colour)


def gulls(*places):
    return [at(x, y, gull(PRINT), scale=.8, turn=x % 30 - 15) for x, y in places]


def onlookers(y, scale, places):
    return [at(x, y, folk.walker(i % 6, .06 + i * .4, PRINT), scale=scale, flip=x > WIDTH / 2) for i, x in enumerate(places)]


def anniversary():
    return [ruled_sky(2, 0, 330), clouds((90, 130, 260), (640, 190, 240)), rooftops(380), sea(380),
            at(360, 420, lift(400, colour=PRINT, lit=False), scale=.66), cafe.bunting(-10, 190, 60, 22),
            cafe.bunting(530, 740, 60, 22),
            fill("M258,142H462V240L360,222L258,240Z", CREAM), words("110", 360, 184, 52, PRINT, 2),
            at(360, 440, tug(PRINT), scale=.8)]


def commissioner():
    hide = Material(CREAM, PALE, CREAM)
    walrus = [solid("M-150,260C-160,120 -110,60 -60,50H60C110,60 160,120 150,260Z", Material(DARK, PRINT, PALE),
                    fill("M-44,50L0,190L44,50Z", CREAM)),
              line("M-84,70Q0,230 84,70", CREAM, 9), fill(star(0, 156, 24, 8, .6), CREAM),
              line("M110,110L190,130L226,70", PRINT, 46), fill(oval(234, 50, 18, 28), CREAM),
              solid("M-58,-50C-50,-96 50,-96 58,-50C96,10 84,76 0,80S-96,10 -58,-50Z", hide, depth=12),
              fill(sliver(-28, -30, -34, 110, 18, -4) + sliver(28, -30, 34, 110, 18, 4), WHITE),
              fill("M0,-14C-40,-30 -76,10 -66,40Q-26,46 0,18Q26,46 66,40C76,10 40,-30 0,-14Z", PALE),
              fill(oval(0, -14, 15, 10) + disc(-26, -42, 5) + disc(26, -42, 5) + sliver(-44, -52, -12, -58, 7, 4)
                   + sliver(12, -62, 46, -60, 7, 6), PRINT),
              line(disc(26, -42, 14) + "M40,-40Q76,10 70,70", PRINT, 2.5),
              at(-4, -108, top_hat(), turn=-6, scale=1.15, squash=.8)]
    draped = ("M440,400C456,330 452,270 470,236Q486,222 500,240Q560,286 616,240Q630,222 646,236"
              "C664,270 660,330 680,400Q560,420 440,400Z")
    return [sunburst(240, 180), at(230, 184, walrus), fill(rect(0, 404, WIDTH, 80), PALE),
            solid("M120,350H340L320,484H140Z", Material(PRINT, PRINT, PALE)),
            fill(disc(230, 414, 40), CREAM), line("M230,388V440M216,398H244M206,420Q230,458 254,420", PRINT, 5),
            solid(draped, hide, fill(sliver(486, 246, 480, 400, 12, -6) + sliver(630, 246, 640, 400, 12, 6), PALE), depth=12),
            words("?", 560, 336, 64, PRINT, 2)]


def aground():
    return [ruled_sky(1.8, 0, 300), clouds((130, 90, 300), (610, 130, 260)), rooftops(320, size=.7), sea(320),
            solid("M70,420C170,330 500,316 660,420Q360,450 70,420Z", Material(CREAM, PALE, CREAM), depth=16),
            at(340, 372, tug(PRINT)[:-1], turn=-11, scale=2), line("M590,396L600,290", PRINT, 4),
            fill("M600,290L660,310L597,330Z", MID),
            gulls((110, 190), (170, 160), (570, 60))]


def headroom():
    return [ruled_sky(2, 0, 300), clouds((180, 60, 280)), sea(370), at(500, 400, lift(340, 0, PRINT, 300, False), scale=.62),
            at(500, 357, street.van(), scale=.42), at(170, 322, sailing_boat(), scale=2.7),
            line("M190,160H330M320,166V340M312,178L320,164L328,178M312,328L320,342L328,328", PRINT, 3),
            words("?", 280, 122, 40, PRINT, 2)]


def figure_on_the_wall():
    figure = [line("M-8,-84L-30,-40L-24,0H-38M8,-84L22,-44L48,-4L36,2M-22,-150L-46,-116L-60,-92M22,-150L42,-116L36,-86", PRINT,
                   11),
              solid("M-28,-164H28L20,-80H-20Z", BRASS), at(0, -204, lantern_lens(), scale=.8),
              fill("M24,-176Q70,-186 96,-160Q60,-166 24,-160Z", MID)]
    return [ruled_sky(4.6, 1, 340), fill("M270,150L0,70V220Z", NEWSPRINT), fill(disc(270, 160, 78), NEWSPRINT),
            clouds((560, 70, 280)), sea(330),
            at(610, 350, lighthouse(PRINT), scale=1.15), part("M0,400L660,340V360L0,484Z", PALE, line(
                joined(f"M{x},330V490" for x in range(30, 660, 56)) + "M0,428L660,347M0,456L660,354", PRINT, 2)),
            at(280, 376, figure, scale=1.05)]


def petition():
    chance = random.Random(6)
    names = joined(f"M{x},{y}" + joined(f"c12,{-chance.randint(6, 26)} -6,{-chance.randint(6, 20)} {chance.randint(8, 13)},0"
                                        for _ in range(chance.randint(6, 10))) for x in (-130, 14) for y in range(-40, 190, 32))
    scroll = [fill("M-156,-150H156V200C156,250 200,250 200,300H-110C-110,250 -156,250 -156,200Z", CREAM),
              fill(rect(-172, -172, 344, 32, 16), PALE),
              line("M-34,-80V-128M34,-80V-128M-34,-116H34M-34,-118Q0,-140 34,-118" + wave(-120, -78, 12, 20, 3), PRINT, 5),
              line(names, PRINT, 2)]
    return [ruled_sky(2.6, 2.6),
            line(joined(f"M{chance.randint(0, WIDTH)},{chance.randint(0, HEIGHT)}l-8,34" for _ in range(80)), NEWSPRINT, 3),
            at(320, 240, scroll, turn=-7), solid(sliver(560, 380, 670, 90, 56, 20), CHINA, depth=14),
            line("M556,400Q580,240 664,104", PRINT, 3),
            fill("M506,470V420Q506,400 536,398V380H580V398Q610,400 610,420V470Z", PRINT), fill(rect(524, 422, 68, 30), CREAM)]


def boatyard():
    gavel = [fill(rect(-8, 0, 16, 170, 8), MID),
             solid(rect(-60, -32, 120, 64, 10), OAK, line("M-38,-40V40M38,-40V40", CREAM, 6))]
    return [ruled_sky(1.6, 0, 300),
            line("M20,420V130L300,20L580,130V420M20,130H580M300,20V130M160,130L300,60L440,130", PRINT, 11),
            fill(rect(0, 416, WIDTH, 70), PALE), at(300, 310, boat_in_frame(Material(CREAM, PRINT, MID)), scale=1.1),
            at(590, 110, gavel, turn=-52), fill(rect(190, 110, 220, 44), CREAM), words("GARROW", 300, 132, 24, PRINT, 2),
            at(640, 450, folk.walker(3, .06, PRINT), scale=1.1, flip=True)]


def clear_sky():
    telescope = [line("M0,0L-36,110M0,0L36,110M0,0V110", PRINT, 6),
                 at(0, -6, solid("M-70,-9L100,-20V20L-70,9Z", CHINA), fill(rect(84, -24, 24, 48), PALE), turn=-32)]
    return [ruled_sky(5.6, 2, 420),
            fill(joined(star(x, y, 20, 4, .3) for x, y in ((90, 70), (260, 110), (400, 50), (450, 190))), NEWSPRINT),
            at(590, 110, moon(.85)), rooftops(470, CREAM, 1.3, 8), fill("M0,480V400H380L440,480Z", PRINT),
            at(250, 296, telescope),
            at(140, 402, folk.walker(2, .06, CREAM), scale=1.05)]


def fog():
    banks = joined(sliver(x, y, x + 420, y, .9 + .5 * math.sin(y / 40), math.sin(x + y) * 2)
                   for y in range(10, HEIGHT, 9) for x in range(-300 + y * 37 % 240, WIDTH, 520))
    return [fill(banks, PRINT), fill("M440,210L470,90L500,210ZM530,214L546,156L562,214Z", MID),
            line("M470,90V54M458,66H482", PRINT, 3),
            cloud(470, 216, 420, NEWSPRINT, 1), gulls((230, 150)), line("M130,400v-30h22v30M126,370l15,-14l15,14", PRINT, 2)]


def empty_berth():
    ship = [fill("M-200,-50H150L210,-66L180,0H-186Z", PRINT), fill("M-180,-50V-100H-110V-50Z", CREAM),
            fill(rect(-156, -134, 24, 34), PRINT),
            line("M-40,-50V-150M80,-50V-150M-40,-70L20,-120M80,-70L140,-120M-110,-100L-40,-150H80L206,-66", PRINT, 3)]
    return [ruled_sky(1, 2, 280), clouds((120, 200, 380), (560, 70, 400)), sea(280), at(480, 290, ship, scale=.9),
            masonry(0, 400, 430, 90, Material(CREAM, PRINT, CREAM), 28), at(300, 402, bollard(), scale=1.7),
            line("M326,356C400,350 440,400 470,440q20,16 44,4", PRINT, 7), at(70, 402, street_lamp(PRINT), scale=1.15),
            at(160, 402, folk.walker(4, .06, PRINT), scale=1.3)]


def full_moon():
    customs = [fill(arch(-60, -250, 120, 130) + rect(-4, -280, 8, 34), DARK), fill(rect(-250, -130, 500, 130), DARK),
               fill(joined(rect(x, -120, 20, 120) for x in range(-170, 170, 53)), CREAM),
               fill("M-200,-146L0,-206L200,-146Z", PALE),
               fill(rect(-200, -148, 400, 30), CREAM), fill(joined(disc(x, -133, 5) for x in range(-180, 190, 30)), PRINT)]
    return [ruled_sky(5.4, 2.4), at(400, 180, moon(), scale=2.2), clouds((120, 130, 300), (640, 250, 240)),
            rooftops(480, PRINT, 1.6),
            at(330, 482, customs)]


def wolf_at_the_door():
    fur = joined(sliver(x, y, x - 5, y + 14, 1.6, 1)
                 for x, y in ((-22, -18), (-12, -12), (-2, -14), (8, -8), (-24, -2), (14, -18)))
    wolf = [howling_wolf(Material(CREAM, MID, CREAM)), fill(fur, PRINT), fill("M-54,14Q-10,34 36,12L48,60H-60Z", DARK),
            line("M-8,28V38M-12,52V42Q-8,34 -4,42V52", CREAM, 2)]
    house = FerryHouse()
    cafe_front = [recolour(house.walls(), lambda colour: mix(colour, WHITE, .7) if lightness(colour) > .19 else PRINT),
                  recolour(house.sign(), lambda _: NEWSPRINT)]
    prints = [at(x, y, fill(oval(0, 0, 13, 7) + joined(oval(17, v, 5, 2.6) for v in (-8, 0, 8)), PRINT))
              for x, y in ((300, 456), (370, 440), (440, 452), (510, 436))]
    return [ruled_sky(4.6, 1.4, 420), at(320, 84, moon(), scale=.8), fill(rect(0, 412, WIDTH, 70), CREAM),
            at(490, 414, cafe_front, scale=.44), prints, at(140, 322, wolf, scale=2.7)]


def charter():
    deed = [solid("M-170,0H170L176,150L166,310L60,300L40,314L-172,306L-164,170Z", CHINA, depth=8),
            line(wave(-130, 44, 13, 20, 4) + wave(-130, 44, 13, 20, -4), PRINT, 2.5),
            at(0, 130, props.ferry(PRINT), scale=1.2), props.ruled(-130, 168, 260, 4, 16), props.ruled(-130, 232, 140, 3, 16),
            fill("M84,270L64,360L88,346L100,366L108,280L128,356L138,336L160,344L122,266Z", MID),
            fill(star(102, 262, 40, 14, .84), DARK),
            fill(disc(102, 262, 23), CREAM), words("9", 102, 262, 24, PRINT, 2),
            fill(rect(-136, -26, 16, 50, 3) + rect(120, -26, 16, 50, 3), PALE)]
    drips = fill(joined(f"M{x},{y}c14,22 10,28 0,28s-14,-6 0,-28Z" for x, y in ((220, 390), (300, 420), (380, 396), (236, 440))),
                 CREAM)
    return [ruled_sky(3.2, 2), line("M0,40Q360,96 720,44", PRINT, 5), at(360, 62, deed, turn=1), drips]


def up_or_down():
    return [sunburst(360, 170), fill(rect(0, 330, WIDTH, 150), NEWSPRINT),
            at(360, 410, lift(400, .36, PRINT, 0, False), scale=.66),
            fill(disc(360, 120, 70), CREAM), words("?", 360, 120, 84, PRINT, 2), fill(rect(0, 420, WIDTH, 60), CREAM),
            onlookers(478, .8, (40, 110, 180, 250, 310, 420, 480, 550, 620, 684))]


PAGES = (anniversary, commissioner, aground, headroom, figure_on_the_wall, petition, boatyard, clear_sky, fog, empty_berth,
         full_moon,
         wolf_at_the_door, charter, up_or_down)


def pictures():
    for night, page in enumerate(PAGES, 1):
        yield Picture(f"news/{night}", BOX,
                      [part(rect(*BOX), NEWSPRINT, engraved(page())), line(rect(2, 2, WIDTH - 4, HEIGHT - 4), PRINT, 4)])
