namespace Quorvel.Game.Tests.Conversation.Screen;

/// <summary>The slot's player, as the story's lines and conditions meet it in the shipped scene.</summary>
public sealed class PlayerNameTests
{
    // A fresh campaign and a resumed one whose saved variables still hold an empty name.
    [Theory]
    [InlineData("""{"night":0,"playerName":"Maelis","clanId":1}""", "")]
    [InlineData("""{"night":2,"avaibleQuests":1,"playerName":"Maelis","clanId":1}""", """Variable={["PlayerName"]="", ["PlayerClan"]=""}""")]
    public void Lines_say_the_slots_player_name_and_conditions_see_the_clan(string state, string variables)
    {
        using var scene = new GameplaySceneFixture(saves =>
        {
            saves.WriteUtf32(0, "State", state);
            if (variables.Length > 0)
            {
                saves.WriteUtf32(0, "Variables", variables);
            }
        });

        scene.Play("EQ1", 8);

        Assert.StartsWith("You will, Maelis. That is", scene.View.presenter!.lineText!.Text, StringComparison.Ordinal);
        Assert.Equal("Faryn", scene.Manager.DialogueController!.GetVariable("PlayerClan"));
    }
}
