# Dishes, guests, orders, goods, tasks, goals, tutorial and barrage.
# Texts are (simplified Chinese, English).

# ---------------------------------------------------------------- dishes
# id, name cn, name en, des cn, des en, learn price, stars needed (0 = known from the start), cook s, sold for
DISHES = [
    (2001, "金枪鱼饭团", "Tuna Rice Ball", "小小一颗 满满鱼香", "Small and round - full of tuna", 0, 0, 4, 20),
    (2002, "沙丁鱼吐司", "Sardine Toast", "烤得脆脆的早餐吐司", "Crispy toast with sardines on top", 0, 0, 5, 30),
    (2003, "三文鱼寿司", "Salmon Sushi", "新鲜三文鱼配软糯米饭", "Fresh salmon on soft rice", 50, 1, 6, 50),
    (2004, "炸虾天妇罗", "Shrimp Tempura", "外酥里嫩的大虾", "Crunchy outside - juicy inside", 110, 3, 7, 70),
    (2005, "鲭鱼便当", "Mackerel Bento", "营养满分的午餐盒", "A lunch box full of goodness", 210, 6, 8, 90),
    (2006, "蛤蜊浓汤", "Clam Chowder", "一口暖到心里", "Warms you to the tip of your tail", 330, 10, 9, 110),
    (2007, "蟹肉饼", "Crab Cake", "满满的蟹肉 香煎到金黄", "Packed with crab and fried golden", 480, 15, 10, 140),
    (2008, "香煎金枪鱼排", "Seared Tuna Steak", "大块鱼排 滋滋作响", "A thick steak still sizzling", 690, 20, 11, 180),
    (2009, "三文鱼派", "Salmon Pie", "酥皮包着满满的三文鱼", "Flaky pastry hugging salmon", 900, 26, 12, 225),
    (2010, "鳗鱼饭", "Eel Rice Bowl", "甜甜的酱汁配鳗鱼", "Eel glazed in sweet sauce", 1150, 32, 13, 280),
    (2011, "海鲜拉面", "Seafood Ramen", "热腾腾的一大碗", "A big steaming bowl", 1600, 40, 14, 230),
    (2012, "龙虾卷", "Lobster Roll", "面包里夹满龙虾肉", "A bun stuffed with lobster", 2600, 48, 15, 280),
    (2013, "烤鱿鱼串", "Squid Skewers", "街头最香的小吃", "The best smell on the street", 13000, 56, 16, 340),
    (2014, "牛奶布丁", "Milk Pudding", "猫咪最爱的甜点", "Every cat's favourite dessert", 17500, 65, 17, 410),
    (2015, "炸鱼薯条", "Fish and Chips", "酥脆鳕鱼配薯条", "Crispy cod with golden chips", 23000, 75, 18, 490),
    (2016, "海胆盖饭", "Sea Urchin Bowl", "鲜甜得让胡须发抖", "So fresh your whiskers tremble", 30000, 85, 19, 580),
    (2017, "焗扇贝", "Scallop Gratin", "芝士焗得香喷喷", "Baked under bubbling cheese", 40000, 95, 20, 690),
    (2018, "木鱼花蛋卷", "Bonito Omelette", "蛋卷上跳舞的木鱼花", "Bonito flakes dancing on egg", 52000, 110, 21, 820),
    (2019, "鱼子酱吐司", "Caviar Toast", "闪闪发光的奢华小点", "A sparkly little luxury", 68000, 125, 23, 980),
    (2020, "皇家海鲜拼盘", "Royal Seafood Platter", "小馆的招牌大餐", "The bistro's grandest feast", 90000, 140, 25, 1200),
]

