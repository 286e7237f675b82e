/*
 * Brings a shipped scene or the conversation screen up, then compares each visible text's font
 * with the one the font manager gives for its family. The comparison runs before and after a
 * switch to Russian, so a text that took its font only once, when built, fails the second time.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Scenes;

/// <summary>Every text of the shipped scenes is drawn in its family's cut for the language shown, through the font manager.</summary>
public sealed class SceneFontTests
{
    private const int RUSSIAN = 3;

    [Theory]
    [InlineData(SceneNames.BOOT)]
    [InlineData(SceneNames.MAIN_MENU)]
    [InlineData(SceneNames.CHARACTER_CREATION)]
    [InlineData(SceneNames.END)]
    [InlineData(SceneNames.GAME_OVER)]
    [InlineData(SceneNames.CREDITS)]
    public void Every_text_of_a_scene_follows_the_language_in_its_family(string scene)
    {
        using var shipped = new ShippedScene(scene);
        shipped.Host.Step(7);

        AssertFontsFollowLanguage(shipped.Host);
    }

    [Fact]
    public void Every_text_of_the_conversation_screen_its_choices_log_and_journal_follows_the_language()
    {
        using var scene = new GameplaySceneFixture();
        scene.Play("EQ1", 0);
        // Two Continues lead EQ1 to its choices, with a step after each so that the screen handles
        // them one at a time.
        scene.View.Continue();
        scene.Host.Step();
        scene.View.Continue();
        scene.Host.Step();
        Assert.True(scene.View.Choices.Count >= 2);
        // Fonts are compared on active texts only, so the log and the journal have to be open for
        // theirs to count.
        scene.Manager.logUI!.Show();
        scene.Host.Step(3);
        scene.Manager.dictionaryUi!.Show();
        scene.Host.Step(3);
        // Makes sure the speech text is still active under the opened panels; otherwise the font
        // check would pass it over unnoticed.
        Assert.Contains(SceneObjects.AllOf<RichText>(), t => t.GameObject.Name == "Speech" && t.GameObject.ActiveInHierarchy);

        AssertFontsFollowLanguage(scene.Host);
    }

    private static void AssertFontsFollowLanguage(HeadlessHost host)
    {
        AssertFontsOfLanguage();
        TranslationManager.Instance!.PickLanguage(RUSSIAN);
        host.Step(2);
        AssertFontsOfLanguage();
    }

    private static void AssertFontsOfLanguage()
    {
        var fonts = FontManager.Instance!;
        var texts = SceneObjects.AllOf<RichText>().ToList();
        Assert.NotEmpty(texts);
        // Hidden texts need a receiver too, since they may be shown later in another language.
        var withoutReceiver = texts.Where(t => t.GetComponent<FontReceiverObject>() is null).Select(t => SceneObjects.PathOf(t.GameObject));
        Assert.True(!withoutReceiver.Any(), "without a font receiver: " + string.Join(", ", withoutReceiver));
        // The assertion above has established that each text has a receiver, so the lookup cannot
        // give null here.
        var wrongFont = texts
            .Where(t => t.GameObject.ActiveInHierarchy && t.Font != fonts.GetTMPFont(t.GetComponent<FontReceiverObject>()!.fontQuorvelName))
            .Select(t => SceneObjects.PathOf(t.GameObject));
        Assert.True(!wrongFont.Any(), "not in their family's font: " + string.Join(", ", wrongFont));
    }
}
