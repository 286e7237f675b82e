/*
 * Follows entries through the controller's unlocked, new and read lists, using the world that
 * JournalWorld sets up. ProcessText unlocks what the marked text names, Read and ClearNewItems
 * change the other lists, and a reload or a change of save slot shows what is kept.
 */
namespace Quorvel.Game.Tests.Journal;

/// <summary>Unlocked, new and read entries: which lists hold them, and which survive saving and loading.</summary>
public sealed class JournalStateTests : IDisposable
{
    private readonly JournalWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Unread_are_the_unlocked_not_yet_read_in_unlock_order()
    {
        var journal = world.Controller;
        journal.ProcessText("[4;Ember] [1;Bell] [2;Coal]");
        journal.Read(1);
        // Reading the same entry again must not store its id twice.
        journal.Read(1);

        Assert.Equal([4, 2], journal.GetUnreadItems());
        Assert.Equal([1], Quorvel.Game.Persistence.SaveManager.Instance.DictionaryData.readIDs);
    }

    [Fact]
    public void Clearing_new_entries_keeps_them_unlocked()
    {
        world.Controller.ProcessText("[4;Ember] [1;Bell]");
        world.Controller.ClearNewItems();

        Assert.Empty(world.Controller.GetNewItems());
        // Unlock order, not id order: 4 came first.
        Assert.Equal([4, 1], world.Controller.GetAllItems());
    }

    [Fact]
    public void Unlocked_and_read_survive_a_load_but_new_does_not()
    {
        world.Controller.ProcessText("[4;Ember] [1;Bell] [2;Coal]");
        world.Controller.Read(2);

        world.SaveAndReload();

        Assert.Equal([4, 1, 2], world.Controller.GetAllItems());
        Assert.Equal([4, 1], world.Controller.GetUnreadItems());
        Assert.Empty(world.Controller.GetNewItems());
        // Ember is still unlocked after the load, so its mark turns into plain text without a
        // highlight.
        Assert.Equal("again Ember", world.Controller.ProcessText("again [4;Ember]"));
    }

    [Fact]
    public void The_journal_follows_the_slot_loaded_now()
    {
        world.Controller.ProcessText("[4;Ember]");
        Quorvel.Game.Persistence.SaveManager.Instance.CurrentSlot = 1;

        Assert.Empty(world.Controller.GetAllItems());
        // Slot 1 has no unlocked entries, so the same text counts as a first unlock and is
        // highlighted again.
        Assert.Equal(JournalWorld.Highlight(4, "Ember"), world.Controller.ProcessText("[4;Ember]"));
    }
}