# ---------------------------------------------------------------- ordinary guests
# id, name cn, name en, intro cn, intro en, needed items, dishes ordered (also needed),
# flower bed items shown, stars needed, skill (type list), weight, candidate list (0/1/2), order [id, dinners]
CUSTOMERS = [
    (1001, "虎斑汤姆", "Tabby Tom", "街角的老邻居 每天都来吃饭团", "The neighbour from the corner - here for rice balls daily",
     [], [2001, 2002], [], 0, [], 100, 0, []),
    (1002, "三花咪咪", "Calico Mimi", "喜欢坐在靠窗的位置", "Always asks for the window seat",
     [1005], [2001, 2002], [], 0, [], 80, 0, []),
    (1003, "橘猫姜饼", "Ginger", "胃口和身材一样大", "His appetite is as big as his belly",
     [], [2002, 2003], [], 1, [1, 20, 2], 60, 0, [3001, 2]),
    (1004, "暹罗苏琪", "Suki the Siamese", "说话很多 吃得也很多", "Chatty - and hungry",
     [1009], [2003, 2004], [], 3, [2, 1, 20], 55, 0, []),
    (1005, "黑猫诺瓦", "Noir", "安静的夜猫子 小费很大方", "A quiet night owl who tips well",
     [1001], [2004, 2005], [], 6, [1, 30, 2], 50, 0, [3002, 3]),
    (1006, "波斯公爵夫人", "Duchess", "优雅的贵妇 只去体面的餐厅", "Elegant - dines only where it is posh",
     [1037], [2005, 2006], [], 10, [1, 25, 3], 45, 1, []),
    (1007, "缅因布鲁诺", "Bruno the Maine Coon", "大个子 总要再来一份", "A gentle giant who always wants seconds",
     [1061], [2006, 2007], [], 15, [2, 2, 30], 45, 0, [3003, 2]),
    (1008, "布偶露娜", "Luna the Ragdoll", "软绵绵的美食评论家", "A fluffy food critic",
     [1013], [2007, 2008], [], 20, [3, 0, 0], 40, 0, []),
    (1009, "折耳桃桃", "Momo the Fold", "耳朵折折 心情好好", "Folded ears - sunny mood",
     [1041], [2008, 2009], [], 26, [1, 30, 3], 40, 1, []),
    (1010, "豹猫洛奇", "Rocky the Bengal", "刚跑完步 饿坏了", "Just back from a run and starving",
     [1065], [2009, 2010], [], 32, [2, 2, 40], 35, 0, [3004, 3]),
    (1011, "无毛法老", "Pharaoh", "怕冷 最爱热汤热饭", "Always chilly - loves hot food",
     [1017], [2010, 2011], [], 40, [1, 40, 2], 35, 2, []),
    (1012, "蓝猫伊万", "Ivan the Blue", "话不多 但每次都吃光", "Says little - leaves a clean plate",
     [1045], [2011, 2012], [], 48, [], 30, 0, [3005, 2]),
    (1013, "短腿小皮", "Pip the Munchkin", "腿短短 胃口不小", "Short legs - big appetite",
     [1069], [2012, 2013], [], 56, [2, 3, 30], 30, 0, []),
    (1014, "英短伯爵", "The Earl", "绅士派头 讲究餐桌礼仪", "A gentleman with perfect table manners",
     [1021], [2013, 2014], [], 65, [1, 35, 3], 25, 0, [3006, 3]),
    (1015, "森林芙蕾雅", "Freya", "从北方森林远道而来", "Came all the way from the northern woods",
     [1025, 1073], [2014, 2015], [1129], 75, [], 25, 1, []),
    (1016, "阿比沙沙", "Sandy", "好奇宝宝 什么都想尝尝", "Curious about everything on the menu",
     [1089], [2015, 2016], [], 85, [2, 2, 50], 20, 0, [3007, 2]),
    (1017, "安哥拉小雪", "Snow", "白白的毛 亮亮的眼", "Snow-white fur and bright eyes",
     [1077], [2016, 2017], [1133], 95, [1, 45, 3], 20, 0, []),
    (1018, "缅甸可可", "Coco", "巧克力色的小甜心", "A chocolate-coloured sweetheart",
     [1006], [2017, 2018], [], 110, [], 15, 2, [3008, 3]),
    (1019, "胡须船长", "Captain Whiskers", "讲不完的航海故事", "Full of stories from the sea",
     [1002], [2018, 2019], [1137], 125, [1, 50, 4], 15, 0, [3009, 2]),
    (1020, "金爪夫人", "Lady Goldpaw", "全城最挑剔的美食家", "The fussiest gourmet in town",
     [1003], [2019, 2020], [1141], 140, [2, 3, 50], 10, 2, [3010, 3]),
]

