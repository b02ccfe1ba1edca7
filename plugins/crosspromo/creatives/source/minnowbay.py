"""A cat in a boat lowers its hook among the minnows, and lands a golden fish."""

from functools import cache

from PIL import ImageOps

from drawing import GOLD, INK, SIDE, Sheet, lettering, mix, overshoot, phase, smooth, wave

NAME, TAGLINE, COLORS = "Minnow Bay", "Cast off and reel them in!", ("#2CC3E6", "#145FB0")
FRAMES = 64
SURFACE = 262
HOOK_X = 306


@cache
def fish(color, faces_left=False):
    sheet = Sheet(110, 80)
    fin = mix(color, "#FF4D30", 0.45)
    sheet.shape([(34, 40), (7, 20), (14, 40), (7, 60)], fin, edge=3)
    sheet.shape([(44, 22), (54, 6), (76, 20)], fin, edge=3)
    sheet.oval(64, 42, 37, 25, color, edge=3)
    sheet.oval(64, 55, 24, 10, mix(color, "white", 0.55))
    sheet.shape([(62, 43), (46, 37), (48, 52)], fin, edge=2)
    sheet.disc(82, 35, 8, "white", edge=2)
    sheet.disc(84, 35, 4, INK)
    sheet.line([(88, 50), (93, 51), (98, 48)], 2.5, INK)
    if faces_left:
        sheet.image = ImageOps.mirror(sheet.image)
    return sheet


def mascot():
    return fish(GOLD)


@cache
def boat(is_happy):
    sheet, fur = Sheet(260, 170), "#FFB25E"
    sheet.line([(60, 112), (46, 100), (44, 84), (52, 74)], 14, INK)
    sheet.line([(60, 112), (46, 100), (44, 84), (52, 74)], 8, fur)
    sheet.oval(94, 108, 28, 30, GOLD, edge=3)
    for side in (-1, 1):
        sheet.shape([(94 + side * 30, 54), (94 + side * 30, 22), (94 + side * 6, 38)], fur, edge=3)
    sheet.oval(94, 62, 34, 28, fur, edge=3)
    for x in (86, 94, 102):
        sheet.line([(x, 37), (x, 45)], 3.5, "#E07F2A")
    sheet.face(97, 62, 21, is_happy)
    sheet.line([(112, 108), (180, 60), (222, 43), (252, 40)], 5, INK)
    sheet.disc(122, 100, 8, fur, edge=3)
    sheet.shape([(22, 114), (186, 114), (172, 144), (152, 162), (54, 162), (34, 144)], "#FF5449", edge=3)
    sheet.box(16, 110, 192, 122, 6, "#FFF7E6", edge=3)
    return sheet


@cache
def backdrop():
    sheet = Sheet(SIDE, SIDE)
    sheet.gradient("#6CCBFF", "#FFFFFF")
    sheet.disc(40, 120, 40, "#FFF0A3")
    sheet.disc(40, 120, 30, "#FFDD55")
    for x, y in ((350, 128), (490, 30)):
        for dx, dy, radius in ((-26, 6, 14), (-4, -4, 22), (22, 4, 16)):
            sheet.disc(x + dx, y + dy, radius, "white")
    sheet.shape([(436, 246), (443, 170), (467, 170), (474, 246)], "white", edge=3)
    sheet.shape([(439, 214), (441, 194), (469, 194), (471, 214)], "#FF5449")
    sheet.box(444, 152, 466, 168, 2, GOLD, edge=3)
    sheet.shape([(438, 151), (455, 134), (472, 151)], "#FF5449", edge=3)
    sheet.oval(462, 272, 84, 36, "#62C957", edge=3)

    sheet.gradient(*COLORS, start=SURFACE + 12)
    for x, height, color in ((36, 9, "#2FBF86"), (62, 6, "#5FDB8E"), (440, 7, "#5FDB8E"), (468, 10, "#2FBF86")):
        sheet.line([(x + 7 * wave(i / 14 + x), 496 - i * 4) for i in range(height * 3)], 13, color)
    sheet.oval(110, 526, 220, 46, "#EBCB86")
    sheet.oval(420, 530, 200, 52, "#F7DE9E")
    sheet.star(150, 494, 14, "#FF7A6B", 0.05, edge=2)
    sheet.put(lettering(NAME, 70, "white"), 256, 56, degrees=2)
    return sheet


def add_catch(sheet, t, hook_y):
    if t < 0.4:
        nearing = smooth(phase(t, 0.08, 0.4))
        sheet.put(fish(GOLD, True), 590 - (590 - HOOK_X - 50) * nearing, 424 + 8 * wave(5 * t), 1.1)
    elif t < 0.74:
        turn = phase(t, 0.42, 0.52) / 4
        sheet.put(fish(GOLD, True), HOOK_X + 50 * wave(turn + 0.25), hook_y + 8 + 44 * wave(turn), 1.1,
                  14 * wave(11 * t) - 360 * turn)


def frame(t):
    sheet = Sheet(SIDE, SIDE, backdrop())
    for color, y, lead in (("#FF8FB1", 330, 0.1), ("#FF8FB1", 354, 0.02), ("#9BF0D0", 400, 0.55), ("#FF9F5A", 452, 0.8)):
        sheet.put(fish(color), (t + lead) % 1 * 600 - 44, y + 5 * wave(3 * t + lead), 0.52)
    for x, lead in ((92, 0), (408, 0.4), (210, 0.7)):
        rise = (t + lead) % 1
        sheet.disc(x + 6 * wave(3 * rise), 480 - 205 * rise, 2 + 4 * rise, "#C9F3FF")

    bob = 4 * wave(2 * t)
    sheet.put(boat(0.66 < t < 0.96), HOOK_X - 122, SURFACE - 60 + bob)
    xs = range(-8, SIDE + 16, 8)
    crest = [(x, SURFACE + 4 * wave(x / 100 - 2 * t)) for x in xs]
    sheet.shape(crest + [(SIDE, SURFACE + 24), (0, SURFACE + 24)], mix(*COLORS, 0.05))
    sheet.line(crest, 5, "#E6FBFF")

    hook_y = 180 + 236 * (smooth(phase(t, 0, 0.24)) - smooth(phase(t, 0.48, 0.7)))
    sheet.line([(HOOK_X, SURFACE - 105 + bob), (HOOK_X, hook_y)], 2, INK)
    sheet.line([(HOOK_X + dx, hook_y + dy) for dx, dy in ((0, 0), (0, 14), (4, 19), (10, 18), (13, 11))], 3.5, INK)
    sheet.disc(HOOK_X, hook_y - 6, 6, "#FF5449", edge=2)
    add_catch(sheet, t, hook_y)
    sheet.burst(HOOK_X, SURFACE, phase(t, 0.6, 0.72), 70, "white", size=13)
    sheet.burst(HOOK_X, 220, phase(t, 0.73, 0.92), 120, GOLD, count=12, size=22)
    prize = overshoot(phase(t, 0.73, 0.8)) * (1 - phase(t, 0.94, 0.99))
    sheet.put(lettering("+250", 52, GOLD), HOOK_X + 44, 214, prize, 8)
    return sheet
