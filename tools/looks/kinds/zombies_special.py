"""The swimmers (life-buoy, basin and electric-fish zombies) and the zombie side's standing objects
(tombstone, flag, brain vendor, roadblock), with the discharge's effect.

Swimmers are walkers with water animations: dropping in ("xs0", a splash, "XS_END"), standing, swimming
and biting low in the water ("stand_xs0", "walk_xs0" with its strokes, "attack_xs0"), climbing out ("ql0",
"QL_END") and sinking ("death_xs0"). In water the body sits 0.75 lower; the slot "水面" (a water band with
ripples around the waterline) and "水花" (the splash) stay still on the feet line (bone "water"); the legs are
hidden in water; every land animation hides the one and shows the other. Slots the behaviours drive: "盆" (the basin's three looks; the fish's hat,
display 1 once it is gone), "右手", "头部", "嘴".

Objects: each stands on its feet at the origin and shows three looks in its look slot ("墓碑", "身体",
"商店", "路障": 0 intact, 1 damaged, 2 heavily damaged); their debris "掉落物_<kind>_碎片1…4".
"""
from ..common import *
from ..parts import *
from ..zombies import *

ORDER = 120

LOW = -0.75               # how much lower a swimmer's body sits in water (its feet stay in its own row)
WATER = "#3c9ed8"         # the pool's blue, between its two tiles


def _slot(a, name):
    return next(s for s in a.slots if s["name"] == name)


def _keyed_on_land(a, displays):
    """Every land animation sets these slots' displays at its start (slots an animation does not key keep their display)."""
    for n in ("stand0", "walk0", "attack0", "death0"):
        slots = a.anims[n].setdefault("slots", {})
        for s, shown in displays.items():
            keys = [dict(k) for k in slots.get(s, [{"t": 0}])]
            keys[0]["display"] = shown
            slots[s] = keys


def water_slots(a):
    """The ripples at the waterline and the splash on top, on the feet line; the legs are hidden in water."""
    a.bone("water", None, 0, 0)
    a.bone("splash", "water", 0, 0)
    top = max(s["z"] for s in a.slots)
    a.slot("水面", "water", ["水面"], display=-1, z=top + 1)
    a.slot("水花", "splash", ["水花"], display=-1, z=top + 2)
    _keyed_on_land(a, {"水面": -1, "水花": -1, "左腿": 0, "右腿": 0})


