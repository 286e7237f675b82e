// Test classes run side by side. Those that open a window on the shared display take turns in
// DisplayCollection (screenshots read it, xdotool types into the focused window); a class with a
// PrivateDisplay of its own runs beside the others.
