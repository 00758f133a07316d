# The game's content as plain Python data. build_tables.py turns it into the
# sixteen tables. Texts are (simplified Chinese, English); traditional Chinese
# is derived. Rebalance here, then run build_tables.py and check_tables.py.

# ---------------------------------------------------------------- areas
RESTAURANT, KITCHEN, GARDEN, STORE, FARM, CAFE = 1, 2, 3, 4, 5, 6
AREA_NAMES = {1: "Restaurant", 2: "Kitchen", 3: "Garden", 4: "Store", 5: "Farm", 6: "Cafe"}

# Feature unlocks: id -> (name cn, name en, fish price, stars needed)
FEATURES = {
    1001: ("餐厅", "Restaurant", 0, 0),
    1002: ("厨房", "Kitchen", 0, 0),
    # The garden opens by its timer; the star bar is out of normal reach on purpose.
    1003: ("花园", "Garden", 0, 999),
    1004: ("商店", "Store", 8000, 60),
    1005: ("农场", "Farm", 60000, 100),
    1006: ("咖啡馆", "Cafe", 999999, 9999),
}

# ---------------------------------------------------------------- facility kinds
# kind -> object template, isInteractive, four tier names (cn, en)
KINDS = {
    "cashier": ("Fac_Cashier", 1, [("木头收银台", "Wooden Counter"), ("招财猫收银台", "Lucky Cat Counter"),
                                  ("铜铃收银台", "Brass Bell Counter"), ("金爪收银台", "Golden Paw Counter")]),
    "table": ("Fac_Table", 0, [("小木桌", "Little Wood Table"), ("格子布餐桌", "Gingham Table"),
                              ("猫爪软垫桌", "Paw Cushion Table"), ("星光餐桌", "Starlight Table")]),
    "stove": ("Fac_Stove", 0, [("小炉灶", "Little Stove"), ("砖砌炉灶", "Brick Stove"),
                              ("铜锅炉灶", "Copper Pot Stove"), ("大厨炉灶", "Master Chef Stove")]),
    "dessert": ("Fac_Consume", 0, [("布丁小台", "Pudding Stand"), ("奶油甜品台", "Cream Dessert Bar"),
                                  ("蛋糕塔", "Cake Tower"), ("梦幻甜品台", "Dreamy Dessert Bar")]),
    "coffee": ("Fac_Consume", 0, [("手冲咖啡壶", "Drip Coffee Pot"), ("拿铁咖啡机", "Latte Machine"),
                                 ("猫爪拉花机", "Paw Art Espresso"), ("金色咖啡机", "Golden Coffee Maker")]),
    "wine": ("Fac_Consume", 0, [("木桶酒柜", "Barrel Cabinet"), ("木天蓼酒柜", "Silvervine Cabinet"),
                               ("水晶酒柜", "Crystal Cabinet"), ("皇家酒窖", "Royal Cellar")]),
    "climber": ("Fac_ExtraIncome", 0, [("小猫爬架", "Kitty Climber"), ("双层猫爬架", "Double Climber"),
                                      ("城堡猫爬架", "Castle Climber"), ("云朵猫爬架", "Cloud Climber")]),
    "rug": ("Fac_Decoration", 0, [("圆形地毯", "Round Rug"), ("毛线地毯", "Yarn Rug"),
                                 ("猫脸地毯", "Kitty Face Rug"), ("波斯地毯", "Persian Rug")]),
    "door": ("Fac_Decoration", 0, [("碎花门帘", "Flowery Curtain"), ("小鱼风铃", "Fish Wind Chime"),
                                  ("花环门饰", "Flower Wreath"), ("霓虹招牌", "Neon Welcome Sign")]),
    "lamp": ("Fac_Decoration", 0, [("纸灯笼", "Paper Lantern"), ("鱼骨吊灯", "Fishbone Lamp"),
                                  ("星星吊灯", "Star Chandelier"), ("水晶吊灯", "Crystal Chandelier")]),
    "fridge": ("Fac_ExtraIncome", 0, [("小冰箱", "Little Fridge"), ("鲜鱼冰箱", "Fresh Fish Fridge"),
                                     ("双门冰箱", "Twin Door Fridge"), ("魔法冰箱", "Magic Fridge")]),
    "spice": ("Fac_Decoration", 0, [("调料架", "Spice Rack"), ("香草架", "Herb Rack"),
                                   ("木天蓼架", "Silvervine Rack"), ("金调料架", "Golden Spice Rack")]),
    "sink": ("Fac_Decoration", 0, [("洗碗池", "Wash Sink"), ("泡泡水槽", "Bubbly Sink"),
                                  ("大理石水槽", "Marble Sink"), ("金龙头水槽", "Golden Tap Sink")]),
    "wallshelf": ("Fac_Decoration", 0, [("碗碟架", "Dish Shelf"), ("瓷盘架", "China Shelf"),
                                       ("鱼罐头墙", "Fish Can Wall"), ("珍藏餐具柜", "Treasure Hutch")]),
    "window": ("Fac_Decoration", 0, [("小木窗", "Little Window"), ("格子窗", "Checked Window"),
                                    ("花窗", "Flower Window"), ("彩绘玻璃窗", "Stained Glass Window")]),
    "gardenlamp": ("Fac_Decoration", 0, [("花园小灯", "Garden Light"), ("萤火虫灯", "Firefly Lamp"),
                                        ("月亮灯", "Moon Lamp"), ("星河灯", "Starry Lamp")]),
    "lantern": ("Fac_Decoration", 0, [("石灯笼", "Stone Lantern"), ("青苔石灯", "Mossy Lantern"),
                                     ("双层石灯", "Twin Stone Lantern"), ("玉石灯", "Jade Lantern")]),
    "fence": ("Fac_Decoration", 0, [("木栅栏", "Picket Fence"), ("花藤栅栏", "Vine Fence"),
                                   ("白篱笆", "White Fence"), ("玫瑰拱门", "Rose Arch")]),
    "catnip": ("Fac_ExtraIncome", 0, [("猫薄荷丛", "Catnip Bush"), ("猫薄荷田", "Catnip Patch"),
                                     ("猫薄荷园", "Catnip Grove"), ("猫薄荷森林", "Catnip Forest")]),
    "pool": ("Fac_WishingPool", 1, [("许愿池", "Wishing Pool"), ("鱼鳞许愿池", "Scale Wishing Pool"),
                                    ("彩虹许愿池", "Rainbow Wishing Pool"), ("星辰许愿池", "Starlight Wishing Pool")]),
    "swing": ("Fac_Decoration", 0, [("木秋千", "Wooden Swing"), ("花秋千", "Flower Swing"),
                                   ("吊篮秋千", "Basket Swing"), ("云朵秋千", "Cloud Swing")]),
    "bed": ("Fac_Parterre", 1, None),  # named after the flower each item sows
    "stones": ("Fac_Decoration", 0, [("踏脚石", "Stepping Stones"), ("鹅卵石路", "Pebble Path"),
                                    ("爪印石路", "Paw Print Path"), ("星星石路", "Star Stone Path")]),
    "plant": ("Fac_Decoration", 0, [("小盆栽", "Potted Plant"), ("多肉盆栽", "Succulent Pot"),
                                   ("柠檬树", "Lemon Tree"), ("樱花树", "Cherry Tree")]),
    "claw": ("Fac_ExtraIncome", 0, [("娃娃机", "Claw Machine"), ("扭蛋机", "Capsule Machine"),
                                   ("双人娃娃机", "Twin Claw Machine"), ("超级娃娃机", "Mega Claw Machine")]),
    "mascot": ("Fac_Decoration", 0, [("招财猫摆件", "Lucky Cat Statue"), ("大招财猫", "Big Lucky Cat"),
                                    ("金招财猫", "Golden Lucky Cat"), ("彩虹招财猫", "Rainbow Lucky Cat")]),
    "bell": ("Fac_Decoration", 0, [("柜台小铃", "Counter Bell"), ("铜铃", "Brass Bell"),
                                  ("银铃", "Silver Bell"), ("金铃", "Golden Bell")]),
    "lamppost": ("Fac_Decoration", 0, [("路灯", "Street Lamp"), ("鱼形路灯", "Fish Lamp Post"),
                                      ("双头路灯", "Twin Lamp Post"), ("彩虹路灯", "Rainbow Lamp Post")]),
    "poster": ("Fac_Decoration", 0, [("海报墙", "Poster Wall"), ("明星猫海报", "Star Cat Poster"),
                                    ("电影海报墙", "Movie Poster Wall"), ("霓虹海报墙", "Neon Poster Wall")]),
    "cushion": ("Fac_Decoration", 0, [("坐垫堆", "Cushion Pile"), ("软垫山", "Cushion Hill"),
                                     ("毛绒城堡", "Plush Castle"), ("云朵软垫", "Cloud Cushions")]),
    "awning": ("Fac_Decoration", 0, [("条纹雨棚", "Striped Awning"), ("花边雨棚", "Frilly Awning"),
                                    ("猫耳雨棚", "Cat Ear Awning"), ("星星雨棚", "Starry Awning")]),
    "sign": ("Fac_Decoration", 0, [("木招牌", "Wooden Sign"), ("彩绘招牌", "Painted Sign"),
                                  ("灯箱招牌", "Light Box Sign"), ("金字招牌", "Golden Sign")]),
    "shelf": ("Fac_Shelf", 1, [("小货架", "Little Shelf"), ("木货架", "Wooden Shelf"),
                              ("玻璃货架", "Glass Shelf"), ("豪华货架", "Deluxe Shelf")]),
    "land": ("Fac_Land", 0, [("小块田地", "Small Plot")]),
    "cafe": ("Fac_Decoration", 0, [("咖啡馆布置", "Cafe Fittings")]),
}

