"""The plants that strengthen their allies (moth orchid, verbena, angel cotton, the hologram and blood
wreaths, the pea field) and those that weaken their enemies (poison camphor, oil lichen, dandelion, ghost
pepper), with the angel cotton's heal and the ghost pepper's take.

The frame events are those the behaviours rely on: the scan-driven auras and the camphor and lichen give
on "ATTACK" in attack0 and stand again on "ATTACK_END"; the blood wreath and the pea field pulse on an
"ATTACK" inside their looping stand0 (the hologram wreath's clock needs none); the dandelion bursts on
"ATTACK" in attack0, stands bare after "ATTACK_END" (stand_tz0) and regrows in sz0, which ends with
"SZ_END"; the ghost pepper winds up (redy_attack0, "REDY_ATTACK" at its end), strikes on "ATTACK" in its
looping attack0 (with "ATTACK_SOUND"), winds down (redy_stand0: "STAND_SOUND", then "REDY_STAND" at its
end) and dies in death0 ("DEATH_SOUND", then "DEATH"). Every animation keys the slots it changes, since
an animation leaves the slots it does not key as they are.
"""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *

ORDER = 80

ORCHID = "#f6d8f0"
ORCHID_LIP = "#b02a8a"
VERBENA = "#b040c8"
HOLO = "#5ef0ff"
BLOOD = "#a0101e"
POISON = "#7ad040"
SHADOW = "#5a2a8a"


def slot_keys(name, pairs):
    return {name: [{"t": t, "display": v} for t, v in pairs]}


def build():
    orchid()
    verbena()
    cotton()
    wreaths()
    pea_field()
    camphor()
    lichen()
    dandelion()
    ghost_pepper()


def give_anim(a, bone, dur=1.0, at=0.45, lift=0.12):
    """attack0 of a plant that gives a status: the bone swells and lifts at "ATTACK", "ATTACK_END" at its end."""
    a.anim("attack0", dur, 1, 0.1, bones={bone: [k(0), k(at * 0.8, y=lift, sx=1.12, sy=1.12), k(at, y=lift * 0.5, sx=0.96, sy=0.96, ease="linear"), k(dur)]},
           events=[(at, "ATTACK"), (dur - 0.04, "ATTACK_END")])


# ------------------------------------------------------------------------------------------ orchid

def orchid_flower(name, scale=1.0):
    wing = catmull([(0, 0), (0.25, 0.28), (0.52, 0.3), (0.62, 0.05), (0.45, -0.18), (0.15, -0.12)], 4)
    shapes = [P(xf(wing, rot=35, sx=scale, sy=scale), ORCHID, OUT, WT), P(xf(wing, rot=145, sx=scale, sy=-scale), ORCHID, OUT, WT),
              P(xf(wing, rot=-35, sx=scale * 0.8, sy=scale * 0.8), "#f0c0e8", OUT, WT), P(xf(wing, rot=-145, sx=scale * 0.8, sy=-scale * 0.8), "#f0c0e8", OUT, WT),
              E(0.0, 0.34 * scale, 0.13 * scale, 0.22 * scale, ORCHID, OUT, WT),
              P(catmull([(-0.14, 0.0), (0.0, 0.06), (0.14, 0.0), (0.1, -0.22), (0.0, -0.3), (-0.1, -0.22)], 3, True), ORCHID_LIP, OUT, WT),
              C(0.0, 0.04, 0.06, "#ffe040", None)]
    # spots on the wings, as a moth's
    shapes += [C(x * scale, y * scale, 0.035, "#d070b8", None) for x, y in ((0.3, 0.18), (-0.3, 0.18), (0.22, 0.3), (-0.22, 0.3))]
    return d(name, shapes)


