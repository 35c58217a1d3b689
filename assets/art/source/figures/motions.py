"""The motions that all figures share. They are offsets, laid over whatever pose a figure holds."""


def wave(period, low, high, peak=0.5):
    """Keys that go from one value to another and back."""
    return [[0, low], [round(period * peak, 2), high], [period, low]]


def beat(start, step, *values):
    """Keys at even intervals."""
    return [[round(start + index * step, 2), value] for index, value in enumerate(values)]


def _breath(period, depth):
    return {"period": period, "bones": {
        "chest": {"y": wave(period, 0, -depth, 0.42), "scaleX": wave(period, 1, 1 + depth / 400, 0.42)},
        "head": {"y": wave(period, 0, 1, 0.3)},
        "hair": {"rotate": wave(period, -0.6, 0.8, 0.6)}}}


def _blinks(period, shut_for, *times):
    keys = [key for time in times for key in ([time, "eyes-shut"], [round(time + shut_for, 2)])]
    return {"period": period, "slots": {"eyes": keys}}


def _gestures(side, inwards):
    wrist = f"wrist{side}"
    return {
        f"wave{side}": {"period": 3.1, "bones": {wrist: {"rotate": wave(3.1, 3 * inwards, -5 * inwards), "y": wave(3.1, 0, 3)}}},
        f"drum{side}": {"period": 6.7, "bones": {wrist: {"rotate": beat(3.4, 0.17, 0, -6 * inwards, 0, -6 * inwards, 0)}}},
        f"shake{side}": {"period": 2.2, "bones": {wrist: {"x": beat(0.3, 0.11, 0, 4, -4, 4, -3, 0),
                                                          "y": beat(0.3, 0.11, 0, -5, 2, -5, 2, 0)}}},
        f"wag{side}": {"period": 2.4, "bones": {wrist: {"rotate": beat(0.3, 0.22, 0, 8, -6, 8, -6, 0)}}},
    }


MOTIONS = {
    "breathe": _breath(3.9, 3.5),
    "breathe-deep": _breath(5.1, 4.5),
    "breathe-quick": _breath(3.1, 3),
    "blink": _blinks(7.9, 0.12, 2.1, 5.6, 5.95),
    "blink-slow": _blinks(9.7, 0.18, 3.2, 7.9),
    "blink-quick": _blinks(6.1, 0.1, 1.3, 1.56, 3.6, 5.2),
    "sway": {"period": 8.3, "bones": {"head": {"rotate": wave(8.3, 0.9, -1.3)}, "body": {"rotate": wave(8.3, 0.3, -0.4, 0.4)},
                                      "brows": {"y": beat(4.4, 0.4, 0, -2, -2, 0)}}},
    "chuckle": {"period": 1.9, "bones": {
        "chest": {"y": beat(0, 0.13, 0, -6, 0, -6, 0, -5, 0, -4, 0, -2, 0)},
        "head": {"rotate": wave(1.9, 0, -2.5, 0.3), "y": beat(0.05, 0.13, 0, -3, 1, -3, 1, -2, 1, -2, 0)},
        "hair": {"rotate": beat(0.08, 0.13, 0, 1.5, -1, 1.5, -1, 1, -1, 0)}},
        "slots": {"mouth": [[1.3, "mouth-chuckle"], [1.8]]}},
    "seethe": {"period": 1.5, "bones": {"chest": {"y": wave(1.5, 0, -3, 0.35)}, "brows": {"y": wave(1.5, 0, 1.5, 0.35)}}},
    "start": {"period": 6, "bones": {"chest": {"y": [[0, 0], [0.18, -9, "out"], [0.7, 0]]},
                                     "brows": {"y": [[0, 0], [0.18, -4, "out"], [1.2, 0]]},
                                     "hair": {"rotate": beat(0.1, 0.16, 0, 2.5, -1.5, 0)}}},
    "ponder": {"period": 5.3, "bones": {"head": {"rotate": wave(5.3, 1, -1.5)}, "brows": {"y": beat(2, 0.35, 0, -3, -3, 0)}}},
    "exhale": {"period": 5.1, "bones": {
        "chest": {"y": [[0, 0], [0.7, -7], [2.1, 4], [5.1, 0]]}, "face": {"y": [[0, 0], [0.7, -3], [2.1, 1], [5.1, 0]]},
        "mark": {"x": [[0.9, -4], [2.1, 16, "out"]], "y": [[0.9, -2], [2.1, 8, "out"]]}},
        "slots": {"mark": [[0.9, "mark-breath"], [2.1]], "mouth": [[0, "mouth-flat"], [0.8], [2.6, "mouth-sad"]]}},
    "fret": {"period": 2.6, "bones": {
        "wristL": {"y": wave(2.6, -2, 3), "rotate": wave(2.6, -3, 4)},
        "wristR": {"y": wave(2.6, 3, -2), "rotate": wave(2.6, -3, 3)},
        "face": {"x": beat(0.6, 0.35, 0, -3, -3, 0)}, "mark": {"y": wave(2.6, 0, 6, 0.85)}}},
    "scroll": {"period": 3.3, "bones": {"face": {"x": wave(3.3, -1.5, 1.5, 0.8)}, "head": {"rotate": wave(3.3, 0.5, -0.5)}}},
    "natter": {"period": 4.7, "bones": {"head": {"rotate": beat(2.4, 0.3, 0, 1.5, 0, 1.5, 0)},
                                        "brows": {"y": beat(0.4, 0.4, 0, -3, 0)}},
               "slots": {"mouth": [[0.3, "mouth-talk"], [0.5], [0.64, "mouth-sigh"], [0.8, "mouth-talk"], [1.05],
                                   [1.25, "mouth-talk"], [1.5]]}},
    "buzz": {"bones": {"phone": {"rotate": beat(0, 0.05, 0, *[3, -3] * 4, 0, 0, 0, 0, 0, *[3, -3] * 4, 0)}}},
    **_gestures("L", 1),
    **_gestures("R", -1),
}
