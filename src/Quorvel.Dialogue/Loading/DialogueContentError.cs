namespace Quorvel.Dialogue.Loading;

/// <summary>One finding of the loader, printed as <c>file:path: message</c>.</summary>
public sealed record DialogueContentError(string File, string JsonPath, string Message)
{
    public override string ToString() => $"{File}:{JsonPath}: {Message}";
}
