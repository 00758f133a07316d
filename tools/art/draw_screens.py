#!/usr/bin/python3
"""Draw the art of the title screens: the splash logo (a chef cat on a plate with
the bistro's name) and crisp versions of the screens' fish and paw icons, in the
palette of draw_art.py.

    python3 tools/art/draw_screens.py     # then build_manifest.py
"""
import math
import os
import sys

from PIL import Image, ImageFont

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
import draw_art as da  # noqa: E402

FONT = os.path.join(da.ROOT, "assets", "Fonts", "Quicksand-Bold.ttf")
FUR = (247, 182, 112)
FUR_D = (224, 146, 84)
WHITE = (255, 255, 255)
BROWN = (74, 55, 37)
BLUSH = (244, 150, 160, 170)
# the start screen's fish keeps the blue the window test looks for
FISH = (127, 184, 224)
FISH_D = (78, 134, 179)


def chef_cat(c, cx, cy, s):
    """A round cat face in a chef's hat, centred at (cx, cy), s = head half-width."""
    # ears
    for side in (-1, 1):
        c.poly([(cx + side * s * 0.92, cy - s * 0.2), (cx + side * s * 0.78, cy - s * 1.02), (cx + side * s * 0.3, cy - s * 0.62)], FUR, width=3)
        c.poly([(cx + side * s * 0.8, cy - s * 0.3), (cx + side * s * 0.72, cy - s * 0.82), (cx + side * s * 0.44, cy - s * 0.6)], da.ROSE, outline=False)
    c.ellipse(cx - s, cy - s * 0.78, cx + s, cy + s * 0.78, FUR, width=3)
    # muzzle and cheeks
    c.ellipse(cx - s * 0.42, cy + s * 0.08, cx + s * 0.42, cy + s * 0.52, (255, 236, 214), outline=False, shine=False)
    for side in (-1, 1):
        c.ellipse(cx + side * s * 0.62 - s * 0.16, cy + s * 0.12, cx + side * s * 0.62 + s * 0.16, cy + s * 0.3, BLUSH, outline=False, shine=False)
        # happy closed eyes
        ex = cx + side * s * 0.4
        c.d.arc(c.s(ex - s * 0.16, cy - s * 0.22, ex + s * 0.16, cy + s * 0.06), 200, 340, fill=BROWN, width=round(5 * da.SS))
        # whiskers
        for k, dy in enumerate((0.18, 0.3)):
            c.line([(cx + side * s * 0.5, cy + s * dy), (cx + side * s * (1.12 + 0.04 * k), cy + s * (dy - 0.1 + 0.14 * k))], BROWN, width=2.4)
    c.poly([(cx - s * 0.1, cy + s * 0.12), (cx + s * 0.1, cy + s * 0.12), (cx, cy + s * 0.24)], (232, 120, 130), outline=False)
    c.d.arc(c.s(cx - s * 0.18, cy + s * 0.14, cx, cy + s * 0.38), 20, 160, fill=BROWN, width=round(4 * da.SS))
    c.d.arc(c.s(cx, cy + s * 0.14, cx + s * 0.18, cy + s * 0.38), 20, 160, fill=BROWN, width=round(4 * da.SS))
    # chef's hat: a band and three puffs
    top = cy - s * 0.62
    for px, py, r in ((-0.42, -0.5, 0.36), (0.42, -0.5, 0.36), (0.0, -0.72, 0.44)):
        c.ellipse(cx + s * (px - r), top + s * (py - r), cx + s * (px + r), top + s * (py + r), WHITE, width=3)
    c.rrect(cx - s * 0.62, top - s * 0.38, cx + s * 0.62, top + s * 0.1, s * 0.12, WHITE, width=3, shine=False)


MINT = (143, 214, 184)
CARAMEL = (201, 138, 79)
# buttons in the screens' colours (the kit's shape), each with a pressed twin for the sprite swap
BUTTONS = {"mint": MINT, "green": (126, 200, 130), "rose": (240, 143, 152), "yellow": da.GOLD,
           "orange": (246, 168, 90), "grey": (196, 190, 184), "cream": (255, 240, 218)}


def button(col, pressed, w=96, h=64, r=24):
    c = da.Canvas(w, h)
    if pressed:
        # sunk onto its lip: no shadow below, a darker face
        face = da.dark(col, 0.08)
        c.rrect(2, 6, w - 2, h - 1, r, face, shine=False, width=2)
        c.d.rounded_rectangle(c.s(12, 12, w - 12, 19), 5 * da.SS, fill=da.light(col, 0.4) + (150,))
    else:
        c.rrect(2, 6, w - 2, h - 1, r, da.dark(col, 0.35), shine=False, width=2)
        c.rrect(2, 1, w - 2, h - 7, r, col, shine=False, width=2)
        c.d.rounded_rectangle(c.s(12, 7, w - 12, 16), 5 * da.SS, fill=da.light(col, 0.55) + (200,))
    return c


