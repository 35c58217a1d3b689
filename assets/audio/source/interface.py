"""Menus, text and the phone. The first few are heard thousands of times, so they are short, round and quiet."""

from materials import IRON, TINE, WOOD, breath, hit, knock, puff, rustle
from signals import clock, glide, hertz, mix, reverb, strike


def chime(notes, gap, decay, material=TINE):
    return mix(*[(index * gap, 1, hit(material, hertz(note), decay, 0.002)) for index, note in enumerate(notes)])


def typing():
    return mix((0, 1, hit(TINE, 392, 0.009, 0.003)), (0, 0.1, puff(500, 1600, 0.004)))


def text_beep():
    return mix((0, 1, hit(WOOD, 330, 0.008, 0.002)), (0, 0.25, puff(700, 2400, 0.003)))


def hover():
    return hit(TINE, 587, 0.016, 0.004)


def click():
    return mix((0, 0.8, hit(WOOD, 440, 0.012, 0.001)), (0.028, 1, hit(TINE, 659, 0.025, 0.002)))


def slider():
    return hit(WOOD, 740, 0.012, 0.001)


def phone_open():
    return reverb(mix((0, 0.25, breath(0.2, 600, 1800)), (0.06, 1, chime([74, 81], 0.07, 0.06))))


def camera_flash():
    charge = glide(1800 + 2600 * clock(0.6)) * strike(0.6, 0.2, 0.08)
    shutter = mix((0, 1, puff(1200, 6000, 0.005)), (0, 0.4, hit(IRON, 900, 0.008)))
    return reverb(mix((0, 1, shutter), (0.02, 0.8, puff(150, 2500, 0.06)), (0.085, 0.7, shutter), (0.15, 0.04, charge)))


def correct():
    return reverb(chime([72, 76, 81, 79], 0.095, 0.2), 1, 0.3)


def wrong():
    return reverb(mix((0, 1, chime([58, 64], 0.01, 0.1)), (0.2, 1, chime([55, 61], 0.01, 0.2))), 0.8, 0.25)


def newspaper():
    return reverb(mix((0, 0.8, rustle(0.6, 600, 5500, 40)), (0.45, 1, puff(160, 2500, 0.03, 0.006))))


def paper():
    return reverb(mix((0, 1, rustle(0.38, 1100, 6500, 12)), (0.34, 0.15, knock(240))))


# Name: (recipe, peak in dB).
RECIPES = {
    "typing": (typing, -23),
    "text-beep": (text_beep, -23),
    "hover": (hover, -23),
    "click": (click, -17),
    "slider": (slider, -16),
    "phone-open": (phone_open, -17),
    "camera-flash": (camera_flash, -10),
    "correct": (correct, -13),
    "wrong": (wrong, -15),
    "newspaper": (newspaper, -13),
    "paper": (paper, -16),
}
