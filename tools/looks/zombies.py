"""What the zombie kinds' looks share: one skeleton for the family (`walker`), dressed per kind (`dress`).
The kinds themselves are drawn in their family's file in kinds/.

Drawn facing right (a zombie's facing of −1 mirrors it to walk left); origin at the feet; a basic
zombie is about 4.2 units tall. Slots the behaviours drive: "右手" (0 arm, 1 stump), "头部", "嘴"
(hidden when the head goes); "头罩" on the sneaking imp; "路障" / "铁桶" (0, 1, 2 wear) on the
armoured kinds.
"""
from .common import *
from .parts import *

B = "zombies"


def d(name, shapes):
    return draw(B, name, shapes)


def shade(col, k=0.72):
    return "#" + "".join(f"{int(int(col[i:i + 2], 16) * k):02x}" for i in (1, 3, 5))


def dress(name, skin=SKIN, coat=COAT, trouser=TROUSER, tie=True, shirt=True, hair=True, coat_part="z.coat", head=None, jaw=None, head_extra=()):
    """head, jaw: the kind's own drawings of them instead of the basic zombie's; head_extra: shapes drawn over its head."""
    d(f"{name}/身体", [U(coat_part, tint=coat)] + ([U("z.shirt")] if shirt else []) + ([U("z.tie")] if tie else []) + [U("z.belt", (0.02, 0.0))])
    d(f"{name}/头", head if head is not None else
      [U("z.neck", (0.02, 0.08), tint=skin), U("z.skull", tint=skin)] + ([U("z.hair")] if hair else []) +
      [U("z.eye.back", (0.08, 0.66)), U("z.eye", (0.33, 0.64)), U("z.nose", tint=skin), U("z.brow"), U("z.mouthline")] + list(head_extra))
    d(f"{name}/嘴", jaw if jaw is not None else [U("z.jaw", tint=skin)])
    d(f"{name}/脖子", [U("z.neck.stump", (0.02, 0.08), tint=skin)])
    d(f"{name}/手臂", [U("z.sleeve", tint=coat), U("z.cuff", (0.74, -0.1)), U("z.hand", (0.78, -0.1), -10, tint=skin)])
    d(f"{name}/手臂后", [U("z.sleeve", tint=shade(coat)), U("z.cuff", (0.74, -0.1), tint="#c8c4b8"), U("z.hand", (0.78, -0.1), -10, tint=shade(skin))])
    d(f"{name}/断臂", [U("z.sleeve.stump", tint=coat)])
    d(f"{name}/腿", [U("z.trouser", tint=trouser), U("z.shoe")])
    # debris: the lost arm and the lost head, centred on their middle
    d(f"掉落物_{name}_胳膊", [U(f"{name}/手臂", (-0.4, 0.05))])
    d(f"掉落物_{name}_头部", [U(f"{name}/头", (-0.05, -0.55)), U(f"{name}/嘴", (-0.05, -0.45))])


