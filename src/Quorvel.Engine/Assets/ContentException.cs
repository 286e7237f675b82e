/*
 * Carries a content failure both as separate properties and as one formatted message; the shorter
 * constructors chain to the full one, so every instance is formatted alike.
 */
namespace Quorvel.Engine.Assets;

/// <summary>A content file is missing or wrong. The message reads "file:line: path: what was expected".</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string jsonPath, long line, string problem, Exception? inner = null)
        : base(Format(file, jsonPath, line, problem), inner)
    {
        File = file;
        JsonPath = jsonPath;
        Line = line;
        Problem = problem;
    }

    public ContentException()
        : this(string.Empty, "$", 0, "unknown content error")
    {
    }

    /// <summary>
    /// The text becomes Problem, while Message still goes through Format and gains the "$" path.
    /// </summary>
    public ContentException(string message)
        : this(string.Empty, "$", 0, message)
    {
    }

    public ContentException(string message, Exception inner)
        : this(string.Empty, "$", 0, message, inner)
    {
    }

    public string File { get; }

    /// <summary>
    /// "$", the document root, when the failure has no narrower place, such as an unreadable file.
    /// </summary>
    public string JsonPath { get; }

    /// <summary>1-based line, or 0 when unknown.</summary>
    public long Line { get; }

    public string Problem { get; }

    private static string Format(string file, string jsonPath, long line, string problem) =>
        line > 0 ? $"{file}:{line}: {jsonPath}: {problem}" : $"{file}: {jsonPath}: {problem}";
}
