"""Small vocabulary for writing the game's drawings and armatures as data.

Shapes are plain dicts in the loader's format. Polygons and lines always carry their points already
placed (no "at"/"rot"/"scale" on them), so every renderer reads them the same way; placement,
turning, scaling and tinting are done with "use" shapes.
"""
import json, math, os

W = 0.07          # outline width
WT = 0.05         # thin outline
OUT = "#25291f"   # outline colour of plants and items
ZOUT = "#2a2630"  # outline colour of zombies

BUNDLES = {}      # bundle name -> {drawing name: shapes}
ARMATURES = {}    # relative path -> armature dict


def r3(v):
    return round(float(v), 3)


def pt(p):
    return [r3(p[0]), r3(p[1])]


def _style(d, fill, stroke, w):
    if fill is not None:
        d["fill"] = fill
    if stroke is not None:
        d["stroke"] = stroke
        if w is not None and abs(w - 0.06) > 1e-9:
            d["width"] = r3(w)
    return d


def C(x, y, r, fill=None, stroke=OUT, w=W):
    return _style({"circle": pt((x, y)), "r": r3(r)}, fill, stroke, w)


def E(x, y, rx, ry, fill=None, stroke=OUT, w=W, rot=0):
    d = {"ellipse": pt((x, y)), "rx": r3(rx), "ry": r3(ry)}
    if rot:
        d["rot"] = r3(rot)
    return _style(d, fill, stroke, w)


def R(cx, cy, w_, h, fill=None, stroke=OUT, w=W, round_=0, rot=0):
    d = {"rect": [r3(cx), r3(cy), r3(w_), r3(h)]}
    if round_:
        d["round"] = r3(round_)
    if rot:
        d["rot"] = r3(rot)
    return _style(d, fill, stroke, w)


def P(points, fill=None, stroke=OUT, w=W):
    return _style({"poly": [pt(p) for p in points]}, fill, stroke, w)


def L(points, stroke=OUT, w=W):
    d = {"line": [pt(p) for p in points], "stroke": stroke}
    if abs(w - 0.06) > 1e-9:
        d["width"] = r3(w)
    return d


def T(text, x, y, size, fill="#ffffff", stroke=None, w=None):
    d = {"text": text, "at": pt((x, y)), "size": r3(size), "fill": fill}
    if stroke:
        d["stroke"] = stroke
        d["width"] = r3(w or 0.06)
    return d


def TB(text, x, y, size, fill="#ffffff", stroke=None, w=None):
    """A text with a transparent box around its full extent, so that bounds (and atlas cells) cover
    wide glyphs such as CJK characters, which take about a full em each."""
    wide = sum(1.0 if ord(ch) >= 0x2000 else 0.62 for ch in text) * size + (w or 0) * 2
    return [R(x, y, wide, size * 1.25, "#00000000", None), T(text, x, y, size, fill, stroke, w)]


def U(name, at=(0, 0), rot=0, scale=1, tint=None):
    d = {"use": name}
    if at != (0, 0) and at != [0, 0]:
        d["at"] = pt(at)
    if rot:
        d["rot"] = r3(rot)
    if isinstance(scale, (list, tuple)):
        if list(scale) != [1, 1]:
            d["scale"] = [r3(scale[0]), r3(scale[1])]
    elif scale != 1:
        d["scale"] = r3(scale)
    if tint is not None:
        d["tint"] = tint
    return d


# ------------------------------------------------------------------ point helpers

def catmull(pts, n=6, closed=True):
    """A smooth curve through the control points (centripetal-free, uniform Catmull-Rom)."""
    out = []
    m = len(pts)
    rng = range(m) if closed else range(m - 1)
    for i in rng:
        p0 = pts[(i - 1) % m] if closed else pts[max(i - 1, 0)]
        p1 = pts[i]
        p2 = pts[(i + 1) % m] if closed else pts[i + 1]
        p3 = pts[(i + 2) % m] if closed else pts[min(i + 2, m - 1)]
        for k in range(n):
            t = k / n
            t2, t3 = t * t, t * t * t
            x = 0.5 * ((2 * p1[0]) + (-p0[0] + p2[0]) * t + (2 * p0[0] - 5 * p1[0] + 4 * p2[0] - p3[0]) * t2 + (-p0[0] + 3 * p1[0] - 3 * p2[0] + p3[0]) * t3)
            y = 0.5 * ((2 * p1[1]) + (-p0[1] + p2[1]) * t + (2 * p0[1] - 5 * p1[1] + 4 * p2[1] - p3[1]) * t2 + (-p0[1] + 3 * p1[1] - 3 * p2[1] + p3[1]) * t3)
            out.append((x, y))
    if not closed:
        out.append(pts[-1])
    return out


def xf(pts, dx=0, dy=0, rot=0, sx=1, sy=1):
    r = math.radians(rot)
    c, s = math.cos(r), math.sin(r)
    return [(dx + c * p[0] * sx - s * p[1] * sy, dy + s * p[0] * sx + c * p[1] * sy) for p in pts]


