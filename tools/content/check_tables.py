#!/usr/bin/env python3
"""Checks the sixteen tables in assets/Config.

Usage: python3 tools/content/check_tables.py [config folder]

Reads the table files themselves (not the generator's data), so hand edits are
checked too: line ends, headers, cell counts, number cells, unique keys, every
cross-reference between tables, the fixed ids the game relies on, the tutorial
chain and the texts in all three languages. Prints every problem and exits 1
if there is any.
"""
import os
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
DEFAULT_DIR = os.path.abspath(os.path.join(HERE, "..", "..", "assets", "Config"))

# table -> [(field, kind)]; kind: i int, f float, s text, i[] / f[] arrays
SCHEMA = {
    "AimTaskConfig": "taskId:i des:i targetValue:i rewardType:i rewardValue:i uiType:i showFinger:i guideType:i "
                     "parentName:s pos:f[] angle:f",
    "BarrageConfig": "id:i condition:i value:i barrageText:i",
    "ConditionConfig": "id:i conditionDes:i",
    "CustomerConfig": "Id:i name:i introduction:i visitNeedFacilities:i[] visitNeedFoods:i[] visitNeedFlower:i[] "
                      "order:i[] levelCondition:i type:i[] icon:s customerType:i[] guest:s correspondingDish:i[] "
                      "refreshWeight:i promotionalConditions:i unlockIntroduction:i buffType:i posOffset:f[]",
    "DayTaskConfig": "taskID:i des:i condition:i conArgument:i[] reward:i rewardArgument:i accessConditions:i[]",
    "FacilitiesConfig": "id:i name:i type:i item_1:i item_2:i item_3:i item_4:i buildPos:s nameIcon:s "
                        "templateName:s isInteractive:i itemNumber:i",
    "GardenConfig": "id:i name:i GrowthTime:i[] mutationRate:f mutationCDTime:i sowCDTime:i mutationID:i price:i "
                    "seedIcon:s flowerSeedingIcon:s icon:s",
    "GuideConfig": "Id:i type:i ui:s area:i guideResources:s guideWindow:s btnName:s btnMaskType:i fingerPos:f[] "
                   "fingerAngle:f showFinger:i waitTime:f needCondition:i nextStep:i dialogue:i anim:s",
    "ItemConfig": "Id:i name:i level:i unlockHeart:i des:i funType:i[] funParam_1:f[] funParam_2:f[] funParam_3:f[] "
                  "price:i icon:s uiIcon:s facId:i effect:i effectIndex:i effectPos:f[]",
    "Language": "ID:i cnj:s cnf:s en:s",
    "MenuConfig": "Id:i name:i type:i UnlockCondition:i[] unluckValue:i[] des:i price:i makeTime:i soldPrice:i icon:s",
    "OrderConfig": "orderID:i orderName:i orderDes:i rewardFish:i rewardStar:i orderCompletionTime:i",
    "PublicConfig": "Id:i args:i[]",
    "StoreConfig": "Id:i name:i des:s needStar:i costFish:i soldPrice:i loadTime:i soldTimes:i icon:s",
    "SystemConfig": "Id:i name:i price:i star:i",
    "TaskConfig": "taskID:i des:i condition:i conArgument:i reward:i rewardArgument:i",
}
TYPE_WORD = {"i": "int", "f": "float", "s": "string", "i[]": "int[]", "f[]": "float[]"}

FIXED_TEXTS = ([11096, 11097, 11098, 11099, 11100, 11101, 11104] + list(range(11106, 11113))
               + list(range(11114, 11118)) + list(range(11120, 11170)) + list(range(11174, 11191)))
DEFAULT_FACILITIES = [(10005, 1029), (10006, 1033), (10013, 1049), (10014, 1053),
                      (10024, 1093), (10025, 1097), (10027, 1105), (10028, 1109)]
ONE_LEVEL_TABLE = [1005, 1009, 1013, 1017, 1021, 1025]
ONE_LEVEL_STOVE = [1057, 1061, 1065, 1069, 1073, 1077]
ONE_LEVEL_SHELF = [1189, 1193, 1197, 1201, 1205, 1209]
TABLE_SPOTS = [10002, 10003, 10004, 10007, 10008, 10009]
NO_DEPTH_SORT = [10010, 10012, 10038, 10046, 10047]
NAMED_CLICK_STEPS = [1002, 1003, 1004, 1006, 1009, 1011, 1013, 1015, 1016, 1019]