# ---------------------------------------------------------------- special guests
# id, name cn, name en, intro cn, intro en, customerType [kind, parameter], buff type
SPECIALS = [
    (1201, "小偷猫", "Sneaky Thief", "专盯收银台的小费罐", "Has its eye on your tip jar", [10, 5], 2),
    (1202, "邋遢猫", "Litterbug", "走到哪儿丢到哪儿", "Leaves litter wherever it goes", [11, 3], 2),
    (1203, "流浪歌手", "Wandering Singer", "一开口就能引来一群客人", "One song and a crowd gathers", [12, 10], 1),
    (1204, "臭鼬", "Skunk", "不是猫 但很有味道", "Not a cat - but very memorable", [13, 5], 2),
    (1205, "富家少爷", "Rich Heir", "口袋里的小鱼干多得撒不完", "More dried fish than he can carry", [14, 15], 1),
    (1206, "广告猫", "Ad Cat", "带着好消息和一大袋小鱼干", "Brings good news and a sack of fish", [15, 1], 1),
]

# ---------------------------------------------------------------- delivery orders
# id, name cn, name en, des cn, des en, fish, stars, minutes
ORDERS = [
    (3001, "寿司外卖", "Sushi Delivery", "给姜饼的朋友们送一盒寿司", "A box of sushi for Ginger's friends", 600, 2, 30),
    (3002, "夜宵便当", "Midnight Bento", "诺瓦想要一份深夜便当", "Noir wants a late-night bento", 1200, 3, 45),
    (3003, "家庭聚餐", "Family Feast", "布鲁诺一家要开派对", "Bruno's family is throwing a party", 2500, 3, 60),
    (3004, "运动套餐", "Athlete's Meal", "洛奇的跑团需要补充能量", "Rocky's running club needs fuel", 4000, 4, 90),
    (3005, "安静的晚餐", "Quiet Supper", "伊万想在家里安静吃饭", "Ivan wants a quiet supper at home", 6500, 4, 120),
    (3006, "下午茶会", "Afternoon Tea", "伯爵邀请朋友喝下午茶", "The Earl is hosting afternoon tea", 9000, 5, 120),
    (3007, "尝鲜礼盒", "Tasting Box", "沙沙想尝遍所有新菜", "Sandy wants to try every new dish", 14000, 6, 150),
    (3008, "甜蜜约会", "Sweet Date", "可可要准备一份浪漫晚餐", "Coco is planning a romantic dinner", 20000, 6, 180),
    (3009, "远航补给", "Voyage Supplies", "船长出海前要带上美食", "The Captain stocks up before sailing", 30000, 8, 210),
    (3010, "盛宴外送", "Grand Banquet", "金爪夫人的宴会需要大餐", "Lady Goldpaw's banquet needs a feast", 45000, 10, 240),
]

# ---------------------------------------------------------------- store goods
# id, name cn, name en, description (traditional Chinese, shown as it is), stars, cost, sold for, load s, sales
GOODS = [
    (5001, "毛线球", "Yarn Ball", "滾來滾去的毛線球 百玩不厭", 0, 400, 120, 60, 5),
    (5002, "逗猫棒", "Feather Wand", "羽毛一晃 誰都忍不住撲上去", 5, 900, 260, 90, 5),
    (5003, "猫薄荷枕", "Catnip Pillow", "抱著它睡覺 做個好夢", 10, 2000, 420, 120, 7),
    (5004, "小鱼玩偶", "Fish Plushie", "軟綿綿的小魚 咬不壞", 20, 4000, 700, 180, 8),
    (5005, "猫抓板", "Scratching Post", "磨爪子的好地方", 35, 7500, 1150, 240, 9),
    (5006, "猫窝", "Cat Bed", "圓圓的小窩 一躺就不想起來", 50, 12000, 1700, 300, 10),
    (5007, "激光笔", "Laser Pointer", "追呀追 紅點跑哪兒去了", 70, 20000, 2600, 420, 11),
    (5008, "猫爬塔", "Cat Tower", "爬到最高處看風景", 90, 32000, 3900, 600, 12),
    (5009, "铃铛项圈", "Bell Collar", "叮噹叮噹 走到哪兒響到哪兒", 110, 50000, 5500, 720, 13),
    (5010, "金饭碗", "Golden Bowl", "吃飯也要吃得閃閃發光", 140, 80000, 8000, 900, 14),
]

