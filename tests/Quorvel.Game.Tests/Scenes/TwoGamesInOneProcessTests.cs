/*
 * Runs the main menu and the character creation in two headless hosts, once on two threads in
 * lockstep and once by turns on one thread, and checks that neither world shows up in the other.
 * Statics such as SceneManager.ActiveScene and Time.FrameCount answer for the current host, so a
 * world is read on its own thread or inside Enter. In the threaded test Play only records into a
 * Seen, and the test thread does the comparing once both games have finished.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Campaign;
using Quorvel.Game.Input;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Scenes;

/// <summary>Two headless games in one process, each with its own scene, clock, selection and services.</summary>
public sealed class TwoGamesInOneProcessTests
{
    private const int FRAMES = 40;

    [Fact]
    public void Two_games_on_two_threads_step_together_and_never_see_each_other()
    {
        // Both threads signal once in each of the FRAMES rounds, so each wait finds its partner;
        // the two loops must keep the same length.
        using var together = new Barrier(2);
        var menu = OnThread(() => Play(SceneNames.MAIN_MENU, 0.02f, together, pressDownAt: 10));
        // Frames count from 1, so -1 matches none and this game never gets the key.
        var creation = OnThread(() => Play(SceneNames.CHARACTER_CREATION, 0.05f, together, pressDownAt: -1));
        // Both threads are already running before either is waited for. Waiting for the first
        // before starting the second would leave it stuck at the barrier.
        var (menuSeen, creationSeen) = (menu(), creation());

        AssertOwnWorld(menuSeen, SceneNames.MAIN_MENU, 0.02f);
        AssertOwnWorld(creationSeen, SceneNames.CHARACTER_CREATION, 0.05f);
        // The sets hold what each game saw over its whole run, so one object shared in any frame
        // is enough to fail.
        Assert.Empty(menuSeen.Selectables.Intersect(creationSeen.Selectables));
        Assert.Empty(menuSeen.Canvases.Intersect(creationSeen.Canvases));

        // The menu's Down key moved the menu's selection only.
        Assert.NotEqual(menuSeen.SelectedFirst, menuSeen.SelectedLast);
        Assert.Equal(creationSeen.SelectedFirst, creationSeen.SelectedLast);
    }

    [Fact]
    public void Two_games_stepped_in_turn_on_one_thread_keep_their_own_clock_and_scene()
    {
        // Build and the save folder work on the current host, which is the one just made, so the
        // first game is set up completely before the second host exists.
        using var menu = new HeadlessHost(fixedDelta: 0.02f);
        using var menuSaves = new SaveFolder();
        Build(SceneNames.MAIN_MENU);
        using var creation = new HeadlessHost(fixedDelta: 0.05f);
        using var creationSaves = new SaveFolder();
        Build(SceneNames.CHARACTER_CREATION);

        for (var frame = 0; frame < FRAMES; frame++)
        {
            menu.Step();
            // Two steps against the menu's one give the games different frame counts, 80 and 40,
            // so a shared clock could not satisfy both.
            creation.Step(2);
        }

        // Makes the menu's world the current one for this block, so that the statics below speak
        // of it.
        using (menu.Enter())
        {
            Assert.Equal(SceneNames.MAIN_MENU, SceneManager.ActiveScene.Name);
            Assert.Equal(FRAMES, Time.FrameCount);
            Assert.Null(GameplayManager.Instance);
        }

        using (creation.Enter())
        {
            Assert.Equal(SceneNames.CHARACTER_CREATION, SceneManager.ActiveScene.Name);
            Assert.Equal(2 * FRAMES, Time.FrameCount);
            // 80 steps of 0.05 s make 4 s, compared to three decimals because adding up floats
            // leaves a small error.
            Assert.Equal(2 * FRAMES * 0.05f, Time.UnscaledTime, 3);
        }
    }

    // Starts the work on a thread of its own; the returned call waits for it and gives its result (or rethrows its failure).
    private static Func<Seen> OnThread(Func<Seen> work)
    {
        Seen? result = null;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            // An exception that left the thread would end the whole process, so it is kept and
            // thrown by the waiting call, with the first one inside it.
            try
            {
                result = work();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        });
        thread.Start();
        return () =>
        {
            // The limit turns a game stuck at the barrier into a failed test. Result and failure
            // are read only after the join, when the thread has written them.
            Assert.True(thread.Join(TimeSpan.FromMinutes(2)), "a game thread did not finish");
            return failure is null ? result! : throw new InvalidOperationException("a game thread failed", failure);
        };
    }

    private static void Build(string scene)
    {
        RepositoryContent.Use();
        GameScenes.RegisterAll();
        // Keeps the mouse position from moving the selection, so that in these tests only the Down
        // key does.
        UIControlInputModule.focusOnMouseHover = false;
        SceneManager.LoadScene(scene);
    }

    // Builds the scene in a host of this thread's own and steps it a frame at a time, in step with the other thread.
    private static Seen Play(string scene, float step, Barrier together, int pressDownAt)
    {
        using var host = new HeadlessHost(fixedDelta: step);
        using var saves = new SaveFolder();
        Build(scene);
        var seen = new Seen();
        for (var frame = 1; frame <= FRAMES; frame++)
        {
            // Meeting before each frame makes the two games step at the same time instead of one
            // after the other.
            together.SignalAndWait();
            // Down is held for one frame only: with 10 it is set in frame 10 and released in frame
            // 11.
            host.Input.SetKey(Key.Down, frame == pressDownAt);
            host.Step();
            seen.Scenes.Add(SceneManager.ActiveScene.Name);
            seen.Frames.Add((Time.FrameCount, Time.UnscaledTime));
            seen.Selectables.UnionWith(Selectable.AllSelectables);
            seen.Canvases.UnionWith(Canvas.Active);
            var selected = EventSystem.Current?.CurrentSelectedGameObject;
            // Keeps the first selection that is not null, while the last one is overwritten each
            // frame, even by null.
            seen.SelectedFirst ??= selected;
            seen.SelectedLast = selected;
            // One foreign selection turns this false for good; a frame with nothing selected
            // leaves it as it is.
            seen.SelectionInOwnScene &= selected is null || selected.Scene == SceneManager.ActiveScene;
        }

        return seen;
    }

    private static void AssertOwnWorld(Seen seen, string scene, float step)
    {
        Assert.All(seen.Scenes, name => Assert.Equal(scene, name));
        for (var i = 0; i < FRAMES; i++)
        {
            // The counts start at 1 after the first step: at 0.05 s a step, index 39 must show
            // frame 40 and 2 s.
            Assert.Equal(i + 1, seen.Frames[i].Count);
            Assert.Equal((i + 1) * step, seen.Frames[i].Time, 3);
        }

        // Without any selection the flag below would still be true although nothing had been
        // looked at.
        Assert.NotNull(seen.SelectedFirst);
        Assert.True(seen.SelectionInOwnScene, "a selection came from outside this game's scene");
    }

    private sealed class Seen
    {
        public List<string> Scenes { get; } = [];

        public List<(int Count, float Time)> Frames { get; } = [];

        public HashSet<Selectable> Selectables { get; } = [];

        public HashSet<Canvas> Canvases { get; } = [];

        public GameObject? SelectedFirst { get; set; }

        public GameObject? SelectedLast { get; set; }

        public bool SelectionInOwnScene { get; set; } = true;
    }
}
