"""The plants that bite, walk and hop: the big-mouth flower, snake grass, wild tiger grass, the two
raptors, the overlord banana, the glutton tribute and its giant, the corn dog and its kennel, and the
fusion's and the devour's effects."""
from ..common import *
from ..parts import *
from ..anims import *
from ..plants import *

ORDER = 35

PURP = "#9a4ad0"
PURP_D = "#6a2a98"
TEETH = "#fffbe8"
CORN = "#ffd84a"
CORN_D = "#e0a820"
HUSK = "#8cc850"
RAPTOR = "#5cb840"
TIGER = "#f08a24"


def teeth(x0, x1, y, n, h, down=True):
    """A row of white fangs from x0 to x1 on the line y, pointing down (or up)."""
    out = []
    w = (x1 - x0) / n
    for i in range(n):
        a = x0 + i * w
        tip = (a + w / 2, y - h if down else y + h)
        out.append(P([(a, y), tip, (a + w, y)], TEETH, OUT, 0.03))
    return out


def slot_keys(name, pairs):
    return {name: [{"t": t, "display": v} for t, v in pairs]}


def build():
    big_mouth()
    snake_grass()
    tiger_grass()
    raptors()
    banana()
    glutton()
    corn_dog()
    locked_banana_icon()


# ---------------------------------------------------------------- big-mouth flower

def big_mouth():
    up = catmull([(-0.7, 0.0), (-0.62, 0.42), (-0.2, 0.72), (0.35, 0.66), (0.8, 0.36), (0.95, 0.05), (0.3, 0.06)], 4)
    lo = catmull([(-0.7, 0.0), (0.3, -0.04), (0.92, -0.02), (0.78, -0.34), (0.3, -0.55), (-0.3, -0.5), (-0.66, -0.26)], 4)
    d("大嘴花/上颚", [P(up, PURP_D, None), P(xf(up, -0.04, 0.05, 0, 0.9, 0.86), PURP, None), P(up, None, OUT, W)]
      + teeth(0.12, 0.9, 0.06, 5, 0.2) + [E(-0.3, 0.45, 0.12, 0.07, "#d8a8f8", None, rot=20), C(0.2, 0.5, 0.05, "#d8a8f8", None)])
    d("大嘴花/下颚形", [P(lo, PURP_D, None), P(xf(lo, -0.03, -0.03, 0, 0.9, 0.85), "#8a3ac0", None), P(lo, None, OUT, W)]
      + teeth(0.12, 0.88, -0.03, 5, 0.18, down=False))
    d("大嘴花/下颚", [U("大嘴花/下颚形", (0.55, 0.0))])  # hung from its hinge at the back of the head
    d("大嘴花/口腔", [E(0.25, -0.02, 0.55, 0.16, "#5a1030", None)])
    d("大嘴花/眼", [U("eye.angry", (0.0, 0.0), scale=1.1)])
    d("大嘴花/鼓腮", [E(0.55, -0.3, 0.55, 0.36, "#8a3ac0", OUT, W), E(0.35, -0.18, 0.16, 0.09, "#c898f0", None, rot=15),
                    L(arc(0.55, -0.3, 0.4, 0.24, 200, 320, 8), "#6a2a98", 0.05)])
    d("大嘴花/手", [U("z.hand", (0.0, 0.0), 20, 1.2, tint=SKIN), U("z.cuff", (-0.02, 0.0), 20, 1.0)])
    d("大嘴花/茎", [L(catmull([(0, 0), (0.1, 0.5), (-0.08, 0.95), (0.05, 1.3)], 5, False), OUT, 0.26),
                  L(catmull([(0, 0), (0.1, 0.5), (-0.08, 0.95), (0.05, 1.3)], 5, False), "#5aa838", 0.15)])
    a = arm("大嘴花")
    a.bone("root").bone("body", "root").bone("head", "body", 0.1, 1.45).bone("jaw", "head", -0.55, 0.0).bone("eye", "head", -0.05, 0.42)
    a.bone("hand", "head", 0.8, 0.02)
    a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", ["大嘴花/茎"])
    a.slot("口腔", "head", ["大嘴花/口腔"]).slot("下颚", "jaw", ["大嘴花/下颚"]).slot("手", "hand", ["大嘴花/手"], display=-1)
    a.slot("鼓腮", "jaw", ["大嘴花/鼓腮"], display=-1)  # the full mouth bulges in front of the jaw while it chews
    a.slot("上颚", "head", ["大嘴花/上颚"]).slot("眼", "eye", ["大嘴花/眼"])
    full = slot_keys("鼓腮", [(0, -1)])
    full.update(slot_keys("手", [(0, -1)]))
    a.anim("stand0", 1.8, bones=merge(sway("body", 1.8, 2.0), {"head": [k(0), k(0.9, y=0.05, rot=-3), k(1.8)], "jaw": [k(0), k(0.9, rot=-6), k(1.8)]}), slots=full)
    a.anim("attack0", 1.0, 1, 0.05, bones={
        "head": [k(0), k(0.35, x=-0.25, rot=22, sx=1.05), k(0.5, x=0.55, rot=-12, ease="linear"), k(0.7, x=0.2, rot=-4), k(1.0)],
        "jaw": [k(0), k(0.35, rot=-38), k(0.5, rot=2, ease="linear"), k(1.0)],
        "body": [k(0), k(0.35, rot=8), k(0.5, rot=-10), k(1.0)]}, slots=full,
        events=[(0.45, "ATTACK_SOUND"), (0.5, "ATTACK"), (0.72, "ATTACK_TS"), (0.96, "ATTACK_END")])
    a.anim("jj0", 0.8, 0, 0.1, bones={
        "head": [k(0, sx=1.05, sy=0.97), k(0.4, y=-0.06, sx=0.98, sy=1.04), k(0.8, sx=1.05, sy=0.97)],
        "jaw": [k(0), k(0.2, rot=-12), k(0.4), k(0.6, rot=-10), k(0.8)],
        "hand": [k(0, rot=-10), k(0.2, rot=25, y=0.05), k(0.4, rot=-10), k(0.6, rot=20), k(0.8, rot=-10)],
        "body": [k(0), k(0.4, rot=3), k(0.8)]},
        slots=merge(slot_keys("鼓腮", [(0, 0)]), slot_keys("手", [(0, 0)])), events=[(0.1, "JJ_SOUND"), (0.5, "JJ_SOUND")])
    a.anim("jj_end0", 0.7, 1, 0.05, bones={
        "head": [k(0), k(0.25, y=0.15, rot=10, sx=0.95, sy=1.1), k(0.45, y=-0.05, sx=1.06, sy=0.95), k(0.7)],
        "jaw": [k(0), k(0.25, rot=-4), k(0.7)]},
        slots=merge(slot_keys("鼓腮", [(0, 0), (0.3, -1)]), slot_keys("手", [(0, -1)])), events=[(0.28, "TS_SOUND"), (0.68, "JJ_END")])
    finish(a, hidden=("鼓腮", "手"))


