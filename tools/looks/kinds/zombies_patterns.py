"""The walkers with rages, attack patterns and second lives: the newspaper, weekly and map zombies (a paper
held in front, "fn0" the rage outburst, the rage forms stand_fn0 / walk_fn0 / attack_fn0), the trash-can
zombie (rolling in its can: walk_t0, attack_t0), the turtle rider (death_wg0: the turtle falls and takes
its rider), the hot-dog imp, the boxer (its guard: attack_redy0, stand_redy0), the chubby zombie (ts0, its
swallow), the slime zombie (death_fh0 lying down, fh0 getting up), the haunted zombie and its ghost
(yl_stand0 with its haunt pulses, yl_death0), with their debris and the paper's and the heal's effects.

All on the basic zombie's skeleton (zombies.walker) but the ghost. Slots the behaviours drive: "报纸" (0
whole, 1 and 2 torn), "报纸手1", "眼镜", "枪", "火光1" (the map zombie's muzzle flash, hidden but at a
shot), "桶身体" / "桶内部" / "桶盖" (the can's dents and the lid's), "龟头部" (the turtle's looks), "帽子"
(display 1 once lost), "胡子", "头部" with three looks (boxer, chubby) or four (slime: one per death).
"""
import copy

from ..common import *
from ..parts import *
from ..zombies import *

ORDER = 125

PAPER = "#f2efe4"
INK = "#7a7a84"


def build():
    papers()
    trash_can()
    turtle_rider()
    hot_dog_imp()
    boxer()
    chubby()
    slime()
    haunted()
    effects()


# ---------------------------------------------------------------- helpers

def add_slot(a, name, bone, displays, z, display=0):
    """A slot added after the walker was built; its death animations fade it with the rest."""
    a.slot(name, bone, displays, display=display, z=z)
    for n, an in a.anims.items():
        if n.startswith("death") and "slots" in an:
            keys = next(iter(an["slots"].values()))
            an["slots"][name] = copy.deepcopy(keys)


def slot_of(a, name):
    return next(s for s in a.slots if s["name"] == name)


def bone_of(a, name):
    return next(b for b in a.bones if b["name"] == name)


def derive(a, src, dst, speed=1.0, play=None, events=None, bones=None, slots=None):
    """A new animation from one of the walker's: its times divided by speed, its bone tracks replaced or
    added by `bones`, its slot tracks by `slots`; events scaled likewise unless given."""
    an = copy.deepcopy(a.anims[src])
    sc = lambda t: t / speed
    for track in list(an.get("bones", {}).values()) + list(an.get("slots", {}).values()):
        for key in track:
            key["t"] = r3(sc(key["t"]))
    b = dict(an.get("bones", {}))
    b.update(bones or {})
    s = dict(an.get("slots", {}))
    s.update(slots or {})
    ev = [(sc(e["t"]), e["name"]) for e in an.get("events", [])] if events is None else events
    a.anim(dst, sc(an["duration"]), an.get("playTimes", 0) if play is None else play, an.get("fadeIn", 0.1),
           bones=b or None, slots=s or None, events=ev or None)


def head_looks(name, looks):
    """Extra looks of a kind's head: each the head with marks drawn over it (display 1, 2, …)."""
    out = [f"{name}/头"]
    for i, marks in enumerate(looks, 1):
        d(f"{name}/头/{i}", [U(f"{name}/头")] + marks)
        out.append(f"{name}/头/{i}")
    return out


def bruise(x, y, r=0.1, col="#7a4a8a"):
    return E(x, y, r, r * 0.8, col + "c0", None)


def crack(x, y, s=1.0, col=ZOUT):
    return L([(x, y), (x + 0.12 * s, y - 0.1 * s), (x + 0.06 * s, y - 0.2 * s), (x + 0.16 * s, y - 0.3 * s)], col, 0.035)


# ---------------------------------------------------------------- the papers

def paper_drawings(name, base, ink, extra):
    """A paper 1.0 wide and 1.25 tall around (0, 0): whole, torn, and more torn."""
    sheet = [(-0.5, -0.62), (0.5, -0.62), (0.5, 0.62), (-0.5, 0.62)]
    whole = [P(sheet, base, ZOUT, W), L([(0.0, -0.58), (0.0, 0.58)], shade(base, 0.85), 0.03)] + extra
    d(f"{name}/报纸/0", whole)
    d(f"{name}/报纸/1", whole + [P([(0.5, 0.62), (0.22, 0.62), (0.34, 0.42), (0.5, 0.36)], "#2a2630", None),
                                 L([(-0.5, -0.2), (-0.3, -0.28), (-0.38, -0.45)], ZOUT, 0.03)])
    d(f"{name}/报纸/2", [P([(-0.5, -0.62), (0.1, -0.62), (0.0, -0.3), (0.18, 0.0), (0.02, 0.3), (0.14, 0.62), (-0.5, 0.62)], base, ZOUT, W)]
      + [L([(-0.42, y), (-0.06, y)], ink, 0.04) for y in (0.3, 0.15, 0.0, -0.15, -0.3)]
      + [P([(0.14, 0.62), (0.5, 0.62), (0.5, 0.1), (0.3, 0.25)], base, ZOUT, WT), L([(0.32, 0.5), (0.46, 0.45)], ink, 0.03)])


