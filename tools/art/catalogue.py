"""Every sprite name the game uses, what it is drawn from and where its file lives.

Ids follow the game's tables (dishes 2001-2020, guests 1001-1020 and 1201-1206,
flowers 4001-4008 and their rare forms 4101-4108, goods 5001-5010). Names are
aliased freely in the manifest, so a table may use either form listed here.
"""

ICON = 128      # dishes, goods, flowers, currency
ACTOR = 192     # a cat about 0.9 world units tall at 213 px per unit
PORTRAIT = 160

# ------------------------------------------------------------------ dishes
DISHES = {
    2001: [("rice-ball", 1, 0, 0, None)],
    2002: [("bread", 0.9, 0, 0.04, None), ("tropical-fish", 0.45, 0.12, -0.12, {"hue": 190})],
    2003: [("sushi", 1, 0, 0, None)],
    2004: [("fried-shrimp", 1, 0, 0, None)],
    2005: [("bento-box", 1, 0, 0, None)],
    2006: [("bowl-with-spoon", 1, 0, 0, None)],
    2007: [("pancakes", 0.85, 0, 0.05, {"hue": -8, "sat": 0.9}), ("crab", 0.42, 0.16, -0.2, None)],
    2008: [("cut-of-meat", 1, 0, 0, {"hue": -12})],
    2009: [("pie", 1, 0, 0, None)],
    2010: [("cooked-rice", 1, 0, 0, None)],
    2011: [("steaming-bowl", 1, 0, 0, None)],
    2012: [("hot-dog", 1, 0, 0, None), ("lobster", 0.45, 0.15, -0.18, None)],
    2013: [("oden", 1, 0, 0, {"hue": 20})],
    2014: [("custard", 1, 0, 0, None)],
    2015: [("french-fries", 0.8, -0.1, 0, None), ("fish", 0.55, 0.2, 0.12, {"hue": 200, "sat": 0.8})],
    2016: [("shallow-pan-of-food", 1, 0, 0, {"hue": 15})],
    2017: [("oyster", 1, 0, 0, None)],
    2018: [("cooking", 1, 0, 0, None)],
    2019: [("baguette-bread", 0.95, 0, 0.05, None), ("gem-stone", 0.3, 0.1, -0.2, {"hue": 40, "sat": 0.4, "light": -0.3})],
    2020: [("fork-and-knife-with-plate", 1.0, 0, 0.05, None), ("lobster", 0.5, -0.12, -0.08, None),
           ("sushi", 0.42, 0.2, 0.1, None)],
}

# ------------------------------------------------------------------ goods
GOODS = {
    5001: [("yarn", 1, 0, 0, None)],
    5002: [("feather", 1, 0, 0, {"hue": 300})],
    5003: [("herb", 0.9, 0, 0, None), ("sparkles", 0.4, 0.25, -0.25, None)],
    5004: [("tropical-fish", 1, 0, 0, {"hue": 150, "sat": 0.7})],
    5005: [("wood", 1, 0, 0, None)],
    5006: [("basket", 1, 0, 0.08, None), ("cat-face", 0.45, 0, -0.16, None)],
    5007: [("flashlight", 1, 0, 0, {"hue": 0})],
    5008: [("castle", 1, 0, 0, {"hue": 20, "sat": 0.7})],
    5009: [("bell", 1, 0, 0, None), ("ribbon", 0.45, -0.22, -0.2, None)],
    5010: [("bowl-with-spoon", 1, 0, 0, {"hue": 20, "sat": 1.3})],
}