def orchid():
    orchid_flower("蝴蝶兰/花")
    d("蝴蝶兰/花2", [U("蝴蝶兰/花", scale=0.72)])
    d("蝴蝶兰/花脸", [U("eye.happy", (-0.1, 0.1), scale=0.7), U("eye.happy", (0.1, 0.1), scale=0.7)])
    arch = catmull([(0.0, 0.0), (0.05, 0.6), (0.15, 1.2), (0.45, 1.6), (0.7, 1.7)], 4, False)
    d("蝴蝶兰/茎", [L(arch, OUT, 0.18), L(arch, "#6aa840", 0.1)])
    d("蝴蝶兰/叶", [U("leaf", (0.0, 0.05), 165, [0.85, 1.1], "#4f9e34"), U("leaf", (0.0, 0.05), 15, [0.85, 1.1], "#4f9e34"),
                  U("leaf", (0.0, 0.08), 150, [0.6, 0.9], LEAF), U("leaf", (0.0, 0.08), 30, [0.6, 0.9], LEAF)])
    a = arm("蝴蝶兰")
    a.bone("root").bone("body", "root").bone("head", "body", 0.72, 1.72).bone("head2", "body", 0.22, 1.3)
    a.slot("叶子", "root", ["蝴蝶兰/叶"]).slot("茎", "body", ["蝴蝶兰/茎"]).slot("花2", "head2", ["蝴蝶兰/花2"])
    a.slot("花", "head", ["蝴蝶兰/花"]).slot("脸", "head", ["蝴蝶兰/花脸"])
    flutter = lambda b, s: {b: [k(0), k(0.4, sx=1 - 0.12 * s, rot=4 * s), k(0.8, sx=1.0), k(1.2, sx=1 - 0.1 * s, rot=-4 * s), k(1.6)]}
    a.anim("stand0", 1.6, bones=merge(sway("body", 1.6, 2), flutter("head", 1), flutter("head2", -1)))
    a.anim("attack0", 1.0, 1, 0.1, bones={"head": [k(0), k(0.2, sx=0.7), k(0.35, sx=1.2, sy=1.1, ease="linear"), k(0.5, sx=0.75), k(0.65, sx=1.15), k(1.0)],
                                           "head2": [k(0), k(0.25, sx=0.75), k(0.4, sx=1.2, ease="linear"), k(0.6, sx=0.8), k(1.0)],
                                           "body": [k(0), k(0.45, rot=-3, sy=1.03), k(1.0)]},
           events=[(0.45, "ATTACK"), (0.96, "ATTACK_END")])
    finish(a)


# ------------------------------------------------------------------------------------------ verbena

def verbena():
    florets = []
    for x, y, s in ((0.0, 0.32, 1.0), (-0.32, 0.16, 0.9), (0.32, 0.16, 0.9), (-0.18, -0.08, 0.85), (0.18, -0.08, 0.85), (-0.44, -0.14, 0.75), (0.44, -0.14, 0.75)):
        florets += [C(x + 0.11 * s * math.cos(math.radians(a)), y + 0.11 * s * math.sin(math.radians(a)), 0.085 * s, VERBENA, OUT, 0.03) for a in range(90, 450, 72)]
        florets.append(C(x, y, 0.045 * s, "#fff4f8", None))
    d("美人樱/花簇", [E(0.0, 0.08, 0.62, 0.42, "#7a2a8a", None)] + florets)
    d("美人樱/脸", [U("eye.small", (-0.11, 0.02)), U("eye.small", (0.13, 0.03)), U("mouth.smile", (0.02, -0.12), scale=0.6), U("cheek", (-0.24, -0.08), scale=0.6), U("cheek", (0.26, -0.08), scale=0.6)])
    d("美人樱/茎", [U("stem.tall", scale=[1, 0.9], tint=STEMG), U("leaf.narrow", (0.02, 0.45), 30, [0.6, 0.8], LEAF), U("leaf.narrow", (-0.02, 0.7), 150, [0.55, 0.75], DARKLEAF)])
    a = arm("美人樱")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.5).bone("face", "head", 0.06, 0.0)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["美人樱/茎"]).slot("花簇", "head", ["美人樱/花簇"]).slot("脸", "face", ["美人樱/脸"])
    a.anim("stand0", 2.0, bones=merge(sway("body", 2.0, 2.5), bob("head", 2.0, 0.04, rot=-3)))
    give_anim(a, "head")
    finish(a)


# ------------------------------------------------------------------------------------------ angel cotton

