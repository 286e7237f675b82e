/*
 * Builds the command line around Launcher.Play and returns its result as the exit code.
 */
using Quorvel;

return CommandLine.Run(CommandLine.Build(Launcher.Play), args);
