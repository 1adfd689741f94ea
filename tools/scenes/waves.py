"""Wave configurations ("刷怪器_" + level) and zombie previews ("僵尸预览_" + level).

A level's waves are written as a list of waves, each a dict kind -> count; a kind whose template does
not exist (yet) is counted as the stand-in kind, so the configurations always name existing units and
the waves grow harder as kinds arrive. Huge waves are marked by their 1-based numbers; the last huge
wave is announced as the final one."""
from .common import *

# route -> (field prefix, number of slots)
ROUTE_FIELDS = {1: ("", 18), 2: ("二路", 9), 3: ("三路", 9)}


def slots(level, kinds, routes):
    """kind -> (route, slot number) for the kinds of one level: each route's kinds take its slots from 1
    in the order given (the order in which the level's waves first name them), so every level has its
    own assignment and holds at most the route's number of kinds."""
    out, count = {}, {r: 0 for r in ROUTE_FIELDS}
    for kind in kinds:
        route = routes.get(kind, 1)
        if route not in ROUTE_FIELDS:
            raise SystemExit(f"{kind}: no route {route}")
        count[route] += 1
        if count[route] > ROUTE_FIELDS[route][1]:
            raise SystemExit(f"{level}: more kinds on route {route} than the spawner has slots ({ROUTE_FIELDS[route][1]})")
        out[kind] = (route, count[route])
    return out


def config(level, waves, huge=(), first=20.0, gap=25.0, tpls=None, stand_in="普通僵尸", routes=None):
    """waves: list of {kind: count}. Kinds without a template are counted as the stand-in kind.
    routes: kind -> route (1 unless named). Returns the level's kinds in the order of their slots."""
    routes = routes or {}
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
    where = slots(level, list(counts), routes)
    for kind, cs in counts.items():
        prefix = ROUTE_FIELDS[where[kind][0]][0]
        fields[f"{prefix}敌人{where[kind][1]}"] = "Obj_" + kind
        fields[f"{prefix}数量{where[kind][1]}"] = cs
    write("templates/levels", "刷怪器_" + level, {"components": [comp("Data_刷怪器", **fields)]})
    return sorted(counts, key=lambda kind: where[kind])


# kinds whose figure stands in a preview in another animation than "stand0" (the screen door zombie
# holds its door up); the preview plays a figure's armature animation when one is written
PREVIEW_STAND = {"铁栅门僵尸": "stand_zl0"}


# a boss's figure towers at the back of the street, smaller than life so that it fits the screen
LEAD_SPOT, LEAD_SCALE = (0.6, 3.4), 0.7


def preview(level, kinds, mirror=False, lead=()):
    """A few figures of each kind standing in the street, front ones lower (drawn in front); the kinds of
    `lead` (a boss) first, one figure each, at the back."""
    spots = [(0.0, 5.0), (1.3, 2.6), (-0.6, 0.4), (1.0, -2.0), (-0.4, -4.3), (0.9, -6.6), (-1.0, 3.6), (0.3, -0.9)]
    children = []
    for kind in lead:
        x, y = LEAD_SPOT
        a = comp("Armature", Data=kind, SortingOrder=int(-100 * y) + 1000)
        if mirror:
            a["FlipX"] = True
        children.append(obj(f"{kind}", (-x if mirror else x, y), [a], scale=[LEAD_SCALE] * 3))
    for i in range(min(len(spots), max(len(kinds) * 2, 3))):
        kind = kinds[i % len(kinds)]
        x, y = spots[i]
        a = comp("Armature", Data=kind, SortingOrder=int(-100 * y) + 2000)
        if kind in PREVIEW_STAND:
            a["Animation"] = PREVIEW_STAND[kind]
        if mirror:
            a["FlipX"] = True
        children.append(obj(f"{kind}{i}", (-x if mirror else x, y), [a]))
    write("templates/levels", "僵尸预览_" + level, {"components": [comp("Data_僵尸预览")], "children": children})
