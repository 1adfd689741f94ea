"""What each level holds: its scene, its waves and the cards of its scene; and the scenes themselves."""
from .common import *
from . import levels as L, battle, cards, waves, kinds, endless, pvp


def W(z=0, i=0, s=0, c=0, b=0, f=0):
    """One wave: basic zombies, imps, sneaking imps, cone and bucket zombies; f counts the basic zombies
    that head a huge wave (written apart so the waves read as they were planned)."""
    d = {}
    for k, n in (("普通僵尸", z + f), ("普通小鬼", i), ("潜行小鬼", s), ("路障僵尸", c), ("铁桶僵尸", b)):
        if n:
            d[k] = n
    return d


# level: (waves, huge waves, countdown to wave 1, seconds between waves)
WAVES = {
    "1-1": ([W(1), W(1), W(1), W(2), W(1), W(3)], (6,), 22, 20),
    "1-2": ([W(1), W(1), W(1), W(2), W(2), W(2), W(2), W(4, f=1)], (8,), 30, 24),
    "1-3": ([W(1), W(1), W(1), W(2), W(3, f=1), W(1, 1), W(2, 1), W(2, 1), W(3), W(4, 1, f=1)], (5, 10), 30, 24),
    "1-4": ([W(1), W(1), W(2), W(2), W(4, f=1), W(2, 1), W(2, 1, c=1), W(3, 1), W(3, 1, c=1), W(6, 2, c=1, f=1)], (5, 10), 30, 26),
    "1-5": ([W(1), W(1), W(2), W(2, 1), W(4, 1, f=1), W(2, 1, 1), W(3, 1, c=1), W(3, 2), W(3, 1, 1, c=1),
             W(5, 2, c=1, f=1), W(3, 2, 1, b=1), W(6, 2, 2, c=2, b=1, f=1)], (5, 10, 12), 30, 26),
    "2-1": ([W(1), W(1), W(2), W(2, 1), W(4, 1, f=1), W(2, 1, 1), W(3, 1, 1), W(3, 2, c=1), W(4, 1, 1, c=1), W(6, 2, 1, c=1, f=1)], (5, 10), 30, 26),
    "2-2": ([W(1), W(2), W(2, 1), W(2, 1, 1), W(5, 1, 1, f=1), W(3, 1, 1), W(3, 2, 1, c=1), W(4, 2, 1), W(4, 2, 1, c=1),
             W(7, 2, 2, c=1, b=1, f=1)], (5, 10), 30, 26),
    "3-1": ([W(1), W(1), W(2), W(2, 1), W(4, 1, f=1), W(2, 2, 1), W(3, 2, 1), W(3, 2, 1, c=1), W(4, 2, 1, c=1), W(6, 3, 1, c=1, f=1)], (5, 10), 30, 26),
    "3-2": ([W(1), W(2), W(2, 1), W(3, 1), W(4, 2, 1, f=1), W(3, 1, 1), W(3, 2, 1), W(4, 2, 1, c=1), W(4, 2, 1, c=1),
             W(4, 2, 1, c=1, b=1), W(4, 2, 2, c=1), W(6, 3, 2, c=1, b=1, f=1)], (5, 12), 30, 28),
    "4-1": ([W(1), W(2), W(2, 1), W(3, 1), W(5, 2, f=1), W(3, 2, 1), W(4, 2, 1), W(4, 2, 1, c=1), W(5, 2, 1, c=1),
             W(7, 3, 2, c=1, f=1)], (5, 10), 30, 26),
    "4-2": ([W(1), W(2), W(2, 1), W(2, 1, 1), W(3, 2, 1, c=1, f=1), W(2, 1, 1, c=1), W(1), W(1, 1, 1, b=1),
             W(3, 2, 1, c=1), W(4, 2, 2, c=1, f=1), W(2, 1, 1, c=1), W(2, 1, 1, c=1, f=1)], (5, 10, 12), 30, 28),
    "5-1": ([W(1), W(2), W(2, 1), W(3, 1, 1), W(4, 1, 1, c=1, f=1), W(2, 1, 1, c=1), W(4, 2, 1), W(3, 2, 1, c=1),
             W(3, 2, 1, b=1), W(4, 2, 1, c=1, f=1)], (5, 10), 30, 26),
    "5-2": ([W(1), W(2), W(2, 1), W(3, 1, 1), W(4, 1, 1, c=1, f=1), W(2, 1, 1, c=1), W(3, 1, 1, c=1), W(3, 2, 1, c=1),
             W(2, 1, 1, c=1), W(2, 1, 1, c=1, f=1), W(2, 1, 1, c=1, b=1), W(3, 2, 1, c=1, b=1, f=1)], (5, 10, 12), 32, 28),
    "最终之战": ([W(1), W(2), W(2, 1), W(3, 1, 1), W(4, 1, 1, c=1, f=1), W(2, 1, 1, c=1), W(4, 2, 1), W(2, 1, 1),
              W(3, 1, c=1), W(3, 2, 1, c=1, b=1, f=1), W(2, 1, 1, c=1, b=1), W(2, 2, 1, c=1), W(3, 2, 1, c=1, b=1),
              W(2, 2, 1, c=2, b=1, f=1), W(1, 1, 1, c=1, b=1), W(3, 2, 1, c=1, b=1, f=1)], (5, 10, 14, 16), 30, 28),
    "本末倒置": ([W(1), W(1), W(2, 1), W(3, 1), W(4, 2, 1, f=1), W(3, 2, 1), W(3, 2, 1, c=1), W(4, 2, 1, c=1), W(4, 3, 2, c=1),
              W(7, 3, 2, c=1, f=1)], (5, 10), 30, 26),
    "黄金时间": ([W(1), W(1), W(2), W(2), W(3), W(2, 1), W(3, 1, f=1), W(2, 1), W(3, 1, c=1), W(4, 2, c=1, f=1)], (7, 10), 30, 26),
    # every basic zombie that is beaten splits into two imps, any other kind into two basic zombies
    "病毒性扩散": ([W(1), W(1), W(1, 1), W(1, 1), W(2, 1, f=1), W(1, 2), W(2, 1), W(2, 2), W(2, 2), W(3, 2, f=1)], (5, 10), 30, 30),
    "蘑菇派对": ([W(1), W(2), W(2, 1), W(3, 1), W(4, 2, 1, f=1), W(3, 2, 1), W(3, 2, 1, c=1), W(4, 2, 1, c=1), W(4, 3, 2, c=1),
              W(6, 3, 2, c=1, f=1)], (5, 10), 30, 26),
}

