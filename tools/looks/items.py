"""Pickups, the lawnmower and the shovel; and `projectile`, the look of a shot (the kinds draw their own
shots with it, in their family files under kinds/)."""
from .common import *
from .parts import *

B = "items"


def d(name, shapes):
    return draw(B, name, shapes)


def projectile(name, fly, splat, spin=0.0, pulse=0.0, death=0.3, anims=("zd_stand", "zd_death")):
    """zd_stand (loops) while flying; zd_death (once) ends with "DEATH". A shot whose behaviour plays
    other names (the fire forms: hzd_stand, hzd_death) gives them in `anims`."""
    stand, end = anims
    a = Arm("projectiles/" + name, name)
    a.bone("root").bone("shot", "root")
    a.slot("子弹", "shot", [fly, splat])
    keys = [k(0), k(0.2, sx=1 + pulse, sy=1 - pulse), k(0.4)] if pulse else [k(0)]
    if spin:
        keys = [k(0, ease="linear"), k(0.4, rot=spin, ease="linear")]
    a.anim(stand, 0.4, 0, 0.0, bones={"shot": keys}, slots={"子弹": [{"t": 0, "display": 0}]})
    a.anim(end, death, 1, 0.0, bones={"shot": [k(0, sx=0.6, sy=0.6), k(death * 0.5, sx=1.2, sy=1.2), k(death, sx=1.3, sy=1.3)]},
           slots={"子弹": [{"t": 0, "display": 1, "color": [1, 1, 1, 1]}, {"t": death * 0.6, "color": [1, 1, 1, 0.6]}, {"t": death * 0.8, "color": [1, 1, 1, 0.3]}]},
           events=[(death, "DEATH")])
    return a


