"""The armoured walkers beside the cone and bucket zombies (kinds/zombies_walkers.py): the football
zombie, the two door carriers and the pirate shield zombie, on the basic zombie's skeleton. Each armour
slot shows display 0 intact, 1 and 2 worn (the pirate's shield has no wear looks); the door carriers
hold their door up in the door forms of their states (stand_zl0, walk_zl0, attack_zl0)."""
from ..common import *
from ..parts import *
from ..zombies import *

ORDER = 115


def build():
    football()
    doors()
    pirate()


def football():
    red, dark = "#b82a2a", "#7a1a1a"
    # the helmet covers the back and top of the head; the face shows behind the face mask
    helmet = catmull([(-0.6, 0.08), (-0.68, 0.55), (-0.44, 0.98), (0.05, 1.14), (0.46, 1.0), (0.62, 0.72), (0.34, 0.64), (0.18, 0.4), (0.1, 0.1)], 4)
    mask = [L([(0.34, 0.66), (0.74, 0.62), (0.76, 0.22), (0.26, 0.16)], "#d8d8d8", 0.07), L([(0.5, 0.65), (0.52, 0.2)], "#d8d8d8", 0.05),
            L([(0.3, 0.42), (0.75, 0.42)], "#d8d8d8", 0.05), L([(0.34, 0.66), (0.74, 0.62), (0.76, 0.22), (0.26, 0.16)], ZOUT, 0.02)]
    d("橄榄球僵尸/头盔/0", [P(helmet, dark, ZOUT, W), P(xf(helmet, -0.04, 0.05, 0, 0.9, 0.88), red, None), P(helmet, None, ZOUT, W),
                         L(catmull([(-0.2, 1.1), (-0.25, 0.7), (-0.3, 0.15)], 3, False), "#f4f0e8", 0.1),
                         E(-0.4, 0.72, 0.12, 0.08, "#ff8a8a", None, rot=35), C(-0.05, 0.45, 0.1, "#f4f0e8", ZOUT, WT)] + mask)
    d("橄榄球僵尸/头盔/1", [U("橄榄球僵尸/头盔/0"), L([(-0.4, 0.75), (-0.25, 0.6), (-0.3, 0.45)], ZOUT, 0.035), L([(0.3, 0.9), (0.2, 0.75)], ZOUT, 0.03)])
    d("橄榄球僵尸/头盔/2", [U("橄榄球僵尸/头盔/1"), P([(-0.6, 0.2), (-0.45, 0.4), (-0.3, 0.25), (-0.45, 0.1)], "#3a1010", ZOUT, 0.03),
                         L([(0.1, 1.0), (0.2, 0.8), (0.05, 0.6)], ZOUT, 0.035), L([(0.6, 0.35), (0.72, 0.3)], "#f4f0e8", 0.05)])
    d("掉落物_头盔", [U("橄榄球僵尸/头盔/0", (0, -0.5))])
    dress("橄榄球僵尸", coat=red, trouser="#e8e2d2", tie=False, shirt=False)
    # shoulder pads over the jersey, a number on its front
    pad = catmull([(-0.55, 1.0), (-0.5, 1.4), (-0.1, 1.55), (0.4, 1.5), (0.6, 1.2), (0.45, 1.0)], 3)
    d("橄榄球僵尸/肩甲", [P(pad, dark, ZOUT, W), P(xf(pad, -0.03, 0.04, 0, 0.88, 0.8), red, None), T("7", 0.05, 0.55, 0.5, "#f4f0e8")])
    # the whole front arm in three parts: upper arm (its stump at display 1), forearm, hand
    d("橄榄球僵尸/上臂", [P(catmull([(-0.2, 0.16), (0.3, 0.16), (0.46, 0.02), (0.3, -0.14), (-0.18, -0.2)], 3), red, ZOUT, W),
                       E(0.0, 0.02, 0.24, 0.2, dark, ZOUT, WT)])
    d("橄榄球僵尸/上臂断", [P(catmull([(-0.2, 0.16), (0.12, 0.14), (0.2, 0.0), (0.12, -0.14), (-0.18, -0.2)], 3), red, ZOUT, W),
                        E(0.18, -0.01, 0.04, 0.09, "#8a2a2a", None), E(0.0, 0.02, 0.24, 0.2, dark, ZOUT, WT)])
    d("橄榄球僵尸/前臂", [P(catmull([(-0.05, 0.1), (0.3, 0.08), (0.38, -0.02), (0.3, -0.1), (-0.05, -0.12)], 3), SKIN, ZOUT, WT)])
    d("橄榄球僵尸/手", [U("z.hand", (-0.02, 0.0), -10, tint=SKIN)])
    a = walker("橄榄球僵尸", body_scale=1.18, armour=("头盔", ["橄榄球僵尸/头盔/0", "橄榄球僵尸/头盔/1", "橄榄球僵尸/头盔/2"]),
               hat=(0.0, 0.05, 0),
               arm_slots=[("右胳膊", "armF1", "armF", 0.0, 0.0, 0, ["橄榄球僵尸/上臂", "橄榄球僵尸/上臂断"]),
                          ("右小胳膊", "armF2", "armF1", 0.42, 0.0, -10, ["橄榄球僵尸/前臂"]),
                          ("右手", "armF3", "armF2", 0.36, -0.02, 0, ["橄榄球僵尸/手"])],
               extra_slots=(("肩甲", "body", ["橄榄球僵尸/肩甲"]),))
    # the pads sit under the head
    for s in a.slots:
        if s["name"] == "肩甲":
            s["z"] = 3.5


