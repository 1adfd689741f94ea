"""The plants that strike close by, and the coffee bean: their cards."""
from ..common import OWN

ORDER = 30

PLANT_CARDS = {
    "咖啡豆": OWN,
}
