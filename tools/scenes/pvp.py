"""The two-player mode: its lawn and interface ("场景_对战"), its window scene ("场景_测试_对战": the same
match started by a helper, with a few units on the lawn), camp 2's cards paid with brains (from the
zombie families' BRAIN_CARDS) and the three perk cards with their units.

The lawn is the front yard by day. Camp 1 (plants) holds columns 1 to 5, camp 2 (zombies) columns 6 to 9,
whose cells face left; column 9 is camp 2's edge (底线格子), where its zombies come on unless a tombstone
stands elsewhere, and column 1 camp 1's (so that its perk "准备充分" has cells to act on). Each camp has three flags, in rows 2 to 4 of its outer column (camp 1's carry the plant
side's look). Camp 1 keeps its mowers and the fail line; there is no sky sun and no spawner: both sides
earn 25 every income period.

The screen: the sun counter, camp 1's bar, the pause button, camp 2's bar and the brain counter along the
top; while the sides choose, each catalog under its bar with its ready button (the start button the level
manager keeps usable only once the side's slots are full, and binds at its set-up), and the hide buttons
below them; once the battle runs, the score panels below the lawn and the two card cursors over the bars.
Each bar holds the shovel (of its camp) and the chosen slots: 卡牌框数 + 1 cards, the cursor's range.
"""
from .common import *
from . import kinds, battle, levels as L

SLOTS = 6                   # chosen slots a side
START = (200, 200)          # sun, brains
INCOME = (5, 5)             # seconds of game time per 25 sun, per 25 brains
PLANT_COLUMNS = range(1, 6)
ROWS = 5
FLAG_ROWS = (2, 3, 4)
BG = "草坪_前院白天"

# perk: card text; the perk's unit (a template named outside "Obj_": it is never planted) carries its 标签
PERKS = {
    "Z科技保险公司": "Z科技保险公司：放在卡槽里即可生效。己方每失去一面旗帜，获得 300 资源。",
    "准备充分": "准备充分：放在卡槽里即可生效。种在己方底线格子上的单位，防具增加 25%。",
    "大锅": "大锅：放在卡槽里即可生效。对方每失去一个占据格子的单位，己方获得 20 资源。",
}


def brain_cards():
    return kinds.merged("BRAIN_CARDS")


def perk_card(perk):
    return "卡槽_特权_" + perk


def brain_card(kind):
    return "卡槽_僵尸方_" + kind


def cards(tpls):
    """Writes the perks' units and cards and camp 2's brain cards of the kinds that exist; returns the
    kinds that have a brain card."""
    for perk, info in PERKS.items():
        write("templates/flow", "特权_" + perk, {"components": [comp("Data_单位主属性", 标签=perk)]})
        write("templates/cards", perk_card(perk), {"base": "卡牌框", "components": [comp(
            "Data_卡槽", 模式_选卡框=True, 资源_单位="特权_" + perk, 资源_价格=0, 冷却_上限值=0, 资源_信息文字=info,
            资源_图像="图标_" + perk, 无法使用=True)]})
    made = []
    for kind, (price, cd, info) in brain_cards().items():
        if "Obj_" + kind not in tpls:
            continue
        f = template_component("Obj_" + kind, "Data_单位主属性", tpls) or {}
        card = comp("Data_卡槽", 模式_选卡框=True, 阵营=2, 资源_单位="Obj_" + kind, 资源_价格=price, 冷却_上限值=0, 冷却_默认上限值=cd,
                    资源_信息文字=info, 种植_地面单位=True, 种植_水中单位=bool(f.get("特性_天生可下水")))
        # a unit that holds its cell takes a free cell of camp 2; any other comes on at the edge or on a tombstone
        if f.get("判断_占据格子"):
            card["种植_普通"] = True
        else:
            card["种植_墓碑放置"] = True
        if exists_drawing("图标_" + kind):
            card["资源_图像"] = "图标_" + kind
        write("templates/cards", brain_card(kind), {"base": "卡牌框", "components": [card]})
        made.append(kind)
    return made


