/*
 * Drives an AlphaAnimator by hand, in frames of 0.1 s, and reads its progress and state between
 * steps. NewAnimator puts the animator beside a MaterialHolder on one object, and the tests then
 * show, hide or disable it and step the host. The holders start from the same shared material,
 * which lets the first test tell a private copy from a change to the shared one. Nothing moves
 * unless the host steps, so each expectation depends on the number of frames before it.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Tests.Effects;

public sealed class AlphaAnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new(fixedDelta: 0.1f);
    private readonly ShaderMaterial shared = new(EffectShaders.ALPHA_REVEAL);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Showing_runs_the_progress_to_one_on_the_elements_own_material_copy()
    {
        var (animator, image) = NewAnimator(a => a.endingBlendingThreshold = 0.5f);
        // A second user of the shared material, there to prove that animating one element leaves
        // its neighbours alone.
        var other = new GameObject("other").AddComponent(new MaterialHolder { Material = shared });

        animator.Show();
        host.Step(5);
        Assert.True(animator.IsAnimating());
        Assert.True(animator.IsShowing());
        host.Step(20);

        Assert.True(animator.IsFullyVisible());
        Assert.NotSame(shared, image.Material);
        Assert.Equal(1f, image.Material!.GetFloat(AlphaAnimator.PROGRESS));
        Assert.Equal(0.5f, image.Material.GetFloat(AlphaAnimator.BLENDING_THRESHOLD), 4);
        // The progress must be missing from the shared material altogether, not merely hold
        // another value, because a value written there would reach each element that uses it.
        Assert.False(shared.Floats.ContainsKey(AlphaAnimator.PROGRESS));
        Assert.Same(shared, other.Material);
    }

    [Fact]
    public void Hiding_from_halfway_starts_where_the_show_was_and_ends_hidden()
    {
        var (animator, _) = NewAnimator();
        animator.Show();
        host.Step(6);
        var midway = animator.GetAnimationProgress();

        animator.Hide();
        host.Step();
        Assert.True(animator.IsHiding());
        // One frame into the hide the progress may not exceed the midway value, so a hide that
        // first jumped to fully visible would fail here.
        Assert.InRange(animator.GetAnimationProgress(), 0f, midway);
        host.Step(25);
        Assert.True(animator.IsHidden());
        Assert.True(animator.IsHiddenOrHiding());
    }

    [Fact]
    public void Asking_to_show_while_showing_does_not_restart_the_animation()
    {
        var (animator, _) = NewAnimator();
        animator.SetVisible(true);
        host.Step(8);
        var before = animator.GetAnimationProgress();

        animator.SetVisible(true);
        host.Step();

        Assert.True(animator.GetAnimationProgress() > before);
    }

    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(1f, true, false)]
    public void Set_visible_acts_only_against_the_current_direction(float start, bool visible, bool expectShowing)
    {
        var (animator, _) = NewAnimator();
        animator.SetAnimationProgress(start);
        animator.SetAnimationProgress(start); // no direction yet

        // The request is the opposite of the row's visible value: the row starting at 0 asks to
        // show and the row starting at 1 asks to hide, so both go against where the progress
        // stands.
        animator.SetVisible(!visible ? true : false);
        host.Step(2);

        Assert.Equal(expectShowing, animator.IsShowing());
        Assert.Equal(!expectShowing, animator.IsHiding());
    }

    [Fact]
    public void Show_on_enable_before_start_begins_one_frame_later_from_hidden()
    {
        var holder = new GameObject("box") { };
        // The object stays inactive while it is put together, so that enabling happens at the
        // SetActive(true) below, with ShowOnEnable and the progress of 0.7 already set.
        holder.SetActive(false);
        holder.AddComponent(new MaterialHolder { Material = shared });
        var animator = holder.AddComponent(new AlphaAnimator { ShowOnEnable = true });
        animator.SetAnimationProgress(0.7f);

        holder.SetActive(true);
        Assert.Equal(0.7f, animator.GetAnimationProgress());
        host.Step();
        // Falling below 0.7 after one frame proves that the show restarted from hidden; a show
        // that carried on from 0.7 would have risen.
        Assert.True(animator.GetAnimationProgress() < 0.7f);
        host.Step(25);
        Assert.True(animator.IsFullyVisible());
    }

    [Fact]
    public void Disabling_stops_the_animation_where_it_is()
    {
        var (animator, _) = NewAnimator();
        animator.Show();
        host.Step(5);
        animator.Enabled = false;
        var frozen = animator.GetAnimationProgress();
        host.Step(10);

        Assert.Equal(frozen, animator.GetAnimationProgress());
    }

    private (AlphaAnimator Animator, MaterialHolder Image) NewAnimator(Action<AlphaAnimator>? configure = null)
    {
        var box = new GameObject("box");
        var image = box.AddComponent(new MaterialHolder { Material = shared });
        var animator = new AlphaAnimator();
        // Runs before the animator is attached, so that configured values are in place by the time
        // the component joins the object.
        configure?.Invoke(animator);
        return (box.AddComponent(animator), image);
    }
}
