using Quorvel.Engine.Core;

namespace Quorvel.Game.Frontend.Ending;

/// <summary>Loads a scene by its build index (a button on the end screens).</summary>
public sealed class Restart : Component
{
    public int scene;

    public void Load() => SceneManager.LoadScene(scene);
}
