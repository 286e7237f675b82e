namespace Quorvel.Engine.Animation;

/// <summary>
/// A ready controller for panels: a bool "Show" fades the object's canvas group in (and slides it up by
/// <c>rise</c> units) or out; the clips end with the events "OnShowAnimationCompleted" and "OnHideAnimationCompleted".
/// </summary>
public static class ShowHideController
{
    public const string SHOW_PARAMETER = "Show";

    public static AnimatorController Create(float duration = 0.25f, float rise = 0f, float restY = 0f)
    {
        var show = new AnimationClip("Show")
            .Curve(AnimatedProperty.Alpha, AnimationCurve.EaseInOut(0, 0, duration, 1))
            .Event(duration, "OnShowAnimationCompleted");
        var hide = new AnimationClip("Hide")
            .Curve(AnimatedProperty.Alpha, AnimationCurve.EaseInOut(0, 1, duration, 0))
            .Event(duration, "OnHideAnimationCompleted");
        if (rise != 0)
        {
            show.Curve(AnimatedProperty.PositionY, AnimationCurve.EaseInOut(0, restY + rise, duration, restY));
            hide.Curve(AnimatedProperty.PositionY, AnimationCurve.EaseInOut(0, restY, duration, restY + rise));
        }
        var controller = new AnimatorController().AddParameter(SHOW_PARAMETER, AnimatorParameterType.Bool);
        controller.AddState("Hidden", hide).AddTransition("Shown").When(SHOW_PARAMETER, AnimatorConditionMode.If);
        controller.AddState("Shown", show).AddTransition("Hidden").When(SHOW_PARAMETER, AnimatorConditionMode.IfNot);
        return controller;
    }
}
