"""The plants that make sun: their cards and almanac lines."""
from ..common import OWN

ORDER = 20

PLANT_CARDS = {
    "向日葵": OWN,
    "双子向日葵": OWN,
    "阳光菇": OWN,
    "宅宅萝卜": OWN,
}

# kind: (introduction, description)
INTRO = {
    "向日葵": ("阳光下笑得最灿烂的植物。", "每隔一段时间产出 25 阳光。"),
    "双子向日葵": ("一根茎上开两朵，阳光翻倍。", "种在向日葵上。每次产出两份阳光，并让场上其他向日葵加快一阵。"),
    "阳光菇": ("夜里发光的小蘑菇，会慢慢长大。", "白天睡觉。先产出 15 阳光，长大后产出 25，再长大后产出 50。"),
    "宅宅萝卜": ("不爱出门，一出门就带着一大包阳光。", "种下时产出一份大阳光（白天 100，夜晚 50）。吃掉它的僵尸会变强。"),
}
