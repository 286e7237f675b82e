/*
 * Turns the program's arguments into a call of the game or of one of its tools. Build assembles
 * the root command, its validators and its subcommands, and ties each shown command to an action
 * that unpacks the parse result into plain values. Run parses, stops with the first error if there
 * is one, and otherwise lets the matched command's action do the work. Plain play reaches the game
 * only through the delegate given to Build, as a filled LaunchOptions. Optional inputs stay null
 * until an action replaces them with a default or passes the null on.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quorvel;

/// <summary>The command line: options, validation and the one-line errors for bad input.</summary>
internal static partial class CommandLine
{
    /// <summary>
    /// Launcher returns the same code for problems it finds before the game starts, so a bad option
    /// and a missing content folder both exit with 2.
    /// </summary>
    public const int USAGE_ERROR = 2;

    /// <summary>
    /// The play delegate is only stored here, in the root action and in BuildPlay; nothing starts
    /// until Run invokes a result that parsed without errors.
    /// </summary>
    public static RootCommand Build(Func<LaunchOptions, int> play)
    {
        var dataDir = new Option<DirectoryInfo?>("--data-dir") { Description = "Folder for saves, settings, preferences and the log." };
        var content = ContentOption();
        var headless = new Option<bool>("--headless") { Description = "Run without a window, with a fixed time step, as fast as possible." };
        var frames = FramesOption();
        var screenshot = ScreenshotOption();
        var scene = new Option<string?>("--scene") { Description = "Start in this scene instead of the boot scene." };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen." };
        var verbose = VerboseOption();
        var pseudoLocalization = new Option<bool>("--pseudo-loc") { Description = "Show every translated text accented and 40% longer, to find texts that overflow." };
        var author = AuthorOption();

        // An option has to be in this list to be recognised on the root command. Creating it above
        // and reading it in the action is not enough: typing it would be a parse error.
        var root = new RootCommand("Quorvel: a story of nights, hunger and choices.")
        {
            dataDir, content, headless, frames, screenshot, scene, fullScreen, verbose, pseudoLocalization, author,
        };
        var autoplay = new AutoplayFlags(root);
        root.Subcommands.Add(BuildLint());
        root.Subcommands.Add(BuildCoverage());
        root.Subcommands.Add(BuildPlayConversation());
        root.Subcommands.Add(BuildPlay(play));
        root.Subcommands.Add(BuildInspect());
        // Validators run while parsing, so their messages land in the result's errors and Run
        // returns before the play action is reached.
        root.Validators.Add(result =>
        {
            // GetResult asks whether --frames was given at all, not what its value is. With
            // --screenshot a.png alone it is null and the error is added.
            if (result.GetValue(screenshot) is not null && result.GetResult(frames) is null)
            {
                result.AddError("--screenshot needs --frames N to know which frame to save.");
            }

            if (result.GetValue(screenshot) is not null && result.GetValue(headless))
            {
                result.AddError("--screenshot needs a window; leave out --headless.");
            }
        });
        // Play is not set here, so it stays null and Launcher runs the whole game instead of a
        // single conversation. FullName makes a relative path such as shots/a.png absolute; an
        // option left out gives null, a flag left out false.
        root.SetAction(result => play(new LaunchOptions
        {
            DataDirectory = result.GetValue(dataDir)?.FullName,
            ContentDirectory = result.GetValue(content)?.FullName,
            Headless = result.GetValue(headless),
            Frames = result.GetValue(frames),
            ScreenshotPath = result.GetValue(screenshot)?.FullName,
            Scene = result.GetValue(scene),
            FullScreen = result.GetValue(fullScreen),
            Verbose = result.GetValue(verbose),
            PseudoLocalization = result.GetValue(pseudoLocalization),
            Autoplay = autoplay.Read(result),
            Author = result.GetValue(author),
        }));
        return root;
    }

    /// <summary>An option taking a whole number of at least 1, with a one-line error naming it otherwise.</summary>
    internal static Option<int?> PositiveNumber(string name, string description) => new(name)
    {
        Description = description,
        CustomParser = result =>
        {
            var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : string.Empty;
            // Accepts 1 up to 2147483647. Text such as 0, -3, abc or 3000000000 fails one of the
            // two tests and falls through to the error, as does the empty text used when there is
            // not exactly one token.
            if (int.TryParse(text, out var count) && count >= 1)
            {
                return count;
            }

            result.AddError($"{name} needs a positive whole number, not '{text}'.");
            // This null is only a placeholder, since the error just added makes Run stop. A null
            // that reaches an action therefore means the option was left out, which is what lets
            // callers write ?? 5.
            return null;
        },
    };

    private static Command BuildLint()
    {
        var content = new Option<DirectoryInfo?>("--content") { Description = "Content folder to check (default: the shipped content)." };
        var since = new Option<FileInfo?>("--since") { Description = "An id map of an earlier release: also report every id it has that the content no longer has (default: the content's release-ids.json)." };
        var writeIds = new Option<FileInfo?>("--write-ids") { Description = "Also write the content's id map to this file (at a release: content/release-ids.json)." };
        var coverage = new Option<FileInfo?>("--coverage") { Description = "A report of coverage --guided: also warn about every line and choice it could not show." };
        var lint = new Command("lint", "Check all content: formats, references, Lua, links, reachability, translations, glyphs, ids removed since a release.") { content, since, writeIds, coverage };
        // The default content root is looked up when the action runs, not when the command is
        // built. The other three paths are passed on as null when left out.
        lint.SetAction(result => Authoring.Lint.ContentLinter.Run(
            result.GetValue(content)?.FullName ?? Engine.Assets.Content.Root,
            Console.Out,
            result.GetValue(since)?.FullName,
            result.GetValue(writeIds)?.FullName,
            result.GetValue(coverage)?.FullName));
        return lint;
    }

    private static Command BuildCoverage()
    {
        var runs = PositiveNumber("--runs", "How many seeded random playthroughs to make (default 5).");
        var report = new Option<FileInfo?>("--report") { Description = "Also write the coverage as JSON to this file." };
        var content = new Option<DirectoryInfo?>("--content") { Description = "Content folder to play (default: the shipped content)." };
        var guided = new Option<bool>("--guided") { Description = "Instead, show every line and choice the story can reach (following untaken choices from saved positions and setting up what conditions need), then report the rest as unreachable with what blocks each." };
        var coverage = new Command("coverage", "Play seeded playthroughs and report lines never shown and choices never taken.") { runs, report, content, guided };
        // One command, two measurements: --guided selects the guided run, which is given no run
        // count, so --runs has no effect beside it. Without --guided, a missing --runs becomes 5.
        coverage.SetAction(result => result.GetValue(guided)
            ? Authoring.Coverage.Guided.GuidedCoverage.Run(result.GetValue(content)?.FullName ?? Engine.Assets.Content.Root, result.GetValue(report)?.FullName, Console.Out)
            : Authoring.Coverage.CoverageCommand.Run(
            result.GetValue(runs) ?? 5,
            result.GetValue(content)?.FullName ?? Engine.Assets.Content.Root,
            result.GetValue(report)?.FullName,
            Console.Out));
        return coverage;
    }

    private static Command BuildInspect()
    {
        // ZeroOrOne makes the scene optional; leaving it out hands null to the inspect command,
        // which the description presents as every scene.
        var scene = new Argument<string?>("scene") { Description = "The scene to print (default: every scene, in build order).", Arity = ArgumentArity.ZeroOrOne };
        // The help text and the fallback in the action use the same constant, so changing it keeps
        // both in step.
        var frames = PositiveNumber("--frames", $"Frames to run before printing (default {Authoring.Inspect.InspectCommand.DEFAULT_FRAMES}).");
        var inspect = new Command("inspect", "Build a scene headless and print its objects as JSON Lines: path, active, components and what they refer to.") { scene, frames };
        inspect.SetAction(result => Authoring.Inspect.InspectCommand.Run(
            result.GetValue(scene),
            Console.Out,
            Console.Error,
            result.GetValue(frames) ?? Authoring.Inspect.InspectCommand.DEFAULT_FRAMES));
        return inspect;
    }

    private static Command BuildPlayConversation()
    {
        // A plain string argument takes exactly one value, so a missing file is already a parse
        // error. The null-forgiving read in the action relies on that.
        var file = new Argument<string>("file") { Description = "Conversation file, or a conversation title." };
        var choose = new Option<string?>("--choose") { Description = "Choices to take in order, numbered from 1, separated by commas (e.g. 2,1,3)." };
        // Each --set takes a single value: --set A=1 --set B=2 gives two entries, while in --set
        // A=1 gate.json the second word is still free to be the file argument.
        var set = new Option<string[]>("--set") { Description = "Set a dialogue variable before playing, as Name=value (repeatable).", AllowMultipleArgumentsPerToken = false };
        var content = new Option<DirectoryInfo?>("--content") { Description = "Dialogue folder to load (default: the nearest folder above the file with actors.json)." };
        var play = new Command("play-conversation", "Print a conversation as it plays, taking the given choices.") { file, choose, set, content };
        // Unlike lint and coverage, a missing --content is passed on as null rather than replaced
        // with the content root, because the default here depends on the file.
        play.SetAction(result => Game.Conversation.PlayConversationCommand.Run(
            result.GetValue(file)!,
            result.GetValue(choose),
            result.GetValue(set) ?? [],
            Console.Out,
            result.GetValue(content)?.FullName));
        return play;
    }

    /// <summary>Parses and runs; parse errors print one line naming the problem and return 2.</summary>
    public static int Run(RootCommand root, string[] args)
    {
        var result = root.Parse(args);
        // Checked before Invoke, which would otherwise answer a faulty parse with the library's
        // own, longer error output. Only the first error is printed, even when several were
        // collected.
        if (result.Errors.Count > 0)
        {
            Console.Error.WriteLine($"quorvel: {result.Errors[0].Message} (see --help)");
            return USAGE_ERROR;
        }

        return result.Invoke();
    }
}
