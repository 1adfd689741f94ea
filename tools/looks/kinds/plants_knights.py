"""The knights (knight sunflower, knight pea, princess sunflower, rogue flower), the stance plants (whisker
vine, carrot triceratops) and the small helpers (little seed, magic book leaf, lily pad).

The frame events are those the behaviours rely on: the knight sunflower, the princess and the triceratops
strike or crown on "ATTACK" in attack0 and stand on "ATTACK_END"; the knight pea swings on "ATTACK"
(attack0, "ATTACK_END"), bashes on "DJ" (dj0, "DJ_END") and fires on "SPELL" (spell0, "SPELL_END"); the
rogue flower clubs on "ATTACK" (attack0, "ATTACK_END") and casts on "SPELL1", "SPELL2" and "SPELL3"
(spell10, spell20, spell30, each ending with "SPELL_END"); the whisker vine lashes on "ATTACK" (attack0,
"ATTACK_END") and links its row on the "SPELL" of every loop of its guarding spell0; the little seed sprouts
on "ATTACK" and goes on "ATTACK_END" of its attack0. The triceratops' df0, the book leaf and the lily pad's
stand0, cz0 and cz_fz0 carry no event. No plant here dies by an animation: each is destroyed at 0 health.
Every animation keys the slots it changes, since an animation leaves the slots it does not key as they are.
"""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *

ORDER = 90

STEEL = "#c8d0d8"
STEEL_D = "#8a949e"
STEEL_L = "#eef2f6"
GOLD = "#ffd23a"
GOLD_D = "#c98a00"
ROYAL = "#ff7ab8"
CARROT = "#ff8a2a"
CARROT_D = "#d8601a"
VINE = "#4fae3a"
VINE_D = "#2f7a24"
PAD = "#5cb84a"
PAD_D = "#3a8a30"


def slot_keys(name, pairs):
    return {name: [{"t": t, "display": v} for t, v in pairs]}


def build():
    armour_parts()
    knight_sunflower()
    knight_pea()
    princess()
    rogue()
    vine()
    triceratops()
    seed()
    book_leaf()
    lily_pad()


# ------------------------------------------------------------------------------------------ armour

def worn(base, stage, cracks):
    """A piece of armour at a wear stage: 0 whole, 1 dented, 2 cracked (the dents stay)."""
    shapes = [U(base)]
    if stage >= 1:
        shapes += cracks[0]
    if stage >= 2:
        shapes += cracks[1]
    return shapes


def armour_parts():
    # a short sword: blade along +x from the hilt at the origin
    d("骑士/剑", [P([(0.18, 0.06), (1.05, 0.05), (1.2, 0.0), (1.05, -0.05), (0.18, -0.06)], STEEL_L, OUT, WT),
                 L([(0.22, 0.0), (1.0, 0.0)], STEEL_D, 0.025),
                 R(0.14, 0.0, 0.08, 0.42, GOLD, OUT, WT, round_=0.03), R(-0.02, 0.0, 0.26, 0.09, "#6a3a1a", OUT, WT, round_=0.03),
                 C(-0.17, 0.0, 0.06, GOLD, OUT, 0.03)])
    # a round badge shield for a count
    d("骑士/徽盾", [C(0, 0, 0.3, "#3a5ab8", OUT, W), C(0, 0, 0.22, None, GOLD, 0.05)])


# ------------------------------------------------------------------------------------------ knight sunflower

