namespace Quorvel.Dialogue.Loading;

/// <summary>
/// One finding of the loader, printed as <c>file:line: path: message</c>, or <c>file:path: message</c>
/// when the line is not known (0).
/// </summary>
public sealed record DialogueContentError(string File, string JsonPath, string Message, long Line = 0)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {JsonPath}: {Message}" : $"{File}:{JsonPath}: {Message}";
}
