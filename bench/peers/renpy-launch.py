#!/usr/bin/python3
"""Starts Debian's Ren'Py 8.0.3 on Python 3.11.

Ren'Py builds syntax trees whose nodes carry a start line but a stale or missing end position,
which Python 3.11's compile() refuses ("AST node line range ... is not valid"). Every tree handed
to compile() gets its end positions filled in from the start positions first; nothing else changes.
The folder and save-location rules are Debian's own (its /usr/games/renpy), except that saves go
to $RENPY_SAVES when set, and the common scripts are read from $RENPY_COMMON when set (a
writable copy of Debian's, so that their compiled form can be written beside them).

A shipped Ren'Py game loads its scripts compiled (.rpyc beside each .rpy) and only parses a script
whose source changed. Debian's build parses every script on every start and never writes the
compiled form; with RENPY_WRITE_RPYC=1 the launcher writes it as Ren'Py itself does (the parsed
statements, pickled, in slots 1 and 2 of a version 2 .rpyc, then the source's MD5), so a later
start loads it. Usage: renpy-launch.py GAME_FOLDER [Ren'Py arguments]
"""
import hashlib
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
__main__.path_to_common = (lambda renpy_base: os.environ["RENPY_COMMON"]) if "RENPY_COMMON" in os.environ else debian.path_to_common
__main__.path_to_renpy_base = debian.path_to_renpy_base
__main__.path_to_saves = (lambda gamedir, save_directory=None: os.environ["RENPY_SAVES"]) if "RENPY_SAVES" in os.environ else debian.path_to_saves
builtins.compile = compile_filled
sys.path.append(RENPY_BASE)
sys.argv = [RENPY_BASE + "/renpy.py"] + sys.argv[1:]
warnings.simplefilter("ignore", DeprecationWarning)
import renpy.bootstrap  # noqa: E402


def write_compiled_scripts():
    import renpy.script

    load_file = renpy.script.Script.load_file

    def load_file_writing(self, dir, fn):
        data, stmts = load_file(self, dir, fn)
        if fn.endswith(".rpy") and stmts:
            source = dir + "/" + fn
            with open(source, "rb") as f:
                digest = hashlib.md5(f.read()).digest()
            pickled = renpy.script.dumps((data, stmts))
            with open(source + "c", "wb") as f:
                self.write_rpyc_header(f)
                self.write_rpyc_data(f, 1, pickled)
                self.write_rpyc_data(f, 2, pickled)
                self.write_rpyc_md5(f, digest)
        return data, stmts

    renpy.script.Script.load_file = load_file_writing


if os.environ.get("RENPY_WRITE_RPYC") == "1":
    write_compiled_scripts()

renpy.bootstrap.bootstrap(RENPY_BASE)