def door_frame(name, fill, lines, wear):
    """A door 1.3 wide and 2.1 tall centred on (0, 0): frame, panel, its pattern; wear adds marks."""
    w, h = 0.65, 1.05
    frame = [(-w, -h), (w, -h), (w, h), (-w, h)]
    out = [P(frame, "#5a5e66", ZOUT, W), R(0, 0, 1.1, 1.9, fill, ZOUT, WT)] + lines
    out += [R(0.52, 0.0, 0.1, 0.3, "#c8b060", ZOUT, 0.03)]
    return out


def doors():
    # screen door: a grey frame holding a wire mesh
    mesh = [L([(x, -0.95), (x, 0.95)], "#9aa0a8", 0.03) for x in (-0.4, -0.2, 0.0, 0.2, 0.4)]
    mesh += [L([(-0.55, y), (0.55, y)], "#9aa0a8", 0.03) for y in (-0.7, -0.35, 0.0, 0.35, 0.7)]
    d("铁栅门/0", door_frame("铁栅门", "#3a3e46a0", mesh, 0))
    d("铁栅门/1", [U("铁栅门/0"), P([(0.1, 0.5), (0.35, 0.3), (0.2, 0.15), (0.05, 0.35)], "#1a1c20c0", ZOUT, 0.025),
                  L([(-0.5, -0.4), (-0.2, -0.55)], "#c8ccd0", 0.04)])
    d("铁栅门/2", [U("铁栅门/1"), P([(-0.45, 0.6), (-0.15, 0.75), (-0.05, 0.5), (-0.3, 0.35)], "#1a1c20c0", ZOUT, 0.025),
                  P([(0.2, -0.5), (0.5, -0.3), (0.45, -0.75)], "#1a1c20c0", ZOUT, 0.025), L([(0.65, 0.9), (0.5, 0.6)], "#c8ccd0", 0.05)])
    d("掉落物_铁门", [U("铁栅门/2", scale=0.8)])
    dress("铁栅门僵尸", coat="#5a5a48", trouser="#4a4a5a")
    walker("铁栅门僵尸", door=("铁栅门", ["铁栅门/0", "铁栅门/1", "铁栅门/2"]))

    # glass door: a wooden frame holding pale blue glass, cracking as it wears
    shine = [L([(-0.35, 0.6), (-0.05, 0.9)], "#ffffffb0", 0.06), L([(-0.4, 0.3), (0.05, 0.75)], "#ffffff80", 0.04)]
    d("玻璃门/0", door_frame("玻璃门", "#bfe6ff90", shine, 0))
    crack = lambda x, y, s: [L([(x, y), (x + 0.2 * s, y + 0.15 * s), (x + 0.3 * s, y + 0.05 * s)], "#ffffff", 0.035),
                             L([(x, y), (x - 0.15 * s, y + 0.2 * s)], "#ffffff", 0.03), L([(x, y), (x + 0.05 * s, y - 0.25 * s)], "#ffffff", 0.03)]
    d("玻璃门/1", [U("玻璃门/0")] + crack(0.15, 0.2, 1.2))
    d("玻璃门/2", [U("玻璃门/1")] + crack(-0.25, -0.45, 1.4) + crack(0.3, 0.7, 0.9))
    d("掉落物_玻璃门", [U("玻璃门/2", scale=0.8)])
    dress("玻璃门僵尸", coat="#4a5a6a", trouser="#3a3a4a")
    walker("玻璃门僵尸", door=("铁栅门", ["玻璃门/0", "玻璃门/1", "玻璃门/2"]))