def cotton():
    puffs = ((0.0, 0.15, 0.42), (-0.38, 0.0, 0.32), (0.38, 0.0, 0.32), (-0.2, 0.42, 0.3), (0.22, 0.42, 0.3), (0.0, -0.2, 0.3))
    d("天使棉/棉", [C(x, y, r + 0.04, "#c8ccd8", OUT, W) for x, y, r in puffs] + [C(x - 0.03, y + 0.03, r, "#ffffff", None) for x, y, r in puffs]
      + [U("eye.happy", (-0.12, 0.12)), U("eye.happy", (0.14, 0.12)), U("mouth.smile", (0.01, -0.06), scale=0.8), U("cheek", (-0.26, -0.02)), U("cheek", (0.28, -0.02))])
    d("天使棉/光环", [E(0.0, 0.0, 0.34, 0.09, None, "#ffd84a", 0.07), E(0.0, 0.0, 0.34, 0.09, None, "#fff6c0", 0.025)])
    wing = catmull([(0.0, 0.0), (0.3, 0.32), (0.6, 0.42), (0.72, 0.25), (0.55, 0.1), (0.62, -0.02), (0.4, -0.1)], 4)
    d("天使棉/翅", [P(wing, "#f4f6ff", OUT, WT), L([(0.15, 0.08), (0.5, 0.25)], "#c8d0e8", 0.03)])
    d("天使棉/翅左", [P(mirror_x(wing), "#e4e8f8", OUT, WT), L([(-0.15, 0.08), (-0.5, 0.25)], "#c8d0e8", 0.03)])
    d("天使棉/茎", [U("stem.short", tint=STEMG), U("leaf", (0.0, 0.25), 30, [0.45, 0.5], LEAF), U("leaf", (0.0, 0.3), 150, [0.45, 0.5], LEAF)])
    a = arm("天使棉")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 0.95).bone("halo", "head", 0.0, 0.82)
    a.bone("wingR", "head", 0.32, 0.2).bone("wingL", "head", -0.32, 0.2)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["天使棉/茎"]).slot("翅后", "wingL", ["天使棉/翅左"])
    a.slot("棉", "head", ["天使棉/棉"]).slot("翅", "wingR", ["天使棉/翅"]).slot("光环", "halo", ["天使棉/光环"])
    flap = lambda s: [k(0), k(0.5, rot=12 * s), k(1.0), k(1.5, rot=12 * s), k(2.0)]
    a.anim("stand0", 2.0, bones=merge(bob("head", 2.0, 0.08), bob("halo", 2.0, 0.04), {"wingR": flap(1), "wingL": flap(-1)}))
    a.anim("attack0", 1.0, 1, 0.1, bones={"head": [k(0), k(0.35, y=0.15, sx=1.1, sy=1.1), k(0.45, y=0.05, sx=0.97, ease="linear"), k(1.0)],
                                           "wingR": [k(0), k(0.2, rot=30), k(0.4, rot=-10), k(0.6, rot=30), k(1.0)],
                                           "wingL": [k(0), k(0.2, rot=-30), k(0.4, rot=10), k(0.6, rot=-30), k(1.0)],
                                           "halo": [k(0), k(0.45, y=0.12, sx=1.3, sy=1.3), k(1.0)]},
           slots={"光环": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.45, "color": [2.2, 2.2, 1.6, 1]}, {"t": 1.0, "color": [1, 1, 1, 1]}]},
           events=[(0.45, "ATTACK"), (0.96, "ATTACK_END")])
    finish(a)

    # the heal: a golden cross with sparkles, rising from the healed unit
    d("天使棉/治疗", [C(0, 0, 0.5, "#fff6c040", None), R(0, 0, 0.22, 0.72, "#ffe060", OUT, WT, round_=0.06), R(0, 0, 0.72, 0.22, "#ffe060", OUT, WT, round_=0.06),
                   R(0, 0, 0.14, 0.64, "#fffbe0", None), R(0, 0, 0.64, 0.14, "#fffbe0", None),
                   P(star(0.5, 0.45, 0.14, 0.05, 4), "#ffffff", None), P(star(-0.45, 0.3, 0.1, 0.04, 4), "#fff6a0", None)])
    e = Arm("effects/TX_特效_天使棉治疗", "TX_特效_天使棉治疗")
    e.bone("root").bone("fx", "root", 0, 1.0)
    e.slot("十字", "fx", ["天使棉/治疗"])
    e.anim("play", 0.8, 1, 0.0, bones={"fx": [k(0, y=1.0, sx=0.4, sy=0.4), k(0.2, y=1.3, sx=1.1, sy=1.1), k(0.8, y=2.3, sx=0.9, sy=0.9)]},
           slots={"十字": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.5, "color": [1, 1, 1, 0.8]}, {"t": 0.78, "color": [1, 1, 1, 0]}]},
           events=[(0.8, "DEATH")])


# ------------------------------------------------------------------------------------------ wreaths

def wreath(name, leaf_tint, leaf_tint2, extras, stroke=OUT):
    """A ring of leaves on a small stand; the ring is the slot "花圈", the stand "架"."""
    leaves = []
    for i in range(16):
        a = 360.0 * i / 16
        x, y = 0.55 * math.cos(math.radians(a)), 0.55 * math.sin(math.radians(a))
        leaves.append(U("leaf", (x, y), a + 100, [0.42, 0.5], leaf_tint if i % 2 == 0 else leaf_tint2))
    d(name + "/花圈", [E(0, 0, 0.62, 0.62, None, stroke, 0.16)] + leaves + extras)
    d(name + "/架", [L([(-0.45, 0.0), (-0.15, 0.9)], "#5a3a1a", 0.1), L([(0.45, 0.0), (0.15, 0.9)], "#5a3a1a", 0.1), L([(0.0, 0.0), (0.0, 0.95)], "#6a4a2a", 0.08)])