def newspaper_lines(ink):
    head = [R(0.0, 0.44, 0.86, 0.16, ink, None)]
    body = [L([(-0.42, y), (-0.06, y)], ink, 0.04) for y in (0.22, 0.08, -0.06, -0.2, -0.34, -0.48)]
    body += [L([(0.06, y), (0.42, y)], ink, 0.04) for y in (-0.2, -0.34, -0.48)]
    return head + body + [R(0.24, 0.08, 0.34, 0.3, shade(PAPER, 0.7), ZOUT, 0.02)]


def paper_walker(name, coat, trouser, paper_extra, paper_base=PAPER, ink=INK, gun=False, tie=True):
    paper_drawings(name, paper_base, ink, paper_extra)
    d(f"{name}/报纸手", [U("z.hand", (0.0, 0.0), 80, tint=SKIN)])
    d(f"{name}/眼镜", [C(0.33, 0.64, 0.17, "#d8ecff50", ZOUT, 0.04), C(0.09, 0.66, 0.13, "#d8ecff50", ZOUT, 0.035),
                      L([(0.2, 0.66), (0.22, 0.66)], ZOUT, 0.04), L([(-0.04, 0.7), (-0.3, 0.74)], ZOUT, 0.035)])
    d(f"掉落物_{name}_眼镜", [U(f"{name}/眼镜", (-0.2, -0.66))])
    dress(name, coat=coat, trouser=trouser, tie=tie)
    a = walker(name)
    # the paper held up in front of the chest, the far hand gripping its near edge over it
    a.bone("paper", "body", 0.86, 0.74, 8)
    a.bone("paperhand", "paper", -0.46, -0.12, 0)
    top = max(s["z"] for s in a.slots)
    add_slot(a, "眼镜", "head", [f"{name}/眼镜"], top + 1)
    add_slot(a, "报纸", "paper", [f"{name}/报纸/0", f"{name}/报纸/1", f"{name}/报纸/2"], top + 2)
    add_slot(a, "报纸手1", "paperhand", [f"{name}/报纸手"], top + 3)
    if gun:
        a.bone("gun", "armF", 0.62, -0.12, 0)
        a.bone("muzzle", "gun", 1.0, 0.12, 0)
        add_slot(a, "枪", "gun", [f"{name}/枪"], slot_of(a, "右手")["z"] + 0.5)
        add_slot(a, "火光1", "muzzle", [f"{name}/火光"], top + 4, display=-1)
    # the rage: no paper, arms up and shaking ("FN" the cry), then raging forms of the plain states
    shake = lambda bone, amp: [k(t * 0.1, rot=(amp if i % 2 else -amp)) for i, t in enumerate(range(0, 13))]
    a.anim("fn0", 1.2, 1, 0.05, bones={
        "armF": [k(0), k(0.2, rot=130), k(0.4, rot=110), k(0.6, rot=135), k(0.8, rot=110), k(1.0, rot=130), k(1.2)],
        "armB": [k(0), k(0.2, rot=125), k(0.4, rot=105), k(0.6, rot=130), k(0.8, rot=105), k(1.0, rot=125), k(1.2)],
        "hip": [k(0), k(0.15, y=0.3), k(0.3), k(0.45, y=0.3), k(0.6), k(0.75, y=0.3), k(0.9)],
        "head": [k(0), k(0.2, rot=18), k(0.5, rot=22), k(1.0, rot=18), k(1.2)],
        "jaw": [k(0), k(0.2, rot=-30), k(1.0, rot=-30), k(1.2)],
        "body": shake("body", 3)},
        events=[(0.2, "FN"), (1.2, "FN_END")])
    lean = {"body": [k(0, rot=-14), k(0.25, rot=-18), k(0.5, rot=-14)], "head": [k(0, rot=-6), k(0.25, rot=-2), k(0.5, rot=-6)]}
    derive(a, "stand0", "stand_fn0", speed=2.5, bones=lean)
    derive(a, "walk0", "walk_fn0", speed=2.5, bones={"body": [k(0, rot=-16), k(0.2, rot=-20), k(0.4, rot=-16), k(0.6, rot=-20), k(0.8, rot=-16)]})
    if gun:
        # aiming the gun straight ahead; each loop a burst ("ATTACK_SOUND") and its hit ("ATTACK_Q"), with the flash
        a.anim("attack_fn0", 1.2, 0, 0.1, bones={
            "armF": [k(0, rot=14), k(0.12, rot=18, x=-0.05), k(0.3, rot=14), k(1.2, rot=14)],
            "body": [k(0, rot=-4), k(0.12, rot=-1), k(0.3, rot=-4), k(1.2, rot=-4)],
            "legF": [k(0, rot=8)], "legB": [k(0, rot=-8)], "jaw": [k(0), k(0.15, rot=-15), k(0.4), k(1.2)]},
            slots={"火光1": [{"t": 0, "display": -1}, {"t": 0.1, "display": 0}, {"t": 0.22, "display": -1}]},
            events=[(0.1, "ATTACK_SOUND"), (0.12, "ATTACK_Q")])
    else:
        derive(a, "attack0", "attack_fn0", speed=2.0)
    return a


