"""The walking zombies: their sandbox cards, almanac lines and places in the endless stages."""
ORDER = 110

ZOMBIE_CARDS = {
    "普通僵尸": (0, 1, "普通僵尸：在沙盒中放置一只普通僵尸。"),
    "普通小鬼": (0, 1, "普通小鬼：在沙盒中放置一只小鬼。"),
    "潜行小鬼": (0, 1, "潜行小鬼：在沙盒中放置一只潜行小鬼。"),
    "路障僵尸": (0, 1, "路障僵尸：在沙盒中放置一只路障僵尸。"),
    "铁桶僵尸": (0, 1, "铁桶僵尸：在沙盒中放置一只铁桶僵尸。"),
}

INTRO = {
    "普通僵尸": "最常见的僵尸。",
    "路障僵尸": "头顶路障，比普通僵尸耐打一倍。",
    "铁桶僵尸": "铁桶让它格外难缠。",
    "普通小鬼": "个子小，走得快。",
    "潜行小鬼": "悄悄摸到你的植物面前。",
    "旗帜僵尸": "举着旗帜，预示着一大波僵尸的到来。",
}

# the endless stages (endless.py): the basic zombie throughout, the others from their stage on; the
# cone, bucket and flag zombies are counted as basic zombies until their templates exist
ENDLESS = {
    "普通僵尸": {"from": 1, "share": 10},
    "旗帜僵尸": {"from": 1, "count": 1, "huge": True},
    "路障僵尸": {"from": "二阶段1", "share": 4},
    "普通小鬼": {"from": "二阶段2", "share": 3},
    "潜行小鬼": {"from": "二阶段3", "share": 2},
    "铁桶僵尸": {"from": "三阶段1", "share": 3},
}