# ---------------------------------------------------------------- facilities
# (facility id, area, kind, name cn, name en, description cn, description en,
#  level-1..4 prices, level-1..4 stars needed, kind-specific effect numbers)
# Item ids are handed out in this table's order, four per facility (see build).
# Effect numbers by kind:
#   stars:   stars granted per level (effect 1)
#   cashier: (tips per minute, jar size) per level (effects 2, 3)
#   consume: fish per finished visit per level (effect 4) and stars from level 2
#   stove:   cooking cut per level (effect 5) and stars
#   timed:   (period s, extra fish) per level (effect 6) and stars
#   pool:    wishes added per level (effect 7), level 2 adds the star reward (effect 8)
#   bed:     see BEDS
#   shelf:   fixed ladder in build
L = lambda *a: list(a)

FACILITIES = [
    # Restaurant
    (10001, 1, "cashier", "收银台", "Cashier", "收银台会攒下客人的小费 离线时也照样攒", "Keeps the guests' tips - even while you are away",
     L(100, 1050, 9000, 60000), L(0, 10, 40, 100), {"cashier": [(20, 300), (20, 900), (50, 2500), (120, 6000)]}),
    (10002, 1, "table", "一号餐桌", "Table 1", "客人在这里享用美食", "Where guests enjoy their meal",
     L(100, 400, 5000, 36000), L(0, 8, 35, 90), {"stars": [1, 2, 4, 6]}),
    (10003, 1, "table", "二号餐桌", "Table 2", "客人在这里享用美食", "Where guests enjoy their meal",
     L(80, 700, 6000, 42000), L(0, 10, 38, 95), {"stars": [1, 2, 4, 6]}),
    (10004, 1, "table", "三号餐桌", "Table 3", "客人在这里享用美食", "Where guests enjoy their meal",
     L(150, 950, 7500, 48000), L(0, 12, 42, 100), {"stars": [1, 2, 4, 6]}),
    (10005, 1, "climber", "猫爬架", "Cat Climber", "猫咪们爬上爬下 时不时掉下小鱼干", "Cats climb about and shake loose some dried fish",
     L(0, 800, 6500, 45000), L(0, 8, 36, 92), {"timed": [(30, 15), (25, 10), (20, 20), (15, 40)], "stars": [0, 3, 5, 8]}),
    (10006, 1, "dessert", "甜品台", "Dessert Table", "饭后来一份甜点吧", "A sweet treat after dinner",
     L(0, 550, 7000, 60000), L(0, 8, 40, 100), {"consume": [20, 12, 25, 55], "stars": [0, 2, 4, 6]}),
    (10007, 1, "table", "四号餐桌", "Table 4", "客人在这里享用美食", "Where guests enjoy their meal",
     L(250, 1050, 9000, 54000), L(0, 14, 45, 105), {"stars": [1, 2, 4, 6]}),
    (10008, 1, "table", "五号餐桌", "Table 5", "客人在这里享用美食", "Where guests enjoy their meal",
     L(360, 1100, 10500, 60000), L(0, 16, 48, 110), {"stars": [1, 2, 4, 6]}),
    (10009, 1, "table", "六号餐桌", "Table 6", "客人在这里享用美食", "Where guests enjoy their meal",
     L(500, 1150, 12000, 66000), L(0, 18, 52, 115), {"stars": [1, 2, 4, 6]}),
    (10010, 1, "rug", "地毯", "Rug", "软绵绵的地毯 猫咪最爱躺", "A soft rug every cat wants to nap on",
     L(100, 650, 5500, 40000), L(0, 9, 36, 90), {"stars": [2, 3, 5, 8]}),
    (10011, 1, "door", "门饰", "Door Decor", "让客人一进门就心情好", "Greets every guest at the door",
     L(180, 900, 6500, 46000), L(0, 11, 40, 95), {"stars": [2, 3, 5, 8]}),
    (10012, 1, "lamp", "吊灯", "Ceiling Lamp", "暖暖的灯光照亮小馆", "Warm light over the whole bistro",
     L(270, 1000, 8000, 50000), L(0, 13, 44, 100), {"stars": [2, 3, 5, 8]}),
    (10013, 1, "coffee", "咖啡机", "Coffee Maker", "饭后来一杯香浓咖啡", "A rich cup of coffee after dinner",
     L(0, 800, 8500, 70000), L(0, 10, 44, 110), {"consume": [25, 15, 30, 65], "stars": [0, 2, 4, 6]}),
    (10014, 1, "wine", "酒柜", "Wine Cabinet", "木天蓼酒让客人飘飘然", "Silvervine wine makes guests purr",
     L(0, 950, 9500, 80000), L(0, 12, 48, 120), {"consume": [30, 18, 35, 75], "stars": [0, 2, 4, 6]}),
    # Kitchen
    (10015, 2, "stove", "一号炉灶", "Stove 1", "炉灶负责烹饪客人点的菜", "Cooks the dishes guests order",
     L(200, 600, 5500, 40000), L(0, 9, 36, 90), {"cook": [0.05, 0.10, 0.10, 0.15], "stars": [1, 2, 4, 6]}),
    (10016, 2, "stove", "二号炉灶", "Stove 2", "炉灶负责烹饪客人点的菜", "Cooks the dishes guests order",
     L(120, 850, 6500, 44000), L(0, 10, 38, 95), {"cook": [0.05, 0.10, 0.10, 0.15], "stars": [1, 2, 4, 6]}),
    (10017, 2, "stove", "三号炉灶", "Stove 3", "炉灶负责烹饪客人点的菜", "Cooks the dishes guests order",
     L(210, 950, 8000, 48000), L(0, 12, 42, 100), {"cook": [0.05, 0.10, 0.10, 0.15], "stars": [1, 2, 4, 6]}),
    (10018, 2, "stove", "四号炉灶", "Stove 4", "炉灶负责烹饪客人点的菜", "Cooks the dishes guests order",
     L(330, 1100, 9000, 54000), L(0, 14, 45, 105), {"cook": [0.05, 0.10, 0.10, 0.15], "stars": [1, 2, 4, 6]}),
    (10019, 2, "stove", "五号炉灶", "Stove 5", "炉灶负责烹饪客人点的菜", "Cooks the dishes guests order",
     L(480, 1100, 10500, 60000), L(0, 16, 48, 110), {"cook": [0.05, 0.10, 0.10, 0.15], "stars": [1, 2, 4, 6]}),
    (10020, 2, "stove", "六号炉灶", "Stove 6", "炉灶负责烹饪客人点的菜", "Cooks the dishes guests order",
     L(660, 1150, 12000, 66000), L(0, 18, 52, 115), {"cook": [0.05, 0.10, 0.10, 0.15], "stars": [1, 2, 4, 6]}),
    (10021, 2, "fridge", "冰箱", "Fridge", "冰箱里总能翻出几条小鱼干", "There is always some dried fish in here",
     L(150, 900, 6500, 46000), L(0, 10, 38, 95), {"timed": [(30, 20), (25, 15), (20, 30), (15, 60)], "stars": [1, 3, 5, 8]}),
    (10022, 2, "spice", "调料架", "Spice Rack", "香喷喷的调料让菜更好吃", "Spices that make every dish tastier",
     L(240, 1000, 7500, 48000), L(0, 11, 40, 98), {"stars": [2, 3, 5, 8]}),
    (10023, 2, "sink", "水槽", "Sink", "碗盘洗得亮晶晶", "Keeps every plate sparkling",
     L(360, 1050, 8500, 52000), L(0, 12, 42, 100), {"stars": [2, 3, 5, 8]}),
    (10024, 2, "wallshelf", "碗碟架", "Dish Shelf", "整整齐齐的碗碟", "Neat rows of plates and bowls",
     L(0, 750, 6000, 44000), L(0, 9, 36, 92), {"stars": [0, 3, 5, 8]}),
    (10025, 2, "window", "厨房窗户", "Kitchen Window", "阳光和香味从这里飘出去", "Sunlight in - tasty smells out",
     L(0, 850, 6500, 45000), L(0, 10, 38, 94), {"stars": [0, 3, 5, 8]}),
    # Garden
    (10026, 3, "gardenlamp", "花园灯", "Garden Light", "夜里也能赏花", "Flowers look lovely at night too",
     L(600, 6000, 24000, 80000), L(0, 70, 110, 150), {"stars": [3, 4, 6, 9]}),
    (10027, 3, "lantern", "石灯笼", "Stone Lantern", "静静守护着花园", "Quietly watches over the garden",
     L(0, 5000, 22000, 76000), L(0, 70, 110, 150), {"stars": [0, 4, 6, 9]}),
    (10028, 3, "fence", "花园栅栏", "Garden Fence", "圈起一片小天地", "Wraps the garden in a cozy hug",
     L(0, 5500, 23000, 78000), L(0, 70, 110, 150), {"stars": [0, 4, 6, 9]}),
    (10029, 3, "catnip", "猫薄荷", "Catnip", "闻一闻就开心 还会掉小鱼干", "One sniff and the fish start falling",
     L(900, 8000, 28000, 90000), L(0, 75, 115, 155), {"timed": [(20, 40), (18, 50), (15, 80), (12, 150)], "stars": [3, 4, 6, 9]}),
    (10030, 3, "pool", "许愿池", "Wishing Pool", "投下心愿 会有好运哦", "Make a wish and luck will follow",
     L(1500, 30000, 80000, 200000), L(0, 80, 120, 160), {"pool": [2, 1, 1, 1], "stars": [0, 5, 8, 12]}),
    (10031, 3, "swing", "秋千", "Swing", "荡呀荡 客人笑开了花", "Back and forth - guests can't stop smiling",
     L(1200, 9000, 30000, 95000), L(0, 75, 115, 155), {"stars": [3, 4, 6, 9]}),
    # flower beds 10032-10037 are added from BEDS below
    (10038, 3, "stones", "花园小路", "Garden Path", "踩着石头去赏花", "Hop along the stones to the flowers",
     L(450, 5000, 20000, 70000), L(0, 70, 110, 150), {"stars": [2, 4, 6, 9]}),
    # Store
    (10039, 4, "plant", "盆栽", "Potted Plant", "给商店添一点绿色", "A touch of green for the store",
     L(900, 9000, 30000, 90000), L(0, 80, 120, 160), {"stars": [3, 4, 6, 9]}),
    (10040, 4, "claw", "娃娃机", "Claw Machine", "叮叮当当 吐出小鱼干", "Clink clank - out pops some dried fish",
     L(1800, 14000, 40000, 120000), L(0, 85, 125, 165), {"timed": [(20, 80), (18, 100), (15, 160), (12, 300)], "stars": [3, 4, 6, 9]}),
    (10041, 4, "mascot", "招财猫", "Lucky Cat", "挥挥爪子招来好生意", "Waves its paw to call in business",
     L(1200, 10000, 32000, 95000), L(0, 80, 120, 160), {"stars": [3, 4, 6, 9]}),
    (10042, 4, "bell", "柜台铃", "Counter Bell", "叮一声 欢迎光临", "Ding! Welcome in",
     L(1050, 9500, 31000, 92000), L(0, 80, 120, 160), {"stars": [3, 4, 6, 9]}),
    (10043, 4, "lamppost", "路灯", "Lamp Post", "照亮逛街的小路", "Lights the way for shoppers",
     L(1350, 11000, 33000, 98000), L(0, 82, 122, 162), {"stars": [3, 4, 6, 9]}),
    (10044, 4, "poster", "海报墙", "Poster Wall", "最新的猫咪潮流", "The latest in cat fashion",
     L(1500, 12000, 35000, 100000), L(0, 82, 122, 162), {"stars": [3, 4, 6, 9]}),
    (10045, 4, "cushion", "坐垫区", "Cushion Corner", "逛累了就躺一会儿", "Tired of shopping? Have a lie-down",
     L(1650, 12500, 36000, 105000), L(0, 84, 124, 164), {"stars": [3, 4, 6, 9]}),
    (10046, 4, "awning", "雨棚", "Awning", "晴天遮阳 雨天挡雨", "Shade on sunny days - shelter on rainy ones",
     L(1800, 13000, 38000, 110000), L(0, 84, 124, 164), {"stars": [3, 4, 6, 9]}),
    (10047, 4, "sign", "商店招牌", "Store Sign", "远远就能看见的招牌", "A sign you can spot from afar",
     L(750, 8000, 28000, 88000), L(0, 80, 120, 160), {"stars": [3, 4, 6, 9]}),
    # store shelves 10048-10053 are added from SHELVES below
]