def ribbon(col, w=96, h=96, r=30):
    """A title plate: the panel shape in one colour with a soft top light."""
    c = da.Canvas(w, h)
    c.rrect(1, 1, w - 1, h - 1, r, da.dark(col, 0.3), shine=False, width=2)
    c.rrect(6, 5, w - 6, h - 9, r - 5, col, outline=False, shine=False)
    c.d.rounded_rectangle(c.s(14, 9, w - 14, 16), 4 * da.SS, fill=da.light(col, 0.45) + (170,))
    return c


def plate(c, cx, cy):
    c.ellipse(cx - 262, cy - 262 + 20, cx + 262, cy + 262 + 20, (92, 62, 46, 40), outline=False, shine=False)
    c.ellipse(cx - 262, cy - 262, cx + 262, cy + 262, (255, 252, 244), width=4, shine=False)
    c.ellipse(cx - 210, cy - 210, cx + 210, cy + 210, da.PEACH, outline=False, shine=False)
    c.ellipse(cx - 198, cy - 198, cx + 198, cy + 198, (255, 228, 204), outline=False, shine=False)
    chef_cat(c, cx, cy + 56, 142)
    for x, y, r in ((cx - 206, cy - 150, 22), (cx + 214, cy - 96, 16), (cx + 170, cy + 190, 12)):
        c.sparkle(x, y, r, da.GOLD)


def chef_plate():
    c = da.Canvas(560, 580)
    plate(c, 280, 280)
    return c


def splash_logo():
    w, h = 640, 720
    c = da.Canvas(w, h)
    cx, cy = w / 2, 300
    plate(c, cx, cy)
    # the name on a caramel ribbon
    rx0, rx1, ry0, ry1 = 40, w - 40, 560, 680
    for side in (-1, 1):
        tip = rx0 + 10 if side < 0 else rx1 - 10
        c.poly([(tip, ry0 + 30), (tip - side * 50, ry0 + 60), (tip, ry1 - 10)], da.dark(da.CARAMEL, 0.15), width=3)
    c.rrect(rx0 + 30, ry0, rx1 - 30, ry1 - 20, 40, (201, 138, 79), width=3)
    font = ImageFont.truetype(FONT, 66 * da.SS)
    text = "Whisker Bistro"
    box = c.d.textbbox((0, 0), text, font=font)
    tx = cx * da.SS - (box[2] - box[0]) / 2 - box[0]
    ty = (ry0 + ry1 - 20) / 2 * da.SS - (box[3] - box[1]) / 2 - box[1]
    c.d.text((tx, ty + 4 * da.SS), text, font=font, fill=(150, 96, 52, 255))
    c.d.text((tx, ty), text, font=font, fill=(255, 246, 230, 255))
    return c


def splash_frame():
    """The splash fills the window: the emblem sits a little above the middle of a 9:16 frame."""
    emblem = splash_logo()
    small = emblem.img.resize((560, 630), Image.LANCZOS)
    frame = Image.new("RGBA", (720, 1280), (0, 0, 0, 0))
    frame.alpha_composite(small, ((720 - 560) // 2, (1280 - 630) // 2 - 40))
    rel = "UI/splash_logo.png"
    frame.save(os.path.join(da.OUT, rel), optimize=True)
    return rel


def fish_icon():
    c = da.Canvas(128, 128)
    c.poly([(84, 64), (122, 34), (114, 64), (122, 94)], FISH_D, width=3)
    c.ellipse(8, 34, 104, 94, FISH, width=3)
    c.ellipse(26, 52, 42, 66, WHITE, outline=False, shine=False)
    c.ellipse(30, 55, 38, 63, BROWN, outline=False, shine=False)
    c.d.arc(c.s(50, 44, 74, 84), 300, 60, fill=FISH_D + (255,), width=round(3 * da.SS))
    return c


def paw_icon():
    c = da.Canvas(128, 128)
    c.ellipse(34, 56, 94, 108, WHITE, outline=False, shine=False)
    for x, y, r in ((22, 50, 13), (46, 28, 14), (82, 28, 14), (106, 50, 13)):
        c.ellipse(x - r, y - r, x + r, y + r, WHITE, outline=False, shine=False)
    return c


def main():
    made = [
        splash_frame(),
        fish_icon().save("UI/ui_icon_fish.png"),
        paw_icon().save("UI/ui_icon_paw.png"),
        chef_plate().save("UI/start_plate.png"),
        ribbon(CARAMEL).save("UI/ribbon_caramel.png"),
        ribbon((247, 178, 140)).save("UI/ribbon_peach.png"),
    ]
    for name, col in BUTTONS.items():
        made.append(button(col, False).save("UI/screen_button_%s.png" % name))
        made.append(button(col, True).save("UI/screen_button_%s_pressed.png" % name))
    print("drew", len(made), "screen sprites")


if __name__ == "__main__":
    main()
