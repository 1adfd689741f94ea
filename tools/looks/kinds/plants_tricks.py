"""The plants that turn zombies aside: garlic, the hypno-shroom, the silence apple."""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *

ORDER = 50


def build():
    # garlic: 身体 and 嘴 show the bite stages together
    gar = catmull([(0.0, 1.65), (0.12, 1.25), (0.55, 0.9), (0.62, 0.45), (0.35, 0.08), (0, 0.0), (-0.35, 0.08), (-0.62, 0.45), (-0.55, 0.9), (-0.12, 1.25)], 4)
    for i in range(3):
        bites = [] if i == 0 else [C(0.55, 0.85, 0.16, "#c8d8b0", None)]
        if i == 2:
            bites += [C(0.6, 0.45, 0.18, "#c8d8b0", None), C(-0.58, 0.7, 0.14, "#c8d8b0", None)]
        d(f"大蒜/身体{i}", [P(gar, "#f4eee0", OUT, W), P(xf(gar, -0.05, 0.05, 0, 0.85, 0.9), "#ffffff", None),
                         L(catmull([(0.0, 1.5), (-0.25, 0.9), (-0.22, 0.2)], 3, False), "#c8a8d8", 0.05), L(catmull([(0.0, 1.5), (0.28, 0.9), (0.25, 0.2)], 3, False), "#c8a8d8", 0.05),
                         L([(-0.1, 0.0), (-0.2, -0.12)], "#c8b890", 0.04), L([(0.1, 0.0), (0.2, -0.12)], "#c8b890", 0.04)] +
          [P(gar, None, OUT, W)] + bites)
    d("大蒜/嘴0", [U("eye.round", (-0.12, 0.25)), U("eye.round", (0.18, 0.26)), U("mouth.smile", (0.05, -0.02))])
    d("大蒜/嘴1", [U("eye.round", (-0.12, 0.25)), U("eye.round", (0.18, 0.26)), U("mouth.worried", (0.05, -0.02))])
    d("大蒜/嘴2", [U("eye.hurt", (-0.12, 0.25)), U("eye.hurt", (0.18, 0.26)), U("mouth.open", (0.05, -0.05), scale=0.8)])
    a = arm("大蒜")
    a.bone("root").bone("body", "root").bone("face", "body", 0.05, 0.5)
    a.slot("身体", "body", [f"大蒜/身体{i}" for i in range(3)]).slot("嘴", "face", [f"大蒜/嘴{i}" for i in range(3)])
    a.anim("stand0", 2.0, bones={"body": [k(0), k(1.0, sx=1.03, sy=0.97, rot=2), k(2.0)], "face": [k(0), k(1.0, y=-0.03), k(2.0)]})
    finish(a)

    # hypno-shroom: swirly cap, swirl eyes
    swirl = L([(0.05 * t * math.cos(t), 0.05 * t * math.sin(t) * 0.7) for t in [i * 0.35 for i in range(40)]], "#ffe0f8", 0.05)
    sw_pts = [(0.05 * t * math.cos(t), 0.05 * t * math.sin(t) * 0.7 + 0.35) for t in [i * 0.35 for i in range(36)]]
    a = shroom("魅惑菇", "#e070c8", 0.95, 1.05, spots=False, extra_cap=[L(sw_pts, "#ffe8a0", 0.06)],
               face=[C(-0.12, 0.0, 0.13, "#ffffff", OUT, WT), L([(-0.12 + 0.02 * t * math.cos(t), 0.02 * t * math.sin(t)) for t in [i * 0.4 for i in range(16)]], "#a02a90", 0.03),
                     C(0.17, 0.0, 0.13, "#ffffff", OUT, WT), L([(0.17 + 0.02 * t * math.cos(t), 0.02 * t * math.sin(t)) for t in [i * 0.4 for i in range(16)]], "#a02a90", 0.03)])
    ey = open_eyes("眼睛", "zzz")
    a.anim("stand0", 2.0, bones=merge({"body": [k(0), k(1.0, sy=0.96, sx=1.03, rot=2), k(2.0)]}, bob("head", 2.0, -0.03, rot=-3)), slots=ey)
    a.anim("attack0", 0.6, 1, 0.05, bones={"head": [k(0), k(0.3, sx=1.1, sy=1.1), k(0.6)]}, slots=ey, events=[(0.3, "ATTACK"), (0.58, "ATTACK_END")])
    sleepy(a, "body", "head", "眼睛", "zzz")
    zz_on_cap(a, 0.7, 0.9)
    finish(a)

    # silence apple: an apple with a stitched mouth
    apple = catmull([(0, 1.25), (0.35, 1.38), (0.66, 1.05), (0.62, 0.4), (0.3, 0.02), (0, 0.08), (-0.3, 0.02), (-0.62, 0.4), (-0.66, 1.05), (-0.35, 1.38)], 4)
    d("沉默苹果/身体", [P(apple, "#c81e2a", OUT, W), P(xf(apple, -0.05, 0.06, 0, 0.86, 0.88), "#e8323a", None), E(-0.32, 1.0, 0.14, 0.1, "#ff9a9a", None, rot=30),
                     L([(0.0, 1.22), (0.06, 1.55)], "#5a3a1a", 0.07), U("leaf", (0.06, 1.45), 35, [0.45, 0.55], LEAF)])
    d("沉默苹果/脸", [U("eye.round", (-0.12, 0.15)), U("eye.round", (0.18, 0.16)), L([(-0.05, -0.15), (0.3, -0.15)], "#3a0a0a", 0.045)] +
      [L([(x, -0.08), (x, -0.22)], "#3a0a0a", 0.035) for x in (0.0, 0.1, 0.2)])
    a = arm("沉默苹果")
    a.bone("root").bone("body", "root").bone("face", "body", 0.08, 0.65)
    a.slot("叶子", "root", ["leaves.base"]).slot("身体", "body", ["沉默苹果/身体"]).slot("脸", "face", ["沉默苹果/脸"])
    a.anim("stand0", 2.2, bones={"body": [k(0), k(1.1, sx=1.03, sy=0.97, rot=-2), k(2.2)], "face": [k(0), k(1.1, y=-0.03), k(2.2)]})
    finish(a)
