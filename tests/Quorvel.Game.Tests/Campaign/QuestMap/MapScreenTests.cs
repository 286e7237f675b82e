/*
 * Checks the texts and the pop-up of the shipped map against the campaign state behind them. The
 * constructor ends the first night's main quest and waits until the map accepts input, and each
 * test starts from that point. A test then changes state through the manager, a marker or the
 * translation manager, and steps the host so the screen can catch up before it is read.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Localization;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Campaign.QuestMap;

/// <summary>The shipped quest map's clock and pop-up texts on the first night (a two-quest night, the main quest spent).</summary>
public sealed class MapScreenTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public MapScreenTests()
    {
        scene.Host.StepSeconds(3f);
        scene.Engine.Runner.Stop();
        scene.Host.StepSeconds(3f);
        Assert.True(GameObject.FindObjectOfType<Map>()!.canvasGroup!.Interactable);
    }

    public void Dispose() => scene.Dispose();

    private TimeUI Clock => GameObject.FindObjectOfType<TimeUI>()!;

    private QuestPopUp PopUp => GameObject.FindObjectOfType<QuestPopUp>()!;

    [Fact]
    public void The_budget_dots_count_tonights_quests_not_the_standard_nights()
    {
        var time = scene.Manager.TimeController!;
        // Tonight allows 2 quests while the standard is 3; the dots can only show which one is
        // used because the two differ.
        Assert.Equal((1, 2, 3), (time.CurrentNight, time.GetQuestAmount(), time.standardQuestsPerTurn));

        // One filled dot for each quest still available and a hollow one for each spent: with 1 of
        // 2 left, ●○. Counting the standard 3 would add a third dot.
        Assert.Equal(new string('●', time.AvailableQuests) + new string('○', 2 - time.AvailableQuests), Clock.hoursTXT!.Text);
    }

    [Fact]
    public void The_night_label_follows_a_change_of_language()
    {
        var languages = TranslationManager.Instance!.Languages.ToList();
        // PickLanguage takes a position in the list, so French is looked up by its enum value
        // instead of relying on a fixed index.
        TranslationManager.Instance.PickLanguage(languages.FindIndex(l => l.languageENUM == TranslationManager.Language.FR));
        scene.Host.Step();

        Assert.Equal("Nuit 1", Clock.nightTXT!.Text);
    }

    [Fact]
    public void With_no_time_left_the_popup_says_so_instead_of_asking_to_rest()
    {
        // The budget is emptied before the quest is shown, so the pop-up opens with nothing left
        // to spend.
        scene.Manager.TimeController!.SetAvaibleQuests(0);
        var marker = GameObject.FindObjectsOfType<QuestMarker>().First(m => m.GameObject.ActiveInHierarchy);

        marker.ShowThisQuest();
        scene.Host.Step();

        Assert.False(PopUp.confirmButton!.IsInteractable());
        var shown = PopUp.noTurnText!.GetComponent<RichText>()!;
        Assert.True(shown.GameObject.ActiveInHierarchy);
        Assert.Equal(NoTimeLeftText.Current, shown.Text);
        Assert.DoesNotContain("?", shown.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_quest_that_starts_while_the_popup_is_open_puts_the_popup_away()
    {
        var markers = GameObject.FindObjectsOfType<QuestMarker>().Where(m => m.GameObject.ActiveInHierarchy).ToList();
        markers[0].ShowThisQuest();
        scene.Host.Step();
        Assert.True(PopUp.window!.ActiveInHierarchy);

        // The quest is started through the manager and not with the pop-up's button, so the pop-up
        // has to notice the start by itself.
        Assert.True(scene.Manager.StartQuest(markers[^1].quest!));
        scene.Host.Step();

        Assert.False(PopUp.window.ActiveInHierarchy);
    }
}
