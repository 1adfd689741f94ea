#!/usr/bin/python3
"""Renders the game's vector drawings and armature poses to PNG files, for judging the looks.

Needs Python 3 with PIL (Debian: apt-get install -y python3-pil; a CJK font such as fonts-noto-cjk
for texts). Reads data/drawings/**/*.json and data/armatures/**/*.json the way the game does:
shapes are drawn in order, each filled and then outlined; a "use" shape places, turns, scales and
tints another drawing; bones are posed as the rest pose plus the sampled keys.

  preview.py drawing NAME [NAME…]           one drawing (several: side by side)
  preview.py armature NAME [--anim A] [--time T]
  preview.py strip NAME --anim A [--frames N]  poses across one animation, with its events
  preview.py sheet drawings|armatures [--filter TEXT]
  preview.py lawn DRAWING [--unit KIND@COL,ROW[:ANIM[:TIME]] …] [--at KIND@X,Y[:ANIM[:TIME]] …]
                                              a 1280 × 720 screen at the game's scale
Common options: -o OUT.png, --ppu PIXELS_PER_UNIT, --data DIR, --bg COLOUR.
"""
import argparse, glob, json, math, os, sys
from PIL import Image, ImageDraw, ImageFont

HERE = os.path.dirname(os.path.abspath(__file__))
DEFAULT_DATA = os.path.join(os.path.dirname(HERE), "data")
SS = 3  # supersampling factor
GAME_PPU = 100.0 / 3.0

FONT_PATHS = ["/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc",
              "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
              "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf"]
_font_cache = {}


def font(px):
    px = max(4, int(px))
    if px not in _font_cache:
        f = None
        for p in FONT_PATHS:
            if os.path.exists(p):
                try:
                    f = ImageFont.truetype(p, px)
                    break
                except OSError:
                    pass
        _font_cache[px] = f or ImageFont.load_default()
    return _font_cache[px]


# ------------------------------------------------------------------ data

def load_json(path):
    with open(path, encoding="utf-8") as fh:
        text = fh.read()
    return json.loads(text)


class Data:
    def __init__(self, root):
        self.root = root
        self.drawings, self.armatures, self.drawing_file = {}, {}, {}
        for f in sorted(glob.glob(os.path.join(root, "drawings", "**", "*.json"), recursive=True)):
            for k, v in load_json(f)["drawings"].items():
                if k in self.drawings:
                    raise SystemExit(f"drawing {k} defined twice ({self.drawing_file[k]}, {f})")
                self.drawings[k] = v["shapes"] if isinstance(v, dict) else v
                self.drawing_file[k] = f
        for f in sorted(glob.glob(os.path.join(root, "armatures", "**", "*.json"), recursive=True)):
            self.armatures[os.path.splitext(os.path.basename(f))[0]] = load_json(f)


def colour(v, default=None):
    if v is None:
        return default
    if isinstance(v, str):
        s = v.lstrip("#")
        vals = [int(s[i:i + 2], 16) / 255.0 for i in range(0, len(s), 2)]
        if len(vals) == 3:
            vals.append(1.0)
        return tuple(vals)
    v = list(v)
    if len(v) == 3:
        v.append(1.0)
    return tuple(float(x) for x in v)


def mul_col(a, b):
    return tuple(a[i] * b[i] for i in range(4))


# ------------------------------------------------------------------ affine maths (y up)
# A matrix (a, b, c, d, e, f) maps (x, y) to (a x + c y + e, b x + d y + f).

IDENT = (1.0, 0.0, 0.0, 1.0, 0.0, 0.0)


def compose(p, l):
    """p after l: first l, then p."""
    a, b, c, d, e, f = l
    A, B, C, D, E, F = p
    return (A * a + C * b, B * a + D * b, A * c + C * d, B * c + D * d, A * e + C * f + E, B * e + D * f + F)


def trs(x, y, rot_deg, sx, sy):
    r = math.radians(rot_deg)
    cs, sn = math.cos(r), math.sin(r)
    return (cs * sx, sn * sx, -sn * sy, cs * sy, x, y)


def apply(m, p):
    a, b, c, d, e, f = m
    return (a * p[0] + c * p[1] + e, b * p[0] + d * p[1] + f)


