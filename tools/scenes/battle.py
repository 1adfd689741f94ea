"""The battle scenes: the shared battle interface (template 界面_战斗), the lawn pieces (cells, row
triggers, water lanes), and one scene per lawn, built on the recorded geometry: cells 3 x 3, column c
at x = -10.5 + 3 (c - 1), row r at y = 5.7 - 3 (r - 1); planted units 0.5 below a cell's centre,
walkers 0.8 below; zombies enter at x 17.5; mowers at x -13.5; the fail line at x -15. The reversed
lawn is the same mirrored about x = 0."""
from .common import *
from . import levels as L

CELL_X = [-10.5 + 3 * c for c in range(9)]


def row_y(r):
    return round(5.7 - 3 * (r - 1), 3)


# ------------------------------------------------------------------------------------------ pieces

def pieces():
    write("templates/flow", "地图格子", {
        "tag": "地图格子",
        "components": [
            comp("BoxCollider", Size=[3, 3]),
            comp("UIImage", Size=[3, 3]),
            comp("UIButton", Size=[3, 3], OnClick=[act("#", "Data_地图格子", "点击")]),
            comp("Data_地图格子", 格子类型_地面可放置=True, 方向=1, 阵营=1),
        ]})
    write("templates/flow", "地图格子_水面", {
        "base": "地图格子",
        "components": [comp("Data_地图格子", 格子类型_地面可放置=False, 格子类型_水中可放置=True)]})
    write("templates/flow", "行触发", {
        "layer": "行触发",
        "components": [comp("BoxCollider", Size=[36, 0.9], IsTrigger=True), comp("Data_行单位集主属性", 序号=1)]})
    write("templates/flow", "水路", {
        "tag": "水路",
        "components": [comp("BoxCollider", Size=[27, 3], IsTrigger=True), comp("Data_水路判断")]})


# ------------------------------------------------------------------------------------------ the interface

# The catalog: cards of 60 x 84 in a grid of CATALOG_COLUMNS x CATALOG_ROWS a page; more cards page.
CATALOG_COLUMNS, CATALOG_ROWS = 11, 2
CARD = (60, 84)
CATALOG_PANEL = (830, 480)
START_TEXT = "开始战斗！"


def catalog_panel(x=-175):
    """The card-choice panel: title and page count, the paged grid between its page buttons, the card
    information, the start button."""
    grid_w = CATALOG_COLUMNS * CARD[0] + (CATALOG_COLUMNS - 1) * 6 + 16
    grid_h = CATALOG_ROWS * CARD[1] + (CATALOG_ROWS - 1) * 6 + 12
    G = "#选卡界面/选卡画布/面板/卡牌"
    page = lambda n, dx, d, m: obj(n, (dx, 78), [img(d, (34, 84), preserve=False, raycast=True),
                                                comp("UIButton", Size=[34, 84], OnClick=[act(G, "UILayout", m)])])
    return panel("面板", (x, -68), CATALOG_PANEL, "ui.panel", [
        label("标题", (0, 206), "选择你的植物", 32, (460, 44), DARK),
        label("页码", (330, 206), "", SMALL, (110, 30), BROWN),
        obj("卡牌", (0, 78), [img(None, (grid_w, grid_h), [0, 0, 0, 0]),
                             comp("UILayout", Kind="Grid", Columns=CATALOG_COLUMNS, CellSize=list(CARD), Spacing=6, Padding=[8, 6],
                                  PerPage=CATALOG_COLUMNS * CATALOG_ROWS, PageLabel="#选卡界面/选卡画布/面板/页码",
                                  PreviousButton="#选卡界面/选卡画布/面板/上一页", NextButton="#选卡界面/选卡画布/面板/下一页")]),
        page("上一页", -grid_w / 2 - 22, "ui.page.previous", "PreviousPage"),
        page("下一页", grid_w / 2 + 22, "ui.page.next", "NextPage"),
        obj("信息", (0, -80), [img(None, (740, 124), [0.96, 0.88, 0.68, 1], preserve=False)], [
            obj("图像", (-310, 0), [img(None, (96, 96), [1, 1, 1, 0])]),
            obj("文字", (50, 0), [text("点选卡牌，把它放进上方的卡槽。", 22, (590, 116), BROWN, "Left")]),
        ]),
        button("开始", (0, -194), (300, 68), START_TEXT, [act("#刷怪器", "Data_刷怪器", "开启刷怪器")], "ui.button", 28,
               disabled=[act("#", "Mannger_UI管理器", "开始按钮_未就绪")]),
    ])


