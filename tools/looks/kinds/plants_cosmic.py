"""The cosmic plants: the three that spend cosmic energy (the hazelnut cannon, the apple, the melon), the
four that make, store, pass or use it (the flower, the gourd, the bean, the nut), their shots and the
sparkle of a transfer. Their lamps and gauges light with the energy they hold."""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *
from .. import items

ORDER = 70

VIOLET = "#7a5ad8"
NIGHT = "#3a2a78"
GLOW = "#7af0ff"


def lamps():
    d("宇宙/灯灭", [C(0, 0, 0.1, "#3a3a58", OUT, WT), C(-0.03, 0.03, 0.04, "#6a6a88", None)])
    d("宇宙/灯亮", [C(0, 0, 0.17, "#7af0ff50", None), C(0, 0, 0.1, GLOW, "#1a5a78", WT), C(-0.03, 0.03, 0.04, "#ffffff", None)])
    d("宇宙/星", [P(star(0, 0, 0.16, 0.07, 5), "#ffe878", "#8a6a10", 0.03)])


def shots():
    # hazelnut shells: a glowing nut, small and big; their bursts
    items.d("proj.hazel", [C(0, 0, 0.36, "#7af0ff40", None), E(0, 0, 0.26, 0.22, "#a8703a", OUT, WT), E(-0.03, 0.03, 0.2, 0.16, "#c8884a", None),
                           P([(-0.05, 0.2), (0.0, 0.32), (0.06, 0.2)], "#6a4020", OUT, 0.03), E(-0.09, 0.08, 0.06, 0.04, "#ffffff", None)])
    items.d("proj.hazel.big", [C(0, 0, 0.62, "#7af0ff50", None), U("proj.hazel", scale=1.7), U("宇宙/星", (0.05, -0.05), scale=1.2)])
    items.d("splat.hazel", [P(star(0, 0, 0.8, 0.35, 9, 10), "#b8f4ff", "#2a6a88", WT), P(star(0, 0, 0.45, 0.2, 9, 30), "#ffffff", None)])
    items.d("splat.hazel.big", [P(star(0, 0, 1.6, 0.7, 11, 10), "#9a8af8", "#2a2a78", W), P(star(0, 0, 1.0, 0.45, 11, 25), "#b8f4ff", None),
                                C(0, 0, 0.35, "#ffffff", None)])
    a = Arm("projectiles/宇宙榛子炮子弹", "宇宙榛子炮子弹")
    a.bone("root").bone("shot", "root")
    a.slot("子弹", "shot", ["proj.hazel", "splat.hazel", "proj.hazel.big", "splat.hazel.big"])
    spin = [k(0, ease="linear"), k(0.4, rot=-360, ease="linear")]
    burst = [k(0, sx=0.5, sy=0.5), k(0.2, sx=1.2, sy=1.2), k(0.4, sx=1.4, sy=1.4)]
    fade = lambda i: [{"t": 0, "display": i, "color": [1, 1, 1, 1]}, {"t": 0.25, "color": [1, 1, 1, 0.6]}, {"t": 0.38, "color": [1, 1, 1, 0.2]}]
    a.anim("zd_stand", 0.4, 0, 0.0, bones={"shot": spin}, slots={"子弹": [{"t": 0, "display": 0}]})
    a.anim("zd_death", 0.4, 1, 0.0, bones={"shot": burst}, slots={"子弹": fade(1)}, events=[(0.4, "DEATH")])
    a.anim("dzd_stand", 0.4, 0, 0.0, bones={"shot": spin}, slots={"子弹": [{"t": 0, "display": 2}]})
    a.anim("dzd_death", 0.4, 1, 0.0, bones={"shot": burst}, slots={"子弹": fade(3)}, events=[(0.4, "DEATH")])

    # apple shots: an energy orb, and the spell star
    items.d("proj.apple", [C(0, 0, 0.3, "#7af0ff50", None), C(0, 0, 0.18, "#b8f4ff", "#2a6a88", WT), C(-0.04, 0.04, 0.07, "#ffffff", None)])
    items.d("proj.apple.spell", [L([(-0.9, 0.0), (-0.3, 0.0)], "#c8b8ff80", 0.22), C(0, 0, 0.42, "#b89aff50", None),
                                 P(star(0, 0, 0.38, 0.16, 5, 0), "#e8d8ff", "#4a2a98", WT), C(0, 0, 0.1, "#ffffff", None)])
    items.d("splat.apple", [P(star(0, 0, 0.4, 0.15, 6, 0), "#b8f4ff", "#2a6a88", WT)])
    items.d("splat.apple.spell", [P(star(0, 0, 0.6, 0.22, 8, 0), "#e8d8ff", "#4a2a98", WT), C(0, 0, 0.15, "#ffffff", None)])
    a = Arm("projectiles/宇宙苹果子弹", "宇宙苹果子弹")
    a.bone("root").bone("shot", "root")
    a.slot("子弹", "shot", ["proj.apple", "splat.apple", "proj.apple.spell", "splat.apple.spell"])
    pulse = [k(0), k(0.2, sx=1.1, sy=0.9), k(0.4)]
    a.anim("zd_stand", 0.4, 0, 0.0, bones={"shot": pulse}, slots={"子弹": [{"t": 0, "display": 0}]})
    a.anim("zd_death", 0.3, 1, 0.0, bones={"shot": burst}, slots={"子弹": fade(1)}, events=[(0.3, "DEATH")])
    a.anim("zd_spell_stand", 0.4, 0, 0.0, bones={"shot": pulse}, slots={"子弹": [{"t": 0, "display": 2}]})
    a.anim("zd_spell_death", 0.3, 1, 0.0, bones={"shot": burst}, slots={"子弹": fade(3)}, events=[(0.3, "DEATH")])

    # cosmic melon shell: a violet melon; its landing blow ("ATTACK") at the start of the shock ring
    items.d("proj.melon.cosmic", [C(0, 0, 0.55, "#7af0ff40", None), C(0, 0, 0.42, NIGHT, OUT, W), C(-0.03, 0.04, 0.36, VIOLET, None),
                                  L(catmull([(-0.1, 0.4), (-0.22, 0.0), (-0.1, -0.4)], 3, False), NIGHT, 0.06),
                                  L(catmull([(0.12, 0.4), (0.2, 0.0), (0.12, -0.4)], 3, False), NIGHT, 0.06),
                                  U("宇宙/星", (0.0, 0.02)), C(0, 0, 0.42, None, OUT, W)])
    items.d("splat.melon.cosmic", [E(0, 0, 2.2, 0.7, "#9a8af860", "#4a3ab8", WT), E(0, 0, 1.4, 0.45, "#b8f4ff80", None),
                                   P(star(0, 0.3, 0.7, 0.3, 8, 0), "#e8d8ff", "#4a2a98", WT)])
    a = Arm("projectiles/宇宙西瓜子弹", "宇宙西瓜子弹")
    a.bone("root").bone("shot", "root")
    a.slot("子弹", "shot", ["proj.melon.cosmic", "splat.melon.cosmic"])
    a.anim("zd_stand", 0.6, 0, 0.0, bones={"shot": [k(0), k(0.3, sx=1.06, sy=0.94), k(0.6)]}, slots={"子弹": [{"t": 0, "display": 0}]})
    a.anim("zd_death", 0.6, 1, 0.0, bones={"shot": [k(0, sx=0.4, sy=0.4), k(0.25, sx=1.0, sy=1.0), k(0.6, sx=1.15, sy=1.1)]},
           slots={"子弹": [{"t": 0, "display": 1, "color": [1, 1, 1, 1]}, {"t": 0.4, "color": [1, 1, 1, 0.6]}, {"t": 0.55, "color": [1, 1, 1, 0.2]}]},
           events=[(0.1, "ATTACK"), (0.6, "DEATH")])

    # the sparkle of a transfer
    items.d("fx.cosmic", [P(star(0, 0, 0.36, 0.1, 4, 45), "#e8fcff", "#2a6a88", WT), U("宇宙/星", (0.3, 0.25), scale=0.8), U("宇宙/星", (-0.3, 0.2), scale=0.6)])
    e = Arm("effects/TX_特效_宇宙能量", "TX_特效_宇宙能量")
    e.bone("root").bone("fx", "root")
    e.slot("画面", "fx", ["fx.cosmic"])
    e.anim("play", 0.6, 1, 0.0, bones={"fx": [k(0, sx=0.4, sy=0.4), k(0.25, sx=1.2, sy=1.2, rot=-40, y=0.15), k(0.6, sx=0.8, sy=0.8, rot=-90, y=0.4)]},
           slots={"画面": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.45, "color": [1, 1, 1, 0.3]}]}, events=[(0.6, "DEATH")])


