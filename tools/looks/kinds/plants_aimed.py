"""The plants that strike without a travelling shot or are aimed by the player: the mangosteen, the sniper
pea (with its hit), the flame emperor flower (with its marker) and its fire field."""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *
from .. import items

ORDER = 80


def mangosteen():
    # a purple fruit under a crown of sepals, closed; it opens its halves on its white flesh and bites
    half = catmull([(0, 0.62), (-0.35, 0.55), (-0.6, 0.2), (-0.6, -0.25), (-0.35, -0.55), (0, -0.6)], 4, closed=False) + [(0.0, -0.6), (0.0, 0.62)]
    d("山竹花/壳", [P(half, "#5a1a48", OUT, W), P(xf(half, 0.03, 0.02, 0, 0.88, 0.9), "#8a2a6a", None), E(-0.32, 0.3, 0.1, 0.16, "#c86aa8", None, rot=-20)])
    d("山竹花/果肉", [E(0.0, 0.0, 0.42, 0.5, "#fff8f0", OUT, WT)] + [L([(0, 0), (0.38 * math.cos(math.radians(a)), 0.46 * math.sin(math.radians(a)))], "#e0d4c8", 0.03)
                                                                  for a in range(0, 360, 60)] +
      [U("eye.angry", (-0.12, 0.15), scale=0.8), U("eye.angry", (0.14, 0.16), scale=0.75), U("mouth.grin", (0.02, -0.2), scale=0.8)])
    d("山竹花/萼", [U("leaf", (0, 0), a, [0.45, 0.5], "#4f9e34") for a in (30, 80, 110, 160)] + [C(0, 0.02, 0.1, "#3a7a28", OUT, WT)])
    a = arm("山竹花")
    a.bone("root").bone("body", "root").bone("fruit", "body", 0.0, 1.15).bone("left", "fruit", -0.02, 0.0).bone("right", "fruit", 0.02, 0.0, 0, -1, 1)
    a.bone("crown", "fruit", 0.0, 0.6)
    d("山竹花/茎", [U("stem.short", tint=STEMG)])
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["山竹花/茎"]).slot("果肉", "fruit", ["山竹花/果肉"])
    a.slot("左壳", "left", ["山竹花/壳"]).slot("右壳", "right", ["山竹花/壳"]).slot("萼", "crown", ["山竹花/萼"])
    closed = {"left": [k(0)], "right": [k(0)]}
    opened = {"left": [k(0, x=-0.35, rot=25)], "right": [k(0, x=0.35, rot=-25)]}
    a.anim("stand0", 2.0, bones=merge(closed, {"fruit": [k(0), k(1.0, sy=1.03, sx=0.98), k(2.0)]}))
    a.anim("qd0", 0.4, 1, 0.05, bones={"left": [k(0), k(0.4, x=-0.35, rot=25)], "right": [k(0), k(0.4, x=0.35, rot=-25)]}, events=[(0.4, "QD")])
    a.anim("stand_mz0", 1.2, bones=merge(opened, {"fruit": [k(0), k(0.6, x=0.04), k(1.2)]}))
    a.anim("sq0", 0.4, 1, 0.05, bones={"left": [k(0, x=-0.35, rot=25), k(0.4)], "right": [k(0, x=0.35, rot=-25), k(0.4)]}, events=[(0.4, "SQ")])
    a.anim("attack0", 0.6, 1, 0.05, bones={"left": [k(0, x=-0.35, rot=25), k(0.15, x=-0.45, rot=35), k(0.25, x=0.0, rot=0, ease="linear"), k(0.6, x=-0.35, rot=25)],
                                            "right": [k(0, x=0.35, rot=-25), k(0.15, x=0.45, rot=-35), k(0.25, x=0.0, rot=0, ease="linear"), k(0.6, x=0.35, rot=-25)],
                                            "fruit": [k(0), k(0.15, x=-0.1), k(0.25, x=0.25, ease="linear"), k(0.6)]},
           events=[(0.25, "ATTACK"), (0.56, "ATTACK_END")])
    finish(a)


