"""The reusable parts library: neutral masters meant to be placed and tinted by each kind.

Masters whose colour varies by kind are drawn in light greys (BASE, SHADE, LIGHT) so that a "tint"
gives them their hue; features that never change colour (eyes, teeth, metal) keep their own colours.
Every part faces right (+x); units are mirrored by their facing.
"""
from .common import *

BASE, SHADE, DEEP, LIGHT = "#e8e8e8", "#bcbcbc", "#8e8e8e", "#ffffff"

# tints, all channels ≤ 1 (a tint multiplies)
GREEN = "#8ee060"
LEAF = "#6cc845"
DARKLEAF = "#4f9e34"
STEMG = "#74c94a"
ICE = "#a8dcff"
BROWN = "#c9905a"
PINK = "#ff9cc8"
PURPLE = "#b68cf0"
YELLOW = "#ffd84a"
SKIN = "#b8c7a0"      # zombie skin
COAT = "#8c6b4e"
TROUSER = "#5c6a8a"

B = "parts"


def part(name, shapes):
    return draw(B, name, shapes)


def shaded_ball(r, fill=BASE, shade=SHADE, light=LIGHT, stroke=OUT, w=W, cx=0, cy=0):
    return [C(cx, cy, r, shade, None),
            C(cx - 0.07 * r, cy + 0.09 * r, 0.88 * r, fill, None),
            C(cx, cy, r, None, stroke, w),
            E(cx - 0.38 * r, cy + 0.45 * r, 0.26 * r, 0.15 * r, light, None, rot=35)]


