/*
 * Covers the translation of a story action's name and argument into a delegate that plays or stops
 * audio. Create only builds the delegate; the sound changes when the test invokes it, and a null
 * result means the name is not an audio action.
 */
using Quorvel.Game.Audio;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Audio;

public sealed class StoryAudioActionsTests : IDisposable
{
    private readonly AudioTestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("PlayMusic", "A", "a.ogg")]
    [InlineData("PlayAmbient", "Rain", "rain.ogg")]
    [InlineData("PlayEnviro", "Fire", "fire.ogg")]
    [InlineData("PlaySfx", "Click", "click.wav")]
    public void PlayActionsPlayOnTheirChannel(string action, string argument, string file)
    {
        // An unrecognised name would give null and fail here, before any voice is looked for.
        StoryAudioActions.Create(action, argument)!();

        Assert.Single(world.PlayingVoices(file));
    }

    [Fact]
    public void StopActionsStopAndClearTheSavedName()
    {
        StoryAudioActions.Create("PlayMusic", "A")!();
        StoryAudioActions.Create("PlayAmbient", "Rain")!();

        StoryAudioActions.Create("StopMusic", null)!();
        StoryAudioActions.Create("StopAmbient", null)!();
        // The device is checked only after a frame has run, so the stops need not silence the
        // voices within the call.
        world.Host.Step();

        Assert.Empty(world.Device.Playing);
        Assert.Equal(("", ""), (SaveManager.Instance.StateData.music, SaveManager.Instance.StateData.ambient));
    }

    /// <summary>
    /// These are near misses: an unrelated name, a bare prefix, a known prefix with another ending,
    /// and a wrong case. Names therefore have to match whole and case-sensitively.
    /// </summary>
    [Theory]
    [InlineData("GameOver")]
    [InlineData("Play")]
    [InlineData("PlayVideo")]
    [InlineData("playmusic")]
    public void OtherActionsAreNotAudio(string action) => Assert.Null(StoryAudioActions.Create(action, "A"));
}
