"""What the counter hides: the cast from the waist down, in each figure's own space."""
from typing import NamedTuple

from paper import *

LEATHER = Material("#4a2a2c", "#2a1522", "#a85a30")
PATENT = Material("#221f38", "#15132a", "#9a88c8")
SEALSKIN = Material("#928f9c", "#5f5a78", "#f7cf98")
GREATCOAT = Material("#27386a", "#19224a", "#c9906a")
GRANITE = Material("#8b909f", "#5f617c", "#f0cf9e")
OILSKIN = Material("#f2bd2e", "#c4822a", "#fff0a8")


class Legs(NamedTuple):
    """Half the hips' width, the floor's depth below the waist and the ankle's radius. A boot rises by `shaft`.
    `over` is worn outside the legs and `under` hangs behind them."""
    hips: int
    floor: int
    ankle: int
    cloth: Material
    shoe: Material
    shaft: int = 0
    over: object = ""
    under: object = ""


def skirt(waist, hem, depth, stuff, *details):
    folds = joined(sliver(waist * u, 100, hem * u * 1.05, depth, 9) for u in (-.55, .1, .6))
    return solid(f"M{-waist},30H{waist}Q{hem - 6},{depth * .6} {hem},{depth}Q0,{depth + 34} {-hem},{depth}"
                 f"Q{6 - hem},{depth * .6} {-waist},30Z", stuff, fill(folds, stuff.shadow), details, depth=18)


def dapples(left, top, right, bottom):
    spots = [(x + (y * 7 + x * 3) % 23, y + x * 5 % 19) for y in range(top, bottom, 38) for x in range(left, right, 46)]
    return fill(joined(oval(x, y, 3 + x * y % 5, 5 + x * y % 5) for x, y in spots), "#3f3b5a", .6)


WARDROBE = {
    "selka": Legs(108, 560, 30, material(HARBOUR), material(ORANGE), 130,
                  [at(0, 0, solid("M56,30H136Q160,170 168,300Q120,322 74,316Z", SEALSKIN, dapples(60, 60, 170, 320),
                                  line("M64,30L82,320", "#d3c6bd", 22), depth=14), flip=flip) for flip in (False, True)],
                  fill("M-130,40H130L150,290H-150Z", "#3f3b5a")),
    "wenna": Legs(140, 500, 44, material("#33677a"), LEATHER, 30),
    "corvel": Legs(76, 620, 19, material("#3a3558"), PATENT),
    "tamber": Legs(84, 400, 20, material("#3a2a38"), LEATHER, 50, skirt(104, 132, 220, material("#35764f"))),
    "oduna": Legs(70, 640, 19, PATENT, PATENT, 0, skirt(96, 150, 540, material("#55357d"))),
    "vosk": Legs(130, 330, 44, GRANITE, GRANITE, 0, skirt(168, 190, 220, GREATCOAT)),
    "nadja": Legs(76, 480, 18, material("#3a2a58"), LACQUER, 90,
                  skirt(84, 140, 190, VELVET, line("M-150,176Q0,212 150,176", AMBER, 8))),
    "dastin": Legs(98, 580, 24, material("#352f50"), PATENT, 0, "",
                   [at(0, 0, solid("M20,30H112Q160,200 128,370Q60,250 20,30Z", PATENT), flip=flip) for flip in (False, True)]),
    "pellow": Legs(150, 520, 48, material("#27386a"), material("#2c4a48"), 140, skirt(172, 196, 220, OILSKIN)),
    "merrin": Legs(80, 500, 22, material("#7d6458"), LEATHER),
    "quorin": Legs(92, 540, 22, material("#d09a42"), material("#4f9a8a"), 70,
                   [solid("M-112,40H112Q104,136 0,142Q-104,136 -112,40Z", material("#4f9a8a"), depth=14),
                    [[line(joined(f"M{x - 34},{y}q34,12 68,0" for y in range(160, 260, 20)), BRASS.shadow, 4),
                      solid(disc(x, 292, 42), material("#4f9a8a")), solid(disc(x, 292, 16), BRASS, depth=4)]
                     for x in (-54, 54)]]),
}


def _leg(legs, foot):
    """The leg on the right, its ankle at x `foot`."""
    hips, floor, ankle = legs.hips, legs.floor, legs.ankle
    knee, middle, girth = floor * .53, (hips / 2 + foot) / 2 + 5, (hips / 2 + ankle) / 2
    outline = (f"M-8,40H{hips}C{hips + 12},130 {middle + girth + 4},{knee - 70} {middle + girth},{knee}"
               f"Q{foot + ankle + 12},{floor - 150} {foot + ankle},{floor - 40}H{foot - ankle}"
               f"Q{foot - ankle - 6},{floor - 150} {middle - girth},{knee}Q{middle - girth - 8},{knee - 60} -8,150Z")
    top, side = -52 - legs.shaft, ankle + 3 + legs.shaft / 12
    shoe = (f"M{-side},{top}H{side}L{ankle + 2},-50C{ankle + 24},-36 {ankle + 68},-40 {ankle + 70},0H{-ankle - 6}"
            f"Q{-ankle - 9},-30 {-ankle - 2},-50Z")
    return [solid(outline, legs.cloth, fill(sliver(middle - girth, knee, middle + girth * .6, knee + 14, 7, -5),
                                            legs.cloth.shadow), depth=13),
            at(foot, floor, solid(shoe, legs.shoe, fill(rect(-90, -11, 240, 12), DARKEST), depth=9))]


def standing(player, near=0, far=14):
    """Legs for a player; `near` and `far` move each foot outwards."""
    legs = WARDROBE[player.key]
    return player.placed(fill(oval(0, legs.floor, legs.hips + 130, 20), DARKEST, .3), legs.under,
                         at(0, 0, _leg(legs, legs.hips / 2 + near), flip=True), _leg(legs, legs.hips / 2 + far), legs.over)
