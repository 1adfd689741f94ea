#!/usr/bin/python3
"""Writes the game's drawings (data/drawings/) and armatures (data/armatures/) from tools/looks/.

The looks are authored as Python so that curves, rings of petals and repeated parts are computed;
the output is the plain data the game loads. Edit tools/looks/*.py and run this again.
"""
import os, sys
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from looks import common, parts, plants

def main():
    parts.build()
    plants.build()
    for mod in ("zombies", "items", "ui", "lawns"):
        try:
            m = __import__("looks." + mod, fromlist=["build"])
        except ModuleNotFoundError:
            continue
        m.build()
    root = os.path.join(os.path.dirname(os.path.dirname(os.path.abspath(__file__))), "data")
    common.write_all(root)
    print(f"{sum(len(b) for b in common.BUNDLES.values())} drawings in {len(common.BUNDLES)} bundles, {len(common.ARMATURES)} armatures")

if __name__ == "__main__":
    main()
