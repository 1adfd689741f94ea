"""The Z-tech zombies that strike at range: the Z-ray zombie, the suppressor robot, the fortress robot and
its shield, with the suppressor's bullet and the fortress's explosion.

The Z-ray zombie is a walker in a Z-tech helmet ("Z头盔", which goes with the head) holding a ray gun in
its front hand; its attack0 aims the gun and fires the beam ("射线") at "ATTACK". Every other animation
hides the beam at its start (an animation leaves slots it does not key as they are).

The robots are machines of the same make (grey steel, a red Z-tech lamp): the suppressor glides on a hover
skirt (no gait events) and fires its gun at "ATTACK" ("ATTACK_SOUND" just before, "ATTACK_END" last); its
head ("头部") shows display 1 once damaged. The fortress stomps on two legs ("WALK1" the stride, "B" the
foot landing, "WALK0" the stop) and fires its shoulder cannon ("ATTACK_SOUND", "ATTACK", "ATTACK_WB" once
the shot is away, "ATTACK_END"); its "头部" and "身体" show three looks. The shield is a unit of its own
("护盾": 0 whole, 1 cracked) that stands a little in front of the robot, playing "hd0". Both robots fall
apart in death0, which ends with "DEATH".
"""
from ..common import *
from ..parts import *
from ..zombies import *
from .. import items

ORDER = 126

STEEL, STEEL2, STEEL3, LAMP = "#8a929e", "#646c78", "#b4bcc8", "#ff4a3a"


def build():
    ray_zombie()
    suppressor()
    fortress()


def _keyed(a, shown, names):
    """Each of these animations sets the slots' displays at its start."""
    for n in names:
        slots = a.anims[n].setdefault("slots", {})
        for s, disp in shown.items():
            keys = [dict(x) for x in slots.get(s, [{"t": 0}])]
            keys[0]["display"] = disp
            slots[s] = keys


# ---------------------------------------------------------------------------------------------- Z-ray zombie

def ray_zombie():
    helm = catmull([(-0.55, 0.55), (-0.6, 0.9), (-0.35, 1.18), (0.1, 1.25), (0.5, 1.1), (0.62, 0.8), (0.5, 0.62), (0.0, 0.7)], 4)
    d("Z射线僵尸/头盔", [P(helm, STEEL2, ZOUT, W), P(xf(helm, -0.03, 0.04, 0, 0.9, 0.85), STEEL, None), P(helm, None, ZOUT, W),
                      P([(0.18, 0.78), (0.66, 0.74), (0.66, 0.58), (0.2, 0.6)], "#6ae0ff", ZOUT, WT),
                      T("Z", -0.18, 0.95, 0.34, "#ffd23a"), L([(-0.1, 1.22), (-0.25, 1.55)], ZOUT, 0.05), C(-0.25, 1.58, 0.07, LAMP, ZOUT, 0.025)])
    dress("Z射线僵尸", coat="#4a5a6a", trouser="#3a3a4a", tie=False)
    # the front arm holds the ray gun forward; the gun goes with the arm
    gun = [R(0.98, -0.08, 0.5, 0.22, STEEL2, ZOUT, WT, round_=0.05), R(1.3, -0.08, 0.3, 0.12, STEEL3, ZOUT, 0.03),
           C(1.46, -0.08, 0.08, "#6ae0ff", ZOUT, 0.025), R(0.9, -0.24, 0.12, 0.22, STEEL2, ZOUT, 0.03)]
    bundle(B)["Z射线僵尸/手臂"] = bundle(B)["Z射线僵尸/手臂"] + gun
    d("Z射线僵尸/射线", [R(1.6, 0.0, 3.2, 0.28, "#6ae0ff90", None), R(1.6, 0.0, 3.2, 0.1, "#e8fbff", None),
                      C(0.0, 0.0, 0.2, "#e8fbffc0", None), C(3.2, 0.0, 0.32, "#6ae0ff80", None)])
    bundle(B)["掉落物_Z射线僵尸_头部"] = bundle(B)["掉落物_Z射线僵尸_头部"] + [U("Z射线僵尸/头盔", (-0.05, -0.55))]
    a = walker("Z射线僵尸", extra_slots=(("Z头盔", "head", ["Z射线僵尸/头盔"]),))
    a.bone("beam", "armF", 1.5, -0.08)
    a.slot("射线", "beam", ["Z射线僵尸/射线"], display=-1, z=max(s["z"] for s in a.slots) + 1)
    # the ray: the arm rises to aim, the beam flashes at "ATTACK", the arm falls back
    a.anim("attack0", 1.2, 0, 0.1, bones={
        "armF": [k(0, rot=10), k(0.35, rot=14), k(0.5, rot=12), k(0.8, rot=14), k(1.2, rot=10)],
        "armB": [k(0, rot=-4), k(0.5, rot=-10), k(1.2, rot=-4)],
        "body": [k(0, rot=-2), k(0.5, rot=2), k(1.2, rot=-2)], "head": [k(0), k(0.5, rot=-4), k(1.2)],
        "beam": [k(0, sx=0.2), k(0.5, sx=0.2), k(0.58, sx=1.0), k(0.8, sx=1.05)], "jaw": [k(0), k(0.5, rot=-14), k(1.2)]},
        slots={"射线": [{"t": 0, "display": -1}, {"t": 0.5, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.72, "color": [1, 1, 1, 0.5]}, {"t": 0.85, "display": -1}]},
        events=[(0.5, "ATTACK")])
    _keyed(a, {"射线": -1}, ("stand0", "walk0", "death0"))
    # hold the gun forward while walking and standing
    for n in ("stand0", "walk0"):
        a.anims[n]["bones"]["armF"] = [dict(x, rot=x.get("rot", 0) + 6) for x in a.anims[n]["bones"]["armF"]]