def mscale(m):
    return math.sqrt(abs(m[0] * m[3] - m[1] * m[2]))


# ------------------------------------------------------------------ shapes to outlines

def shape_local(s):
    at = s.get("at")
    kind_at = s.get("circle") or s.get("ellipse")
    if at is None:
        if kind_at is not None:
            at = kind_at
        elif "rect" in s:
            at = s["rect"][:2]
        else:
            at = [0, 0]
    sc = s.get("scale", 1)
    if not isinstance(sc, list):
        sc = [sc, sc]
    return trs(at[0], at[1], s.get("rot", 0), sc[0], sc[1])


def circle_pts(rx, ry, n=None):
    n = n or max(24, min(96, int(12 + 40 * max(rx, ry))))
    return [(rx * math.cos(2 * math.pi * i / n), ry * math.sin(2 * math.pi * i / n)) for i in range(n)]


def rect_pts(w, h, r):
    r = max(0.0, min(r, w / 2, h / 2))
    if r <= 0:
        return [(-w / 2, -h / 2), (w / 2, -h / 2), (w / 2, h / 2), (-w / 2, h / 2)]
    pts = []
    for cx, cy, a0 in ((w / 2 - r, h / 2 - r, 0), (-w / 2 + r, h / 2 - r, 90), (-w / 2 + r, -h / 2 + r, 180), (w / 2 - r, -h / 2 + r, 270)):
        for i in range(9):
            a = math.radians(a0 + 90 * i / 8)
            pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return pts


class Canvas:
    """World-to-pixel mapping over a supersampled RGB image."""

    def __init__(self, w, h, ppu, origin, bg):
        self.w, self.h, self.ppu = w, h, ppu
        self.ox, self.oy = origin  # world point at the image's top-left
        self.img = Image.new("RGB", (w * SS, h * SS), bg[:3])
        self.draw = ImageDraw.Draw(self.img, "RGBA")

    def px(self, p):
        return ((p[0] - self.ox) * self.ppu * SS, (self.oy - p[1]) * self.ppu * SS)

    def finish(self):
        return self.img.resize((self.w, self.h), Image.LANCZOS).convert("RGB")


def rgba8(c):
    return tuple(max(0, min(255, int(round(v * 255)))) for v in c)


def draw_shape_list(cv, data, shapes, m, tint, depth=0):
    if depth > 16:
        return
    for s in shapes:
        lm = compose(m, shape_local(s))
        fill = colour(s.get("fill"))
        stroke = colour(s.get("stroke"))
        width = s.get("width")
        if "line" in s:
            if stroke is None and fill is not None:
                stroke, fill = fill, None
            if width is None:
                width = 0.06
        elif width is None:
            width = 0.06 if stroke is not None else 0.0
        if "use" in s:
            sub = data.drawings.get(s["use"])
            if sub is None:
                print(f"missing drawing {s['use']}", file=sys.stderr)
                continue
            t = mul_col(tint, colour(s.get("tint"), (1, 1, 1, 1)))
            draw_shape_list(cv, data, sub, lm, t, depth + 1)
            continue
        if "text" in s:
            size = s.get("size", 0.5) * mscale(lm) * cv.ppu * SS
            col = mul_col(tint, fill or (0, 0, 0, 1))
            p = cv.px(apply(lm, (0, 0)))
            f = font(size)
            if stroke is not None and width:
                sw = max(1, int(width * mscale(lm) * cv.ppu * SS))
                cv.draw.text(p, s["text"], font=f, fill=rgba8(col), anchor="mm", stroke_width=sw, stroke_fill=rgba8(mul_col(tint, stroke)))
            else:
                cv.draw.text(p, s["text"], font=f, fill=rgba8(col), anchor="mm")
            continue
        closed = True
        if "circle" in s:
            r = s.get("r", 0.5)
            pts = circle_pts(r, r)
        elif "ellipse" in s:
            pts = circle_pts(s.get("rx", 0.5), s.get("ry", 0.5))
        elif "rect" in s:
            pts = rect_pts(s["rect"][2], s["rect"][3], s.get("round", 0))
        elif "poly" in s:
            pts = [tuple(p) for p in s["poly"]]
        elif "line" in s:
            pts = [tuple(p) for p in s["line"]]
            closed = False
        else:
            continue
        if "poly" in s or "line" in s:
            # points are in the drawing's own units; "at"/"rot"/"scale" apply to them as well
            pp = [cv.px(apply(lm, p)) for p in pts]
        else:
            # centred primitives: local shape around the origin, then placed
            pp = [cv.px(apply(lm, p)) for p in pts]
        if closed and fill is not None and fill[3] > 0 and len(pp) >= 3:
            cv.draw.polygon(pp, fill=rgba8(mul_col(tint, fill)))
        if stroke is not None and stroke[3] > 0 and width > 0:
            wpx = max(1, int(round(width * mscale(lm) * cv.ppu * SS)))
            seq = pp + [pp[0]] if closed else pp
            cv.draw.line(seq, fill=rgba8(mul_col(tint, stroke)), width=wpx, joint="curve")
            if not closed:
                # round caps
                for q in (pp[0], pp[-1]):
                    rr = wpx / 2.0
                    cv.draw.ellipse((q[0] - rr, q[1] - rr, q[0] + rr, q[1] + rr), fill=rgba8(mul_col(tint, stroke)))


