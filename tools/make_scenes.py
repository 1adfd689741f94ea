#!/usr/bin/python3
"""Writes the game's scenes (data/scenes/) and level data (wave configurations and zombie previews
under data/templates/levels/) from tools/scenes/.

Scenes are authored as Python so that lawn cells, rows and repeated widgets are computed; the output
is the plain data the game loads. Edit tools/scenes/*.py and run this again.
"""
import os, sys
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from scenes import content, drawings, menus


def main():
    drawings.build()
    content.build()
    menus.build()
    print("scenes written")


if __name__ == "__main__":
    main()
