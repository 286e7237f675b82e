/*
 * Checks the language side of the dialogue manager: which actor fields it offers for translation,
 * how a language code selects speaker names, and how TranslationManager finds and loses it.
 * BridgeScene supplies the running manager, and the first test adds a second one with its own
 * database.
 */
using Quorvel.Dialogue.Database;
using Quorvel.Engine.Core;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Tests.Conversation;

public sealed class ConversationLanguageTests : IDisposable
{
    private readonly BridgeScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Only_player_fields_and_translated_fields_are_offered_and_blank_names_are_refused()
    {
        var keeper = scene.Database.GetActor("Keeper")!;
        // A plain field on an actor that is neither a player nor translated; it must not be
        // offered.
        keeper.SetField("Title", "x");
        var translated = new DialogueActor(9, "Odile", fields: [new Field("Display Name", "Odile") { TextIds = new Dictionary<string, string> { ["textID_actorNamesTranslationQuorvel"] = "ACTOR_NPC46" } }]);
        var manager = new GameObject("Other").AddComponent<Quorvel.Game.Conversation.DialogueManager>();
        manager.Initialize(new DialogueDatabase([], [scene.Database.GetActor("Player")!, keeper, translated]));

        var actors = ((IConversationLanguage)manager).Actors;

        Assert.Equal(["Display Name"], actors[0].Fields.Select(f => f.Title));
        // Keeper stays in the list with no fields, so positions still match the database's actors.
        Assert.Empty(actors[1].Fields);
        var field = Assert.Single(actors[2].Fields);
        // The field's row name ACTOR_NPC46 is resolved to its numeric text id, 53.
        Assert.Equal(53, field.ActorNameTextIdQuorvel);
        // A blank value is ignored, so the actor keeps its name; the next assignment shows that a
        // real one is written through.
        field.Value = "";
        Assert.Equal("Odile", translated.GetField("Display Name"));
        field.Value = "Odile Sarrow";
        Assert.Equal("Odile Sarrow", translated.GetField("Display Name"));
    }

    [Fact]
    public void A_gendered_language_code_speaks_the_tags_texts()
    {
        ((IConversationLanguage)scene.Manager).SetLanguage("PL[Female]");
        scene.Bridge.StartDialogue("Lamp Quest", 4, skipExecution: true);

        // "PL[Female]" has no texts of its own here, so the name comes from the PL ones.
        Assert.Equal("Obcy", scene.Lines.Single().SpeakerDisplayName);
    }

    [Fact]
    public void The_translation_manager_gets_the_engine_when_it_starts_and_loses_it_when_destroyed()
    {
        var translations = new GameObject("Translations").AddComponent<TranslationManager>();
        // The connection is made when the component starts, which takes a frame.
        scene.Host.Step();

        Assert.Same(scene.Manager, translations.Conversation);
        translations.SetLanguage();
        Assert.Equal("en", scene.Manager.Runner.Language);

        GameObject.Destroy(scene.Manager.GameObject);
        // Destruction also takes effect during a step; only then is the reference given up.
        scene.Host.Step();
        Assert.Null(translations.Conversation);
    }
}
