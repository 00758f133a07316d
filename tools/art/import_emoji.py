#!/usr/bin/python3
"""Rasterise the emoji-style icons (dishes, goods, flowers, cats, currency,
effects) from Microsoft's Fluent Emoji Flat set (MIT), fetched from npm at a
pinned version. Colours can be swapped per sprite so one drawing serves many
cat coats or flower variants. The PNGs are committed; the package is not.

    python3 tools/art/import_emoji.py      # writes assets/Sprites/{Icon,Actor,Effect}/...
"""
import colorsys
import json
import os
import re
import shutil
import subprocess
import sys
import tarfile
import tempfile

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
import catalogue as cat  # noqa: E402

PACKAGE = "@iconify-json/fluent-emoji-flat"
VERSION = "1.2.6"
ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
OUT = os.path.join(ROOT, "assets", "Sprites")
CACHE = os.path.join(tempfile.gettempdir(), "whisker-emoji-%s" % VERSION)


def fetch_package():
    """npm pack into a temp folder (no install scripts run), then check the licence."""
    icons = os.path.join(CACHE, "package", "icons.json")
    if not os.path.exists(icons):
        os.makedirs(CACHE, exist_ok=True)
        subprocess.run(["npm", "pack", "--silent", "%s@%s" % (PACKAGE, VERSION)], cwd=CACHE, check=True,
                       stdout=subprocess.DEVNULL)
        tgz = [f for f in os.listdir(CACHE) if f.endswith(".tgz")][0]
        with tarfile.open(os.path.join(CACHE, tgz)) as t:
            members = [m for m in t.getmembers() if m.isfile() and m.name.startswith("package/")
                       and ".." not in m.name and not m.name.startswith("/")]
            t.extractall(CACHE, members=members)
    pkg = json.load(open(os.path.join(CACHE, "package", "package.json")))
    info = json.load(open(os.path.join(CACHE, "package", "info.json")))
    if pkg.get("license") != "MIT" or info.get("license", {}).get("spdx") != "MIT":
        sys.exit("licence of %s@%s is not MIT any more; stop" % (PACKAGE, VERSION))
    return json.load(open(icons))


def hex_to_rgb(h):
    h = h.lstrip("#")
    return tuple(int(h[i:i + 2], 16) / 255 for i in (0, 2, 4))


def rgb_to_hex(c):
    return "#%02x%02x%02x" % tuple(max(0, min(255, round(v * 255))) for v in c)


def recolour(body, swap=None, hue=None, sat=1.0, light=0.0, tint=None):
    """Replace listed colours exactly; otherwise rotate hue / scale saturation of every colour."""
    swap = {k.lower(): v for k, v in (swap or {}).items()}

    def one(m):
        col = m.group(0).lower()
        if len(col) == 4:
            col = "#" + "".join(ch * 2 for ch in col[1:])
        if col in swap:
            return swap[col]
        if tint:
            lum = sum(hex_to_rgb(col)) / 3
            return rgb_to_hex(tuple(t * (0.55 + 0.5 * lum) for t in hex_to_rgb(tint)))
        if hue is None and sat == 1.0 and light == 0.0:
            return col
        hh, ll, ss = colorsys.rgb_to_hls(*hex_to_rgb(col))
        hh = (hh + (hue or 0) / 360.0) % 1.0
        return rgb_to_hex(colorsys.hls_to_rgb(hh, max(0, min(1, ll + light)), max(0, min(1, ss * sat))))

    return re.sub(r"#[0-9a-fA-F]{6}\b|#[0-9a-fA-F]{3}\b", one, body)


def svg_of(icons, key, **colour):
    data = icons["icons"]
    key = icons.get("aliases", {}).get(key, {}).get("parent", key)
    ic = data[key]
    w = ic.get("width", icons.get("width", 16))
    h = ic.get("height", icons.get("height", 16))
    body = recolour(ic["body"], **colour) if colour else ic["body"]
    return w, h, body


def compose(icons, layers, size):
    """layers: (emoji, scale, dx, dy, colour) with dx/dy in fractions of the canvas."""
    parts = []
    for emoji, scale, dx, dy, colour in layers:
        w, h, body = svg_of(icons, emoji, **(colour or {}))
        s = 32.0 / max(w, h) * scale
        ox = 16 + dx * 32 - w * s / 2
        oy = 16 + dy * 32 - h * s / 2
        # ids inside one emoji (gradients) must stay unique once several are stacked
        tag = "l%d_" % len(parts)
        body = re.sub(r'id="([^"]+)"', lambda m: 'id="%s%s"' % (tag, m.group(1)), body)
        body = re.sub(r'url\(#([^)]+)\)', lambda m: 'url(#%s%s)' % (tag, m.group(1)), body)
        parts.append('<g transform="translate(%.3f %.3f) scale(%.4f)">%s</g>' % (ox, oy, s, body))
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32" width="%d" height="%d">%s</svg>'
            % (size, size, "".join(parts)))


def rasterise(svg, path, size):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with tempfile.NamedTemporaryFile("w", suffix=".svg", delete=False) as f:
        f.write(svg)
        tmp = f.name
    try:
        subprocess.run(["rsvg-convert", "-w", str(size), "-h", str(size), tmp, "-o", path], check=True)
    finally:
        os.unlink(tmp)


def main():
    if not shutil.which("rsvg-convert"):
        sys.exit("rsvg-convert is missing: apt-get install -y librsvg2-bin")
    icons = fetch_package()
    made = 0
    for rel, size, layers in cat.emoji_sprites():
        rasterise(compose(icons, layers, size), os.path.join(OUT, rel), size)
        made += 1
    print("emoji sprites:", made)


if __name__ == "__main__":
    main()
