#!/usr/bin/python3
"""Draw the procedural art: furniture (four tiers per kind), rooms, walls, doors,
screen panels, buttons, bars, bubbles and badges. Everything shares one warm
palette, rounded shapes, a soft brown outline and light from the top left.
World sprites are drawn at 100 px per world unit.

    python3 tools/art/draw_art.py     # run import_emoji.py first (cat overlays use its output)
"""
import io
import os
import subprocess
import sys
import tempfile

from PIL import Image, ImageChops, ImageDraw, ImageFilter

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
import import_emoji as emo  # noqa: E402

ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
OUT = os.path.join(ROOT, "assets", "Sprites")
SS = 3  # supersampling factor

INK = (92, 62, 46)          # outline brown
CREAM = (255, 246, 230)
PEACH = (255, 207, 170)
CARAMEL = (214, 150, 92)
WOOD = (201, 143, 90)
WOOD_D = (160, 106, 64)
MINT = (159, 216, 192)
ROSE = (244, 166, 181)
SKY = (168, 212, 236)
GOLD = (246, 207, 106)
LAV = (198, 178, 230)
GREY = (196, 188, 180)

# tier palettes: main, accent, trim
TIERS = {
    1: (WOOD, CREAM, WOOD_D),
    2: (MINT, CREAM, (110, 176, 150)),
    3: (ROSE, CREAM, (214, 122, 142)),
    4: (LAV, GOLD, (150, 124, 196)),
}

_icons = None


def icons():
    global _icons
    if _icons is None:
        _icons = emo.fetch_package()
    return _icons


def emoji(key, size, **colour):
    svg = emo.compose(icons(), [(key, 1, 0, 0, colour or None)], size)
    png = subprocess.run(["rsvg-convert", "-w", str(size), "-h", str(size)], input=svg.encode(),
                         stdout=subprocess.PIPE, check=True).stdout
    return Image.open(io.BytesIO(png)).convert("RGBA")


def mix(a, b, t):
    return tuple(round(a[i] + (b[i] - a[i]) * t) for i in range(3))


def dark(c, t=0.28):
    return mix(c, INK, t)


def light(c, t=0.4):
    return mix(c, (255, 255, 255), t)


class Canvas:
    """A supersampled RGBA canvas; coordinates are in final pixels."""

    def __init__(self, w, h):
        self.w, self.h = w, h
        self.img = Image.new("RGBA", (w * SS, h * SS), (0, 0, 0, 0))
        self.d = ImageDraw.Draw(self.img)

    def s(self, *v):
        return [round(x * SS) for x in v]

    def rrect(self, x0, y0, x1, y1, r, fill, outline=True, shine=True, width=2.2):
        col = fill if len(fill) == 4 else fill + (255,)
        oc = dark(fill[:3], 0.55) + (255,)
        if outline:
            self.d.rounded_rectangle(self.s(x0, y0, x1, y1), round(r * SS), fill=oc)
            ow = width
            self.d.rounded_rectangle(self.s(x0 + ow, y0 + ow, x1 - ow, y1 - ow), round(max(0, r - ow) * SS), fill=col)
        else:
            self.d.rounded_rectangle(self.s(x0, y0, x1, y1), round(r * SS), fill=col)
        if shine and (x1 - x0) > 10 and (y1 - y0) > 10:
            # a soft highlight along the top-left edges
            hw = max(2.0, min(x1 - x0, y1 - y0) * 0.12)
            hi = light(fill[:3], 0.45) + (150,)
            self.d.rounded_rectangle(self.s(x0 + width + 2, y0 + width + 2, x1 - width - 2 - (x1 - x0) * 0.3,
                                            y0 + width + 2 + hw), round(hw / 2 * SS), fill=hi)
            sh = dark(fill[:3], 0.12) + (120,)
            self.d.rounded_rectangle(self.s(x0 + width + 1, y1 - width - 1 - hw * 0.8, x1 - width - 1, y1 - width - 1),
                                     round(hw / 2 * SS), fill=sh)

    def ellipse(self, x0, y0, x1, y1, fill, outline=True, width=2.2, shine=True):
        col = fill if len(fill) == 4 else fill + (255,)
        if outline:
            self.d.ellipse(self.s(x0, y0, x1, y1), fill=dark(fill[:3], 0.55) + (255,))
            self.d.ellipse(self.s(x0 + width, y0 + width, x1 - width, y1 - width), fill=col)
        else:
            self.d.ellipse(self.s(x0, y0, x1, y1), fill=col)
        if shine and x1 - x0 > 12:
            w, h = x1 - x0, y1 - y0
            self.d.ellipse(self.s(x0 + w * 0.18, y0 + h * 0.14, x0 + w * 0.45, y0 + h * 0.32), fill=light(fill[:3], 0.5) + (140,))

    def poly(self, pts, fill, outline=True, width=2.2):
        col = fill if len(fill) == 4 else fill + (255,)
        p = [(x * SS, y * SS) for x, y in pts]
        self.d.polygon(p, fill=col)
        if outline:
            self.d.line(p + [p[0]], fill=dark(fill[:3], 0.55) + (255,), width=round(width * SS), joint="curve")

    def line(self, pts, fill, width=2.2):
        self.d.line([(x * SS, y * SS) for x, y in pts], fill=fill + (255,) if len(fill) == 3 else fill,
                    width=round(width * SS), joint="curve")

    def paste(self, im, cx, cy, size):
        im = im.resize((round(size * SS), round(size * SS)), Image.LANCZOS)
        self.img.alpha_composite(im, (round(cx * SS - im.width / 2), round(cy * SS - im.height / 2)))

    def sparkle(self, cx, cy, r, col=(255, 255, 255)):
        pts = []
        for i in range(8):
            rr = r if i % 2 == 0 else r * 0.28
            import math
            a = math.pi / 4 * i - math.pi / 2
            pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
        self.poly(pts, col, outline=False)

    def save(self, rel):
        path = os.path.join(OUT, rel)
        os.makedirs(os.path.dirname(path), exist_ok=True)
        self.img.resize((self.w, self.h), Image.LANCZOS).save(path, optimize=True)
        return rel


def shadow(c, cx, cy, rx, ry):
    c.d.ellipse(c.s(cx - rx, cy - ry, cx + rx, cy + ry), fill=(92, 62, 46, 50))


def stars(c, tier, boxes):
    if tier == 4:
        for (x, y, r) in boxes:
            c.sparkle(x, y, r, (255, 244, 200))