def sniper():
    # a camouflage pea with a long barrel and a scope; it aims level, up (a lower row number) or down
    d("狙击豌豆/枪管", [R(0.95, 0.04, 1.1, 0.2, "#4a5a3a", OUT, WT, round_=0.05), R(1.55, 0.04, 0.16, 0.3, "#3a4a2a", OUT, WT, round_=0.04),
                     R(0.55, 0.38, 0.6, 0.16, "#2a2a2a", OUT, WT, round_=0.06), C(0.85, 0.38, 0.07, "#7af0ff", OUT, 0.03), R(0.5, 0.24, 0.08, 0.14, "#2a2a2a", None)])
    d("狙击豌豆/帽", [P(arc(0.0, 0.3, 0.6, 0.5, 0, 180, 14) + [(-0.6, 0.3), (0.6, 0.3)], "#5a6a3a", OUT, W), R(0.1, 0.32, 1.3, 0.12, "#4a5a2a", OUT, WT, round_=0.05),
                    C(-0.2, 0.55, 0.08, "#3a4a2a", None), C(0.2, 0.6, 0.06, "#3a4a2a", None)])
    head = d("狙击豌豆/头", [U("pea.ball", (0.02, 0.33), scale=1.2, tint="#7cb848"), U("pea.snout", (0.02, 0.33), scale=1.1, tint="#7cb848"),
                          U("狙击豌豆/枪管", (0.02, 0.33)), U("eye.squint", (0.24, 0.6), scale=1.1), U("狙击豌豆/帽", (0.02, 0.55))])
    a = basic_plant("狙击豌豆", head)
    level, up, down = {"head": [k(0)]}, {"head": [k(0, rot=18, y=0.05)]}, {"head": [k(0, rot=-18)]}
    for suffix, pose, rot in (("", level, 0), ("_s", up, 18), ("_x", down, -18)):
        a.anim(f"redy{suffix}0", 1.2, bones=merge(pose, {"body": [k(0), k(0.6, rot=-1.5), k(1.2)]}))
        a.anim(f"attack{suffix}0", 0.5, 1, 0.05, bones={"head": [k(0, rot=rot), k(0.15, rot=rot, x=-0.05), k(0.2, rot=rot + 6, x=-0.2, ease="linear"), k(0.5, rot=rot)]},
               events=[(0.2, "ATTACK"), (0.46, "ATTACK_END")])
    a.anim("stand0", 1.6, bones=merge(sway("body", 1.6, 2), bob("head", 1.6, 0.03, rot=-2)))
    finish(a)
    items.d("fx.sniper", [P(star(0, 0, 0.55, 0.12, 6, 0), "#fff0b0", "#8a5a10", WT), C(0, 0, 0.14, "#ffffff", None),
                          L([(-0.7, 0.0), (-0.35, 0.0)], "#ffffffa0", 0.05), L([(0.35, 0.0), (0.7, 0.0)], "#ffffffa0", 0.05)])
    e = Arm("effects/TX_特效_狙击豌豆命中", "TX_特效_狙击豌豆命中")
    e.bone("root").bone("fx", "root")
    e.slot("画面", "fx", ["fx.sniper"])
    e.anim("play", 0.3, 1, 0.0, bones={"fx": [k(0, sx=0.4, sy=0.4), k(0.12, sx=1.2, sy=1.2), k(0.3, sx=1.4, sy=1.4)]},
           slots={"画面": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.2, "color": [1, 1, 1, 0.4]}]}, events=[(0.3, "DEATH")])