def knight_sunflower():
    helm = catmull([(-0.52, -0.05), (-0.5, 0.3), (-0.3, 0.52), (0.0, 0.58), (0.3, 0.52), (0.5, 0.3), (0.52, -0.05)], 4, False)
    d("骑士向日葵/头盔0", [P(helm + [(0.52, -0.05), (0.3, 0.02), (-0.3, 0.02)], STEEL, OUT, W),
                      P(xf(helm, -0.03, 0.02, 0, 0.8, 0.8) + [(-0.4, 0.05)], STEEL_L, None),
                      R(0.0, 0.05, 1.06, 0.12, STEEL_D, OUT, WT, round_=0.05),
                      P([(-0.06, 0.58), (0.02, 0.85), (0.12, 0.9), (0.08, 0.58)], "#d83a3a", OUT, WT)])
    dents = ([P([(0.15, 0.4), (0.28, 0.3), (0.16, 0.26)], STEEL_D, OUT, 0.025), L([(-0.3, 0.3), (-0.15, 0.22)], OUT, 0.03)],
             [L([(0.05, 0.56), (0.12, 0.38), (0.02, 0.28), (0.1, 0.12)], OUT, 0.035), L([(-0.4, 0.12), (-0.26, 0.4)], OUT, 0.03)])
    for i in range(3):
        d(f"骑士向日葵/头盔{i + 1}", worn("骑士向日葵/头盔0", i, dents))
    plate = [(-0.32, 0.35), (0.32, 0.35), (0.3, -0.05), (0.0, -0.35), (-0.3, -0.05)]
    d("骑士向日葵/胸甲0", [P(plate, STEEL, OUT, W), P(xf(plate, -0.03, 0.03, 0, 0.78, 0.8), STEEL_L, None), L([(0.0, 0.32), (0.0, -0.3)], STEEL_D, 0.035),
                      P(star(0.0, 0.08, 0.12, 0.05, 5), GOLD, None)])
    pdents = ([P([(0.12, -0.02), (0.22, -0.1), (0.1, -0.14)], STEEL_D, OUT, 0.025)],
              [L([(-0.2, 0.3), (-0.1, 0.1), (-0.2, -0.05), (-0.1, -0.2)], OUT, 0.035)])
    for i in range(3):
        d(f"骑士向日葵/胸甲{i + 1}", worn("骑士向日葵/胸甲0", i, pdents))
    d("骑士向日葵/头", [U("flower.petals.back", scale=0.8), U("flower.petals", scale=0.8), U("flower.disc", scale=0.9),
                     U("eye.angry", (-0.12, 0.02), scale=0.8), U("eye.angry", (0.15, 0.02), scale=0.8), U("mouth.grin", (0.02, -0.18), scale=0.7)])
    d("骑士向日葵/茎", [U("stem.tall", scale=[1, 0.95], tint=STEMG), U("leaf", (0.02, 0.45), 25, [0.55, 0.6], LEAF)])
    a = arm("骑士向日葵")
    a.bone("root").bone("body", "root").bone("chest", "body", 0.02, 0.75).bone("head", "body", 0.0, 1.45).bone("helm", "head", 0.0, 0.12)
    a.bone("hand", "body", 0.3, 0.95, 35).bone("badge", "body", -0.42, 0.78)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["骑士向日葵/茎"]).slot("徽盾", "badge", ["骑士/徽盾"])
    a.slot("身体", "chest", [f"骑士向日葵/胸甲{i}" for i in (1, 2, 3)]).slot("头", "head", ["骑士向日葵/头"])
    a.slot("头盔", "helm", [f"骑士向日葵/头盔{i}" for i in (1, 2, 3)]).slot("剑", "hand", ["骑士/剑"])
    a.anim("stand0", 2.0, bones=merge(sway("body", 2.0, 2), {"head": [k(0, rot=-3), k(1.0, rot=3, y=0.03), k(2.0, rot=-3)],
                                                            "hand": [k(0), k(1.0, rot=6), k(2.0)]}))
    a.anim("attack0", 0.8, 1, 0.05, bones={"hand": [k(0), k(0.28, rot=70, y=0.15), k(0.4, rot=-75, x=0.2, ease="linear"), k(0.55, rot=-60), k(0.8)],
                                            "body": [k(0), k(0.28, rot=6), k(0.4, rot=-8), k(0.8)],
                                            "head": [k(0), k(0.28, x=-0.06), k(0.4, x=0.1), k(0.8)]},
           events=[(0.4, "ATTACK"), (0.76, "ATTACK_END")])
    finish(a)


# ------------------------------------------------------------------------------------------ knight pea

def knight_pea():
    helm = catmull([(-0.62, 0.0), (-0.6, 0.42), (-0.35, 0.7), (0.0, 0.78), (0.35, 0.7), (0.6, 0.42), (0.64, 0.0)], 4, False)
    d("骑士豌豆/头盔0", [U("leaf.narrow", (-0.2, 0.72), 120, [0.6, 0.9], "#d83a3a"), U("leaf.narrow", (-0.25, 0.7), 150, [0.5, 0.8], "#b82020"),
                     P(helm + [(0.64, 0.0), (-0.62, 0.0)], STEEL, OUT, W), P(xf(helm, -0.04, 0.03, 0, 0.8, 0.78) + [(-0.5, 0.05)], STEEL_L, None),
                     R(0.02, 0.04, 1.3, 0.14, STEEL_D, OUT, WT, round_=0.06)])
    dents = ([P([(0.2, 0.5), (0.34, 0.38), (0.2, 0.34)], STEEL_D, OUT, 0.025), L([(-0.4, 0.38), (-0.22, 0.3)], OUT, 0.03)],
             [L([(0.02, 0.76), (0.1, 0.5), (-0.02, 0.36), (0.08, 0.12)], OUT, 0.035), L([(-0.52, 0.14), (-0.36, 0.46)], OUT, 0.03)])
    for i in range(3):
        d(f"骑士豌豆/头盔{i + 1}", worn("骑士豌豆/头盔0", i, dents))
    kite = [(-0.34, 0.55), (0.34, 0.55), (0.32, 0.0), (0.0, -0.58), (-0.32, 0.0)]
    d("骑士豌豆/盾牌0", [P(kite, "#3a6ac8", OUT, W), P(xf(kite, 0, 0, 0, 0.78, 0.8), "#5a8ae0", None), P(kite, None, GOLD, 0.05),
                     L([(0, 0.5), (0, -0.5)], GOLD, 0.06), L([(-0.3, 0.2), (0.3, 0.2)], GOLD, 0.06), U("pea.ball", (0.0, 0.22), scale=0.22, tint=GREEN)])
    sdents = ([P([(0.1, -0.12), (0.22, -0.22), (0.08, -0.26)], "#2a4a98", OUT, 0.025)],
              [L([(-0.22, 0.5), (-0.1, 0.2), (-0.24, 0.0), (-0.08, -0.3)], OUT, 0.04), L([(0.18, 0.5), (0.25, 0.3)], OUT, 0.03)])
    for i in range(3):
        d(f"骑士豌豆/盾牌{i + 1}", worn("骑士豌豆/盾牌0", i, sdents))
    head = pea_head("骑士豌豆", GREEN, eye="eye.angry", tuft=False)
    a = basic_plant("骑士豌豆", head)
    a.bone("helm", "head", 0.02, 0.8).bone("hand", "body", -0.55, 0.6, 60).bone("arm", "body", 0.45, 0.55)
    a.slot("剑", "hand", ["骑士/剑"], z=-1)
    a.slot("头盔", "helm", [f"骑士豌豆/头盔{i}" for i in (1, 2, 3)]).slot("盾牌", "arm", [f"骑士豌豆/盾牌{i}" for i in (1, 2, 3)])
    a.anim("stand0", 1.6, bones=merge(sway("body", 1.6, 2), bob("head", 1.6, 0.03, rot=-2), {"hand": [k(0), k(0.8, rot=5), k(1.6)]}))
    # the sword comes over the head from behind
    a.anim("attack0", 0.8, 1, 0.05, bones={"hand": [k(0), k(0.28, rot=90, y=0.25), k(0.4, rot=-70, x=0.9, y=0.1, ease="linear"), k(0.55, rot=-55, x=0.7), k(0.8)],
                                            "body": [k(0), k(0.28, rot=5), k(0.4, rot=-6), k(0.8)],
                                            "arm": [k(0), k(0.4, x=-0.15), k(0.8)]},
           events=[(0.4, "ATTACK"), (0.76, "ATTACK_END")])
    # the bash: the shield thrusts forward
    a.anim("dj0", 0.8, 1, 0.05, bones={"arm": [k(0), k(0.25, x=-0.25, sx=0.9), k(0.35, x=0.55, sx=1.15, sy=1.15, ease="linear"), k(0.5, x=0.4), k(0.8)],
                                        "body": [k(0), k(0.25, rot=8, x=-0.05), k(0.35, rot=-10, x=0.12), k(0.8)],
                                        "head": [k(0), k(0.25, x=-0.08), k(0.35, x=0.12), k(0.8)]},
           events=[(0.35, "DJ"), (0.76, "DJ_END")])
    # the pea: the head pulls back and snaps forward
    a.anim("spell0", 0.6, 1, 0.05, bones=merge(shoot_keys("head", 0.3, 0.6), {"body": [k(0), k(0.3, rot=-3), k(0.6)], "arm": [k(0), k(0.3, y=-0.1), k(0.6)]}),
           events=[(0.3, "SPELL"), (0.56, "SPELL_END")])
    finish(a)


