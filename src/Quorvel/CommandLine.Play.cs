/*
 * Defines the play subcommand, which opens a single conversation through the same play callback as
 * the full game. BuildPlay creates the options, adds the autoplay ones, registers a check for
 * combinations that cannot work, and maps the parse result to LaunchOptions with Play filled in.
 * That filled Play is what makes the launcher resolve a target and use a scratch folder for data.
 */
using System.CommandLine;

namespace Quorvel;

/// <summary><c>quorvel play</c>: one conversation in the real game, for its author.</summary>
internal static partial class CommandLine
{
    private static Command BuildPlay(Func<LaunchOptions, int> play)
    {
        var name = new Argument<string>("quest") { Description = "A quest's title (as in content/QuestsDLC, e.g. MQ3), or a conversation's title." };
        var entry = new Option<string?>("--entry") { Description = "Entry to open at: its id or its title (default: the conversation's start)." };
        var set = new Option<string[]>("--set") { Description = "Set a declared dialogue variable first, as Name=value (repeatable).", AllowMultipleArgumentsPerToken = false };
        var content = ContentOption();
        var headless = new Option<bool>("--headless") { Description = "Run without a window (needs --autoplay or --frames to move on)." };
        var frames = FramesOption();
        var screenshot = ScreenshotOption();
        var verbose = VerboseOption();
        var author = AuthorOption();
        var command = new Command("play", "Open one quest's conversation at an entry with given variables, in a throwaway slot.")
        {
            name, entry, set, content, headless, frames, screenshot, verbose, author,
        };
        var autoplay = new AutoplayFlags(command, wholeCampaign: false);
        command.Validators.Add(result =>
        {
            // Asks whether --frames was given, not its value, so "--frames 0" gets the parser's
            // own error without this one on top.
            if (result.GetValue(headless) && result.GetValue(autoplay.Policy) is null && result.GetResult(frames) is null)
            {
                result.AddError("play --headless needs --autoplay first|random or --frames N: nobody would press continue.");
            }

            // Both needs are tested together: "--screenshot a.png --frames 10 --headless" is
            // refused for the missing window, and leaving out --frames is refused even with one.
            if (result.GetValue(screenshot) is not null && (result.GetResult(frames) is null || result.GetValue(headless)))
            {
                result.AddError("--screenshot needs --frames N and a window (no --headless).");
            }
        });
        // DataDirectory and Scene stay null, as this command has no options for them.
        command.SetAction(result => play(new LaunchOptions
        {
            ContentDirectory = result.GetValue(content)?.FullName,
            Headless = result.GetValue(headless),
            Frames = result.GetValue(frames),
            ScreenshotPath = result.GetValue(screenshot)?.FullName,
            Verbose = result.GetValue(verbose),
            Autoplay = autoplay.Read(result),
            Author = result.GetValue(author),
            Play = new Authoring.Play.PlayRequest(result.GetValue(name)!, result.GetValue(entry), result.GetValue(set) ?? []),
        }));
        return command;
    }
}
