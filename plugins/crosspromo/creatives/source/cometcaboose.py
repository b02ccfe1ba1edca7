"""A little train rides a rainbow through space, and picks up stars."""

import math
import random
from functools import cache

from drawing import GOLD, INK, SIDE, Sheet, lettering, phase, wave

NAME, TAGLINE, COLORS = "Comet Caboose", "All aboard for the stars!", ("#1B1450", "#7A35B5")
FRAMES = 48
RAINBOW = ["#FF6B8B", "#FFB347", "#FFE66D", "#5CE1C4", "#58A9FF"]
WAVELENGTH = 560
ENGINE_X = 322
STARS_A_LOOP = 4


def add_wheels(sheet, places):
    for x in places:
        sheet.disc(x, 96, 11, "#F4F1FF", edge=3)
        sheet.disc(x, 96, 4, "#FF5470")


@cache
def mascot():
    sheet = Sheet(130, 116)
    sheet.shape([(84, 52), (80, 24), (104, 24), (100, 52)], GOLD, edge=3)
    sheet.box(76, 18, 108, 27, 4, "#FF5470", edge=3)
    sheet.box(44, 48, 118, 90, 20, "#2EC7F5", edge=3)
    sheet.box(62, 53, 104, 58, 2, "#B3F0FF")
    sheet.box(12, 30, 56, 90, 6, "#FF5470", edge=3)
    sheet.box(6, 20, 62, 31, 5, GOLD, edge=3)
    sheet.box(22, 40, 46, 62, 7, "#FFF4C9", edge=3)
    sheet.shape([(104, 88), (114, 88), (125, 104), (104, 104)], GOLD, edge=3)
    sheet.face(90, 69, 15)
    add_wheels(sheet, (30, 60, 88))
    return sheet


@cache
def wagon(color, is_caboose):
    sheet = Sheet(100, 116)
    if is_caboose:
        sheet.box(36, 24, 64, 44, 4, color, edge=3)
    else:
        for x, y, turn in ((30, 50, -0.04), (70, 50, 0.05), (50, 42, 0)):
            sheet.star(x, y, 18, GOLD, turn, edge=3)
    sheet.box(12, 46 if is_caboose else 58, 88, 90, 7, color, edge=3)
    top = 40 if is_caboose else 54
    sheet.box(7, top, 93, top + 9, 4, "#F4F1FF", edge=3)
    for x in (23, 56) if is_caboose else ():
        sheet.box(x, 58, x + 21, 75, 5, "#FFF4C9", edge=3)
    add_wheels(sheet, (30, 70))
    return sheet


@cache
def backdrop():
    sheet, chance = Sheet(SIDE, SIDE), random.Random(4)
    sheet.gradient(*COLORS)
    for _ in range(70):
        sheet.disc(chance.uniform(0, SIDE), chance.uniform(0, SIDE), chance.uniform(0.8, 2), "#CDBDFF")

    ring = [(410 + 78 * wave(i / 60 + 0.25), 176 + 15 * wave(i / 60) - 20 * wave(i / 60 + 0.25)) for i in range(61)]
    sheet.line(ring[30:], 8, "#FFE3A3")
    sheet.disc(410, 176, 44, "#F2793D", edge=3)
    sheet.disc(405, 171, 37, "#FFA552")
    sheet.line(ring[:31], 8, "#FFE3A3")
    sheet.disc(66, 168, 22, "#5CE1C4", edge=3)
    sheet.disc(59, 162, 6, "#35B59E")
    sheet.disc(75, 176, 4, "#35B59E")

    sheet.oval(256, 640, 420, 190, "#C9B8F5", edge=4)
    for x, y, radius in ((110, 492, 26), (262, 476, 20), (400, 494, 32), (196, 506, 14)):
        sheet.oval(x, y, radius, radius * 0.36, "#A08BDC")
    sheet.put(lettering(NAME, 62, GOLD), 256, 66, degrees=3)
    return sheet


def track_y(x, t):
    return 350 + 36 * wave(x / WAVELENGTH + t)


def ride(sheet, car, x, t):
    slope = math.atan2(track_y(x + 1, t) - track_y(x - 1, t), 2)
    lift = 62
    sheet.put(car, x + lift * math.sin(slope), track_y(x, t) - lift * math.cos(slope), 1.15, -math.degrees(slope))


def frame(t):
    sheet = Sheet(SIDE, SIDE, backdrop())
    for i, (x, y) in enumerate(((160, 150), (270, 136), (480, 262), (36, 250), (470, 428), (60, 430))):
        sheet.star(x, y, 7 + 4 * wave(2 * t + i * 0.37), "white", tips=4, waist=0.3)

    xs = range(-16, SIDE + 24, 8)
    for i, color in enumerate(RAINBOW):
        sheet.shape([(x, track_y(x, t) + 9 * i) for x in xs] + [(x, track_y(x, t) + 9 * i + 10) for x in reversed(xs)], color)
    sheet.line([(x, track_y(x, t) - 2) for x in xs], 6, "white")

    for i in range(4):
        age = (4 * t % 1 + i) / 4
        puff = 15 * math.sin(math.pi * age ** 0.6) + 1
        sheet.disc(ENGINE_X + 26 - 150 * age, track_y(ENGINE_X, t - age / 4) - 124 - 46 * age ** 0.5, puff, "#F4F1FF")
    sheet.line([(x, track_y(x, t) - 30) for x in range(100, ENGINE_X, 20)], 6, INK)
    ride(sheet, wagon("#FF5470", True), ENGINE_X - 226, t)
    ride(sheet, wagon("#56D06E", False), ENGINE_X - 120, t)
    ride(sheet, mascot(), ENGINE_X, t)

    beat, nose = STARS_A_LOOP * t % 1, ENGINE_X + 76
    for ahead in (1, 2):
        x = nose + (ahead - beat) * WAVELENGTH / STARS_A_LOOP
        sheet.star(x, track_y(x, t) - 50, 22, GOLD, 0.04 * wave(4 * t), edge=3)
    caught_y = track_y(nose, t - beat / STARS_A_LOOP) - 50
    sheet.burst(nose, caught_y, phase(beat, 0, 0.6), 62, "#FFF4C9", size=14)
    sheet.put(lettering("+10", 32, "white"), nose + 14, caught_y - 30 - 60 * beat, min(1, 8 * beat, 5 * (1 - beat)))
    return sheet