def arc(cx, cy, rx, ry, a0, a1, n=12):
    return [(cx + rx * math.cos(math.radians(a0 + (a1 - a0) * i / n)), cy + ry * math.sin(math.radians(a0 + (a1 - a0) * i / n))) for i in range(n + 1)]


def star(cx, cy, r_out, r_in, n, rot=90):
    pts = []
    for i in range(2 * n):
        r = r_out if i % 2 == 0 else r_in
        a = math.radians(rot + 180.0 * i / n)
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return pts


def mirror_x(pts):
    return [(-p[0], p[1]) for p in pts]


def leaf_pts(length=1.0, width=0.4, tip_curl=0.0):
    """A leaf from (0, 0) to (length, 0), widest a third of the way along."""
    L_ = length; w = width / 2
    top = [(0, 0), (0.18 * L_, 0.75 * w), (0.45 * L_, w), (0.75 * L_, 0.7 * w), (L_, tip_curl)]
    bot = [(0.75 * L_, -0.55 * w + tip_curl * 0.5), (0.45 * L_, -0.85 * w), (0.18 * L_, -0.6 * w)]
    return catmull(top + bot, 5)


# ------------------------------------------------------------------ registries

def bundle(name):
    return BUNDLES.setdefault(name, {})


def draw(bundle_name, name, shapes):
    b = bundle(bundle_name)
    for other in BUNDLES.values():
        if name in other:
            raise SystemExit(f"drawing {name} defined twice")
    b[name] = shapes
    return name


def all_drawings():
    d = {}
    for b in BUNDLES.values():
        d.update(b)
    return d


# ------------------------------------------------------------------ icons

ICONS = {}        # kind -> (armature, hidden slots, bundle): "图标_<kind>" for cards and the almanac


def icon(arm, hidden=(), bundle="plants"):
    """Asks for the kind's icon: its armature's rest pose, drawn once every kind is built."""
    ICONS[arm.name] = (arm, hidden, bundle)
    return arm


def draw_icons():
    """Draws every icon asked for, in the order asked, each at the end of its kind's bundle."""
    for name, (arm, hidden, bundle_name) in ICONS.items():
        draw(bundle_name, f"图标_{name}", icon_of(arm, hidden))


# ------------------------------------------------------------------ armatures

def k(t, x=0, y=0, rot=0, sx=1, sy=1, ease="smooth"):
    d = {"t": r3(t)}
    if x:
        d["x"] = r3(x)
    if y:
        d["y"] = r3(y)
    if rot:
        d["rot"] = r3(rot)
    if sx != 1:
        d["sx"] = r3(sx)
    if sy != 1:
        d["sy"] = r3(sy)
    if ease != "linear":
        d["ease"] = ease
    return d


class Arm:
    def __init__(self, path, name):
        self.path, self.name = path, name
        self.bones, self.slots, self.anims = [], [], {}
        self.default = None
        ARMATURES[path] = self

    def bone(self, name, parent=None, x=0, y=0, rot=0, sx=1, sy=1):
        b = {"name": name}
        if parent:
            b["parent"] = parent
        if x:
            b["x"] = r3(x)
        if y:
            b["y"] = r3(y)
        if rot:
            b["rot"] = r3(rot)
        if sx != 1:
            b["sx"] = r3(sx)
        if sy != 1:
            b["sy"] = r3(sy)
        self.bones.append(b)
        return self

    def slot(self, name, bone, displays, display=0, z=None):
        s = {"name": name, "bone": bone, "displays": list(displays)}
        if display:
            s["display"] = display
        s["z"] = z if z is not None else len(self.slots)
        self.slots.append(s)
        return self

    def anim(self, name, duration, play_times=0, fade=0.1, bones=None, slots=None, events=None):
        a = {"duration": r3(duration)}
        if play_times:
            a["playTimes"] = play_times
        if fade:
            a["fadeIn"] = r3(fade)
        if bones:
            a["bones"] = bones
        if slots:
            a["slots"] = slots
        if events:
            a["events"] = [{"t": r3(t), "name": n} for t, n in sorted(events, key=lambda e: e[0])]
            for e in a["events"]:
                assert 0 <= e["t"] <= duration + 1e-6, (self.name, name, e)
        self.anims[name] = a
        return self

    def json(self):
        d = {"name": self.name, "bones": self.bones, "slots": self.slots, "animations": self.anims}
        if self.default is None:
            # what plays before a behaviour picks a state (previews, plain visuals)
            self.default = next((n for n in ("stand0", "zd_stand", "hzd_stand") if n in self.anims), None)
        if self.default:
            d["default"] = self.default
        return d

    # a pose of the rest skeleton, for icons
    def rest_world(self):
        idx = {b["name"]: i for i, b in enumerate(self.bones)}
        world = []
        for b in self.bones:
            m = _trs(b.get("x", 0), b.get("y", 0), b.get("rot", 0), b.get("sx", 1), b.get("sy", 1))
            p = b.get("parent")
            world.append(_compose(world[idx[p]], m) if p else m)
        return world