# ------------------------------------------------------------------ furniture
def f_table(t):
    m, a, tr = TIERS[t]
    c = Canvas(140, 110)
    shadow(c, 70, 100, 58, 8)
    for x in (24, 108):
        c.rrect(x, 50, x + 10, 100, 4, WOOD_D if t < 4 else GOLD)
    top = CREAM if t == 2 else (m if t != 1 else WOOD)
    c.ellipse(6, 22, 134, 66, top)
    if t == 2:  # gingham
        for i in range(14, 134, 14):
            c.d.line(c.s(i, 28, i, 62), fill=MINT + (150,), width=4 * SS)
    if t == 3:
        c.ellipse(52, 30, 88, 52, light(ROSE, 0.3), shine=False)
        c.paste(emoji("paw-prints", 64, hue=-20), 70, 41, 22)
    c.ellipse(50, 32, 90, 50, (255, 255, 255), width=1.6, shine=False)
    stars(c, t, [(24, 30, 6), (118, 48, 5), (100, 28, 4)])
    return c


def f_stove(t):
    m, a, tr = TIERS[t]
    body = {1: (226, 210, 190), 2: (196, 110, 86), 3: (222, 160, 100), 4: LAV}[t]
    c = Canvas(120, 130)
    shadow(c, 60, 122, 54, 7)
    c.rrect(6, 40, 114, 124, 12, body)
    c.rrect(4, 30, 116, 50, 8, dark(body, 0.15) if t != 1 else (120, 110, 104))
    c.rrect(22, 66, 98, 112, 10, dark(body, 0.35), shine=False)
    c.rrect(28, 72, 92, 86, 5, (255, 196, 120), outline=False, shine=False)
    for x in (34, 86):
        c.ellipse(x - 8, 52, x + 8, 62, GOLD if t == 4 else (240, 230, 210), width=1.6, shine=False)
    # pot on the burner
    pot = {1: (150, 150, 160), 2: (120, 130, 140), 3: (214, 130, 76), 4: GOLD}[t]
    c.rrect(20, 6, 70, 36, 10, pot)
    c.rrect(14, 4, 76, 12, 5, dark(pot, 0.1))
    c.paste(emoji("shallow-pan-of-food", 64), 90, 30, 36)
    stars(c, t, [(108, 14, 6), (10, 56, 4)])
    return c


def f_cashier(t):
    m, a, tr = TIERS[t]
    c = Canvas(150, 120)
    shadow(c, 75, 112, 68, 7)
    c.rrect(6, 52, 144, 114, 12, m)
    c.rrect(2, 44, 148, 60, 7, light(m, 0.3) if t != 1 else (230, 196, 150))
    c.rrect(30, 72, 120, 100, 8, dark(m, 0.12), shine=False)
    c.paste(emoji("fish", 64, hue=195, sat=0.75), 75, 86, 26)
    reg = {1: (180, 170, 160), 2: (240, 240, 236), 3: GOLD, 4: GOLD}[t]
    c.rrect(78, 10, 136, 46, 8, reg)
    c.rrect(84, 16, 130, 28, 4, (126, 200, 176), shine=False)
    if t >= 2:
        c.paste(emoji("cat-face" if t != 3 else "bellhop-bell", 64), 36, 26, 38)
    stars(c, t, [(14, 40, 6), (140, 70, 5)])
    return c


def f_counter_with(t, key, w=120, h=120, **colour):
    m, a, tr = TIERS[t]
    c = Canvas(w, h)
    shadow(c, w / 2, h - 7, w * 0.45, 7)
    c.rrect(8, h * 0.5, w - 8, h - 6, 10, m)
    c.rrect(4, h * 0.44, w - 4, h * 0.56, 6, light(m, 0.3))
    for i in range(3):
        c.rrect(16 + i * (w - 32) / 3 + 2, h * 0.62, 16 + (i + 1) * (w - 32) / 3 - 2, h - 14, 5, dark(m, 0.1), shine=False)
    c.paste(emoji(key, 96, **colour), w / 2, h * 0.27, h * 0.5)
    stars(c, t, [(12, 16, 6), (w - 12, h * 0.6, 4)])
    return c


def f_cabinet(t, w, h, content, glass=True):
    m, a, tr = TIERS[t]
    c = Canvas(w, h)
    shadow(c, w / 2, h - 6, w * 0.46, 6)
    c.rrect(4, 8, w - 4, h - 4, 12, m)
    c.rrect(0, 2, w, 16, 7, dark(m, 0.15))
    inner = (236, 246, 250) if glass else dark(m, 0.1)
    rows = 3
    top, bot = 22, h - 14
    rh = (bot - top) / rows
    c.rrect(12, top, w - 12, bot, 6, inner, shine=False)
    for r in range(rows):
        y = top + rh * (r + 1)
        if r < rows - 1:
            c.line([(14, y), (w - 14, y)], dark(m, 0.2), 3)
        for k in range(2):
            c.paste(content, 12 + (w - 24) * (k + 0.5) / 2, y - rh * 0.45, min(rh * 0.8, (w - 24) / 2.2))
    if glass:
        c.line([(20, top + 6), (34, top + 20)], (255, 255, 255, 180), 3)
    stars(c, t, [(w - 10, 10, 6), (8, h * 0.6, 4)])
    return c


def f_fridge(t):
    m, a, tr = TIERS[t]
    body = {1: (240, 236, 226), 2: MINT, 3: ROSE, 4: LAV}[t]
    c = Canvas(100, 170)
    shadow(c, 50, 164, 46, 6)
    c.rrect(6, 6, 94, 164, 16, body)
    c.line([(10, 64), (90, 64)], dark(body, 0.4), 2.4)
    c.rrect(74, 24, 80, 52, 3, dark(body, 0.3), shine=False)
    c.rrect(74, 76, 80, 116, 3, dark(body, 0.3), shine=False)
    c.paste(emoji("fish", 64, hue=195, sat=0.75), 40, 110, 34)
    if t >= 3:
        c.paste(emoji("red-heart", 64, hue=-8, sat=0.8), 30, 36, 20)
    stars(c, t, [(86, 14, 6), (16, 150, 5)])
    return c


def f_climber(t):
    m, a, tr = TIERS[t]
    c = Canvas(110, 180)
    shadow(c, 55, 172, 48, 7)
    post = (232, 214, 180)
    c.rrect(26, 40, 40, 170, 5, post)
    c.rrect(70, 90, 84, 170, 5, post)
    for i in range(46, 166, 10):
        c.line([(27, i), (39, i + 5)], dark(post, 0.2), 1.5)
    c.rrect(8, 154, 102, 172, 8, m)
    c.rrect(44, 82, 108, 96, 7, m)
    c.rrect(6, 30, 62, 44, 7, m)
    top = {1: "yarn", 2: "yarn", 3: "cat-face", 4: "cloud"}[t]
    c.paste(emoji(top, 64), 34, 18, 30)
    c.paste(emoji("cat", 64), 78, 70, 30)
    stars(c, t, [(96, 30, 6), (10, 120, 5)])
    return c