def catalog2(made_brains):
    """Camp 2's catalog: the kinds of "僵尸方" (the families' additions), each with its brain card."""
    from . import content
    out = []
    for kind in content.catalog_kinds(["僵尸方"]):
        if kind not in brain_cards():
            raise SystemExit(f"{kind} is in camp 2's catalog 僵尸方 without a BRAIN_CARDS entry")
        if kind in made_brains:
            out.append(kind)
    return out


# ------------------------------------------------------------------------------------------ the lawn

def lawn():
    mid, height = -0.3, 15
    objs = [obj("Main Camera", (0, 0, 0), [comp("Camera", Background="#203018"), comp("Mannger_镜头管理器")]),
            obj("游戏管理器", None, [comp("Mannger_游戏管理器", 游戏属性_游戏速度=0, 游戏属性_白天=True, 地图左底线=-12, 地图右底线=15,
                                      地图左边界=-12, 地图右边界=15, 最大行数=ROWS, 特效_水花="TX_特效_水花", 音效_水花=["音效_水花"])]),
            sprite("背景", BG, (0, 0), -30000),
            # camp 2's half of the lawn, its edge column a shade stronger
            sprite("僵尸方区域", "lawn.pvp.camp2", (9, mid), -29500)]
    for r in range(1, ROWS + 1):
        objs.append(obj(f"行{r}", (4, round(battle.row_y(r) - 0.75, 3)), template="行触发", comps=[comp("Data_行单位集主属性", 序号=r)]))
    objs.append(obj("失败底线", (-15, mid), [comp("BoxCollider", Size=[0.5, height], IsTrigger=True), comp("Data_失败底线")]))
    objs.append(obj("场景范围", (1.5, mid), [comp("BoxCollider", Size=[27, height])], layer="场景范围"))
    # the border pieces touch no other piece (borders destroy whatever they touch, borders too)
    for n, pos, size in (("左", (-22, 1), (1, 28)), ("右", (26, 1), (1, 28)), ("上", (2, 16.5), (46, 1)), ("下", (2, -14), (46, 1))):
        objs.append(obj("边界_" + n, pos, [comp("BoxCollider", Size=list(size), IsTrigger=True), comp("Wj_边界")]))
    cells = []
    for r in range(1, ROWS + 1):
        for c in range(1, 10):
            o = obj(f"格子_{r}_{c}", (battle.CELL_X[c - 1], battle.row_y(r)), template="地图格子")
            if c not in PLANT_COLUMNS:
                o["components"] = [comp("Data_地图格子", 阵营=2, 方向=-1, 底线格子=c == 9)]
            elif c == 1:
                o["components"] = [comp("Data_地图格子", 底线格子=True)]
            cells.append(o)
    objs.append(obj("草坪格子", None, [comp("Canvas", WorldSpace=True, SortingOrder=-90000)], cells))
    for r in range(1, ROWS + 1):
        objs.append(obj(f"割草机{r}", (-13.5, round(battle.row_y(r) - 0.8, 3)), template="割草机"))
    # three flags a camp on their cells (planted units stand 0.5 below a cell's centre); they cannot be shovelled
    for camp, column in ((1, 1), (2, 9)):
        for i, r in enumerate(FLAG_ROWS, 1):
            f = comp("Data_单位主属性", 特性_不能被铲掉=True)
            kids = None
            if camp == 1:
                f.update(判断_阵营=1, 判断_前进方向=1, 判断_当前方向=1)
                kids = [obj("身体", comps=[comp("Armature", Data="Z科技旗帜_植物方")])]
            objs.append(obj(f"旗帜{camp}_{i}", (battle.CELL_X[column - 1], round(battle.row_y(r) - 0.5, 3)), template="Obj_Z科技旗帜",
                            comps=[f], children=kids))
    # the cell cursors: camp 1's in its middle, camp 2's on its edge
    for camp, (r, c) in ((1, (3, 3)), (2, (3, 9))):
        objs.append(obj(f"选择地块{camp}", (battle.CELL_X[c - 1], battle.row_y(r)), [
            comp("SpriteRenderer", Drawing="ui.cursor.cell" if camp == 1 else "ui.cursor.cell2", SortingOrder=10000),
            comp("Data_PVP选择地块", 地块=f"#草坪格子/格子_{r}_{c}", 阵营=camp)]))
    return objs


