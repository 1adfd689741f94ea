"""The plants that blow up, trap, crush or pull into a vortex: the cherry bomb, the doom and poison-burst
mushrooms, the thorn, steel and magic spikes, the potato mine, the black-hole melon, the squash, and the
blast line (blast sunflower, coconut tree with its coconut blast).

The frame events are those the behaviours rely on: the bombs' fuse ("attack0") has "ATTACK" then
"ATTACK_END" and their dying blast ("death0") ends with "DEATH"; the doom's fuse jolts ("ZD"); the
mushrooms wake with "XL_END"; the spikes strike on "ATTACK"; the mine's "tz0" ends with "TZ" and its blast
with "DEATH"; the melon opens with "ATTACK" and "ATTACK_END"; the squash winds up ("ZB"), leaps ("WALK1"),
ends its flight ("WALK0"), lands ("ATTACK") and ends ("DEATH"); the blast line's dying animation has
"DEATH_ATTACK" before "DEATH". The magic spikes' dormant animation carries no event (a "DEATH" would end
them). Slots that the behaviours set by code (the coconuts, the tree's and the steel spikes' wear) are
never keyed by an animation.
"""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *

ORDER = 60

FIRE = ("#fff2a0", "#ffc23a", "#ff7a1a", "#c83a10")


def burst(name, colours=FIRE, smoke="#5a4a40a0", n=11, r=1.0):
    """An explosion: layered jagged stars (inner bright, outer dark) with puffs of smoke around them."""
    inner, mid, outer, edge = colours
    puffs = [C(0.82 * r * math.cos(math.radians(a)), 0.82 * r * math.sin(math.radians(a)), 0.3 * r, smoke, None)
             for a in range(15, 360, 45)]
    d(name, puffs + [P(star(0, 0, 1.0 * r, 0.62 * r, n, 8), outer, edge, WT), P(star(0, 0, 0.74 * r, 0.45 * r, n, 20), mid, None),
                     P(star(0, 0, 0.48 * r, 0.28 * r, n - 2, 0), inner, None), C(0, 0, 0.2 * r, "#ffffff", None)])
    return name


def fade_out(slot, t0, t1, display=0):
    """A slot shown from 0 and faded out from t0 to t1."""
    return {slot: [{"t": 0, "display": display, "color": [1, 1, 1, 1]}, {"t": t0, "color": [1, 1, 1, 0.85]},
                   {"t": (t0 + t1) / 2, "color": [1, 1, 1, 0.45]}, {"t": t1, "color": [1, 1, 1, 0]}]}


def hide(*slots):
    return {s: [{"t": 0, "display": -1}] for s in slots}


def boom_keys(bone, dur, s0=0.3, s1=2.2, y=0.9):
    return {bone: [k(0, y=y, sx=s0, sy=s0), k(dur * 0.35, y=y, sx=s1 * 0.85, sy=s1 * 0.85), k(dur, y=y + 0.3, sx=s1, sy=s1)]}


def build():
    bombs()
    spikes()
    mine()
    melon()
    squash()
    blast_line()


# ------------------------------------------------------------------------------------------ bombs

