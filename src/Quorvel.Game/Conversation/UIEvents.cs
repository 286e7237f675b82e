using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation;

/// <summary>Interface-wide notifications. A language change asks every open text and the running conversation to redraw.</summary>
public static class UIEvents
{
    public static readonly GameEvent OnRefreshConversation = new();

    public static void RefreshConversation()
    {
        if (OnRefreshConversation.ListenerCount > 0)
        {
            OnRefreshConversation.Invoke();
        }
    }
}
