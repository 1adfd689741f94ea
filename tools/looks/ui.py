"""Cards, panels, buttons, banners and the wave progress bar, in a garden style.

User-interface drawings are scaled into their widget's rectangle, so only their proportions matter;
they are drawn around the origin.
"""
from .common import *
from .parts import *

B = "ui"


def d(name, shapes):
    return draw(B, name, shapes)


WOOD, WOOD_D, WOOD_L = "#b07a42", "#6a4420", "#d8a868"
PAPER = "#f6ecd0"
UIOUT = "#3a2a14"


def plank_panel(w, h, inner=PAPER, r=0.3):
    return [R(0.06, -0.08, w, h, "#00000040", None, round_=r),
            R(0, 0, w, h, WOOD, UIOUT, 0.09, round_=r), R(0, 0.03, w - 0.16, h - 0.2, WOOD_L, None, round_=r * 0.8),
            R(0, 0, w - 0.36, h - 0.36, inner, UIOUT, 0.06, round_=r * 0.6),
            C(-w / 2 + 0.2, h / 2 - 0.2, 0.07, "#8a8a90", UIOUT, 0.03), C(w / 2 - 0.2, h / 2 - 0.2, 0.07, "#8a8a90", UIOUT, 0.03),
            C(-w / 2 + 0.2, -h / 2 + 0.2, 0.07, "#8a8a90", UIOUT, 0.03), C(w / 2 - 0.2, -h / 2 + 0.2, 0.07, "#8a8a90", UIOUT, 0.03)]


def button(w, h, main, light, dark, r=None):
    """A rounded button: a shade below, its colour, a thin gloss along its top edge (clear of the label)."""
    r = r if r is not None else h * 0.35
    return [R(0.0, -0.07, w, h, dark, None, round_=r), R(0, 0, w, h, main, UIOUT, 0.07, round_=r),
            R(0, h * 0.33, w - 0.5, h * 0.16, light, None, round_=h * 0.08), R(0, 0, w, h, None, UIOUT, 0.07, round_=r)]


def card(main, light, dark):
    return [R(0.04, -0.05, 1.0, 1.4, "#00000040", None, round_=0.12),
            R(0, 0, 1.0, 1.4, main, UIOUT, 0.06, round_=0.12), R(0, 0.02, 0.9, 1.3, light, None, round_=0.09),
            R(0, 0.16, 0.84, 0.86, "#fbf6e4", dark, 0.04, round_=0.08), R(0, 0.38, 0.8, 0.36, "#ffffff60", None, round_=0.06),
            R(0, -0.51, 0.62, 0.24, "#fbf0c8", dark, 0.04, round_=0.1),
            U("leaf.narrow", (-0.46, 0.62), -30, [0.22, 0.3], dark), U("leaf.narrow", (0.46, 0.62), 210, [0.22, 0.3], dark)]


