"""Lawn backgrounds, in world units around the camera at the origin (the screen spans x −19.2 … 19.2,
y −10.8 … 10.8). Cells are 3 × 3: column c centred at x = −10.5 + 3 (c − 1), row r at
y = 5.7 − 3 (r − 1); a five-row lawn spans y −7.8 … 7.2, a six-row lawn −10.8 … 7.2, x −12 … 15.
"""
import random
from .common import *
from .parts import *

B = "lawns"
X0, X1, YT = -12.0, 15.0, 7.2


def d(name, shapes):
    return draw(B, name, shapes)


def mix(c1, c2, t):
    a = [int(c1[i:i + 2], 16) for i in (1, 3, 5)]
    b = [int(c2[i:i + 2], 16) for i in (1, 3, 5)]
    return "#" + "".join(f"{int(round(a[i] + (b[i] - a[i]) * t)):02x}" for i in range(3))


def cells(rows, light, dark, water_rows=(), water=("#4aa8e0", "#3a98d8")):
    out = []
    for r in range(1, rows + 1):
        cy = 5.7 - 3 * (r - 1)
        for c in range(1, 10):
            cx = -10.5 + 3 * (c - 1)
            if r in water_rows:
                col = water[(c + r) % 2]
            else:
                col = light if (r + c) % 2 == 0 else dark
                if r % 2 == 0:
                    col = mix(col, "#000000", 0.06)
            out.append(R(cx, cy, 3.02, 3.02, col, None))
    return out


def tufts(rng, n, x0, x1, y0, y1, col):
    out = []
    for _ in range(n):
        x, y = rng.uniform(x0, x1), rng.uniform(y0, y1)
        out.append(L([(x - 0.12, y), (x - 0.18, y + 0.25)], col, 0.05))
        out.append(L([(x, y), (x + 0.02, y + 0.32)], col, 0.05))
        out.append(L([(x + 0.12, y), (x + 0.2, y + 0.22)], col, 0.05))
    return out


def house(night):
    wall = "#e8dcc0" if not night else "#5a5a78"
    trim = "#b89870" if not night else "#3a3a58"
    win = "#9ad0f0" if not night else "#ffe07a"
    s = [R(-17.3, 0, 4.2, 21.6, wall, None), L([(-15.2, -10.8), (-15.2, 10.8)], OUT, 0.12)]
    for y in range(-10, 11):
        s.append(L([(-19.2, y + 0.5), (-15.25, y + 0.5)], trim, 0.05))
    s += [R(-16.6, 2.5, 1.6, 2.6, win, OUT, 0.1, round_=0.1), L([(-16.6, 1.2), (-16.6, 3.8)], OUT, 0.08), L([(-17.4, 2.5), (-15.8, 2.5)], OUT, 0.08),
          R(-16.6, -4.0, 1.6, 2.6, win, OUT, 0.1, round_=0.1), L([(-16.6, -5.3), (-16.6, -2.7)], OUT, 0.08), L([(-17.4, -4.0), (-15.8, -4.0)], OUT, 0.08),
          R(-16.4, -0.9, 1.9, 3.8, "#8a5a32" if not night else "#4a3a3a", OUT, 0.1, round_=0.15), C(-15.8, -1.0, 0.12, "#e8c060", OUT, 0.04),
          R(-15.0, -2.9, 0.9, 0.5, "#a08a70", OUT, 0.06), R(-15.0, -3.35, 1.1, 0.45, "#948068", OUT, 0.06)]
    return s


def street(night):
    side = "#c8c8c0" if not night else "#6a6a80"
    road = "#5a5a60" if not night else "#2a2a38"
    s = [R(16.05, 0, 2.1, 21.6, side, None), R(15.05, 0, 0.2, 21.6, "#a0a098" if not night else "#50506a", OUT, 0.05),
         R(18.15, 0, 2.1, 21.6, road, None), L([(17.1, -10.8), (17.1, 10.8)], OUT, 0.08)]
    for y in range(-10, 11, 2):
        s.append(L([(15.2, y), (17.05, y)], "#a8a8a0" if not night else "#5a5a70", 0.05))
    for y in range(-10, 11, 3):
        s.append(L([(18.9, y), (18.9, y + 1.4)], "#f0d040" if not night else "#a89a40", 0.14))
    return s