# ---------------------------------------------------------------------------------------------- suppressor

def suppressor():
    skirt = catmull([(-0.8, 0.35), (-0.7, 0.75), (0.7, 0.75), (0.85, 0.35), (0.4, 0.15), (-0.45, 0.15)], 3)
    d("Z科技压制者机器人/底座", [P(skirt, STEEL2, ZOUT, W), E(0.0, 0.16, 0.7, 0.12, "#6ae0ff90", None), L([(-0.6, 0.55), (0.65, 0.55)], STEEL3, 0.05)])
    torso = catmull([(-0.6, 0.7), (-0.7, 1.5), (-0.45, 2.0), (0.45, 2.05), (0.7, 1.55), (0.6, 0.7)], 3)
    d("Z科技压制者机器人/身体", [P(torso, STEEL2, ZOUT, W), P(xf(torso, -0.03, 0.04, 0, 0.9, 0.9), STEEL, None), P(torso, None, ZOUT, W),
                           R(0.0, 1.35, 0.7, 0.35, STEEL2, ZOUT, WT, round_=0.05), T("Z", 0.0, 1.35, 0.3, "#ffd23a"),
                           C(-0.45, 0.9, 0.07, STEEL3, ZOUT, 0.025), C(0.45, 0.9, 0.07, STEEL3, ZOUT, 0.025)])
    head = [R(0.05, 0.3, 0.85, 0.6, STEEL, ZOUT, W, round_=0.12), R(0.25, 0.32, 0.5, 0.22, "#20303a", ZOUT, WT, round_=0.05),
            C(0.35, 0.32, 0.07, LAMP, None), L([(-0.15, 0.6), (-0.25, 0.9)], ZOUT, 0.05), C(-0.25, 0.93, 0.07, LAMP, ZOUT, 0.025)]
    d("Z科技压制者机器人/头/0", head)
    d("Z科技压制者机器人/头/1", head + [L([(-0.3, 0.55), (-0.1, 0.3), (-0.25, 0.05)], ZOUT, 0.04), P([(0.3, 0.6), (0.45, 0.48), (0.3, 0.42)], "#2a2630", None),
                                     P([(0.45, 0.28), (0.75, 0.42), (0.5, 0.1)], "#ffd23a80", None)])
    gun = [R(0.5, 0.0, 1.0, 0.3, STEEL2, ZOUT, W, round_=0.05), R(1.15, 0.04, 0.5, 0.12, "#3a3e46", ZOUT, 0.03),
           R(1.15, -0.1, 0.5, 0.1, "#3a3e46", ZOUT, 0.03), R(0.2, -0.22, 0.16, 0.3, STEEL2, ZOUT, 0.03)]
    d("Z科技压制者机器人/枪", gun)
    d("Z科技压制者机器人/枪火", [P(star(0, 0, 0.4, 0.16, 6), "#ffd23ae0", "#ff8a2a", WT)])
    for i, (shape, col) in enumerate((([(-0.4, -0.2), (0.4, -0.25), (0.35, 0.25), (-0.3, 0.3)], STEEL), ([(-0.3, -0.1), (0.35, -0.15), (0.1, 0.3)], STEEL2)), 1):
        d(f"掉落物_Z科技压制者机器人_碎片{i}", [P(shape, col, ZOUT, WT)])
    a = Arm("zombies/Z科技压制者机器人", "Z科技压制者机器人")
    a.bone("root").bone("hover", "root", 0, 0.0).bone("body", "hover", 0, 0).bone("head", "body", 0.05, 2.0)
    a.bone("gun", "body", 0.35, 1.3).bone("muzzle", "gun", 1.45, 0.0)
    a.slot("底座", "hover", ["Z科技压制者机器人/底座"], z=0)
    a.slot("身体", "body", ["Z科技压制者机器人/身体"], z=1)
    a.slot("头部", "head", ["Z科技压制者机器人/头/0", "Z科技压制者机器人/头/1"], z=2)
    a.slot("枪", "gun", ["Z科技压制者机器人/枪"], z=3)
    a.slot("枪火", "muzzle", ["Z科技压制者机器人/枪火"], display=-1, z=4)
    quiet = {"枪火": [{"t": 0, "display": -1}]}
    a.anim("stand0", 1.6, 0, 0.2, bones={"hover": [k(0, y=0.05), k(0.8, y=0.12), k(1.6, y=0.05)], "head": [k(0), k(0.8, rot=3), k(1.6)]}, slots=quiet)
    a.anim("walk0", 1.2, 0, 0.2, bones={"hover": [k(0, y=0.05), k(0.6, y=0.14), k(1.2, y=0.05)], "body": [k(0, rot=-4)], "gun": [k(0, rot=-4)]}, slots=quiet)
    a.anim("attack0", 1.0, 1, 0.1, bones={
        "gun": [k(0), k(0.25, rot=3), k(0.3, x=-0.12, rot=6, ease="linear"), k(0.45), k(1.0)],
        "body": [k(0), k(0.3, x=-0.05), k(0.5), k(1.0)], "hover": [k(0, y=0.05), k(0.5, y=0.1), k(1.0, y=0.05)]},
        slots={"枪火": [{"t": 0, "display": -1}, {"t": 0.3, "display": 0}, {"t": 0.4, "display": -1}]},
        events=[(0.25, "ATTACK_SOUND"), (0.3, "ATTACK"), (0.95, "ATTACK_END")])
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.9, "color": [1, 1, 1, 0.6]}, {"t": 1.15, "color": [1, 1, 1, 0.0]}]
    slots = {s["name"]: fade for s in a.slots}
    slots["枪火"] = [{"t": 0, "display": -1}]
    a.anim("death0", 1.2, 1, 0.1, bones={
        "hover": [k(0), k(0.5, y=-0.1), k(1.2, y=-0.15)], "body": [k(0), k(0.15, x=0.05), k(0.3, x=-0.05), k(0.6, rot=-25, y=-0.3), k(1.2, rot=-35, y=-0.5)],
        "head": [k(0), k(0.6, rot=30, x=-0.2), k(1.2, rot=60, x=-0.4, y=-0.6)], "gun": [k(0), k(0.6, rot=-40), k(1.2, rot=-70)]},
        slots=slots, events=[(1.18, "DEATH")])
    icon(a, ("枪火",), B)
    # its bullet: a short tracer; "zd_tk" is the bounce off a pierce blocker
    items.d("proj.suppressor", [E(0, 0, 0.32, 0.07, "#ffd23a", "#c87a10", 0.03), E(0.12, 0, 0.14, 0.04, "#fff6c0", None)])
    items.d("proj.suppressor.end", [P(star(0, 0, 0.3, 0.12, 5), "#ffd23ac0", "#c87a10", 0.03)])
    items.d("proj.suppressor.tk", [L([(0, 0), (-0.3, 0.25)], "#fff6c0", 0.06), L([(0, 0), (-0.35, -0.1)], "#ffd23a", 0.05), L([(0, 0), (-0.15, 0.35)], "#ffd23a", 0.04)])
    p = items.projectile("Z科技压制者机器人子弹", "proj.suppressor", "proj.suppressor.end", death=0.2)
    p.slots[0]["displays"].append("proj.suppressor.tk")
    p.anim("zd_tk", 0.25, 1, 0.0, bones={"shot": [k(0), k(0.25, x=-0.3, y=0.3, rot=40)]},
           slots={"子弹": [{"t": 0, "display": 2, "color": [1, 1, 1, 1]}, {"t": 0.15, "color": [1, 1, 1, 0.6]}, {"t": 0.22, "color": [1, 1, 1, 0.2]}]},
           events=[(0.25, "DEATH")])


