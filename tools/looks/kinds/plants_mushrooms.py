"""The mushroom shooters (timid, guard, small spray, revenge, fume, slime, thunder), the blower, the king
mushroom, their shots and the fume and lightning pictures."""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *
from .. import items

ORDER = 60


def snout(name, tint, length=0.34, r=0.15):
    """A mushroom's spore tube, pointing ahead from its face."""
    return d(f"{name}/嘴", [R(length / 2 + 0.05, -0.1, length, r * 2, tint, OUT, WT, round_=r * 0.8),
                            E(length + 0.06, -0.1, 0.06, r * 0.95, "#2a1a30", OUT, WT)])


def shooting_shroom(name, tint, cap_scale, stalk_scale, spots=True, face=None, cap_shapes=None, extra_cap=(), stand=1.8,
                    attack_dur=ATTACK_DUR, attack_at=ATTACK_AT, events=None, sleeps=True, zz=(0.5, 0.7)):
    """A mushroom with a spore tube: stand0, attack0 (its head pulls back and puffs) and, when it sleeps, sj0/xl0."""
    a = shroom(name, tint, cap_scale, stalk_scale, spots=spots, face=face, cap_shapes=cap_shapes, extra_cap=extra_cap)
    for s in a.slots:
        if s["name"] == "嘴":
            s["displays"] = [snout(name, tint)]
    ey = open_eyes("眼睛", "zzz")
    a.anim("stand0", stand, bones=merge({"body": [k(0), k(stand / 2, sy=0.96, sx=1.03), k(stand)]}, bob("head", stand, -0.03, rot=-3)), slots=ey)
    ev = events or [(attack_at, "ATTACK"), (attack_dur - 0.02, "ATTACK_END")]
    a.anim("attack0", attack_dur, 1, 0.05, bones={"head": [k(0), k(attack_at * 0.7, x=-0.08, sx=1.08, sy=0.92), k(attack_at, x=0.06, sx=0.94, sy=1.08, ease="linear"), k(attack_dur)],
                                                  "face": [k(0), k(attack_at * 0.7, x=-0.06, sx=0.9), k(attack_at, x=0.08, sx=1.15, ease="linear"), k(attack_dur)],
                                                  "body": [k(0), k(attack_at, sy=0.94, sx=1.05), k(attack_dur)]}, slots=ey, events=ev)
    if sleeps:
        sleepy(a, "body", "head", "眼睛", "zzz")
    zz_on_cap(a, *zz)
    return a


def effect(name, dur, bones, slots, shapes_by_display):
    """A one-shot effect armature ("play", ending with "DEATH") named as its template."""
    a = Arm("effects/" + name, name)
    a.bone("root").bone("fx", "root")
    a.slot("画面", "fx", shapes_by_display)
    a.anim("play", dur, 1, 0.0, bones={"fx": bones}, slots={"画面": slots}, events=[(dur, "DEATH")])
    return a