# ------------------------------------------------------------------------------------------ princess sunflower

def princess():
    crown = [(-0.36, 0.0), (-0.4, 0.36), (-0.2, 0.18), (0.0, 0.46), (0.2, 0.18), (0.4, 0.36), (0.36, 0.0)]
    d("公主向日葵/王冠", [P(crown, GOLD, GOLD_D, WT), R(0.0, 0.02, 0.74, 0.1, GOLD, GOLD_D, 0.03, round_=0.03),
                      C(0.0, 0.5, 0.06, ROYAL, None), C(-0.4, 0.4, 0.05, "#7ad0ff", None), C(0.4, 0.4, 0.05, "#7ad0ff", None), C(0.0, 0.1, 0.05, "#e03a6a", None)])
    d("公主向日葵/光芒", [P(star(0, 0, 0.75, 0.28, 8), "#fff6a040", None), P(star(0, 0, 0.5, 0.2, 8, 112), "#fffbe070", None)])
    d("公主向日葵/头", [U("flower.petals.back", scale=0.82, tint="#ffc0e0"), U("flower.petals", scale=0.82, tint="#ffe0f0"), U("flower.disc", scale=0.92),
                     U("eye.round", (-0.12, 0.06), scale=0.8), U("eye.round", (0.15, 0.06), scale=0.8), U("mouth.smile", (0.02, -0.14), scale=0.8),
                     U("cheek", (-0.24, -0.08)), U("cheek", (0.3, -0.08)),
                     L([(-0.2, 0.2), (-0.26, 0.26)], "#1b1b1b", 0.03), L([(0.22, 0.2), (0.28, 0.26)], "#1b1b1b", 0.03)])
    d("公主向日葵/茎", [U("stem.tall", scale=[1, 0.95], tint=STEMG), U("leaf", (0.02, 0.5), 25, [0.55, 0.6], LEAF), U("leaf", (-0.02, 0.7), 155, [0.5, 0.55], DARKLEAF),
                     P([(-0.45, 0.0), (0.45, 0.0), (0.25, 0.5), (-0.25, 0.5)], "#ff9ac8", OUT, WT)])
    a = arm("公主向日葵")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.45).bone("crown", "head", 0.0, 0.46).bone("glow", "head", 0.0, 0.0)
    a.slot("叶子", "root", ["leaves.base"]).slot("光芒", "glow", ["公主向日葵/光芒"], display=-1).slot("茎", "body", ["公主向日葵/茎"])
    a.slot("头", "head", ["公主向日葵/头"]).slot("王冠", "crown", ["公主向日葵/王冠"])
    a.anim("stand0", 2.0, bones=merge(sway("body", 2.0, 2.5), {"head": [k(0, rot=-4), k(1.0, rot=4, y=0.03), k(2.0, rot=-4)]}),
           slots=slot_keys("光芒", [(0, -1)]))
    a.anim("attack0", 1.0, 1, 0.1, bones={"crown": [k(0), k(0.4, y=0.2, sx=1.2, sy=1.2), k(0.5, y=0.1, ease="linear"), k(1.0)],
                                           "glow": [k(0, sx=0.4, sy=0.4), k(0.5, sx=1.3, sy=1.3, rot=30), k(0.9, sx=1.6, sy=1.6, rot=60)],
                                           "head": [k(0), k(0.4, rot=-6, y=0.05), k(1.0)]},
           slots={"光芒": [{"t": 0, "display": 0, "color": [1, 1, 1, 0]}, {"t": 0.45, "color": [1.4, 1.3, 1, 1]}, {"t": 0.92, "display": -1, "color": [1, 1, 1, 0]}],
                  "王冠": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.5, "color": [2, 1.8, 1.2, 1]}, {"t": 1.0, "color": [1, 1, 1, 1]}]},
           events=[(0.5, "ATTACK"), (0.96, "ATTACK_END")])
    finish(a)


