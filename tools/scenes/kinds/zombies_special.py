"""The swimmers and the zombie side's standing objects: their sandbox cards, almanac lines, and the
pool levels' water routes.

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

INTRO = {
    "救生圈普通僵尸": "套着救生圈，在泳池里游得飞快。",
    "救生圈塑料盆僵尸": "头顶塑料盆，水上陆上都更耐打。",
    "电鱼僵尸": "在水里放电，三行之内水中的植物都会被电到。",
    "墓碑": "挡住格子，不让植物种下。",
    "Z科技旗帜": "双人对战中，一方失去三面旗帜就输了。",
    "脑子商贩": "不停地为僵尸方生产脑子。",
    "路障": "挡在草坪上，越打越破。",
}

ROUTES = {"救生圈普通僵尸": 2, "救生圈塑料盆僵尸": 2, "电鱼僵尸": 2}

# 3-2's other water lane takes the deep-sea giant (zombies_giants.py), so the basin comes in 3-1
WAVES = {
    "3-1": {"救生圈普通僵尸": {10: 1}, "救生圈塑料盆僵尸": {10: 1}},
    "3-2": {"电鱼僵尸": {12: 1}},
}
