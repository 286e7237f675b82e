/*
 * Measures how much of the dialogue random play reaches. Run launches one child process per seed,
 * one after another, and waits for each to leave a JSON Lines transcript in a temporary folder.
 * Every transcript goes into a single CoverageReport, which is measured against the dialogue under
 * the content root only after the last child has ended. Print then writes the summary, and the
 * JSON report follows if a path was given.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Quorvel.Dialogue.Loading;
using Quorvel.Engine.Assets;

namespace Quorvel.Authoring.Coverage;

/// <summary>
/// The "coverage" command: plays N seeded random playthroughs (each a headless autoplay of this very
/// program, in its own data folder) and reports per conversation the lines never shown and the
/// choices never taken, as a readable summary and a JSON report.
/// </summary>
public static class CoverageCommand
{
    private static readonly JsonSerializerOptions reportOptions = new() { WriteIndented = true };

    /// <summary>
    /// Returns 0 even when playthroughs stop with an error: their exit codes only appear in the
    /// output.
    /// </summary>
    public static int Run(int runs, string contentRoot, string? reportPath, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(output);
        var report = new CoverageReport();
        var work = Directory.CreateTempSubdirectory("quorvel-coverage-").FullName;
        try
        {
            // Seeds run from 1 to the count, so 3 runs use seeds 1, 2 and 3, and a larger count
            // repeats those before adding new ones.
            for (var seed = 1; seed <= runs; seed++)
            {
                var transcript = Path.Combine(work, $"run-{seed}.jsonl");
                var exitCode = Autoplay(seed, Path.Combine(work, $"data-{seed}"), transcript, contentRoot);
                output.WriteLine($"run {seed}/{runs}: {(exitCode == 0 ? "reached an ending" : $"stopped with exit code {exitCode}")}");
                // A child that fails early may leave no transcript; one that fails later still
                // counts for what it recorded.
                if (File.Exists(transcript))
                {
                    // ReadLines reads lazily, so the lines must be consumed here, before the
                    // folder is deleted below.
                    report.AddTranscript(File.ReadLines(transcript));
                }
            }
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }

        var database = DialogueLoader.LoadFolder(Path.Combine(contentRoot, "dialogue")).Database;
        var results = report.Measure(database);
        Print(results, output);
        if (reportPath is not null)
        {
            AtomicFile.WriteAllBytes(reportPath, JsonSerializer.SerializeToUtf8Bytes(new { runs, conversations = results }, reportOptions));
            output.WriteLine($"report written to {reportPath}");
        }

        return 0;
    }

    private static void Print(IReadOnlyList<ConversationCoverage> results, TextWriter output)
    {
        foreach (var conversation in results)
        {
            var line = FormattableString.Invariant($"{conversation.Conversation}: lines {conversation.LinesShown}/{conversation.Lines}, choices {conversation.ChoicesTaken}/{conversation.Choices}");
            if (conversation.LinesNeverShown.Count > 0)
            {
                line += "; lines never shown: " + string.Join(", ", conversation.LinesNeverShown);
            }

            if (conversation.ChoicesNeverTaken.Count > 0)
            {
                line += "; choices never taken: " + string.Join(", ", conversation.ChoicesNeverTaken);
            }

            output.WriteLine(line);
        }

        // Totals are summed before dividing, so long conversations weigh more: 10/10 and 0/90
        // lines give 10.0%, not 50%.
        var lines = results.Sum(r => r.Lines);
        var choices = results.Sum(r => r.Choices);
        output.WriteLine($"overall: lines {Percent(results.Sum(r => r.LinesShown), lines)}, choices {Percent(results.Sum(r => r.ChoicesTaken), choices)}");
    }

    private static string Percent(int part, int whole) =>
        whole == 0 ? "n/a" : FormattableString.Invariant($"{100.0 * part / whole:0.0}% ({part}/{whole})");

    private static int Autoplay(int seed, string dataDirectory, string transcript, string contentRoot)
    {
        var program = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under the dotnet host the process path is dotnet itself, so the program's .dll must come
        // first among the arguments.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet" && Environment.GetCommandLineArgs().FirstOrDefault() is { } entry && entry.EndsWith(".dll", StringComparison.OrdinalIgnoreCase))
        {
            start.ArgumentList.Add(entry);
        }

        foreach (var argument in new[] { "--headless", "--autoplay", "random", "--seed", seed.ToString(CultureInfo.InvariantCulture), "--transcript", transcript, "--data-dir", dataDirectory, "--content", contentRoot })
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        // Both pipes are drained while the child runs; a full one would block it, and WaitForExit
        // would never return.
        process.StandardOutput.ReadToEndAsync();
        process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        return process.ExitCode;
    }
}