# ------------------------------------------------------------------------------------------ rogue flower

def rogue():
    red = "#e04050"
    d("无赖花/头", [U("flower.petals.back", scale=0.78, tint="#c02838"), U("flower.petals", scale=0.78, tint="#ff8090"), C(0, 0, 0.38, "#f8e0b0", OUT, W),
                  U("eye.angry", (0.16, 0.06), scale=0.8), E(-0.12, 0.06, 0.15, 0.13, "#1b1b1b", OUT, WT), L([(-0.38, 0.22), (0.38, -0.05)], "#1b1b1b", 0.04),
                  U("mouth.grin", (0.04, -0.18), scale=0.65),
                  P([(-0.42, 0.22), (0.0, 0.36), (0.42, 0.22), (0.4, 0.34), (0.0, 0.5), (-0.4, 0.34)], red, OUT, WT),
                  P([(-0.42, 0.28), (-0.72, 0.38), (-0.68, 0.16)], red, OUT, WT), C(-0.2, 0.4, 0.03, "#ffffff", None), C(0.15, 0.42, 0.03, "#ffffff", None)])
    d("无赖花/棍", [L([(0, -0.1), (0, 1.0)], "#5a3a1a", 0.2), L([(0, -0.1), (0, 1.0)], "#9a6a3a", 0.11),
                  E(0.0, 1.15, 0.2, 0.32, "#8a5a2a", OUT, W), C(0.1, 1.25, 0.04, "#c8d0d8", OUT, 0.02), C(-0.08, 1.05, 0.04, "#c8d0d8", OUT, 0.02),
                  C(0.06, 0.92, 0.035, "#c8d0d8", OUT, 0.02)])
    d("无赖花/沙", [C(x, y, r, "#e0c070c0", None) for x, y, r in ((0.0, 0.0, 0.32), (0.45, 0.15, 0.26), (0.8, -0.05, 0.22), (0.3, -0.2, 0.2), (1.1, 0.1, 0.16))]
      + [C(x, y, 0.04, "#a08040", None) for x, y in ((0.1, 0.1), (0.5, 0.0), (0.9, 0.12), (0.3, -0.15), (0.7, 0.2))])
    d("无赖花/音波", [L(arc(0.0, 0.0, r, r * 1.2, -45, 45, 10), "#ffe060c0", 0.08) for r in (0.35, 0.7, 1.05)])
    d("无赖花/茎", [U("stem.tall", scale=[1, 0.9], tint=STEMG), U("leaf.narrow", (0.02, 0.4), 20, [0.6, 0.7], LEAF), U("leaf.narrow", (-0.02, 0.6), 160, [0.55, 0.65], DARKLEAF)])
    a = arm("无赖花")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.4).bone("club", "body", 0.3, 0.85, -20)
    a.bone("sand", "root", 0.8, 1.2).bone("wave", "head", 0.5, 0.0)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["无赖花/茎"]).slot("头", "head", ["无赖花/头"]).slot("棍", "club", ["无赖花/棍"])
    a.slot("沙", "sand", ["无赖花/沙"], display=-1).slot("音波", "wave", ["无赖花/音波"], display=-1)
    off = merge(slot_keys("沙", [(0, -1)]), slot_keys("音波", [(0, -1)]))
    a.anim("stand0", 1.8, bones=merge(sway("body", 1.8, 3), {"club": [k(0), k(0.9, rot=-8), k(1.8)], "head": [k(0), k(0.9, rot=5), k(1.8)]}), slots=off)
    a.anim("attack0", 0.7, 1, 0.05, bones={"club": [k(0), k(0.22, rot=45, x=-0.2), k(0.35, rot=-95, x=0.25, ease="linear"), k(0.5, rot=-80), k(0.7)],
                                            "body": [k(0), k(0.22, rot=6), k(0.35, rot=-8), k(0.7)]}, slots=off,
           events=[(0.35, "ATTACK"), (0.66, "ATTACK_END")])
    # sand in the eyes: a handful thrown ahead
    a.anim("spell10", 1.0, 1, 0.05, bones={"club": [k(0), k(0.3, rot=30), k(0.45, rot=-40), k(1.0)],
                                            "sand": [k(0, x=-0.6, sx=0.3, sy=0.3), k(0.45, x=0.0, sx=1.0, sy=1.0), k(0.9, x=0.6, sx=1.3, sy=1.2)],
                                            "head": [k(0), k(0.3, rot=-8), k(0.45, rot=6), k(1.0)]},
           slots={"沙": [{"t": 0, "display": -1}, {"t": 0.35, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.9, "display": -1, "color": [1, 1, 1, 0]}],
                  "音波": [{"t": 0, "display": -1}]},
           events=[(0.45, "SPELL1"), (0.96, "SPELL_END")])
    # the sonic wave: a shout down the row
    a.anim("spell20", 1.0, 1, 0.05, bones={"head": [k(0), k(0.25, x=-0.1, sx=0.9, sy=1.1), k(0.4, x=0.12, sx=1.15, sy=0.92, ease="linear"), k(0.7, x=0.05), k(1.0)],
                                            "wave": [k(0, sx=0.3, sy=0.3), k(0.4, sx=1.0, sy=1.0), k(0.9, x=1.5, sx=2.2, sy=1.8)]},
           slots={"音波": [{"t": 0, "display": -1}, {"t": 0.35, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.9, "display": -1, "color": [1, 1, 1, 0]}],
                  "沙": [{"t": 0, "display": -1}]},
           events=[(0.4, "SPELL2"), (0.96, "SPELL_END")])
    # the heavy blow: the club comes down from high over the head
    a.anim("spell30", 1.0, 1, 0.05, bones={"club": [k(0), k(0.4, rot=110, y=0.3, x=-0.3), k(0.55, rot=-110, x=0.4, ease="linear"), k(0.75, rot=-100, x=0.3), k(1.0)],
                                            "body": [k(0), k(0.4, rot=10, sy=1.06), k(0.55, rot=-12, sy=0.9), k(1.0)]}, slots=off,
           events=[(0.55, "SPELL3"), (0.96, "SPELL_END")])
    finish(a, hidden=("沙", "音波"))


