using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Architecture;

/// <summary>
/// Which folders of the game a source file names: its <c>using</c> directives (plain, static and aliased),
/// fully qualified names (<c>Quorvel.Game.Audio.X</c>) and names qualified from a sibling namespace
/// (<c>Audio.ButtonSoundPlayer</c>, counted only when that folder declares the type). Read from the text,
/// so it needs no compiler; comments are skipped.
/// </summary>
internal static partial class FolderReferences
{
    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?(?:global::)?Quorvel\.Game\.(?<folder>\w+)", RegexOptions.Multiline)]
    private static partial Regex UsingDirective();

    [GeneratedRegex(@"(?<![\w.])(?:global::)?Quorvel\.Game\.(?<folder>\w+)\.")]
    private static partial Regex FullyQualified();

    [GeneratedRegex(@"(?<![\w.])(?<folder>[A-Z]\w*)(?:\.(?<segment>\w+))+")]
    private static partial Regex Qualified();

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s[^;]*;|//[^\n]*|/\*.*?\*/", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex UsingOrComment();

    [GeneratedRegex(@"\b(?:class|struct|interface|enum|record|delegate\s+[\w<>?,\s]+?)\s+(?<name>[A-Z]\w*)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"^\s*namespace\s+(?<name>[\w.]+)", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    /// <summary>The folders <paramref name="source"/> names, other than <paramref name="ownFolder"/>.</summary>
    public static ISet<string> Of(string source, string ownFolder, IReadOnlyDictionary<string, ISet<string>> typesByFolder)
    {
        var named = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Match match in UsingDirective().Matches(source))
        {
            named.Add(match.Groups["folder"].Value);
        }

        var code = UsingOrComment().Replace(source, "");
        foreach (Match match in FullyQualified().Matches(code))
        {
            named.Add(match.Groups["folder"].Value);
        }

        foreach (Match match in Qualified().Matches(code))
        {
            if (typesByFolder.TryGetValue(match.Groups["folder"].Value, out var types)
                && match.Groups["segment"].Captures.Any(segment => types.Contains(segment.Value)))
            {
                named.Add(match.Groups["folder"].Value);
            }
        }

        named.IntersectWith(typesByFolder.Keys);
        named.Remove(ownFolder);
        return named;
    }

    /// <summary>The type names declared in <paramref name="source"/>.</summary>
    public static IEnumerable<string> DeclaredTypes(string source) =>
        Declaration().Matches(source).Select(match => match.Groups["name"].Value);

    /// <summary>The namespace <paramref name="source"/> declares, or null.</summary>
    public static string? NamespaceOf(string source) => Namespace().Match(source) is { Success: true } match ? match.Groups["name"].Value : null;
}
