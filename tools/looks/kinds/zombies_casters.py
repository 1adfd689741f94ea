"""The zombies that guard, teleport, shield and cast: the dark knight and the pharaoh, the teleport
zombie and the hover and shield robots, the supernova, the magician and the fire-dragon imp; with the
teleport's effect.

Walkers are the family skeleton (`walker`) with their own dress; the pharaoh's sarcophagus and the two
robots have skeletons of their own. Slots the behaviours drive: the knight's "头部" (its helmet's three
looks, 0 … 2; the helmet covers the jaw, so it has no "嘴"), the pharaoh's "棺材盖1" (the lid's three
looks), the teleport zombie's "铁桶" (its helmet's three looks) and "光芒" (the glow of its protection),
the hover robot's "身体" (1 damaged), the supernova's "头盔", the magician's "帽子" and "胡子", the imp's
"帽子" (its dragon hood), and every walker's "右手", "头部", "嘴". Slots that only one animation shows (the
supernova's burst, the magician's smoke, the imp's flame, the robots' sparks) are hidden by every other
animation at its start, since an animation leaves the slots it does not key as they are.
"""
from ..common import *
from ..parts import *
from ..zombies import *

ORDER = 130


# ---------------------------------------------------------------------------------------- helpers

def _slot(a, name):
    return next(s for s in a.slots if s["name"] == name)


def _renumber(a):
    for i, s in enumerate(a.slots):
        s["z"] = i


def _insert(a, before, name, bone, displays, display=0):
    """A slot drawn just under the slot `before` (or at the very back for None)."""
    s = {"name": name, "bone": bone, "displays": list(displays)}
    if display:
        s["display"] = display
    i = 0 if before is None else next(i for i, x in enumerate(a.slots) if x["name"] == before)
    a.slots.insert(i, s)
    _renumber(a)


def _drop(a, name):
    a.slots = [s for s in a.slots if s["name"] != name]
    for an in a.anims.values():
        an.get("slots", {}).pop(name, None)
    _renumber(a)


def _events(a, anim, events):
    an = a.anims[anim]
    if events:
        an["events"] = [{"t": r3(t), "name": n} for t, n in sorted(events, key=lambda e: e[0])]
    else:
        an.pop("events", None)


def _hide(a, slot, anims=None):
    """These animations (default: every one built so far) hide the slot at their start."""
    for n in anims or list(a.anims):
        slots = a.anims[n].setdefault("slots", {})
        keys = [dict(kk) for kk in slots.get(slot, [{"t": 0}])]
        keys[0]["display"] = -1
        slots[slot] = keys


def _fade(a, t0, t1, skip=()):
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": t0, "color": [1, 1, 1, 0.7]}, {"t": t1, "color": [1, 1, 1, 0.0]}]
    return {s["name"]: [dict(f) for f in fade] for s in a.slots if s["name"] not in skip}


def shards(prefix, cols, n=4, seed=0):
    """n small pieces of debris "掉落物_<prefix>_碎片i", each a chip in one of the colours."""
    shapes = ([(-0.3, -0.1), (0.3, -0.05), (0.25, 0.3), (-0.2, 0.25)], [(-0.25, -0.15), (0.3, 0.0), (0.05, 0.3)],
              [(-0.2, -0.2), (0.25, -0.1), (0.2, 0.22), (-0.15, 0.2)], [(-0.35, 0.0), (0.3, -0.08), (0.1, 0.28)],
              [(-0.28, -0.12), (0.22, -0.16), (0.3, 0.12), (-0.1, 0.24)], [(-0.2, -0.1), (0.32, 0.04), (-0.05, 0.26)])
    for i in range(1, n + 1):
        d(f"掉落物_{prefix}_碎片{i}", [P(shapes[(i - 1 + seed) % len(shapes)], cols[(i - 1) % len(cols)], ZOUT, WT)])


# ---------------------------------------------------------------------------------------- the kinds

