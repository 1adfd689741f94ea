"""The lobbers: the melon pult and its winter, demon and durian kin, the melon mortar, the little sprout
that lobs seeds onto its allies, and their shells."""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *
from .. import items

ORDER = 60

# A pult throws on "ATTACK" at 0.5 of its 1.0 s attack0; its shell starts 2.2 units up, where the cup is.
THROW_AT = 0.5
THROW_DUR = 1.0


def shells():
    """The shells' drawings (bundle "items"): the flying shell, which the mortar's icon shows, and its splat."""
    stripes = lambda col: [L(catmull([(-0.08, 0.37), (-0.2, 0.0), (-0.08, -0.37)], 3, False), col, 0.06),
                           L(catmull([(0.1, 0.37), (0.18, 0.0), (0.1, -0.37)], 3, False), col, 0.06)]
    items.d("proj.melon", [C(0, 0, 0.4, "#4a9a2a", OUT, W), C(-0.03, 0.04, 0.34, "#6cc040", None)] + stripes("#2f6e1a") +
            [E(-0.15, 0.2, 0.1, 0.06, "#d8ffb0", None, rot=30), C(0, 0, 0.4, None, OUT, W)])
    items.d("proj.melon.winter", [C(0, 0, 0.4, "#5aa8d8", "#24506e", W), C(-0.03, 0.04, 0.34, "#a8dcff", None)] + stripes("#3a78a8") +
            [P([(-0.3, 0.28), (-0.12, 0.42), (-0.2, 0.18)], "#ffffff", None), P([(0.2, 0.32), (0.34, 0.12), (0.12, 0.2)], "#ffffff", None),
             E(-0.15, 0.2, 0.1, 0.06, "#ffffff", None, rot=30), C(0, 0, 0.4, None, "#24506e", W)])
    items.d("proj.melon.demon", [P([(-0.25, 0.28), (-0.42, 0.6), (-0.08, 0.36)], "#2a1018", OUT, WT), P([(0.22, 0.3), (0.4, 0.6), (0.08, 0.38)], "#2a1018", OUT, WT),
                                 C(0, 0, 0.4, "#7a1a30", OUT, W), C(-0.03, 0.04, 0.34, "#b02a48", None)] + stripes("#4a0a1a") +
            [E(-0.12, 0.06, 0.07, 0.05, "#ffe040", None, rot=-15), E(0.14, 0.06, 0.07, 0.05, "#ffe040", None, rot=15), C(0, 0, 0.4, None, OUT, W)])
    spikes = [P([(0.3 * math.cos(math.radians(a - 12)), 0.3 * math.sin(math.radians(a - 12))), (0.52 * math.cos(math.radians(a)), 0.52 * math.sin(math.radians(a))),
                 (0.3 * math.cos(math.radians(a + 12)), 0.3 * math.sin(math.radians(a + 12)))], "#a08a20", OUT, WT) for a in range(0, 360, 30)]
    items.d("proj.durian", spikes + [C(0, 0, 0.36, "#c8b030", OUT, W), C(-0.03, 0.04, 0.3, "#e0cc48", None),
                                     C(-0.1, 0.12, 0.05, "#8a7a10", None), C(0.12, -0.05, 0.05, "#8a7a10", None), C(-0.05, -0.15, 0.05, "#8a7a10", None)])
    chunks = lambda a, b: [P(star(0, 0, 0.55, 0.22, 7, 10), a, OUT, WT), C(0, 0, 0.2, b, None),
                           P([(0.4, 0.3), (0.6, 0.45), (0.5, 0.2)], a, OUT, WT), P([(-0.45, 0.25), (-0.62, 0.38), (-0.5, 0.12)], a, OUT, WT)]
    items.d("splat.melon", chunks("#6cc040", "#e84a4a"))
    items.d("splat.melon.winter", chunks("#a8dcff", "#ffffff"))
    items.d("splat.melon.demon", chunks("#b02a48", "#2a1018"))
    items.d("splat.durian", [C(x, y, r, "#c8d84a90", None) for x, y, r in ((0, 0, 0.55), (-0.45, 0.2, 0.4), (0.45, 0.15, 0.42), (0.1, 0.4, 0.35))] +
            [P(star(0, 0, 0.45, 0.2, 8, 0), "#e0cc48", OUT, WT)])
    for name, fly, splat in (("西瓜投手子弹", "proj.melon", "splat.melon"), ("冰西瓜投手子弹", "proj.melon.winter", "splat.melon.winter"),
                             ("恶魔西瓜投手子弹", "proj.melon.demon", "splat.melon.demon"), ("榴莲投手子弹", "proj.durian", "splat.durian")):
        items.projectile(name, fly, splat, death=0.35)


