/*
 * Checks when the game may pause and resume, and that the clock runs again after leaving for the
 * main menu. The constructor builds the campaign without starting it and records each announced
 * pause state, so tests can compare the announcements with the time scale. The time scale is
 * static and shared with other tests.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using static Quorvel.Game.Tests.Campaign.QuestJson;

namespace Quorvel.Game.Tests.Campaign;

public sealed class PauseTests : IDisposable
{
    private readonly CampaignScene scene = new();
    private readonly List<bool> announced = [];

    public PauseTests()
    {
        scene.WithQuests(Quest("PICK")).Build(start: false);
        scene.Manager.onGameStateChanged.AddListener(announced.Add);
    }

    public void Dispose()
    {
        // The time scale outlives the scene, so a test that ends paused would otherwise freeze
        // game time for the next one.
        Time.TimeScale = 1;
        scene.Dispose();
    }

    private sealed class PausePanel : Component
    {
    }

    /// <summary>
    /// A toggle works only if the panel is off while time runs or on while time stands still. With
    /// the panel on and the scale at 1, nothing changes and nothing is announced.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0f)]
    [InlineData(true, 1f, 1f)]
    [InlineData(true, 0f, 1f)]
    [InlineData(false, 0f, 0f)]
    public void The_clock_toggles_only_when_the_pause_panel_agrees(bool panelEnabled, float scaleBefore, float scaleAfter)
    {
        var panel = new GameObject("PausePanel").AddComponent<PausePanel>();
        panel.Enabled = panelEnabled;
        scene.Manager.pausePanel = panel;
        scene.Manager.StartGame();
        Time.TimeScale = scaleBefore;

        scene.Manager.TogglePauseGame();

        Assert.Equal(scaleAfter, Time.TimeScale);
        // With no announcement the list gives false, so a clock merely set to 0 by the test does
        // not count as a pause.
        Assert.Equal(announced.LastOrDefault(), scene.Manager.IsInPause);
        Assert.Equal(scaleBefore == scaleAfter ? [] : new[] { scaleAfter == 0 }, announced);
    }

    [Fact]
    public void Nothing_pauses_before_the_campaign_has_started()
    {
        scene.Manager.TogglePauseGame();

        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(announced);
    }

    [Fact]
    public void Without_a_pause_panel_the_game_can_be_paused_and_resumed()
    {
        scene.Manager.StartGame();

        scene.Manager.TogglePauseGame();
        scene.Manager.TogglePauseGame();

        Assert.Equal([true, false], announced);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Leaving_the_scene_while_paused_restarts_the_clock()
    {
        // The menu scene has to be registered before the exit can load it; a scene with one bare
        // object is enough.
        SceneManager.Register(GameplayManager.MAIN_MENU_SCENE, 1, _ => new GameObject("Menu").SetActive(true));
        scene.Manager.StartGame();
        scene.Manager.TogglePauseGame();

        scene.Manager.ExitToMainMenu();
        scene.Host.Step();

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(GameplayManager.MAIN_MENU_SCENE, SceneManager.ActiveScene.Name);
    }
}
