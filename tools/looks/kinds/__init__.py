"""The looks of the unit kinds, one file per family (plants_shooters.py, zombies_walkers.py, …).

Every module of this folder is found by `families()`; its `build()` draws the family's kinds (their
drawings, armatures and icons, and the shots they fire). Families run in the order of their `ORDER`
(default 100), then of their file names, so a new family is a new file and touches no shared list.
"""
import importlib, os


def families():
    here = os.path.dirname(os.path.abspath(__file__))
    names = sorted(f[:-3] for f in os.listdir(here) if f.endswith(".py") and not f.startswith("_"))
    mods = [importlib.import_module(f"{__name__}.{n}") for n in names]
    return sorted(mods, key=lambda m: (getattr(m, "ORDER", 100), m.__name__))
