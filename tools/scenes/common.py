"""Small vocabulary for writing the game's scenes and level templates as data.

Objects and components are plain dicts in the data loader's format. Screen canvases lay their widgets
out in pixels of the 1280 x 720 virtual screen, origin at the centre, y up.
"""
import json, os

ROOT = os.path.join(os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__)))), "data")

BROWN = "#3a2a14"      # text on paper
DARK = "#6a3a14"       # titles on paper
CREAM = "#fff6dc"      # text on wood and buttons
INK = "#1e3a10"        # text on the green and stone buttons
SHADOW = [0, 0, 0, 0.55]

# The game's font is sized from its ascender to its descender (1.448 em): a text of FontSize 18 has an
# em of 12.4 virtual pixels, the smallest the interface uses (the layout check asks for 12).
SMALL = 18
LINE = 1.2             # line height, times the font size


def line_box(size, lines=1):
    """The height of a box that holds this many lines of a text at this size."""
    return int(size * LINE * lines + 0.999) + 2


def obj(name, pos=None, comps=None, children=None, active=None, scale=None, template=None, tag=None, layer=None):
    o = {"name": name}
    if template:
        o["template"] = template
    if tag:
        o["tag"] = tag
    if layer is not None:
        o["layer"] = layer
    if active is not None:
        o["active"] = active
    if pos is not None:
        o["position"] = [round(v, 3) for v in pos]
    if scale is not None:
        o["scale"] = scale
    if comps:
        o["components"] = comps
    if children:
        o["children"] = children
    return o


def comp(type_, **fields):
    d = {"type": type_}
    d.update(fields)
    return d


def img(drawing=None, size=(100, 100), color=None, preserve=None, raycast=False, **kw):
    c = comp("UIImage", Size=list(size), RaycastTarget=raycast)
    if drawing:
        c["Drawing"] = drawing
    if color is not None:
        c["Color"] = color
    if preserve is not None:
        c["PreserveAspect"] = preserve
    c.update(kw)
    return c


def text(t, size=24, box=(300, 40), color=CREAM, align=None):
    """A text widget; its box is at least one line high."""
    box = (box[0], max(box[1], line_box(size)))
    c = comp("UIText", Text=t, FontSize=size, Size=list(box), RaycastTarget=False)
    if color is not None:
        c["Color"] = color
    if align:
        c["Align"] = align
    return c


def act(target, component, method, argument=None):
    a = {"Target": target, "Component": component, "Method": method}
    if argument is not None:
        a["Argument"] = argument
    return a


# the text colour of a button drawing whose label is not cream
ON_BUTTON = {}


def button(name, pos, size, label, actions, drawing="ui.button", font=28, color=None, active=None, interactable=True, extra=None,
           children=None, disabled=None):
    """A button with a picture and a label; disabled: what a click does while it cannot be used."""
    b = comp("UIButton", Size=list(size), OnClick=actions, Interactable=interactable)
    if disabled:
        b["OnDisabledClick"] = disabled
    comps = [img(drawing, size, preserve=False, raycast=True), b]
    kids = []
    if label:
        kids.append(obj("文字", (0, 2), [text(label, font, (size[0] - 12, size[1] - 6), color or ON_BUTTON.get(drawing, CREAM))]))
    if children:
        kids += children
    if extra:
        comps += extra
    return obj(name, pos, comps, kids, active=active)


def label(name, pos, t, size=24, box=(300, 40), color=CREAM, align=None):
    return obj(name, pos, [text(t, size, box, color, align)])


def panel(name, pos, size, drawing="ui.panel", children=None, active=None, raycast=True):
    return obj(name, pos, [img(drawing, size, preserve=False, raycast=raycast)], children, active=active)


def canvas(name, order, children, world=False, modal=False, active=None):
    """A canvas; modal: a layer that takes every pointer event while shown and dims what lies beneath."""
    c = comp("Canvas", SortingOrder=order)
    if world:
        c["WorldSpace"] = True
    if modal:
        c["Modal"] = True
    return obj(name, None, [c], children, active=active)


def camera(background="#3a6a2a"):
    return obj("Main Camera", (0, 0, 0), [comp("Camera", Background=background)])