DAY = ["向日葵", "豌豆射手", "坚果墙", "寒冰豌豆", "双重豌豆", "机枪豌豆", "裂荚豌豆", "高坚果", "大蒜", "双子向日葵",
       "冰花", "竹笋炮", "小蛙", "复制松果", "嘈杂石榴", "火龙果炮", "毒蝎草", "豌豆教父", "大盾蕨", "南瓜罩", "沉默苹果", "急救萝卜"]
NIGHT = ["阳光菇", "咖啡豆", "大锤菇", "魅惑菇", "宅宅萝卜", "恶魔坚果墙"] + DAY[:16]

# catalog -> the kinds it offers, in order; a family joins a catalog by naming it in its CATALOGS
# (tools/scenes/kinds/), and its kinds follow these. Only kinds with a card are offered.
CATALOGS = {
    "前院白天1": ["豌豆射手"],
    "前院白天3": ["向日葵", "豌豆射手", "坚果墙"],
    "前院白天": ["向日葵", "豌豆射手", "坚果墙", "寒冰豌豆", "双重豌豆", "裂荚豌豆", "大蒜", "小蛙"],
    "前院黑夜": NIGHT[:10] + ["竹笋炮", "冰花"],
    "白天": DAY,          # the day lawns
    "黑夜": NIGHT,        # the night lawns
    "泳池": [],           # the pool lawn, after the day catalog: the kinds that only the pool suits
    "沙盒": NIGHT[:6] + DAY,  # the sandbox: every plant, before every zombie's sandbox card
    "僵尸方": [],          # camp 2's catalog of the two-player mode: the zombie families' BRAIN_CARDS kinds
}

