"""The walking zombies: their sandbox cards, almanac lines and places in the endless stages."""
ORDER = 110

ZOMBIE_CARDS = {
    "普通僵尸": (0, 1, "普通僵尸：在沙盒中放置一只普通僵尸。"),
    "普通小鬼": (0, 1, "普通小鬼：在沙盒中放置一只小鬼。"),
    "潜行小鬼": (0, 1, "潜行小鬼：在沙盒中放置一只潜行小鬼。"),
    "路障僵尸": (0, 1, "路障僵尸：在沙盒中放置一只路障僵尸。"),
    "铁桶僵尸": (0, 1, "铁桶僵尸：在沙盒中放置一只铁桶僵尸。"),
}

# kind: (introduction, description)
INTRO = {
    "普通僵尸": ("最常见的僵尸，慢吞吞，却从不放弃。", "沿着本行向前走，啃食挡路的植物。"),
    "路障僵尸": ("头顶一个路障，自以为很安全。", "路障替它挡下不少伤害，比普通僵尸耐打一倍。"),
    "铁桶僵尸": ("把铁桶当头盔戴的僵尸。", "铁桶让它格外难缠，要打很久才能打掉。"),
    "普通小鬼": ("个子小，走得快的小僵尸。", "比普通僵尸更快地冲向植物，但更不经打。"),
    "潜行小鬼": ("蒙着头罩，走路没有一点声音。", "走动时植物和子弹都发现不了它，停下啃食时才会被打中。"),
}

# the endless stages (endless.py): the basic zombie throughout, the others from their stage on; the
# flag zombie is counted as a basic zombie until its template exists
ENDLESS = {
    "普通僵尸": {"from": 1, "share": 10},
    "旗帜僵尸": {"from": 1, "count": 1, "huge": True},
    "路障僵尸": {"from": "二阶段1", "share": 4},
    "普通小鬼": {"from": "二阶段2", "share": 3},
    "潜行小鬼": {"from": "二阶段3", "share": 2},
    "铁桶僵尸": {"from": "三阶段1", "share": 2},
}

# camp 2's cards of the two-player mode, paid with brains; the kinds join camp 2's catalog "僵尸方"
BRAIN_CARDS = {
    "普通僵尸": (50, 5, "普通僵尸：从最右一列或墓碑上出发。\n脑子 50，冷却 5 秒。"),
    "普通小鬼": (50, 5, "普通小鬼：个子小，走得快。\n脑子 50，冷却 5 秒。"),
    "潜行小鬼": (75, 10, "潜行小鬼：悄悄摸到植物面前。\n脑子 75，冷却 10 秒。"),
    "路障僵尸": (75, 7.5, "路障僵尸：头顶路障，比普通僵尸耐打一倍。\n脑子 75，冷却 7.5 秒。"),
    "铁桶僵尸": (125, 15, "铁桶僵尸：铁桶让它格外难缠。\n脑子 125，冷却 15 秒。"),
}

CATALOGS = {"僵尸方": ["普通僵尸", "普通小鬼", "潜行小鬼", "路障僵尸", "铁桶僵尸"]}
