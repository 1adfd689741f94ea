"""Small vocabulary for writing the game's scenes and level templates as data.

Objects and components are plain dicts in the data loader's format. Screen canvases lay their widgets
out in pixels of the 1280 x 720 virtual screen, origin at the centre, y up.
"""
import json, os

ROOT = os.path.join(os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__)))), "data")

BROWN = "#3a2a14"      # text on paper
DARK = "#6a3a14"       # titles on paper
CREAM = "#fff6dc"      # text on wood and buttons
SHADOW = [0, 0, 0, 0.55]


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


def button(name, pos, size, label, actions, drawing="ui.button", font=28, color=CREAM, active=None, interactable=True, extra=None, children=None):
    comps = [img(drawing, size, preserve=False, raycast=True), comp("UIButton", Size=list(size), OnClick=actions, Interactable=interactable)]
    kids = []
    if label:
        kids.append(obj("文字", (0, 2), [text(label, font, (size[0] - 12, size[1] - 6), color)]))
    if children:
        kids += children
    if extra:
        comps += extra
    return obj(name, pos, comps, kids, active=active)


def label(name, pos, t, size=24, box=(300, 40), color=CREAM, align=None):
    return obj(name, pos, [text(t, size, box, color, align)])


def panel(name, pos, size, drawing="ui.panel", children=None, active=None, raycast=True):
    return obj(name, pos, [img(drawing, size, preserve=False, raycast=raycast)], children, active=active)


def canvas(name, order, children, world=False):
    c = comp("Canvas", SortingOrder=order)
    if world:
        c["WorldSpace"] = True
    return obj(name, None, [c], children)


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


def write(kind, name, data):
    """Writes data/<kind>/<name>.json (kind: 'scenes' or 'templates/...')."""
    path = os.path.join(ROOT, kind, name + ".json")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        json.dump(data, f, ensure_ascii=False, indent=1)
        f.write("\n")


def write_scene(name, objects):
    write("scenes", name, {"objects": objects})


def exists_drawing(name):
    return name in all_drawings()


_DRAWINGS = None


def all_drawings():
    global _DRAWINGS
    if _DRAWINGS is None:
        _DRAWINGS = set()
        for dirpath, _, files in os.walk(os.path.join(ROOT, "drawings")):
            for f in files:
                if f.endswith(".json"):
                    with open(os.path.join(dirpath, f), encoding="utf-8") as fh:
                        _DRAWINGS.update(json.load(fh)["drawings"].keys())
    return _DRAWINGS


def templates():
    """name -> (path, json) of every template of the data folder."""
    out = {}
    for dirpath, _, files in os.walk(os.path.join(ROOT, "templates")):
        for f in files:
            if f.endswith(".json"):
                with open(os.path.join(dirpath, f), encoding="utf-8") as fh:
                    out[f[:-5]] = (os.path.join(dirpath, f), json.load(fh))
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
