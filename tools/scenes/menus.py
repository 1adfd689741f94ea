"""The menu scenes: the main menu with the start-up notice, agreement panel and advertisement timer;
the level select with its locks; the almanac."""
from .common import *
from . import levels as L, kinds as kinds_, endless

NOTICE = ("抵制不良游戏，拒绝盗版游戏。\n注意自我保护，谨防受骗上当。\n"
          "适度游戏益脑，沉迷游戏伤身。\n合理安排时间，享受健康生活。")

AGREEMENT = ("欢迎来到 Lawnline！在开始游戏之前，请阅读并同意《用户协议》与《隐私政策》。\n"
             "本游戏只在本机保存你的进度与设置，不收集任何个人信息。"
             "游戏中的广告仅在你主动观看或切换场景时出现。")


def garden(lawn="草坪_前院白天", dim=None):
    """The menus' backdrop: a lawn with a few plants and zombies standing on it."""
    objs = [camera(), sprite("背景", lawn, color=dim)]
    cast = [("向日葵", (-10.5, -6.8)), ("豌豆射手", (-7.5, -6.8)), ("坚果墙", (-1.5, -6.8)),
            ("向日葵", (-10.5, -3.8)), ("双重豌豆", (-7.5, -3.8)), ("寒冰豌豆", (-4.5, -0.8))]
    for i, (a, p) in enumerate(cast):
        objs.append(armature(f"植物_{i}_{a}", a, p, order=int(-100 * p[1])))
    for i, (a, p) in enumerate([("普通僵尸", (16.6, -4.2)), ("路障僵尸", (17.8, -7.0)), ("铁桶僵尸", (17.3, 1.2))]):
        objs.append(armature("僵尸_" + a, a, p, order=int(-100 * p[1]), time_scale=0.6))
    return objs


def main_menu():
    endless_panel, endless_fields = endless.menu_panel()
    ui = obj("主界面", None, [comp("Data_主界面UI", **endless_fields)])
    menu_buttons = [
        ("冒险模式", act("#主界面", "Data_主界面UI", "切换场景", L.LEVEL_SELECT), "ui.button"),
        (endless.MENU_BUTTON, endless.menu_action(), "ui.button"),
        ("沙盒模式", act("#主界面", "Data_主界面UI", "切换场景", L.SANDBOX), "ui.button.wood"),
        ("双人对战", act("#主界面", "Data_主界面UI", "切换场景", L.PVP), "ui.button.wood"),
        ("图鉴", act("#主界面", "Data_主界面UI", "切换场景", L.ALMANAC), "ui.button.wood"),
        ("退出游戏", act("#主界面", "Data_主界面UI", "退出游戏"), "ui.button.red"),
    ]
    # six buttons: the board fills the height below the title picture
    board = panel("菜单板", (330, -102), (380, 500), "ui.panel.tall", [
        label("标题", (0, 206), "主菜单", 32, (300, 44), DARK)] + [
        button(n, (0, 146 - 66 * i), (280, 58), n, [a], d, 30) for i, (n, a, d) in enumerate(menu_buttons)])
    menu = canvas("菜单画布", 10, [
        obj("标题图", (-40, 245), [img("ui.title", (700, 186))]),
        board,
        obj("版本", (-530, -336), [img("ui.badge", (200, 34), preserve=False)], [label("文字", (0, 0), "Lawnline · 1.0", SMALL, (180, 26), BROWN)]),
    ])
    notice = obj("健康提示", None, [comp("Canvas", SortingOrder=300, Modal=True), comp("JianKang")], [
        obj("遮罩", None, [img(None, (1280, 720), [0.05, 0.09, 0.04, 1], raycast=True)]),
        label("标题", (0, 150), "健康游戏忠告", 44, (600, 60), "#ffe680"),
        label("文字", (0, -20), NOTICE, 30, (700, 220), CREAM),
    ])
    agreement = obj("用户协议", None, [comp("Canvas", SortingOrder=250, Modal=True), comp("SerProl")], [
        panel("面板", (0, 0), (720, 450), "ui.panel", [
            label("标题", (0, 160), "用户协议与隐私政策", 34, (600, 48), DARK),
            label("文字", (0, 30), AGREEMENT, 22, (600, 180), BROWN),
            button("同意", (130, -140), (220, 68), "同意", [act("#用户协议", "SerProl", "Btn")], "ui.button", 28),
            button("不同意", (-130, -140), (220, 68), "不同意并退出", [act("#主界面", "Data_主界面UI", "退出游戏")], "ui.button.red", 24),
        ]),
    ])
    timer = obj("广告计时", None, [comp("TimeGame", TargetTime=180)])
    write_scene(L.MAIN_MENU, garden() + [ui, menu, endless_panel, agreement, notice, timer])


