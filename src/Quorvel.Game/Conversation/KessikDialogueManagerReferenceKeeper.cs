using Quorvel.Engine.Core;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Conversation;

/// <summary>
/// Holds the conversation screen's pieces the gameplay controller drives from the keys: the scroll
/// view of the line (scrolled with the right stick) and the continue control's fast-forward (the held
/// skip key). The controller takes them one frame after it is created, once the screen is built.
/// </summary>
public sealed class KessikDialogueManagerReferenceKeeper : Component
{
    public ScrollRect? dialogueScrollRect;

    /// <summary>Finishes typing the line, or continues when it is typed.</summary>
    public Action? continueButton;
}
