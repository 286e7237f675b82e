/*
 * Simulates a content update between saving and resuming. Each test plays a small campaign from a
 * private copy of the fixture folder. The theory saves in the middle of a quest, edits or deletes
 * files, restarts and plays on to the end scene, while the other test damages the saved position
 * in memory. Both expect the campaign to recover from a position that no longer exists.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;

namespace Quorvel.Game.Tests.Campaign;

/// <summary>
/// A save made inside a quest, then an update removes what it stands on: the campaign mends the save
/// with one warning and plays to its end instead of leaving the night stuck.
/// </summary>
public sealed class ContentUpdateResumeTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("quorvel-update-").FullName;
    private readonly TinyCampaignPlay play;

    public ContentUpdateResumeTests()
    {
        var fixture = TinyCampaignPlay.FixtureFolder();
        // Copies the fixture with its subfolders, so that the edits below change only this test's
        // temporary folder.
        foreach (var file in Directory.GetFiles(fixture, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content, Path.GetRelativePath(fixture, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        play = new TinyCampaignPlay(content);
    }

    public void Dispose()
    {
        // The campaign runs on this folder, so it is closed before the folder is deleted.
        play.Dispose();
        Directory.Delete(content, recursive: true);
    }

    [Theory]
    [InlineData("entry", "quest \"SQ_LANTERN\" starts again from its beginning (entry 4 of \"Lantern\" no longer exists)", 2)]
    [InlineData("quest", "quest \"SQ_LANTERN\" no longer exists: back on the map", 1)]
    public void A_save_standing_on_removed_content_is_mended_once_and_plays_to_the_end(string removed, string repair, int lanternPlays)
    {
        play.Build();
        // Stops exactly on the entry that the first case removes, so the autosave points at it.
        play.PlayUntil(() => play.Engine.Runner.CurrentLine?.EntryId == 4 && play.Map.CurrentQuest?.title == "SQ_LANTERN");
        play.Manager.Autosave();
        if (removed == "entry")
        {
            Edit("dialogue/lantern.json", """  { "id": 4, "actor": "Keeper", "text": "It burns again.", "script": "Variable['Trust'] = Variable['Trust'] + 1", "links": [5] },""", "");
            // The choice that led to entry 4 now leads to 5, which keeps the edited conversation
            // free of a dangling link.
            Edit("dialogue/lantern.json", "\"menuText\": \"Light it.\", \"links\": [4]", "\"menuText\": \"Light it.\", \"links\": [5]");
        }
        else
        {
            File.Delete(Path.Combine(content, "QuestsDLC", "2_lantern.json"));
            // The ledger quest names the deleted one as its predecessor; dropping that condition
            // lets the campaign continue past it.
            Edit("QuestsDLC/3_ledger.json", "\"previousQuest\": \"SQ_LANTERN\", ", "");
        }

        play.Restart();

        // The condition is never met, so a true result has to come from the campaign reaching its
        // end.
        Assert.True(play.PlayUntil(() => false));
        Assert.Equal(GameplayManager.END_SCENE, SceneManager.ActiveScene.Name);
        // Played keeps counting across the restart. The lantern quest counts twice when it starts
        // over after the repair, and once when its file is gone.
        Assert.Equal(lanternPlays, play.Played.Count(title => title == "SQ_LANTERN"));
        Assert.Contains("LQ_WARDEN", play.Played);
        var warning = Assert.Single(play.Host.Log.Messages(LogLevel.Warning), w => w.Contains("mended", StringComparison.Ordinal));
        Assert.Contains(repair, warning, StringComparison.Ordinal);
        Assert.Empty(play.Host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_saved_position_the_engine_cannot_play_is_forgotten_so_the_next_quests_start_at_their_own_conversations()
    {
        play.Build();
        play.PlayUntil(() => play.Manager.HasStarted && !play.Map.IsInQuest && play.Played.Count == 2);
        var state = Game.Persistence.SaveManager.Instance.StateData;
        state.conversationTitle = "Gone";
        state.dialogueEntryID = 9;

        // The first start tries the saved position, fails and resets it to no title and -1. The
        // second start of the same quest then opens the quest's own conversation.
        Assert.False(play.Manager.StartQuest(play.Map.GetQuest("SQ_LANTERN")!));

        Assert.Equal(("", -1), (state.conversationTitle, state.dialogueEntryID));
        Assert.True(play.Manager.StartQuest(play.Map.GetQuest("SQ_LANTERN")!));
        Assert.Equal("Lantern", play.Engine.Runner.CurrentConversation?.Title);
    }

    private void Edit(string file, string find, string replace)
    {
        var path = Path.Combine(content, file);
        var text = File.ReadAllText(path);
        // If the fixture's wording changes, Replace would quietly do nothing and the test would
        // run on unedited content; this makes it fail here instead.
        Assert.Contains(find, text, StringComparison.Ordinal);
        File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));
    }
}
