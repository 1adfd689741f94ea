"""The giants (the giant, the helmeted giant, the deep-sea giant) and the boss mech of the final battle,
with their shots (the water wave, the boss's missile and gun shot), debris and wreck.

Giants stand on a heavy skeleton of their own: a broad body, long arms and a small head, the weapon in
the front hand raised over the head and brought down in attack0 ("ATTACK" at the blow, "ATTACK_END" at
its end); walk0 carries the gait ("WALK1" a stride, "WALK2" the drag, "WALK0" the stop) and a footstep
("B") as each foot lands; death0 topples the giant ("DEATH_SOUND" as it hits the ground, "DEATH" last).
The slot "头部" shows the head's three looks (0 whole, 1 and 2 battered), "嘴" the jaw, "头盔" the helmet
(0 whole, 1 and 2 dented). The armature is drawn at the basic zombie's scale; the template's size makes
a giant large.

The boss mech stands on two legs over three rows (about 9.5 units tall at size 1): "身体" (hull and
cockpit), "右后脚" and "右前脚" (the legs) show its three looks together; its gun arm sweeps in
attack_qp0 ("ATTACK_QP" at every shot, "ATTACK_QP_END"), the missile pod fires in attack_dd0
("ATTACK_DD", "ATTACK_DD_END"), the front leg stamps in attack_jz0 ("ATTACK_JZ", "ATTACK_JZ_END"), the
antenna calls in attack_zh0 ("ATTACK_ZH", "ATTACK_ZH_END"); walk0 steps with "WALK1", "B" (the foot
lands) and "WALK0"; death0 shakes it apart ("DEATH_SOUND", "DEATH_BIG", "DEATH").
"""
from ..common import *
from ..parts import *
from ..zombies import *
from .. import items

ORDER = 125


def build():
    giants()
    boss()
    shots()


# ---------------------------------------------------------------------------------------------- giants

def giant_dress(name, skin=SKIN, coat="#7a5a3a", trouser="#4a4a5a", weapon=None, bruise="#6a4a7a", extra_body=(), head_extra=()):
    """The drawings of one giant: body, head in three looks, jaw, arms, legs, weapon, debris."""
    body = catmull([(-0.95, 0.0), (-1.1, 0.8), (-1.0, 1.7), (-0.6, 2.25), (0.3, 2.4), (0.95, 2.1), (1.1, 1.2), (0.9, 0.2), (0.4, -0.05)], 4)
    d(f"{name}/身体", [P(body, shade(coat), ZOUT, W), P(xf(body, -0.05, 0.06, 0, 0.9, 0.92), coat, None), P(body, None, ZOUT, W),
                     P([(-0.2, 2.25), (0.55, 2.3), (0.4, 1.5), (0.05, 1.3)], skin, ZOUT, WT),
                     L([(-0.5, 1.6), (-0.3, 1.2)], shade(coat, 0.6), 0.05), L([(0.6, 0.8), (0.75, 0.4)], shade(coat, 0.6), 0.05),
                     R(0.0, 0.12, 1.9, 0.26, "#3b2e24", ZOUT, WT, round_=0.05), R(0.35, 0.12, 0.26, 0.22, "#c8b060", ZOUT, 0.03)] + list(extra_body))
    skull = catmull([(-0.45, 0.05), (-0.55, 0.5), (-0.35, 0.85), (0.1, 0.95), (0.5, 0.78), (0.62, 0.4), (0.55, 0.05), (0.1, -0.05)], 4)
    face = [P(skull, shade(skin), ZOUT, W), P(xf(skull, -0.03, 0.04, 0, 0.88, 0.9), skin, None), P(skull, None, ZOUT, W),
            C(0.32, 0.5, 0.12, "#f4f2e0", ZOUT, WT), C(0.36, 0.49, 0.045, "#1b1b1b", None), L([(0.14, 0.68), (0.46, 0.62)], ZOUT, 0.07),
            C(0.05, 0.52, 0.09, "#e8e4d0", ZOUT, WT), C(0.08, 0.51, 0.035, "#1b1b1b", None),
            P([(0.58, 0.42), (0.72, 0.3), (0.56, 0.26)], None, ZOUT, WT), L([(0.2, 0.16), (0.5, 0.2)], ZOUT, 0.045)] + list(head_extra)
    d(f"{name}/头/0", face)
    d(f"{name}/头/1", face + [E(-0.15, 0.62, 0.14, 0.1, bruise + "a0", None), L([(0.4, 0.85), (0.3, 0.7), (0.42, 0.62)], "#8a2a2a", 0.04),
                              C(0.34, 0.49, 0.05, "#c03030", None)])
    d(f"{name}/头/2", face + [E(-0.15, 0.62, 0.16, 0.12, bruise + "c0", None), E(0.3, 0.52, 0.16, 0.13, bruise + "b0", None),
                              L([(0.4, 0.85), (0.3, 0.7), (0.42, 0.62)], "#8a2a2a", 0.05), L([(-0.4, 0.3), (-0.2, 0.2), (-0.3, 0.05)], "#8a2a2a", 0.05),
                              L([(0.2, 0.58), (0.44, 0.42)], ZOUT, 0.05), L([(0.2, 0.42), (0.44, 0.58)], ZOUT, 0.05)])
    jaw = catmull([(0.0, 0.12), (0.52, 0.16), (0.5, -0.06), (0.2, -0.14), (-0.05, -0.06)], 3)
    d(f"{name}/嘴", [P(jaw, skin, ZOUT, WT), P([(0.22, 0.12), (0.28, 0.02), (0.34, 0.12)], "#fffbe8", ZOUT, 0.025),
                    P([(0.38, 0.13), (0.43, 0.04), (0.47, 0.14)], "#fffbe8", ZOUT, 0.025)])
    arm = catmull([(-0.2, 0.25), (0.6, 0.22), (1.3, 0.12), (1.45, -0.05), (1.3, -0.22), (0.6, -0.24), (-0.2, -0.25)], 3)
    fist = [C(1.55, -0.02, 0.26, skin, ZOUT, W), L([(1.5, 0.1), (1.72, 0.08)], ZOUT, 0.03), L([(1.5, -0.05), (1.74, -0.07)], ZOUT, 0.03)]
    d(f"{name}/手臂", [P(arm, coat, ZOUT, W), P([(0.6, 0.22), (1.3, 0.12), (1.45, -0.05), (1.3, -0.22), (0.6, -0.24)], skin, ZOUT, WT)] + fist)
    d(f"{name}/手臂后", [P(arm, shade(coat), ZOUT, W), P([(0.6, 0.22), (1.3, 0.12), (1.45, -0.05), (1.3, -0.22), (0.6, -0.24)], shade(skin), ZOUT, WT),
                       C(1.55, -0.02, 0.26, shade(skin), ZOUT, W)])
    leg = catmull([(-0.32, 0.1), (0.32, 0.1), (0.3, -1.3), (0.45, -1.7), (0.5, -1.9), (-0.35, -1.9), (-0.3, -1.3)], 3)
    d(f"{name}/腿", [P(leg, trouser, ZOUT, W), L([(0.0, -0.1), (0.0, -1.2)], shade(trouser, 0.6), 0.05),
                    P([(-0.38, -1.72), (0.58, -1.72), (0.62, -1.95), (-0.4, -1.95)], "#3a2f2a", ZOUT, WT)])
    if weapon:
        # drawn upright from the grip at (0, 0); the slot's drawing lies along +x, the way the bone points
        d(f"{name}/武器/竖", weapon)
        d(f"{name}/武器", [U(f"{name}/武器/竖", rot=-90, scale=0.8)])
    d(f"掉落物_{name}_头部", [U(f"{name}/头/2", (-0.05, -0.45)), U(f"{name}/嘴", (0.0, -0.45))])