# ------------------------------------------------------------------ flowers
# (bloom layers); the rare form is the same flower recoloured with a glint
FLOWERS = {
    4001: ("blossom", None),
    4002: ("tulip", None),
    4003: ("herb", None),
    4004: ("rose", None),
    4005: ("hyacinth", None),
    4006: ("cherry-blossom", {"hue": 30, "sat": 0.5, "light": 0.12}),
    4007: ("sunflower", None),
    4008: ("hibiscus", {"hue": -70}),
}
RARE = {4101: (4001, {"hue": 160}), 4102: (4002, {"hue": 220}), 4103: (4003, {"hue": -55, "sat": 1.2}),
        4104: (4004, {"hue": 220}), 4105: (4005, {"sat": 0.15, "light": 0.15}), 4106: (4006, {"hue": 180, "sat": 1.4}),
        4107: (4007, {"hue": -20, "sat": 1.3}), 4108: (4008, {"hue": -120})}

# ------------------------------------------------------------------ cats
# coat: body, dark (stripes, far legs), light (ears, muzzle), eye
COATS = {
    1001: ("#b9a488", "#7f6b56", "#efe3cf", "#2b2420", None),       # Tabby Tom
    1002: ("#fbf3e6", "#e8944a", "#ffe3c4", "#2b2420", "bow"),      # Calico Mimi
    1003: ("#f3ad61", "#d3883e", "#ffdea7", "#2b2420", None),       # Ginger
    1004: ("#f1e2c8", "#6b4a3a", "#fff6e6", "#3a76c4", None),       # Suki the Siamese
    1005: ("#4a4250", "#2e2934", "#7d7285", "#f5c542", None),       # Noir
    1006: ("#fff4ec", "#ead6ca", "#ffffff", "#3b8fd0", "bow"),      # Duchess
    1007: ("#a8754c", "#6d4a30", "#e4c9a8", "#2b2420", None),       # Bruno
    1008: ("#f4ead9", "#9a8174", "#ffffff", "#3a76c4", None),       # Luna the Ragdoll
    1009: ("#f6c6a3", "#e39b7a", "#fff0e3", "#2b2420", "bow"),      # Momo the Fold
    1010: ("#e8b85c", "#8a5a2b", "#fbe6b5", "#2b2420", None),       # Rocky the Bengal
    1011: ("#f0c1b4", "#d99a8c", "#fbe0d8", "#4a9a5a", None),       # Pharaoh
    1012: ("#8e9cad", "#6c7a8b", "#c9d2dc", "#f5b342", None),       # Ivan the Blue
    1013: ("#d9a066", "#b07440", "#f7dcb8", "#2b2420", None),       # Pip the Munchkin
    1014: ("#b5a8b8", "#8c7f91", "#e3dbe5", "#e39b2d", "hat"),      # The Earl
    1015: ("#c9c3b8", "#7c756c", "#f5f0e8", "#4a9a5a", None),       # Freya
    1016: ("#c98a58", "#9a6037", "#ecc9a4", "#4a9a5a", None),       # Sandy
    1017: ("#ffffff", "#e6e1ee", "#ffffff", "#3b8fd0", None),       # Snow
    1018: ("#7a4e3a", "#53332a", "#b88a70", "#f5c542", None),       # Coco
    1019: ("#4a4a52", "#30303a", "#f5f5f5", "#f5c542", "cap"),      # Captain Whiskers
    1020: ("#f2c45a", "#c7922c", "#fff0c2", "#2b2420", "gem"),      # Lady Goldpaw
    # special guests
    1201: ("#5b5663", "#3a3640", "#8a8492", "#f5c542", "mask"),     # Sneaky Thief
    1202: ("#a39a7e", "#7a7158", "#d8cfb4", "#2b2420", "dirt"),     # Litterbug
    1203: ("#e9a0b4", "#c77890", "#ffe0ea", "#2b2420", "guitar"),   # Wandering Singer
    1204: None,                                                     # Skunk (its own emoji)
    1205: ("#ffffff", "#e8e0d4", "#ffffff", "#3b8fd0", "crown"),    # Rich Heir
    1206: ("#f3ad61", "#d3883e", "#ffdea7", "#2b2420", "megaphone"),  # Ad Cat
}