# one line for each challenge, shown beside its button
CHALLENGE_RULES = {
    "黄金时间": "黄金时间：一大波僵尸来袭后，植物不再产出阳光。",
    "病毒性扩散": "病毒性扩散：打倒的僵尸会分裂成两只更弱的僵尸。",
    "蘑菇派对": "蘑菇派对：在夜晚的草坪上，倒下的植物会变成小喷菇。",
}
RANDOM_LINE = "随机场景：卡槽里是“?”卡牌，每次点选都会换成一种随机的植物。"
STANDARD_LINE = "标准场景：在关卡自己的草坪上，用自己挑选的卡牌作战。"


def challenge_rules(tpls):
    """The challenges' lines; the mushroom party's says what becomes of a fallen plant only once that kind exists."""
    rules = dict(CHALLENGE_RULES)
    if "Obj_小喷菇" not in tpls:
        rules["蘑菇派对"] = "蘑菇派对：在夜晚的草坪上，用蘑菇和夜间植物迎战僵尸。"
    return rules


def level_select():
    from .common import templates
    rules = challenge_rules(templates())
    buttons, locks = [], []
    rows = []
    y = 216
    for gi, (title, names) in enumerate(L.GROUPS):
        row = [label("组名" + str(gi), (-455, y), title, 22, (170, 40), DARK, "Right")]
        for i, n in enumerate(names):
            locked = n in [a[0] for a in L.ADVENTURE[1:]]
            bname = "关卡_" + n
            kids = []
            if locked:
                kids.append(obj("锁", (58, 0), [img("ui.lock", (34, 40))]))
            row.append(button(bname, (-285 + i * 180, y), (164, 50), n, [act("#主界面", "Data_主界面UI", L.method_of(n), n)],
                              "ui.level.button", 24 if len(n) <= 4 else 20, interactable=not locked, children=kids,
                              disabled=[act("#主界面", "LevelCtrl", "锁定提示", n)]))
            if locked:
                buttons.append(f"#画布/面板/{bname}")
                locks.append(f"#画布/面板/{bname}/锁")
        if title == "挑战":
            # the challenges' rules, one line each, beside their buttons
            row.append(label("挑战说明", (372, y), "\n".join(rules[n] for n in names), SMALL, (420, line_box(SMALL, 3)), BROWN, "Left"))
        rows += row
        y -= 60 if title != "决战" else 66
    # keep the lock order the unlock order of the adventure levels
    order = {f"#画布/面板/关卡_{n}": i for i, (n, _, _) in enumerate(L.ADVENTURE)}
    pairs = sorted(zip(buttons, locks), key=lambda p: order[p[0]])
    ui = obj("主界面", None, [
        comp("Data_主界面UI"), comp("Data_关卡界面初始化"),
        comp("RandomSpr", 标准按钮="#画布/面板/标准场景", 随机按钮="#画布/面板/随机场景", 选中图像="ui.button", 未选图像="ui.button.stone",
             说明="#画布/面板/场景说明", 标准说明=STANDARD_LINE, 随机说明=RANDOM_LINE),
        comp("LevelCtrl", Luck=[p[1] for p in pairs], Level=[p[0] for p in pairs], 音效_错误=["音效_错误"], 提示="#画布/面板/提示"),
    ])
    board = panel("面板", (0, -10), (1180, 660), "ui.panel", [
        label("标题", (0, 280), "选择关卡", 36, (400, 50), DARK)] + rows + [
        label("提示", (0, -200), "", 22, (900, 32), "#a01a14"),
        label("场景说明", (0, -234), STANDARD_LINE, SMALL, (900, 28), BROWN),
        button("解锁", (-390, -286), (290, 60), "观看视频解锁下一关", [act("#主界面", "LevelCtrl", "LuckAD")], "ui.button.wood", 22),
        button("标准场景", (-45, -286), (180, 60), "标准场景", [act("#主界面", "RandomSpr", "SetMod", "0")], "ui.button", 22),
        button("随机场景", (150, -286), (180, 60), "随机场景", [act("#主界面", "RandomSpr", "SetMod", "1")], "ui.button.stone", 22),
        button("返回", (405, -286), (200, 60), "返回主菜单", [act("#主界面", "Data_主界面UI", "切换场景", L.MAIN_MENU)], "ui.button.red", 22),
    ])
    write_scene(L.LEVEL_SELECT, [camera(), sprite("背景", "草坪_前院白天", color=[0.7, 0.7, 0.7, 1]), ui, canvas("画布", 10, [board])])


