namespace Quorvel.Dialogue;

/// <summary>A log that drops everything; the default when the host supplies none.</summary>
public sealed class NullDialogueLog : IDialogueLog
{
    public static readonly NullDialogueLog Instance = new();

    public void Info(string message)
    {
    }

    public void Warning(string message)
    {
    }

    public void Error(string message)
    {
    }
}
