/*
 * Runs tweens in a headless host whose frames last 0.1 seconds, so ten steps are one second. The
 * tests tween local variables through getter and setter lambdas, step the host, then check values
 * and callbacks. xUnit makes a new instance, and so a new host, for each test and disposes it
 * afterwards.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Tweening;

namespace Quorvel.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new(fixedDelta: 0.1f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Float_tween_reaches_its_end_exactly_and_completes_once()
    {
        var value = 2f;
        var completions = 0;
        Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        host.Step(5);
        // Half of the second has passed: 2 + (10 - 2) * 0.5 = 6.
        Assert.InRange(value, 5.9f, 6.1f);

        // Steps well past the end, so an overshoot or a repeated completion would show.
        host.Step(10);
        Assert.Equal(10f, value);
        Assert.Equal(1, completions);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void Game_time_tweens_pause_with_the_time_scale_and_unscaled_ones_do_not()
    {
        float scaled = 0f, unscaled = 0f;
        Tween.To(() => scaled, v => scaled = v, 1f, 0.5f);
        Tween.To(() => unscaled, v => unscaled = v, 1f, 0.5f).SetUpdate(unscaledTime: true);
        Time.TimeScale = 0f;
        // One second is twice the tweens' length, so the scaled one is held back only by the
        // stopped clock.
        host.Step(10);

        Assert.Equal(0f, scaled);
        Assert.Equal(1f, unscaled);
    }

    [Fact]
    public void Sequence_runs_tweens_intervals_and_callbacks_in_timeline_order()
    {
        var log = new List<string>();
        float a = 0f, b = 0f;
        Tween.Sequence()
            .Append(Tween.To(() => a, v => a = v, 1f, 0.3f).OnComplete(() => log.Add("a")))
            .AppendInterval(0.2f)
            .AppendCallback(() => log.Add("callback"))
            .Append(Tween.To(() => b, v => b = v, 1f, 0.3f))
            .OnComplete(() => log.Add("done"));
        // At 0.4 seconds the first tween has ended (0.3) but the interval runs until 0.5, so
        // neither the callback nor the second tween has begun.
        host.Step(4);
        Assert.Equal(["a"], log);
        Assert.Equal(0f, b);

        host.Step(10);
        Assert.Equal(["a", "callback", "done"], log);
        Assert.Equal((1f, 1f), (a, b));
    }

    [Fact]
    public void Yoyo_loops_end_where_they_began_and_links_kill_with_their_owner()
    {
        var value = 0f;
        // One loop runs up and the next back down, so the value is 0 again after 0.4 seconds.
        Tween.To(() => value, v => value = v, 1f, 0.2f).SetLoops(2, LoopType.Yoyo);
        host.Step(10);
        Assert.Equal(0f, value);

        var owner = new GameObject("owner");
        var linked = 0f;
        var tween = Tween.To(() => linked, v => linked = v, 1f, 1f).SetLink(owner);
        host.Step(2);
        GameObject.Destroy(owner);
        // The link is checked after one more frame, when the owner is gone and the tween is only
        // part of the way.
        host.Step();
        Assert.False(tween.IsActive);
        Assert.True(linked < 1f);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_kill_all_finds_targets()
    {
        var value = 0f;
        var target = new object();
        var tween = Tween.To(() => value, v => value = v, 5f, 10f).SetTarget(target);
        // No frame has run, so the end value must come from the kill itself.
        tween.Kill(complete: true);
        Assert.Equal(5f, value);

        Tween.To(() => value, v => value = v, 0f, 10f).SetTarget(target);
        Tween.To(() => value, v => value = v, 0f, 10f).SetTarget(target);
        // The tween killed above had the same target; a count of 2 shows that it is no longer
        // included.
        Assert.Equal(2, Tween.KillAll(target));
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.InOutBack)]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        // Back and elastic curves leave the range from 0 to 1 on their way, so only the two ends
        // are compared.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
    }
}
