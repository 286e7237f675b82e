/*
 * Runs the story's companion actions against the shipped gameplay scene and checks the party from
 * two sides. Team.actors holds the members with the player first, and the dialogue variables
 * Ally1, Ally2 and so on describe the companions' places. A place stays with its companion until
 * that one leaves, so removal opens a gap that the next to join fills.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.Actions;
using Quorvel.Game.Conversation;
using Quorvel.Game.Conversation.Actions;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Campaign;

/// <summary>Companions joining and leaving the shipped gameplay scene's party, as the story's actions do it.</summary>
public sealed class CompanionTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Looked up in the scene on every use; the scene must contain a provider, or the calls through
    /// it fail.
    /// </summary>
    private DialogueSystemProvider Bridge => GameObject.FindObjectOfType<DialogueSystemProvider>()!;

    private (object? Exist, object? Name, object? Clan) Ally(int index) =>
        (Bridge.GetVariable($"Ally{index}Exist"), Bridge.GetVariable($"Ally{index}Name"), Bridge.GetVariable($"Ally{index}Clan"));

    [Fact]
    public void A_companion_joins_at_the_first_free_place_with_its_portrait_and_leaves_without_moving_the_others()
    {
        var team = GameObject.FindObjectOfType<Team>()!;
        var clan = ClanList.Load().Clans[1];
        var jorra = new ActorSO { actorName = "Jorra", portrait = "sprites/jorra", clan = clan };
        var mirel = new ActorSO { actorName = "Mirel", clan = clan };

        new AddCompanion().Action(jorra);
        new AddCompanion().Action(mirel);
        // Adding Jorra again has no effect: the count of 3 is the player, Jorra and Mirel.
        new AddCompanion().Action(jorra);

        Assert.Equal(3, team.actors.Count);
        Assert.Equal((true, "Jorra", clan.clanName), Ally(1));
        Assert.Equal((true, "Mirel", clan.clanName), Ally(2));
        // Joining also carries the portrait into the dialogue database, where the conversation's
        // actor is found by name.
        Assert.Equal("sprites/jorra", scene.Engine.MasterDatabase.GetActor("Jorra")!.Portrait);

        new RemoveCompanion().Action(jorra);
        scene.Host.Step();
        Assert.Equal((false, "", ""), Ally(1));
        Assert.Equal((true, "Mirel", clan.clanName), Ally(2));
        // Place 1 is free and Mirel still holds 2, so Jorra returns to 1 instead of going to 3.
        new AddCompanion().Action(jorra);
        Assert.Equal((true, "Jorra", clan.clanName), Ally(1));
    }

    [Fact]
    public void Companions_loyal_to_the_players_clan_join_in_their_order_and_no_database_adds_nobody()
    {
        var team = GameObject.FindObjectOfType<Team>()!;
        var clan = team.Player!.data!.clan!;
        var first = new ActorSO { actorName = "Venn", clan = clan };
        var second = new ActorSO { actorName = "Lumo", clan = clan };

        // Without a loyalty database the action does nothing, leaving the player as the only
        // member.
        new AddCompanionsByLoyality().Action();
        Assert.Single(team.actors);

        new AddCompanionsByLoyality { loyaltyDatabase = new LoyaltyDatabase { loyalties = [new LoyaltyData { clan = clan, priorities = [first, second] }] } }.Action();
        // Skips the player, who comes first; the rest must follow the order of priorities.
        Assert.Equal(["Venn", "Lumo"], team.actors.Skip(1).Select(a => a.data!.actorName));
    }
}
