namespace Quorvel.Game.Conversation.Actions;

/// <summary>A story or menu action with one operation, run without knowing which action it is.</summary>
public abstract class CustomAction
{
    public abstract void Action();
}