# ---------------------------------------------------------------------------------------------- fortress

def fortress():
    hull = catmull([(-1.0, 1.5), (-1.15, 2.4), (-0.9, 3.1), (0.5, 3.25), (1.1, 2.9), (1.2, 2.0), (0.9, 1.45)], 4)
    base = [P(hull, STEEL2, ZOUT, W), P(xf(hull, -0.04, 0.05, 0, 0.9, 0.9), STEEL, None), P(hull, None, ZOUT, W),
            R(0.1, 2.25, 1.2, 0.55, STEEL2, ZOUT, WT, round_=0.08), T("Z", 0.1, 2.25, 0.42, "#ffd23a"),
            C(-0.8, 1.75, 0.08, STEEL3, ZOUT, 0.025), C(0.9, 1.75, 0.08, STEEL3, ZOUT, 0.025), L([(-0.95, 2.8), (1.0, 2.8)], STEEL3, 0.05)]
    dents = [[], [L([(-0.7, 2.6), (-0.45, 2.3), (-0.6, 2.0)], ZOUT, 0.05)],
             [L([(-0.7, 2.6), (-0.45, 2.3), (-0.6, 2.0)], ZOUT, 0.05), P([(0.8, 2.7), (1.1, 2.5), (0.9, 2.2)], "#2a2630", None),
              L([(0.3, 3.1), (0.45, 2.85)], "#ffffff", 0.05), C(-0.2, 1.8, 0.18, "#2a2630a0", None)]]
    for i in range(3):
        d(f"Z科技堡垒机器人/身体/{i}", base + dents[i])
    head = [R(0.2, 0.3, 1.0, 0.6, STEEL, ZOUT, W, round_=0.1), R(0.42, 0.32, 0.5, 0.2, "#20303a", ZOUT, WT, round_=0.05), C(0.5, 0.32, 0.08, LAMP, None)]
    heads = [[], [L([(-0.15, 0.55), (0.05, 0.3)], ZOUT, 0.04)],
             [L([(-0.15, 0.55), (0.05, 0.3)], ZOUT, 0.04), P([(0.55, 0.6), (0.72, 0.45), (0.5, 0.4)], "#2a2630", None), P([(0.3, 0.32), (0.6, 0.32), (0.5, 0.25)], "#ffd23a90", None)]]
    for i in range(3):
        d(f"Z科技堡垒机器人/头/{i}", head + heads[i])
    leg = [P([(-0.3, 0.1), (0.3, 0.1), (0.35, -0.8), (-0.3, -0.8)], STEEL2, ZOUT, W), C(0.0, -0.85, 0.25, STEEL3, ZOUT, WT),
           P([(-0.28, -0.9), (0.3, -0.9), (0.32, -1.3), (-0.28, -1.3)], STEEL, ZOUT, W),
           P([(-0.6, -1.28), (0.75, -1.28), (0.85, -1.5), (-0.65, -1.5)], STEEL2, ZOUT, WT)]
    d("Z科技堡垒机器人/腿", leg)
    cannon = [C(0, 0, 0.35, STEEL3, ZOUT, W), R(0.75, 0.05, 1.3, 0.42, STEEL2, ZOUT, W, round_=0.06), R(1.45, 0.05, 0.2, 0.55, STEEL, ZOUT, WT),
              C(1.55, 0.05, 0.12, "#2a2630", None)]
    d("Z科技堡垒机器人/炮", cannon)
    d("Z科技堡垒机器人/炮火", [P(star(0, 0, 0.6, 0.25, 7), "#ffb02ae0", "#d83a2a", WT), C(0, 0, 0.22, "#fff6c0", None)])
    for i, (shape, col) in enumerate((([(-0.4, -0.25), (0.45, -0.2), (0.35, 0.3), (-0.35, 0.25)], STEEL),
                                       ([(-0.3, -0.15), (0.3, -0.2), (0.1, 0.3)], STEEL2),
                                       ([(-0.45, -0.1), (0.45, -0.1), (0.45, 0.1), (-0.45, 0.1)], STEEL3),
                                       ([(-0.25, -0.25), (0.25, -0.25), (0.25, 0.25), (-0.25, 0.25)], STEEL2),
                                       ([(-0.35, 0.0), (0.0, -0.3), (0.35, 0.0), (0.0, 0.3)], STEEL),
                                       ([(-0.2, -0.35), (0.2, -0.35), (0.25, 0.35), (-0.25, 0.35)], STEEL2)), 1):
        d(f"掉落物_Z科技堡垒机器人_碎片{i}", [P(shape, col, ZOUT, WT), C(0, 0, 0.05, LAMP if i == 1 else STEEL3, None)])
    a = Arm("zombies/Z科技堡垒机器人", "Z科技堡垒机器人")
    a.bone("root").bone("hip", "root", 0, 1.45).bone("body", "hip", 0, -1.45).bone("head", "body", -0.1, 3.15)
    a.bone("cannon", "body", -0.2, 3.0, 10).bone("muzzle", "cannon", 1.7, 0.05)
    a.bone("legB", "hip", -0.45, 0.05).bone("legF", "hip", 0.45, 0.05)
    a.slot("左腿", "legB", ["Z科技堡垒机器人/腿"], z=0)
    a.slot("身体", "body", [f"Z科技堡垒机器人/身体/{i}" for i in range(3)], z=1)
    a.slot("右腿", "legF", ["Z科技堡垒机器人/腿"], z=2)
    a.slot("头部", "head", [f"Z科技堡垒机器人/头/{i}" for i in range(3)], z=3)
    a.slot("炮", "cannon", ["Z科技堡垒机器人/炮"], z=4)
    a.slot("炮火", "muzzle", ["Z科技堡垒机器人/炮火"], display=-1, z=5)
    quiet = {"炮火": [{"t": 0, "display": -1}]}
    a.anim("stand0", 2.0, 0, 0.2, bones={"hip": [k(0), k(1.0, y=-0.05), k(2.0)], "cannon": [k(0), k(1.0, rot=3), k(2.0)], "head": [k(0), k(1.0, rot=-2), k(2.0)]}, slots=quiet)
    a.anim("walk0", 2.0, 0, 0.2, bones={
        "legF": [k(0), k(0.35, rot=15, y=0.35), k(0.5, ease="linear"), k(1.0), k(2.0)],
        "legB": [k(0), k(1.0), k(1.35, rot=15, y=0.35), k(1.5, ease="linear"), k(2.0)],
        "hip": [k(0), k(0.3, y=0.1), k(0.5, y=-0.08), k(1.0), k(1.3, y=0.1), k(1.5, y=-0.08), k(2.0)],
        "body": [k(0, rot=-2), k(0.5, rot=1), k(1.0, rot=-2), k(1.5, rot=1), k(2.0, rot=-2)]},
        slots=quiet, events=[(0.0, "WALK1"), (0.5, "B"), (0.6, "WALK0"), (1.0, "WALK1"), (1.5, "B"), (1.6, "WALK0")])
    a.anim("attack0", 1.6, 1, 0.1, bones={
        "cannon": [k(0), k(0.5, rot=-8), k(0.6, rot=4, x=-0.2, ease="linear"), k(0.9, rot=-6), k(1.6)],
        "body": [k(0), k(0.6, x=-0.08), k(1.0), k(1.6)], "hip": [k(0), k(0.6, y=-0.08), k(1.6)]},
        slots={"炮火": [{"t": 0, "display": -1}, {"t": 0.6, "display": 0}, {"t": 0.75, "display": -1}]},
        events=[(0.3, "ATTACK_SOUND"), (0.6, "ATTACK"), (0.9, "ATTACK_WB"), (1.55, "ATTACK_END")])
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 1.1, "color": [1, 1, 1, 0.6]}, {"t": 1.45, "color": [1, 1, 1, 0.0]}]
    slots = {s["name"]: fade for s in a.slots}
    slots["炮火"] = [{"t": 0, "display": -1}]
    a.anim("death0", 1.5, 1, 0.1, bones={
        "body": [k(0), k(0.15, x=0.06), k(0.3, x=-0.06), k(0.8, rot=-20, y=-0.6), k(1.5, rot=-30, y=-0.9)],
        "head": [k(0), k(0.8, rot=40, x=-0.3), k(1.5, rot=70, x=-0.5, y=-0.8)], "cannon": [k(0), k(0.8, rot=-50), k(1.5, rot=-80)],
        "hip": [k(0), k(1.5, y=-0.3)]},
        slots=slots, events=[(1.48, "DEATH")])
    icon(a, ("炮火",), B)

    # the shield: a hexagon of light a little in front of the robot
    hexa = [(0.0, 0.0), (0.35, 0.4), (0.35, 2.6), (0.0, 3.0), (-0.15, 2.6), (-0.15, 0.4)]
    sh = [P(hexa, "#6ae0ff50", "#3aa8e8", 0.08)] + [L([(0.0, y), (0.3, y + 0.25)], "#bff4ff", 0.04) for y in (0.6, 1.2, 1.8, 2.4)] + \
         [L([(0.1, 0.3), (0.1, 2.7)], "#e8fbff", 0.05)]
    d("Z科技堡垒机器人护盾/0", sh)
    d("Z科技堡垒机器人护盾/1", sh + [L([(0.0, 2.2), (0.2, 1.8), (0.05, 1.4), (0.25, 1.0)], "#ffffff", 0.06), L([(0.2, 1.8), (0.35, 1.9)], "#ffffff", 0.04)])
    s = Arm("zombies/Z科技堡垒机器人护盾", "Z科技堡垒机器人护盾")
    s.bone("root").bone("shield", "root", 1.1, 0.15)
    s.slot("护盾", "shield", ["Z科技堡垒机器人护盾/0", "Z科技堡垒机器人护盾/1"])
    s.anim("hd0", 1.2, 0, 0.1, bones={"shield": [k(0, sx=1.0), k(0.6, sx=1.15, y=0.03), k(1.2, sx=1.0)]},
           slots={"护盾": [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 0.6, "color": [1, 1, 1, 0.75]}, {"t": 1.2, "color": [1, 1, 1, 1]}]})
    s.default = "hd0"

    # the explosion drawn over the target
    boom = [P(star(0, 0, 1.0, 0.5, 9), "#ffb02ad0", "#d83a2a", W), C(0, 0, 0.45, "#fff0a0", None), C(0.5, 0.5, 0.2, "#5a5a60a0", None)]
    d("TX_特效_Z科技堡垒机器人爆炸", boom)
    e = Arm("effects/TX_特效_Z科技堡垒机器人爆炸", "TX_特效_Z科技堡垒机器人爆炸")
    e.bone("root").bone("fx", "root")
    e.slot("画面", "fx", ["TX_特效_Z科技堡垒机器人爆炸"])
    e.anim("play", 0.45, 1, 0.0, bones={"fx": [k(0, sx=0.3, sy=0.3), k(0.2, sx=1.2, sy=1.2), k(0.45, sx=1.4, sy=1.4)]},
           slots={"画面": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 0.25, "color": [1, 1, 1, 0.7]}, {"t": 0.43, "color": [1, 1, 1, 0.0]}]},
           events=[(0.45, "DEATH")])