def papers():
    paper_walker("读报僵尸", coat="#8a7a68", trouser="#5a5a6a", paper_extra=newspaper_lines(INK))
    # the weekly: a glossy magazine, a face on its cover
    cover = [R(0.0, 0.42, 0.86, 0.22, "#d83a5a", None), T("W", 0.0, 0.43, 0.18, "#ffffff"),
             C(0.0, -0.05, 0.26, "#f0c8a0", ZOUT, 0.03), E(0.0, 0.16, 0.28, 0.12, "#5a3a2a", None),
             L([(-0.42, -0.42), (0.42, -0.42)], "#5a4a9a", 0.05), L([(-0.42, -0.52), (0.2, -0.52)], "#5a4a9a", 0.04)]
    paper_walker("周刊僵尸", coat="#6a4a7a", trouser="#3a3a4a", paper_extra=cover, paper_base="#f4e060", ink="#5a4a9a", tie=False)
    # the map: a folded map with roads and a river; a gun in the front hand
    roads = [L([(-0.45, -0.4), (-0.1, -0.05), (0.15, 0.1), (0.45, 0.45)], "#c84a3a", 0.05), L(catmull([(-0.45, 0.3), (-0.1, 0.4), (0.2, 0.2), (0.45, 0.25)], 3, False), "#3a8ad8", 0.07),
             P([(0.05, -0.4), (0.35, -0.35), (0.3, -0.1), (0.1, -0.15)], "#7ab860", None), L([(-0.25, -0.58), (-0.25, 0.58)], "#a89868", 0.025),
             L([(0.25, -0.58), (0.25, 0.58)], "#a89868", 0.025), P(star(-0.2, 0.05, 0.08, 0.04, 5), "#c84a3a", None)]
    d("军图僵尸/枪", [R(0.35, 0.12, 0.8, 0.14, "#3a3a40", ZOUT, WT), R(-0.05, 0.0, 0.3, 0.3, "#5a4a3a", ZOUT, WT, rot=-15), R(0.15, 0.02, 0.12, 0.18, "#3a3a40", ZOUT, WT),
                    R(0.72, 0.2, 0.06, 0.1, "#3a3a40", None)])
    d("军图僵尸/火光", [P(star(0.15, 0, 0.3, 0.12, 6, 0), "#ffd23a", "#e07a1a", 0.03), C(0.1, 0, 0.1, "#fff6c0", None)])
    d("掉落物_枪", [U("军图僵尸/枪", (-0.3, -0.1))])
    a = paper_walker("军图僵尸", coat="#5a6a3a", trouser="#4a5032", paper_extra=roads, paper_base="#e8dcb0", ink="#a89868", gun=True, tie=False)


# ---------------------------------------------------------------- the trash can

def trash_can():
    grey, dark, light = "#9aa2aa", "#6a727c", "#c8ced4"
    can = [(-0.72, 0.0), (0.72, 0.0), (0.8, 2.55), (-0.8, 2.55)]
    ribs = [L([(-0.76, y), (0.76, y)], dark, 0.05) for y in (0.6, 1.3, 2.0)]
    body = [P(can, grey, ZOUT, W), P([(0.3, 0.0), (0.72, 0.0), (0.8, 2.55), (0.35, 2.55)], dark, None),
            P([(-0.55, 0.05), (-0.35, 0.05), (-0.38, 2.5), (-0.6, 2.5)], light, None)] + ribs + [P(can, None, ZOUT, W),
            R(0.0, 2.55, 1.7, 0.14, light, ZOUT, WT, round_=0.05)]
    d("垃圾桶/0", body)
    d("垃圾桶/1", body + [P([(0.2, 1.7), (0.45, 1.5), (0.25, 1.35)], "#5a626c", ZOUT, 0.03), L([(-0.5, 0.9), (-0.2, 0.8)], ZOUT, 0.03)])
    d("垃圾桶/2", body + [P([(0.2, 1.7), (0.45, 1.5), (0.25, 1.35)], "#5a626c", ZOUT, 0.03), P([(-0.6, 0.4), (-0.2, 0.75), (-0.1, 0.35)], "#4a525c", ZOUT, 0.03),
                         P([(0.8, 2.55), (0.5, 2.55), (0.65, 2.2)], "#2a2630", None), L([(0.0, 2.5), (0.1, 2.1), (-0.05, 1.9)], ZOUT, 0.035)])
    d("垃圾桶/内部", [P([(-0.8, 2.55), (0.8, 2.55), (0.76, 2.2), (-0.76, 2.2)], "#3a3e44", ZOUT, WT)])
    lid = [E(0.0, 0.08, 0.9, 0.16, light, ZOUT, W), P(arc(0.0, 0.1, 0.8, 0.3, 0, 180, 12), grey, ZOUT, W), R(0.0, 0.44, 0.3, 0.12, dark, ZOUT, WT, round_=0.04)]
    d("桶盖/0", lid)
    d("桶盖/1", lid + [L([(0.3, 0.3), (0.45, 0.15)], ZOUT, 0.035)])
    d("桶盖/2", lid + [L([(0.3, 0.3), (0.45, 0.15)], ZOUT, 0.035), P([(-0.6, 0.1), (-0.35, 0.3), (-0.2, 0.12)], "#4a525c", ZOUT, 0.03)])
    d("掉落物_盖子", [U("桶盖/1", (0, -0.2))])
    for i, shape in enumerate(([(-0.3, -0.2), (0.3, -0.25), (0.25, 0.2), (-0.25, 0.25)], [(-0.2, -0.3), (0.25, -0.2), (0.1, 0.3)],
                               [(-0.35, -0.1), (0.35, -0.15), (0.3, 0.12), (-0.3, 0.15)], [(-0.15, -0.3), (0.2, -0.3), (0.2, 0.3), (-0.15, 0.25)],
                               [(-0.25, -0.2), (0.25, -0.1), (0.0, 0.25)]), 1):
        d(f"掉落物_垃圾桶僵尸_碎片{i}", [P(shape, grey if i % 2 else dark, ZOUT, WT), L([shape[0], shape[1]], light, 0.03)])
    dress("垃圾桶僵尸", coat="#7a6a5a", trouser="#4a4a5a")
    a = walker("垃圾桶僵尸", armour=("桶盖", ["桶盖/0", "桶盖/1", "桶盖/2"]))
    hat = bone_of(a, "hat")
    hat["y"], hat["rot"] = 0.86, 4
    add_slot(a, "桶内部", "root", ["垃圾桶/内部"], -1)
    add_slot(a, "桶身体", "root", ["垃圾桶/0", "垃圾桶/1", "垃圾桶/2"], 4.5)
    # in the can: crouched so the lid rides just over its rim; rolling wobbles it along, standing rocks it
    crouch = {"hip": [k(0, y=-0.55)], "body": [k(0, rot=-2)], "legF": [k(0, rot=40, y=0.2)], "legB": [k(0, rot=-30, y=0.2)],
              "armF": [k(0, rot=-60)], "armB": [k(0, rot=-70)]}
    a.anim("walk_t0", 0.8, 0, 0.15, bones=dict(crouch, root=[k(0, rot=0), k(0.2, rot=-7, y=0.08), k(0.4, rot=0), k(0.6, rot=7, y=0.08), k(0.8, rot=0)]),
           events=[(0.0, "WALK1"), (0.3, "WALK2"), (0.4, "WALK1"), (0.7, "WALK2")])
    a.anim("attack_t0", 1.2, 0, 0.15, bones=dict(crouch, root=[k(0), k(0.3, rot=-3), k(0.6), k(0.9, rot=3), k(1.2)],
                                                  head=[k(0), k(0.6, rot=8, y=0.05), k(1.2)]))
    # plain forms keep the can's slots hidden once it broke (the behaviour hides them; no animation keys them)


