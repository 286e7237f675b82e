using System.Globalization;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.Video;
using Quorvel.Game;
using Quorvel.Game.Conversation;
using Quorvel.Game.Scenes;

namespace Quorvel.Robustness.Tests;

/// <summary>Random keyboard, mouse and gamepad input into the real game: no error, no dead end, no growing memory.</summary>
[Collection(AloneCollection.NAME)]
public sealed class InputSoakTests : IDisposable
{
    private const int FPS = 60;

    // Game time without any new line or scene before the game counts as stuck.
    private const int STUCK_SECONDS = 180;

    private static readonly int minutes =
        int.TryParse(Environment.GetEnvironmentVariable("QUORVEL_SOAK_MINUTES"), CultureInfo.InvariantCulture, out var m) && m > 0 ? m : 4;

    private readonly string data = Directory.CreateTempSubdirectory("quorvel-soak-").FullName;
    private readonly string shippedRoot = Content.Root;

    public void Dispose()
    {
        PersistentData.Override(null);
        Content.Root = shippedRoot;
        Directory.Delete(data, recursive: true);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(23)]
    public void Random_input_never_breaks_or_stalls_the_game(int seed)
    {
        Content.Root = ContentCopy.SHIPPED;
        PersistentData.Override(data);
        var frames = minutes * 60 * FPS;
        var memory = new List<long>();
        var reached = new List<string>();
        var sessions = 0;
        while (frames > 0)
        {
            // A quit from the menu ends a session; the player starts the game again on the same saves.
            using var host = StartGame();
            sessions++;
            var player = new RandomPlayer(host.Input, seed * 1000 + sessions);
            var sinceProgress = 0;
            var where = "";
            for (; frames > 0 && !host.Platform.QuitRequested; frames--)
            {
                player.Act();
                host.Step();
                var now = Signature();
                sinceProgress = now == where ? sinceProgress + 1 : 0;
                if (now != where)
                {
                    reached.Add(now);
                    where = now;
                }

                Assert.True(sinceProgress < STUCK_SECONDS * FPS, $"nothing new for {STUCK_SECONDS} s at {Signature()}; controls: {Controls()}");
                if (frames % (30 * FPS) == 0)
                {
                    memory.Add(GC.GetTotalMemory(forceFullCollection: true));
                }
            }

            var errors = host.Log.Messages(LogLevel.Error).ToList();
            Assert.True(errors.Count == 0, string.Join('\n', errors));
        }

        Assert.True(reached.Count > 20, $"the game hardly moved in {sessions} sessions: {string.Join(", ", reached)}");
        AssertSteady(memory);
    }

    private static HeadlessHost StartGame()
    {
        var host = new HeadlessHost(1f / FPS);
        GameComposition.Register(GameBackends.Headless(audioSeed: 1));
        SceneManager.LoadScene(SceneNames.BOOT);
        return host;
    }

    // Where the game is: its scene and the line on screen; a change is progress.
    private static string Signature()
    {
        var runner = DialogueManager.Instance?.Runner;
        return $"{SceneManager.ActiveScene.Name}/{runner?.CurrentConversation?.Title}/{runner?.CurrentEntry?.Id}";
    }

    private static string Controls() => string.Join(", ", UIAutomation.FindClickables().Select(c => c.Label));

    // Allocation settles after the first scenes load; later samples must not keep climbing.
    private static void AssertSteady(List<long> samples)
    {
        if (samples.Count < 4)
        {
            return;
        }

        var settled = samples.Skip(samples.Count / 4).ToList();
        var baseline = settled.Take(Math.Max(1, settled.Count / 3)).Max();
        var last = settled.TakeLast(Math.Max(1, settled.Count / 3)).Min();
        Assert.True(last < (baseline * 1.5) + (16 << 20), $"memory climbed from {baseline >> 20} MB to {last >> 20} MB: {string.Join(' ', samples.Select(s => s >> 20))}");
    }
}
