"""Things that stand for the regulars and their stories, each about 100 across and centred on its origin."""
from paper import *

FELT = Material("#35305c", "#1f1b3c", "#9a88c8")


def top_hat():
    return [solid("M-34,-44H34L28,30H-28Z", FELT, fill(rect(-40, 8, 80, 14), RED)), fill(oval(0, -44, 34, 7), FELT.rim),
            solid("M-52,22Q0,38 52,22Q54,44 0,46T-52,22Z", FELT, depth=5)]


def wand():
    return [line("M0,50V-50", DARKEST, 9), line("M0,50V38M0,-38V-50", CREAM, 9)]


def playing_card(*face):
    return [fill(rect(-34, -46, 66, 96, 7), DARKEST, .3), fill(rect(-32, -48, 64, 96, 7), CREAM), face]


def chess_king(stuff):
    return [line("M0,-58V-38M-8,-50H8", stuff.base, 6),
            solid("M-17,-38H17L10,-14H17V-7H8Q9,20 24,34V48H-24V34Q-9,20 -8,-7H-17V-14H-10Z", stuff, depth=7)]


def chess_queen(stuff):
    return [fill(disc(0, -48, 5), stuff.base),
            solid("M-21,-42L-9,-32L0,-45L9,-32L21,-42L10,-14H17V-7H8Q9,20 24,34V48H-24V34Q-9,20 -8,-7H-17V-14H-10Z", stuff,
                  depth=7)]


def sailing_boat(hull=LACQUER):
    return [line("M0,24V-60", OAK.shadow, 4), solid("M4,-56Q40,-24 46,16H4Z", CHINA), solid("M-4,-46Q-30,-14 -44,16H-4Z", CHINA),
            fill("M0,-62L-18,-57L0,-52Z", RED), solid("M-56,20Q0,28 58,16Q48,46 28,48H-34Q-52,42 -56,20Z", hull, depth=6)]


def boat_in_frame(stuff=OAK):
    """Half planked, on the stocks, and 440 long."""
    hull = "M-200,-70Q0,-30 214,-96C200,-10 160,50 110,56H-150C-186,30 -196,-20 -200,-70Z"
    ribs = joined(f"M{x},{-62 - abs(x + 20) ** 2 // 1200}Q{x * 1.04:.0f},20 {x * .78:.0f},54" for x in range(-170, 200, 36))
    strakes = joined(f"M-210,{y - 24}Q0,{y + 16} 220,{y - 40}" for y in (4, 22, 40, 58))
    planked = "M-210,-48Q-120,-30 -50,-28V-8H40V10Q130,2 220,-22V70H-210Z"
    return [line("M-120,30L-160,100M90,30L136,100M-190,100H170M-70,56V100M40,56V100", stuff.shadow, 11),
            inside("M-210,-130H214V-96C200,-10 160,50 110,56H-210Z", line(ribs, stuff.rim, 9)),
            inside(hull, part(planked, stuff.base, line(strakes, stuff.shadow, 3.5))),
            line(hull + "M214,-96l4,-22", stuff.shadow, 9)]


def howling_wolf(stuff):
    """Head and shoulders, muzzle raised to the right."""
    outline = ("M-52,60L-56,30L-46,32L-48,4L-38,8L-34,-12L-56,-26L-28,-32L-36,-46L-8,-38C4,-44 18,-52 32,-66"
               "L42,-58L22,-32L46,-44L48,-36"
               "C36,-22 26,-12 26,2L36,16L28,16L40,38L32,36L40,60Z")
    return [solid(outline, stuff, depth=7), fill(sliver(-6, -26, 8, -34, 3, -2) + disc(37, -62, 4.5), DARKEST)]


def lantern_lens():
    return [solid("M-34,-30Q0,-62 34,-30Z", ENAMEL, depth=5), fill(disc(0, -50, 6), BRASS.base),
            solid(rect(-34, -32, 68, 66, 8), BRASS),
            glow(0, 0, 62), fill(disc(0, 0, 26), GLOW), line(disc(0, 0, 19) + disc(0, 0, 11), AMBER, 2.5),
            fill(disc(0, 0, 5), WHITE),
            solid(rect(-42, 32, 84, 17, 8), LACQUER, depth=5), solid("M14,40H32L38,68H18Z", LACQUER, depth=5)]


def record(label):
    return [fill(disc(0, 0, 52), DARKEST), line(disc(0, 0, 44) + disc(0, 0, 36) + disc(0, 0, 28), FELT.base, 2),
            fill(sliver(10, -42, 42, -12, 6, 7), CREAM, .6), fill(disc(0, 0, 18), label), fill(disc(0, 0, 3), CREAM)]


def pail():
    return [line("M-36,-22C-40,-72 40,-72 36,-22", STEEL.shadow, 4),
            solid("M-40,-24H40L30,46H-30Z", STEEL, line("M-40,-8H40M-36,30H36", STEEL.shadow, 3)),
            fill(oval(0, -24, 42, 10), STEEL.rim), fill(oval(0, -23, 35, 6.5), "#6b3a26")]


def hourglass():
    glass = "M-26,-42C-26,-10 -5,-10 -5,0S-26,10 -26,42H26C26,10 5,10 5,0S26,-10 26,-42Z"
    return [part(glass, "#a9d4cf", fill(rect(-30, -24, 60, 24) + "M-30,44L0,20L30,44Z", "#8f542e"),
                 line("M0,0V24", "#8f542e", 2.5)),
            [solid(rect(-36, y, 72, 11, 4), BRASS, depth=4) for y in (-51, 40)]]


def key():
    return [line(disc(0, -32, 17) + "M0,-14V50M0,46H18M0,32H14M-8,-6H8", BRASS.shadow, 10),
            at(1, -1, line(disc(0, -32, 17) + "M0,-14V50M0,46H18M0,32H14M-8,-6H8", BRASS.base, 7))]


def open_book(*right_page):
    return [fill(rect(-58, -34, 116, 78, 5), LACQUER.shadow), fill("M0,-32Q-24,-46 -53,-40V34Q-24,28 0,40Z", PARCHMENT),
            fill("M0,-32Q24,-46 53,-40V34Q24,28 0,40Z", CREAM),
            line(joined(f"M-44,{y}q18,-3 34,4" for y in (-24, -10, 4, 18)), TIMBER.base, 3, .6), right_page]


def bust(colour, crown=""):
    return pieces(disc(0, -14, 17) + arch(-27, 4, 54, 44) + crown, colour)