def pause_menu(root="#"):
    """The pause layer of every battle screen (the level's and the two-player one): the volume, go on,
    start again, back to the main menu; its buttons call the level manager and the main interface on the
    object `root` (the lawn scene's root "#", the two-player screen's own)."""
    me = lambda m, *arg: act(root, "Data_主界面UI", m, *arg)
    mgr = lambda m: act(root, "Mannger_UI管理器", m)
    menu_btn = lambda n, pos, label_, a, d="ui.button.wood": button(n, pos, (300, 64), label_, [a], d, 28)
    return canvas("暂停菜单", 100, [panel("面板", (0, 0), (520, 460), "ui.panel", [
        label("标题", (0, 178), "游戏暂停", 38, (400, 52), DARK),
        label("音效标签", (-190, 104), "音量", 24, (90, 36), BROWN),
        obj("音效", (10, 104), [comp("UISlider", Size=[260, 32], Value=1)]),
        label("音量", (190, 104), "100%", 22, (80, 32), BROWN),
        menu_btn("继续游戏", (0, 24), "继续游戏", mgr("打开暂停菜单"), "ui.button"),
        menu_btn("重新开始", (0, -60), "重新开始", mgr("沙盒按钮_初始化")),
        menu_btn("返回主菜单", (0, -144), "返回主菜单", me("切换场景", L.MAIN_MENU), "ui.button.red"),
    ])], modal=True, active=False)


