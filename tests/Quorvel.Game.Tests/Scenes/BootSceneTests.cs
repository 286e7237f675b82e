/*
 * Steps the boot scene through its timeline in a headless host and checks which scene is active
 * along the way: logos, prologue cards on a first launch, then the main menu. The constructor
 * loads the scene over an empty data folder, so a test starts as a first launch unless it marks
 * the prologue as seen and loads the scene again. The last test drives an Intro of its own, with
 * bare cards and a counter in place of the scene change.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Frontend.Boot;
using Quorvel.Game.Interface;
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
        // Comes before the boot scene is loaded, because the empty folder is what makes this a
        // first launch.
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
    public void On_later_launches_the_logos_play_and_then_the_main_menu_replaces_the_boot_scene()
    {
        PrologueCards.MarkSeen();
        // The constructor's load took place before the prologue was marked as seen, so the scene
        // is loaded anew to start as a later launch.
        SceneManager.LoadScene(SceneNames.BOOT);
        host.Step();
        // Two logos: half a second, then 3.8 s each.
        host.StepSeconds(0.5f + (2 * 3.8f) - 0.3f);
        // The logos end at 0.5 + 7.6 = 8.1 s: this check falls at about 7.8 s, the next at about
        // 8.4 s.
        Assert.Equal(SceneNames.BOOT, SceneManager.ActiveScene.Name);

        host.StepSeconds(0.6f);
        Assert.Equal(SceneNames.MAIN_MENU, SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void The_skip_button_brings_the_menu_at_once_once_it_is_ready()
    {
        host.StepSeconds(1f);
        Assert.Single(host.Log.Messages(LogLevel.Debug), m => m.StartsWith(StartupReport.SKIP_READY, StringComparison.Ordinal));
        // Hidden and unlabelled clickables are left out, and Single fails if more than one
        // candidate remains.
        var skip = UIAutomation.FindClickables().Single(c => c.Label.Length > 0 && c.Selectable.GameObject.ActiveInHierarchy).Selectable;
        Assert.True(UIAutomation.Click(skip));
        host.Step(3);

        Assert.Equal(SceneNames.MAIN_MENU, SceneManager.ActiveScene.Name);
        Assert.Null(GameObject.FindObjectOfType<IntroShow>());
    }

    [Fact]
    public void The_first_launch_shows_the_prologue_after_the_logos_and_the_menu_after_its_last_card()
    {
        host.StepSeconds(0.5f + (2 * 3.8f) + 0.2f);
        var prologue = GameObject.FindObjectOfType<Intro>();
        Assert.NotNull(prologue);
        Assert.Equal(SceneNames.BOOT, SceneManager.ActiveScene.Name);

        // Each card gets its full fade and 0.1 s more before its click. The click on the last card
        // starts the wait before the menu loads.
        for (var card = 0; card < prologue.images.Count; card++)
        {
            host.StepSeconds(Intro.FADE + 0.1f);
            Assert.True(UIAutomation.Click(Next()));
        }

        // The two steps straddle the load: 0.2 s before it is due the boot scene is still active,
        // 0.2 s after it the menu is.
        host.StepSeconds(Intro.BEFORE_LOAD - 0.2f);
        Assert.Equal(SceneNames.BOOT, SceneManager.ActiveScene.Name);
        host.StepSeconds(0.4f);
        Assert.Equal(SceneNames.MAIN_MENU, SceneManager.ActiveScene.Name);
        Assert.False(PrologueCards.ShouldShow);
    }

    [Fact]
    public void Skipping_during_the_prologue_brings_the_menu_at_once()
    {
        // Runs past the logos and the first card's fade, so the click on Continue finds a card
        // fully shown.
        host.StepSeconds(0.5f + (2 * 3.8f) + Intro.FADE + 0.2f);
        Assert.True(UIAutomation.Click(Next()));
        var skip = UIAutomation.FindClickables().Single(c => c.Selectable.GameObject.Name == "CONTROLS_SKIP").Selectable;

        Assert.True(UIAutomation.Click(skip));
        host.Step(3);

        Assert.Equal(SceneNames.MAIN_MENU, SceneManager.ActiveScene.Name);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_sequence_loads_its_next_scene_one_and_a_half_seconds_after_its_last_click(int cards)
    {
        host.Step();
        var loads = 0;
        var sequence = new GameObject("Sequence").AddComponent<Intro>();
        // Counting calls instead of changing scene shows that the load comes exactly once.
        sequence.loadNextScene = () => loads++;
        for (var i = 0; i < cards; i++)
        {
            // The cards are added after the component but before the next step, so the sequence
            // has them by its first frame.
            sequence.images.Add(new GameObject($"Card {i}").AddComponent<CanvasGroup>());
        }

        for (var i = 0; i < cards; i++)
        {
            host.StepSeconds(Intro.FADE + 0.1f);
            Assert.Equal(1f, sequence.images[i].Alpha);
            sequence.OnClick();
        }

        // The wait counts from the last OnClick: 0.1 s short of it nothing has loaded, 0.1 s
        // beyond it one load has.
        host.StepSeconds(Intro.BEFORE_LOAD - 0.1f);
        Assert.Equal(0, loads);
        host.StepSeconds(0.2f);
        Assert.Equal(1, loads);
        Assert.All(sequence.images, card => Assert.Equal(0f, card.Alpha));
    }

    /// <summary>
    /// Looks the button up afresh at each call and throws unless exactly one clickable has this
    /// name.
    /// </summary>
    private static Selectable Next() =>
        UIAutomation.FindClickables().Single(c => c.Selectable.GameObject.Name == "MENU_CONTINUE").Selectable;
}