def build():
    # ---------------------------------------------------------------- cards (1 × 1.4; the picture goes on the pale window, the price on the pill)
    d("card.green", card("#5ab83a", "#8ed862", "#2f7a1e"))
    d("card.purple", card("#8a5ac8", "#b890ec", "#4a2a88"))
    d("卡槽图像_绿卡", [U("card.green")])
    d("卡槽图像_紫卡", [U("card.purple")])
    d("card.cooldown", [R(0, 0, 1.0, 1.4, "#000000", None, round_=0.12)])   # tint/alpha in the widget
    d("card.selected", [R(0, 0, 1.08, 1.48, None, "#fff27a", 0.1, round_=0.15)])
    d("card.shovel", [U("ui.slot.round"), U("铲子", (0, -0.1), 35, 0.55)])

    # ---------------------------------------------------------------- panels and buttons
    d("ui.panel", plank_panel(8, 5))
    d("ui.panel.tall", plank_panel(5, 7))
    d("ui.panel.wide", plank_panel(12, 3.2))
    d("ui.panel.dark", [R(0, 0, 8, 5, "#1a2414d8", "#0a0e08", 0.08, round_=0.35), R(0, 0, 7.7, 4.7, None, "#6a8a4a", 0.05, round_=0.3)])
    d("ui.cardbar", [R(0.06, -0.08, 12, 1.8, "#00000040", None, round_=0.25), R(0, 0, 12, 1.8, WOOD_D, UIOUT, 0.08, round_=0.25),
                     R(0, 0.03, 11.8, 1.6, WOOD, None, round_=0.22), R(0, 0, 11.6, 1.5, "#5a3a1c", UIOUT, 0.05, round_=0.18)] +
      [L([(-5.8 + 1.2 * i, -0.7), (-5.8 + 1.2 * i, 0.7)], "#4a2e14", 0.04) for i in range(1, 10)])
    d("ui.sunbank", [R(0, 0, 2.2, 1.8, WOOD, UIOUT, 0.08, round_=0.25), R(0, 0.05, 2.0, 1.6, WOOD_L, None, round_=0.2),
                     U("阳光", (0, 0.3), scale=0.55), R(0, -0.55, 1.7, 0.5, PAPER, UIOUT, 0.05, round_=0.15)])
    d("ui.brainbank", [R(0, 0, 2.2, 1.8, "#8a5a9a", UIOUT, 0.08, round_=0.25), R(0, 0.05, 2.0, 1.6, "#b88ac8", None, round_=0.2),
                       U("脑子", (0, 0.3), scale=0.6), R(0, -0.55, 1.7, 0.5, PAPER, UIOUT, 0.05, round_=0.15)])
    # button colours dark enough for the cream labels (a contrast of 3 and more)
    d("ui.button", button(3.2, 1.0, "#3a8a26", "#7ccc56", "#1e5410"))
    d("ui.button.red", button(3.2, 1.0, "#b83a26", "#ee7a5a", "#6a180c"))
    d("ui.button.wood", button(3.2, 1.0, "#8a5a2c", WOOD_L, "#5a3a18"))
    d("ui.button.stone", button(3.2, 1.0, "#6e7474", "#b0b6b4", "#3a4040"))
    d("ui.button.disabled", button(3.2, 1.0, "#6a6a6a", "#a0a0a0", "#3a3a3a"))
    d("ui.slot.round", [C(0.04, -0.05, 0.55, "#00000040", None), C(0, 0, 0.55, WOOD, UIOUT, 0.07), C(0, 0.02, 0.46, WOOD_L, None), C(0, 0, 0.4, "#5a3a1c", UIOUT, 0.04)])
    d("ui.button.round", [C(0, -0.06, 0.5, "#2a6a18", None), C(0, 0, 0.5, "#5ab83a", UIOUT, 0.07), E(0, 0.16, 0.34, 0.2, "#9ae070", None)])
    d("ui.icon.pause", [U("ui.button.round"), R(-0.13, 0, 0.14, 0.46, "#ffffff", UIOUT, 0.04, round_=0.04), R(0.13, 0, 0.14, 0.46, "#ffffff", UIOUT, 0.04, round_=0.04)])
    d("ui.icon.play", [U("ui.button.round"), P([(-0.14, 0.24), (0.24, 0.0), (-0.14, -0.24)], "#ffffff", UIOUT, 0.04)])
    d("ui.icon.speed", [U("ui.button.round"), P([(-0.3, 0.2), (0.0, 0.0), (-0.3, -0.2)], "#ffffff", UIOUT, 0.04), P([(0.0, 0.2), (0.3, 0.0), (0.0, -0.2)], "#ffffff", UIOUT, 0.04)])
    d("ui.icon.speed.on", [C(0, -0.06, 0.5, "#8a5a10", None), C(0, 0, 0.5, "#f0b030", UIOUT, 0.07), E(0, 0.16, 0.34, 0.2, "#ffe080", None),
                           P([(-0.3, 0.2), (0.0, 0.0), (-0.3, -0.2)], "#ffffff", UIOUT, 0.04), P([(0.0, 0.2), (0.3, 0.0), (0.0, -0.2)], "#ffffff", UIOUT, 0.04)])
    d("ui.icon.lock", [R(0, 0, 1.0, 1.4, "#00000090", None, round_=0.12), L(arc(0, 0.12, 0.2, 0.24, 0, 180, 10), "#c8c8d0", 0.09),
                       R(0, -0.12, 0.56, 0.44, "#e0b040", UIOUT, 0.05, round_=0.06), C(0, -0.08, 0.06, UIOUT, None), R(0, -0.18, 0.04, 0.12, UIOUT, None)])
    d("ui.level.button", [U("ui.button.wood"), U("leaf", (-1.45, 0.35), 150, [0.4, 0.45], LEAF), U("leaf", (1.45, 0.35), 30, [0.4, 0.45], LEAF)])
    d("ui.tick", [L([(-0.3, 0.0), (-0.08, -0.25), (0.32, 0.28)], "#3aa02a", 0.14)])
    d("ui.cross", [L([(-0.25, -0.25), (0.25, 0.25)], "#d83a2a", 0.12), L([(-0.25, 0.25), (0.25, -0.25)], "#d83a2a", 0.12)])
    d("ui.cursor.cell", [R(0, 0, 3.0, 3.0, "#ffffff20", "#fff27a", 0.12, round_=0.3)])
    d("ui.cursor.cell2", [R(0, 0, 3.0, 3.0, "#ffffff20", "#ff7a9a", 0.12, round_=0.3)])
    d("ui.title", [U("ui.panel.wide"), *TB("Lawnline", 0, 0.0, 1.4, "#5ab83a", UIOUT, 0.12), U("向日葵/头", (-4.8, 0.1), scale=0.7), U("普通僵尸/头", (4.5, -0.6), scale=0.9)])

    # ---------------------------------------------------------------- banners (world sprites shown at the lawn's middle)
    def banner(name, text, size, col="#ff3a2a", plaque=False):
        shapes = []
        if plaque:
            wdt = len(text) * size * 1.02 + 1.2
            shapes += [P([(-wdt / 2 - 0.8, 0.9), (-wdt / 2, 0.9), (-wdt / 2, -0.9), (-wdt / 2 - 0.8, -0.9), (-wdt / 2 - 0.4, 0.0)], "#a01a14", UIOUT, 0.08),
                       P([(wdt / 2 + 0.8, 0.9), (wdt / 2, 0.9), (wdt / 2, -0.9), (wdt / 2 + 0.8, -0.9), (wdt / 2 + 0.4, 0.0)], "#a01a14", UIOUT, 0.08),
                       R(0, 0, wdt, 1.9, "#e8d8a8", UIOUT, 0.1, round_=0.2), R(0, 0, wdt - 0.3, 1.6, None, "#b0905a", 0.05, round_=0.15)]
        shapes.append(T(text, 0.06, -0.08, size, "#00000060"))
        shapes += TB(text, 0, 0, size, col, "#3a0a08", 0.14)
        d(name, shapes)
    banner("图像_字幕_准备", "准备…", 2.2)
    banner("图像_字幕_安放", "安放…", 2.2)
    banner("图像_字幕_植物", "种植！", 2.8)
    banner("图像_字幕_一大波僵尸正在接近", "一大波僵尸正在接近！", 1.2, plaque=True)
    banner("图像_字幕_最后一波", "最后一波", 2.0, plaque=True)
    d("banner.plaque", [R(0, 0, 8, 1.9, "#e8d8a8", UIOUT, 0.1, round_=0.2), R(0, 0, 7.7, 1.6, None, "#b0905a", 0.05, round_=0.15)])
    d("ui.victory", [U("ui.panel", scale=0.9), *TB("胜利！", 0, 0.9, 1.2, "#5ab83a", UIOUT, 0.1), U("向日葵/头", (0, -0.8), scale=1.0)])
    d("ui.defeat", [U("ui.panel.dark", scale=0.9), *TB("僵尸吃掉了你的脑子！", 0, 0.9, 0.6, "#ff5a4a", "#1a0000", 0.06), U("脑子", (0, -0.6), scale=1.4)])

    # ---------------------------------------------------------------- wave progress bar (about 10 : 1; fills from the right)
    d("进度条_框", [R(0.05, -0.06, 10.0, 1.0, "#00000040", None, round_=0.45), R(0, 0, 10.0, 1.0, WOOD_D, UIOUT, 0.08, round_=0.45),
                   R(0, 0, 9.6, 0.6, "#3a2a18", UIOUT, 0.04, round_=0.28), U("leaf", (-4.9, 0.2), 150, [0.5, 0.55], LEAF), U("leaf", (4.9, 0.2), 30, [0.5, 0.55], LEAF)])
    d("进度条_进度", [R(0, 0, 9.6, 0.6, "#6ad040", None, round_=0.28), R(0, 0.1, 9.4, 0.2, "#b0f080", None, round_=0.1)])
    d("进度条_旗帜", [L([(0, -0.45), (0, 0.45)], UIOUT, 0.07), P([(0.03, 0.45), (0.55, 0.32), (0.45, 0.18), (0.55, 0.02), (0.03, 0.05)], "#d83028", UIOUT, 0.04)])
    d("进度条_僵尸头部", [U("普通僵尸/头", (0, -0.55)), U("普通僵尸/嘴", (0, -0.43))])