def build():
    # ---------------------------------------------------------------- pickups
    rays = []
    for i in range(12):
        a = 30 * i
        r = math.radians
        rays.append(P([(0.45 * math.cos(r(a - 10)), 0.45 * math.sin(r(a - 10))), ((0.95 if i % 2 == 0 else 0.8) * math.cos(r(a)), (0.95 if i % 2 == 0 else 0.8) * math.sin(r(a))),
                       (0.45 * math.cos(r(a + 10)), 0.45 * math.sin(r(a + 10)))], "#ffe26acc" if i % 2 == 0 else "#ffb83acc", None))
    d("阳光_光芒", [C(0, 0, 0.7, "#fff0a040", None)] + rays)
    d("阳光_内核", [C(0, 0, 0.48, "#ffb820", "#c87a10", WT), C(-0.03, 0.03, 0.42, "#ffd23a", None), C(-0.05, 0.05, 0.32, "#ffe878", None),
                   E(-0.16, 0.2, 0.12, 0.07, "#ffffffd0", None, rot=30),
                   U("eye.happy", (-0.14, 0.06), scale=0.9), U("eye.happy", (0.14, 0.06), scale=0.9), U("mouth.smile", (0.0, -0.12), scale=0.9),
                   U("cheek", (-0.24, -0.08), scale=0.8), U("cheek", (0.24, -0.08), scale=0.8)])
    d("阳光", [U("阳光_光芒"), U("阳光_内核")])
    brain = catmull([(-0.55, 0.0), (-0.5, 0.35), (-0.25, 0.52), (0.1, 0.55), (0.42, 0.42), (0.58, 0.1), (0.45, -0.25), (0.1, -0.35), (-0.3, -0.32)], 4)
    d("脑子", [P(brain, "#f08aa8", "#7a2a48", W), P(xf(brain, -0.03, 0.04, 0, 0.85, 0.82), "#ffa8c0", None),
             L(catmull([(0.0, 0.5), (-0.05, 0.2), (0.05, -0.05), (0.0, -0.3)], 3, False), "#c05a7a", 0.045),
             L(catmull([(-0.4, 0.2), (-0.25, 0.3), (-0.2, 0.1), (-0.35, -0.05)], 3, False), "#c05a7a", 0.04),
             L(catmull([(0.2, 0.4), (0.3, 0.2), (0.45, 0.15)], 3, False), "#c05a7a", 0.04), L(catmull([(0.15, -0.2), (0.3, -0.05), (0.4, -0.15)], 3, False), "#c05a7a", 0.04),
             E(-0.25, 0.35, 0.1, 0.05, "#ffe0ea", None, rot=20)])

    # ---------------------------------------------------------------- lawnmower (drives towards +x)
    d("割草机/车身", [P([(-0.9, 0.35), (-0.8, 0.95), (0.5, 1.0), (0.95, 0.55), (0.95, 0.3)], "#d83a2a", OUT, W),
                     P([(-0.75, 0.85), (0.45, 0.9), (0.6, 0.75), (-0.7, 0.72)], "#ff6a4a", None),
                     R(-0.1, 1.05, 0.7, 0.22, "#3a3a40", OUT, WT, round_=0.06), C(-0.1, 1.05, 0.06, "#d8d8d8", None),
                     R(0.05, 0.32, 1.9, 0.16, "#505058", OUT, WT, round_=0.05),
                     L([(-0.85, 0.9), (-1.35, 1.85)], OUT, 0.14), L([(-0.85, 0.9), (-1.35, 1.85)], "#a0a0a8", 0.08),
                     L([(-1.55, 1.85), (-1.15, 1.85)], OUT, 0.2), L([(-1.55, 1.85), (-1.15, 1.85)], "#303034", 0.12),
                     C(0.1, 0.6, 0.13, "#ffe0a0", OUT, WT), C(0.1, 0.6, 0.05, "#d83a2a", None)])
    d("割草机/轮", [C(0, 0, 0.32, "#2a2a2e", OUT, W), C(0, 0, 0.15, "#b0b0b8", OUT, WT), L([(-0.15, 0), (0.15, 0)], "#505058", 0.04), L([(0, -0.15), (0, 0.15)], "#505058", 0.04)])
    d("割草机/草屑", [U("grass.blade", (0, 0), 30, [0.3, 0.5], LEAF), U("grass.blade", (0.1, 0.1), 80, [0.3, 0.5], DARKLEAF), U("grass.blade", (-0.1, 0.05), 140, [0.3, 0.5], LEAF)])
    a = Arm("items/割草机", "割草机")
    a.bone("root").bone("body", "root", 0, 0.15).bone("wheelB", "root", -0.6, 0.32).bone("wheelF", "root", 0.65, 0.32).bone("clip", "root", -1.1, 0.3)
    a.slot("草屑", "clip", ["割草机/草屑"], display=-1).slot("车身", "body", ["割草机/车身"]).slot("后轮", "wheelB", ["割草机/轮"]).slot("前轮", "wheelF", ["割草机/轮"])
    a.anim("stand0", 2.0, 0, 0.0, bones={"body": [k(0), k(1.0, y=0.015), k(2.0)]}, slots={"草屑": [{"t": 0, "display": -1}]})
    a.anim("walk0", 0.3, 0, 0.05, bones={"wheelB": [k(0, ease="linear"), k(0.3, rot=-360, ease="linear")], "wheelF": [k(0, ease="linear"), k(0.3, rot=-360, ease="linear")],
                                          "body": [k(0, y=0.0, rot=1), k(0.075, y=0.05, rot=-1), k(0.15, y=0.0, rot=1), k(0.225, y=0.05, rot=-1), k(0.3, y=0.0, rot=1)],
                                          "clip": [k(0, ease="linear", sx=0.6, sy=0.6), k(0.15, x=-0.4, y=0.3, rot=60, ease="linear"), k(0.3, x=-0.8, y=0.1, rot=120, sx=1.2, sy=1.2)]},
           slots={"草屑": [{"t": 0, "display": 0}]})

    # ---------------------------------------------------------------- shovel
    d("铲子", [L([(0, 0.25), (0, 1.55)], OUT, 0.2), L([(0, 0.25), (0, 1.55)], "#b07a3a", 0.12), R(0, 1.62, 0.5, 0.14, "#8a5a2a", OUT, WT, round_=0.06),
             P([(-0.32, 0.3), (0.32, 0.3), (0.3, -0.2), (0.0, -0.5), (-0.3, -0.2)], "#b8c0c8", OUT, W), P([(-0.22, 0.2), (-0.05, 0.2), (-0.08, -0.3), (-0.2, -0.15)], "#e8eef4", None),
             R(0, 0.3, 0.7, 0.12, "#8a9098", OUT, WT, round_=0.04)])
    a = Arm("items/铲子", "铲子")
    a.bone("root").bone("shovel", "root", 0.2, 0.2, -20)
    a.slot("铲子", "shovel", ["铲子"])
    a.anim("stand0", 0.6, 1, 0.0, bones={"shovel": [k(0, y=0.6, rot=10), k(0.2, y=-0.25, rot=-5, ease="linear"), k(0.35, y=-0.2, rot=25), k(0.6, y=0.8, rot=35, sx=0.8, sy=0.8)]},
           slots={"铲子": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.45, "color": [1, 1, 1, 0.6]}, {"t": 0.55, "color": [1, 1, 1, 0.25]}]},
           events=[(0.0, "动画开始"), (0.6, "动画结束")])
