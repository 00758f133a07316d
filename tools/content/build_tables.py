#!/usr/bin/env python3
"""Builds the sixteen configuration tables in assets/Config from the content data.

Usage: python3 tools/content/build_tables.py

Every table is written as bytes with CR LF line ends: a notes line, a types line,
a field-names line, then one row per record. Cells are split on commas with no
quoting, so no cell may hold a comma (check_tables.py enforces it).

Traditional Chinese is derived from the simplified text with OpenCC (Debian
package "opencc", config s2twp) and remembered in cnf_cache.json, so the build
runs without OpenCC as long as no simplified text changed.
"""
import json
import os
import shutil
import subprocess
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.abspath(os.path.join(HERE, "..", ".."))
OUT = os.path.join(ROOT, "assets", "Config")
sys.path.insert(0, HERE)

from content_data import *  # noqa: E402,F401
from content_more import *  # noqa: E402,F401
from content_guide import GUIDE  # noqa: E402
from texts_system import SYSTEM_TEXTS  # noqa: E402

# ---------------------------------------------------------------- text ids
def tid_facility_name(fid): return 20000 + fid - 10000          # 20001..
def tid_facility_des(fid): return 21000 + fid - 10000           # 21001..
def tid_item_name(iid): return 30000 + iid                      # 31001..
def tid_dish_name(did): return 50000 + did                      # 52001..
def tid_dish_des(did): return 51000 + did                       # 53001..
def tid_customer_name(cid): return 60000 + cid                  # 61001.. / 61201..
def tid_customer_intro(cid): return 70000 + cid                 # 71001.. / 71201..
def tid_order_name(oid): return 80000 + oid                     # 83001..
def tid_order_des(oid): return 81000 + oid                      # 84001..
def tid_flower_name(fl): return 90000 + fl                      # 94001.. / 94101..
def tid_goods_name(gid): return 90000 + gid                     # 95001..
def tid_feature_name(sid): return 16000 + sid                   # 17001..
def tid_aim(aid): return 11000 + aid                            # 12001..
def tid_achievement(tid): return 40000 + tid                    # 40101..
def tid_daily(tid): return 8000 + tid                           # 14001..
def tid_barrage(bid): return 15000 + bid                        # 15001..
def tid_condition(cid): return 15100 + cid                      # 15101..
def tid_guide(gid): return 15000 + gid                          # 16001..


class Texts:
    def __init__(self):
        self.rows = {}

    def add(self, tid, cn, en):
        if tid in self.rows and self.rows[tid] != (cn, en):
            raise SystemExit("text id %d defined twice with different texts" % tid)
        self.rows[tid] = (cn, en)
        return tid


# ---------------------------------------------------------------- traditional Chinese
CACHE_PATH = os.path.join(HERE, "cnf_cache.json")


def to_traditional(simplified_list):
    cache = {}
    if os.path.exists(CACHE_PATH):
        with open(CACHE_PATH, encoding="utf-8") as f:
            cache = json.load(f)
    missing = sorted({s for s in simplified_list if s not in cache})
    if missing:
        if not shutil.which("opencc"):
            raise SystemExit("%d new Chinese texts need converting; install the Debian package 'opencc'"
                             % len(missing))
        # One text per line; none of our texts holds a line break.
        data = "\n".join(missing) + "\n"
        out = subprocess.run(["opencc", "-c", "s2twp.json"], input=data.encode("utf-8"),
                             capture_output=True, check=True).stdout.decode("utf-8").split("\n")
        for s, t in zip(missing, out):
            cache[s] = t
    used = {s: cache[s] for s in sorted(set(simplified_list))}
    with open(CACHE_PATH, "w", encoding="utf-8") as f:
        json.dump(used, f, ensure_ascii=False, indent=0, sort_keys=True)
        f.write("\n")
    return used


# ---------------------------------------------------------------- helpers
def arr(values):
    return "&".join(fmt(v) for v in values)


def fmt(v):
    if isinstance(v, float):
        s = ("%.4f" % v).rstrip("0").rstrip(".")
        return s if s else "0"
    return str(v)


def write_table(name, notes, types, fields, rows):
    assert len(notes) == len(types) == len(fields), name
    lines = [",".join(notes), ",".join(types), ",".join(fields)]
    for r in rows:
        assert len(r) == len(fields), (name, r)
        cells = [arr(c) if isinstance(c, list) else fmt(c) for c in r]
        lines.append(",".join(cells))
    data = ("\r\n".join(lines) + "\r\n").encode("utf-8")
    with open(os.path.join(OUT, name + ".csv"), "wb") as f:
        f.write(data)
    return len(rows)


