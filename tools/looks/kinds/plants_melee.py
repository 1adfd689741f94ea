"""The plants that strike close by, and the coffee bean that wakes the mushrooms."""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *

ORDER = 30


def build():
    a = shroom("大锤菇", "#d8603a", 0.95, 1.1)
    d("大锤菇/锤", [L([(0, 0), (0, 1.3)], "#5a3a1a", 0.2), L([(0, 0), (0, 1.3)], "#b07a3a", 0.11),
                  R(0.0, 1.45, 0.9, 0.55, "#a06a38", OUT, W, round_=0.12), R(-0.33, 1.45, 0.12, 0.6, "#707880", OUT, WT), R(0.33, 1.45, 0.12, 0.6, "#707880", OUT, WT),
                  L([(-0.15, 1.6), (0.15, 1.6)], "#7a4a20", 0.04)])
    a.bones.insert(2, {"name": "hammer", "parent": "body", "x": 0.35, "y": 0.45, "rot": 35, "sx": 1.3, "sy": 1.3})
    a.slots.insert(0, {"name": "锤", "bone": "hammer", "displays": ["大锤菇/锤"], "z": -1})
    a.slots[0]["z"] = 0
    for i, s in enumerate(a.slots[1:]):
        s["z"] = i + 1
    ey = open_eyes("眼睛", "zzz")
    a.anim("stand0", 1.8, bones=merge({"body": [k(0), k(0.9, sy=0.97, sx=1.02), k(1.8)]}, bob("head", 1.8, -0.03, rot=-2), {"hammer": [k(0), k(0.9, rot=5), k(1.8)]}), slots=ey)
    a.anim("attack0", 1.0, 1, 0.05, bones={"hammer": [k(0), k(0.3, rot=30), k(0.45, rot=-125, ease="linear"), k(0.65, rot=-120), k(1.0)],
                                            "head": [k(0), k(0.3, rot=8, x=-0.05), k(0.45, rot=-8, x=0.1), k(1.0)],
                                            "body": [k(0), k(0.3, sy=1.05), k(0.45, sy=0.9, sx=1.08), k(1.0)]}, slots=ey,
           events=[(0.45, "ATTACK"), (0.96, "ATTACK_END")])
    sleepy(a, "body", "head", "眼睛", "zzz")
    zz_on_cap(a, 0.6, 0.9)
    finish(a)

    # gloom-shroom: a lumpy purple cap; its attack breathes fumes all round
    lumps = [C(x, y, r, "#6a3a9a", OUT, W) for x, y, r in ((-0.7, 0.1, 0.2), (-0.5, 0.55, 0.2), (0.0, 0.78, 0.2), (0.5, 0.55, 0.2), (0.7, 0.1, 0.2))]
    a = shroom("忧郁菇", "#8a58c8", 0.95, 1.05, spots=False,
               cap_shapes=lumps + [U("cap.round", scale=0.95, tint="#8a58c8"), C(-0.3, 0.3, 0.06, "#c8a8f0", None), C(0.25, 0.45, 0.05, "#c8a8f0", None)],
               face=[U("eye.squint", (-0.12, 0.0), scale=[0.9, 0.8]), U("eye.squint", (0.16, 0.0), scale=[0.9, 0.8])])
    for s in a.slots:
        if s["name"] == "嘴":
            s["displays"] = ["忧郁菇/嘴"]
    d("忧郁菇/嘴", [U("mouth.frown", (0.02, -0.15))])
    d("忧郁菇/烟", [C(x, y, r, "#b080e080", None) for x, y, r in ((-1.3, 0.6, 0.45), (-0.7, 1.1, 0.5), (0.2, 1.3, 0.55), (1.1, 1.0, 0.5), (1.6, 0.5, 0.45), (0.5, 0.3, 0.5), (-0.4, 0.3, 0.5))])
    a.bones.append({"name": "fume", "parent": "root", "x": 0, "y": 0.2})
    a.slot("烟", "fume", ["忧郁菇/烟"], display=-1, z=10)
    ey = merge(open_eyes("眼睛", "zzz"), {"烟": [{"t": 0, "display": -1}]})
    a.anim("stand0", 2.0, bones=merge({"body": [k(0), k(1.0, sy=0.96, sx=1.03), k(2.0)]}, bob("head", 2.0, -0.04, rot=2)), slots=ey)
    a.anim("attack0", 1.2, 1, 0.05, bones={"body": [k(0), k(0.4, sy=0.85, sx=1.12), k(0.5, sy=1.1, sx=0.95, ease="linear"), k(1.2)],
                                            "fume": [k(0, sx=0.3, sy=0.3), k(0.5, sx=0.5, sy=0.5), k(0.8, sx=1.05, sy=1.05), k(1.2, sx=1.25, sy=1.2)]},
           slots=merge(open_eyes("眼睛", "zzz"), {"烟": [{"t": 0, "display": -1}, {"t": 0.45, "display": 0}, {"t": 1.1, "display": -1}]}),
           events=[(0.5, "ATTACK"), (1.16, "ATTACK_END")])
    sleepy(a, "body", "head", "眼睛", "zzz")
    zz_on_cap(a, 0.7, 0.9)
    finish(a)

    # first-aid radish: drops in, then butts the nearest enemy
    wr = catmull([(0, 1.7), (0.42, 1.5), (0.5, 0.9), (0.35, 0.3), (0.08, 0.0), (0, -0.1), (-0.08, 0.0), (-0.35, 0.3), (-0.5, 0.9), (-0.42, 1.5)], 4)
    d("急救萝卜/身体", [P(wr, "#f4f0e4", OUT, W), P(xf(wr, -0.05, 0.05, 0, 0.85, 0.9), "#ffffff", None), L([(-0.3, 0.6), (-0.15, 0.55)], "#d0c8b0", 0.04),
                     L([(0.25, 0.4), (0.35, 0.45)], "#d0c8b0", 0.04), R(0.0, 1.28, 1.0, 0.24, "#ffffff", OUT, WT, round_=0.06),
                     R(0.15, 1.28, 0.2, 0.2, "#e02a2a", None), R(0.15, 1.28, 0.07, 0.2, "#ffffff", None), R(0.15, 1.28, 0.2, 0.07, "#ffffff", None),
                     R(0.15, 1.28, 0.07, 0.16, "#e02a2a", None, rot=0), R(0.15, 1.28, 0.16, 0.07, "#e02a2a", None)])
    d("急救萝卜/脸", [U("eye.angry", (-0.1, 0.0)), U("eye.angry", (0.2, 0.02)), U("mouth.grin", (0.1, -0.3), scale=0.8)])
    a = arm("急救萝卜")
    a.bone("root").bone("body", "root").bone("top", "body", 0, 1.65).bone("face", "body", 0.05, 1.0)
    a.slot("叶", "top", ["宅宅萝卜/叶"]).slot("身体", "body", ["急救萝卜/身体"]).slot("脸", "face", ["急救萝卜/脸"])
    a.anim("stand0", 1.6, bones=merge(bob("body", 1.6, 0.0, sx=1.03, sy=0.97), {"top": [k(0), k(0.8, rot=6), k(1.6)]}))
    a.anim("redy0", 0.8, 1, 0.0, bones={"body": [k(0, y=5.0, ease="linear"), k(0.35, y=0.0, ease="linear"), k(0.45, sy=0.75, sx=1.2), k(0.6, sy=1.08, sx=0.95), k(0.8)],
                                         "top": [k(0, rot=-20), k(0.35, rot=15), k(0.8)]}, events=[(0.4, "REDY"), (0.76, "REDY_END")])
    a.anim("attack0", 0.7, 1, 0.05, bones={"body": [k(0), k(0.2, x=-0.25, rot=10), k(0.32, x=0.6, rot=-18, ease="linear"), k(0.45, x=0.4, rot=-10), k(0.7)]},
           events=[(0.32, "ATTACK"), (0.68, "ATTACK_END")])
    finish(a)

    # coffee bean: sits on the plant it wakes, hops, wakes it ("ATTACK"), then goes ("DEATH")
    bean = catmull([(0, 0.42), (0.3, 0.32), (0.36, 0.0), (0.3, -0.32), (0, -0.42), (-0.3, -0.32), (-0.36, 0.0), (-0.3, 0.32)], 4)
    d("咖啡豆/豆", [P(bean, "#7a4a2a", OUT, W), P(xf(bean, -0.03, 0.03, 0, 0.82, 0.86), "#9a6034", None),
                  L(catmull([(0.02, 0.38), (-0.06, 0.1), (0.06, -0.12), (-0.02, -0.38)], 3, False), "#4a2a14", 0.05),
                  U("eye.small", (-0.14, 0.08)), U("eye.small", (0.16, 0.08)), U("mouth.smile", (0.02, -0.14), scale=0.6)])
    a = arm("咖啡豆")
    a.bone("root").bone("bean", "root", 0.0, 1.5)
    a.slot("豆", "bean", ["咖啡豆/豆"])
    a.anim("stand0", 1.3, 1, 0.0, bones={"bean": [k(0, y=0.6, sx=0.6, sy=0.6), k(0.25, y=0.0, sx=1.0, sy=1.0), k(0.4, sy=0.8, sx=1.15), k(0.6, y=0.5, rot=180),
                                                  k(0.8, y=0.0, rot=360, sy=1.0), k(0.9, sy=0.8, sx=1.2), k(1.2, y=0.3, sx=0.05, sy=0.05, rot=360)]},
           slots={"豆": [{"t": 0, "display": 0}, {"t": 1.22, "display": -1}]},
           events=[(0.8, "ATTACK"), (1.28, "DEATH")])
    finish(a)
