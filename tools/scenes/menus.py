"""The menu scenes: the main menu with the start-up notice, agreement panel and advertisement timer;
the level select with its locks; the almanac."""
from .common import *
from . import levels as L, kinds as kinds_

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
    ui = obj("主界面", None, [comp("Data_主界面UI")])
    menu_buttons = [
        ("冒险模式", act("#主界面", "Data_主界面UI", "切换场景", L.LEVEL_SELECT), "ui.button"),
        ("沙盒模式", act("#主界面", "Data_主界面UI", "切换场景", L.SANDBOX), "ui.button.wood"),
        ("双人对战", act("#主界面", "Data_主界面UI", "切换场景", L.PVP), "ui.button.wood"),
        ("图鉴", act("#主界面", "Data_主界面UI", "切换场景", L.ALMANAC), "ui.button.wood"),
        ("退出游戏", act("#主界面", "Data_主界面UI", "退出游戏"), "ui.button.red"),
    ]
    board = panel("菜单板", (330, -90), (380, 430), "ui.panel.tall", [
        label("标题", (0, 172), "主菜单", 32, (300, 44), DARK)] + [
        button(n, (0, 104 - 70 * i), (280, 60), n, [a], d, 32) for i, (n, a, d) in enumerate(menu_buttons)])
    menu = canvas("菜单画布", 10, [
        obj("标题图", (-40, 245), [img("ui.title", (700, 186))]),
        board,
        label("版本", (-470, -335), "Lawnline · 1.0", 18, (300, 28), CREAM, "Left"),
    ])
    notice = obj("健康提示", None, [comp("Canvas", SortingOrder=300), comp("JianKang")], [
        obj("遮罩", None, [img(None, (1280, 720), [0.05, 0.09, 0.04, 1], raycast=True)]),
        label("标题", (0, 150), "健康游戏忠告", 44, (600, 60), "#ffe680"),
        label("文字", (0, -20), NOTICE, 30, (700, 220), CREAM),
    ])
    agreement = obj("用户协议", None, [comp("Canvas", SortingOrder=250), comp("SerProl")], [
        obj("遮罩", None, [img(None, (1280, 720), SHADOW, raycast=True)]),
        panel("面板", (0, 0), (720, 450), "ui.panel", [
            label("标题", (0, 160), "用户协议与隐私政策", 34, (600, 48), DARK),
            label("文字", (0, 30), AGREEMENT, 22, (600, 180), BROWN),
            button("同意", (130, -140), (220, 68), "同意", [act("#用户协议", "SerProl", "Btn")], "ui.button", 28),
            button("不同意", (-130, -140), (220, 68), "不同意并退出", [act("#主界面", "Data_主界面UI", "退出游戏")], "ui.button.red", 24),
        ]),
    ])
    timer = obj("广告计时", None, [comp("TimeGame", TargetTime=180)])
    write_scene(L.MAIN_MENU, garden() + [ui, menu, agreement, notice, timer])


def level_select():
    buttons, locks = [], []
    rows = []
    y = 192
    for gi, (title, names) in enumerate(L.GROUPS):
        row = [label("组名" + str(gi), (-455, y), title, 24, (170, 40), DARK, "Right")]
        for i, n in enumerate(names):
            locked = n in [a[0] for a in L.ADVENTURE[1:]]
            bname = "关卡_" + n
            kids = []
            if locked:
                kids.append(obj("锁", (58, 0), [img("ui.lock", (34, 40))]))
            row.append(button(bname, (-285 + i * 180, y), (164, 50), n, [act("#主界面", "Data_主界面UI", L.method_of(n), n)],
                              "ui.level.button", 26 if len(n) <= 4 else 22, interactable=not locked, children=kids))
            if locked:
                buttons.append(f"#画布/面板/{bname}")
                locks.append(f"#画布/面板/{bname}/锁")
        rows += row
        y -= 62
    # keep the lock order the unlock order of the adventure levels
    order = {f"#画布/面板/关卡_{n}": i for i, (n, _, _) in enumerate(L.ADVENTURE)}
    pairs = sorted(zip(buttons, locks), key=lambda p: order[p[0]])
    ui = obj("主界面", None, [
        comp("Data_主界面UI"), comp("Data_关卡界面初始化"), comp("RandomSpr"),
        comp("LevelCtrl", Luck=[p[1] for p in pairs], Level=[p[0] for p in pairs]),
    ])
    board = panel("面板", (0, -10), (1160, 640), "ui.panel", [
        label("标题", (0, 262), "选择关卡", 38, (400, 52), DARK)] + rows + [
        button("解锁", (-330, -262), (300, 60), "观看视频解锁下一关", [act("#主界面", "LevelCtrl", "LuckAD")], "ui.button.wood", 22),
        button("标准场景", (20, -262), (170, 60), "标准场景", [act("#主界面", "RandomSpr", "SetMod", "0")], "ui.button", 22),
        button("随机场景", (200, -262), (170, 60), "随机场景", [act("#主界面", "RandomSpr", "SetMod", "1")], "ui.button.stone", 22),
        button("返回", (420, -262), (180, 60), "返回主菜单", [act("#主界面", "Data_主界面UI", "切换场景", L.MAIN_MENU)], "ui.button.red", 22),
    ])
    write_scene(L.LEVEL_SELECT, [camera(), sprite("背景", "草坪_前院白天", color=[0.7, 0.7, 0.7, 1]), ui, canvas("画布", 10, [board])])


