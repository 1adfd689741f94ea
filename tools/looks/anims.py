"""Animation building blocks shared by the kinds (durations in seconds of animation time)."""
from .common import k

# A plant shooter fires on "ATTACK" early in attack0, so its shot period is about
# ATTACK_AT + the behaviour's interval cap; the tail to "ATTACK_END" stays shorter than any cap.
ATTACK_AT = 0.3
ATTACK_DUR = 0.6


def sway(bone, dur, rot=2.5, y=0.0, sy=1.0, phase=0.0):
    """A looping sway: rot at 0, −rot at half, rot at the end (smooth)."""
    a, b = (rot, -rot) if phase == 0 else (-rot, rot)
    return {bone: [k(0, rot=a, y=0, sy=1), k(dur / 2, rot=b, y=y, sy=sy), k(dur, rot=a, y=0, sy=1)]}


def bob(bone, dur, y=0.04, sx=1.0, sy=1.0, rot=0.0):
    return {bone: [k(0), k(dur / 2, y=y, sx=sx, sy=sy, rot=rot), k(dur)]}


def merge(*dicts):
    out = {}
    for d in dicts:
        for kk, v in d.items():
            out[kk] = v
    return out


def shoot_keys(head, at=ATTACK_AT, dur=ATTACK_DUR, back=0.12, up=0.0):
    """Head pulls back, then snaps forward at the shot."""
    return {head: [k(0), k(at * 0.66, x=-back, y=up, sx=0.92, sy=1.08), k(at, x=back, sx=1.14, sy=0.9, ease="linear"),
                   k(at + 0.12, x=0.0, sx=0.97, sy=1.03), k(dur)]}


def shooter(arm, head="head", body="body", stand_dur=1.6, sway_rot=2.5, attack_at=ATTACK_AT, attack_dur=ATTACK_DUR,
            extra_attack_events=(), attack_bones=None):
    arm.anim("stand0", stand_dur, bones=merge(sway(body, stand_dur, sway_rot), bob(head, stand_dur, 0.035, rot=-2)))
    ev = [(attack_at, "ATTACK"), (attack_dur - 0.02, "ATTACK_END")] + list(extra_attack_events)
    arm.anim("attack0", attack_dur, 1, 0.05, bones=attack_bones or merge(shoot_keys(head, attack_at, attack_dur),
                                                                          {body: [k(0), k(attack_at, rot=-3), k(attack_dur)]}), events=ev)


def sleepy(arm, body, head, eyes_slot=None, zzz_slot=None, dur=2.4):
    """sj0 (asleep, loops) and xl0 (waking, once, "XL_END" at its end)."""
    sl = {}
    if eyes_slot:
        sl[eyes_slot] = [{"t": 0, "display": 1}]
    if zzz_slot:
        sl[zzz_slot] = [{"t": 0, "display": 0}]
    arm.anim("sj0", dur, 0, 0.2, bones=merge({body: [k(0, sy=1.0), k(dur / 2, sy=0.94, sx=1.04), k(dur)]},
                                             {head: [k(0, rot=4), k(dur / 2, rot=7, y=-0.04), k(dur, rot=4)]}), slots=sl or None)
    sl2 = {}
    if eyes_slot:
        sl2[eyes_slot] = [{"t": 0, "display": 1}, {"t": 0.35, "display": 0}]
    if zzz_slot:
        sl2[zzz_slot] = [{"t": 0, "display": -1}]
    arm.anim("xl0", 0.8, 1, 0.1, bones=merge({body: [k(0, sy=0.94), k(0.3, sy=1.12, sx=0.94), k(0.5, sy=0.96), k(0.8)]},
                                             {head: [k(0, rot=4), k(0.3, rot=-4, y=0.08), k(0.8)]}), slots=sl2 or None,
             events=[(0.78, "XL_END")])


def open_eyes(eyes_slot=None, zzz_slot=None):
    sl = {}
    if eyes_slot:
        sl[eyes_slot] = [{"t": 0, "display": 0}]
    if zzz_slot:
        sl[zzz_slot] = [{"t": 0, "display": -1}]
    return sl
