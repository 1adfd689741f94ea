"""Endless mode: its seventeen stages (the wave configurations "刷怪器_无尽_…" and their previews), its
battle scene "场景_无尽_前院白天" and its panel on the main menu.

Each endless wave is a whole stage, chosen by the wave number from the stage tables of the game's code
(关卡无尽: the menu's and the battle's); the stage's route-1 counts are scaled at run time by
1 + 0.1 x the wave. A stage is won at the moment its last configured wave would start, so that wave is
never sent: a stage of m sent waves is configured with m + 1, the last one empty.

The stages are a registry that the zombie families fill. A family file of tools/scenes/kinds/ names its
kinds in

    ENDLESS = {kind: {"from": stage, "share": parts}}            or
    ENDLESS = {kind: {"from": stage, "count": n, "huge": True}}

"from" is the first stage the kind may come in (a number 1 ... 17 in the order of STAGES, or the stage's
name without "无尽_", such as "三阶段1"), "until" (optional) the last; meanwhile it takes "share" parts of every wave's zombies
(the waves' sizes grow with the stage and within it), or "count" of them in every wave ("huge": only in
the huge waves). A wave's zombies go to the kinds by the largest remainders of what each is owed, and
what is owed carries over from wave to wave, so a small share still comes now and then. The
endless lawn is dry: every kind comes down the land rows (a swimmer walks there as on any land). A stage
holds at most 18 kinds of its own (the spawner's route-1 slots): when more would come, the kinds that
joined the stages earliest stay out of it (stage_kinds), so a new family's kinds always find a place.
Zombie-side objects (tombstones, flags, vendors, roadblocks) stay out: they stand only on lawns built for
them. A kind whose template does not exist yet is counted as a basic zombie, as in every level."""
from .common import *
from . import levels as L, battle, cards, waves, kinds

# the stages in order (关卡名录.无尽关卡)
STAGES = ["无尽_一阶段1",
          "无尽_二阶段1", "无尽_二阶段2", "无尽_二阶段3",
          "无尽_三阶段1", "无尽_三阶段2", "无尽_三阶段3",
          "无尽_四阶段1", "无尽_四阶段2", "无尽_四阶段3",
          "无尽_五阶段1", "无尽_五阶段2", "无尽_五阶段3",
          "无尽_六阶段1", "无尽_六阶段2", "无尽_六阶段3", "无尽_六阶段4"]

SCENE = "场景_无尽_前院白天"
LAWN = "前院白天"
CATALOGS = ["白天"]          # the day lawns' catalog (content.CATALOGS)
SLOTS = 8
START_SUN = 150
SKY_SUN = 8
# the main menu's jump buttons: the waves they jump to
JUMPS = [5, 10, 20, 30, 40]


def sent_waves(s):
    """Waves a stage sends: 3 in the first stages, one more every three stages (8 in the last)."""
    return 3 + (s - 1) // 3


def size(s, w, m):
    """Zombies of wave w (1 ... m) of stage s before the run-time scaling: the stage's base, from 60 % of it
    in its first wave to all of it in its last."""
    base = 2 + 0.4 * (s - 1)
    return max(1, round(base * (0.4 + 0.6 * w / m)))


