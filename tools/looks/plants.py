"""Plant kinds: their own drawings (composed from the parts) and their armatures.

A plant's origin is its base (it stands 0.5 below its cell's centre); it is about 2.2–2.4 units tall.
A shooter's mouth sits where its shot appears: one unit ahead and at the shot's height.
"""
from .common import *
from .parts import *
from .anims import *

B = "plants"
ICONS = {}


def d(name, shapes):
    return draw(B, name, shapes)


def arm(name):
    return Arm("plants/" + name, name)


def finish(a, hidden=()):
    ICONS[a.name] = (a, hidden)
    return a


def basic_plant(name, head, leaves="leaves.base", stem="stem", stem_scale=(1, 0.95), head_y=0.95, stem_tint=STEMG):
    """root ─ body (stem) ─ head; slots 叶子, 茎, 头."""
    a = arm(name)
    a.bone("root").bone("body", "root").bone("head", "body", 0, head_y)
    d(f"{name}/茎", [U(stem, scale=list(stem_scale), tint=stem_tint)])
    a.slot("叶子", "root", [leaves]).slot("茎", "body", [f"{name}/茎"]).slot("头", "head", [head])
    return a


def build():
    # ------------------------------------------------------------ pea family
    def pea_head(name, tint, eye="eye.round", crest=None, extra=(), snout=True, tuft=True):
        shapes = []
        if tuft:
            shapes.append(U("pea.tuft", (0.02, 0.33), scale=1.2, tint=DARKLEAF if tint != ICE else "#9ad8e8"))
        if crest:
            shapes.append(U(crest, (0.02, 0.33), scale=1.2))
        shapes.append(U("pea.ball", (0.02, 0.33), scale=1.2, tint=tint))
        if snout:
            shapes.append(U("pea.snout", (0.02, 0.33), scale=1.2, tint=tint))
        shapes.append(U(eye, (0.24, 0.62), scale=1.15))
        shapes += list(extra)
        return d(f"{name}/头", shapes)

    a = basic_plant("豌豆射手", pea_head("豌豆射手", GREEN))
    shooter(a)
    finish(a)

    a = basic_plant("寒冰豌豆", pea_head("寒冰豌豆", ICE, crest="ice.crest", tuft=False,
                                        extra=[E(-0.25, 0.25, 0.1, 0.06, "#ffffffc0", None, rot=20)]), stem_tint="#8fd0c8")
    d("寒冰豌豆/叶子", [U("leaves.base", tint="#a8e8f0")])
    a.slots[0]["displays"] = ["寒冰豌豆/叶子"]
    shooter(a)
    finish(a)

    dbl = "#6cc840"
    a = basic_plant("双重豌豆", pea_head("双重豌豆", dbl, eye="eye.angry",
                                        extra=[U("leaf.narrow", (-0.45, 0.95), 115, [0.6, 0.75], DARKLEAF),
                                               U("leaf.narrow", (-0.2, 1.05), 95, [0.5, 0.65], LEAF)]))
    # two peas per attack: a second "ATTACK" after the first
    shooter(a, extra_attack_events=[(0.45, "ATTACK")],
            attack_bones={"head": [k(0), k(0.2, x=-0.12, sx=0.92, sy=1.08), k(0.3, x=0.12, sx=1.14, sy=0.9, ease="linear"),
                                   k(0.38, x=-0.06, sx=0.95, sy=1.05), k(0.45, x=0.12, sx=1.14, sy=0.9, ease="linear"),
                                   k(0.55, x=0.0, sx=0.97, sy=1.03), k(0.6)],
                          "body": [k(0), k(0.3, rot=-3), k(0.6)]})
    finish(a)

    # machine-gun pea: helmet and a three-barrel snout; attack0 carries four shots
    gat = "#5fb83a"
    d("机枪豌豆/枪管", [R(0.82, 0.2, 0.55, 0.16, "#6a7078", ZOUT, WT, round_=0.05), R(0.82, 0.04, 0.6, 0.16, "#7a8088", ZOUT, WT, round_=0.05),
                     R(0.82, -0.12, 0.55, 0.16, "#6a7078", ZOUT, WT, round_=0.05), R(0.52, 0.04, 0.16, 0.56, "#4a5058", ZOUT, WT, round_=0.05),
                     C(1.1, 0.2, 0.05, "#222222", None), C(1.13, 0.04, 0.05, "#222222", None), C(1.1, -0.12, 0.05, "#222222", None)])
    d("机枪豌豆/头盔", [P(arc(0, 0.35, 0.72, 0.66, 0, 180, 16) + [(-0.72, 0.3), (0.72, 0.3)], "#6b7a3a", OUT, W),
                     R(0.0, 0.32, 1.62, 0.14, "#5a6830", OUT, WT, round_=0.06), E(-0.25, 0.75, 0.2, 0.08, "#8a9a50", None, rot=20),
                     P(star(0.1, 0.62, 0.13, 0.05, 5), "#e8d040", None)])
    a = basic_plant("机枪豌豆", d("机枪豌豆/头", [U("pea.ball", (0.02, 0.33), scale=1.2, tint=gat), U("机枪豌豆/枪管", (0.02, 0.33), scale=1.2),
                                              U("eye.angry", (0.24, 0.55), scale=1.1), U("机枪豌豆/头盔", (0.02, 0.35), scale=1.0)]))
    dur = 2.4
    shots = [0.3, 0.5, 0.7, 0.9]
    hk = [k(0)]
    for t in shots:
        hk += [k(t - 0.06, x=-0.05, sx=0.97), k(t, x=0.08, sx=1.08, sy=0.95, ease="linear")]
    hk += [k(1.1), k(dur)]
    a.anim("stand0", 1.6, bones=merge(sway("body", 1.6, 2), bob("head", 1.6, 0.03)))
    a.anim("attack0", dur, 1, 0.05, bones={"head": hk, "body": [k(0), k(0.3, rot=-2), k(1.0, rot=-2), k(dur)]},
           events=[(t, "ATTACK") for t in shots] + [(dur - 0.1, "ATTACK_END")])
    finish(a)

    # split pea: a snout on each side; "ATTACK" ahead then "ATTACK_H" behind
    sp = "#b4e05a"
    a = basic_plant("裂荚豌豆", d("裂荚豌豆/头", [U("pea.snout", (0.0, 0.33), scale=[-1.1, 1.1], tint=sp), U("pea.ball", (0.02, 0.33), scale=1.2, tint=sp),
                                              U("pea.snout", (0.02, 0.33), scale=1.2, tint=sp), U("eye.round", (0.24, 0.62), scale=1.1),
                                              U("eye.small", (-0.18, 0.62), scale=[-1.0, 1.0]),
                                              U("leaf.narrow", (0.0, 0.98), 90, [0.4, 0.6], DARKLEAF)]))
    a.anim("stand0", 1.6, bones=merge(sway("body", 1.6, 2), bob("head", 1.6, 0.035)))
    a.anim("attack0", 0.8, 1, 0.05, bones={"head": [k(0), k(0.2, x=-0.1, sx=0.94), k(0.3, x=0.1, sx=1.1, ease="linear"), k(0.38, x=0),
                                                     k(0.45, x=-0.1, sx=1.1, ease="linear"), k(0.6, x=0), k(0.8)]},
           events=[(0.3, "ATTACK"), (0.45, "ATTACK_H"), (0.76, "ATTACK_END")])
    finish(a)

    # pea godfather: hat and moustache
    d("豌豆教父/帽子", [E(0.0, 0.0, 0.78, 0.12, "#26262e", OUT, W), P([(-0.46, 0.02), (-0.42, 0.5), (-0.1, 0.6), (0.4, 0.52), (0.46, 0.02)], "#30303a", OUT, W),
                     P([(-0.44, 0.06), (0.45, 0.06), (0.45, 0.2), (-0.44, 0.2)], "#b02828", None), L([(-0.1, 0.58), (0.0, 0.45), (0.1, 0.56)], "#18181e", 0.04)])
    d("豌豆教父/胡子", [P(catmull([(0.0, 0.05), (0.2, 0.1), (0.42, 0.02), (0.5, -0.12), (0.32, -0.05), (0.12, -0.08)], 3), "#3a2a1e", OUT, WT)])
    gf = "#7ccc4a"
    a = basic_plant("豌豆教父", d("豌豆教父/头", [U("pea.ball", (0.02, 0.33), scale=1.25, tint=gf), U("pea.snout", (0.02, 0.33), scale=1.25, tint=gf),
                                              U("eye.squint", (0.24, 0.6), scale=1.15), U("豌豆教父/胡子", (0.35, 0.2), scale=1.2),
                                              U("豌豆教父/帽子", (0.0, 0.95), -6)]))
    shooter(a)
    a.anim("spell0", 1.0, 1, 0.1, bones={"head": [k(0), k(0.25, y=0.1, rot=8, sy=1.06), k(0.55, y=0.0, rot=-4), k(1.0)],
                                          "body": [k(0), k(0.3, rot=-3), k(1.0)]}, events=[(0.95, "SPELL_END")])
    finish(a)

    # ice flower: crystal petals around a frosty face
    d("冰花/头", [U("flower.crystals", (0, 0.35), scale=0.95), C(0, 0.35, 0.42, "#eaf8ff", "#2f5a78", W), C(-0.04, 0.39, 0.34, "#ffffff", None),
                U("eye.round", (-0.12, 0.43)), U("eye.round", (0.16, 0.43)), U("mouth.o", (0.25, 0.22)), U("cheek", (-0.22, 0.25), tint="#a0c8ff")])
    a = basic_plant("冰花", "冰花/头", stem_tint="#8fd0c8")
    d("冰花/叶子", [U("leaves.base", tint="#a8e8e0")])
    a.slots[0]["displays"] = ["冰花/叶子"]
    shooter(a, sway_rot=2)
    finish(a)

    # bamboo-shoot cannon: a layered shoot with a bamboo barrel at 0.9
    def sheath(x0, x1, top, col, lean=0.0):
        pts = catmull([(x0, 0.0), (x0 + 0.08, top * 0.45), ((x0 + x1) / 2 + lean, top), (x1 - 0.05, top * 0.5), (x1, 0.0)], 4, closed=False)
        return P(pts, col, OUT, W)
    d("竹笋炮/身体", [sheath(-0.72, 0.62, 1.95, "#a8c860", -0.05), sheath(-0.7, 0.15, 1.55, "#c8b060", -0.1), sheath(-0.1, 0.72, 1.3, "#b89a48", 0.1),
                    P([(-0.72, 0.0), (0.72, 0.0), (0.62, -0.08), (-0.62, -0.08)], "#7a5a28", OUT, WT),
                    L(catmull([(-0.35, 0.15), (-0.32, 0.7), (-0.38, 1.2)], 3, False), "#8a7a30", 0.035), L(catmull([(0.3, 0.15), (0.28, 0.6), (0.32, 1.0)], 3, False), "#8a6a28", 0.035),
                    P([(-0.15, 1.7), (-0.05, 2.3), (0.12, 1.75)], "#7cc050", OUT, WT), E(-0.3, 1.2, 0.06, 0.2, "#e0f0a0", None, rot=-10)])
    d("竹笋炮/炮管", [R(0.45, 0.0, 0.9, 0.42, "#7cc050", OUT, W, round_=0.08), R(0.45, 0.08, 0.86, 0.12, "#a8e078", None, round_=0.05),
                    L([(0.3, -0.21), (0.3, 0.21)], "#4a8a2a", 0.05), E(0.9, 0.0, 0.08, 0.21, "#e8f0c0", OUT, WT), E(0.92, 0.0, 0.04, 0.13, "#3a3a2a", None)])
    a = arm("竹笋炮")
    a.bone("root").bone("body", "root").bone("gun", "body", 0.2, 0.9).bone("face", "body", 0, 1.25)
    d("竹笋炮/脸", [U("eye.angry", (-0.12, 0.0), scale=1.1), U("eye.angry", (0.18, 0.0), scale=1.1)])
    a.slot("叶子", "root", ["leaves.base"]).slot("身体", "body", ["竹笋炮/身体"]).slot("炮管", "gun", ["竹笋炮/炮管"]).slot("脸", "face", ["竹笋炮/脸"])
    a.anim("stand0", 1.8, bones=merge({"body": [k(0), k(0.9, sy=1.03, sx=0.98), k(1.8)]}, bob("face", 1.8, 0.04)))
    a.anim("attack0", ATTACK_DUR, 1, 0.05, bones={"gun": [k(0), k(0.2, x=-0.15), k(0.3, x=0.1, sx=1.15, ease="linear"), k(0.45), k(ATTACK_DUR)],
                                                    "body": [k(0), k(0.3, sx=1.05, sy=0.96), k(ATTACK_DUR)]},
           events=[(ATTACK_AT, "ATTACK"), (ATTACK_DUR - 0.02, "ATTACK_END")])
    finish(a)

    # little frog on a lily leaf; the croak leaves its mouth at 1.3
    frog = "#7cd05a"
    d("小蛙/叶", [E(0.0, 0.05, 0.9, 0.2, "#4f9e34", OUT, W), E(0.0, 0.09, 0.82, 0.14, "#6cc845", None), L([(0, 0.08), (0.6, 0.14)], "#3a7a28", 0.04)])
    body = catmull([(-0.6, 0.15), (-0.7, 0.6), (-0.45, 1.15), (0.1, 1.4), (0.55, 1.3), (0.75, 1.05), (0.7, 0.6), (0.45, 0.15)], 4)
    d("小蛙/身体", [P(body, "#5cb040", OUT, W), P(xf(body, -0.04, 0.05, 0, 0.9, 0.9), frog, None), E(0.2, 0.55, 0.38, 0.32, "#d8f0a0", None),
                  C(-0.3, 0.95, 0.06, "#4a9a30", None), C(-0.45, 0.7, 0.05, "#4a9a30", None),
                  E(-0.45, 0.2, 0.3, 0.12, "#5cb040", OUT, WT), E(0.45, 0.18, 0.22, 0.1, "#5cb040", OUT, WT)])
    d("小蛙/头", [U("eye.big", (-0.1, 0.28)), U("eye.big", (0.3, 0.3)), C(-0.1, 0.28, 0.24, None, OUT, W), C(0.3, 0.3, 0.24, None, OUT, W),
                L(arc(0.45, -0.1, 0.3, 0.12, 200, 330, 8), "#2b3a1a", 0.05), U("cheek", (0.55, -0.12))])
    d("小蛙/气囊", [C(0.0, 0.0, 0.2, "#ffb8c8", OUT, WT), E(-0.05, 0.06, 0.07, 0.04, "#ffffff", None)])
    a = arm("小蛙")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.2).bone("sac", "body", 0.72, 1.05, sx=0.5, sy=0.5)
    a.slot("叶", "root", ["小蛙/叶"]).slot("身体", "body", ["小蛙/身体"]).slot("气囊", "sac", ["小蛙/气囊"]).slot("头", "head", ["小蛙/头"])
    a.anim("stand0", 1.4, bones=merge({"body": [k(0), k(0.7, sy=0.96, sx=1.03), k(1.4)]}, bob("head", 1.4, -0.03), {"sac": [k(0), k(0.7, sx=1.3, sy=1.3), k(1.4)]}))
    a.anim("attack0", ATTACK_DUR, 1, 0.05, bones={"sac": [k(0), k(0.25, sx=2.6, sy=2.6), k(0.32, sx=0.8, sy=0.8, ease="linear"), k(ATTACK_DUR)],
                                                    "head": [k(0), k(0.25, y=0.06, rot=6), k(0.32, rot=-4), k(ATTACK_DUR)],
                                                    "body": [k(0), k(0.25, sy=1.05), k(0.35, sy=0.95), k(ATTACK_DUR)]},
           events=[(ATTACK_AT, "ATTACK"), (ATTACK_DUR - 0.02, "ATTACK_END")])
    finish(a)

    # copy pinecone: a tall cone of scales; its seed leaves the top at 2.1
    scales = []
    for row in range(7):
        y = 0.25 + row * 0.28
        wdt = 0.62 * math.sin(math.pi * (0.12 + 0.8 * (row + 0.5) / 7.5)) + 0.06
        n = 3 if row < 5 else 2
        for i in range(n):
            x = -wdt + (2 * wdt) * (i + 0.5) / n
            scales.append(P([(x - 0.18, y + 0.05), (x, y - 0.16), (x + 0.18, y + 0.05), (x, y + 0.12)], "#a86a36" if (row + i) % 2 else "#9a5e2e", OUT, WT))
    cone_o = catmull([(0.0, 2.35), (0.4, 2.0), (0.62, 1.3), (0.58, 0.55), (0.32, 0.08), (0, 0.0), (-0.32, 0.08), (-0.58, 0.55), (-0.62, 1.3), (-0.4, 2.0)], 4)
    d("复制松果/身体", [P(cone_o, "#8a5428", OUT, W)] + scales + [P(cone_o, None, OUT, W)])
    d("复制松果/脸", [U("eye.round", (-0.12, 0.0)), U("eye.round", (0.18, 0.0)), U("mouth.o", (0.38, 0.62), scale=1.1)])
    d("复制松果/叶", [U("leaf.narrow", (0.0, 0.0), 80, [0.5, 0.6], DARKLEAF), U("leaf.narrow", (0.0, 0.0), 110, [0.45, 0.55], LEAF)])
    a = arm("复制松果")
    a.bone("root").bone("body", "root").bone("face", "body", 0.05, 1.35).bone("top", "body", 0.0, 2.3)
    a.slot("叶子", "root", ["leaves.base"]).slot("身体", "body", ["复制松果/身体"]).slot("顶", "top", ["复制松果/叶"]).slot("脸", "face", ["复制松果/脸"])
    a.anim("stand0", 1.8, bones=merge(sway("body", 1.8, 2), bob("face", 1.8, 0.03)))
    a.anim("attack0", ATTACK_DUR, 1, 0.05, bones={"body": [k(0), k(0.2, sy=0.92, sx=1.05), k(0.3, sy=1.08, sx=0.95, ease="linear"), k(ATTACK_DUR)],
                                                    "top": [k(0), k(0.3, y=0.1, rot=-10), k(ATTACK_DUR)]},
           events=[(ATTACK_AT, "ATTACK"), (ATTACK_DUR - 0.02, "ATTACK_END")])
    a.anim("redy0", 1.0, 1, 0.0, bones={"body": [k(0, sx=0.3, sy=0.2), k(0.35, sx=1.1, sy=1.15), k(0.5, sx=0.95, sy=0.9), k(0.7, sx=1.02, sy=1.03), k(1.0)],
                                         "face": [k(0), k(0.5, rot=-8), k(0.8, rot=6), k(1.0)]},
           events=[(0.5, "REDY"), (0.96, "REDY_END")])
    finish(a)

    # noisy pomegranate: a crowned red fruit with a wide open mouth at 1.4
    d("嘈杂石榴/果", [C(0, 0, 0.66, "#c8283a", OUT, W), C(-0.05, 0.06, 0.56, "#e23a48", None), E(-0.3, 0.3, 0.16, 0.1, "#ff9aa0", None, rot=35),
                   P([(-0.22, 0.6), (-0.28, 0.88), (-0.1, 0.72), (0.0, 0.92), (0.1, 0.72), (0.28, 0.88), (0.22, 0.6)], "#b01e30", OUT, WT)])
    d("嘈杂石榴/嘴", [E(0.0, 0.0, 0.2, 0.17, "#5a0e18", OUT, WT), E(0.0, -0.08, 0.1, 0.05, "#ff6a88", None)] +
      [C(x, y, 0.035, "#ffd0dc", None) for x, y in ((-0.1, 0.08), (0.0, 0.1), (0.1, 0.08))])
    d("嘈杂石榴/头", [U("嘈杂石榴/果"), U("eye.angry", (-0.12, 0.3)), U("eye.angry", (0.2, 0.32), scale=0.9), U("嘈杂石榴/嘴", (0.36, 0.02), scale=1.2)])
    a = basic_plant("嘈杂石榴", "嘈杂石榴/头", head_y=1.2)
    shooter(a, attack_bones={"head": [k(0), k(0.2, x=-0.1, sx=0.9, sy=1.1), k(0.3, x=0.1, sx=1.15, sy=0.9, ease="linear"), k(0.45), k(ATTACK_DUR)]})
    finish(a)

    # dragon-fruit cannon: a pink scaled fruit lying low, its mouth at 0.8
    d("火龙果炮/身体", [E(0, 0.75, 0.78, 0.7, "#d83a8a", OUT, W), E(-0.05, 0.8, 0.66, 0.58, "#f0509c", None), E(-0.35, 1.1, 0.16, 0.1, "#ff9ac8", None, rot=30)] +
      [U("leaf.narrow", (x, y), r, [0.45, 0.6], "#9ae05a") for x, y, r in ((-0.6, 1.1, 140), (-0.2, 1.4, 100), (0.3, 1.35, 60), (-0.75, 0.55, 190), (0.0, 0.12, 250), (-0.5, 0.2, 220))])
    d("火龙果炮/炮口", [R(0.35, 0.0, 0.5, 0.44, "#c02a78", OUT, W, round_=0.15), E(0.6, 0.0, 0.1, 0.24, "#f0509c", OUT, W), E(0.62, 0.0, 0.05, 0.15, "#3a0a24", None)])
    d("火龙果炮/脸", [U("eye.angry", (-0.1, 0.0)), U("eye.angry", (0.2, 0.02))])
    a = arm("火龙果炮")
    a.bone("root").bone("body", "root").bone("gun", "body", 0.55, 0.8).bone("face", "body", 0.0, 1.0)
    a.slot("叶子", "root", ["leaves.base"]).slot("炮口", "gun", ["火龙果炮/炮口"]).slot("身体", "body", ["火龙果炮/身体"]).slot("脸", "face", ["火龙果炮/脸"])
    a.anim("stand0", 1.6, bones=merge({"body": [k(0), k(0.8, sy=1.04, sx=0.98), k(1.6)]}, bob("face", 1.6, 0.03)))
    a.anim("attack0", ATTACK_DUR, 1, 0.05, bones={"gun": [k(0), k(0.2, x=-0.15, sy=1.15), k(0.3, x=0.12, sx=1.2, ease="linear"), k(0.45), k(ATTACK_DUR)],
                                                    "body": [k(0), k(0.2, sx=0.95, sy=1.05), k(0.3, sx=1.05, sy=0.95), k(ATTACK_DUR)]},
           events=[(ATTACK_AT, "ATTACK"), (ATTACK_DUR - 0.02, "ATTACK_END")])
    finish(a)

    # scorpion grass: a purple bulb that spits spines at 1.2, a curled tail that sweeps close enemies
    d("毒蝎草/草", [U("grass.blade", (-0.1, 0.0), 120, [0.8, 1.0], "#8a5ab0"), U("grass.blade", (0.1, 0.0), 60, [0.8, 1.0], "#7a4aa0"),
                  U("grass.blade", (0.0, 0.0), 95, [1.0, 1.1], "#9a6ac0"), U("leaves.base", tint="#b8a0e0")])
    d("毒蝎草/头", [C(0.0, 0.0, 0.5, "#7a3aa0", OUT, W), C(-0.04, 0.05, 0.42, "#9a58c0", None), E(-0.2, 0.25, 0.12, 0.07, "#d8b0f0", None, rot=30),
                  R(0.55, -0.02, 0.4, 0.26, "#8a48b0", OUT, W, round_=0.1), E(0.75, -0.02, 0.07, 0.15, "#5a2a78", OUT, WT),
                  U("eye.angry", (0.12, 0.15)), U("eye.small", (-0.15, 0.14))])
    seg = lambda r: [C(0, 0, r, "#6a3a90", OUT, W), C(-0.02, 0.03, r * 0.75, "#8a58b0", None)]
    d("毒蝎草/尾节", seg(0.23) + [L(arc(0, 0, 0.16, 0.16, 100, 200, 5), "#c8a0e8", 0.04)])
    d("毒蝎草/尾针", seg(0.2) + [P([(0.05, 0.16), (0.75, -0.08), (0.05, -0.16)], "#f0e4ff", OUT, W), C(0.32, -0.01, 0.05, "#6ad040", None)])
    a = arm("毒蝎草")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.2)
    a.bone("tail1", "body", -0.45, 1.35, 100).bone("tail2", "tail1", 0.42, 0, -28).bone("tail3", "tail2", 0.4, 0, -35).bone("tail4", "tail3", 0.38, 0, -38).bone("sting", "tail4", 0.36, 0, -42)
    a.slot("草", "root", ["毒蝎草/草"])
    for i in range(1, 5):
        a.slot(f"尾{i}", f"tail{i}", ["毒蝎草/尾节"])
    a.slot("尾针", "sting", ["毒蝎草/尾针"]).slot("头", "head", ["毒蝎草/头"])
    tail_idle = {f"tail{i}": [k(0), k(0.9, rot=4 + i), k(1.8)] for i in range(1, 5)}
    a.anim("stand0", 1.8, bones=merge(tail_idle, bob("head", 1.8, 0.04)))
    a.anim("attack0", ATTACK_DUR, 1, 0.05, bones=shoot_keys("head"), events=[(ATTACK_AT, "ATTACK"), (ATTACK_DUR - 0.02, "ATTACK_END")])
    strike = {"tail1": [k(0), k(0.2, rot=15), k(0.35, rot=-40, ease="linear"), k(0.5, rot=-40), k(0.8)],
              "tail2": [k(0), k(0.2, rot=10), k(0.35, rot=-20, ease="linear"), k(0.5, rot=-20), k(0.8)],
              "tail3": [k(0), k(0.35, rot=-10, ease="linear"), k(0.8)],
              "head": [k(0), k(0.35, x=-0.1, rot=5), k(0.8)]}
    a.anim("attack_jz0", 0.8, 1, 0.05, bones=strike, events=[(0.35, "ATTACK_JZ"), (0.78, "ATTACK_END")])
    finish(a)

    # ------------------------------------------------------------ sun producers
    d("向日葵/头", [U("flower.petals.back", scale=0.85), U("flower.petals", scale=0.85), U("sunflower.face", scale=0.95)])
    d("向日葵/茎", [U("stem.tall", scale=[1, 1.0], tint=STEMG), U("leaf", (0.02, 0.55), 25, [0.62, 0.7], LEAF), U("leaf", (-0.02, 0.75), 150, [0.55, 0.62], DARKLEAF)])
    a = arm("向日葵")
    a.bone("root").bone("body", "root").bone("head", "body", 0.0, 1.45)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["向日葵/茎"]).slot("头", "head", ["向日葵/头"])
    a.anim("stand0", 2.0, bones=merge(sway("body", 2.0, 3), {"head": [k(0, rot=-4), k(1.0, rot=4, y=0.03), k(2.0, rot=-4)]}))
    a.anim("attack0", 1.0, 1, 0.1, bones={"head": [k(0), k(0.35, sx=1.12, sy=1.12, rot=-3), k(0.5, sx=0.95, sy=0.95, ease="linear"), k(0.7, sx=1.03, sy=1.03), k(1.0)],
                                           "body": [k(0), k(0.4, sy=0.95), k(0.55, sy=1.04), k(1.0)]},
           events=[(0.5, "ATTACK"), (0.96, "ATTACK_END")])
    finish(a)

    d("双子向日葵/茎", [U("stem.tall", scale=[1, 0.8], tint=STEMG), L(catmull([(0, 0.95), (0.3, 1.1), (0.48, 1.45)], 4, False), OUT, 0.22),
                     L(catmull([(0, 0.95), (0.3, 1.1), (0.48, 1.45)], 4, False), STEMG, 0.12),
                     L(catmull([(0, 0.95), (-0.3, 1.05), (-0.45, 1.6)], 4, False), OUT, 0.22), L(catmull([(0, 0.95), (-0.3, 1.05), (-0.45, 1.6)], 4, False), STEMG, 0.12),
                     U("leaf", (0.02, 0.45), 25, [0.6, 0.66], LEAF), U("leaf", (-0.02, 0.62), 150, [0.55, 0.6], DARKLEAF)])
    d("双子向日葵/头", [U("flower.petals.back", scale=0.66), U("flower.petals", scale=0.66), U("sunflower.face", scale=0.74)])
    a = arm("双子向日葵")
    a.bone("root").bone("body", "root").bone("headL", "body", -0.5, 1.72).bone("headR", "body", 0.5, 1.55)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["双子向日葵/茎"]).slot("头2", "headL", ["双子向日葵/头"]).slot("头", "headR", ["双子向日葵/头"])
    a.anim("stand0", 2.0, bones=merge(sway("body", 2.0, 2.5), {"headL": [k(0, rot=5), k(1.0, rot=-3, y=0.03), k(2.0, rot=5)],
                                                              "headR": [k(0, rot=-4), k(1.0, rot=4, y=0.03), k(2.0, rot=-4)]}))
    a.anim("attack0", 1.0, 1, 0.1, bones={"headL": [k(0), k(0.35, sx=1.12, sy=1.12), k(0.5, sx=0.95, sy=0.95, ease="linear"), k(1.0)],
                                           "headR": [k(0), k(0.4, sx=1.12, sy=1.12), k(0.55, sx=0.95, sy=0.95, ease="linear"), k(1.0)]},
           events=[(0.5, "ATTACK"), (0.96, "ATTACK_END")])
    finish(a)

    # sun-shroom: a small yellow mushroom that sleeps by day and grows twice
    def shroom(name, cap_tint, cap_scale=1.0, stalk_scale=1.0, spots=True, extra_cap=(), face=None, cap_shapes=None):
        d(f"{name}/伞", cap_shapes or ([U("cap.round", scale=cap_scale, tint=cap_tint)] + ([U("cap.spots", scale=cap_scale)] if spots else []) + list(extra_cap)))
        d(f"{name}/柄", [U("shroom.stalk", (0, 0.78 * stalk_scale), scale=stalk_scale)])
        a = arm(name)
        sh = 0.74 * stalk_scale
        a.bone("root").bone("body", "root").bone("head", "body", 0.0, sh).bone("face", "body", 0.06, sh * 0.5)
        d(f"{name}/眼", face or [U("eye.round", (-0.12, 0.0), scale=0.9), U("eye.round", (0.16, 0.0), scale=0.9)])
        d(f"{name}/眼闭", [U("eye.closed", (-0.12, 0.0)), U("eye.closed", (0.16, 0.0))])
        a.slot("柄", "body", [f"{name}/柄"]).slot("伞", "head", [f"{name}/伞"]).slot("眼睛", "face", [f"{name}/眼", f"{name}/眼闭"])
        a.slot("嘴", "face", ["mouth.smile"]).slot("zzz", "head", ["zzz"], display=-1)
        return a

    a = shroom("阳光菇", "#ffb02a", 0.62, 0.6)
    a.slots[3]["displays"] = ["阳光菇/嘴"]
    d("阳光菇/嘴", [U("mouth.smile", (0.02, -0.16), scale=0.8), U("cheek", (-0.22, -0.12), scale=0.8), U("cheek", (0.3, -0.12), scale=0.8)])
    a.bones.append({"name": "zz", "parent": "head", "x": 0.45, "y": 0.7})
    a.slots[4]["bone"] = "zz"
    ey = open_eyes("眼睛", "zzz")
    a.anim("stand0", 1.8, bones=merge({"body": [k(0), k(0.9, sy=0.96, sx=1.03), k(1.8)]}, bob("head", 1.8, -0.03, rot=-3)), slots=ey)
    a.anim("attack0", 1.0, 1, 0.1, bones={"head": [k(0), k(0.35, sx=1.15, sy=0.9), k(0.5, sx=0.92, sy=1.12, y=0.08, ease="linear"), k(1.0)],
                                           "body": [k(0), k(0.35, sy=0.9), k(0.5, sy=1.08), k(1.0)]}, slots=ey,
           events=[(0.5, "ATTACK"), (0.96, "ATTACK_END")])
    sleepy(a, "body", "head", "眼睛", "zzz")
    a.anim("cz0", 1.0, 1, 0.1, bones={"body": [k(0), k(0.3, sy=0.85, sx=1.1), k(0.55, sy=1.15, sx=0.92), k(0.8, sy=0.97), k(1.0)],
                                       "head": [k(0), k(0.3, y=-0.05), k(0.55, y=0.1, rot=5), k(1.0)]}, slots=ey,
           events=[(0.3, "CZ"), (0.96, "CZ_END")])
    finish(a)

    # homebody radish: a round radish in a night cap; the hurt face shows once it is bitten
    rad = catmull([(0, 1.2), (0.5, 1.05), (0.62, 0.6), (0.45, 0.18), (0.08, -0.0), (0.0, -0.18), (-0.08, 0.0), (-0.45, 0.18), (-0.62, 0.6), (-0.5, 1.05)], 4)
    d("宅宅萝卜/身体", [P(rad, "#d84a6a", OUT, W), P(xf(rad, -0.05, 0.05, 0, 0.86, 0.88), "#f06a88", None), E(-0.3, 0.85, 0.13, 0.08, "#ffc0d0", None, rot=30)])
    d("宅宅萝卜/身体伤", [U("宅宅萝卜/身体"), R(0.25, 0.35, 0.5, 0.14, "#f4ecd8", OUT, WT, rot=30), R(0.25, 0.35, 0.14, 0.5, "#f4ecd8", OUT, WT, rot=30),
                       L([(-0.4, 0.6), (-0.25, 0.45), (-0.35, 0.3)], "#7a1a30", 0.04)])
    d("宅宅萝卜/叶", [U("leaf", (0, 0), 100, [0.55, 0.7], LEAF), U("leaf", (0, 0), 60, [0.5, 0.6], DARKLEAF), U("leaf", (0, 0), 135, [0.45, 0.55], DARKLEAF)])
    d("宅宅萝卜/睡帽", [P([(-0.55, 0.0), (0.5, 0.0), (0.1, 0.55), (-0.5, 0.75), (-0.85, 0.45)], "#5a7ad8", OUT, W), R(0.0, 0.0, 1.15, 0.18, "#ffffff", OUT, WT, round_=0.08),
                     C(-0.88, 0.4, 0.14, "#ffffff", OUT, WT), C(-0.1, 0.35, 0.04, "#ffe060", None), C(-0.45, 0.5, 0.04, "#ffe060", None)])
    d("宅宅萝卜/眼", [E(0, 0, 0.12, 0.13, "#ffffff", OUT, WT), C(0.03, -0.03, 0.06, "#1b1b1b", None), P([(-0.14, 0.02), (0.14, 0.02), (0.14, 0.15), (-0.14, 0.15)], "#d84a6a", OUT, WT)])
    a = arm("宅宅萝卜")
    a.bone("root").bone("body", "root").bone("top", "body", 0.0, 1.15).bone("cap", "body", -0.02, 1.0, 8).bone("face", "body", 0.08, 0.62)
    a.slot("叶", "top", ["宅宅萝卜/叶"]).slot("身体", "body", ["宅宅萝卜/身体", "宅宅萝卜/身体伤"]).slot("睡帽", "cap", ["宅宅萝卜/睡帽"])
    a.slot("右眼", "face", ["宅宅萝卜/右眼", "宅宅萝卜/右眼伤"]).slot("左眼", "face", ["宅宅萝卜/左眼", "宅宅萝卜/左眼伤"]).slot("嘴", "face", ["宅宅萝卜/嘴", "宅宅萝卜/嘴伤"])
    d("宅宅萝卜/右眼", [U("宅宅萝卜/眼", (0.2, 0.05))])
    d("宅宅萝卜/左眼", [U("宅宅萝卜/眼", (-0.12, 0.05))])
    d("宅宅萝卜/右眼伤", [U("eye.hurt", (0.2, 0.05), scale=0.85)])
    d("宅宅萝卜/左眼伤", [U("eye.hurt", (-0.12, 0.05), scale=0.85)])
    d("宅宅萝卜/嘴", [U("mouth.smile", (0.04, -0.18)), U("cheek", (-0.28, -0.12)), U("cheek", (0.36, -0.12))])
    d("宅宅萝卜/嘴伤", [U("mouth.open", (0.04, -0.2), scale=0.8)])
    a.anim("stand0", 2.4, bones={"body": [k(0), k(1.2, sy=0.95, sx=1.04), k(2.4)], "cap": [k(0), k(1.2, rot=6), k(2.4)], "top": [k(0), k(1.2, rot=-5), k(2.4)]})
    finish(a)

    # ------------------------------------------------------------ melee plants
    a = shroom("大锤菇", "#d8603a", 0.95, 1.1)
    d("大锤菇/锤", [L([(0, 0), (0, 1.3)], "#5a3a1a", 0.2), L([(0, 0), (0, 1.3)], "#b07a3a", 0.11),
                  R(0.0, 1.45, 0.9, 0.55, "#a06a38", OUT, W, round_=0.12), R(-0.33, 1.45, 0.12, 0.6, "#707880", OUT, WT), R(0.33, 1.45, 0.12, 0.6, "#707880", OUT, WT),
                  L([(-0.15, 1.6), (0.15, 1.6)], "#7a4a20", 0.04)])
    a.bones.insert(2, {"name": "hammer", "parent": "body", "x": 0.35, "y": 0.45, "rot": 35, "sx": 1.3, "sy": 1.3})
    a.slots.insert(0, {"name": "锤", "bone": "hammer", "displays": ["大锤菇/锤"], "z": -1})
    a.slots[0]["z"] = 0
    for i, s in enumerate(a.slots[1:]):
        s["z"] = i + 1
    ey = open_eyes("眼睛", "zzz")
    a.anim("stand0", 1.8, bones=merge({"body": [k(0), k(0.9, sy=0.97, sx=1.02), k(1.8)]}, bob("head", 1.8, -0.03, rot=-2), {"hammer": [k(0), k(0.9, rot=5), k(1.8)]}), slots=ey)
    a.anim("attack0", 1.0, 1, 0.05, bones={"hammer": [k(0), k(0.3, rot=30), k(0.45, rot=-125, ease="linear"), k(0.65, rot=-120), k(1.0)],
                                            "head": [k(0), k(0.3, rot=8, x=-0.05), k(0.45, rot=-8, x=0.1), k(1.0)],
                                            "body": [k(0), k(0.3, sy=1.05), k(0.45, sy=0.9, sx=1.08), k(1.0)]}, slots=ey,
           events=[(0.45, "ATTACK"), (0.96, "ATTACK_END")])
    sleepy(a, "body", "head", "眼睛", "zzz")
    a.bones.append({"name": "zz", "parent": "head", "x": 0.6, "y": 0.9})
    for s in a.slots:
        if s["name"] == "zzz":
            s["bone"] = "zz"
    finish(a)

    # gloom-shroom: a lumpy purple cap; its attack breathes fumes all round
    lumps = [C(x, y, r, "#6a3a9a", OUT, W) for x, y, r in ((-0.7, 0.1, 0.2), (-0.5, 0.55, 0.2), (0.0, 0.78, 0.2), (0.5, 0.55, 0.2), (0.7, 0.1, 0.2))]
    a = shroom("忧郁菇", "#8a58c8", 0.95, 1.05, spots=False,
               cap_shapes=lumps + [U("cap.round", scale=0.95, tint="#8a58c8"), C(-0.3, 0.3, 0.06, "#c8a8f0", None), C(0.25, 0.45, 0.05, "#c8a8f0", None)],
               face=[U("eye.squint", (-0.12, 0.0), scale=[0.9, 0.8]), U("eye.squint", (0.16, 0.0), scale=[0.9, 0.8])])
    for s in a.slots:
        if s["name"] == "嘴":
            s["displays"] = ["忧郁菇/嘴"]
    d("忧郁菇/嘴", [U("mouth.frown", (0.02, -0.15))])
    d("忧郁菇/烟", [C(x, y, r, "#b080e080", None) for x, y, r in ((-1.3, 0.6, 0.45), (-0.7, 1.1, 0.5), (0.2, 1.3, 0.55), (1.1, 1.0, 0.5), (1.6, 0.5, 0.45), (0.5, 0.3, 0.5), (-0.4, 0.3, 0.5))])
    a.bones.append({"name": "fume", "parent": "root", "x": 0, "y": 0.2})
    a.slot("烟", "fume", ["忧郁菇/烟"], display=-1, z=10)
    ey = merge(open_eyes("眼睛", "zzz"), {"烟": [{"t": 0, "display": -1}]})
    a.anim("stand0", 2.0, bones=merge({"body": [k(0), k(1.0, sy=0.96, sx=1.03), k(2.0)]}, bob("head", 2.0, -0.04, rot=2)), slots=ey)
    a.anim("attack0", 1.2, 1, 0.05, bones={"body": [k(0), k(0.4, sy=0.85, sx=1.12), k(0.5, sy=1.1, sx=0.95, ease="linear"), k(1.2)],
                                            "fume": [k(0, sx=0.3, sy=0.3), k(0.5, sx=0.5, sy=0.5), k(0.8, sx=1.05, sy=1.05), k(1.2, sx=1.25, sy=1.2)]},
           slots=merge(open_eyes("眼睛", "zzz"), {"烟": [{"t": 0, "display": -1}, {"t": 0.45, "display": 0}, {"t": 1.1, "display": -1}]}),
           events=[(0.5, "ATTACK"), (1.16, "ATTACK_END")])
    sleepy(a, "body", "head", "眼睛", "zzz")
    a.bones.append({"name": "zz", "parent": "head", "x": 0.7, "y": 0.9})
    for s in a.slots:
        if s["name"] == "zzz":
            s["bone"] = "zz"
    finish(a)

    # first-aid radish: drops in, then butts the nearest enemy
    wr = catmull([(0, 1.7), (0.42, 1.5), (0.5, 0.9), (0.35, 0.3), (0.08, 0.0), (0, -0.1), (-0.08, 0.0), (-0.35, 0.3), (-0.5, 0.9), (-0.42, 1.5)], 4)
    d("急救萝卜/身体", [P(wr, "#f4f0e4", OUT, W), P(xf(wr, -0.05, 0.05, 0, 0.85, 0.9), "#ffffff", None), L([(-0.3, 0.6), (-0.15, 0.55)], "#d0c8b0", 0.04),
                     L([(0.25, 0.4), (0.35, 0.45)], "#d0c8b0", 0.04), R(0.0, 1.28, 1.0, 0.24, "#ffffff", OUT, WT, round_=0.06),
                     R(0.15, 1.28, 0.2, 0.2, "#e02a2a", None), R(0.15, 1.28, 0.07, 0.2, "#ffffff", None), R(0.15, 1.28, 0.2, 0.07, "#ffffff", None),
                     R(0.15, 1.28, 0.07, 0.16, "#e02a2a", None, rot=0), R(0.15, 1.28, 0.16, 0.07, "#e02a2a", None)])
    d("急救萝卜/脸", [U("eye.angry", (-0.1, 0.0)), U("eye.angry", (0.2, 0.02)), U("mouth.grin", (0.1, -0.3), scale=0.8)])
    a = arm("急救萝卜")
    a.bone("root").bone("body", "root").bone("top", "body", 0, 1.65).bone("face", "body", 0.05, 1.0)
    a.slot("叶", "top", ["宅宅萝卜/叶"]).slot("身体", "body", ["急救萝卜/身体"]).slot("脸", "face", ["急救萝卜/脸"])
    a.anim("stand0", 1.6, bones=merge(bob("body", 1.6, 0.0, sx=1.03, sy=0.97), {"top": [k(0), k(0.8, rot=6), k(1.6)]}))
    a.anim("redy0", 0.8, 1, 0.0, bones={"body": [k(0, y=5.0, ease="linear"), k(0.35, y=0.0, ease="linear"), k(0.45, sy=0.75, sx=1.2), k(0.6, sy=1.08, sx=0.95), k(0.8)],
                                         "top": [k(0, rot=-20), k(0.35, rot=15), k(0.8)]}, events=[(0.4, "REDY"), (0.76, "REDY_END")])
    a.anim("attack0", 0.7, 1, 0.05, bones={"body": [k(0), k(0.2, x=-0.25, rot=10), k(0.32, x=0.6, rot=-18, ease="linear"), k(0.45, x=0.4, rot=-10), k(0.7)]},
           events=[(0.32, "ATTACK"), (0.68, "ATTACK_END")])
    finish(a)

    # coffee bean: sits on the plant it wakes, hops, wakes it ("ATTACK"), then goes ("DEATH")
    bean = catmull([(0, 0.42), (0.3, 0.32), (0.36, 0.0), (0.3, -0.32), (0, -0.42), (-0.3, -0.32), (-0.36, 0.0), (-0.3, 0.32)], 4)
    d("咖啡豆/豆", [P(bean, "#7a4a2a", OUT, W), P(xf(bean, -0.03, 0.03, 0, 0.82, 0.86), "#9a6034", None),
                  L(catmull([(0.02, 0.38), (-0.06, 0.1), (0.06, -0.12), (-0.02, -0.38)], 3, False), "#4a2a14", 0.05),
                  U("eye.small", (-0.14, 0.08)), U("eye.small", (0.16, 0.08)), U("mouth.smile", (0.02, -0.14), scale=0.6)])
    a = arm("咖啡豆")
    a.bone("root").bone("bean", "root", 0.0, 1.5)
    a.slot("豆", "bean", ["咖啡豆/豆"])
    a.anim("stand0", 1.3, 1, 0.0, bones={"bean": [k(0, y=0.6, sx=0.6, sy=0.6), k(0.25, y=0.0, sx=1.0, sy=1.0), k(0.4, sy=0.8, sx=1.15), k(0.6, y=0.5, rot=180),
                                                  k(0.8, y=0.0, rot=360, sy=1.0), k(0.9, sy=0.8, sx=1.2), k(1.2, y=0.3, sx=0.05, sy=0.05, rot=360)]},
           slots={"豆": [{"t": 0, "display": 0}, {"t": 1.22, "display": -1}]},
           events=[(0.8, "ATTACK"), (1.28, "DEATH")])
    finish(a)

    # ------------------------------------------------------------ walls
    nutc = BROWN
    # wall-nut: 身体1 stages, 嘴, 左眼 (0 open, 1 blink, 2 hurt) with 左眼珠, and a right eye
    a = arm("坚果墙")
    a.bone("root").bone("body", "root", 0, 0.8, sx=1.15, sy=1.15).bone("face", "body", 0.12, 0.2)
    for i in range(3):
        d(f"坚果墙/身体{i}", [U(f"nut.body{i}", tint=nutc)])
    d("坚果墙/眼白", [E(0, 0, 0.13, 0.16, "#ffffff", OUT, WT)])
    d("坚果墙/眼闭", [L(arc(0, 0.02, 0.12, 0.07, 200, 340, 8), "#2b1a10", 0.045)])
    d("坚果墙/眼伤", [E(0, 0, 0.13, 0.12, "#ffffff", OUT, WT), P(arc(0, 0.02, 0.14, 0.14, 0, 180, 10), "#b07a4a", OUT, WT), L([(-0.16, 0.16), (0.14, 0.1)], "#2b1a10", 0.04)])
    d("坚果墙/眼珠", [C(0.03, -0.02, 0.065, "#1b1b1b", None), C(0.05, 0.01, 0.022, "#ffffff", None)])
    d("坚果墙/嘴0", [L([(-0.08, 0.0), (0.1, -0.02)], "#2b1a10", 0.045)])
    d("坚果墙/嘴1", [L([(-0.12, -0.02), (-0.05, 0.02), (0.02, -0.02), (0.09, 0.02), (0.15, -0.02)], "#2b1a10", 0.04)])
    a.bone("eyeL", "face", -0.1, 0.25).bone("eyeR", "face", 0.22, 0.27).bone("mouth", "face", 0.08, -0.08)
    a.slot("身体1", "body", [f"坚果墙/身体{i}" for i in range(3)])
    a.slot("右眼", "eyeR", ["坚果墙/眼白", "坚果墙/眼闭"]).slot("右眼珠", "eyeR", ["坚果墙/眼珠"])
    a.slot("左眼", "eyeL", ["坚果墙/眼白", "坚果墙/眼闭", "坚果墙/眼伤"]).slot("左眼珠", "eyeL", ["坚果墙/眼珠"])
    a.slot("嘴", "mouth", ["坚果墙/嘴0", "坚果墙/嘴1"])
    blink = lambda t0: {"左眼": [{"t": 0, "display": 0}, {"t": t0, "display": 1}, {"t": t0 + 0.14, "display": 0}],
                        "左眼珠": [{"t": 0, "display": 0}, {"t": t0, "display": -1}, {"t": t0 + 0.14, "display": 0}],
                        "右眼": [{"t": 0, "display": 0}, {"t": t0, "display": 1}, {"t": t0 + 0.14, "display": 0}],
                        "右眼珠": [{"t": 0, "display": 0}, {"t": t0, "display": -1}, {"t": t0 + 0.14, "display": 0}]}
    a.anim("stand0", 3.0, bones={"body": [k(0, sx=1, sy=1), k(1.5, sx=1.02, sy=0.98), k(3.0)], "face": [k(0), k(1.0, x=0.03), k(2.0, x=-0.02), k(3.0)]},
           slots=blink(2.2))
    finish(a)

    a = arm("高坚果")
    a.bone("root").bone("body", "root", 0, 1.3, sx=1.2, sy=1.3).bone("face", "body", 0.1, 0.3)
    for i in range(3):
        d(f"高坚果/身体{i}", [U("nut.tall", tint="#c08450")] + ([U(f"nut.tall.cracks{i}")] if i else []))
    d("高坚果/眼", [U("坚果墙/眼白", (-0.12, 0)), U("坚果墙/眼珠", (-0.12, 0)), U("坚果墙/眼白", (0.18, 0.02)), U("坚果墙/眼珠", (0.18, 0.02))])
    d("高坚果/眼闭", [U("坚果墙/眼闭", (-0.12, 0)), U("坚果墙/眼闭", (0.18, 0.02))])
    d("高坚果/眼伤", [U("坚果墙/眼伤", (-0.12, 0)), U("坚果墙/眼珠", (-0.12, -0.02)), U("坚果墙/眼白", (0.18, 0.02)), U("坚果墙/眼珠", (0.18, 0.02))])
    a.bone("eyes", "face", 0, 0.2, sx=0.9, sy=0.82).bone("mouth", "face", 0.05, -0.12, sx=0.9, sy=0.82)
    a.slot("身体1", "body", [f"高坚果/身体{i}" for i in range(3)]).slot("眼睛", "eyes", ["高坚果/眼", "高坚果/眼闭", "高坚果/眼伤"]).slot("嘴", "mouth", ["坚果墙/嘴0", "坚果墙/嘴1"])
    a.anim("stand0", 3.2, bones={"body": [k(0), k(1.6, sx=1.02, sy=0.99), k(3.2)], "face": [k(0), k(1.1, x=0.03), k(2.2, x=-0.02), k(3.2)]},
           slots={"眼睛": [{"t": 0, "display": 0}, {"t": 2.5, "display": 1}, {"t": 2.64, "display": 0}]})
    finish(a)

    a = arm("恶魔坚果墙")
    a.bone("root").bone("body", "root", 0, 0.8, sx=1.15, sy=1.15).bone("face", "body", 0.12, 0.2)
    for i in range(3):
        d(f"恶魔坚果墙/身体{i}", [P([(-0.45, 0.8), (-0.7, 1.25), (-0.25, 0.92)], "#3a2030", OUT, WT), P([(0.35, 0.88), (0.62, 1.3), (0.5, 0.75)], "#3a2030", OUT, WT),
                              U(f"nut.body{i}", tint="#a8506a")])
    d("恶魔坚果墙/脸", [E(-0.1, 0.25, 0.13, 0.09, "#ffe040", OUT, WT, rot=-15), C(-0.07, 0.24, 0.04, "#c01010", None), E(0.22, 0.27, 0.12, 0.08, "#ffe040", OUT, WT, rot=15), C(0.25, 0.26, 0.04, "#c01010", None),
                      L([(-0.25, 0.4), (0.02, 0.3)], "#1a0a10", 0.05), L([(0.1, 0.32), (0.36, 0.42)], "#1a0a10", 0.05),
                      P([(-0.1, -0.1), (0.3, -0.08), (0.22, -0.2), (0.0, -0.22)], "#3a0a14", OUT, WT), P([(0.0, -0.1), (0.05, -0.16), (0.1, -0.1)], "#ffffff", None), P([(0.16, -0.09), (0.2, -0.15), (0.24, -0.09)], "#ffffff", None)])
    a.slot("身体1", "body", [f"恶魔坚果墙/身体{i}" for i in range(3)]).slot("脸", "face", ["恶魔坚果墙/脸"])
    a.anim("stand0", 2.4, bones={"body": [k(0), k(1.2, sx=1.03, sy=0.97), k(2.4)], "face": [k(0), k(1.2, y=-0.03), k(2.4)]})
    finish(a)

    # armoured fern: fronds behind a round metal shield (盾牌: 0 whole, 1 dented, 2 battered)
    d("大盾蕨/蕨", [U("leaf.narrow", (0, 0), a_, [1.1, 0.9], t) for a_, t in ((80, DARKLEAF), (115, LEAF), (140, DARKLEAF), (55, LEAF), (100, "#8ad860"))] + [U("leaves.base")])
    d("大盾蕨/脸", [C(0, 0, 0.4, "#7cc850", OUT, W), C(-0.03, 0.04, 0.33, "#9ade6a", None), U("eye.round", (-0.08, 0.08)), U("eye.round", (0.18, 0.09)), U("mouth.smile", (0.06, -0.15))])
    for i in range(3):
        dents = [] if i == 0 else [P([(0.1, 0.25), (0.28, 0.1), (0.12, 0.02)], "#6a727c", OUT, 0.03), L([(-0.3, -0.2), (-0.1, -0.3)], OUT, 0.035)]
        if i == 2:
            dents += [P([(-0.4, 0.3), (-0.15, 0.45), (-0.25, 0.15)], "#5a626c", OUT, 0.03), L([(0.2, -0.1), (0.4, -0.35), (0.3, -0.45)], OUT, 0.035), C(0.35, 0.3, 0.08, "#5a626c", None)]
        d(f"大盾蕨/盾{i}", [E(0, 0, 0.55, 0.68, "#9aa4ae", OUT, W), E(-0.04, 0.04, 0.45, 0.58, "#b8c2cc", None), E(0, 0, 0.55, 0.68, None, OUT, W),
                         C(0, 0, 0.14, "#d8c060", OUT, WT), E(-0.2, 0.3, 0.1, 0.18, "#ffffffa0", None, rot=-20)] + dents)
    a = arm("大盾蕨")
    a.bone("root").bone("body", "root").bone("face", "body", -0.1, 1.45).bone("shield", "body", 0.45, 0.8)
    a.slot("蕨", "body", ["大盾蕨/蕨"]).slot("脸", "face", ["大盾蕨/脸"]).slot("盾牌", "shield", [f"大盾蕨/盾{i}" for i in range(3)])
    a.anim("stand0", 2.2, bones=merge(sway("body", 2.2, 2), bob("face", 2.2, 0.04), {"shield": [k(0), k(1.1, y=0.04, rot=-2), k(2.2)]}))
    finish(a)

    # pumpkin shell: 身体 is the front half (drawn over the plant), 内部 the back half (behind it)
    for i in range(3):
        ribs = [E(x, 0.55, 0.3, 0.56, "#f08a24" if j % 2 else "#ff9a34", OUT, WT) for j, x in enumerate((-0.75, -0.4, 0.4, 0.75))] + [E(0, 0.55, 0.35, 0.58, "#ffa840", OUT, WT)]
        cr = [] if i == 0 else [L([(0.6, 0.9), (0.45, 0.7), (0.55, 0.5)], "#6a2a08", 0.05)]
        if i == 2:
            cr += [L([(-0.7, 0.8), (-0.5, 0.55), (-0.65, 0.3)], "#6a2a08", 0.05), P([(-0.1, 1.1), (0.1, 1.1), (0.0, 0.85)], "#4a1a04", None)]
        front = [P(arc(0, 0.55, 1.1, 0.6, 180, 360, 20), "#e07a1a", OUT, W)]
        d(f"南瓜罩/前{i}", [P(arc(0, 0.45, 1.12, 0.5, 180, 360, 20) + [(1.12, 0.45), (0.9, 0.62), (-0.9, 0.62), (-1.12, 0.45)], "#f08a24", OUT, W),
                         L([(-0.4, 0.02), (-0.45, 0.5)], "#b85a10", 0.05), L([(0.4, 0.02), (0.45, 0.5)], "#b85a10", 0.05), L([(0.0, -0.05), (0.0, 0.55)], "#b85a10", 0.05),
                         E(-0.6, 0.35, 0.12, 0.06, "#ffc070", None, rot=-20)] + cr)
        d(f"南瓜罩/后{i}", [E(0, 1.0, 1.15, 0.95, "#c86414", OUT, W), E(0, 1.0, 0.95, 0.8, "#8a3c0a", None), P([(-0.1, 1.95), (0.1, 1.95), (0.18, 2.25), (0.0, 2.3)], "#5a8a2a", OUT, WT)] +
          ([L([(-0.8, 1.5), (-0.6, 1.3)], "#4a1a04", 0.05)] if i else []) + ([L([(0.7, 1.6), (0.5, 1.35), (0.6, 1.2)], "#4a1a04", 0.05)] if i == 2 else []))
    a = arm("南瓜罩")
    a.bone("root").bone("body", "root")
    a.slot("内部", "body", [f"南瓜罩/后{i}" for i in range(3)]).slot("身体", "body", [f"南瓜罩/前{i}" for i in range(3)])
    a.anim("stand0", 2.4, bones={"body": [k(0), k(1.2, sx=1.02, sy=0.98), k(2.4)]})
    finish(a, hidden=())

    # garlic: 身体 and 嘴 show the bite stages together
    gar = catmull([(0.0, 1.65), (0.12, 1.25), (0.55, 0.9), (0.62, 0.45), (0.35, 0.08), (0, 0.0), (-0.35, 0.08), (-0.62, 0.45), (-0.55, 0.9), (-0.12, 1.25)], 4)
    for i in range(3):
        bites = [] if i == 0 else [C(0.55, 0.85, 0.16, "#c8d8b0", None)]
        if i == 2:
            bites += [C(0.6, 0.45, 0.18, "#c8d8b0", None), C(-0.58, 0.7, 0.14, "#c8d8b0", None)]
        d(f"大蒜/身体{i}", [P(gar, "#f4eee0", OUT, W), P(xf(gar, -0.05, 0.05, 0, 0.85, 0.9), "#ffffff", None),
                         L(catmull([(0.0, 1.5), (-0.25, 0.9), (-0.22, 0.2)], 3, False), "#c8a8d8", 0.05), L(catmull([(0.0, 1.5), (0.28, 0.9), (0.25, 0.2)], 3, False), "#c8a8d8", 0.05),
                         L([(-0.1, 0.0), (-0.2, -0.12)], "#c8b890", 0.04), L([(0.1, 0.0), (0.2, -0.12)], "#c8b890", 0.04)] +
          [P(gar, None, OUT, W)] + bites)
    d("大蒜/嘴0", [U("eye.round", (-0.12, 0.25)), U("eye.round", (0.18, 0.26)), U("mouth.smile", (0.05, -0.02))])
    d("大蒜/嘴1", [U("eye.round", (-0.12, 0.25)), U("eye.round", (0.18, 0.26)), U("mouth.worried", (0.05, -0.02))])
    d("大蒜/嘴2", [U("eye.hurt", (-0.12, 0.25)), U("eye.hurt", (0.18, 0.26)), U("mouth.open", (0.05, -0.05), scale=0.8)])
    a = arm("大蒜")
    a.bone("root").bone("body", "root").bone("face", "body", 0.05, 0.5)
    a.slot("身体", "body", [f"大蒜/身体{i}" for i in range(3)]).slot("嘴", "face", [f"大蒜/嘴{i}" for i in range(3)])
    a.anim("stand0", 2.0, bones={"body": [k(0), k(1.0, sx=1.03, sy=0.97, rot=2), k(2.0)], "face": [k(0), k(1.0, y=-0.03), k(2.0)]})
    finish(a)

    # hypno-shroom: swirly cap, swirl eyes
    swirl = L([(0.05 * t * math.cos(t), 0.05 * t * math.sin(t) * 0.7) for t in [i * 0.35 for i in range(40)]], "#ffe0f8", 0.05)
    sw_pts = [(0.05 * t * math.cos(t), 0.05 * t * math.sin(t) * 0.7 + 0.35) for t in [i * 0.35 for i in range(36)]]
    a = shroom("魅惑菇", "#e070c8", 0.95, 1.05, spots=False, extra_cap=[L(sw_pts, "#ffe8a0", 0.06)],
               face=[C(-0.12, 0.0, 0.13, "#ffffff", OUT, WT), L([(-0.12 + 0.02 * t * math.cos(t), 0.02 * t * math.sin(t)) for t in [i * 0.4 for i in range(16)]], "#a02a90", 0.03),
                     C(0.17, 0.0, 0.13, "#ffffff", OUT, WT), L([(0.17 + 0.02 * t * math.cos(t), 0.02 * t * math.sin(t)) for t in [i * 0.4 for i in range(16)]], "#a02a90", 0.03)])
    ey = open_eyes("眼睛", "zzz")
    a.anim("stand0", 2.0, bones=merge({"body": [k(0), k(1.0, sy=0.96, sx=1.03, rot=2), k(2.0)]}, bob("head", 2.0, -0.03, rot=-3)), slots=ey)
    a.anim("attack0", 0.6, 1, 0.05, bones={"head": [k(0), k(0.3, sx=1.1, sy=1.1), k(0.6)]}, slots=ey, events=[(0.3, "ATTACK"), (0.58, "ATTACK_END")])
    sleepy(a, "body", "head", "眼睛", "zzz")
    a.bones.append({"name": "zz", "parent": "head", "x": 0.7, "y": 0.9})
    for s in a.slots:
        if s["name"] == "zzz":
            s["bone"] = "zz"
    finish(a)

    # silence apple: an apple with a stitched mouth
    apple = catmull([(0, 1.25), (0.35, 1.38), (0.66, 1.05), (0.62, 0.4), (0.3, 0.02), (0, 0.08), (-0.3, 0.02), (-0.62, 0.4), (-0.66, 1.05), (-0.35, 1.38)], 4)
    d("沉默苹果/身体", [P(apple, "#c81e2a", OUT, W), P(xf(apple, -0.05, 0.06, 0, 0.86, 0.88), "#e8323a", None), E(-0.32, 1.0, 0.14, 0.1, "#ff9a9a", None, rot=30),
                     L([(0.0, 1.22), (0.06, 1.55)], "#5a3a1a", 0.07), U("leaf", (0.06, 1.45), 35, [0.45, 0.55], LEAF)])
    d("沉默苹果/脸", [U("eye.round", (-0.12, 0.15)), U("eye.round", (0.18, 0.16)), L([(-0.05, -0.15), (0.3, -0.15)], "#3a0a0a", 0.045)] +
      [L([(x, -0.08), (x, -0.22)], "#3a0a0a", 0.035) for x in (0.0, 0.1, 0.2)])
    a = arm("沉默苹果")
    a.bone("root").bone("body", "root").bone("face", "body", 0.08, 0.65)
    a.slot("叶子", "root", ["leaves.base"]).slot("身体", "body", ["沉默苹果/身体"]).slot("脸", "face", ["沉默苹果/脸"])
    a.anim("stand0", 2.2, bones={"body": [k(0), k(1.1, sx=1.03, sy=0.97, rot=-2), k(2.2)], "face": [k(0), k(1.1, y=-0.03), k(2.2)]})
    finish(a)

    # icons for cards and the almanac
    for name, (a_, hidden) in ICONS.items():
        shapes = icon_of(a_, hidden)
        d(f"图标_{name}", shapes)
