using System.Diagnostics;
using Quorvel.Dialogue.Loading;

namespace Quorvel.Bench.Measurements;

/// <summary>
/// The conversation engine on the generated 5,000-entry set: loading it from its JSON files (the
/// first load, then the median of ten more), and advancing through lines with their conditions,
/// scripts and text (lines a second, median of five rounds after a warm-up).
/// </summary>
public static class DialogueRun
{
    private const int LOADS = 10;
    private const int ROUNDS = 5;
    private const int LINES_PER_ROUND = 50_000;

    public static Figures Measure()
    {
        using var set = new GeneratedConversations();
        var figures = new Figures();
        figures.Add("dialogue.bytes", set.Bytes);
        var clock = Stopwatch.StartNew();
        DialogueLoader.LoadFolder(set.Folder);
        figures.Add("dialogue.load.first", clock.Elapsed.TotalMilliseconds);
        var loads = new List<double>();
        for (var i = 0; i < LOADS; i++)
        {
            clock.Restart();
            DialogueLoader.LoadFolder(set.Folder);
            loads.Add(clock.Elapsed.TotalMilliseconds);
        }
        figures.Add("dialogue.load", Figures.Median(loads));

        var (_, runner) = DialogueBenchmarks.Start(set.Folder);
        Advance(runner, LINES_PER_ROUND);
        var rates = new List<double>();
        for (var round = 0; round < ROUNDS; round++)
        {
            clock.Restart();
            Advance(runner, LINES_PER_ROUND);
            rates.Add(LINES_PER_ROUND / clock.Elapsed.TotalSeconds);
        }
        figures.Add("dialogue.lines_per_second", Figures.Median(rates));
        return figures;
    }

    private static void Advance(Quorvel.Dialogue.Runtime.ConversationRunner runner, int lines)
    {
        for (var i = 0; i < lines; i++)
        {
            var before = runner.CurrentLine;
            runner.Continue();
            // A line counts only if the runner really showed another one, its variable filled in.
            if (ReferenceEquals(runner.CurrentLine, before) || runner.CurrentLine?.FormattedText.Contains("with 3 coins", StringComparison.Ordinal) != true)
            {
                throw new InvalidOperationException($"The conversation stopped advancing at entry {runner.CurrentEntry?.Id}.");
            }
        }
    }
}
