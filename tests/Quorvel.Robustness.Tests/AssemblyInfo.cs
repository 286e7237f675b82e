// Test classes run side by side: every game process has its own data folder, and the in-process worlds
// each live in an engine context of their own.