# ---------------------------------------------------------------- the turtle rider

def turtle_rider():
    shell, shell_d, skin = "#5a8a3a", "#3a6a2a", "#9ac870"
    dome = catmull([(-1.35, 0.0), (-1.2, 0.55), (-0.6, 0.95), (0.3, 1.0), (1.05, 0.7), (1.3, 0.15), (1.3, 0.0)], 4, closed=False)
    plates = [P([(-0.6, 0.3), (-0.2, 0.75), (0.3, 0.75), (0.6, 0.3), (0.2, 0.1), (-0.3, 0.1)], shell_d, ZOUT, 0.03),
              L([(-1.0, 0.3), (-0.6, 0.3)], ZOUT, 0.03), L([(0.6, 0.3), (1.1, 0.3)], ZOUT, 0.03)]
    d("乌龟/壳", [P(dome + [(1.3, 0.0)], shell, ZOUT, W)] + plates + [R(0.0, -0.02, 2.7, 0.18, "#c8b870", ZOUT, WT, round_=0.08)])
    d("乌龟/腿", [P(catmull([(-0.18, 0.0), (0.18, 0.0), (0.2, -0.5), (0.3, -0.62), (-0.22, -0.62), (-0.2, -0.3)], 3), skin, ZOUT, WT)])
    head = catmull([(-0.1, -0.12), (0.3, -0.16), (0.62, -0.05), (0.7, 0.15), (0.5, 0.32), (0.1, 0.28), (-0.1, 0.14)], 3)
    base = [P(head, skin, ZOUT, W), C(0.42, 0.14, 0.07, "#1b1b1b", None), C(0.44, 0.17, 0.02, "#ffffff", None), L([(0.5, -0.04), (0.68, 0.02)], ZOUT, 0.03)]
    d("乌龟/头/0", base)
    d("乌龟/头/1", base + [bruise(0.2, 0.1, 0.08), L([(0.34, 0.22), (0.5, 0.2)], ZOUT, 0.04)])
    d("乌龟/头/2", base + [bruise(0.2, 0.1, 0.1), bruise(0.55, 0.0, 0.07), L([(0.34, 0.22), (0.5, 0.16)], ZOUT, 0.05), L([(0.38, 0.1), (0.48, 0.18)], ZOUT, 0.04)])
    d("乌龟骑手/帽子", [E(0.05, 0.02, 0.7, 0.12, "#6a4a2a", ZOUT, WT), P(catmull([(-0.4, 0.02), (-0.35, 0.45), (0.05, 0.55), (0.42, 0.45), (0.46, 0.02)], 3, False), "#8a6a3a", ZOUT, W),
                      L([(-0.38, 0.14), (0.44, 0.14)], "#c84a3a", 0.07)])
    d("乌龟骑手/无帽", [R(0, 0, 0.02, 0.02, "#00000000", None)])
    d("掉落物_帽子", [U("乌龟骑手/帽子", (0, -0.25))])
    d("乌龟骑手/胡子", [P(catmull([(0.1, 0.2), (0.5, 0.18), (0.55, -0.15), (0.35, -0.45), (0.15, -0.2)], 3), "#e8e4d8", ZOUT, WT)])
    d("乌龟骑手/长矛", [R(0.7, 0.0, 1.7, 0.07, "#8a6a3a", ZOUT, 0.03), P([(1.55, 0.08), (1.85, 0.0), (1.55, -0.08)], "#c8ced4", ZOUT, 0.03)])
    dress("乌龟骑手僵尸", coat="#7a5a3a", trouser="#5a4a3a", tie=False)
    a = walker("乌龟骑手僵尸")
    # the rider sits high on the shell, its legs astride; the turtle walks underneath on its own bones
    bone_of(a, "hip")["y"] = 1.9
    for leg, rot in (("legF", 62), ("legB", 48)):
        b = bone_of(a, leg)
        b["y"], b["rot"], b["sy"] = 1.85, rot, 0.7
    a.bone("turtle", "root", 0.0, 0.55)
    a.bone("theadb", "turtle", 1.25, 0.2)
    a.bone("tlegF", "turtle", 0.75, 0.1)
    a.bone("tlegB", "turtle", -0.75, 0.1)
    a.bone("spear", "armF", 0.7, -0.1, 10)
    add_slot(a, "龟后腿", "tlegB", ["乌龟/腿"], -2)
    add_slot(a, "龟壳", "turtle", ["乌龟/壳"], 2.5)
    add_slot(a, "龟前腿", "tlegF", ["乌龟/腿"], 2.6)
    add_slot(a, "龟头部", "theadb", ["乌龟/头/0", "乌龟/头/1", "乌龟/头/2"], 2.7)
    hat = a.bone("hatb", "head", 0.05, 0.9, 6)
    top = max(s["z"] for s in a.slots)
    add_slot(a, "胡子", "jaw", ["乌龟骑手/胡子"], top + 1)
    add_slot(a, "帽子", "hatb", ["乌龟骑手/帽子", "乌龟骑手/无帽"], top + 2)
    add_slot(a, "长矛", "spear", ["乌龟骑手/长矛"], slot_of(a, "右手")["z"] - 0.5)
    paddle = {"tlegF": [k(0, rot=20), k(0.5, rot=-20), k(1.0, rot=20), k(1.5, rot=-20), k(2.0, rot=20)],
              "tlegB": [k(0, rot=-20), k(0.5, rot=20), k(1.0, rot=-20), k(1.5, rot=20), k(2.0, rot=-20)],
              "theadb": [k(0), k(0.5, x=0.08), k(1.0), k(1.5, x=0.08), k(2.0)],
              "legF": [k(0)], "legB": [k(0)], "hip": [k(0), k(0.5, y=0.05), k(1.0), k(1.5, y=0.05), k(2.0)]}
    derive(a, "walk0", "walk0", bones=paddle)
    # a thrust of the spear ("ATTACK"), then back ("ATTACK_END")
    a.anim("attack0", 1.2, 1, 0.1, bones={
        "armF": [k(0, rot=-14), k(0.35, rot=-4, x=-0.25), k(0.55, rot=-10, x=0.35), k(0.9, rot=-14), k(1.2, rot=-14)],
        "body": [k(0, rot=-8), k(0.35, rot=-2), k(0.55, rot=-16), k(1.2, rot=-8)],
        "theadb": [k(0), k(0.55, x=0.12), k(1.2)]},
        events=[(0.55, "ATTACK"), (1.2, "ATTACK_END")])
    # the turtle sinks into its shell and the rider topples off ("DEATH_QS"), then all fades ("DEATH")
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 1.3, "color": [1, 1, 1, 0.6]}, {"t": 1.55, "color": [1, 1, 1, 0.1]}]
    a.anim("death_wg0", 1.6, 1, 0.1, bones={
        "theadb": [k(0), k(0.3, x=-0.6, sx=0.6, sy=0.6), k(1.6, x=-0.6, sx=0.6, sy=0.6)],
        "tlegF": [k(0), k(0.3, y=0.3, sy=0.5), k(1.6, y=0.3, sy=0.5)], "tlegB": [k(0), k(0.3, y=0.3, sy=0.5), k(1.6, y=0.3, sy=0.5)],
        "turtle": [k(0), k(0.35, y=-0.35), k(1.6, y=-0.35)],
        "hip": [k(0), k(0.5, x=-0.3, y=-0.2, rot=25), k(0.9, x=-1.2, y=-1.9, rot=80), k(1.6, x=-1.2, y=-1.9, rot=80)]},
        slots={s["name"]: copy.deepcopy(fade) for s in a.slots}, events=[(0.85, "DEATH_QS"), (1.58, "DEATH")])


