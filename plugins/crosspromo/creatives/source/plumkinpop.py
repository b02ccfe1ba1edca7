"""A hand lines up three smiling fruits, and the whole board goes up in jam."""

from functools import cache

from drawing import GOLD, INK, SIDE, Sheet, lettering, mix, overshoot, phase, smooth, wave

NAME, TAGLINE, COLORS = "Plumkin Pop", "Match three and make jam!", ("#FF7FB0", "#FFB877")
FRAMES = 72
FRUITS = {"p": "#A55BF0", "o": "#FF9626", "l": "#7ED63A", "c": "#FF4D62", "b": "#3FB0FF"}
BOARD = ["olbco", "cpopl", "blpob", "ocblc"]
MATCHED = [(1, 1), (2, 2), (3, 1)]
SWAPPED = {(2, 2): -1, (2, 1): 1}
CELL = 86


@cache
def fruit(kind, is_happy=False):
    sheet, color = Sheet(96, 96), FRUITS[kind]
    rx, ry = {"o": (36, 29), "l": (30, 32), "b": (30, 28)}.get(kind, (33, 31))
    sheet.oval(48, 54, rx, ry, mix(color, INK, 0.22), edge=3)
    sheet.oval(46.5, 51, rx - 3, ry - 4, color)
    sheet.oval(32, 38, 7, 4.5, mix(color, "white", 0.7))
    top = 54 - ry
    if kind == "b":
        sheet.star(48, top, 10, "#2570C9", edge=2)
    else:
        sheet.line([(48, top + 3), (46, top - 9)], 5, INK)
        sheet.shape([(50, top - 3), (55, top - 12), (69, top - 12), (63, top - 2)], "#3DBE55", edge=2.5)
    sheet.face(48, 54, 19, is_happy)
    return sheet


def mascot():
    return fruit("p")


@cache
def hand():
    sheet = Sheet(90, 110)
    fingers = [(22, 6, 41, 66), (40, 38, 55, 70), (54, 42, 68, 72), (66, 48, 80, 76), (8, 54, 34, 74), (22, 54, 80, 94)]
    for edge in (3, 0):
        for finger in fingers:
            sheet.box(*finger, 7, "white", edge)
    sheet.box(30, 91, 74, 104, 5, "#3FB0FF", edge=3)
    return sheet


def middle_of(column, row):
    return 256 + (column - 2) * CELL, 186 + row * CELL


@cache
def backdrop():
    sheet = Sheet(SIDE, SIDE)
    sheet.gradient(*COLORS)
    for x, y, radius in ((20, 30, 60), (500, 96, 48), (440, 0, 34), (0, 420, 40), (512, 470, 56)):
        sheet.disc(x, y, radius, "#FFC4CF")
    sheet.box(29, 131, 483, 499, 26, "#FFF7E6", edge=4)
    for row, kinds in enumerate(BOARD):
        for column in range(len(kinds)):
            x, y = middle_of(column, row)
            sheet.box(x - 41, y - 41, x + 41, y + 41, 16, "#FFE2C2" if (column + row) % 2 else "#FFD3D9")
    sheet.put(lettering(NAME, 72, "white"), 256, 64, degrees=-2)
    return sheet


def add_fruit(sheet, column, row, t):
    kind, (x, y) = BOARD[row][column], middle_of(column, row)
    y += SWAPPED.get((column, row), 0) * CELL * smooth(phase(t, 0.18, 0.29))

    # The three go first, and set off the others in a ring.
    is_matched = (column, row) in MATCHED
    pops_at = 0.4 if is_matched else 0.5 + 0.03 * (abs(column - 2) + abs(row - 1))
    if t < pops_at:
        swell = phase(t, pops_at - (0.1 if is_matched else 0.03), pops_at)
        sheet.put(fruit(kind, swell > 0), x, y, 1 + 0.25 * swell)
    sheet.burst(x, y, phase(t, pops_at, pops_at + 0.12), 54, FRUITS[kind], size=16)

    regrowth = phase(t - 0.015 * (column + row), 0.78, 0.87)
    if regrowth > 0:
        sheet.put(fruit(kind), *middle_of(column, row), overshoot(regrowth))


def frame(t):
    sheet = Sheet(SIDE, SIDE, backdrop())
    for row, kinds in enumerate(BOARD):
        for column in range(len(kinds)):
            add_fruit(sheet, column, row, t)

    x, y = middle_of(2, 2)
    away = 1 - smooth(phase(t, 0, 0.14)) + smooth(phase(t, 0.32, 0.44))
    y -= CELL * smooth(phase(t, 0.18, 0.29))
    sheet.put(hand(), x + 26 + 290 * away, y + 58 + 150 * away, 1.1 - 0.12 * wave(phase(t, 0.13, 0.33) / 2), 15)

    cheer = overshoot(phase(t, 0.52, 0.62)) * (1 - phase(t, 0.78, 0.83))
    if cheer > 0.01:
        sheet.star(256, 310, 168 * cheer, "#FF4D8B", 0.02, tips=12, waist=0.76, edge=4)
        sheet.put(lettering("Juicy!", 84, GOLD), 256, 306, cheer, 7)
    return sheet