# ---------------------------------------------------------------------------------------- almanac

RESIST = [("属性修正_穿刺抗性", "穿刺"), ("属性修正_钝击抗性", "钝击"), ("属性修正_爆炸抗性", "爆炸"), ("属性修正_切割抗性", "切割"),
          ("属性修正_物理抗性", "物理"), ("属性修正_毒液抗性", "毒液"), ("属性修正_火焰抗性", "火焰"), ("属性修正_元素抗性", "元素"),
          ("属性修正_近战抗性", "近战")]

def intro_lines():
    """kind -> its line in the almanac (the families' INTRO, tools/scenes/kinds/)."""
    return kinds_.merged("INTRO")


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


def entry_texts(tag, f):
    hp = f.get("生命值_上限值", 0)
    parts = [f"生命值：{hp:g}"]
    if f.get("防具_上限值"):
        parts.append(f"防具：{f['防具_上限值']:g}")
    if f.get("攻击_伤害值"):
        parts.append(f"攻击力：{f['攻击_伤害值']:g}")
    if f.get("移动_移动速度"):
        parts.append(f"速度：{f['移动_移动速度']:g}")
    attrs = "　".join(parts)
    res = [f"{n}×{f[k]:g}" for k, n in RESIST if k in f and f[k] != 1]
    resist = "抗性：" + ("、".join(res) if res else "无特殊抗性")
    intro = tag + "\n" + intro_lines().get(tag, "草坪上的一员。")
    return attrs, intro, resist, f.get("资源_信息文字", "")


def almanac():
    ks = kinds()
    entries_p, entries_z = [], []
    for tag, camp, name, f in ks:
        pic = "图标_" + tag if exists_drawing("图标_" + tag) else None
        attrs, intro, resist, _ = entry_texts(tag, f)
        grid = "植物网格" if camp == 1 else "僵尸网格"
        path = f"#画布/列表/{grid}/{tag}"
        e = obj(tag, None, [
            img("card.green" if camp == 1 else "card.purple", (76, 106), preserve=False, raycast=True),
            comp("UIButton", Size=[76, 106], OnClick=[act(path, "Data_图鉴主属性", "按下"), act("#图鉴", "Mannger_图鉴管理器", "更新图鉴")]),
            comp("Data_图鉴主属性", 显示图片=path + "/图片", 资源_文字属性=attrs, 资源_文字简介=intro, 资源_文字抗性=resist,
                 资源_文字描述="描述：" + intro_lines().get(tag, "它在草坪上守候着。"), **({"资源_图片": pic} if pic else {})),
        ], [obj("图片", (0, 10), [img(None, (62, 62))]), obj("名字", (0, -39), [text(tag, 13 if len(tag) <= 4 else 11, (60, 18), BROWN)])])
        (entries_p if camp == 1 else entries_z).append(e)

    def grid(name, y, entries):
        return obj(name, (0, y), [img(None, (640, 230), [0, 0, 0, 0]), comp("UILayout", Kind="Grid", Columns=7, CellSize=[76, 106], Spacing=10, Padding=[10, 8])], entries)

    lst = panel("列表", (-270, -20), (680, 600), "ui.panel", [
        label("植物", (-200, 262), "植物", 28, (200, 40), DARK, "Left"), grid("植物网格", 130, entries_p),
        label("僵尸", (-200, -5), "僵尸", 28, (200, 40), DARK, "Left"), grid("僵尸网格", -135, entries_z),
    ])
    detail = panel("详情", (345, -20), (520, 600), "ui.panel.tall", [
        obj("图片", (0, 170), [img(None, (190, 190), [1, 1, 1, 0])]),
        label("简介", (0, 30), "", 24, (420, 70), DARK),
        label("属性", (0, -40), "", 20, (430, 50), BROWN),
        label("抗性", (0, -90), "", 20, (430, 50), BROWN),
        label("描述", (0, -165), "", 20, (430, 90), BROWN),
        label("提示", (0, -262), "点选左边的卡片，查看它的详情。", 18, (420, 28), DARK),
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
