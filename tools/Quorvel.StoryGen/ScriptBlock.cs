namespace Quorvel.StoryGen;

/// <summary>One "name: value" line of a block, with where it stands for messages.</summary>
public sealed record ScriptLine(string Name, string Value, int Line);

/// <summary>
/// A block of a script file: a header line "@key word word..." followed by "name: value" lines and
/// "-> a, b" link lines. Every story file (conversations, terms, actors, quests) is a list of blocks.
/// </summary>
public sealed record ScriptBlock(string File, int Line, string Key, IReadOnlyList<string> Words, IReadOnlyList<ScriptLine> Lines)
{
    public const string LINK_LINE = "->";

    public string Where => $"{File}:{Line}";

    /// <summary>Values of every line with that name, in file order.</summary>
    public IEnumerable<ScriptLine> All(string name) => Lines.Where(l => l.Name == name);

    /// <summary>The value of the one line with that name, or null; a repeated line is an error.</summary>
    public string? One(string name, List<string> problems)
    {
        var found = All(name).ToList();
        if (found.Count > 1)
        {
            problems.Add($"{File}:{found[1].Line}: '{name}' is given twice in @{Key}");
        }

        return found.Count == 0 ? null : found[0].Value;
    }

    /// <summary>A header word of the form "name=value", or null.</summary>
    public string? Attribute(string name)
    {
        var prefix = name + "=";
        return Words.FirstOrDefault(w => w.StartsWith(prefix, StringComparison.Ordinal))?[prefix.Length..];
    }
}
