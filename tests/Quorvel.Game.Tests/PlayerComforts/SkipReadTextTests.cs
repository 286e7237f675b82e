/*
 * Plays conversation SQ4 in a headless gameplay scene, reads a few lines with Enter, then holds
 * Left Control to see how far skipping runs. Lines count as seen across two plays within one
 * fixture, so a test first reads and then plays again or reads on. Settings and seen lines are
 * also checked in the files that the running game writes to the persistent data folder.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Conversation.Seen;
using Quorvel.Game.Persistence;
using Quorvel.Game.Tests.Conversation.Screen;
using Quorvel.Game.Tests.Frontend;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>Held skip on the shipped conversation screen stops at the first line never seen, unless "Skip unread text" is on.</summary>
public sealed class SkipReadTextTests : IDisposable
{
    private readonly GameplaySceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    private HeadlessHost Host => scene.Host;

    private string SeenFile => SeenLinesFile.PathIn(PersistentData.Path);

    private void Tap(Key key) => Host.Tap(key, framesAfter: 2);

    private void HoldSkip(float seconds)
    {
        // The key stays down for the whole stepped time; the single step after its release lets
        // the game notice that before the next action.
        Host.Input.SetKey(Key.LeftControl, true);
        Host.StepSeconds(seconds);
        Host.Input.SetKey(Key.LeftControl, false);
        Host.Step();
    }

    // Reads the first lines with Enter (SQ4 has four lines before its first choice); answers the entries shown.
    private List<int> ReadLines(int presses)
    {
        scene.Play("SQ4", 0);
        var shown = new List<int> { scene.CurrentEntry };
        // The opening entry is in the list before any press, so the result holds presses + 1
        // entries: one press gives two.
        for (var i = 0; i < presses; i++)
        {
            Tap(Key.Enter);
            shown.Add(scene.CurrentEntry);
        }

        return shown;
    }

    [Fact]
    public void Held_skip_runs_through_the_lines_read_before_and_stops_at_the_first_new_one()
    {
        var shown = ReadLines(1);

        // Starting over puts the two lines just read in front of the skip again, so it has seen
        // lines to run through.
        scene.Play("SQ4", 0);
        HoldSkip(2f);

        Assert.DoesNotContain(scene.CurrentEntry, shown);
        Assert.False(scene.Engine.Runner.IsAwaitingChoice);
        // It stays there while held: the new line is read first.
        var stopped = scene.CurrentEntry;
        HoldSkip(2f);
        Assert.Equal(stopped, scene.CurrentEntry);
    }

    [Fact]
    public void With_skip_unread_text_switched_on_in_the_settings_it_runs_on_to_the_choices()
    {
        ReadLines(1);
        Tap(Key.Escape);
        Host.Click("MENU_SETTINGS");
        Host.Click("Skip Unread");
        // Two Escapes leave the two levels opened above, the settings and then the menu, so that
        // the skip key reaches the conversation.
        Tap(Key.Escape);
        Tap(Key.Escape);
        Assert.True(Comforts.SkipUnread.On);
        Assert.Contains("\"SkipUnreadText\":1", File.ReadAllText(Path.Combine(PersistentData.Path, PlayerPrefs.FILE_NAME)), StringComparison.Ordinal);

        HoldSkip(3f);

        Assert.True(scene.Engine.Runner.IsAwaitingChoice);
    }

    [Fact]
    public void The_lines_seen_are_written_to_their_own_file_for_the_next_playthrough()
    {
        var shown = ReadLines(2);
        // Goes 0.1 s past the flush interval, so the file checked is one written during play and
        // not at shutdown.
        Host.StepSeconds(SeenLines.FLUSH_SECONDS + 0.1f);

        var stored = SeenLinesFile.Read(SeenFile);
        var conversation = scene.Engine.Runner.CurrentConversation!.Id;
        Assert.All(shown, entry => Assert.Contains(SeenLinesFile.Key(conversation, entry), stored));
        Assert.False(File.Exists(AtomicFile.TemporaryPath(SeenFile)));
    }
}