def lamp_slots(a, bone, names, xs, y):
    for n, x in zip(names, xs):
        a.bone(f"l_{n}", bone, x, y)
        a.slot(n, f"l_{n}", ["宇宙/灯灭", "宇宙/灯亮"])


def build():
    lamps()
    shots()

    # hazelnut cannon: a nut-brown barrel on a violet cushion, its gauge on its flank (0 to 5 segments)
    d("宇宙榛子炮/身体", [E(0, 0.55, 0.7, 0.5, NIGHT, OUT, W), E(-0.05, 0.6, 0.6, 0.4, VIOLET, None), U("宇宙/星", (-0.35, 0.8)), U("宇宙/星", (0.4, 0.4), scale=0.7)])
    d("宇宙榛子炮/炮", [E(-0.05, 0.0, 0.55, 0.5, "#a8703a", OUT, W), E(-0.1, 0.05, 0.46, 0.4, "#c8884a", None), R(0.55, 0.05, 0.7, 0.48, "#8a5a2a", OUT, W, round_=0.12),
                      E(0.9, 0.05, 0.12, 0.26, "#6a4020", OUT, W), E(0.92, 0.05, 0.07, 0.17, "#7af0ff", None), P([(-0.1, 0.45), (0.0, 0.7), (0.12, 0.45)], "#6a4020", OUT, WT),
                      U("eye.angry", (-0.15, 0.08), scale=0.9), U("eye.angry", (0.12, 0.1), scale=0.8), E(-0.3, 0.25, 0.1, 0.06, "#ffffff", None, rot=30)])
    gauge = []
    for n in range(6):
        shapes = [R(0, 0.5, 0.28, 1.1, "#1a1a38", OUT, WT, round_=0.08)]
        for i in range(n):
            shapes.append(R(0, 0.08 + 0.2 * i, 0.2, 0.15, GLOW, None, round_=0.04))
        gauge.append(d(f"宇宙榛子炮/能量{n}", shapes))
    a = arm("宇宙榛子炮")
    a.bone("root").bone("body", "root").bone("gun", "body", 0.05, 1.2).bone("gauge", "body", -0.75, 0.2)
    a.slot("叶子", "root", ["leaves.base"]).slot("身体", "body", ["宇宙榛子炮/身体"]).slot("能量槽1", "gauge", gauge).slot("炮", "gun", ["宇宙榛子炮/炮"])
    a.anim("stand0", 2.0, bones=merge({"body": [k(0), k(1.0, sy=1.03), k(2.0)]}, bob("gun", 2.0, 0.04, rot=2)))
    a.anim("attack0", 0.8, 1, 0.05, bones={"gun": [k(0), k(0.2, x=-0.15, sx=0.9, sy=1.1), k(0.3, x=0.15, sx=1.15, sy=0.9, ease="linear"), k(0.5), k(0.8)],
                                            "body": [k(0), k(0.3, sy=0.93, sx=1.05), k(0.8)]},
           events=[(0.3, "ATTACK"), (0.76, "ATTACK_END")])
    finish(a)

    # cosmic apple: a violet apple with a cyan core mouth and three lamps on its leaf
    apple = catmull([(0, 0.48), (0.35, 0.6), (0.6, 0.3), (0.58, -0.2), (0.3, -0.5), (0, -0.42), (-0.3, -0.5), (-0.58, -0.2), (-0.6, 0.3), (-0.35, 0.6)], 4)
    d("宇宙苹果/头", [P(apple, NIGHT, OUT, W), P(xf(apple, -0.04, 0.04, 0, 0.86, 0.86), VIOLET, None), E(-0.3, 0.3, 0.12, 0.07, "#d8c8ff", None, rot=30),
                    L([(0.0, 0.5), (0.05, 0.78)], "#5a3a1a", 0.07), U("eye.round", (0.1, 0.12), scale=0.85), U("eye.round", (0.32, 0.14), scale=0.75),
                    E(0.42, -0.15, 0.1, 0.08, "#1a1a38", OUT, WT), E(0.43, -0.15, 0.05, 0.04, GLOW, None)])
    d("宇宙苹果/叶", [U("leaf", (0, 0), 20, [0.7, 0.55], "#6a9ae0")])
    a = basic_plant("宇宙苹果", "宇宙苹果/头", stem_tint="#6a7ac8")
    a.bone("leaf", "head", 0.05, 0.72)
    a.slot("叶", "leaf", ["宇宙苹果/叶"])
    lamp_slots(a, "head", ["指示灯1", "指示灯2", "指示灯"], [-0.3, -0.05, 0.2], -0.3)
    shooter(a)
    a.anim("attack_spell0", 0.8, 1, 0.05, bones=merge(shoot_keys("head", 0.4, 0.8, back=0.18), {"body": [k(0), k(0.4, rot=-5), k(0.8)]}),
           events=[(0.4, "ATTACK_SPELL"), (0.76, "ATTACK_SPELL_END")])
    finish(a)

    # cosmic melon: a violet pult whose cup needs reloading; three lamps
    d("宇宙西瓜/头", [U("pea.ball", tint=VIOLET), L(catmull([(-0.25, 0.48), (-0.38, 0.0), (-0.25, -0.48)], 3, False), NIGHT, 0.06),
                    U("宇宙/星", (-0.2, 0.3)), U("eye.round", (0.12, 0.12), scale=0.9), U("eye.round", (0.36, 0.14), scale=0.8), U("mouth.smile", (0.3, -0.18), scale=0.8)])
    d("宇宙西瓜/臂", [L([(0, 0), (-0.15, 1.0)], OUT, 0.2), L([(0, 0), (-0.15, 1.0)], "#4a3a88", 0.11),
                    P(arc(-0.15, 1.05, 0.42, 0.24, 180, 360, 10), "#6a7ac8", OUT, W)])
    d("宇宙西瓜/弹", [U("proj.melon.cosmic", scale=0.85)])
    a = arm("宇宙西瓜")
    a.bone("root").bone("body", "root").bone("head", "body", 0, 0.9).bone("arm", "body", -0.35, 1.0, 25).bone("cup", "arm", -0.15, 1.35)
    d("宇宙西瓜/茎", [U("stem.short", tint="#6a7ac8")])
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["宇宙西瓜/茎"]).slot("臂", "arm", ["宇宙西瓜/臂"]).slot("弹", "cup", ["宇宙西瓜/弹"])
    a.slot("头", "head", ["宇宙西瓜/头"])
    lamp_slots(a, "head", ["灯1", "灯11", "灯"], [-0.25, 0.0, 0.25], -0.62)
    full, empty = {"弹": [{"t": 0, "display": 0}]}, {"弹": [{"t": 0, "display": -1}]}
    a.anim("stand0", 1.8, bones=merge(sway("body", 1.8, 2), bob("head", 1.8, 0.03)), slots=full)
    a.anim("attack0", 1.0, 1, 0.05, bones={"arm": [k(0), k(0.35, rot=25), k(0.5, rot=-85, ease="linear"), k(0.62, rot=-70), k(1.0, rot=-40)],
                                            "head": [k(0), k(0.35, x=-0.06, rot=6), k(0.5, x=0.08, rot=-6), k(1.0)]},
           slots={"弹": [{"t": 0, "display": 0}, {"t": 0.5, "display": -1}]}, events=[(0.5, "ATTACK"), (0.96, "ATTACK_END")])
    a.anim("stand_tz0", 1.6, bones=merge({"arm": [k(0, rot=-40), k(0.8, rot=-34), k(1.6, rot=-40)]}, bob("head", 1.6, -0.03, rot=3)), slots=empty)
    a.anim("tz0", 1.0, 1, 0.1, bones={"arm": [k(0, rot=-40), k(0.6, rot=10), k(1.0)], "head": [k(0), k(0.5, y=0.06), k(1.0)]},
           slots={"弹": [{"t": 0, "display": -1}, {"t": 0.55, "display": 0}]}, events=[(0.96, "TZ_END")])
    finish(a)

    # cosmic flower: star petals around a night-blue face; its glow while it holds energy
    star_petals = [U("petal", (0.38 * math.cos(math.radians(a_)), 0.38 * math.sin(math.radians(a_))), a_, [0.7, 0.85], "#b8a8ff" if i % 2 else "#8a7af0")
                   for i, a_ in enumerate(range(0, 360, 36))]
    d("宇宙花/头", star_petals + [C(0, 0, 0.4, NIGHT, OUT, W), C(-0.03, 0.03, 0.34, "#5a4ab8", None), U("宇宙/星", (0.2, 0.22), scale=0.6),
                              U("eye.round", (-0.12, 0.05), scale=0.8), U("eye.round", (0.14, 0.06), scale=0.8), U("mouth.smile", (0.02, -0.16))])
    d("宇宙花/光芒", [C(0, 0, 1.05, "#7af0ff30", None), C(0, 0, 0.85, "#b8f4ff40", None)] +
      [U("宇宙/星", (0.95 * math.cos(math.radians(a_)), 0.95 * math.sin(math.radians(a_))), scale=0.8) for a_ in range(30, 360, 72)])
    d("宇宙花/茎", [U("stem.tall", tint="#6a7ac8"), U("leaf", (0.02, 0.55), 25, [0.62, 0.7], "#6a9ae0"), U("leaf", (-0.02, 0.75), 150, [0.55, 0.62], "#4a6ac0")])
    a = arm("宇宙花")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.45)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["宇宙花/茎"]).slot("外光芒1", "head", ["宇宙花/光芒"], display=-1).slot("头", "head", ["宇宙花/头"])
    a.anim("stand0", 2.0, bones=merge(sway("body", 2.0, 3), {"head": [k(0, rot=-6), k(1.0, rot=6, y=0.03), k(2.0, rot=-6)]}))
    a.anim("attack0", 0.8, 1, 0.05, bones={"head": [k(0), k(0.3, sx=1.15, sy=1.15, rot=-20), k(0.45, sx=0.95, sy=0.95, rot=10, ease="linear"), k(0.8)]},
           events=[(0.45, "ATTACK"), (0.76, "ATTACK_END")])
    finish(a, hidden=("外光芒1",))

    # cosmic gourd: a violet calabash with a four-pip gauge on its belly
    gourd = catmull([(0, 1.75), (0.22, 1.6), (0.3, 1.2), (0.2, 0.95), (0.55, 0.7), (0.62, 0.3), (0.4, 0.0), (0, -0.05), (-0.4, 0.0), (-0.62, 0.3), (-0.55, 0.7),
                     (-0.2, 0.95), (-0.3, 1.2), (-0.22, 1.6)], 4)
    d("宇宙葫芦/身体", [P(gourd, NIGHT, OUT, W), P(xf(gourd, -0.04, 0.04, 0, 0.86, 0.94), VIOLET, None), L([(-0.2, 0.95), (0.2, 0.95)], "#ffe878", 0.06),
                     E(-0.3, 0.55, 0.1, 0.18, "#d8c8ff", None, rot=-15), L([(0.0, 1.75), (0.1, 1.95)], "#5a3a1a", 0.07),
                     U("eye.round", (-0.08, 1.28), scale=0.6), U("eye.round", (0.12, 1.28), scale=0.55), U("mouth.smile", (0.03, 1.12), scale=0.5)])
    d("宇宙葫芦/刻度", [R(0, 0, 0.16, 0.12, GLOW, "#1a5a78", 0.03, round_=0.03)])
    a = arm("宇宙葫芦")
    a.bone("root").bone("body", "root")
    a.slot("叶子", "root", ["leaves.base"]).slot("身体", "body", ["宇宙葫芦/身体"])
    for i in range(4):
        a.bone(f"pip{i + 1}", "body", -0.27 + 0.18 * i, 0.35)
        a.slot(f"能量{i + 1}", f"pip{i + 1}", ["宇宙葫芦/刻度"], display=-1)
    a.anim("stand0", 2.2, bones={"body": [k(0, rot=-3), k(1.1, rot=3, sy=1.02), k(2.2, rot=-3)]})
    a.anim("attack0", 0.7, 1, 0.05, bones={"body": [k(0), k(0.25, sx=1.1, sy=0.9), k(0.4, sx=0.95, sy=1.08), k(0.7)]}, events=[(0.66, "ATTACK_END")])
    finish(a)

    # cosmic bean: drops onto the plant under it, shines once ("ATTACK"), and goes ("DEATH")
    bean = catmull([(0, 0.4), (0.3, 0.3), (0.36, 0.0), (0.3, -0.3), (0, -0.4), (-0.3, -0.3), (-0.36, 0.0), (-0.3, 0.3)], 4)
    d("宇宙豆/豆", [C(0, 0, 0.55, "#7af0ff30", None), P(bean, NIGHT, OUT, W), P(xf(bean, -0.03, 0.03, 0, 0.82, 0.86), VIOLET, None),
                  U("宇宙/星", (0.0, 0.0), scale=0.9), U("eye.small", (-0.14, 0.12)), U("eye.small", (0.16, 0.12)), U("mouth.smile", (0.02, -0.16), scale=0.6)])
    a = arm("宇宙豆")
    a.bone("root").bone("bean", "root", 0.0, 1.6)
    a.slot("豆", "bean", ["宇宙豆/豆"])
    a.anim("stand0", 1.4, 1, 0.0, bones={"bean": [k(0, y=0.8, sx=0.6, sy=0.6), k(0.3, y=0.0, sx=1.0, sy=1.0), k(0.45, sy=0.8, sx=1.15), k(0.7, y=0.3, sx=1.3, sy=1.3),
                                                  k(0.9, y=0.2, sx=1.0, sy=1.0), k(1.3, y=0.4, sx=0.05, sy=0.05)]},
           slots={"豆": [{"t": 0, "display": 0}, {"t": 1.32, "display": -1}]},
           events=[(0.7, "ATTACK"), (1.38, "DEATH")])
    finish(a)

    # cosmic nut: a night-blue nut with three lamps and a bubble shield; its body cracks in three stages
    for i in range(3):
        d(f"宇宙坚果/身体{i}", [U(f"nut.body{i}", tint="#6a6ad8"), U("宇宙/星", (-0.3, 0.6), scale=0.8), U("宇宙/星", (0.35, -0.3), scale=0.6),
                             U("坚果墙/眼白", (-0.0, 0.45)), U("坚果墙/眼珠", (0.02, 0.45)), U("坚果墙/眼白", (0.3, 0.47)), U("坚果墙/眼珠", (0.32, 0.47)),
                             U("坚果墙/嘴0" if i < 2 else "坚果墙/嘴1", (0.18, 0.15))])
    d("宇宙坚果/护盾", [C(0, 0.9, 1.25, "#7af0ff28", "#7af0ffb0", 0.07), E(-0.5, 1.5, 0.25, 0.12, "#ffffff80", None, rot=35)])
    a = arm("宇宙坚果")
    a.bone("root").bone("body", "root", 0, 0.8, sx=1.15, sy=1.15).bone("lamps", "body", 0, -0.45)
    a.slot("身体", "body", [f"宇宙坚果/身体{i}" for i in range(3)])
    lamp_slots(a, "lamps", ["灯1", "灯2", "灯3"], [-0.3, 0.0, 0.3], 0.0)
    a.bone("shield", "root")
    a.slot("护盾", "shield", ["宇宙坚果/护盾"], display=-1)
    a.anim("stand0", 3.0, bones={"body": [k(0), k(1.5, sx=1.02, sy=0.98), k(3.0)],
                                 "shield": [k(0), k(1.5, sx=1.03, sy=1.03), k(3.0)]})
    finish(a, hidden=("护盾",))
