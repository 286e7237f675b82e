/*
 * Builds the options shared by the root command and the play command, so that name, description
 * and parsing stay the same in both. Each call returns a new object, which the caller must keep,
 * because the parsed value is looked up by that object.
 */
using System.CommandLine;

namespace Quorvel;

/// <summary>The options that the game and <c>quorvel play</c> both take, described once.</summary>
internal static partial class CommandLine
{
    private static Option<DirectoryInfo?> ContentOption() =>
        new("--content") { Description = "Content folder to play instead of the one beside the program." };

    /// <summary>
    /// Null when the option is absent, which the headless loop takes as no limit.
    /// </summary>
    private static Option<int?> FramesOption() => PositiveNumber("--frames", "Stop after N frames (exit code 0).");

    private static Option<FileInfo?> ScreenshotOption() =>
        new("--screenshot") { Description = "Save the last frame as a PNG (needs --frames and a window)." };

    private static Option<bool> VerboseOption() =>
        new("--verbose") { Description = "Print every log line, not only warnings and errors." };

    private static Option<bool> AuthorOption() =>
        new("--author") { Description = "Author mode: reload dialogue and quest files when they change, keeping the conversation where it stands." };
}
