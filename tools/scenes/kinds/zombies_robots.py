"""The Z-tech zombies that strike at range (the Z-ray zombie, the suppressor and the fortress robots):
their sandbox cards, almanac lines and the late outskirts waves that bring them in."""
ORDER = 126

ZOMBIE_CARDS = {
    "Z射线僵尸": (0, 1, "Z射线僵尸：在沙盒中放置一只Z射线僵尸。"),
    "Z科技压制者机器人": (0, 1, "Z科技压制者机器人：在沙盒中放置一台压制者机器人。"),
    "Z科技堡垒机器人": (0, 1, "Z科技堡垒机器人：在沙盒中放置一台带护盾的堡垒机器人。"),
}

INTRO = {
    "Z射线僵尸": "用射线把植物定住，被照着的植物既动不了也打不了。",
    "Z科技压制者机器人": "悬浮前进，隔着几格就开枪扫射。",
    "Z科技堡垒机器人": "躲在能量护盾后面，一炮轰开植物和它们身边的一片。",
}

WAVES = {
    "4-1": {"Z射线僵尸": {9: 1}},
    "4-2": {"Z科技压制者机器人": {10: 1}},
    "5-1": {"Z射线僵尸": {8: 1}, "Z科技堡垒机器人": {10: 1}},
    "5-2": {"Z科技压制者机器人": {11: 1}},
    "最终之战": {"Z射线僵尸": {9: 1}, "Z科技压制者机器人": {12: 1}, "Z科技堡垒机器人": {15: 1}},
}