def swim_anims(a, fish=False):
    """The water animations of a swimmer; the fish's attack in water discharges instead of biting."""
    low = lambda t, dy=0: k(t, y=LOW + dy)
    band = [{"t": 0, "display": 0}]
    no_splash = [{"t": 0, "display": -1}]
    no_legs = [{"t": 0, "display": -1}]
    legs = lambda extra: {"左腿": no_legs, "右腿": no_legs, **extra}
    # dropping in: the body sinks to the waterline, a splash rises and fades
    a.anim("xs0", 0.7, 1, 0.05, bones={
        "root": [k(0), k(0.12, y=0.15), k(0.45, y=LOW - 0.1), k(0.7, y=LOW)],
        "armF": [k(0), k(0.2, rot=-60), k(0.7, rot=-20)], "armB": [k(0), k(0.2, rot=-50), k(0.7, rot=-15)],
        "splash": [k(0, sx=0.7, sy=0.4), k(0.25, sx=1.5, sy=1.7), k(0.7, sx=1.8, sy=0.8)]},
        slots={"水面": band, "左腿": [{"t": 0, "display": 0}, {"t": 0.3, "display": -1}], "右腿": [{"t": 0, "display": 0}, {"t": 0.3, "display": -1}],
               "水花": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.45, "color": [1, 1, 1, 0.7]}, {"t": 0.65, "display": -1}]},
        events=[(0.7, "XS_END")])
    a.anim("stand_xs0", 2.0, 0, 0.2, bones={
        "root": [low(0), low(1.0, -0.06), low(2.0)],
        "armF": [k(0, rot=-30), k(1.0, rot=-40), k(2.0, rot=-30)], "armB": [k(0, rot=-25), k(1.0, rot=-35), k(2.0, rot=-25)],
        "head": [k(0), k(1.0, rot=4), k(2.0)], "jaw": [k(0), k(1.0, rot=-8), k(2.0)]},
        slots=legs({"水面": band, "水花": no_splash}))
    # swimming: a big stroke ("WALK1"), a small kick ("WALK4"), a flutter ("WALK2"), the arms recover ("WALK0")
    a.anim("walk_xs0", 2.0, 0, 0.15, bones={
        "root": [low(0), low(0.3, 0.05), low(1.0), low(1.3, 0.03), low(2.0)],
        "body": [k(0, rot=-12), k(0.5, rot=-18), k(1.0, rot=-12), k(2.0, rot=-12)],
        "armF": [k(0, rot=-110), k(0.6, rot=40), k(1.2, rot=10), k(2.0, rot=-110)],
        "armB": [k(0, rot=30), k(0.6, rot=-100), k(1.2, rot=-40), k(2.0, rot=30)],
        "head": [k(0, rot=-6), k(1.0, rot=2), k(2.0, rot=-6)], "jaw": [k(0), k(0.5, rot=-10), k(1.0), k(2.0)]},
        slots=legs({"水面": band, "水花": no_splash}),
        events=[(0.0, "WALK1"), (1.0, "WALK4"), (1.5, "WALK2"), (1.9, "WALK0")])
    if fish:
        # the fish is raised and discharges ("ATTACK_D"); the animation ends with "ATTACK_END"
        a.anim("attack_xs0", 1.2, 0, 0.1, bones={
            "root": [low(0), low(0.5, 0.15), low(1.2)],
            "armB": [k(0, rot=-20), k(0.45, rot=-150), k(0.8, rot=-150), k(1.2, rot=-20)],
            "body": [k(0, rot=-6), k(0.5, rot=4), k(1.2, rot=-6)], "jaw": [k(0), k(0.5, rot=-20), k(0.8), k(1.2)]},
            slots=legs({"水面": band, "水花": no_splash}),
            events=[(0.55, "ATTACK_D"), (1.2, "ATTACK_END")])
    else:
        a.anim("attack_xs0", 1.0, 0, 0.1, bones={
            "root": [low(0)],
            "body": [k(0, rot=-14), k(0.5, rot=-20), k(1.0, rot=-14)],
            "head": [k(0, rot=-4), k(0.25, rot=-14, x=0.05), k(0.5, rot=-4), k(0.75, rot=-14, x=0.05), k(1.0, rot=-4)],
            "jaw": [k(0), k(0.2, rot=-22), k(0.35), k(0.7, rot=-22), k(0.85), k(1.0)],
            "armF": [k(0, rot=-30), k(0.5, rot=-45), k(1.0, rot=-30)], "armB": [k(0, rot=-25), k(0.5, rot=-40), k(1.0, rot=-25)]},
            slots=legs({"水面": band, "水花": no_splash}),
            events=[(0.5, "ATTACK")])
    # climbing out: the body rises back to the ground
    a.anim("ql0", 0.7, 1, 0.05, bones={
        "root": [low(0), k(0.35, y=LOW / 2 + 0.2), k(0.6, y=0.05), k(0.7)],
        "armF": [k(0, rot=-80), k(0.35, rot=-100), k(0.7)], "armB": [k(0, rot=-70), k(0.35, rot=-90), k(0.7)]},
        slots={"水面": [{"t": 0, "display": 0}, {"t": 0.55, "display": -1}], "水花": no_splash,
               "左腿": [{"t": 0, "display": -1}, {"t": 0.35, "display": 0}], "右腿": [{"t": 0, "display": -1}, {"t": 0.35, "display": 0}]},
        events=[(0.7, "QL_END")])
    # sinking: down and fading ("DEATH_SOUND" as it goes under, "DEATH" last)
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.8, "color": [1, 1, 1, 0.6]}, {"t": 1.3, "color": [1, 1, 1, 0]}]
    slots = {s["name"]: [dict(f) for f in fade] for s in a.slots if s["name"] not in ("水面", "水花", "左腿", "右腿")}
    slots.update(legs({"水面": band, "水花": no_splash}))
    a.anim("death_xs0", 1.6, 1, 0.1, bones={
        "root": [low(0), low(0.3, 0.1), low(1.4, -0.6)],
        "armF": [k(0), k(0.6, rot=-150), k(1.6, rot=-160)], "armB": [k(0), k(0.6, rot=-140), k(1.6, rot=-150)],
        "head": [k(0), k(0.8, rot=15), k(1.6, rot=20)]},
        slots=slots, events=[(0.5, "DEATH_SOUND"), (1.58, "DEATH")])


