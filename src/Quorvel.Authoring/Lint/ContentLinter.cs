using Quorvel.Authoring.Lint.Rules;

namespace Quorvel.Authoring.Lint;

/// <summary>Runs every rule over a content folder and prints one finding a line.</summary>
public static class ContentLinter
{
    private static readonly ILintRule[] rules =
    [
        new LoaderFindingsRule(),
        new LuaSyntaxRule(),
        new LinkRule(),
        new ScreenEffectRule(),
        new ReachabilityRule(),
        new VariableReferenceRule(),
        new ConstantConditionRule(),
        new QuestReferenceRule(),
        new TranslationCoverageRule(),
        new GlyphCoverageRule(),
        new AudioReferenceRule(),
        new PortraitReferenceRule(),
        new ClanPictureRule(),
        new CityMapRule(),
        new InterfaceArtRule(),
        new ReferencedFileRule(),
        new EntryFieldRule(),
        new TextVariableRule(),
        new FamilyGlyphRule(),
    ];

    public static IReadOnlyList<LintFinding> Lint(string contentRoot)
    {
        var content = ContentSnapshot.Load(contentRoot);
        return rules.SelectMany(rule => rule.Check(content)).Distinct().ToList();
    }

    /// <summary>The "lint" command: prints findings and a summary; exit code 1 when any is an error.</summary>
    public static int Run(string contentRoot, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(output);
        if (!Directory.Exists(contentRoot))
        {
            output.WriteLine($"{contentRoot}: the content folder does not exist");
            return 1;
        }

        var findings = Lint(contentRoot);
        foreach (var finding in findings.OrderBy(f => f.File, StringComparer.Ordinal).ThenBy(f => f.Path, StringComparer.Ordinal))
        {
            output.WriteLine(finding);
        }

        var errors = findings.Count(f => f.Severity == LintSeverity.Error);
        output.WriteLine($"{errors} errors, {findings.Count - errors} warnings");
        return errors > 0 ? 1 : 0;
    }
}
