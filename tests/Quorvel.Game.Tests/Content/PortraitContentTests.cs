/*
 * Compares the speakers and clans in the shipped content with the portrait sets, and names whoever
 * lacks one. Other characters are looked up by actor name, the player by clan index.
 */
using Quorvel.Dialogue.Loading;
using Quorvel.Game.Campaign;
using Quorvel.Game.Conversation.Portraits;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Video.Portraits;

namespace Quorvel.Game.Tests.ShippedContent;

/// <summary>Whoever speaks in the shipped story shows a face: a layer set per speaking actor, and one per playable clan for the player.</summary>
public sealed class PortraitContentTests
{
    /// <summary>Speakers the story means to be heard without a picture.</summary>
    private static readonly string[] pictureless = ["Narrator", "Voice", "PlayerCar-nopic", "PlayerNoPic"];

    /// <summary>
    /// Loaded once for the class from a full path, so it does not depend on the content root that a
    /// test may set.
    /// </summary>
    private static readonly ActorTexturesAsset portraits = ActorTexturesAsset.Load(Path.Combine(RepositoryContent.Folder, ActorTexturesAsset.FILE_NAME));

    [Fact]
    public void Every_actor_who_speaks_has_a_layer_set()
    {
        var database = DialogueLoader.LoadFolder(Path.Combine(RepositoryContent.Folder, "dialogue")).Database;
        // Entries whose actor is unknown are dropped here along with the player's own, which the
        // clan test covers.
        var speakers = database.Conversations.SelectMany(c => c.Entries)
            .Select(entry => database.GetActor(entry.ActorId))
            .Where(actor => actor is { IsPlayer: false } && !pictureless.Contains(actor.Name))
            .Select(actor => actor!.Name)
            .Distinct()
            .ToList();

        var faceless = speakers.Where(name => portraits.GetTextureSet(name) is null).ToList();

        // The lower bound keeps the next check from passing on an empty or barely loaded story.
        Assert.True(speakers.Count >= 8, $"{speakers.Count} speakers");
        Assert.True(faceless.Count == 0, "no portrait for " + string.Join(", ", faceless));
    }

    [Fact]
    public void The_player_has_a_face_in_every_playable_clan()
    {
        RepositoryContent.Use();
        var clans = ClanList.Load().clans;

        // The index must be the clan's place in the full list, because the player portraits are
        // looked up by it. Filtering to playable clans first would shift the numbers.
        var faceless = clans.Where((clan, index) => clan.useByPlayer && portraits.GetPlayerTextures(index) is null).Select(clan => clan.clanName).ToList();

        Assert.NotEmpty(clans);
        Assert.True(faceless.Count == 0, "no player portrait for " + string.Join(", ", faceless));
    }
}
