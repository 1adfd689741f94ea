"""The few drawings the level flow adds to the artist's: a padlock for locked level buttons and the
bare soil of lawn rows that have no grass yet."""
import math
from .common import write

OUT = "#3a2a14"


def arc(cx, cy, rx, ry, a0, a1, n):
    return [[round(cx + rx * math.cos(math.radians(a0 + (a1 - a0) * i / n)), 3),
             round(cy + ry * math.sin(math.radians(a0 + (a1 - a0) * i / n)), 3)] for i in range(n + 1)]


def soil_row(width=27.0, height=3.0, seed=1):
    """A strip of dug soil one row high, drawn over a lawn row that has no grass."""
    import random
    rng = random.Random(seed)
    s = [{"rect": [0, 0, width + 0.1, height + 0.1], "fill": "#8a6a44"},
         {"rect": [0, height / 2 - 0.2, width + 0.1, 0.4], "fill": "#7a5a38"},
         {"rect": [0, -height / 2 + 0.15, width + 0.1, 0.3], "fill": "#6a4a2c"}]
    for _ in range(70):
        x, y = rng.uniform(-width / 2 + 0.3, width / 2 - 0.3), rng.uniform(-height / 2 + 0.4, height / 2 - 0.4)
        s.append({"ellipse": [round(x, 3), round(y, 3)], "rx": round(rng.uniform(0.12, 0.3), 3), "ry": round(rng.uniform(0.06, 0.14), 3),
                  "fill": rng.choice(["#7a5a38", "#9a7a50", "#6a4a30"])})
    for _ in range(12):
        x = rng.uniform(-width / 2 + 0.5, width / 2 - 0.5)
        y = rng.uniform(-height / 2 + 0.5, height / 2 - 0.5)
        s.append({"line": [[round(x - 0.12, 3), round(y, 3)], [round(x - 0.2, 3), round(y + 0.22, 3)]], "stroke": "#5aa838", "width": 0.05})
    return s


def page_button(direction):
    """A round wooden button with an arrow pointing left (-1) or right (1)."""
    k = direction
    return [{"rect": [0, 0, 1.0, 1.0], "round": 0.3, "fill": "#b07a3c", "stroke": OUT, "width": 0.06},
            {"poly": [[-0.18 * k, 0.28], [0.22 * k, 0.0], [-0.18 * k, -0.28]], "fill": "#fff6dc", "stroke": OUT, "width": 0.04}]


def build():
    d = {
        "ui.lock": [
            {"line": arc(0, 0.1, 0.2, 0.26, 0, 180, 12), "stroke": "#d0d0d8", "width": 0.1},
            {"line": arc(0, 0.1, 0.2, 0.26, 0, 180, 12), "stroke": OUT, "width": 0.03},
            {"rect": [0, -0.14, 0.6, 0.46], "round": 0.07, "fill": "#e8b840", "stroke": OUT, "width": 0.05},
            {"rect": [0, -0.06, 0.5, 0.1], "round": 0.04, "fill": "#ffe08a"},
            {"circle": [0, -0.1], "r": 0.06, "fill": OUT},
            {"rect": [0, -0.2, 0.04, 0.12], "fill": OUT},
        ],
        "草坪_无草行": soil_row(),
        "ui.dot": [{"circle": [0, 0], "r": 0.5, "fill": "#ffffff"}],
        # page buttons of the catalog and the almanac
        "ui.page.previous": page_button(-1),
        "ui.page.next": page_button(1),
        # the almanac's section tabs, and the one shown
        "ui.tab": [{"rect": [0, 0, 3.2, 0.92], "round": 0.2, "fill": "#d8c49a", "stroke": OUT, "width": 0.06}],
        "ui.tab.on": [{"rect": [0, 0, 3.2, 0.92], "round": 0.2, "fill": "#fff2c8", "stroke": OUT, "width": 0.06},
                      {"rect": [0, -0.34, 2.6, 0.1], "round": 0.05, "fill": "#5ab83a"}],
        # a small light plate under short texts (the version, the double-speed mark)
        "ui.badge": [{"rect": [0, 0, 2.0, 0.8], "round": 0.3, "fill": "#fff6dcE6", "stroke": OUT, "width": 0.05}],
        # the mark over the plant the shovel would remove
        "ui.cell.remove": [{"rect": [0, 0, 2.8, 2.8], "round": 0.3, "fill": "#ff302830", "stroke": "#ff5a3a", "width": 0.14},
                           {"line": [[-0.5, -0.5], [0.5, 0.5]], "stroke": "#ff5a3a", "width": 0.16, "at": [1.0, 1.0]},
                           {"line": [[-0.5, 0.5], [0.5, -0.5]], "stroke": "#ff5a3a", "width": 0.16, "at": [1.0, 1.0]}],
        "卡槽_随机": [
            {"circle": [0, 0], "r": 0.46, "fill": "#f0d860", "stroke": OUT, "width": 0.05},
            {"text": "?", "at": [0, -0.02], "size": 0.7, "fill": "#6a3a14"},
        ],
    }
    write("drawings", "flow", {"drawings": d})