# ------------------------------------------------------------------ bounds

def bounds_of_shapes(data, shapes, m, acc, depth=0):
    if depth > 16:
        return
    for s in shapes:
        lm = compose(m, shape_local(s))
        pad = (s.get("width", 0.06 if ("stroke" in s or "line" in s) else 0)) * 0.5 * mscale(lm)
        if "use" in s:
            sub = data.drawings.get(s["use"])
            if sub:
                bounds_of_shapes(data, sub, lm, acc, depth + 1)
            continue
        if "circle" in s:
            pts = circle_pts(s.get("r", 0.5), s.get("r", 0.5), 16)
        elif "ellipse" in s:
            pts = circle_pts(s.get("rx", 0.5), s.get("ry", 0.5), 16)
        elif "rect" in s:
            pts = rect_pts(s["rect"][2], s["rect"][3], 0)
        elif "poly" in s:
            pts = s["poly"]
        elif "line" in s:
            pts = s["line"]
        elif "text" in s:
            w = len(s["text"]) * s.get("size", 0.5) * 0.6
            h = s.get("size", 0.5) / 2
            pts = [(-w / 2, -h), (w / 2, h)]
        else:
            continue
        for p in pts:
            q = apply(lm, p)
            acc[0] = min(acc[0], q[0] - pad); acc[1] = min(acc[1], q[1] - pad)
            acc[2] = max(acc[2], q[0] + pad); acc[3] = max(acc[3], q[1] + pad)


def new_acc():
    return [1e9, 1e9, -1e9, -1e9]


# ------------------------------------------------------------------ armatures

class Pose:
    def __init__(self, data, arm, anim=None, t=0.0):
        self.data, self.arm = data, arm
        bones = arm.get("bones") or [{"name": "root"}]
        self.bones = bones
        idx = {b["name"]: i for i, b in enumerate(bones)}
        local = {}
        offs = {}
        a = None
        if anim:
            a = arm.get("animations", {}).get(anim)
            if a is None:
                raise SystemExit(f"armature {arm.get('name')} has no animation {anim}")
        if a:
            for bn, keys in (a.get("bones") or {}).items():
                offs[bn] = sample_bone(keys, t)
        self.world = []
        for i, b in enumerate(bones):
            x, y, r = b.get("x", 0), b.get("y", 0), b.get("rot", 0)
            sx, sy = b.get("sx", 1), b.get("sy", 1)
            if b["name"] in offs:
                k = offs[b["name"]]
                x += k["x"]; y += k["y"]; r += k["rot"]; sx *= k["sx"]; sy *= k["sy"]
            lm = trs(x, y, r, sx, sy)
            p = b.get("parent")
            self.world.append(compose(self.world[idx[p]], lm) if p else lm)
        self.slots = []
        for i, s in enumerate(arm.get("slots") or []):
            disp = s.get("display", 0)
            col = colour(s.get("color"), (1, 1, 1, 1))
            if a and s["name"] in (a.get("slots") or {}):
                for k in sorted(a["slots"][s["name"]], key=lambda k: k.get("t", 0)):
                    if k.get("t", 0) <= t + 1e-6:
                        if "display" in k:
                            disp = k["display"]
                        if "color" in k:
                            col = colour(k["color"])
            self.slots.append((s.get("z", i), i, s, disp, col))
        self.slots.sort(key=lambda e: (e[0], e[1]))

    def items(self, overrides=None):
        """(drawing name, matrix, colour) in drawing order; overrides maps slot name to a display index."""
        out = []
        idx = {b["name"]: i for i, b in enumerate(self.bones)}
        for z, i, s, disp, col in self.slots:
            if overrides and s["name"] in overrides:
                disp = overrides[s["name"]]
            ds = s.get("displays") or []
            if disp is None or disp < 0 or disp >= len(ds) or ds[disp] is None:
                continue
            b = idx.get(s.get("bone", self.bones[0]["name"]), 0)
            out.append((ds[disp], self.world[b], col))
        return out


