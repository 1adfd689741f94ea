"""The plants that turn zombies aside: their cards and almanac lines."""
from ..common import OWN

ORDER = 50

PLANT_CARDS = {
    "大蒜": OWN,
    "沉默苹果": OWN,
    "魅惑菇": OWN,
}

# kind: (introduction, description)
INTRO = {
    "大蒜": ("气味浓烈，僵尸一口就后悔。", "啃咬它的僵尸会被熏到相邻的行去。"),
    "沉默苹果": ("咬一口就再也说不出话的苹果。", "吃掉它的僵尸从此再也无法攻击。"),
    "魅惑菇": ("眼神迷离的蘑菇，看一眼就会着迷。", "白天睡觉。啃咬它的僵尸会被魅惑，转而为植物作战。"),
}