# ---------------------------------------------------------------- the hot-dog imp

def hot_dog_imp():
    imp_skin = "#c4cfa8"
    bun = catmull([(-0.1, 0.0), (0.4, 0.1), (1.1, 0.1), (1.35, 0.0), (1.1, -0.12), (0.4, -0.14)], 3)
    d("热狗小鬼/热狗", [P(xf(bun, 0, -0.02, 0, 1.0, 1.5), "#e8b060", ZOUT, W), P(xf(bun, 0.05, 0.05, 0, 1.0, 0.8), "#c84a3a", ZOUT, WT),
                      L(catmull([(0.2, 0.08), (0.45, 0.16), (0.7, 0.06), (0.95, 0.16), (1.2, 0.08)], 3, False), "#ffd23a", 0.05)])
    dress("热狗小鬼", skin=imp_skin, coat="#d84a3a", trouser="#7a6a5a", tie=False, shirt=False, coat_part="z.vest")
    a = walker("热狗小鬼", scale=0.6, head_scale=1.35)
    a.bone("hotdog", "armF", 0.72, -0.1, 30)
    add_slot(a, "热狗", "hotdog", ["热狗小鬼/热狗"], slot_of(a, "右手")["z"] - 0.5)
    # a short-stepped walk: "WALK1" each step, "WALK0" rests it
    derive(a, "walk0", "walk0", speed=1.6, events=[(0.0, "WALK1"), (0.38, "WALK0"), (0.625, "WALK1"), (1.0, "WALK0")])
    # the swing: wind up, strike ("ATTACK", the lunge starts), follow through ("ATTACK_END")
    a.anim("attack0", 0.9, 1, 0.05, bones={
        "armF": [k(0, rot=-14), k(0.25, rot=110), k(0.4, rot=-60), k(0.9, rot=-14)],
        "body": [k(0, rot=-8), k(0.25, rot=8), k(0.4, rot=-24), k(0.9, rot=-8)],
        "legF": [k(0, rot=-20), k(0.4, rot=30), k(0.9, rot=-10)], "legB": [k(0, rot=20), k(0.4, rot=-25), k(0.9, rot=10)]},
        events=[(0.38, "ATTACK"), (0.9, "ATTACK_END")])


