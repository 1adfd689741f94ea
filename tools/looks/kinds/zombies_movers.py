"""The zombies that dance, vault, fly, dig and drive: the disco zombie and its dancers, the pole vaulter,
the ninja, the balloon zombie, the digger, the caravan and the tracked vehicle; the smoke bomb, the
vehicle's bolt and its hit.

The walking kinds are walkers (looks/zombies.py) dressed and given the animations of their states.
Slots the behaviours drive: the disco zombie's and the dancers' three-part front arm ("右胳膊" 0 arm,
1 stump; "右小胳膊", "右手"), "眼镜", "头发", "胡子"; the pole vaulter's "撑杆" (carried) and "撑杆1"
(planted in the vault); the balloons "气球1" … "气球3" and the cap "帽子"; the digger's "头盔" and its
dirt "土块", "土块1", "土块11", "泥土"; the caravan's "车身" and "车顶" (0, 1, 2 wear); the tracked
vehicle's "身体" (0, 1 damaged). Every animation of a kind keys the slots that another of its animations
hides, at its start (an animation leaves the slots it does not key as they are).
"""
from ..common import *
from ..parts import *
from ..zombies import *

ORDER = 130

GOLD = "#e8c040"
FLAT = [{"t": 0, "display": -1}]
SHOW = [{"t": 0, "display": 0}]


def _slot(a, name):
    return next(s for s in a.slots if s["name"] == name)


def _bone(a, name):
    return next(b for b in a.bones if b["name"] == name)


def keyed(a, anims, displays):
    """These animations set the slots' displays at their start."""
    for n in anims:
        slots = a.anims[n].setdefault("slots", {})
        for s, shown in displays.items():
            keys = [dict(k_) for k_ in slots.get(s, [{"t": 0}])]
            keys[0]["display"] = shown
            slots[s] = keys


def copy_anim(a, src, dst, events=None):
    """A copy of an animation under another name (its events replaced when given)."""
    an = json.loads(json.dumps(a.anims[src]))
    if events is not None:
        an.pop("events", None)
        if events:
            an["events"] = [{"t": r3(t), "name": n} for t, n in sorted(events, key=lambda e: e[0])]
    a.anims[dst] = an


def death_fade(a, name="death0"):
    """The death fades every slot (slots added after the walker's body was built included)."""
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 1.3, "color": [1, 1, 1, 0.7]}, {"t": 1.4, "color": [1, 1, 1, 0.45]}, {"t": 1.5, "color": [1, 1, 1, 0.2]}]
    slots = a.anims[name].setdefault("slots", {})
    for s in a.slots:
        keys = slots.get(s["name"])
        if keys is None:
            slots[s["name"]] = [dict(f) for f in fade]
        elif not any("color" in k_ for k_ in keys):
            merged = {k_["t"]: dict(k_) for k_ in keys}
            for f in fade:
                merged.setdefault(f["t"], {"t": f["t"]})["color"] = f["color"]
            slots[s["name"]] = [merged[t] for t in sorted(merged)]


def three_part_arm(a, name, coat, skin, cuff="#eeeae0"):
    """Replaces the front arm's one slot by the upper arm (arm, stump), the forearm and the hand, one bone each
    (the lost arm's debris is the whole arm of the dress)."""
    sleeve_up = catmull([(-0.16, 0.1), (0.2, 0.12), (0.42, 0.06), (0.44, -0.12), (0.2, -0.14), (-0.14, -0.18)], 3)
    d(f"{name}/上臂", [P(sleeve_up, coat, ZOUT, W)])
    fore = catmull([(-0.04, 0.07), (0.3, 0.05), (0.36, -0.05), (0.32, -0.12), (-0.04, -0.1)], 3)
    d(f"{name}/小臂", [P(fore, coat, ZOUT, W), U("z.cuff", (0.34, -0.03), tint=cuff)])
    d(f"{name}/手", [U("z.hand", (0.0, 0.0), -10, tint=skin)])
    arm_slot = _slot(a, "右手")
    z = arm_slot["z"]
    a.slots.remove(arm_slot)
    a.bone("foreF", "armF", 0.4, -0.03)
    a.bone("handF", "foreF", 0.38, -0.04)
    top = max(s["z"] for s in a.slots)
    a.slot("右胳膊", "armF", [f"{name}/上臂", f"{name}/断臂"], z=max(z, top) + 1)
    a.slot("右小胳膊", "foreF", [f"{name}/小臂"], z=max(z, top) + 2)
    a.slot("右手", "handF", [f"{name}/手"], z=max(z, top) + 3)


def fx_arm(name, drawings, dur, keys_bone, keys_slot=None):
    """A one-shot effect: "play" once, "DEATH" at its end."""
    fx = Arm("zombies/" + name, name)
    fx.bone("root").bone("特效", "root")
    fx.slot("画面", "特效", drawings)
    fx.anim("play", dur, 1, 0, bones={"特效": keys_bone}, slots={"画面": keys_slot} if keys_slot else None, events=[(dur, "DEATH")])
    return fx


def build():
    disco()
    dancer()
    pole_vaulter()
    ninja()
    balloon()
    digger()
    caravan()
    tracked()


# ---------------------------------------------------------------- disco zombie and dancers

