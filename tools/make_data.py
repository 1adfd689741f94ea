#!/usr/bin/python3
"""Writes every generated file of data/: the looks (tools/make_looks.py: drawings and armatures), then
the scenes, level data and cards (tools/make_scenes.py). Python 3's standard library is all it needs.

Each generator keeps the list of the files it writes (tools/looks/generated.txt,
tools/scenes/generated.txt) and removes only files of its own list; hand-written data is never touched.
The scenes generator takes the names of the drawings from the looks generator itself, not from the
files on disk, so the two give the same result in either order; this runs them in one process.
CI runs this and fails when data/ then differs from what is checked in.
"""
import os, sys
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import make_looks, make_scenes


def main():
    make_looks.main()
    make_scenes.main()


if __name__ == "__main__":
    main()