def knight():
    n = "黑暗骑士僵尸"
    steel, dark, cape = "#7c8194", "#4a4e5e", "#5a2a52"
    skin, coat = "#a8b496", "#3c3848"
    # the knight's own dress: no arm is ever lost and the helmet is its head, so it has no plain head or jaw
    d(f"{n}/身体", [U("z.coat", tint=coat), U("z.belt", (0.02, 0.0))])
    d(f"{n}/脖子", [U("z.neck.stump", (0.02, 0.08), tint=skin)])
    d(f"{n}/断臂", [U("z.sleeve.stump", tint=steel)])
    d(f"{n}/腿", [U("z.trouser", tint="#34323e"), U("z.shoe", tint="#8a8e9e")])
    # breastplate over the coat, a cape behind, a sword in the front hand
    plate = catmull([(-0.4, 0.1), (-0.44, 0.7), (-0.3, 1.2), (0.3, 1.22), (0.46, 0.7), (0.42, 0.1), (0.0, 0.02)], 3)
    d(f"{n}/胸甲", [P(plate, steel, ZOUT, W), P(xf(plate, -0.05, 0.06, 0, 0.7, 0.8), "#9aa0b4", None), P(plate, None, ZOUT, W),
                   L([(0.02, 1.15), (0.05, 0.12)], dark, 0.05), C(-0.18, 0.9, 0.05, dark, None), C(0.24, 0.9, 0.05, dark, None),
                   P([(-0.2, 0.55), (0.26, 0.55), (0.04, 0.2)], "#6a2a62", ZOUT, WT)])
    cloak = catmull([(-0.3, 1.28), (0.25, 1.3), (0.1, 0.4), (-0.05, -0.7), (-0.7, -0.75), (-0.75, -0.1), (-0.55, 0.8)], 3)
    d(f"{n}/披风", [P(cloak, cape, ZOUT, W), L([(-0.3, 1.1), (-0.45, -0.6)], "#3a1a36", 0.05), L([(-0.1, 1.0), (-0.2, -0.65)], "#3a1a36", 0.04)])
    blade = [(-0.05, 0.0), (0.05, 0.0), (0.06, 1.7), (0.0, 1.9), (-0.06, 1.7)]
    d(f"{n}/剑", [P(blade, "#d8dce8", ZOUT, WT), L([(0.0, 0.1), (0.0, 1.7)], "#9aa0b4", 0.025),
                 R(0.0, -0.02, 0.46, 0.08, "#c8a040", ZOUT, WT, round_=0.03), R(0.0, -0.2, 0.08, 0.32, "#4a3a2a", ZOUT, WT),
                 C(0.0, -0.38, 0.06, "#c8a040", ZOUT, 0.03)])
    d(f"{n}/剑手", [U(f"{n}/剑", (0.86, -0.08), -72)])
    gaunt = [U("z.sleeve", tint=steel), U("z.cuff", (0.74, -0.1), tint="#5a5e6e"), U("z.hand", (0.78, -0.1), -10, tint="#8a8e9e")]
    d(f"{n}/铁臂", gaunt)
    d(f"{n}/铁臂后", [U("z.sleeve", tint=dark), U("z.cuff", (0.74, -0.1), tint="#3a3e4a"), U("z.hand", (0.78, -0.1), -10, tint="#6a6e7e")])
    # the head inside a great helm, three looks: whole, dented, split (the face shows through)
    helm = catmull([(-0.56, 0.05), (-0.6, 0.6), (-0.4, 1.05), (0.05, 1.18), (0.48, 1.0), (0.64, 0.58), (0.6, 0.05), (0.1, -0.08)], 4)
    visor = [(0.08, 0.55), (0.66, 0.5), (0.66, 0.42), (0.1, 0.45)]
    eye = [C(0.46, 0.49, 0.06, "#ff3a3a", None), C(0.46, 0.49, 0.11, "#ff3a3a50", None)]
    crest = [P([(-0.1, 1.1), (-0.35, 1.55), (-0.6, 1.5), (-0.35, 1.05)], "#6a2a62", ZOUT, WT)]
    base = crest + [P(helm, steel, ZOUT, W), P(xf(helm, -0.06, 0.05, 0, 0.8, 0.85), "#9aa0b4", None), P(helm, None, ZOUT, W),
                    P(visor, "#1a1a22", ZOUT, WT)] + eye + [L([(-0.1, 1.12), (-0.15, 0.05)], dark, 0.05),
                                                         C(0.3, 0.2, 0.04, dark, None), C(0.45, 0.22, 0.04, dark, None)]
    d(f"{n}/头0", base)
    dent = [L([(0.3, 1.1), (0.2, 0.85), (0.34, 0.7)], ZOUT, 0.04), P([(-0.45, 0.75), (-0.3, 0.7), (-0.4, 0.55)], dark, ZOUT, 0.03)]
    d(f"{n}/头1", base + dent)
    d(f"{n}/头2", base + dent + [P([(0.05, 1.17), (0.5, 1.0), (0.62, 0.62), (0.3, 0.7), (0.15, 0.95)], "#a8b496", ZOUT, WT),
                                 U("z.eye", (0.36, 0.8), scale=0.8), L([(-0.5, 0.3), (-0.2, 0.25), (-0.3, 0.05)], ZOUT, 0.04)])
    # debris: the head (helm and all), a breastplate half, four shards of steel
    d(f"掉落物_{n}_头部", [U(f"{n}/头2", (-0.05, -0.55))])
    d(f"掉落物_{n}_身体", [P([(-0.35, -0.3), (0.3, -0.3), (0.35, 0.3), (-0.3, 0.35)], steel, ZOUT, W), L([(0.0, 0.3), (0.0, -0.28)], dark, 0.05)])
    shards(n, [steel, "#9aa0b4", dark, steel])

    a = walker(n)
    _slot(a, "头部")["displays"] = [f"{n}/头0", f"{n}/头1", f"{n}/头2"]
    _slot(a, "左腿")["displays"] = _slot(a, "右腿")["displays"] = [f"{n}/腿"]
    _drop(a, "嘴")
    _slot(a, "右手")["displays"] = [f"{n}/铁臂", f"{n}/断臂"]
    _slot(a, "左手")["displays"] = [f"{n}/铁臂后"]
    _insert(a, "脖子", "胸甲", "body", [f"{n}/胸甲"])
    _insert(a, None, "披风", "body", [f"{n}/披风"])
    _insert(a, "右手", "剑", "armF", [f"{n}/剑手"])
    # the swing: the sword is raised behind, then brought down ("ATTACK"), then recovered ("ATTACK_END")
    a.anim("attack0", 1.0, 1, 0.08, bones={
        "armF": [k(0, rot=-10), k(0.35, rot=95), k(0.5, rot=-55, ease="linear"), k(0.7, rot=-45), k(1.0, rot=-10)],
        "body": [k(0, rot=-4), k(0.35, rot=6), k(0.55, rot=-16), k(1.0, rot=-4)],
        "head": [k(0), k(0.35, rot=6), k(0.55, rot=-8), k(1.0)],
        "armB": [k(0, rot=-4), k(0.35, rot=-20), k(0.55, rot=12), k(1.0, rot=-4)],
        "legF": [k(0, rot=8), k(0.55, rot=14), k(1.0, rot=8)], "legB": [k(0, rot=-8), k(0.55, rot=-12), k(1.0, rot=-8)]},
        events=[(0.52, "ATTACK"), (1.0, "ATTACK_END")])
    a.anims["death0"]["slots"] = _fade(a, 1.3, 1.55)
    _events(a, "death0", [(1.58, "DEATH")])
    return a


