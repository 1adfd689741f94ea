"""The walls and shields: their cards and almanac lines."""
from ..common import OWN

ORDER = 40

PLANT_CARDS = {
    "坚果墙": OWN,
    "高坚果": OWN,
}

INTRO = {
    "坚果墙": "坚硬的外壳能挡住僵尸很久。",
}
