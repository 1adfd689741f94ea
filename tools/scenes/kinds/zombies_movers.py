"""The zombies that dance, vault, fly, dig and drive: their sandbox cards, almanac lines, and the later
waves of the day, night and outskirts levels that introduce them."""
ORDER = 130

ZOMBIE_CARDS = {
    "迪斯科僵尸": (0, 1, "迪斯科僵尸：在沙盒中放置一只迪斯科僵尸。"),
    "舞者僵尸": (0, 1, "舞者僵尸：在沙盒中放置一只伴舞僵尸。"),
    "撑杆僵尸": (0, 1, "撑杆僵尸：在沙盒中放置一只撑杆僵尸。"),
    "忍者僵尸": (0, 1, "忍者僵尸：在沙盒中放置一只忍者僵尸。"),
    "气球僵尸": (0, 1, "气球僵尸：在沙盒中放置一只气球僵尸。"),
    "矿工僵尸": (0, 1, "矿工僵尸：在沙盒中放置一只矿工僵尸。"),
    "大篷车僵尸": (0, 1, "大篷车僵尸：在沙盒中放置一辆大篷车。"),
    "Z科技磁暴履带车": (0, 1, "Z科技磁暴履带车：在沙盒中放置一辆磁暴履带车。"),
}

# kind: (introduction, description)
INTRO = {
    "迪斯科僵尸": ("跳着舞进场的僵尸，身边总跟着伴舞。", "召唤四名伴舞，前后各一、上下两行各一，和它们排成队形前进。"),
    "舞者僵尸": ("迪斯科僵尸召来的伴舞。", "紧跟队形行进，绝不抢到领舞的前面；领舞倒下后各走各的。"),
    "撑杆僵尸": ("举着撑杆飞奔的运动员。", "撑杆跳过遇到的第一株植物，之后才慢慢走；高坚果挡得住它。"),
    "忍者僵尸": ("身手敏捷的忍者。", "翻越挡路的植物；第一次挨打时扔出烟雾弹，隐身疾奔，出手才现身。"),
    "气球僵尸": ("乘着气球飘来的僵尸。", "飘过植物的头顶，只有尖刺类的攻击能扎破气球，让它掉下来。"),
    "矿工僵尸": ("扛着镐头的矿工。", "在地下挖到草坪另一头，钻出地面后转身，从背后啃食植物。"),
    "大篷车僵尸": ("开着大篷车横冲直撞的僵尸。", "碾碎挡路的一切，残破时自己也在散架；地刺能扎破它的轮胎。"),
    "Z科技磁暴履带车": ("装着磁暴线圈的履带车。", "在挡路的单位前停下，向周围三行放出闪电，使它们晕眩；地刺扎不破钢履带，钢地刺可以。"),
}

# the later waves of the day, night and outskirts lawns bring them in: the vaulter from the front yard by
# day on, the ninja and the disco zombie by night, the balloon, the caravan and the digger on the outskirts
# by day, the tracked vehicle by night; the final battle, its 18 slots full with the giants and robots,
# sends the tracked vehicle only. The headless player has no piercing shooter (only those pop a balloon)
# and no shooter facing back (the digger comes from behind): the counts are those it still wins with (关卡可胜Tests, `play all`)
WAVES = {
    "1-5": {"撑杆僵尸": {9: 1, 12: 1}},
    "2-1": {"撑杆僵尸": {7: 1}, "忍者僵尸": {8: 1}, "迪斯科僵尸": {10: 1}},
    "2-2": {"撑杆僵尸": {9: 1}},
    "4-1": {"撑杆僵尸": {6: 1}, "气球僵尸": {7: 1}, "大篷车僵尸": {9: 1}},
    "4-2": {"矿工僵尸": {8: 1}},
    "5-1": {"Z科技磁暴履带车": {10: 1}},
    "5-2": {"Z科技磁暴履带车": {9: 1}, "气球僵尸": {10: 1}},
    "最终之战": {"Z科技磁暴履带车": {15: 1}},
    "本末倒置": {"撑杆僵尸": {6: 1}},
}

# the endless stages they join (the dancers beside the disco zombie, which summons more of them)
ENDLESS = {
    "撑杆僵尸": {"from": "二阶段3", "share": 1},
    "迪斯科僵尸": {"from": "三阶段2", "share": 1},
    "舞者僵尸": {"from": "三阶段2", "share": 1},
    "忍者僵尸": {"from": "三阶段3", "share": 1},
    "气球僵尸": {"from": "四阶段2", "share": 1},
    "矿工僵尸": {"from": "四阶段3", "share": 1},
    "大篷车僵尸": {"from": "五阶段1", "share": 1},
    "Z科技磁暴履带车": {"from": "五阶段3", "share": 1},
}

# camp 2's two-player cards, paid with brains
BRAIN_CARDS = {
    "撑杆僵尸": (75, 10, "撑杆僵尸：撑杆跳过遇到的第一株植物。\n脑子 75，冷却 10 秒。"),
    "迪斯科僵尸": (175, 25, "迪斯科僵尸：召唤四名伴舞，排成队形前进。\n脑子 175，冷却 25 秒。"),
    "忍者僵尸": (100, 15, "忍者僵尸：翻越障碍，挨打时隐身疾奔。\n脑子 100，冷却 15 秒。"),
    "气球僵尸": (100, 15, "气球僵尸：飘过植物，只怕尖刺；越过对方底线时气球破掉。\n脑子 100，冷却 15 秒。"),
    "矿工僵尸": (125, 20, "矿工僵尸：从地下挖到对方底线，转身从背后啃食。\n脑子 125，冷却 20 秒。"),
    "大篷车僵尸": (200, 25, "大篷车僵尸：碾碎挡路的一切，怕地刺扎破轮胎。\n脑子 200，冷却 25 秒。"),
    "Z科技磁暴履带车": (250, 30, "Z科技磁暴履带车：向周围三行放出闪电，使植物晕眩。\n脑子 250，冷却 30 秒。"),
}

CATALOGS = {"僵尸方": ["撑杆僵尸", "迪斯科僵尸", "忍者僵尸", "气球僵尸", "矿工僵尸", "大篷车僵尸", "Z科技磁暴履带车"]}
