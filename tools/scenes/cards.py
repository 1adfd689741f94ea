"""Card templates ("卡槽_" + kind) in data/templates/cards/: the plants' catalog cards and, for the
sandbox, the zombies' cards, each with its price, cooldown, picture and description, from the families'
PLANT_CARDS and ZOMBIE_CARDS (tools/scenes/kinds/). A kind whose entry is OWN has a hand-written card
in the same folder instead. A card starts ready: its first cooldown is 0 and its regular one follows
each planting. Catalog cards in a scene are these templates with the catalog flag set."""
from .common import *
from . import kinds


def plants():
    return kinds.merged("PLANT_CARDS")


def zombies():
    return kinds.merged("ZOMBIE_CARDS")


def unit_exists(kind, tpls):
    return ("Obj_" + kind) in tpls


def build(tpls):
    """Writes the card templates of the kinds that exist; returns the kinds that have a card, written
    here or by hand. tpls: the hand-written templates."""
    made = []
    for kind, entry in plants().items():
        if not unit_exists(kind, tpls):
            continue
        if entry == OWN:
            if "卡槽_" + kind not in tpls:
                raise SystemExit(f"the card of {kind} is to be hand-written, and there is no template 卡槽_{kind}")
            made.append(kind)
            continue
        price, cd, info, base = entry
        pic = "图标_" + kind if exists_drawing("图标_" + kind) else None
        card = comp("Data_卡槽", 模式_选卡框=True, 资源_单位="Obj_" + kind, 资源_价格=price, 冷却_上限值=0, 冷却_默认上限值=cd,
                    资源_信息文字=info, 种植_地面单位=True, 种植_普通=True, 绿卡=base is None, 紫卡=base is not None)
        if pic:
            card["资源_图像"] = pic
        write("templates/cards", "卡槽_" + kind, {"base": "卡牌框", "components": [card]})
        made.append(kind)
    for kind, (price, cd, info) in zombies().items():
        if not unit_exists(kind, tpls):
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


def catalog(kinds_, made):
    """Catalog card objects of the given kinds (those that have a card), in that order."""
    return [obj("卡槽_" + k, None, template="卡槽_" + k, comps=[comp("Data_卡槽", 模式_选卡框=True)]) for k in kinds_ if k in made]
