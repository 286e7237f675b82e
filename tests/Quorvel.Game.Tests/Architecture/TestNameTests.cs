using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Architecture;

/// <summary>Every test in the repository is named as a sentence about what a player or author sees.</summary>
public sealed partial class TestNameTests
{
    // A test method: its attributes (a Fact or a Theory, maybe data rows) and its name.
    [GeneratedRegex(@"\[\w*(?:Fact|Theory)\b[^\]]*\]\s*(?:\[[^\]]*\]\s*)*(?:public|internal)\s+(?:async\s+)?(?:static\s+)?[\w<>]+\s+(?<name>\w+)\s*\(")]
    private static partial Regex TestMethod();

    /// <summary>
    /// A sentence: a capital first and at least three words joined by underscores, in lower case or as
    /// names (Portuguese, JSON, MQ1); a name from the code (SetBoolVariable) may stand among them.
    /// </summary>
    private static bool IsSentence(string name)
    {
        var words = name.Split('_');
        var identifiers = words.Count(word => !PlainWord().IsMatch(word));
        return char.IsUpper(name[0]) && words.Length >= 3 && identifiers * 3 <= words.Length;
    }

    [GeneratedRegex(@"^(?:[a-z0-9]+|[A-Z][a-z0-9]*|[A-Z0-9]+)$")]
    private static partial Regex PlainWord();

    [Fact]
    public void Every_test_is_named_as_a_sentence_with_underscores()
    {
        var tests = Path.Combine(RepositoryRoot.Path, "tests");
        var misnamed = (
            from file in Directory.EnumerateFiles(tests, "*.cs", SearchOption.AllDirectories)
            where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
            from Match match in TestMethod().Matches(File.ReadAllText(file))
            let name = match.Groups["name"].Value
            where !IsSentence(name)
            select $"{Path.GetRelativePath(tests, file)}: {name}").ToList();

        Assert.True(misnamed.Count == 0, "Name these tests like A_broken_clip_is_reported_once:\n" + string.Join('\n', misnamed));
    }
}