def giant(name, weapon=True, helmet=None):
    """The giants' skeleton and animations. helmet: the helmet's three displays, on the slot "头盔"."""
    a = Arm("zombies/" + name, name)
    hip = 1.95
    a.bone("root", None, 0, 0, 0, 0.92, 0.92)
    a.bone("hip", "root", 0, hip)
    a.bone("body", "hip", 0, 0, -4)
    a.bone("head", "body", 0.35, 2.3, 4)
    a.bone("jaw", "head", 0.05, 0.12)
    a.bone("armB", "body", -0.5, 2.0, -60)
    a.bone("armF", "body", 0.6, 2.0, -70)
    a.bone("weapon", "armF", 1.55, -0.02, 110)
    a.bone("legB", "root", -0.35, hip - 0.05)
    a.bone("legF", "root", 0.4, hip - 0.05)
    a.slot("左手", "armB", [f"{name}/手臂后"], z=0)
    a.slot("左腿", "legB", [f"{name}/腿"], z=1)
    a.slot("右腿", "legF", [f"{name}/腿"], z=2)
    a.slot("身体", "body", [f"{name}/身体"], z=3)
    a.slot("头部", "head", [f"{name}/头/0", f"{name}/头/1", f"{name}/头/2"], z=4)
    a.slot("嘴", "jaw", [f"{name}/嘴"], z=5)
    z = 6
    if helmet:
        a.slot("头盔", "head", helmet, z=z); z += 1
    if weapon:
        a.slot("武器", "weapon", [f"{name}/武器"], z=z); z += 1
    a.slot("右手", "armF", [f"{name}/手臂"], z=z)
    a.anim("stand0", 2.4, 0, 0.2, bones={
        "body": [k(0), k(1.2, rot=-2, y=-0.03), k(2.4)], "head": [k(0), k(1.2, rot=4), k(2.4)],
        "armF": [k(0), k(1.2, rot=4), k(2.4)], "armB": [k(0), k(1.2, rot=5), k(2.4)],
        "jaw": [k(0), k(1.2, rot=-10), k(2.4)], "hip": [k(0), k(1.2, y=-0.05), k(2.4)]})
    # two heavy strides: each foot lands ("B") at the end of its swing, the stride drags ("WALK2"), then stops ("WALK0")
    a.anim("walk0", 3.0, 0, 0.2, bones={
        "legF": [k(0, rot=-12), k(0.8, rot=18, y=0.06), k(1.0, rot=14), k(1.5, rot=8), k(2.3, rot=-16), k(3.0, rot=-12)],
        "legB": [k(0, rot=14), k(0.8, rot=-8), k(1.5, rot=-14), k(2.3, rot=18, y=0.06), k(2.5, rot=14), k(3.0, rot=14)],
        "hip": [k(0), k(0.5, y=0.1), k(0.9, y=-0.1), k(1.5), k(2.0, y=0.1), k(2.4, y=-0.1), k(3.0)],
        "body": [k(0, rot=-2), k(0.9, rot=-7), k(1.5, rot=-2), k(2.4, rot=-7), k(3.0, rot=-2)],
        "head": [k(0), k(0.9, rot=-6), k(1.5), k(2.4, rot=-6), k(3.0)],
        "armF": [k(0, rot=-4), k(1.5, rot=6), k(3.0, rot=-4)], "armB": [k(0, rot=6), k(1.5, rot=-6), k(3.0, rot=6)],
        "jaw": [k(0), k(0.9, rot=-12), k(1.5), k(2.4, rot=-12), k(3.0)]},
        events=[(0.0, "WALK1"), (0.85, "B"), (0.9, "WALK2"), (1.35, "WALK0"), (1.5, "WALK1"), (2.35, "B"), (2.4, "WALK2"), (2.85, "WALK0")])
    # the blow: the weapon swings up over the head, then down on the target ("ATTACK") and back
    a.anim("attack0", 2.2, 0, 0.15, bones={
        "armF": [k(0), k(0.9, rot=155), k(1.1, rot=162), k(1.35, rot=30, ease="linear"), k(1.7, rot=32), k(2.2)],
        "weapon": [k(0), k(0.9, rot=0), k(1.1, rot=-10), k(1.35, rot=-110, ease="linear"), k(1.7, rot=-105), k(2.2)],
        "armB": [k(0), k(0.9, rot=120), k(1.1, rot=125), k(1.35, rot=-20, ease="linear"), k(1.7, rot=-15), k(2.2)],
        "body": [k(0), k(0.9, rot=12), k(1.1, rot=14), k(1.35, rot=-16, ease="linear"), k(1.8, rot=-14), k(2.2)],
        "head": [k(0), k(0.9, rot=10), k(1.35, rot=-8), k(2.2)], "jaw": [k(0), k(0.9, rot=-25), k(1.35, rot=-5), k(2.2)],
        "hip": [k(0), k(1.35, y=-0.12), k(2.2)]},
        events=[(1.35, "ATTACK"), (2.15, "ATTACK_END")])
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 2.0, "color": [1, 1, 1, 0.7]}, {"t": 2.2, "color": [1, 1, 1, 0.35]}, {"t": 2.35, "color": [1, 1, 1, 0.1]}]
    a.anim("death0", 2.4, 1, 0.1, bones={
        "root": [k(0), k(0.4, rot=5), k(1.1, rot=-86, x=0.4, ease="linear"), k(1.2, rot=-82, x=0.42), k(1.3, rot=-86, x=0.42), k(2.4, rot=-86, x=0.42)],
        "armF": [k(0), k(1.0, rot=60), k(2.4, rot=60)], "armB": [k(0), k(1.0, rot=40), k(2.4, rot=40)],
        "legF": [k(0), k(1.0, rot=-10), k(2.4, rot=-10)], "head": [k(0), k(1.0, rot=25), k(2.4, rot=25)]},
        slots={s["name"]: fade for s in a.slots}, events=[(1.12, "DEATH_SOUND"), (2.38, "DEATH")])
    icon(a, (), B)
    return a