def build():
    # ---------------------------------------------------------------- leaves and stems
    lp = leaf_pts(1.0, 0.42)
    part("leaf", [P(lp, BASE), L([(0.06, 0.0), (0.45, 0.03), (0.82, 0.02)], SHADE, 0.045)])
    lp2 = leaf_pts(1.0, 0.26, 0.04)
    part("leaf.narrow", [P(lp2, BASE), L([(0.06, 0.0), (0.8, 0.03)], SHADE, 0.035)])
    blade = catmull([(0, -0.07), (0.5, -0.05), (1.0, 0.08), (0.55, 0.06), (0, 0.07)], 4)
    part("grass.blade", [P(blade, BASE, OUT, WT)])
    for nm, h in (("stem", 1.0), ("stem.short", 0.6), ("stem.tall", 1.5)):
        pts = catmull([(0, 0), (0.05, 0.35 * h), (-0.04, 0.7 * h), (0, h)], 5, closed=False)
        part(nm, [L(pts, OUT, 0.24), L(pts, BASE, 0.13), L(xf(pts[1:-2], dx=-0.025), LIGHT, 0.035)])
    # a pair of ground leaves at a plant's base
    part("leaves.base", [U("leaf", (0.05, 0.02), 160, [0.75, 0.8], DARKLEAF), U("leaf", (-0.05, 0.02), 20, [0.75, 0.8], DARKLEAF),
                         U("leaf", (0.0, 0.04), 150, [0.55, 0.7], LEAF), U("leaf", (0.0, 0.04), 30, [0.55, 0.7], LEAF)])

    # ---------------------------------------------------------------- eyes and mouths (own colours)
    part("eye.round", [E(0, 0, 0.14, 0.18, "#ffffff", OUT, WT), C(0.045, 0.0, 0.085, "#1b1b1b", None), C(0.07, 0.04, 0.03, "#ffffff", None)])
    part("eye.small", [E(0, 0, 0.1, 0.13, "#ffffff", OUT, WT), C(0.03, 0.0, 0.06, "#1b1b1b", None), C(0.05, 0.03, 0.02, "#ffffff", None)])
    part("eye.angry", [U("eye.round"), P([(-0.2, 0.16), (0.2, 0.08), (0.2, 0.2), (-0.18, 0.27)], "#2a2a1a", None)])
    part("eye.closed", [L(arc(0, 0.02, 0.13, 0.09, 200, 340, 8), "#1b1b1b", 0.05)])
    part("eye.happy", [L(arc(0, -0.04, 0.12, 0.1, 20, 160, 8), "#1b1b1b", 0.05)])
    part("eye.hurt", [E(0, 0, 0.14, 0.16, "#ffffff", OUT, WT), L([(-0.08, 0.08), (0.08, -0.08)], "#1b1b1b", 0.045), L([(-0.08, -0.08), (0.08, 0.08)], "#1b1b1b", 0.045)])
    part("eye.squint", [E(0, 0, 0.14, 0.08, "#ffffff", OUT, WT), C(0.04, 0.0, 0.05, "#1b1b1b", None),
                        L([(-0.18, 0.12), (0.16, 0.04)], "#1b1b1b", 0.05)])
    part("eye.big", [C(0, 0, 0.22, "#ffffff", OUT, W), C(0.07, 0.0, 0.12, "#1b1b1b", None), C(0.1, 0.05, 0.045, "#ffffff", None)])
    part("mouth.smile", [L(arc(0, 0.08, 0.16, 0.11, 210, 330, 8), "#2b1a10", 0.05)])
    part("mouth.open", [P(arc(0, 0.04, 0.15, 0.14, 180, 360, 10), "#6b1f1f", "#2b1a10", WT), E(0, -0.06, 0.07, 0.035, "#e86a6a", None)])
    part("mouth.o", [E(0, 0, 0.07, 0.09, "#4a1a1a", "#2b1a10", WT)])
    part("mouth.frown", [L(arc(0, -0.1, 0.14, 0.09, 30, 150, 8), "#2b1a10", 0.05)])
    part("mouth.worried", [L([(-0.14, -0.02), (-0.07, 0.03), (0.0, -0.02), (0.07, 0.03), (0.14, -0.02)], "#2b1a10", 0.045)])
    part("mouth.grin", [P(arc(0, 0.06, 0.18, 0.15, 190, 350, 10), "#ffffff", "#2b1a10", WT),
                        L([(-0.1, -0.02), (-0.1, -0.08)], "#2b1a10", 0.03), L([(0.0, -0.03), (0.0, -0.09)], "#2b1a10", 0.03), L([(0.1, -0.02), (0.1, -0.08)], "#2b1a10", 0.03)])
    part("cheek", [E(0, 0, 0.09, 0.05, "#ff8a8a80", None)])
    part("zzz", [T("Z", 0, 0, 0.34, "#ffffff", "#3a4a8a", 0.05), T("z", 0.25, 0.22, 0.24, "#ffffff", "#3a4a8a", 0.04)])

    # ---------------------------------------------------------------- pea heads
    part("pea.ball", shaded_ball(0.55))
    snout = [R(0.72, 0.04, 0.66, 0.46, SHADE, None, round_=0.18), R(0.7, 0.08, 0.62, 0.34, BASE, None, round_=0.15),
             R(0.72, 0.04, 0.66, 0.46, None, OUT, W, round_=0.18),
             E(1.04, 0.04, 0.14, 0.3, BASE, OUT, W), E(1.06, 0.04, 0.075, 0.19, "#333333", None),
             E(0.38, 0.04, 0.1, 0.2, BASE, None)]
    part("pea.snout", snout)
    part("pea.tuft", [U("leaf.narrow", (-0.38, 0.3), 150, [0.55, 0.7]), U("leaf.narrow", (-0.4, 0.22), 185, [0.45, 0.6])])
    part("pea.head", [U("pea.tuft"), U("pea.ball"), U("pea.snout")])
    # frosty crest for the icy pea
    part("ice.crest", [P([(-0.3, 0.35), (-0.62, 0.62), (-0.45, 0.3)], "#e8f8ff", "#3a6a8a", WT),
                       P([(-0.38, 0.2), (-0.82, 0.32), (-0.5, 0.1)], "#e8f8ff", "#3a6a8a", WT),
                       P([(-0.15, 0.48), (-0.28, 0.85), (-0.02, 0.52)], "#e8f8ff", "#3a6a8a", WT)])
    part("ice.crystal", [P([(0, 0.5), (0.14, 0.1), (0.14, -0.3), (0, -0.5), (-0.14, -0.3), (-0.14, 0.1)], "#dff4ff", "#3a6a8a", WT),
                         L([(0, 0.45), (0, -0.4)], "#ffffff", 0.03), P([(0.0, 0.45), (0.09, 0.1), (0.0, -0.2)], "#ffffffa0", None)])

    # ---------------------------------------------------------------- flowers
    petal = catmull([(0, 0), (0.22, 0.15), (0.62, 0.16), (0.9, 0.0), (0.62, -0.16), (0.22, -0.15)], 4)
    part("petal", [P(petal, BASE, OUT, WT), L([(0.12, 0), (0.6, 0)], SHADE, 0.03)])
    part("petal.round", [P(catmull([(0, 0), (0.25, 0.22), (0.6, 0.24), (0.78, 0.0), (0.6, -0.24), (0.25, -0.22)], 4), BASE, OUT, WT)])
    part("petal.crystal", [P([(0, 0), (0.35, 0.16), (0.9, 0.0), (0.35, -0.16)], BASE, "#2f5a78", WT), L([(0.1, 0), (0.78, 0)], LIGHT, 0.03)])

    def ring(name, petal_name, n, r0, scale, tints, rot0=0):
        shapes = []
        for i in range(n):
            a = rot0 + 360.0 * i / n
            shapes.append(U(petal_name, (r0 * math.cos(math.radians(a)), r0 * math.sin(math.radians(a))), a, scale, tints[i % len(tints)]))
        part(name, shapes)
    ring("flower.petals", "petal", 14, 0.38, [0.72, 0.9], ["#ffd23a", "#ffc21a"])
    ring("flower.petals.back", "petal", 14, 0.36, [0.78, 1.0], ["#f0a818"], 360 / 28)
    ring("flower.crystals", "petal.crystal", 10, 0.3, [0.8, 0.9], [ICE, "#d0f0ff"])
    seeds = []
    for i in range(18):
        a = i * 137.5
        rr = 0.07 * math.sqrt(i + 1)
        seeds.append(C(rr * math.cos(math.radians(a)), rr * math.sin(math.radians(a)), 0.025, "#5a3416", None))
    part("flower.disc", [C(0, 0, 0.44, "#8a5424", OUT, W), C(-0.03, 0.03, 0.38, "#a8682c", None)] + seeds)
    part("sunflower.face", [U("flower.disc"), U("eye.round", (-0.13, 0.08), scale=0.85), U("eye.round", (0.15, 0.08), scale=0.85),
                            U("mouth.smile", (0.01, -0.13), scale=1.2), U("cheek", (-0.26, -0.1)), U("cheek", (0.28, -0.1))])

    # ---------------------------------------------------------------- nuts
    nut = catmull([(0, 1.0), (0.5, 0.85), (0.66, 0.35), (0.6, -0.35), (0.35, -0.62), (0, -0.68), (-0.35, -0.62), (-0.6, -0.35), (-0.66, 0.35), (-0.5, 0.85)], 5)
    nut_in = xf(nut, -0.06, 0.05, 0, 0.86, 0.88)
    texture = [L([(-0.35, 0.62), (-0.2, 0.7)], SHADE, 0.04), L([(0.3, -0.3), (0.45, -0.15)], SHADE, 0.04), L([(-0.4, -0.35), (-0.3, -0.45)], SHADE, 0.04),
               L([(0.2, 0.78), (0.36, 0.7)], SHADE, 0.04)]
    part("nut.body", [P(nut, SHADE, None), P(nut_in, BASE, None), P(nut, None, OUT, W)] + texture +
         [E(-0.3, 0.55, 0.12, 0.2, LIGHT, None, rot=-20)])
    crack1 = [L([(0.62, 0.5), (0.42, 0.38), (0.48, 0.2), (0.3, 0.1)], "#3a2612", 0.05), L([(0.42, 0.38), (0.3, 0.5)], "#3a2612", 0.04)]
    crack2 = crack1 + [L([(-0.64, 0.1), (-0.42, 0.0), (-0.48, -0.2), (-0.28, -0.3), (-0.3, -0.5)], "#3a2612", 0.055),
                       L([(0.1, 0.98), (0.05, 0.75), (0.15, 0.62)], "#3a2612", 0.05),
                       P([(0.66, -0.05), (0.45, -0.12), (0.6, -0.3)], "#5a3a1a", None)]
    part("nut.cracks1", crack1)
    part("nut.cracks2", crack2)
    for i in range(3):
        part(f"nut.body{i}", [U("nut.body")] + ([U(f"nut.cracks{i}")] if i else []))
    tall = catmull([(0, 1.0), (0.46, 0.9), (0.6, 0.5), (0.62, -0.3), (0.55, -0.8), (0.3, -0.98), (0, -1.0), (-0.3, -0.98), (-0.55, -0.8), (-0.62, -0.3), (-0.6, 0.5), (-0.46, 0.9)], 5)
    part("nut.tall", [P(tall, SHADE, None), P(xf(tall, -0.05, 0.04, 0, 0.86, 0.93), BASE, None), P(tall, None, OUT, W),
                      L([(-0.3, 0.75), (-0.15, 0.82)], SHADE, 0.04), L([(0.35, -0.5), (0.45, -0.35)], SHADE, 0.04),
                      L([(-0.42, -0.55), (-0.3, -0.7)], SHADE, 0.04), E(-0.3, 0.6, 0.11, 0.22, LIGHT, None, rot=-15)])
    tc1 = [L([(0.6, 0.45), (0.4, 0.3), (0.47, 0.1), (0.28, 0.0)], "#3a2612", 0.05)]
    tc2 = tc1 + [L([(-0.62, -0.1), (-0.4, -0.2), (-0.46, -0.45), (-0.25, -0.55)], "#3a2612", 0.055), L([(0.05, 1.0), (0.0, 0.8), (0.12, 0.65)], "#3a2612", 0.05),
                 L([(0.6, -0.6), (0.42, -0.7), (0.45, -0.9)], "#3a2612", 0.05)]
    part("nut.tall.cracks1", tc1)
    part("nut.tall.cracks2", tc2)

    # ---------------------------------------------------------------- mushrooms
    cap = catmull([(-0.75, 0.0), (-0.72, 0.3), (-0.45, 0.62), (0, 0.75), (0.45, 0.62), (0.72, 0.3), (0.75, 0.0), (0.4, -0.1), (0, -0.12), (-0.4, -0.1)], 5)
    part("cap.round", [P(cap, SHADE, None), P(xf(cap, -0.04, 0.05, 0, 0.9, 0.88), BASE, None), P(cap, None, OUT, W),
                       E(-0.35, 0.42, 0.16, 0.08, LIGHT, None, rot=30)])
    part("cap.spots", [E(-0.35, 0.25, 0.14, 0.1, "#fff6e8", None), E(0.1, 0.48, 0.12, 0.08, "#fff6e8", None), E(0.45, 0.2, 0.1, 0.09, "#fff6e8", None), E(-0.05, 0.12, 0.07, 0.05, "#fff6e8", None)])
    stalk = catmull([(-0.32, 0.05), (-0.36, -0.4), (-0.3, -0.72), (0, -0.78), (0.3, -0.72), (0.36, -0.4), (0.32, 0.05)], 4, closed=True)
    part("shroom.stalk", [P(stalk, "#f4ead2", OUT, W), E(-0.16, -0.3, 0.06, 0.22, "#ffffff", None)])

    # ---------------------------------------------------------------- zombie parts
    coat = [(-0.42, 0.0), (-0.5, 0.6), (-0.42, 1.15), (-0.2, 1.32), (0.28, 1.3), (0.48, 1.1), (0.5, 0.55), (0.44, 0.0)]
    coat_s = catmull(coat, 3)
    part("z.coat", [P(coat_s, SHADE, ZOUT, W), P(xf(coat_s, -0.04, 0.04, 0, 0.85, 0.93), BASE, None), P(coat_s, None, ZOUT, W),
                    L([(0.02, 0.05), (0.05, 0.8)], DEEP, 0.04), C(0.1, 0.5, 0.04, DEEP, None), C(0.1, 0.25, 0.04, DEEP, None)])
    part("z.shirt", [P([(-0.05, 1.3), (0.3, 1.28), (0.22, 0.7), (0.08, 0.55)], "#eeeae0", ZOUT, WT),
                     P([(-0.05, 1.3), (0.1, 1.1), (0.12, 1.3)], "#ffffff", ZOUT, WT), P([(0.12, 1.3), (0.2, 1.1), (0.3, 1.28)], "#ffffff", ZOUT, WT)])
    part("z.tie", [P([(0.12, 1.2), (0.19, 1.2), (0.2, 1.1), (0.13, 1.08)], "#c82828", ZOUT, WT),
                   P([(0.13, 1.08), (0.2, 1.1), (0.26, 0.6), (0.17, 0.5), (0.1, 0.62)], "#d83030", ZOUT, WT)])
    part("z.belt", [R(0.01, 0.05, 0.9, 0.14, "#3b2e24", ZOUT, WT), R(0.18, 0.05, 0.14, 0.12, "#c8b060", ZOUT, 0.03)])
    # head: skull facing right with the neck at (0, 0)
    skull = catmull([(-0.42, 0.15), (-0.5, 0.55), (-0.35, 0.92), (0.05, 1.05), (0.42, 0.88), (0.55, 0.55), (0.5, 0.25), (0.3, 0.12), (0.0, 0.05)], 4)
    part("z.skull", [P(skull, SHADE, ZOUT, W), P(xf(skull, -0.04, 0.06, 0, 0.87, 0.88), BASE, None), P(skull, None, ZOUT, W),
                     E(-0.38, 0.5, 0.1, 0.15, SHADE, ZOUT, WT), L([(-0.4, 0.55), (-0.36, 0.46)], DEEP, 0.03)])
    part("z.eye", [C(0, 0, 0.13, "#f4f2e0", ZOUT, WT), C(0.05, -0.01, 0.04, "#1b1b1b", None), L([(-0.12, 0.12), (0.12, 0.16)], ZOUT, 0.04)])
    part("z.eye.back", [C(0, 0, 0.1, "#e8e4d0", ZOUT, WT), C(0.04, -0.01, 0.035, "#1b1b1b", None)])
    part("z.nose", [P([(0.5, 0.55), (0.62, 0.45), (0.5, 0.4)], None, ZOUT, WT)])
    part("z.hair", [P([(-0.45, 0.75), (-0.3, 1.02), (0.05, 1.1), (0.3, 1.02), (0.0, 0.98), (-0.2, 0.9)], "#3a3328", ZOUT, WT),
                    L([(0.05, 1.05), (0.12, 1.25), (0.2, 1.18)], ZOUT, 0.04)])
    part("z.brow", [L([(0.12, 0.82), (0.32, 0.76)], ZOUT, 0.05)])
    part("z.mouthline", [L([(0.2, 0.22), (0.46, 0.26)], ZOUT, 0.04)])
    jaw = catmull([(0.05, 0.15), (0.48, 0.2), (0.52, 0.05), (0.35, -0.06), (0.05, -0.02)], 3)
    part("z.jaw", [P(jaw, BASE, ZOUT, WT), P([(0.24, 0.17), (0.3, 0.08), (0.35, 0.18)], "#fffbe8", ZOUT, 0.025),
                   P([(0.36, 0.18), (0.42, 0.1), (0.46, 0.19)], "#fffbe8", ZOUT, 0.025)])
    part("z.neck", [R(0.0, 0.0, 0.3, 0.3, BASE, ZOUT, WT, round_=0.08)])
    part("z.neck.stump", [R(0.0, 0.0, 0.3, 0.3, BASE, ZOUT, WT, round_=0.08), E(0.0, 0.15, 0.14, 0.05, "#7a2a2a", ZOUT, 0.03), C(0.03, 0.15, 0.03, "#efe6d0", None)])
    # arm: shoulder at (0, 0), reaching forward (+x) and slightly down
    sleeve = catmull([(-0.16, 0.1), (0.3, 0.12), (0.72, 0.0), (0.78, -0.2), (0.3, -0.12), (-0.14, -0.18)], 3)
    part("z.sleeve", [P(sleeve, BASE, ZOUT, W), L([(0.1, -0.05), (0.5, -0.03)], SHADE, 0.04)])
    hand = catmull([(0.0, 0.1), (0.22, 0.12), (0.36, 0.06), (0.3, -0.03), (0.36, -0.1), (0.2, -0.14), (0.0, -0.1)], 3)
    part("z.hand", [P(hand, BASE, ZOUT, WT), L([(0.22, 0.04), (0.33, 0.02)], ZOUT, 0.025)])
    part("z.cuff", [E(0, 0, 0.07, 0.14, "#eeeae0", ZOUT, WT)])
    stump = catmull([(-0.16, 0.1), (0.2, 0.12), (0.3, 0.0), (0.22, -0.12), (-0.14, -0.18)], 3)
    part("z.sleeve.stump", [P(stump, BASE, ZOUT, W), P([(0.25, 0.1), (0.34, 0.05), (0.28, 0.0), (0.36, -0.06), (0.24, -0.12)], BASE, ZOUT, WT),
                            E(0.3, -0.01, 0.04, 0.08, "#8a2a2a", None), C(0.33, -0.01, 0.03, "#efe6d0", None)])
    # leg: hip at (0, 0), foot at about (0.1, -1.85)
    leg = catmull([(-0.17, 0.05), (0.17, 0.05), (0.16, -0.8), (0.14, -1.6), (-0.14, -1.62), (-0.17, -0.8)], 3)
    part("z.trouser", [P(leg, BASE, ZOUT, W), L([(0.02, -0.2), (0.0, -1.4)], SHADE, 0.035)])
    part("z.shoe", [P(catmull([(-0.18, -1.58), (0.2, -1.6), (0.42, -1.72), (0.42, -1.86), (-0.2, -1.86)], 3), "#3a2f2a", ZOUT, WT),
                    L([(-0.16, -1.82), (0.38, -1.82)], "#5a4a40", 0.03)])
    # armour
    cone = [(-0.08, 1.15), (0.08, 1.15), (0.55, 0.0), (-0.55, 0.0)]
    part("cone", [P(cone, "#ff8a2a", ZOUT, W), P([(0.08, 1.15), (0.55, 0.0), (0.25, 0.0), (0.02, 1.1)], "#e06a14", None),
                  P([(-0.3, 0.45), (0.3, 0.45), (0.36, 0.3), (-0.36, 0.3)], "#fff0d8", None),
                  R(0.0, -0.02, 1.3, 0.16, "#ff7a1a", ZOUT, W, round_=0.05), P(cone, None, ZOUT, W)])
    part("cone.dent1", [P([(0.18, 0.75), (0.32, 0.55), (0.2, 0.5)], "#c85a10", ZOUT, 0.03), L([(-0.2, 0.7), (-0.05, 0.6)], ZOUT, 0.03)])
    part("cone.dent2", [U("cone.dent1"), P([(-0.45, 0.1), (-0.25, 0.35), (-0.1, 0.15)], "#c85a10", ZOUT, 0.03), P([(-0.08, 1.15), (0.08, 1.15), (0.0, 0.95)], "#2a2630", None)])
    bucket = [(-0.5, 0.0), (-0.42, 0.95), (0.42, 0.95), (0.5, 0.0)]
    part("bucket", [P(bucket, "#a8b0b8", ZOUT, W), P([(0.15, 0.0), (0.22, 0.95), (0.42, 0.95), (0.5, 0.0)], "#868e98", None),
                    P([(-0.32, 0.05), (-0.26, 0.9), (-0.16, 0.9), (-0.2, 0.05)], "#e0e6ec", None), P(bucket, None, ZOUT, W),
                    R(0, 0.95, 0.9, 0.1, "#c0c8d0", ZOUT, WT, round_=0.04), R(0, 0.02, 1.06, 0.1, "#c0c8d0", ZOUT, WT, round_=0.04),
                    L(arc(0.0, 0.6, 0.55, 0.4, 200, 340, 10), ZOUT, 0.04)])
    part("bucket.dent1", [P([(0.2, 0.7), (0.35, 0.5), (0.2, 0.42)], "#6a727c", ZOUT, 0.03), L([(-0.3, 0.4), (-0.12, 0.3)], ZOUT, 0.03)])
    part("bucket.dent2", [U("bucket.dent1"), P([(-0.45, 0.2), (-0.2, 0.55), (-0.05, 0.3), (-0.2, 0.15)], "#5a626c", ZOUT, 0.03),
                          L([(0.0, 0.95), (0.08, 0.75), (-0.04, 0.6)], ZOUT, 0.03)])

    # ---------------------------------------------------------------- projectiles (centred)
    part("proj.pea", [C(0, 0, 0.24, "#6fcf3a", OUT, WT), C(-0.02, 0.03, 0.19, "#8ee25a", None), C(-0.08, 0.09, 0.06, "#e8ffd0", None)])
    part("proj.pea.frozen", [C(0, 0, 0.25, "#8fd8ff", "#24506e", WT), C(-0.02, 0.03, 0.2, "#bfeaff", None), C(-0.08, 0.09, 0.06, "#ffffff", None),
                             L([(-0.34, 0.0), (-0.55, 0.05)], "#d8f4ffb0", 0.05), L([(-0.3, -0.12), (-0.48, -0.16)], "#d8f4ff90", 0.04),
                             P(star(0.06, -0.06, 0.09, 0.03, 4), "#ffffff", None)])
    flame = catmull([(-0.95, 0.02), (-0.45, 0.22), (-0.1, 0.3), (0.2, 0.24), (0.3, 0.0), (0.2, -0.24), (-0.1, -0.3), (-0.45, -0.2)], 4)
    part("proj.pea.fire", [P(flame, "#ff7a1a", "#8a2a0a", WT), P(xf(flame, 0.06, 0, 0, 0.75, 0.7), "#ffc230", None), C(0.02, 0, 0.2, "#ffe27a", None), C(-0.03, 0.05, 0.07, "#ffffff", None)])
    part("splat.pea", [P(star(0, 0, 0.38, 0.18, 7, 10), "#8ee25a", OUT, WT), C(0, 0, 0.14, "#b4f080", None)])
    part("splat.ice", [P(star(0, 0, 0.4, 0.14, 6, 0), "#d8f4ff", "#24506e", WT), C(0, 0, 0.12, "#ffffff", None)])
    part("splat.fire", [P(star(0, 0, 0.45, 0.2, 8, 0), "#ff9a2a", "#8a2a0a", WT), P(star(0, 0, 0.25, 0.12, 8, 22), "#ffe27a", None)])
    part("splat.generic", [P(star(0, 0, 0.36, 0.16, 6, 0), LIGHT, OUT, WT)])
