/*
 * Checks start-up refusals, termination signals and log rotation. Most tests run the game as a
 * separate process on a data folder of their own and judge it by exit code, printed output and the
 * files it leaves. A refused start must exit with 2 and print exactly one line, while a signalled
 * game must exit with 0. The rotation test instead drives FileLogSink directly in the test
 * process.
 */
using System.Diagnostics;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Tests.Shared;

namespace Quorvel.Robustness.Tests;

/// <summary>How the game starts and stops outside the happy path: its folder, a second copy, signals, no display, its log.</summary>
public sealed class LauncherTests : IDisposable
{
    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("a file in its place")]
    [InlineData("under a file")]
    [InlineData("on a file system nobody may write")]
    [InlineData("from XDG_DATA_HOME")]
    public void A_data_folder_that_cannot_be_used_is_one_line_naming_it_and_exit_2(string where)
    {
        // A regular file blocks a folder both at its own path and anywhere beneath it, which gives
        // the first two cases.
        var file = Path.Combine(game.DataDirectory, "taken");
        File.WriteAllText(file, "not a folder");
        // The last two rows share a path under /proc, where no folder can be created, whoever runs
        // the test.
        var folder = where switch
        {
            "a file in its place" => file,
            "under a file" => Path.Combine(file, "Quorvel"),
            _ => "/proc/quorvel-nowhere",
        };
        // The XDG_DATA_HOME row turns DataDirectoryArgument off, so the environment variable has
        // to supply the folder.
        var other = new GameProcess(folder) { DataDirectoryArgument = where != "from XDG_DATA_HOME" };
        other.Environment["XDG_DATA_HOME"] = folder;

        var (exitCode, output) = other.Run("--headless", "--frames", "1");

        Assert.Equal(2, exitCode);
        // Single fails on no lines as well as on several, so a stack trace in the output would
        // fail the test.
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("quorvel: the data folder " + folder, line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_says_it_is_in_use_and_exits_2()
    {
        // The huge frame count keeps this game running while the second one tries to start.
        using var first = game.Start("--headless", "--frames", "100000000");
        Assert.True(WaitFor(() => File.Exists(Path.Combine(game.DataDirectory, "Player.log"))), "the first game did not start: " + first.Output);

        var (exitCode, output) = game.Run("--headless", "--frames", "1");

        Assert.Equal(2, exitCode);
        Assert.Contains("is in use by another Quorvel", Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        // A zero wait that gives null means the first game is still running, undisturbed by the
        // second.
        Assert.Null(first.WaitForExit(TimeSpan.Zero));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_termination_signal_closes_the_game_as_its_window_would_after_saving(string signal)
    {
        var transcript = Path.Combine(game.DataDirectory, "t.jsonl");
        using var running = game.Start("--headless", "--autoplay", "first", "--seed", "1", "--transcript", transcript);
        // Waiting for 25 saves makes the signal land in a campaign that already has a slot on
        // disk.
        Assert.True(WaitFor(() => Transcript.Read(transcript).Count(e => e.Is("saved")) >= 25), "the game made no saves: " + running.Output);

        // Uses the kill command because Process.Kill sends SIGKILL on Unix, which a game cannot
        // catch.
        using (var kill = Process.Start("kill", ["-" + signal, running.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }

        Assert.Equal(0, running.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Contains($"Closed on SIG{signal}", File.ReadAllText(Path.Combine(game.DataDirectory, "Player.log")), StringComparison.Ordinal);
        var slot = SlotOnDisk.Load(game.DataDirectory);
        Assert.False(slot.IsDamaged);
        // State and log must come from the same save: the current entry is the last logged one, or
        // -1 when the log is empty.
        Assert.Equal(slot.StateData.dialogueEntryID, slot.LogData.lines.Count > 0 ? slot.LogData.lines[^1].dialogueEntry : -1);
        Assert.False(File.Exists(Path.Combine(game.DataDirectory, "Saves", "0", AtomicFile.COMMIT_RECORD)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":97")]
    public void Without_a_display_the_game_says_a_desktop_or_headless_is_needed_and_exits_2(string? display)
    {
        // WAYLAND_DISPLAY is null in both rows, so only DISPLAY varies: null, or a display number.
        game.Environment["DISPLAY"] = display;
        game.Environment["WAYLAND_DISPLAY"] = null;

        var (exitCode, output) = game.Run("--frames", "1");

        Assert.Equal(2, exitCode);
        Assert.Contains("--headless", Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
    }

    [Fact]
    public void The_log_file_is_rotated_at_its_limit_so_an_error_repeated_for_ever_cannot_fill_the_disk()
    {
        var path = Path.Combine(game.DataDirectory, "Player.log");
        // The loop writes over 1.2 million characters, more than eighteen times this limit, so the
        // file has to rotate repeatedly.
        const int LIMIT = 64 * 1024;
        using (var log = new FileLogSink(path, LIMIT))
        {
            for (var i = 0; i < 20_000; i++)
            {
                log.Write(LogLevel.Error, $"Saving failed (slot 0): No space left on device, attempt {i}");
            }
        }

        var previous = Path.Combine(game.DataDirectory, "Player-prev.log");
        Assert.InRange(new FileInfo(path).Length, 1, LIMIT);
        // The lower bound catches a rotation that happens long before the file is full.
        Assert.InRange(new FileInfo(previous).Length, LIMIT / 2, LIMIT);
        Assert.EndsWith("attempt 19999", File.ReadAllLines(path)[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// Polls every 50 ms for about a minute. The condition is tested before the deadline, and a
    /// timeout returns false so that the caller can fail with its own message.
    /// </summary>
    private static bool WaitFor(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                return false;
            }

            Thread.Sleep(50);
        }

        return true;
    }
}