# ------------------------------------------------------------------------------------------ the interface

ROOT = "#对战界面"
SIDE = {1: "植物方", 2: "僵尸方"}
BAR_X = {1: -275, 2: 275}


def bar(camp):
    shovel = obj("卡槽_铲子", None, template="卡牌_铲子", comps=[comp("Data_卡槽", 阵营=camp)] if camp == 2 else None)
    return obj(f"卡槽栏{camp}", (BAR_X[camp], 305), [img("ui.cardbar", (494, 93), preserve=False)], [
        obj("卡牌框", None, [img(None, (480, 90), [0, 0, 0, 0]), comp("UILayout", Kind="Horizontal", CellSize=[60, 84], Spacing=6, Padding=[12, 3])],
            [shovel])])


COLUMNS, ROWS_A_PAGE = 7, 3     # a catalog's page: 7 x 3 cards between its two page buttons
CARD = (60, 84)


def catalog(camp, card_objs):
    """A side's catalog panel, under its bar: the title and page count, the paged cards, the information
    box and the ready button (a press while the side's slots are not full plays the error clip)."""
    P = f"{ROOT}/选卡界面{camp}/选卡画布/面板"
    title = "植物方：选择你的植物" if camp == 1 else "僵尸方：选择你的僵尸"
    hint = "点选卡牌，把它放进上方的卡槽。选好后按“准 备”。"
    grid_w = COLUMNS * CARD[0] + (COLUMNS - 1) * 6 + 16
    grid_h = ROWS_A_PAGE * CARD[1] + (ROWS_A_PAGE - 1) * 6 + 12
    page = lambda n, dx, d, m: obj(n, (dx, 70), [img(d, (34, 84), preserve=False, raycast=True),
                                                comp("UIButton", Size=[34, 84], OnClick=[act(P + "/卡牌", "UILayout", m)])])
    return obj(f"选卡界面{camp}", None, [], [canvas("选卡画布", 20, [
        panel("面板", (-322 if camp == 1 else 322, -40), (600, 520), "ui.panel", [
            label("标题", (-40, 228), title, 26, (440, 40), DARK),
            label("页码", (232, 228), "", SMALL, (90, 30), BROWN),
            obj("卡牌", (0, 70), [img(None, (grid_w, grid_h), [0, 0, 0, 0]),
                                 comp("UILayout", Kind="Grid", Columns=COLUMNS, CellSize=list(CARD), Spacing=6, Padding=[8, 6],
                                      PerPage=COLUMNS * ROWS_A_PAGE, PageLabel=P + "/页码", PreviousButton=P + "/上一页", NextButton=P + "/下一页")],
                card_objs),
            page("上一页", -grid_w / 2 - 22, "ui.page.previous", "PreviousPage"),
            page("下一页", grid_w / 2 + 22, "ui.page.next", "NextPage"),
            obj("信息", (0, -128), [img(None, (560, 96), [0.96, 0.88, 0.68, 1], preserve=False)], [
                obj("图像", (-225, 0), [img(None, (80, 80), [1, 1, 1, 0])]),
                obj("文字", (45, 0), [text(hint, 20, (460, 90), BROWN, "Left")]),
            ]),
            button("准备", (0, -215), (240, 56), "准 备", [], "ui.button", 28,
                   disabled=[act(ROOT, "Mannger_UI管理器", "开始按钮_未就绪")]),
        ])])]), {
        "UI_总选卡框" + ("" if camp == 1 else "2"): f"{ROOT}/选卡界面{camp}",
        "UI_选择卡牌框" + ("" if camp == 1 else "2"): P + "/卡牌",
        "UI_选卡信息图像" + ("" if camp == 1 else "2"): P + "/信息/图像",
        "UI_选卡信息文字" + ("" if camp == 1 else "2"): P + "/信息/文字",
        "开始战斗按钮" + ("" if camp == 1 else "2"): P + "/准备",
    }