def f_rug(t):
    m, a, tr = TIERS[t]
    c = Canvas(200, 110)
    c.ellipse(4, 6, 196, 104, m, shine=False)
    c.ellipse(22, 18, 178, 92, light(m, 0.35), outline=False, shine=False)
    if t == 2:
        for r in range(3):
            c.d.ellipse(c.s(40 + r * 14, 28 + r * 7, 160 - r * 14, 82 - r * 7), outline=dark(m, 0.15) + (255,), width=2 * SS)
    if t == 3:
        c.paste(emoji("cat-face", 96, sat=0.6), 100, 55, 60)
    if t == 4:
        c.paste(emoji("glowing-star", 64), 100, 55, 40)
    stars(c, t, [(40, 30, 6), (165, 70, 5)])
    return c


def f_emoji_stand(t, key, w=90, h=110, base=True, size=None, **colour):
    m, a, tr = TIERS[t]
    c = Canvas(w, h)
    shadow(c, w / 2, h - 6, w * 0.4, 6)
    if base:
        c.rrect(w * 0.14, h * 0.72, w * 0.86, h - 4, 8, m)
    size = size or min(w, h) * 0.9
    c.paste(emoji(key, 128, **colour), w / 2, h * 0.72 - size * 0.42 if base else h - size * 0.52, size)
    stars(c, t, [(w - 10, 12, 6), (10, h * 0.5, 4)])
    return c


def f_post(t, w, h, key, **colour):
    m, a, tr = TIERS[t]
    c = Canvas(w, h)
    shadow(c, w / 2, h - 6, w * 0.35, 5)
    pole = {1: (120, 104, 96), 2: (110, 150, 130), 3: (190, 120, 136), 4: GOLD}[t]
    c.rrect(w / 2 - 5, h * 0.3, w / 2 + 5, h - 8, 4, pole)
    c.rrect(w / 2 - 16, h - 16, w / 2 + 16, h - 4, 5, dark(pole, 0.1))
    c.d.ellipse(c.s(w / 2 - w * 0.46, h * 0.05, w / 2 + w * 0.46, h * 0.05 + w * 0.92), fill=(255, 236, 170, 70))
    c.paste(emoji(key, 96, **colour), w / 2, h * 0.05 + w * 0.46, w * 0.7)
    stars(c, t, [(w - 8, 10, 5)])
    return c


def f_lantern(t):
    m, a, tr = TIERS[t]
    stone = {1: (190, 184, 176), 2: (150, 176, 140), 3: (206, 196, 186), 4: (150, 206, 170)}[t]
    c = Canvas(70, 110)
    shadow(c, 35, 104, 30, 5)
    c.rrect(20, 80, 50, 104, 4, stone)
    c.rrect(28, 60, 42, 82, 3, stone)
    c.rrect(14, 36, 56, 62, 6, stone)
    c.rrect(22, 42, 48, 56, 3, (255, 214, 120), outline=False, shine=False)
    c.poly([(4, 38), (35, 14), (66, 38)], dark(stone, 0.1))
    c.ellipse(29, 4, 41, 16, stone, width=1.6, shine=False)
    if t == 2:
        c.ellipse(8, 30, 30, 40, (130, 186, 110), outline=False, shine=False)
    stars(c, t, [(60, 10, 5)])
    return c


def f_fence(t):
    m, a, tr = TIERS[t]
    col = {1: WOOD, 2: (214, 190, 150), 3: (250, 248, 242), 4: ROSE}[t]
    c = Canvas(200, 90)
    c.rrect(4, 40, 196, 52, 4, dark(col, 0.1))
    c.rrect(4, 64, 196, 76, 4, dark(col, 0.1))
    for x in range(10, 190, 30):
        c.poly([(x, 30), (x + 10, 16), (x + 20, 30), (x + 20, 86), (x, 86)], col)
    if t >= 2:
        flower = {2: "herb", 3: "blossom", 4: "rose"}[t]
        for x in (30, 100, 170):
            c.paste(emoji(flower, 64), x, 40, 24)
    return c


def f_catnip(t):
    m, a, tr = TIERS[t]
    c = Canvas(110, 90)
    shadow(c, 55, 82, 48, 7)
    n = [1, 2, 3, 4][t - 1]
    pos = [(55, 52, 60), (32, 56, 48), (78, 56, 48), (55, 38, 44)][:n + 1]
    for x, y, s in pos:
        c.paste(emoji("herb", 96, hue=-10 if t < 4 else -40), x, y, s)
    if t >= 3:
        c.paste(emoji("butterfly", 64), 92, 18, 22)
    stars(c, t, [(14, 16, 6)])
    return c


def f_pool(t):
    m, a, tr = TIERS[t]
    rim = {1: (200, 194, 186), 2: (214, 200, 170), 3: ROSE, 4: LAV}[t]
    c = Canvas(220, 150)
    c.ellipse(4, 30, 216, 146, rim, shine=False)
    c.ellipse(20, 42, 200, 132, (134, 200, 226), shine=False)
    c.ellipse(40, 56, 130, 86, (200, 236, 246, 200), outline=False, shine=False)
    c.rrect(100, 8, 120, 80, 6, rim)
    c.ellipse(86, 0, 134, 22, light(rim, 0.2), shine=False)
    for x, y in ((60, 110), (150, 100)):
        c.paste(emoji("coin", 64), x, y, 20)
    if t >= 2:
        c.paste(emoji("tropical-fish", 64, hue=150), 160, 74, 30)
    stars(c, t if t > 2 else 0, [(30, 40, 7), (196, 56, 6), (110, 20, 5)])
    if t == 3:
        c.paste(emoji("rainbow", 64), 180, 26, 36)
    return c


def f_swing(t):
    m, a, tr = TIERS[t]
    c = Canvas(130, 160)
    shadow(c, 65, 152, 56, 6)
    c.line([(14, 156), (30, 10)], WOOD_D, 8)
    c.line([(116, 156), (100, 10)], WOOD_D, 8)
    c.rrect(20, 4, 110, 16, 6, WOOD)
    c.line([(44, 14), (44, 110)], (150, 120, 90), 2.4)
    c.line([(86, 14), (86, 110)], (150, 120, 90), 2.4)
    if t == 3:
        c.paste(emoji("basket", 96), 65, 108, 50)
    else:
        c.rrect(34, 104, 96, 116, 6, m)
    if t == 2:
        for x in (44, 86):
            c.paste(emoji("blossom", 64), x, 50, 18)
    if t == 4:
        c.paste(emoji("cloud", 96), 65, 108, 54)
    stars(c, t, [(112, 40, 6)])
    return c