def sprite(name, drawing, pos=(0, 0), order=-20000, scale=None, color=None, flip=False):
    c = comp("SpriteRenderer", Drawing=drawing, SortingOrder=order)
    if color is not None:
        c["Color"] = color
    if flip:
        c["FlipX"] = True
    return obj(name, pos, [c], scale=scale)


def armature(name, data, pos, anim="stand0", flip=False, order=0, scale=None, time_scale=None):
    c = comp("Armature", Data=data, Animation=anim, SortingOrder=order)
    if flip:
        c["FlipX"] = True
    if time_scale is not None:
        c["TimeScale"] = time_scale
    return obj(name, pos, [c], scale=scale)


# ------------------------------------------------------------------------------------------ output

MANIFEST = os.path.join(os.path.dirname(os.path.abspath(__file__)), "generated.txt")
LOOKS_MANIFEST = os.path.join(os.path.dirname(os.path.dirname(os.path.abspath(__file__))), "looks", "generated.txt")
OWN = "own card"        # a kind's card entry: its card is a hand-written template (data/templates/cards/卡槽_<kind>)

_WRITTEN = set()        # data-relative paths written by this run


def _manifest(path):
    if not os.path.exists(path):
        return set()
    with open(path, encoding="utf-8") as fh:
        return {line.strip() for line in fh if line.strip()}


_PREVIOUS = _manifest(MANIFEST)     # what the last run wrote


def _rel(path):
    return os.path.relpath(path, ROOT).replace(os.sep, "/")


def write(kind, name, data):
    """Writes data/<kind>/<name>.json (kind: 'scenes', 'templates/...' or 'drawings')."""
    path = os.path.join(ROOT, kind, name + ".json")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        json.dump(data, f, ensure_ascii=False, indent=1)
        f.write("\n")
    _WRITTEN.add(_rel(path))


def write_scene(name, objects):
    write("scenes", name, {"objects": objects})


def finish():
    """Removes the files the last run wrote and this one did not (never a file it did not write), and
    keeps the list of written files in tools/scenes/generated.txt."""
    for rel in sorted(_PREVIOUS - _WRITTEN):
        full = os.path.join(ROOT, rel)
        if os.path.exists(full):
            os.remove(full)
    with open(MANIFEST, "w", encoding="utf-8") as fh:
        fh.write("\n".join(sorted(_WRITTEN)) + "\n")
    return len(_WRITTEN)


def _hand_written(folder, pattern=".json"):
    """The files of a data folder that no generator writes (neither this one, now or last time, nor the
    looks generator), in a fixed order: what the generators read is never their own earlier output."""
    generated = _PREVIOUS | _WRITTEN | _manifest(LOOKS_MANIFEST)
    out = []
    for dirpath, dirs, files in os.walk(os.path.join(ROOT, folder)):
        dirs.sort()
        for f in sorted(files):
            path = os.path.join(dirpath, f)
            if f.endswith(pattern) and _rel(path) not in generated:
                out.append(path)
    return out


# ------------------------------------------------------------------------------------------ input

def exists_drawing(name):
    return name in all_drawings()


_DRAWINGS = None


def all_drawings():
    """The drawings the game will have: those the looks generator makes (built here, in memory, so
    that this generator does not depend on the looks being written first) and the hand-written ones."""
    global _DRAWINGS
    if _DRAWINGS is None:
        from looks import build as looks
        _DRAWINGS = looks.drawing_names()
        for path in _hand_written("drawings"):
            with open(path, encoding="utf-8") as fh:
                _DRAWINGS.update(json.load(fh)["drawings"].keys())
    return _DRAWINGS


def templates():
    """name -> (path, json) of every hand-written template of the data folder."""
    out = {}
    for path in _hand_written("templates"):
        with open(path, encoding="utf-8") as fh:
            out[os.path.basename(path)[:-5]] = (path, json.load(fh))
    return out


def template_component(name, type_, tpls=None, depth=0):
    """The merged fields of a component of a template, following 'base' templates."""
    tpls = tpls or templates()
    if name not in tpls or depth > 8:
        return None
    _, t = tpls[name]
    merged = {}
    base = t.get("base") or t.get("template")
    if base:
        merged.update(template_component(base, type_, tpls, depth + 1) or {})
    found = base is not None and merged
    for c in t.get("components", []):
        if c.get("type") == type_:
            merged.update(c)
            found = True
    return merged if found else None
