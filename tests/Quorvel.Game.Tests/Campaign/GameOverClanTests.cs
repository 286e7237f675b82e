/*
 * Loses a campaign loaded from a written save and checks that its clan id outlives both the slot
 * and the scene change, carried by one component in the persistent scene.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Frontend.CharacterCreation;
using Quorvel.Game.Persistence;
using Quorvel.Game.Tests.Conversation.Screen;

namespace Quorvel.Game.Tests.Campaign;

/// <summary>A lost campaign's clan reaches the game-over scene on the shipped scenes, though its slot is gone.</summary>
public sealed class GameOverClanTests
{
    [Fact]
    public void The_clan_of_a_lost_campaign_is_kept_into_the_game_over_scene_on_one_object_however_often_it_is_lost()
    {
        using var scene = new GameplaySceneFixture(saves => saves.WriteUtf32(0, "State", """{"night":3,"avaibleQuests":1,"clanId":2}"""));

        scene.Manager.GameOver();
        // The scene change needs frames to run before the active scene and the emptied slot are
        // read.
        scene.Host.Step(3);

        Assert.Equal(SceneNames.GAME_OVER, SceneManager.ActiveScene.Name);
        Assert.False(SaveManager.Instance.CurrentSaveIsValid());
        var kept = Assert.Single(SceneManager.PersistentScene.RootObjects.SelectMany(o => o.GetComponents<KessikPlayerClanPersister>()));
        Assert.Equal(2, kept.clanId);

        // A repeated call must hand back the component already there; a second one would break the
        // Single check below.
        Assert.Same(kept, KessikPlayerClanPersister.Keep(0));
        Assert.Single(SceneManager.PersistentScene.RootObjects.SelectMany(o => o.GetComponents<KessikPlayerClanPersister>()));
    }
}