def hud():
    P = "#选卡界面/选卡画布/面板"
    ui = comp("Mannger_UI管理器",
              物体_卡牌框="卡牌框", 物体_字幕="UI_字幕", 物体_阳光="阳光_天空",
              卡槽图像_绿卡="卡槽图像_绿卡", 卡槽图像_紫卡="卡槽图像_紫卡",
              音效_种植植物=["音效_种植植物"], 音效_种植植物_水中=["音效_种植植物_水中"], 音效_铲子=["音效_铲子"],
              音效_错误=["音效_错误"], 音效_选取卡槽=["音效_选取卡槽"], 音效_游戏胜利=["音效_游戏胜利"], 音效_游戏失败=["音效_游戏失败"],
              UI_总选卡框="#选卡界面", UI_卡牌框="#画布/卡槽栏/卡牌框", UI_选择卡牌框=P + "/卡牌",
              UI_僵尸预览="#选卡界面/僵尸预览", UI_游戏失败="#画布/游戏失败", UI_暂停菜单="#画布/暂停菜单", UI_刷怪器="#刷怪器",
              UI_选卡信息图像=P + "/信息/图像", UI_选卡信息文字=P + "/信息/文字", UI_加速按钮图像="#画布/战斗按钮/加速",
              UI_加速开启="#画布/战斗按钮/加速/开启",
              UI_关卡名称="#画布/关卡名称/文字", 开始战斗按钮=P + "/开始", 开始战斗提示=P + "/开始/文字",
              暂停菜单_音效="#画布/暂停菜单/面板/音效", 暂停菜单_音量="#画布/暂停菜单/面板/音量",
              UI_指针标记="#指针标记", 指针标记_铲除="ui.cell.remove",
              UI_阳光框="#画布/阳光框/数值", 资源_阳光=50, 卡牌框数=6, 阳光降落_冷却上限=10)
    me = lambda m, *arg: act("#", "Data_主界面UI", m, *arg)
    mgr = lambda m: act("#", "Mannger_UI管理器", m)
    # the top of the screen, above the lawn (y 240 and up): sun, card bar, level title and wave bar, pause and speed
    canvas_ = canvas("画布", 10, [
        obj("阳光框", (-575, 305), [img("ui.sunbank", (110, 90), raycast=True)], [
            obj("数值", (0, -26), [text("50", 22, (84, 28), BROWN)])]),
        obj("卡槽栏", (-180, 305), [img("ui.cardbar", (620, 93), preserve=False)], [
            obj("卡牌框", None, [img(None, (600, 90), [0, 0, 0, 0]), comp("UILayout", Kind="Horizontal", CellSize=[60, 84], Spacing=6, Padding=[12, 3])], [
                obj("卡槽_铲子", None, template="卡牌_铲子")])]),
        obj("战斗按钮", None, [], [
            button("暂停", (598, 318), (60, 60), None, [mgr("打开暂停菜单")], "ui.icon.pause"),
            obj("加速", (530, 318), [img("ui.slot.round", (66, 66), preserve=True, raycast=True),
                                    comp("UIButton", Size=[66, 66], OnClick=[mgr("游戏加速")])], [
                obj("图标", None, [img("ui.icon.speed", (58, 58))]),
                obj("开启", None, [img("ui.icon.speed.on", (58, 58))], [
                    obj("倍速", (15, -19), [img("ui.badge", (32, 24), preserve=False)], [label("文字", (0, 0), "×2", SMALL, (30, 24), BROWN)])],
                    active=False),
            ]),
        ], active=False),
        obj("关卡名称", (315, 339), [img("banner.plaque", (300, 38), preserve=False)], [
            obj("文字", (0, 0), [text("", 22, (280, 30), BROWN)])]),
        obj("进度条", (315, 278), [img("进度条_框", (300, 30), preserve=False)], [
            obj("进度", None, [img("进度条_进度", (288, 18), preserve=False, FillMethod="Horizontal", FillOrigin=1, FillAmount=0)]),
            obj("旗帜", None, []),
            obj("头部", (150, 0), [img("进度条_僵尸头部", (34, 34))]),
        ], active=False),
        # the layers over everything: pause, defeat, victory
        pause_menu(),
        canvas("游戏失败", 90, [obj("图", (0, 40), [img("ui.defeat", (600, 375), raycast=True)]),
            button("再试一次", (-150, -190), (260, 64), "再试一次", [mgr("沙盒按钮_初始化")], "ui.button", 28),
            button("返回主菜单", (150, -190), (260, 64), "返回主菜单", [me("切换场景", L.MAIN_MENU)], "ui.button.red", 28),
        ], modal=True, active=False),
        canvas("胜利面板", 90, [obj("图", (0, 40), [img("ui.victory", (600, 375), raycast=True)], [
                label("解锁", (0, -118), "", 24, (540, 36), DARK)]),
            button("选择关卡", (-150, -190), (260, 64), "选择关卡", [me("切换场景", L.LEVEL_SELECT)], "ui.button", 28),
            button("返回主菜单", (150, -190), (260, 64), "返回主菜单", [me("切换场景", L.MAIN_MENU)], "ui.button.wood", 28),
        ], modal=True, active=False),
    ])
    choose = obj("选卡界面", None, [], [
        canvas("选卡画布", 20, [catalog_panel()]),
        obj("僵尸预览", (16.9, -1.2), []),
    ])
    spawner = obj("刷怪器", None, [comp("Data_刷怪器",
        物体_旗帜="UI_进度条旗帜", 进度条_进度="#画布/进度条/进度", 进度条_僵尸头部="#画布/进度条/头部",
        UI_卡槽="#画布/战斗按钮", UI_进度条="#画布/进度条", UI_进度条框="#画布/进度条/旗帜", UI_胜利面板="#画布/胜利面板",
        UI_胜利文字="#画布/胜利面板/图/解锁",
        图像_字幕_准备="图像_字幕_准备", 图像_字幕_安放="图像_字幕_安放", 图像_字幕_植物="图像_字幕_植物",
        图像_字幕_一大波僵尸正在接近="图像_字幕_一大波僵尸正在接近", 图像_字幕_最后一波="图像_字幕_最后一波",
        音效_开始进攻=["音效_开始进攻"], 音效_一大波=["音效_一大波"], 音效_准备放置植物=["音效_准备放置植物"])])
    # the mark on the lawn cell under the pointer while a card or the shovel is selected
    marker = obj("指针标记", None, [comp("SpriteRenderer", SortingOrder=-20000, Color=[1, 1, 1, 0.6])], active=False)
    write("templates/flow", "界面_战斗", {"components": [ui, comp("Data_主界面UI")], "children": [canvas_, choose, spawner, marker]})


# ------------------------------------------------------------------------------------------ lawns

LAWNS = {
    "前院白天": dict(bg="草坪_前院白天", day=True, rows=5, water=()),
    "前院黑夜": dict(bg="草坪_前院黑夜", day=False, rows=5, water=()),
    "后院白天": dict(bg="草坪_后院白天", day=True, rows=6, water=(3, 4)),
    "郊外白天": dict(bg="草坪_郊外白天", day=True, rows=5, water=()),
    "郊外黑夜": dict(bg="草坪_郊外黑夜", day=False, rows=5, water=()),
}


# The sandbox's camera looks this far right of the lawn's usual view, so that its panel at the right of
# the screen stands clear of the lawn (column 9 ends at x 15: on screen at (15 - 3.6) x 33.3 = 380 px).
SANDBOX_CAMERA_X = 3.6
SANDBOX_PANEL = (246, 600)


