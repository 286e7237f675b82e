namespace Quorvel.Authoring.Autoplay;

/// <summary>How the autoplay picks and what it records; see the command line's --autoplay.</summary>
public sealed record AutoplayOptions
{
    /// <summary>"first", "random", or the path of a plan file (one 1-based choice number a line).</summary>
    public string Policy { get; init; } = "first";

    public int Seed { get; init; }

    public string? TranscriptPath { get; init; }

    /// <summary>Stop (successfully) once this night would begin; null plays to an ending.</summary>
    public int? MaxNights { get; init; }

    /// <summary>Continue the most recently saved slot instead of starting a new game.</summary>
    public bool Resume { get; init; }

    /// <summary>End the process abruptly right after this many saves (crash tests).</summary>
    public int? KillAfterSaves { get; init; }

    /// <summary>Give up (an error) after this many frames; about eight hours of game time by default.</summary>
    public int MaxFrames { get; init; } = 60 * 60 * 60 * 8;
}