ACCESSORY = {  # emoji, scale, dx, dy on the walking cat / on the face
    "bow": (("ribbon", 0.36, -0.3, -0.3), ("ribbon", 0.4, 0.22, -0.36)),
    "hat": (("top-hat", 0.42, -0.28, -0.42), ("top-hat", 0.5, 0, -0.42)),
    "cap": (("billed-cap", 0.42, -0.3, -0.38), ("billed-cap", 0.5, 0, -0.38)),
    "gem": (("gem-stone", 0.28, -0.12, -0.02), ("gem-stone", 0.3, 0, 0.36)),
    "crown": (("crown", 0.4, -0.3, -0.42), ("crown", 0.5, 0, -0.42)),
    "guitar": (("guitar", 0.55, 0.05, 0.1), ("musical-notes", 0.36, 0.34, -0.34)),
    "megaphone": (("megaphone", 0.45, -0.42, -0.05), ("megaphone", 0.4, 0.34, 0.3)),
    "mask": (None, None),   # the thief's mask is painted by draw_art
    "dirt": (("dashing-away", 0.35, 0.42, 0.25), ("dashing-away", 0.34, 0.38, 0.34)),
}


def cat_walk_swap(c):
    body, dark, light, eye, _ = c
    return {"#f3ad61": body, "#d3883e": dark, "#ffdea7": light, "#212121": eye}


def cat_face_swap(c):
    body, dark, light, eye, _ = c
    return {"#ffb02e": body, "#ff822d": dark, "#ff6723": dark, "#402a32": eye if eye != "#2b2420" else "#402a32"}


