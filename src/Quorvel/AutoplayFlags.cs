/*
 * Holds the option objects for automatic play, adds them to a command in the constructor, and
 * later turns the parsed values into AutoplayOptions through Read. The constructor also registers
 * a validator on that command, so a wrong policy or an option given without --autoplay is refused
 * at parse time, before an action calls Read. The same option objects serve adding, validating and
 * reading, so one instance belongs to one command.
 */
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
    private readonly bool wholeCampaign;

    /// <param name="command">The command the options belong to.</param>
    /// <param name="wholeCampaign">Also offer the options about nights and saves (not for a single conversation).</param>
    public AutoplayFlags(Command command, bool wholeCampaign = true)
    {
        this.wholeCampaign = wholeCampaign;
        // The policy must stay first, because the error text and the check for stray options both
        // skip one element to leave it out.
        Option[] added = wholeCampaign ? [policy, seed, transcript, maxNights, resume, killAfterSaves] : [policy, seed, transcript];
        foreach (var option in added)
        {
            command.Options.Add(option);
        }

        // With wholeCampaign false this gives "--seed, --transcript", so the error names just the
        // options this command offers.
        var names = string.Join(", ", added.Skip(1).Select(option => option.Name));
        command.Validators.Add(result =>
        {
            var chosen = result.GetValue(policy);
            // The two words are case-sensitive: "First" is taken as a file path and refused unless
            // such a file exists.
            if (chosen is not null && chosen is not ("first" or "random") && !File.Exists(chosen))
            {
                result.AddError($"--autoplay: '{chosen}' is neither first, random nor an existing plan file.");
            }

            // Tests whether an option was given and not its value, so "--seed 0" without
            // --autoplay is still reported.
            if (chosen is null && added.Skip(1).Any(option => result.GetResult(option) is not null))
            {
                result.AddError($"{names} need --autoplay.");
            }
        });
    }

    public Option<string?> Policy => policy;

    /// <summary>
    /// Null means no --autoplay was given. The options about nights and saves are read only when
    /// the constructor added them; otherwise they stay null or false.
    /// </summary>
    public AutoplayOptions? Read(ParseResult result) => result.GetValue(policy) is not { } chosen
        ? null
        : new AutoplayOptions
        {
            Policy = chosen,
            Seed = result.GetValue(seed),
            TranscriptPath = result.GetValue(transcript)?.FullName,
            MaxNights = wholeCampaign ? result.GetValue(maxNights) : null,
            Resume = wholeCampaign && result.GetValue(resume),
            KillAfterSaves = wholeCampaign ? result.GetValue(killAfterSaves) : null,
        };
}
