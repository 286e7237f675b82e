# Copied into the peer's story-mode game folder only: the game starts at its story, not its menu.
label main_menu:
    return