def bombs():
    # cherry bomb: two cherries on one stem; the fuse swells them, the blast replaces them
    def cherry(name, tint, face):
        d(name, [C(0, 0, 0.46, tint, OUT, W), C(-0.05, 0.05, 0.38, "#f04040", None), E(-0.18, 0.2, 0.12, 0.07, "#ffc0c0", None, rot=30)] + face)
    cherry("樱桃炸弹/左", "#c81e2a", [U("eye.angry", (-0.12, 0.02), scale=0.8), U("eye.angry", (0.14, 0.04), scale=0.8),
                                     L([(-0.1, -0.2), (0.14, -0.18)], "#3a0a0a", 0.05)])
    cherry("樱桃炸弹/右", "#b81a26", [U("eye.angry", (-0.1, 0.02), scale=0.8), U("eye.angry", (0.16, 0.04), scale=0.8),
                                     P(arc(0.03, -0.16, 0.13, 0.09, 180, 360, 8), "#4a0a0a", "#2b1a10", WT)])
    d("樱桃炸弹/茎", [L(catmull([(-0.4, 0.9), (-0.25, 1.3), (0.02, 1.62)], 4, False), OUT, 0.14), L(catmull([(-0.4, 0.9), (-0.25, 1.3), (0.02, 1.62)], 4, False), "#4a8a2a", 0.07),
                    L(catmull([(0.42, 0.85), (0.3, 1.3), (0.02, 1.62)], 4, False), OUT, 0.14), L(catmull([(0.42, 0.85), (0.3, 1.3), (0.02, 1.62)], 4, False), "#4a8a2a", 0.07),
                    U("leaf", (0.02, 1.62), 20, [0.6, 0.7], LEAF)])
    burst("樱桃炸弹/爆炸")
    a = arm("樱桃炸弹")
    a.bone("root").bone("body", "root").bone("L", "body", -0.4, 0.5).bone("R", "body", 0.42, 0.45).bone("boom", "root", 0, 0.9)
    a.slot("茎", "body", ["樱桃炸弹/茎"]).slot("左", "L", ["樱桃炸弹/左"]).slot("右", "R", ["樱桃炸弹/右"])
    a.slot("爆炸", "boom", ["樱桃炸弹/爆炸"], display=-1)
    a.anim("stand0", 1.6, bones=merge(bob("L", 1.6, 0.04, rot=3), bob("R", 1.6, -0.03, rot=-3)))
    swell = lambda sgn: [k(0), k(0.3, sx=1.08, sy=0.95, rot=4 * sgn), k(0.45, sx=0.96, sy=1.05, rot=-4 * sgn), k(0.6, sx=1.14, sy=1.0, rot=5 * sgn),
                         k(0.75, sx=1.02, sy=1.12, rot=-5 * sgn), k(0.9, sx=1.25, sy=1.2, rot=6 * sgn), k(1.1, sx=1.45, sy=1.42)]
    a.anim("attack0", 1.15, 1, 0.05, bones={"L": swell(1), "R": swell(-1), "body": [k(0), k(0.9, sy=0.95), k(1.1, sy=0.9)]},
           slots={"左": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.9, "color": [1.4, 1, 1, 1]}, {"t": 1.1, "color": [2.5, 2, 2, 1]}],
                  "右": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.9, "color": [1.4, 1, 1, 1]}, {"t": 1.1, "color": [2.5, 2, 2, 1]}]},
           events=[(1.1, "ATTACK"), (1.15, "ATTACK_END")])
    a.anim("death0", 0.7, 1, 0.0, bones=boom_keys("boom", 0.7, 0.4, 2.6), slots=merge(hide("茎", "左", "右"), fade_out("爆炸", 0.35, 0.68)),
           events=[(0.7, "DEATH")])
    finish(a)

    # doom mushroom: a dark cap with a skull, angry; its blast is a dark mushroom cloud
    skull = [E(0.02, 0.36, 0.2, 0.17, "#d8d0e8", None), C(-0.05, 0.36, 0.05, "#2a1a3a", None), C(0.09, 0.36, 0.05, "#2a1a3a", None),
             R(0.02, 0.2, 0.14, 0.07, "#d8d0e8", None)]
    a = shroom("毁灭菇", "#4a3a6a", 1.05, 0.95, spots=False, extra_cap=skull,
               face=[U("eye.angry", (-0.12, 0.0), scale=0.9), U("eye.angry", (0.16, 0.0), scale=0.9)])
    for s in a.slots:
        if s["name"] == "嘴":
            s["displays"] = ["毁灭菇/嘴"]
    d("毁灭菇/嘴", [U("mouth.frown", (0.03, -0.1), scale=0.9)])
    d("毁灭菇/云", [C(0, 0.3, 0.75, "#3a2a4ad0", None), C(-0.55, 0.55, 0.5, "#4a3a5ac0", None), C(0.55, 0.55, 0.5, "#4a3a5ac0", None),
                   C(0, 0.95, 0.6, "#5a4a6ab0", None), R(0, -0.5, 0.5, 1.3, "#3a2a4ac0", None, round_=0.2), E(0, -1.1, 1.1, 0.3, "#5a4a5ab0", None),
                   P(star(0, 0.3, 0.55, 0.3, 9, 0), "#ff9a4a", None), C(0, 0.3, 0.25, "#fff0c0", None)])
    a.bones.append({"name": "boom", "parent": "root", "x": 0, "y": 1.0})
    a.slot("爆炸", "boom", ["毁灭菇/云"], display=-1, z=20)
    zz_on_cap(a, 0.7, 0.9)
    ey = open_eyes("眼睛", "zzz")
    a.anim("stand0", 2.0, bones=merge({"body": [k(0), k(1.0, sy=0.97, sx=1.02), k(2.0)]}, bob("head", 2.0, -0.03, rot=2)), slots=ey)
    shake = [k(0)] + [k(0.1 * i + 0.05, x=0.04 * (1 if i % 2 else -1) * (1 + i * 0.1), sx=1 + 0.02 * i, sy=1 + 0.02 * i) for i in range(15)] + [k(1.6, sx=1.35, sy=1.3)]
    a.anim("attack0", 1.65, 1, 0.05, bones={"head": shake, "body": [k(0), k(1.5, sx=1.15, sy=0.9)]}, slots=merge(ey, {
        "伞": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 1.2, "color": [1.6, 1.2, 1.6, 1]}, {"t": 1.55, "color": [3, 2.5, 3, 1]}]}),
           events=[(0.4, "ZD"), (0.8, "ZD"), (1.2, "ZD"), (1.55, "ATTACK"), (1.64, "ATTACK_END")])
    a.anim("death0", 1.0, 1, 0.0, bones={"boom": [k(0, y=1.0, sx=0.4, sy=0.4), k(0.4, y=1.2, sx=2.2, sy=2.2), k(1.0, y=1.6, sx=2.6, sy=2.8)]},
           slots=merge(hide("柄", "伞", "眼睛", "嘴", "zzz"), fade_out("爆炸", 0.5, 0.98)), events=[(1.0, "DEATH")])
    sleepy(a, "body", "head", "眼睛", "zzz")
    finish(a)

    # poison-burst mushroom: a bubbly green cap; its blast is a green cloud
    bubbles = [C(-0.38, 0.32, 0.1, "#c8f0a0", None), C(0.05, 0.52, 0.08, "#c8f0a0", None), C(0.4, 0.3, 0.12, "#c8f0a0", None), C(-0.1, 0.22, 0.06, "#e8ffd0", None)]
    a = shroom("毒爆菇", "#5ab83a", 0.9, 0.9, spots=False, extra_cap=bubbles,
               face=[U("eye.squint", (-0.12, 0.0), scale=[0.9, 0.9]), U("eye.squint", (0.16, 0.0), scale=[0.9, 0.9])])
    for s in a.slots:
        if s["name"] == "嘴":
            s["displays"] = ["毒爆菇/嘴"]
    d("毒爆菇/嘴", [U("mouth.grin", (0.02, -0.16), scale=0.7)])
    burst("毒爆菇/云", ("#f0ffd0", "#a8e860", "#5ab83a", "#2a6a1a"), smoke="#7ac84aa0")
    a.bones.append({"name": "boom", "parent": "root", "x": 0, "y": 0.9})
    a.slot("爆炸", "boom", ["毒爆菇/云"], display=-1, z=20)
    zz_on_cap(a, 0.65, 0.85)
    ey = open_eyes("眼睛", "zzz")
    a.anim("stand0", 1.8, bones=merge({"body": [k(0), k(0.9, sy=0.96, sx=1.03), k(1.8)]}, bob("head", 1.8, -0.03, rot=-3)), slots=ey)
    a.anim("attack0", 1.0, 1, 0.05, bones={"head": [k(0), k(0.3, sx=1.1, sy=0.92), k(0.5, sx=0.95, sy=1.08), k(0.7, sx=1.2, sy=1.0), k(0.9, sx=1.4, sy=1.3)]},
           slots=merge(ey, {"伞": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.9, "color": [1.6, 2.2, 1.4, 1]}]}),
           events=[(0.9, "ATTACK"), (0.98, "ATTACK_END")])
    a.anim("death0", 0.8, 1, 0.0, bones=boom_keys("boom", 0.8, 0.4, 2.4),
           slots=merge(hide("柄", "伞", "眼睛", "嘴", "zzz"), fade_out("爆炸", 0.4, 0.78)), events=[(0.8, "DEATH")])
    sleepy(a, "body", "head", "眼睛", "zzz")
    finish(a)