# scene: (lawn, grass rows, catalogs, slots, start sun, sky-sun period, extra level-manager fields, mirrored)
SCENES = {
    "场景_关卡_前院白天1": ("前院白天", [3], ["前院白天1"], 1, 150, 6, {}, False),
    "场景_关卡_前院白天3": ("前院白天", [2, 3, 4], ["前院白天3"], 3, 150, 8, {}, False),
    "场景_关卡_前院白天": ("前院白天", None, ["前院白天"], 6, 150, 8, {}, False),
    "场景_关卡_前院黑夜": ("前院黑夜", None, ["前院黑夜"], 6, 150, 12, {}, False),
    "场景_关卡_后院白天": ("后院白天", None, ["白天", "泳池"], 7, 150, 8, {}, False),
    "场景_关卡_郊外白天": ("郊外白天", None, ["白天"], 7, 150, 8, {}, False),
    "场景_关卡_郊外黑夜": ("郊外黑夜", None, ["黑夜"], 7, 150, 12, {}, False),
    "场景_关卡_最终之战": ("郊外黑夜", None, ["黑夜"], 8, 150, 12, {}, False),
    "场景_关卡_郊外黑夜本末倒置": ("郊外黑夜", None, ["黑夜"], 7, 150, 12, {}, True),
    "场景_挑战_黄金时间": ("前院白天", None, ["白天"], 7, 150, 8, {"挑战关卡标签": "黄金时间"}, False),
    "场景_挑战_病毒性扩散": ("前院白天", None, ["白天"], 7, 300, 8, {"挑战关卡标签": "病毒性扩散"}, False),
    "场景_挑战_蘑菇派对": ("前院黑夜", None, ["黑夜"], 7, 150, 12, {"挑战关卡标签": "蘑菇派对"}, False),
}

# challenge scene: the rule it carries (the template "规则_" + challenge, written by rules())
RULES = {"场景_挑战_黄金时间": "黄金时间", "场景_挑战_病毒性扩散": "病毒性扩散", "场景_挑战_蘑菇派对": "蘑菇派对"}

RANDOM_SCENES = {
    "场景_关卡_前院白天随机1": [3],
    "场景_关卡_前院白天随机3": [2, 3, 4],
    "场景_关卡_前院白天随机": None,
}
RANDOM_PLANTS = ["向日葵", "豌豆射手", "坚果墙", "寒冰豌豆", "双重豌豆", "裂荚豌豆", "小蛙", "竹笋炮", "冰花", "复制松果"]


def scene_of(level):
    for n, m, s in L.ADVENTURE + L.CHALLENGES:
        if n == level:
            return "场景_" + ("关卡_" + s if not s.startswith("挑战") else s)
    raise KeyError(level)


def rules(tpls):
    """The challenge rules as templates; a kind a rule creates is named only once its template exists."""
    write("templates/rules", "规则_黄金时间", {"components": [comp("规则_黄金时间")]})
    write("templates/rules", "规则_病毒性扩散", {"components": [comp(
        "规则_病毒性扩散", 分裂单位=["Obj_普通僵尸", "Obj_普通小鬼"], 特效_召唤="Tx_特效_根除者召唤")]})
    party = comp("规则_蘑菇派对")
    if "Obj_小喷菇" in tpls:
        party["替换单位"] = "Obj_小喷菇"
    write("templates/rules", "规则_蘑菇派对", {"components": [party]})


def catalog_kinds(names):
    """The kinds of these catalogs, the families' additions after each catalog's own, each kind once."""
    out = []
    for name in names:
        for kind in CATALOGS[name] + kinds.joining(name):
            if kind not in out:
                out.append(kind)
    return out