# ---------------------------------------------------------------- snake grass

def snake_grass():
    tuft = [U("grass.blade", (0, 0), a_, s_, t_) for a_, s_, t_ in
            ((100, [0.8, 1.1], DARKLEAF), (70, [0.9, 1.0], LEAF), (125, [0.75, 1.0], LEAF), (55, [0.6, 0.9], DARKLEAF), (145, [0.6, 0.9], DARKLEAF), (88, [1.0, 1.0], "#7ad050"))]
    d("蛇草/草丛", tuft)
    neck = catmull([(0, 0), (0.18, 0.4), (-0.05, 0.85), (0.15, 1.25)], 5, False)
    d("蛇草/身体", [L(neck, OUT, 0.34), L(neck, RAPTOR, 0.22), L(xf(neck[2:-3], dx=-0.04), "#8ee060", 0.05)]
      + [L([(x - 0.08, y), (x + 0.08, y + 0.03)], "#3a8a28", 0.04) for x, y in ((0.12, 0.3), (0.0, 0.65), (0.05, 1.0))])
    head = catmull([(-0.3, 0.0), (-0.2, 0.2), (0.2, 0.24), (0.55, 0.1), (0.62, -0.04), (0.3, -0.16), (-0.2, -0.16)], 4)
    d("蛇草/头部", [P(head, "#3a8a28", None), P(xf(head, -0.02, 0.02, 0, 0.92, 0.85), RAPTOR, None), P(head, None, OUT, W),
                  P([(-0.05, 0.2), (0.1, 0.32), (0.22, 0.22)], "#3a8a28", OUT, 0.03), L([(0.3, -0.06), (0.6, -0.04)], "#1a3a10", 0.035),
                  C(0.5, 0.06, 0.025, "#1a3a10", None)])
    d("蛇草/眼", [E(0, 0, 0.08, 0.09, "#ffe040", OUT, WT), E(0.01, 0, 0.022, 0.07, "#1b1b1b", None)])
    d("蛇草/舌头", [L([(0, 0), (0.25, 0.0), (0.33, 0.06)], "#e02a4a", 0.04), L([(0.25, 0.0), (0.33, -0.06)], "#e02a4a", 0.04)])
    a = arm("蛇草")
    a.bone("root").bone("body", "root")
    heads = (("", 0.05, 0.0, 1.0, 0.0), ("1", -0.35, 0.0, 0.82, -0.15), ("11", 0.4, 0.0, 0.72, 0.2))
    for suf, x, y, s, dy in heads:
        n = "n" + (suf or "0")
        h = "h" + (suf or "0")
        a.bone(n, "body", x, y, sx=s, sy=s).bone(h, n, 0.15, 1.3 + dy)
        a.bone("eL" + suf, h, 0.08, 0.1).bone("eR" + suf, h, 0.28, 0.12).bone("t" + suf, h, 0.6, -0.06)
    # the far heads behind, the front head last; the grass tuft in front of the necks' feet
    for suf in ("1", "11", ""):
        n = "n" + (suf or "0")
        h = "h" + (suf or "0")
        a.slot("身体" + suf, n, ["蛇草/身体"])
        a.slot("舌头" + suf, "t" + suf, ["蛇草/舌头"], display=-1)
        a.slot("头部" + suf, h, ["蛇草/头部"])
        a.slot("左眼" + suf, "eL" + suf, ["蛇草/眼"]).slot("右眼" + suf, "eR" + suf, ["蛇草/眼"])
    a.slot("草丛", "root", ["蛇草/草丛"])
    tongue = {}
    for suf in ("", "1", "11"):
        tongue.update(slot_keys("舌头" + suf, [(0, -1)]))
    stand = {}
    for i, suf in enumerate(("0", "1", "11")):
        stand["h" + suf] = [k(0), k(0.8 + 0.1 * i, y=0.06, rot=4 - 3 * i), k(1.8)]
        stand["n" + suf] = [k(0), k(0.9, rot=-2 + 2 * i), k(1.8)]
    flick = merge(slot_keys("舌头", [(0, -1), (1.1, 0), (1.35, -1)]), slot_keys("舌头1", [(0, -1)]), slot_keys("舌头11", [(0, -1)]))
    a.anim("stand0", 1.8, bones=stand, slots=flick)
    atk = {}
    for i, suf in enumerate(("0", "1", "11")):
        t0 = 0.05 * i
        atk["h" + suf] = [k(0), k(0.2 + t0, x=-0.15, rot=18), k(0.32 + t0, x=0.45, rot=-14, ease="linear"), k(0.5 + t0, x=0.2, rot=-5), k(0.7)]
        atk["n" + suf] = [k(0), k(0.2 + t0, rot=6), k(0.32 + t0, rot=-12), k(0.7)]
    bite = {}
    for suf in ("", "1", "11"):
        bite.update(slot_keys("舌头" + suf, [(0, -1), (0.28, 0), (0.5, -1)]))
    a.anim("attack0", 0.7, 1, 0.05, bones=atk, slots=bite, events=[(0.32, "ATTACK"), (0.68, "ATTACK_END")])
    # the escape: from the cell it left (3 ahead of it, in its own frame) in an arc back to its new cell
    a.anim("spell0", 0.7, 1, 0.0, bones={"root": [k(0, x=3.0, ease="linear"), k(0.32, x=1.5, y=1.3, ease="linear"), k(0.58, x=0.0, y=0.0), k(0.62, sy=0.8, sx=1.15), k(0.7)]},
           slots=tongue, events=[(0.68, "SPELL_END")])
    finish(a, hidden=tuple(n + s for s in ("1", "11") for n in ("身体", "舌头", "头部", "左眼", "右眼")))


