#!/usr/bin/python3
"""Writes the game's drawings (data/drawings/) and armatures (data/armatures/) from tools/looks/.

The looks are authored as Python so that curves, rings of petals and repeated parts are computed;
the output is the plain data the game loads. Edit tools/looks/ (a kind's look: its family's file in
tools/looks/kinds/) and run tools/make_data.py, which runs this and the scenes generator.
"""
import os, sys
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from looks import build

DATA = os.path.join(os.path.dirname(os.path.dirname(os.path.abspath(__file__))), "data")


def main():
    build.write(DATA)


if __name__ == "__main__":
    main()
