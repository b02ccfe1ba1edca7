#!/usr/bin/env python3
"""Writes bidi.json from the Unicode Character Database: generate.py [folder, by default /usr/share/unicode]"""

import json
import sys
from pathlib import Path

# In the order of the enumerations BidiClass and JoiningType.
CLASSES = "L R AL EN ES ET AN CS NSM BN B S WS ON LRE LRO RLE RLO PDF LRI RLI FSI PDI".split()
JOINING = "U C D L R T".split()

LONG_NAMES = {"Left_To_Right": "L", "Right_To_Left": "R", "Arabic_Letter": "AL", "European_Terminator": "ET", "Non_Joining": "U"}
FORMS = ["<isolated>", "<final>", "<initial>", "<medial>"]
LAM, ALEFS = 0x644, (0x622, 0x623, 0x625, 0x627)

database = Path(sys.argv[1] if len(sys.argv) > 1 else "/usr/share/unicode")


def rows(name):
    """The fields of each line, counting the lines that give the defaults for unassigned code points."""
    for line in (database / name).read_text(encoding="utf-8").splitlines():
        if line := line.removeprefix("# @missing:").split("#")[0].strip():
            yield [field.strip() for field in line.split(";")]


def runs(name, values):
    """Each code point at which the property changes, followed by its new value."""
    table = bytearray(0x110000)
    for span, value in rows(name):
        first, last = (int(span.split("..")[end], 16) for end in (0, -1))
        table[first:last + 1] = bytes([values.index(LONG_NAMES.get(value, value))]) * (last + 1 - first)
    return [n for point, value in enumerate(table) if point == 0 or value != table[point - 1] for n in (point, value)]


canonical, letters, ligatures = {}, {}, {}
for row in rows("UnicodeData.txt"):
    point, (tag, *parts) = int(row[0], 16), row[5].split() or [""]
    parts = [int(part, 16) for part in parts]
    if tag and not parts:
        canonical[point] = int(tag, 16)
    elif tag in FORMS and len(parts) == 1:
        letters.setdefault(parts[0], [0] * 4)[FORMS.index(tag)] = point
    elif tag in FORMS and len(parts) == 2 and parts[0] == LAM and parts[1] in ALEFS:
        ligatures.setdefault(parts[1], [0] * 4)[FORMS.index(tag)] = point

brackets = {"o": [], "c": []}
for point, partner, kind in rows("BidiBrackets.txt"):
    opening = int(point if kind == "o" else partner, 16)
    brackets[kind] += [int(point, 16), canonical.get(opening, opening)]

tables = {
    "classes": runs("extracted/DerivedBidiClass.txt", CLASSES),
    "joining": runs("extracted/DerivedJoiningType.txt", JOINING),
    "mirrors": [int(point, 16) for row in rows("BidiMirroring.txt") if row[1] != "<none>" for point in row],
    "openingBrackets": brackets["o"],
    "closingBrackets": brackets["c"],
    "letterForms": [n for letter, forms in sorted(letters.items()) for n in (letter, *forms)],
    "lamAlefForms": [n for alef, forms in sorted(ligatures.items()) for n in (alef, *forms)],
}
version = (database / "BidiBrackets.txt").read_text(encoding="utf-8").split("\n")[0].split("-")[1].removesuffix(".txt")
members = [f'"source": "Unicode Character Database {version}, (c) Unicode, Inc., https://www.unicode.org/license.txt"']
members += [f'"{name}": {json.dumps(table, separators=(",", ":"))}' for name, table in tables.items()]
Path(__file__).with_name("bidi.json").write_text("{\n  " + ",\n  ".join(members) + "\n}\n")
