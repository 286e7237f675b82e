using Quorvel.Engine.Core;

namespace Quorvel.Game.Effects;

/// <summary>Finds the world's view (<see cref="WorldCamera"/>) when created and after every scene load, and tells its listeners.</summary>
public sealed class WorldCameraFinder : Component
{
    public WorldCamera? worldCamera;

    public readonly GameEvent<WorldCamera> OnWorldCameraFound = new();

    protected override void Awake()
    {
        SceneManager.sceneLoaded.AddListener(OnSceneLoaded);
        Find();
    }

    protected override void OnDestroy() => SceneManager.sceneLoaded.RemoveListener(OnSceneLoaded);

    private void OnSceneLoaded(Scene scene) => Find();

    private void Find()
    {
        worldCamera = GameObject.FindObjectOfType<WorldCamera>();
        if (worldCamera is not null)
        {
            OnWorldCameraFound.Invoke(worldCamera);
        }
    }
}