def wreaths():
    # the hologram wreath: a cyan ring of light with scan lines; it shimmers
    scan = [L([(-0.7, y), (0.7, y)], "#c0ffff40", 0.03) for y in (-0.45, -0.25, -0.05, 0.15, 0.35)]
    wreath("全息花圈", HOLO + "c0", "#a0f8ffc0", [C(0, 0, 0.3, "#5ef0ff20", None), P(star(0, 0.62, 0.16, 0.06, 4), "#ffffff", None)] + scan, "#2a8aa0a0")
    d("全息花圈/投影", [P([(-0.25, 0.0), (0.25, 0.0), (0.7, 1.6), (-0.7, 1.6)], "#5ef0ff20", None), E(0, 0, 0.3, 0.08, "#2a8aa0", OUT, WT), C(0, 0.02, 0.08, "#c0ffff", None)])
    a = arm("全息花圈")
    a.bone("root").bone("base", "root").bone("ring", "root", 0, 1.25)
    a.slot("投影", "base", ["全息花圈/投影"]).slot("花圈", "ring", ["全息花圈/花圈"])
    a.anim("stand0", 2.0, bones={"ring": [k(0), k(0.5, y=0.05, sx=0.96), k(1.0, sx=1.02), k(1.5, y=0.05, sx=0.98), k(2.0)]},
           slots={"花圈": [{"t": 0, "color": [1, 1, 1, 0.9]}, {"t": 0.6, "color": [1, 1, 1, 0.55]}, {"t": 0.7, "color": [1.3, 1.3, 1.3, 0.95]},
                          {"t": 1.4, "color": [1, 1, 1, 0.7]}, {"t": 2.0, "color": [1, 1, 1, 0.9]}],
                  "投影": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 1.0, "color": [1, 1, 1, 0.6]}, {"t": 2.0, "color": [1, 1, 1, 1]}]})
    finish(a)

    # the blood wreath: dark red leaves with red roses and a drop; its idle throb pulses on "ATTACK"
    roses = [U("petal.round", (x + 0.08 * math.cos(math.radians(r)), y + 0.08 * math.sin(math.radians(r))), r, [0.28, 0.24], "#d01a2a")
             for x, y in ((0.0, -0.58), (-0.5, 0.28), (0.5, 0.28)) for r in range(0, 360, 72)]
    roses += [C(x, y, 0.08, "#ff4050", OUT, 0.03) for x, y in ((0.0, -0.58), (-0.5, 0.28), (0.5, 0.28))]
    drop = P(catmull([(0.0, 0.2), (0.1, 0.0), (0.08, -0.12), (0.0, -0.16), (-0.08, -0.12), (-0.1, 0.0)], 3), "#e01020", OUT, WT)
    wreath("鲜血花圈", "#6a1018", "#8a1a22", roses + [U("eye.angry", (-0.14, 0.05), scale=0.8), U("eye.angry", (0.14, 0.05), scale=0.8)])
    d("鲜血花圈/血滴", [drop, C(-0.03, -0.02, 0.03, "#ff8090", None)])
    wreath_base = "鲜血花圈/架"
    a = arm("鲜血花圈")
    a.bone("root").bone("base", "root").bone("ring", "root", 0, 1.25).bone("drop", "ring", 0.0, -0.8)
    a.slot("架", "base", [wreath_base]).slot("花圈", "ring", ["鲜血花圈/花圈"]).slot("血滴", "drop", ["鲜血花圈/血滴"])
    a.anim("stand0", 3.0, bones={"ring": [k(0), k(1.2, sx=0.97, sy=0.97), k(1.5, y=0.03, sx=1.12, sy=1.12, ease="linear"), k(1.8, sx=0.98, sy=0.98), k(3.0)],
                                  "drop": [k(0), k(1.5), k(2.4, y=-0.4, sy=1.2), k(3.0)]},
           slots={"花圈": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 1.5, "color": [1.8, 0.9, 0.9, 1]}, {"t": 2.0, "color": [1, 1, 1, 1]}],
                  "血滴": [{"t": 0, "display": 0, "color": [1, 1, 1, 0]}, {"t": 1.5, "color": [1, 1, 1, 1]}, {"t": 2.4, "color": [1, 1, 1, 0]}]},
           events=[(1.5, "ATTACK")])
    finish(a)


# ------------------------------------------------------------------------------------------ pea field