def huge_waves(m):
    """The stage's last wave, and a middle one in stages of six waves or more."""
    return (m // 2, m) if m >= 6 else (m,)


def stage_number(value, kind):
    if isinstance(value, int) and 1 <= value <= len(STAGES):
        return value
    if isinstance(value, str) and "无尽_" + value in STAGES:
        return STAGES.index("无尽_" + value) + 1
    raise SystemExit(f"ENDLESS of {kind}: 'from' is {value!r}, which is no stage (1 ... {len(STAGES)} or a name of endless.STAGES without '无尽_')")


def registry():
    """kind -> (first stage, last stage, share, count, huge only), from the families' ENDLESS."""
    out = {}
    for kind, e in kinds.merged("ENDLESS").items():
        unknown = set(e) - {"from", "until", "share", "count", "huge"}
        if unknown or "from" not in e or ("share" in e) == ("count" in e):
            raise SystemExit(f"ENDLESS of {kind}: give 'from' and one of 'share' or 'count' ('until' and, with a count, 'huge' if need be), not {sorted(e)}")
        first, last = stage_number(e["from"], kind), stage_number(e.get("until", len(STAGES)), kind)
        out[kind] = (first, last, float(e.get("share", 0)), int(e.get("count", 0)), bool(e.get("huge", False)))
    if not any(share > 0 and first == 1 for first, _, share, _, _ in out.values()):
        raise SystemExit("ENDLESS: no kind takes a share of the first stage's waves")
    return out


def stage_kinds(s, reg, tpls):
    """The registry's kinds of stage s. A stage's spawner has 18 route-1 slots, one for each kind whose
    template exists (the others are sent as basic zombies); when more kinds would come, those that joined
    the stages earliest stay out of it (then the smaller shares, then by name), the first stage's never."""
    here = {k: v for k, v in reg.items() if v[0] <= s <= v[1]}
    real = [k for k in here if ("Obj_" + k) in tpls]
    stand_in = any(("Obj_" + k) not in tpls for k in here) and "普通僵尸" not in real
    over = len(real) + stand_in - waves.ROUTE_FIELDS[1][1]
    late = [k for k in real if here[k][0] > 1]
    for k in sorted(late, key=lambda k: (here[k][0], here[k][2], k))[:max(0, over)]:
        del here[k]
    return here


def stage_waves(s, reg, tpls):
    """The waves of stage s (1-based) as {kind: count} dicts, the last (never sent) empty, and its huge waves."""
    m = sent_waves(s)
    huge = huge_waves(m)
    here = {k: (share, count, huge_only) for k, (_, _, share, count, huge_only) in stage_kinds(s, reg, tpls).items()}
    total = sum(share for share, _, _ in here.values())
    carry = {k: 0.0 for k in here}
    out = []
    for w in range(1, m + 1):
        n = size(s, w, m)
        wave = {}
        # the wave's n zombies shared out by the largest remainders of what each kind is owed so far
        owed = {k: carry[k] + n * v[0] / total for k, v in here.items() if v[0]}
        given = {k: int(o + 1e-9) for k, o in owed.items()}
        for k in sorted(owed, key=lambda k: -(owed[k] - given[k]))[:n - sum(given.values())]:
            given[k] += 1
        for kind, (share, count, huge_only) in here.items():
            if share:
                c = given[kind]
                carry[kind] = owed[kind] - c
            else:
                c = count if (w in huge or not huge_only) else 0
            if c:
                wave[kind] = c
        out.append(wave)
    out.append({})
    return out, huge


def stages(tpls):
    """Writes the seventeen stage configurations and their previews."""
    reg = registry()
    for s, name in enumerate(STAGES, 1):
        ws, huge = stage_waves(s, reg, tpls)
        kinds_ = waves.config(name, ws, huge, first=25 if s == 1 else 20, gap=22, tpls=tpls)
        waves.preview(name, kinds_)


# ------------------------------------------------------------------------------------------ the battle scene

def battle_panels():
    """The endless scene's own widgets on the battle interface's canvas, and the level-manager fields that point at them:
    the wave label and the view button on the strip below the lawn (clear of the catalog), the endless victory and
    defeat as layers over everything, like the interface's own."""
    me = lambda m, *arg: act("#战斗界面", "Data_主界面UI", m, *arg)
    mgr = lambda m: act("#战斗界面", "Mannger_UI管理器", m)
    base = "#战斗界面/画布"
    # the label is the plaque's own text, so that showing the label shows the plaque
    wave = obj("无尽波数", (555, -334), [img("banner.plaque", (150, 40), preserve=False), text("", 22, (136, 30), BROWN)], active=False)
    view = button("查看草坪", (370, -334), (200, 50), "查看草坪", [mgr("无尽查看")], "ui.button.wood", 24, active=False)
    defeat = canvas("游戏失败_无尽", 90, [obj("图", (0, 60), [img("ui.defeat", (560, 350), raycast=True)]),
        label("文字", (0, -130), "", 30, (560, 44), CREAM),
        button("新游戏", (-280, -205), (250, 64), "新游戏", [mgr("无尽新游戏")], "ui.button", 28),
        button("继续游戏", (0, -205), (250, 64), "继续游戏", [mgr("无尽继续游戏")], "ui.button.wood", 28),
        button("返回主菜单", (280, -205), (250, 64), "返回主菜单", [me("切换场景", L.MAIN_MENU)], "ui.button.red", 28),
    ], modal=True, active=False)
    victory = canvas("游戏胜利_无尽", 90, [obj("图", (0, 40), [img("ui.victory", (600, 375), raycast=True)]),
        button("下一波", (-150, -190), (260, 64), "下一波", [mgr("无尽下一波")], "ui.button", 28),
        button("返回主菜单", (150, -190), (260, 64), "返回主菜单", [me("切换场景", L.MAIN_MENU)], "ui.button.wood", 28),
    ], modal=True, active=False)
    fields = {"无尽模式": True, "UI_无尽波数": f"{base}/无尽波数", "无尽_查看按钮": f"{base}/查看草坪",
              "UI_游戏失败_无尽": f"{base}/游戏失败_无尽", "UI_游戏失败文字_无尽": f"{base}/游戏失败_无尽/文字",
              "UI_游戏胜利_无尽": f"{base}/游戏胜利_无尽",
              "无尽_UI_新游戏": f"{base}/游戏失败_无尽/新游戏", "无尽_UI_继续游戏": f"{base}/游戏失败_无尽/继续游戏"}
    return [wave, view, defeat, victory], fields


def scene(made, catalog_kinds):
    """The endless battle scene: the front yard by day with the mode's panels."""
    cat = cards.catalog(catalog_kinds(CATALOGS), made)
    panels, fields = battle_panels()
    ui = {"卡牌框数": min(SLOTS, len(cat)), "资源_阳光": START_SUN, "阳光降落_冷却上限": SKY_SUN}
    ui.update(fields)
    battle.lawn_scene(SCENE, LAWN, None, False, ui, cat, panels=panels)


def build(tpls, made, catalog_kinds):
    stages(tpls)
    scene(made, catalog_kinds)


# ------------------------------------------------------------------------------------------ the main menu

MENU_BUTTON = "无尽模式"
PANEL = "无尽画布"


def menu_action():
    """What the main menu's endless button does: opens the endless panel."""
    return act("#" + PANEL, "Data_面板开关", "打开")


def menu_panel():
    """The endless panel of the main menu (a layer of its own over the menu, hidden until the menu's button
    opens it): new game, continue, the best wave, the jump buttons, and a way back."""
    menu = lambda m, *arg: act("#主界面", "Data_主界面UI", m, *arg)
    p = f"#{PANEL}/面板"
    jumps = []
    n = len(JUMPS)
    for i, w in enumerate(JUMPS):
        name = f"第{w}波"
        jumps.append(button(name, (round((i - (n - 1) / 2) * 104), 0), (96, 52), str(w), [menu("前进波数", w)], "ui.button.stone", 26,
                            interactable=False, extra=[comp("Data_前进波数限制", 波数=w, 按钮=f"{p}/跳转/{name}")]))
    kids = [
        label("标题", (0, 188), "无尽模式", 36, (400, 50), DARK),
        label("说明", (0, 142), "一波接一波，每一波都是完整的一关；草坪、阳光和卡组都会留到下一波。", 20, (560, 56), BROWN),
        label("最高", (0, 96), "历史最高： 0 波", 26, (400, 38), BROWN),
        button("新游戏", (-140, 30), (250, 68), "新游戏", [menu("无尽新游戏")], "ui.button", 30),
        button("继续游戏", (140, 30), (250, 68), "继续游戏", [menu("无尽继续游戏")], "ui.button.wood", 30),
        label("跳转标签", (0, -48), "跳到第几波（不超过历史最高）", 22, (500, 32), BROWN),
        obj("跳转", (0, -100), [], jumps),
        button("返回", (0, -190), (220, 60), "返回", [act("#" + PANEL, "Data_面板开关", "关闭")], "ui.button.red", 26),
    ]
    fields = {"无尽最高波数": f"{p}/最高", "无尽_UI_继续游戏": f"{p}/继续游戏", "无尽_UI_新游戏": f"{p}/新游戏"}
    c = canvas(PANEL, 40, [panel("面板", (0, -10), (640, 480), "ui.panel", kids)], modal=True, active=False)
    c["components"].append(comp("Data_面板开关"))
    return c, fields