def pharaoh():
    n = "法老王僵尸"
    gold, blue, deep = "#e0b040", "#2a5ab0", "#a07820"
    box = catmull([(-0.68, 0.0), (-0.75, 1.2), (-0.62, 2.3), (-0.3, 2.85), (0.3, 2.85), (0.62, 2.3), (0.75, 1.2), (0.68, 0.0)], 4, closed=False)
    d(f"{n}/棺材", [P(box + [(0.68, 0.0), (-0.68, 0.0)], "#8a5a2a", ZOUT, W), P(xf(box, 0.0, 0.0, 0, 0.86, 0.97), "#6a4220", None),
                   R(0.0, 0.06, 1.5, 0.14, deep, ZOUT, WT, round_=0.04)])
    lid = catmull([(-0.6, 0.08), (-0.66, 1.2), (-0.55, 2.25), (-0.28, 2.76), (0.28, 2.76), (0.55, 2.25), (0.66, 1.2), (0.6, 0.08)], 4, closed=False)
    stripes = []
    for y in (0.35, 0.6, 0.85):
        stripes.append(L([(-0.6, y), (0.6, y)], blue, 0.1))
    nemes = [P([(-0.55, 1.6), (-0.62, 2.3), (-0.3, 2.72), (0.3, 2.72), (0.62, 2.3), (0.55, 1.6), (0.32, 1.75), (0.32, 2.35), (-0.32, 2.35), (-0.32, 1.75)], gold, ZOUT, WT)]
    for i, y in enumerate((1.75, 1.95, 2.15)):
        nemes.append(L([(-0.58, y), (-0.34, y + 0.05)], blue, 0.06))
        nemes.append(L([(0.34, y + 0.05), (0.58, y)], blue, 0.06))
    face = [P([(-0.32, 2.35), (0.32, 2.35), (0.3, 1.85), (0.0, 1.6), (-0.3, 1.85)], "#9cae88", ZOUT, WT),
            C(-0.14, 2.12, 0.08, "#f4f2e0", ZOUT, 0.03), C(0.14, 2.12, 0.08, "#f4f2e0", ZOUT, 0.03),
            C(-0.14, 2.11, 0.03, "#1b1b1b", None), C(0.14, 2.11, 0.03, "#1b1b1b", None),
            L([(-0.25, 2.24), (-0.05, 2.2)], "#1a1a22", 0.05), L([(0.05, 2.2), (0.25, 2.24)], "#1a1a22", 0.05),
            L([(-0.1, 1.82), (0.1, 1.82)], ZOUT, 0.04), R(0.0, 1.55, 0.12, 0.22, blue, ZOUT, WT)]
    arms = [P([(-0.5, 1.3), (0.45, 0.95), (0.5, 1.1), (-0.45, 1.45)], gold, ZOUT, WT), P([(0.5, 1.3), (-0.45, 0.95), (-0.5, 1.1), (0.45, 1.45)], gold, ZOUT, WT),
            L([(0.35, 1.0), (0.5, 1.75)], blue, 0.07), L([(-0.35, 1.0), (-0.48, 1.7)], deep, 0.07)]
    whole = [P(lid + [(0.6, 0.08), (-0.6, 0.08)], gold, ZOUT, W), P(xf(lid, -0.04, 0.04, 0, 0.82, 0.96), "#f0cc60", None)] + stripes + arms + nemes + face + \
            [P(lid + [(0.6, 0.08), (-0.6, 0.08)], None, ZOUT, W)]
    d(f"{n}/盖0", whole)
    crack1 = [L([(0.4, 2.6), (0.25, 2.3), (0.42, 2.05), (0.3, 1.8)], ZOUT, 0.045), L([(-0.6, 0.7), (-0.35, 0.55), (-0.4, 0.3)], ZOUT, 0.04)]
    d(f"{n}/盖1", whole + crack1)
    d(f"{n}/盖2", whole + crack1 + [P([(-0.55, 2.25), (-0.28, 2.76), (-0.05, 2.76), (-0.3, 2.35), (-0.45, 1.9)], "#4a3018", ZOUT, WT),
                                    P([(0.66, 1.2), (0.6, 0.4), (0.35, 0.7), (0.45, 1.1)], "#4a3018", ZOUT, WT),
                                    L([(0.0, 1.45), (0.15, 1.1), (0.0, 0.8), (0.1, 0.4)], ZOUT, 0.045)])
    d(f"{n}/光", [E(0, 1.5, 1.1, 1.7, "#ffe08a38", None), E(0, 1.5, 0.8, 1.3, "#ffe08a40", None)] +
      [P(star(x, y, 0.16, 0.06, 4), "#fff4c0", None) for x, y in ((-0.8, 2.6), (0.85, 2.2), (-0.9, 1.0), (0.8, 0.7), (0.0, 3.2))])
    shards(n, [gold, blue, "#8a5a2a", gold, "#f0cc60", blue], n=6, seed=1)

    a = Arm("zombies/" + n, n)
    a.bone("root", None, 0, 0, 0, 1.2, 1.2).bone("coffin", "root").bone("lid", "coffin", 0.06, 0.0).bone("glow", "root")
    a.slot("棺材", "coffin", [f"{n}/棺材"], z=0)
    a.slot("棺材盖1", "lid", [f"{n}/盖0", f"{n}/盖1", f"{n}/盖2"], z=1)
    a.slot("光", "glow", [f"{n}/光"], display=-1, z=2)
    no_glow = {"光": [{"t": 0, "display": -1}]}
    # landing: it falls from the sky, hits the ground ("REDY"), settles ("REDY_END")
    a.anim("redy0", 1.0, 1, 0.0, bones={
        "root": [k(0, y=9.0, ease="linear"), k(0.45, y=0.0, ease="linear"), k(0.52, sy=0.86, sx=1.1), k(0.65, sy=1.06, sx=0.97), k(0.8), k(1.0)]},
        slots=no_glow, events=[(0.45, "REDY"), (1.0, "REDY_END")])
    a.anim("stand0", 2.4, 0, 0.2, bones={"lid": [k(0), k(1.2, y=0.02), k(2.4)]}, slots=no_glow)
    a.anim("attack0", 1.2, 1, 0.1, bones={
        "lid": [k(0), k(0.4, x=0.18, rot=-4), k(0.8, x=0.18, rot=-4), k(1.2)],
        "glow": [k(0, sx=0.4, sy=0.4), k(0.6, sx=1.1, sy=1.1), k(1.2, sx=1.3, sy=1.3)]},
        slots={"光": [{"t": 0, "display": -1}, {"t": 0.3, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.9, "color": [1, 1, 1, 0.6]}, {"t": 1.15, "display": -1}]},
        events=[(0.6, "ATTACK"), (1.2, "ATTACK_END")])
    slots = _fade(a, 0.9, 1.15, skip=("光",))
    slots.update(no_glow)
    a.anim("death0", 1.2, 1, 0.1, bones={
        "root": [k(0), k(0.25, rot=8), k(0.6, rot=-82, x=-0.2, ease="linear"), k(0.7, rot=-78, x=-0.2), k(1.2, rot=-82, x=-0.2)]},
        slots=slots, events=[(0.62, "DEATH_SOUND"), (1.2, "DEATH")])
    icon(a, (), B)
    return a


