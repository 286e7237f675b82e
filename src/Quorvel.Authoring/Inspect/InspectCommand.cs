using Quorvel.Authoring.Lint;
using Quorvel.Authoring.Play;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Video;
using Quorvel.Game;
using Quorvel.Game.Scenes;

namespace Quorvel.Authoring.Inspect;

/// <summary>
/// <c>quorvel inspect [SCENE]</c>: builds a shipped scene (or each in build order) headless, in a fresh
/// world with a throwaway data folder, lets it run a few frames, and prints its objects as JSON Lines
/// (<see cref="SceneInspector"/>). Errors the scene logs go to the error output, one a line.
/// </summary>
public static class InspectCommand
{
    public const int USAGE_ERROR = 2;

    /// <summary>Enough for every component to have woken and started.</summary>
    public const int DEFAULT_FRAMES = 2;

    public static int Run(string? scene, TextWriter output, TextWriter errors, int frames = DEFAULT_FRAMES)
    {
        ArgumentNullException.ThrowIfNull(errors);
        if (scene is not null && !SceneNames.InBuildOrder.Contains(scene))
        {
            errors.WriteLine($"quorvel inspect: there is no scene \"{scene}\"; the scenes are {string.Join(", ", SceneNames.InBuildOrder)}");
            return USAGE_ERROR;
        }

        // The scenes read and write saves as they start: never the player's.
        using var scratch = new ScratchFolder("quorvel-inspect-");
        PersistentData.Override(scratch.Path);
        var audio = AudioSystem.Current;
        // The game's own sound events, heard by nobody, so components find what they name.
        AudioSystem.Current = AudioSystem.Load(Content.Path(ContentSnapshot.AUDIO_PROJECT), new NullAudioDevice());
        try
        {
            foreach (var name in scene is null ? SceneNames.InBuildOrder : [scene])
            {
                Inspect(name, output, errors, frames);
            }
        }
        finally
        {
            AudioSystem.Current = audio;
            VideoPlayer.DecoderFactory = null;
            PersistentData.Override(null);
        }

        return 0;
    }

    private static void Inspect(string scene, TextWriter output, TextWriter errors, int frames)
    {
        VideoPlayer.DecoderFactory = new NullVideoDecoderFactory();
        using var host = new HeadlessHost();
        GameScenes.RegisterAll();
        SceneManager.LoadScene(scene);
        host.Step(Math.Max(1, frames));
        SceneInspector.Write(scene, output);
        foreach (var error in host.Log.Messages(LogLevel.Error))
        {
            errors.WriteLine($"{scene}: {error}");
        }
    }
}