# ---------------------------------------------------------------- wild tiger grass

def tiger_grass():
    blades = []
    for a_, s_, t_ in ((105, [0.9, 1.1], TIGER), (75, [0.95, 1.0], "#f8a040"), (135, [0.7, 1.0], TIGER), (45, [0.7, 1.0], "#f8a040"), (160, [0.5, 0.9], TIGER), (20, [0.5, 0.9], TIGER)):
        blades.append(U("grass.blade", (0, 0), a_, s_, t_))
    stripes = [L([(x, 0.15), (x + 0.05, 0.55)], "#2a1a10", 0.05) for x in (-0.25, 0.0, 0.22)]
    d("野虎草/草丛", blades + stripes)
    face = catmull([(0, 0.55), (0.42, 0.45), (0.58, 0.05), (0.42, -0.38), (0, -0.5), (-0.42, -0.38), (-0.58, 0.05), (-0.42, 0.45)], 4)
    d("野虎草/头", [P([(-0.45, 0.35), (-0.5, 0.72), (-0.18, 0.52)], TIGER, OUT, WT), P([(0.45, 0.35), (0.5, 0.72), (0.18, 0.52)], TIGER, OUT, WT),
                  P([(-0.4, 0.42), (-0.42, 0.6), (-0.26, 0.5)], "#ffd0b0", None), P([(0.4, 0.42), (0.42, 0.6), (0.26, 0.5)], "#ffd0b0", None),
                  P(face, "#c86a14", None), P(xf(face, -0.03, 0.03, 0, 0.92, 0.9), TIGER, None), P(face, None, OUT, W),
                  L([(-0.05, 0.52), (0.0, 0.34)], "#2a1a10", 0.06), L([(-0.2, 0.5), (-0.15, 0.36)], "#2a1a10", 0.05), L([(0.1, 0.5), (0.12, 0.36)], "#2a1a10", 0.05),
                  L([(-0.56, 0.05), (-0.36, 0.0)], "#2a1a10", 0.05), L([(0.56, 0.05), (0.38, 0.0)], "#2a1a10", 0.05),
                  E(0.08, -0.2, 0.32, 0.22, "#fff4e0", None), U("eye.angry", (-0.12, 0.14), scale=0.8), U("eye.angry", (0.26, 0.16), scale=0.8),
                  P([(0.02, -0.06), (0.18, -0.06), (0.1, -0.14)], "#3a1a1a", None), L([(0.1, -0.14), (0.1, -0.24)], "#3a1a1a", 0.035),
                  P([(-0.04, -0.28), (0.0, -0.4), (0.04, -0.28)], TEETH, OUT, 0.025), P([(0.16, -0.28), (0.2, -0.4), (0.24, -0.28)], TEETH, OUT, 0.025)])
    d("野虎草/爪", [P(catmull([(-0.2, 0.0), (0.0, 0.18), (0.25, 0.1), (0.22, -0.12), (-0.15, -0.15)], 3), TIGER, OUT, WT)]
      + [P([(0.2 - 0.02 * i, 0.1 - 0.09 * i), (0.38 - 0.02 * i, 0.14 - 0.1 * i), (0.24 - 0.02 * i, 0.04 - 0.09 * i)], TEETH, OUT, 0.02) for i in range(3)])
    d("野虎草/爪痕", [L(arc(0.0, 0.0, 1.0, 0.9, 60 - 8 * i, -40 - 8 * i, 10), "#ffffffc0", 0.08 - 0.015 * i) for i in range(3)])
    a = arm("野虎草")
    a.bone("root").bone("body", "root").bone("head", "body", 0.05, 1.25).bone("paw", "body", 0.45, 0.75).bone("slash", "root", 0.9, 1.0)
    a.slot("草丛", "root", ["野虎草/草丛"]).slot("头", "head", ["野虎草/头"]).slot("爪", "paw", ["野虎草/爪"]).slot("爪痕", "slash", ["野虎草/爪痕"], display=-1)
    a.anim("stand0", 2.0, bones=merge(sway("body", 2.0, 2.0), bob("head", 2.0, 0.04, rot=-3), {"paw": [k(0), k(1.0, y=0.05), k(2.0)]}), slots=slot_keys("爪痕", [(0, -1)]))
    a.anim("attack0", 0.8, 1, 0.05, bones={
        "head": [k(0), k(0.25, x=-0.15, rot=10), k(0.4, x=0.25, rot=-10, ease="linear"), k(0.8)],
        "paw": [k(0), k(0.25, x=-0.3, y=0.5, rot=60), k(0.4, x=0.45, y=-0.1, rot=-40, ease="linear"), k(0.6, x=0.2, rot=-10), k(0.8)],
        "slash": [k(0, sx=0.6, sy=0.6), k(0.4, sx=1.0, sy=1.0), k(0.6, sx=1.2, sy=1.15)]},
        slots=slot_keys("爪痕", [(0, -1), (0.36, 0), (0.6, -1)]), events=[(0.4, "ATTACK"), (0.78, "ATTACK_END")])
    finish(a)


