/*
 * Feeds damaged copies of the shipped translation tables to the table reader and then to the code
 * generator. For a given schema, each mutated text must either be refused with problems that start
 * with the CSV file name, or parse cleanly and yield code. Bounded.Run wraps each attempt.
 */
using CsCheck;
using Quorvel.TranslationGen;

namespace Quorvel.Robustness.Tests;

/// <summary>A translator's damaged table is reported with its place, never thrown, and what is accepted still generates code.</summary>
public sealed class TranslationTableFuzzTests
{
    public static TheoryData<string> Tables => [.. TableSchemas.ALL.Select(schema => schema.ClassName)];

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_damaged_table_is_reported_or_generates(string table)
    {
        var schema = TableSchemas.ALL.Single(s => s.ClassName == table);
        var shipped = File.ReadAllText(Path.Combine(ContentCopy.SHIPPED, "translations", schema.CsvFileName));
        var rejected = 0;
        Mutations.Of(shipped).Sample(
            text => Bounded.Run(
                () =>
                {
                    var problems = new List<string>();
                    var parsed = TableReader.Read(schema, schema.CsvFileName, text, problems);
                    if (parsed is null || problems.Count > 0)
                    {
                        Assert.NotEmpty(problems);
                        Assert.All(problems, p => Assert.StartsWith(schema.CsvFileName, p, StringComparison.Ordinal));
                        // The count is a plain captured variable; threads: 1 below runs the
                        // samples one after another, so no increment is lost.
                        rejected++;
                        return;
                    }

                    Assert.NotEmpty(CodeWriter.Write(parsed));
                },
                text),
            iter: FuzzBudget.ITERATIONS, time: FuzzBudget.Seconds, seed: FuzzBudget.Seed("0F1Cq6pBq0y2"), threads: 1);
        // Without this check the test would pass even if every mutation were harmless and the
        // reporting branch never ran.
        Assert.True(rejected > 0, "no damaged copy was rejected; the damage missed the table's checks");
    }
}
