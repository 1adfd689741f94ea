"""The magic shooters (lemon, rose, lotus, shining root) and the thorn shooters (thorn shooter, thorn king,
stegosaurus), and their shots."""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *
from .. import items

ORDER = 70

MAGIC = "#c070ff"   # the sparkles of the magic family
THORN = "#5a9a2a"   # the thorn family's green


def sparkle(x, y, r=0.12, col="#ffffff"):
    return P(star(x, y, r, r * 0.35, 4), col, None)


def build():
    # magic lemon: a lemon with a star sparkle and a wand-like tip
    lemon = catmull([(-0.55, 0.0), (-0.35, 0.38), (0.1, 0.48), (0.55, 0.3), (0.78, 0.02), (0.55, -0.3), (0.1, -0.46), (-0.35, -0.36)], 4)
    d("魔法柠檬/头", [P(lemon, "#f8dc38", OUT, W), P(xf(lemon, -0.04, 0.05, 0, 0.86, 0.82), "#ffe860", None), E(-0.2, 0.22, 0.14, 0.07, "#fff8c0", None, rot=15),
                   C(0.82, 0.02, 0.09, "#f0c820", OUT, WT), U("eye.round", (0.2, 0.12)), sparkle(-0.55, 0.55, 0.16, MAGIC), sparkle(0.5, 0.55, 0.1, "#fff0ff")])
    a = basic_plant("魔法柠檬", "魔法柠檬/头", head_y=0.5, stem_scale=(1, 0.5))
    shooter(a)
    finish(a)

    # magic rose: a red rose head of turned petals, a violet glow at its heart
    petals = [U("petal.round", (0.0, 0.0), r, [0.55, 0.45], "#d8283a") for r in range(0, 360, 45)]
    d("魔法玫瑰/头", petals + [C(0.0, 0.0, 0.32, "#e83a4a", OUT, W), L(arc(0.0, 0.0, 0.2, 0.2, 0, 300, 10), "#a01828", 0.05),
                           C(0.28, -0.05, 0.08, MAGIC, None), U("eye.round", (0.1, 0.08), scale=0.8), sparkle(-0.5, 0.5, 0.13, MAGIC)])
    a = basic_plant("魔法玫瑰", "魔法玫瑰/头", head_y=0.9, stem_tint="#3a8a2a")
    shooter(a)
    finish(a)

    # magic lotus: a seed pod of holes on a tall stem; attack_redy0 winds up, attack0 loops a shot per cycle
    pod = [P([(-0.5, 0.3), (0.5, 0.3), (0.35, -0.3), (-0.35, -0.3)], "#8ac858", OUT, W), E(0.0, 0.3, 0.5, 0.12, "#b8e080", OUT, WT)]
    pod += [C(x, 0.3, 0.055, "#3a5a20", None) for x in (-0.3, -0.1, 0.1, 0.3)] + [C(x, 0.38, 0.045, "#3a5a20", None) for x in (-0.2, 0.0, 0.2)]
    d("魔法莲蓬/头", [U("petal", (0, 0), r, [0.55, 0.35], "#f0a0d0") for r in (200, 240, 300, 340)] + pod +
      [U("eye.round", (0.12, -0.05), scale=0.75), sparkle(0.55, 0.45, 0.12, MAGIC)])
    a = basic_plant("魔法莲蓬", "魔法莲蓬/头", head_y=1.0, stem_tint="#5aa040")
    a.anim("stand0", 1.8, bones=merge(sway("body", 1.8, 2), bob("head", 1.8, 0.03, rot=-2)))
    a.anim("attack_redy0", 0.8, 0, 0.05, bones={"head": [k(0), k(0.2, rot=6, sx=1.05), k(0.4, rot=-6, sx=1.05), k(0.6, rot=6, sx=1.05), k(0.8)]})
    a.anim("attack0", 0.25, 0, 0.02, bones={"head": [k(0), k(0.08, x=-0.06), k(0.12, x=0.06, ease="linear"), k(0.25)]},
           events=[(0.12, "ATTACK"), (0.24, "ATTACK_END")])
    finish(a)

    # shining root: a twisted root with a glowing crystal on top
    d("魔法闪耀根/身体", [P(catmull([(-0.5, 0.0), (-0.25, 0.5), (-0.35, 1.0), (-0.05, 1.35), (0.2, 1.0), (0.1, 0.5), (0.4, 0.0)], 3, False) + [(0.0, -0.05)], "#8a5a30", OUT, W),
                       L(catmull([(-0.2, 0.15), (-0.1, 0.6), (-0.2, 1.0)], 3, False), "#b07a48", 0.05),
                       U("eye.round", (-0.15, 0.8), scale=0.8), U("eye.round", (0.08, 0.82), scale=0.8)])
    d("魔法闪耀根/晶", [P([(0.0, 0.0), (0.28, 0.35), (0.0, 0.9), (-0.28, 0.35)], "#b8f0ff", "#3a6a9a", WT), P([(0.0, 0.1), (0.12, 0.35), (0.0, 0.75)], "#ffffff", None),
                     C(0.0, 0.4, 0.55, "#a0e0ff30", None), sparkle(0.4, 0.8, 0.12), sparkle(-0.4, 0.2, 0.1, MAGIC)])
    a = arm("魔法闪耀根")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.2)
    a.slot("叶子", "root", ["leaves.base"]).slot("身体", "body", ["魔法闪耀根/身体"]).slot("晶", "head", ["魔法闪耀根/晶"])
    shooter(a)
    finish(a)

    # thorn shooter: a spiky green head; three thorns per attack
    spikes = [P([(0.55 * math.cos(math.radians(t)), 0.55 * math.sin(math.radians(t))), (0.85 * math.cos(math.radians(t + 12)), 0.85 * math.sin(math.radians(t + 12))),
                 (0.55 * math.cos(math.radians(t + 24)), 0.55 * math.sin(math.radians(t + 24)))], "#e8f0c0", OUT, WT) for t in range(30, 330, 40)]
    d("荆棘射手/头", spikes + [C(0.0, 0.0, 0.58, THORN, OUT, W), C(-0.05, 0.06, 0.48, "#74b83a", None), R(0.55, -0.05, 0.45, 0.26, THORN, OUT, WT, round_=0.1),
                            E(0.78, -0.05, 0.06, 0.13, "#1a2a0a", OUT, WT), U("eye.angry", (0.18, 0.2))])
    a = basic_plant("荆棘射手", "荆棘射手/头", head_y=0.55, stem_tint="#4a8a2a")
    shooter(a, attack_dur=0.9, attack_bones={"head": [k(0), k(0.2, x=-0.1), k(0.3, x=0.08, ease="linear"), k(0.4, x=-0.05), k(0.45, x=0.08, ease="linear"),
                                                      k(0.55, x=-0.05), k(0.6, x=0.08, ease="linear"), k(0.9)]})
    a.anims["attack0"]["events"] = [{"t": 0.3, "name": "ATTACK1"}, {"t": 0.45, "name": "ATTACK2"}, {"t": 0.6, "name": "ATTACK3"}, {"t": 0.88, "name": "ATTACK_END"}]
    finish(a)

    # thorn king: a purple thistle head in a crown of spiny bracts
    bracts = [U("leaf.narrow", (0.0, -0.2), r, [0.7, 0.35], "#3a7a20") for r in (200, 230, 260, 290, 320, 340)]
    tufts = [L([(0.0, 0.25), (0.6 * math.cos(math.radians(t)), 0.25 + 0.6 * math.sin(math.radians(t)))], "#b060d8", 0.09) for t in range(30, 160, 12)]
    d("荆棘刺王蓟/头", bracts + tufts + [E(0.0, 0.0, 0.55, 0.45, "#5aa030", OUT, W), C(-0.05, 0.05, 0.3, "#74c040", None),
                                     P(star(0.0, 0.55, 0.2, 0.08, 3), "#ffd040", OUT, WT), U("eye.angry", (0.15, 0.02)), U("eye.angry", (-0.15, 0.02), scale=[-1, 1])])
    a = basic_plant("荆棘刺王蓟", "荆棘刺王蓟/头", head_y=1.0, stem_tint="#3a7a20")
    shooter(a, attack_dur=0.8, attack_bones={"head": [k(0), k(0.2, x=0.08, rot=-8), k(0.3, x=-0.1, rot=8, ease="linear"), k(0.45, x=0.1, rot=-6, ease="linear"), k(0.8)]})
    a.anims["attack0"]["events"] = [{"t": 0.3, "name": "ATTACK1"}, {"t": 0.45, "name": "ATTACK2"}, {"t": 0.78, "name": "ATTACK_END"}]
    finish(a)

    # thorn stegosaurus: a green dinosaur with back plates and a spiked tail
    d("荆棘剑龙/身体", [E(0.0, 0.75, 0.85, 0.5, "#6aa84a", OUT, W), E(0.05, 0.68, 0.65, 0.32, "#c8e098", None)] +
      [P([(x - 0.16, 0.95 + 0.3 * math.cos(x)), (x, 1.5 + 0.3 * math.cos(x)), (x + 0.16, 0.95 + 0.3 * math.cos(x))], "#d8a040", OUT, WT) for x in (-0.55, -0.2, 0.15, 0.45)] +
      [R(-0.45, 0.2, 0.18, 0.4, "#5a9a3a", OUT, WT, round_=0.06), R(0.35, 0.2, 0.18, 0.4, "#5a9a3a", OUT, WT, round_=0.06)])
    d("荆棘剑龙/头", [E(0.3, 0.0, 0.38, 0.26, "#6aa84a", OUT, W), U("eye.angry", (0.35, 0.1), scale=0.8), L([(0.45, -0.12), (0.66, -0.08)], "#2a3a1a", 0.04)])
    d("荆棘剑龙/尾", [P([(0.0, 0.15), (-0.9, 0.05), (-0.9, -0.05), (0.0, -0.15)], "#5a9a3a", OUT, W)] +
      [P([(x - 0.06, 0.05), (x, 0.4), (x + 0.06, 0.05)], "#f0e8c8", OUT, WT) for x in (-0.7, -0.45)])
    a = arm("荆棘剑龙")
    a.bone("root").bone("body", "root").bone("head", "body", 0.75, 0.95).bone("tail", "body", -0.75, 0.75, 10)
    a.slot("尾", "tail", ["荆棘剑龙/尾"]).slot("身体", "body", ["荆棘剑龙/身体"]).slot("头", "head", ["荆棘剑龙/头"])
    a.anim("stand0", 1.8, bones=merge({"body": [k(0), k(0.9, sy=1.03), k(1.8)]}, bob("head", 1.8, 0.04), {"tail": [k(0), k(0.9, rot=8), k(1.8)]}))
    a.anim("attack0", ATTACK_DUR, 1, 0.05, bones=shoot_keys("head", back=0.1), events=[(ATTACK_AT, "ATTACK"), (ATTACK_DUR - 0.02, "ATTACK_END")])
    a.anim("attack_jz0", 0.8, 1, 0.05, bones={"tail": [k(0), k(0.2, rot=40), k(0.35, rot=-35, ease="linear"), k(0.5, rot=-30), k(0.8)],
                                               "body": [k(0), k(0.2, rot=-4), k(0.35, rot=5), k(0.8)]},
           events=[(0.35, "ATTACK_JZ"), (0.78, "ATTACK_END")])
    finish(a)

    shots()