def teleporter():
    n = "Z科技传送僵尸"
    dress(n, skin="#b0c4a8", coat="#4a6888", trouser="#2e3a52", tie=False)
    dome = catmull([(-0.55, 0.0), (-0.5, 0.5), (-0.25, 0.82), (0.15, 0.88), (0.45, 0.68), (0.58, 0.3), (0.56, 0.0)], 4, closed=False)
    helm = [P(dome + [(0.56, 0.0), (-0.55, 0.0)], "#a8b8c8", ZOUT, W), P(xf(dome, -0.05, 0.03, 0, 0.8, 0.85), "#c8d6e4", None),
            R(0.0, 0.02, 1.22, 0.14, "#6a7a8c", ZOUT, WT, round_=0.04), P([(0.2, 0.1), (0.62, 0.06), (0.6, 0.34), (0.3, 0.42)], "#3ad8ff90", ZOUT, WT),
            L([(-0.15, 0.85), (-0.28, 1.35)], ZOUT, 0.05), C(-0.28, 1.38, 0.09, "#3ad8ff", ZOUT, 0.03)]
    d(f"{n}/头盔0", helm)
    d(f"{n}/头盔1", helm + [L([(-0.3, 0.7), (-0.15, 0.45), (-0.3, 0.25)], ZOUT, 0.035)])
    d(f"{n}/头盔2", helm + [L([(-0.3, 0.7), (-0.15, 0.45), (-0.3, 0.25)], ZOUT, 0.035), P([(0.3, 0.82), (0.5, 0.62), (0.3, 0.55)], "#2a2630", None),
                           L([(0.1, 0.85), (0.2, 0.5), (0.05, 0.2)], ZOUT, 0.035)])
    d(f"掉落物_{n}_铁桶", [U(f"{n}/头盔2", (0, -0.4))])
    d(f"{n}/光芒", [E(0.05, 2.2, 1.25, 2.35, "#5ae8ff30", "#8af0ff", 0.05), E(0.05, 2.2, 1.0, 2.05, "#5ae8ff20", None)] +
      [P(star(x, y, 0.14, 0.05, 4), "#dffcff", None) for x, y in ((-0.9, 3.5), (1.0, 2.9), (-1.05, 1.4), (0.95, 0.8), (0.2, 4.4))])
    a = walker(n, armour=("铁桶", [f"{n}/头盔0", f"{n}/头盔1", f"{n}/头盔2"]))
    _insert(a, None, "光芒", "root", [f"{n}/光芒"])

    # the teleport's effect: a ring of light that opens and fades
    ring = [E(0, 2.0, 1.1, 2.1, "#5ae8ff40", "#8af0ff", 0.12), E(0, 2.0, 0.7, 1.5, None, "#dffcff", 0.06)]
    d("TX_特效_传送_0", ring + [P(star(x, y, 0.18, 0.06, 4), "#ffffff", None) for x, y in ((-0.9, 3.6), (0.9, 3.0), (-1.0, 1.0), (0.8, 0.5))])
    fx = Arm("zombies/TX_特效_传送", "TX_特效_传送")
    fx.bone("root").bone("特效", "root")
    fx.slot("画面", "特效", ["TX_特效_传送_0"])
    fx.anim("play", 0.5, 1, 0, bones={"特效": [k(0, sx=0.3, sy=0.9), k(0.2, sx=1.0, sy=1.0), k(0.5, sx=1.2, sy=1.05)]},
            slots={"画面": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.3, "color": [1, 1, 1, 0.7]}, {"t": 0.49, "color": [1, 1, 1, 0]}]},
            events=[(0.5, "DEATH")])
    return a


def _robot_common(a, hover_y):
    """Bones of a hovering robot: a disc under a body that bobs."""
    a.bone("root", None, 0, 0, 0, 1.15, 1.15).bone("hover", "root", 0, hover_y).bone("body", "hover", 0, 0).bone("arm", "body", 0.35, 1.0, -10).bone("thrust", "hover", 0, -0.05)


