"""The size of a photograph."""
WIDTH, HEIGHT = 960, 720
FRAME = (0, 0, WIDTH, HEIGHT)