def pirate():
    # a round wooden shield with an iron rim and a skull; it breaks into a lower and an upper piece
    wood, rim = "#9a6a3a", "#6a6e78"
    d("海盗盾/下", [P(arc(0, 0, 0.8, 0.9, 180, 360, 16), wood, ZOUT, W), L([(-0.4, -0.78), (-0.4, 0.0)], "#6a4424", 0.035),
                  L([(0.0, -0.9), (0.0, 0.0)], "#6a4424", 0.035), L([(0.4, -0.78), (0.4, 0.0)], "#6a4424", 0.035),
                  L(arc(0, 0, 0.8, 0.9, 180, 360, 16), rim, 0.09)])
    d("海盗盾/上", [P(arc(0, 0, 0.8, 0.9, 0, 180, 16), wood, ZOUT, W), L([(-0.4, 0.0), (-0.4, 0.78)], "#6a4424", 0.035),
                  L([(0.4, 0.0), (0.4, 0.78)], "#6a4424", 0.035), L(arc(0, 0, 0.8, 0.9, 0, 180, 16), rim, 0.09),
                  C(0.0, 0.32, 0.26, "#f0eadc", ZOUT, WT), C(-0.09, 0.34, 0.06, "#2a2630", None), C(0.09, 0.34, 0.06, "#2a2630", None),
                  L([(-0.3, 0.05), (0.3, 0.5)], "#f0eadc", 0.07), L([(0.3, 0.05), (-0.3, 0.5)], "#f0eadc", 0.07)])
    d("海盗盾", [U("海盗盾/下"), U("海盗盾/上"), C(0, 0, 0.12, rim, ZOUT, WT)])
    d("掉落物_铁门1", [U("海盗盾/下", (0, 0.45), scale=0.8)])
    d("掉落物_铁门2", [U("海盗盾/上", (0, -0.45), scale=0.8)])
    # a red bandana on the head (it goes with the head)
    bandana = [P(catmull([(-0.5, 0.72), (-0.3, 1.02), (0.1, 1.1), (0.45, 0.9), (0.5, 0.72), (0.0, 0.8)], 3), "#c82830", ZOUT, WT),
               P([(-0.48, 0.75), (-0.85, 0.6), (-0.7, 0.45), (-0.45, 0.65)], "#a82028", ZOUT, WT), C(0.1, 0.95, 0.05, "#f4f0e8", None),
               C(-0.15, 0.93, 0.05, "#f4f0e8", None)]
    dress("海盗小鬼盾僵尸", coat="#3a4a7a", trouser="#6a5a48", tie=False, hair=False, head_extra=bandana)
    walker("海盗小鬼盾僵尸", door=("铁栅门", ["海盗盾"]))
