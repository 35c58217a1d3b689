"""The barista's side of the counter. A frame of the brewing animation lasts 0.9 s, so pours are about a second."""

from materials import BRASS, CHINA, GLASS, IRON, breath, bubble, hit, knock, liquid, puff, rustle, scatter, thud
from signals import between, curve, mix, noise, sweep, voice, wander

MILK_LOOP_SECONDS = 3


def cup_down():
    return mix((0, 1, knock(210)), (0.002, 0.4, hit(CHINA, 1480, 0.035)), (0.055, 0.2, hit(CHINA, 1510, 0.05)))


def glass():
    return mix((0, 0.5, knock(280, 0.015)), (0, 0.7, hit(GLASS, 1320, 0.12)))


def glass_drop():
    return mix((0, 1, knock(170, 0.03)), (0, 0.2, hit(IRON, 820, 0.05)), (0.04, 0.3, liquid(0.22, 420, 50)))


def serve():
    slide = sweep(0.45, [500, 900, 600]) * curve(0.45, 0, 1, 0.7, 0)
    return mix((0, 0.4, hit(CHINA, 1650, 0.04)), (0.05, 0.35, slide), (0.46, 1, cup_down()))


def trash():
    glugs = [(0.4 + index * 0.12, 0.7 - index * 0.1, bubble(300 - index * 28)) for index in range(5)]
    return mix((0, 0.7, liquid(0.55, 520, 260, 0.9)), (0.03, 0.2, hit(IRON, 240, 0.12)), *glugs)


def stir():
    taps = [(0.08 + index * 0.2, between(0.35, 0.7), hit(CHINA, between(1850, 1950), 0.035)) for index in range(4)]
    return mix((0, 0.4, liquid(0.9, 380, 35, 0.8)), *taps)


def brew():
    pump = voice(curve(1.1, 70, 98, 100, 100, 80), [(220, 1, 1)]) * curve(1.1, 0, 1, 1, 0.8, 0)
    return mix((0, 0.5, knock(520, 0.008)), (0.03, 0.35, pump), (0.2, 0.6, breath(1, 2200, 3600, 2800)))


def ready_bell():
    return hit(BRASS, 1568, 0.32)


def milk_pour():
    """A loop, held for as long as the jug is tipped."""
    seconds = MILK_LOOP_SECONDS
    stream = noise(seconds, 300, 1300) * (1 + 0.25 * wander(seconds, 18))
    return mix((0, 0.5, stream), (0, 0.7, scatter(seconds, 330, lambda _: bubble(480 * 2 ** between(-0.6, 1.1)))))


def pour_water():
    return liquid(1.15, 760, 220, 0.5)


def pour_coffee():
    beans = scatter(0.3, 26, lambda _: knock(between(900, 1900), 0.004))
    return mix((0, 0.7, beans), (0.2, 1, liquid(0.9, 540, 150, 0.5)))


def pour_tea():
    return mix((0, 0.35, hit(CHINA, 1180, 0.04)), (0.08, 1, liquid(1, 820, 170)))


def pour_green_tea():
    whisk = [(0.5 + index * 0.09, 0.45, puff(1800, 5000, 0.018, 0.02)) for index in range(6)]
    return mix((0, 1, liquid(0.65, 980, 130)), *whisk)


def pour_chocolate():
    return mix((0, 0.6, knock(760, 0.007)), (0.12, 1, liquid(0.95, 270, 38, 0.4)))


def pour_milk():
    glugs = [(0.05 + index * 0.17, 0.7, bubble(210 + index * 22)) for index in range(4)]
    return mix((0, 0.9, liquid(1.05, 430, 110, 0.55)), *glugs)


def pour_ginger():
    chops = [(index * 0.19, 1, mix((0, 0.5, puff(900, 4000, 0.012, 0.01)), (0.03, 1, knock(260)))) for index in range(3)]
    return mix(*chops, (0.7, 0.7, bubble(420)), (0.8, 0.5, bubble(520)))


def pour_mint():
    return mix((0, 0.7, rustle(0.55, 1800, 6500, 22)), (0.5, 0.6, puff(1500, 5000, 0.008)), (0.76, 0.5, bubble(900)))


def pour_lemon():
    squeeze = sweep(0.45, [900, 2400, 1700], 0.35) * curve(0.45, 0, 1, 0) * (1 + 0.5 * wander(0.45, 60))
    drips = [(0.42 + index * 0.13, 0.8 - index * 0.12, bubble(between(900, 1400))) for index in range(4)]
    return mix((0, 0.6, squeeze), *drips)


def pour_honey():
    return mix((0, 0.35, hit(GLASS, 1050, 0.06)), (0.12, 0.8, liquid(0.85, 190, 12, 0.3)), (0.85, 0.7, bubble(250)))


def pour_cinnamon():
    shake = mix((0, 1, puff(2200, 6500, 0.028, 0.012)), (0.015, 0.4, knock(620, 0.008)))
    return mix((0, 0.8, shake), (0.22, 1, shake), (0.44, 0.9, shake), (0.7, 0.3, thud(300, 0.015)))


# Name: (recipe, peak in dB).
RECIPES = {
    "cup-down": (cup_down, -13),
    "glass": (glass, -16),
    "glass-drop": (glass_drop, -14),
    "serve": (serve, -12),
    "trash": (trash, -13),
    "stir": (stir, -16),
    "brew": (brew, -17),
    "ready-bell": (ready_bell, -16),
    "pour-water": (pour_water, -13),
    "pour-coffee": (pour_coffee, -13),
    "pour-tea": (pour_tea, -13),
    "pour-greentea": (pour_green_tea, -14),
    "pour-chocolate": (pour_chocolate, -13),
    "pour-milk": (pour_milk, -13),
    "pour-ginger": (pour_ginger, -13),
    "pour-mint": (pour_mint, -16),
    "pour-lemon": (pour_lemon, -14),
    "pour-honey": (pour_honey, -14),
    "pour-cinnamon": (pour_cinnamon, -16),
}
