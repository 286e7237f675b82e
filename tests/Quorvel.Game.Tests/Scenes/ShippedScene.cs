using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Scenes;

/// <summary>One of the game's own scenes over the shipped content, loaded as the game loads it, in a fresh data folder.</summary>
internal sealed class ShippedScene : IDisposable
{
    private readonly SaveFolder saves = new();

    /// <param name="scene">The scene to load first.</param>
    /// <param name="beforeLoad">Runs once the world exists and before the scene is built (decoders, input flags).</param>
    public ShippedScene(string scene, Action? beforeLoad = null)
    {
        RepositoryContent.Use();
        GameScenes.RegisterAll();
        beforeLoad?.Invoke();
        Load(scene);
    }

    public HeadlessHost Host { get; } = new(fixedDelta: 0.02f);

    /// <summary>Replaces the loaded scene by <paramref name="scene"/>, as a scene change in the game does.</summary>
    public void Load(string scene)
    {
        SceneManager.LoadScene(scene);
        Host.Step(3);
    }

    public void Dispose()
    {
        Host.Dispose();
        saves.Dispose();
    }
}
