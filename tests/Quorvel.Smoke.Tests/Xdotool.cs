/*
 * Runs the xdotool program once per call and turns its text output into window ids and sizes.
 * Every call goes through RunOn, which fails the running test when the program hangs or returns an
 * error, so callers can use the result unchecked.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quorvel.Smoke.Tests;

/// <summary>xdotool, for acting on the game's window from outside as a player's desktop does.</summary>
internal static class Xdotool
{
    public static string Run(params string[] arguments) => RunOn(null, arguments);

    /// <summary>Runs xdotool on <paramref name="display"/> (the test process's own display when null).</summary>
    public static string RunOn(string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        if (display is not null)
        {
            // Set for the child only; the test process keeps its own display.
            start.Environment["DISPLAY"] = display;
        }

        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        // Output is drained before the wait, since a child blocked on a full pipe would never
        // exit.
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), $"xdotool {string.Join(' ', arguments)} did not finish");
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    /// <summary>The window of process <paramref name="processId"/>, waiting until it is mapped.</summary>
    public static string WindowOf(int processId, string? display = null) =>
        RunOn(display, "search", "--sync", "--pid", processId.ToString(CultureInfo.InvariantCulture)).Split('\n')[0];

    public static (int Width, int Height) WindowSize(string window) => Size(Run("getwindowgeometry", "--shell", window));

    public static (int Width, int Height) DisplaySize()
    {
        // The answer is two numbers on one line: "1280 720" becomes (1280, 720).
        var parts = Run("getdisplaygeometry").Split(' ');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    private static (int Width, int Height) Size(string shellGeometry)
    {
        // Finds the line by its name and the equals sign, then cuts both off: for WIDTH,
        // "WIDTH=960" loses six characters and gives 960. A missing field throws, as First finds
        // no line.
        int Field(string name) => int.Parse(
            shellGeometry.Split('\n').First(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..],
            CultureInfo.InvariantCulture);
        return (Field("WIDTH"), Field("HEIGHT"));
    }
}
