/*
 * Runs a real Animator inside a headless engine host and checks how states, transitions, clips and
 * events behave as time advances. The constructor builds one panel with the components the clips
 * act on, and a listener copies fired event names into a shared list. A test then builds a
 * controller, assigns it, sets parameters and calls host.Step, because the state, the alpha and
 * the events are only read after time has moved. Disposing the host ends the world the test ran
 * in.
 */
using Quorvel.Engine.Animation;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// A step lasts 0.1 s, so step counts read as time: Step(5) is half a second.
    /// </summary>
    private readonly HeadlessHost host = new(fixedDelta: 0.1f);
    private readonly GameObject target = new("panel");
    private readonly Animator animator;
    private readonly List<string> events = [];

    public AnimatorTests()
    {
        target.AddComponent<RectTransform>();
        target.AddComponent<CanvasGroup>();
        animator = target.AddComponent<Animator>();
        animator.onAnimationEvent.AddListener(events.Add);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a straight alpha ramp with an event on its last moment: Fade("in", 0, 1) goes from 0
    /// to 1 in one second and raises "in done" at 1 s.
    /// </summary>
    private static AnimationClip Fade(string name, float from, float to, float seconds = 1f) =>
        new AnimationClip(name).Curve(AnimatedProperty.Alpha, AnimationCurve.Linear(0, from, seconds, to)).Event(seconds, name + " done");

    [Theory]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.If, 0f, 1f, true)]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.If, 0f, 0f, false)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Greater, 2f, 3f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Greater, 2f, 2f, false)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Equals, 4f, 4f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.NotEqual, 4f, 4f, false)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.25f, true)]
    public void Transitions_follow_their_conditions(AnimatorParameterType type, AnimatorConditionMode mode, float threshold, float value, bool moves)
    {
        var controller = new AnimatorController().AddParameter("p", type);
        controller.AddState("Idle").AddTransition("Open").When("p", mode, threshold);
        controller.AddState("Open");
        animator.Controller = controller;

        // The theory passes its value as a float, so it is turned into the kind the parameter was
        // declared with; for Bool, anything but 0 is true.
        switch (type)
        {
            case AnimatorParameterType.Bool: animator.SetBool("p", value != 0); break;
            case AnimatorParameterType.Int: animator.SetInteger("p", (int)value); break;
            default: animator.SetFloat("p", value); break;
        }
        host.Step();

        Assert.Equal(moves ? "Open" : "Idle", animator.CurrentStateName);
    }

    [Fact]
    public void A_trigger_fires_one_transition_and_is_used_up()
    {
        var controller = new AnimatorController().AddParameter("Next", AnimatorParameterType.Trigger);
        // Both states leave on the same trigger, so a trigger that stayed set would carry the
        // animator back out of B.
        controller.AddState("A").AddTransition("B").When("Next", AnimatorConditionMode.If);
        controller.AddState("B").AddTransition("A").When("Next", AnimatorConditionMode.If);
        animator.Controller = controller;

        // The parameter was declared by name and is set here by hash, so both forms must reach the
        // same trigger.
        animator.SetTrigger(Animator.StringToHash("Next"));
        host.Step(3);

        Assert.Equal("B", animator.CurrentStateName);
    }

    [Fact]
    public void A_clip_drives_its_property_and_its_event_fires_once_at_the_end()
    {
        var controller = new AnimatorController();
        controller.AddState("FadeIn", Fade("in", 0, 1));
        animator.Controller = controller;

        // Half of the one-second ramp gives alpha 0.5, compared to two decimals because the time
        // is a sum of float steps.
        host.Step(5);
        Assert.Equal(0.5f, target.GetComponent<CanvasGroup>()!.Alpha, 2);
        Assert.Empty(events);
        // This runs to 2.5 s, far past the end of the clip, so an event that repeated would show
        // up as a second entry.
        host.Step(20);

        Assert.Equal(1f, target.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(["in done"], events);
    }

    [Fact]
    public void A_looping_clip_fires_its_event_every_loop()
    {
        var controller = new AnimatorController();
        var pulse = Fade("pulse", 1, 0.5f, 0.5f);
        pulse.Loop = true;
        controller.AddState("Pulse", pulse);
        animator.Controller = controller;

        // 2.1 s of a 0.5 s loop passes its end at 0.5, 1.0, 1.5 and 2.0 s, hence four events; the
        // extra step keeps the last one clear of rounding.
        host.Step(21);

        Assert.Equal(4, events.Count);
    }

    [Fact]
    public void A_timed_transition_blends_from_where_the_property_stood()
    {
        var controller = new AnimatorController().AddParameter("Show", AnimatorParameterType.Bool);
        controller.AddState("Hidden", Fade("hide", 0, 0)).AddTransition("Shown").When("Show", AnimatorConditionMode.If).WithDuration(0.4f);
        controller.AddState("Shown", new AnimationClip("show").Curve(AnimatedProperty.Alpha, AnimationCurve.Constant(1)));
        animator.Controller = controller;
        host.Step();

        animator.SetBool("Show", true);
        // 0.2 s into a 0.4 s blend from 0 to 1 should stand near 0.5, and three more steps reach
        // 0.5 s, past the end of the blend.
        host.Step(2);
        var halfway = target.GetComponent<CanvasGroup>()!.Alpha;
        host.Step(3);

        Assert.True(animator.CurrentStateName == "Shown" && !animator.IsInTransition);
        Assert.InRange(halfway, 0.3f, 0.7f);
        Assert.Equal(1f, target.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void Exit_time_holds_a_transition_until_the_clip_has_played_that_far()
    {
        var controller = new AnimatorController();
        controller.AddState("Intro", Fade("intro", 0, 1)).AddTransition("Loop").AfterExitTime(1f);
        controller.AddState("Loop");
        animator.Controller = controller;

        // The clip lasts 1 s, so the state must hold at 0.9 s and have moved on by 1.2 s.
        host.Step(9);
        Assert.Equal("Intro", animator.CurrentStateName);
        host.Step(3);
        Assert.Equal("Loop", animator.CurrentStateName);
    }

    [Fact]
    public void Events_reach_receivers_on_the_object_and_paused_time_stops_scaled_animators()
    {
        var receiver = target.AddComponent<Receiver>();
        var controller = new AnimatorController();
        controller.AddState("FadeIn", Fade("in", 0, 1, 0.3f));
        animator.Controller = controller;

        // Ten steps would be a full second, over three times the clip's 0.3 s, so an empty list
        // shows that the scaled time stood still.
        Time.TimeScale = 0;
        host.Step(10);
        Assert.Empty(receiver.Received);
        Time.TimeScale = 1;
        host.Step(4);

        Assert.Equal(["in done"], receiver.Received);
    }

    private sealed class Receiver : Component, IAnimationEventReceiver
    {
        public List<string> Received { get; } = [];

        public void OnAnimationEvent(string functionName) => Received.Add(functionName);
    }
}
