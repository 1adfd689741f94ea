"""The fire and blast line: the blast pea and its machine-gun upgrade, the torch stump, the magnet
berry, and the shots that burn or explode (the blast pea's shot, the two fire forms)."""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *
from .. import items

ORDER = 15

EMBER = "#ff7a2a"


def build():
    blast_peas()
    torch_stump()
    magnet_berry()
    shots()


def death_blast(a, dur=1.0, at=0.6):
    """death0: the plant swells, flashes and bursts ("DEATH_ATTACK"), then fades out and ends ("DEATH")."""
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": at - 0.2, "color": [2.2, 1.4, 1.0, 1]}, {"t": at, "color": [3, 2.4, 1.6, 1]},
            {"t": at + 0.15, "color": [1, 1, 1, 0.5]}, {"t": dur - 0.05, "color": [1, 1, 1, 0]}]
    slots = {s["name"]: fade for s in a.slots if s["name"] != "爆炸"}
    slots["爆炸"] = [{"t": 0, "display": -1}, {"t": at, "display": 0, "color": [1, 1, 1, 1]}, {"t": dur - 0.05, "color": [1, 1, 1, 0]}]
    a.anim("death0", dur, 1, 0.05, bones={"body": [k(0), k(at - 0.3, sx=1.1, sy=0.92), k(at - 0.05, sx=1.3, sy=1.25, ease="linear"), k(at, sx=1.45, sy=1.4), k(dur, sx=0.4, sy=0.3)],
                                          "boom": [k(0, sx=0.3, sy=0.3), k(at, sx=0.6, sy=0.6), k(dur, sx=2.2, sy=2.2)]},
           slots=slots, events=[(at, "DEATH_ATTACK"), (dur, "DEATH")])


def blast_peas():
    d("燃爆.爆炸", [P(star(0, 0, 1.0, 0.45, 10, 0), "#ff9a2a", "#8a2a0a", WT), P(star(0, 0, 0.6, 0.3, 10, 18), "#ffe27a", None), C(0, 0, 0.22, "#ffffff", None)])
    fuse = [L(catmull([(-0.05, 0.85), (-0.2, 1.1), (-0.1, 1.3)], 3, False), "#5a3a1a", 0.06), P(star(-0.1, 1.35, 0.14, 0.06, 6), "#ffd040", "#c8501a", 0.02)]
    head = d("燃爆豌豆/头", [U("pea.ball", (0.02, 0.33), scale=1.2, tint="#e0502a"), U("pea.snout", (0.02, 0.33), scale=1.2, tint="#e0502a"),
                           E(-0.3, 0.6, 0.1, 0.06, "#ffb08a", None, rot=25), U("eye.angry", (0.24, 0.62), scale=1.15)] + fuse)
    a = basic_plant("燃爆豌豆", head, stem_tint="#8aa040")
    a.bone("boom", "body", 0.0, 0.9)
    a.slot("爆炸", "boom", ["燃爆.爆炸"], display=-1)
    shooter(a)
    death_blast(a)
    finish(a, hidden=("爆炸",))

    # the machine-gun upgrade: a helmet and three barrels; four shots an attack; a jam smokes and shakes
    gun = "#d0482a"
    d("燃爆机关豌豆/头盔", [P(arc(0, 0.35, 0.72, 0.66, 0, 180, 16) + [(-0.72, 0.3), (0.72, 0.3)], "#6a3a2a", OUT, W),
                        R(0.0, 0.32, 1.62, 0.14, "#5a2a1a", OUT, WT, round_=0.06), P(star(0.1, 0.62, 0.13, 0.05, 5), "#ffb030", None)])
    d("燃爆机关豌豆/烟", [C(0, 0, 0.22, "#5a5a5aa0", None), C(0.25, 0.18, 0.16, "#6a6a6a90", None), C(-0.2, 0.2, 0.14, "#50505090", None)])
    head = d("燃爆机关豌豆/头", [U("pea.ball", (0.02, 0.33), scale=1.2, tint=gun), U("机枪豌豆/枪管", (0.02, 0.33), scale=1.2),
                              U("eye.angry", (0.24, 0.55), scale=1.1), U("燃爆机关豌豆/头盔", (0.02, 0.35), scale=1.0)])
    a = basic_plant("燃爆机关豌豆", head, stem_tint="#8aa040")
    a.bone("smoke", "head", 1.0, 0.5).bone("boom", "body", 0.0, 0.9)
    a.slot("烟", "smoke", ["燃爆机关豌豆/烟"], display=-1)
    a.slot("爆炸", "boom", ["燃爆.爆炸"], display=-1)
    dur = 2.4
    shots_at = [0.3, 0.5, 0.7, 0.9]
    hk = [k(0)]
    for t in shots_at:
        hk += [k(t - 0.06, x=-0.05, sx=0.97), k(t, x=0.08, sx=1.08, sy=0.95, ease="linear")]
    hk += [k(1.1), k(dur)]
    a.anim("stand0", 1.6, bones=merge(sway("body", 1.6, 2), bob("head", 1.6, 0.03)), slots={"烟": [{"t": 0, "display": -1}]})
    a.anim("attack0", dur, 1, 0.05, bones={"head": hk, "body": [k(0), k(0.3, rot=-2), k(1.0, rot=-2), k(dur)]},
           events=[(t, "ATTACK") for t in shots_at] + [(dur - 0.1, "ATTACK_END")])
    shake = [k(0)] + [k(0.1 * i, x=0.05 if i % 2 else -0.05, rot=3 if i % 2 else -3) for i in range(1, 12)] + [k(1.4)]
    a.anim("attack_cw0", 1.4, 1, 0.05, bones={"head": shake, "smoke": [k(0, sx=0.5, sy=0.5), k(0.7, y=0.4, sx=1.3, sy=1.3), k(1.4, y=0.8, sx=1.6, sy=1.6)]},
           slots={"烟": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 1.2, "color": [1, 1, 1, 0.2]}]}, events=[(1.38, "ATTACK_CW_END")])
    death_blast(a)
    finish(a, hidden=("爆炸", "烟"))