# ------------------------------------------------------------------------------------------ whisker vine

def vine():
    coil = catmull([(0, 0), (0.25, 0.35), (-0.2, 0.7), (0.2, 1.05), (-0.05, 1.35)], 6, False)
    d("美须藤/藤", [L(coil, OUT, 0.34), L(coil, VINE, 0.22), L(xf(coil, -0.03, 0), "#7ad060", 0.05),
                  U("leaf", (0.2, 0.35), 20, [0.5, 0.55], LEAF), U("leaf", (-0.18, 0.72), 160, [0.5, 0.55], DARKLEAF), U("leaf", (0.18, 1.0), 30, [0.4, 0.45], LEAF)])
    head = catmull([(-0.4, 0.0), (-0.35, 0.32), (0.0, 0.46), (0.38, 0.32), (0.45, 0.0), (0.3, -0.3), (-0.28, -0.3)], 4)
    d("美须藤/头", [P(head, VINE_D, None), P(xf(head, -0.03, 0.03, 0, 0.9, 0.88), VINE, None), P(head, None, OUT, W),
                  U("eye.round", (-0.1, 0.12), scale=0.75), U("eye.round", (0.18, 0.12), scale=0.75),
                  L(arc(-0.25, 0.38, 0.12, 0.12, 0, 180, 6), VINE_D, 0.05), L(arc(0.25, 0.4, 0.1, 0.1, 0, 180, 6), VINE_D, 0.05)])
    stache = catmull([(0.0, 0.0), (0.25, 0.05), (0.45, -0.05), (0.55, 0.08), (0.5, 0.15), (0.3, 0.14), (0.05, 0.12)], 4)
    d("美须藤/须", [P(stache, "#5a3a1a", OUT, WT), P(mirror_x(stache), "#5a3a1a", OUT, WT), C(0.58, 0.12, 0.05, "#5a3a1a", OUT, 0.02), C(-0.58, 0.12, 0.05, "#5a3a1a", OUT, 0.02)])
    d("美须藤/护罩", [E(0, 0.0, 1.1, 1.2, "#5fdc6a30", "#5fdc6a", 0.08), L(arc(0, 0.0, 0.9, 1.0, 100, 160, 8), "#c0ffc080", 0.06)])
    d("美须藤/鞭", [L(catmull([(0, 0), (0.4, 0.2), (0.8, 0.1), (1.2, 0.25)], 4, False), OUT, 0.2),
                  L(catmull([(0, 0), (0.4, 0.2), (0.8, 0.1), (1.2, 0.25)], 4, False), VINE, 0.11), U("leaf", (1.15, 0.25), 10, [0.35, 0.4], LEAF)])
    a = arm("美须藤")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.5).bone("stache", "head", 0.15, -0.08).bone("whip", "body", 0.15, 0.9)
    a.bone("dome", "root", 0.0, 1.0)
    a.slot("护罩", "dome", ["美须藤/护罩"], display=-1).slot("叶子", "root", ["leaves.base"]).slot("藤", "body", ["美须藤/藤"])
    a.slot("鞭", "whip", ["美须藤/鞭"]).slot("头", "head", ["美须藤/头"]).slot("须", "stache", ["美须藤/须"])
    off = slot_keys("护罩", [(0, -1)])
    a.anim("stand0", 2.0, bones=merge(sway("body", 2.0, 3), {"stache": [k(0), k(0.5, rot=6), k(1.0), k(1.5, rot=-6), k(2.0)],
                                                            "whip": [k(0, rot=-10), k(1.0, rot=8), k(2.0, rot=-10)]}), slots=off)
    a.anim("attack0", 0.8, 1, 0.05, bones={"whip": [k(0, rot=-10), k(0.28, rot=60, x=-0.2), k(0.4, rot=-20, x=0.4, sx=1.4, ease="linear"), k(0.55, rot=-10, sx=1.2), k(0.8, rot=-10)],
                                            "body": [k(0), k(0.28, rot=8), k(0.4, rot=-8), k(0.8)],
                                            "stache": [k(0), k(0.4, rot=-12), k(0.8)]}, slots=off,
           events=[(0.4, "ATTACK"), (0.76, "ATTACK_END")])
    # guarding: a dome of vines rises and pulses; every loop links the row again
    a.anim("spell0", 2.0, 0, 0.15, bones={"dome": [k(0, sx=0.95, sy=0.95), k(0.5, sx=1.08, sy=1.06), k(1.0, sx=0.97, sy=0.97), k(2.0, sx=0.95, sy=0.95)],
                                           "whip": [k(0, rot=70), k(1.0, rot=80), k(2.0, rot=70)],
                                           "body": [k(0), k(1.0, sy=0.96, sx=1.04), k(2.0)]},
           slots={"护罩": [{"t": 0, "display": 0, "color": [1, 1, 1, 0.8]}, {"t": 0.5, "color": [1.5, 1.8, 1.5, 1]}, {"t": 1.2, "color": [1, 1, 1, 0.8]}]},
           events=[(0.5, "SPELL")])
    finish(a, hidden=("护罩",))


