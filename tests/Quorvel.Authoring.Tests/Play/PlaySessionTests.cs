/*
 * Opens a quest at a chosen entry through AuthorWorld and checks the game state that the launch
 * prepared: night, completed quests, variables and current quest.
 */
using Quorvel.Authoring.Tests.HotReload;
using Quorvel.Game.Campaign;
using Quorvel.Game.Persistence;

namespace Quorvel.Authoring.Tests.Play;

public sealed class PlaySessionTests
{
    [Fact]
    public void The_throwaway_slot_stands_on_the_quests_night_with_its_earlier_quests_done_and_the_variables_set()
    {
        using var world = new AuthorWorld("gate", "FXGATE", "ToldTruth=true", "PlayerHunger=3");

        var manager = GameplayManager.Instance!;
        Assert.Equal((2, 1), (manager.TimeController!.CurrentNight, world.CurrentEntry));
        Assert.Equal(["MQ1"], SaveManager.Instance.StateData.completedQuests.Select(q => q.title));
        // The settings arrive as text, and must reach Lua typed: "true" as a boolean and "3" as
        // the number 3.0.
        Assert.Equal((true, 3.0), (world.Engine!.Lua.GetVariable("ToldTruth"), world.Engine.Lua.GetVariable("PlayerHunger")));
        Assert.True(manager.QuestsMap!.IsInQuest);
        Assert.Equal("FXGATE", manager.QuestsMap.CurrentQuest?.title);
    }
}