# ------------------------------------------------------------------------------------------ spikes

def spike_row(colour, edge, tip, n=5, w=1.5, h=0.5):
    """A row of thorns standing on y = 0, across w."""
    out = []
    for i in range(n):
        x = -w / 2 + w * (i + 0.5) / n
        hh = h * (1.0 if i % 2 == 0 else 0.8)
        out += [P([(x - 0.13, 0.0), (x, hh), (x + 0.13, 0.0)], colour, edge, WT), L([(x - 0.02, hh * 0.2), (x, hh * 0.85)], tip, 0.03)]
    return out


def spikes():
    mound = catmull([(-0.85, 0.0), (-0.7, 0.16), (0, 0.22), (0.7, 0.16), (0.85, 0.0), (0.5, -0.1), (-0.5, -0.1)], 4)
    # thorn spikes: a low vine with thorns on the ground
    d("荆棘地刺/底", [P(mound, "#5a8a34", OUT, W), P(xf(mound, 0, 0.02, 0, 0.85, 0.6), "#7ab84a", None),
                     L([(-0.6, 0.06), (-0.2, 0.1), (0.2, 0.06), (0.6, 0.1)], "#3a6a24", 0.04)])
    d("荆棘地刺/刺", spike_row("#d8d0a8", OUT, "#ffffff"))
    a = arm("荆棘地刺")
    a.bone("root").bone("body", "root").bone("spikes", "body", 0, 0.12)
    a.slot("刺", "spikes", ["荆棘地刺/刺"]).slot("底", "body", ["荆棘地刺/底"])
    a.anim("stand0", 2.0, bones={"spikes": [k(0), k(1.0, sy=0.92), k(2.0)], "body": [k(0), k(1.0, sx=1.02), k(2.0)]})
    strike = lambda dur, at: {"spikes": [k(0), k(at * 0.6, sy=0.6, y=-0.05), k(at, sy=1.7, y=0.05, ease="linear"), k(dur * 0.8, sy=1.3), k(dur)]}
    a.anim("attack0", 0.5, 1, 0.02, bones=strike(0.5, 0.2), events=[(0.2, "ATTACK"), (0.48, "ATTACK_END")])
    finish(a)

    # steel spikes: a riveted plate with three steel spikes that crack (左刺1, 中刺1, 右刺1: 0 whole, 1 and 2 cracked)
    plate = [(-0.85, 0.0), (-0.75, 0.18), (0.75, 0.18), (0.85, 0.0), (0.75, -0.08), (-0.75, -0.08)]
    d("荆棘钢地刺/底", [P(plate, "#7a8290", OUT, W), P(xf(plate, 0, 0.02, 0, 0.9, 0.5), "#a0a8b4", None)] +
      [C(x, 0.06, 0.035, "#e0e4ea", None) for x in (-0.6, -0.2, 0.2, 0.6)])
    for i in range(3):
        sp = [P([(-0.2, 0.0), (0.0, 0.75), (0.2, 0.0)], "#b8c0cc", OUT, W), P([(-0.05, 0.05), (0.0, 0.6), (0.08, 0.05)], "#e8eef4", None)]
        if i >= 1:
            sp.append(L([(0.12, 0.15), (0.02, 0.3), (0.08, 0.42)], "#2a2e34", 0.035))
        if i >= 2:
            sp += [L([(-0.12, 0.1), (-0.04, 0.25), (-0.09, 0.35)], "#2a2e34", 0.035), P([(0.0, 0.75), (0.07, 0.5), (-0.06, 0.55)], "#4a5058", None)]
        d(f"荆棘钢地刺/刺{i}", sp)
    a = arm("荆棘钢地刺")
    a.bone("root").bone("body", "root").bone("spikes", "body", 0, 0.12)
    a.bone("sl", "spikes", -0.5, 0, 8).bone("sm", "spikes", 0, 0).bone("sr", "spikes", 0.5, 0, -8)
    for n_, b in (("左刺1", "sl"), ("中刺1", "sm"), ("右刺1", "sr")):
        a.slot(n_, b, [f"荆棘钢地刺/刺{i}" for i in range(3)])
    a.slot("底", "body", ["荆棘钢地刺/底"])
    a.anim("stand0", 2.4, bones={"spikes": [k(0), k(1.2, sy=0.95), k(2.4)]})
    a.anim("attack0", 0.5, 1, 0.02, bones=strike(0.5, 0.2), events=[(0.2, "ATTACK"), (0.48, "ATTACK_END")])
    finish(a)

    # magic spikes: violet crystal thorns that glow; dormant, they wilt and grey (no event in that animation)
    d("荆棘魔地刺/底", [P(mound, "#5a3a8a", OUT, W), P(xf(mound, 0, 0.02, 0, 0.85, 0.6), "#8a5ac8", None),
                      C(-0.4, 0.08, 0.04, "#f0d0ff", None), C(0.3, 0.1, 0.05, "#f0d0ff", None)])
    d("荆棘魔地刺/刺", spike_row("#c890ff", "#3a1a5a", "#ffffff", n=5, h=0.58) + [C(0, 0.65, 0.08, "#ffe8ff", None)])
    d("荆棘魔地刺/光", [E(0, 0.3, 0.95, 0.45, "#d8a0ff50", None)])
    a = arm("荆棘魔地刺")
    a.bone("root").bone("body", "root").bone("spikes", "body", 0, 0.12).bone("glow", "body", 0, 0)
    a.slot("光", "glow", ["荆棘魔地刺/光"]).slot("刺", "spikes", ["荆棘魔地刺/刺"]).slot("底", "body", ["荆棘魔地刺/底"])
    a.anim("stand0", 1.6, bones={"spikes": [k(0), k(0.8, sy=0.93), k(1.6)], "glow": [k(0), k(0.8, sx=1.1, sy=1.15), k(1.6)]},
           slots={"光": [{"t": 0, "display": 0}], "刺": [{"t": 0, "color": [1, 1, 1, 1]}]})
    a.anim("attack0", 0.45, 1, 0.02, bones=merge(strike(0.45, 0.18), {"glow": [k(0), k(0.18, sx=1.4, sy=1.5), k(0.45)]}),
           slots={"光": [{"t": 0, "display": 0}]}, events=[(0.18, "ATTACK"), (0.43, "ATTACK_END")])
    a.anim("death0", 2.0, 0, 0.2, bones={"spikes": [k(0, sy=0.45, y=-0.05), k(1.0, sy=0.4, y=-0.06), k(2.0, sy=0.45, y=-0.05)]},
           slots={"光": [{"t": 0, "display": -1}], "刺": [{"t": 0, "color": [0.6, 0.6, 0.6, 1]}]})
    finish(a)


