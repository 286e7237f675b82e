using System.Diagnostics;
using Debug = Quorvel.Engine.Core.Debug;
using Time = Quorvel.Engine.Core.Time;

namespace Quorvel.Game.Interface;

/// <summary>
/// Logs the moments a player first can act after launch, with the time since the process started,
/// so start-up can be measured from outside (the benchmarks read these lines) and read in the log.
/// </summary>
public static class StartupReport
{
    public const string MENU_READY = "Main menu accepts input";
    public const string MENU_VISIBLE = "Main menu fully visible";
    public const string CAMPAIGN_READY = "Campaign started";
    public const string SKIP_READY = "Boot: the skip button to the menu accepts input";

    /// <summary>A used slot was chosen in the main menu: its campaign resumes.</summary>
    public const string CONTINUE_CHOSEN = "Continue chosen";

    /// <summary>A quest began: chosen on the map, resumed, or started by the campaign itself.</summary>
    public const string QUEST_STARTED = "Quest started";

    /// <summary>The first line of a quest (or of a resumed one) is on screen.</summary>
    public const string FIRST_LINE = "First line drawn";

    public static void Reached(string moment)
    {
        using var process = Process.GetCurrentProcess();
        // The process's start is a wall-clock time, so it is measured against the wall clock.
#pragma warning disable RS0030
        var seconds = (DateTime.Now - process.StartTime).TotalSeconds;
#pragma warning restore RS0030
        Debug.Log(FormattableString.Invariant($"{moment}: frame {Time.FrameCount}, {seconds:0.000} s after the process started"));
    }
}