def build():
    # small spray mushroom: a small violet cap close to the ground; cz0 is its growth
    a = shooting_shroom("小喷菇", "#a070d8", 0.6, 0.55, zz=(0.45, 0.6))
    a.anim("cz0", 1.0, 1, 0.1, bones={"body": [k(0), k(0.3, sy=0.85, sx=1.1), k(0.55, sy=1.15, sx=0.92), k(0.8, sy=0.97), k(1.0)],
                                       "head": [k(0), k(0.3, y=-0.05), k(0.55, y=0.1, rot=5), k(1.0)]}, slots=open_eyes("眼睛", "zzz"),
           events=[(0.3, "CZ"), (0.96, "CZ_END")])
    finish(a)

    # timid mushroom: a tall thin stalk under a pale cap, worried eyes; it ducks into the ground
    a = shooting_shroom("胆小菇", "#b8a0d8", 0.75, 1.45, spots=True,
                        face=[U("eye.round", (-0.12, 0.02), scale=0.9), U("eye.round", (0.16, 0.02), scale=0.9),
                              L([(-0.22, 0.18), (-0.04, 0.14)], "#3a2a4a", 0.035), L([(0.06, 0.14), (0.26, 0.18)], "#3a2a4a", 0.035)], zz=(0.5, 0.7))
    ey = open_eyes("眼睛", "zzz")
    a.anim("st0", 0.4, 1, 0.05, bones={"body": [k(0), k(0.15, sy=0.7, sx=1.1), k(0.4, sy=0.45, sx=1.25)], "head": [k(0), k(0.4, y=-0.1, rot=6)]}, slots=ey,
           events=[(0.15, "ST"), (0.38, "ST_END")])
    a.anim("stand_st0", 1.2, 0, 0.05, bones={"body": [k(0, sy=0.45, sx=1.25), k(0.6, sy=0.43, sx=1.27), k(1.2, sy=0.45, sx=1.25)],
                                              "head": [k(0, y=-0.1, rot=6), k(0.3, y=-0.1, rot=2), k(0.6, y=-0.1, rot=8), k(1.2, y=-0.1, rot=6)]}, slots=ey)
    a.anim("ql0", 0.5, 1, 0.05, bones={"body": [k(0, sy=0.45, sx=1.25), k(0.3, sy=0.8, sx=1.05), k(0.5)], "head": [k(0, y=-0.1, rot=6), k(0.5)]}, slots=ey,
           events=[(0.3, "QL"), (0.48, "QL_END")])
    finish(a)

    # guard mushroom: a brown helmet cap with a visor and a short spear
    d("侍卫菇/矛", [L([(0, 0), (0, 1.25)], "#5a3a1a", 0.14), L([(0, 0), (0, 1.25)], "#a07038", 0.08),
                  P([(-0.13, 1.2), (0.0, 1.6), (0.13, 1.2)], "#c8ccd4", OUT, WT), R(0.0, 1.18, 0.3, 0.07, "#8a6a30", OUT, WT)])
    a = shooting_shroom("侍卫菇", "#9a6a3a", 0.85, 0.95, spots=False, sleeps=False,
                        extra_cap=[R(0.0, 0.2, 1.5, 0.16, "#6a4a2a", OUT, WT, round_=0.06), P(star(0.0, 0.55, 0.16, 0.07, 5), "#e8c040", OUT, WT)],
                        face=[U("eye.angry", (-0.12, 0.02)), U("eye.angry", (0.16, 0.02))], zz=(0.5, 0.8))
    a.bones.append({"name": "spear", "parent": "body", "x": 0.42, "y": 0.15, "rot": -20})
    a.slots.insert(0, {"name": "矛", "bone": "spear", "displays": ["侍卫菇/矛"], "z": -1})
    for i, s in enumerate(a.slots):
        s["z"] = i
    a.anim("attack_jz0", 0.7, 1, 0.05, bones={"spear": [k(0), k(0.2, rot=15, x=-0.1), k(0.32, rot=-75, x=0.35, ease="linear"), k(0.45, rot=-70), k(0.7)],
                                               "body": [k(0), k(0.2, rot=5), k(0.32, rot=-8, sx=1.06), k(0.7)]},
           slots=open_eyes("眼睛", "zzz"), events=[(0.32, "ATTACK_JZ"), (0.68, "ATTACK_END")])
    finish(a)

    # revenge mushroom: a dark red cap with a frown, waiting
    a = shooting_shroom("复仇菇", "#a8283a", 0.9, 0.9, spots=True,
                        face=[U("eye.angry", (-0.12, 0.02), scale=1.05), U("eye.angry", (0.17, 0.02), scale=1.05)], zz=(0.55, 0.8))
    finish(a)

    # fume mushroom: a big mauve cap and a wide tube; "YW" puffs the fume out
    a = shooting_shroom("大喷菇", "#8a58b8", 1.05, 1.0, spots=True, attack_dur=1.0, zz=(0.6, 0.9),
                        events=[(0.3, "YW"), (0.35, "ATTACK"), (0.96, "ATTACK_END")])
    for s in a.slots:
        if s["name"] == "嘴":
            s["displays"] = [d("大喷菇/大嘴", [R(0.27, -0.1, 0.45, 0.42, "#8a58b8", OUT, WT, round_=0.12), E(0.52, -0.1, 0.09, 0.2, "#2a1a30", OUT, WT)])]
    finish(a)

    # slime mushroom: a green cap with dripping slime
    drips = [P([(x - 0.08, 0.05), (x, -0.25 - 0.1 * i), (x + 0.08, 0.05)], "#7ad040", OUT, WT) for i, x in enumerate((-0.55, -0.1, 0.4))]
    a = shooting_shroom("黏液菇", "#5cb838", 1.0, 0.95, spots=False, attack_dur=1.0, zz=(0.6, 0.9),
                        extra_cap=drips + [C(-0.3, 0.45, 0.09, "#b8f090", None), C(0.25, 0.55, 0.07, "#b8f090", None)],
                        events=[(0.3, "YW"), (0.35, "ATTACK"), (0.96, "ATTACK_END")])
    finish(a)

    # thunder mushroom: a blue cap with a yellow bolt
    bolt = [(-0.1, 0.85), (0.15, 0.5), (0.0, 0.48), (0.2, 0.15), (-0.15, 0.5), (0.0, 0.52)]
    a = shooting_shroom("雷蘑菇", "#4a78d8", 0.95, 1.0, spots=False, zz=(0.6, 0.8),
                        extra_cap=[P(bolt, "#ffe040", OUT, WT), C(-0.5, 0.3, 0.06, "#c0e0ff", None), C(0.5, 0.35, 0.06, "#c0e0ff", None)],
                        face=[U("eye.angry", (-0.12, 0.02)), U("eye.round", (0.16, 0.02))])
    finish(a)

    # king mushroom: a broad golden cap with a crown; it buffs, it does not shoot
    d("国王菇/王冠", [P([(-0.35, 0.0), (-0.42, 0.45), (-0.2, 0.25), (0.0, 0.55), (0.2, 0.25), (0.42, 0.45), (0.35, 0.0)], "#ffd030", OUT, W),
                   C(0.0, 0.15, 0.07, "#e02a4a", None), C(-0.25, 0.12, 0.05, "#3a8ae0", None), C(0.25, 0.12, 0.05, "#3a8ae0", None)])
    a = shroom("国王菇", "#d8a030", 1.15, 1.1, spots=True, face=[U("eye.squint", (-0.12, 0.02)), U("eye.squint", (0.16, 0.02))],
               extra_cap=[U("国王菇/王冠", (0.0, 0.78), scale=1.1)])
    for s in a.slots:
        if s["name"] == "嘴":
            s["displays"] = [d("国王菇/胡子", [P(catmull([(0.0, 0.0), (0.25, 0.05), (0.4, -0.1), (0.15, -0.08), (0.0, -0.14), (-0.15, -0.08), (-0.4, -0.1), (-0.25, 0.05)], 3),
                                                  "#f4ecd8", OUT, WT)])]
    ey = open_eyes("眼睛", "zzz")
    a.anim("stand0", 2.2, bones=merge({"body": [k(0), k(1.1, sy=0.97, sx=1.02), k(2.2)]}, bob("head", 2.2, -0.03, rot=-2)), slots=ey)
    a.anim("attack0", 1.0, 1, 0.1, bones={"head": [k(0), k(0.4, y=0.15, sx=1.08, sy=1.08), k(0.55, y=0.0), k(1.0)],
                                           "body": [k(0), k(0.4, sy=1.06), k(1.0)]}, slots=ey, events=[(0.45, "ATTACK"), (0.96, "ATTACK_END")])
    sleepy(a, "body", "head", "眼睛", "zzz")
    zz_on_cap(a, 0.8, 1.1)
    finish(a)

    # blower: a round green pod with a horn on each side; "ATTACK_PLAY" fills it, "ATTACK" blows both ways
    d("鼓风草/身体", [E(0.0, 0.95, 0.62, 0.58, "#5ab848", OUT, W), E(-0.08, 1.02, 0.5, 0.45, "#74d05a", None),
                    R(0.72, 0.9, 0.42, 0.3, "#4a9a3a", OUT, WT, round_=0.1), E(0.95, 0.9, 0.08, 0.22, "#2a4a1a", OUT, WT),
                    R(-0.72, 0.9, 0.42, 0.3, "#4a9a3a", OUT, WT, round_=0.1), E(-0.95, 0.9, 0.08, 0.22, "#2a4a1a", OUT, WT),
                    U("eye.round", (-0.15, 1.1)), U("eye.round", (0.18, 1.1)), U("mouth.o", (0.02, 0.8), scale=0.8)])
    d("鼓风草/风", [L(arc(1.3, 0.9, 0.35, 0.3, -50, 50, 6), "#e8fff0c0", 0.07), L(arc(1.6, 0.9, 0.5, 0.45, -45, 45, 6), "#d8f8e0a0", 0.06),
                  L(arc(-1.3, 0.9, 0.35, 0.3, 130, 230, 6), "#e8fff0c0", 0.07), L(arc(-1.6, 0.9, 0.5, 0.45, 135, 225, 6), "#d8f8e0a0", 0.06)])
    a = arm("鼓风草")
    a.bone("root").bone("body", "root").bone("wind", "root")
    a.slot("叶子", "root", ["leaves.base"]).slot("身体", "body", ["鼓风草/身体"]).slot("风", "wind", ["鼓风草/风"], display=-1)
    a.anim("stand0", 1.6, bones={"body": [k(0), k(0.8, sy=1.04, sx=0.97), k(1.6)]}, slots={"风": [{"t": 0, "display": -1}]})
    a.anim("attack0", 1.0, 1, 0.05, bones={"body": [k(0), k(0.3, sx=1.15, sy=1.12), k(0.45, sx=0.9, sy=0.92, ease="linear"), k(1.0)],
                                            "wind": [k(0, sx=0.4, sy=0.6), k(0.45, sx=0.6, sy=0.8), k(0.8, sx=1.3, sy=1.1)]},
           slots={"风": [{"t": 0, "display": -1}, {"t": 0.42, "display": 0}, {"t": 0.85, "display": -1}]},
           events=[(0.1, "ATTACK_PLAY"), (0.45, "ATTACK"), (0.96, "ATTACK_END")])
    finish(a)

    shots()
    # the test scene of these kinds shows its lower rows by night: a veil of night over the day lawn
    draw("lawns", "草坪_夜色", [R(0.0, 0.0, 27.0, 6.0, "#0a1030a8", None), R(0.0, 3.1, 27.0, 0.2, "#0a103060", None)])


