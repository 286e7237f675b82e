using Quorvel.Engine.Animation;
using Quorvel.Engine.Tweening;

namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>
/// The continue arrow's animation, driven by <see cref="ContinueButtonAnimationController"/>: out of
/// sight while the line types, then in, bobbing gently, once there is something to continue to.
/// </summary>
public static class ContinueArrowAnimation
{
    public const string TYPING_STATE = "Typing";
    public const string WAITING_STATE = "Waiting";

    /// <summary>How far the arrow bobs up from where it rests, in canvas units.</summary>
    public const float BOB = 6f;

    /// <summary>The controller for an arrow resting at <paramref name="restY"/> (its anchored position).</summary>
    public static AnimatorController Create(float restY)
    {
        var controller = new AnimatorController().AddParameter(ContinueButtonAnimationController.IS_TYPING, AnimatorParameterType.Bool, 1);
        var hidden = new AnimationClip(TYPING_STATE).Curve(AnimatedProperty.Alpha, AnimationCurve.Linear(0, 0, 0.01f, 0));
        var bobbing = new AnimationClip(WAITING_STATE) { Loop = true }
            .Curve(AnimatedProperty.Alpha, AnimationCurve.Linear(0, 1, 1.2f, 1))
            .Curve(AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0, restY), new Keyframe(0.6f, restY - BOB), new Keyframe(1.2f, restY)) { Ease = Ease.InOutSine });
        controller.AddState(TYPING_STATE, hidden)
            .AddTransition(WAITING_STATE).When(ContinueButtonAnimationController.IS_TYPING, AnimatorConditionMode.IfNot).WithDuration(0.15f);
        controller.AddState(WAITING_STATE, bobbing)
            .AddTransition(TYPING_STATE).When(ContinueButtonAnimationController.IS_TYPING, AnimatorConditionMode.If);
        return controller;
    }
}