# ---------------------------------------------------------------- raptors

def raptor_head(name, body, stripe, crest):
    skull = catmull([(-0.4, 0.05), (-0.3, 0.35), (0.1, 0.42), (0.6, 0.25), (0.85, 0.05), (0.8, -0.05), (0.3, -0.02), (-0.2, -0.2)], 4)
    jaw = catmull([(-0.2, -0.05), (0.3, -0.02), (0.75, -0.06), (0.7, -0.18), (0.2, -0.28), (-0.25, -0.25)], 4)
    shapes = [U("leaf.narrow", (-0.3, 0.3), 150, [0.6 * crest, 0.8], DARKLEAF), U("leaf.narrow", (-0.32, 0.2), 175, [0.5 * crest, 0.7], LEAF),
              P(jaw, body, OUT, W)] + teeth(0.3, 0.72, -0.04, 4, 0.1, down=False) + \
             [P(skull, body, OUT, W)] + teeth(0.32, 0.8, 0.0, 4, 0.12) + \
             [L([(x, 0.36), (x + 0.08, 0.12)], stripe, 0.06) for x in (-0.1, 0.12)] + \
             [U("eye.angry", (0.2, 0.22), scale=0.75), C(0.72, 0.12, 0.025, "#1a3a10", None)]
    d(f"{name}/头", shapes)


def raptors():
    for name, body, stripe, crest, size, stem_h in (("迅猛萝幼苗", "#7ad050", "#3a8a28", 0.8, 0.78, 0.8), ("迅猛萝猎手", "#3a9a38", "#f08a24", 1.3, 1.0, 1.05)):
        raptor_head(name, body, stripe, crest)
        neck = catmull([(0, 0), (0.1, 0.4 * stem_h), (-0.05, 0.8 * stem_h), (0.05, stem_h)], 5, False)
        d(f"{name}/茎", [L(neck, OUT, 0.3 * size), L(neck, body, 0.19 * size)] + ([L([(-0.05, 0.3), (0.12, 0.35)], stripe, 0.05), L([(-0.06, 0.6), (0.1, 0.66)], stripe, 0.05)] if size > 0.9 else []))
        a = arm(name)
        a.bone("root").bone("body", "root").bone("head", "body", 0.05, stem_h, sx=size * 1.25, sy=size * 1.25)
        a.slot("叶子", "root", ["leaves.base"]).slot("茎", "body", [f"{name}/茎"]).slot("头", "head", [f"{name}/头"])
        a.anim("stand0", 1.5, bones=merge(sway("body", 1.5, 3.0), {"head": [k(0), k(0.5, y=0.05, rot=-6), k(1.0, rot=3), k(1.5)]}))
        a.anim("attack0", 0.6, 1, 0.05, bones={
            "head": [k(0), k(0.18, x=-0.2, rot=15), k(0.3, x=0.45, rot=-15, ease="linear"), k(0.42, x=0.2, rot=-5), k(0.6)],
            "body": [k(0), k(0.18, rot=6), k(0.3, rot=-10), k(0.6)]}, events=[(0.3, "ATTACK"), (0.58, "ATTACK_END")])
        finish(a)


# ---------------------------------------------------------------- overlord banana