# ------------------------------------------------------------------------------------------ the mine

def mine():
    pot = catmull([(0, 0.95), (0.45, 0.85), (0.6, 0.45), (0.5, 0.05), (0, -0.05), (-0.5, 0.05), (-0.6, 0.45), (-0.45, 0.85)], 4)
    d("土豆地雷/土豆", [P(pot, "#c8924a", OUT, W), P(xf(pot, -0.05, 0.05, 0, 0.85, 0.85), "#dca860", None),
                     C(-0.3, 0.25, 0.04, "#8a5a2a", None), C(0.35, 0.65, 0.04, "#8a5a2a", None), C(0.1, 0.15, 0.03, "#8a5a2a", None),
                     U("eye.round", (-0.1, 0.52), scale=0.8), U("eye.round", (0.16, 0.54), scale=0.8), U("mouth.smile", (0.05, 0.3), scale=0.7)])
    d("土豆地雷/天线", [L([(0, -0.35), (0, 0)], OUT, 0.07), L([(0, -0.35), (0, 0)], "#8a9098", 0.035)])
    d("土豆地雷/灯灭", [C(0, 0, 0.11, "#6a1a1a", OUT, WT)])
    d("土豆地雷/灯亮", [C(0, 0, 0.22, "#ff404060", None), C(0, 0, 0.11, "#ff3030", OUT, WT), C(-0.03, 0.03, 0.04, "#ffd0d0", None)])
    d("土豆地雷/土", [P(catmull([(-0.85, 0.0), (-0.6, 0.2), (-0.2, 0.28), (0.2, 0.3), (0.6, 0.2), (0.85, 0.0), (0.4, -0.08), (-0.4, -0.08)], 4), "#6a4a2a", OUT, W),
                    C(-0.4, 0.12, 0.06, "#8a6a42", None), C(0.3, 0.16, 0.05, "#8a6a42", None)])
    burst("土豆地雷/爆炸", ("#fff2a0", "#ffb03a", "#a86a3a", "#4a2a14"), smoke="#6a4a2ab0")
    a = arm("土豆地雷")
    a.bone("root").bone("body", "root").bone("light", "body", 0.02, 0.95).bone("boom", "root", 0, 0.7)
    a.slot("天线", "light", ["土豆地雷/天线"]).slot("灯", "light", ["土豆地雷/灯灭", "土豆地雷/灯亮"])
    a.slot("土豆", "body", ["土豆地雷/土豆"]).slot("土", "root", ["土豆地雷/土"]).slot("爆炸", "boom", ["土豆地雷/爆炸"], display=-1)
    # underground only the antenna shows above the mound; emerging, the potato grows out of it
    under = {"body": [k(0, y=-0.1, sx=0.7, sy=0.35), k(1.0, y=-0.08, sx=0.7, sy=0.36), k(2.0, y=-0.1, sx=0.7, sy=0.35)]}
    a.anim("stand0", 2.0, bones=under, slots={"灯": [{"t": 0, "display": 0}]})
    a.anim("tz0", 0.8, 1, 0.0, bones={"body": [k(0, y=-0.1, sx=0.7, sy=0.35), k(0.5, y=0.08, sy=1.08), k(0.65, y=0.0, sy=0.92), k(0.8)]},
           slots={"灯": [{"t": 0, "display": 0}, {"t": 0.7, "display": 1}]}, events=[(0.8, "TZ")])
    a.anim("stand_tz0", 0.8, bones={"body": [k(0), k(0.4, sy=0.97, sx=1.02), k(0.8)]},
           slots={"灯": [{"t": 0, "display": 1}, {"t": 0.4, "display": 0}]})
    a.anim("attack0", 0.7, 1, 0.0, bones=boom_keys("boom", 0.7, 0.4, 2.3, 0.7),
           slots=merge(hide("天线", "灯", "土豆", "土"), fade_out("爆炸", 0.35, 0.68)), events=[(0.7, "DEATH")])
    finish(a)


