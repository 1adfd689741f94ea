"""The plants that turn zombies aside: their cards."""
from ..common import OWN

ORDER = 50

PLANT_CARDS = {
    "大蒜": OWN,
}
