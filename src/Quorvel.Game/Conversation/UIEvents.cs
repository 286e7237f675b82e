using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation;

/// <summary>Interface-wide notifications. A language change asks every open text and the running conversation to redraw.</summary>
public static class UIEvents
{
    private static readonly ContextState<GameEvent> refresh = new(static () => new());

    public static GameEvent OnRefreshConversation => refresh.Value;

    public static void RefreshConversation()
    {
        if (OnRefreshConversation.ListenerCount > 0)
        {
            OnRefreshConversation.Invoke();
        }
    }
}