def walker(name, scale=1.0, head_scale=1.0, body_scale=1.12, extra_slots=(), hood=None, armour=None, arm_slots=None, door=None,
           hat=(0.05, 0.82, 8)):
    """armour: (slot, displays) worn on the head (the bone "hat" at `hat`: x, y, rot from the head).
    arm_slots: the front arm as several slots in place of "右手", each (slot, bone, parent, x, y, rot,
    displays), the first bone's parent being "armF". door: (slot, displays) carried in front on the
    bone "door"; the door forms of the states (stand_zl0, walk_zl0, attack_zl0) hold it up with both
    arms, with the events of their plain forms."""
    a = Arm("zombies/" + name, name)
    hip = 1.68
    a.bone("root", None, 0, 0, 0, scale, scale)
    a.bone("hip", "root", 0, hip)
    a.bone("body", "hip", 0, 0, -8, body_scale, body_scale)
    a.bone("head", "body", 0.1, 1.28, 6, head_scale / body_scale, head_scale / body_scale)
    a.bone("jaw", "head", 0.0, 0.12)
    a.bone("armB", "body", -0.02, 1.16, 2)
    a.bone("armF", "body", 0.16, 1.08, -14)
    a.bone("legB", "root", -0.12, hip - 0.02, 0, 1.15, 0.9)
    a.bone("legF", "root", 0.12, hip - 0.02, 0, 1.15, 0.9)
    a.slot("左手", "armB", [f"{name}/手臂后"], z=0)
    a.slot("左腿", "legB", [f"{name}/腿"], z=1)
    a.slot("右腿", "legF", [f"{name}/腿"], z=2)
    a.slot("身体", "body", [f"{name}/身体"], z=3)
    a.slot("脖子", "head", [f"{name}/脖子"], z=4)
    a.slot("头部", "head", [f"{name}/头"], z=5)
    a.slot("嘴", "jaw", [f"{name}/嘴"], z=6)
    z = 7
    if hood:
        a.slot("头罩", "head", [hood], z=z); z += 1
    if armour:
        slot, disp = armour
        a.bone("hat", "head", *hat)
        a.slot(slot, "hat", disp, z=z); z += 1
    if door:
        a.bone("door", "body", 0.62, 0.55, 8)
        a.slot(door[0], "door", door[1], z=z); z += 1
    if arm_slots:
        for s, b, parent, x, y, rot, disp in arm_slots:
            a.bone(b, parent, x, y, rot)
            a.slot(s, b, disp, z=z); z += 1
        z -= 1
    else:
        a.slot("右手", "armF", [f"{name}/手臂", f"{name}/断臂"], z=z)
    for s, b, disp in extra_slots:
        z += 1
        a.slot(s, b, disp, z=z)

    anims = {}

    def anim(n, *args, **kw):
        anims[n] = (args, kw)
        a.anim(n, *args, **kw)

    # stand0: idle sway
    anim("stand0", 2.0, 0, 0.2, bones={
        "body": [k(0, rot=0), k(1.0, rot=-3), k(2.0, rot=0)],
        "head": [k(0, rot=0), k(1.0, rot=5, y=-0.02), k(2.0, rot=0)],
        "armF": [k(0), k(1.0, rot=5), k(2.0)], "armB": [k(0), k(1.0, rot=4), k(2.0)],
        "jaw": [k(0), k(1.0, rot=-8), k(2.0)], "hip": [k(0), k(1.0, y=-0.03), k(2.0)]})
    # walk0: two lurching steps; "WALK1" starts each lunge, "WALK2" the drag that follows it
    lunge = lambda t: [k(t, y=0.0), k(t + 0.25, y=0.07), k(t + 0.5, y=-0.05), k(t + 1.0, y=0.0)]
    anim("walk0", 2.0, 0, 0.15, bones={
        "legF": [k(0, rot=-14), k(0.45, rot=16, y=0.03), k(1.0, rot=12), k(1.5, rot=-8), k(2.0, rot=-14)],
        "legB": [k(0, rot=12), k(0.5, rot=-8), k(1.0, rot=-14), k(1.45, rot=16, y=0.03), k(2.0, rot=12)],
        "hip": lunge(0)[:-1] + lunge(1.0),
        "body": [k(0, rot=0), k(0.3, rot=-5), k(0.6, rot=-1), k(1.0, rot=0), k(1.3, rot=-5), k(1.6, rot=-1), k(2.0, rot=0)],
        "head": [k(0, rot=3), k(0.5, rot=-4), k(1.0, rot=3), k(1.5, rot=-4), k(2.0, rot=3)],
        "armF": [k(0, rot=4), k(1.0, rot=-6), k(2.0, rot=4)], "armB": [k(0, rot=-5), k(1.0, rot=5), k(2.0, rot=-5)],
        "jaw": [k(0), k(0.5, rot=-10), k(1.0), k(1.5, rot=-10), k(2.0)]},
        events=[(0.0, "WALK1"), (0.5, "WALK2"), (1.0, "WALK1"), (1.5, "WALK2")])
    # attack0: leaning in and chewing; "ATTACK" (sound and flash) once a loop, the bite itself is continuous
    anim("attack0", 1.0, 0, 0.1, bones={
        "body": [k(0, rot=-8), k(0.5, rot=-14), k(1.0, rot=-8)],
        "head": [k(0, rot=-4), k(0.25, rot=-14, x=0.05), k(0.5, rot=-4), k(0.75, rot=-14, x=0.05), k(1.0, rot=-4)],
        "jaw": [k(0), k(0.2, rot=-22), k(0.35), k(0.7, rot=-22), k(0.85), k(1.0)],
        "armF": [k(0, rot=-6), k(0.5, rot=-18), k(1.0, rot=-6)], "armB": [k(0, rot=-4), k(0.5, rot=-16), k(1.0, rot=-4)],
        "legF": [k(0, rot=8)], "legB": [k(0, rot=-8)]},
        events=[(0.5, "ATTACK")])
    # death0: topples forward, thuds ("DEATH_SOUND"), fades, then "DEATH"
    fade = [{"t": 0, "color": [1, 1, 1, 1]}, {"t": 1.3, "color": [1, 1, 1, 0.7]}, {"t": 1.4, "color": [1, 1, 1, 0.45]}, {"t": 1.5, "color": [1, 1, 1, 0.2]}]
    a.anim("death0", 1.6, 1, 0.1, bones={
        "root": [k(0), k(0.3, rot=6), k(0.85, rot=-84, x=0.3, ease="linear"), k(0.95, rot=-80, x=0.32), k(1.05, rot=-84, x=0.32), k(1.6, rot=-84, x=0.32)],
        "armF": [k(0), k(0.8, rot=40), k(1.6, rot=40)], "armB": [k(0), k(0.8, rot=30), k(1.6, rot=30)],
        "legF": [k(0), k(0.8, rot=-10), k(1.6, rot=-10)], "head": [k(0), k(0.8, rot=20), k(1.6, rot=20)]},
        slots={s["name"]: fade for s in a.slots}, events=[(0.9, "DEATH_SOUND"), (1.58, "DEATH")])
    if door:
        # door forms: both arms reach forward to the door, which sways with the body
        hold = {"stand0": ([k(0, rot=58), k(1.0, rot=54), k(2.0, rot=58)], [k(0, rot=52), k(1.0, rot=49), k(2.0, rot=52)],
                           [k(0), k(1.0, rot=-2, y=-0.02), k(2.0)]),
                "walk0": ([k(0, rot=56), k(0.5, rot=60), k(1.0, rot=56), k(1.5, rot=60), k(2.0, rot=56)],
                          [k(0, rot=50), k(0.5, rot=54), k(1.0, rot=50), k(1.5, rot=54), k(2.0, rot=50)],
                          [k(0), k(0.25, y=0.04), k(0.5, y=-0.03), k(1.0), k(1.25, y=0.04), k(1.5, y=-0.03), k(2.0)]),
                "attack0": ([k(0, rot=62), k(0.5, rot=48), k(1.0, rot=62)], [k(0, rot=56), k(0.5, rot=44), k(1.0, rot=56)],
                            [k(0), k(0.5, x=0.06, rot=-3), k(1.0)])}
        for n, (armf, armb, dk) in hold.items():
            args, kw = anims[n]
            bones = dict(kw["bones"])
            bones["armF"], bones["armB"], bones["door"] = armf, armb, dk
            a.anim(n.replace("0", "_zl0"), *args, **dict(kw, bones=bones))
    icon(a, (), B)
    return a
