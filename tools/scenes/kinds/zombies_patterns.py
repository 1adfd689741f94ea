"""The walkers with rages, attack patterns and second lives: their sandbox cards, almanac lines and the
waves that bring them in (the paper zombies from the night front yard on, the map zombie, the trash can
and the boxer in the outskirts, the turtle rider and the hot-dog imp in the back yard and the outskirts,
the chubby, slime and haunted zombies by night)."""
ORDER = 125

ZOMBIE_CARDS = {
    "读报僵尸": (0, 1, "读报僵尸：在沙盒中放置一只读报僵尸。"),
    "周刊僵尸": (0, 1, "周刊僵尸：在沙盒中放置一只周刊僵尸。"),
    "军图僵尸": (0, 1, "军图僵尸：在沙盒中放置一只军图僵尸。"),
    "垃圾桶僵尸": (0, 1, "垃圾桶僵尸：在沙盒中放置一只垃圾桶僵尸。"),
    "乌龟骑手僵尸": (0, 1, "乌龟骑手僵尸：在沙盒中放置一只乌龟骑手僵尸。"),
    "热狗小鬼": (0, 1, "热狗小鬼：在沙盒中放置一只热狗小鬼。"),
    "搏击手僵尸": (0, 1, "搏击手僵尸：在沙盒中放置一只搏击手僵尸。"),
    "胖墩僵尸": (0, 1, "胖墩僵尸：在沙盒中放置一只胖墩僵尸。"),
    "史莱姆僵尸": (0, 1, "史莱姆僵尸：在沙盒中放置一只史莱姆僵尸。"),
    "闹鬼僵尸": (0, 1, "闹鬼僵尸：在沙盒中放置一只闹鬼僵尸。"),
}

INTRO = {
    "读报僵尸": "报纸被撕破或烧掉后会暴怒，走得更快，咬得更狠。",
    "周刊僵尸": "周刊没了就发狂，狂暴的前五秒刀枪不入。",
    "军图僵尸": "地图没了就掏出枪，从远处冲过来开火。",
    "垃圾桶僵尸": "躲在垃圾桶里滚过来，桶破之前不会咬人。",
    "乌龟骑手僵尸": "骑着乌龟横扫面前的一排植物，乌龟倒下它也跟着倒下。",
    "热狗小鬼": "挥舞热狗打完就往前冲，直接越过植物。",
    "搏击手僵尸": "举起拳套连续出拳，不理会贴地的矮小植物。",
    "胖墩僵尸": "能把虚弱的小植物一口吞下，吃到宅宅萝卜还会长大。",
    "史莱姆僵尸": "倒下后还能爬起来两次，只有火能让它彻底消失。",
    "闹鬼僵尸": "死后留下一只幽灵，拖慢它身边的植物。",
}

# the later waves of the lawns that suit them (waves numbered from 1)
WAVES = {'5-1': {'闹鬼僵尸': {9: 1}}}