def disco():
    name = "迪斯科僵尸"
    suit = "#f4f0e8"
    dress(name, coat=suit, trouser="#ece6da", tie=False, hair=False)
    afro = catmull([(-0.6, 0.55), (-0.75, 0.95), (-0.55, 1.35), (-0.1, 1.55), (0.35, 1.45), (0.62, 1.1), (0.55, 0.78), (0.2, 0.92), (-0.2, 0.8)], 4)
    d(f"{name}/头发", [P(afro, "#2a1a14", ZOUT, W), E(-0.25, 1.2, 0.16, 0.1, "#4a3428", None, rot=20), E(0.15, 1.32, 0.12, 0.07, "#4a3428", None)])
    d(f"{name}/眼镜", [R(0.32, 0.64, 0.34, 0.2, "#1a1a24", ZOUT, WT, round_=0.06), R(0.02, 0.66, 0.2, 0.17, "#1a1a24", ZOUT, WT, round_=0.05),
                     L([(0.13, 0.68), (0.16, 0.68)], ZOUT, 0.04), L([(0.24, 0.7), (0.36, 0.7)], "#6a6a88", 0.03)])
    d(f"{name}/金链", [L(arc(0.12, 1.2, 0.2, 0.28, 200, 340, 10), GOLD, 0.06), C(0.14, 0.92, 0.07, GOLD, ZOUT, 0.02)])
    d(f"掉落物_{name}_头发", [U(f"{name}/头发", (0.0, -1.0))])
    d(f"掉落物_{name}_眼镜", [U(f"{name}/眼镜", (-0.2, -0.65))])
    a = walker(name, extra_slots=(("金链", "body", [f"{name}/金链"]), ("头发", "head", [f"{name}/头发"]), ("眼镜", "head", [f"{name}/眼镜"])))
    three_part_arm(a, name, suit, SKIN)
    # the head slots above the arm's parts: the afro and the glasses sit on the head
    for s in ("头发", "眼镜"):
        _slot(a, s)["z"] = max(x["z"] for x in a.slots) + 1
    # the moonwalk: sliding steps backwards, drawn mirrored while it runs ("WALK1" slides, "WALK2" drags)
    a.anim("run0", 1.2, 0, 0.1, bones={
        "legF": [k(0, rot=18), k(0.3, rot=-12, y=0.06), k(0.6, rot=-16), k(0.9, rot=14, y=0.05), k(1.2, rot=18)],
        "legB": [k(0, rot=-16), k(0.3, rot=14, y=0.05), k(0.6, rot=18), k(0.9, rot=-12, y=0.06), k(1.2, rot=-16)],
        "body": [k(0, rot=6), k(0.3, rot=9), k(0.6, rot=6), k(0.9, rot=9), k(1.2, rot=6)],
        "head": [k(0, rot=-4), k(0.3, rot=4), k(0.6, rot=-4), k(0.9, rot=4), k(1.2, rot=-4)],
        "armF": [k(0, rot=30), k(0.6, rot=50), k(1.2, rot=30)], "foreF": [k(0, rot=-40), k(0.6, rot=-60), k(1.2, rot=-40)],
        "armB": [k(0, rot=-30), k(0.6, rot=-45), k(1.2, rot=-30)],
        "hip": [k(0), k(0.3, y=0.05), k(0.6), k(0.9, y=0.05), k(1.2)]},
        events=[(0.0, "WALK1"), (0.3, "WALK2"), (0.6, "WALK1"), (0.9, "WALK2")])
    # the summon: a pointing pose, the dancers come at "SPELL"; "SPELL_END" stands it up
    a.anim("spell0", 1.6, 1, 0.1, bones={
        "armF": [k(0), k(0.4, rot=140), k(0.8, rot=155), k(1.2, rot=140), k(1.6)],
        "foreF": [k(0), k(0.4, rot=-15), k(1.2, rot=-15), k(1.6)],
        "armB": [k(0), k(0.4, rot=40), k(1.2, rot=40), k(1.6)],
        "body": [k(0), k(0.4, rot=8), k(0.8, rot=10), k(1.2, rot=8), k(1.6)],
        "hip": [k(0), k(0.4, y=-0.12), k(0.8, y=0.05), k(1.2, y=-0.1), k(1.6)],
        "legF": [k(0), k(0.4, rot=-25), k(1.2, rot=-25), k(1.6)], "legB": [k(0), k(0.4, rot=12), k(1.2, rot=12), k(1.6)]},
        events=[(0.8, "SPELL"), (1.58, "SPELL_END")])
    death_fade(a)


def dancer():
    name = "舞者僵尸"
    shirt = "#c04ab8"
    hair = [P(catmull([(-0.48, 0.7), (-0.52, 1.05), (-0.2, 1.3), (0.2, 1.28), (0.48, 1.02), (0.2, 0.98), (-0.2, 0.9)], 3), "#2a1a14", ZOUT, WT)]
    dress(name, skin="#b0c898", coat=shirt, trouser="#f0a030", tie=False, hair=False, head_extra=hair)
    d(f"{name}/胡子", [P(catmull([(-0.05, 0.55), (-0.15, 0.2), (0.1, 0.02), (0.45, 0.12), (0.5, 0.3), (0.2, 0.26), (0.05, 0.42)], 3), "#2a1a14", ZOUT, WT),
                     P([(0.22, 0.34), (0.5, 0.36), (0.46, 0.28), (0.22, 0.28)], "#2a1a14", None)])
    d(f"{name}/领子", [P([(-0.1, 1.32), (0.42, 1.3), (0.3, 1.0), (0.14, 1.12)], "#f8f0e0", ZOUT, WT)])
    a = walker(name, extra_slots=(("领子", "body", [f"{name}/领子"]), ("胡子", "head", [f"{name}/胡子"])))
    three_part_arm(a, name, shirt, "#b0c898", cuff="#f8f0e0")
    _slot(a, "胡子")["z"] = max(x["z"] for x in a.slots) + 1
    # getting ready: it springs up out of a crouch, arms thrown up, and stands ("REDY")
    a.anim("redy0", 1.2, 1, 0.05, bones={
        "root": [k(0, y=-0.2, sx=1.1, sy=0.45), k(0.35, y=0.3, sx=0.95, sy=1.1), k(0.6, y=0.0, sx=1.05, sy=0.95), k(0.9, sy=1.0), k(1.2)],
        "armF": [k(0, rot=-40), k(0.4, rot=150), k(0.9, rot=140), k(1.2)], "armB": [k(0, rot=-30), k(0.4, rot=145), k(0.9, rot=135), k(1.2)],
        "head": [k(0, rot=10), k(0.5, rot=-6), k(1.2)]},
        events=[(1.18, "REDY")])
    death_fade(a)


# ---------------------------------------------------------------- pole vaulter

