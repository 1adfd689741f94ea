"""The plants that make sun: their cards and almanac lines."""
from ..common import OWN

ORDER = 20

PLANT_CARDS = {
    "向日葵": OWN,
    "双子向日葵": OWN,
    "阳光菇": OWN,
}

INTRO = {
    "向日葵": "源源不断地生产阳光。",
}
