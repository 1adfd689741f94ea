"""The two-player mode's looks: camp 2's shade over its half of the lawn, the plant side's flag (the flag's armature with a green banner and a
sun on it), the perk cards' pictures, the flag marks of the score panels, the card cursors and the two
win panels. The cell cursors ("ui.cursor.cell", "ui.cursor.cell2") are the interface's own (ui.py):
camp 1's cursors are yellow, camp 2's pink.
"""
from .common import *
from .parts import *

B = "ui"
UIOUT = "#3a2a14"
CURSOR = {1: "#fff27a", 2: "#ff7a9a"}      # the same colours as the two cell cursors
BANNER = {1: "#4fae34", 2: "#6a4ab0"}      # plant side green, zombie side purple (the flag's own)


def d(name, shapes):
    return draw(B, name, shapes)


def _banner():
    return catmull([(0.06, 2.75), (0.6, 2.85), (1.2, 2.7), (1.05, 2.25), (1.25, 1.85), (0.6, 1.95), (0.06, 1.85)], 3)


def _sun_emblem(x, y, r):
    """A small sun with its rays (it reads the same either way round)."""
    rays = [P([(x + r * 0.9 * math.cos(math.radians(a - 14)), y + r * 0.9 * math.sin(math.radians(a - 14))),
               (x + r * 1.5 * math.cos(math.radians(a)), y + r * 1.5 * math.sin(math.radians(a))),
               (x + r * 0.9 * math.cos(math.radians(a + 14)), y + r * 0.9 * math.sin(math.radians(a + 14)))], "#ffd23a", None)
            for a in range(0, 360, 45)]
    return rays + [C(x, y, r, "#ffd23a", "#c87a10", 0.03)]