def pole_vaulter():
    name = "撑杆僵尸"
    jersey = "#d84040"
    dress(name, coat=jersey, trouser="#f4f0e8", tie=False)
    d(f"{name}/头带", [P([(-0.46, 0.78), (0.44, 0.86), (0.44, 0.74), (-0.47, 0.66)], "#f4f0e8", ZOUT, WT), L([(-0.46, 0.72), (-0.7, 0.55)], "#f4f0e8", 0.06)])
    d(f"{name}/号码", [R(0.1, 0.75, 0.42, 0.34, "#f4f0e8", ZOUT, WT), C(0.1, 0.75, 0.1, "#d84040", None)])
    pole = [L([(-1.5, 0.1), (2.3, -0.05)], "#8a6a3a", 0.1), L([(-1.5, 0.1), (2.3, -0.05)], "#c8a060", 0.05)]
    d(f"{name}/杆", pole)
    d(f"{name}/立杆", [L([(0, 0), (0.3, 3.6)], "#8a6a3a", 0.1), L([(0, 0), (0.3, 3.6)], "#c8a060", 0.05)])
    a = walker(name, extra_slots=(("号码", "body", [f"{name}/号码"]), ("头带", "head", [f"{name}/头带"]),
                                  ("撑杆", "armF", [f"{name}/杆"])))
    a.bone("pole", "root", 1.2, 0.0)
    top = max(s["z"] for s in a.slots)
    a.slot("撑杆1", "pole", [f"{name}/立杆"], display=-1, z=top + 1)
    # the pole run: quick strides with the pole levelled ("WALK1" a stride, "WALK2" the drag)
    stride = lambda t: [k(t, y=0.0), k(t + 0.12, y=0.12), k(t + 0.3, y=-0.03), k(t + 0.5, y=0.0)]
    a.anim("walk0", 1.0, 0, 0.1, bones={
        "legF": [k(0, rot=-30), k(0.25, rot=30, y=0.05), k(0.5, rot=20), k(0.75, rot=-20), k(1.0, rot=-30)],
        "legB": [k(0, rot=20), k(0.25, rot=-20), k(0.5, rot=-30), k(0.75, rot=30, y=0.05), k(1.0, rot=20)],
        "hip": stride(0)[:-1] + stride(0.5), "body": [k(0, rot=-14), k(0.5, rot=-18), k(1.0, rot=-14)],
        "armF": [k(0, rot=10), k(0.5, rot=16), k(1.0, rot=10)], "armB": [k(0, rot=-30), k(0.5, rot=20), k(1.0, rot=-30)],
        "head": [k(0, rot=6), k(0.5, rot=10), k(1.0, rot=6)]},
        events=[(0.0, "WALK1"), (0.35, "WALK2"), (0.5, "WALK1"), (0.85, "WALK2")])
    # the vault: the pole is planted, it swings up and over ("WALK1" to "WALK0" carries it across) and lands ("TY")
    a.anim("ty0", 1.2, 1, 0.05, bones={
        "root": [k(0), k(0.3, y=-0.15), k(0.45, y=2.2, rot=-30), k(0.55, y=2.6, rot=-50), k(0.7, y=0.6, rot=-20), k(0.8, y=-0.1), k(1.0), k(1.2)],
        "armF": [k(0, rot=10), k(0.3, rot=60), k(0.55, rot=150), k(0.8, rot=40), k(1.2)],
        "armB": [k(0), k(0.3, rot=70), k(0.55, rot=140), k(0.8, rot=30), k(1.2)],
        "legF": [k(0), k(0.45, rot=60), k(0.6, rot=30), k(0.8, rot=-10), k(1.2)], "legB": [k(0), k(0.45, rot=50), k(0.6, rot=20), k(1.2)],
        "pole": [k(0, rot=0), k(0.3, rot=10), k(0.55, rot=-40), k(0.7, rot=-80)]},
        slots={"撑杆": [{"t": 0, "display": 0}, {"t": 0.3, "display": -1}], "撑杆1": [{"t": 0, "display": -1}, {"t": 0.3, "display": 0}, {"t": 0.72, "display": -1}]},
        events=[(0.05, "TY_SOUND"), (0.35, "WALK1"), (0.55, "WALK0"), (1.15, "TY")])
    # without the pole: the walker's animations
    copy_anim(a, "stand0", "stand_ty0")
    copy_anim(a, "attack0", "attack_ty0")
    # a plain walk for "walk_ty" (the basic zombie's lurch)
    lunge = lambda t: [k(t, y=0.0), k(t + 0.25, y=0.07), k(t + 0.5, y=-0.05), k(t + 1.0, y=0.0)]
    a.anim("walk_ty0", 2.0, 0, 0.15, bones={
        "legF": [k(0, rot=-14), k(0.45, rot=16, y=0.03), k(1.0, rot=12), k(1.5, rot=-8), k(2.0, rot=-14)],
        "legB": [k(0, rot=12), k(0.5, rot=-8), k(1.0, rot=-14), k(1.45, rot=16, y=0.03), k(2.0, rot=12)],
        "hip": lunge(0)[:-1] + lunge(1.0), "body": [k(0, rot=0), k(0.3, rot=-5), k(1.0, rot=0), k(1.3, rot=-5), k(2.0, rot=0)],
        "armF": [k(0, rot=4), k(1.0, rot=-6), k(2.0, rot=4)], "armB": [k(0, rot=-5), k(1.0, rot=5), k(2.0, rot=-5)]},
        events=[(0.0, "WALK1"), (0.5, "WALK2"), (1.0, "WALK1"), (1.5, "WALK2")])
    keyed(a, ("stand0", "walk0"), {"撑杆": 0, "撑杆1": -1})
    keyed(a, ("stand_ty0", "walk_ty0", "attack_ty0"), {"撑杆": -1, "撑杆1": -1})
    a.anims.pop("attack0")
    death_fade(a)


# ---------------------------------------------------------------- ninja

def ninja():
    name = "忍者僵尸"
    black = "#2a2a34"
    # the hood and mask are drawn with the head (the head loss takes them); no jaw shows under the mask
    hood = catmull([(-0.52, 0.2), (-0.58, 0.7), (-0.4, 1.05), (0.05, 1.15), (0.48, 0.98), (0.6, 0.55), (0.55, 0.2), (0.2, 0.05), (-0.2, 0.05)], 4)
    head = ([U("z.neck", (0.02, 0.08), tint="#b0bfa0"), P(hood, black, ZOUT, W),
                     P([(0.02, 0.68), (0.6, 0.64), (0.6, 0.42), (0.05, 0.45)], "#b0bfa0", ZOUT, WT),
                     U("z.eye.back", (0.12, 0.55)), U("z.eye", (0.38, 0.54)),
                     P([(-0.5, 0.8), (0.52, 0.86), (0.54, 0.74), (-0.52, 0.7)], "#c82828", ZOUT, WT),
                     P([(-0.5, 0.78), (-0.95, 0.95), (-0.9, 0.75)], "#c82828", ZOUT, WT), P([(-0.5, 0.72), (-0.9, 0.5), (-0.8, 0.38)], "#a82020", ZOUT, WT)])
    dress(name, skin="#b0bfa0", coat=black, trouser=black, tie=False, shirt=False, hair=False, head=head, jaw=[R(0, 0, 0.02, 0.02, "#00000000", None)])
    d(f"{name}/刀", [L([(0.0, 0.0), (1.5, 0.25)], "#d8dce8", 0.09), L([(0.1, 0.02), (1.4, 0.24)], "#ffffff", 0.03),
                     R(0.0, 0.0, 0.1, 0.3, "#c8a040", ZOUT, 0.02), L([(-0.35, -0.06), (0.0, 0.0)], "#5a3a2a", 0.08)])
    d(f"{name}/腰带", [R(0.01, 0.2, 0.95, 0.16, "#c82828", ZOUT, WT), P([(-0.42, 0.2), (-0.7, 0.0), (-0.6, -0.12)], "#c82828", ZOUT, WT)])
    a = walker(name, extra_slots=(("腰带", "body", [f"{name}/腰带"]),))
    a.bone("blade", "armF", 0.8, -0.1, 20)
    top = max(s["z"] for s in a.slots)
    a.slot("刀", "blade", [f"{name}/刀"], z=top + 1)
    # the stealthy run: low and quick, at a steady pace (no gait events)
    a.anim("run0", 0.6, 0, 0.1, bones={
        "legF": [k(0, rot=-40), k(0.15, rot=30, y=0.06), k(0.3, rot=25), k(0.45, rot=-30), k(0.6, rot=-40)],
        "legB": [k(0, rot=25), k(0.15, rot=-30), k(0.3, rot=-40), k(0.45, rot=30, y=0.06), k(0.6, rot=25)],
        "body": [k(0, rot=-28), k(0.3, rot=-32), k(0.6, rot=-28)], "hip": [k(0, y=-0.12), k(0.15, y=-0.02), k(0.3, y=-0.12), k(0.45, y=-0.02), k(0.6, y=-0.12)],
        "armF": [k(0, rot=60), k(0.3, rot=70), k(0.6, rot=60)], "armB": [k(0, rot=50), k(0.3, rot=60), k(0.6, rot=50)],
        "head": [k(0, rot=18), k(0.6, rot=18)]})
    # the jump: crouch ("JUMP"), spring ("JUMP1"), a tucked flip over the obstacle, land ("JUMP0"), rise ("JUMP_END")
    a.anim("jump0", 1.0, 1, 0.05, bones={
        "root": [k(0), k(0.2, y=-0.15), k(0.42, y=1.9, rot=-180), k(0.6, y=0.3, rot=-360), k(0.68, y=-0.1, rot=-360), k(0.85, rot=-360), k(1.0, rot=-360)],
        "legF": [k(0), k(0.2, rot=30), k(0.4, rot=80), k(0.6, rot=20), k(1.0)], "legB": [k(0), k(0.2, rot=-20), k(0.4, rot=70), k(0.6, rot=10), k(1.0)],
        "armF": [k(0), k(0.3, rot=-60), k(0.6, rot=30), k(1.0)], "armB": [k(0), k(0.3, rot=-40), k(0.6, rot=20), k(1.0)]},
        events=[(0.05, "JUMP"), (0.25, "JUMP1"), (0.6, "JUMP0"), (0.95, "JUMP_END")])
    # one slash: raised, cut down at "ATTACK", back at "ATTACK_END"
    a.anim("attack0", 0.6, 1, 0.05, bones={
        "armF": [k(0), k(0.2, rot=120), k(0.3, rot=-30, ease="linear"), k(0.45, rot=-40), k(0.6)],
        "body": [k(0), k(0.2, rot=8), k(0.32, rot=-16), k(0.6)], "head": [k(0), k(0.3, rot=-8), k(0.6)],
        "legF": [k(0), k(0.3, rot=-20), k(0.6)], "legB": [k(0), k(0.3, rot=14), k(0.6)]},
        events=[(0.3, "ATTACK"), (0.58, "ATTACK_END")])
    death_fade(a)


