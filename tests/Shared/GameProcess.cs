using System.Diagnostics;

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

    public (int ExitCode, string Output) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(program);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(DataDirectory);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardError.ReadToEndAsync();
        var standard = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"quorvel {string.Join(' ', arguments)} did not finish in two minutes.");
        }

        return (process.ExitCode, standard.Result + output.Result);
    }

    public void Dispose()
    {
        if (ownsDirectory)
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }
}
