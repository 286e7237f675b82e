using Quorvel.Authoring.Ids;
using Quorvel.Authoring.Lint.Rules;
using Quorvel.Engine.Assets;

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
        new SoundNameRule(),
    ];

    /// <summary>
    /// Every finding for the content folder; with <paramref name="since"/> (an id map of an earlier
    /// release, by default the content's own <see cref="IdMap.RELEASE_FILE"/> when it has one), also
    /// every id that release had and this content no longer has; with <paramref name="coverageReport"/>
    /// (from <c>coverage --guided --report</c>), every line and choice it could not show.
    /// </summary>
    public static IReadOnlyList<LintFinding> Lint(string contentRoot, string? since = null, string? coverageReport = null)
    {
        var content = ContentSnapshot.Load(contentRoot);
        var findings = rules.SelectMany(rule => rule.Check(content)).Distinct().ToList();
        since ??= Path.Combine(contentRoot, IdMap.RELEASE_FILE) is var release && File.Exists(release) ? release : null;
        if (since is not null)
        {
            findings.AddRange(CompareWith(since, content));
        }

        if (coverageReport is not null)
        {
            findings.AddRange(GuidedReportFindings.Read(coverageReport));
        }

        return findings;
    }

    /// <summary>The "lint" command: prints findings and a summary; exit code 1 when any is an error.</summary>
    public static int Run(string contentRoot, TextWriter output, string? since = null, string? writeIds = null, string? coverageReport = null)
    {
        ArgumentNullException.ThrowIfNull(output);
        if (!Directory.Exists(contentRoot))
        {
            output.WriteLine($"{contentRoot}: the content folder does not exist");
            return 1;
        }

        var findings = Lint(contentRoot, since, coverageReport);
        foreach (var finding in findings.OrderBy(f => f.File, StringComparer.Ordinal).ThenBy(f => f.Path, StringComparer.Ordinal))
        {
            output.WriteLine(finding);
        }

        var errors = findings.Count(f => f.Severity == LintSeverity.Error);
        output.WriteLine($"{errors} errors, {findings.Count - errors} warnings");
        if (writeIds is not null)
        {
            IdMap.Of(ContentSnapshot.Load(contentRoot)).Save(writeIds);
            output.WriteLine($"id map written to {writeIds}");
        }

        return errors > 0 ? 1 : 0;
    }

    private static IEnumerable<LintFinding> CompareWith(string since, ContentSnapshot content)
    {
        var name = Path.GetFileName(since);
        IdMap before;
        try
        {
            before = IdMap.Load(since);
        }
        catch (ContentException exception)
        {
            return [new LintFinding(name, exception.JsonPath, exception.Problem)];
        }

        return RemovedIds.Compare(before, IdMap.Of(content), name);
    }
}