def hover_robot():
    n = "Z科技悬浮机器人"
    metal, dark, lit = "#c0c8d4", "#6a7484", "#3ad8ff"
    shell = catmull([(-0.55, 0.05), (-0.62, 0.7), (-0.45, 1.35), (0.0, 1.55), (0.5, 1.35), (0.66, 0.75), (0.55, 0.05)], 4)
    body = [P(shell, metal, ZOUT, W), P(xf(shell, -0.06, 0.06, 0, 0.78, 0.85), "#dfe6ee", None), P(shell, None, ZOUT, W),
            R(0.22, 1.05, 0.62, 0.3, "#1e2a3a", ZOUT, WT, round_=0.12), E(0.36, 1.05, 0.1, 0.08, lit, None), E(0.36, 1.05, 0.17, 0.13, "#3ad8ff50", None),
            L([(-0.5, 0.5), (0.55, 0.5)], dark, 0.05), C(-0.3, 0.3, 0.05, dark, None), C(0.3, 0.3, 0.05, dark, None),
            L([(0.0, 1.55), (-0.1, 1.95)], ZOUT, 0.05), C(-0.1, 1.98, 0.07, "#ff5a3a", ZOUT, 0.03)]
    d(f"{n}/身体0", body)
    d(f"{n}/身体1", body + [L([(-0.4, 1.2), (-0.2, 0.9), (-0.35, 0.65)], ZOUT, 0.04), P([(0.4, 0.4), (0.6, 0.2), (0.62, 0.55)], "#2a2630", None),
                            P([(0.0, 0.75), (0.2, 0.6), (0.05, 0.55)], "#ffb020", None)])
    d(f"{n}/底盘", [E(0, 0.0, 0.85, 0.2, dark, ZOUT, W), E(0, 0.04, 0.7, 0.12, "#8a94a4", None), E(0, -0.08, 0.4, 0.08, lit, None)])
    d(f"{n}/推进0", [P([(-0.3, -0.1), (0.3, -0.1), (0.0, -0.55)], "#8af0ff90", None), P([(-0.15, -0.1), (0.15, -0.1), (0.0, -0.35)], "#ffffff", None)])
    d(f"{n}/推进1", [P([(-0.4, -0.1), (0.4, -0.1), (-0.6, -0.95)], "#8af0ff90", None), P([(-0.2, -0.1), (0.2, -0.1), (-0.35, -0.6)], "#ffffff", None),
                     L([(-1.0, 0.6), (-1.8, 0.6)], "#ffffff90", 0.06), L([(-1.1, 1.2), (-2.0, 1.2)], "#ffffff90", 0.06), L([(-0.9, 0.0), (-1.5, 0.0)], "#ffffff90", 0.06)])
    d(f"{n}/手臂", [R(0.3, 0.0, 0.6, 0.18, dark, ZOUT, WT, round_=0.06), C(0.0, 0.0, 0.12, metal, ZOUT, WT),
                    P([(0.55, 0.14), (1.15, 0.02), (0.55, -0.12)], "#e8eef4", ZOUT, WT), L([(0.6, 0.01), (1.05, 0.02)], lit, 0.03)])
    d(f"掉落物_{n}_碎片1", [P([(-0.4, -0.2), (0.35, -0.25), (0.4, 0.2), (-0.3, 0.25)], metal, ZOUT, W), L([(-0.3, 0.0), (0.3, 0.0)], dark, 0.04)])
    d(f"掉落物_{n}_碎片2", [R(0.0, 0.0, 0.5, 0.16, dark, ZOUT, WT, round_=0.05), P([(0.2, 0.1), (0.6, 0.0), (0.2, -0.1)], "#e8eef4", ZOUT, WT)])
    a = Arm("zombies/" + n, n)
    _robot_common(a, 0.55)
    a.slot("推进", "thrust", [f"{n}/推进0", f"{n}/推进1"], z=0)
    a.slot("底盘", "hover", [f"{n}/底盘"], z=1)
    a.slot("身体", "body", [f"{n}/身体0", f"{n}/身体1"], z=2)
    a.slot("手臂", "arm", [f"{n}/手臂"], z=3)
    bob = lambda dur, y=0.08: {"hover": [k(0), k(dur / 2, y=y), k(dur)]}
    flame = lambda i: {"推进": [{"t": 0, "display": i}]}
    a.anim("stand0", 1.6, 0, 0.2, bones={**bob(1.6), "arm": [k(0), k(0.8, rot=6), k(1.6)]}, slots=flame(0))
    a.anim("walk0", 1.2, 0, 0.15, bones={**bob(1.2, 0.1), "body": [k(0, rot=-6), k(0.6, rot=-8), k(1.2, rot=-6)]}, slots=flame(0))
    a.anim("run0", 0.6, 0, 0.1, bones={**bob(0.6, 0.05), "body": [k(0, rot=-18), k(0.3, rot=-20), k(0.6, rot=-18)],
                                        "arm": [k(0, rot=-30)]}, slots=flame(1))
    a.anim("attack0", 0.7, 1, 0.06, bones={
        "body": [k(0, rot=-4), k(0.25, rot=6, x=-0.1), k(0.35, rot=-12, x=0.25, ease="linear"), k(0.7, rot=-4)],
        "arm": [k(0), k(0.25, rot=30, x=-0.2), k(0.35, rot=-20, x=0.4, ease="linear"), k(0.55, rot=-10, x=0.2), k(0.7)]},
        slots=flame(0), events=[(0.35, "ATTACK"), (0.7, "ATTACK_END")])
    a.anim("attack_run0", 0.7, 1, 0.04, bones={
        "hover": [k(0, x=-0.2), k(0.3, x=0.5, ease="linear"), k(0.7)],
        "body": [k(0, rot=-18), k(0.3, rot=-25), k(0.7, rot=-4)],
        "arm": [k(0, rot=-30), k(0.3, rot=-5, x=0.6, ease="linear"), k(0.5, rot=-10, x=0.3), k(0.7)]},
        slots=flame(1), events=[(0.3, "ATTACK_RUN"), (0.7, "ATTACK_END")])
    slots = _fade(a, 1.3, 1.58)
    slots["推进"] = [{"t": 0, "display": 0}, {"t": 0.3, "display": -1}]
    a.anim("death0", 1.6, 1, 0.1, bones={
        "hover": [k(0), k(0.2, y=0.1), k(0.7, y=-0.55, ease="linear"), k(0.8, y=-0.45), k(1.6, y=-0.5)],
        "body": [k(0), k(0.4, rot=-10), k(0.8, rot=25), k(1.6, rot=30)], "arm": [k(0), k(0.8, rot=-60), k(1.6, rot=-70)]},
        slots=slots, events=[(1.6, "DEATH")])
    icon(a, (), B)
    return a