def hedge_top(night, fence=True):
    sky = ("#9ad8f8", "#c8ecff") if not night else ("#101a3a", "#1e2a50")
    s = [R(0, 9.45, 38.4, 2.7, sky[0], None), R(0, 8.6, 38.4, 1.2, sky[1], None)]
    if fence:
        fc = "#e8dcc8" if not night else "#6a6a88"
        for i in range(-19, 20):
            x = i * 1.0 + 0.5
            s.append(P([(x - 0.35, 7.2), (x - 0.35, 9.0), (x, 9.4), (x + 0.35, 9.0), (x + 0.35, 7.2)], fc, OUT, 0.05))
        s += [R(0, 8.5, 38.4, 0.22, fc, OUT, 0.05), R(0, 7.75, 38.4, 0.22, fc, OUT, 0.05)]
    hc = ("#3a8a2a", "#4aa034") if not night else ("#1a3a28", "#244a34")
    for i in range(-20, 21):
        s.append(C(i * 0.98, 7.3 + 0.12 * ((i * 7) % 3), 0.62, hc[i % 2], None))
    if night:
        s += [C(12.5, 9.6, 0.8, "#fff6c8", None), C(12.8, 9.8, 0.7, sky[0], None)]
        rng = random.Random(7)
        for _ in range(30):
            s.append(C(rng.uniform(-19, 19), rng.uniform(9.0, 10.7), rng.uniform(0.03, 0.07), "#ffffffc0", None))
    else:
        s += [E(-6, 10.0, 1.6, 0.45, "#ffffffd0", None), E(-4.8, 10.2, 1.1, 0.5, "#ffffffd0", None), E(7, 9.9, 1.8, 0.45, "#ffffffc0", None)]
    return s


