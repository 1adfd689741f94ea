"""Wave configurations ("刷怪器_" + level) and zombie previews ("僵尸预览_" + level).

A level's waves are written as a list of waves, each a dict kind -> count; a kind whose template does
not exist (yet) is left out, so the configurations always name existing units. Huge waves are marked
by their 1-based numbers; the last huge wave is announced as the final one."""
from .common import *

# route-1 prototype slots by kind (slots 1 to 13 enter 0 or 1 to the right of their point)
SLOTS = ["普通僵尸", "普通小鬼", "潜行小鬼", "路障僵尸", "铁桶僵尸", "旗帜僵尸"]


def config(level, waves, huge=(), first=20.0, gap=25.0, tpls=None, stand_in="普通僵尸"):
    """waves: list of {kind: count}. Kinds without a template are counted as the stand-in kind."""
    n = len(waves)
    fields = {"最大波数": n, "时间": first, "初始出兵时间": first,
              "每波时间": [gap] * (n - 1),
              "一大波攻势": [w + 1 in huge for w in range(n)],
              "最后一波": [w + 1 == max(huge) if huge else False for w in range(n)]}
    counts = {}
    for w, wave in enumerate(waves):
        for kind, c in wave.items():
            k = kind if ("Obj_" + kind) in tpls else stand_in
            counts.setdefault(k, [0] * n)[w] += c
    for kind, cs in counts.items():
        slot = SLOTS.index(kind) + 1
        fields[f"敌人{slot}"] = "Obj_" + kind
        fields[f"数量{slot}"] = cs
    write("templates/levels", "刷怪器_" + level, {"components": [comp("Data_刷怪器", **fields)]})
    return sorted(counts, key=SLOTS.index)


def preview(level, kinds, mirror=False):
    """A few figures of each kind standing in the street, front ones lower (drawn in front)."""
    spots = [(0.0, 5.0), (1.3, 2.6), (-0.6, 0.4), (1.0, -2.0), (-0.4, -4.3), (0.9, -6.6), (-1.0, 3.6), (0.3, -0.9)]
    children = []
    for i in range(min(len(spots), max(len(kinds) * 2, 3))):
        kind = kinds[i % len(kinds)]
        x, y = spots[i]
        a = comp("Armature", Data=kind, SortingOrder=int(-100 * y) + 2000)
        if mirror:
            a["FlipX"] = True
        children.append(obj(f"{kind}{i}", (-x if mirror else x, y), [a]))
    write("templates/levels", "僵尸预览_" + level, {"components": [comp("Data_僵尸预览")], "children": children})