def pea_field():
    soil = catmull([(-1.0, 0.05), (-0.7, 0.22), (0.0, 0.28), (0.7, 0.22), (1.0, 0.05), (0.7, -0.12), (0.0, -0.16), (-0.7, -0.12)], 4)
    furrows = [L(arc(0.0, 0.3 - 0.12 * i, 0.75 - 0.1 * i, 0.1, 200, 340, 8), "#5a3a1a", 0.04) for i in range(3)]
    d("豌豆田/土", [P(soil, "#8a5a2a", OUT, W), P(xf(soil, 0, 0.02, 0, 0.9, 0.75), "#a06a38", None)] + furrows)
    d("豌豆田/苗", [L([(0, 0), (0.02, 0.45)], OUT, 0.12), L([(0, 0), (0.02, 0.45)], STEMG, 0.06), U("leaf", (0.02, 0.3), 40, [0.3, 0.35], LEAF),
                  U("leaf", (0.02, 0.35), 140, [0.28, 0.32], DARKLEAF), U("pea.ball", (0.04, 0.55), scale=0.32, tint=GREEN), U("eye.small", (0.1, 0.58), scale=0.6)])
    a = arm("豌豆田")
    a.bone("root").bone("soil", "root").bone("s1", "root", -0.55, 0.12).bone("s2", "root", 0.05, 0.2).bone("s3", "root", 0.6, 0.1)
    a.slot("土", "soil", ["豌豆田/土"]).slot("苗1", "s1", ["豌豆田/苗"]).slot("苗2", "s2", ["豌豆田/苗"]).slot("苗3", "s3", ["豌豆田/苗"])
    hop = lambda b, t0, x, y: {b: [k(0, x=x, y=y), k(t0, x=x, y=y), k(t0 + 0.12, x=x, y=y + 0.12, sy=1.15), k(t0 + 0.3, x=x, y=y), k(2.0, x=x, y=y)]}
    # the rest pose keeps the bones' own places; the keys add to them
    a.anim("stand0", 2.0, bones=merge(hop("s1", 0.9, 0, 0), hop("s2", 1.0, 0, 0), hop("s3", 1.1, 0, 0),
                                      {"soil": [k(0), k(1.0, sy=1.04), k(2.0)]}), events=[(1.0, "ATTACK")])
    finish(a)


# ------------------------------------------------------------------------------------------ poison camphor

def camphor():
    crown = [C(x, y, r, "#3a6a2a", OUT, W) for x, y, r in ((0.0, 0.5, 0.5), (-0.42, 0.25, 0.38), (0.42, 0.25, 0.38), (-0.25, 0.75, 0.36), (0.28, 0.75, 0.36))]
    crown += [C(x - 0.04, y + 0.04, r * 0.8, "#5a9a34", None) for x, y, r in ((0.0, 0.5, 0.5), (-0.42, 0.25, 0.38), (0.42, 0.25, 0.38), (-0.25, 0.75, 0.36), (0.28, 0.75, 0.36))]
    crown += [C(x, y, 0.07, "#b070e0", OUT, 0.025) for x, y in ((-0.35, 0.45), (0.3, 0.6), (0.05, 0.85), (0.5, 0.15), (-0.55, 0.1))]
    crown += [U("eye.angry", (-0.1, 0.42), scale=0.85), U("eye.angry", (0.2, 0.44), scale=0.85), U("mouth.frown", (0.06, 0.18), scale=0.8)]
    d("毒樟木/树冠", crown)
    trunk = catmull([(-0.14, 0.0), (-0.1, 0.5), (-0.16, 0.9), (0.16, 0.9), (0.1, 0.5), (0.14, 0.0)], 3, True)
    d("毒樟木/树干", [P(trunk, "#7a4a28", OUT, W), L([(-0.02, 0.15), (0.0, 0.7)], "#5a3418", 0.03), U("leaf", (0.1, 0.5), 30, [0.35, 0.4], LEAF)])
    d("毒樟木/毒雾", [C(x, y, r, "#9ae050a0", None) for x, y, r in ((0.4, 0.0, 0.25), (0.8, 0.1, 0.3), (1.2, -0.05, 0.28), (0.6, 0.3, 0.2), (1.0, 0.35, 0.18))])
    a = arm("毒樟木")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 0.9).bone("fog", "head", 0.4, 0.4)
    a.slot("叶子", "root", ["leaves.base"]).slot("树干", "body", ["毒樟木/树干"]).slot("树冠", "head", ["毒樟木/树冠"]).slot("毒雾", "fog", ["毒樟木/毒雾"], display=-1)
    a.anim("stand0", 2.2, bones=merge(sway("body", 2.2, 1.5), bob("head", 2.2, 0.03, rot=-2)), slots=slot_keys("毒雾", [(0, -1)]))
    a.anim("attack0", 1.0, 1, 0.1, bones={"head": [k(0), k(0.3, rot=6, sx=1.06), k(0.45, rot=-6, sx=0.95, ease="linear"), k(0.6, rot=3), k(1.0)],
                                           "fog": [k(0, sx=0.3, sy=0.3), k(0.45, sx=0.6, sy=0.6), k(0.9, x=1.2, sx=1.4, sy=1.2)]},
           slots={"毒雾": [{"t": 0, "display": -1}, {"t": 0.4, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.9, "color": [1, 1, 1, 0]}]},
           events=[(0.45, "ATTACK"), (0.96, "ATTACK_END")])
    finish(a)


