using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Audio.Project;
using Quorvel.Engine.Video;

namespace Quorvel.Game.Scenes;

/// <summary>What a host gives the game: its audio device, the audio project read for it, and its video decoders.</summary>
public sealed record GameBackends(IAudioDevice Audio, LoadedAudioProject AudioProject, IVideoDecoderFactory? Video, int? AudioSeed = null)
{
    /// <summary>The audio project the game ships, under the content folder.</summary>
    public const string AUDIO_PROJECT = "audio/project.json";

    /// <summary>
    /// The headless game's: nothing is heard and clips are not decoded, so it plays as fast as it can; a
    /// seed fixes the audio project's random picks.
    /// </summary>
    public static GameBackends Headless(int? audioSeed = null) =>
        new(new NullAudioDevice(), AudioSystem.Read(Content.Path(AUDIO_PROJECT)), new NullVideoDecoderFactory(), audioSeed);
}

/// <summary>
/// The one composition of the game, the same for the window, the headless game and the tests that play
/// the whole game: the host's backends, then every scene in build order, each of which makes the services
/// of the run before its builder (see <see cref="GameScenes"/>).
/// </summary>
public static class GameComposition
{
    public static void Register(GameBackends backends)
    {
        ArgumentNullException.ThrowIfNull(backends);
        VideoPlayer.DecoderFactory = backends.Video;
        AudioSystem.Current = AudioSystem.Load(backends.AudioProject, backends.Audio, backends.AudioSeed);
        GameScenes.RegisterAll();
    }
}