def banana():
    peel = catmull([(-0.05, 2.15), (0.25, 1.9), (0.45, 1.3), (0.4, 0.6), (0.15, 0.1), (-0.25, -0.05), (-0.45, 0.15), (-0.2, 0.55), (-0.1, 1.2), (-0.2, 1.85)], 5)
    d("霸王蕉/身体", [P(peel, CORN_D, None), P(xf(peel, -0.04, 0.04, 0, 0.88, 0.96), CORN, None), P(peel, None, OUT, W),
                   L(catmull([(0.05, 2.0), (0.2, 1.3), (0.1, 0.4)], 4, False), "#e8b830", 0.05),
                   R(-0.08, 2.18, 0.16, 0.16, "#5a4020", OUT, WT, round_=0.04), C(-0.3, 0.0, 0.06, "#5a4020", None),
                   P([(-0.3, 2.22), (-0.22, 2.46), (-0.1, 2.3), (0.0, 2.5), (0.1, 2.3), (0.22, 2.46), (0.28, 2.22)], "#ffcc10", "#8a5a10", WT),
                   C(0.0, 2.42, 0.04, "#e02a2a", None)])
    d("霸王蕉/脸", [U("eye.angry", (-0.05, 0.1), scale=0.85), U("eye.angry", (0.22, 0.12), scale=0.85), U("mouth.grin", (0.1, -0.25), scale=0.9)])
    d("霸王蕉/臂", [L([(0, 0), (0.3, -0.3), (0.55, -0.25)], OUT, 0.2), L([(0, 0), (0.3, -0.3), (0.55, -0.25)], "#5aa838", 0.11), C(0.6, -0.24, 0.13, "#5aa838", OUT, WT)])
    d("霸王蕉/腿", [L([(0, 0), (0.05, -0.35), (0.0, -0.6)], OUT, 0.22), L([(0, 0), (0.05, -0.35), (0.0, -0.6)], "#5aa838", 0.13),
                  E(0.12, -0.64, 0.22, 0.1, "#3a7a28", OUT, WT)])
    a = arm("霸王蕉")
    a.bone("root").bone("hip", "root", 0, 0.65).bone("body", "hip").bone("face", "body", 0.12, 1.45)
    a.bone("legB", "hip", -0.15, 0.05).bone("legF", "hip", 0.15, 0.05).bone("armB", "body", -0.2, 1.1).bone("armF", "body", 0.3, 1.0)
    a.slot("后腿", "legB", ["霸王蕉/腿"]).slot("后臂", "armB", ["霸王蕉/臂"]).slot("身体", "body", ["霸王蕉/身体"])
    a.slot("脸", "face", ["霸王蕉/脸"]).slot("前腿", "legF", ["霸王蕉/腿"]).slot("前臂", "armF", ["霸王蕉/臂"])
    a.anim("stand0", 1.6, bones={"body": [k(0), k(0.8, sy=0.97, sx=1.02, rot=-2), k(1.6)], "armF": [k(0), k(0.8, rot=8), k(1.6)], "armB": [k(0), k(0.8, rot=-6), k(1.6)]})
    # two strides; each pushes (WALK1), coasts (WALK2) and plants its foot (WALK0 with the footstep "B")
    a.anim("walk0", 1.0, 0, 0.1, bones={
        "legF": [k(0, rot=25), k(0.5, rot=-25), k(1.0, rot=25)], "legB": [k(0, rot=-25), k(0.5, rot=25), k(1.0, rot=-25)],
        "hip": [k(0), k(0.25, y=0.12), k(0.5), k(0.75, y=0.12), k(1.0)],
        "body": [k(0, rot=-4), k(0.5, rot=-7), k(1.0, rot=-4)], "armF": [k(0, rot=-20), k(0.5, rot=20), k(1.0, rot=-20)], "armB": [k(0, rot=20), k(0.5, rot=-20), k(1.0, rot=20)]},
        events=[(0.05, "WALK1"), (0.3, "WALK2"), (0.45, "WALK0"), (0.45, "B"), (0.55, "WALK1"), (0.8, "WALK2"), (0.95, "WALK0"), (0.95, "B")])
    a.anim("attack0", 0.8, 1, 0.05, bones={
        "body": [k(0), k(0.25, rot=15, sy=1.05), k(0.4, rot=-30, ease="linear"), k(0.55, rot=-25), k(0.8)],
        "armF": [k(0), k(0.25, rot=60), k(0.4, rot=-50, ease="linear"), k(0.8)], "armB": [k(0), k(0.25, rot=50), k(0.4, rot=-40), k(0.8)]},
        events=[(0.4, "ATTACK"), (0.78, "ATTACK_END")])
    a.anim("death0", 1.2, 1, 0.05, bones={
        "hip": [k(0), k(0.5, x=-0.3, y=-0.35, rot=80, ease="linear"), k(0.6, x=-0.35, y=-0.3, rot=85), k(1.2, x=-0.35, y=-0.3, rot=85)],
        "armF": [k(0), k(0.5, rot=40), k(1.2, rot=40)]},
        events=[(0.5, "DEATH_SOUND"), (1.18, "DEATH")])
    finish(a)


# ---------------------------------------------------------------- glutton tribute and giant

def eggplant(w, h):
    return catmull([(0, h), (0.6 * w, 0.85 * h), (w, 0.45 * h), (0.95 * w, 0.1 * h), (0.55 * w, -0.05 * h), (0, -0.08 * h),
                    (-0.55 * w, -0.05 * h), (-0.95 * w, 0.1 * h), (-w, 0.45 * h), (-0.6 * w, 0.85 * h)], 5)