# ---------------------------------------------------------------- achievements
# task kinds: 1 fish earned 2 items bought 3 stars earned 4 guests served 5 solicits
# 6 special guests 7 wishes 8 guest kinds met 9 dishes learned 10 flowers planted
# 11 litter cleared 12 promotion videos. (13 and 14 only count in daily tasks.)
# id, kind, target, reward kind (1 fish 2 stars), amount, text cn, text en
ACHIEVEMENTS = [
    (101, 1, 1000, 2, 2, "累计赚到1000小鱼干", "Earn 1000 dried fish"),
    (102, 1, 10000, 2, 3, "累计赚到1万小鱼干", "Earn 10000 dried fish"),
    (103, 1, 100000, 2, 6, "累计赚到10万小鱼干", "Earn 100000 dried fish"),
    (104, 1, 1000000, 2, 12, "累计赚到100万小鱼干", "Earn 1000000 dried fish"),
    (105, 1, 10000000, 2, 25, "累计赚到1000万小鱼干", "Earn 10000000 dried fish"),
    (201, 2, 3, 2, 2, "购买3件设施", "Buy 3 furnishings"),
    (202, 2, 15, 2, 4, "购买15件设施", "Buy 15 furnishings"),
    (203, 2, 40, 2, 8, "购买40件设施", "Buy 40 furnishings"),
    (204, 2, 100, 2, 15, "购买100件设施", "Buy 100 furnishings"),
    (301, 3, 20, 1, 1000, "累计获得20颗星星", "Collect 20 stars"),
    (302, 3, 100, 1, 6000, "累计获得100颗星星", "Collect 100 stars"),
    (303, 3, 300, 1, 30000, "累计获得300颗星星", "Collect 300 stars"),
    (401, 4, 10, 2, 2, "招待10位客人", "Serve 10 guests"),
    (402, 4, 100, 2, 4, "招待100位客人", "Serve 100 guests"),
    (403, 4, 500, 2, 8, "招待500位客人", "Serve 500 guests"),
    (404, 4, 2000, 2, 15, "招待2000位客人", "Serve 2000 guests"),
    (501, 5, 5, 2, 2, "招揽5次客人", "Solicit 5 times"),
    (502, 5, 50, 2, 5, "招揽50次客人", "Solicit 50 times"),
    (503, 5, 200, 2, 10, "招揽200次客人", "Solicit 200 times"),
    (601, 6, 1, 2, 3, "遇见1位特别的客人", "Meet 1 special guest"),
    (602, 6, 10, 2, 6, "遇见10位特别的客人", "Meet 10 special guests"),
    (603, 6, 50, 2, 12, "遇见50位特别的客人", "Meet 50 special guests"),
    (701, 7, 1, 2, 3, "在许愿池许1个愿", "Make 1 wish"),
    (702, 7, 20, 2, 8, "在许愿池许20个愿", "Make 20 wishes"),
    (801, 8, 3, 2, 3, "认识3种客人", "Meet 3 kinds of guests"),
    (802, 8, 10, 2, 6, "认识10种客人", "Meet 10 kinds of guests"),
    (803, 8, 26, 2, 15, "认识全部26种客人", "Meet all 26 kinds of guests"),
    (901, 9, 3, 2, 2, "学会3道新菜", "Learn 3 new dishes"),
    (902, 9, 10, 2, 5, "学会10道新菜", "Learn 10 new dishes"),
    (903, 9, 18, 2, 12, "学会全部18道新菜", "Learn all 18 new dishes"),
    (1001, 10, 1, 2, 2, "种下1朵花", "Plant 1 flower"),
    (1002, 10, 20, 2, 5, "种下20朵花", "Plant 20 flowers"),
    (1003, 10, 100, 2, 10, "种下100朵花", "Plant 100 flowers"),
    (1101, 11, 5, 1, 500, "清理5次垃圾", "Clear litter 5 times"),
    (1102, 11, 30, 2, 4, "清理30次垃圾", "Clear litter 30 times"),
    (1201, 12, 1, 2, 2, "请来1次鼓乐队", "Call the drum team once"),
    (1202, 12, 20, 2, 8, "请来20次鼓乐队", "Call the drum team 20 times"),
]

