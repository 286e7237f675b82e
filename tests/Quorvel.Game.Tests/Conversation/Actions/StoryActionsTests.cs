/*
 * Checks how the rows in StoryActions.EVENTS_FILE become listeners on the numbered events of a
 * DialogueSystemEventHolder, and how a trait unlock travels on from there. Bind returns the number
 * of rows it attached, and a row it can't use is logged as an error and skipped. The constructor
 * adds a memory log sink to read those errors from, and Dispose takes it out again and puts the
 * content root back.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Actions;
using Quorvel.Game.Tests.Campaign;
using Quorvel.Game.Tests.Localization;

namespace Quorvel.Game.Tests.Conversation.Actions;

public sealed class StoryActionsTests : IDisposable
{
    /// <summary>
    /// Content.Root is shared by the whole process, so it is read here, before a test body can
    /// point it elsewhere.
    /// </summary>
    private readonly string previousContent = Content.Root;
    private readonly MemoryLogSink log = new();

    public StoryActionsTests() => Debug.AddSink(log);

    public void Dispose()
    {
        Debug.RemoveSink(log);
        Content.Root = previousContent;
    }

    [Fact]
    public void Every_row_of_the_shipped_table_binds_and_trait_rows_pass_their_trait()
    {
        RepositoryContent.Use();
        var unlocked = new RecordingTraits();
        var holder = new DialogueSystemEventHolder();

        // The recorder takes the place of the trait events, so the ids from the table can be read
        // directly: event 3 unlocks trait 1 and event 12 unlocks trait 10.
        var bound = new StoryActions { traitUnlock = { traits = unlocked } }.Bind(holder);
        holder.At(3).Invoke();
        holder.At(12).Invoke();

        // This is the number of rows in the shipped table, so it has to follow when a row is added
        // or removed.
        Assert.Equal(43, bound);
        Assert.Empty(log.Messages(LogLevel.Error));
        Assert.Equal([1, 10], unlocked.Ids);
    }

    [Fact]
    public void Rows_naming_an_unknown_action_or_a_bad_argument_are_reported_by_place_and_left_out()
    {
        // Only row 0 can be bound. Row 1 names no known action, row 2 has an argument that isn't a
        // number, and row 3 has a negative index.
        using var content = new TempContent().Write(StoryActions.EVENTS_FILE, """
            { "onExecuteEvents": [
              { "index": 0, "action": "GameOver" },
              { "index": 1, "action": "Explode" },
              { "index": 2, "action": "UnlockTrait", "argument": "many" },
              { "index": -1, "action": "EndGame" },
            ] }
            """);
        var holder = new DialogueSystemEventHolder();

        Assert.Equal(1, new StoryActions().Bind(holder));

        var errors = log.Messages(LogLevel.Error).ToList();
        Assert.Equal(3, errors.Count);
        Assert.Contains("$.onExecuteEvents[1]", errors[0], StringComparison.Ordinal);
        Assert.Contains("Explode", errors[0], StringComparison.Ordinal);
        // The place in brackets is the row's position in the array, not its "index" value: row 3
        // carries index -1.
        Assert.Contains("$.onExecuteEvents[2]", errors[1], StringComparison.Ordinal);
        Assert.Contains("$.onExecuteEvents[3]", errors[2], StringComparison.Ordinal);
        Assert.Equal(1, holder.At(0).ListenerCount);
        Assert.Equal(0, holder.At(2).ListenerCount);
    }

    [Fact]
    public void A_damaged_table_is_reported_and_binds_nothing()
    {
        using var content = new TempContent().Write(StoryActions.EVENTS_FILE, """{ "onExecuteEvents": [ { "index": "zero" """);

        Assert.Equal(0, new StoryActions().Bind(new DialogueSystemEventHolder()));
        Assert.Contains(log.Messages(LogLevel.Error), message => message.Contains(StoryActions.EVENTS_FILE, StringComparison.Ordinal));
    }

    [Fact]
    public void A_trait_unlock_reaches_the_scene_traits_through_the_trait_events()
    {
        var unlocked = new List<int>();
        Game.Journal.TraitsEvents.OnUnlockTrait.AddListener(unlocked.Add);
        // The event is static, so a listener left behind by a failed unlock would still be called
        // in later tests.
        try
        {
            new TraitUnlockAction().UnlockTrait(4);
        }
        finally
        {
            Game.Journal.TraitsEvents.OnUnlockTrait.RemoveListener(unlocked.Add);
        }

        Assert.Equal([4], unlocked);
    }

    private sealed class RecordingTraits : ITraitUnlocks
    {
        public List<int> Ids { get; } = [];

        public void UnlockTrait(int id) => Ids.Add(id);
    }
}
