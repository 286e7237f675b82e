namespace Quorvel.Dialogue;

/// <summary>
/// Where the conversation engine reports content problems. The engine never throws for bad
/// content at run time; it reports here and carries on.
/// </summary>
public interface IDialogueLog
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);
}