# ---------------------------------------------------------------------------------------- almanac

RESIST = [("属性修正_穿刺抗性", "穿刺"), ("属性修正_钝击抗性", "钝击"), ("属性修正_爆炸抗性", "爆炸"), ("属性修正_切割抗性", "切割"),
          ("属性修正_物理抗性", "物理"), ("属性修正_毒液抗性", "毒液"), ("属性修正_火焰抗性", "火焰"), ("属性修正_元素抗性", "元素"),
          ("属性修正_近战抗性", "近战"), ("属性修正_正面物理抗性", "正面物理")]
ARMOUR_RESIST = [("防具_修正_穿刺抗性", "穿刺"), ("防具_修正_钝击抗性", "钝击"), ("防具_修正_爆炸抗性", "爆炸"), ("防具_修正_切割抗性", "切割"),
                 ("防具_修正_物理抗性", "物理"), ("防具_修正_元素抗性", "元素"), ("防具_修正_火焰抗性", "火焰")]
FAMILIES = [("种族_豌豆", "豌豆"), ("种族_向日葵", "向日葵"), ("种族_荆棘", "荆棘"), ("种族_蘑菇", "蘑菇"), ("种族_迅猛萝", "迅猛萝"),
            ("种族_种子", "种子"), ("种族_骑士", "骑士"), ("种族_花朵", "花朵"), ("种族_动物", "动物"), ("种族_魔法", "魔法"),
            ("种族_燃爆", "燃爆"), ("种族_火属性", "火")]
# traits of the attribute component, each as a player would read it
TRAITS = [("判断_障碍物", "会挡住僵尸的去路"), ("判断_Boss", "首领"), ("判断_机械", "机械"), ("特性_金属", "金属"),
          ("特性_天生可下水", "天生会游泳"), ("特性_可下水", "能下水"), ("特性_免疫冰冻", "不会被冰冻"), ("特性_免疫负面效果", "不受负面效果影响"),
          ("特性_免疫碾压秒杀", "不会被一下碾碎"), ("特性_免疫黏糊", "不会被黏住"), ("特性_免疫食物中毒", "不会被魅惑"),
          ("特性_非实体单位", "没有实体，打不着"), ("特性_无法被单位检测", "植物发现不了它"), ("特性_无法被子弹检测", "子弹打不中它"),
          ("特性_子弹穿透", "子弹会穿过它"), ("特性_穿透抵挡", "能穿过阻挡"), ("特性_跨越阻挡", "能越过挡路的植物"),
          ("特性_投掷阻挡", "能挡住投掷物"), ("特性_扎破轮胎", "会扎破轮胎"), ("特性_不能被铲掉", "不能被铲除"),
          ("特性_可被大蒜换行", "会被大蒜熏到别的行"), ("底座_水承载", "浮在水上，上面能种植物"), ("种植判断_外壳", "罩在别的植物外面"),
          ("判断_轮胎", "靠轮胎行驶"), ("判断_履带", "靠履带行驶")]
