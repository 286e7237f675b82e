/*
 * Runs coroutines on a headless host whose frames last 0.1 s and checks when they resume, what
 * stops them and how their failures are reported. The static iterators at the end are the routines
 * under test; they run on the empty Runner component, whose enabled and active state decides
 * whether they go on. Time advances through host.Step.
 */
using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;

namespace Quorvel.Engine.Tests.Core;

public sealed class CoroutineTests : IDisposable
{
    private readonly HeadlessHost host = new(fixedDelta: 0.1f);
    /// <summary>
    /// Field initialisers run in declaration order, so the host exists before this object is
    /// created.
    /// </summary>
    private readonly Runner runner = new GameObject("runner").AddComponent<Runner>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Game_time_waits_hold_while_paused_and_realtime_waits_do_not()
    {
        var gameDone = false;
        var realDone = false;
        runner.StartCoroutine(After(new WaitForSeconds(0.5f), () => gameDone = true));
        runner.StartCoroutine(After(new WaitForSecondsRealtime(0.5f), () => realDone = true));
        Time.TimeScale = 0f;
        // Ten frames give 1 s of unscaled time, twice what the realtime wait needs, while scaled
        // time stands still.
        host.Step(10);

        Assert.True(realDone);
        Assert.False(gameDone);

        Time.TimeScale = 1f;
        // Five frames add up to the 0.5 s; the sixth is a margin for rounding in the sum.
        host.Step(6);
        Assert.True(gameDone);
    }

    [Fact]
    public void Yield_null_resumes_on_the_next_frame_and_nested_routines_run_to_their_end()
    {
        var frames = new List<int>();
        runner.StartCoroutine(Nested(frames));
        host.Step(3);

        // The 0 is added inside StartCoroutine, which runs the body up to its first yield. Inner
        // ends on frame 2 and Nested goes on in that same frame, hence the second 2.
        Assert.Equal([0, 1, 2, 2], frames);
    }

    [Fact]
    public void Coroutines_stop_with_their_component_and_on_exceptions()
    {
        var ticks = 0;
        runner.StartCoroutine(Forever(() => ticks++));
        host.Step(2);
        runner.Enabled = false;
        host.Step(3);
        // One tick comes from StartCoroutine and one from each of the first two steps; the three
        // steps after disabling add none.
        Assert.Equal(3, ticks);

        runner.Enabled = true;
        runner.StartCoroutine(Failing());
        host.Step(2);
        // Failing yields once before it throws, so the exception arises inside a step and must end
        // up in the log instead of reaching the test.
        Assert.Contains(host.Log.Messages(LogLevel.Error), m => m.Contains("broken", StringComparison.Ordinal));
    }

    [Fact]
    public void A_coroutine_that_disables_its_own_object_stops_cleanly()
    {
        var finished = false;
        runner.StartCoroutine(DisableOwner(runner.GameObject, () => finished = true));
        host.Step(3);

        Assert.True(finished);
        Assert.False(runner.GameObject.ActiveSelf);
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    private static IEnumerator DisableOwner(GameObject owner, Action done)
    {
        yield return null;
        done();
        // Runs from within the coroutine, so the engine has to stop a routine that is still
        // executing.
        owner.SetActive(false);
    }

    private static IEnumerator After(IWait wait, Action done)
    {
        yield return wait;
        done();
    }

    private static IEnumerator Nested(List<int> frames)
    {
        frames.Add(Time.FrameCount);
        yield return null;
        frames.Add(Time.FrameCount);
        yield return Inner(frames);
        frames.Add(Time.FrameCount);
    }

    private static IEnumerator Inner(List<int> frames)
    {
        yield return null;
        frames.Add(Time.FrameCount);
    }

    private static IEnumerator Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    private static IEnumerator Failing()
    {
        yield return null;
        throw new InvalidOperationException("broken");
    }

    private sealed class Runner : Component
    {
    }
}