INT_RE = re.compile(r"^[+-]?\d+$")


class Checker:
    def __init__(self, folder):
        self.folder = folder
        self.errors = []
        self.t = {}  # table -> list of dict rows
        self.keys = {}

    def err(self, msg):
        self.errors.append(msg)

    # ------------------------------------------------------------ reading
    def parse_cell(self, table, field, kind, cell, rowno):
        where = "%s row %d %s" % (table, rowno, field)
        if kind == "s":
            return cell
        if kind in ("i", "f"):
            c = cell.strip()
            if c == "":
                if field not in ("angle", "fingerAngle", "waitTime"):
                    self.err("%s: empty number cell" % where)
                return 0
            return self.parse_number(kind, c, where)
        parts = [p.strip() for p in cell.strip().split("&") if p.strip() != ""]
        if cell.strip() and (cell.strip().startswith("&") or cell.strip().endswith("&") or "&&" in cell):
            self.err("%s: stray '&' in %r" % (where, cell))
        return [self.parse_number(kind[0], p, where) for p in parts]

    def parse_number(self, kind, text, where):
        if kind == "i":
            if not INT_RE.match(text) or not (-2 ** 31 <= int(text) < 2 ** 31):
                self.err("%s: %r is not a 32-bit integer" % (where, text))
                return 0
            return int(text)
        try:
            return float(text)
        except ValueError:
            self.err("%s: %r is not a number" % (where, text))
            return 0.0

    def read(self, table):
        path = os.path.join(self.folder, table + ".csv")
        if not os.path.exists(path):
            self.err("%s: file missing" % path)
            self.t[table] = []
            return
        data = open(path, "rb").read()
        if re.search(rb"(?<!\r)\n", data):
            self.err("%s: a line ends with LF alone" % table)
        if re.search(rb"\r(?!\n)", data):
            self.err("%s: a CR is not followed by LF" % table)
        if not data.endswith(b"\r\n"):
            self.err("%s: last line does not end with CR LF" % table)
        if data.endswith(b"\r\n\r\n"):
            self.err("%s: blank line at the end" % table)
        if data.startswith(b"\xef\xbb\xbf"):
            self.err("%s: starts with a byte-order mark" % table)
        try:
            text = data.decode("utf-8")
        except UnicodeDecodeError as e:
            self.err("%s: not UTF-8 (%s)" % (table, e))
            text = data.decode("utf-8", "replace")
        lines = text.replace("\n", "").rstrip("\r").split("\r")
        schema = [f.split(":") for f in SCHEMA[table].split()]
        if len(lines) < 3:
            self.err("%s: fewer than three header lines" % table)
            self.t[table] = []
            return
        notes, types, names = (l.split(",") for l in lines[:3])
        n = len(schema)
        if len(notes) != n:
            self.err("%s: notes line has %d cells, expected %d" % (table, len(notes), n))
        if names != [f for f, _ in schema]:
            self.err("%s: field names %s differ from %s" % (table, names, [f for f, _ in schema]))
        if types != [TYPE_WORD[k] for _, k in schema]:
            self.err("%s: types line %s differs from %s" % (table, types, [TYPE_WORD[k] for _, k in schema]))
        rows, keys = [], set()
        for no, line in enumerate(lines[3:], start=4):
            if line == "":
                self.err("%s line %d: empty line" % (table, no))
                continue
            cells = line.split(",")
            if len(cells) != n:
                self.err("%s line %d: %d cells, expected %d (a comma inside a text?)" % (table, no, len(cells), n))
                continue
            row = {}
            for (field, kind), cell in zip(schema, cells):
                row[field] = self.parse_cell(table, field, kind, cell, no)
            key_field = schema[0][0]
            if cells[0].strip() == "":
                self.err("%s line %d: empty key" % (table, no))
            elif row[key_field] in keys:
                self.err("%s line %d: duplicate key %s" % (table, no, row[key_field]))
            keys.add(row[key_field])
            row["_line"] = no
            rows.append(row)
        if not rows:
            self.err("%s: no data rows" % table)
        self.t[table] = rows
        self.keys[table] = {r[schema[0][0]]: r for r in rows}

    # ------------------------------------------------------------ helpers
    def text(self, tid, where, placeholders=None):
        lang = self.keys["Language"]
        if tid not in lang:
            self.err("%s: text id %s missing from Language" % (where, tid))
            return
        r = lang[tid]
        for col in ("cnj", "cnf", "en"):
            if r[col].strip() == "":
                self.err("%s: text %s has an empty %s column" % (where, tid, col))
        if placeholders:
            for col in ("cnj", "cnf", "en"):
                for p in placeholders:
                    if p not in r[col]:
                        self.err("%s: text %s (%s) lacks %s" % (where, tid, col, p))

    def need(self, table, key, where):
        if key not in self.keys[table]:
            self.err("%s: %s %s does not exist" % (where, table, key))
            return None
        return self.keys[table][key]

    # ------------------------------------------------------------ checks
    def check_language(self):
        for r in self.t["Language"]:
            sets = []
            for col in ("cnj", "cnf", "en"):
                v = r[col]
                if v.strip() == "":
                    self.err("Language %s: empty %s" % (r["ID"], col))
                if "{" in v or "}" in v:
                    if re.search(r"\{(?!\d+\})|(?<!\{\d)\}", re.sub(r"\{\d+\}", "", v) + ""):
                        self.err("Language %s: stray brace in %s" % (r["ID"], col))
                sets.append(sorted(set(re.findall(r"\{\d+\}", v))))
                if "," in v:
                    self.err("Language %s: comma in %s" % (r["ID"], col))
            if not (sets[0] == sets[1] == sets[2]):
                self.err("Language %s: placeholders differ between languages %s" % (r["ID"], sets))
            pages = [v.count("&") for v in (r["cnj"], r["cnf"], r["en"])]
            if len(set(pages)) != 1:
                self.err("Language %s: page counts ('&') differ between languages" % r["ID"])
        for tid in FIXED_TEXTS:
            self.text(tid, "fixed text")

    def check_facilities(self):
        fac, items = self.keys["FacilitiesConfig"], self.keys["ItemConfig"]
        areas_first_levels = {}
        for f in self.t["FacilitiesConfig"]:
            w = "FacilitiesConfig %d" % f["id"]
            self.text(f["name"], w)
            if f["type"] not in range(1, 7):
                self.err("%s: area %s is not 1-6" % (w, f["type"]))
            slots = [f["item_%d" % i] for i in range(1, 5)]
            used = [s for s in slots if s]
            if slots[:len(used)] != used:
                self.err("%s: empty slot before a filled one" % w)
            if f["itemNumber"] != len(used):
                self.err("%s: itemNumber %d but %d items" % (w, f["itemNumber"], len(used)))
            for lv, iid in enumerate(used, start=1):
                it = self.need("ItemConfig", iid, w)
                if it:
                    if it["facId"] != f["id"]:
                        self.err("%s: item %d belongs to %d" % (w, iid, it["facId"]))
                    if it["level"] != lv:
                        self.err("%s: item %d in slot %d has level %d" % (w, iid, lv, it["level"]))
            if not f["buildPos"] or not f["templateName"] or not f["nameIcon"]:
                self.err("%s: empty placement, template or title sprite" % w)
            areas_first_levels.setdefault(f["type"], f["itemNumber"])
        for f in self.t["FacilitiesConfig"]:
            if f["type"] in (1, 2, 3, 4) and f["itemNumber"] != areas_first_levels[f["type"]]:
                self.err("FacilitiesConfig %d: %d levels but its area has %d; the area could never finish a level"
                         % (f["id"], f["itemNumber"], areas_first_levels[f["type"]]))
        listed = {}
        for f in self.t["FacilitiesConfig"]:
            for i in range(1, 5):
                if f["item_%d" % i]:
                    listed[f["item_%d" % i]] = f["id"]
        wish, reward, growth, load = 0, 0, 0.0, 0.0
        times = set()
        for it in self.t["ItemConfig"]:
            w = "ItemConfig %d" % it["Id"]
            self.text(it["name"], w)
            self.text(it["des"], w)
            f = self.need("FacilitiesConfig", it["facId"], w)
            if it["Id"] not in listed:
                self.err("%s: not listed by any facility" % w)
            fun = it["funType"]
            params = [it["funParam_1"], it["funParam_2"], it["funParam_3"]]
            if len(fun) > 3:
                self.err("%s: more than three effect codes" % w)
            for i, code in enumerate(fun[:3]):
                if code not in range(1, 15):
                    self.err("%s: effect code %d is not 1-14" % (w, code))
                if code != 9 and not params[i]:
                    self.err("%s: effect %d has no numbers in funParam_%d" % (w, code, i + 1))
                if code in (6, 13) and len(params[i]) < 2:
                    self.err("%s: effect %d needs two numbers" % (w, code))
                if code == 6 and (len(it["funParam_2"]) < 1 or it["funParam_2"][0] <= 0):
                    self.err("%s: timed income needs its period as the first number of funParam_2" % w)
                if code == 10 and len(it["funParam_2"]) < 2:
                    self.err("%s: flower visits need the fish per admirer as funParam_2's second number" % w)
                if code == 7:
                    wish += int(params[i][0]) if params[i] else 0
                if code == 8:
                    reward += int(params[i][0]) if params[i] else 0
                if code == 11:
                    growth += params[i][0] if params[i] else 0
                if code == 12:
                    load += params[i][0] if params[i] else 0
                if code == 13 and params[i]:
                    times.add(int(params[i][0]))
            if it["price"] < 0:
                self.err("%s: negative price" % w)
            if not it["icon"] or not it["uiIcon"]:
                self.err("%s: empty sprite name" % w)
            if not f:
                continue
            tpl = f["templateName"]
            if tpl == "Fac_Consume" and 4 not in fun:
                self.err("%s: consumption facility item without effect 4" % w)
            if tpl == "Fac_ExtraIncome" and 6 not in fun:
                self.err("%s: timed-income item without effect 6" % w)
            if tpl == "Fac_Shelf" and 14 not in fun:
                self.err("%s: shelf item without effect 14" % w)
            if tpl == "Fac_Cashier" and not ({2, 3} & set(fun)):
                self.err("%s: cashier item without a tip effect" % w)
            if tpl == "Fac_Parterre":
                if not it["funParam_1"] or int(it["funParam_1"][0]) not in self.keys["GardenConfig"]:
                    self.err("%s: flower bed item must name its flower in funParam_1" % w)
                if fun[:1] == [10] or fun[:1] == [11]:
                    self.err("%s: a bed's first list holds its flower; effects 10/11 must not come first" % w)
            if tpl == "Fac_WishingPool" and 7 not in fun:
                self.err("%s: wishing pool item without effect 7" % w)
            if f["type"] != 5 and f["type"] != 6 and tpl in ("Fac_Table", "Fac_Stove") and it["price"] <= 0 \
                    and it["Id"] not in [d[1] for d in DEFAULT_FACILITIES]:
                self.err("%s: free item" % w)
        if wish > 5:
            self.err("ItemConfig: wishes per round add up to %d; the pool allows 5" % wish)
        if reward > 1:
            self.err("ItemConfig: wish reward kinds add up to %d; only 1 extra exists" % reward)
        if growth >= 1 or load >= 1:
            self.err("ItemConfig: growth bonus %.2f or load bonus %.2f reaches 1" % (growth, load))
        if len(times) > 1:
            self.err("ItemConfig: lucky-sale multipliers differ %s; the last one bought would win" % sorted(times))
        for fid in set(it["facId"] for it in self.t["ItemConfig"]):
            f = fac.get(fid)
            if f and f["templateName"] == "Fac_Stove":
                cut = sum(params[i][0] for it in self.t["ItemConfig"] if it["facId"] == fid
                          for i, params in [(i, [it["funParam_1"], it["funParam_2"], it["funParam_3"]])
                                            for i, c in enumerate(it["funType"]) if c == 5])
                extra = max([c["type"][2] * 0.01 for c in self.t["CustomerConfig"]
                             if len(c["type"]) == 3 and c["type"][0] == 2] or [0])
                if cut + extra >= 1:
                    self.err("FacilitiesConfig %d: cooking cuts add up to %.2f" % (fid, cut + extra))

    def check_fixed(self):
        fac, items = self.keys["FacilitiesConfig"], self.keys["ItemConfig"]

        def fac_is(fid, tpl, area, what):
            f = self.need("FacilitiesConfig", fid, what)
            if f and (f["templateName"] != tpl or f["type"] != area):
                self.err("%s: facility %d should be %s in area %d" % (what, fid, tpl, area))

        def level1(iid, tpl, what):
            it = self.need("ItemConfig", iid, what)
            if it:
                f = fac.get(it["facId"])
                if it["level"] != 1 or not f or f["templateName"] != tpl:
                    self.err("%s: item %d should be a level-1 %s item" % (what, iid, tpl))

        fac_is(10001, "Fac_Cashier", 1, "cashier")
        level1(1001, "Fac_Cashier", "cashier item")
        for fid in TABLE_SPOTS:
            fac_is(fid, "Fac_Table", 1, "table spot")
        for iid in ONE_LEVEL_TABLE + [1013, 1017, 1021]:
            level1(iid, "Fac_Table", "first-level table list")
        for iid in ONE_LEVEL_STOVE:
            level1(iid, "Fac_Stove", "first-level stove list")
        for iid in ONE_LEVEL_SHELF:
            level1(iid, "Fac_Shelf", "first-level shelf list")
        fac_is(10006, "Fac_Consume", 1, "dessert table spot")
        fac_is(10013, "Fac_Consume", 1, "coffee maker spot")
        fac_is(10014, "Fac_Consume", 1, "wine cabinet spot")
        fac_is(10015, "Fac_Stove", 2, "tutorial stove")
        fac_is(10030, "Fac_WishingPool", 3, "goal 1012 facility")
        level1(1125, "Fac_Parterre", "goal 1013 item")
        for fid in NO_DEPTH_SORT:
            self.need("FacilitiesConfig", fid, "depth-sort exception")
        for fid, iid in DEFAULT_FACILITIES:
            f = self.need("FacilitiesConfig", fid, "first-start gift")
            if f and f["item_1"] != iid:
                self.err("first-start gift: %d's first item is %d, not %d" % (fid, f["item_1"], iid))
        self.need("MenuConfig", 2003, "goal 1003 dish")
        sysk = self.keys["SystemConfig"]
        if sorted(sysk) != list(range(1001, 1007)):
            self.err("SystemConfig: features must be exactly 1001-1006, got %s" % sorted(sysk))
        for r in self.t["SystemConfig"]:
            self.text(r["name"], "SystemConfig %d" % r["Id"])
        if 1001 in sysk and sysk[1001]["star"] != 0:
            self.err("SystemConfig 1001: the restaurant must be open from the start")
        if 1002 in sysk and sysk[1002]["star"] != 0:
            self.err("SystemConfig 1002: the kitchen must be open from the start")
        if 1003 in sysk and sysk[1003]["star"] == 0:
            self.err("SystemConfig 1003: a garden with star 0 opens at once and skips its timer")
        if sorted(self.keys["BarrageConfig"]) != [1, 2, 3, 4]:
            self.err("BarrageConfig: rows must be 1-4")
        for r in self.t["BarrageConfig"]:
            self.text(r["barrageText"], "BarrageConfig %d" % r["id"])
        if 2 in self.keys["BarrageConfig"] and self.keys["BarrageConfig"][2]["value"] <= 0:
            self.err("BarrageConfig 2: value (timed guests between lines) must be above 0")

    def check_menu(self):
        known = 0
        for d in self.t["MenuConfig"]:
            w = "MenuConfig %d" % d["Id"]
            self.text(d["name"], w)
            self.text(d["des"], w)
            if not d["unluckValue"]:
                self.err("%s: unluckValue is empty" % w)
            elif d["unluckValue"][0] == 0:
                known += 1
            if len(d["UnlockCondition"]) != len(d["unluckValue"]):
                self.err("%s: one unlock value per unlock kind" % w)
            if d["makeTime"] <= 0 or d["soldPrice"] <= 0:
                self.err("%s: cooking time and price must be above 0" % w)
            if d["type"] not in (1, 2):
                self.err("%s: kind must be 1 or 2" % w)
        if not known:
            self.err("MenuConfig: no dish is known from the start")

    def check_customers(self):
        menu = self.keys["MenuConfig"]
        known = {d["Id"] for d in self.t["MenuConfig"] if d["unluckValue"][:1] == [0]}
        specials = {}
        free_starter = False
        for c in self.t["CustomerConfig"]:
            w = "CustomerConfig %d" % c["Id"]
            self.text(c["name"], w)
            self.text(c["introduction"], w)
            if not c["icon"] or not c["guest"]:
                self.err("%s: empty portrait or template" % w)
            for iid in c["visitNeedFacilities"]:
                self.need("ItemConfig", iid, w + " visitNeedFacilities")
            for iid in c["visitNeedFlower"]:
                self.need("ItemConfig", iid, w + " visitNeedFlower")
            for did in c["visitNeedFoods"] + c["correspondingDish"]:
                self.need("MenuConfig", did, w)
            if len(c["type"]) not in (0, 3):
                self.err("%s: skill needs exactly three numbers (or none)" % w)
            if len(c["type"]) == 3 and c["type"][0] not in (1, 2, 3):
                self.err("%s: skill kind %d unknown" % (w, c["type"][0]))
            if c["order"]:
                if len(c["order"]) != 2:
                    self.err("%s: order is order id & dinner count" % w)
                else:
                    self.need("OrderConfig", c["order"][0], w + " order")
            kind = c["customerType"][:1]
            if kind == [1]:
                if not c["correspondingDish"] or c["refreshWeight"] <= 0:
                    self.err("%s: an ordinary guest needs dishes and a weight" % w)
                unsafe = set(c["correspondingDish"]) - set(c["visitNeedFoods"]) - known
                if unsafe:
                    self.err("%s: may order %s before it is learned" % (w, sorted(unsafe)))
                if c["promotionalConditions"] not in (0, 1, 2):
                    self.err("%s: promotionalConditions must be 0-2" % w)
                if not c["visitNeedFacilities"] and not (set(c["visitNeedFoods"]) - known) \
                        and c["levelCondition"] == 0 and c["promotionalConditions"] == 0:
                    free_starter = True
            elif kind and kind[0] in range(10, 16):
                specials[c["Id"]] = kind[0]
                if c["buffType"] not in (1, 2):
                    self.err("%s: special guest buffType must be 1 or 2" % w)
                if len(c["posOffset"]) < 2:
                    self.err("%s: special guest needs posOffset x&y" % w)
                if kind[0] in (11, 14) and len(c["customerType"]) < 2:
                    self.err("%s: this special guest needs its parameter" % w)
            else:
                self.err("%s: customerType %s is neither 1 nor 10-15" % (w, c["customerType"]))
        for cid in (1001, 1002):
            c = self.need("CustomerConfig", cid, "basic guest")
            if c and c["customerType"][:1] != [1]:
                self.err("CustomerConfig %d must be an ordinary guest" % cid)
        want = {1201 + i: 10 + i for i in range(6)}
        if specials != want:
            self.err("CustomerConfig: special guests must be 1201-1206 with kinds 10-15, got %s" % specials)
        if not free_starter:
            self.err("CustomerConfig: no ordinary guest can visit a fresh game (no requirements, all sources)")

    def check_orders_garden_store(self):
        for o in self.t["OrderConfig"]:
            w = "OrderConfig %d" % o["orderID"]
            self.text(o["orderName"], w)
            self.text(o["orderDes"], w)
            if o["orderCompletionTime"] <= 0:
                self.err("%s: minutes must be above 0" % w)
        for g in self.t["GardenConfig"]:
            w = "GardenConfig %d" % g["id"]
            self.text(g["name"], w)
            if len(g["GrowthTime"]) != 3 or min(g["GrowthTime"] or [0]) <= 0:
                self.err("%s: GrowthTime needs three positive numbers" % w)
            if not 0 <= g["mutationRate"] <= 1:
                self.err("%s: mutationRate out of 0-1" % w)
            self.need("GardenConfig", g["mutationID"], w + " mutationID")
        for s in self.t["StoreConfig"]:
            w = "StoreConfig %d" % s["Id"]
            self.text(s["name"], w)
            if s["des"].strip() == "":
                self.err("%s: empty description" % w)
            if s["loadTime"] <= 0 or s["soldTimes"] <= 0:
                self.err("%s: loading time and sales must be above 0" % w)
        for c in self.t["ConditionConfig"]:
            self.text(c["conditionDes"], "ConditionConfig %d" % c["id"])

    def check_tasks(self):
        kinds = set()
        ach = self.keys["TaskConfig"]
        for t in self.t["TaskConfig"]:
            w = "TaskConfig %d" % t["taskID"]
            self.text(t["des"], w)
            if t["condition"] not in range(1, 13):
                self.err("%s: condition %d never counts for an achievement" % (w, t["condition"]))
            if t["reward"] not in (1, 2) or t["conArgument"] <= 0:
                self.err("%s: reward kind 1/2 and a positive target needed" % w)
            kinds.add(t["condition"])
        for t in self.t["DayTaskConfig"]:
            w = "DayTaskConfig %d" % t["taskID"]
            self.text(t["des"], w)
            if t["taskID"] in ach:
                self.err("%s: id also used by an achievement" % w)
            if t["condition"] not in range(1, 14):
                self.err("%s: condition %d is not 1-13" % (w, t["condition"]))
            if len(t["conArgument"]) not in (1, 2) or t["conArgument"][0] <= 0:
                self.err("%s: conArgument is target or target&guest" % w)
            if t["condition"] == 13:
                if len(t["conArgument"]) != 2:
                    self.err("%s: a guest task names its guest" % w)
                else:
                    self.need("CustomerConfig", t["conArgument"][1], w)
            if len(t["accessConditions"]) != 2 or t["accessConditions"][0] >= t["accessConditions"][1]:
                self.err("%s: accessConditions is from&below" % w)
            if t["reward"] not in (1, 2):
                self.err("%s: reward kind must be 1 or 2" % w)
            kinds.add(t["condition"])
        missing = set(range(1, 14)) - kinds
        if missing:
            self.err("tasks: counted kinds %s appear in no task" % sorted(missing))
        for stars in [0, 10, 29, 30, 59, 60, 99, 100, 119, 120, 149, 150, 500, 5000]:
            n = sum(1 for t in self.t["DayTaskConfig"]
                    if len(t["accessConditions"]) == 2 and t["accessConditions"][0] <= stars < t["accessConditions"][1])
            if n < 6:
                self.err("DayTaskConfig: only %d tasks offered at %d stars (need 6: five drawn, the last never)"
                         % (n, stars))

    def check_aims(self):
        ids = sorted(self.keys["AimTaskConfig"])
        if ids != list(range(1001, 1020)):
            self.err("AimTaskConfig: goals must be exactly 1001-1019, got %s" % ids)
        for a in self.t["AimTaskConfig"]:
            w = "AimTaskConfig %d" % a["taskId"]
            self.text(a["des"], w, ["{0}"] if a["targetValue"] > 0 else None)
            if a["uiType"] not in range(0, 11):
                self.err("%s: uiType %d" % (w, a["uiType"]))
            if a["showFinger"] == 1:
                if a["guideType"] not in (1, 2):
                    self.err("%s: claw kind must be 1 or 2" % w)
                if a["guideType"] == 2 and a["taskId"] != 1014:
                    if not a["parentName"].isdigit() or int(a["parentName"]) not in self.keys["FacilitiesConfig"]:
                        self.err("%s: claw building %r is not a facility" % (w, a["parentName"]))
                if a["guideType"] == 1 and not a["parentName"].startswith("UI_"):
                    self.err("%s: claw screen %r is not a screen name" % (w, a["parentName"]))
                if len(a["pos"]) != 2:
                    self.err("%s: claw pos needs x&y" % w)

    def check_guide(self):
        g = self.keys["GuideConfig"]
        main = {k: r for k, r in g.items() if r["type"] != 6}
        for r in self.t["GuideConfig"]:
            w = "GuideConfig %d" % r["Id"]
            if r["type"] not in range(1, 7):
                self.err("%s: kind %d" % (w, r["type"]))
            if r["type"] in (2, 6) and r["dialogue"]:
                self.text(r["dialogue"], w)
            if r["type"] == 2:
                if not r["dialogue"]:
                    self.err("%s: a dialogue needs its text" % w)
                elif r["dialogue"] in self.keys["Language"]:
                    for col in ("cnj", "cnf", "en"):
                        if self.keys["Language"][r["dialogue"]][col].split("&")[0].strip() == "":
                            self.err("%s: first page empty in %s" % (w, col))
                if not r["guideWindow"]:
                    self.err("%s: a dialogue needs its window template" % w)
            if r["type"] == 1 and not r["btnName"]:
                self.err("%s: a click step needs a button" % w)
            if r["type"] == 3 and (not r["guideResources"] or r["area"] not in range(1, 7)):
                self.err("%s: a world step needs a template and an area" % w)
            if r["type"] == 5 and not r["guideWindow"]:
                self.err("%s: a mask step needs a window with ImgMask" % w)
            if r["nextStep"] and r["nextStep"] not in main:
                self.err("%s: next step %d does not exist" % (w, r["nextStep"]))
            if not r["ui"]:
                self.err("%s: no screen" % w)
            if r["showFinger"] and len(r["fingerPos"]) != 2:
                self.err("%s: claw needs x&y" % w)
        if 1001 not in main:
            self.err("GuideConfig: the tutorial must start at 1001")
            return
        seen, cur = [], 1001
        while cur in main and cur not in seen:
            seen.append(cur)
            cur = main[cur]["nextStep"] or cur + 1
        if cur in seen:
            self.err("GuideConfig: the chain loops at %d" % cur)
        unreached = sorted(set(main) - set(seen))
        if unreached:
            self.err("GuideConfig: steps %s are never reached" % unreached)
        for sid in NAMED_CLICK_STEPS:
            if sid not in main or main[sid]["type"] != 1:
                self.err("GuideConfig %d: must be a click step" % sid)
        if 1006 in main and main[1006]["needCondition"] != 1:
            self.err("GuideConfig 1006: must end on the solicit's AUTO_FINISH")
        if 1024 not in main or main[1024]["type"] != 2:
            self.err("GuideConfig 1024: must be a dialogue")
        w = g.get(1104)
        if not w or w["type"] != 6 or w["ui"] != "UI_Menu":
            self.err("GuideConfig 1104: must be a hint on UI_Menu")
        res = {r["guideResources"] for r in main.values() if r["type"] == 3}
        for t in ("Guide_Garbage", "Guide_Fish"):
            if t not in res:
                self.err("GuideConfig: no world step places %s" % t)

    def check_sprites(self):
        path = os.path.join(HERE, "sprite_names.txt")
        if not os.path.exists(path):
            self.err("sprite_names.txt missing")
            return
        names = {l.strip() for l in open(path, encoding="utf-8") if l.strip() and not l.startswith("#")}
        used = set()
        for f in self.t["FacilitiesConfig"]:
            used.add(f["nameIcon"])
        for it in self.t["ItemConfig"]:
            used.update([it["icon"], it["uiIcon"]])
        for d in self.t["MenuConfig"]:
            used.add(d["icon"])
        for c in self.t["CustomerConfig"]:
            used.add(c["icon"])
        for gd in self.t["GardenConfig"]:
            used.update([gd["seedIcon"], gd["flowerSeedingIcon"], gd["icon"]])
        for s in self.t["StoreConfig"]:
            used.add(s["icon"])
        missing = sorted(used - names)
        if missing:
            self.err("sprite_names.txt lacks %s" % missing[:10])

    def run(self):
        for table in SCHEMA:
            self.read(table)
        self.check_language()
        self.check_facilities()
        self.check_fixed()
        self.check_menu()
        self.check_customers()
        self.check_orders_garden_store()
        self.check_tasks()
        self.check_aims()
        self.check_guide()
        self.check_sprites()
        return self.errors


def main():
    folder = sys.argv[1] if len(sys.argv) > 1 else DEFAULT_DIR
    errors = Checker(folder).run()
    for e in errors:
        print("ERROR " + e)
    if errors:
        print("%d problems" % len(errors))
        sys.exit(1)
    print("tables OK")


if __name__ == "__main__":
    main()