def projectile2(name, fly, splat, prefix="zd", death=0.3, pulse=0.08):
    """A shot whose flight and end animations carry another prefix (the big rose: "dzd_stand", "dzd_death")."""
    a = Arm("projectiles/" + name, name)
    a.bone("root").bone("shot", "root")
    a.slot("子弹", "shot", [fly, splat])
    a.anim(prefix + "_stand", 0.4, 0, 0.0, bones={"shot": [k(0), k(0.2, sx=1 + pulse, sy=1 - pulse), k(0.4)]}, slots={"子弹": [{"t": 0, "display": 0}]})
    a.anim(prefix + "_death", death, 1, 0.0, bones={"shot": [k(0, sx=0.6, sy=0.6), k(death * 0.5, sx=1.2, sy=1.2), k(death, sx=1.3, sy=1.3)]},
           slots={"子弹": [{"t": 0, "display": 1, "color": [1, 1, 1, 1]}, {"t": death * 0.6, "color": [1, 1, 1, 0.6]}, {"t": death * 0.8, "color": [1, 1, 1, 0.3]}]},
           events=[(death, "DEATH")])
    a.default = prefix + "_stand"
    return a


def shots():
    items.d("splat.magic", [P(star(0, 0, 0.4, 0.15, 6), MAGIC + "c0", None), C(0, 0, 0.14, "#ffffff", None)])
    items.d("proj.lemon", [P(star(0, 0, 0.24, 0.1, 5), "#ffe040", OUT, WT), C(0, 0, 0.07, "#ffffff", None), L([(-0.5, 0.0), (-0.22, 0.0)], MAGIC + "a0", 0.06)])
    items.projectile("魔法柠檬子弹", "proj.lemon", "splat.magic", spin=-360)
    items.d("proj.petal", [U("petal.round", (0, 0), 0, [0.45, 0.35], "#e83a5a"), C(-0.15, 0.0, 0.05, MAGIC, None)])
    items.projectile("魔法玫瑰子弹", "proj.petal", "splat.magic", pulse=0.08)
    items.d("proj.rose", [U("petal.round", (0, 0), r, [0.5, 0.4], "#e02a4a") for r in range(0, 360, 60)] + [C(0, 0, 0.2, "#f04a5a", OUT, WT), sparkle(0, 0, 0.15)])
    items.d("splat.rose", [P(star(0, 0, 0.7, 0.25, 8), "#ff6a8ac0", None), P(star(0, 0, 0.4, 0.15, 6), MAGIC + "c0", None)])
    projectile2("魔法玫瑰大子弹", "proj.rose", "splat.rose", prefix="dzd")
    items.d("proj.lotus", [E(0, 0, 0.13, 0.1, "#9ad860", OUT, WT), sparkle(0.0, 0.0, 0.08)])
    items.projectile("魔法莲蓬子弹", "proj.lotus", "splat.magic", pulse=0.1, death=0.2)
    items.d("proj.shine", [C(0, 0, 0.3, "#a0e0ff50", None), C(0, 0, 0.17, "#c8f4ff", "#3a6a9a", WT), sparkle(0, 0, 0.14)])
    items.projectile("魔法闪耀根子弹", "proj.shine", "splat.magic", pulse=0.15)
    items.d("proj.thorn", [P([(-0.4, 0.06), (0.25, 0.05), (0.45, 0.0), (0.25, -0.05), (-0.4, -0.06)], "#e0f0b0", "#3a5a1a", WT)])
    items.projectile("荆棘射手子弹", "proj.thorn", "splat.generic")
    items.d("proj.plate", [P([(-0.4, 0.1), (0.2, 0.1), (0.5, 0.0), (0.2, -0.1), (-0.4, -0.1)], "#d8a040", OUT, WT), L([(-0.3, 0.0), (0.25, 0.0)], "#f0d080", 0.04)])
    items.projectile("荆棘剑龙子弹", "proj.plate", "splat.generic")
