"""Card templates ("卡槽_" + kind) for the kinds whose own issue brought none: the shooters and, for
the sandbox, the zombies; each with its price, cooldown, picture and description. A card starts
ready: its first cooldown is 0 and its regular one follows each planting. Catalog cards in a scene are
these templates (or the kinds' own "卡槽_" templates) with the catalog flag set."""
from .common import *

# kind: (price, cooldown, description, upgrade of)
PLANTS = {
    "向日葵": (50, 7.5, "向日葵：每隔一段时间生产阳光。\n价格 50，冷却 7.5 秒。", None),
    "豌豆射手": (100, 7.5, "豌豆射手：向前方发射豌豆。\n价格 100，冷却 7.5 秒。", None),
    "坚果墙": (50, 30, "坚果墙：用坚硬的外壳挡住僵尸。\n价格 50，冷却 30 秒。", None),
    "寒冰豌豆": (175, 7.5, "寒冰豌豆：发射冰冻豌豆，减缓敌人。\n价格 175，冷却 7.5 秒。", None),
    "双重豌豆": (200, 7.5, "双重豌豆：一次发射两颗豌豆。\n价格 200，冷却 7.5 秒。", None),
    "裂荚豌豆": (125, 7.5, "裂荚豌豆：向前后两个方向射击。\n价格 125，冷却 7.5 秒。", None),
    "机枪豌豆": (250, 30, "机枪豌豆：连续发射四颗豌豆。只能种在双重豌豆上。\n价格 250，冷却 30 秒。", "双重豌豆"),
    "豌豆教父": (250, 30, "豌豆教父：让身边的豌豆植物更强。\n价格 250，冷却 30 秒。", None),
    "冰花": (150, 7.5, "冰花：射出冰晶，冻住敌人的脚步。\n价格 150，冷却 7.5 秒。", None),
    "竹笋炮": (175, 7.5, "竹笋炮：发射锋利的竹笋。\n价格 175，冷却 7.5 秒。", None),
    "小蛙": (150, 7.5, "小蛙：吐出水泡攻击前方的敌人。\n价格 150，冷却 7.5 秒。", None),
    "复制松果": (125, 7.5, "复制松果：发射会分裂的松果。\n价格 125，冷却 7.5 秒。", None),
    "嘈杂石榴": (150, 7.5, "嘈杂石榴：用刺耳的声波攻击。\n价格 150，冷却 7.5 秒。", None),
    "火龙果炮": (225, 7.5, "火龙果炮：喷射灼热的火球。\n价格 225，冷却 7.5 秒。", None),
    "毒蝎草": (175, 7.5, "毒蝎草：毒刺让敌人中毒。\n价格 175，冷却 7.5 秒。", None),
    "双子向日葵": (150, 30, "双子向日葵：一次产出双倍阳光。只能种在向日葵上。\n价格 150，冷却 30 秒。", "向日葵"),
    "高坚果": (125, 30, "高坚果：又高又硬的坚果墙。\n价格 125，冷却 30 秒。", None),
    "大蒜": (50, 7.5, "大蒜：让啃食它的僵尸换到别的行。\n价格 50，冷却 7.5 秒。", None),
    "阳光菇": (25, 7.5, "阳光菇：夜晚生产阳光，会慢慢长大。\n价格 25，冷却 7.5 秒。", None),
    "咖啡豆": (75, 7.5, "咖啡豆：唤醒白天睡觉的蘑菇。\n价格 75，冷却 7.5 秒。", None),
}

ZOMBIES = {
    "普通僵尸": (0, 1, "普通僵尸：在沙盒中放置一只普通僵尸。"),
    "普通小鬼": (0, 1, "普通小鬼：在沙盒中放置一只小鬼。"),
    "潜行小鬼": (0, 1, "潜行小鬼：在沙盒中放置一只潜行小鬼。"),
    "路障僵尸": (0, 1, "路障僵尸：在沙盒中放置一只路障僵尸。"),
    "铁桶僵尸": (0, 1, "铁桶僵尸：在沙盒中放置一只铁桶僵尸。"),
}


def unit_exists(kind, tpls):
    return ("Obj_" + kind) in tpls


def theirs(kind, tpls):
    """The kind has a card template of its own issue (not one written here)."""
    t = tpls.get("卡槽_" + kind)
    return t is not None and "/templates/cards/" not in t[0].replace("\\", "/")


def build(tpls):
    """Writes the card templates of the kinds that exist and have none; returns the kinds that have a card."""
    made = [k for k in list(PLANTS) + list(ZOMBIES) if unit_exists(k, tpls) and theirs(k, tpls)]
    for kind, (price, cd, info, base) in PLANTS.items():
        if not unit_exists(kind, tpls) or kind in made:
            continue
        pic = "图标_" + kind if exists_drawing("图标_" + kind) else None
        card = comp("Data_卡槽", 模式_选卡框=True, 资源_单位="Obj_" + kind, 资源_价格=price, 冷却_上限值=0, 冷却_默认上限值=cd,
                    资源_信息文字=info, 种植_地面单位=True, 种植_普通=True, 绿卡=base is None, 紫卡=base is not None)
        if pic:
            card["资源_图像"] = pic
        write("templates/cards", "卡槽_" + kind, {"base": "卡牌框", "components": [card]})
        made.append(kind)
    for kind, (price, cd, info) in ZOMBIES.items():
        if not unit_exists(kind, tpls) or kind in made:
            continue
        pic = "图标_" + kind if exists_drawing("图标_" + kind) else None
        card = comp("Data_卡槽", 模式_选卡框=True, 资源_单位="Obj_" + kind, 资源_价格=price, 冷却_上限值=0, 冷却_默认上限值=cd,
                    资源_信息文字=info, 种植_所有=True, 绿卡=False, 紫卡=False, 蓝卡=True)
        if pic:
            card["资源_图像"] = pic
        write("templates/cards", "卡槽_" + kind, {"base": "卡牌框", "components": [card],
                                                  "children": [obj("图像框", comps=[comp("UIImage", Drawing="card.purple")])]})
        made.append(kind)
    return made


def catalog(kinds, made):
    """Catalog card objects of the given kinds (those that have a card), in that order."""
    return [obj("卡槽_" + k, None, template="卡槽_" + k, comps=[comp("Data_卡槽", 模式_选卡框=True)]) for k in kinds if k in made]
