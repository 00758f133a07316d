#!/usr/bin/python3
"""One picture of every sprite, grouped by folder, to judge the set at a glance."""
import os

from PIL import Image, ImageDraw

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
SPRITES = os.path.join(ROOT, "assets", "Sprites")
CELL, COLS = 72, 24

files = []
for dirpath, _, names in sorted(os.walk(SPRITES)):
    files += [os.path.join(dirpath, n) for n in sorted(names) if n.endswith(".png")]
rows = (len(files) + COLS - 1) // COLS
sheet = Image.new("RGBA", (COLS * CELL, rows * CELL), (246, 234, 216, 255))
for i, f in enumerate(files):
    im = Image.open(f).convert("RGBA")
    im.thumbnail((CELL - 6, CELL - 6))
    x, y = (i % COLS) * CELL, (i // COLS) * CELL
    sheet.alpha_composite(im, (x + (CELL - im.width) // 2, y + (CELL - im.height) // 2))
sheet.convert("RGB").save(os.path.join(os.path.dirname(os.path.abspath(__file__)), "contact_sheet.png"), optimize=True)
print("contact sheet:", len(files), "sprites")