# Flower beds: facility id, name, level-1..4 prices and stars
BEDS = [
    (10032, "一号花圃", "Flower Bed 1", L(750, 7000, 24000, 80000), L(0, 70, 110, 150)),
    (10033, "二号花圃", "Flower Bed 2", L(1050, 8500, 27000, 86000), L(0, 72, 112, 152)),
    (10034, "三号花圃", "Flower Bed 3", L(1500, 10000, 30000, 92000), L(0, 74, 114, 154)),
    (10035, "四号花圃", "Flower Bed 4", L(2100, 12500, 34000, 98000), L(0, 76, 116, 156)),
    (10036, "五号花圃", "Flower Bed 5", L(2850, 15000, 38000, 105000), L(0, 78, 118, 158)),
    (10037, "六号花圃", "Flower Bed 6", L(3750, 18000, 42000, 112000), L(0, 80, 120, 160)),
]
BED_DES = ("种下花朵 客人会来赏花并留下小鱼干", "Plant flowers - admiring guests leave dried fish")
# admirers added per level (on top of the bed's two)
BED_VISITS = [1, 1, 1, 2]
BED_GROWTH_BONUS = 0.01

SHELVES = [
    (10048, "一号货架", "Shelf 1", L(1500, 12000, 36000, 100000), L(0, 80, 120, 160)),
    (10049, "二号货架", "Shelf 2", L(2100, 14000, 40000, 108000), L(0, 82, 122, 162)),
    (10050, "三号货架", "Shelf 3", L(2850, 17000, 44000, 116000), L(0, 84, 124, 164)),
    (10051, "四号货架", "Shelf 4", L(3750, 20000, 48000, 124000), L(0, 86, 126, 166)),
    (10052, "五号货架", "Shelf 5", L(4800, 24000, 52000, 132000), L(0, 88, 128, 168)),
    (10053, "六号货架", "Shelf 6", L(6000, 28000, 56000, 140000), L(0, 90, 130, 170)),
]
SHELF_DES = ("摆上商品 逛街的客人会来买", "Stock it with goods for shopping guests")

