"""The giants and the boss mech: their sandbox cards, almanac lines, the waves that bring the giants in
(the helmeted giant and the giant in the late outskirts levels, the deep-sea giant down the back yard's
water lanes in 3-2) and the final battle's boss (its spawner fields and its place in the preview).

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

INTRO = {
    "普通巨尸": "又高又壮，抡起电线杆一砸，格子上的植物就扁了。",
    "橄榄球巨尸": "头盔被打掉就会暴怒，冲得更快、砸得更狠。",
    "深海巨尸": "在泳池里每砸一下都会掀起一道水波。",
    "根除者僵尸机甲": "横跨三行的巨型机甲：扫射、导弹、践踏，还会召唤僵尸。",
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