# ---------------------------------------------------------------- daily tasks
# id, kind, [target] or [target, customer], reward kind, amount, stars from, stars below, text cn, text en
DAILY = [
    (6001, 1, [2000], 1, 500, 0, 100, "今天赚到2000小鱼干", "Earn 2000 dried fish today"),
    (6002, 1, [20000], 2, 3, 100, 999999, "今天赚到2万小鱼干", "Earn 20000 dried fish today"),
    (6003, 4, [20], 2, 2, 0, 999999, "今天招待20位客人", "Serve 20 guests today"),
    (6004, 4, [60], 2, 4, 60, 999999, "今天招待60位客人", "Serve 60 guests today"),
    (6005, 5, [5], 1, 300, 0, 999999, "今天招揽5次客人", "Solicit 5 times today"),
    (6006, 5, [15], 2, 3, 60, 999999, "今天招揽15次客人", "Solicit 15 times today"),
    (6007, 2, [2], 2, 2, 0, 120, "今天购买2件设施", "Buy 2 furnishings today"),
    (6008, 9, [1], 1, 500, 0, 120, "今天学会1道新菜", "Learn 1 new dish today"),
    (6009, 11, [3], 1, 800, 0, 999999, "今天清理3次垃圾", "Clear litter 3 times today"),
    (6010, 6, [1], 2, 2, 0, 999999, "今天遇见1位特别的客人", "Meet 1 special guest today"),
    (6011, 12, [1], 2, 2, 0, 999999, "今天请来1次鼓乐队", "Call the drum team once today"),
    (6012, 3, [5], 1, 1000, 0, 999999, "今天获得5颗星星", "Collect 5 stars today"),
    (6013, 13, [5, 1001], 1, 400, 0, 60, "今天招待虎斑汤姆5次", "Serve Tabby Tom 5 times today"),
    (6014, 13, [5, 1003], 1, 800, 0, 100, "今天招待橘猫姜饼5次", "Serve Ginger 5 times today"),
    (6015, 13, [5, 1005], 2, 2, 20, 999999, "今天招待黑猫诺瓦5次", "Serve Noir 5 times today"),
    (6016, 13, [5, 1008], 2, 3, 40, 999999, "今天招待布偶露娜5次", "Serve Luna 5 times today"),
    (6017, 7, [2], 2, 3, 120, 999999, "今天许2个愿", "Make 2 wishes today"),
    (6018, 10, [3], 2, 3, 120, 999999, "今天种下3朵花", "Plant 3 flowers today"),
    (6019, 8, [1], 2, 2, 0, 80, "今天认识1种新客人", "Meet 1 new kind of guest today"),
    (6020, 4, [150], 2, 6, 150, 999999, "今天招待150位客人", "Serve 150 guests today"),
]