def flower_bed(night, y0=-10.8, y1=-7.8):
    soil = "#8a6a44" if not night else "#3a3030"
    s = [R(0, (y0 + y1) / 2, 38.4, y1 - y0, soil, None), L([(-15.2, y1), (15.0, y1)], OUT, 0.1)]
    rng = random.Random(3)
    for i in range(24):
        x = -14.5 + i * 1.25 + rng.uniform(-0.2, 0.2)
        y = rng.uniform(y0 + 0.8, y1 - 0.6)
        s.append(C(x, y, 0.42, "#4a9a34" if not night else "#1e3a2a", None))
        if i % 2 == 0:
            col = ["#ff7a9a", "#ffd84a", "#ffffff", "#b08ae8"][i // 2 % 4] if not night else "#8a8ab0"
            s += [C(x + dx, y + dy, 0.13, col, None) for dx, dy in ((-0.15, 0.1), (0.15, 0.12), (0.0, -0.1))]
    return s


def front_yard(night):
    light, dark = ("#7ccc4c", "#6cbc40") if not night else ("#2e5a48", "#284e40")
    rng = random.Random(11)
    s = [R(0, 0, 38.4, 21.6, "#5aa838" if not night else "#203e32", None)]
    s += hedge_top(night)
    s += flower_bed(night)
    s += [R(-13.6, -0.3, 3.2, 15.0, "#d8c8a0" if not night else "#4a4a58", None)]   # the mowers' path
    s += [R(-13.6, y, 2.4, 1.3, "#c8b890" if not night else "#40404e", OUT, 0.04, round_=0.3) for y in (-6.3, -3.3, -0.3, 2.7, 5.7)]
    s += cells(5, light, dark)
    s += [R((X0 + X1) / 2, -0.3, X1 - X0, 15.0, None, "#3a7a28" if not night else "#10281c", 0.1)]
    s += tufts(rng, 60, X0 + 0.2, X1 - 0.2, -7.6, 7.0, "#5aa838" if not night else "#1e3e30")
    s += house(night) + street(night)
    return s


def back_yard():
    light, dark = "#7ccc4c", "#6cbc40"
    rng = random.Random(5)
    s = [R(0, 0, 38.4, 21.6, "#5aa838", None)]
    s += hedge_top(False)
    s += [R(-13.6, -1.8, 3.2, 18.0, "#c8b8a0", None)]
    s += [R(-13.6, y, 2.4, 1.3, "#b8a890", OUT, 0.04, round_=0.3) for y in (-9.3, -6.3, 5.7, 2.7)]
    s += cells(6, light, dark, water_rows=(3, 4))
    # the pool: rows 3 and 4 (y −4.8 … 1.2), tiled edge, ripples
    s += [R(1.5, -1.8, 27.4, 6.4, None, "#e8f0f4", 0.3), R(1.5, -1.8, 27.0, 6.0, None, "#b8c8d0", 0.08)]
    for i in range(14):
        x, y = rng.uniform(X0 + 0.5, X1 - 0.5), rng.uniform(-4.5, 0.9)
        s.append(L(arc(x, y, 0.5, 0.12, 200, 340, 6), "#a8dcf8", 0.06))
    s += [R(-12.6, -1.8, 0.5, 6.4, "#e8f0f4", OUT, 0.05)]
    s += [R((X0 + X1) / 2, -1.8, X1 - X0, 18.0, None, "#3a7a28", 0.1)]
    s += tufts(rng, 50, X0 + 0.2, X1 - 0.2, -10.6, 7.0, "#5aa838")
    # house back with a deck
    s += [R(-17.3, 0, 4.2, 21.6, "#d8c8b0", None), L([(-15.2, -10.8), (-15.2, 10.8)], OUT, 0.12)]
    for y in range(-10, 11):
        s.append(L([(-19.2, y + 0.5), (-15.25, y + 0.5)], "#b09878", 0.05))
    s += [R(-16.6, 3.0, 1.6, 2.6, "#9ad0f0", OUT, 0.1, round_=0.1), R(-16.4, -2.0, 2.0, 4.0, "#9ad0f0", OUT, 0.1), L([(-16.4, -4.0), (-16.4, 0.0)], OUT, 0.08)]
    # right: the back hedge and a gate
    s += [R(17.2, 0, 4.2, 21.6, "#3a8a2a", None)]
    for i in range(12):
        s.append(C(15.4 + (i % 2) * 0.3, -10 + i * 1.8, 0.9, "#4aa034", None))
    s += [R(17.3, -1.8, 2.2, 18.0, "#8a6a44", None)]
    return s


def outskirts(night):
    light, dark = ("#9ccc54", "#8cbc48") if not night else ("#3a5a3a", "#324e34")
    rng = random.Random(17)
    s = [R(0, 0, 38.4, 21.6, "#7aa840" if not night else "#243a28", None)]
    sky = ("#a8d8f0", "#d8f0ff") if not night else ("#141c38", "#222a4a")
    s += [R(0, 9.45, 38.4, 2.7, sky[0], None), R(0, 8.4, 38.4, 0.8, sky[1], None)]
    hills = "#6aa040" if not night else "#1e3424"
    s += [E(-10, 7.6, 9, 1.6, hills, None), E(6, 7.7, 10, 1.4, mix(hills, "#000000", 0.1), None), E(16, 7.5, 6, 1.4, hills, None)]
    if night:
        s += [C(-8.0, 9.8, 0.7, "#fff6c8", None)]
        for _ in range(25):
            s.append(C(rng.uniform(-19, 19), rng.uniform(9.0, 10.7), rng.uniform(0.03, 0.06), "#ffffffb0", None))
    for i in range(-19, 20, 2):   # a rail fence along the top
        s.append(R(i, 7.9, 0.18, 1.2, "#8a6a44" if not night else "#4a3a30", OUT, 0.04))
    s += [R(0, 8.2, 38.4, 0.14, "#8a6a44" if not night else "#4a3a30", OUT, 0.03), R(0, 7.75, 38.4, 0.14, "#8a6a44" if not night else "#4a3a30", OUT, 0.03)]
    s += flower_bed(night)
    s += [R(-13.6, -0.3, 3.2, 15.0, "#c8b07a" if not night else "#4a4238", None)]
    s += cells(5, light, dark)
    s += [R((X0 + X1) / 2, -0.3, X1 - X0, 15.0, None, "#5a7a28" if not night else "#142a18", 0.1)]
    s += tufts(rng, 90, X0 + 0.2, X1 - 0.2, -7.6, 7.0, "#6a9a34" if not night else "#1e3a24")
    # left: a barn; right: a dirt road
    barn = "#b8442a" if not night else "#5a2a2a"
    s += [R(-17.3, 0, 4.2, 21.6, barn, None), L([(-15.2, -10.8), (-15.2, 10.8)], OUT, 0.12)]
    for x in (-18.6, -17.6, -16.6, -15.7):
        s.append(L([(x, -10.8), (x, 10.8)], mix(barn, "#000000", 0.25), 0.06))
    s += [R(-16.8, -0.5, 2.2, 4.0, "#f0e8d8" if not night else "#8a8090", OUT, 0.1), L([(-17.9, -2.5), (-15.7, 1.5)], OUT, 0.08), L([(-17.9, 1.5), (-15.7, -2.5)], OUT, 0.08)]
    road = "#b89868" if not night else "#4a4036"
    s += [R(17.1, 0, 4.2, 21.6, road, None), L([(15.0, -10.8), (15.0, 10.8)], "#8a6a44", 0.08)]
    for _ in range(30):
        s.append(C(rng.uniform(15.3, 19.1), rng.uniform(-10.5, 10.5), rng.uniform(0.05, 0.14), mix(road, "#000000", 0.2), None))
    return s


def build():
    d("草坪_前院白天", front_yard(False))
    d("草坪_前院黑夜", front_yard(True))
    d("草坪_后院白天", back_yard())
    d("草坪_郊外白天", outskirts(False))
    d("草坪_郊外黑夜", outskirts(True))