def pult(name, head_tint, leaf_tint, shell, face, extra=()):
    """A pult: a round leafy head on a short stem, and a catapult arm behind it whose cup holds the shell."""
    d(f"{name}/头", [U("leaf.narrow", (-0.3, 0.45), 120, [0.5, 0.6], leaf_tint), U("leaf.narrow", (0.25, 0.5), 60, [0.45, 0.55], leaf_tint)] +
      [U("pea.ball", tint=head_tint)] + list(extra) + face)
    d(f"{name}/臂", [L([(0, 0), (-0.15, 1.0)], OUT, 0.2), L([(0, 0), (-0.15, 1.0)], "#8a6a30", 0.11),
                    P(arc(-0.15, 1.05, 0.42, 0.24, 180, 360, 10), leaf_tint, OUT, W), L(arc(-0.15, 1.05, 0.3, 0.14, 200, 340, 8), DARKLEAF, 0.04)])
    d(f"{name}/弹", [U(shell, scale=0.9)])
    a = arm(name)
    a.bone("root").bone("body", "root").bone("head", "body", 0, 0.9).bone("arm", "body", -0.35, 1.0, 25).bone("cup", "arm", -0.15, 1.35)
    d(f"{name}/茎", [U("stem.short", tint=STEMG)])
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", [f"{name}/茎"]).slot("臂", "arm", [f"{name}/臂"]).slot("弹", "cup", [f"{name}/弹"])
    a.slot("头", "head", [f"{name}/头"])
    a.anim("stand0", 1.8, bones=merge(sway("body", 1.8, 2), bob("head", 1.8, 0.03), {"arm": [k(0), k(0.9, rot=4), k(1.8)]}),
           slots={"弹": [{"t": 0, "display": 0}]})
    a.anim("attack0", THROW_DUR, 1, 0.05, bones={"arm": [k(0), k(0.35, rot=25), k(THROW_AT, rot=-85, ease="linear"), k(0.62, rot=-70), k(THROW_DUR)],
                                                   "head": [k(0), k(0.35, x=-0.06, rot=6), k(THROW_AT, x=0.08, rot=-6), k(THROW_DUR)],
                                                   "body": [k(0), k(0.35, rot=4), k(THROW_AT, rot=-4), k(THROW_DUR)]},
           slots={"弹": [{"t": 0, "display": 0}, {"t": THROW_AT, "display": -1}, {"t": 0.85, "display": 0}]},
           events=[(THROW_AT, "ATTACK"), (THROW_DUR - 0.04, "ATTACK_END")])
    finish(a)
    return a