def plant_flag():
    """The flag of the plant side: the two-player flag's make-up (slots "底座" and "身体", three looks)
    with a green banner and a sun in place of the zombie's head."""
    banner = _banner()
    pole = [R(0.0, 1.45, 0.12, 2.9, "#7a5a34", ZOUT, WT, round_=0.04), C(0.0, 2.95, 0.1, "#d8b040", ZOUT, WT)]
    cloth = [P(banner, BANNER[1], ZOUT, W)] + _sun_emblem(0.62, 2.36, 0.17)
    d("Z科技旗帜_植物方/0", pole + cloth)
    d("Z科技旗帜_植物方/1", pole + cloth + [P([(1.2, 2.7), (0.95, 2.55), (1.05, 2.25)], "#2a2630", None), L([(0.3, 2.8), (0.35, 2.5)], ZOUT, 0.035)])
    d("Z科技旗帜_植物方/2", pole + [P(banner[:len(banner) // 2] + [(0.5, 2.1), (0.06, 2.2)], BANNER[1], ZOUT, W),
                                   C(0.5, 2.4, 0.13, "#ffd23a", "#c87a10", 0.03),
                                   P([(0.06, 1.85), (0.35, 1.9), (0.2, 1.6)], BANNER[1], ZOUT, WT)])
    a = Arm("zombies/Z科技旗帜_植物方", "Z科技旗帜_植物方")
    a.bone("root").bone("pole", "root")
    a.slot("底座", "root", ["Z科技旗帜/底座"], z=0)
    a.slot("身体", "pole", ["Z科技旗帜_植物方/0", "Z科技旗帜_植物方/1", "Z科技旗帜_植物方/2"], z=1)
    a.anim("stand0", 2.0, 0, 0.2, bones={"pole": [k(0, rot=-1.5), k(1.0, rot=1.5), k(2.0, rot=-1.5)]})


def perks():
    """The perk cards' pictures ("图标_<perk>")."""
    shield = [(0.0, 0.62), (0.5, 0.45), (0.45, -0.1), (0.0, -0.62), (-0.45, -0.1), (-0.5, 0.45)]
    d("图标_Z科技保险公司", [P(shield, "#8a80a8", UIOUT, 0.06), P(xf(shield, 0, 0.02, 0, 0.8, 0.8), "#b4aed0", None),
                         L([(-0.12, -0.3), (-0.12, 0.32)], "#7a5a34", 0.06),
                         P([(-0.1, 0.32), (0.28, 0.25), (0.2, 0.12), (0.3, 0.0), (-0.1, 0.04)], BANNER[2], UIOUT, 0.03),
                         C(0.24, -0.28, 0.17, "#f0c030", "#a07010", 0.04), *TB("Z", 0.24, -0.28, 0.2, "#6a4a08")])
    plate = [(-0.42, 0.45), (0.42, 0.45), (0.48, -0.05), (0.0, -0.55), (-0.48, -0.05)]
    d("图标_准备充分", [P(plate, "#a8b0b8", UIOUT, 0.06), P(xf(plate, 0, 0.03, 0, 0.8, 0.78), "#d4dae0", None),
                    C(-0.3, 0.32, 0.04, "#6a7078", None), C(0.3, 0.32, 0.04, "#6a7078", None),
                    P([(0.0, 0.3), (0.24, 0.02), (0.09, 0.02), (0.09, -0.3), (-0.09, -0.3), (-0.09, 0.02), (-0.24, 0.02)], "#3aa02a", UIOUT, 0.04)])
    d("图标_大锅", [E(0, -0.12, 0.55, 0.42, "#3a3a40", UIOUT, 0.06), E(0, 0.22, 0.58, 0.13, "#5a5a62", UIOUT, 0.05),
                 E(0, 0.22, 0.48, 0.08, "#7ad04a", None), C(-0.2, 0.34, 0.08, "#9ae070", None), C(0.15, 0.38, 0.06, "#9ae070", None),
                 U("脑子", (0.18, 0.5), scale=0.28), U("阳光_内核", (-0.22, 0.52), scale=0.3),
                 L([(-0.45, -0.5), (-0.55, -0.62)], UIOUT, 0.08), L([(0.45, -0.5), (0.55, -0.62)], UIOUT, 0.08)])


def marks():
    """The score panels' flag marks: a flag standing, and the same flag fallen and crossed out."""
    for camp in (1, 2):
        flag = [L([(-0.3, -0.5), (-0.3, 0.55)], "#7a5a34", 0.08),
                P([(-0.28, 0.55), (0.4, 0.42), (0.28, 0.22), (0.42, 0.02), (-0.28, 0.1)], BANNER[camp], UIOUT, 0.04)]
        emblem = _sun_emblem(0.04, 0.3, 0.09) if camp == 1 else [C(0.04, 0.3, 0.11, "#b8c7a0", UIOUT, 0.025)]
        d(f"ui.pvp.flag{camp}", flag + emblem)
        d(f"ui.pvp.flag{camp}.lost", [U(f"ui.pvp.flag{camp}", rot=-70, tint="#808080c0"), U("ui.cross", (0.05, 0.0), scale=1.3)])


def cursors():
    """A card cursor: a frame around a card with a marker below it (the bars stand at the top of the
    screen); an empty box of the marker's height above keeps the frame's centre the card's."""
    for camp in (1, 2):
        c = CURSOR[camp]
        d(f"ui.cursor.card{'' if camp == 1 else '2'}", [
            R(0, 0.89, 0.34, 0.2, "#00000000", None),
            R(0, 0, 1.1, 1.5, None, UIOUT, 0.16, round_=0.15), R(0, 0, 1.1, 1.5, None, c, 0.09, round_=0.15),
            P([(-0.16, -0.98), (0.16, -0.98), (0.0, -0.8)], c, UIOUT, 0.03)])


def win_panels():
    d("ui.pvp.win1", [U("ui.panel", scale=0.9), *TB("植物方获胜！", 0, 0.9, 0.9, "#5ab83a", UIOUT, 0.1), U("向日葵/头", (0, -0.8), scale=1.0)])
    d("ui.pvp.win2", [U("ui.panel.dark", scale=0.9), *TB("僵尸方获胜！", 0, 0.9, 0.9, "#b88ac8", "#1a0010", 0.08),
                      U("脑子", (-1.4, -0.7), scale=0.9), U("普通僵尸/头", (0.6, -1.9), scale=1.1)])


def territory():
    """Camp 2's part of the two-player lawn (columns 6 to 8, then its edge column 9), a faint shade over
    the grass, drawn around x 9 (the middle of columns 6 to 9), 15 units high (five rows)."""
    draw("lawns", "lawn.pvp.camp2", [R(-1.5, 0, 9, 15, "#6a4ab01c", None), R(4.5, 0, 3, 15, "#6a4ab038", None),
                                      L([(-6, -7.5), (-6, 7.5)], "#6a4ab080", 0.08)])


def build():
    territory()
    plant_flag()
    perks()
    marks()
    cursors()
    win_panels()