def shield_robot():
    n = "Z科技护盾机器人"
    metal, dark, lit = "#b4bccc", "#5a6474", "#5ab4ff"
    box = [(-0.6, 0.0), (-0.65, 1.3), (-0.4, 1.6), (0.45, 1.6), (0.65, 1.3), (0.6, 0.0)]
    d(f"{n}/身体", [P(box, metal, ZOUT, W), P(xf(box, -0.05, 0.05, 0, 0.8, 0.88), "#d4dae6", None), P(box, None, ZOUT, W),
                   R(0.25, 1.2, 0.55, 0.26, "#1e2a3a", ZOUT, WT, round_=0.1), E(0.3, 1.2, 0.18, 0.07, lit, None),
                   R(0.0, 0.55, 0.8, 0.5, dark, ZOUT, WT, round_=0.08), C(0.0, 0.55, 0.16, lit, ZOUT, 0.03), C(0.0, 0.55, 0.26, "#5ab4ff40", None)])
    d(f"{n}/发生器", [R(-0.1, 0.2, 0.2, 0.7, dark, ZOUT, WT), E(-0.1, 0.55, 0.42, 0.16, metal, ZOUT, WT, rot=-10), C(-0.1, 0.65, 0.1, lit, ZOUT, 0.03),
                     E(-0.1, 0.75, 0.55, 0.35, "#5ab4ff30", None)])
    d(f"{n}/底盘", [E(0, 0.0, 0.85, 0.2, dark, ZOUT, W), E(0, 0.04, 0.7, 0.12, "#8a94a4", None), E(0, -0.08, 0.45, 0.08, lit, None)])
    d(f"{n}/推进0", [P([(-0.3, -0.1), (0.3, -0.1), (0.0, -0.45)], "#9ad0ff90", None)])
    d(f"{n}/手臂", [R(0.3, 0.0, 0.6, 0.2, dark, ZOUT, WT, round_=0.06), C(0.0, 0.0, 0.12, metal, ZOUT, WT), C(0.7, 0.0, 0.2, metal, ZOUT, WT),
                    C(0.72, 0.0, 0.1, lit, None)])
    d(f"{n}/电光", [C(0, 0, 0.35, "#9ad8ff60", None)] + [L([(0, 0), (0.5 * math.cos(math.radians(a_)), 0.5 * math.sin(math.radians(a_)))], "#e8f6ff", 0.05)
                                                        for a_ in (0, 60, 120, 180, 240, 300)])
    d(f"{n}/护盾波", [E(0, 1.0, 1.6, 1.2, "#5ab4ff30", "#8fd0ff", 0.08)])
    a = Arm("zombies/" + n, n)
    _robot_common(a, 0.55)
    a.bone("dish", "body", -0.55, 1.45, 20).bone("spark", "arm", 0.75, 0.0).bone("wave", "root")
    a.slot("推进", "thrust", [f"{n}/推进0"], z=0)
    a.slot("发生器", "dish", [f"{n}/发生器"], z=1)
    a.slot("底盘", "hover", [f"{n}/底盘"], z=2)
    a.slot("身体", "body", [f"{n}/身体"], z=3)
    a.slot("手臂", "arm", [f"{n}/手臂"], z=4)
    a.slot("电光", "spark", [f"{n}/电光"], display=-1, z=5)
    a.slot("护盾波", "wave", [f"{n}/护盾波"], display=-1, z=6)
    calm = {"电光": [{"t": 0, "display": -1}], "护盾波": [{"t": 0, "display": -1}], "推进": [{"t": 0, "display": 0}]}
    a.anim("stand0", 1.6, 0, 0.2, bones={"hover": [k(0), k(0.8, y=0.07), k(1.6)], "dish": [k(0), k(0.8, rot=6), k(1.6)]}, slots=calm)
    a.anim("walk0", 1.2, 0, 0.15, bones={"hover": [k(0), k(0.6, y=0.09), k(1.2)], "body": [k(0, rot=-5), k(0.6, rot=-7), k(1.2, rot=-5)],
                                          "dish": [k(0), k(0.6, rot=8), k(1.2)]}, slots=calm)
    # the energy blow: a punch with a crackle at the fist on "ATTACK", once a loop
    a.anim("attack0", 1.0, 0, 0.08, bones={
        "body": [k(0, rot=-3), k(0.3, rot=5), k(0.45, rot=-10, ease="linear"), k(1.0, rot=-3)],
        "arm": [k(0), k(0.3, rot=25, x=-0.15), k(0.45, rot=-10, x=0.35, ease="linear"), k(0.7, x=0.15), k(1.0)]},
        slots={"电光": [{"t": 0, "display": -1}, {"t": 0.42, "display": 0}, {"t": 0.65, "display": -1}], "护盾波": [{"t": 0, "display": -1}],
               "推进": [{"t": 0, "display": 0}]},
        events=[(0.45, "ATTACK")])
    slots = _fade(a, 0.9, 1.18, skip=("护盾波", "电光"))
    slots["电光"] = [{"t": 0, "display": -1}]
    slots["护盾波"] = [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.8, "color": [1, 1, 1, 0.5]}, {"t": 1.1, "display": -1}]
    slots["推进"] = [{"t": 0, "display": 0}, {"t": 0.2, "display": -1}]
    a.anim("death0", 1.2, 1, 0.1, bones={
        "hover": [k(0), k(0.5, y=-0.55, ease="linear"), k(0.6, y=-0.45), k(1.2, y=-0.5)],
        "body": [k(0), k(0.6, rot=-20), k(1.2, rot=-24)], "wave": [k(0, sx=0.3, sy=0.3), k(0.7, sx=1.2, sy=1.2), k(1.1, sx=1.4, sy=1.4)]},
        slots=slots, events=[(1.2, "DEATH")])
    icon(a, (), B)
    return a


