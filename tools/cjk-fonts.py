#!/usr/bin/python3
"""Remakes the Korean, Japanese and Chinese typefaces in content/Fonts from the texts.

Each typeface keeps the characters that its languages' texts use, plus a common set so that a typed name or a
new text rarely needs more: ASCII, Latin-1, punctuation, the script's own letters (kana, the 2,350 common Hangul
syllables) and the everyday characters of its national standard. Every one also keeps what the collection has of the
Latin Extended, Vietnamese, Greek and Cyrillic letters, because the game draws a player's name with all of its
typefaces, whatever the language. The game needs none of this to build or run;
only remaking the fonts does, on a machine with Debian's fonts-noto-cjk and python3-fonttools:

    tools/cjk-fonts.py            writes the fonts and prints their sizes
"""

import subprocess
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection

ROOT = Path(__file__).resolve().parent.parent


def source():
    """The installed collection of the bold faces, as the system's font index knows it."""
    found = subprocess.run(["fc-match", "-f", "%{file}", "Noto Sans CJK JP:bold"], capture_output=True, text=True).stdout
    if not found.endswith("NotoSansCJK-Bold.ttc"):
        raise SystemExit("Noto Sans CJK Bold is not installed (fonts-noto-cjk)")
    return found


def encodable(codec, first_bytes, ranges):
    """The characters of the ranges whose encoding in the codec begins with one of the first bytes."""
    found = set()
    for start, end in ranges:
        for code in range(start, end + 1):
            try:
                encoded = chr(code).encode(codec)
            except UnicodeEncodeError:
                continue
            if len(encoded) == 2 and encoded[0] in first_bytes:
                found.add(code)
    return found


def span(*ranges):
    return {code for start, end in ranges for code in range(start, end + 1)}


IDEOGRAPHS = [(0x4E00, 0x9FFF)]
# Latin Extended-A and -B, the combining accents, Greek, Cyrillic and Latin Extended Additional (Vietnamese).
NAMES = span((0x100, 0x24F), (0x300, 0x36F), (0x370, 0x3FF), (0x400, 0x52F), (0x1E00, 0x1EFF))
COMMON = span((0x20, 0x7E), (0xA0, 0xFF), (0x2010, 0x2027), (0x2030, 0x203A), (0x2190, 0x2193),
              (0x3000, 0x303F), (0xFF01, 0xFF5E)) | NAMES

# Name in content/Fonts, index of the face in the collection, the languages it draws, and its common set.
TYPEFACES = [
    ("NotoSansJP", 0, ["JA"], span((0x3041, 0x3096), (0x3099, 0x30FF), (0x31F0, 0x31FF), (0xFF61, 0xFF9F))
        | encodable("euc_jp", range(0xB0, 0xD0), IDEOGRAPHS)),
    ("NotoSansKR", 1, ["KO"], span((0x3131, 0x318E)) | encodable("euc_kr", range(0xB0, 0xC9), [(0xAC00, 0xD7A3)])),
    ("NotoSansSC", 2, ["ZH"], encodable("gb2312", range(0xB0, 0xD8), IDEOGRAPHS)),
    ("NotoSansTC", 3, ["ZH-TW"], encodable("big5", range(0xA4, 0xC7), IDEOGRAPHS)),
]


def used_by(language):
    text = (ROOT / "content" / "Texts" / f"{language}.txt").read_text(encoding="utf-8")
    return {ord(character) for character in text if not character.isspace()}


def main():
    path = source()
    options = subset.Options()
    options.hinting = False
    options.layout_features = ["*"]
    options.name_languages = ["*"]
    options.notdef_outline = True
    for name, index, languages, common in TYPEFACES:
        # The faces of a collection share tables, and cutting one down changes them, so each starts from the file.
        font = TTCollection(path).fonts[index]
        cmap = font.getBestCmap()
        used = set().union(*(used_by(language) for language in languages))
        wanted = COMMON | common | used
        # The shared set takes what the collection has; the texts and the script's own letters must all be there.
        missing = sorted(code for code in used | common if code not in cmap and code > 0xFF)
        if missing:
            print(f"{name} lacks " + " ".join(f"U+{code:04X}" for code in missing))
        subsetter = subset.Subsetter(options)
        subsetter.populate(unicodes=[code for code in wanted if code in cmap])
        subsetter.subset(font)
        target = ROOT / "content" / "Fonts" / f"{name}.otf"
        font.recalcTimestamp = False  # the same texts make the same file
        font.save(str(target))
        print(f"{target.relative_to(ROOT)}: {len(font.getBestCmap())} characters, {target.stat().st_size // 1024} KB")


if __name__ == "__main__":
    main()
