using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>Tells the continue control's animation, every frame, whether the line is still being typed ("IsTyping").</summary>
public sealed class ContinueButtonAnimationController : Component
{
    public const string IS_TYPING = "IsTyping";

    public Animator? animator;

    /// <summary>The typewriter of the line text; the scene's conversation engine's when unset.</summary>
    public Typewriter? typewriterEffect;

    protected override void Awake() => animator ??= GetComponent<Animator>();

    protected override void Update()
    {
        var typewriter = typewriterEffect ?? DialogueSettingsTargets.Typewriter;
        animator?.SetBool(IS_TYPING, typewriter?.IsTyping == true);
    }
}