def swimmer(name, armour=None, extra=()):
    a = walker(name, armour=armour, extra_slots=(("救生圈", "hip", ["救生圈"]),) + tuple(extra))
    water_slots(a)
    return a


def objects_stand(a, bones=None):
    a.anim("stand0", 2.0, 0, 0.2, bones=bones or {"root": [k(0)]})


def build():
    # ------------------------------------------------------------------ shared water parts
    ring = [E(0.05, 0.05, 0.8, 0.3, None, "#e83a2a", 0.2)]
    for x, y in ((-0.62, 0.16), (0.7, 0.16), (-0.2, -0.22), (0.32, -0.22)):
        ring.append(L([(x - 0.06, y), (x + 0.06, y)], "#f4f0e8", 0.2))
    ring += [E(0.05, 0.05, 0.91, 0.41, None, ZOUT, WT), E(0.05, 0.05, 0.69, 0.19, None, ZOUT, WT)]
    d("救生圈", ring)
    front = arc(0.05, 0.95, 1.05, 0.32, 180, 360, 16)
    back = arc(0.05, 0.95, 1.05, 0.32, 10, 170, 12)
    d("水面", [P(front + back[::-1], "#7cc4ee50", None), L(front, "#e8f6ff", 0.08), L(arc(0.05, 0.95, 1.35, 0.45, 200, 340, 12), "#bfe6ff", 0.05),
              L([(-0.9, 0.55), (-0.5, 0.58)], "#bfe6ff", 0.04), L([(0.5, 0.5), (0.95, 0.55)], "#bfe6ff", 0.04)])
    drops = [C(x, y, r, "#bfe6ff", "#3a8cc8", WT) for x, y, r in ((-0.9, 1.1, 0.14), (0.95, 1.25, 0.12), (-0.4, 1.7, 0.1), (0.5, 1.9, 0.11), (0.0, 2.2, 0.09))]
    d("水花", [P(catmull([(-1.1, 0.3), (-0.7, 1.2), (-0.35, 0.6), (0.0, 1.6), (0.35, 0.6), (0.75, 1.3), (1.15, 0.3)], 3, closed=False) + [(0.9, 0.1), (-0.9, 0.1)],
                "#d8f0ff", "#3a8cc8", W)] + drops)

    # ------------------------------------------------------------------ the life-buoy zombie
    dress("救生圈普通僵尸", coat="#5a7a8a", trouser="#3a4a6a")
    swim_anims(swimmer("救生圈普通僵尸"))

    # ------------------------------------------------------------------ the basin zombie
    basin = [P([(-0.62, 0.0), (-0.5, 0.62), (0.56, 0.62), (0.7, 0.0)], "#3cc0b0", ZOUT, W),
             P([(-0.72, 0.0), (0.8, 0.0), (0.8, -0.12), (-0.72, -0.12)], "#2aa898", ZOUT, WT),
             L([(-0.3, 0.5), (-0.36, 0.1)], "#8ee8dc", 0.06)]
    d("盆/0", basin)
    d("盆/1", basin + [L([(0.2, 0.62), (0.1, 0.35), (0.25, 0.2)], ZOUT, 0.035)])
    d("盆/2", basin + [L([(0.2, 0.62), (0.1, 0.35), (0.25, 0.2)], ZOUT, 0.035), P([(-0.5, 0.62), (-0.2, 0.62), (-0.35, 0.42)], "#2a2630", None),
                       L([(-0.55, 0.3), (-0.3, 0.15), (-0.4, 0.0)], ZOUT, 0.035)])
    d("掉落物_救生圈塑料盆僵尸_盆", [U("盆/2", (0, -0.3))])
    dress("救生圈塑料盆僵尸", coat="#6a6a8a", trouser="#3a4a6a")
    swim_anims(swimmer("救生圈塑料盆僵尸", armour=("盆", ["盆/0", "盆/1", "盆/2"])))

    # ------------------------------------------------------------------ the electric-fish zombie
    hat = [E(0.05, 0.05, 0.78, 0.14, "#d8b040", ZOUT, WT), P(catmull([(-0.45, 0.05), (-0.4, 0.5), (0.0, 0.62), (0.42, 0.5), (0.5, 0.05)], 3, closed=False), "#e8c450", ZOUT, W),
           L([(-0.42, 0.18), (0.48, 0.18)], "#a07820", 0.08)]
    d("电鱼僵尸/帽子", hat)
    d("电鱼僵尸/无帽", [R(0, 0, 0.02, 0.02, "#00000000", None)])
    d("掉落物_电鱼僵尸_帽子", [U("电鱼僵尸/帽子", (0, -0.3))])
    eel = catmull([(-0.1, 0.0), (0.4, 0.18), (1.0, 0.2), (1.5, 0.08), (1.75, 0.0), (1.5, -0.1), (1.0, -0.14), (0.4, -0.14)], 4)
    d("电鱼僵尸/鱼", [P(eel, "#3a6ad0", ZOUT, W), P([(-0.1, 0.0), (-0.45, 0.25), (-0.4, -0.25)], "#2a50b0", ZOUT, WT),
                      C(1.45, 0.04, 0.06, "#fff6a0", ZOUT, 0.03),
                      L([(0.3, 0.05), (0.5, -0.05), (0.7, 0.08), (0.9, -0.04), (1.1, 0.07)], "#ffe23a", 0.06)])
    dress("电鱼僵尸", coat="#4a6a5a", trouser="#3a4a5a")
    swim_anims(swimmer("电鱼僵尸", armour=("盆", ["电鱼僵尸/帽子", "电鱼僵尸/无帽"]),
                       extra=(("电鱼", "armB", ["电鱼僵尸/电鱼"]),)), fish=True)
    d("电鱼僵尸/电鱼", [U("电鱼僵尸/鱼", (0.7, -0.2), -70, 0.8)])

    # the discharge: arcs around the fish, out to its reach on both sides
    def bolt(y0, seed, sign):
        pts, x = [], 0.0
        for i in range(7):
            x += 0.6
            pts.append((sign * x, y0 + (0.35 if (i + seed) % 2 else -0.3)))
        return [(0, y0)] + pts
    arcs0 = [L(bolt(1.6, 0, 1), "#fff4a0", 0.12), L(bolt(1.0, 1, -1), "#fff4a0", 0.12), L(bolt(2.3, 1, 1), "#ffe23a", 0.07), L(bolt(0.6, 0, -1), "#ffe23a", 0.07)]
    arcs1 = [L(bolt(1.3, 1, 1), "#fff4a0", 0.12), L(bolt(1.8, 0, -1), "#fff4a0", 0.12), L(bolt(0.7, 0, 1), "#ffe23a", 0.07), L(bolt(2.4, 1, -1), "#ffe23a", 0.07)]
    glow = [E(0, 1.4, 1.2, 1.0, "#fff6a040", None)]
    d("TX_特效_电流_0", glow + arcs0)
    d("TX_特效_电流_1", glow + arcs1)
    fx = Arm("zombies/TX_特效_电流", "TX_特效_电流")
    fx.bone("root").bone("特效", "root")
    fx.slot("画面", "特效", ["TX_特效_电流_0", "TX_特效_电流_1"])
    fx.anim("play", 0.45, 1, 0, bones={"特效": [k(0, sx=0.6, sy=0.8), k(0.15, sx=1.0, sy=1.0), k(0.45, sx=1.05, sy=1.1)]},
            slots={"画面": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.1, "display": 1}, {"t": 0.2, "display": 0},
                            {"t": 0.3, "display": 1, "color": [1, 1, 1, 0.8]}, {"t": 0.44, "color": [1, 1, 1, 0]}]},
            events=[(0.45, "DEATH")])

    # ------------------------------------------------------------------ tombstone
    stone = catmull([(-0.75, 0.05), (-0.78, 1.2), (-0.55, 1.85), (0.0, 2.05), (0.55, 1.85), (0.78, 1.2), (0.75, 0.05)], 4, closed=False)
    slab = [P(stone, "#a8a8b4", ZOUT, W), P(xf(stone, 0.06, 0.08, 0, 0.8, 0.9), "#b8b8c4", None),
            P([(-0.5, 1.35), (0.5, 1.35)], None, "#7a7a88", 0.06),
            R(0.0, 1.3, 0.14, 0.62, "#8a8a98", ZOUT, WT), R(0.0, 1.42, 0.46, 0.13, "#8a8a98", ZOUT, WT),
            L([(-0.45, 0.6), (0.45, 0.6)], "#7a7a88", 0.05), L([(-0.35, 0.42), (0.35, 0.42)], "#7a7a88", 0.05)]
    crack1 = [L([(0.35, 1.9), (0.22, 1.5), (0.38, 1.2), (0.28, 0.9)], ZOUT, 0.04)]
    crack2 = crack1 + [L([(-0.75, 0.9), (-0.45, 0.8), (-0.5, 0.55), (-0.25, 0.35)], ZOUT, 0.04),
                       P([(-0.55, 1.85), (-0.3, 1.98), (-0.45, 1.62)], "#2a2630", None)]
    mound = [E(0, 0.02, 1.15, 0.28, "#6a4a2a", ZOUT, WT), L([(-0.8, 0.1), (-0.5, 0.2)], "#8a6a44", 0.05), L([(0.4, 0.15), (0.75, 0.08)], "#8a6a44", 0.05)]
    d("墓碑/0", slab)
    d("墓碑/1", slab + crack1)
    d("墓碑/2", slab + crack2)
    d("墓碑/土堆", mound)
    for i, shape in enumerate(([(-0.3, 0), (0.3, 0.05), (0.25, 0.4), (-0.2, 0.35)], [(-0.25, -0.1), (0.28, 0), (0.1, 0.3)],
                               [(-0.2, -0.15), (0.22, -0.1), (0.25, 0.2), (-0.1, 0.25)], [(-0.35, 0), (0.3, -0.05), (0.05, 0.28)]), 1):
        d(f"掉落物_墓碑_碎片{i}", [P(shape, "#a8a8b4", ZOUT, WT)])
    a = Arm("zombies/墓碑", "墓碑")
    a.bone("root").bone("stone", "root")
    a.slot("土堆", "root", ["墓碑/土堆"], z=0)
    a.slot("墓碑", "stone", ["墓碑/0", "墓碑/1", "墓碑/2"], z=1)
    objects_stand(a, {"stone": [k(0), k(1.0, rot=0.6), k(2.0)]})
    icon(a, (), B)

    # ------------------------------------------------------------------ the two-player flag
    banner = catmull([(0.06, 2.75), (0.6, 2.85), (1.2, 2.7), (1.05, 2.25), (1.25, 1.85), (0.6, 1.95), (0.06, 1.85)], 3)
    pole = [R(0.0, 1.45, 0.12, 2.9, "#7a5a34", ZOUT, WT, round_=0.04), C(0.0, 2.95, 0.1, "#d8b040", ZOUT, WT)]
    # a zombie's head on the banner (it reads the same either way round)
    emblem = [C(0.62, 2.36, 0.27, "#b8c7a0", ZOUT, WT), C(0.53, 2.4, 0.07, "#f4f2e0", ZOUT, 0.025), C(0.72, 2.4, 0.07, "#f4f2e0", ZOUT, 0.025),
              L([(0.5, 2.22), (0.74, 2.22)], ZOUT, 0.04)]
    cloth = [P(banner, "#6a4ab0", ZOUT, W)] + emblem
    d("Z科技旗帜/0", pole + cloth)
    d("Z科技旗帜/1", pole + cloth + [P([(1.2, 2.7), (0.95, 2.55), (1.05, 2.25)], "#2a2630", None), L([(0.3, 2.8), (0.35, 2.5)], ZOUT, 0.035)])
    d("Z科技旗帜/2", pole + [P(banner[:len(banner) // 2] + [(0.5, 2.1), (0.06, 2.2)], "#6a4ab0", ZOUT, W),
                             C(0.5, 2.4, 0.2, "#b8c7a0", ZOUT, WT),
                             P([(0.06, 1.85), (0.35, 1.9), (0.2, 1.6)], "#6a4ab0", ZOUT, WT)])
    d("Z科技旗帜/底座", [E(0, 0.05, 0.6, 0.18, "#5a5a64", ZOUT, WT), R(0, 0.14, 0.5, 0.2, "#7a7a84", ZOUT, WT)])
    for i, shape in enumerate(([(-0.05, -0.4), (0.05, -0.4), (0.05, 0.4), (-0.05, 0.4)], [(-0.3, -0.2), (0.35, -0.1), (0.25, 0.25), (-0.25, 0.2)],
                               [(-0.25, -0.15), (0.3, 0.0), (-0.1, 0.25)], [(-0.05, -0.3), (0.05, -0.3), (0.05, 0.3), (-0.05, 0.3)]), 1):
        d(f"掉落物_Z科技旗帜_碎片{i}", [P(shape, "#7a5a34" if i in (1, 4) else "#6a4ab0", ZOUT, WT)])
    a = Arm("zombies/Z科技旗帜", "Z科技旗帜")
    a.bone("root").bone("pole", "root")
    a.slot("底座", "root", ["Z科技旗帜/底座"], z=0)
    a.slot("身体", "pole", ["Z科技旗帜/0", "Z科技旗帜/1", "Z科技旗帜/2"], z=1)
    objects_stand(a, {"pole": [k(0, rot=-1.5), k(1.0, rot=1.5), k(2.0, rot=-1.5)]})
    icon(a, (), B)

    # ------------------------------------------------------------------ the brain vendor
    cart = [R(0.0, 0.75, 2.0, 1.0, "#a0703c", ZOUT, W, round_=0.06), L([(-0.9, 0.95), (0.9, 0.95)], "#7a5028", 0.05),
            C(-0.6, 0.18, 0.22, "#4a3a2a", ZOUT, WT), C(0.6, 0.18, 0.22, "#4a3a2a", ZOUT, WT),
            R(-0.85, 1.8, 0.1, 1.1, "#7a5028", ZOUT, WT), R(0.85, 1.8, 0.1, 1.1, "#7a5028", ZOUT, WT),
            P([(-1.15, 2.3), (1.15, 2.3), (0.95, 2.75), (-0.95, 2.75)], "#d84a4a", ZOUT, W)]
    for x in (-0.6, 0.0, 0.6):
        cart.append(P([(x - 0.15, 2.3), (x + 0.15, 2.3), (x + 0.12, 2.75), (x - 0.12, 2.75)], "#f4f0e8", None))
    jar = [R(0.45, 1.55, 0.55, 0.65, "#d8f0ff90", ZOUT, WT, round_=0.1), C(0.38, 1.48, 0.16, "#f0a0b0", ZOUT, 0.03), C(0.55, 1.62, 0.14, "#f0a0b0", ZOUT, 0.03)]
    # a brain painted on the cart (no lettering: the cart is drawn mirrored when it faces left)
    sign = [E(-0.35, 0.75, 0.42, 0.3, "#f0a0b0", ZOUT, WT), L([(-0.35, 1.03), (-0.35, 0.5)], "#c06070", 0.04),
            L([(-0.62, 0.85), (-0.5, 0.7), (-0.6, 0.58)], "#c06070", 0.035), L([(-0.08, 0.85), (-0.2, 0.7), (-0.1, 0.58)], "#c06070", 0.035)]
    d("脑子商贩/0", cart + jar + sign)
    d("脑子商贩/1", cart + jar + sign + [L([(-0.95, 1.1), (-0.6, 0.75), (-0.75, 0.4)], ZOUT, 0.04), P([(0.95, 2.75), (0.7, 2.75), (0.85, 2.55)], "#2a2630", None)])
    d("脑子商贩/2", cart + sign + [R(0.45, 1.4, 0.55, 0.35, "#d8f0ff90", ZOUT, WT), L([(-0.95, 1.1), (-0.6, 0.75), (-0.75, 0.4)], ZOUT, 0.04),
                                    L([(0.2, 1.2), (0.5, 0.8), (0.3, 0.35)], ZOUT, 0.04), P([(-1.15, 2.3), (-0.4, 2.3), (-0.9, 2.05)], "#2a2630", None)])
    for i, (shape, col) in enumerate((([(-0.3, -0.1), (0.3, -0.1), (0.3, 0.15), (-0.3, 0.15)], "#a0703c"), ([(-0.25, 0), (0.25, 0), (0.2, 0.25), (-0.2, 0.25)], "#d84a4a"),
                                       ([(-0.05, -0.3), (0.05, -0.3), (0.05, 0.3), (-0.05, 0.3)], "#7a5028"), ([(-0.2, -0.2), (0.2, -0.2), (0.15, 0.2), (-0.15, 0.2)], "#d8f0ff")), 1):
        d(f"掉落物_脑子商贩_碎片{i}", [P(shape, col, ZOUT, WT)])
    d("脑子商贩/店主", [U("普通僵尸/头"), P([(-0.42, 0.95), (0.5, 1.02), (0.55, 1.14), (-0.38, 1.1)], "#d84a4a", ZOUT, WT)])
    d("脑子商贩/手", [U("普通僵尸/手臂"), C(0.95, -0.08, 0.17, "#f0a0b0", ZOUT, 0.03), L([(0.88, -0.05), (1.0, -0.12)], "#c06070", 0.03)])
    a = Arm("zombies/脑子商贩", "脑子商贩")
    a.bone("root").bone("cart", "root").bone("keeper", "root", -0.35, 1.15, 0).bone("hand", "keeper", 0.3, 0.2, -20)
    a.slot("店主", "keeper", ["脑子商贩/店主"], z=0)
    a.slot("商店", "cart", ["脑子商贩/0", "脑子商贩/1", "脑子商贩/2"], z=1)
    a.slot("手", "hand", ["脑子商贩/手"], z=2)
    objects_stand(a, {"keeper": [k(0), k(1.0, rot=5, y=-0.04), k(2.0)], "hand": [k(0), k(1.0, rot=-8), k(2.0)]})
    a.anim("attack0", 0.8, 1, 0.1, bones={
        "cart": [k(0), k(0.2, y=0.08, sy=0.95), k(0.4, y=0.0, sy=1.03), k(0.8)],
        "keeper": [k(0), k(0.3, y=0.25, rot=-8), k(0.5, y=0.1), k(0.8)],
        "hand": [k(0), k(0.3, rot=-70), k(0.5, rot=-30), k(0.8)]},
        events=[(0.4, "ATTACK"), (0.8, "ATTACK_END")])
    icon(a, (), B)

    # ------------------------------------------------------------------ roadblock
    board = [R(0.0, 1.05, 2.2, 0.55, "#f4f0e8", ZOUT, W, round_=0.05)]
    for x in (-0.8, -0.2, 0.4, 1.0):
        board.append(P([(x - 0.18, 0.79), (x + 0.12, 0.79), (x + 0.32, 1.31), (x + 0.02, 1.31)], "#ff8a2a", None))
    board.append(R(0.0, 1.05, 2.2, 0.55, None, ZOUT, W, round_=0.05))
    legs = [P([(-0.75, 1.0), (-0.6, 1.0), (-0.35, 0.0), (-0.55, 0.0)], "#c8c4b8", ZOUT, WT), P([(0.6, 1.0), (0.75, 1.0), (0.55, 0.0), (0.35, 0.0)], "#c8c4b8", ZOUT, WT),
            C(-0.6, 1.45, 0.12, "#ffb020", ZOUT, WT)]
    d("路障/栏0", legs + board)
    d("路障/栏1", legs + board + [L([(0.3, 1.31), (0.45, 1.05), (0.35, 0.79)], ZOUT, 0.04)])
    d("路障/栏2", [P([(-0.75, 1.0), (-0.6, 1.0), (-0.35, 0.0), (-0.55, 0.0)], "#c8c4b8", ZOUT, WT), P([(0.6, 0.8), (0.75, 0.8), (0.55, 0.0), (0.35, 0.0)], "#c8c4b8", ZOUT, WT),
                   P([(-1.1, 1.31), (0.2, 1.31), (0.35, 1.0), (0.2, 0.79), (-1.1, 0.79)], "#f4f0e8", ZOUT, W),
                   P([(-0.98, 0.79), (-0.68, 0.79), (-0.48, 1.31), (-0.78, 1.31)], "#ff8a2a", None),
                   P([(-0.38, 0.79), (-0.08, 0.79), (0.12, 1.31), (-0.18, 1.31)], "#ff8a2a", None),
                   P([(0.4, 0.55), (1.1, 0.35), (1.1, 0.1), (0.45, 0.3)], "#f4f0e8", ZOUT, WT)])
    a = Arm("zombies/路障", "路障")
    a.bone("root").bone("board", "root")
    a.slot("路障", "board", ["路障/栏0", "路障/栏1", "路障/栏2"], z=0)
    objects_stand(a)
    icon(a, (), B)
