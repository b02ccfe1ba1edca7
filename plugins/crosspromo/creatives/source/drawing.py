"""Cartoon shapes with outlines, drawn large and scaled down so that their edges are smooth."""

import math
from functools import cache
from pathlib import Path

from PIL import Image, ImageColor, ImageDraw, ImageFont

SCALE = 3
SIDE = 512
INK = "#232846"
GOLD = "#FFD23F"
FONT = Path(__file__).resolve().parents[4] / "content/ui/fonts/Nunito-ExtraBold.ttf"


def phase(t, start, end):
    """How far t is through that span, from 0 to 1."""
    return min(max((t - start) / (end - start), 0), 1)


def smooth(t):
    return t * t * (3 - 2 * t)


def overshoot(t):
    return 1 + 2.7 * (t - 1) ** 3 + 1.7 * (t - 1) ** 2


def wave(turns):
    return math.sin(turns * math.tau)


def mix(first, second, share):
    return tuple(round(a + (b - a) * share) for a, b in zip(ImageColor.getrgb(first), ImageColor.getrgb(second)))


@cache
def font(size):
    return ImageFont.truetype(str(FONT), round(size * SCALE))


class Sheet:
    def __init__(self, width, height, backdrop=None):
        self.width, self.height = width, height
        self.image = backdrop.image.copy() if backdrop else Image.new("RGBA", (width * SCALE, height * SCALE))
        self.pen = ImageDraw.Draw(self.image)

    def gradient(self, top, bottom, start=0):
        rows = range(start * SCALE, self.height * SCALE)
        for y in rows:
            self.pen.line([(0, y), (self.width * SCALE, y)], mix(top, bottom, (y - rows.start) / len(rows)))

    def oval(self, x, y, rx, ry, color, edge=0):
        if edge:
            self.oval(x, y, rx + edge, ry + edge, INK)
        self.pen.ellipse([v * SCALE for v in (x - rx, y - ry, x + rx, y + ry)], color)

    def disc(self, x, y, radius, color, edge=0):
        self.oval(x, y, radius, radius, color, edge)

    def box(self, left, top, right, bottom, radius, color, edge=0):
        if edge:
            self.box(left - edge, top - edge, right + edge, bottom + edge, radius + edge, INK)
        self.pen.rounded_rectangle([round(v * SCALE) for v in (left, top, right, bottom)], round(radius * SCALE), color)

    def line(self, points, width, color):
        self.pen.line([(x * SCALE, y * SCALE) for x, y in points], color, round(width * SCALE))
        for x, y in points:
            self.disc(x, y, width / 2 - 0.2, color)

    def shape(self, points, color, edge=0):
        if edge:
            self.line(points + points[:1], 2 * edge, INK)
        self.pen.polygon([(x * SCALE, y * SCALE) for x, y in points], color)

    def star(self, x, y, radius, color, turn=0, tips=5, waist=0.5, edge=0):
        corners = [(radius * (waist if i % 2 else 1), turn + i / (2 * tips)) for i in range(2 * tips)]
        self.shape([(x + reach * wave(at), y - reach * wave(at + 0.25)) for reach, at in corners], color, edge)

    def burst(self, x, y, t, reach, color, count=10, size=9):
        """Sparks that fly apart and shrink as t goes from 0 to 1."""
        for i in range(count if 0 < t < 1 else 0):
            away = reach * (1 - (1 - t) ** 2) * (1 if i % 2 else 0.7)
            self.star(x + away * wave(i / count), y + away * wave(i / count + 0.25), size * (1 - t) + 1, color,
                      tips=4, waist=0.42)

    def face(self, x, y, size, is_happy=False):
        for side in (-1, 1):
            eye = x + side * size * 0.55
            self.oval(x + side * size * 0.95, y + size * 0.42, size * 0.24, size * 0.15, "#FFB1B8")
            if is_happy:
                self.line([(eye - size * 0.22, y + size * 0.1), (eye, y - size * 0.14), (eye + size * 0.22, y + size * 0.1)],
                          size * 0.16, INK)
            else:
                self.oval(eye, y, size * 0.22, size * 0.29, INK)
                self.disc(eye + size * 0.06, y - size * 0.11, size * 0.09, "white")
        self.line([(x + size * 0.26 * wave(i / 12 + 0.25), y + size * (0.36 + 0.22 * wave(i / 12))) for i in range(7)],
                  size * 0.14, INK)

    def text(self, x, y, words, size, color, anchor="mm"):
        edge = round(size * 0.11 * SCALE)
        for drop, fill in ((size * 0.08, INK), (0, color)):
            self.pen.text((x * SCALE, (y + drop) * SCALE), words, fill, font(size), anchor, stroke_width=edge, stroke_fill=INK)

    def put(self, sheet, x, y, scale=1, degrees=0, squash=1):
        """Lays another sheet on this one, by its middle."""
        size = (round(sheet.image.width * scale / squash), round(sheet.image.height * scale * squash))
        if min(size) > 0:
            image = sheet.image.resize(size, Image.BICUBIC).rotate(degrees, Image.BICUBIC, expand=True)
            self.image.alpha_composite(image, (round(x * SCALE - image.width / 2), round(y * SCALE - image.height / 2)))

    def finish(self, zoom=1):
        return self.image.convert("RGB").resize((round(self.width * zoom), round(self.height * zoom)), Image.BOX)


@cache
def lettering(words, size, color):
    sheet = Sheet(round(font(size).getlength(words) / SCALE + size), size * 2)
    sheet.text(sheet.width / 2, size, words, size, color)
    return sheet
