using System.CommandLine;
using Quorvel.Authoring.Autoplay;

namespace Quorvel;

/// <summary>The autoplay's options on the command line, and the checks that tie them to --autoplay.</summary>
internal sealed class AutoplayFlags
{
    private readonly Option<string?> policy = new("--autoplay") { Description = "Play by itself: first, random, or a plan file (one choice number a line)." };
    private readonly Option<int> seed = new("--seed") { Description = "Seed of the random policy (same seed, same playthrough)." };
    private readonly Option<FileInfo?> transcript = new("--transcript") { Description = "Write what happened as JSON Lines to this file." };
    private readonly Option<int?> maxNights = CommandLine.PositiveNumber("--max-nights", "Stop the autoplay after this many nights.");
    private readonly Option<bool> resume = new("--resume") { Description = "Continue the most recently saved slot (a new game in slot 0 when there is none)." };
    private readonly Option<int?> killAfterSaves = CommandLine.PositiveNumber("--kill-after-saves", "End the process abruptly right after the Nth save (crash tests).");

    public AutoplayFlags(RootCommand root)
    {
        root.Options.Add(policy);
        root.Options.Add(seed);
        root.Options.Add(transcript);
        root.Options.Add(maxNights);
        root.Options.Add(resume);
        root.Options.Add(killAfterSaves);
        root.Validators.Add(result =>
        {
            var chosen = result.GetValue(policy);
            if (chosen is not null && chosen is not ("first" or "random") && !File.Exists(chosen))
            {
                result.AddError($"--autoplay: '{chosen}' is neither first, random nor an existing plan file.");
            }

            if (chosen is null && (result.GetResult(seed) is not null || result.GetResult(transcript) is not null || result.GetResult(maxNights) is not null
                || result.GetResult(resume) is not null || result.GetResult(killAfterSaves) is not null))
            {
                result.AddError("--seed, --transcript, --max-nights, --resume and --kill-after-saves need --autoplay.");
            }
        });
    }

    public AutoplayOptions? Read(ParseResult result) => result.GetValue(policy) is not { } chosen
        ? null
        : new AutoplayOptions
        {
            Policy = chosen,
            Seed = result.GetValue(seed),
            TranscriptPath = result.GetValue(transcript)?.FullName,
            MaxNights = result.GetValue(maxNights),
            Resume = result.GetValue(resume),
            KillAfterSaves = result.GetValue(killAfterSaves),
        };
}
