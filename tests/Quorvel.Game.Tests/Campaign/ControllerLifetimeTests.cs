/*
 * Checks that destroying the gameplay manager removes its listeners from the conversation bridge
 * and quest map, which live on as separate objects.
 */
using Quorvel.Engine.Core;
using static Quorvel.Game.Tests.Campaign.QuestJson;

namespace Quorvel.Game.Tests.Campaign;

public sealed class ControllerLifetimeTests : IDisposable
{
    private readonly CampaignScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_destroyed_controller_leaves_no_listener_on_the_scene_it_followed()
    {
        scene.WithQuests(Quest("EV", type: "Event")).Build();
        scene.Manager.CheckEventAndCompleteTurn();
        // The baseline is taken while the event quest runs, so it includes the manager's own
        // listener; afterwards exactly one must be missing, and other components keep theirs.
        var mapListenersBefore = scene.Map.onQuestCompleted.ListenerCount;
        // Without this check the later zero could pass simply because nobody had subscribed.
        Assert.NotEqual(0, scene.Bridge.onConversationLine.ListenerCount);

        GameObject.Destroy(scene.Manager.GameObject);
        // The destroyed object is cleaned up when the frame runs, so counts are read only after
        // this step.
        scene.Host.Step();

        Assert.Equal(0, scene.Bridge.onConversationLine.ListenerCount);
        Assert.Equal(0, scene.Map.onQuestStarted.ListenerCount);
        Assert.Equal(mapListenersBefore - 1, scene.Map.onQuestCompleted.ListenerCount);
    }
}