# ------------------------------------------------------------------------------------------ the melon

def melon():
    mel = catmull([(0, 1.3), (0.55, 1.12), (0.72, 0.62), (0.55, 0.12), (0, -0.02), (-0.55, 0.12), (-0.72, 0.62), (-0.55, 1.12)], 4)
    stripes = [L(catmull([(x * 0.3, 1.2), (x * 0.62, 0.65), (x * 0.3, 0.06)], 4, False), "#1a1a30", 0.07) for x in (-0.95, -0.45, 0.45, 0.95)]
    d("黑洞瓜/瓜", [P(mel, "#3a3a6a", OUT, W), P(xf(mel, -0.05, 0.05, 0, 0.86, 0.9), "#4a4a88", None)] + stripes +
      [L(catmull([(0, 1.25), (0.0, 0.65), (0.0, 0.05)], 4, False), "#1a1a30", 0.07), E(-0.3, 0.95, 0.12, 0.07, "#9a9ae0", None, rot=30),
       C(-0.1, 0.68, 0.16, "#10101e", "#8a6ae0", WT), C(0.22, 0.7, 0.16, "#10101e", "#8a6ae0", WT), C(-0.07, 0.72, 0.05, "#d0c0ff", None), C(0.25, 0.74, 0.05, "#d0c0ff", None),
       L(arc(0.06, 0.45, 0.14, 0.07, 200, 340, 8), "#d0c0ff", 0.04), U("leaf", (0.0, 1.28), 70, [0.45, 0.5], DARKLEAF)])
    arms = []
    for i in range(4):
        base = 90 * i
        arms.append(L([(0.06 * t * math.cos(math.radians(base + 40 * t)), 0.06 * t * math.sin(math.radians(base + 40 * t))) for t in range(1, 18)],
                      "#8a5ae0" if i % 2 else "#5a3aa8", 0.13))
    d("黑洞瓜/旋涡", [E(0, 0, 1.15, 1.15, "#1a1030c0", None), E(0, 0, 0.85, 0.85, "#2a1850d0", None)] + arms +
      [C(0, 0, 0.28, "#05030a", "#c0a0ff", WT), C(0, 0, 0.1, "#000000", None)])
    a = arm("黑洞瓜")
    # the vortex lies flat on the lawn (its bone squashed) and spins on a child bone, so it stays level
    a.bone("root").bone("body", "root").bone("hole", "root", 0, 0.45, sx=1.4, sy=0.7).bone("spin", "hole")
    a.slot("旋涡", "spin", ["黑洞瓜/旋涡"], display=-1).slot("瓜", "body", ["黑洞瓜/瓜"])
    a.anim("stand0", 2.0, bones=bob("body", 2.0, 0.0, sx=1.03, sy=0.97))
    a.anim("attack0", 0.8, 1, 0.05, bones={"body": [k(0), k(0.2, rot=6), k(0.35, rot=-6), k(0.5, sx=1.2, sy=0.8, rot=0), k(0.7, sx=0.3, sy=0.2, y=0.3), k(0.8, sx=0.05, sy=0.05)],
                                            "hole": [k(0, sx=0.1, sy=0.05), k(0.5, sx=0.2, sy=0.1), k(0.8)]},
           slots={"旋涡": [{"t": 0, "display": -1}, {"t": 0.5, "display": 0}], "瓜": [{"t": 0, "display": 0}, {"t": 0.78, "display": -1}]},
           events=[(0.5, "ATTACK"), (0.78, "ATTACK_END")])
    a.anim("attack_cx0", 0.6, 0, 0.0, bones={"spin": [k(0, ease="linear"), k(0.3, rot=-180, ease="linear"), k(0.6, rot=-360, ease="linear")],
                                              "hole": [k(0), k(0.3, sx=1.04, sy=1.04), k(0.6)]},
           slots={"旋涡": [{"t": 0, "display": 0}], "瓜": [{"t": 0, "display": -1}]})
    finish(a)