def sample_bone(keys, t):
    ks = sorted(keys, key=lambda k: k.get("t", 0))

    def full(k):
        return {"x": k.get("x", 0), "y": k.get("y", 0), "rot": k.get("rot", 0), "sx": k.get("sx", 1), "sy": k.get("sy", 1)}
    if t <= ks[0].get("t", 0) or len(ks) == 1:
        return full(ks[0])
    for a, b in zip(ks, ks[1:]):
        if t > b.get("t", 0):
            continue
        fa, fb = full(a), full(b)
        if a.get("ease") == "step":
            return fa
        ta, tb = a.get("t", 0), b.get("t", 0)
        u = (t - ta) / (tb - ta) if tb > ta else 1.0
        if a.get("ease") == "smooth":
            u = u * u * (3 - 2 * u)
        return {k: fa[k] + (fb[k] - fa[k]) * u for k in fa}
    return full(ks[-1])


def draw_items(cv, data, items, m, tint=(1, 1, 1, 1)):
    for name, bm, col in items:
        shapes = data.drawings.get(name)
        if shapes is None:
            print(f"missing drawing {name}", file=sys.stderr)
            continue
        draw_shape_list(cv, data, shapes, compose(m, bm), mul_col(tint, col))


def items_bounds(data, items, m=IDENT):
    acc = new_acc()
    for name, bm, col in items:
        bounds_of_shapes(data, data.drawings.get(name, []), compose(m, bm), acc)
    return acc


# ------------------------------------------------------------------ rendering helpers

def render_region(data, painters, acc, ppu, bg, margin=0.15, label=None):
    if acc[0] > acc[2]:
        acc = [-1, -1, 1, 1]
    x0, y0, x1, y1 = acc[0] - margin, acc[1] - margin, acc[2] + margin, acc[3] + margin
    w = max(8, int(math.ceil((x1 - x0) * ppu)))
    h = max(8, int(math.ceil((y1 - y0) * ppu)))
    cv = Canvas(w, h, ppu, (x0, y1), bg)
    for p in painters:
        p(cv)
    img = cv.finish()
    if label:
        img = add_label(img, label)
    return img