# ---------------------------------------------------------------- balloon zombie

def balloon():
    name = "气球僵尸"
    dress(name, coat="#7a8a5a", trouser="#5a5a4a", tie=False)
    cap = [P(catmull([(-0.55, 0.0), (-0.5, 0.4), (-0.15, 0.6), (0.3, 0.55), (0.55, 0.25), (0.6, 0.0)], 3, closed=False) + [(0.6, -0.05), (-0.55, -0.05)], "#8a5a2a", ZOUT, W),
           E(0.22, 0.3, 0.14, 0.1, "#a8e0ff", ZOUT, WT), E(-0.05, 0.3, 0.14, 0.1, "#a8e0ff", ZOUT, WT), L([(0.08, 0.3), (0.1, 0.3)], ZOUT, 0.04),
           P([(-0.5, 0.0), (-0.62, -0.45), (-0.4, -0.4), (-0.35, 0.0)], "#7a4a20", ZOUT, WT)]
    d(f"{name}/帽子", cap)
    d(f"掉落物_{name}_帽子", [U(f"{name}/帽子", (0, -0.25))])

    def ball(col, hi, x, y, r=0.55):
        return [L([(0.0, 0.0), (x * 0.5 + 0.05, y * 0.5), (x, y - r)], "#e8e4d8", 0.03),
                E(x, y, r * 0.88, r, col, ZOUT, W), E(x - r * 0.3, y + r * 0.35, r * 0.2, r * 0.28, hi, None, rot=25),
                P([(x - 0.08, y - r - 0.1), (x + 0.08, y - r - 0.1), (x, y - r + 0.02)], col, ZOUT, 0.03)]
    d(f"{name}/气球1", ball("#e83a3a", "#ffb0a8", 0.1, 2.45, 0.62))
    d(f"{name}/气球2", ball("#3a8ae8", "#b0d8ff", -0.75, 2.0))
    d(f"{name}/气球3", ball("#f0c030", "#fff0b0", 0.9, 2.05))
    a = walker(name, armour=("帽子", [f"{name}/帽子"]))
    # the strings end in the back hand, raised over its head while it floats
    a.bone("bal", "body", -0.15, 1.3)
    top = max(s["z"] for s in a.slots)
    a.slot("气球2", "bal", [f"{name}/气球2"], z=-3)
    a.slot("气球3", "bal", [f"{name}/气球3"], z=-2)
    a.slot("气球1", "bal", [f"{name}/气球1"], z=-1)
    hang = lambda dur: {
        "armB": [k(0, rot=95), k(dur / 2, rot=99), k(dur, rot=95)],
        "bal": [k(0, rot=2), k(dur / 2, rot=-3), k(dur, rot=2)],
        "legF": [k(0, rot=14), k(dur / 2, rot=4), k(dur, rot=14)], "legB": [k(0, rot=-6), k(dur / 2, rot=8), k(dur, rot=-6)],
        "root": [k(0), k(dur / 2, y=0.1), k(dur)], "head": [k(0, rot=8), k(dur / 2, rot=3), k(dur, rot=8)],
        "armF": [k(0, rot=20), k(dur / 2, rot=30), k(dur, rot=20)]}
    # floating: hovering and gliding (no gait events), rising over a target ("SQ" ends the rise)
    a.anim("stand0", 2.0, 0, 0.2, bones=hang(2.0))
    a.anim("walk0", 1.6, 0, 0.2, bones={**hang(1.6), "body": [k(0, rot=-8), k(0.8, rot=-12), k(1.6, rot=-8)]})
    a.anim("sq0", 1.0, 1, 0.1, bones={**hang(1.0), "legF": [k(0, rot=14), k(0.25, rot=-30), k(0.5, rot=20), k(0.75, rot=-30), k(1.0, rot=14)],
                                      "legB": [k(0, rot=-6), k(0.25, rot=30), k(0.5, rot=-20), k(0.75, rot=30), k(1.0, rot=-6)]},
           events=[(1.0, "SQ")])
    # the fall: arms flung up, it lands ("JP") and stands
    a.anim("jp0", 1.0, 1, 0.05, bones={
        "armB": [k(0, rot=95), k(0.3, rot=160), k(0.8, rot=110), k(1.0)], "armF": [k(0, rot=20), k(0.3, rot=150), k(0.8, rot=100), k(1.0)],
        "legF": [k(0, rot=14), k(0.5, rot=-20), k(0.8, rot=10), k(1.0)], "legB": [k(0, rot=-6), k(0.5, rot=24), k(0.8, rot=-4), k(1.0)],
        "hip": [k(0), k(0.82, y=-0.2), k(1.0)], "head": [k(0), k(0.3, rot=-14), k(1.0)]},
        events=[(0.98, "JP")])
    # on the ground: the walker's animations
    lunge = lambda t: [k(t, y=0.0), k(t + 0.25, y=0.07), k(t + 0.5, y=-0.05), k(t + 1.0, y=0.0)]
    a.anim("stand_jp0", 2.0, 0, 0.2, bones={
        "body": [k(0, rot=0), k(1.0, rot=-3), k(2.0, rot=0)], "head": [k(0, rot=0), k(1.0, rot=5, y=-0.02), k(2.0, rot=0)],
        "armF": [k(0), k(1.0, rot=5), k(2.0)], "armB": [k(0), k(1.0, rot=4), k(2.0)], "jaw": [k(0), k(1.0, rot=-8), k(2.0)]})
    a.anim("walk_jp0", 2.0, 0, 0.15, bones={
        "legF": [k(0, rot=-14), k(0.45, rot=16, y=0.03), k(1.0, rot=12), k(1.5, rot=-8), k(2.0, rot=-14)],
        "legB": [k(0, rot=12), k(0.5, rot=-8), k(1.0, rot=-14), k(1.45, rot=16, y=0.03), k(2.0, rot=12)],
        "hip": lunge(0)[:-1] + lunge(1.0), "body": [k(0, rot=0), k(0.3, rot=-5), k(1.0, rot=0), k(1.3, rot=-5), k(2.0, rot=0)],
        "armF": [k(0, rot=4), k(1.0, rot=-6), k(2.0, rot=4)], "armB": [k(0, rot=-5), k(1.0, rot=5), k(2.0, rot=-5)]},
        events=[(0.0, "WALK1"), (0.5, "WALK2"), (1.0, "WALK1"), (1.5, "WALK2")])
    copy_anim(a, "attack0", "attack_jp0")
    a.anims.pop("attack0")
    death_fade(a)
    copy_anim(a, "death0", "death_jp0")