def build():
    shells()
    face = [U("eye.round", (0.12, 0.12), scale=0.9), U("eye.round", (0.36, 0.14), scale=0.8), U("mouth.smile", (0.3, -0.18), scale=0.8)]
    stripes = [L(catmull([(-0.25, 0.48), (-0.38, 0.0), (-0.25, -0.48)], 3, False), "#3a8a22", 0.06)]
    pult("西瓜投手", "#6cc040", LEAF, "proj.melon", face, stripes)
    pult("冰西瓜投手", "#a8dcff", "#8fd0e0", "proj.melon.winter", face,
         [L(catmull([(-0.25, 0.48), (-0.38, 0.0), (-0.25, -0.48)], 3, False), "#3a78a8", 0.06), U("ice.crest", (0.0, 0.0), scale=0.8)])
    pult("恶魔西瓜投手", "#b02a48", "#7a3a48", "proj.melon.demon",
         [U("eye.angry", (0.12, 0.12), scale=0.9, tint="#ffe040"), U("eye.angry", (0.36, 0.14), scale=0.8, tint="#ffe040"), U("mouth.grin", (0.3, -0.2), scale=0.7)],
         [P([(-0.3, 0.4), (-0.5, 0.82), (-0.12, 0.5)], "#2a1018", OUT, WT), P([(0.2, 0.46), (0.35, 0.86), (0.05, 0.52)], "#2a1018", OUT, WT)])
    pult("榴莲投手", "#d8c040", "#9ab040", "proj.durian",
         [U("eye.squint", (0.12, 0.12), scale=0.9), U("eye.squint", (0.36, 0.14), scale=0.8), U("mouth.worried", (0.3, -0.18), scale=0.8)],
         [P([(0.5 * math.cos(math.radians(a)), 0.5 * math.sin(math.radians(a))), (0.66 * math.cos(math.radians(a + 10)), 0.66 * math.sin(math.radians(a + 10))),
             (0.5 * math.cos(math.radians(a + 20)), 0.5 * math.sin(math.radians(a + 20)))], "#a08a20", OUT, WT) for a in range(30, 200, 40)])

    # melon mortar: a squat melon with a wide barrel turned up ahead; the loaded ammunition shows beside it
    d("西瓜迫击炮/身体", [E(0, 0.55, 0.78, 0.58, "#3a8a22", OUT, W), E(-0.05, 0.6, 0.66, 0.48, "#5cb436", None),
                       L(catmull([(-0.3, 1.1), (-0.45, 0.55), (-0.3, 0.02)], 3, False), "#2f6e1a", 0.07),
                       L(catmull([(0.25, 1.1), (0.35, 0.55), (0.25, 0.02)], 3, False), "#2f6e1a", 0.07),
                       E(-0.4, 0.85, 0.14, 0.08, "#d8ffb0", None, rot=25), E(0, 0.55, 0.78, 0.58, None, OUT, W)])
    d("西瓜迫击炮/炮管", [R(0.0, 0.45, 0.62, 0.95, "#4a9a2a", OUT, W, round_=0.12), R(-0.08, 0.45, 0.3, 0.85, "#6cc040", None, round_=0.1),
                       E(0.0, 0.95, 0.36, 0.14, "#2f6e1a", OUT, W), E(0.0, 0.96, 0.25, 0.08, "#1a2a10", None),
                       R(0.0, 0.2, 0.7, 0.14, "#2f6e1a", OUT, WT, round_=0.05)])
    d("西瓜迫击炮/脸", [U("eye.angry", (-0.12, 0.0), scale=0.9), U("eye.angry", (0.16, 0.02), scale=0.9), U("mouth.o", (0.05, -0.22))])
    a = arm("西瓜迫击炮")
    a.bone("root").bone("body", "root").bone("gun", "body", 0.25, 0.95, -35).bone("face", "body", 0.1, 0.5)
    a.slot("叶子", "root", ["leaves.base"]).slot("炮管", "gun", ["西瓜迫击炮/炮管"]).slot("身体", "body", ["西瓜迫击炮/身体"]).slot("脸", "face", ["西瓜迫击炮/脸"])
    a.anim("stand0", 2.0, bones=merge({"body": [k(0), k(1.0, sy=1.03, sx=0.98), k(2.0)]}, bob("face", 2.0, 0.03), {"gun": [k(0), k(1.0, rot=-3), k(2.0)]}))
    a.anim("attack0", THROW_DUR, 1, 0.05, bones={"gun": [k(0), k(0.35, sy=0.8, sx=1.12), k(THROW_AT, sy=1.2, sx=0.9, ease="linear"), k(0.7, sy=0.95), k(THROW_DUR)],
                                                   "body": [k(0), k(0.35, sy=0.92, sx=1.06), k(THROW_AT, sy=1.05, sx=0.97), k(THROW_DUR)]},
           events=[(THROW_AT, "ATTACK"), (THROW_DUR - 0.04, "ATTACK_END")])
    finish(a)

    # little sprout: a tiny shoot with a seed pouch; it tosses a seed onto the ally ahead
    d("小弟芽/身体", [U("stem.short", scale=[0.9, 0.9], tint=STEMG), U("leaf", (0.0, 0.5), 35, [0.55, 0.6], LEAF), U("leaf", (0.0, 0.5), 145, [0.55, 0.6], DARKLEAF)])
    d("小弟芽/头", [C(0, 0, 0.38, "#a8e070", OUT, W), C(-0.04, 0.04, 0.32, "#c8f090", None), E(-0.14, 0.16, 0.08, 0.05, "#ffffff", None, rot=30),
                   U("eye.round", (0.02, 0.04), scale=0.7), U("eye.round", (0.2, 0.05), scale=0.6), U("mouth.smile", (0.14, -0.14), scale=0.6),
                   U("leaf.narrow", (-0.05, 0.32), 80, [0.45, 0.5], LEAF)])
    d("小弟芽/袋", [E(0, 0, 0.2, 0.16, "#c8a060", OUT, WT), L([(-0.12, 0.1), (0.12, 0.1)], "#8a6a30", 0.04), C(0.02, 0.16, 0.05, "#7a5a20", None)])
    for i, (col, sh) in enumerate((("#c8a060", 0.14), ("#e0c080", 0.12), ("#a8804a", 0.15))):
        d(f"小弟芽/种子{i + 1}", [E(0, 0, sh * 1.3, sh, col, OUT, WT), L([(-sh * 0.6, 0.0), (sh * 0.6, 0.0)], "#6a4a20", 0.03),
                                U("leaf.narrow", (0.0, sh * 0.8), 70, [0.22, 0.25], LEAF)])
    a = arm("小弟芽")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 0.75).bone("bag", "body", -0.25, 0.35)
    a.slot("叶子", "root", ["leaves.base"]).slot("身体", "body", ["小弟芽/身体"]).slot("袋", "bag", ["小弟芽/袋"]).slot("头", "head", ["小弟芽/头"])
    a.anim("stand0", 1.4, bones=merge(sway("body", 1.4, 3), bob("head", 1.4, 0.04)))
    a.anim("attack0", 0.8, 1, 0.05, bones={"head": [k(0), k(0.25, x=-0.08, rot=10), k(0.4, x=0.1, rot=-12, ease="linear"), k(0.8)],
                                            "bag": [k(0), k(0.25, rot=-25), k(0.4, rot=20), k(0.8)]},
           events=[(0.4, "ATTACK"), (0.76, "ATTACK_END")])
    finish(a)

    # the seed's landing: a few green sparkles
    items.d("fx.sprout", [P(star(0, 0, 0.3, 0.1, 4, 45), "#d8ffb0", "#4f9e34", WT), P(star(0.4, 0.25, 0.18, 0.06, 4, 0), "#eaffc8", None),
                          P(star(-0.35, 0.3, 0.16, 0.05, 4, 20), "#eaffc8", None)])
    e = Arm("effects/TX_特效_小弟芽落地", "TX_特效_小弟芽落地")
    e.bone("root").bone("fx", "root", 0, 1.0)
    e.slot("画面", "fx", ["fx.sprout"])
    e.anim("play", 0.5, 1, 0.0, bones={"fx": [k(0, sx=0.5, sy=0.5), k(0.25, sx=1.2, sy=1.2, y=0.2), k(0.5, sx=0.9, sy=0.9, y=0.45)]},
           slots={"画面": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.4, "color": [1, 1, 1, 0.3]}]}, events=[(0.5, "DEATH")])
