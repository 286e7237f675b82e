/*
 * Starts the real game as a separate process and judges its sound by what it logs. The first test
 * runs it twice against a private runtime folder, once with no sound server and once with a
 * PulseAudio server that the test starts. The second plays headless and looks for sound events in
 * the output. Dispose ends the game before deleting the runtime folder.
 */
using System.Diagnostics;
using Quorvel.Tests.Shared;

namespace Quorvel.Robustness.Tests;

/// <summary>
/// Sound is tried on the device before the game falls back to silence: a sound server with no sound
/// card (containers, remote desktops) plays, and a failure says why.
/// </summary>
public sealed class AudioDeviceTests : IDisposable
{
    private readonly GameProcess game = new();
    private readonly string runtime = Directory.CreateTempSubdirectory("quorvel-runtime-").FullName;

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(runtime, recursive: true);
    }

    [Fact]
    public void A_sound_server_without_a_sound_card_gives_sound_and_without_one_the_log_says_why()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !OnPath("pulseaudio"))
        {
            return; // needs a window and PulseAudio; CI's script installs both
        }

        game.Environment["XDG_RUNTIME_DIR"] = runtime;
        // An inherited PULSE_SERVER would direct the game to a server outside the private folder,
        // and the first run must find none.
        game.Environment["PULSE_SERVER"] = null;
        game.Run("--frames", "60");
        Assert.Contains("Audio is off: no sound device could be opened, the game plays silently. Tried the default output:", Log(), StringComparison.Ordinal);

        // The null sink is an output that needs no hardware, and the native protocol module opens
        // the socket clients connect to. The idle time of -1 keeps the server up while no client
        // is connected.
        using var server = Process.Start(new ProcessStartInfo("pulseaudio", "-n --daemonize=no --exit-idle-time=-1 --use-pid-file=false --load=module-null-sink --load=module-native-protocol-unix")
        {
            Environment = { ["XDG_RUNTIME_DIR"] = runtime },
            RedirectStandardError = true,
        })!;
        try
        {
            var socket = Path.Combine(runtime, "pulse", "native");
            // Waits up to 100 × 50 ms, or 5 s, for the socket, since the game would find no server
            // if it started earlier.
            for (var wait = 0; wait < 100 && !File.Exists(socket); wait++)
            {
                Thread.Sleep(50);
            }

            game.Run("--frames", "60", "--verbose");
            // Holds only if the second run starts its log anew, because the first run wrote this
            // very message to the same path.
            Assert.DoesNotContain("Audio is off", Log(), StringComparison.Ordinal);
        }
        finally
        {
            server.Kill();
            // Waiting after the kill keeps the server from using the runtime folder while Dispose
            // deletes it.
            server.WaitForExit();
        }
    }

    [Fact]
    public void With_verbose_every_sound_event_played_is_logged_so_a_silent_run_can_be_checked()
    {
        // The exit code is ignored because the run is meant to be cut short after three saves.
        var (_, output) = game.Run("--headless", "--autoplay", "first", "--seed", "1", "--kill-after-saves", "3", "--verbose");

        Assert.Contains("Sound: event:/Music_Menu (menu.ogg", output, StringComparison.Ordinal);
        Assert.Contains("Sound: event:/SFX_UI_MenuClick_01", output, StringComparison.Ordinal);
    }

    private string Log() => File.ReadAllText(Path.Combine(game.DataDirectory, "Player.log"));

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));
}