# ------------------------------------------------------------------------------------------ the squash

def squash():
    body = catmull([(0, 1.75), (0.42, 1.62), (0.62, 1.1), (0.66, 0.45), (0.45, 0.05), (0, -0.02), (-0.45, 0.05), (-0.66, 0.45), (-0.62, 1.1), (-0.42, 1.62)], 4)
    d("窝瓜/身体", [P(body, "#5aa83a", OUT, W), P(xf(body, -0.06, 0.05, 0, 0.84, 0.9), "#7ac84a", None),
                  L(catmull([(-0.3, 1.6), (-0.42, 0.9), (-0.3, 0.1)], 4, False), "#3a7a2a", 0.05), L(catmull([(0.3, 1.6), (0.42, 0.9), (0.3, 0.1)], 4, False), "#3a7a2a", 0.05),
                  E(-0.28, 1.3, 0.1, 0.18, "#b8f090", None, rot=-10), R(0.02, 1.82, 0.16, 0.22, "#6a4a2a", OUT, WT, round_=0.05)])
    d("窝瓜/脸", [U("eye.angry", (-0.1, 0.0), scale=1.0), U("eye.angry", (0.22, 0.02), scale=1.0), P(arc(0.08, -0.3, 0.2, 0.1, 180, 360, 8), "#3a1a0a", "#2b1a10", WT),
                L([(-0.25, 0.28), (0.05, 0.16)], "#1b1b1b", 0.06), L([(0.12, 0.17), (0.4, 0.28)], "#1b1b1b", 0.06)])
    a = arm("窝瓜")
    a.bone("root").bone("body", "root").bone("face", "body", 0.1, 0.95)
    a.slot("叶子", "root", ["leaves.base"]).slot("身体", "body", ["窝瓜/身体"]).slot("脸", "face", ["窝瓜/脸"])
    a.anim("stand0", 2.0, bones=merge(bob("body", 2.0, 0.0, sx=1.03, sy=0.97), bob("face", 2.0, -0.03)))
    a.anim("attack0", 1.7, 1, 0.05, bones={
        "body": [k(0), k(0.35, sy=0.78, sx=1.15), k(0.5, sy=1.1, sx=0.92, ease="linear"), k(0.72, y=2.2, sy=1.05), k(0.82, y=2.3, rot=-8),
                 k(0.95, y=0.0, sy=1.15, sx=0.9, ease="linear"), k(1.05, sy=0.45, sx=1.5), k(1.7, sy=0.4, sx=1.55)],
        "face": [k(0), k(0.35, y=-0.1), k(0.95), k(1.05, y=-0.3, sy=0.6)]},
        slots={"叶子": [{"t": 0, "display": 0}, {"t": 0.5, "display": -1}],
               "身体": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 1.3, "color": [1, 1, 1, 0.9]}, {"t": 1.7, "color": [1, 1, 1, 0]}],
               "脸": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 1.3, "color": [1, 1, 1, 0.9]}, {"t": 1.7, "color": [1, 1, 1, 0]}]},
        events=[(0.15, "ZB"), (0.5, "WALK1"), (0.9, "WALK0"), (0.97, "ATTACK"), (1.7, "DEATH")])
    finish(a)


