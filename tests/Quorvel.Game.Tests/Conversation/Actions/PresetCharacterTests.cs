/*
 * Checks that choosing a character, either through the preset or through a story action, updates
 * the live campaign state and the save written for the slot. The constructor brings up content,
 * scenes and services and selects slot 2; each test then runs an action and compares SaveManager's
 * state with the "State" text read back from that slot.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Conversation.Actions;
using Quorvel.Game.Localization;
using Quorvel.Game.Persistence;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Conversation.Actions;

public sealed class PresetCharacterTests : IDisposable
{
    private const int RUSSIAN = 3;
    private readonly HeadlessHost host = new();
    private readonly SaveFolder saves = new();

    /// <summary>
    /// The host and save folder are field initializers, so both exist before the services are
    /// created here.
    /// </summary>
    public PresetCharacterTests()
    {
        RepositoryContent.Use();
        GameScenes.RegisterAll();
        GameServices.EnsureCreated();
        SaveManager.Instance.CurrentSlot = 2;
    }

    public void Dispose()
    {
        host.Dispose();
        saves.Dispose();
    }

    [Fact]
    public void The_preset_character_is_saved_in_the_language_played_and_the_campaign_starts_with_it()
    {
        TranslationManager.Instance!.PickLanguage(RUSSIAN);

        SkipCharacterSelectAction.LoadPreset()!.Action();
        // Scene loading takes several frames, so the host is stepped until gameplay is active or
        // the limit of 120 is reached.
        host.RunUntil(() => SceneManager.ActiveScene.Name == SceneNames.GAMEPLAY, 120);

        Assert.Equal(SceneNames.GAMEPLAY, SceneManager.ActiveScene.Name);
        Assert.Equal("Инес Варо", SaveManager.Instance.StateData.playerName);
        Assert.Contains("Инес Варо", saves.ReadUtf32(2, "State"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_character_change_sets_the_clan_and_saves_the_slot()
    {
        // The name is given as a translation row; with no language picked here it must resolve to
        // the English "Ines Varo".
        new ChangeCharacterAction { clanId = 2, playerName = Game.Localization.Tables.QuorvelActorNamesTranslations.rowIds.ACTOR_NPC46 }.Action();

        Assert.Equal(2, SaveManager.Instance.StateData.clanId);
        Assert.Equal("Ines Varo", SaveManager.Instance.StateData.playerName);
        // Spaces are stripped so the check doesn't depend on how the JSON is laid out.
        Assert.Contains("\"clanId\":2", saves.ReadUtf32(2, "State").Replace(" ", "", StringComparison.Ordinal), StringComparison.Ordinal);
    }
}
