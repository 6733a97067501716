#!/usr/bin/env python3
"""Compares two amounts as the HUD shows them ("137.72K", "1,200"): e2e-amount.py A OP B."""
import operator
import re
import sys

UNITS = ["", "K", "M", "B", "T"]
OPS = {"lt": operator.lt, "le": operator.le, "gt": operator.gt, "ge": operator.ge, "eq": operator.eq}


def amount(text):
    m = re.fullmatch(r"\s*(-?[0-9.,]+)\s*([A-Za-z]*)\s*", text)
    if not m or m.group(2) not in UNITS:
        sys.exit(f"e2e: {text!r} is not an amount")
    return float(m.group(1).replace(",", "")) * 1000 ** UNITS.index(m.group(2))


left, op, right = sys.argv[1:]
if not OPS[op](amount(left), amount(right)):
    sys.exit(f"e2e: expected {left} {op} {right}")
print(f"e2e: {left} {op} {right}")
