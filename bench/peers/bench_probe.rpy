# Copied into the peer's game folder by the benchmark. It prints a line when the player can act:
# "BENCH menu" at the first interaction of the main menu, "BENCH story" at the first line of the
# story (with bench_story.rpy beside it, which skips the menu), and with RENPY_BENCH=save the times
# of saves taken there.
init python:
    import os
    import sys
    import time

    _bench_mode = os.environ.get("RENPY_BENCH", "menu")
    _bench_state = {"lines": 0, "done": False}

    def _bench_say(text):
        sys.stdout.write(text + "\n")
        sys.stdout.flush()

    def _bench_interaction():
        if _bench_state["done"]:
            return
        if _bench_mode == "menu":
            if renpy.get_screen("main_menu") is not None:
                _bench_state["done"] = True
                _bench_say("BENCH menu")
            return
        if renpy.get_screen("say") is None:
            return
        _bench_state["lines"] += 1
        if _bench_state["lines"] < 1:
            return
        _bench_state["done"] = True
        _bench_say("BENCH story")
        if _bench_mode == "save":
            count = int(os.environ.get("RENPY_BENCH_SAVES", "50"))
            for index in range(count):
                start = time.perf_counter()
                renpy.save("bench-%d" % (index % 3))
                _bench_say("BENCH save %.3f" % ((time.perf_counter() - start) * 1000.0))
            renpy.quit()

    config.interact_callbacks.append(_bench_interaction)
