using System.Collections;
using Quorvel.Engine.Core;
using Quorvel.Game.Frontend;

namespace Quorvel.Game.Scenes;

/// <summary>Registers every scene of the game in build order; the executable calls it once per world.</summary>
public static class GameScenes
{
    /// <param name="bootSteps">Preparation the boot scene runs behind its progress bar (catalogues, preloads).</param>
    public static void RegisterAll(IReadOnlyList<Func<IEnumerator>> bootSteps)
    {
        SceneManager.Register(SceneNames.BOOT, SceneNames.BOOT_INDEX, _ => BuildBoot(bootSteps));
    }

    private static void BuildBoot(IReadOnlyList<Func<IEnumerator>> bootSteps)
    {
        var root = new GameObject("Boot");
        var screen = root.AddComponent<BootScreen>();
        var loader = root.AddComponent<BootLoader>();
        loader.screen = screen;
        loader.steps.AddRange(bootSteps);
    }
}
