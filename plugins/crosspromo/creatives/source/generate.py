"""Draws each invented game's video and banner into the folder above. It needs Pillow and gifsicle."""

import subprocess
from pathlib import Path

from PIL import Image

import cometcaboose
import minnowbay
import plumkinpop
from drawing import GOLD, SIDE, Sheet, mix

FOLDER = Path(__file__).resolve().parents[1]
FRAME_MILLISECONDS = 50


def save_video(game, path):
    frames = [game.frame(i / game.FRAMES).finish() for i in range(game.FRAMES)]

    # With one palette and no dithering, what stands still costs nothing after the first frame.
    samples = frames[::6]
    strip = Image.new("RGB", (SIDE, SIDE * len(samples)))
    for i, sample in enumerate(samples):
        strip.paste(sample, (0, SIDE * i))
    palette = strip.quantize(200, Image.MAXCOVERAGE, kmeans=2)
    first, *others = [frame.quantize(palette=palette, dither=Image.NONE) for frame in frames]
    first.save(path, save_all=True, append_images=others, duration=FRAME_MILLISECONDS, loop=0, optimize=False)
    subprocess.run(["gifsicle", "--batch", "--no-warnings", "-O3", "--lossy=35", path], check=True)


def save_banner(game, path):
    sheet = Sheet(640, 100)
    sheet.gradient(*game.COLORS)
    sheet.star(62, 50, 74, mix(game.COLORS[1], "white", 0.3), tips=12, waist=0.78)
    sheet.put(game.mascot(), 62, 48, 100 / game.mascot().width, 8)
    sheet.text(144, 34, game.NAME, 40, GOLD, anchor="lm")
    sheet.text(146, 74, game.TAGLINE, 23, "white", anchor="lm")
    sheet.box(492, 24, 622, 84, 18, "#3A9A22", edge=3)
    sheet.box(492, 24, 622, 77, 18, "#56D02E")
    sheet.text(557, 49, "Play", 33, "white")
    sheet.finish(zoom=1.5).save(path, optimize=True)


if __name__ == "__main__":
    for promoted in (cometcaboose, plumkinpop, minnowbay):
        save_video(promoted, FOLDER / f"{promoted.__name__}.gif")
        save_banner(promoted, FOLDER / f"{promoted.__name__}.png")