# ---------------------------------------------------------------- digger

def digger():
    name = "矿工僵尸"
    dress(name, coat="#4a6a9a", trouser="#3a4a6a", tie=False, hair=False)
    helmet = [P(catmull([(-0.55, 0.0), (-0.52, 0.35), (-0.2, 0.58), (0.25, 0.56), (0.55, 0.3), (0.6, 0.0)], 3, closed=False) + [(0.75, -0.04), (-0.62, -0.04)], "#f0c030", ZOUT, W),
              R(0.05, -0.02, 1.4, 0.12, "#d8a820", ZOUT, WT, round_=0.04), R(0.4, 0.3, 0.2, 0.2, "#8a8a90", ZOUT, WT), C(0.48, 0.3, 0.08, "#fff8c0", ZOUT, 0.02)]
    d(f"{name}/头盔", helmet)
    pick = [L([(0.7, -0.1), (0.9, 0.9)], "#7a5028", 0.08), P(catmull([(0.3, 0.95), (0.9, 1.05), (1.5, 0.8)], 3, closed=False) + [(1.5, 0.7), (0.9, 0.92), (0.3, 0.85)], "#9aa0a8", ZOUT, WT)]
    d(f"{name}/手臂镐", [U(f"{name}/手臂")] + pick)
    mound = [E(0.0, 0.1, 1.3, 0.42, "#7a5028", ZOUT, W), E(-0.2, 0.3, 0.5, 0.15, "#9a7040", None), C(0.6, 0.25, 0.12, "#5a3a1a", None)]
    d(f"{name}/泥土", mound)
    for n, (rx, ry) in (("土块", (0.22, 0.16)), ("土块1", (0.16, 0.13)), ("土块11", (0.12, 0.1))):
        d(f"{name}/{n}", [E(0, 0, rx, ry, "#6a4420", ZOUT, WT), E(-rx * 0.3, ry * 0.3, rx * 0.4, ry * 0.3, "#9a7040", None)])
    a = walker(name, armour=("头盔", [f"{name}/头盔"]))
    _slot(a, "右手")["displays"][0] = f"{name}/手臂镐"
    # the figure: everything that goes underground while it tunnels
    a.bone("figure", "root")
    for b in a.bones:
        if b.get("parent") == "root" and b["name"] in ("hip", "legB", "legF"):
            b["parent"] = "figure"
    # the bones must list parents first
    a.bones.sort(key=lambda b: 0 if b["name"] in ("root", "figure") else 1)
    a.bone("mound", "root", 0.2, 0.0)
    a.bone("clod0", "root", 0.6, 0.3).bone("clod1", "root", -0.3, 0.4).bone("clod2", "root", 0.1, 0.5)
    a.slot("泥土", "mound", [f"{name}/泥土"], display=-1, z=-1)
    top = max(s["z"] for s in a.slots)
    a.slot("土块", "clod0", [f"{name}/土块"], display=-1, z=top + 1)
    a.slot("土块1", "clod1", [f"{name}/土块1"], display=-1, z=top + 2)
    a.slot("土块11", "clod2", [f"{name}/土块11"], display=-1, z=top + 3)
    hidden = k(0, sx=0.01, sy=0.01)
    # tunnelling: only the moving mound and the thrown clods show; a dig sound each loop ("WJ")
    a.anim("wj0", 0.8, 0, 0.1, bones={
        "figure": [hidden],
        "mound": [k(0, sx=1.0, sy=1.0), k(0.2, sx=1.05, sy=1.2, y=0.05), k(0.4, sx=1.0, sy=0.95), k(0.6, sx=1.05, sy=1.15), k(0.8)],
        "clod0": [k(0, x=0, y=0), k(0.4, x=-0.8, y=0.8, rot=90), k(0.8, x=-1.4, y=-0.2, rot=180)],
        "clod1": [k(0, x=0, y=0), k(0.3, x=-0.5, y=0.6), k(0.8, x=-1.1, y=-0.3, rot=-120)],
        "clod2": [k(0, x=0.2, y=-0.1), k(0.5, x=-0.4, y=1.0), k(0.8, x=-0.9, y=0.1)]},
        slots={"泥土": SHOW, "土块": SHOW, "土块1": SHOW, "土块11": SHOW},
        events=[(0.0, "WJ")])
    # coming up: it bursts out of the mound, clods fly, the mound sinks ("CT_END")
    a.anim("ct0", 1.2, 1, 0.05, bones={
        "figure": [k(0, sx=0.6, sy=0.05, y=-0.1), k(0.35, sx=1.05, sy=1.15, y=0.2), k(0.6, sx=0.98, sy=0.98), k(0.8)],
        "mound": [k(0), k(0.4, sx=1.2, sy=1.3), k(1.0, sx=0.6, sy=0.3), k(1.2, sx=0.3, sy=0.1)],
        "clod0": [k(0), k(0.5, x=1.0, y=2.0, rot=160), k(1.1, x=1.6, y=-0.3, rot=300)],
        "clod1": [k(0), k(0.45, x=-1.0, y=1.8, rot=-100), k(1.1, x=-1.5, y=-0.4, rot=-240)],
        "clod2": [k(0), k(0.55, x=0.2, y=2.4), k(1.1, x=0.5, y=-0.4, rot=90)]},
        slots={"泥土": SHOW, "土块": SHOW, "土块1": SHOW, "土块11": [{"t": 0, "display": 0}, {"t": 1.15, "display": -1}]},
        events=[(1.18, "CT_END")])
    keyed(a, ("stand0", "walk0", "attack0"), {"泥土": -1, "土块": -1, "土块1": -1, "土块11": -1})
    death_fade(a)