# ------------------------------------------------------------------------------------------ the blast line

def blast_line():
    # blast sunflower: a sunflower with fiery petals and a fuse on its head
    ring = []
    for i in range(14):
        ang = 360.0 * i / 14
        ring.append(U("petal", (0.38 * math.cos(math.radians(ang)), 0.38 * math.sin(math.radians(ang))), ang, [0.72, 0.9], "#ff7a2a" if i % 2 else "#ff9a3a"))
    d("燃爆向日葵/头", [U("flower.petals.back", scale=0.85, tint="#d84a10")] + ring + [U("sunflower.face", scale=0.95)])
    d("燃爆向日葵/引信", [L(catmull([(0, 0), (0.1, 0.25), (-0.05, 0.45)], 3, False), OUT, 0.09), L(catmull([(0, 0), (0.1, 0.25), (-0.05, 0.45)], 3, False), "#c8b080", 0.05),
                      P(star(-0.05, 0.5, 0.14, 0.06, 6, 0), "#ffd23a", "#c84a10", 0.03)])
    d("燃爆向日葵/茎", [U("stem.tall", scale=[1, 1.0], tint=STEMG), U("leaf", (0.02, 0.55), 25, [0.62, 0.7], LEAF), U("leaf", (-0.02, 0.75), 150, [0.55, 0.62], DARKLEAF)])
    burst("燃爆向日葵/爆炸")
    a = arm("燃爆向日葵")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.45).bone("fuse", "head", 0.05, 0.55).bone("boom", "root", 0, 1.2)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["燃爆向日葵/茎"]).slot("引信", "fuse", ["燃爆向日葵/引信"])
    a.slot("头", "head", ["燃爆向日葵/头"]).slot("爆炸", "boom", ["燃爆向日葵/爆炸"], display=-1)
    a.anim("stand0", 2.0, bones=merge(sway("body", 2.0, 3), {"head": [k(0, rot=-4), k(1.0, rot=4, y=0.03), k(2.0, rot=-4)]}),
           slots={"头": [{"t": 0, "color": [1, 1, 1, 1]}]})
    a.anim("stand_bz0", 0.6, bones={"head": [k(0, rot=-3), k(0.15, rot=3, x=0.03), k(0.3, rot=-3), k(0.45, rot=3, x=-0.03), k(0.6, rot=-3)],
                                     "fuse": [k(0), k(0.3, sx=1.2, sy=1.2), k(0.6)]},
           slots={"头": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.3, "color": [1.5, 0.9, 0.8, 1]}, {"t": 0.6, "color": [1, 1, 1, 1]}]})
    a.anim("attack0", 1.0, 1, 0.1, bones={"head": [k(0), k(0.35, sx=1.12, sy=1.12, rot=-3), k(0.5, sx=0.95, sy=0.95, ease="linear"), k(0.7, sx=1.03, sy=1.03), k(1.0)],
                                           "body": [k(0), k(0.4, sy=0.95), k(0.55, sy=1.04), k(1.0)]},
           events=[(0.5, "ATTACK"), (0.96, "ATTACK_END")])
    a.anim("death0", 1.1, 1, 0.05, bones=merge({"head": [k(0), k(0.5, sx=1.3, sy=1.3, rot=6), k(0.6, sx=1.5, sy=1.5)]},
                                                {"boom": [k(0, y=1.2, sx=0.1, sy=0.1), k(0.6, y=1.2, sx=0.3, sy=0.3), k(0.8, y=1.3, sx=2.2, sy=2.2), k(1.1, y=1.5, sx=2.5, sy=2.5)]}),
           slots={"头": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.5, "color": [2.5, 1.5, 1, 1]}, {"t": 0.6, "display": -1}],
                  "茎": [{"t": 0, "display": 0}, {"t": 0.6, "display": -1}], "叶子": [{"t": 0, "display": 0}, {"t": 0.6, "display": -1}],
                  "引信": [{"t": 0, "display": 0}, {"t": 0.6, "display": -1}],
                  "爆炸": [{"t": 0, "display": -1}, {"t": 0.6, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.85, "color": [1, 1, 1, 0.8]}, {"t": 1.1, "color": [1, 1, 1, 0]}]},
           events=[(0.6, "DEATH_ATTACK"), (1.1, "DEATH")])
    finish(a)

    # blast coconut tree: a bent trunk with fronds (身体: 0 whole, 1 and 2 worn) and up to three coconuts
    trunk = catmull([(-0.22, 0.0), (-0.16, 0.6), (-0.02, 1.2), (0.12, 1.75), (0.3, 1.72), (0.18, 1.18), (0.08, 0.6), (0.22, 0.0)], 4)
    fronds = [U("leaf.narrow", (0.2, 1.78), a_, [1.1, 1.0], t) for a_, t in ((20, LEAF), (70, DARKLEAF), (120, LEAF), (165, DARKLEAF), (200, LEAF), (-15, DARKLEAF))]
    for i in range(3):
        wear = [] if i == 0 else [L([(-0.12, 0.4), (0.02, 0.55), (-0.08, 0.7)], "#3a2412", 0.05)]
        if i == 2:
            wear += [L([(0.0, 1.0), (0.14, 1.15), (0.05, 1.3)], "#3a2412", 0.05), P([(0.22, 0.1), (0.1, 0.25), (0.18, 0.35)], "#4a2a14", None)]
        d(f"燃爆椰子树/身体{i}", [P(trunk, "#a0703a", OUT, W), P(xf(trunk, -0.03, 0.0, 0, 0.7, 1.0), "#c08a4a", None)] +
          [L([(-0.17 + 0.04 * j, 0.25 + 0.3 * j), (0.13 + 0.03 * j, 0.3 + 0.3 * j)], "#6a4a24", 0.04) for j in range(5)] + fronds + wear)
    d("燃爆椰子树/椰子", [C(0, 0, 0.2, "#6a4420", OUT, W), C(-0.04, 0.04, 0.15, "#8a5a2c", None), C(-0.06, 0.02, 0.03, "#3a2410", None), C(0.05, 0.03, 0.03, "#3a2410", None),
                      P(star(0.0, 0.22, 0.1, 0.05, 5, 90), "#ffc23a", "#c84a10", 0.03)])
    burst("燃爆椰子树/爆炸")
    a = arm("燃爆椰子树")
    a.bone("root").bone("body", "root").bone("crown", "body", 0.22, 1.72).bone("boom", "root", 0, 1.1)
    a.bone("c1", "crown", -0.2, -0.15).bone("c2", "crown", 0.18, -0.2).bone("c3", "crown", 0.0, -0.32)
    a.slot("身体", "body", [f"燃爆椰子树/身体{i}" for i in range(3)])
    a.slot("椰子1", "c1", ["燃爆椰子树/椰子"]).slot("椰子2", "c2", ["燃爆椰子树/椰子"]).slot("椰子3", "c3", ["燃爆椰子树/椰子"])
    a.slot("爆炸", "boom", ["燃爆椰子树/爆炸"], display=-1)
    a.anim("stand0", 2.4, bones={"body": [k(0, rot=-2), k(1.2, rot=2, sy=0.99), k(2.4, rot=-2)], "crown": [k(0), k(1.2, rot=-4), k(2.4)]})
    a.anim("death0", 1.0, 1, 0.05, bones={"body": [k(0), k(0.3, rot=-8), k(0.5, rot=6, sy=0.9), k(0.55, sy=0.2, sx=1.4)],
                                           "boom": [k(0, y=1.1, sx=0.1, sy=0.1), k(0.5, y=1.1, sx=0.3, sy=0.3), k(0.7, y=1.2, sx=2.4, sy=2.4), k(1.0, y=1.4, sx=2.7, sy=2.7)]},
           slots={"爆炸": [{"t": 0, "display": -1}, {"t": 0.5, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.75, "color": [1, 1, 1, 0.8]}, {"t": 1.0, "color": [1, 1, 1, 0]}]},
           events=[(0.5, "DEATH_ATTACK"), (1.0, "DEATH")])
    finish(a)

    # the coconut's blast, an effect of its own over the tree
    burst("燃爆椰子树/椰子爆炸", r=0.8)
    e = Arm("effects/TX_特效_椰子爆炸", "TX_特效_椰子爆炸")
    e.bone("root").bone("fx", "root", 0, 1.5)
    e.slot("画面", "fx", ["燃爆椰子树/椰子爆炸"])
    e.anim("play", 0.5, 1, 0.0, bones={"fx": [k(0, y=1.5, sx=0.3, sy=0.3), k(0.2, y=1.5, sx=1.8, sy=1.8), k(0.5, y=1.7, sx=2.2, sy=2.2)]},
           slots=fade_out("画面", 0.25, 0.48), events=[(0.5, "DEATH")])