# ------------------------------------------------------------------------------------------ carrot triceratops

def triceratops():
    body = catmull([(-1.0, 0.1), (-0.7, 0.55), (0.0, 0.72), (0.6, 0.55), (0.8, 0.2), (0.5, -0.15), (-0.4, -0.12), (-0.9, -0.05)], 4)
    rings = [L(arc(x, 0.28, 0.08, 0.38, 60, 300, 6), CARROT_D, 0.04) for x in (-0.55, -0.2, 0.15, 0.45)]
    d("胡萝卜角龙/身体0", [P(body, CARROT_D, None), P(xf(body, -0.03, 0.04, 0, 0.92, 0.86), CARROT, None), P(body, None, OUT, W)] + rings
      + [U("leaf", (-0.5, 0.62), 110, [0.5, 0.6], LEAF), U("leaf", (-0.25, 0.68), 80, [0.55, 0.65], DARKLEAF), U("leaf", (0.0, 0.7), 60, [0.5, 0.6], LEAF)])
    bd = ([L([(-0.3, 0.5), (-0.15, 0.35), (-0.25, 0.2)], "#7a2a0a", 0.035)],
          [L([(0.3, 0.55), (0.4, 0.35), (0.28, 0.15), (0.38, 0.0)], "#7a2a0a", 0.04), L([(-0.75, 0.3), (-0.6, 0.15)], "#7a2a0a", 0.035)])
    for i in range(3):
        d(f"胡萝卜角龙/身体{i + 1}", worn("胡萝卜角龙/身体0", i, bd))
    frill = catmull([(-0.35, -0.2), (-0.5, 0.3), (-0.3, 0.7), (0.05, 0.75), (0.2, 0.4), (0.15, 0.0)], 4)
    skull = catmull([(-0.1, -0.15), (0.0, 0.25), (0.4, 0.3), (0.7, 0.05), (0.62, -0.2), (0.2, -0.28)], 4)
    d("胡萝卜角龙/头0", [P(frill, "#4fae3a", OUT, W), P(xf(frill, 0.02, 0.02, 0, 0.8, 0.8), "#7ad060", None),
                     C(-0.28, 0.45, 0.06, "#ffe060", None), C(-0.1, 0.6, 0.06, "#ffe060", None), C(-0.38, 0.15, 0.06, "#ffe060", None),
                     P(skull, CARROT, OUT, W), P([(0.25, 0.25), (0.4, 0.75), (0.45, 0.26)], "#fff6dc", OUT, WT),
                     P([(0.05, 0.22), (0.1, 0.62), (0.2, 0.25)], "#fff6dc", OUT, WT), P([(0.62, 0.05), (0.92, 0.12), (0.66, -0.05)], "#fff6dc", OUT, WT),
                     U("eye.angry", (0.3, 0.05), scale=0.65), L([(0.45, -0.15), (0.62, -0.12)], OUT, 0.03)])
    hd = ([L([(-0.2, 0.55), (-0.1, 0.3)], VINE_D, 0.035)],
          [L([(0.3, 0.3), (0.36, 0.5)], OUT, 0.035), P([(0.4, 0.66), (0.45, 0.75), (0.36, 0.7)], "#25291f", None), L([(-0.4, 0.4), (-0.22, 0.2)], VINE_D, 0.035)])
    for i in range(3):
        d(f"胡萝卜角龙/头{i + 1}", worn("胡萝卜角龙/头0", i, hd))
    d("胡萝卜角龙/腿", [L([(0, 0), (0.02, -0.36)], OUT, 0.22), L([(0, 0), (0.02, -0.36)], CARROT_D, 0.13), E(0.05, -0.38, 0.12, 0.06, "#b04a10", OUT, 0.03)])
    d("胡萝卜角龙/尾", [P([(0.0, 0.06), (-0.55, -0.05), (0.0, -0.1)], CARROT, OUT, WT)])
    a = arm("胡萝卜角龙")
    a.bone("root").bone("body", "root", -0.1, 0.5).bone("head", "body", 0.72, 0.25).bone("tail", "body", -0.95, 0.1).bone("badge", "body", -0.35, 0.35)
    for nm, x in (("legBB", -0.6), ("legFB", 0.3), ("legBF", -0.45), ("legFF", 0.45)):
        a.bone(nm, "body", x, -0.08)
    a.slot("后腿2", "legBB", ["胡萝卜角龙/腿"]).slot("前腿2", "legFB", ["胡萝卜角龙/腿"]).slot("尾巴", "tail", ["胡萝卜角龙/尾"])
    a.slot("身体", "body", [f"胡萝卜角龙/身体{i}" for i in (1, 2, 3)]).slot("徽盾", "badge", ["骑士/徽盾"])
    a.slot("后腿", "legBF", ["胡萝卜角龙/腿"]).slot("前腿", "legFF", ["胡萝卜角龙/腿"]).slot("头部", "head", [f"胡萝卜角龙/头{i}" for i in (1, 2, 3)])
    a.anim("stand0", 1.8, bones={"body": [k(0), k(0.9, sy=1.03, y=0.02), k(1.8)], "head": [k(0), k(0.9, rot=5), k(1.8)],
                                 "tail": [k(0, rot=-8), k(0.9, rot=10), k(1.8, rot=-8)]})
    a.anim("attack0", 0.8, 1, 0.05, bones={"head": [k(0), k(0.25, rot=25, x=-0.15), k(0.4, rot=-25, x=0.35, ease="linear"), k(0.55, rot=-12, x=0.2), k(0.8)],
                                            "body": [k(0), k(0.25, x=-0.15), k(0.4, x=0.25), k(0.8)]},
           events=[(0.4, "ATTACK"), (0.76, "ATTACK_END")])
    # the defence stance: crouched, frill up and flashing as it is taken
    a.anim("df0", 1.6, 0, 0.1, bones={"body": [k(0, y=-0.12, sy=0.9, sx=1.06), k(0.8, y=-0.14, sy=0.88, sx=1.07), k(1.6, y=-0.12, sy=0.9, sx=1.06)],
                                       "head": [k(0, rot=-18, x=-0.08, sx=1.15, sy=1.15), k(0.8, rot=-20, x=-0.08, sx=1.18, sy=1.18), k(1.6, rot=-18, x=-0.08, sx=1.15, sy=1.15)],
                                       "tail": [k(0, rot=15), k(1.6, rot=15)]},
           slots={"头部": [{"t": 0, "color": [2.2, 2.2, 1.6, 1]}, {"t": 0.3, "color": [1, 1, 1, 1]}]})
    finish(a)

    # the stance switch: the level manager makes it at its own place; it shows nothing there (the stance
    # shows on the triceratops itself) and goes
    e = Arm("effects/TX_特效_胡萝卜角龙切换", "TX_特效_胡萝卜角龙切换")
    e.bone("root")
    e.anim("play", 0.3, 1, 0.0, events=[(0.3, "DEATH")])