# ---------------------------------------------------------------- the boxer

def boxer():
    glove = [E(0.0, 0.0, 0.26, 0.24, "#d82a2a", ZOUT, W), E(-0.05, 0.1, 0.1, 0.08, "#ff8a8a", None), R(-0.23, 0.0, 0.12, 0.26, "#f4f0e8", ZOUT, WT)]
    d("搏击手僵尸/拳套", glove)
    d("搏击手僵尸/拳套后", [E(0.0, 0.0, 0.26, 0.24, "#a81a1a", ZOUT, W), R(-0.23, 0.0, 0.12, 0.26, "#c8c4b8", ZOUT, WT)])
    band = [P([(-0.45, 0.78), (0.52, 0.85), (0.52, 0.72), (-0.45, 0.64)], "#d82a2a", ZOUT, WT), P([(-0.45, 0.72), (-0.8, 0.6), (-0.7, 0.5), (-0.44, 0.66)], "#a81a1a", ZOUT, WT)]
    dress("搏击手僵尸", coat="#e8e4d8", trouser="#2a4ab0", tie=False, shirt=False, head_extra=band)
    looks = head_looks("搏击手僵尸", [[bruise(0.32, 0.58, 0.12)], [bruise(0.32, 0.58, 0.14), bruise(0.05, 0.3, 0.1), crack(-0.2, 0.95)]])
    a = walker("搏击手僵尸", body_scale=1.2)
    slot_of(a, "头部")["displays"] = looks
    a.bone("gloveF", "armF", 0.82, -0.1)
    a.bone("gloveB", "armB", 0.82, -0.1)
    add_slot(a, "拳套后", "gloveB", ["搏击手僵尸/拳套后"], 0.5)
    add_slot(a, "拳套", "gloveF", ["搏击手僵尸/拳套"], slot_of(a, "右手")["z"] + 0.5)
    a.anim("attack_redy0", 0.5, 1, 0.05, bones={"armF": [k(0, rot=-14), k(0.5, rot=70)], "armB": [k(0, rot=2), k(0.5, rot=80)],
                                                "body": [k(0, rot=-8), k(0.5, rot=-4)]}, events=[(0.5, "REDY_END")])
    a.anim("attack0", 0.8, 0, 0.05, bones={
        "armF": [k(0, rot=70), k(0.15, rot=5, x=0.3), k(0.35, rot=70), k(0.8, rot=70)],
        "armB": [k(0, rot=80), k(0.45, rot=80), k(0.6, rot=10, x=0.3), k(0.8, rot=80)],
        "body": [k(0, rot=-4), k(0.15, rot=-12), k(0.35, rot=-4), k(0.6, rot=-12), k(0.8, rot=-4)],
        "hip": [k(0), k(0.2, y=0.05), k(0.4), k(0.6, y=0.05), k(0.8)]},
        events=[(0.15, "ATTACK"), (0.6, "ATTACK"), (0.8, "ATTACK_END")])
    a.anim("stand_redy0", 0.5, 1, 0.05, bones={"armF": [k(0, rot=70), k(0.5, rot=-14)], "armB": [k(0, rot=80), k(0.5, rot=2)],
                                               "body": [k(0, rot=-4), k(0.5, rot=-8)]}, events=[(0.5, "STAND_REDY_END")])


# ---------------------------------------------------------------- the chubby zombie