def supernova():
    n = "超新星僵尸"
    dress(n, skin="#a8b8c0", coat="#2c2c66", trouser="#24244a", tie=False, shirt=False)
    d(f"{n}/星袍", [P(star(x, y, r, r * 0.4, 5), "#ffe870", None) for x, y, r in ((-0.2, 0.9, 0.09), (0.25, 0.55, 0.07), (-0.1, 0.3, 0.06), (0.3, 1.1, 0.06))] +
      [L([(-0.4, 1.2), (0.4, 1.25)], "#ffe870", 0.05)])
    bubble = [C(0.05, 0.55, 0.78, "#bfe6ff38", "#dff4ff", 0.05), E(-0.3, 0.95, 0.16, 0.09, "#ffffffa0", None, rot=35),
              R(0.05, -0.12, 1.0, 0.16, "#c8c8dc", ZOUT, WT, round_=0.05), P(star(0.05, 1.42, 0.22, 0.09, 5), "#ffe870", ZOUT, 0.03)]
    d(f"{n}/头盔", bubble)
    burst = [P(star(0, 0, 1.3, 0.45, 8), "#ffe87080", None), P(star(0, 0, 0.9, 0.35, 8, 112), "#fff6c0", "#ffb020", 0.04), C(0, 0, 0.35, "#ffffff", None)]
    d(f"{n}/星爆", burst)
    a = walker(n, extra_slots=(("星袍", "body", [f"{n}/星袍"]), ("头盔", "head", [f"{n}/头盔"]), ("星爆", "burst", [f"{n}/星爆"])))
    a.bone("burst", "root", 0.2, 5.2)
    # the star robe sits on the body, under the neck
    s = _slot(a, "星袍")
    a.slots.remove(s)
    a.slots.insert(next(i for i, x in enumerate(a.slots) if x["name"] == "脖子"), s)
    _renumber(a)
    _slot(a, "星爆")["display"] = -1
    _hide(a, "星爆")
    # the cast: arms raised, a star swells above the head and bursts ("SPELL"), the arms come down ("SPELL_END")
    a.anim("spell0", 1.4, 1, 0.1, bones={
        "armF": [k(0), k(0.4, rot=150), k(1.0, rot=150), k(1.4)], "armB": [k(0), k(0.4, rot=140), k(1.0, rot=140), k(1.4)],
        "body": [k(0), k(0.4, rot=6), k(1.0, rot=6), k(1.4)], "head": [k(0), k(0.4, rot=15), k(1.0, rot=15), k(1.4)],
        "burst": [k(0, sx=0.1, sy=0.1), k(0.75, sx=0.8, sy=0.8), k(0.85, sx=1.4, sy=1.4, rot=20), k(1.2, sx=1.6, sy=1.6, rot=30)]},
        slots={"星爆": [{"t": 0, "display": -1}, {"t": 0.3, "display": 0, "color": [1, 1, 1, 1]}, {"t": 1.0, "color": [1, 1, 1, 0.5]}, {"t": 1.25, "display": -1}]},
        events=[(0.85, "SPELL"), (1.4, "SPELL_END")])
    return a


def magician():
    n = "魔术师僵尸"
    dress(n, skin="#b4c4a0", coat="#26262e", trouser="#1e1e26")
    hat = [R(0.05, 0.0, 1.15, 0.14, "#1a1a20", ZOUT, WT, round_=0.05), P([(-0.38, 0.05), (-0.34, 0.95), (0.44, 0.95), (0.48, 0.05)], "#22222a", ZOUT, W),
           R(0.05, 0.22, 0.86, 0.16, "#c82848", None), L([(-0.2, 0.9), (-0.2, 0.35)], "#3a3a48", 0.05)]
    d(f"{n}/帽子", hat)
    d(f"掉落物_{n}_帽子", [U(f"{n}/帽子", (0, -0.45))])
    d(f"{n}/胡子", [P(catmull([(0.18, 0.36), (0.36, 0.42), (0.55, 0.34), (0.66, 0.22), (0.58, 0.3), (0.4, 0.3), (0.25, 0.25)], 3), "#2a2220", ZOUT, 0.03)])
    d(f"{n}/持杖手臂", [U(f"{n}/手臂"), L([(0.8, -0.1), (1.35, 0.35)], "#1a1a20", 0.09), L([(1.2, 0.23), (1.38, 0.38)], "#f4f4f4", 0.1)])
    smoke = [C(x, y, r, "#e8e4f0c0", "#b8b0c8", 0.04) for x, y, r in ((0, 0.2, 0.7), (-0.6, 0.5, 0.5), (0.6, 0.6, 0.55), (0.0, 0.95, 0.5), (-0.4, -0.2, 0.4), (0.5, -0.15, 0.42))]
    d(f"{n}/烟雾", smoke + [P(star(x, y, 0.18, 0.07, 4), "#ffe870", None) for x, y in ((-0.9, 1.2), (0.95, 1.1), (0.1, 1.6))])
    a = walker(n, armour=("帽子", [f"{n}/帽子"]), extra_slots=(("胡子", "head", [f"{n}/胡子"]), ("烟雾", "smoke", [f"{n}/烟雾"])))
    a.bone("smoke", "root", 0.5, 2.6)
    _slot(a, "右手")["displays"] = [f"{n}/持杖手臂", f"{n}/断臂"]
    # the moustache sits on the face, under the hat and the arm
    s = _slot(a, "胡子")
    a.slots.remove(s)
    a.slots.insert(next(i for i, x in enumerate(a.slots) if x["name"] == "帽子"), s)
    _renumber(a)
    _slot(a, "烟雾")["display"] = -1
    _hide(a, "烟雾")
    # dying with its hat: a wave of the wand, a puff of smoke ("SPELL"), then the fall; without the hat only the fall
    fall = {"root": [k(0), k(0.3, rot=6), k(0.85, rot=-84, x=0.3, ease="linear"), k(0.95, rot=-80, x=0.32), k(1.05, rot=-84, x=0.32), k(1.6, rot=-84, x=0.32)],
            "armF": [k(0), k(0.8, rot=40), k(1.6, rot=40)], "armB": [k(0), k(0.8, rot=30), k(1.6, rot=30)], "head": [k(0), k(0.8, rot=20), k(1.6, rot=20)]}
    death_d = a.anims["death0"]
    a.anims["deathD0"] = dict(death_d, slots={**death_d["slots"], "烟雾": [{"t": 0, "display": -1}]})
    shift = lambda keys, dt: [dict(kk, t=r3(kk["t"] + dt)) for kk in keys]
    spell_bones = {b: [k(0)] + shift(keys, 0.7) for b, keys in fall.items()}
    spell_bones["armF"] = [k(0), k(0.3, rot=120), k(0.5, rot=60)] + shift(fall["armF"], 0.7)[1:]
    spell_bones["smoke"] = [k(0, sx=0.3, sy=0.3), k(0.5, sx=1.0, sy=1.0), k(1.2, sx=1.4, sy=1.4)]
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 2.0, "color": [1, 1, 1, 0.7]}, {"t": 2.1, "color": [1, 1, 1, 0.45]}, {"t": 2.2, "color": [1, 1, 1, 0.2]}]
    slots = {s["name"]: [dict(f) for f in fade] for s in a.slots if s["name"] != "烟雾"}
    slots["烟雾"] = [{"t": 0, "display": -1}, {"t": 0.45, "display": 0, "color": [1, 1, 1, 1]}, {"t": 1.0, "color": [1, 1, 1, 0.6]}, {"t": 1.3, "display": -1}]
    a.anim("death0", 2.3, 1, 0.1, bones=spell_bones, slots=slots, events=[(0.5, "SPELL"), (1.6, "DEATH_SOUND"), (2.28, "DEATH")])
    return a


