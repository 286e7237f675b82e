/*
 * Exercises the language, font and save managers together, with saves redirected to a temporary
 * folder. The constructor sets the data folder and the content root before it creates the host,
 * and each test then builds its own SaveManager. Both redirections are global state, so the set-up
 * order matters and the data folder override is lifted after each test.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Tests.Assets;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;
using Quorvel.Game.Persistence;
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tests.Localization;

/// <summary>The managers as the game builds them, over a real save manager in a temporary data folder.</summary>
public sealed class LocalizationServicesTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HeadlessHost host;

    public LocalizationServicesTests()
    {
        // Set before any SaveManager exists, so that settings and slots are not read from or
        // written to the real data folder.
        PersistentData.Override(data.Path);
        RepositoryContent.Use();
        host = new HeadlessHost();
    }

    public void Dispose()
    {
        // The host goes first, while the override still points at the temporary folder; the folder
        // itself is removed last.
        host.Dispose();
        PersistentData.Override(null);
        data.Dispose();
    }

    [Fact]
    public void First_start_runs_in_english_and_a_picked_language_is_saved_and_shown()
    {
        var saves = new GameObject("Saves").AddComponent<SaveManager>();
        var translations = LocalizationServices.Create(saves);
        host.Step();

        Assert.Equal(0, saves.SettingsData.LanguageIndex);
        Assert.Equal("Back", translations.GetTranslatedText((int)MenuUITranslations.rowIds.MENU_BACK, TranslationManager.TranslationTypes.MenuUI));
        Assert.NotNull(FontManager.Instance!.GetTMPFont(FontQuorvel.AveriaSerifLibreRegular));
        // A second Create with the same save manager must hand back the existing manager, not a
        // rival one.
        Assert.Same(translations, LocalizationServices.Create(saves));

        int redraws = 0;
        void Redraw() => redraws++;
        Quorvel.Game.Conversation.UIEvents.OnRefreshConversation.AddListener(Redraw);
        // The event is static and outlives this test, so the listener is removed even when
        // PickLanguage throws.
        try
        {
            // Index 2 is Portuguese, as the change from "Back" to "Voltar" below confirms.
            translations.PickLanguage(2);
        }
        finally
        {
            Quorvel.Game.Conversation.UIEvents.OnRefreshConversation.RemoveListener(Redraw);
        }

        Assert.Equal(1, redraws);
        Assert.Equal(2, saves.SettingsData.LanguageIndex);
        Assert.Equal("Voltar", translations.GetTranslatedText((int)MenuUITranslations.rowIds.MENU_BACK, TranslationManager.TranslationTypes.MenuUI));
        // A fresh object has to load the choice from storage, which proves it was written and not
        // merely kept in memory.
        var reread = new SettingsSave();
        reread.Load();
        Assert.Equal(2, reread.LanguageIndex);
    }

    [Fact]
    public void The_player_name_comes_from_the_current_slot_only_when_it_holds_a_campaign()
    {
        var saves = new GameObject("Saves").AddComponent<SaveManager>();
        var settings = new SavedLanguageSettings(saves);
        // With the slot deleted there is no campaign, and the name must be null, not an empty or
        // stale one.
        saves.DeleteCurrentSlot();
        Assert.Null(settings.CurrentPlayerName);

        saves.CurrentSlot = 1;
        saves.StateData.playerName = "Maren";
        Assert.Equal("Maren", settings.CurrentPlayerName);
    }

    [Fact]
    public void Font_receivers_restyle_when_the_settings_are_applied_and_stop_when_disabled()
    {
        new GameObject("Saves").AddComponent<SaveManager>();
        var settings = Settings.Instance;
        var label = new GameObject("Label");
        var text = label.AddComponent<Quorvel.Engine.UI.RichText>();
        var receiver = label.AddComponent<FontReceiverObject>();
        host.Step();

        receiver.fontQuorvelSettings.fontSize = 44;
        settings.ApplyChanges();
        Assert.Equal(44, text.FontSize);

        // The new size of 20 must not reach the label: it keeps 44, which shows that a disabled
        // receiver no longer reacts to ApplyChanges.
        receiver.Enabled = false;
        receiver.fontQuorvelSettings.fontSize = 20;
        settings.ApplyChanges();
        Assert.Equal(44, text.FontSize);
    }
}