def f_bed(t):
    m, a, tr = TIERS[t]
    c = Canvas(150, 90)
    shadow(c, 75, 82, 66, 7)
    c.rrect(6, 30, 144, 84, 14, {1: (196, 150, 110), 2: (214, 190, 150), 3: (200, 200, 206), 4: LAV}[t])
    c.rrect(18, 38, 132, 72, 12, (128, 88, 62), shine=False)
    for x in range(30, 126, 18):
        c.ellipse(x, 46, x + 10, 54, (100, 68, 48), outline=False, shine=False)
    stars(c, t, [(136, 24, 6)])
    return c


def f_stones(t):
    m, a, tr = TIERS[t]
    col = {1: (200, 194, 186), 2: (214, 200, 178), 3: (226, 208, 196), 4: (236, 222, 180)}[t]
    c = Canvas(160, 80)
    for i, (x, y) in enumerate(((10, 44), (48, 22), (88, 42), (122, 18))):
        c.ellipse(x, y, x + 34, y + 22, col)
        if t == 3:
            c.paste(emoji("paw-prints", 64, hue=30, sat=0.5), x + 17, y + 11, 14)
        if t == 4:
            c.sparkle(x + 17, y + 11, 6, GOLD)
    return c


def f_claw(t):
    m, a, tr = TIERS[t]
    w = 110 if t != 3 else 150
    c = Canvas(w, 170)
    shadow(c, w / 2, 164, w * 0.45, 6)
    c.rrect(4, 6, w - 4, 166, 12, m)
    c.rrect(4, 0, w - 4, 24, 10, dark(m, 0.1))
    c.rrect(14, 30, w - 14, 110, 6, (224, 242, 250), shine=False)
    for k in range(1 if t != 3 else 2):
        x0 = 14 + k * (w - 28) / 2
        c.line([(x0 + (w - 28) / (2 if t == 3 else 1) / 2, 30), (x0 + (w - 28) / (2 if t == 3 else 1) / 2, 54)], (120, 120, 130), 2)
    c.paste(emoji("teddy-bear", 64), w * 0.35, 92, 28)
    c.paste(emoji("yarn" if t != 2 else "coin", 64), w * 0.65, 96, 22)
    c.rrect(w * 0.3, 120, w * 0.7, 140, 6, dark(m, 0.2), shine=False)
    stars(c, t, [(w - 10, 10, 6), (10, 140, 5)])
    return c


def f_poster(t):
    m, a, tr = TIERS[t]
    c = Canvas(130, 110)
    c.rrect(4, 4, 126, 106, 8, m)
    c.rrect(14, 14, 116, 96, 4, {1: CREAM, 2: (255, 236, 214), 3: (255, 230, 236), 4: (60, 50, 90)}[t], shine=False)
    key = {1: "cat-face", 2: "smiling-cat-with-heart-eyes", 3: "film-frames", 4: "glowing-star"}[t]
    c.paste(emoji(key, 96), 65, 55, 60)
    stars(c, t, [(24, 24, 5), (106, 86, 5)])
    return c


