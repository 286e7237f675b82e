/*
 * Puts a shell script named spd-say in a temporary folder, hands that folder to
 * SystemSpeech.Detect as the search path, and checks what the script received and how the service
 * reacts to its outcome. Speak returns before the program has ended, so the tests poll for the
 * script's output or for IsWorking to turn false.
 */
using Quorvel.Engine.Tests.Assets;
using Quorvel.Game.Platform;

namespace Quorvel.Game.Tests.PlayerComforts;

/// <summary>The speech program of Linux, found on the search path and given each line as one argument, never through a shell.</summary>
public sealed class SystemSpeechTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string Said => folder.Combine("said");

    // Stands in for spd-say: writes each argument it gets on a line of its own, then does what it is told.
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private void FakeSpdSay(bool executable = true, string then = "")
    {
        var script = folder.Combine("spd-say");
        // One line per argument makes the file comparable with the argument list, as long as no
        // argument holds a line break. printf with %s writes dashes and backslashes as they are.
        // The extra command comes last, so a request is recorded even when the script then fails
        // or hangs.
        File.WriteAllText(script, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\" >> '{Said}'; done\n{then}\n");
        File.SetUnixFileMode(script, executable ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute : UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    private static bool Eventually(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10));

    [LinuxFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_line_goes_to_spd_say_in_the_language_as_one_argument_at_the_priority_that_replaces_the_last()
    {
        FakeSpdSay();
        // The folder that does not exist comes first, so the search has to go past it to the
        // second entry.
        var speech = SystemSpeech.Detect("/nonexistent" + Path.PathSeparator + folder.Path);
        Assert.NotNull(speech);
        // A leading dash would be taken for an option, and the quotes, semicolon, backquotes and
        // $( ) would be changed by a shell; the line must arrive unaltered.
        const string line = "-x « Qu'il vienne » $(touch /tmp/h) ; `id` \"'\\";

        speech.Speak(line, "fr");

        // Seven arguments precede the spoken line, so the eighth line in the file shows that the
        // script has written them all.
        Assert.True(Eventually(() => File.Exists(Said) && File.ReadAllLines(Said).Length >= 8), "spd-say was not run");
        Assert.Equal(["--application-name", "Quorvel", "--priority", "text", "--language", "fr", "--", line], File.ReadAllLines(Said));
        Assert.True(speech.IsWorking);
    }

    [LinuxFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void Without_spd_say_on_the_path_there_is_no_speech_service()
    {
        Assert.Null(SystemSpeech.Detect(folder.Path));
        // The right name is not enough: without the execute permission the file does not count as
        // the program.
        FakeSpdSay(executable: false);
        Assert.Null(SystemSpeech.Detect(folder.Path));
    }

    [LinuxFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_refused_request_stops_the_service_and_no_more_requests_are_sent()
    {
        FakeSpdSay(then: "echo 'Failed to connect to Speech Dispatcher' >&2; exit 1");
        var speech = SystemSpeech.Detect(folder.Path)!;

        speech.Speak("one", "en");

        Assert.True(Eventually(() => !speech.IsWorking), "the refusal was not noticed");
        Assert.Equal("spd-say exited with code 1", speech.Problem);
        speech.Speak("two", "en");
        // A request that must not happen cannot be polled for, so a wrongly started script gets
        // 200 ms to write before the file is read.
        Thread.Sleep(200);
        Assert.DoesNotContain("two", File.ReadAllLines(Said));
    }

    [LinuxFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_request_that_never_answers_counts_as_a_failure_without_waiting_for_it()
    {
        // With exec the started process itself becomes the sleep, so ending it leaves no child
        // running.
        FakeSpdSay(then: "exec sleep 30");
        var speech = SystemSpeech.Detect(folder.Path)!;
        // 300 ms runs out well within the ten seconds of polling and long before the 30 s sleep
        // ends.
        speech.answerTime = TimeSpan.FromMilliseconds(300);
        var started = DateTime.UtcNow;

        speech.Speak("one", "en");

        Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(2), "Speak waited for the program");
        Assert.True(speech.IsWorking);
        Assert.True(Eventually(() => !speech.IsWorking), "the hang was not noticed");
        Assert.StartsWith("spd-say did not answer", speech.Problem, StringComparison.Ordinal);
    }
}