# ---------------------------------------------------------------- goal chain 1001-1019
# id, target, reward kind (1 fish else stars), amount, opens, claw (1/0), claw kind, claw parent, claw pos, angle, text cn, text en
# opens: 1 restaurant tab 2 kitchen tab 3 garden tab 4 store tab 5 cookbook 6 guests 7 goods 8/9/10 camera
AIMS = [
    (1001, 0, 1, 300, 1, 1, 1, "UI_Menu", [-150, 260], 0, "请一位收银员：买下收银台", "Hire help: buy the Cashier"),
    (1002, 0, 2, 2, 8, 1, 2, "10001", [0, 1.6], 0, "点收银台收取小费", "Tap the Cashier to collect tips"),
    (1003, 0, 1, 200, 5, 0, 0, "", [], 0, "学会新菜三文鱼寿司", "Learn Salmon Sushi"),
    (1004, 3, 2, 3, 1, 0, 0, "", [], 0, "摆好餐桌 ({0}/3)", "Set up tables ({0}/3)"),
    (1005, 3, 1, 500, 5, 0, 0, "", [], 0, "学会新菜 ({0}/3)", "Learn new dishes ({0}/3)"),
    (1006, 2, 2, 3, 2, 0, 0, "", [], 0, "添置炉灶 ({0}/2)", "Add stoves ({0}/2)"),
    (1007, 0, 1, 800, 0, 1, 1, "UI_Main", [260, -420], 180, "请鼓乐队来招揽客人", "Call the drum team for guests"),
    (1008, 14, 2, 5, 1, 0, 0, "", [], 0, "布置餐厅第1级 ({0}/14)", "Furnish the restaurant - level 1 ({0}/14)"),
    (1009, 11, 2, 5, 2, 0, 0, "", [], 0, "布置厨房第1级 ({0}/11)", "Furnish the kitchen - level 1 ({0}/11)"),
    (1010, 5, 1, 2000, 6, 0, 0, "", [], 0, "认识新客人 ({0}/5)", "Meet new guests ({0}/5)"),
    (1011, 0, 2, 5, 9, 0, 0, "", [], 0, "打开花园", "Open the garden"),
    (1012, 0, 1, 3000, 3, 0, 0, "", [], 0, "建造许愿池", "Build the Wishing Pool"),
    (1013, 0, 2, 5, 3, 0, 0, "", [], 0, "建造一号花圃", "Build Flower Bed 1"),
    (1014, 0, 1, 1000, 9, 1, 2, "", [0, 1.2], 0, "在花圃里种一朵花", "Plant a flower in a bed"),
    (1015, 13, 2, 8, 3, 0, 0, "", [], 0, "布置花园第1级 ({0}/13)", "Furnish the garden - level 1 ({0}/13)"),
    (1016, 0, 2, 5, 10, 0, 0, "", [], 0, "打开商店", "Open the store"),
    (1017, 2, 1, 5000, 4, 0, 0, "", [], 0, "摆上货架 ({0}/2)", "Put up shelves ({0}/2)"),
    (1018, 3, 2, 5, 7, 0, 0, "", [], 0, "给货架上货 ({0}/3)", "Stock the shelves ({0}/3)"),
    (1019, 15, 2, 10, 4, 0, 0, "", [], 0, "布置商店第1级 ({0}/15)", "Furnish the store - level 1 ({0}/15)"),
]

# ---------------------------------------------------------------- barrage
BARRAGE = [
    (1, 1, 1, "招揽成功！又有客人上门啦", "Your solicit worked - a guest is on the way!"),
    (2, 2, 3, "客人不够多？快去点招揽按钮吧", "Need more guests? Tap Solicit!"),
    (3, 3, 0, "有位特别的客人来啦！", "A special guest has arrived!"),
    (4, 4, 0, "小费罐满啦！快去收银台收小费", "The tip jar is full - visit the Cashier!"),
]

# ---------------------------------------------------------------- condition words (kept for the screens' authors)
CONDITIONS = [
    (1, "需要星星", "Needs stars"),
    (2, "需要小鱼干", "Needs dried fish"),
    (3, "需要设施", "Needs furniture"),
    (4, "需要菜品", "Needs dishes"),
    (5, "需要花朵", "Needs flowers"),
    (6, "需要等待", "Needs time"),
]

# ---------------------------------------------------------------- public values (documentation rows)
PUBLIC = [
    (1, [400, 0]),          # first-start fish and stars
    (2, [1000]),            # first-start tip jar
    (3, [60, 119]),         # seconds between timed guests
    (4, [30]),              # guests between special guests
    (5, [8]),               # solicit taps per guest
    (6, [420]),             # minutes until the garden can open
]
