"""What the plant kinds' looks share: the bundle "plants", armatures under "plants/", the icon, and the
bodies several kinds are built on (a stem and a head, a pea head, a mushroom). The kinds themselves are
drawn in their family's file in kinds/.

A plant's origin is its base (it stands 0.5 below its cell's centre); it is about 2.2–2.4 units tall.
A shooter's mouth sits where its shot appears: one unit ahead and at the shot's height.
"""
from .common import *
from .parts import *
from .anims import *

B = "plants"


def d(name, shapes):
    return draw(B, name, shapes)


def arm(name):
    return Arm("plants/" + name, name)


def finish(a, hidden=()):
    """The kind is done: its icon ("图标_<kind>") is drawn from its rest pose once every kind is built."""
    return icon(a, hidden, B)


def basic_plant(name, head, leaves="leaves.base", stem="stem", stem_scale=(1, 0.95), head_y=0.95, stem_tint=STEMG):
    """root ─ body (stem) ─ head; slots 叶子, 茎, 头."""
    a = arm(name)
    a.bone("root").bone("body", "root").bone("head", "body", 0, head_y)
    d(f"{name}/茎", [U(stem, scale=list(stem_scale), tint=stem_tint)])
    a.slot("叶子", "root", [leaves]).slot("茎", "body", [f"{name}/茎"]).slot("头", "head", [head])
    return a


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


def zz_on_cap(a, x, y):
    """The sleeping "zzz" rides on the cap: a bone "zz" at (x, y) on the head carries the slot "zzz"."""
    a.bones.append({"name": "zz", "parent": "head", "x": x, "y": y})
    for s in a.slots:
        if s["name"] == "zzz":
            s["bone"] = "zz"