def calyx(y, s):
    return [P([(-0.45 * s, y), (-0.3 * s, y + 0.3 * s), (-0.1 * s, y + 0.1 * s), (0.0, y + 0.35 * s), (0.1 * s, y + 0.1 * s), (0.3 * s, y + 0.3 * s), (0.45 * s, y),
               (0.25 * s, y - 0.15 * s), (0.0, y - 0.05 * s), (-0.25 * s, y - 0.15 * s)], "#4f9e34", OUT, WT),
            L([(0.0, y + 0.3 * s), (0.05, y + 0.55 * s)], "#3a7a28", 0.1 * s)]


def glutton():
    egg = eggplant(0.5, 1.0)
    d("贪食茄贡品/身体", [E(0, 0.02, 0.62, 0.12, "#d8d0c0", OUT, WT), P(egg, PURP_D, None), P(xf(egg, -0.03, 0.03, 0, 0.88, 0.92), PURP, None), P(egg, None, OUT, W),
                     E(-0.18, 0.62, 0.08, 0.16, "#d8a8f8", None, rot=-15)] + calyx(0.98, 0.9)
      + [R(0.0, 0.45, 1.0, 0.1, "#e02a4a", OUT, 0.03), P([(0.0, 0.45), (-0.2, 0.58), (-0.22, 0.34)], "#e02a4a", OUT, 0.03), P([(0.0, 0.45), (0.2, 0.58), (0.22, 0.34)], "#e02a4a", OUT, 0.03)])
    d("贪食茄贡品/脸", [U("eye.closed", (-0.1, 0.0), scale=0.8), U("eye.closed", (0.14, 0.0), scale=0.8), U("mouth.smile", (0.02, -0.14), scale=0.7)])
    a = arm("贪食茄贡品")
    a.bone("root").bone("body", "root").bone("face", "body", 0.05, 0.7)
    a.slot("身体", "body", ["贪食茄贡品/身体"]).slot("脸", "face", ["贪食茄贡品/脸"])
    a.anim("stand0", 2.2, bones={"body": [k(0), k(1.1, sy=1.04, sx=0.97), k(2.2)], "face": [k(0), k(1.1, y=0.03), k(2.2)]})
    finish(a)

    big = eggplant(1.25, 3.1)
    d("贪食茄巨兽/身体", [P(big, PURP_D, None), P(xf(big, -0.06, 0.08, 0, 0.9, 0.93), PURP, None), P(big, None, OUT, W),
                     E(-0.55, 2.0, 0.18, 0.4, "#c898f0", None, rot=-15), E(0.6, 1.1, 0.14, 0.08, "#c898f0", None)] + calyx(3.05, 2.0))
    mouth = catmull([(-0.6, 0.1), (0.0, 0.2), (0.75, 0.12), (0.9, -0.1), (0.6, -0.45), (0.0, -0.55), (-0.55, -0.35)], 4)
    d("贪食茄巨兽/嘴", [P(mouth, "#4a0a28", OUT, W)] + teeth(-0.5, 0.8, 0.15, 7, 0.2) + teeth(-0.4, 0.6, -0.48, 5, 0.16, down=False)
      + [E(0.1, -0.38, 0.3, 0.08, "#e86a8a", None)])
    d("贪食茄巨兽/眼", [U("eye.angry", (-0.25, 0.0), scale=1.5), U("eye.angry", (0.3, 0.03), scale=1.5)])
    d("贪食茄巨兽/臂", [L([(0, 0), (0.45, -0.5), (0.75, -0.55)], OUT, 0.42), L([(0, 0), (0.45, -0.5), (0.75, -0.55)], PURP_D, 0.28),
                     P(catmull([(0.65, -0.35), (1.05, -0.4), (1.1, -0.75), (0.7, -0.8)], 3), "#4f9e34", OUT, WT)])
    d("贪食茄巨兽/腿", [R(0, -0.3, 0.45, 0.7, PURP_D, OUT, W, round_=0.15), E(0.1, -0.68, 0.38, 0.16, "#3a7a28", OUT, WT)])
    a = arm("贪食茄巨兽")
    a.bone("root").bone("hip", "root", 0, 0.7).bone("body", "hip", 0, -0.1).bone("face", "body", 0.3, 1.9).bone("mouth", "body", 0.35, 1.05)
    a.bone("legB", "hip", -0.45, 0.0).bone("legF", "hip", 0.45, 0.0).bone("armB", "body", -0.9, 1.6).bone("armF", "body", 0.9, 1.5)
    a.slot("后腿", "legB", ["贪食茄巨兽/腿"]).slot("后臂", "armB", ["贪食茄巨兽/臂"]).slot("身体", "body", ["贪食茄巨兽/身体"])
    a.slot("嘴", "mouth", ["贪食茄巨兽/嘴"]).slot("眼", "face", ["贪食茄巨兽/眼"]).slot("前腿", "legF", ["贪食茄巨兽/腿"]).slot("前臂", "armF", ["贪食茄巨兽/臂"])
    a.anim("stand0", 2.0, bones={"body": [k(0), k(1.0, sy=0.98, sx=1.02), k(2.0)], "mouth": [k(0), k(1.0, sy=1.1), k(2.0)],
                                 "armF": [k(0), k(1.0, rot=6), k(2.0)], "armB": [k(0), k(1.0, rot=-6), k(2.0)]})
    a.anim("redy0", 1.2, 1, 0.0, bones={"root": [k(0, y=7.0, ease="linear"), k(0.4, y=0.0, ease="linear"), k(0.5, sy=0.75, sx=1.2), k(0.7, sy=1.08, sx=0.95), k(1.2)],
                                        "armF": [k(0, rot=-60), k(0.4, rot=-60), k(0.6, rot=20), k(1.2)], "armB": [k(0, rot=60), k(0.4, rot=60), k(0.6, rot=-20), k(1.2)]},
           events=[(0.42, "REDY"), (1.18, "REDY_END")])
    a.anim("walk0", 1.4, 0, 0.1, bones={
        "legF": [k(0, rot=20), k(0.7, rot=-20), k(1.4, rot=20)], "legB": [k(0, rot=-20), k(0.7, rot=20), k(1.4, rot=-20)],
        "hip": [k(0), k(0.35, y=0.12), k(0.7), k(1.05, y=0.12), k(1.4)], "body": [k(0, rot=-3), k(0.7, rot=3), k(1.4, rot=-3)],
        "armF": [k(0, rot=-15), k(0.7, rot=15), k(1.4, rot=-15)], "armB": [k(0, rot=15), k(0.7, rot=-15), k(1.4, rot=15)]})
    a.anim("attack0", 1.0, 1, 0.05, bones={
        "body": [k(0), k(0.35, rot=10, sy=1.05), k(0.5, rot=-12, sy=0.95, ease="linear"), k(1.0)],
        "armF": [k(0), k(0.35, rot=110), k(0.5, rot=-30, ease="linear"), k(0.7, rot=-20), k(1.0)],
        "armB": [k(0), k(0.35, rot=90), k(0.5, rot=-40, ease="linear"), k(1.0)], "mouth": [k(0), k(0.35, sy=1.4, sx=1.1), k(0.5, sy=0.8), k(1.0)]},
        events=[(0.5, "ATTACK"), (0.96, "ATTACK_END")])
    a.anim("death0", 1.4, 1, 0.05, bones={"hip": [k(0), k(0.6, y=-0.4, sy=0.6, sx=1.25), k(1.4, y=-0.6, sy=0.4, sx=1.35)],
                                         "armF": [k(0), k(0.6, rot=-60), k(1.4, rot=-70)], "armB": [k(0), k(0.6, rot=60), k(1.4, rot=70)]},
           events=[(1.38, "DEATH")])
    finish(a)

    # the fusion: a purple burst; the devour: a green cross rising. Each ends with "DEATH".
    d("贪食茄/召唤烟", [C(x, y, r, "#b070e0a0", None) for x, y, r in ((-1.0, 0.5, 0.7), (-0.4, 1.2, 0.8), (0.5, 1.1, 0.75), (1.0, 0.4, 0.7), (0.0, 0.3, 0.9), (-0.6, -0.1, 0.5), (0.7, -0.1, 0.5))]
      + [P(star(0, 0.6, 0.9, 0.35, 8, 0), "#f0d8ff80", None)])
    e = Arm("effects/TX_特效_贪食茄召唤", "TX_特效_贪食茄召唤")
    e.bone("root").bone("fx", "root")
    e.slot("烟", "fx", ["贪食茄/召唤烟"])
    e.anim("play", 1.0, 1, 0.0, bones={"fx": [k(0, sx=0.3, sy=0.3), k(0.3, sx=1.2, sy=1.2), k(1.0, y=0.8, sx=1.7, sy=1.6)]},
           slots=slot_keys("烟", [(0, 0), (0.95, -1)]), events=[(1.0, "DEATH")])
    d("贪食茄/治疗", [R(0, 0, 0.22, 0.7, "#6ae050", OUT, WT, round_=0.05), R(0, 0, 0.7, 0.22, "#6ae050", OUT, WT, round_=0.05), R(0, 0, 0.16, 0.64, "#a8ff90", None), R(0, 0, 0.64, 0.16, "#a8ff90", None)])
    e = Arm("effects/TX_特效_贪食茄治疗", "TX_特效_贪食茄治疗")
    e.bone("root").bone("fx", "root")
    e.slot("十字", "fx", ["贪食茄/治疗"])
    e.anim("play", 0.8, 1, 0.0, bones={"fx": [k(0, sx=0.5, sy=0.5), k(0.2, y=0.3, sx=1.1, sy=1.1), k(0.8, y=1.4, sx=0.9, sy=0.9)]},
           slots=slot_keys("十字", [(0, 0), (0.75, -1)]), events=[(0.8, "DEATH")])


