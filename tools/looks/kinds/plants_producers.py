"""The plants that make sun (and the homebody radish)."""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *

ORDER = 20


def build():
    d("向日葵/头", [U("flower.petals.back", scale=0.85), U("flower.petals", scale=0.85), U("sunflower.face", scale=0.95)])
    d("向日葵/茎", [U("stem.tall", scale=[1, 1.0], tint=STEMG), U("leaf", (0.02, 0.55), 25, [0.62, 0.7], LEAF), U("leaf", (-0.02, 0.75), 150, [0.55, 0.62], DARKLEAF)])
    a = arm("向日葵")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.45)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["向日葵/茎"]).slot("头", "head", ["向日葵/头"])
    a.anim("stand0", 2.0, bones=merge(sway("body", 2.0, 3), {"head": [k(0, rot=-4), k(1.0, rot=4, y=0.03), k(2.0, rot=-4)]}))
    a.anim("attack0", 1.0, 1, 0.1, bones={"head": [k(0), k(0.35, sx=1.12, sy=1.12, rot=-3), k(0.5, sx=0.95, sy=0.95, ease="linear"), k(0.7, sx=1.03, sy=1.03), k(1.0)],
                                           "body": [k(0), k(0.4, sy=0.95), k(0.55, sy=1.04), k(1.0)]},
           events=[(0.5, "ATTACK"), (0.96, "ATTACK_END")])
    finish(a)

    d("双子向日葵/茎", [U("stem.tall", scale=[1, 0.8], tint=STEMG), L(catmull([(0, 0.95), (0.3, 1.1), (0.48, 1.45)], 4, False), OUT, 0.22),
                     L(catmull([(0, 0.95), (0.3, 1.1), (0.48, 1.45)], 4, False), STEMG, 0.12),
                     L(catmull([(0, 0.95), (-0.3, 1.05), (-0.45, 1.6)], 4, False), OUT, 0.22), L(catmull([(0, 0.95), (-0.3, 1.05), (-0.45, 1.6)], 4, False), STEMG, 0.12),
                     U("leaf", (0.02, 0.45), 25, [0.6, 0.66], LEAF), U("leaf", (-0.02, 0.62), 150, [0.55, 0.6], DARKLEAF)])
    d("双子向日葵/头", [U("flower.petals.back", scale=0.66), U("flower.petals", scale=0.66), U("sunflower.face", scale=0.74)])
    a = arm("双子向日葵")
    a.bone("root").bone("body", "root").bone("headL", "body", -0.5, 1.72).bone("headR", "body", 0.5, 1.55)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["双子向日葵/茎"]).slot("头2", "headL", ["双子向日葵/头"]).slot("头", "headR", ["双子向日葵/头"])
    a.anim("stand0", 2.0, bones=merge(sway("body", 2.0, 2.5), {"headL": [k(0, rot=5), k(1.0, rot=-3, y=0.03), k(2.0, rot=5)],
                                                              "headR": [k(0, rot=-4), k(1.0, rot=4, y=0.03), k(2.0, rot=-4)]}))
    a.anim("attack0", 1.0, 1, 0.1, bones={"headL": [k(0), k(0.35, sx=1.12, sy=1.12), k(0.5, sx=0.95, sy=0.95, ease="linear"), k(1.0)],
                                           "headR": [k(0), k(0.4, sx=1.12, sy=1.12), k(0.55, sx=0.95, sy=0.95, ease="linear"), k(1.0)]},
           events=[(0.5, "ATTACK"), (0.96, "ATTACK_END")])
    finish(a)

    # sun-shroom: a small yellow mushroom that sleeps by day and grows twice

    a = shroom("阳光菇", "#ffb02a", 0.62, 0.6)
    a.slots[3]["displays"] = ["阳光菇/嘴"]
    d("阳光菇/嘴", [U("mouth.smile", (0.02, -0.16), scale=0.8), U("cheek", (-0.22, -0.12), scale=0.8), U("cheek", (0.3, -0.12), scale=0.8)])
    zz_on_cap(a, 0.45, 0.7)
    ey = open_eyes("眼睛", "zzz")
    a.anim("stand0", 1.8, bones=merge({"body": [k(0), k(0.9, sy=0.96, sx=1.03), k(1.8)]}, bob("head", 1.8, -0.03, rot=-3)), slots=ey)
    a.anim("attack0", 1.0, 1, 0.1, bones={"head": [k(0), k(0.35, sx=1.15, sy=0.9), k(0.5, sx=0.92, sy=1.12, y=0.08, ease="linear"), k(1.0)],
                                           "body": [k(0), k(0.35, sy=0.9), k(0.5, sy=1.08), k(1.0)]}, slots=ey,
           events=[(0.5, "ATTACK"), (0.96, "ATTACK_END")])
    sleepy(a, "body", "head", "眼睛", "zzz")
    a.anim("cz0", 1.0, 1, 0.1, bones={"body": [k(0), k(0.3, sy=0.85, sx=1.1), k(0.55, sy=1.15, sx=0.92), k(0.8, sy=0.97), k(1.0)],
                                       "head": [k(0), k(0.3, y=-0.05), k(0.55, y=0.1, rot=5), k(1.0)]}, slots=ey,
           events=[(0.3, "CZ"), (0.96, "CZ_END")])
    finish(a)

    # homebody radish: a round radish in a night cap; the hurt face shows once it is bitten
    rad = catmull([(0, 1.2), (0.5, 1.05), (0.62, 0.6), (0.45, 0.18), (0.08, -0.0), (0.0, -0.18), (-0.08, 0.0), (-0.45, 0.18), (-0.62, 0.6), (-0.5, 1.05)], 4)
    d("宅宅萝卜/身体", [P(rad, "#d84a6a", OUT, W), P(xf(rad, -0.05, 0.05, 0, 0.86, 0.88), "#f06a88", None), E(-0.3, 0.85, 0.13, 0.08, "#ffc0d0", None, rot=30)])
    d("宅宅萝卜/身体伤", [U("宅宅萝卜/身体"), R(0.25, 0.35, 0.5, 0.14, "#f4ecd8", OUT, WT, rot=30), R(0.25, 0.35, 0.14, 0.5, "#f4ecd8", OUT, WT, rot=30),
                       L([(-0.4, 0.6), (-0.25, 0.45), (-0.35, 0.3)], "#7a1a30", 0.04)])
    d("宅宅萝卜/叶", [U("leaf", (0, 0), 100, [0.55, 0.7], LEAF), U("leaf", (0, 0), 60, [0.5, 0.6], DARKLEAF), U("leaf", (0, 0), 135, [0.45, 0.55], DARKLEAF)])
    d("宅宅萝卜/睡帽", [P([(-0.55, 0.0), (0.5, 0.0), (0.1, 0.55), (-0.5, 0.75), (-0.85, 0.45)], "#5a7ad8", OUT, W), R(0.0, 0.0, 1.15, 0.18, "#ffffff", OUT, WT, round_=0.08),
                     C(-0.88, 0.4, 0.14, "#ffffff", OUT, WT), C(-0.1, 0.35, 0.04, "#ffe060", None), C(-0.45, 0.5, 0.04, "#ffe060", None)])
    d("宅宅萝卜/眼", [E(0, 0, 0.12, 0.13, "#ffffff", OUT, WT), C(0.03, -0.03, 0.06, "#1b1b1b", None), P([(-0.14, 0.02), (0.14, 0.02), (0.14, 0.15), (-0.14, 0.15)], "#d84a6a", OUT, WT)])
    a = arm("宅宅萝卜")
    a.bone("root").bone("body", "root").bone("top", "body", 0.0, 1.15).bone("cap", "body", -0.02, 1.0, 8).bone("face", "body", 0.08, 0.62)
    a.slot("叶", "top", ["宅宅萝卜/叶"]).slot("身体", "body", ["宅宅萝卜/身体", "宅宅萝卜/身体伤"]).slot("睡帽", "cap", ["宅宅萝卜/睡帽"])
    a.slot("右眼", "face", ["宅宅萝卜/右眼", "宅宅萝卜/右眼伤"]).slot("左眼", "face", ["宅宅萝卜/左眼", "宅宅萝卜/左眼伤"]).slot("嘴", "face", ["宅宅萝卜/嘴", "宅宅萝卜/嘴伤"])
    d("宅宅萝卜/右眼", [U("宅宅萝卜/眼", (0.2, 0.05))])
    d("宅宅萝卜/左眼", [U("宅宅萝卜/眼", (-0.12, 0.05))])
    d("宅宅萝卜/右眼伤", [U("eye.hurt", (0.2, 0.05), scale=0.85)])
    d("宅宅萝卜/左眼伤", [U("eye.hurt", (-0.12, 0.05), scale=0.85)])
    d("宅宅萝卜/嘴", [U("mouth.smile", (0.04, -0.18)), U("cheek", (-0.28, -0.12)), U("cheek", (0.36, -0.12))])
    d("宅宅萝卜/嘴伤", [U("mouth.open", (0.04, -0.2), scale=0.8)])
    a.anim("stand0", 2.4, bones={"body": [k(0), k(1.2, sy=0.95, sx=1.04), k(2.4)], "cap": [k(0), k(1.2, rot=6), k(2.4)], "top": [k(0), k(1.2, rot=-5), k(2.4)]})
    finish(a)