# ---------------------------------------------------------------- facilities and items
# Item ids go four per facility in this order; the fixed ids the game names
# (cashier 1001, tables 1005-1025, stoves 1057-1077, beds from 1125, shelves 1189-1209,
# the first-start gifts) follow from it.
ITEM_ORDER = ([10001, 10002, 10003, 10004, 10007, 10008, 10009, 10005, 10006, 10010, 10011, 10012, 10013, 10014]
              + list(range(10015, 10026)) + list(range(10026, 10032)) + list(range(10032, 10038)) + [10038]
              + list(range(10039, 10048)) + list(range(10048, 10054)))


def build_catalogue(texts):
    facs = {}   # fid -> dict
    for (fid, area, kind, ncn, nen, dcn, den, prices, hearts, eff) in FACILITIES:
        facs[fid] = dict(id=fid, area=area, kind=kind, name=(ncn, nen), des=(dcn, den),
                         prices=prices, hearts=hearts, eff=eff)
    for (fid, ncn, nen, prices, hearts) in BEDS:
        facs[fid] = dict(id=fid, area=GARDEN, kind="bed", name=(ncn, nen), des=BED_DES,
                         prices=prices, hearts=hearts, eff={})
    for (fid, ncn, nen, prices, hearts) in SHELVES:
        facs[fid] = dict(id=fid, area=STORE, kind="shelf", name=(ncn, nen), des=SHELF_DES,
                         prices=prices, hearts=hearts, eff={})
    for (fid, ncn, nen), (price, hearts, grow, fish, harvest_hearts) in zip(LANDS, LAND_CROPS):
        facs[fid] = dict(id=fid, area=FARM, kind="land", name=(ncn, nen), des=LAND_DES,
                         prices=[price], hearts=[hearts], eff={"crop": (grow, fish, harvest_hearts)})
    for (fid, ncn, nen) in CAFES:
        facs[fid] = dict(id=fid, area=CAFE, kind="cafe", name=(ncn, nen), des=CAFE_DES,
                         prices=[999999], hearts=[9999], eff={})

    flowers = {f[0]: f for f in FLOWERS}
    flower_ids = [f[0] for f in FLOWERS]
    next_item = 1001
    order = ITEM_ORDER + [f for f in sorted(facs) if f not in ITEM_ORDER]
    items = []
    for fid in order:
        fac = facs[fid]
        n = len(fac["prices"])
        fac["items"] = list(range(next_item, next_item + n))
        next_item += n
        bed_index = fid - 10032
        shelf_index = fid - 10048
        for lv in range(n):
            iid = fac["items"][lv]
            kind = fac["kind"]
            eff = fac["eff"]
            stars = eff.get("stars", [0, 0, 0, 0])[lv] if "stars" in eff else 0
            fun, p1, p2, p3 = [], [], [], []
            effect, effect_index, effect_pos = 0, 0, []
            if kind == "bed":
                flower = flower_ids[min(7, bed_index // 2 + 2 * lv)]
                ncn, nen = flowers[flower][1] + "花圃", flowers[flower][2] + " Bed"
                fun, p1, p2, p3 = [9, 10, 11], [flower], [BED_VISITS[lv], flowers[flower][8]], [BED_GROWTH_BONUS]
            else:
                tiers = KINDS[kind][2]
                ncn, nen = tiers[lv]
            if kind == "cashier":
                per_min, cap = eff["cashier"][lv]
                fun, p1, p2 = [2, 3], [per_min], [cap]
            elif kind in ("table", "rug", "door", "lamp", "spice", "sink", "wallshelf", "window", "gardenlamp",
                          "lantern", "fence", "swing", "stones", "plant", "mascot", "bell", "lamppost", "poster",
                          "cushion", "awning", "sign"):
                if stars:
                    fun, p1 = [1], [stars]
            elif kind in ("dessert", "coffee", "wine"):
                # every level adds its fish per visit; stars from level 2 on
                fun, p1 = [4], [eff["consume"][lv]]
                if stars:
                    fun, p2 = [4, 1], [stars]
                effect, effect_index = 1, {"dessert": 0, "coffee": 1, "wine": 2}[kind]
            elif kind == "stove":
                fun, p1, p2 = [5, 1], [eff["cook"][lv]], [stars]
            elif kind in ("climber", "fridge", "catnip", "claw"):
                # The timed drop reads its period from the second list, so the
                # timed effect sits second; the stars go first (skipped for gifts).
                period, extra = eff["timed"][lv]
                if stars:
                    fun, p1, p2 = [1, 6], [stars], [period, extra]
                else:
                    fun, p1, p2 = [6], [period, extra], [period, extra]
                effect, effect_index = 1, {"climber": 3, "fridge": 4, "catnip": 5, "claw": 6}[kind]
            elif kind == "pool":
                wishes = eff["pool"][lv]
                if lv == 1:
                    fun, p1, p2, p3 = [7, 8, 1], [wishes], [1], [stars]
                elif stars:
                    fun, p1, p2 = [7, 1], [wishes], [stars]
                else:
                    fun, p1 = [7], [wishes]
                effect, effect_index = 1, 7
            elif kind == "land":
                # no effect code: the field reads its crop (seconds, fish, hearts) from the three lists
                grow, fish, harvest_hearts = eff["crop"]
                p1, p2, p3 = [grow], [fish], [harvest_hearts]
            elif kind == "shelf":
                # every shelf item carries the extra-sales effect (possibly 0);
                # the first one also sets the lucky-sale multiplier so it is never 0
                fun, p1, p2, p3 = [
                    ([14, 13], [0], [2, 0.01], []),
                    ([14, 12], [1], [0.03], []),
                    ([14, 12, 13], [1], [0.03], [2, 0.02]),
                    ([14, 12, 13], [2], [0.04], [2, 0.03]),
                ][lv]
            texts.add(tid_item_name(iid), ncn, nen)
            items.append(dict(id=iid, fac=fid, level=lv + 1, heart=fac["hearts"][lv], fun=fun, p1=p1, p2=p2, p3=p3,
                              price=fac["prices"][lv], effect=effect, effect_index=effect_index, effect_pos=effect_pos))
        texts.add(tid_facility_name(fid), *fac["name"])
        texts.add(tid_facility_des(fid), *fac["des"])

    for fid, iid in DEFAULT_FACILITIES:
        assert facs[fid]["items"][0] == iid, (fid, iid, facs[fid]["items"])
    return facs, items


def main():
    os.makedirs(OUT, exist_ok=True)
    texts = Texts()
    for tid, cn, en in SYSTEM_TEXTS:
        texts.add(tid, cn, en)
    counts = {}
    sprites = set()
    templates = set()

    facs, items = build_catalogue(texts)

    # 6 FacilitiesConfig
    rows = []
    for fid in sorted(facs):
        f = facs[fid]
        slots = (f["items"] + [0, 0, 0, 0])[:4]
        template, interactive, _ = KINDS[f["kind"]]
        rows.append([fid, tid_facility_name(fid), f["area"], *slots, "pos_%d" % fid, "facname_%d" % fid,
                     template, interactive, len(f["items"])])
        sprites.add("facname_%d" % fid)
        templates.add(template)
    counts["FacilitiesConfig"] = write_table(
        "FacilitiesConfig",
        ["facility id", "name text", "area 1-6", "level 1 item", "level 2 item", "level 3 item", "level 4 item",
         "placement object", "title sprite", "object template", "tap collider 1/0", "levels"],
        ["int", "int", "int", "int", "int", "int", "int", "string", "string", "string", "int", "int"],
        ["id", "name", "type", "item_1", "item_2", "item_3", "item_4", "buildPos", "nameIcon", "templateName",
         "isInteractive", "itemNumber"], rows)

    # 9 ItemConfig
    rows = []
    for it in items:
        rows.append([it["id"], tid_item_name(it["id"]), it["level"], it["heart"], tid_facility_des(it["fac"]),
                     it["fun"], it["p1"], it["p2"], it["p3"], it["price"], "fac_%d" % it["id"],
                     "facui_%d" % it["id"], it["fac"], it["effect"], it["effect_index"], it["effect_pos"]])
        sprites.add("fac_%d" % it["id"])
        sprites.add("facui_%d" % it["id"])
    counts["ItemConfig"] = write_table(
        "ItemConfig",
        ["item id", "name text", "level it gives", "stars needed", "description text", "effect codes",
         "first effect numbers", "second effect numbers", "third effect numbers", "price in fish",
         "world sprite", "screen sprite", "facility", "ambient animation 1/0", "animation slot", "animation x&y"],
        ["int", "int", "int", "int", "int", "int[]", "float[]", "float[]", "float[]", "int", "string", "string",
         "int", "int", "int", "float[]"],
        ["Id", "name", "level", "unlockHeart", "des", "funType", "funParam_1", "funParam_2", "funParam_3", "price",
         "icon", "uiIcon", "facId", "effect", "effectIndex", "effectPos"], rows)

    # 11 MenuConfig
    rows = []
    for (did, ncn, nen, dcn, den, price, stars, make, sold) in DISHES:
        texts.add(tid_dish_name(did), ncn, nen)
        texts.add(tid_dish_des(did), dcn, den)
        rows.append([did, tid_dish_name(did), 1, [1], [stars], tid_dish_des(did), price, make, sold, "dish_%d" % did])
        sprites.add("dish_%d" % did)
    counts["MenuConfig"] = write_table(
        "MenuConfig",
        ["dish id", "name text", "kind 1 cooked", "unlock kinds (1 stars)", "unlock values (first 0 = known)",
         "description text", "learn price", "cooking s", "sold for", "sprite"],
        ["int", "int", "int", "int[]", "int[]", "int", "int", "int", "int", "string"],
        ["Id", "name", "type", "UnlockCondition", "unluckValue", "des", "price", "makeTime", "soldPrice", "icon"],
        rows)

    # 4 CustomerConfig
    rows = []
    for (cid, ncn, nen, icn, ien, need_items, dishes, flowers, stars, skill, weight, promo, order) in CUSTOMERS:
        texts.add(tid_customer_name(cid), ncn, nen)
        texts.add(tid_customer_intro(cid), icn, ien)
        rows.append([cid, tid_customer_name(cid), tid_customer_intro(cid), need_items, dishes, flowers, order, stars,
                     skill, "cus_%d" % cid, [1], "Guest_%d" % cid, dishes, weight, promo, 0, 0, []])
        sprites.add("cus_%d" % cid)
        templates.add("Guest_%d" % cid)
    for (cid, ncn, nen, icn, ien, ctype, buff) in SPECIALS:
        texts.add(tid_customer_name(cid), ncn, nen)
        texts.add(tid_customer_intro(cid), icn, ien)
        rows.append([cid, tid_customer_name(cid), tid_customer_intro(cid), [], [], [], [], 0, [], "cus_%d" % cid,
                     ctype, "Guest_%d" % cid, [], 0, 0, 0, buff, [0, 1.6]])
        sprites.add("cus_%d" % cid)
        templates.add("Guest_%d" % cid)
    counts["CustomerConfig"] = write_table(
        "CustomerConfig",
        ["guest kind", "name text", "profile text", "items owned before visiting", "dishes learned before visiting",
         "flower beds shown as wishes", "order id&dinner count", "stars before visiting",
         "skill kind&value&value", "portrait sprite", "1 ordinary or special kind&parameter", "actor template",
         "dishes ordered", "arrival weight", "0 all sources 1 solicit 2 drum only", "unused", "1 good 2 bad",
         "bar offset x&y"],
        ["int", "int", "int", "int[]", "int[]", "int[]", "int[]", "int", "int[]", "string", "int[]", "string",
         "int[]", "int", "int", "int", "int", "float[]"],
        ["Id", "name", "introduction", "visitNeedFacilities", "visitNeedFoods", "visitNeedFlower", "order",
         "levelCondition", "type", "icon", "customerType", "guest", "correspondingDish", "refreshWeight",
         "promotionalConditions", "unlockIntroduction", "buffType", "posOffset"], rows)

    # 12 OrderConfig
    rows = []
    for (oid, ncn, nen, dcn, den, fish, star, minutes) in ORDERS:
        texts.add(tid_order_name(oid), ncn, nen)
        texts.add(tid_order_des(oid), dcn, den)
        rows.append([oid, tid_order_name(oid), tid_order_des(oid), fish, star, minutes])
    counts["OrderConfig"] = write_table(
        "OrderConfig",
        ["order id", "name text", "description text", "fish reward", "star reward", "minutes to deliver"],
        ["int", "int", "int", "int", "int", "int"],
        ["orderID", "orderName", "orderDes", "rewardFish", "rewardStar", "orderCompletionTime"], rows)

    # 7 GardenConfig
    rows = []
    for (fl, ncn, nen, growth, rate, mut, price, sow_cd, _fish) in FLOWERS:
        texts.add(tid_flower_name(fl), ncn, nen)
        rows.append([fl, tid_flower_name(fl), list(growth), rate, 0, sow_cd, mut, price,
                     "flower_%d_seed" % fl, "flower_%d_bud" % fl, "flower_%d" % fl])
    base = {f[5]: f for f in FLOWERS}
    for (fl, ncn, nen, cd) in RARE_FLOWERS:
        b = base[fl]
        texts.add(tid_flower_name(fl), ncn, nen)
        # a rare flower is only reached by mutation after sowing, so it never mutates again
        rows.append([fl, tid_flower_name(fl), list(b[3]), 0.0, cd, b[7], fl, b[6],
                     "flower_%d_seed" % fl, "flower_%d_bud" % fl, "flower_%d" % fl])
    for r in rows:
        sprites.update(r[8:11])
    counts["GardenConfig"] = write_table(
        "GardenConfig",
        ["flower id", "name text", "sprout&bud&bloom seconds", "mutation chance", "garden cooldown after turning into it",
         "bed rest after it s", "rare kind it can turn into", "seed price", "sprout sprite", "bud sprite",
         "bloom sprite"],
        ["int", "int", "int[]", "float", "int", "int", "int", "int", "string", "string", "string"],
        ["id", "name", "GrowthTime", "mutationRate", "mutationCDTime", "sowCDTime", "mutationID", "price", "seedIcon",
         "flowerSeedingIcon", "icon"], rows)

    # 14 StoreConfig
    rows = []
    for (gid, ncn, nen, des, star, cost, sold, load, times) in GOODS:
        texts.add(tid_goods_name(gid), ncn, nen)
        rows.append([gid, tid_goods_name(gid), des, star, cost, sold, load, times, "goods_%d" % gid])
        sprites.add("goods_%d" % gid)
    counts["StoreConfig"] = write_table(
        "StoreConfig",
        ["goods id", "name text", "description shown as written", "stars needed", "stocking cost", "sold for",
         "stocking s", "sales per stocking", "sprite"],
        ["int", "int", "string", "int", "int", "int", "int", "int", "string"],
        ["Id", "name", "des", "needStar", "costFish", "soldPrice", "loadTime", "soldTimes", "icon"], rows)

    # 15 SystemConfig
    rows = []
    for sid, (ncn, nen, price, star) in FEATURES.items():
        texts.add(tid_feature_name(sid), ncn, nen)
        rows.append([sid, tid_feature_name(sid), price, star])
    counts["SystemConfig"] = write_table(
        "SystemConfig", ["feature id (1000 + area)", "name text", "fish price", "stars needed"],
        ["int", "int", "int", "int"], ["Id", "name", "price", "star"], rows)

    # 1 AimTaskConfig
    rows = []
    for (aid, target, rtype, rval, ui, finger, gtype, parent, pos, angle, cn, en) in AIMS:
        texts.add(tid_aim(aid), cn, en)
        rows.append([aid, tid_aim(aid), target, rtype, rval, ui, finger, gtype, parent, pos, float(angle)])
    counts["AimTaskConfig"] = write_table(
        "AimTaskConfig",
        ["goal id", "text ({0} = progress)", "count to finish (0 = first)", "1 fish else stars", "reward",
         "what a tap opens", "claw 1/0", "claw on 1 screen 2 building", "screen or building", "claw x&y",
         "claw angle"],
        ["int", "int", "int", "int", "int", "int", "int", "int", "string", "float[]", "float"],
        ["taskId", "des", "targetValue", "rewardType", "rewardValue", "uiType", "showFinger", "guideType",
         "parentName", "pos", "angle"], rows)

    # 16 TaskConfig
    rows = []
    for (tid, kind, target, rk, amount, cn, en) in ACHIEVEMENTS:
        texts.add(tid_achievement(tid), cn, en)
        rows.append([tid, tid_achievement(tid), kind, target, rk, amount])
    counts["TaskConfig"] = write_table(
        "TaskConfig", ["task id", "text", "what is counted", "count", "1 fish 2 stars", "reward"],
        ["int", "int", "int", "int", "int", "int"],
        ["taskID", "des", "condition", "conArgument", "reward", "rewardArgument"], rows)

    # 5 DayTaskConfig
    rows = []
    for (tid, kind, args, rk, amount, lo, hi, cn, en) in DAILY:
        texts.add(tid_daily(tid), cn, en)
        rows.append([tid, tid_daily(tid), kind, args, rk, amount, [lo, hi]])
    counts["DayTaskConfig"] = write_table(
        "DayTaskConfig",
        ["task id", "text", "what is counted", "count&guest kind", "1 fish 2 stars", "reward",
         "offered from stars&below stars"],
        ["int", "int", "int", "int[]", "int", "int", "int[]"],
        ["taskID", "des", "condition", "conArgument", "reward", "rewardArgument", "accessConditions"], rows)

    # 2 BarrageConfig
    rows = []
    for (bid, cond, value, cn, en) in BARRAGE:
        texts.add(tid_barrage(bid), cn, en)
        rows.append([bid, cond, value, tid_barrage(bid)])
    counts["BarrageConfig"] = write_table(
        "BarrageConfig", ["line id", "when (notes only)", "every n guests (rows 1 and 2)", "text"],
        ["int", "int", "int", "int"], ["id", "condition", "value", "barrageText"], rows)

    # 3 ConditionConfig
    rows = []
    for (cid, cn, en) in CONDITIONS:
        texts.add(tid_condition(cid), cn, en)
        rows.append([cid, tid_condition(cid)])
    counts["ConditionConfig"] = write_table(
        "ConditionConfig", ["condition id", "text"], ["int", "int"], ["id", "conditionDes"], rows)

    # 13 PublicConfig
    counts["PublicConfig"] = write_table(
        "PublicConfig", ["value id", "values (for reference)"], ["int", "int[]"], ["Id", "args"],
        [[i, a] for (i, a) in PUBLIC])

    # 8 GuideConfig
    rows = []
    for (gid, kind, ui, area, res, window, btn, mask, fpos, fangle, show, wait, cond, nxt, dlg, anim) in GUIDE:
        dialogue = 0
        if dlg:
            dialogue = texts.add(tid_guide(gid), *dlg)
        rows.append([gid, kind, ui, area, res, window, btn, mask, fpos, float(fangle), show, float(wait), cond, nxt,
                     dialogue, anim])
        for t in (res, window):
            if t:
                templates.add(t)
    counts["GuideConfig"] = write_table(
        "GuideConfig",
        ["step id", "kind 1 click 2 talk 3 world 4 wait 5 mask 6 hint", "screen", "area of a world step",
         "template placed", "window template", "button", "mask 1 circle 2 rect", "claw x&y", "claw angle",
         "claw 1/0", "seconds before it ends by itself", "1 ends on a finished dish or solicit", "next step",
         "text (pages split by &)", "pet animation"],
        ["int", "int", "string", "int", "string", "string", "string", "int", "float[]", "float", "int", "float", "int",
         "int", "int", "string"],
        ["Id", "type", "ui", "area", "guideResources", "guideWindow", "btnName", "btnMaskType", "fingerPos",
         "fingerAngle", "showFinger", "waitTime", "needCondition", "nextStep", "dialogue", "anim"], rows)

    # 10 Language
    ids = sorted(texts.rows)
    cnf = to_traditional([texts.rows[i][0] for i in ids])
    rows = [[i, texts.rows[i][0], cnf[texts.rows[i][0]], texts.rows[i][1]] for i in ids]
    counts["Language"] = write_table(
        "Language", ["text id", "simplified Chinese", "traditional Chinese", "English"],
        ["int", "string", "string", "string"], ["ID", "cnj", "cnf", "en"], rows)

    # sprite and template names for the art
    fixed_sprites = ["wz", "cafe_ui_rw_4", "cafe_ui_rw_6", "cafe_ui_rw_16", "ui_14",
                     "ui_lj_1", "ui_lj_2", "ui_lj_3", "ui_lj_4"]
    with open(os.path.join(HERE, "sprite_names.txt"), "w", encoding="utf-8", newline="\n") as f:
        f.write("# Sprite names used by the tables, then the ones the game code names itself.\n")
        for s in sorted(sprites):
            f.write(s + "\n")
        for s in fixed_sprites:
            f.write(s + "\n")
    with open(os.path.join(HERE, "template_names.txt"), "w", encoding="utf-8", newline="\n") as f:
        f.write("# Object template names used by the tables.\n")
        for t in sorted(templates):
            f.write(t + "\n")

    for name in sorted(counts):
        print("%-18s %4d rows" % (name, counts[name]))


if __name__ == "__main__":
    main()