def giants():
    # the giant: a labourer in a vest and torn trousers, a wooden post for a club
    post = [R(0.0, 1.6, 0.34, 3.6, "#8a5a2a", ZOUT, W, round_=0.08), L([(-0.08, 0.2), (-0.06, 3.0)], "#6a4420", 0.05),
            L([(0.08, 1.0), (0.07, 3.2)], "#a8743a", 0.04), R(0.0, 3.0, 0.9, 0.14, "#6a4420", ZOUT, WT), R(0.0, 2.7, 0.7, 0.12, "#6a4420", ZOUT, WT),
            C(-0.32, 3.0, 0.08, "#d8e8f0", ZOUT, 0.03), C(0.32, 3.0, 0.08, "#d8e8f0", ZOUT, 0.03)]
    giant_dress("普通巨尸", coat="#8a6a44", trouser="#4a5a7a", weapon=post,
                extra_body=[L([(-0.6, 2.1), (-0.2, 1.2), (-0.5, 0.6)], "#5a4026", 0.04), P([(0.7, 0.5), (0.95, 0.7), (0.9, 0.35)], "#5a4026", None)])
    giant("普通巨尸")

    # the helmeted giant: a red jersey, shoulder pads and a helmet; a goal post's upright for a club
    red, dark = "#b82a2a", "#7a1a1a"
    helmet = catmull([(-0.55, 0.2), (-0.66, 0.6), (-0.45, 1.0), (0.05, 1.12), (0.5, 0.98), (0.66, 0.66), (0.35, 0.62), (0.2, 0.38), (0.1, 0.1)], 4)
    mask = [L([(0.35, 0.64), (0.78, 0.6), (0.8, 0.2), (0.28, 0.14)], "#d8d8d8", 0.08), L([(0.55, 0.63), (0.56, 0.17)], "#d8d8d8", 0.05),
            L([(0.32, 0.4), (0.8, 0.4)], "#d8d8d8", 0.05)]
    hm = [P(helmet, dark, ZOUT, W), P(xf(helmet, -0.04, 0.05, 0, 0.9, 0.88), red, None), P(helmet, None, ZOUT, W),
          L(catmull([(-0.15, 1.08), (-0.22, 0.7), (-0.3, 0.2)], 3, False), "#f4f0e8", 0.11), E(-0.35, 0.75, 0.12, 0.08, "#ff8a8a", None, rot=35)] + mask
    d("橄榄球巨尸/头盔/0", hm)
    d("橄榄球巨尸/头盔/1", hm + [L([(-0.4, 0.8), (-0.25, 0.62), (-0.32, 0.45)], ZOUT, 0.04), L([(0.3, 0.92), (0.18, 0.76)], ZOUT, 0.035)])
    d("橄榄球巨尸/头盔/2", hm + [L([(-0.4, 0.8), (-0.25, 0.62), (-0.32, 0.45)], ZOUT, 0.04), L([(0.3, 0.92), (0.18, 0.76)], ZOUT, 0.035),
                            P([(-0.58, 0.25), (-0.42, 0.45), (-0.28, 0.3), (-0.42, 0.15)], "#3a1010", ZOUT, 0.03), L([(0.1, 1.05), (0.2, 0.85), (0.05, 0.65)], ZOUT, 0.04)])
    d("掉落物_橄榄球巨尸_头盔", [U("橄榄球巨尸/头盔/2", (0, -0.55))])
    pads = catmull([(-0.9, 1.9), (-0.85, 2.35), (-0.3, 2.6), (0.5, 2.55), (0.98, 2.25), (0.9, 1.9)], 3)
    upright = [R(0.0, 1.6, 0.26, 3.6, "#e8d040", ZOUT, W, round_=0.06), L([(-0.05, 0.2), (-0.05, 3.2)], "#c8a820", 0.04),
               R(0.0, 3.3, 0.5, 0.2, "#c8a820", ZOUT, WT), R(0.0, 0.0, 0.5, 0.2, "#8a8a90", ZOUT, WT)]
    giant_dress("橄榄球巨尸", coat=red, trouser="#e8e2d2", weapon=upright,
                extra_body=[P(pads, dark, ZOUT, W), P(xf(pads, -0.03, 0.05, 0, 0.9, 0.8), red, None), T("99", 0.05, 1.0, 0.7, "#f4f0e8")])
    giant("橄榄球巨尸", helmet=["橄榄球巨尸/头盔/0", "橄榄球巨尸/头盔/1", "橄榄球巨尸/头盔/2"])

    # the deep-sea giant: sea-green skin, weed and barnacles, an anchor for a club
    sea = "#8ab8a0"
    anchor = [R(0.0, 1.7, 0.22, 3.2, "#5a6470", ZOUT, W, round_=0.05), R(0.0, 3.05, 0.9, 0.18, "#5a6470", ZOUT, WT),
              C(0.0, 3.45, 0.22, None, ZOUT, 0.16), C(0.0, 3.45, 0.22, None, "#5a6470", 0.09),
              L(arc(0.0, 0.55, 0.85, 0.6, 190, 350, 10), ZOUT, 0.3), L(arc(0.0, 0.55, 0.85, 0.6, 190, 350, 10), "#5a6470", 0.18),
              P([(-0.95, 0.55), (-0.75, 0.95), (-0.6, 0.5)], "#5a6470", ZOUT, WT), P([(0.95, 0.55), (0.75, 0.95), (0.6, 0.5)], "#5a6470", ZOUT, WT),
              L([(0.1, 2.6), (0.3, 2.2), (0.05, 1.8)], "#3c8a4a", 0.07)]
    weed = [L(catmull([(-0.8, 2.1), (-0.6, 1.6), (-0.85, 1.1), (-0.6, 0.6)], 3, False), "#3c8a4a", 0.09),
            L(catmull([(0.6, 2.2), (0.8, 1.8), (0.6, 1.4)], 3, False), "#3c8a4a", 0.08),
            C(-0.3, 0.9, 0.09, "#d8d0b8", ZOUT, 0.03), C(-0.15, 0.75, 0.07, "#d8d0b8", ZOUT, 0.03), C(0.5, 1.3, 0.08, "#d8d0b8", ZOUT, 0.03)]
    giant_dress("深海巨尸", skin=sea, coat="#3a5a6a", trouser="#2a3a4a", weapon=anchor, bruise="#2a4a6a", extra_body=weed,
                head_extra=[L(catmull([(-0.3, 0.9), (-0.5, 0.65), (-0.42, 0.35)], 3, False), "#3c8a4a", 0.07), C(-0.25, 0.3, 0.06, "#d8d0b8", ZOUT, 0.025)])
    giant("深海巨尸")