# ------------------------------------------------------------------------------------------ oil lichen

def lichen():
    blobs = ((-0.55, 0.12, 0.32, 0.18), (0.0, 0.2, 0.45, 0.24), (0.55, 0.1, 0.34, 0.18), (-0.25, 0.38, 0.26, 0.16), (0.3, 0.38, 0.24, 0.15))
    d("油糊地衣/身体", [E(x, y, rx + 0.04, ry + 0.04, "#4a4a10", OUT, W) for x, y, rx, ry in blobs]
      + [E(x - 0.03, y + 0.03, rx, ry, "#9a9a2a", None) for x, y, rx, ry in blobs]
      + [E(x - 0.08, y + 0.06, rx * 0.4, ry * 0.35, "#f0f0a0a0", None) for x, y, rx, ry in blobs]
      + [C(x, y, 0.07, "#d8c830", OUT, 0.025) for x, y in ((-0.45, 0.3), (0.45, 0.3), (0.1, 0.5))]
      + [U("eye.small", (-0.12, 0.25)), U("eye.small", (0.14, 0.26)), U("mouth.smile", (0.02, 0.1), scale=0.6)])
    d("油糊地衣/油", [E(x, y, 0.14, 0.09, "#3a3a08c0", None) for x, y in ((-0.9, 0.0), (-0.6, 0.15), (0.6, 0.15), (0.9, 0.0), (-1.2, 0.05), (1.2, 0.05))])
    a = arm("油糊地衣")
    a.bone("root").bone("body", "root").bone("oil", "root", 0, 0.15)
    a.slot("油", "oil", ["油糊地衣/油"], display=-1).slot("身体", "body", ["油糊地衣/身体"])
    a.anim("stand0", 2.4, bones={"body": [k(0), k(1.2, sx=1.04, sy=0.94), k(2.4)]}, slots=slot_keys("油", [(0, -1)]))
    a.anim("attack0", 0.9, 1, 0.1, bones={"body": [k(0), k(0.3, sx=0.9, sy=1.25), k(0.4, sx=1.12, sy=0.85, ease="linear"), k(0.9)],
                                           "oil": [k(0, sx=0.3, sy=0.5), k(0.4, sx=0.8), k(0.85, sx=1.5, sy=1.0)]},
           slots={"油": [{"t": 0, "display": -1}, {"t": 0.38, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.86, "color": [1, 1, 1, 0]}]},
           events=[(0.4, "ATTACK"), (0.86, "ATTACK_END")])
    finish(a)


# ------------------------------------------------------------------------------------------ dandelion

