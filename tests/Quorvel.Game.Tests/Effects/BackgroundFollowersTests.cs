/*
 * Checks, in the gameplay scene the fixture loads, that the world camera has been found and that
 * the lighting takes the background id of the line being played. The expected id comes from the
 * dialogue controller, not from a constant.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Effects;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Effects;

/// <summary>The pieces of the shipped gameplay scene that follow its world view and its backgrounds.</summary>
public sealed class BackgroundFollowersTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void The_world_view_is_found_and_the_lighting_follows_each_background_a_line_names()
    {
        Assert.NotNull(GameObject.FindObjectOfType<WorldCameraFinder>()!.worldCamera);
        var lighting = GameObject.FindObjectOfType<LightingEffectSpawner>()!;
        // Picks the first entry with a background id above zero; First throws when there is none,
        // so the test cannot pass without a background.
        var (conversation, entry) = scene.Engine.MasterDatabase.Conversations
            .SelectMany(c => c.Entries.Where(e => scene.Manager.DialogueController!.GetBackgroundID(c.Id, e.Id) > 0).Select(e => (c, e)))
            .First();

        scene.Play(conversation.Title, entry.Id);

        Assert.Equal(scene.Manager.DialogueController!.GetBackgroundID(conversation.Id, entry.Id), lighting.backgroundId);
    }
}