def lawn_scene(name, lawn, grass=None, mirror=False, ui=None, cards=(), extra=None, random=False, sandbox=False, info=None, panels=None,
               spawner=None):
    """A battle scene on one of the lawns. grass: the rows that have grass (default all);
    ui: field overrides of the level manager; cards: catalog card objects; info: the catalog's first
    line of information (what the level's rules or cards change); panels: widgets added to the battle
    interface's canvas "画布" (the endless scene's); spawner: fields of the scene's wave spawner, where a
    value ("点", x, row, dy) is a scene object of the field's name at x (mirrored with the lawn), dy above
    the row's centre line."""
    lw = LAWNS[lawn]
    rows = list(range(1, lw["rows"] + 1))
    grass = list(grass or rows)
    sx = -1 if mirror else 1
    mx = lambda x: round(sx * x, 3)
    cam_x = SANDBOX_CAMERA_X if sandbox else 0
    objs = [obj("Main Camera", (cam_x, 0, 0), [comp("Camera", Background="#203018"), comp("Mannger_镜头管理器")])]
    six = lw["rows"] == 6
    objs.append(obj("游戏管理器", None, [comp("Mannger_游戏管理器", 游戏属性_游戏速度=0, 游戏属性_白天=lw["day"],
        地图左底线=-15 if mirror else -12, 地图右底线=12 if mirror else 15, 地图左边界=-15 if mirror else -12, 地图右边界=12 if mirror else 15,
        最大行数=lw["rows"], 特效_水花="TX_特效_水花", 音效_水花=["音效_水花"])]))
    objs.append(sprite("背景", lw["bg"], (0, 0), -30000, flip=mirror))
    for r in rows:
        if r not in grass:
            objs.append(sprite(f"无草行{r}", "草坪_无草行", (mx(1.5), row_y(r)), -29000))
    # spawn points, rows, water lanes, mowers
    objs.append(obj("出怪点", None, [], [obj(f"行{r}", (mx(17.5), row_y(r)), scale=[-sx, 1, 1]) for r in grass if r not in lw["water"]] +
                    [obj(f"水路{r}", (mx(17.5), row_y(r)), scale=[-sx, 1, 1]) for r in grass if r in lw["water"]]))
    for r in grass:
        objs.append(obj(f"行{r}", (mx(4), round(row_y(r) - 0.75, 3)), template="行触发", comps=[comp("Data_行单位集主属性", 序号=r)]))
    for r in lw["water"]:
        objs.append(obj(f"水路{r}", (mx(1.5), row_y(r)), template="水路"))
    mid = -1.8 if six else -0.3
    height = 18 if six else 15
    objs.append(obj("失败底线", (mx(-15), mid), [comp("BoxCollider", Size=[0.5, height], IsTrigger=True), comp("Data_失败底线")]))
    # the play area: where an aimed fire field may be dropped (a box on the layer "场景范围", no trigger)
    objs.append(obj("场景范围", (mx(1.5), mid), [comp("BoxCollider", Size=[27, height])], layer="场景范围"))
    # The border destroys whatever touches it, its own pieces too: the four pieces stay clear of one another
    # (the sides end below the top piece and above the bottom one, the top and bottom end inside the sides).
    for n, pos, size in (("左", (-22, 1), (1, 28)), ("右", (26, 1), (1, 28)), ("上", (2, 16.5), (46, 1)), ("下", (2, -14), (46, 1))):
        objs.append(obj("边界_" + n, (mx(pos[0]), pos[1]), [comp("BoxCollider", Size=list(size), IsTrigger=True), comp("Wj_边界")]))
    cells = []
    for r in grass:
        for c in range(9):
            t = "地图格子_水面" if r in lw["water"] else "地图格子"
            o = obj(f"格子_{r}_{c + 1}", (mx(CELL_X[c]), row_y(r)), template=t)
            if mirror:
                o["components"] = [comp("Data_地图格子", 方向=-1)]
            cells.append(o)
    objs.append(obj("草坪格子", None, [comp("Canvas", WorldSpace=True, SortingOrder=-90000)], cells))
    for r in grass:
        m = obj(f"割草机{r}", (mx(-13.5), round(row_y(r) - 0.8, 3)), template="割草机")
        if mirror:
            m["scale"] = [-1, 1, 1]
        objs.append(m)
    # the interface, with this scene's spawn points, catalog and level values
    spawn = [f"#出怪点/行{r}" for r in grass if r not in lw["water"]]
    spawn2 = [f"#出怪点/水路{r}" for r in grass if r in lw["water"]]
    sp = comp("Data_刷怪器", 出怪点配置=spawn)
    if random:
        sp["模式_随机模式"] = True
    if spawn2:
        sp["二路出怪点配置"] = spawn2
    for field, value in (spawner or {}).items():
        if isinstance(value, tuple) and value[:1] == ("点",):
            _, x, r, dy = value
            objs.append(obj(field, (mx(x), round(row_y(r) + dy, 3))))
            value = "#" + field
        sp[field] = value
    # the catalog stands on the side away from the zombie preview (the mirrored lawn's is on the left)
    catalog = obj("面板", (175, -68) if mirror else None, children=[obj("卡牌", children=list(cards))])
    if info:
        catalog["children"].append(obj("信息", children=[obj("文字", comps=[comp("UIText", Text=info)])]))
    choose_children = [obj("选卡画布", children=[catalog])]
    if mirror:
        choose_children.append(obj("僵尸预览", (-16.9, -1.2)))
    ui = dict(ui or {})
    hud_children = [obj("刷怪器", comps=[sp]), obj("选卡界面", children=choose_children)]
    if sandbox:
        sb, fields = sandbox_panel()
        ui.update(fields)
        ui.update(沙盒模式=True, UI_刷怪器=None, UI_僵尸预览=None, UI_关卡名称=None)
        hud_children.append(obj("画布", children=[sb, obj("关卡名称", children=[obj("文字", comps=[comp("UIText", Text="沙盒模式")])])]))
    if panels:
        hud_children.append(obj("画布", children=list(panels)))
    hud_ = obj("战斗界面", template="界面_战斗", comps=[comp("Mannger_UI管理器", **ui)], children=hud_children)
    objs.append(hud_)
    if extra:
        objs += extra
    write_scene(name, objs)