# ---------------------------------------------------------------- the caravan

def caravan():
    name = "大篷车僵尸"
    wood, wood_d = "#b07840", "#7a5028"
    body = [R(0.0, 1.15, 3.8, 1.7, wood, ZOUT, W, round_=0.12), R(0.0, 0.4, 3.9, 0.22, wood_d, ZOUT, WT, round_=0.05)]
    for x in (-1.2, -0.4, 0.4):
        body.append(L([(x, 0.4), (x, 1.95)], wood_d, 0.04))
    body += [R(1.35, 1.35, 0.8, 0.75, "#a8d8e8", ZOUT, WT, round_=0.06), R(-0.8, 1.35, 0.9, 0.6, "#f0d890", ZOUT, WT, round_=0.08),
             L([(-0.8, 1.05), (-0.8, 1.65)], ZOUT, 0.03), R(2.05, 0.75, 0.25, 0.5, "#5a5a64", ZOUT, WT),
             C(2.05, 1.05, 0.12, "#fff0a0", ZOUT, 0.03)]
    dent1 = [L([(-1.6, 1.8), (-1.35, 1.45), (-1.5, 1.2)], ZOUT, 0.04), P([(0.6, 0.5), (0.9, 0.75), (1.0, 0.5)], wood_d, ZOUT, 0.03)]
    dent2 = dent1 + [P([(-0.35, 1.95), (0.15, 1.95), (-0.1, 1.6)], "#2a2630", None), L([(1.0, 1.7), (1.3, 1.3), (1.1, 1.0)], ZOUT, 0.04),
                     P([(-1.9, 0.6), (-1.6, 0.9), (-1.9, 1.1)], "#2a2630", None), L([(0.0, 0.8), (0.3, 1.2), (0.1, 1.6)], ZOUT, 0.04)]
    d(f"{name}/车身/0", body)
    d(f"{name}/车身/1", body + dent1)
    d(f"{name}/车身/2", body + dent2)
    roof = catmull([(-2.0, 0.0), (-1.7, 0.55), (-0.6, 0.85), (0.6, 0.85), (1.7, 0.55), (2.0, 0.0)], 4, closed=False)
    roof_s = [P(roof + [(2.0, -0.08), (-2.0, -0.08)], "#e8e0c8", ZOUT, W)]
    for x in (-1.2, -0.4, 0.4, 1.2):
        roof_s.append(L([(x, 0.0), (x * 0.8, 0.8)], "#c8b898", 0.05))
    d(f"{name}/车顶/0", roof_s)
    d(f"{name}/车顶/1", roof_s + [P([(0.8, 0.75), (1.2, 0.65), (1.0, 0.4)], "#2a2630", None)])
    d(f"{name}/车顶/2", roof_s + [P([(0.8, 0.75), (1.2, 0.65), (1.0, 0.4)], "#2a2630", None), P([(-1.4, 0.5), (-0.9, 0.75), (-1.0, 0.3)], "#2a2630", None),
                                    L([(-0.2, 0.85), (0.1, 0.4), (-0.1, 0.05)], ZOUT, 0.04)])
    wheel = [C(0, 0, 0.45, "#3a3a40", ZOUT, W), C(0, 0, 0.22, "#8a8a90", ZOUT, WT), L([(-0.38, 0), (0.38, 0)], "#5a5a60", 0.05), L([(0, -0.38), (0, 0.38)], "#5a5a60", 0.05)]
    d(f"{name}/轮", wheel)
    d(f"{name}/瘪轮", [E(0, -0.12, 0.55, 0.3, "#3a3a40", ZOUT, W), E(0, -0.1, 0.24, 0.14, "#8a8a90", ZOUT, WT)])
    d(f"{name}/司机", [U("普通僵尸/头", (0.0, -0.55)), U("普通僵尸/嘴", (0.0, -0.55))])
    smoke = [C(0, 0, 0.3, "#6a6a70a0", None), C(0.3, 0.35, 0.25, "#7a7a80a0", None), C(-0.15, 0.6, 0.2, "#8a8a90a0", None)]
    d(f"{name}/烟", smoke)
    for i, shape in enumerate((wheel, [R(0, 0, 0.9, 0.22, wood, ZOUT, WT)], [R(0, 0, 0.5, 0.45, "#a8d8e8", ZOUT, WT)]), 1):
        d(f"掉落物_{name}_碎片{i}", [U(f"{name}/轮", scale=0.7)] if i == 1 else shape)
    a = Arm("zombies/" + name, name)
    a.bone("root").bone("car", "root").bone("roof", "car", 0, 2.0).bone("driver", "car", 1.3, 1.0, 0, 0.62, 0.62)
    a.bone("wheelB", "root", -1.3, 0.45).bone("wheelF", "root", 1.3, 0.45).bone("smoke", "car", -1.6, 2.6)
    a.slot("轮后", "wheelB", [f"{name}/轮", f"{name}/瘪轮"], z=0)
    a.slot("车身", "car", [f"{name}/车身/0", f"{name}/车身/1", f"{name}/车身/2"], z=1)
    a.slot("司机", "driver", [f"{name}/司机"], z=2)
    a.slot("车顶", "roof", [f"{name}/车顶/0", f"{name}/车顶/1", f"{name}/车顶/2"], z=3)
    a.slot("轮前", "wheelF", [f"{name}/轮", f"{name}/瘪轮"], z=4)
    a.slot("烟", "smoke", [f"{name}/烟"], display=-1, z=5)
    whole = {"轮后": SHOW, "轮前": SHOW}
    flat = {"轮后": [{"t": 0, "display": 1}], "轮前": [{"t": 0, "display": 1}]}
    spin = lambda dur: [k(0, ease="linear"), k(dur, rot=-360, ease="linear")]
    a.anim("stand0", 1.0, 0, 0.2, bones={"car": [k(0), k(0.5, y=0.03), k(1.0)], "driver": [k(0), k(0.5, rot=4), k(1.0)]}, slots={**whole, "烟": FLAT})
    a.anim("walk0", 0.8, 0, 0.1, bones={"car": [k(0), k(0.2, y=0.05, rot=0.8), k(0.4), k(0.6, y=0.05, rot=-0.8), k(0.8)],
                                          "wheelB": spin(0.8), "wheelF": spin(0.8), "driver": [k(0, rot=-3), k(0.4, rot=3), k(0.8, rot=-3)]},
           slots={**whole, "烟": FLAT})
    a.anim("walk_death0", 0.6, 0, 0.1, bones={"car": [k(0, rot=-2), k(0.15, y=0.08, rot=2), k(0.3, rot=-3), k(0.45, y=0.06, rot=3), k(0.6, rot=-2)],
                                                "wheelB": spin(0.6), "wheelF": spin(0.6), "smoke": [k(0, sx=0.8, sy=0.8), k(0.3, y=0.2, sx=1.1, sy=1.1), k(0.6, sx=0.8, sy=0.8)]},
           slots={**whole, "烟": SHOW})
    # the tyres burst: a jolt, both wheels flatten, it sinks ("BT_END")
    a.anim("bt0", 0.6, 1, 0.05, bones={"car": [k(0), k(0.1, y=0.25, rot=3), k(0.3, y=-0.2, rot=-2), k(0.6, y=-0.15)],
                                         "wheelB": [k(0), k(0.3, y=-0.1)], "wheelF": [k(0), k(0.3, y=-0.1)]},
           slots={"轮后": [{"t": 0, "display": 0}, {"t": 0.1, "display": 1}], "轮前": [{"t": 0, "display": 0}, {"t": 0.1, "display": 1}], "烟": FLAT},
           events=[(0.58, "BT_END")])
    a.anim("stand_bt0", 1.2, 0, 0.1, bones={"car": [k(0, y=-0.15), k(0.6, y=-0.12, rot=1), k(1.2, y=-0.15)],
                                              "wheelB": [k(0, y=-0.1)], "wheelF": [k(0, y=-0.1)],
                                              "smoke": [k(0, sx=0.8, sy=0.8), k(0.6, y=0.25, sx=1.1, sy=1.1), k(1.2, sx=0.8, sy=0.8)]},
           slots={**flat, "烟": SHOW})
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.8, "color": [1, 1, 1, 0.6]}, {"t": 1.1, "color": [1, 1, 1, 0]}]
    a.anim("death0", 1.2, 1, 0.1, bones={"car": [k(0), k(0.2, y=0.3, rot=4), k(0.5, y=-0.3, rot=-6), k(1.2, y=-0.35, rot=-6)],
                                           "roof": [k(0), k(0.3, y=0.5, rot=15), k(0.7, y=-0.6, x=-0.5, rot=30), k(1.2, y=-0.6, x=-0.5, rot=30)],
                                           "wheelF": [k(0), k(0.4, x=0.4, y=-0.1, rot=-90), k(1.2, x=0.6, y=-0.15, rot=-120)]},
           slots={s["name"]: [dict(f) for f in fade] for s in a.slots}, events=[(1.18, "DEATH")])
    icon(a, ("烟",), B)


