using Quorvel.Dialogue.Database;

namespace Quorvel.Dialogue.Loading;

/// <summary>What a load produced: the database of everything that was sound, and what was not.</summary>
public sealed record DialogueLoadResult(DialogueDatabase Database, IReadOnlyList<DialogueContentError> Errors)
{
    public bool HasErrors => Errors.Count > 0;
}