def add_label(img, text, size=13):
    f = font(size)
    lines = text.split("\n")
    lh = size + 4
    out = Image.new("RGB", (max(img.width, max(int(f.getlength(l)) + 6 for l in lines)), img.height + lh * len(lines)), (250, 250, 250))
    out.paste(img, ((out.width - img.width) // 2, 0))
    d = ImageDraw.Draw(out)
    for i, l in enumerate(lines):
        d.text((3, img.height + i * lh + 1), l, fill=(20, 20, 20), font=f)
    return out


def grid(images, cols=None, pad=8, bg=(235, 235, 235)):
    if not images:
        return Image.new("RGB", (16, 16), bg)
    cols = cols or max(1, int(math.ceil(math.sqrt(len(images) * 1.6))))
    rows = int(math.ceil(len(images) / cols))
    cw = max(i.width for i in images); ch = max(i.height for i in images)
    out = Image.new("RGB", (cols * (cw + pad) + pad, rows * (ch + pad) + pad), bg)
    for k, im in enumerate(images):
        r, c = divmod(k, cols)
        out.paste(im, (pad + c * (cw + pad) + (cw - im.width) // 2, pad + r * (ch + pad) + (ch - im.height)))
    return out


def drawing_image(data, name, ppu, bg, label=True):
    shapes = data.drawings[name]
    acc = new_acc()
    bounds_of_shapes(data, shapes, IDENT, acc)
    return render_region(data, [lambda cv: draw_shape_list(cv, data, shapes, IDENT, (1, 1, 1, 1))], acc, ppu, bg,
                         label=name if label else None)


def armature_image(data, name, anim, t, ppu, bg, label=None, overrides=None, fixed=None):
    arm = data.armatures[name]
    if anim is None:
        anim = arm.get("default") or ("stand0" if "stand0" in arm.get("animations", {}) else None)
    pose = Pose(data, arm, anim, t)
    items = pose.items(overrides)
    acc = fixed or items_bounds(data, items)

    def paint(cv):
        draw_items(cv, data, items, IDENT)
        # the object's origin
        o = cv.px((0, 0))
        cv.draw.line([(o[0] - 4 * SS, o[1]), (o[0] + 4 * SS, o[1])], fill=(255, 0, 0, 160), width=SS)
        cv.draw.line([(o[0], o[1] - 4 * SS), (o[0], o[1] + 4 * SS)], fill=(255, 0, 0, 160), width=SS)
    return render_region(data, [paint], list(acc), ppu, bg, label=label if label is not None else f"{name} {anim or ''} t={t:.2f}")


def strip(data, name, anim, frames, ppu, bg):
    arm = data.armatures[name]
    a = arm["animations"][anim]
    dur = a.get("duration", 1.0)
    times = [dur * i / max(1, frames - 1) for i in range(frames)]
    # one frame box for all poses
    acc = new_acc()
    for t in times + [e["t"] for e in a.get("events", [])]:
        b = items_bounds(data, Pose(data, arm, anim, t).items())
        acc = [min(acc[0], b[0]), min(acc[1], b[1]), max(acc[2], b[2]), max(acc[3], b[3])]
    imgs = []
    for t in times:
        ev = [e["name"] for e in a.get("events", []) if abs(e["t"] - t) < dur / max(1, frames - 1) / 2 + 1e-6]
        imgs.append(armature_image(data, name, anim, t, ppu, bg, label=f"t={t:.2f}" + ("\n" + ",".join(ev) if ev else ""), fixed=acc))
    for e in a.get("events", []):
        imgs.append(armature_image(data, name, anim, e["t"], ppu, bg, label=f"{e['name']}\n@{e['t']:.2f}", fixed=acc))
    g = grid(imgs, cols=min(len(imgs), 8))
    info = f"{name} / {anim}: {dur} s, playTimes {a.get('playTimes', 0)}, events " + \
        ", ".join(f"{e['name']}@{e['t']}" for e in a.get("events", []))
    return add_label(g, info, 14)


# ------------------------------------------------------------------ the lawn screen

def lawn(data, background, units, ppu, out_w=1280, out_h=720):
    half_h = out_h / 2 / ppu
    half_w = out_w / 2 / ppu
    cv = Canvas(out_w, out_h, ppu, (-half_w, half_h), (40, 40, 40, 255))
    if background:
        draw_shape_list(cv, data, data.drawings[background], IDENT, (1, 1, 1, 1))
    placed = []
    for u in units:
        placed.append(u)
    placed.sort(key=lambda u: -u["y"])  # lower units in front
    for u in placed:
        if u["kind"] in data.armatures:
            arm = data.armatures[u["kind"]]
            anim = u.get("anim") or arm.get("default") or "stand0"
            if anim not in arm.get("animations", {}):
                anim = None
            pose = Pose(data, arm, anim, u.get("time", 0.0))
            m = trs(u["x"], u["y"], 0, u.get("sx", 1), 1)
            draw_items(cv, data, pose.items(u.get("slots")), m)
        elif u["kind"] in data.drawings:
            m = trs(u["x"], u["y"], 0, u.get("sx", 1), 1)
            draw_shape_list(cv, data, data.drawings[u["kind"]], m, (1, 1, 1, 1))
        else:
            print(f"unknown unit or drawing {u['kind']}", file=sys.stderr)
    return cv.finish()


def parse_unit(spec, cell):
    # KIND@A,B[:ANIM[:TIME]][!SLOT=INDEX,…], with ~ anywhere to mirror it; cell: A,B are column,row (plants 0.5 below the centre)
    flip = "~" in spec
    spec = spec.replace("~", "")
    slots = None
    if "!" in spec:
        spec, sl = spec.split("!", 1)
        slots = {}
        for kv in sl.split(","):
            k, v = kv.split("=")
            slots[k] = int(v)
    kind, rest = spec.split("@", 1)
    parts = rest.split(":")
    a, b = (float(v) for v in parts[0].split(","))
    u = {"kind": kind, "slots": slots, "sx": -1 if flip else 1}
    if cell:
        u["x"] = -10.5 + 3 * (a - 1)
        u["y"] = 5.7 - 3 * (b - 1) - 0.5
    else:
        u["x"], u["y"] = a, b
    if len(parts) > 1 and parts[1]:
        u["anim"] = parts[1]
    if len(parts) > 2:
        u["time"] = float(parts[2])
    return u


def main(argv):
    ap = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    ap.add_argument("mode", choices=["drawing", "armature", "strip", "sheet", "lawn"])
    ap.add_argument("names", nargs="*")
    ap.add_argument("-o", "--out", default=None)
    ap.add_argument("--data", default=DEFAULT_DATA)
    ap.add_argument("--ppu", type=float, default=None, help="pixels per unit (default: 100, lawn: the game's 33.3)")
    ap.add_argument("--anim", default=None)
    ap.add_argument("--time", type=float, default=0.0)
    ap.add_argument("--frames", type=int, default=6)
    ap.add_argument("--filter", default=None)
    ap.add_argument("--bg", default="#c8d8b0")
    ap.add_argument("--unit", action="append", default=[], help="KIND@COL,ROW[:ANIM[:TIME]] placed as a plant of that cell")
    ap.add_argument("--at", action="append", default=[], help="KIND@X,Y[:ANIM[:TIME]] at a world point")
    ap.add_argument("--slot", action="append", default=[], help="SLOT=INDEX display override (armature mode)")
    args = ap.parse_args(argv)
    data = Data(args.data)
    bg = rgba8(colour(args.bg))
    ppu = args.ppu or (GAME_PPU if args.mode == "lawn" else 100.0)
    out = args.out or f"/tmp/preview_{args.mode}.png"
    if args.mode == "drawing":
        img = grid([drawing_image(data, n, ppu, bg) for n in args.names])
    elif args.mode == "armature":
        ov = {kv.split("=")[0]: int(kv.split("=")[1]) for kv in args.slot} or None
        img = grid([armature_image(data, n, args.anim, args.time, ppu, bg, overrides=ov) for n in args.names])
    elif args.mode == "strip":
        img = grid([strip(data, n, args.anim, args.frames, ppu, bg) for n in args.names], cols=1)
    elif args.mode == "sheet":
        what = args.names[0] if args.names else "drawings"
        if what == "drawings":
            names = [n for n in data.drawings if not args.filter or args.filter in n]
            img = grid([drawing_image(data, n, ppu, bg) for n in names])
        else:
            names = [n for n in sorted(data.armatures) if not args.filter or args.filter in n]
            imgs = []
            for n in names:
                anims = data.armatures[n].get("animations", {})
                anim = "stand0" if "stand0" in anims else (data.armatures[n].get("default") or next(iter(anims), None))
                imgs.append(armature_image(data, n, anim, 0.0, ppu, bg, label=n))
            img = grid(imgs)
    else:
        units = [parse_unit(s, True) for s in args.unit] + [parse_unit(s, False) for s in args.at]
        img = lawn(data, args.names[0] if args.names else None, units, ppu)
    img.save(out)
    print(out, img.size)


if __name__ == "__main__":
    main(sys.argv[1:])
