"""The walls and shields: nuts, the armoured fern, the pumpkin shell."""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *

ORDER = 40


def build():
    nutc = BROWN
    # wall-nut: 身体1 stages, 嘴, 左眼 (0 open, 1 blink, 2 hurt) with 左眼珠, and a right eye
    a = arm("坚果墙")
    a.bone("root").bone("body", "root", 0, 0.8, sx=1.15, sy=1.15).bone("face", "body", 0.12, 0.2)
    for i in range(3):
        d(f"坚果墙/身体{i}", [U(f"nut.body{i}", tint=nutc)])
    d("坚果墙/眼白", [E(0, 0, 0.13, 0.16, "#ffffff", OUT, WT)])
    d("坚果墙/眼闭", [L(arc(0, 0.02, 0.12, 0.07, 200, 340, 8), "#2b1a10", 0.045)])
    d("坚果墙/眼伤", [E(0, 0, 0.13, 0.12, "#ffffff", OUT, WT), P(arc(0, 0.02, 0.14, 0.14, 0, 180, 10), "#b07a4a", OUT, WT), L([(-0.16, 0.16), (0.14, 0.1)], "#2b1a10", 0.04)])
    d("坚果墙/眼珠", [C(0.03, -0.02, 0.065, "#1b1b1b", None), C(0.05, 0.01, 0.022, "#ffffff", None)])
    d("坚果墙/嘴0", [L([(-0.08, 0.0), (0.1, -0.02)], "#2b1a10", 0.045)])
    d("坚果墙/嘴1", [L([(-0.12, -0.02), (-0.05, 0.02), (0.02, -0.02), (0.09, 0.02), (0.15, -0.02)], "#2b1a10", 0.04)])
    a.bone("eyeL", "face", -0.1, 0.25).bone("eyeR", "face", 0.22, 0.27).bone("mouth", "face", 0.08, -0.08)
    a.slot("身体1", "body", [f"坚果墙/身体{i}" for i in range(3)])
    a.slot("右眼", "eyeR", ["坚果墙/眼白", "坚果墙/眼闭"]).slot("右眼珠", "eyeR", ["坚果墙/眼珠"])
    a.slot("左眼", "eyeL", ["坚果墙/眼白", "坚果墙/眼闭", "坚果墙/眼伤"]).slot("左眼珠", "eyeL", ["坚果墙/眼珠"])
    a.slot("嘴", "mouth", ["坚果墙/嘴0", "坚果墙/嘴1"])
    blink = lambda t0: {"左眼": [{"t": 0, "display": 0}, {"t": t0, "display": 1}, {"t": t0 + 0.14, "display": 0}],
                        "左眼珠": [{"t": 0, "display": 0}, {"t": t0, "display": -1}, {"t": t0 + 0.14, "display": 0}],
                        "右眼": [{"t": 0, "display": 0}, {"t": t0, "display": 1}, {"t": t0 + 0.14, "display": 0}],
                        "右眼珠": [{"t": 0, "display": 0}, {"t": t0, "display": -1}, {"t": t0 + 0.14, "display": 0}]}
    a.anim("stand0", 3.0, bones={"body": [k(0, sx=1, sy=1), k(1.5, sx=1.02, sy=0.98), k(3.0)], "face": [k(0), k(1.0, x=0.03), k(2.0, x=-0.02), k(3.0)]},
           slots=blink(2.2))
    finish(a)

    a = arm("高坚果")
    a.bone("root").bone("body", "root", 0, 1.3, sx=1.2, sy=1.3).bone("face", "body", 0.1, 0.3)
    for i in range(3):
        d(f"高坚果/身体{i}", [U("nut.tall", tint="#c08450")] + ([U(f"nut.tall.cracks{i}")] if i else []))
    d("高坚果/眼", [U("坚果墙/眼白", (-0.12, 0)), U("坚果墙/眼珠", (-0.12, 0)), U("坚果墙/眼白", (0.18, 0.02)), U("坚果墙/眼珠", (0.18, 0.02))])
    d("高坚果/眼闭", [U("坚果墙/眼闭", (-0.12, 0)), U("坚果墙/眼闭", (0.18, 0.02))])
    d("高坚果/眼伤", [U("坚果墙/眼伤", (-0.12, 0)), U("坚果墙/眼珠", (-0.12, -0.02)), U("坚果墙/眼白", (0.18, 0.02)), U("坚果墙/眼珠", (0.18, 0.02))])
    a.bone("eyes", "face", 0, 0.2, sx=0.9, sy=0.82).bone("mouth", "face", 0.05, -0.12, sx=0.9, sy=0.82)
    a.slot("身体1", "body", [f"高坚果/身体{i}" for i in range(3)]).slot("眼睛", "eyes", ["高坚果/眼", "高坚果/眼闭", "高坚果/眼伤"]).slot("嘴", "mouth", ["坚果墙/嘴0", "坚果墙/嘴1"])
    a.anim("stand0", 3.2, bones={"body": [k(0), k(1.6, sx=1.02, sy=0.99), k(3.2)], "face": [k(0), k(1.1, x=0.03), k(2.2, x=-0.02), k(3.2)]},
           slots={"眼睛": [{"t": 0, "display": 0}, {"t": 2.5, "display": 1}, {"t": 2.64, "display": 0}]})
    finish(a)

    a = arm("恶魔坚果墙")
    a.bone("root").bone("body", "root", 0, 0.8, sx=1.15, sy=1.15).bone("face", "body", 0.12, 0.2)
    for i in range(3):
        d(f"恶魔坚果墙/身体{i}", [P([(-0.45, 0.8), (-0.7, 1.25), (-0.25, 0.92)], "#3a2030", OUT, WT), P([(0.35, 0.88), (0.62, 1.3), (0.5, 0.75)], "#3a2030", OUT, WT),
                              U(f"nut.body{i}", tint="#a8506a")])
    d("恶魔坚果墙/脸", [E(-0.1, 0.25, 0.13, 0.09, "#ffe040", OUT, WT, rot=-15), C(-0.07, 0.24, 0.04, "#c01010", None), E(0.22, 0.27, 0.12, 0.08, "#ffe040", OUT, WT, rot=15), C(0.25, 0.26, 0.04, "#c01010", None),
                      L([(-0.25, 0.4), (0.02, 0.3)], "#1a0a10", 0.05), L([(0.1, 0.32), (0.36, 0.42)], "#1a0a10", 0.05),
                      P([(-0.1, -0.1), (0.3, -0.08), (0.22, -0.2), (0.0, -0.22)], "#3a0a14", OUT, WT), P([(0.0, -0.1), (0.05, -0.16), (0.1, -0.1)], "#ffffff", None), P([(0.16, -0.09), (0.2, -0.15), (0.24, -0.09)], "#ffffff", None)])
    a.slot("身体1", "body", [f"恶魔坚果墙/身体{i}" for i in range(3)]).slot("脸", "face", ["恶魔坚果墙/脸"])
    a.anim("stand0", 2.4, bones={"body": [k(0), k(1.2, sx=1.03, sy=0.97), k(2.4)], "face": [k(0), k(1.2, y=-0.03), k(2.4)]})
    finish(a)

    # armoured fern: fronds behind a round metal shield (盾牌: 0 whole, 1 dented, 2 battered)
    d("大盾蕨/蕨", [U("leaf.narrow", (0, 0), a_, [1.1, 0.9], t) for a_, t in ((80, DARKLEAF), (115, LEAF), (140, DARKLEAF), (55, LEAF), (100, "#8ad860"))] + [U("leaves.base")])
    d("大盾蕨/脸", [C(0, 0, 0.4, "#7cc850", OUT, W), C(-0.03, 0.04, 0.33, "#9ade6a", None), U("eye.round", (-0.08, 0.08)), U("eye.round", (0.18, 0.09)), U("mouth.smile", (0.06, -0.15))])
    for i in range(3):
        dents = [] if i == 0 else [P([(0.1, 0.25), (0.28, 0.1), (0.12, 0.02)], "#6a727c", OUT, 0.03), L([(-0.3, -0.2), (-0.1, -0.3)], OUT, 0.035)]
        if i == 2:
            dents += [P([(-0.4, 0.3), (-0.15, 0.45), (-0.25, 0.15)], "#5a626c", OUT, 0.03), L([(0.2, -0.1), (0.4, -0.35), (0.3, -0.45)], OUT, 0.035), C(0.35, 0.3, 0.08, "#5a626c", None)]
        d(f"大盾蕨/盾{i}", [E(0, 0, 0.55, 0.68, "#9aa4ae", OUT, W), E(-0.04, 0.04, 0.45, 0.58, "#b8c2cc", None), E(0, 0, 0.55, 0.68, None, OUT, W),
                         C(0, 0, 0.14, "#d8c060", OUT, WT), E(-0.2, 0.3, 0.1, 0.18, "#ffffffa0", None, rot=-20)] + dents)
    a = arm("大盾蕨")
    a.bone("root").bone("body", "root").bone("face", "body", -0.1, 1.45).bone("shield", "body", 0.45, 0.8)
    a.slot("蕨", "body", ["大盾蕨/蕨"]).slot("脸", "face", ["大盾蕨/脸"]).slot("盾牌", "shield", [f"大盾蕨/盾{i}" for i in range(3)])
    a.anim("stand0", 2.2, bones=merge(sway("body", 2.2, 2), bob("face", 2.2, 0.04), {"shield": [k(0), k(1.1, y=0.04, rot=-2), k(2.2)]}))
    finish(a)

    # pumpkin shell: 身体 is the front half (drawn over the plant), 内部 the back half (behind it)
    for i in range(3):
        ribs = [E(x, 0.55, 0.3, 0.56, "#f08a24" if j % 2 else "#ff9a34", OUT, WT) for j, x in enumerate((-0.75, -0.4, 0.4, 0.75))] + [E(0, 0.55, 0.35, 0.58, "#ffa840", OUT, WT)]
        cr = [] if i == 0 else [L([(0.6, 0.9), (0.45, 0.7), (0.55, 0.5)], "#6a2a08", 0.05)]
        if i == 2:
            cr += [L([(-0.7, 0.8), (-0.5, 0.55), (-0.65, 0.3)], "#6a2a08", 0.05), P([(-0.1, 1.1), (0.1, 1.1), (0.0, 0.85)], "#4a1a04", None)]
        front = [P(arc(0, 0.55, 1.1, 0.6, 180, 360, 20), "#e07a1a", OUT, W)]
        d(f"南瓜罩/前{i}", [P(arc(0, 0.45, 1.12, 0.5, 180, 360, 20) + [(1.12, 0.45), (0.9, 0.62), (-0.9, 0.62), (-1.12, 0.45)], "#f08a24", OUT, W),
                         L([(-0.4, 0.02), (-0.45, 0.5)], "#b85a10", 0.05), L([(0.4, 0.02), (0.45, 0.5)], "#b85a10", 0.05), L([(0.0, -0.05), (0.0, 0.55)], "#b85a10", 0.05),
                         E(-0.6, 0.35, 0.12, 0.06, "#ffc070", None, rot=-20)] + cr)
        d(f"南瓜罩/后{i}", [E(0, 1.0, 1.15, 0.95, "#c86414", OUT, W), E(0, 1.0, 0.95, 0.8, "#8a3c0a", None), P([(-0.1, 1.95), (0.1, 1.95), (0.18, 2.25), (0.0, 2.3)], "#5a8a2a", OUT, WT)] +
          ([L([(-0.8, 1.5), (-0.6, 1.3)], "#4a1a04", 0.05)] if i else []) + ([L([(0.7, 1.6), (0.5, 1.35), (0.6, 1.2)], "#4a1a04", 0.05)] if i == 2 else []))
    a = arm("南瓜罩")
    a.bone("root").bone("body", "root")
    a.slot("内部", "body", [f"南瓜罩/后{i}" for i in range(3)]).slot("身体", "body", [f"南瓜罩/前{i}" for i in range(3)])
    a.anim("stand0", 2.4, bones={"body": [k(0), k(1.2, sx=1.02, sy=0.98), k(2.4)]})
    finish(a, hidden=())