# ------------------------------------------------------------------------------------------ the sandbox

SANDBOX_FIELDS = [("生命值", "生命值"), ("临界值", "临界值"), ("防具值", "防具值"), ("攻击力", "攻击力"), ("移动速度", "移动速度"),
                  ("移动动画", "移动动画 %"), ("攻击动画", "攻击动画 %"), ("攻击范围", "攻击范围"), ("尺寸", "尺寸 %")]
SANDBOX_TOGGLES = [("无法移动", "无法移动"), ("无法攻击", "无法攻击"), ("植物叠加", "植物叠加"), ("无敌", "无敌"), ("白天", "白天")]


def sandbox_panel():
    """The sandbox panel (right of the screen) and the level-manager fields that point into it."""
    base = "#战斗界面/画布/沙盒面板"
    kids = [label("标题", (0, 268), "沙盒", 30, (200, 40), DARK),
            label("阵营标签", (-70, 228), "阵营", 20, (80, 30), BROWN),
            obj("阵营", (40, 228), [comp("UIDropdown", Size=[130, 30], Options=["植物方", "僵尸方"], FontSize=18)]),
            label("方向标签", (-70, 192), "朝向", 20, (80, 30), BROWN),
            obj("方向", (40, 192), [comp("UIDropdown", Size=[130, 30], Options=["朝右", "朝左"], FontSize=18)])]
    fields = {}
    for i, (f, t) in enumerate(SANDBOX_FIELDS):
        y = 152 - i * 34
        kids.append(label(f + "标签", (-62, y), t, 18, (100, 28), BROWN, "Right"))
        kids.append(obj(f, (52, y), [img(None, (110, 28), [1, 1, 1, 0.9]),
                                     comp("UIInputField", Size=[110, 28], Placeholder="默认", FontSize=18, CharacterLimit=10)]))
        fields["沙盒数据栏_" + f] = f"{base}/{f}"
    for i, (f, t) in enumerate(SANDBOX_TOGGLES):
        x, y = (-55 if i % 2 == 0 else 55), -150 - (i // 2) * 32
        kids.append(obj(f, (x, y), [comp("UIToggle", Size=[104, 28], Label=t, FontSize=18, Color=BROWN, IsOn=(f == "白天"))]))
        fields["沙盒数据栏_" + f] = f"{base}/{f}"
    kids.append(obj("暂停", (-55, -258), [img("ui.button", (100, 44), preserve=False, raycast=True),
                                          comp("UIButton", Size=[100, 44], OnClick=[act("#战斗界面", "Mannger_UI管理器", "沙盒按钮_暂停")])],
                    [obj("文字", (0, 2), [text("暂停", 22, (90, 36))])]))
    kids.append(button("重置", (55, -258), (100, 44), "重置", [act("#战斗界面", "Mannger_UI管理器", "沙盒按钮_初始化")], "ui.button.red", 22))
    fields.update(沙盒数据栏_阵营=f"{base}/阵营", 沙盒数据栏_方向=f"{base}/方向", 沙盒数据栏_暂停=f"{base}/暂停")
    w, h = SANDBOX_PANEL
    return panel("沙盒面板", (640 - 4 - w / 2, -28), (w, h), "ui.panel.tall", kids), fields
