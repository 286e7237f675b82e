/*
 * Plays the real game headless under autoplay, then destroys the driver and checks that its save
 * listener goes with it. The content root, the data folder and the decoder factory are
 * process-wide, so Dispose puts them back after the test.
 */
using Quorvel.Authoring.Autoplay;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Video;
using Quorvel.Game;
using Quorvel.Game.Campaign;
using Quorvel.Game.Persistence;
using Quorvel.Game.Scenes;

namespace Quorvel.Authoring.Tests.Autoplay;

public sealed class AutoplayDriverTests : IDisposable
{
    private readonly string previousContent = Content.Root;
    private readonly string data = Directory.CreateTempSubdirectory("quorvel-autoplay-").FullName;

    public void Dispose()
    {
        VideoPlayer.DecoderFactory = null;
        PersistentData.Override(null);
        Content.Root = previousContent;
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void A_finished_autoplay_lets_go_of_the_saves_so_the_next_game_in_the_same_world_does_not_keep_the_last_one()
    {
        Content.Root = RepositoryRoot.Content;
        PersistentData.Override(data);
        using var host = new HeadlessHost();
        GameComposition.Register(GameBackends.Headless(audioSeed: 1));
        SceneManager.LoadScene(SceneNames.BOOT);
        using var run = new AutoplayRun(new AutoplayOptions { Policy = "first" });
        // The listener count is only meaningful once gameplay exists and something listens for
        // saves, so the test waits for both.
        Assert.True(host.RunUntil(() => GameplayManager.Instance is not null && SaveManager.Instance?.onSlotSaved.ListenerCount > 0, 60 * 120), "the autoplay never reached the gameplay");
        var listening = SaveManager.Instance!.onSlotSaved.ListenerCount;

        GameObject.Destroy(GameObject.FindObjectOfType<AutoplayDriver>()!.GameObject);
        host.Step();

        // Compared with the earlier count, not with zero, because other listeners may remain: 3
        // before must give 2 now.
        Assert.Equal(listening - 1, SaveManager.Instance!.onSlotSaved.ListenerCount);
    }
}