def torch_stump():
    bark, ring = "#8a5a34", "#c89a64"
    stump = catmull([(-0.62, 0.0), (-0.55, 0.5), (-0.58, 1.05), (0.58, 1.05), (0.55, 0.5), (0.62, 0.0), (0.3, -0.06), (-0.3, -0.06)], 3)
    d("火炬树桩/身体", [P(stump, bark, OUT, W), L([(-0.3, 0.1), (-0.25, 0.85)], "#6a4024", 0.05), L([(0.25, 0.05), (0.3, 0.8)], "#6a4024", 0.05),
                     E(0.0, 1.05, 0.58, 0.18, ring, OUT, W), E(0.0, 1.05, 0.36, 0.1, None, "#a07848", 0.03), E(0.0, 1.05, 0.16, 0.04, None, "#a07848", 0.03),
                     U("eye.angry", (-0.2, 0.6)), U("eye.angry", (0.2, 0.62)), U("mouth.frown", (0.0, 0.35))])
    flame = catmull([(-0.45, 0.0), (-0.5, 0.4), (-0.25, 0.7), (-0.2, 1.0), (0.0, 0.8), (0.1, 1.25), (0.3, 0.7), (0.48, 0.45), (0.45, 0.0)], 4)
    d("火炬树桩/火焰", [P(flame, "#ff6a1a", "#8a2a0a", WT), P(xf(flame, 0, 0.02, 0, 0.7, 0.72), "#ffb030", None), P(xf(flame, 0, 0.02, 0, 0.4, 0.42), "#fff0a0", None)])
    a = arm("火炬树桩")
    a.bone("root").bone("body", "root").bone("fire", "body", 0.0, 1.0)
    a.slot("叶子", "root", ["leaves.base"]).slot("身体", "body", ["火炬树桩/身体"]).slot("火焰1", "fire", ["火炬树桩/火焰"])
    a.anim("stand0", 0.8, bones={"body": [k(0), k(0.4, sy=1.02), k(0.8)],
                                 "fire": [k(0, sx=1.0, sy=1.0), k(0.2, sx=0.92, sy=1.12, rot=3), k(0.4, sx=1.05, sy=0.95), k(0.6, sx=0.95, sy=1.1, rot=-3), k(0.8)]})
    finish(a)