FLIGHT = {1: "贴地低飞", 2: "在空中飞行", "低空": "贴地低飞", "飞行": "在空中飞行"}


def intro_lines():
    """kind -> (introduction, description) in the almanac (the families' INTRO, tools/scenes/kinds/). A
    family may give a plain line: it is the introduction, and the description comes from the kind's card."""
    return kinds_.merged("INTRO")


def card_line(tag, tpls):
    """What the kind's plant card says it does (its card text's first line, after the kind's name), or None."""
    from . import cards
    entry = cards.plants().get(tag)     # a zombie's sandbox card only says that it places one
    info = None
    if isinstance(entry, tuple):
        info = entry[2]
    elif ("卡槽_" + tag) in tpls:
        c = template_component("卡槽_" + tag, "Data_卡槽", tpls) or {}
        info = c.get("资源_信息文字")
    if not info:
        return None
    line = info.split("\n")[0]
    return line.split("：", 1)[1] if "：" in line else line


def num(v):
    return f"{v:g}"


def kinds():
    """(标签, camp, template name, fields) of every unit kind of the game's data, plants first."""
    tpls = templates()
    out = []
    for name, (path, t) in sorted(tpls.items()):
        if not name.startswith("Obj_") or "/test/" in path.replace("\\", "/") or "/standins/" in path:
            continue
        f = template_component(name, "Data_单位主属性", tpls)
        if not f or not f.get("标签"):
            continue
        camp = 2 if f.get("判断_阵营") == 2 or "/zombies/" in path.replace("\\", "/") else 1
        out.append((f["标签"], camp, name, f))
    out.sort(key=lambda k: (k[1], k[2]))
    return out


# lines of the detail panel's figures and of its resistances and traits
DETAIL_LINES = 7


def top(text, lines):
    """A text padded with empty lines to the lines of its box: texts are centred in their boxes, and these
    read from the top of theirs."""
    return text + "\n" * max(0, lines - (text.count("\n") + 1))


def entry_texts(tag, f, tpls=None):
    """The almanac's four texts of a kind: its figures one per line, its introduction, its resistances and
    traits, its description (what it does)."""
    tpls = tpls or templates()
    figures = [f"生命值：{num(f.get('生命值_上限值', 0))}"]
    if f.get("防具_上限值"):
        figures.append(f"防具：{num(f['防具_上限值'])}" + (f"（{f['防具_名称']}）" if f.get("防具_名称") else ""))
    if f.get("攻击_伤害值"):
        figures.append(f"攻击力：{num(f['攻击_伤害值'])}")
    if f.get("攻击_间隔上限"):
        figures.append(f"行动间隔：{num(f['攻击_间隔上限'])} 秒")
    if f.get("移动_移动速度"):
        figures.append(f"速度：{num(f['移动_移动速度'])}")
    attrs = top("数值\n" + "\n".join(figures), DETAIL_LINES)

    notes = [f"{n}伤害 ×{num(f[k])}" for k, n in RESIST if k in f and f[k] != 1]
    if f.get("防具_上限值"):
        notes += [f"防具受{n}伤害 ×{num(f[k])}" for k, n in ARMOUR_RESIST if k in f and f[k] != 1]
        if f.get("防具_特性_金属"):
            notes.append("防具是金属做的")
    if f.get("属性修正_受到伤害", 1) != 1:
        notes.append(f"受到的伤害 ×{num(f['属性修正_受到伤害'])}")
    fam = [n for k, n in FAMILIES if f.get(k)]
    if fam:
        notes.append("家族：" + "、".join(fam))
    notes += [n for k, n in TRAITS if f.get(k)]
    if f.get("判断_碰撞类型") in FLIGHT:
        notes.append(FLIGHT[f["判断_碰撞类型"]])
    if f.get("判断_体型", 1) >= 2:
        notes.append("体型庞大")
    # more notes than lines: two to a line
    while len(notes) + 1 > DETAIL_LINES and any(len(n) <= 6 for n in notes):
        i = next(k for k, n in enumerate(notes) if len(n) <= 6)
        j = next((k for k, n in enumerate(notes) if k != i and len(n) <= 6), None)
        if j is None:
            break
        notes[i] = notes[i] + "、" + notes.pop(j)
    resist = top("抗性与特性\n" + ("\n".join(notes) if notes else "没有特别的抗性"), DETAIL_LINES)

    line = intro_lines().get(tag)
    if isinstance(line, tuple):
        intro, about = line
    else:
        intro, about = line, card_line(tag, tpls)
    intro = tag + ("\n" + intro if intro else "")
    return attrs, intro, resist, ("描述：" + about) if about else ""


