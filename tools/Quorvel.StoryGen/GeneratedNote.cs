namespace Quorvel.StoryGen;

/// <summary>The comment at the top of every generated JSON file, pointing authors at its source.</summary>
public static class GeneratedNote
{
    public static string From(string script) =>
        $"// Generated from {StoryGenerator.SCRIPTS_FOLDER}/{script} by tools/Quorvel.StoryGen; edit the script, not this file.\n";

    /// <summary>For files the generator derives from its own tables rather than from a script.</summary>
    public static string FromTool(string source) =>
        $"// Generated from tools/Quorvel.StoryGen/{source}; change it there, not in this file.\n";
}
