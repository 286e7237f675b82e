using System.Diagnostics;
using System.Text;

namespace Quorvel.Tests.Shared;

/// <summary>Runs the built game executable as a player would start it, with a private data folder.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly string program = Path.Combine(AppContext.BaseDirectory, "quorvel.dll");

    private readonly bool ownsDirectory;

    public GameProcess()
    {
        DataDirectory = Directory.CreateTempSubdirectory("quorvel-test-").FullName;
        ownsDirectory = true;
    }

    /// <summary>Plays with <paramref name="dataDirectory"/>, which the caller owns.</summary>
    public GameProcess(string dataDirectory) => DataDirectory = dataDirectory;

    public string DataDirectory { get; }

    /// <summary>Whether the game is told its data folder with --data-dir (else it finds its own).</summary>
    public bool DataDirectoryArgument { get; set; } = true;

    /// <summary>Environment variables set for the game; a null value removes the variable.</summary>
    public Dictionary<string, string?> Environment { get; } = [];

    /// <summary>Writes the settings record the game reads when it starts, as the game stores it (UTF-32, no byte-order mark).</summary>
    public void WriteSettings(string json)
    {
        var saves = Directory.CreateDirectory(Path.Combine(DataDirectory, "Saves")).FullName;
        File.WriteAllBytes(Path.Combine(saves, "Settings.save"), new UTF32Encoding(bigEndian: false, byteOrderMark: false).GetBytes(json));
    }

    public (int ExitCode, string Output) Run(params string[] arguments) => RunUnder([], arguments);

    /// <summary>Runs the game under another program (<paramref name="wrapper"/> is its command line, which the game's follows).</summary>
    public (int ExitCode, string Output) RunUnder(IReadOnlyList<string> wrapper, params string[] arguments)
    {
        using var process = Process.Start(StartInfo(arguments, wrapper))!;
        var output = process.StandardError.ReadToEndAsync();
        var standard = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"quorvel {string.Join(' ', arguments)} did not finish in two minutes.");
        }

        return (process.ExitCode, standard.Result + output.Result);
    }

    private ProcessStartInfo StartInfo(string[] arguments, IReadOnlyList<string>? wrapper = null)
    {
        var command = wrapper is { Count: > 0 } ? wrapper : ["dotnet"];
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var part in command.Skip(1))
        {
            start.ArgumentList.Add(part);
        }

        if (wrapper is { Count: > 0 })
        {
            start.ArgumentList.Add("dotnet");
        }

        foreach (var (name, value) in Environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        start.ArgumentList.Add(program);
        if (DataDirectoryArgument)
        {
            start.ArgumentList.Add("--data-dir");
            start.ArgumentList.Add(DataDirectory);
        }
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return start;
    }

    /// <summary>Starts the game and leaves it running; its output is read line by line as it comes.</summary>
    public RunningGame Start(params string[] arguments) => new(Process.Start(StartInfo(arguments))!);

    public void Dispose()
    {
        if (ownsDirectory)
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }
}

/// <summary>A game started by <see cref="GameProcess.Start"/>; disposing it ends the process if it still runs.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = [];

    public RunningGame(Process process)
    {
        this.process = process;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int ProcessId => process.Id;

    public string Output
    {
        get
        {
            lock (lines)
            {
                return string.Join('\n', lines);
            }
        }
    }

    /// <summary>True once a line containing <paramref name="text"/> was printed within <paramref name="timeout"/>.</summary>
    public bool WaitForLine(string text, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline && !process.HasExited)
        {
            if (Output.Contains(text, StringComparison.Ordinal))
            {
                return true;
            }

            Thread.Sleep(50);
        }

        return Output.Contains(text, StringComparison.Ordinal);
    }

    /// <summary>The exit code, or null when the game still runs after <paramref name="timeout"/>.</summary>
    public int? WaitForExit(TimeSpan timeout) => process.WaitForExit(timeout) ? process.ExitCode : null;

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is { } text)
        {
            lock (lines)
            {
                lines.Add(text);
            }
        }
    }
}
