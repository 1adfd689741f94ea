"""The shooting plants: the pea family, the other shooters of straight shots, and their shots."""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *
from .. import items

ORDER = 10


def build():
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
    projectiles()


def projectiles():
    """The shots of these kinds (the pea's fire form is the fire family's, kinds/plants_fire.py)."""
    items.projectile("豌豆射手子弹", "proj.pea", "splat.pea", pulse=0.06)
    items.projectile("寒冰豌豆子弹", "proj.pea.frozen", "splat.ice", pulse=0.06)
    items.d("proj.ice.shard", [U("ice.crystal", rot=-90, scale=[0.55, 0.9]), L([(-0.75, 0.08), (-0.45, 0.05)], "#e0f6ffa0", 0.05), L([(-0.7, -0.08), (-0.45, -0.05)], "#e0f6ff80", 0.04)])
    items.projectile("冰花子弹", "proj.ice.shard", "splat.ice")
    items.d("proj.bamboo", [P([(-0.45, 0.14), (0.2, 0.14), (0.5, 0.0), (0.2, -0.14), (-0.45, -0.14)], "#8cc850", OUT, WT), L([(-0.15, 0.14), (-0.15, -0.14)], "#4a8a2a", 0.04),
                            P([(0.2, 0.14), (0.5, 0.0), (0.2, -0.14)], "#d8b468", OUT, WT), L([(-0.4, 0.06), (0.15, 0.06)], "#c0f090", 0.03)])
    items.projectile("竹笋炮子弹", "proj.bamboo", "splat.pea")
    items.d("proj.noise", [E(0, 0, 0.2, 0.16, "#ff5a78", "#6a0e18", WT), C(-0.05, 0.05, 0.05, "#ffd0d8", None),
                           L(arc(0.0, 0, 0.34, 0.3, -50, 50, 6), "#ff8aa0", 0.04), L(arc(0.0, 0, 0.48, 0.42, -45, 45, 6), "#ffb0c0", 0.035)])
    items.projectile("嘈杂石榴子弹", "proj.noise", "splat.generic", pulse=0.15)
    items.d("proj.croak", [L(arc(-0.1, 0, 0.2, 0.28, -60, 60, 8), "#9ae060", 0.07), L(arc(-0.2, 0, 0.38, 0.5, -55, 55, 8), "#bff08a", 0.06),
                           L(arc(-0.3, 0, 0.56, 0.7, -50, 50, 8), "#d8ffb0", 0.05)])
    items.projectile("小蛙子弹", "proj.croak", "splat.generic", pulse=0.12)
    items.d("proj.pine", [E(0, 0, 0.18, 0.12, "#8a5428", OUT, WT), U("leaf.narrow", (-0.08, 0.04), 160, [0.5, 0.5], "#d8b880"), C(0.06, 0.03, 0.04, "#c08a50", None)])
    items.projectile("复制松果子弹", "proj.pine", "splat.generic", spin=-360)
    items.d("proj.spine", [P([(-0.4, 0.06), (0.3, 0.04), (0.5, 0.0), (0.3, -0.04), (-0.4, -0.06)], "#e8d8f8", "#4a2a68", WT), C(0.3, 0.0, 0.04, "#6ad040", None)])
    items.projectile("毒蝎草子弹", "proj.spine", "splat.generic")
