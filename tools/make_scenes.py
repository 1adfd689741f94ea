#!/usr/bin/python3
"""Writes the game's generated scenes (data/scenes/), level data (wave configurations and zombie
previews under data/templates/levels/), the cards (data/templates/cards/), the battle interface and
lawn pieces (data/templates/flow/) and a few drawings (data/drawings/flow.json) from tools/scenes/.

Scenes are authored as Python so that lawn cells, rows and repeated widgets are computed; the output
is the plain data the game loads. What it writes is listed in tools/scenes/generated.txt: a file
listed there and no longer written is removed, a file not listed (a hand-written scene, card or
template) is never touched. Edit tools/scenes/ (a kind's card, catalog place, almanac line and waves:
its family's file in tools/scenes/kinds/) and run tools/make_data.py, which runs this and the looks.
"""
import os, sys
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from scenes import common, content, drawings, menus


def main():
    drawings.build()
    content.build()
    menus.build()
    print(f"{common.finish()} scene and level files")


if __name__ == "__main__":
    main()
