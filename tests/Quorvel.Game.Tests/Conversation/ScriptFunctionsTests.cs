/*
 * Evaluates Lua conditions and scripts through the dialogue bridge and checks that its functions
 * read the party, quests and night of a test campaign. The constructor sets the night, the quest
 * count and one quest per state, while BridgeScene supplies the party. The functions exist only
 * while the bridge is enabled.
 */
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation;

namespace Quorvel.Game.Tests.Conversation;

public sealed class ScriptFunctionsTests : IDisposable
{
    private readonly BridgeScene scene = new();

    public ScriptFunctionsTests()
    {
        scene.Campaign.Night = 4;
        scene.Campaign.AvailableQuests = 2;
        scene.Campaign.Quests["Done"] = QuestState.Completed;
        scene.Campaign.Quests["Open"] = QuestState.Active;
        scene.Campaign.Quests["Later"] = QuestState.Inactive;
        scene.Campaign.Quests["Gone"] = QuestState.Expired;
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Names are case sensitive. Index 0 is the player, whom GetAlliesCount leaves out. An index
    /// beyond the party or an unknown quest gives false, not an error. With 2 quests available, 2.5
    /// must not be cut to 2, or QuestCountIsEqualOrMore(2.5) would hold.
    /// </summary>
    [Theory]
    [InlineData("PlayerIs('Eskel')", true)]
    [InlineData("PlayerIs('eskel')", false)]
    [InlineData("AllyIs(1, 'Faryn')", true)]
    [InlineData("AllyIs(0, 'Eskel')", true)]
    [InlineData("AllyIs(2, 'Faryn')", false)]
    [InlineData("AllyIs(3, 'Faryn')", false)]
    [InlineData("TeamExistClan('Faryn')", true)]
    [InlineData("TeamExistClan('Gildar')", false)]
    [InlineData("TeamExistAbility('BorrowedFace')", true)]
    [InlineData("GetAlliesCount() == 1", true)]
    [InlineData("PlayerHasAbility('Oathbind')", true)]
    [InlineData("PlayerHasAbility('BorrowedFace')", false)]
    [InlineData("AllyHasAbility(1, 'BorrowedFace')", true)]
    [InlineData("AllyHasAbility(5, 'BorrowedFace')", false)]
    [InlineData("IsQuestCompleted('Done') and not IsQuestCompleted('Open')", true)]
    [InlineData("IsQuestActive('Open') and IsQuestInActive('Later') and IsQuestExpired('Gone')", true)]
    [InlineData("IsQuestActive('No such quest') or IsQuestInActive('No such quest')", false)]
    [InlineData("QuestCountIsEqualOrLess(2.5) and QuestCountIsEqualOrLess(2)", true)]
    [InlineData("QuestCountIsEqualOrMore(2.5)", false)]
    [InlineData("QuestCountIsEqualOrMore(2)", true)]
    [InlineData("GetCurrentNight() == 4", true)]
    public void Conditions_reach_the_party_quests_and_clock(string condition, bool expected)
    {
        Assert.Equal(expected, scene.Condition(condition));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(4, 3)]
    public void Allies_count_only_actors_with_data_and_stop_at_three(int companionsWithData, int expected)
    {
        // Keeps only the player at index 0, so the count starts from zero allies; four companions
        // then still count as 3.
        scene.Team.actors.RemoveRange(1, scene.Team.actors.Count - 1);
        for (var i = 1; i <= companionsWithData; i++)
        {
            scene.AddActor<Actor>(new ActorSO { actorName = "Ally" + i, clan = scene.Faryn }, i);
        }

        Assert.True(scene.Condition($"GetAlliesCount() == {expected}"));
    }

    [Fact]
    public void SetBoolVariable_is_seen_by_the_rest_of_the_same_script()
    {
        // Check becomes true only if the second statement already sees the value that the first
        // one stored.
        Assert.True(scene.Manager.Lua.RunScript("SetBoolVariable('Warned', true); Variable['Check'] = Variable['Warned'] == true", "s"));

        Assert.Equal(true, scene.Bridge.GetVariable("Check"));
    }

    [Fact]
    public void Functions_exist_exactly_while_the_bridge_is_enabled()
    {
        scene.Bridge.Enabled = false;

        Assert.All(LuaProvider.FunctionNames, name => Assert.False(scene.Manager.Lua.HasFunction(name)));
        // A condition that calls a missing function comes out false.
        Assert.False(scene.Condition("PlayerIs('Eskel')"));

        scene.Bridge.Enabled = true;
        // Pins how many functions are registered, so adding or removing one means changing this
        // number.
        Assert.Equal(15, LuaProvider.FunctionNames.Count(scene.Manager.Lua.HasFunction));
        Assert.True(scene.Condition("PlayerIs('Eskel')"));
    }
}
