"""The plants that strike close by, and the coffee bean: their cards and almanac lines."""
from ..common import OWN

ORDER = 30

PLANT_CARDS = {
    "咖啡豆": OWN,
    "急救萝卜": OWN,
    "大锤菇": OWN,
}

# kind: (introduction, description)
INTRO = {
    "咖啡豆": ("一杯下肚，再困的蘑菇也睡不着。", "种在睡着的植物上，唤醒本行身边所有睡着的植物。"),
    "急救萝卜": ("随叫随到的急救员，脾气有点急。", "种在植物上时把它收回，让它的卡牌立刻就绪；落地后打击前方最近的敌人。"),
    "大锤菇": ("扛着大锤的蘑菇，一锤一个坑。", "白天睡觉。锤击前方的地面敌人，把体型不大的敌人砸晕。"),
    "忧郁菇": ("总是闷闷不乐，还会把坏心情喷出来。", "种在大喷菇上。向两侧三行喷出毒雾，中毒的敌人受到双倍伤害。"),
}
