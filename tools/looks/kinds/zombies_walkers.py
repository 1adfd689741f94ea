"""The walking zombies: the basic zombie, the cone and bucket zombies on its body, and the imps."""
from ..common import *
from ..parts import *
from ..zombies import *

ORDER = 110


def build():
    dress("普通僵尸")
    walker("普通僵尸")

    # armoured kinds on the basic zombie's body
    for i, suf in enumerate(("", ".dent1", ".dent2")):
        d(f"路障/{i}", [U("cone")] + ([U("cone" + suf)] if suf else []))
        d(f"铁桶/{i}", [U("bucket")] + ([U("bucket" + suf)] if suf else []))
    d("掉落物_路障", [U("cone", (0, -0.55))])
    d("掉落物_铁桶", [U("bucket", (0, -0.5))])
    dress("路障僵尸", coat="#7a6a58")
    walker("路障僵尸", armour=("路障", ["路障/0", "路障/1", "路障/2"]))
    dress("铁桶僵尸", coat="#6a5a4a", trouser="#4a5a78")
    a = walker("铁桶僵尸", armour=("铁桶", ["铁桶/0", "铁桶/1", "铁桶/2"]))
    for b in a.bones:
        if b["name"] == "hat":
            b["y"] = 0.74; b["rot"] = 4

    # imps: small, big-headed, in a torn vest
    imp_skin = "#c4cfa8"
    vest = catmull([(-0.4, 0.0), (-0.45, 0.7), (-0.3, 1.2), (0.3, 1.22), (0.46, 0.7), (0.42, 0.0), (0.2, -0.08), (0.1, 0.05), (-0.05, -0.08), (-0.2, 0.04)], 3)
    d("z.vest", [P(vest, BASE, ZOUT, W), L([(-0.2, 0.3), (-0.1, 0.5)], SHADE, 0.04), L([(0.2, 0.8), (0.3, 0.6)], SHADE, 0.04)])
    dress("普通小鬼", skin=imp_skin, coat="#c8b898", trouser="#7a6a5a", tie=False, shirt=False, coat_part="z.vest")
    walker("普通小鬼", scale=0.6, head_scale=1.35)
    hood = catmull([(-0.55, 0.3), (-0.6, 0.8), (-0.35, 1.12), (0.1, 1.2), (0.5, 1.0), (0.62, 0.62), (0.5, 0.3), (0.3, 0.42), (0.0, 0.3)], 4)
    d("潜行小鬼/头罩", [P(hood, "#2c2c3a", ZOUT, W), P([(0.08, 0.78), (0.58, 0.74), (0.6, 0.52), (0.1, 0.55)], "#c4cfa8", ZOUT, WT),
                     U("z.eye", (0.33, 0.64), scale=0.9), L([(0.12, 0.8), (0.58, 0.76)], "#1a1a24", 0.05),
                     P([(-0.55, 0.55), (-0.95, 0.75), (-0.9, 0.55), (-0.55, 0.45)], "#c02a3a", ZOUT, WT), P([(-0.55, 0.5), (-0.9, 0.35), (-0.8, 0.22), (-0.5, 0.4)], "#a0202e", ZOUT, WT)])
    dress("潜行小鬼", skin=imp_skin, coat="#34344a", trouser="#2a2a38", tie=False, shirt=False, coat_part="z.vest", hair=False)
    walker("潜行小鬼", scale=0.6, head_scale=1.35, hood="潜行小鬼/头罩")
