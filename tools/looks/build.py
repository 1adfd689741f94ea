"""Builds every drawing and armature of the looks in memory (`build_all`), and writes them (`write`).

The order: the parts library, the kinds' families (kinds/), the items, the interface, the two-player
mode's looks and the lawns; the kinds' icons last, each at the end of its bundle.
"""
from . import common, parts, items, ui, lawns, pvp
from .kinds import families

_BUILT = False


def build_all():
    """Fills common.BUNDLES and common.ARMATURES; once per process."""
    global _BUILT
    if _BUILT:
        return
    _BUILT = True
    parts.build()
    for family in families():
        family.build()
    items.build()
    ui.build()
    pvp.build()
    lawns.build()
    common.draw_icons()


def drawing_names():
    build_all()
    return set(common.all_drawings())


def write(data_root):
    build_all()
    common.write_all(data_root)
    print(f"{sum(len(b) for b in common.BUNDLES.values())} drawings in {len(common.BUNDLES)} bundles, {len(common.ARMATURES)} armatures")
