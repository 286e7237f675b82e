using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Frontend.Boot;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;

namespace Quorvel.Game.Tests.Scenes;

public sealed class BootSceneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string data = Directory.CreateTempSubdirectory("quorvel-boot-").FullName;

    public BootSceneTests()
    {
        RepositoryContent.Use();
        PersistentData.Override(data);
        GameScenes.RegisterAll();
        SceneManager.LoadScene(SceneNames.BOOT);
    }

    public void Dispose()
    {
        host.Dispose();
        PersistentData.Override(null);
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void Logos_play_and_then_the_main_menu_replaces_the_boot_scene()
    {
        // Two logos: half a second, then 3.8 s each.
        host.StepSeconds(0.5f + (2 * 3.8f) - 0.3f);
        Assert.Equal(SceneNames.BOOT, SceneManager.ActiveScene.Name);

        host.StepSeconds(0.6f);
        Assert.Equal(SceneNames.MAIN_MENU, SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void The_skip_button_brings_the_menu_at_once_once_it_is_ready()
    {
        host.StepSeconds(1f);
        var skip = UIAutomation.FindClickables().Single(c => c.Label.Length > 0 && c.Selectable.GameObject.ActiveInHierarchy).Selectable;
        Assert.True(UIAutomation.Click(skip));
        host.Step(3);

        Assert.Equal(SceneNames.MAIN_MENU, SceneManager.ActiveScene.Name);
        Assert.Null(GameObject.FindObjectOfType<IntroShow>());
    }
}