# the almanac: sections of ALMANAC_COLUMNS x ALMANAC_ROWS entries a page
ALMANAC_COLUMNS, ALMANAC_ROWS = 6, 4
ENTRY = (88, 112)


def entry_name(tag):
    """The name under an entry's picture, on a plate of its own: one line at the smallest size when it fits
    (seven characters), two lines past that; returns the name's object and where the picture goes."""
    width = ENTRY[0] - 8
    lines = 1 if len(tag) * 0.65 * SMALL <= width - 2 else 2
    h = line_box(SMALL, lines)
    y = -ENTRY[1] / 2 + 6 + h / 2
    name = obj("名字", (0, round(y, 1)), [img("ui.badge", (width + 4, h + 2), preserve=False)],
               [obj("文字", None, [text(tag, SMALL, (width, h), BROWN)])])
    top = ENTRY[1] / 2 - 8
    bottom = y + h / 2 + 2
    size = min(64, top - bottom)
    return name, ((top + bottom) / 2, size)


def almanac_order():
    """Kinds in the order the game brings them: the catalogs' order, then the zombies as the levels' waves first bring them."""
    from . import content
    order = content.catalog_kinds(["前院白天1", "前院白天3", "前院白天", "白天", "泳池", "黑夜", "沙盒"])
    for level in content.WAVES:
        for wave in content.level_waves(level)[0]:
            order += [k for k in wave if k not in order]
    return {k: i for i, k in enumerate(order)}


