using System.Diagnostics;
using System.Text;

namespace Quorvel.Game.Platform;

/// <summary>
/// Speech through the program each system offers: `spd-say` (speech-dispatcher) on Linux and the BSDs,
/// `say` on macOS, PowerShell's System.Speech on Windows. The text goes as one argument after "--" or on
/// the standard input, never through a shell, so a line can hold any character. A request is never waited
/// for; a program that refuses one, or a speech-dispatcher client that has not answered within
/// <see cref="answerTime"/>, makes the service stop working for the run (the setting then shows disabled).
/// </summary>
public sealed class SystemSpeech : ISpeechService
{
    /// <summary>The variable that carries the language to the Windows script (the text comes on its input).</summary>
    public const string LANGUAGE_VARIABLE = "QUORVEL_SPEECH_LANGUAGE";

    private const string WINDOWS_SCRIPT =
        "[Console]::InputEncoding = [Text.Encoding]::UTF8; Add-Type -AssemblyName System.Speech; "
        + "$s = New-Object System.Speech.Synthesis.SpeechSynthesizer; "
        + "$v = $s.GetInstalledVoices() | Where-Object { $_.VoiceInfo.Culture.TwoLetterISOLanguageName -eq $env:" + LANGUAGE_VARIABLE + " } | Select-Object -First 1; "
        + "if ($v) { $s.SelectVoice($v.VoiceInfo.Name) }; $s.Speak([Console]::In.ReadToEnd())";

    private readonly string program;
    private readonly Func<string, string, (IReadOnlyList<string> Arguments, string? Input)> request;

    // say and the Windows script speak for as long as they run, so a new line ends the one before; spd-say
    // hands its line to the dispatcher and exits, and the "text" priority makes the new line replace the old.
    private readonly bool speaksWhileRunning;
    private Request? current;
    private string? problem;

    /// <summary>How long a speech-dispatcher client may take to hand over its line before the service counts as hung.</summary>
    public TimeSpan answerTime = TimeSpan.FromSeconds(5);

    private SystemSpeech(string program, bool speaksWhileRunning, Func<string, string, (IReadOnlyList<string>, string?)> request)
    {
        this.program = program;
        this.speaksWhileRunning = speaksWhileRunning;
        this.request = request;
    }

    /// <summary>The program this service runs.</summary>
    public string Program => program;

    public string? Problem => Volatile.Read(ref problem);

    public bool IsWorking
    {
        get
        {
            if (Problem is null && !speaksWhileRunning && current is { HasExited: false } waiting && Stopwatch.GetElapsedTime(waiting.Started) > answerTime)
            {
                Fail($"{Path.GetFileName(program)} did not answer within {answerTime.TotalSeconds:0.#} s");
                waiting.Stop();
            }

            return Problem is null;
        }
    }

    /// <summary>
    /// The speech service of this system, or null when it has none (on Linux: speech-dispatcher not
    /// installed). <paramref name="searchPath"/> is the list of folders to look in; the PATH variable by default.
    /// </summary>
    public static SystemSpeech? Detect(string? searchPath = null)
    {
        searchPath ??= Environment.GetEnvironmentVariable("PATH") ?? "";
        if (OperatingSystem.IsWindows())
        {
            return Find(searchPath, "powershell.exe") is { } powershell
                ? new SystemSpeech(powershell, speaksWhileRunning: true, (text, _) => (["-NoProfile", "-NonInteractive", "-Command", WINDOWS_SCRIPT], text))
                : null;
        }

        if (OperatingSystem.IsMacOS())
        {
            return Find(searchPath, "say") is { } say ? new SystemSpeech(say, speaksWhileRunning: true, (text, _) => ([], text)) : null;
        }

        return Find(searchPath, "spd-say") is { } spd
            ? new SystemSpeech(spd, speaksWhileRunning: false, (text, language) =>
                (["--application-name", "Quorvel", "--priority", "text", "--language", language, "--", text], null))
            : null;
    }

    public void Speak(string text, string language)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(language);
        if (!IsWorking)
        {
            return;
        }

        if (speaksWhileRunning && current is { HasExited: false } previous)
        {
            previous.Stop();
        }

        var (arguments, input) = request(text, language);
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
            RedirectStandardInput = input is not null,
            StandardInputEncoding = input is null ? null : new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment[LANGUAGE_VARIABLE] = language;
        try
        {
            current = Request.Start(start, this);
            if (input is not null)
            {
                current.Process.StandardInput.Write(input);
                current.Process.StandardInput.Close();
            }
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Fail($"{program} could not be run ({exception.Message})");
        }
    }

    private void Fail(string why) => Interlocked.CompareExchange(ref problem, why, null);

    /// <summary>One running speech program; its exit (on a worker thread) reports a refusal.</summary>
    private sealed class Request
    {
        private volatile bool exited;
        private volatile bool stopped;

        private Request(Process process)
        {
            Process = process;
            Started = Stopwatch.GetTimestamp();
        }

        public Process Process { get; }

        public long Started { get; }

        public bool HasExited => exited;

        public static Request Start(ProcessStartInfo start, SystemSpeech owner)
        {
            var process = new Process { StartInfo = start, EnableRaisingEvents = true };
            var running = new Request(process);
            process.Exited += (_, _) => running.OnExited(owner);
            process.Start();
            return running;
        }

        /// <summary>Ends the program (a new line replaces it, or it hangs); its exit then reports nothing.</summary>
        public void Stop()
        {
            stopped = true;
            try
            {
                Process.Kill(entireProcessTree: true);
            }
            catch (Exception exception) when (exception is InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // It ended on its own meanwhile.
            }
        }

        private void OnExited(SystemSpeech owner)
        {
            var code = Process.ExitCode;
            exited = true;
            if (!stopped && code != 0)
            {
                owner.Fail($"{Path.GetFileName(owner.program)} exited with code {code}");
            }

            Process.Dispose();
        }
    }

    private static string? Find(string searchPath, string name)
    {
        foreach (var folder in searchPath.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, name);
            if (File.Exists(candidate) && IsExecutable(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private static bool IsExecutable(string path) =>
        OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0;
}