def score_panel(camp):
    """The flags a side still has and those it has lost (mark k: 分数k shown, or 失去分数k once k are lost)."""
    kids = [label("名称", (-95, 0), SIDE[camp], 22, (90, 32), BROWN)]
    for k in (1, 2, 3):
        x = -20 + 50 * (k - 1)
        kids.append(obj(f"旗帜{k}", (x, 0), [img(f"ui.pvp.flag{camp}", (40, 40))]))
        kids.append(obj(f"失去{k}", (x, 0), [img(f"ui.pvp.flag{camp}.lost", (40, 40))], active=False))
    name = "分数框" if camp == 1 else "阵营2分数框"
    p = f"{ROOT}/画布/{name}"
    prefix = "" if camp == 1 else "阵营2"
    fields = {name: p}
    for k in (1, 2, 3):
        fields[f"{prefix}分数{k}"] = f"{p}/旗帜{k}"
        fields[f"{prefix}失去分数{k}"] = f"{p}/失去{k}"
    return obj(name, (-450 if camp == 1 else 450, -322), [img("banner.plaque", (300, 56), preserve=False)], kids, active=False), fields


def interface(cards1, cards2):
    me = lambda m, *arg: act(ROOT, "Data_主界面UI", m, *arg)
    mgr = lambda m: act(ROOT, "Mannger_UI管理器", m)
    score1, f1 = score_panel(1)
    score2, f2 = score_panel(2)

    def win(camp):
        return canvas(f"阵营{camp}胜利", 90, [obj("图", (0, 40), [img(f"ui.pvp.win{camp}", (600, 375), raycast=True)]),
            button("再来一局", (-150, -190), (260, 64), "再来一局", [mgr("沙盒按钮_初始化")], "ui.button", 28),
            button("返回主菜单", (150, -190), (260, 64), "返回主菜单", [me("切换场景", L.MAIN_MENU)], "ui.button.red", 28)],
            modal=True, active=False)

    def hide(camp):
        return button(f"隐藏{camp}", (-450 if camp == 1 else 450, -330), (240, 48), f"隐藏/显示{SIDE[camp]}",
                      [mgr(f"隐藏阵营{camp}")], "ui.button.wood", 22)

    def cursor(camp):
        # the frame's centre on the card's: the marker below it makes the drawing taller downwards
        return obj(f"卡槽选择框{camp}", None, [img("ui.cursor.card" if camp == 1 else "ui.cursor.card2", (78, 113), Pivot=[0.5, 0.545]),
                                          comp("Data_PVP卡槽选择框", 阵营=camp, 卡槽框=f"{ROOT}/画布/卡槽栏{camp}/卡牌框", 位置=1)], active=False)

    canvas_ = canvas("画布", 10, [
        obj("阳光框", (-585, 305), [img("ui.sunbank", (100, 84), raycast=True)], [obj("数值", (0, -24), [text("", 22, (84, 28), BROWN)])]),
        obj("脑子框", (585, 305), [img("ui.brainbank", (100, 84), raycast=True)], [obj("数值", (0, -24), [text("", 22, (84, 28), BROWN)])]),
        bar(1), bar(2),
        button("暂停", (0, 318), (56, 56), None, [mgr("打开暂停菜单")], "ui.icon.pause"),
        score1, score2, hide(1), hide(2), cursor(1), cursor(2),
        # the layers over everything: pause, the two wins
        battle.pause_menu(ROOT),
        win(1), win(2),
    ])
    c1, cf1 = catalog(1, cards1)
    c2, cf2 = catalog(2, cards2)
    C = f"{ROOT}/画布"
    ui = comp("Mannger_UI管理器", 模式_PVP=True, 卡牌框数=SLOTS, 资源_阳光=START[0], 资源_阳光2=START[1],
              PVP植物收入_上限=INCOME[0], PVP僵尸收入_上限=INCOME[1], 阳光降落_冷却上限=15,
              物体_卡牌框="卡牌框", 物体_字幕="UI_字幕", 卡槽图像_绿卡="卡槽图像_绿卡", 卡槽图像_紫卡="卡槽图像_紫卡",
              音效_种植植物=["音效_种植植物"], 音效_种植植物_水中=["音效_种植植物_水中"], 音效_铲子=["音效_铲子"],
              音效_错误=["音效_错误"], 音效_选取卡槽=["音效_选取卡槽"], 音效_游戏胜利=["音效_游戏胜利"], 音效_游戏失败=["音效_游戏失败"],
              UI_卡牌框=C + "/卡槽栏1/卡牌框", UI_卡牌框2=C + "/卡槽栏2/卡牌框",
              UI_阳光框=C + "/阳光框/数值", UI_阳光框2=C + "/脑子框/数值",
              UI_暂停菜单=C + "/暂停菜单", 暂停菜单_音效=C + "/暂停菜单/面板/音效", 暂停菜单_音量=C + "/暂停菜单/面板/音量",
              UI_指针标记=ROOT + "/指针标记", 指针标记_铲除="ui.cell.remove",
              按钮_隐藏阵营1=C + "/隐藏1", 按钮_隐藏阵营2=C + "/隐藏2", UI_阵营1胜利=C + "/阵营1胜利", UI_阵营2胜利=C + "/阵营2胜利",
              UI_PVP卡槽选择框1=C + "/卡槽选择框1", UI_PVP卡槽选择框2=C + "/卡槽选择框2", **f1, **f2, **cf1, **cf2)
    # the mark on the lawn cell under the pointer while camp 1 holds a card or the shovel (the mouse's side)
    marker = obj("指针标记", None, [comp("SpriteRenderer", SortingOrder=-20000, Color=[1, 1, 1, 0.6])], active=False)
    return obj("对战界面", None, [ui, comp("Data_主界面UI")], [canvas_, c1, c2, marker])