def dandelion():
    rays = []
    for i in range(28):
        ang = math.radians(360.0 * i / 28 + (7 if i % 2 else 0))
        r = 0.62 if i % 2 == 0 else 0.55
        rays.append(L([(0.12 * math.cos(ang), 0.12 * math.sin(ang)), (r * math.cos(ang), r * math.sin(ang))], "#e8e8e0", 0.025))
        rays.append(C(r * math.cos(ang), r * math.sin(ang), 0.05, "#ffffff", "#b8b8b0", 0.015))
    d("蒲公英/绒球", [C(0, 0, 0.66, "#ffffff30", None)] + rays + [C(0, 0, 0.16, "#c8b060", OUT, WT)])
    d("蒲公英/秃头", [C(0, 0, 0.17, "#b8a050", OUT, WT), C(-0.03, 0.03, 0.1, "#d8c070", None), L([(-0.16, -0.08), (-0.3, -0.2)], "#4f9e34", 0.05), L([(0.16, -0.08), (0.3, -0.2)], "#4f9e34", 0.05)])
    d("蒲公英/脸", [U("eye.round", (-0.08, 0.0), scale=0.55), U("eye.round", (0.1, 0.0), scale=0.55), U("mouth.o", (0.01, -0.1), scale=0.6)])
    seeds = []
    for i in range(12):
        ang = math.radians(30 * i + 10)
        x, y = 1.0 * math.cos(ang), 0.8 * math.sin(ang)
        seeds += [L([(x, y), (x + 0.12 * math.cos(ang), y + 0.12 * math.sin(ang))], "#d8d8d0", 0.02), C(x + 0.14 * math.cos(ang), y + 0.14 * math.sin(ang), 0.06, "#fffff0", "#b8b8b0", 0.015)]
    d("蒲公英/花粉", [C(0, 0, 0.9, "#fff8c030", None)] + seeds)
    d("蒲公英/茎", [U("stem.tall", scale=[0.8, 1.0], tint=STEMG), U("leaf.narrow", (0.0, 0.12), 25, [0.9, 0.9], DARKLEAF), U("leaf.narrow", (0.0, 0.12), 155, [0.9, 0.9], DARKLEAF)])
    a = arm("蒲公英")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.5).bone("puff", "head").bone("pollen", "head")
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["蒲公英/茎"]).slot("秃头", "head", ["蒲公英/秃头"], display=-1)
    a.slot("绒球", "puff", ["蒲公英/绒球"]).slot("脸", "head", ["蒲公英/脸"]).slot("花粉", "pollen", ["蒲公英/花粉"], display=-1)
    full = {"秃头": [{"t": 0, "display": -1}], "绒球": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}], "花粉": [{"t": 0, "display": -1}]}
    bare = {"秃头": [{"t": 0, "display": 0}], "绒球": [{"t": 0, "display": -1}], "花粉": [{"t": 0, "display": -1}]}
    a.anim("stand0", 2.0, bones=merge(sway("body", 2.0, 3), {"puff": [k(0), k(1.0, sx=1.03, sy=0.98), k(2.0)]}), slots=full)
    a.anim("attack0", 1.0, 1, 0.05, bones={"puff": [k(0), k(0.25, sx=0.85, sy=0.85), k(0.35, sx=1.5, sy=1.5, ease="linear"), k(0.6, sx=2.2, sy=2.2)],
                                            "pollen": [k(0, sx=0.2, sy=0.2), k(0.35, sx=0.5, sy=0.5), k(0.9, sx=3.0, sy=3.0)],
                                            "body": [k(0), k(0.25, sy=0.92), k(0.35, sy=1.06, ease="linear"), k(1.0)]},
           slots={"秃头": [{"t": 0, "display": -1}, {"t": 0.35, "display": 0}],
                  "绒球": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.35, "color": [1, 1, 1, 0.7]}, {"t": 0.6, "display": -1}],
                  "花粉": [{"t": 0, "display": -1}, {"t": 0.33, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.75, "color": [1, 1, 1, 0.6]}, {"t": 0.95, "color": [1, 1, 1, 0]}]},
           events=[(0.35, "ATTACK"), (0.96, "ATTACK_END")])
    a.anim("stand_tz0", 2.0, bones=merge(sway("body", 2.0, 1.5), {"puff": [k(0)]}), slots=bare)
    a.anim("sz0", 1.2, 1, 0.1, bones={"puff": [k(0, sx=0.1, sy=0.1), k(0.6, sx=0.6, sy=0.6), k(1.1, sx=1.05, sy=1.05), k(1.2)], "body": [k(0), k(0.6, sy=1.04), k(1.2)]},
           slots={"秃头": [{"t": 0, "display": 0}, {"t": 0.5, "display": -1}], "绒球": [{"t": 0, "display": 0, "color": [1, 1, 1, 0.5]}, {"t": 1.0, "color": [1, 1, 1, 1]}],
                  "花粉": [{"t": 0, "display": -1}]},
           events=[(1.18, "SZ_END")])
    finish(a)


# ------------------------------------------------------------------------------------------ ghost pepper