# ---------------------------------------------------------------------------------------------- the boss

MECH, MECH2, MECH3, GLOW = "#7a8290", "#5a6270", "#a8b0bc", "#ff5a3a"


def boss():
    hull = catmull([(-2.4, 4.2), (-2.7, 5.6), (-2.2, 7.2), (-0.8, 8.1), (1.2, 8.1), (2.5, 7.3), (2.9, 5.8), (2.5, 4.3), (0.5, 3.8), (-1.4, 3.8)], 4)
    cockpit = catmull([(0.2, 6.2), (0.4, 7.5), (1.6, 7.7), (2.4, 7.0), (2.3, 6.1), (1.3, 5.8)], 4)
    pilot = [U("普通僵尸/头", (1.05, 6.1), scale=0.95), U("普通僵尸/嘴", (1.1, 6.2), scale=0.95)]
    base = [P(hull, MECH2, ZOUT, W), P(xf(hull, -0.1, 0.1, 0, 0.92, 0.93), MECH, None), P(hull, None, ZOUT, W),
            P(cockpit, "#20303a", ZOUT, W)] + pilot + [P(cockpit, "#9ad8ff40", None), L(catmull([(0.5, 7.3), (1.2, 7.55), (1.9, 7.4)], 3, False), "#e8f6ff", 0.08),
            P(cockpit, None, ZOUT, W),
            R(-0.9, 5.2, 2.2, 0.5, MECH2, ZOUT, WT, round_=0.1), C(-1.5, 5.2, 0.12, GLOW, ZOUT, 0.03), C(-0.9, 5.2, 0.12, "#ffd23a", ZOUT, 0.03),
            C(-0.3, 5.2, 0.12, "#6ae06a", ZOUT, 0.03), L([(-2.2, 4.6), (2.3, 4.6)], MECH3, 0.06),
            C(-2.0, 7.0, 0.1, MECH3, ZOUT, 0.03), C(2.2, 4.8, 0.1, MECH3, ZOUT, 0.03), C(-2.3, 4.6, 0.1, MECH3, ZOUT, 0.03),
            P([(-0.6, 8.05), (0.0, 8.6), (0.6, 8.05)], MECH2, ZOUT, WT), C(0.0, 8.7, 0.16, GLOW, ZOUT, 0.03)]
    dents1 = [L([(-1.8, 6.4), (-1.4, 6.0), (-1.6, 5.7)], ZOUT, 0.06), P([(2.4, 5.2), (2.7, 5.6), (2.5, 4.9)], "#2a2630", None),
              L([(1.9, 7.65), (2.1, 7.3)], "#ffffff", 0.05)]
    dents2 = dents1 + [P([(-2.5, 5.0), (-2.0, 5.3), (-1.9, 4.7), (-2.3, 4.4)], "#2a2630", ZOUT, 0.03), L([(0.6, 7.6), (1.0, 6.9), (0.8, 6.4)], "#ffffff", 0.06),
                       L([(-0.5, 7.8), (-0.2, 7.2), (-0.6, 6.8)], ZOUT, 0.06), C(-1.0, 6.6, 0.25, "#2a2630a0", None)]
    d("根除者僵尸机甲/身体/0", base)
    d("根除者僵尸机甲/身体/1", base + dents1)
    d("根除者僵尸机甲/身体/2", base + dents2 + [L([(1.6, 7.8), (1.4, 7.2), (1.7, 6.8)], "#ffffff", 0.05)])
    # a leg: thigh, shin and a broad foot, drawn down from its hip joint at (0, 0)
    leg = [P([(-0.5, 0.2), (0.5, 0.2), (0.6, -1.6), (-0.55, -1.6)], MECH2, ZOUT, W), C(0.0, -1.7, 0.45, MECH3, ZOUT, W), C(0.0, -1.7, 0.18, MECH2, ZOUT, WT),
           P([(-0.45, -1.8), (0.45, -1.8), (0.55, -3.5), (-0.4, -3.5)], MECH, ZOUT, W), L([(0.0, -2.0), (0.05, -3.3)], MECH3, 0.06),
           P([(-1.2, -3.45), (1.5, -3.45), (1.75, -3.85), (1.6, -4.05), (-1.3, -4.05), (-1.4, -3.8)], MECH2, ZOUT, W),
           L([(-1.1, -3.75), (1.5, -3.75)], MECH3, 0.05), C(0.0, 0.0, 0.4, MECH3, ZOUT, W)]
    legd1 = [L([(-0.3, -2.3), (0.1, -2.6), (-0.1, -2.9)], ZOUT, 0.05)]
    legd2 = legd1 + [P([(0.2, -0.5), (0.5, -0.8), (0.3, -1.1)], "#2a2630", None), L([(1.0, -3.5), (1.2, -3.9)], ZOUT, 0.05)]
    d("根除者僵尸机甲/腿", leg)
    for i, extra in enumerate(([], legd1, legd2)):
        d(f"根除者僵尸机甲/后脚/{i}", [U("根除者僵尸机甲/腿", tint="#c8c8c8")] + extra)
        d(f"根除者僵尸机甲/前脚/{i}", [U("根除者僵尸机甲/腿")] + extra)
    # the gun arm: a shoulder, an arm and a twin barrel pointing forward (+x) from the shoulder at (0, 0)
    gun = [C(0, 0, 0.6, MECH3, ZOUT, W), P([(0.0, 0.35), (2.2, 0.3), (2.3, -0.35), (0.0, -0.4)], MECH2, ZOUT, W),
           R(3.1, 0.12, 1.8, 0.22, "#3a3e46", ZOUT, WT), R(3.1, -0.18, 1.8, 0.22, "#3a3e46", ZOUT, WT), R(2.2, 0.0, 0.5, 0.9, MECH, ZOUT, WT, round_=0.08),
           C(0, 0, 0.25, MECH2, ZOUT, WT)]
    d("根除者僵尸机甲/枪", gun)
    d("根除者僵尸机甲/枪火", [P(star(0, 0, 0.8, 0.35, 7), "#ffd23ad0", "#ff8a2a", WT), C(0, 0, 0.3, "#fff6c0", None)])
    # the missile pod on its back, a lid that opens
    pod = [R(0.0, 0.6, 1.8, 1.2, MECH2, ZOUT, W, round_=0.12)] + [C(-0.55 + 0.55 * i, 0.9, 0.18, "#2a2630", ZOUT, 0.03) for i in range(3)] + \
          [C(-0.55 + 0.55 * i, 0.9, 0.1, GLOW, None) for i in range(3)]
    d("根除者僵尸机甲/导弹舱", pod)
    d("根除者僵尸机甲/舱盖", [R(0.0, 0.1, 1.9, 0.3, MECH, ZOUT, W, round_=0.08)])
    # the summon's signal: rings from the antenna
    d("根除者僵尸机甲/信号", [C(0, 0, r, None, "#b070ff" + a_, 0.1) for r, a_ in ((0.5, "ff"), (0.9, "c0"), (1.3, "80"))])
    # the wreck: seven pieces
    pieces = [
        [P([(-0.6, -0.3), (0.6, -0.2), (0.5, 0.4), (-0.4, 0.35)], MECH, ZOUT, W), C(0.0, 0.05, 0.12, GLOW, ZOUT, 0.03)],
        [P([(-0.4, -0.25), (0.45, -0.3), (0.3, 0.3)], MECH2, ZOUT, W)],
        [R(0, 0, 0.9, 0.25, "#3a3e46", ZOUT, WT)],
        [P([(-0.9, -0.4), (0.9, -0.4), (1.0, 0.3), (-0.8, 0.5)], MECH2, ZOUT, W), L([(-0.7, 0.0), (0.8, 0.0)], MECH3, 0.05)],
        [C(0, 0, 0.45, MECH3, ZOUT, W), C(0, 0, 0.18, MECH2, ZOUT, WT)],
        [U("根除者僵尸机甲/导弹舱", (0, -0.6), scale=0.6)],
        [U("根除者僵尸机甲/枪", (-1.5, 0), scale=0.5)],
    ]
    for i, shapes in enumerate(pieces, 1):
        d(f"掉落物_根除者僵尸机甲_碎片{i}", shapes)

    a = Arm("zombies/根除者僵尸机甲", "根除者僵尸机甲")
    a.bone("root")
    a.bone("hull", "root", 0, 0.3)
    a.bone("legB", "hull", -1.2, 3.75)
    a.bone("legF", "hull", 1.1, 3.75)
    a.bone("gun", "hull", 1.7, 4.9)
    a.bone("flash", "gun", 4.1, 0.0)
    a.bone("pod", "hull", -1.6, 7.6, 10)
    a.bone("lid", "pod", 0.0, 1.2)
    a.bone("signal", "hull", 0.0, 8.7)
    a.slot("右后脚", "legB", [f"根除者僵尸机甲/后脚/{i}" for i in range(3)], z=0)
    a.slot("导弹舱", "pod", ["根除者僵尸机甲/导弹舱"], z=1)
    a.slot("舱盖", "lid", ["根除者僵尸机甲/舱盖"], z=2)
    a.slot("身体", "hull", [f"根除者僵尸机甲/身体/{i}" for i in range(3)], z=3)
    a.slot("右前脚", "legF", [f"根除者僵尸机甲/前脚/{i}" for i in range(3)], z=4)
    a.slot("枪炮", "gun", ["根除者僵尸机甲/枪"], z=5)
    a.slot("枪火", "flash", ["根除者僵尸机甲/枪火"], display=-1, z=6)
    a.slot("信号", "signal", ["根除者僵尸机甲/信号"], display=-1, z=7)
    quiet = {"枪火": [{"t": 0, "display": -1}], "信号": [{"t": 0, "display": -1}]}
    a.anim("stand0", 2.0, 0, 0.2, bones={"hull": [k(0), k(1.0, y=-0.08), k(2.0)], "gun": [k(0, rot=-8), k(1.0, rot=-5), k(2.0, rot=-8)],
                                          "legB": [k(0), k(1.0, y=0.08), k(2.0)], "legF": [k(0), k(1.0, y=0.08), k(2.0)]}, slots=quiet)
    # a step of each leg: the foot lifts ("WALK1" drives the hull on), lands ("B") and the hull settles ("WALK0")
    a.anim("walk0", 2.4, 0, 0.2, bones={
        "legF": [k(0), k(0.35, rot=14, y=0.5), k(0.6, rot=0, y=0.0, ease="linear"), k(1.2), k(2.4)],
        "legB": [k(0), k(1.2), k(1.55, rot=14, y=0.5), k(1.8, rot=0, y=0.0, ease="linear"), k(2.4)],
        "hull": [k(0), k(0.3, y=0.15, rot=-2), k(0.6, y=-0.15), k(1.2), k(1.5, y=0.15, rot=2), k(1.8, y=-0.15), k(2.4)],
        "gun": [k(0, rot=-8), k(0.6, rot=-2), k(1.2, rot=-8), k(1.8, rot=-2), k(2.4, rot=-8)]},
        slots=quiet, events=[(0.0, "WALK1"), (0.6, "B"), (0.7, "WALK0"), (1.2, "WALK1"), (1.8, "B"), (1.9, "WALK0")])
    # the gun sweep: the barrel lowers to the far lawn and fires eight times, lifting a little each shot
    shots_at = [0.6 + 0.14 * i for i in range(8)]
    flash = [{"t": 0, "display": -1}]
    for t in shots_at:
        flash += [{"t": t, "display": 0}, {"t": t + 0.07, "display": -1}]
    a.anim("attack_qp0", 2.1, 1, 0.15, bones={
        "gun": [k(0, rot=-8), k(0.5, rot=-22), k(1.6, rot=-10)] + [k(2.1, rot=-8)],
        "hull": [k(0), k(0.5, rot=-3, y=-0.1)] + [k(t, rot=-3 + (0.6 if i % 2 else 0), y=-0.1) for i, t in enumerate(shots_at)] + [k(2.1)]},
        slots={"枪火": flash, "信号": [{"t": 0, "display": -1}]},
        events=[(t, "ATTACK_QP") for t in shots_at] + [(2.05, "ATTACK_QP_END")])
    # the missile: the lid opens, the pod fires, the lid closes
    a.anim("attack_dd0", 1.6, 1, 0.15, bones={
        "lid": [k(0), k(0.5, rot=-70, x=-0.6, y=0.2), k(1.2, rot=-70, x=-0.6, y=0.2), k(1.6)],
        "pod": [k(0, rot=10), k(0.5, rot=25), k(0.8, rot=30, y=-0.15, ease="linear"), k(1.0, rot=25), k(1.6, rot=10)],
        "hull": [k(0), k(0.8, y=-0.12), k(1.6)]},
        slots=quiet, events=[(0.8, "ATTACK_DD"), (1.55, "ATTACK_DD_END")])
    # the stomp: the front foot rises high and slams down
    a.anim("attack_jz0", 1.8, 1, 0.15, bones={
        "legF": [k(0), k(0.7, rot=30, y=1.4, x=0.3), k(0.95, rot=0, y=-0.1, ease="linear"), k(1.2, y=0.0), k(1.8)],
        "hull": [k(0), k(0.7, rot=6, y=0.3), k(0.95, rot=-3, y=-0.3, ease="linear"), k(1.3, y=-0.1), k(1.8)],
        "gun": [k(0, rot=-8), k(0.7, rot=10), k(0.95, rot=-20), k(1.8, rot=-8)]},
        slots=quiet, events=[(0.95, "ATTACK_JZ"), (1.75, "ATTACK_JZ_END")])
    # the summon: the antenna sends its rings
    a.anim("attack_zh0", 1.8, 1, 0.15, bones={
        "signal": [k(0, sx=0.3, sy=0.3), k(0.9, sx=1.0, sy=1.0), k(1.4, sx=1.6, sy=1.6)],
        "hull": [k(0), k(0.6, y=0.2, rot=-2), k(0.9, y=0.25), k(1.8)], "gun": [k(0, rot=-8), k(0.9, rot=20), k(1.8, rot=-8)]},
        slots={"枪火": [{"t": 0, "display": -1}], "信号": [{"t": 0, "display": 0, "color": [1, 1, 1, 1]}, {"t": 1.3, "color": [1, 1, 1, 0.4]}, {"t": 1.45, "display": -1}]},
        events=[(0.9, "ATTACK_ZH"), (1.75, "ATTACK_ZH_END")])
    # the fall: it shakes, throws its first pieces, buckles, throws the big ones, and fades
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 2.6, "color": [1, 1, 1, 0.8]}, {"t": 2.9, "color": [1, 1, 1, 0.3]}, {"t": 3.1, "color": [1, 1, 1, 0.0]}]
    dslots = {s["name"]: fade for s in a.slots}
    dslots["枪火"] = [{"t": 0, "display": -1}]
    dslots["信号"] = [{"t": 0, "display": -1}]
    a.anim("death0", 3.2, 1, 0.1, bones={
        "hull": [k(0), k(0.2, x=0.15), k(0.4, x=-0.15), k(0.6, x=0.15), k(0.8, x=-0.1), k(1.4, y=-0.6, rot=-6), k(1.8, y=-2.0, rot=-12, ease="linear"), k(3.2, y=-2.2, rot=-14)],
        "gun": [k(0, rot=-8), k(1.8, rot=-60), k(3.2, rot=-65)], "pod": [k(0, rot=10), k(1.8, rot=50), k(3.2, rot=55)],
        "legF": [k(0), k(1.8, rot=20, y=1.5), k(3.2, rot=25, y=1.6)], "legB": [k(0), k(1.8, rot=-15, y=1.5), k(3.2, rot=-18, y=1.6)]},
        slots=dslots, events=[(0.8, "DEATH_SOUND"), (1.8, "DEATH_BIG"), (3.15, "DEATH")])
    icon(a, ("枪火", "信号"), B)


