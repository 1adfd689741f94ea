"""The swimmers and the zombie side's standing objects: their sandbox cards, almanac lines, and the
pool levels' water routes; the swimmers' places in the endless stages.

The back yard's water rows have no plant to hold them until a water base comes, only their mowers:
each pool level sends its swimmers in one wave, two at a time, so that the sending puts one in each
water row (a wave's sends draw the route's points without putting them back)."""
ORDER = 120

ZOMBIE_CARDS = {
    "救生圈普通僵尸": (0, 1, "救生圈普通僵尸：在沙盒中放置一只救生圈僵尸。"),
    "救生圈塑料盆僵尸": (0, 1, "救生圈塑料盆僵尸：在沙盒中放置一只顶着塑料盆的救生圈僵尸。"),
    "电鱼僵尸": (0, 1, "电鱼僵尸：在沙盒中放置一只电鱼僵尸。"),
    "墓碑": (0, 1, "墓碑：在沙盒中立起一块墓碑。"),
    "Z科技旗帜": (0, 1, "Z科技旗帜：在沙盒中插上一面旗帜。"),
    "脑子商贩": (0, 1, "脑子商贩：在沙盒中摆一个脑子摊。"),
    "路障": (0, 1, "路障：在沙盒中放一道路障。"),
}

# kind: (introduction, description)
INTRO = {
    "救生圈普通僵尸": ("套着救生圈的僵尸，在泳池里游得飞快。", "从泳池的水路游来，啃食水面上的植物。"),
    "救生圈塑料盆僵尸": ("头顶塑料盆，水上陆上都更耐打。", "从泳池的水路游来，塑料盆先替它挡下伤害。"),
    "电鱼僵尸": ("抱着电鱼下水的僵尸。", "在水里放电，三行之内水中的植物都会被电到。"),
    "墓碑": ("草坪上冒出来的旧墓碑。", "挡住所在的格子，不让植物种下。"),
    "Z科技旗帜": ("僵尸方插在草坪上的旗帜。", "双人对战中，一方失去三面旗帜就输了。"),
    "脑子商贩": ("替僵尸摆摊卖脑子的小摊。", "不停地为僵尸方生产脑子。"),
    "路障": ("横在草坪上的一道路障。", "挡住去路，越打越破。"),
}

ROUTES = {"救生圈普通僵尸": 2, "救生圈塑料盆僵尸": 2, "电鱼僵尸": 2}

# 3-2's other water lane takes the deep-sea giant (zombies_giants.py), so the basin comes in 3-1
WAVES = {
    "3-1": {"救生圈普通僵尸": {10: 1}, "救生圈塑料盆僵尸": {10: 1}},
    "3-2": {"电鱼僵尸": {12: 1}},
}

# the endless lawn is dry: the swimmers walk its land rows there, in the fourth and fifth stages
ENDLESS = {
    "救生圈普通僵尸": {"from": "四阶段1", "until": "五阶段3", "share": 2},
    "救生圈塑料盆僵尸": {"from": "四阶段3", "until": "五阶段3", "share": 1},
    "电鱼僵尸": {"from": "五阶段2", "until": "五阶段3", "share": 1},
}

# camp 2's cards of the two-player mode, paid with brains (the flags are the lawn's own, three a side)
BRAIN_CARDS = {
    "救生圈普通僵尸": (50, 5, "救生圈普通僵尸：从最右一列或墓碑上出发。\n脑子 50，冷却 5 秒。"),
    "救生圈塑料盆僵尸": (100, 10, "救生圈塑料盆僵尸：塑料盆让它更耐打。\n脑子 100，冷却 10 秒。"),
    "电鱼僵尸": (150, 15, "电鱼僵尸：在水中放电。\n脑子 150，冷却 15 秒。"),
    "墓碑": (100, 20, "墓碑：立在僵尸方的格子上，僵尸也能从墓碑上出发。\n脑子 100，冷却 20 秒。"),
    "脑子商贩": (50, 7.5, "脑子商贩：不停地为僵尸方生产脑子。\n脑子 50，冷却 7.5 秒。"),
    "路障": (50, 10, "路障：挡在僵尸方的格子上，替僵尸挨打。\n脑子 50，冷却 10 秒。"),
}

CATALOGS = {"僵尸方": ["墓碑", "脑子商贩", "路障", "救生圈普通僵尸", "救生圈塑料盆僵尸", "电鱼僵尸"]}
