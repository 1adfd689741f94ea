"""The giants and the boss mech: their sandbox cards, almanac lines, the waves that bring the giants in
(the helmeted giant and the giant in the late outskirts levels, the deep-sea giant down the back yard's
water lanes in 3-2) and the final battle's boss (its spawner fields and its place in the preview); the
giants' places in the endless stages and their two-player cards.

The boss stands 0.1 above the centre line of row 4 of the five-row final lawn: the spawner puts it 0.8
below that point, inside its own row's band, so the triggers of rows 3 and 2 lie 2.95 and 5.95 above it
and it places its two hitboxes there."""
ORDER = 125

ZOMBIE_CARDS = {
    "普通巨尸": (0, 1, "巨尸：在沙盒中放置一只巨尸。"),
    "橄榄球巨尸": (0, 1, "橄榄球巨尸：在沙盒中放置一只戴头盔的巨尸。"),
    "深海巨尸": (0, 1, "深海巨尸：在沙盒中放置一只深海巨尸。"),
    "根除者僵尸机甲": (0, 1, "根除者僵尸机甲：在沙盒中放置最终之战的机甲。"),
}

# kind: (introduction, description)
INTRO = {
    "普通巨尸": ("又高又壮、扛着电线杆的巨尸。", "不啃食植物，一杆砸下去，格子上的植物就扁了；身边的植物也跑不掉。"),
    "橄榄球巨尸": ("戴着橄榄球头盔的巨尸。", "头盔被打掉就会暴怒十秒，走得更快、砸得更勤。"),
    "深海巨尸": ("从泳池深处走来的巨尸。", "在水路里每砸一下都会掀起一道水波，冲向同一条水路上的植物。"),
    "根除者僵尸机甲": ("最终之战的巨型机甲，横跨三行。", "扫射远处、发射导弹、践踏近前，还会召唤僵尸；上面两行的植物打到的是它的替身。"),
}

ROUTES = {"深海巨尸": 2}

WAVES = {
    "3-2": {"深海巨尸": {12: 1}},
    "4-2": {"普通巨尸": {12: 1}},
    "5-1": {"普通巨尸": {10: 1}},
    "5-2": {"橄榄球巨尸": {12: 1}},
    "最终之战": {"普通巨尸": {14: 1}},
}

SPAWNERS = {
    "场景_关卡_最终之战": {"Boss关": True, "Boss": "Obj_根除者僵尸机甲", "Boss倒计时": 60, "Boss位置": ("点", 16.5, 4, 0.1)},
}

PREVIEWS = {"最终之战": ["根除者僵尸机甲"]}

# the endless stages (endless.py): the giants in the last stages (the lawn is dry: the deep-sea giant walks
# its land rows as any giant), and the boss once in each huge wave of the very last stage
ENDLESS = {
    "普通巨尸": {"from": "六阶段1", "share": 1},
    "深海巨尸": {"from": "六阶段2", "share": 1},
    "橄榄球巨尸": {"from": "六阶段3", "share": 1},
    "根除者僵尸机甲": {"from": "六阶段4", "count": 1, "huge": True},
}

# camp 2's cards of the two-player mode, paid with brains
BRAIN_CARDS = {
    "普通巨尸": (300, 30, "巨尸：一杆砸扁格子上的植物。\n脑子 300，冷却 30 秒。"),
    "橄榄球巨尸": (350, 35, "橄榄球巨尸：头盔被打掉就暴怒。\n脑子 350，冷却 35 秒。"),
    "深海巨尸": (300, 30, "深海巨尸：在水路里砸出水波。\n脑子 300，冷却 30 秒。"),
}

CATALOGS = {"僵尸方": ["普通巨尸", "橄榄球巨尸", "深海巨尸"]}