# ---------------------------------------------------------------------------------------------- shots

def shots():
    # the water wave: a crest rolling along the ground
    crest = catmull([(-0.9, 0.0), (-0.6, 0.5), (-0.1, 0.9), (0.35, 0.85), (0.6, 0.55), (0.35, 0.5), (0.2, 0.25), (0.5, 0.0)], 4)
    items.d("proj.giant.wave", [P(crest, "#5ab8e8c0", "#2a78b8", W), P(xf(crest, -0.05, 0.05, 0, 0.75, 0.7), "#bfe6ffa0", None),
                          L(catmull([(-0.5, 0.45), (-0.05, 0.8), (0.3, 0.78)], 3, False), "#ffffff", 0.06),
                          C(0.55, 0.75, 0.07, "#d8f0ff", "#2a78b8", 0.02), C(0.7, 0.55, 0.05, "#d8f0ff", "#2a78b8", 0.02)])
    items.d("proj.giant.wave.end", [P(catmull([(-0.8, 0.0), (-0.5, 0.35), (0.0, 0.55), (0.5, 0.35), (0.8, 0.0)], 3), "#bfe6ff80", "#2a78b8", WT),
                              C(-0.4, 0.6, 0.08, "#d8f0ff", "#2a78b8", 0.02), C(0.3, 0.75, 0.07, "#d8f0ff", "#2a78b8", 0.02)])
    items.projectile("深海巨尸子弹", "proj.giant.wave", "proj.giant.wave.end", pulse=0.08)
    # the missile: pointing +x, a red tip and a flame at its tail
    items.d("proj.boss.missile", [P([(-0.7, 0.16), (0.45, 0.16), (0.75, 0.0), (0.45, -0.16), (-0.7, -0.16)], "#c8ccd4", ZOUT, WT),
                             P([(0.45, 0.16), (0.75, 0.0), (0.45, -0.16)], "#d83a2a", ZOUT, WT),
                             P([(-0.7, 0.16), (-0.9, 0.38), (-0.45, 0.16)], "#5a6270", ZOUT, WT), P([(-0.7, -0.16), (-0.9, -0.38), (-0.45, -0.16)], "#5a6270", ZOUT, WT),
                             P([(-0.7, 0.1), (-1.2, 0.0), (-0.7, -0.1)], "#ffb02a", None), P([(-0.7, 0.05), (-0.95, 0.0), (-0.7, -0.05)], "#fff0a0", None)])
    items.d("proj.boss.blast", [P(star(0, 0, 1.1, 0.55, 9), "#ffb02ad0", "#d83a2a", W), C(0, 0, 0.5, "#fff0a0", None),
                           C(-0.5, 0.6, 0.25, "#5a5a60a0", None), C(0.6, 0.5, 0.2, "#5a5a60a0", None)])
    items.projectile("根除者导弹", "proj.boss.missile", "proj.boss.blast", pulse=0.05, death=0.45, anims=("dd_stand", "dd_death"))
    # the gun shot: a bolt of energy pointing +x
    items.d("proj.boss.bolt", [E(0, 0, 0.5, 0.14, "#ff7a4ac0", "#d83a2a", WT), E(0.1, 0, 0.3, 0.07, "#fff0c0", None)])
    items.d("proj.boss.bolt.end", [P(star(0, 0, 0.5, 0.22, 6), "#ffb02ac0", "#d83a2a", WT)])
    items.projectile("根除者枪炮子弹", "proj.boss.bolt", "proj.boss.bolt.end", pulse=0.1)
