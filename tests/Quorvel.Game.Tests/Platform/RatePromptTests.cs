/*
 * Drives RateAppGame directly through NewNight, Later and Rate, and by the Escape key, without
 * loading a scene. Start builds the input manager, the prompt and a hidden popup. Restart does so
 * again under a new host while the SaveFolder stays, so an earlier answer can only be known from
 * what was stored. An open prompt sets Time.TimeScale to 0, which is why Dispose puts it back to
 * 1.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;
using Quorvel.Engine.Tests;
using Quorvel.Engine.Tweening;
using Quorvel.Game.Input;
using Quorvel.Game.Platform;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Platform;

/// <summary>The rate prompt: its nights, what "rate" and "later" remember across runs, and frozen game time.</summary>
public sealed class RatePromptTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private HeadlessHost host = new();
    private RateAppGame rate = null!;

    public RatePromptTests() => Start();

    public void Dispose()
    {
        Time.TimeScale = 1f;
        host.Dispose();
        folder.Dispose();
    }

    private void Start()
    {
        new GameObject("Input").AddComponent<InputManager>();
        rate = new GameObject("Rate").AddComponent<RateAppGame>();
        rate.RatePopup = new GameObject("Popup");
        rate.RatePopup.SetActive(false);
    }

    private void Restart()
    {
        host.Dispose();
        host = new HeadlessHost();
        Start();
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(8, true)]
    [InlineData(12, true)]
    [InlineData(13, false)]
    public void The_prompt_comes_only_on_its_nights(int night, bool shown)
    {
        // Nights 5, 8 and 12 ask; their neighbours 4, 6 and 13 do not, and must leave the time
        // scale at 1.
        rate.NewNight(night);
        Assert.Equal(shown, rate.IsShown);
        Assert.Equal(shown ? 0f : 1f, Time.TimeScale);
    }

    [Fact]
    public void Later_asks_again_on_the_next_prompt_night()
    {
        rate.NewNight(5);
        rate.Later();
        Assert.False(rate.IsShown);
        Assert.Equal(1f, Time.TimeScale);

        Restart();
        rate.NewNight(8);
        Assert.True(rate.IsShown);
    }

    [Fact]
    public void Rating_silences_the_prompt_for_good_and_the_store_says_it_is_not_available()
    {
        using var log = new LogRecorder();
        rate.NewNight(5);
        rate.Rate();
        host.Step(3);

        // Lines starting with "Open" are filtered out; the other debug messages must be exactly
        // these three, in this order.
        Assert.Equal(["Start Rate", "ShowReview", "Review request error: NotAvailable"], log.Lines.Where(l => l.Level == LogLevel.Debug).Select(l => l.Message).Where(m => !m.StartsWith("Open", StringComparison.Ordinal)));
        Restart();
        rate.NewNight(8);
        // Two prompt nights in a row stay quiet, so the answer is remembered and not just skipped
        // once.
        rate.NewNight(12);
        Assert.False(rate.IsShown);
    }

    [Fact]
    public void Cancel_closes_the_prompt_and_game_time_runs_again()
    {
        var fired = false;
        rate.NewNight(5);
        // Started while the prompt holds game time at 0, so a full second of host time does not
        // use up its half second. It fires only in the second that follows the Escape press.
        Tween.Delay(0.5f, () => fired = true);
        host.StepSeconds(1f);
        Assert.False(fired);

        host.Input.SetKey(Key.Escape, true);
        host.Step();
        host.Input.SetKey(Key.Escape, false);
        host.StepSeconds(1f);

        Assert.False(rate.IsShown);
        Assert.True(fired);
    }
}