def catalog_cards(camp, names):
    """Card objects of one side's catalog from their templates (camp 2's perk cards set their camp)."""
    out = []
    for template in names:
        c = comp("Data_卡槽", 模式_选卡框=True)
        if camp == 2:
            c["阵营"] = 2
        out.append(obj(template, None, template=template, comps=[c]))
    return out


def test_units():
    """The window scene's lawn: each side's producer and a few of its units, zombies coming on."""
    place = lambda name, kind, r, c, camp=1, dy=-0.5: obj(name, (battle.CELL_X[c - 1], round(battle.row_y(r) + dy, 3)), template="Obj_" + kind,
                                                        comps=[comp("Data_单位主属性", 判断_阵营=2, 判断_前进方向=-1)] if camp == 2 else None)
    return [place("植物_向日葵", "向日葵", 1, 2), place("植物_豌豆射手1", "豌豆射手", 2, 3), place("植物_豌豆射手2", "豌豆射手", 4, 3),
            place("植物_坚果墙", "坚果墙", 3, 5), place("植物_寒冰豌豆", "寒冰豌豆", 5, 2),
            place("僵尸_墓碑", "墓碑", 1, 7, 2), place("僵尸_脑子商贩", "脑子商贩", 5, 8, 2),
            place("僵尸_普通僵尸1", "普通僵尸", 3, 7, 2, -0.8), place("僵尸_普通僵尸2", "普通僵尸", 2, 9, 2, -0.8),
            place("僵尸_普通小鬼", "普通小鬼", 4, 8, 2, -0.8)]


def build(tpls, made):
    """The two-player scene and its window scene. made: the kinds that have a plant card."""
    from . import content
    brains = cards(tpls)
    plants = [perk_card(p) for p in PERKS] + ["卡槽_" + k for k in content.catalog_kinds(["白天"]) if k in made]
    zombies = [perk_card(p) for p in PERKS] + [brain_card(k) for k in catalog2(brains)]
    write_scene(L.PVP, lawn() + [interface(catalog_cards(1, plants), catalog_cards(2, zombies))])
    starter = obj("测试开局", None, [comp("Data_测试对战开局")])
    write_scene("场景_测试_对战", lawn() + test_units() + [interface(catalog_cards(1, plants), catalog_cards(2, zombies)), starter])
