#!/usr/bin/python3
"""Write assets/Sprites/manifest.json from the files on disk.

Every PNG is listed under its file stem; some also get the other names the
tables and screens use (aliases point at the same file). Pivots, nine-slice
borders and pixels-per-unit follow the folder the file sits in.
"""
import json
import os
import sys

from PIL import Image

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
import catalogue as cat  # noqa: E402

ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
SPRITES = os.path.join(ROOT, "assets", "Sprites")

# nine-slice borders (l, b, r, t) for the UI pieces that stretch
BORDERS = {
    "panel": [30, 30, 30, 30], "panel_light": [30, 30, 30, 30], "panel_dark": [30, 30, 30, 30],
    "card": [26, 26, 26, 26], "cell": [22, 22, 22, 22], "tip": [28, 28, 28, 28], "title_ribbon": [24, 24, 24, 24],
    "bubble_plain": [34, 34, 34, 34], "money_bar": [28, 28, 28, 28],
    "bar_bg": [14, 14, 14, 14], "bar_fill": [14, 14, 14, 14], "bar_fill_orange": [14, 14, 14, 14],
    "bar_fill_rose": [14, 14, 14, 14], "white": [14, 14, 14, 14], "mask": [14, 14, 14, 14],
    "ribbon_caramel": [30, 30, 30, 30], "ribbon_peach": [30, 30, 30, 30],
}

# the tables name furniture by item id and facility id; these snapshots say which kind and level that is
ITEMS = json.load(open(os.path.join(HERE, "item_levels.json")))          # item id -> [facility id, level]
KINDS = json.load(open(os.path.join(HERE, "facility_kinds.json")))       # facility id -> kind
TIERS = {"land": 1, "cafe": 1}
BY_KIND = {}
for item, (fid, level) in ITEMS.items():
    kind = KINDS.get(str(fid))
    if kind:
        BY_KIND.setdefault((kind, min(level, TIERS.get(kind, 4))), []).append(item)
FAC_BY_KIND = {}
for fid, kind in KINDS.items():
    FAC_BY_KIND.setdefault(kind, []).append(fid)

AREA_IDS = {"restaurant": 1, "kitchen": 2, "garden": 3, "store": 4, "farm": 5, "cafe": 6}


def aliases(stem, rel):
    out = []
    if stem.startswith("dish_"):
        out.append("food_" + stem[5:])
    elif stem.startswith("head_"):
        out += ["customer_" + stem[5:], "cus_" + stem[5:]]
    elif stem.startswith("cat_") and rel.startswith("Actor/"):
        out += ["cus_" + stem[4:], "Guest_" + stem[4:]]
    elif stem.startswith("fac_"):
        out.append("ui_" + stem)                      # the item's screen picture
        kind, tier = stem[4:].rsplit("_", 1)
        for item in sorted(BY_KIND.get((kind, int(tier)), [])):
            out += ["fac_" + item, "facui_" + item]
    elif stem.startswith("title_") and rel.startswith("UI/Title/"):
        out += ["facname_" + fid for fid in sorted(FAC_BY_KIND.get(stem[6:], []))]
    elif stem == "fish":
        out += ["ui_14", "DriedFish", "DriedFishImg", "gold"]
    elif stem == "star":
        out += ["cafe_ui_rw_4", "StarImg"]
    elif stem == "claw":
        out += ["Claw", "WorldClaw"]
    elif stem == "heart" and rel.startswith("Effect/"):
        out += ["HeartImg"]
    elif stem == "bubble":
        out += ["DinnerMenu", "order_bubble"]
    elif stem == "seed":
        out += ["flower_%d_seed" % i for i in list(cat.FLOWERS) + list(cat.RARE)]
    return out


def entry(name, rel, size):
    e = {"name": name, "file": rel}
    folder = rel.split("/")[0]
    stem = os.path.splitext(os.path.basename(rel))[0]
    if folder == "Facility":
        e["pivot"] = [0.5, 0.0]                      # facilities stand on their placement point
    elif folder == "Actor":
        e["pivot"] = [0.5, 0.08]
        e["pixelsPerUnit"] = 180                     # a cat about 0.9 units tall
    elif folder == "World" and stem.startswith("bg_"):
        e["pixelsPerUnit"] = 80                      # 560 x 1000 px covers 7 x 12.5 units
    elif folder == "World" and stem.startswith("sign_"):
        e["pivot"] = [0.5, 0.0]
    if folder == "UI" and stem in BORDERS:
        e["border"] = BORDERS[stem]
    elif folder == "UI" and stem.startswith(("button_", "screen_button_", "cafe_ui_rw_")) and stem != "button_close":
        e["border"] = [28, 28, 28, 28]
    return e


def extra_kinds(rel, stem):
    """Kinds the game asks for that are not the file's folder: the entry is listed under those too."""
    if rel.startswith("UI/Title/"):
        return ["FacilitiesTitle"]
    if rel.startswith("Icon/Goods/"):
        return ["Goods"]
    if rel.startswith("UI/") and stem.startswith(("button_", "cafe_ui_rw_")):
        return ["Button"]
    return []


def main():
    sprites = []
    seen = {}
    for dirpath, _, files in os.walk(SPRITES):
        for f in sorted(files):
            if not f.endswith(".png"):
                continue
            rel = os.path.relpath(os.path.join(dirpath, f), SPRITES).replace(os.sep, "/")
            size = Image.open(os.path.join(dirpath, f)).size
            stem = os.path.splitext(f)[0]
            for name in [stem] + aliases(stem, rel):
                key = (rel.split("/")[0], name)
                if key in seen:
                    sys.exit("sprite name %s/%s is used by %s and %s" % (key[0], name, seen[key], rel))
                seen[key] = rel
                sprites.append(entry(name, rel, size))
                for kind in extra_kinds(rel, stem):
                    sprites.append(dict(entry(name, rel, size), kind=kind))
    sprites.sort(key=lambda e: (e.get("kind", e["file"].split("/")[0]), e["name"]))
    with open(os.path.join(SPRITES, "manifest.json"), "w", newline="\n") as out:
        out.write('{ "sprites": [\n')
        out.write(",\n".join("  " + json.dumps(e, ensure_ascii=False) for e in sprites))
        out.write("\n] }\n")
    print("manifest entries:", len(sprites))


if __name__ == "__main__":
    main()
