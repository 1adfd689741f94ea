"""The armoured walkers beside the cone and bucket zombies (zombies_walkers.py): their sandbox cards,
almanac lines and the waves that bring them in (the football and door zombies from the back yard on,
the pirate shield zombie on the back yard) and their places in the endless stages."""
ORDER = 115

ZOMBIE_CARDS = {
    "橄榄球僵尸": (0, 1, "橄榄球僵尸：在沙盒中放置一只橄榄球僵尸。"),
    "铁栅门僵尸": (0, 1, "铁栅门僵尸：在沙盒中放置一只铁栅门僵尸。"),
    "玻璃门僵尸": (0, 1, "玻璃门僵尸：在沙盒中放置一只玻璃门僵尸。"),
    "海盗小鬼盾僵尸": (0, 1, "海盗小鬼盾僵尸：在沙盒中放置一只海盗小鬼盾僵尸。"),
}

# kind: (introduction, description)
INTRO = {
    "橄榄球僵尸": ("戴着头盔的橄榄球队员，横冲直撞。", "跑得飞快，头盔先替它挡下大量伤害。"),
    "铁栅门僵尸": ("躲在铁栅门后面的僵尸。", "正面的豌豆都被铁门挡住，要从别处或上方打它。"),
    "玻璃门僵尸": ("举着一扇玻璃门的僵尸。", "玻璃门挡住正面的攻击，打碎了才伤得到它。"),
    "海盗小鬼盾僵尸": ("举着海盗盾牌的小鬼。", "盾牌挡在身前，盾牌碎了才露出身子。"),
}

WAVES = {
    "3-1": {"海盗小鬼盾僵尸": {8: 1, 10: 1}},
    "3-2": {"铁栅门僵尸": {9: 1}, "海盗小鬼盾僵尸": {7: 1, 12: 1}},
    "4-1": {"橄榄球僵尸": {8: 1}, "铁栅门僵尸": {10: 1}},
    "4-2": {"橄榄球僵尸": {12: 1}, "铁栅门僵尸": {7: 1}, "玻璃门僵尸": {11: 1}},
    "5-1": {"橄榄球僵尸": {10: 1}},
    "5-2": {"橄榄球僵尸": {10: 1}, "铁栅门僵尸": {9: 1}, "玻璃门僵尸": {12: 1}},
    "最终之战": {"橄榄球僵尸": {16: 1}, "铁栅门僵尸": {8: 1}, "玻璃门僵尸": {12: 1}},
}

# the endless stages (endless.py), from the third and fourth stages on
ENDLESS = {
    "海盗小鬼盾僵尸": {"from": "三阶段2", "share": 1},
    "铁栅门僵尸": {"from": "三阶段3", "share": 1},
    "橄榄球僵尸": {"from": "四阶段1", "share": 1},
    "玻璃门僵尸": {"from": "四阶段3", "share": 1},
}