def level_waves(level):
    """The level's waves with the families' additions (tools/scenes/kinds/)."""
    ws, huge, first, gap = WAVES[level]
    ws = [dict(w) for w in ws]
    for kind, counts in kinds.waves_of(level).items():
        for number, count in counts.items():
            if not 1 <= number <= len(ws):
                raise SystemExit(f"{level} has {len(ws)} waves: {kind} cannot join wave {number}")
            ws[number - 1][kind] = ws[number - 1].get(kind, 0) + count
    return ws, huge, first, gap


def check_names():
    """A family's catalog or level that does not exist would be dropped without a word."""
    unknown = sorted(kinds.catalogs_named() - set(CATALOGS))
    if unknown:
        raise SystemExit(f"families join catalogs that do not exist (content.CATALOGS): {', '.join(unknown)}")
    unknown = sorted(kinds.levels_named() - set(WAVES))
    if unknown:
        raise SystemExit(f"families add waves to levels that do not exist (content.WAVES): {', '.join(unknown)}")


def build():
    check_names()
    tpls = templates()
    rules(tpls)
    battle.pieces()
    battle.hud()
    made = cards.build(tpls)
    routes = kinds.merged("ROUTES")
    for level in WAVES:
        ws, huge, first, gap = level_waves(level)
        kinds_ = waves.config(level, ws, huge, first, gap, tpls, routes=routes)
        lead = [k for k in kinds.previews_of(level) if ("Obj_" + k) in tpls]
        waves.preview(level, kinds_, mirror=level == "本末倒置", lead=lead)
    spawners = kinds.merged("SPAWNERS")
    unknown = sorted(set(spawners) - set(SCENES))
    if unknown:
        raise SystemExit(f"families give spawner fields to scenes that do not exist (content.SCENES): {', '.join(unknown)}")
    from . import menus
    lines = menus.challenge_rules(tpls)
    for name, (lawn, grass, catalogs, slots, sun, sky, extra, mirror) in SCENES.items():
        cat = cards.catalog(catalog_kinds(catalogs), made)
        ui = {"卡牌框数": min(slots, len(cat)), "资源_阳光": sun, "阳光降落_冷却上限": sky}
        ui.update(extra)
        rule = [obj("挑战规则", template="规则_" + RULES[name])] if name in RULES else None
        info = lines[RULES[name]] + "\n点选卡牌，把它放进上方的卡槽。" if name in RULES else None
        battle.lawn_scene(name, lawn, grass, mirror, ui, cat, extra=rule, info=info, spawner=spawners.get(name))
    endless.build(tpls, made, catalog_kinds)
    sandbox_kinds = catalog_kinds(["沙盒"]) + list(cards.zombies())
    cat = cards.catalog(sandbox_kinds, made)
    battle.lawn_scene(L.SANDBOX, "前院白天", None, False, {"卡牌框数": min(8, len(cat)), "资源_阳光": 9975, "阳光降落_冷却上限": 10}, cat, sandbox=True)
    random_card(made)
    pvp.build(tpls, made)
    for name, grass in RANDOM_SCENES.items():
        ui = {"卡牌框数": 5 if grass is None else len(grass) + 1, "资源_阳光": 150, "阳光降落_冷却上限": 8,
              "模式_随机关卡": True, "物体_卡牌框": "卡牌框_随机"}
        battle.lawn_scene(name, "前院白天", grass, False, ui, [], random=True)


def random_card(made):
    pool = ["Obj_" + k for k in RANDOM_PLANTS if k in made]
    write("templates/cards", "卡牌框_随机", {"base": "卡牌框", "components": [comp(
        "Data_卡槽", 模式_植物随机模式=True, 植物随机模式obj=pool, 资源_单位=pool[0], 资源_价格=75, 冷却_上限值=0, 冷却_默认上限值=5,
        资源_图像="卡槽_随机", 资源_信息文字="随机植物：每次点选都会换成一种随机的植物。", 种植_地面单位=True, 种植_普通=True)]})