# ------------------------------------------------------------------------------------------ little seed

def seed():
    husk = catmull([(0, 0.5), (0.3, 0.38), (0.36, 0.08), (0.2, -0.2), (0, -0.26), (-0.2, -0.2), (-0.36, 0.08), (-0.3, 0.38)], 4)
    d("小种子/种子", [P(husk, "#a8783a", OUT, W), P(xf(husk, -0.03, 0.03, 0, 0.82, 0.85), "#c8944a", None),
                   L(catmull([(0.0, 0.46), (-0.06, 0.2), (0.05, -0.05), (0.0, -0.22)], 3, False), "#7a4a1a", 0.04),
                   U("eye.small", (-0.12, 0.1), scale=0.8), U("eye.small", (0.14, 0.1), scale=0.8), U("mouth.smile", (0.02, -0.04), scale=0.5)])
    d("小种子/芽", [L([(0, 0), (0.02, 0.35)], OUT, 0.12), L([(0, 0), (0.02, 0.35)], STEMG, 0.07),
                  U("leaf", (0.02, 0.32), 40, [0.3, 0.3], LEAF), U("leaf", (0.02, 0.32), 140, [0.3, 0.3], DARKLEAF)])
    d("小种子/土", [E(0, 0.02, 0.5, 0.14, "#7a5028", OUT, WT), E(-0.1, 0.06, 0.3, 0.06, "#9a6a38", None)])
    d("小种子/光", [P(star(0, 0, 0.9, 0.3, 8), "#fff6b080", None), C(0, 0, 0.35, "#ffffffa0", None)])
    a = arm("小种子")
    a.bone("root").bone("seed", "root", 0.0, 0.35).bone("sprout", "seed", 0.0, 0.45).bone("burst", "root", 0.0, 0.6)
    a.slot("土", "root", ["小种子/土"]).slot("芽", "sprout", ["小种子/芽"]).slot("种子", "seed", ["小种子/种子"]).slot("光", "burst", ["小种子/光"], display=-1)
    a.anim("stand0", 1.4, bones={"seed": [k(0), k(0.35, rot=8), k(0.7, sy=0.94, sx=1.05), k(1.05, rot=-8), k(1.4)], "sprout": [k(0), k(0.7, rot=-10), k(1.4)]},
           slots=merge(slot_keys("光", [(0, -1)]), slot_keys("种子", [(0, 0)]), slot_keys("芽", [(0, 0)])))
    a.anim("attack0", 0.8, 1, 0.05, bones={"seed": [k(0), k(0.3, sy=0.8, sx=1.15), k(0.5, y=0.3, sy=1.2, sx=0.9), k(0.6, y=0.4, sx=1.3, sy=1.3)],
                                            "burst": [k(0, sx=0.2, sy=0.2), k(0.6, sx=1.2, sy=1.2, rot=20), k(0.8, sx=1.6, sy=1.6, rot=40)]},
           slots={"光": [{"t": 0, "display": -1}, {"t": 0.45, "display": 0, "color": [1.5, 1.5, 1.2, 1]}, {"t": 0.8, "color": [1, 1, 1, 0]}],
                  "种子": [{"t": 0, "display": 0}, {"t": 0.6, "display": -1}], "芽": [{"t": 0, "display": 0}, {"t": 0.6, "display": -1}]},
           events=[(0.6, "ATTACK"), (0.76, "ATTACK_END")])
    finish(a, hidden=("光",))


# ------------------------------------------------------------------------------------------ magic book leaf

