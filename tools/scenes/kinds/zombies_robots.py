"""The Z-tech zombies that strike at range (the Z-ray zombie, the suppressor and the fortress robots):
their sandbox and two-player cards, almanac lines, the late outskirts waves that bring them in and
their places in the endless stages."""
ORDER = 126

ZOMBIE_CARDS = {
    "Z射线僵尸": (0, 1, "Z射线僵尸：在沙盒中放置一只Z射线僵尸。"),
    "Z科技压制者机器人": (0, 1, "Z科技压制者机器人：在沙盒中放置一台压制者机器人。"),
    "Z科技堡垒机器人": (0, 1, "Z科技堡垒机器人：在沙盒中放置一台带护盾的堡垒机器人。"),
}

# kind: (introduction, description)
INTRO = {
    "Z射线僵尸": ("举着射线枪的Z科技僵尸。", "用射线把植物定住：被照着的植物既动不了也打不了，别的僵尸也看不见它。"),
    "Z科技压制者机器人": ("悬浮前进的Z科技机器人。", "隔着几格就开枪扫射，打在铁门一类的挡板上会弹开。"),
    "Z科技堡垒机器人": ("躲在能量护盾后面的Z科技机器人。", "一炮轰开面前的植物，爆炸还会波及它身边的一片。"),
}

WAVES = {
    "4-1": {"Z射线僵尸": {9: 1}},
    "4-2": {"Z科技压制者机器人": {10: 1}},
    "5-1": {"Z射线僵尸": {8: 1}, "Z科技堡垒机器人": {10: 1}},
    "5-2": {"Z科技压制者机器人": {11: 1}},
    "最终之战": {"Z射线僵尸": {9: 1}, "Z科技压制者机器人": {12: 1}, "Z科技堡垒机器人": {15: 1}},
}

# the endless stages (endless.py)
ENDLESS = {
    "Z射线僵尸": {"from": "五阶段1", "share": 1},
    "Z科技压制者机器人": {"from": "五阶段2", "share": 1},
    "Z科技堡垒机器人": {"from": "六阶段2", "share": 1},
}

# camp 2's cards of the two-player mode, paid with brains
BRAIN_CARDS = {
    "Z射线僵尸": (125, 15, "Z射线僵尸：用射线定住植物。\n脑子 125，冷却 15 秒。"),
    "Z科技压制者机器人": (150, 20, "Z科技压制者机器人：隔着几格开枪扫射。\n脑子 150，冷却 20 秒。"),
    "Z科技堡垒机器人": (250, 30, "Z科技堡垒机器人：护盾在前，一炮轰开一片。\n脑子 250，冷却 30 秒。"),
}

CATALOGS = {"僵尸方": ["Z射线僵尸", "Z科技压制者机器人", "Z科技堡垒机器人"]}
