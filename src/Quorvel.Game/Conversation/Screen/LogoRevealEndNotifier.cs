using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation.Screen;

/// <summary>The two moments of a logo reveal others act on: the screen is black (the conversation may move on under it), and the reveal is over.</summary>
public sealed class LogoRevealEndNotifier : Component
{
    public readonly GameEvent OnLogoRevealBlackout = new();
    public readonly GameEvent OnLogoRevealEnd = new();

    public void NotifyLogoRevealBlackout() => OnLogoRevealBlackout.Invoke();

    public void NotifyLogoRevealEnd() => OnLogoRevealEnd.Invoke();
}