def flame_emperor():
    flame = catmull([(0, 0.9), (0.2, 0.45), (0.32, 0.15), (0.22, -0.1), (0, -0.18), (-0.22, -0.1), (-0.32, 0.15), (-0.2, 0.45)], 4)
    d("焰皇花/焰瓣", [P(flame, "#e8401a", "#6a1a0a", WT), P(xf(flame, 0, -0.04, 0, 0.65, 0.65), "#ffa020", None), P(xf(flame, 0, -0.08, 0, 0.35, 0.35), "#ffe070", None)])
    petals = [U("焰皇花/焰瓣", (0.3 * math.cos(math.radians(a)), 0.3 * math.sin(math.radians(a))), a - 90, 0.7) for a in range(0, 360, 45)]
    crown = [P([(-0.32, 0.38), (-0.3, 0.7), (-0.15, 0.52), (0.0, 0.78), (0.15, 0.52), (0.3, 0.7), (0.32, 0.38)], "#ffd23a", "#8a5a10", WT),
             C(0.0, 0.52, 0.05, "#e8401a", None)]
    d("焰皇花/头", petals + [C(0, 0, 0.38, "#c8301a", OUT, W), C(-0.03, 0.03, 0.32, "#ff6a2a", None),
                          U("eye.angry", (-0.12, 0.04), scale=0.8, tint="#ffe070"), U("eye.angry", (0.14, 0.05), scale=0.8, tint="#ffe070"),
                          U("mouth.grin", (0.02, -0.16), scale=0.7)] + crown)
    d("焰皇花/茎", [U("stem.tall", scale=[1, 0.9], tint="#b8782a"), U("leaf", (0.02, 0.5), 25, [0.6, 0.66], "#e0802a"), U("leaf", (-0.02, 0.7), 150, [0.55, 0.6], "#c0501a")])
    a = arm("焰皇花")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.35)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["焰皇花/茎"]).slot("头", "head", ["焰皇花/头"])
    a.anim("stand0", 1.6, bones=merge(sway("body", 1.6, 3), {"head": [k(0, sx=1.0), k(0.8, sx=1.05, sy=1.05, rot=4), k(1.6)]}))
    a.anim("cd0", 2.4, bones=merge(sway("body", 2.4, 1.5), {"head": [k(0, rot=-10, y=-0.08, sx=0.92, sy=0.92), k(1.2, rot=-6, y=-0.1, sx=0.9, sy=0.9),
                                                                     k(2.4, rot=-10, y=-0.08, sx=0.92, sy=0.92)]}))
    a.anim("redy0", 0.6, bones={"head": [k(0, sx=1.05, sy=1.05), k(0.3, sx=1.15, sy=1.15, rot=6), k(0.6, sx=1.05, sy=1.05)], "body": [k(0), k(0.3, sy=1.04), k(0.6)]})
    a.anim("attack0", 0.8, bones={"head": [k(0, sx=1.1, sy=1.1, rot=-4), k(0.4, sx=1.2, sy=1.2, rot=4, y=0.06), k(0.8, sx=1.1, sy=1.1, rot=-4)]})
    finish(a)
    d("焰皇花/标记", [C(0, 0, 0.9, "#ff602040", "#ff6020", 0.08), C(0, 0, 0.45, None, "#ffa020", 0.06), L([(-1.15, 0), (-0.55, 0)], "#ff6020", 0.07),
                    L([(0.55, 0), (1.15, 0)], "#ff6020", 0.07), L([(0, -1.15), (0, -0.55)], "#ff6020", 0.07), L([(0, 0.55), (0, 1.15)], "#ff6020", 0.07),
                    U("焰皇花/焰瓣", (0, 0.05), scale=0.5)])

    # the fire field: a wide pool of flames that flickers while it burns
    tongues = [U("焰皇花/焰瓣", (x, y), 0, s) for x, y, s in ((-1.6, 0.1, 0.9), (-0.8, 0.3, 1.2), (0.0, 0.15, 1.4), (0.8, 0.3, 1.15), (1.6, 0.05, 0.9),
                                                           (-1.2, -0.4, 0.8), (0.4, -0.45, 0.85), (1.2, -0.35, 0.75))]
    items.d("field.fire", [E(0, 0, 2.3, 1.0, "#ff402050", "#c83010a0", 0.06), E(0, -0.05, 1.6, 0.65, "#ffa02060", None)] + tongues)
    items.d("field.fire.2", [E(0, 0, 2.3, 1.0, "#ff402050", "#c83010a0", 0.06), E(0, -0.05, 1.6, 0.65, "#ffa02060", None)] +
            [U("焰皇花/焰瓣", (x, y), 0, s) for x, y, s in ((-1.5, 0.2, 1.0), (-0.7, 0.1, 1.0), (0.1, 0.3, 1.5), (0.9, 0.1, 1.0), (1.7, 0.2, 0.8),
                                                          (-1.0, -0.45, 0.9), (0.6, -0.4, 0.8))])
    f = Arm("projectiles/焰皇花子弹", "焰皇花子弹")
    f.bone("root").bone("field", "root")
    f.slot("火场", "field", ["field.fire", "field.fire.2"])
    f.anim("zd_stand", 0.6, 0, 0.0, bones={"field": [k(0), k(0.3, sy=1.08, sx=0.98), k(0.6)]},
           slots={"火场": [{"t": 0, "display": 0}, {"t": 0.3, "display": 1}]})
    f.anim("zd_death", 0.6, 1, 0.0, bones={"field": [k(0), k(0.6, sx=0.6, sy=0.2)]},
           slots={"火场": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.45, "color": [1, 1, 1, 0.3]}]}, events=[(0.6, "DEATH")])


def build():
    mangosteen()
    sniper()
    flame_emperor()
