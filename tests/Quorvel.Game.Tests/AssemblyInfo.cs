// Test classes run side by side: each test's world, data folder, content root and log live in an
// engine context of its own (a host's, or the one its test started with).
