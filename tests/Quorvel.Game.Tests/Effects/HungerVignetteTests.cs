/*
 * Tests how HungerVignette turns a hunger level into a pulsing, fading overlay. The nested Hunger
 * component plays the game's hunger source: a test sets its value, raises one of its two events,
 * steps the host in frames of 0.1 s and reads the vignette's progress and maximum alpha. The
 * source is created in the constructor, before any vignette, and the vignette is never handed it
 * directly.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Effects;

namespace Quorvel.Game.Tests.Effects;

public sealed class HungerVignetteTests : IDisposable
{
    private readonly HeadlessHost host = new(fixedDelta: 0.1f);
    private readonly Hunger hunger;

    public HungerVignetteTests() => hunger = new GameObject("gameplay").AddComponent<Hunger>();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(-3, 0f)]
    [InlineData(0, 0f)]
    [InlineData(1, 0.7315f)]
    [InlineData(2, 1f)]
    [InlineData(9, 1f)]
    public void Hunger_picks_its_levels_peak_clamped_to_the_list(int level, float target)
    {
        // Levels outside the three-entry list take its nearest end: -3 gives the first target and
        // 9 the last. Level 1 has 0.5 in the list but a target of 0.7315, so the target is not
        // simply the raw entry.
        var vignette = NewVignette();
        Assert.Equal(target, vignette.TargetFor(level), 4);
    }

    [Fact]
    public void Hungry_player_sees_the_pulse_swing_between_rest_and_peak_two_seconds_each_way()
    {
        hunger.Value = 1;
        var vignette = NewVignette();
        host.Step(20); // two seconds (the first frame starts it and counts): at the peak

        Assert.Equal(0.7315f, vignette.CurrentAnimationProgress, 3);
        Assert.Equal(1f, vignette.CurrentMaxAlpha, 3);
        host.Step(20); // two more: back at rest
        Assert.Equal(HungerVignette.START_ANIMATION_VALUE, vignette.CurrentAnimationProgress, 3);
    }

    [Fact]
    public void Sated_player_sees_the_vignette_fade_out_over_two_seconds()
    {
        hunger.Value = 2;
        var vignette = NewVignette();
        host.Step(30);
        Assert.Equal(1f, vignette.CurrentMaxAlpha, 3);

        hunger.Change(0);
        host.Step(10);
        // One second into a two-second fade the alpha must lie strictly between its ends, which
        // rules out a sudden cut; eleven more frames bring the total to 2.1 s, just past the end.
        Assert.InRange(vignette.CurrentMaxAlpha, 0.01f, 0.99f);
        host.Step(11);
        Assert.Equal(0f, vignette.CurrentMaxAlpha, 3);
    }

    [Fact]
    public void Resumed_game_shows_the_saved_hunger()
    {
        var vignette = NewVignette();
        host.Step(25);
        Assert.Equal(0f, vignette.CurrentMaxAlpha);

        // Setting Value raises no event, so the vignette learns of the new level only through
        // OnGameLoaded on the next line.
        hunger.Value = 2;
        hunger.OnGameLoaded.Invoke();
        host.Step(25);

        Assert.Equal(1f, vignette.CurrentMaxAlpha, 3);
    }

    [Fact]
    public void Destroyed_vignette_stops_listening()
    {
        var vignette = NewVignette();
        host.Step();
        GameObject.Destroy(vignette.GameObject);
        host.Step();

        // Both events must be left without listeners; one left behind would go on calling into a
        // destroyed vignette.
        Assert.Equal(0, hunger.ListenerCount);
        Assert.Equal(0, hunger.OnGameLoaded.ListenerCount);
    }

    [Fact]
    public void Vignette_built_for_the_screen_draws_its_own_material_copy()
    {
        hunger.Value = 5;
        var vignette = HungerVignettePrefab.Build(new GameObject("canvas").AddComponent<Quorvel.Engine.UI.Canvas>().GameObject);
        host.Step(25);

        var material = vignette.GetComponent<ShaderImage>()!.Material!;
        Assert.Equal(1f, material.GetFloat("_ResultantAlpha"), 3);
        // The material may trail the exact progress by up to half of SHOWN_STEP, the largest gap
        // that rounding to the nearest step leaves.
        Assert.InRange(Math.Abs(vignette.CurrentAnimationProgress - material.GetFloat(AlphaAnimator.PROGRESS)), 0f, HungerVignette.SHOWN_STEP / 2);
    }

    private static HungerVignette NewVignette() =>
        new GameObject("vignette").AddComponent(new HungerVignette { maxAnimationValuePerHungerLevel = [0f, 0.5f, 1f] });

    /// <summary>
    /// Keeps the change event apart from the value: Change stores the level before it notifies, so
    /// a listener that calls GetCurrentHunger sees the new one, while setting Value alone stays
    /// silent.
    /// </summary>
    private sealed class Hunger : Component, IHungerSource
    {
        private readonly GameEvent<int> changed = new();

        public int Value { get; set; }

        public int ListenerCount => changed.ListenerCount;

        public GameEvent OnGameLoaded { get; } = new();

        public void Change(int value)
        {
            Value = value;
            changed.Invoke(value);
        }

        public int GetCurrentHunger() => Value;

        public void BindToOnHungerChanged(Action<int> listener) => changed.AddListener(listener);

        public void UnbindFromOnHungerChanged(Action<int> listener) => changed.RemoveListener(listener);
    }
}
