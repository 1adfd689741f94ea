#!/usr/bin/env python3
"""Rebuilds the game's bundled font: a subset of Noto Sans CJK SC (SIL Open Font Licence 1.1, Debian
package fonts-noto-cjk) holding the Latin letters, digits and punctuation, the common Chinese characters
(GB 2312 level 1) and every other character that appears in the game's data and source.

    apt-get install -y fonts-noto-cjk python3-fonttools
    python3 tools/subset-font.py     # writes src/Lawnline.Desktop/fonts/NotoSansSC-Lawnline-subset.otf

Run it again after adding texts with characters the font lacks (a test names them)."""
import pathlib
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection

ROOT = pathlib.Path(__file__).resolve().parent.parent
SOURCE = pathlib.Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc")
FACE = "Noto Sans CJK SC"
OUT = ROOT / "src" / "Lawnline.Desktop" / "fonts" / "NotoSansSC-Lawnline-subset.otf"


def gb2312_level1():
    """The 3,755 common characters of GB 2312 (rows 16 to 55)."""
    chars = []
    for hi in range(0xB0, 0xD8):
        for lo in range(0xA1, 0xFF):
            try:
                chars.append(bytes([hi, lo]).decode("gb2312"))
            except UnicodeDecodeError:
                pass
    return chars


def used_characters():
    """Every non-ASCII character of the data files and the source code."""
    found = set()
    for folder, pattern in (("data", "*.json"), ("src", "*.cs")):
        for path in sorted((ROOT / folder).rglob(pattern)):
            if "/bin/" in str(path) or "/obj/" in str(path):
                continue
            found.update(c for c in path.read_text(encoding="utf-8") if ord(c) > 0x7E)
    return found


def source_face():
    """The Simplified Chinese face of the collection (raylib reads single fonts, not collections)."""
    for face in TTCollection(SOURCE, recalcTimestamp=False).fonts:
        if face["name"].getDebugName(4) == FACE:
            return face
    sys.exit(f"{SOURCE} has no face named {FACE}")


def main():
    if not SOURCE.exists():
        sys.exit(f"{SOURCE} is missing: apt-get install -y fonts-noto-cjk")
    cmap = source_face().getBestCmap()
    wanted = {chr(c) for c in range(0x20, 0x7F)}
    wanted.update("　、。，．：；？！“”‘’（）《》【】「」…—·～％＋－×÷")
    wanted.update(gb2312_level1())
    wanted.update(used_characters())
    present = sorted(c for c in wanted if ord(c) in cmap)
    missing = sorted(c for c in wanted if ord(c) not in cmap and not c.isspace())
    if missing:
        print("not in the source font (left out):", " ".join(f"U+{ord(c):04X}" for c in missing))
    options = subset.Options()
    options.layout_features = ["*"]
    options.name_IDs = ["*"]
    options.notdef_outline = True
    options.hinting = False
    font = source_face()
    sub = subset.Subsetter(options)
    sub.populate(unicodes=[ord(c) for c in present])
    sub.subset(font)
    OUT.parent.mkdir(parents=True, exist_ok=True)
    font.save(OUT)
    print(f"{OUT.relative_to(ROOT)}: {len(present)} characters, {OUT.stat().st_size} bytes")


if __name__ == "__main__":
    main()