def shots():
    """The spores, the revenge shot, and the fume and lightning pictures."""
    items.d("proj.spore", [C(0, 0, 0.17, "#c8a0f0", "#5a3a8a", WT), C(-0.05, 0.05, 0.06, "#f0e0ff", None), C(-0.22, -0.02, 0.06, "#c8a0f0a0", None)])
    items.d("splat.spore", [C(x, y, r, "#c8a0f0c0", None) for x, y, r in ((0, 0, 0.2), (0.2, 0.12, 0.1), (-0.18, 0.14, 0.09), (0.1, -0.18, 0.08), (-0.15, -0.15, 0.07))])
    items.projectile("小喷菇子弹", "proj.spore", "splat.spore", pulse=0.12)
    items.d("proj.revenge", [C(0, 0, 0.24, "#a8283a", OUT, WT), C(-0.07, 0.07, 0.08, "#ff8090", None),
                             P([(0.1, 0.2), (0.15, 0.34), (0.22, 0.22)], "#ffd040", None)])
    items.d("splat.revenge", [P(star(0, 0, 0.45, 0.2, 8), "#ffa040c0", None), C(0, 0, 0.18, "#ffe080", None)])
    items.projectile("复仇菇子弹", "proj.revenge", "splat.revenge", spin=-360)

    puffs = ((0.0, 0.0, 0.45), (0.55, 0.15, 0.5), (1.15, -0.05, 0.55), (1.75, 0.12, 0.5), (2.3, 0.0, 0.45), (0.85, 0.45, 0.35), (1.6, -0.4, 0.35))
    for name, hue in (("TX_特效_大喷菇烟雾", "#b080e0"), ("TX_特效_黏液菇烟雾", "#8ae060")):
        fume = [C(x, y, r, hue + "a0", None) for x, y, r in puffs] + [C(x - 0.08, y + 0.08, r * 0.5, "#ffffff40", None) for x, y, r in puffs[:5]]
        # the puffs span 2.9 units at scale 1; stretched they cover the fume's reach ahead
        effect(name, 0.6, [k(0, sx=0.8, sy=0.5), k(0.25, sx=2.6, sy=1.0), k(0.6, sx=3.0, sy=1.2)],
               [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.35, "color": [1, 1, 1, 0.7]}, {"t": 0.55, "color": [1, 1, 1, 0.1]}],
               [items.d(name + "/烟", fume)])
    zig = [(0.0, 6.0), (0.35, 4.6), (-0.2, 4.3), (0.4, 2.6), (-0.1, 2.4), (0.25, 0.8), (0.0, 0.0)]
    glow = [L(zig, "#fff6a060", 0.35), L(zig, "#ffe840", 0.16), L(zig, "#ffffff", 0.06), C(0, 0.3, 0.45, "#fff6a050", None)]
    effect("TX_特效_雷蘑菇闪电", 0.35, [k(0, sx=0.8), k(0.1, sx=1.1), k(0.35, sx=0.9)],
           [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.2, "color": [1, 1, 1, 0.8]}, {"t": 0.33, "color": [1, 1, 1, 0.1]}],
           [items.d("TX_特效_雷蘑菇闪电/闪电", glow)])