def chubby():
    coat = "#6a8a5a"
    belly = catmull([(-0.55, 0.0), (-0.75, 0.6), (-0.6, 1.15), (-0.2, 1.32), (0.35, 1.3), (0.75, 1.0), (0.85, 0.5), (0.6, 0.0)], 4)
    d("胖墩.belly", [P(belly, SHADE, ZOUT, W), P(xf(belly, -0.05, 0.04, 0, 0.88, 0.92), BASE, None), P(belly, None, ZOUT, W),
                   E(0.42, 0.72, 0.2, 0.22, LIGHT, None), L(arc(0.5, 0.42, 0.06, 0.05, 200, 340, 6), ZOUT, 0.04),
                   L([(0.55, 0.95), (0.75, 0.8)], SHADE, 0.04)])
    dress("胖墩僵尸", coat=coat, trouser="#4a4a3a", tie=False, shirt=False, coat_part="胖墩.belly")
    looks = head_looks("胖墩僵尸", [[bruise(-0.1, 0.6, 0.12, "#8a5a3a"), crack(0.0, 1.0)],
                                  [bruise(-0.1, 0.6, 0.14, "#8a5a3a"), crack(0.0, 1.0), crack(-0.3, 0.8, 1.2), bruise(0.35, 0.3, 0.1, "#8a5a3a")]])
    a = walker("胖墩僵尸", body_scale=1.25, head_scale=1.15)
    slot_of(a, "头部")["displays"] = looks
    # the swallow: the jaw opens wide, the head lunges, a gulp ("TS"), then it sits back ("TS_END")
    a.anim("ts0", 1.4, 1, 0.05, bones={
        "jaw": [k(0), k(0.35, rot=-50, y=-0.1), k(0.6, rot=-55, y=-0.12), k(0.7), k(1.4)],
        "head": [k(0), k(0.35, rot=10), k(0.6, rot=-20, x=0.15), k(0.75, rot=0), k(1.4)],
        "body": [k(0, rot=-8), k(0.6, rot=-18), k(0.8, rot=-2, sx=1.08, sy=0.96), k(1.1, rot=-6, sx=1.04), k(1.4, rot=-8)]},
        events=[(0.65, "TS"), (1.4, "TS_END")])


# ---------------------------------------------------------------- the slime zombie

def slime():
    goo, goo_d = "#7ad850", "#4aa838"
    dress("史莱姆僵尸", skin=goo, coat="#5ab848", trouser="#4a9a3a", tie=False, shirt=False, hair=False,
          head_extra=[P([(0.2, 0.1), (0.28, -0.2), (0.34, 0.08)], goo, ZOUT, 0.025), P([(-0.3, 0.2), (-0.24, -0.12), (-0.16, 0.16)], goo, ZOUT, 0.025)])
    drip = lambda x, y, n: P([(x - 0.06, y), (x + 0.06, y), (x + 0.03, y - 0.2 * n), (x, y - 0.26 * n), (x - 0.03, y - 0.2 * n)], goo_d, ZOUT, 0.025)
    looks = head_looks("史莱姆僵尸", [[drip(0.0, 1.0, 1), drip(-0.35, 0.8, 0.8)],
                                    [drip(0.0, 1.0, 1.4), drip(-0.35, 0.8, 1.2), drip(0.3, 0.9, 1.0), E(0.1, 0.95, 0.3, 0.08, goo_d, None)],
                                    [drip(0.0, 1.0, 1.8), drip(-0.35, 0.8, 1.5), drip(0.3, 0.9, 1.4), E(0.05, 0.9, 0.4, 0.14, goo_d, None)]])
    d("史莱姆/水洼", [E(0.0, 0.05, 1.2, 0.25, goo, ZOUT, W), E(-0.3, 0.12, 0.3, 0.08, "#b8f8a0", None), E(0.4, 0.02, 0.18, 0.06, goo_d, None)])
    a = walker("史莱姆僵尸")
    slot_of(a, "头部")["displays"] = looks
    a.bone("puddle", None, 0.1, 0.0)
    add_slot(a, "水洼", "puddle", ["史莱姆/水洼"], -1, display=-1)
    # the slime walks at a constant pace: its walk carries no gait events
    a.anims["walk0"].pop("events", None)
    # lying down: it sinks into a puddle ("SW", at once "SW_END") and stays so
    melt = {"root": [k(0), k(0.5, sy=0.5, sx=1.2), k(0.9, sy=0.06, sx=1.4), k(2.0, sy=0.06, sx=1.4)],
            "puddle": [k(0, sx=0.2, sy=0.2), k(0.6, sx=0.8, sy=0.8), k(0.9), k(2.0)]}
    a.anim("death_fh0", 2.0, 1, 0.1, bones=melt, slots={"水洼": [{"t": 0, "display": 0}]}, events=[(0.9, "SW"), (0.92, "SW_END")])
    # getting up: the puddle rises back into the zombie ("FH" at its end)
    a.anim("fh0", 1.0, 1, 0.05, bones={"root": [k(0, sy=0.06, sx=1.4), k(0.6, sy=1.1, sx=0.9), k(1.0)],
                                        "puddle": [k(0), k(0.6, sx=0.5, sy=0.5), k(1.0, sx=0.1, sy=0.1)]},
           slots={"水洼": [{"t": 0, "display": 0}, {"t": 0.95, "display": -1}]}, events=[(1.0, "FH")])


# ---------------------------------------------------------------- the haunted zombie and its ghost