def _trs(x, y, rot, sx, sy):
    r = math.radians(rot)
    c, s = math.cos(r), math.sin(r)
    return (c * sx, s * sx, -s * sy, c * sy, x, y)


def _compose(p, l):
    a, b, c, d, e, f = l
    A, B, C_, D, E_, F = p
    return (A * a + C_ * b, B * a + D * b, A * c + C_ * d, B * c + D * d, A * e + C_ * f + E_, B * e + D * f + F)


def icon_of(arm, hidden=()):
    """A drawing of the armature's rest pose: each shown slot as a placed "use"."""
    world = arm.rest_world()
    idx = {b["name"]: i for i, b in enumerate(arm.bones)}
    shapes = []
    for i, s in sorted(enumerate(arm.slots), key=lambda e: (e[1]["z"], e[0])):
        if s["name"] in hidden:
            continue
        d = s.get("display", 0)
        if d < 0 or d >= len(s["displays"]) or s["displays"][d] is None:
            continue
        a, b, c, dd, e, f = world[idx[s["bone"]]]
        sx = math.hypot(a, b)
        det = a * dd - b * c
        sy = det / sx if sx else 0
        rot = math.degrees(math.atan2(b, a))
        shapes.append(U(s["displays"][d], at=(e, f), rot=rot, scale=[sx, sy] if abs(sx - sy) > 1e-6 else sx))
    return shapes


def write_all(data_root):
    """Writes every bundle and armature. Files this generator wrote last time and no longer writes are
    removed; files written by hand (or by other tools) are never touched. The list of generated files
    is kept in tools/looks/generated.txt."""
    ddir = os.path.join(data_root, "drawings")
    adir = os.path.join(data_root, "armatures")
    manifest = os.path.join(os.path.dirname(os.path.abspath(__file__)), "generated.txt")
    previous = set()
    if os.path.exists(manifest):
        with open(manifest, encoding="utf-8") as fh:
            previous = {line.strip() for line in fh if line.strip()}
    written = set()
    for name, shapes in BUNDLES.items():
        path = os.path.join(ddir, name + ".json")
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "w", encoding="utf-8") as fh:
            fh.write(dump_drawings(shapes))
        written.add(os.path.relpath(path, data_root).replace(os.sep, "/"))
    for rel, arm in ARMATURES.items():
        path = os.path.join(adir, rel + ".json")
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "w", encoding="utf-8") as fh:
            fh.write(dump_armature(arm.json()))
        written.add(os.path.relpath(path, data_root).replace(os.sep, "/"))
    for rel in sorted(previous - written):
        full = os.path.join(data_root, rel)
        if os.path.exists(full):
            os.remove(full)
    with open(manifest, "w", encoding="utf-8") as fh:
        fh.write("\n".join(sorted(written)) + "\n")


def _compact(v):
    return json.dumps(v, ensure_ascii=False, separators=(", ", ": "))


def dump_drawings(shapes):
    lines = ["{", '  "drawings": {']
    names = list(shapes)
    for i, n in enumerate(names):
        lines.append(f"    {json.dumps(n, ensure_ascii=False)}: [")
        ss = shapes[n]
        for j, s in enumerate(ss):
            lines.append("      " + _compact(s) + ("," if j < len(ss) - 1 else ""))
        lines.append("    ]" + ("," if i < len(names) - 1 else ""))
    lines += ["  }", "}", ""]
    return "\n".join(lines)


def dump_armature(a):
    out = ["{", f'  "name": {json.dumps(a["name"], ensure_ascii=False)},']
    if "default" in a:
        out.append(f'  "default": {json.dumps(a["default"], ensure_ascii=False)},')
    out.append('  "bones": [')
    out += ["    " + _compact(b) + ("," if i < len(a["bones"]) - 1 else "") for i, b in enumerate(a["bones"])]
    out.append("  ],")
    out.append('  "slots": [')
    out += ["    " + _compact(s) + ("," if i < len(a["slots"]) - 1 else "") for i, s in enumerate(a["slots"])]
    out.append("  ],")
    out.append('  "animations": {')
    names = list(a["animations"])
    for i, n in enumerate(names):
        an = a["animations"][n]
        out.append(f"    {json.dumps(n, ensure_ascii=False)}: {{")
        fields = []
        for key in ("duration", "playTimes", "fadeIn"):
            if key in an:
                fields.append(f'      "{key}": {_compact(an[key])}')
        if "events" in an:
            fields.append(f'      "events": {_compact(an["events"])}')
        for key in ("bones", "slots"):
            if key in an:
                inner = [f'        {json.dumps(bn, ensure_ascii=False)}: {_compact(keys)}' for bn, keys in an[key].items()]
                fields.append(f'      "{key}": {{\n' + ",\n".join(inner) + "\n      }")
        out.append(",\n".join(fields))
        out.append("    }" + ("," if i < len(names) - 1 else ""))
    out.append("  }")
    out.append("}")
    out.append("")
    return "\n".join(out)
