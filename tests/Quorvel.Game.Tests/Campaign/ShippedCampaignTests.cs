/*
 * Plays the shipped campaign to an ending from a new start and, when killAfter is above zero,
 * across a simulated crash. The crash saves by hand, rebuilds the scene from that save and
 * compares the place in the story before and after.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;

namespace Quorvel.Game.Tests.Campaign;

/// <summary>The game's own campaign, played through by the scripted player, also after a crash.</summary>
public sealed class ShippedCampaignTests : IDisposable
{
    private readonly TinyCampaignPlay play = new(TinyCampaignPlay.ShippedContentFolder());

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(151)]
    public void The_campaign_reaches_its_ending_also_when_killed_after_some_presses_of_continue(int killAfter)
    {
        play.AutosaveOnContinue = false;
        play.Build();
        if (killAfter > 0)
        {
            play.PlayUntil(() => play.Presses >= killAfter);
            play.Manager.Autosave(); // the save of that last press
            var stoodAt = StoodAt();
            play.Restart();
            // The place can be compared only once the campaign has started again, and the scripted
            // player does nothing before that.
            play.PlayUntil(() => play.Manager.HasStarted);

            Assert.Equal(stoodAt, StoodAt());
        }

        // The condition never holds, so true means the scene changed within 300,000 frames.
        Assert.True(play.PlayUntil(() => false, 300_000));
        Assert.Contains(SceneManager.ActiveScene.Name, new[] { GameplayManager.END_SCENE, GameplayManager.GAME_OVER_SCENE });
        Assert.Empty(play.Host.Log.Messages(LogLevel.Error));
    }

    private (int Night, string? Quest, int? Entry) StoodAt() => play.Map.IsInQuest
        ? (play.Clock.CurrentNight, play.Map.CurrentQuest?.title, play.Engine.Runner.CurrentLine?.EntryId)
        : (play.Clock.CurrentNight, null, null);
}