# ---------------------------------------------------------------- the tracked vehicle, its bolt and its hit

def tracked():
    name = "Z科技磁暴履带车"
    steel, steel_d = "#7a8494", "#4a525e"
    hull = [P([(-1.6, 0.0), (-1.75, 0.7), (-1.1, 1.15), (1.2, 1.15), (1.7, 0.6), (1.6, 0.0)], steel, ZOUT, W),
            P([(-1.1, 1.15), (1.2, 1.15), (1.0, 0.95), (-0.95, 0.95)], "#9aa4b4", None),
            R(0.9, 0.55, 0.55, 0.35, "#30e0ff", ZOUT, WT, round_=0.05), L([(-1.4, 0.3), (1.4, 0.3)], steel_d, 0.05),
            P([(-0.5, 0.45), (-0.1, 0.75), (0.3, 0.45)], "#30e0ff", None), C(-1.2, 0.6, 0.08, steel_d, None), C(-0.8, 0.6, 0.08, steel_d, None)]
    d(f"{name}/身体/0", hull)
    d(f"{name}/身体/1", hull + [L([(-1.3, 1.0), (-0.9, 0.6), (-1.1, 0.2)], ZOUT, 0.05), P([(0.3, 1.15), (0.7, 1.15), (0.5, 0.85)], "#2a2630", None),
                              P([(1.3, 0.2), (1.65, 0.45), (1.6, 0.1)], "#2a2630", None), C(0.0, 0.85, 0.1, "#ff8a2a", None)])
    track = lambda off: ([R(0.0, 0.0, 3.6, 0.62, "#3a3a42", ZOUT, W, round_=0.3)]
                         + [C(x, 0.0, 0.2, "#6a6a74", ZOUT, 0.03) for x in (-1.3, -0.45, 0.45, 1.3)]
                         + [L([(x + off, -0.3), (x + off, 0.3)], "#5a5a64", 0.05) for x in (-1.5, -1.0, -0.5, 0.0, 0.5, 1.0, 1.5)])
    d(f"{name}/履带/0", track(0.0))
    d(f"{name}/履带/1", track(0.25))
    d(f"{name}/履带/坏", [R(-0.9, -0.12, 1.7, 0.4, "#3a3a42", ZOUT, W, round_=0.15), R(1.0, -0.16, 1.5, 0.32, "#3a3a42", ZOUT, W, round_=0.12),
                         C(-1.3, 0.0, 0.2, "#6a6a74", ZOUT, 0.03), C(1.3, -0.05, 0.2, "#6a6a74", ZOUT, 0.03),
                         P([(0.05, 0.0), (0.2, 0.2), (0.3, -0.05)], "#5a5a64", ZOUT, 0.03)])
    coil = [R(0.0, 0.3, 0.3, 0.6, steel_d, ZOUT, WT)]
    for i, y in enumerate((0.7, 0.9, 1.1)):
        coil.append(E(0.0, y, 0.38 - 0.06 * i, 0.1, "#c88a30", ZOUT, WT))
    coil += [C(0.0, 1.3, 0.18, "#a8f4ff", ZOUT, WT), C(-0.04, 1.34, 0.07, "#ffffff", None)]
    d(f"{name}/线圈", coil)
    d(f"{name}/电光", [C(0.0, 1.3, 0.45, "#60e8ff60", None), C(0.0, 1.3, 0.28, "#c0f8ffa0", None)])
    d(f"{name}/驾驶员", [U("普通僵尸/头", (0.0, -0.55)), U("普通僵尸/嘴", (0.0, -0.55)),
                        R(0.0, 0.55, 0.9, 0.16, steel_d, ZOUT, WT), E(0.05, 0.85, 0.48, 0.3, "#5a6270", ZOUT, WT)])
    for i, shape in enumerate(([R(0, 0, 0.7, 0.3, steel, ZOUT, WT), C(0.1, 0, 0.08, steel_d, None)], [U(f"{name}/线圈", (0, -0.6), scale=0.6)]), 1):
        d(f"掉落物_{name}_碎片{i}", shape)
    a = Arm("zombies/" + name, name)
    a.bone("root").bone("tank", "root", 0, 0.55).bone("driver", "tank", -0.55, 1.05).bone("coil", "tank", 0.35, 0.9).bone("tracks", "root", 0, 0.32)
    a.slot("驾驶员", "driver", [f"{name}/驾驶员"], z=0)
    a.slot("身体", "tank", [f"{name}/身体/0", f"{name}/身体/1"], z=1)
    a.slot("线圈", "coil", [f"{name}/线圈"], z=2)
    a.slot("电光", "coil", [f"{name}/电光"], display=-1, z=3)
    a.slot("履带", "tracks", [f"{name}/履带/0", f"{name}/履带/1", f"{name}/履带/坏"], z=4)
    idle = {"tank": [k(0), k(0.5, y=0.02), k(1.0)], "driver": [k(0), k(0.5, rot=5), k(1.0)]}
    a.anim("stand0", 1.0, 0, 0.2, bones=idle, slots={"履带": SHOW, "电光": FLAT})
    a.anim("walk0", 0.6, 0, 0.1, bones={"tank": [k(0), k(0.15, y=0.04), k(0.3), k(0.45, y=0.04), k(0.6)], "driver": [k(0, rot=-3), k(0.3, rot=3), k(0.6, rot=-3)]},
           slots={"履带": [{"t": 0, "display": 0}, {"t": 0.15, "display": 1}, {"t": 0.3, "display": 0}, {"t": 0.45, "display": 1}], "电光": FLAT})
    # the zap: the coil hums ("ATTACK_SOUND"), glows, discharges ("ATTACK") and settles ("ATTACK_END")
    glow = [{"t": 0, "display": -1}, {"t": 0.25, "display": 0, "color": [1, 1, 1, 0.5]}, {"t": 0.5, "color": [1.6, 1.6, 1.6, 1]}, {"t": 0.7, "color": [1, 1, 1, 0.4]}, {"t": 0.9, "display": -1}]
    zap = {"coil": [k(0), k(0.4, sy=1.1), k(0.5, sy=0.9), k(0.6, sy=1.05), k(1.0)], "tank": [k(0), k(0.5, y=-0.04), k(1.0)], "driver": [k(0), k(0.5, rot=-8), k(1.0)]}
    ev = [(0.1, "ATTACK_SOUND"), (0.5, "ATTACK"), (0.98, "ATTACK_END")]
    a.anim("attack0", 1.0, 1, 0.05, bones=zap, slots={"履带": SHOW, "电光": glow}, events=ev)
    a.anim("stand_bt0", 1.0, 0, 0.2, bones={**idle, "tank": [k(0, y=-0.1), k(0.5, y=-0.09, rot=1), k(1.0, y=-0.1)]}, slots={"履带": [{"t": 0, "display": 2}], "电光": FLAT})
    a.anim("attack_bt0", 1.0, 1, 0.05, bones={**zap, "tank": [k(0, y=-0.1), k(0.5, y=-0.14), k(1.0, y=-0.1)]}, slots={"履带": [{"t": 0, "display": 2}], "电光": glow}, events=ev)
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.7, "color": [1, 1, 1, 0.6]}, {"t": 1.0, "color": [1, 1, 1, 0]}]
    a.anim("death0", 1.2, 1, 0.1, bones={"tank": [k(0), k(0.2, y=0.2, rot=-4), k(0.5, y=-0.2, rot=5), k(1.2, y=-0.25, rot=5)],
                                           "coil": [k(0), k(0.3, y=0.6, rot=-30), k(0.7, y=-0.3, x=0.6, rot=-80), k(1.2, y=-0.3, x=0.6, rot=-80)],
                                           "driver": [k(0), k(0.4, rot=30), k(1.2, rot=30)]},
           slots={s["name"]: [dict(f) for f in fade] for s in a.slots if s["name"] != "电光"}, events=[(1.18, "DEATH")])
    icon(a, ("电光",), B)

    # the bolt: a jagged stroke up its y axis, 3.8 long at scale 1, flickering
    def zig(seed):
        pts, y = [(0.0, 0.0)], 0.0
        for i in range(8):
            y += 3.8 / 8
            pts.append(((0.18 if (i + seed) % 2 else -0.18) if i < 7 else 0.0, y))
        return pts
    d("TX_特效_磁暴闪电_0", [L(zig(0), "#60e8ff", 0.2), L(zig(0), "#ffffff", 0.07)])
    d("TX_特效_磁暴闪电_1", [L(zig(1), "#60e8ff", 0.2), L(zig(1), "#ffffff", 0.07)])
    fx_arm("TX_特效_磁暴闪电", ["TX_特效_磁暴闪电_0", "TX_特效_磁暴闪电_1"], 0.35, [k(0)],
           [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.08, "display": 1}, {"t": 0.16, "display": 0}, {"t": 0.24, "display": 1, "color": [1, 1, 1, 0.7]}, {"t": 0.34, "color": [1, 1, 1, 0]}])
    d("TX_特效_磁暴击中_0", [P(star(0, 0, 0.7, 0.25, 7, 10), "#a8f4ff", "#30a8d8", WT), C(0, 0, 0.22, "#ffffff", None)])
    fx_arm("TX_特效_磁暴击中", ["TX_特效_磁暴击中_0"], 0.4, [k(0, sx=0.4, sy=0.4), k(0.15, sx=1.1, sy=1.1, rot=20), k(0.4, sx=1.3, sy=1.3, rot=35)],
           [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.25, "color": [1, 1, 1, 0.6]}, {"t": 0.39, "color": [1, 1, 1, 0]}])
    # the ninja's smoke bomb: a grey puff that swells and fades
    puff = [C(x, y, r, c, None) for x, y, r, c in ((-0.7, 0.6, 0.6, "#8a8a94d0"), (0.6, 0.7, 0.65, "#9a9aa4d0"), (0.0, 1.3, 0.75, "#aaaab4d0"),
                                                   (-0.3, 2.0, 0.55, "#babac4c0"), (0.5, 1.9, 0.5, "#c4c4ccc0"), (0.0, 0.4, 0.55, "#7a7a84d0"))]
    d("TX_特效_忍者烟雾_0", puff)
    fx_arm("TX_特效_忍者烟雾", ["TX_特效_忍者烟雾_0"], 0.9, [k(0, sx=0.3, sy=0.3), k(0.25, sx=1.0, sy=1.0), k(0.9, sx=1.3, sy=1.25, y=0.3)],
           [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.5, "color": [1, 1, 1, 0.7]}, {"t": 0.89, "color": [1, 1, 1, 0]}])
