#!/usr/bin/python3
"""Starts Debian's Ren'Py 8.0.3 on Python 3.11.

Ren'Py builds syntax trees whose nodes carry a start line but a stale or missing end position,
which Python 3.11's compile() refuses ("AST node line range ... is not valid"). Every tree handed
to compile() gets its end positions filled in from the start positions first; nothing else changes.
The folder and save-location rules are Debian's own (its /usr/games/renpy), except that saves go
to $RENPY_SAVES when set. Usage: renpy-launch.py GAME_FOLDER [Ren'Py arguments]
"""
import __main__
import ast
import builtins
import importlib.machinery
import importlib.util
import os
import sys
import warnings

RENPY_BASE = "/usr/share/games/renpy"
original_compile = builtins.compile


def fill_end_positions(tree):
    for node in ast.walk(tree):
        if not hasattr(node, "lineno"):
            continue
        end_line = getattr(node, "end_lineno", None)
        if end_line is None or end_line < node.lineno:
            node.end_lineno = node.lineno
            node.end_col_offset = node.col_offset
        elif end_line == node.lineno and (getattr(node, "end_col_offset", None) or 0) < node.col_offset:
            node.end_col_offset = node.col_offset


def compile_filled(source, *args, **kwargs):
    if isinstance(source, ast.AST):
        fill_end_positions(source)
    return original_compile(source, *args, **kwargs)


def load_debian_launcher():
    loader = importlib.machinery.SourceFileLoader("debian_renpy", "/usr/games/renpy")
    module_spec = importlib.util.spec_from_loader("debian_renpy", loader)
    module = importlib.util.module_from_spec(module_spec)
    loader.exec_module(module)
    return module


debian = load_debian_launcher()
__main__.path_to_gamedir = debian.path_to_gamedir
__main__.path_to_common = debian.path_to_common
__main__.path_to_renpy_base = debian.path_to_renpy_base
__main__.path_to_saves = (lambda gamedir, save_directory=None: os.environ["RENPY_SAVES"]) if "RENPY_SAVES" in os.environ else debian.path_to_saves
builtins.compile = compile_filled
sys.path.append(RENPY_BASE)
sys.argv = [RENPY_BASE + "/renpy.py"] + sys.argv[1:]
warnings.simplefilter("ignore", DeprecationWarning)
import renpy.bootstrap  # noqa: E402

renpy.bootstrap.bootstrap(RENPY_BASE)
