namespace Quorvel;

/// <summary>What the command line asked the game to do.</summary>
internal sealed record LaunchOptions
{
    public string? DataDirectory { get; init; }

    public string? ContentDirectory { get; init; }

    public bool Headless { get; init; }

    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    public string? Scene { get; init; }

    public bool FullScreen { get; init; }

    public bool Verbose { get; init; }

    /// <summary>Play by itself through the interface; null for a human player.</summary>
    public Authoring.Autoplay.AutoplayOptions? Autoplay { get; init; }

    public bool PseudoLocalization { get; init; }

    /// <summary>Open straight into one conversation in a throwaway slot; null for the whole game.</summary>
    public Authoring.Play.PlayRequest? Play { get; init; }

    /// <summary>Reload dialogue and quest files when they change on disk.</summary>
    public bool Author { get; init; }
}
