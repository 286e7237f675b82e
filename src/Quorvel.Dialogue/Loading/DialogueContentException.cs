namespace Quorvel.Dialogue.Loading;

/// <summary>A problem in a dialogue content file, located by file and JSON path.</summary>
public sealed class DialogueContentException(string file, string jsonPath, string message)
    : Exception($"{file}:{jsonPath}: {message}")
{
    public string File { get; } = file;

    public string JsonPath { get; } = jsonPath;

    public string Problem { get; } = message;
}