def fire_imp():
    n = "火龙小鬼"
    imp_skin = "#c4cfa8"
    dress(n, skin=imp_skin, coat="#c84a2a", trouser="#7a3a2a", tie=False, shirt=False, coat_part="z.vest")
    hood = catmull([(-0.6, 0.25), (-0.66, 0.8), (-0.4, 1.15), (0.1, 1.22), (0.52, 1.05), (0.7, 0.7), (0.62, 0.42), (0.3, 0.5), (0.0, 0.35)], 4)
    d(f"{n}/帽子", [P([(-0.35, 1.1), (-0.55, 1.55), (-0.15, 1.2)], "#ffd24a", ZOUT, WT), P([(0.1, 1.2), (0.05, 1.62), (0.32, 1.15)], "#ffd24a", ZOUT, WT),
                   P(hood, "#d83a2a", ZOUT, W), P([(-0.62, 0.55), (-1.0, 0.35), (-0.9, 0.7), (-1.15, 0.8), (-0.62, 0.85)], "#e85a2a", ZOUT, WT),
                   P([(0.3, 0.95), (0.55, 0.95), (0.5, 0.85)], "#ffd24a", None), U("z.eye", (0.36, 0.66), scale=0.9),
                   L([(-0.3, 0.5), (-0.1, 1.05)], "#a02a1a", 0.04), L([(-0.45, 0.5), (-0.3, 1.0)], "#a02a1a", 0.04)])
    flame = catmull([(0.0, 0.05), (0.8, 0.35), (1.8, 0.45), (2.6, 0.3), (3.0, 0.0), (2.6, -0.3), (1.8, -0.4), (0.8, -0.3), (0.0, -0.05)], 3)
    d(f"{n}/火焰", [P(flame, "#ff7a1acc", "#c83a0a", WT), P(xf(flame, 0.2, 0, 0, 0.75, 0.55), "#ffc230", None), P(xf(flame, 0.2, 0, 0, 0.45, 0.25), "#fff0a0", None)])
    a = walker(n, scale=0.6, head_scale=1.35, extra_slots=(("帽子", "head", [f"{n}/帽子"]), ("火焰", "jaw", [f"{n}/火焰"])))
    # the hood sits on the head, under the front arm; the flame comes out of the mouth
    s = _slot(a, "帽子")
    a.slots.remove(s)
    a.slots.insert(next(i for i, x in enumerate(a.slots) if x["name"] == "右手"), s)
    _renumber(a)
    _slot(a, "火焰")["display"] = -1
    _hide(a, "火焰")
    # it glides: its walk carries no stride events
    _events(a, "walk0", [])
    # the breath: the head rears back, the jaw opens and the flame shoots out ("ATTACK"), then dies down ("ATTACK_END")
    a.anim("attack0", 1.0, 1, 0.08, bones={
        "head": [k(0), k(0.3, rot=18), k(0.45, rot=-6), k(0.8, rot=-4), k(1.0)],
        "jaw": [k(0), k(0.3, rot=-5), k(0.45, rot=-28), k(0.8, rot=-26), k(1.0)],
        "body": [k(0, rot=-4), k(0.3, rot=6), k(0.45, rot=-8), k(1.0, rot=-4)],
        "armF": [k(0, rot=-6), k(0.45, rot=-30), k(1.0, rot=-6)], "armB": [k(0, rot=-4), k(0.45, rot=-25), k(1.0, rot=-4)]},
        slots={"火焰": [{"t": 0, "display": -1}, {"t": 0.4, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.75, "color": [1, 1, 1, 0.7]}, {"t": 0.9, "display": -1}]},
        events=[(0.5, "ATTACK"), (1.0, "ATTACK_END")])
    return a


def build():
    knight()
    pharaoh()
    teleporter()
    hover_robot()
    shield_robot()
    supernova()
    magician()
    fire_imp()
