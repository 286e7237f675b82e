/*
 * Checks on plain in-memory objects, with no scene or host, that campaign values raise their
 * events before they are clamped, and that record lookups settle a repeated or unknown key.
 */
using Quorvel.Game.Campaign;

namespace Quorvel.Game.Tests.Campaign;

public sealed class FloatDataTests
{
    [Fact]
    public void Listeners_see_the_change_before_the_value_is_held_between_zero_and_its_ceiling()
    {
        var data = new FloatData { value = 4f };
        var seen = new List<string>();
        data.onGainValue.AddListener(() => seen.Add($"gain {data.value}"));
        data.onTakeValue.AddListener(() => seen.Add($"take {data.value}"));
        data.onValueLow.AddListener(() => seen.Add($"low {data.value}"));

        data.Gain(3f);
        Assert.True(data.HasMaxValue);
        data.TakePercentage(0.5f);
        data.Take(4f);

        // Gaining 3 on 4 shows 7, then the value is held at the ceiling of 5. Half of that leaves
        // 2.5, and taking 4 shows -1.5. The low event comes after the clamp, so it reads 0.
        Assert.Equal(["gain 7", "take 2.5", "take -1.5", "low 0"], seen);
        Assert.Equal(0f, data.value);
    }

    [Fact]
    public void Lookups_take_the_first_record_and_answer_nothing_for_an_unknown_key()
    {
        var clan = new Clan { clanName = "Eskel" };
        var loyal = new ActorSO { actorName = "Venn" };
        // Each key is entered twice with different contents, so a lookup that let the later record
        // win would return no actors, or "later".
        var loyalties = new LoyaltyDatabase { loyalties = [new LoyaltyData { clan = clan, priorities = [loyal] }, new LoyaltyData { clan = clan }] };
        var links = new LinkDatabase { data = [new LinkData { id = "oath", text = "A promise" }, new LinkData { id = "oath", text = "later" }] };

        Assert.Equal([loyal], loyalties.GetActors(clan));
        Assert.Empty(loyalties.GetActors(new Clan()));
        Assert.Equal("A promise", links.GetText("oath"));
        Assert.Equal("", links.GetText("unknown"));
        Assert.False(new Condition().Check());
    }
}