def book_leaf():
    page = catmull([(0.0, 0.0), (0.3, 0.12), (0.62, 0.1), (0.72, -0.3), (0.4, -0.4), (0.05, -0.32)], 4)
    runes = [L([(0.18, y), (0.52, y + 0.02)], "#7a4ac8", 0.025) for y in (-0.05, -0.15, -0.25)]
    d("魔法书叶/右页", [P(page, "#7ad060", OUT, W), P(xf(page, 0.02, -0.02, 0, 0.85, 0.8), "#f4f0d8", None)] + runes)
    d("魔法书叶/左页", [P(mirror_x(page), "#6cc845", OUT, W), P(xf(mirror_x(page), -0.02, -0.02, 0, 0.85, 0.8), "#ece6c8", None)]
      + [L([(-0.18, y), (-0.52, y + 0.02)], "#7a4ac8", 0.025) for y in (-0.05, -0.15, -0.25)])
    d("魔法书叶/书脊", [L([(0, 0.02), (0, -0.36)], "#3a7a28", 0.08), U("eye.happy", (-0.2, 0.25), scale=0.8), U("eye.happy", (0.2, 0.25), scale=0.8)])
    d("魔法书叶/星", [P(star(0, 0, 0.14, 0.05, 4), "#d8b0ff", None), P(star(0.35, 0.25, 0.09, 0.035, 4), "#ffffff", None), P(star(-0.3, 0.18, 0.08, 0.03, 4), "#b080ff", None)])
    d("魔法书叶/茎", [U("stem.short", tint=STEMG), U("leaf", (0.0, 0.2), 30, [0.45, 0.5], LEAF), U("leaf", (0.0, 0.25), 150, [0.45, 0.5], DARKLEAF)])
    a = arm("魔法书叶")
    a.bone("root").bone("body", "root").bone("book", "body", 0.0, 0.95).bone("left", "book").bone("right", "book").bone("stars", "book", 0.0, 0.55)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["魔法书叶/茎"]).slot("左页", "left", ["魔法书叶/左页"]).slot("右页", "right", ["魔法书叶/右页"])
    a.slot("书脊", "book", ["魔法书叶/书脊"]).slot("星", "stars", ["魔法书叶/星"])
    a.anim("stand0", 2.4, bones={"left": [k(0), k(0.6, sx=0.85, rot=-6), k(1.2), k(2.4)], "right": [k(0), k(1.2), k(1.8, sx=0.85, rot=6), k(2.4)],
                                 "book": [k(0), k(1.2, y=0.06), k(2.4)], "stars": [k(0, rot=0), k(1.2, y=0.15, rot=40, sx=1.2, sy=1.2), k(2.4, rot=80)]},
           slots={"星": [{"t": 0, "color": [1, 1, 1, 0.4]}, {"t": 1.2, "color": [1.6, 1.4, 2.0, 1]}, {"t": 2.4, "color": [1, 1, 1, 0.4]}]})
    finish(a)


# ------------------------------------------------------------------------------------------ lily pad

def lily_pad():
    pad = [(x, y) for x, y in arc(0, 0, 0.95, 0.34, 20, 340, 24)] + [(0.0, 0.0)]
    d("睡莲/叶", [E(0, -0.06, 1.0, 0.36, "#2a6a2a60", None), P(pad, PAD_D, OUT, W), P(xf(pad, -0.02, 0.03, 0, 0.9, 0.8), PAD, None)]
      + [L([(0.0, 0.0), (0.8 * math.cos(math.radians(a_)), 0.28 * math.sin(math.radians(a_)))], "#3a8a30", 0.03) for a_ in (60, 120, 180, 240, 300)])
    d("睡莲/花", [U("petal.round", (0, 0), a_, [0.35, 0.3], "#ffb0d0") for a_ in range(30, 360, 60)]
      + [U("petal.round", (0, 0.02), a_, [0.25, 0.22], "#ffe0f0") for a_ in range(0, 360, 60)] + [C(0, 0.02, 0.08, "#ffe060", OUT, 0.02)])
    d("睡莲/涟漪", [E(0, 0, 1.15, 0.42, None, "#c0e8ff80", 0.04)])
    a = arm("睡莲")
    a.bone("root").bone("ripple", "root", 0, 0.05).bone("pad", "root", 0, 0.1).bone("flower", "pad", -0.55, 0.12)
    a.slot("涟漪", "ripple", ["睡莲/涟漪"]).slot("叶", "pad", ["睡莲/叶"]).slot("花", "flower", ["睡莲/花"])
    a.anim("stand0", 2.4, bones={"pad": [k(0), k(1.2, y=0.03, sx=1.02), k(2.4)], "ripple": [k(0, sx=0.9, sy=0.9), k(2.4, sx=1.15, sy=1.15)],
                                 "flower": [k(0), k(1.2, rot=6), k(2.4)]},
           slots={"涟漪": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 2.4, "color": [1, 1, 1, 0]}]})
    # carrying: pressed into the water a little, a big body more
    for name, dy, sx in (("cz0", -0.04, 1.04), ("cz_fz0", -0.09, 1.1)):
        a.anim(name, 2.4, bones={"pad": [k(0, y=dy, sx=sx, sy=0.95), k(1.2, y=dy - 0.02, sx=sx + 0.02, sy=0.94), k(2.4, y=dy, sx=sx, sy=0.95)],
                                 "ripple": [k(0, sx=1.0, sy=1.0), k(2.4, sx=1.25, sy=1.2)], "flower": [k(0), k(1.2, rot=-5), k(2.4)]},
               slots={"涟漪": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 2.4, "color": [1, 1, 1, 0]}]})
    finish(a)
