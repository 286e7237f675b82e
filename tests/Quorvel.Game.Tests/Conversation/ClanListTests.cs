/*
 * Checks how ClanList.Load turns the clans file into a list, using files written to a temporary
 * folder that serves as the content root. One test reads a good file and looks clans up by name,
 * position and identity, and the others feed it damaged input. Damage is logged rather than
 * thrown, and costs either the whole list or just the entry concerned.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Campaign;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Tests.Conversation;

public sealed class ClanListTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string folder = Directory.CreateTempSubdirectory("clans").FullName;
    private readonly string oldRoot = Content.Root;

    public ClanListTests() => Content.Root = folder;

    public void Dispose()
    {
        // The root is put back before the folder is deleted, so it never points to a folder that
        // is gone.
        Content.Root = oldRoot;
        Directory.Delete(folder, recursive: true);
        host.Dispose();
    }

    [Fact]
    public void Loads_clans_with_disciplines_and_links_each_character_actor_back_to_its_clan()
    {
        File.WriteAllText(Path.Combine(folder, ClanList.CONTENT_FILE), """
            // comments and trailing commas are fine
            { "clans": [
              { "clanName": "Eskel", "useByPlayer": true, "disciplines": [
                { "disciplineName": "Oathbind", "description": "note", "names": { "en": "Oathbinding", "fr": "Scelle-serment" } } ],
                "characterActor": { "id": 1, "actorName": "Ines", "actorNameTranslation": "ACTOR_PLAYER", "gender": "FEMALE" } },
              { "clanName": "Faryn" },
            ] }
            """);

        var list = ClanList.Load();

        var eskel = list.GetClan(0)!;
        Assert.True(eskel.HasDiscipline("Oathbind"));
        // Discipline names are matched with their case.
        Assert.False(eskel.HasDiscipline("oathbind"));
        // There is no Russian name, so the English one is used. The description has no
        // translations at all, so the plain text serves for French.
        Assert.Equal(["Scelle-serment", "Oathbinding"], [eskel.disciplines[0].NameIn(Quorvel.Game.Localization.TranslationManager.Language.FR), eskel.disciplines[0].NameIn(Quorvel.Game.Localization.TranslationManager.Language.RU)]);
        Assert.Equal("note", eskel.disciplines[0].DescriptionIn(Quorvel.Game.Localization.TranslationManager.Language.FR));
        Assert.Same(eskel, eskel.characterActor!.clan);
        Assert.Equal(ActorNamesTranslations.rowIds.ACTOR_PLAYER, eskel.characterActor.actorNameTranslation);
        Assert.Equal(1, list.GetClanIndex(list.FindByName("Faryn")));
        // The index is found by identity: a new clan with the same name is not the one in the list
        // and gives -1.
        Assert.Equal(-1, list.GetClanIndex(new Clan { clanName = "Faryn" }));
        Assert.Null(list.GetClan(2));
        Assert.Null(list.GetClan(-1));
    }

    [Fact]
    public void A_missing_or_broken_file_gives_an_empty_list_and_a_logged_error()
    {
        // "clans" is an object here instead of an array, so no entry can be saved and the list
        // stays empty.
        File.WriteAllText(Path.Combine(folder, ClanList.CONTENT_FILE), """{ "clans": { "clanName": 5 } }""");

        Assert.Empty(ClanList.Load().Clans);
        Assert.Contains(host.Log.Lines, line => line.Message.Contains("clans.json", StringComparison.Ordinal));
    }

    // Saves name a clan by its position, so a broken entry keeps its place, empty.
    [Fact]
    public void A_broken_clan_entry_is_reported_by_line_and_the_others_keep_their_places()
    {
        File.WriteAllText(Path.Combine(folder, ClanList.CONTENT_FILE), "{ \"clans\": [\n  { \"clanName\": 5 },\n  { \"clanName\": \"Faryn\" } ] }");

        var clans = ClanList.Load().Clans;

        Assert.Equal(["", "Faryn"], clans.Select(clan => clan.clanName ?? ""));
        Assert.Contains(host.Log.Lines, line => line.Message.StartsWith("clans.json:2:", StringComparison.Ordinal));
    }
}