def haunted():
    pale = "#a8b8c8"
    chains = [L([(-0.4, 0.3), (-0.1, 0.45), (0.2, 0.35), (0.45, 0.5)], "#5a5e66", 0.06)] + [C(x, y, 0.05, None, "#5a5e66", 0.03) for x, y in ((-0.25, 0.38), (0.05, 0.42), (0.32, 0.42))]
    dress("闹鬼僵尸", skin=pale, coat="#4a4a5e", trouser="#3a3a48", tie=False)
    d("闹鬼僵尸/锁链", chains)
    a = walker("闹鬼僵尸")
    add_slot(a, "锁链", "body", ["闹鬼僵尸/锁链"], slot_of(a, "身体")["z"] + 0.5)

    # the ghost: a pale sheet with the zombie's face, floating; origin at its lowest point
    sheet = catmull([(-0.7, 0.2), (-0.75, 1.2), (-0.45, 2.0), (0.1, 2.25), (0.6, 2.0), (0.8, 1.2), (0.75, 0.2), (0.45, 0.35), (0.2, 0.0),
                     (-0.05, 0.3), (-0.35, 0.05)], 4)
    d("闹鬼幽灵/身体", [P(sheet, "#e8f0ffb0", "#6a7aa0", W), P(xf(sheet, 0.05, 0.1, 0, 0.8, 0.85), "#ffffff60", None),
                      C(0.3, 1.55, 0.14, "#2a3050", None), C(-0.05, 1.58, 0.11, "#2a3050", None), E(0.15, 1.15, 0.18, 0.12, "#2a3050", None)])
    d("闹鬼幽灵/光", [E(0.0, 1.1, 1.3, 1.4, "#b8d0ff30", None)])
    g = Arm("zombies/闹鬼幽灵", "闹鬼幽灵")
    g.bone("root").bone("float", "root").bone("glow", "root", 0, 0)
    g.slot("光晕", "glow", ["闹鬼幽灵/光"], z=0)
    g.slot("身体", "float", ["闹鬼幽灵/身体"], z=1)
    # floating with two haunt pulses a loop ("ATTACK"), the glow swelling with each
    g.anim("yl_stand0", 2.0, 0, 0.2, bones={
        "float": [k(0), k(0.5, y=0.2, rot=3), k(1.0), k(1.5, y=0.2, rot=-3), k(2.0)],
        "glow": [k(0, sx=0.9, sy=0.9), k(0.5, sx=1.2, sy=1.15), k(1.0, sx=0.9, sy=0.9), k(1.5, sx=1.2, sy=1.15), k(2.0, sx=0.9, sy=0.9)]},
        events=[(0.5, "ATTACK"), (1.5, "ATTACK")])
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.9, "color": [1, 1, 1, 0]}]
    g.anim("yl_death0", 1.0, 1, 0.1, bones={"float": [k(0), k(1.0, y=1.2, sx=1.3, sy=0.7)]},
           slots={"身体": copy.deepcopy(fade), "光晕": copy.deepcopy(fade)}, events=[(1.0, "DEATH")])
    icon(g, ("光晕",), B)


# ---------------------------------------------------------------- effects

def effects():
    # the paper lost: torn scraps flying up and falling apart
    scraps = [P([(x - 0.2, y - 0.15), (x + 0.2, y - 0.1), (x + 0.15, y + 0.18), (x - 0.18, y + 0.12)], PAPER, ZOUT, WT) for x, y in
              ((-0.6, 0.4), (0.3, 0.8), (0.8, 0.2), (-0.2, 1.2), (0.5, 1.5), (-0.8, 1.0))]
    d("TX_特效_报纸/碎片", scraps + [L([(0.2, 0.75), (0.4, 0.8)], INK, 0.03), L([(-0.7, 0.4), (-0.5, 0.42)], INK, 0.03)])
    e = Arm("effects/TX_特效_报纸", "TX_特效_报纸")
    e.bone("root").bone("fx", "root", 0, 1.6)
    e.slot("碎片", "fx", ["TX_特效_报纸/碎片"])
    e.anim("play", 0.9, 1, 0.0, bones={"fx": [k(0, sx=0.5, sy=0.5), k(0.3, y=0.5, sx=1.2, sy=1.2, rot=10), k(0.9, y=-0.6, sx=1.5, sy=1.3, rot=25)]},
           slots={"碎片": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.6, "color": [1, 1, 1, 0.8]}, {"t": 0.88, "color": [1, 1, 1, 0]}]},
           events=[(0.9, "DEATH")])
    # the chubby zombie's swallow: a green glow and rising hearts
    d("TX_特效_胖墩治疗/光", [C(0, 0, 0.8, "#a8ff9040", None)] + [
        P(catmull([(x, y - 0.15), (x + 0.18, y + 0.05), (x + 0.1, y + 0.18), (x, y + 0.08), (x - 0.1, y + 0.18), (x - 0.18, y + 0.05)], 2), "#6ae050", OUT, 0.03)
        for x, y in ((-0.4, 0.3), (0.35, 0.5), (0.0, 0.9))])
    e = Arm("effects/TX_特效_胖墩治疗", "TX_特效_胖墩治疗")
    e.bone("root").bone("fx", "root", 0, 1.8)
    e.slot("光", "fx", ["TX_特效_胖墩治疗/光"])
    e.anim("play", 0.9, 1, 0.0, bones={"fx": [k(0, sx=0.5, sy=0.5), k(0.3, y=0.3, sx=1.1, sy=1.1), k(0.9, y=1.2)]},
           slots={"光": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.88, "color": [1, 1, 1, 0]}]}, events=[(0.9, "DEATH")])