def ghost_pepper():
    body = catmull([(0.0, 1.15), (0.3, 1.05), (0.42, 0.7), (0.38, 0.3), (0.3, 0.0), (0.18, -0.2), (0.05, -0.05), (-0.08, -0.25), (-0.2, -0.05), (-0.34, -0.18),
                    (-0.38, 0.25), (-0.42, 0.7), (-0.3, 1.05)], 4)
    d("幽灵辣椒/身体", [P(body, "#3a1a5a", None), P(xf(body, 0.0, 0.0, 0, 0.94, 0.97), "#e8e0f8", None), P(xf(body, -0.04, 0.06, 0, 0.78, 0.85), "#ffffff", None),
                     P(body, None, "#3a2a5a", W), E(-0.16, 0.78, 0.08, 0.16, "#ffffffd0", None, rot=10),
                     E(-0.1, 0.62, 0.09, 0.12, "#2a1040", None), E(0.14, 0.64, 0.09, 0.12, "#2a1040", None),
                     C(-0.08, 0.66, 0.03, "#c080ff", None), C(0.16, 0.68, 0.03, "#c080ff", None),
                     P(arc(0.03, 0.38, 0.12, 0.1, 190, 350, 8), "#2a1040", None)])
    d("幽灵辣椒/柄", [L(catmull([(0.0, 0.0), (0.05, 0.18), (0.2, 0.3)], 3, False), OUT, 0.14), L(catmull([(0.0, 0.0), (0.05, 0.18), (0.2, 0.3)], 3, False), "#6a9a4a", 0.07),
                    P([(-0.25, 0.0), (0.25, 0.0), (0.1, 0.1), (-0.1, 0.1)], "#5a8a3a", OUT, WT)])
    wave = []
    for side in (1, -1):
        for i, r in enumerate((0.7, 1.1, 1.5)):
            wave.append(L(arc(0.0, 0.0, r, r * 0.8, -50 if side > 0 else 130, 50 if side > 0 else 230, 8), ("#7a3ab0", "#5a2a8a", "#3a1a6a")[i] + "c0", 0.12 - 0.02 * i))
    d("幽灵辣椒/暗影", wave)
    d("幽灵辣椒/底", [E(0.0, 0.0, 0.45, 0.12, "#3a1a5a60", None), E(0.0, 0.0, 0.3, 0.08, "#5a2a8a60", None)])
    a = arm("幽灵辣椒")
    a.bone("root").bone("body", "root", 0.0, 0.35).bone("stalk", "body", 0.0, 1.12).bone("wave", "body", 0.0, 0.5)
    a.slot("底", "root", ["幽灵辣椒/底"]).slot("暗影", "wave", ["幽灵辣椒/暗影"], display=-1).slot("身体", "body", ["幽灵辣椒/身体"]).slot("柄", "stalk", ["幽灵辣椒/柄"])
    no_wave = slot_keys("暗影", [(0, -1)])
    a.anim("stand0", 2.0, bones={"body": [k(0), k(1.0, y=0.15, rot=3), k(2.0)]}, slots=no_wave)
    a.anim("redy_attack0", 0.6, 1, 0.05, bones={"body": [k(0), k(0.3, y=-0.05, sx=1.15, sy=0.85), k(0.55, y=0.15, sx=0.9, sy=1.15), k(0.6, y=0.1)]},
           slots=no_wave, events=[(0.6, "REDY_ATTACK")])
    a.anim("attack0", 0.5, 0, 0.05, bones={"body": [k(0, y=0.1), k(0.25, y=0.15, sx=1.06, sy=0.96), k(0.5, y=0.1)],
                                            "wave": [k(0, sx=0.4, sy=0.4), k(0.25, sx=1.0, sy=1.0), k(0.5, sx=1.5, sy=1.3)]},
           slots={"暗影": [{"t": 0, "display": 0, "color": [1, 1, 1, 0.3]}, {"t": 0.25, "color": [1, 1, 1, 1]}, {"t": 0.5, "color": [1, 1, 1, 0.1]}]},
           events=[(0.0, "ATTACK_SOUND"), (0.25, "ATTACK")])
    a.anim("redy_stand0", 0.6, 1, 0.05, bones={"body": [k(0, y=0.1), k(0.3, y=-0.05, sx=1.08, sy=0.92), k(0.6)]}, slots=no_wave,
           events=[(0.0, "STAND_SOUND"), (0.6, "REDY_STAND")])
    a.anim("death0", 1.2, 1, 0.05, bones={"body": [k(0, y=0.1), k(0.4, y=0.35, rot=-10, sx=1.1), k(1.2, y=1.15, rot=20, sx=0.3, sy=0.3)]},
           slots={"暗影": [{"t": 0, "display": -1}], "身体": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 1.1, "color": [1, 1, 1, 0]}],
                  "柄": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 1.1, "color": [1, 1, 1, 0]}]},
           events=[(0.1, "DEATH_SOUND"), (1.2, "DEATH")])
    finish(a)

    # where an enemy is taken (and where its soul arrives): a violet swirl that closes
    d("幽灵辣椒/夺取", [C(0, 0, 0.6, "#7a3ab040", None)] + [L(arc(0, 0, r, r, a0, a0 + 220, 10), "#c080ffc0", 0.07) for r, a0 in ((0.5, 0), (0.35, 120), (0.2, 240))]
      + [P(star(0, 0, 0.18, 0.07, 4), "#ffffff", None)])
    e = Arm("effects/TX_特效_幽灵辣椒夺取", "TX_特效_幽灵辣椒夺取")
    e.bone("root").bone("fx", "root")
    e.slot("画面", "fx", ["幽灵辣椒/夺取"])
    e.anim("play", 0.6, 1, 0.0, bones={"fx": [k(0, sx=1.4, sy=1.4, ease="linear"), k(0.6, rot=-270, sx=0.3, sy=0.3)]},
           slots={"画面": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.45, "color": [1, 1, 1, 0.8]}, {"t": 0.6, "color": [1, 1, 1, 0]}]},
           events=[(0.6, "DEATH")])