def emoji_sprites():
    """(file under assets/Sprites, pixel size, layers)."""
    out = []
    for i, layers in DISHES.items():
        out.append(("Icon/Dish/dish_%d.png" % i, ICON, layers))
    for i, layers in GOODS.items():
        out.append(("Icon/Goods/goods_%d.png" % i, ICON, layers))
    for i, (emoji, colour) in FLOWERS.items():
        out.append(("Icon/Flower/flower_%d.png" % i, ICON, [(emoji, 1, 0, 0, colour)]))
        out.append(("Icon/Flower/flower_%d_bud.png" % i, ICON,
                    [("seedling", 0.8, 0, 0.12, None), (emoji, 0.5, 0, -0.22, colour)]))
    for i, (base, colour) in RARE.items():
        emoji = FLOWERS[base][0]
        out.append(("Icon/Flower/flower_%d.png" % i, ICON, [(emoji, 1, 0, 0, colour), ("sparkles", 0.42, 0.3, -0.3, None)]))
        out.append(("Icon/Flower/flower_%d_bud.png" % i, ICON,
                    [("seedling", 0.8, 0, 0.12, None), (emoji, 0.5, 0, -0.22, colour)]))
    out.append(("Icon/Flower/seed.png", ICON, [("seedling", 1, 0, 0, None)]))

    for cid, coat in COATS.items():
        if coat is None:
            walk = [("skunk", 1, 0, 0, None)]
            face = [("skunk", 1, 0, 0, None)]
        else:
            walk = [("cat", 1, 0, 0, {"swap": cat_walk_swap(coat)})]
            face = [("cat-face", 1, 0, 0, {"swap": cat_face_swap(coat)})]
            acc = ACCESSORY.get(coat[4])
            if acc and acc[0]:
                e, s, dx, dy = acc[0]
                walk.append((e, s, dx, dy, None))
                e, s, dx, dy = acc[1]
                face.append((e, s, dx, dy, None))
        out.append(("Actor/cat_%d.png" % cid, ACTOR, walk))
        out.append(("Icon/Customer/head_%d.png" % cid, PORTRAIT, face))

    # currency and small icons
    dried = {"hue": 195, "sat": 0.75, "light": 0.02}
    out += [
        ("Icon/fish.png", ICON, [("fish", 1, 0, 0, dried)]),
        ("Icon/star.png", ICON, [("star", 1, 0, 0, None)]),
        ("Icon/heart.png", ICON, [("red-heart", 1, 0, 0, {"hue": -8, "sat": 0.8, "light": 0.08})]),
        ("Icon/clock.png", ICON, [("alarm-clock", 1, 0, 0, None)]),
        ("Icon/lock.png", ICON, [("locked", 1, 0, 0, None)]),
        ("Icon/check.png", ICON, [("check-mark-button", 1, 0, 0, {"hue": -20, "sat": 0.8})]),
        ("Icon/gift.png", ICON, [("wrapped-gift", 1, 0, 0, None)]),
        ("Icon/video.png", ICON, [("clapper-board", 1, 0, 0, None)]),
        ("Icon/megaphone.png", ICON, [("megaphone", 1, 0, 0, None)]),
        ("Icon/drum.png", ICON, [("drum", 1, 0, 0, None)]),
        ("Icon/book.png", ICON, [("green-book", 1, 0, 0, {"hue": -100})]),
        ("Icon/task.png", ICON, [("clipboard", 1, 0, 0, None)]),
        ("Icon/trophy.png", ICON, [("trophy", 1, 0, 0, None)]),
        ("Icon/gear.png", ICON, [("gear", 1, 0, 0, None)]),
        ("Icon/paw.png", ICON, [("paw-prints", 1, 0, 0, {"hue": 30})]),
        ("Icon/ufo.png", ICON, [("flying-saucer", 1, 0, 0, None)]),
        ("Icon/auto.png", ICON, [("fork-and-knife", 0.9, 0, 0, None), ("high-voltage", 0.45, 0.28, 0.28, None)]),
        ("Icon/double.png", ICON, [("money-bag", 1, 0, 0, None)]),
        ("Icon/coin.png", ICON, [("coin", 1, 0, 0, None)]),
        ("Icon/question.png", ICON, [("white-question-mark", 1, 0, 0, None)]),
        ("Icon/wish.png", ICON, [("glowing-star", 1, 0, 0, None)]),
        ("Icon/delivery.png", ICON, [("package", 1, 0, 0, None)]),
        ("Icon/shop.png", ICON, [("convenience-store", 1, 0, 0, None)]),
        # litter
        ("Icon/Litter/ui_lj_1.png", 96, [("banana", 1, 0, 0, {"light": -0.05})]),
        ("Icon/Litter/ui_lj_2.png", 96, [("canned-food", 1, 0, 0, None)]),
        ("Icon/Litter/ui_lj_3.png", 96, [("rolled-up-newspaper", 1, 0, 0, None)]),
        ("Icon/Litter/ui_lj_4.png", 96, [("fish", 0.95, 0, 0, {"sat": 0.0, "light": 0.1})]),
        # effects
        ("Effect/heart.png", 96, [("red-heart", 1, 0, 0, {"hue": -8, "sat": 0.8, "light": 0.08})]),
        ("Effect/hearts.png", 128, [("sparkling-heart", 1, 0, 0, None)]),
        ("Effect/sparkle.png", 96, [("sparkles", 1, 0, 0, None)]),
        ("Effect/star.png", 96, [("glowing-star", 1, 0, 0, None)]),
        ("Effect/notes.png", 96, [("musical-notes", 1, 0, 0, None)]),
        ("Effect/smoke.png", 128, [("cloud", 1, 0, 0, {"sat": 0.0, "light": -0.02})]),
        ("Effect/fart.png", 128, [("cloud", 1, 0, 0, {"tint": "#b5d98a"}), ("dashing-away", 0.5, -0.3, 0.25, None)]),
        ("Effect/fish_drop.png", 96, [("fish", 1, 0, 0, dried)]),
        ("Effect/anger.png", 96, [("anger-symbol", 1, 0, 0, None)]),
        ("Effect/sleep.png", 96, [("zzz", 1, 0, 0, None)]),
        ("Effect/hammer.png", 96, [("hammer", 1, 0, 0, None)]),
        ("Effect/coin_burst.png", 128, [("fish", 0.6, -0.2, 0.1, dried), ("fish", 0.6, 0.2, -0.05, dried), ("sparkles", 0.5, 0.0, -0.3, None)]),
    ]
    return out
