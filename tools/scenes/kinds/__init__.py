"""What each unit kind brings to the scenes and levels, one file per family (plants_shooters.py,
zombies_walkers.py, …; the same families as tools/looks/kinds/). Every module of this folder is found
here; families run in the order of their `ORDER` (default 100), then of their file names, so a new
family is a new file and touches no shared list. A family file may hold:

    PLANT_CARDS = {kind: (price, cooldown, card text, kind it upgrades or None) or OWN}
        a plant's catalog card; OWN: the kind's card is a hand-written template "卡槽_<kind>"
        (data/templates/cards/). Only kinds with an entry here are offered in catalogs.
    ZOMBIE_CARDS = {kind: (price, cooldown, card text)}
        a zombie's sandbox card; every one is in the sandbox's catalog.
    BRAIN_CARDS = {kind: (brains, cooldown, card text)}
        a zombie-side kind's card of camp 2 in the two-player mode, paid with brains (its planting
        flags follow the kind: a unit that holds its cell goes on any free cell of camp 2, any other
        one on camp 2's edge column or on a tombstone); with the kind in CATALOGS["僵尸方"] it is
        offered in camp 2's catalog.
    INTRO = {kind: line}
        the kind's line in the almanac.
    CATALOGS = {catalog: [kinds]}
        the kinds join the end of these catalogs (content.CATALOGS: "白天", "黑夜", "泳池", "沙盒", …;
        "僵尸方" is camp 2's catalog of the two-player mode, of kinds with a BRAIN_CARDS entry).
    WAVES = {level: {kind: {wave number: count}}}
        the kind joins these waves (numbered from 1) of these levels.
    ROUTES = {kind: route}
        the spawner's route of a zombie kind: 1 the land rows (the default), 2 the water lanes, 3 the third.
    SPAWNERS = {scene: {field: value}}
        fields of a battle scene's wave spawner (a boss level's boss, its countdown, its place); a value
        ("点", x, row, dy) is a point of the scene, x along the lawn (mirrored with it) and dy above the
        row's centre line, made as a scene object of the field's name.
    PREVIEWS = {level: [kinds]}
        kinds a level's zombie preview shows besides the kinds of its waves (a boss).
    ENDLESS = {kind: {"from": stage, "share": parts}} or {kind: {"from": stage, "count": n, "huge": True}}
        a zombie kind joins the endless stages from that stage on (1 ... 17 or a name such as "三阶段1"),
        taking that share of every wave's zombies, or that count of each wave (of each huge wave); see
        endless.py.

A kind named in a family file whose template "Obj_<kind>" does not exist yet is left out of the cards
and catalogs; in waves it is counted as the basic zombie.
"""
import importlib, os

_FAMILIES = None


def families():
    global _FAMILIES
    if _FAMILIES is None:
        here = os.path.dirname(os.path.abspath(__file__))
        names = sorted(f[:-3] for f in os.listdir(here) if f.endswith(".py") and not f.startswith("_"))
        mods = [importlib.import_module(f"{__name__}.{n}") for n in names]
        _FAMILIES = sorted(mods, key=lambda m: (getattr(m, "ORDER", 100), m.__name__))
    return _FAMILIES


def _short(m):
    return m.__name__.rsplit(".", 1)[-1]


def merged(name):
    """The families' dicts of that name merged, in family order; a key in two families is an error."""
    out, owner = {}, {}
    for m in families():
        for key, value in getattr(m, name, {}).items():
            if key in out:
                raise SystemExit(f"{name}: {key} is in both {owner[key]} and {_short(m)}")
            out[key], owner[key] = value, _short(m)
    return out


def joining(catalog):
    """The kinds the families add to a catalog, in family order."""
    out = []
    for m in families():
        out += getattr(m, "CATALOGS", {}).get(catalog, [])
    return out


def catalogs_named():
    return {c for m in families() for c in getattr(m, "CATALOGS", {})}


def waves_of(level):
    """{kind: {wave number: count}} that the families add to a level's waves."""
    out = {}
    for m in families():
        for kind, counts in getattr(m, "WAVES", {}).get(level, {}).items():
            if kind in out:
                raise SystemExit(f"WAVES of {level}: {kind} is added by two families")
            out[kind] = counts
    return out


def levels_named():
    return {level for m in families() for level in getattr(m, "WAVES", {})}


def previews_of(level):
    """The kinds the families add to a level's zombie preview, in family order."""
    out = []
    for m in families():
        out += [k for k in getattr(m, "PREVIEWS", {}).get(level, []) if k not in out]
    return out
