"""What the accompanists play: for each style, bars that are taken in turn, in the notation of the scores."""

# x is the whole chord; 1 to 4 are its voices from the bottom, left to ring.
CHORDS = {
    "held": ["x:{bar}"],
    "ballad": ["x:8", "x:5 x:3", "x:8", "x:3 x:5"],
    "swing": ["x:3 x:4 r", "r x:3 x:3 r", "x:3 x:5", "x:4 r x:3"],
    "push": ["x:2 r x:3 x r", "x:3 x:2 r x:2"],
    "four": ["x:3/2 r:1/2 x r x:3/2 r:1/2 x r"],
    "offbeat": ["r:2 x r:3 x r", "r:2 x r:3 x r", "r:2 x r:3 x r", "r:2 x r:2 x r:2"],
    "bossa": ["x:2 x:2 r x:2 x", "r x:2 x:2 r x:2"],
    "ripple": ["1 2 3 4:2 2 3:2", "1 3 2 4:3 3 2"],
    "waltz": ["1:2 x:2 x:3/2 r:1/2", "1:2 x:3 x"],
    "waltz-ripple": ["1 2 3 4 3 2", "1 3 2 4:2 3"],
    "five": ["x:3 x:3 x:4", "x:6 x:2 x:2"],
    "five-ripple": ["1 2 3 4:2 2 1 3 4:2", "1 3 2 4:3 2 3 4 3"],
    "six-ripple": ["1 2 3 4 3 2", "1 3 4 2 4 3"],
}

# R, T and F are the chord's bass note, third and fifth; A leads into the next chord.
BASS = {
    "long": ["R:{bar}"],
    "two": ["R:4 F:4", "R:4 F:3 A", "R:3 R F:4", "R:4 F:2 A:2"],
    "walk": ["R:2 T:2 F:2 A:2", "R:2 F:2 T:2 A:2"],
    "pocket": ["R:3 R r F:2 R", "R:3 F R:2 r A"],
    "bossa": ["R:3 R F:3 F", "R:3 F F:3 R"],
    "tiptoe": ["R:3/2 r:5/2 F:3/2 r:5/2", "R:3/2 r:5/2 F:3/2 r:3/2 A"],
    "heartbeat": ["R:3 R R:2 r:2", "R:3 R F:2 r:2"],
    "waltz": ["R:6", "R:4 F:2"],
    "waltz-walk": ["R:4 F:2", "R:3 F:2 A"],
    "five": ["R:6 F:4", "R:3 R:3 F:3 A"],
    "six": ["R:6", "R:3 F:3"],
}

# Letter: key of the brush kit, velocity.
KIT = {
    "k": (36, 35),  # bass drum
    "c": (37, 52),  # cross-stick
    "t": (38, 58),  # tap
    "g": (38, 42),  # ghosted tap
    "s": (39, 56),  # slap
    "w": (40, 68),  # swirl
    "h": (44, 52),  # hi-hat, by foot
    "y": (51, 42),  # ride
    "m": (82, 36),  # shaker
}

# Letters written together are struck together. The last bar of each style is the fill that ends a section.
DRUMS = {
    "stir": ["w:2 wg:2 w:2 wg:2", "w:2 wg:2 w:2 wg g"],
    "swing": ["kw:2 th g w:2 th:2", "kw:2 th:2 w:2 th g", "kw:2 th g w g t:2/3 g:2/3 t:2/3"],
    "ride": ["kwy:2 thy y wy:2 thy:2", "kwy:2 thy:2 wy:2 thy y", "kwy:2 thy g wy t g t"],
    "backbeat": ["km m sm m m km sm m", "km m sm km m m sm gm", "km m sm m km g s g:1/2 g:1/2"],
    "shaker": ["wm m hm m wm m hm m", "wm m hm m wm g hm g"],
    "bossa": ["kcm m m cm km m cm m", "km m cm m km cm m m", "km m cm m km t g t"],
    "heartbeat": ["kw:3 k kw:2 g:2", "kw:3 k kw g t g"],
    "waltz": ["kw:2 th:2 g:2", "kw:2 th g g:2", "kw:2 t g t g"],
    "five": ["kw:2 g:2 th:2 wy:2 th:2", "kw:2 g g th:2 w:2 th g", "kw:2 g:2 th g wy g t g"],
    "six": ["kw:2 m wt:2 m", "kw m m wt m m", "kw:2 g wt g g"],
}