def almanac():
    rank = almanac_order()
    ks = sorted(kinds(), key=lambda k: (k[1], rank.get(k[0], len(rank)), k[2]))
    tpls = templates()
    sections = {1: [], 2: []}
    for tag, camp, name, f in ks:
        pic = "图标_" + tag if exists_drawing("图标_" + tag) else None
        attrs, intro, resist, about = entry_texts(tag, f, tpls)
        sec = "植物" if camp == 1 else "僵尸"
        path = f"#画布/列表/{sec}/网格/{tag}"
        name, (pic_y, pic_size) = entry_name(tag)
        e = obj(tag, None, [
            img("card.green" if camp == 1 else "card.purple", ENTRY, preserve=False, raycast=True),
            comp("UIButton", Size=list(ENTRY), OnClick=[act(path, "Data_图鉴主属性", "按下"), act("#图鉴", "Mannger_图鉴管理器", "更新图鉴")]),
            comp("Data_图鉴主属性", 显示图片=path + "/图片", 选中标记=path + "/选中", 资源_文字属性=attrs, 资源_文字简介=intro, 资源_文字抗性=resist,
                 资源_文字描述=about, **({"资源_图片": pic} if pic else {})),
        ], [obj("图片", (0, round(pic_y, 1)), [img(None, (pic_size, pic_size))]), name,
            obj("选中", None, [img("card.selected", ENTRY, preserve=False, Enabled=False)])])
        sections[camp].append(e)

    grid_w = ALMANAC_COLUMNS * ENTRY[0] + (ALMANAC_COLUMNS - 1) * 12 + 28
    grid_h = ALMANAC_ROWS * ENTRY[1] + (ALMANAC_ROWS - 1) * 12 + 20

    def section(sec, entries):
        G = f"#画布/列表/{sec}"
        pager = lambda n, x, d, m: obj(n, (x, 270), [img(d, (40, 40), preserve=False, raycast=True),
                                                      comp("UIButton", Size=[40, 40], OnClick=[act(G + "/网格", "UILayout", m)])])
        return obj(sec, None, [comp("Canvas", SortingOrder=11)], [
            obj("网格", (0, -22), [img(None, (grid_w, grid_h), [0, 0, 0, 0]),
                                  comp("UILayout", Kind="Grid", Columns=ALMANAC_COLUMNS, CellSize=list(ENTRY), Spacing=12, Padding=[14, 10],
                                       PerPage=ALMANAC_COLUMNS * ALMANAC_ROWS, PageLabel=G + "/页码",
                                       PreviousButton=G + "/上一页", NextButton=G + "/下一页")], entries),
            pager("上一页", 160, "ui.page.previous", "PreviousPage"),
            label("页码", (225, 270), "", SMALL, (80, 30), BROWN),
            pager("下一页", 290, "ui.page.next", "NextPage"),
        ])

    tab = lambda n, x, k, count: obj(n + "页签", (x, 270), [img("ui.tab", (160, 46), preserve=False, raycast=True),
                                                          comp("UIButton", Size=[160, 46], OnClick=[act("#画布/列表", "UITabs", "Show", k)])],
                                    [label("文字", (0, 0), f"{n}（{count}）", 22, (150, 30), BROWN)])
    lst = obj("列表", (-290, -28), [img("ui.panel", (660, 616), preserve=False, raycast=True),
                                   comp("UITabs", Pages=["#画布/列表/植物", "#画布/列表/僵尸"],
                                        Tabs=["#画布/列表/植物页签", "#画布/列表/僵尸页签"], TabOn="ui.tab.on", TabOff="ui.tab")], [
        tab("植物", -230, 0, len(sections[1])), tab("僵尸", -60, 1, len(sections[2])),
        section("植物", sections[1]), section("僵尸", sections[2]),
    ])
    detail = panel("详情", (340, -28), (560, 616), "ui.panel.tall", [
        obj("图片", (0, 200), [img(None, (170, 170), [1, 1, 1, 0])]),
        label("简介", (0, 80), "", 22, (500, line_box(22, 3)), DARK),
        label("描述", (0, 0), "", 20, (500, line_box(20, 3)), BROWN),
        label("属性", (-128, -128), "", 20, (236, line_box(20, DETAIL_LINES)), BROWN, "Left"),
        label("抗性", (128, -128), "", 20, (236, line_box(20, DETAIL_LINES)), BROWN, "Left"),
        label("提示", (0, -258), "点选左边的卡片，查看它的详情。", SMALL, (500, 28), DARK),
    ])
    ui = obj("图鉴", None, [comp("Mannger_图鉴管理器", UI_图鉴单位图片="#画布/详情/图片", UI_图鉴单位简介="#画布/详情/简介",
                                 UI_图鉴单位属性="#画布/详情/属性", UI_图鉴单位描述="#画布/详情/描述", UI_图鉴单位抗性="#画布/详情/抗性"),
                          comp("Data_主界面UI")])
    c = canvas("画布", 10, [
        label("标题", (0, 318), "图鉴", 40, (300, 56), CREAM),
        lst, detail,
        button("返回", (520, 318), (200, 56), "返回主菜单", [act("#图鉴", "Data_主界面UI", "切换场景", L.MAIN_MENU)], "ui.button.red", 22),
    ])
    write_scene(L.ALMANAC, [camera(), sprite("背景", "草坪_前院黑夜", color=[0.75, 0.75, 0.75, 1]), ui, c])


def build():
    main_menu()
    level_select()
    almanac()
