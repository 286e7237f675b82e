using Quorvel.Dialogue;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation;

/// <summary>Sends the conversation engine's reports to the engine's log.</summary>
public sealed class EngineDialogueLog : IDialogueLog
{
    public static readonly EngineDialogueLog Instance = new();

    public void Info(string message) => Debug.Log(message);

    public void Warning(string message) => Debug.LogWarning(message);

    public void Error(string message) => Debug.LogError(message);
}