# ---------------------------------------------------------------- corn dog and kennel

def corn_dog():
    cob = catmull([(-0.75, 0.0), (-0.6, 0.32), (0.0, 0.4), (0.6, 0.32), (0.78, 0.0), (0.6, -0.32), (0.0, -0.38), (-0.6, -0.32)], 4)
    kernels = [E(x, y, 0.07, 0.06, "#ffe27a", CORN_D, 0.02) for x in (-0.5, -0.3, -0.1, 0.1, 0.3, 0.5) for y in (-0.18, 0.0, 0.18)]
    d("玉米狗/身体", [P(cob, CORN_D, None), P(xf(cob, -0.02, 0.03, 0, 0.93, 0.88), CORN, None)] + kernels + [P(cob, None, OUT, W),
                   U("leaf", (-0.2, 0.25), 160, [0.7, 0.9], HUSK), U("leaf", (-0.15, -0.2), 200, [0.6, 0.8], DARKLEAF)])
    head = catmull([(-0.3, 0.0), (-0.25, 0.3), (0.1, 0.38), (0.42, 0.22), (0.62, 0.05), (0.55, -0.15), (0.2, -0.22), (-0.2, -0.2)], 4)
    d("玉米狗/头", [U("leaf", (-0.15, 0.25), 130, [0.55, 0.8], HUSK), P(head, CORN, OUT, W), E(0.6, 0.06, 0.09, 0.07, "#3a2010", None),
                  U("eye.round", (0.15, 0.14), scale=0.75), L([(0.3, -0.12), (0.5, -0.1)], "#3a2010", 0.04),
                  P([(0.3, -0.12), (0.34, -0.2), (0.38, -0.12)], TEETH, OUT, 0.02), U("leaf", (0.0, 0.3), 100, [0.45, 0.7], DARKLEAF)])
    d("玉米狗/腿", [L([(0, 0), (0.02, -0.38)], OUT, 0.18), L([(0, 0), (0.02, -0.38)], "#5aa838", 0.1), E(0.06, -0.4, 0.1, 0.05, "#3a7a28", OUT, 0.03)])
    d("玉米狗/尾巴", [U("leaf.narrow", (0, 0), 150, [0.6, 0.9], HUSK)])
    a = arm("玉米狗")
    a.bone("root").bone("body", "root", 0, 0.55).bone("head", "body", 0.72, 0.3).bone("tail", "body", -0.7, 0.1)
    for nm, x in (("legBB", -0.45), ("legBF", -0.3), ("legFB", 0.35), ("legFF", 0.5)):
        a.bone(nm, "body", x, -0.2)
    a.slot("后腿2", "legBB", ["玉米狗/腿"]).slot("前腿2", "legFB", ["玉米狗/腿"]).slot("尾巴", "tail", ["玉米狗/尾巴"]).slot("身体", "body", ["玉米狗/身体"])
    a.slot("后腿", "legBF", ["玉米狗/腿"]).slot("前腿", "legFF", ["玉米狗/腿"]).slot("头", "head", ["玉米狗/头"])
    a.anim("stand0", 1.2, bones={"tail": [k(0, rot=-15), k(0.3, rot=20), k(0.6, rot=-15), k(0.9, rot=20), k(1.2, rot=-15)],
                                 "head": [k(0), k(0.6, y=0.04, rot=4), k(1.2)], "body": [k(0), k(0.6, sy=1.03), k(1.2)]})
    a.anim("attack0", 0.6, 1, 0.05, bones={
        "head": [k(0), k(0.18, x=-0.15, rot=15), k(0.3, x=0.35, rot=-12, ease="linear"), k(0.45, x=0.15), k(0.6)],
        "body": [k(0), k(0.18, x=-0.1), k(0.3, x=0.15), k(0.6)], "tail": [k(0, rot=20), k(0.3, rot=-20), k(0.6, rot=20)]},
        events=[(0.3, "ATTACK"), (0.58, "ATTACK_END")])
    # the hop: crouch, take off ("JUMP1"), a long enough flight to cross two rows at any speed factor
    # ("JUMP0"), land ("JUMP_END")
    legs = {nm: [k(0), k(0.12, rot=-30), k(0.2, rot=40), k(0.6, rot=30), k(0.7, rot=-20), k(0.8)] for nm in ("legBB", "legBF", "legFB", "legFF")}
    a.anim("jump0", 0.8, 1, 0.05, bones=merge(legs, {
        "body": [k(0), k(0.12, y=-0.15, sy=0.85, sx=1.1), k(0.3, y=0.7, sy=1.08, sx=0.95, rot=8), k(0.5, y=0.6, rot=-6), k(0.66, y=0.0, sy=0.85, sx=1.12), k(0.8)],
        "tail": [k(0, rot=0), k(0.3, rot=35), k(0.6, rot=-20), k(0.8)]}),
        events=[(0.15, "JUMP1"), (0.65, "JUMP0"), (0.78, "JUMP_END")])
    finish(a)

    # the kennel stands behind the dog (it draws one in front of it, so the house keeps to the dog's back)
    house = [P([(-1.55, 0.0), (-1.55, 0.9), (-0.55, 0.9), (-0.55, 0.0)], "#c0783a", OUT, W),
             P([(-1.7, 0.82), (-1.05, 1.45), (-0.4, 0.82)], "#c83a2a", OUT, W), L([(-1.05, 1.45), (-0.4, 0.82)], "#8a2018", 0.05),
             P(arc(-1.05, 0.0, 0.28, 0.5, 0, 180, 10), "#3a2010", OUT, WT),
             R(-1.05, 1.05, 0.42, 0.16, "#f4ead2", OUT, 0.03, round_=0.06)]
    house += [L([(-1.5, y), (-0.6, y)], "#9a5a28", 0.03) for y in (0.25, 0.5, 0.72)]
    d("玉米狗窝/身体", house + [E(-0.5, 0.05, 0.32, 0.08, "#a8b0b8", OUT, 0.03)])
    a = arm("玉米狗窝")
    a.bone("root")
    a.slot("身体", "root", ["玉米狗窝/身体"])
    a.anim("stand0", 2.0)
    finish(a)


def locked_banana_icon():
    """The banana's card while it is locked: its icon greyed, under a lock."""
    d("图标_霸王蕉_锁定", [U("图标_霸王蕉", tint="#8a8a8a"), U("ui.icon.lock", (0.0, 1.2), scale=1.2)])