def f_cushion(t):
    m, a, tr = TIERS[t]
    c = Canvas(140, 90)
    shadow(c, 70, 84, 62, 6)
    cols = [m, light(m, 0.3), PEACH, MINT, ROSE]
    n = t + 1
    for i in range(n):
        x = 10 + (i % 3) * 40 + (i // 3) * 20
        y = 44 - (i // 3) * 26
        c.rrect(x, y, x + 50, y + 36, 14, cols[i % len(cols)])
    if t == 4:
        c.paste(emoji("cloud", 64), 110, 20, 36)
    stars(c, t, [(18, 16, 5)])
    return c


def f_awning(t):
    m, a, tr = TIERS[t]
    c = Canvas(220, 90)
    stripe = (m, CREAM)
    n = 8
    sw = 212 / n
    for i in range(n):
        x = 4 + i * sw
        c.poly([(x, 6), (x + sw, 6), (x + sw, 60), (x, 60)], stripe[i % 2], outline=False)
        c.d.pieslice(c.s(x, 46, x + sw, 78), 0, 180, fill=stripe[i % 2] + (255,))
    c.d.rounded_rectangle(c.s(2, 2, 218, 14), 6 * SS, fill=dark(m, 0.2) + (255,))
    if t == 3:
        for x in (30, 190):
            c.poly([(x - 14, 4), (x, -14 + 10), (x + 14, 4)], m)
    stars(c, t, [(30, 30, 6), (110, 24, 5), (190, 32, 6)])
    return c


def f_sign(t):
    m, a, tr = TIERS[t]
    board = {1: WOOD, 2: MINT, 3: CREAM, 4: GOLD}[t]
    c = Canvas(140, 100)
    c.line([(30, 96), (30, 40)], WOOD_D, 6)
    c.line([(110, 96), (110, 40)], WOOD_D, 6)
    c.rrect(6, 6, 134, 66, 14, board)
    c.rrect(14, 14, 126, 58, 10, light(board, 0.3), shine=False)
    c.paste(emoji("cat-face", 64), 40, 36, 32)
    c.paste(emoji("fish", 64, hue=195, sat=0.75), 92, 36, 34)
    if t == 3:
        for x in range(18, 126, 14):
            c.ellipse(x, 2, x + 6, 8, (255, 230, 140), outline=False, shine=False)
    stars(c, t, [(126, 10, 6)])
    return c


def f_shelf(t):
    m, a, tr = TIERS[t]
    c = Canvas(140, 150)
    shadow(c, 70, 144, 62, 6)
    glass = t >= 3
    c.rrect(6, 10, 134, 146, 10, m if t != 1 else WOOD)
    c.rrect(16, 20, 124, 138, 6, (236, 246, 250) if glass else dark(m, 0.08), shine=False)
    for y in (58, 98, 136):
        c.rrect(12, y, 128, y + 8, 3, light(m, 0.2) if t != 1 else (230, 190, 140))
    stars(c, t, [(126, 14, 6), (14, 110, 4)])
    return c


def f_land(t):
    c = Canvas(180, 110)
    shadow(c, 90, 102, 84, 7)
    c.rrect(6, 20, 174, 104, 16, (170, 120, 84))
    for y in (36, 56, 76):
        c.rrect(20, y, 160, y + 10, 5, (128, 86, 58), outline=False, shine=False)
    c.paste(emoji("seedling", 64), 50, 40, 22)
    c.paste(emoji("seedling", 64), 120, 60, 22)
    return c


def f_cafe(t):
    m, a, tr = TIERS[2]
    c = Canvas(200, 140)
    shadow(c, 100, 132, 92, 7)
    c.rrect(8, 60, 192, 134, 12, (196, 140, 100))
    c.rrect(4, 50, 196, 66, 7, CREAM)
    c.paste(emoji("hot-beverage", 96), 60, 32, 44)
    c.paste(emoji("shortcake", 96), 140, 34, 40)
    return c


def f_window(t):
    m, a, tr = TIERS[t]
    c = Canvas(130, 120)
    c.rrect(4, 4, 126, 116, 14, m)
    c.rrect(16, 16, 114, 104, 6, (196, 232, 246), shine=False)
    c.ellipse(70, 24, 100, 54, (255, 240, 190), outline=False, shine=False)
    c.line([(65, 16), (65, 104)], m, 6)
    c.line([(16, 60), (114, 60)], m, 6)
    if t == 2:
        for x in range(22, 112, 14):
            c.line([(x, 18), (x, 102)], (255, 255, 255, 90), 2)
    if t >= 3:
        c.rrect(8, 96, 122, 116, 6, WOOD)
        for x in (34, 65, 96):
            c.paste(emoji("tulip" if t == 3 else "hibiscus", 64), x, 92, 22)
    if t == 4:
        for i, col in enumerate((ROSE, GOLD, MINT, SKY)):
            x0, y0 = 18 + (i % 2) * 48, 18 + (i // 2) * 44
            c.rrect(x0 + 2, y0 + 2, x0 + 44, y0 + 38, 4, col + (140,), outline=False, shine=False)
    c.line([(24, 24), (40, 40)], (255, 255, 255, 200), 3)
    stars(c, t, [(120, 10, 6)])
    return c


def f_door(t):
    m, a, tr = TIERS[t]
    c = Canvas(130, 150)
    if t == 1:  # flowery curtain
        for i in range(3):
            x = 10 + i * 38
            c.rrect(x, 6, x + 36, 120, 10, (255, 236, 220))
            for y in (30, 64, 98):
                c.paste(emoji("blossom", 64), x + 18, y, 16)
    elif t == 2:  # fish wind chime
        c.rrect(30, 4, 100, 14, 5, WOOD)
        for i, x in enumerate((42, 65, 88)):
            c.line([(x, 14), (x, 60 + i % 2 * 20)], (150, 120, 90), 2)
            c.paste(emoji("fish", 64, hue=195, sat=0.75), x, 70 + i % 2 * 20, 26)
    elif t == 3:  # wreath
        c.d.ellipse(c.s(20, 10, 110, 100), outline=(126, 176, 110, 255), width=16 * SS)
        for a_ in range(0, 360, 45):
            import math
            c.paste(emoji("blossom" if a_ % 90 else "rose", 64), 65 + 40 * math.cos(math.radians(a_)), 55 + 40 * math.sin(math.radians(a_)), 18)
        c.paste(emoji("ribbon", 64), 65, 100, 30)
    else:  # neon sign
        c.rrect(6, 30, 124, 100, 18, (70, 56, 96))
        c.d.rounded_rectangle(c.s(14, 38, 116, 92), 14 * SS, outline=(255, 150, 200, 255), width=4 * SS)
        c.paste(emoji("cat-face", 64), 44, 65, 34)
        c.paste(emoji("red-heart", 64), 90, 65, 26)
        stars(c, 4, [(12, 24, 6), (120, 108, 6)])
    return c


def f_lamp(t):
    c = Canvas(80, 100)
    c.line([(40, 0), (40, 30)], (120, 100, 90), 2)
    key = {1: "red-paper-lantern", 2: "fish", 3: "glowing-star", 4: "gem-stone"}[t]
    c.d.ellipse(c.s(4, 24, 76, 96), fill=(255, 236, 170, 80))
    c.paste(emoji(key, 96, **({"hue": 195, "sat": 0.75} if t == 2 else {})), 40, 60, 52)
    stars(c, t, [(14, 36, 5), (68, 80, 5)])
    return c


def f_mascot(t):
    col = {1: {}, 2: {}, 3: {"hue": -10, "sat": 1.3}, 4: {"hue": 160}}[t]
    return f_emoji_stand(t, "cat-face", 90, 110 if t != 2 else 130, **col)


FURNITURE = {
    "table": f_table,
    "stove": f_stove,
    "cashier": f_cashier,
    "dessert": lambda t: f_counter_with(t, ["custard", "shortcake", "birthday-cake", "cupcake"][t - 1]),
    "coffee": lambda t: f_counter_with(t, "hot-beverage", 100, 130),
    "wine": lambda t: f_cabinet(t, 110, 160, emoji(["sake", "wine-glass", "bottle-with-popping-cork", "wine-glass"][t - 1], 64)),
    "climber": f_climber,
    "rug": f_rug,
    "door": f_door,
    "lamp": f_lamp,
    "fridge": f_fridge,
    "spice": lambda t: f_cabinet(t, 110, 90, emoji(["salt", "herb", "herb", "honey-pot"][t - 1], 64), glass=False),
    "sink": lambda t: f_counter_with(t, "bubbles", 120, 110),
    "wallshelf": lambda t: f_cabinet(t, 130, 100, emoji(["bowl-with-spoon", "teacup-without-handle", "canned-food", "amphora"][t - 1], 64), glass=False),
    "window": f_window,
    "gardenlamp": lambda t: f_post(t, 60, 130, ["light-bulb", "firefly" if False else "sparkles", "crescent-moon", "glowing-star"][t - 1]),
    "lantern": f_lantern,
    "fence": f_fence,
    "catnip": f_catnip,
    "pool": f_pool,
    "swing": f_swing,
    "bed": f_bed,
    "stones": f_stones,
    "plant": lambda t: f_emoji_stand(t, ["potted-plant", "cactus", "deciduous-tree", "cherry-blossom"][t - 1], 80, 120, base=t > 2,
                                     size=None if t < 3 else 90),
    "claw": f_claw,
    "mascot": f_mascot,
    "bell": lambda t: f_emoji_stand(t, "bellhop-bell" if t < 3 else "bell", 60, 60, base=False,
                                    **({"sat": 0.1, "light": 0.1} if t == 3 else {})),
    "lamppost": lambda t: f_post(t, 60, 190, ["light-bulb", "fish", "light-bulb", "rainbow"][t - 1],
                                 **({"hue": 195, "sat": 0.75} if t == 2 else {})),
    "poster": f_poster,
    "cushion": f_cushion,
    "awning": f_awning,
    "sign": f_sign,
    "shelf": f_shelf,
    "land": f_land,
    "cafe": f_cafe,
}
TIER_COUNT = {"land": 1, "cafe": 1}


# ------------------------------------------------------------------ rooms
AREAS = {  # floor base, floor alt, wall, wall trim
    "Restaurant": ((238, 206, 168), (226, 190, 150), (255, 226, 214), (214, 150, 120)),
    "Kitchen": ((246, 240, 228), (214, 230, 222), (214, 236, 226), (130, 180, 160)),
    "Garden": ((176, 214, 142), (160, 202, 128), (196, 228, 240), (140, 190, 120)),
    "Store": ((232, 214, 196), (220, 198, 180), (252, 232, 200), (210, 160, 110)),
    "Farm": ((210, 180, 130), (196, 164, 116), (206, 232, 244), (170, 130, 90)),
    "Cafe": ((224, 196, 170), (210, 180, 154), (238, 222, 244), (170, 140, 190)),
}


def floor_tile(area):
    base, alt, wall, trim = AREAS[area]
    c = Canvas(256, 256)
    c.d.rectangle(c.s(0, 0, 256, 256), fill=base + (255,))
    if area in ("Restaurant", "Cafe", "Store"):  # planks
        for i, y in enumerate(range(0, 256, 32)):
            c.d.rectangle(c.s(0, y, 256, y + 31), fill=(base if i % 2 else alt) + (255,))
            off = 96 if i % 2 else 0
            for x in range(off, 256 + 128, 128):
                c.d.line(c.s(x % 256, y, x % 256, y + 31), fill=dark(base, 0.2) + (255,), width=2 * SS)
            c.d.line(c.s(0, y + 31, 256, y + 31), fill=dark(base, 0.2) + (255,), width=2 * SS)
    elif area == "Kitchen":  # checker tiles
        for y in range(0, 256, 64):
            for x in range(0, 256, 64):
                col = base if (x + y) // 64 % 2 == 0 else alt
                c.d.rounded_rectangle(c.s(x + 2, y + 2, x + 62, y + 62), 6 * SS, fill=col + (255,))
    elif area == "Garden":  # grass
        import random
        rnd = random.Random(7)
        for _ in range(140):
            x, y = rnd.uniform(0, 256), rnd.uniform(0, 256)
            c.d.line(c.s(x, y, x + rnd.uniform(-3, 3), y - rnd.uniform(5, 10)), fill=alt + (255,), width=2 * SS)
        for _ in range(10):
            x, y = rnd.uniform(10, 246), rnd.uniform(10, 246)
            c.d.ellipse(c.s(x - 3, y - 3, x + 3, y + 3), fill=(255, 250, 240, 255))
    else:  # farm soil with straw
        import random
        rnd = random.Random(3)
        for _ in range(90):
            x, y = rnd.uniform(0, 256), rnd.uniform(0, 256)
            c.d.line(c.s(x, y, x + rnd.uniform(4, 10), y + rnd.uniform(-2, 2)), fill=(236, 206, 130, 255), width=2 * SS)
    return c


def wall(area, level=1, w=700, h=250):
    base, alt, wallc, trim = AREAS[area]
    wallc = mix(wallc, (255, 255, 255), 0.0) if level == 1 else mix(wallc, [ROSE, MINT, GOLD, LAV][level - 1], 0.25)
    c = Canvas(w, h)
    c.d.rectangle(c.s(0, 0, w, h), fill=wallc + (255,))
    if area in ("Restaurant", "Cafe", "Store", "Kitchen"):
        step = 40 if level % 2 else 28
        for x in range(0, w, step):
            c.d.rectangle(c.s(x, 0, x + step / 2, h * 0.62), fill=light(wallc, 0.25) + (255,))
        c.d.rectangle(c.s(0, h * 0.62, w, h), fill=light(trim, 0.35) + (255,))
        c.d.rectangle(c.s(0, h * 0.6, w, h * 0.66), fill=trim + (255,))
        c.d.rectangle(c.s(0, h - 14, w, h), fill=dark(trim, 0.2) + (255,))
        if level >= 3:
            for x in range(30, w, 120):
                c.sparkle(x, 30, 8, GOLD if level == 4 else (255, 255, 255))
    else:  # outdoor: sky with hedge
        c.d.rectangle(c.s(0, 0, w, h), fill=wallc + (255,))
        for x in range(-20, w + 40, 60):
            c.ellipse(x, h * 0.45, x + 90, h + 40, (140, 190, 120), outline=False, shine=False)
        for x in range(40, w, 170):
            c.ellipse(x, 20, x + 80, 50, (255, 255, 255, 220), outline=False, shine=False)
    return c


def door(w=160, h=220, col=WOOD):
    c = Canvas(w, h)
    c.rrect(4, 4, w - 4, h, w * 0.45, dark(col, 0.1), shine=False)
    c.rrect(18, 18, w - 18, h, w * 0.38, col, shine=False)
    c.rrect(w / 2 - 2, 34, w / 2 + 2, h, 2, dark(col, 0.3), shine=False)
    c.ellipse(w / 2 + 10, h * 0.55, w / 2 + 22, h * 0.55 + 12, GOLD, width=1.5, shine=False)
    c.ellipse(w / 2 - 30, 40, w / 2 + 30, 80, (196, 232, 246), width=1.8)
    return c


def background(area):
    """A whole area, about 7 x 12.5 world units, drawn at 80 px per unit (560 x 1000)."""
    W, H = 560, 1000
    c = Canvas(W, H)
    tile = floor_tile(area).img
    for y in range(0, H * SS, tile.height):
        for x in range(0, W * SS, tile.width):
            c.img.alpha_composite(tile, (x, y))
    wl = wall(area, 1, W, 240).img
    c.img.alpha_composite(wl, (0, 0))
    if area not in ("Garden", "Farm"):
        d = door(120, 170).img
        c.img.alpha_composite(d, (round((W / 2 - 60) * SS), round(70 * SS)))
    # a soft vignette keeps the edges cosy
    vig = Image.new("L", c.img.size, 0)
    ImageDraw.Draw(vig).rectangle((0, 0) + c.img.size, outline=90, width=24 * SS)
    vig = vig.filter(ImageFilter.GaussianBlur(24 * SS))
    shade = Image.new("RGBA", c.img.size, INK + (0,))
    shade.putalpha(vig)
    c.img.alpha_composite(shade)
    return c


def area_sign(area, locked):
    base, alt, wallc, trim = AREAS[area]
    c = Canvas(220, 120)
    c.line([(50, 118), (50, 60)], WOOD_D, 7)
    c.line([(170, 118), (170, 60)], WOOD_D, 7)
    c.rrect(6, 8, 214, 84, 18, WOOD)
    c.rrect(16, 18, 204, 74, 12, CREAM, shine=False)
    key = {"Restaurant": "fork-and-knife-with-plate", "Kitchen": "cooking", "Garden": "tulip", "Store": "shopping-bags",
           "Farm": "sheaf-of-rice", "Cafe": "hot-beverage"}[area]
    c.paste(emoji(key, 96), 110, 46, 50)
    if locked:
        c.paste(emoji("locked", 96), 186, 26, 40)
    return c


# ------------------------------------------------------------------ UI
def panel(rel, fill=CREAM, w=96, h=96, r=26, edge=None):
    c = Canvas(w, h)
    edge = edge or CARAMEL
    c.rrect(1, 1, w - 1, h - 1, r, edge, shine=False, width=2)
    c.rrect(7, 7, w - 7, h - 9, r - 6, fill, outline=False, shine=False)
    c.d.rounded_rectangle(c.s(11, 10, w - 11, 18), 4 * SS, fill=light(fill, 0.6) + (160,))
    return c.save(rel)


def button(rel, col, w=96, h=64, r=24):
    c = Canvas(w, h)
    c.rrect(2, 6, w - 2, h - 1, r, dark(col, 0.35), shine=False, width=2)
    c.rrect(2, 1, w - 2, h - 7, r, col, shine=False, width=2)
    c.d.rounded_rectangle(c.s(12, 7, w - 12, 16), 5 * SS, fill=light(col, 0.55) + (200,))
    return c.save(rel)


def round_button(rel, col, key=None, size=96, **colour):
    c = Canvas(size, size)
    c.ellipse(4, 8, size - 4, size - 2, dark(col, 0.35), shine=False, width=2)
    c.ellipse(4, 2, size - 4, size - 8, col, shine=False, width=2)
    c.d.ellipse(c.s(size * 0.24, size * 0.1, size * 0.6, size * 0.26), fill=light(col, 0.6) + (170,))
    if key:
        c.paste(emoji(key, 128, **colour), size / 2, size / 2 - 3, size * 0.56)
    return c.save(rel)


def close_button(rel):
    c = Canvas(72, 72)
    c.ellipse(4, 6, 68, 70, dark(ROSE, 0.35), shine=False)
    c.ellipse(4, 2, 68, 66, (236, 120, 120), shine=False)
    c.line([(24, 22), (48, 46)], (255, 255, 255), 7)
    c.line([(48, 22), (24, 46)], (255, 255, 255), 7)
    return c.save(rel)


def bar(rel, col, w=64, h=28, inner=False):
    c = Canvas(w, h)
    if inner:
        c.rrect(0, 0, w, h, h / 2, col, outline=False, shine=False)
        c.d.rounded_rectangle(c.s(4, 3, w - 4, h * 0.42), round(h / 4 * SS), fill=light(col, 0.5) + (170,))
    else:
        c.rrect(0, 0, w, h, h / 2, col, shine=False, width=2)
        c.d.rounded_rectangle(c.s(3, 3, w - 3, h * 0.45), round(h / 4 * SS), fill=dark(col, 0.12) + (120,))
    return c.save(rel)


def bubble(rel, w=120, h=120, tail=True):
    c = Canvas(w, h)
    body_h = h - 22 if tail else h - 4
    if tail:
        c.poly([(w / 2 - 14, body_h - 8), (w / 2 + 14, body_h - 8), (w / 2, h - 2)], (255, 255, 255))
    c.rrect(2, 2, w - 2, body_h, 30, (255, 255, 255), shine=False)
    if tail:
        c.poly([(w / 2 - 12, body_h - 6), (w / 2 + 12, body_h - 6), (w / 2, h - 6)], (255, 255, 255), outline=False)
    return c.save(rel)


def badge_frame(rel, level):
    col = [WOOD, (196, 204, 214), GOLD, LAV][level - 1]
    c = Canvas(120, 120)
    c.ellipse(4, 4, 116, 116, col)
    c.ellipse(16, 16, 104, 104, CREAM, shine=False)
    for i in range(level):
        c.sparkle(60 - (level - 1) * 9 + i * 18, 110, 8, GOLD if level > 1 else CREAM)
    return c.save(rel)


def level_mark(rel, area, level):
    c = Canvas(96, 96)
    key = {"Restaurant": "fork-and-knife-with-plate", "Kitchen": "cooking", "Garden": "tulip", "Store": "shopping-bags",
           "Farm": "sheaf-of-rice", "Cafe": "hot-beverage"}[area]
    c.paste(emoji(key, 128), 48, 44, 64)
    c.ellipse(60, 60, 92, 92, [WOOD, (170, 180, 196), (236, 180, 60), (150, 124, 196)][level - 1], width=2)
    # the level as pips; text is drawn by the screens
    for i in range(level):
        c.ellipse(64 + (i % 2) * 12, 66 + (i // 2) * 12, 72 + (i % 2) * 12, 74 + (i // 2) * 12, (255, 255, 255), outline=False, shine=False)
    return c.save(rel)


def arrow(rel, col, left=False, key=None):
    c = Canvas(112, 96)
    pts = [(8, 48), (52, 8), (52, 28), (104, 28), (104, 68), (52, 68), (52, 88)]
    if not left:
        pts = [(112 - x, y) for x, y in pts]
    c.poly(pts, col, width=2.6)
    if key:
        c.paste(emoji(key, 96), 78 if left else 34, 48, 34)
    return c.save(rel)


def paw_pointer(rel):
    c = Canvas(128, 128)
    c.paste(emoji("paw-prints", 128, hue=30), 64, 64, 110)
    return c.save(rel)


def silhouette(rel):
    src = emoji("cat-face", 160)
    a = src.split()[3]
    out = Image.new("RGBA", src.size, (170, 150, 140, 255))
    out.putalpha(a)
    q = emoji("white-question-mark", 160).resize((80, 80), Image.LANCZOS)
    out.alpha_composite(q, (40, 50))
    path = os.path.join(OUT, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    out.save(path, optimize=True)
    return rel


def title_plate(kind):
    """Name plate of a facility: a ribbon with its first-tier picture; the screens write the name."""
    c = Canvas(220, 80)
    c.poly([(2, 20), (30, 20), (30, 70), (16, 58), (2, 70)], dark(ROSE, 0.15))
    c.poly([(218, 20), (190, 20), (190, 70), (204, 58), (218, 70)], dark(ROSE, 0.15))
    c.rrect(20, 8, 200, 66, 18, ROSE)
    c.rrect(30, 16, 190, 58, 12, CREAM, shine=False)
    im = Image.open(os.path.join(OUT, "Facility", kind, "fac_%s_1.png" % kind)).convert("RGBA")
    im.thumbnail((36 * SS, 36 * SS), Image.LANCZOS)
    c.img.alpha_composite(im, (round(110 * SS - im.width / 2), round(37 * SS - im.height / 2)))
    return c.save("UI/Title/title_%s.png" % kind)


def outline_actors():
    """Give the walking cats a gentle brown outline so pale coats read on pale floors."""
    folder = os.path.join(OUT, "Actor")
    for f in sorted(os.listdir(folder)):
        if not f.endswith(".png"):
            continue
        p = os.path.join(folder, f)
        im = Image.open(p).convert("RGBA")
        a = im.split()[3]
        grown = a.filter(ImageFilter.MaxFilter(5))
        ring = Image.new("RGBA", im.size, INK + (0,))
        ring.putalpha(grown.point(lambda v: min(200, v)))
        ring.alpha_composite(im)
        ring.save(p, optimize=True)


def thief_mask():
    p = os.path.join(OUT, "Actor", "cat_1201.png")
    im = Image.open(p).convert("RGBA")
    d = ImageDraw.Draw(im)
    w = im.width
    d.rounded_rectangle((w * 0.02, w * 0.27, w * 0.33, w * 0.36), radius=6, fill=(30, 26, 34, 255))
    im.save(p, optimize=True)
    p = os.path.join(OUT, "Icon", "Customer", "head_1201.png")
    im = Image.open(p).convert("RGBA")
    d = ImageDraw.Draw(im)
    w = im.width
    d.rounded_rectangle((w * 0.14, w * 0.4, w * 0.86, w * 0.58), radius=10, fill=(30, 26, 34, 235))
    for ex in (0.33, 0.67):
        d.ellipse((w * (ex - 0.07), w * 0.44, w * (ex + 0.07), w * 0.54), fill=(245, 197, 66, 255))
    im.save(p, optimize=True)


def main():
    made = []
    for kind, fn in FURNITURE.items():
        for t in range(1, TIER_COUNT.get(kind, 4) + 1):
            made.append(fn(t).save("Facility/%s/fac_%s_%d.png" % (kind, kind, t)))
    for area in AREAS:
        made.append(floor_tile(area).save("World/%s/floor_%s.png" % (area, area.lower())))
        made.append(background(area).save("World/%s/bg_%s.png" % (area, area.lower())))
        made.append(area_sign(area, False).save("World/%s/sign_%s.png" % (area, area.lower())))
        made.append(area_sign(area, True).save("World/%s/sign_%s_locked.png" % (area, area.lower())))
        for lv in range(1, 5):
            made.append(wall(area, lv).save("World/%s/wall_%s_%d.png" % (area, area.lower(), lv)))
    made.append(door().save("World/door.png"))
    made.append(door(col=(236, 170, 140)).save("World/door_open.png"))

    panel("UI/panel.png")
    panel("UI/panel_light.png", fill=(255, 252, 244), edge=PEACH)
    panel("UI/panel_dark.png", fill=(246, 226, 200), edge=WOOD_D)
    panel("UI/card.png", fill=(255, 255, 255), edge=PEACH, r=20)
    panel("UI/cell.png", fill=(255, 244, 226), edge=(232, 196, 160), r=18, w=80, h=80)
    panel("UI/tip.png", fill=(255, 250, 240), edge=CARAMEL, r=22)
    panel("UI/title_ribbon.png", fill=ROSE, edge=(214, 122, 142), r=20, w=96, h=64)
    for name, col in (("green", (126, 200, 130)), ("orange", (246, 168, 90)), ("blue", (120, 180, 230)),
                      ("rose", ROSE), ("yellow", GOLD), ("grey", (196, 190, 184))):
        button("UI/button_%s.png" % name, col)
    button("UI/cafe_ui_rw_6.png", (126, 200, 130))
    button("UI/cafe_ui_rw_16.png", (196, 190, 184))
    close_button("UI/button_close.png")
    for name, col, key, colour in (("menu", GOLD, "green-book", {"hue": -100}), ("task", MINT, "clipboard", {}),
                                   ("guest", PEACH, "cat-face", {}), ("solicit", ROSE, "drum", {}),
                                   ("setting", (214, 206, 196), "gear", {}), ("store", SKY, "shopping-bags", {}),
                                   ("ad", LAV, "clapper-board", {}), ("order", PEACH, "package", {}),
                                   ("restaurant", WOOD, "fork-and-knife-with-plate", {}), ("home", CREAM, "house", {})):
        round_button("UI/btn_%s.png" % name, col, key, **colour)
    round_button("UI/btn_round.png", CREAM)
    bar("UI/bar_bg.png", (236, 214, 190))
    bar("UI/bar_fill.png", (126, 200, 130), inner=True)
    bar("UI/bar_fill_orange.png", (246, 168, 90), inner=True)
    bar("UI/bar_fill_rose.png", (240, 130, 150), inner=True)
    bar("UI/money_bar.png", (255, 246, 230), w=96, h=56)
    bubble("UI/bubble.png")
    bubble("UI/bubble_plain.png", tail=False)
    for lv in range(1, 5):
        badge_frame("UI/Badge/badge_frame_%d.png" % lv, lv)
        for area in AREAS:
            level_mark("UI/Badge/badge_%s_%d.png" % (area.lower(), lv), area, lv)
    arrow("UI/arrow_left.png", GOLD, True)
    arrow("UI/arrow_right.png", GOLD, False)
    keys = {"Restaurant": "fork-and-knife-with-plate", "Kitchen": "cooking", "Garden": "tulip",
            "Store": "shopping-bags", "Farm": "sheaf-of-rice", "Cafe": "hot-beverage"}
    for area, key in keys.items():
        arrow("UI/Arrow/arrow_%s_left.png" % area.lower(), GOLD, True, key)
        arrow("UI/Arrow/arrow_%s_right.png" % area.lower(), GOLD, False, key)
    paw_pointer("UI/claw.png")
    silhouette("Icon/Customer/wz.png")
    c = Canvas(32, 32)
    c.ellipse(4, 4, 28, 28, (255, 255, 255))
    c.save("UI/dot_on.png")
    c = Canvas(32, 32)
    c.ellipse(6, 6, 26, 26, (214, 190, 170), shine=False)
    c.save("UI/dot_off.png")
    c = Canvas(64, 64)
    c.ellipse(2, 2, 62, 62, (255, 255, 255))
    c.save("UI/circle.png")
    c = Canvas(48, 48)
    c.rrect(0, 0, 48, 48, 12, (255, 255, 255), outline=False, shine=False)
    c.save("UI/white.png")
    c = Canvas(48, 48)
    c.rrect(0, 0, 48, 48, 12, (40, 30, 26, 150), outline=False, shine=False)
    c.save("UI/mask.png")
    c = Canvas(64, 64)
    c.ellipse(4, 4, 60, 60, CREAM)
    c.ellipse(14, 14, 50, 50, (126, 200, 130), outline=False, shine=False)
    c.save("UI/toggle_on.png")
    c = Canvas(64, 64)
    c.ellipse(4, 4, 60, 60, CREAM)
    c.save("UI/toggle_off.png")
    c = Canvas(56, 56)
    c.ellipse(4, 4, 52, 52, (255, 255, 255))
    c.ellipse(16, 16, 40, 40, GOLD, outline=False, shine=False)
    c.save("UI/slider_knob.png")

    for kind in FURNITURE:
        title_plate(kind)
    outline_actors()
    thief_mask()
    print("drawn:", len(made), "world sprites plus UI")


if __name__ == "__main__":
    main()