def magnet_berry():
    berry = "#d02a3a"
    d("磁暴红莓/果", [C(0, 0, 0.62, "#9a1a28", OUT, W), C(-0.05, 0.05, 0.52, berry, None), E(-0.28, 0.28, 0.14, 0.09, "#ff9aa8", None, rot=30)] +
      [C(x, y, 0.035, "#ffd0d8", None) for x, y in ((-0.3, -0.1), (0.0, 0.3), (0.3, 0.05), (0.1, -0.3), (-0.1, -0.02))] +
      [U("eye.angry", (-0.14, 0.08)), U("eye.angry", (0.2, 0.1)), U("mouth.grin", (0.05, -0.2))])
    # a horseshoe magnet for a crown: red with steel tips
    d("磁暴红莓/磁铁", [L(arc(0, 0, 0.32, 0.36, 0, 180, 12), OUT, 0.26), L(arc(0, 0, 0.32, 0.36, 0, 180, 12), "#c82838", 0.18),
                      R(-0.32, -0.06, 0.2, 0.16, "#d8dce0", OUT, WT), R(0.32, -0.06, 0.2, 0.16, "#d8dce0", OUT, WT)])
    d("磁暴红莓/电", [L([(-0.1, 0.5), (0.05, 0.3), (-0.05, 0.2), (0.1, 0.0)], "#9ae8ff", 0.06), L([(0.5, 0.4), (0.35, 0.25), (0.45, 0.15), (0.3, 0.0)], "#9ae8ff", 0.05)])
    a = arm("磁暴红莓")
    a.bone("root").bone("body", "root", 0, 0.7).bone("crown", "body", 0, 0.72).bone("spark", "body", 0, 0.6)
    a.slot("叶子", "root", ["leaves.base"]).slot("身体", "body", ["磁暴红莓/果"]).slot("磁铁", "crown", ["磁暴红莓/磁铁"])
    a.slot("电", "spark", ["磁暴红莓/电"], display=-1)
    # attack0: the fuse, humming harder until the pull ("ATTACK"), then back ("ATTACK_END")
    hum = [k(0)] + [k(0.08 * i, x=0.03 if i % 2 else -0.03, sx=1 + 0.01 * i, sy=1 + 0.01 * i) for i in range(1, 11)] + [k(1.0, sx=1.05, sy=1.05), k(1.4)]
    a.anim("attack0", 1.4, 1, 0.05, bones={"body": hum, "crown": [k(0), k(0.9, y=0.08, sx=1.15, sy=1.15), k(1.0, y=0.0), k(1.4)]},
           slots={"电": [{"t": 0, "display": -1}, {"t": 0.5, "display": 0}, {"t": 0.62, "display": -1}, {"t": 0.78, "display": 0}, {"t": 1.2, "display": -1}]},
           events=[(0.9, "ATTACK"), (1.38, "ATTACK_END")])
    # death0: spent, it shrinks and fades
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.8, "color": [1, 1, 1, 0]}]
    a.anim("death0", 0.9, 1, 0.05, bones={"body": [k(0), k(0.2, sx=1.1, sy=0.9), k(0.85, sx=0.2, sy=0.2)]},
           slots={s["name"]: fade for s in a.slots if s["name"] != "电"}, events=[(0.88, "DEATH")])
    finish(a, hidden=("电",))


def shots():
    items.projectile("火焰豌豆子弹", "proj.pea.fire", "splat.fire", pulse=0.1, anims=("hzd_stand", "hzd_death"))
    items.d("proj.blast", [C(0, 0, 0.26, "#d8402a", OUT, WT), C(-0.02, 0.03, 0.2, "#ff7a4a", None), C(-0.08, 0.09, 0.06, "#ffe0c8", None),
                           P(star(0.0, 0.0, 0.1, 0.04, 4), "#ffe27a", None)])
    items.d("splat.blast", [P(star(0, 0, 0.55, 0.22, 9, 0), "#ff8a2a", "#8a2a0a", WT), P(star(0, 0, 0.3, 0.14, 9, 20), "#ffe27a", None), C(0, 0, 0.1, "#ffffff", None)])
    items.projectile("燃爆豌豆子弹", "proj.blast", "splat.blast", pulse=0.08)
    flame = catmull([(-1.0, 0.02), (-0.5, 0.26), (-0.1, 0.34), (0.22, 0.28), (0.34, 0.0), (0.22, -0.28), (-0.1, -0.34), (-0.5, -0.24)], 4)
    items.d("proj.blast.fire", [P(flame, "#e83a1a", "#6a1a0a", WT), P(xf(flame, 0.06, 0, 0, 0.75, 0.7), "#ff8a2a", None), C(0.04, 0, 0.24, "#d8402a", OUT, WT),
                                C(0.02, 0.03, 0.16, "#ffb060", None)])
    items.projectile("燃爆豌豆火焰子弹", "proj.blast.fire", "splat.blast", pulse=0.12, anims=("hzd_stand", "hzd_death"))
