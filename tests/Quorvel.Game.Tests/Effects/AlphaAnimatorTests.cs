/*
 * Checks the animation that shows and hides an element by moving a progress value on its material.
 * NewAnimator puts a material holder and an animator on one object, and the tests step the host a
 * set number of frames, then read the animator's progress and direction. The first test also reads
 * the material, to prove that the shared one stays untouched.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Tests.Effects;

public sealed class AlphaAnimatorTests : IDisposable
{
    /// <summary>
    /// Frames last 0.1 seconds, so Step(5) is half a second of animation and Step(20) two seconds.
    /// </summary>
    private readonly HeadlessHost host = new(fixedDelta: 0.1f);
    private readonly ShaderMaterial shared = new(EffectShaders.ALPHA_REVEAL);

    public void Dispose() => host.Dispose();

    [Fact]
    public void ShowingRunsTheProgressToOneOnTheElementsOwnMaterialCopy()
    {
        var (animator, image) = NewAnimator(a => a.endingBlendingThreshold = 0.5f);
        // A second user of the same material, to show that animating one element leaves the others
        // alone.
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
        Assert.False(shared.Floats.ContainsKey(AlphaAnimator.PROGRESS));
        Assert.Same(shared, other.Material);
    }

    [Fact]
    public void HidingFromHalfwayStartsWhereTheShowWasAndEndsHidden()
    {
        var (animator, _) = NewAnimator();
        animator.Show();
        host.Step(6);
        var midway = animator.GetAnimationProgress();

        animator.Hide();
        host.Step();
        Assert.True(animator.IsHiding());
        // A hide that restarted from full visibility would stand above midway after one frame.
        Assert.InRange(animator.GetAnimationProgress(), 0f, midway);
        host.Step(25);
        Assert.True(animator.IsHidden());
        Assert.True(animator.IsHiddenOrHiding());
    }

    [Fact]
    public void AskingToShowWhileShowingDoesNotRestartTheAnimation()
    {
        var (animator, _) = NewAnimator();
        animator.SetVisible(true);
        host.Step(8);
        var before = animator.GetAnimationProgress();

        animator.SetVisible(true);
        host.Step();

        // A restart would have thrown the progress back towards zero, below the value taken after
        // 0.8 seconds.
        Assert.True(animator.GetAnimationProgress() > before);
    }

    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(1f, true, false)]
    public void SetVisibleActsOnlyAgainstTheCurrentDirection(float start, bool visible, bool expectShowing)
    {
        var (animator, _) = NewAnimator();
        animator.SetAnimationProgress(start);
        animator.SetAnimationProgress(start); // no direction yet

        // Passes the opposite of visible: the row starting at 0 asks to show, and the row starting
        // at 1 asks to hide.
        animator.SetVisible(!visible ? true : false);
        host.Step(2);

        Assert.Equal(expectShowing, animator.IsShowing());
        Assert.Equal(!expectShowing, animator.IsHiding());
    }

    [Fact]
    public void ShowOnEnableBeforeStartBeginsOneFrameLaterFromHidden()
    {
        var holder = new GameObject("box") { };
        // Inactive while it is assembled, so that enabling happens only after the progress has
        // been set to 0.7.
        holder.SetActive(false);
        holder.AddComponent(new MaterialHolder { Material = shared });
        var animator = holder.AddComponent(new AlphaAnimator { ShowOnEnable = true });
        animator.SetAnimationProgress(0.7f);

        holder.SetActive(true);
        Assert.Equal(0.7f, animator.GetAnimationProgress());
        host.Step();
        // Enabling alone left 0.7 in place. The show starts from zero on the next frame, which is
        // why the value drops before it rises.
        Assert.True(animator.GetAnimationProgress() < 0.7f);
        host.Step(25);
        Assert.True(animator.IsFullyVisible());
    }

    [Fact]
    public void DisablingStopsTheAnimationWhereItIs()
    {
        var (animator, _) = NewAnimator();
        animator.Show();
        host.Step(5);
        animator.Enabled = false;
        var frozen = animator.GetAnimationProgress();
        host.Step(10);

        Assert.Equal(frozen, animator.GetAnimationProgress());
    }

    /// <summary>
    /// The configure callback runs before the animator is added to the object, so its settings are
    /// in place when the component comes to life.
    /// </summary>
    private (AlphaAnimator Animator, MaterialHolder Image) NewAnimator(Action<AlphaAnimator>? configure = null)
    {
        var box = new GameObject("box");
        var image = box.AddComponent(new MaterialHolder { Material = shared });
        var animator = new AlphaAnimator();
        configure?.Invoke(animator);
        return (box.AddComponent(animator), image);
    }
}
