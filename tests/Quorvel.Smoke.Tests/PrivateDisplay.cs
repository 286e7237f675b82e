using System.Diagnostics;
using System.Globalization;

namespace Quorvel.Smoke.Tests;

/// <summary>
/// A virtual X display of one test class's own (Xvfb at 1280x720, as CI's), so its windows, screenshots
/// and keys never meet another class's: such classes run beside the others instead of taking turns.
/// </summary>
internal sealed class PrivateDisplay : IDisposable
{
    private readonly Process server;

    public PrivateDisplay()
    {
        // -displayfd: the server takes the first free display and writes its number once it accepts clients.
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(argument);
        }

        server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        Assert.True(number.Wait(TimeSpan.FromSeconds(30)) && int.TryParse(number.Result, NumberStyles.None, CultureInfo.InvariantCulture, out _), "Xvfb did not start");
        Name = ":" + number.Result!.Trim();
    }

    /// <summary>The display's name, for DISPLAY.</summary>
    public string Name { get; }

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
        }

        server.Dispose();
    }
}