LANDS = [(10054 + i, "%d号田地" % (i + 1), "Field %d" % (i + 1)) for i in range(6)]
LAND_DES = ("种下的作物成熟后点一下就能收获", "Its crop ripens over time - tap it to harvest")
# Each field's crop: price, stars needed, seconds to ripen, fish and hearts per harvest.
# A harvest pays back its field in about a dozen crops; later fields also give hearts.
LAND_CROPS = [
    (6000, 100, 300, 600, 0),
    (9000, 105, 420, 950, 0),
    (14000, 110, 600, 1500, 1),
    (20000, 115, 900, 2300, 1),
    (28000, 120, 1200, 3300, 2),
    (40000, 130, 1800, 5200, 3),
]
CAFES = [(10060, "咖啡馆吧台", "Cafe Counter"), (10061, "咖啡馆沙发", "Cafe Sofa")]
CAFE_DES = ("咖啡馆还在筹备中", "The cafe is still getting ready")

# First-start gifts (facility id, item id); must match the game's default list.
DEFAULT_FACILITIES = [(10005, 1029), (10006, 1033), (10013, 1049), (10014, 1053),
                      (10024, 1093), (10025, 1097), (10027, 1105), (10028, 1109)]

# ---------------------------------------------------------------- flowers
# id: name cn, name en, growth (seed, bud, show) s, mutation rate, mutation id, price, sow cooldown s, fish per admirer
FLOWERS = [
    (4001, "雏菊", "Daisy", (60, 120, 600), 0.10, 4101, 300, 30, 150),
    (4002, "郁金香", "Tulip", (120, 240, 900), 0.10, 4102, 800, 60, 350),
    (4003, "猫薄荷花", "Catnip Blossom", (180, 360, 1200), 0.12, 4103, 1800, 90, 700),
    (4004, "玫瑰", "Rose", (300, 600, 1500), 0.12, 4104, 3500, 120, 1300),
    (4005, "薰衣草", "Lavender", (420, 840, 1800), 0.15, 4105, 6500, 150, 2300),
    (4006, "百合", "Lily", (600, 1200, 2400), 0.15, 4106, 11000, 180, 3800),
    (4007, "向日葵", "Sunflower", (900, 1800, 3000), 0.18, 4107, 18000, 240, 6000),
    (4008, "月光兰", "Moon Orchid", (1200, 2400, 3600), 0.20, 4108, 30000, 300, 9500),
]
RARE_FLOWERS = [  # id, name, mutation cooldown s (started when a flower turns into this one)
    (4101, "彩虹雏菊", "Rainbow Daisy", 600),
    (4102, "星空郁金香", "Starry Tulip", 900),
    (4103, "金色猫薄荷", "Golden Catnip", 1200),
    (4104, "蓝玫瑰", "Blue Rose", 1500),
    (4105, "雪花薰衣草", "Snow Lavender", 1800),
    (4106, "琉璃百合", "Glass Lily", 2400),
    (4107, "太阳王冠", "Sun Crown", 3000),
    (4108, "银河兰", "Galaxy Orchid", 3600),
]
